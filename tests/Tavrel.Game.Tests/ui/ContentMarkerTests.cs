/*
 * Checks that a notification dot follows the unseen state of one inventory item: the updater names
 * the item, the notifier holds the dot, and both are attached to the button whose click marks the
 * item as seen.
 */
using Quillbrook.Inventory;
using Quillbrook.UI;
using Tavrel.Managers;
using Tavrel.UI;

namespace Tavrel.Tests.UI;

public sealed class ContentMarkerTests
{
    [Fact]
    public void A_marker_follows_an_unseen_item_at_once_and_catches_up_after_being_hidden()
    {
        using var game = TestGame.InLobby();
        var inventory = DependencyManager.Get<InventoryManager>();
        var dot = Kit.Icon(MaterialIconKind.Circle);
        var marker = new ContentNotifier { contentNotification = dot };
        var updater = new StaticContentUpdater { contentNotifier = marker, itemId = "banner_012" };
        var button = Kit.Stack(Kit.Text("LOC_OK"), dot).Background(Palette.Control).Clickable().With(marker, updater);
        DependencyManager.Get<ViewManager>().Show(new Template<View>(_ => Kit.Screen(button)));
        Assert.False(dot.ActiveSelf);

        inventory.AddInventoryReward(updater.itemId, seen: false);
        // Read before any step, so the dot has to react to the inventory change itself.
        Assert.True(dot.ActiveSelf);
        game.Step();
        game.Click(button);
        Assert.False(dot.ActiveSelf);

        button.SetActive(false);
        // Changes while the button is inactive; the dot must be right as soon as it is active
        // again.
        inventory.MarkAsUnseen(updater.itemId);
        button.SetActive(true);
        Assert.True(dot.ActiveSelf);
    }
}
