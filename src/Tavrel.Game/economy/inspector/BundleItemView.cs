using Tavrel.Bindings;
using Tavrel.Models;
using Tavrel.UI;

namespace Tavrel.Economy;

/// <summary>One entry in the list of what a bundle holds.</summary>
public sealed class BundleItemView : ItemCell
{
    private UIImage picture = null!;

    public static Template<BundleItemView> Template { get; } = new(cell =>
        cell.Card(Kit.Exhibit(out cell.picture, Space.Medium)).Colored(Palette.Control));

    public void SetImage(ImageData image) => picture.Initialize(image);
}
