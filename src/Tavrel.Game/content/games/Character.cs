namespace Tavrel.Models;

/// <summary>A character of an outside game.</summary>
public sealed class Character : TitleDescriptionIconStandard, IID, IImageData, IBackgroundData, IGames, ITitleImageData
{
    public string ID { get; set; } = "";
    public ImageData TitleImage { get; set; } = new();
    public ImageData Image { get; set; } = new();
    public ImageData Background { get; set; } = new();
    public List<Ability> Abilities { get; set; } = [];
    public List<Game> Games { get; set; } = [];
    public List<CharacterType> Types { get; set; } = [];
}

/// <summary>A role that characters of outside games play.</summary>
public sealed class CharacterType : TitleDescriptionIconStandard, IGames
{
    public List<Game> Games { get; set; } = [];
}

/// <summary>Something a character of an outside game can do.</summary>
public sealed class Ability : TitleDescriptionIconStandard, IGames, ICharacters
{
    public List<Game> Games { get; set; } = [];
    public List<Character> Characters { get; set; } = [];
}
