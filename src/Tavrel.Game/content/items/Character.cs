/*
 * Adds to an economy item the picture and prefabs for showing a character, with separate bindings
 * for first and third person; the prefab references are null until assigned.
 */
using Tavrel.Economy;

namespace Tavrel.Models.Economy;

/// <summary>The figure the player appears as.</summary>
public sealed class Character : EconomyItem, IImageData, IItemRendering
{
    public string? Name { get; set; }
    public ImageData Image { get; set; } = new();
    public Template<ItemRenderingBinding>? ItemRenderingBindingPrefab { get; set; }
    public Template<CharacterBinding>? FirstPersonCharacterSkinBinding { get; set; }
    public Template<CharacterBinding>? ThirdPersonCharacterSkinBinding { get; set; }
}
