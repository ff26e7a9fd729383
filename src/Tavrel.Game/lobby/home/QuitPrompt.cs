using Quillbrook.UI;

namespace Tavrel.UI;

/// <summary>On a view with nothing behind it, makes "Cancel" open and close the quit popup.</summary>
public sealed class QuitPrompt : Component
{
    private readonly ViewManagerProperty viewManager = new();
    private readonly ViewCollectionProperty viewCollection = new();
    private View? quitPopup;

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
