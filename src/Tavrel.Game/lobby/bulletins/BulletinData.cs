namespace Tavrel.Models.Bulletin;

/// <summary>The words and the picture of the bulletin with the same id.</summary>
public sealed class BulletinData : Standard, IID
{
    public string ID { get; set; } = "";
    public TextData Title { get; set; } = new();

    /// <summary>The words on its button.</summary>
    public TextData CTA { get; set; } = new();
    public TextData Description { get; set; } = new();
    public ImageData Image { get; set; } = new();
    public VideoData Video { get; set; } = new();
}
