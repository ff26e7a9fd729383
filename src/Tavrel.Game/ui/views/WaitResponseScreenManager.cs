using Quillbrook.UI;
using Tavrel.Properties;

namespace Tavrel.Managers;

/// <summary>Shows one wait popup for any number of overlapping waits.</summary>
public sealed class WaitResponseScreenManager
{
    private readonly ViewManagerProperty viewManager = new();
    private readonly ViewCollectionProperty viewCollection = new();
    private int showCount;
    private View waitResponseScreen = null!;

    public View ShowPopup()
    {
        if (showCount == 0)
            waitResponseScreen = viewManager.Value.Show(viewCollection.Value.awaitResponsePopup, () => showCount = 0);

        showCount++;
        return waitResponseScreen;
    }

    /// <summary>Ends one wait. A wait whose popup was closed from outside has ended already.</summary>
    public void TryClose()
    {
        if (showCount > 0 && --showCount == 0)
            waitResponseScreen.Close();
    }
}
