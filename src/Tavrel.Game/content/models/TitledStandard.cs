using Tavrel.UI;

namespace Tavrel.Models;

/// <summary>A content model with a title.</summary>
public class TitledStandard : Standard, ITitleData, IFilterable<BaseElementList>
{
    public virtual TextData Title { get; set; } = new();

    public static TitledStandard Create(string title) => new() { Title = TextData.Plain(title) };

    public bool IsType(BaseElementList? list) => list is not null && list.Elements.Contains(this);

    public int CompareTo(TitledStandard? other) => base.CompareTo(other) is not 0 and var order ? order : Title.CompareTo(other?.Title);

    public override string ToString() => $"{base.ToString()} - {Title}";
}

/// <summary>A content model with a title and an icon.</summary>
public class IconTitledStandard : TitledStandard, IIconData
{
    public ImageData Icon { get; set; } = new();
}
