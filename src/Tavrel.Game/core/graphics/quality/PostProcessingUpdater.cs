namespace Tavrel.Rendering;

/// <summary>Switches the effects on the finished picture as a setup says.</summary>
public static class PostProcessingUpdater
{
    private const int TableSize = 16;

    private static Texture ColorGrade => field ??= Texture.FromPixels(TableSize * TableSize, TableSize, (x, y) =>
        Grade(new Vector3(x % TableSize, y, x / TableSize) / (TableSize - 1)));

    public static void UpdatePostProcessing(PostProcessing? feature, GraphicsSetup setup)
    {
        if (feature is null)
            return;

        // Menus keep the feature active whatever the setup says, and must not go on showing the effects of an earlier one.
        var isOn = feature.IsActive = setup.postProcessingEnabled;
        feature.Bloom = isOn && setup.bloom;
        feature.ChromaticAberration = isOn && setup.chromaticAbberation;
        feature.Vignette = isOn && setup.vignette;
        feature.ColorLookup = isOn && setup.lut;
        feature.ImageFilter = isOn && setup.imageFilter;
        if (feature.ColorLookup)
            feature.LookupTable ??= ColorGrade;
    }

    /// <summary>A little more saturation and contrast, which sets targets off from the grey of the arena.</summary>
    private static Color Grade(Vector3 color)
    {
        var richer = Vector3.Lerp(new(Vector3.Dot(color, new(0.3f, 0.59f, 0.11f))), color, 1.1f);
        var graded = Vector3.Clamp((richer - new Vector3(0.27f)) * 1.06f + new Vector3(0.28f), Vector3.Zero, Vector3.One);
        return new(graded.X, graded.Y, graded.Z);
    }
}
