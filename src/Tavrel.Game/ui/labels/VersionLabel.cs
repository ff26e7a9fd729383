using Tavrel.Managers;
using Tavrel.Utilities;

namespace Tavrel.UI;

/// <summary>Makes the label on its node show the game's version and, to developers, the content's.</summary>
public sealed class VersionLabel : Component
{
    public Label? label;

    protected override void OnEnable()
    {
        var applicationVersion = DependencyManager.Get<ApplicationVersion>();
        string version = applicationVersion.GetFullVersionString(true);
        string catalog = Platform.IsDeveloper ? applicationVersion.GetAssetCatalogVersionString() : "";
        label ??= Node.Require<Label>();
        label.Text = string.IsNullOrEmpty(catalog) ? version : $"{version} | a{catalog}";
    }
}
