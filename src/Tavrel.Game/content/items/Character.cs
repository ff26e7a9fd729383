namespace Tavrel.Models.Economy;

/// <summary>The figure the player appears as.</summary>
public sealed class Character : EconomyItem, IImageData
{
    public string? Name { get; set; }
    public ImageData Image { get; set; } = new();
    public Template<CharacterBinding>? FirstPersonCharacterSkinBinding { get; set; }
    public Template<CharacterBinding>? ThirdPersonCharacterSkinBinding { get; set; }
}
