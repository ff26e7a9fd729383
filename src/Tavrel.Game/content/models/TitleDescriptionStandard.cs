namespace Tavrel.Models;

/// <summary>A content model with a title and a description.</summary>
public class TitleDescriptionStandard : TitledStandard, IDescriptionData
{
    public TextData Description { get; set; } = new();

    public int CompareTo(TitleDescriptionStandard? other) =>
        base.CompareTo(other) is not 0 and var order ? order : Description.CompareTo(other?.Description);
}

/// <summary>A content model with a title, a description and an icon.</summary>
public class TitleDescriptionIconStandard : TitleDescriptionStandard, IIconData
{
    public ImageData Icon { get; set; } = new();
}

/// <summary>A content model with a title, a description and a picture.</summary>
public class TitleDescriptionImageDataStandard : TitleDescriptionStandard, IImageData
{
    public ImageData Image { get; set; } = new();
}
