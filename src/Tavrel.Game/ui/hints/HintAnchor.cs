namespace UI.Menus.Hints;

/// <summary>Where on its button a hint box is anchored.</summary>
public enum AnchorPresetType { TopLeft, TopMiddle, TopRight, MiddleLeft, Middle, MiddleRight, BottomLeft, BottomMiddle, BottomRight }

/// <summary>Anchors and pivot in the parent's rectangle, from 0 to 1, y up.</summary>
public readonly record struct AnchorPreset(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot);

/// <summary>The nine places of a hint box.</summary>
public static class HintAnchor
{
    public static IReadOnlyDictionary<AnchorPresetType, AnchorPreset> Presets { get; } =
        Enum.GetValues<AnchorPresetType>().ToDictionary(type => type, type => At(new Vector2((int)type % 3 / 2f, 1 - (int)type / 3 / 2f)));

    private static AnchorPreset At(Vector2 point) => new(point, point, point);
}
