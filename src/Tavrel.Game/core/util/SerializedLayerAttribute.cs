namespace Quillbrook.Utilities;

/// <summary>Tells whoever authors the field that its number is a layer.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializedLayerAttribute : Attribute;
