using Quillbrook.UI;
using Tavrel.Content.BulletinBoard;
using Tavrel.FeatureToggle.Entities;
using Tavrel.FeatureToggle.Services;
using Tavrel.Managers;

namespace Tavrel.UI.BulletinBoard;

/// <summary>Offers the bulletin board each time the view on its node is shown.</summary>
public sealed class BulletinBoardOpener : Component
{
    protected override void OnEnable()
    {
        if (DependencyManager.Get<IFeatureToggleService>().IsFeatureEnabled(ToggleableFeature.BulletinBoard))
            StartRoutine(OpenOnceUncovered());
    }

    // A new view is enabled before it is on the stack, and other popups may be waiting over it.
    private IEnumerator<Wait> OpenOnceUncovered()
    {
        var views = DependencyManager.Get<ViewManager>();
        do
            yield return Wait.Frame;
        while (views.current?.Node != Node);

        DependencyManager.Get<BulletinBoardService>().Open();
    }
}
