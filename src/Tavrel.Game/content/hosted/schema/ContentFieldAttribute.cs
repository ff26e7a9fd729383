namespace Tavrel.Models.Contentful;

/// <summary>How a field is set up in the content service. Delivered values are bound by the property's name, not by this id.</summary>
[AttributeUsage(AttributeTargets.Property)]
public class ContentFieldAttribute(string id, FieldType type) : Attribute
{
    public string Id => id;
    public FieldType Type => type;
    public bool Localized { get; init; }
    public bool Required { get; init; }
    public bool Unique { get; init; }
}

/// <summary>A link to an entry of one of these content types; on a list, an array of such links.</summary>
public sealed class EntryLinkAttribute(string id, params string[] contentTypes) : ContentFieldAttribute(id, FieldType.EntryLink)
{
    public IReadOnlyList<string> ContentTypes => contentTypes;
}

/// <summary>A link to a file of one kind.</summary>
public sealed class AssetLinkAttribute(string id, MimeGroup mime) : ContentFieldAttribute(id, FieldType.AssetLink)
{
    public MimeGroup Mime => mime;
}

/// <summary>The only values that a field accepts.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class OneOfAttribute(params string[] values) : Attribute
{
    public IReadOnlyList<string> Values => values;
}

/// <summary>A symbol is a short text.</summary>
public enum FieldType { Symbol, Symbols, Text, Integer, Number, Boolean, Date, EntryLink, AssetLink }

public enum MimeGroup { Image, Video }
