/*
 * Opens the popup about a purchase and fills it. Show asks the view manager for the view and
 * returns it without content, so the caller has to follow with Initialize, which hands the texts
 * and click handlers to the binding's widgets.
 */
using Quillbrook.UI;
using Tavrel.Bindings;
using Tavrel.Managers;

namespace Tavrel.Economy;

/// <summary>Tells the player why a purchase did not go through.</summary>
public sealed partial class IAPPopupView : View
{
    private readonly IAPPopupBinding binding = new();

    public static IAPPopupView Show() =>
        (IAPPopupView)DependencyManager.Get<ViewManager>().Show(DependencyManager.Get<ViewCollection>().IAPPopup);

    public void Initialize(IAPPopupData data, Action onConfirm) => binding.Initialize(data, onConfirm, this);
}

/// <summary>The widgets of the purchase popup.</summary>
public sealed class IAPPopupBinding : UIContent
{
    public UIText popupHeader = new(), popupText = new();
    public UIImage popupIcon = new();
    public UIButton confirmButton = new(), closeButton = new();

    public void Initialize(IAPPopupData data, Action onConfirm, View view)
    {
        popupHeader.Initialize(data.Header);
        popupIcon.Initialize(data.Icon);
        popupText.Initialize(data.Text);
        confirmButton.UpdateText(data.ButtonText);
        // Runs the caller's action and nothing else, so that action has to close the popup itself;
        // the close button needs no help from the caller.
        confirmButton.SetOnClickListener(onConfirm);
        closeButton.SetOnClickListener(view.Close);
    }
}
