using Quillbrook.UI;
using Tavrel.Properties;

namespace Tavrel.UI;

/// <summary>On a view with nothing behind it, makes "Cancel" open and close the quit popup.</summary>
public sealed class QuitPrompt : Component
{
    private readonly ViewManagerProperty viewManager = new();
    private readonly ViewCollectionProperty viewCollection = new();
    private View? quitPopup;

    /// <summary>A button that asks the same question. The prompt belongs on the view's own node.</summary>
    public static RectNode Button(out QuitPrompt prompt) =>
        Kit.IconButton(MaterialIconKind.Power).Tooltip("LOC_QUIT").OnClick((prompt = new()).QuitApp);

    public void QuitApp()
    {
        if (quitPopup is not null)
        {
            quitPopup.Close();
            return;
        }

        quitPopup = viewManager.Value.Show(viewCollection.Value.QuitPopup, onClose: () => quitPopup = null);
        (quitPopup as ConfirmationPopup)?.UpdateData(Platform.Quit);
    }

    protected override void OnUpdate()
    {
        if (viewManager.Value.current is { } top && (top.Node == Node || top == quitPopup) && InputActions.TakeCancel())
            QuitApp();
    }
}
