using Tavrel.Models.Economy;
using Tavrel.UI;

namespace Tavrel.Economy;

/// <summary>Shows the turning model of a weapon or a character, and lets the player drag it round.</summary>
public sealed class ItemTurntable : Component
{
    private TextureImage itemRawImage = null!;
    private ItemRenderingBinding? currentRendering;

    public static Template<ItemTurntable> Template { get; } = new(turntable =>
    {
        var picture = Kit.Picture(out turntable.itemRawImage, ImageFit.Contain).With(out UIDraggable drags).Inactive();
        turntable.itemRawImage.BlocksPointer = true;
        drags.OnDragUpdate += pointer => turntable.currentRendering?.RotateOnDrag(pointer);
        return picture;
    });

    /// <summary>An item without a preview shows nothing.</summary>
    public void Show(CatalogItem item)
    {
        Clear();
        if (item.Item is not { IsValid: true } || ContentDeliveryService.LoadAsset<EconomyItem>(item.Item) is not IItemRendering asset)
            return;

        currentRendering = asset.ItemRenderingBindingPrefab?.Instantiate();
        itemRawImage.Texture = currentRendering?.RenderTexture;
        Node.SetActive(currentRendering is not null);
    }

    public void Clear()
    {
        // All previews stand in one place, so the last must be gone before the next is drawn.
        currentRendering.OrNull()?.Node.DestroyNow();
        (currentRendering, itemRawImage.Texture) = (null, null);
        Node.SetActive(false);
    }
}
