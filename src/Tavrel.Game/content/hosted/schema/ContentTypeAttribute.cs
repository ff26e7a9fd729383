namespace Tavrel.Models.Contentful;

/// <summary>The content type whose entries a class holds.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ContentTypeAttribute(string id, string name, string description) : Attribute
{
    public string Id => id;
    public string Name => name;
    public string Description => description;

    /// <summary>The field that an editor lists the entries by.</summary>
    public string? DisplayField { get; init; }

    public int Order { get; init; }
}
