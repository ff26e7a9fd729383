/*
 * Copies a backend error's title and description into the view on its own node and makes both
 * buttons close that view.
 */
using Tavrel.Models;

namespace Tavrel.UI;

/// <summary>Fills the <see cref="BackendErrorView"/> on its node.</summary>
public sealed class BackendErrorViewController : Component
{
    private BackendErrorView view = null!;

    /// <summary>
    /// Needs OnWake to have run, since view is null until then.
    /// </summary>
    public void Initialize(BackendError backendError)
    {
        view.HeaderText.Initialize(backendError.Title);
        view.DescriptionText.Initialize(backendError.Description);
        view.ConfirmButton.SetOnClickListener(view.Close);
        view.CloseButton.SetOnClickListener(view.Close);
    }

    protected override void OnWake() => view = Node.Require<BackendErrorView>();
}
