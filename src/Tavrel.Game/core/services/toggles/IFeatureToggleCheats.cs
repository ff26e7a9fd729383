namespace Tavrel.FeatureToggle.Cheats;

/// <summary>Lets the developer tools switch a feature for this run.</summary>
public interface IFeatureToggleCheats
{
    void SetFeatureToggleCheat(string name, bool isToggled);
}
