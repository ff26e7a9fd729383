using Tavrel.Properties;

namespace Tavrel.Rendering;

/// <summary>The frame rate that the player has chosen for drills. It is in force unless a menu scene holds another.</summary>
public sealed class FPSManager : Component
{
    public const string SELECTED_FPS_KEY = "SelectedFPS";

    public bool isBlockedToSetFPS;

    private readonly GameSettingsProperty gameSettings = new();
    private readonly SaveDataProperty<int> selectedFPS;

    public FPSManager() => selectedFPS = new(SELECTED_FPS_KEY, gameSettings.value.defaultFPS);

    public int[] Breakpoints { get; } = [30, 60, 120];

    public int CurrentTargetFPS
    {
        get => selectedFPS.value;
        set
        {
            if (!isBlockedToSetFPS)
                SetTargetFPS(value);
            selectedFPS.value = value;
            selectedFPS.Save();
        }
    }

    /// <summary>Changes the rate without storing it.</summary>
    public void SetTargetFPS(int fps) => Platform.TargetFrameRate = fps;

    public void SetFPSBlocker(bool blocked)
    {
        isBlockedToSetFPS = blocked;
        if (!blocked)
            CurrentTargetFPS = selectedFPS.value;
    }

    public void Load() => selectedFPS.LoadValue();

    public void ResetToDefault() => CurrentTargetFPS = gameSettings.value.defaultFPS;

    protected override void OnWake()
    {
        // Or leaving the lobby would save the choice of the record before a login over that of the account.
        selectedFPS.Subscribe();
        SetTargetFPS(CurrentTargetFPS);
    }

    protected override void OnDestroy() => selectedFPS.Unsubscribe();
}
