/*
 * Shows one playlist's name, drill and weapon counts, lock and new mark. Turning the toggle on
 * runs ActiveClick, which passes the click on and marks the content as seen, unless the playlist
 * is locked.
 */
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.ContentLocking;
using Quillbrook.Inventory;
using Quillbrook.UI;
using Tavrel.Managers;

namespace Tavrel.UI;

/// <summary>One playlist in the list of playlists.</summary>
public sealed partial class PlaylistListElement : BaseListElement<PlaylistSettings>
{
    private LockBehaviour lockBehaviour = null!;
    private Label totalTasks = null!;
    private Label totalWeapons = null!;
    private Toggle toggle = null!;
    private ContentNotifier contentNotifier = null!;

    public override bool IsLocalized => true;

    public bool IsUnlocked => lockBehaviour.IsUnlocked;

    public override void Setup(PlaylistSettings playlist)
    {
        Settings = playlist;
        SetName(playlist.Name);
        lockBehaviour.SetConditions(playlist.lockConditions);
        totalTasks.Text = playlist.tasks.Count.ToString();
        // Counts different weapons, not entries: drills with weapons A, A and B give 2.
        totalWeapons.Text = playlist.tasks.DistinctBy(entry => entry.weapon).Count().ToString();
        toggle.Group = Node.GetInParents<ToggleGroup>();
        contentNotifier.AddItemPrefix(playlist.ContentId);
    }

    public override void Select()
    {
        base.Select();
        // Set silently, so that showing the selection doesn't run ActiveClick.
        toggle.SetValueSilently(true);
    }

    public void ActiveClick(bool isOn)
    {
        // Turning off, as when another row of the group is chosen, is not a click.
        if (!isOn || !IsUnlocked)
            return;

        Click();
        DependencyManager.Get<InventoryManager>().MarkAsSeen(Settings.ContentId);
    }
}
