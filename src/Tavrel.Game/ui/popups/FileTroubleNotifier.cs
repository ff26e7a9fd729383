using Tavrel.Properties;
using Tavrel.UI;
using UI.Menus.Login;

namespace Quillbrook.UI;

/// <summary>Tells the player of a damaged or unwritable file, once the lobby or the login menu is showing.</summary>
public sealed class FileTroubleNotifier : Component
{
    private readonly ViewManagerProperty viewManager = new();

    public static Template<FileTroubleNotifier> Template { get; } = new(_ => new Node());

    protected override void OnUpdate()
    {
        if (!FileTroubles.Any || viewManager.Value.current is not ((MainScreen or LoginView) and { IsActiveAndEnabled: true }))
            return;

        var (kind, path) = FileTroubles.Take();
        var message = kind == FileTroubleKind.Damaged ? "LOC_FILE_DAMAGED" : "LOC_FILE_UNWRITABLE";
        viewManager.Value.Show(InfoPopup.Template).UpdateText(message, Path.GetFileName(path), Path.GetDirectoryName(path)!);
    }
}
