namespace Tavrel.Models.Economy;

/// <summary>The content behind a catalogue item. Its asset key is its id.</summary>
public class EconomyItem : TitledStandard, IID
{
    public string ID { get; set; } = "";

    public static new EconomyItem Create(string id) => new() { ID = id, Title = TextData.Plain(id) };

    /// <summary>An asset need not spell out what follows from its key: its id, and the title that the catalogue shows for it.</summary>
    protected override void OnLoaded()
    {
        if (ID.Length == 0)
            ID = name;
        if (!Title.IsValid())
            Title = CatalogItem.TitleOf(this is TaskEconomyItem ? CatalogItemTypes.Task : GetType().Name, ID);
    }
}

/// <summary>An item that says how it is earned.</summary>
public interface IUnlock
{
    TextData Unlock { get; set; }
}

/// <summary>An item that may be kept out of sight until it is owned.</summary>
public interface IHideLocked
{
    bool HideLocked { get; set; }
}

/// <summary>A picture shown on the player's profile.</summary>
public abstract class ProfilePicture : EconomyItem, IImageData, IHideLocked, IUnlock
{
    public TextData Unlock { get; set; } = new();
    public ImageData Image { get; set; } = new();
    public bool HideLocked { get; set; }
}

/// <summary>The wide picture behind a profile.</summary>
public sealed class Banner : ProfilePicture;

/// <summary>The small picture beside a player's name.</summary>
public sealed class PlayerIcon : ProfilePicture;

/// <summary>The words under a player's name.</summary>
public sealed class Title : EconomyItem;

/// <summary>A skin for a weapon.</summary>
public sealed class WeaponSkin : EconomyItem;

/// <summary>A skin for a character.</summary>
public sealed class CharacterSkin : EconomyItem;

/// <summary>Several items, or currency, sold as one.</summary>
public sealed class Bundle : EconomyItem, IImageData
{
    public ImageData Image { get; set; } = new();
}

/// <summary>An item that unlocks a drill.</summary>
public sealed class TaskEconomyItem : EconomyItem, IVideoData, IImageData
{
    public string TaskId { get; set; } = "";
    public VideoData VideoData { get; set; } = new();
    public ImageData Image { get; set; } = new();
}
