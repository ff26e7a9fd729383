namespace Tavrel.AimAssist.Settings;

/// <summary>A part of a settings tab that the screen's reset action returns to its defaults.</summary>
public interface ICanResetToDefaults
{
    void ResetToDefaults();
}
