using Quillbrook.UI;
using Tavrel.Content.BulletinBoard;

namespace Tavrel.UI.BulletinBoard;

/// <summary>Announcements over the lobby, one card after another.</summary>
public sealed partial class BulletinBoardView : View
{
    private BulletinBoardBinding binding = null!;

    public void Initialize(IReadOnlyList<Bulletin> queue) => binding.Initialize(queue, this);

    public override void OnClose() => binding.RemoveListeners();
}
