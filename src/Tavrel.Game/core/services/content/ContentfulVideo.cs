using Tavrel.ContentService;

namespace Tavrel.Utilities;

/// <summary>One entry of the video library.</summary>
public sealed class ContentfulVideo
{
    public int SortIndex { get; set; }
    public string Title { get; set; } = "";
    public string ShortTitle { get; set; } = "";
    public string Description { get; set; } = "";

    /// <summary>Any of "Interview", "Guide" and "Challenge".</summary>
    public List<string>? Type { get; set; }

    public bool IsFeatured { get; set; }
    public DeliveryAsset? Background { get; set; }
    public string? YoutubeId { get; set; }
    public DeliveryAsset? Video { get; set; }
    public List<ContentfulAuthor>? Authors { get; set; }
    public List<ContentfulGame>? Games { get; set; }
}

/// <summary>Someone who makes videos.</summary>
public sealed class ContentfulAuthor
{
    public int SortIndex { get; set; }
    public string Title { get; set; } = "";
    public string RealName { get; set; } = "";
    public ContentfulBranding? Branding { get; set; }
    public List<ContentfulGame>? Games { get; set; }
    public List<ContentfulSocialLink>? SocialLinks { get; set; }
}

/// <summary>A game that videos are about.</summary>
public sealed class ContentfulGame
{
    public int SortIndex { get; set; }
    public string Title { get; set; } = "";
    public string Description { get; set; } = "";
    public string ShortTitle { get; set; } = "";
    public string Abbreviation { get; set; } = "";
    public ContentfulBranding? Branding { get; set; }
    public List<ContentfulSocialLink>? SocialLinks { get; set; }
}

/// <summary>The pictures and colours of an author, a game or a platform.</summary>
public sealed class ContentfulBranding
{
    public string Title { get; set; } = "";
    public DeliveryAsset? Icon { get; set; }
    public DeliveryAsset? Logo { get; set; }
    public List<string>? Colors { get; set; }
}

/// <summary>Someone's page on a social platform.</summary>
public sealed class ContentfulSocialLink
{
    public string URL { get; set; } = "";
    public ContentfulSocialPlatform? SocialPlatform { get; set; }

    /// <summary>Another name for <see cref="URL"/>.</summary>
    public string Title
    {
        get => URL;
        set => URL = value;
    }
}

/// <summary>A social platform.</summary>
public sealed class ContentfulSocialPlatform
{
    public string Url { get; set; } = "";
    public ContentfulBranding? Branding { get; set; }
}
