namespace Tavrel.Models;

/// <summary>How an authored text field looks and what it accepts.</summary>
public class InputFieldData : ActiveData
{
    public InputFieldContext? Context { get; set; }
    public ImageData? Background { get; set; }
    public ImageData? Icon { get; set; }
    public TextData? Placeholder { get; set; }
    public TextData? Error { get; set; }
}

/// <summary>An authored text field with a caption.</summary>
public sealed class TitledInputFieldData : InputFieldData
{
    public TextData? Title { get; set; }
}

/// <summary>What a text field accepts and what submitting it does.</summary>
public sealed class InputFieldContext
{
    public bool OpenURL { get; set; }
    public PrefabData? Prefab { get; set; }
    public SceneData? Scene { get; set; }
    public AnalyticsData? Analytics { get; set; }
    public TextContentType ContentType { get; set; }
    public CharacterValidation CharacterValidation { get; set; }
}
