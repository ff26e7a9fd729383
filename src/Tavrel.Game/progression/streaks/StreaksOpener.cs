using Quillbrook.UI;
using Tavrel.FeatureToggle.Entities;
using Tavrel.FeatureToggle.Services;
using Tavrel.Managers;

namespace Tavrel.Streaks;

/// <summary>The lobby's way to the streak screen: its button, and by itself when the lobby is shown with a reward waiting.</summary>
public sealed class StreaksOpener(Button button) : Component
{
    private readonly StreaksService streaks = DependencyManager.Get<StreaksService>();

    public Button Button => button;

    protected override void OnWake() => button.Clicked.Wire(streaks.Open);

    protected override void OnEnable()
    {
        var isOn = DependencyManager.Get<IFeatureToggleService>().IsFeatureEnabled(ToggleableFeature.Streaks);
        button.Node.SetActive(isOn);
        if (isOn)
            StartRoutine(OpenIfUnclaimed());
    }

    private IEnumerator<Wait> OpenIfUnclaimed()
    {
        // A new lobby is enabled before it is on the stack, and rewards from earlier may be queued over it.
        var views = DependencyManager.Get<ViewManager>();
        do
            yield return Wait.Frame;
        while (views.current?.Node != Node);

        if (streaks.HasUnclaimedRewards)
            streaks.Open();
    }
}
