using Tavrel.Utilities;

namespace Tavrel.Models.Economy;

/// <summary>A theme for every arena, with exceptions for some.</summary>
public sealed class LevelsTheme : DataAsset
{
    public LevelTheme baseTheme = new();
    public SceneData[] themeScenes = [];
    public List<LevelsThemeItem> themeOverrides = [];
}

/// <summary>The theme that one scene takes in place of the base theme.</summary>
public sealed class LevelsThemeItem
{
    public SceneField? targetScene;
    public LevelTheme? theme;
}

/// <summary>The colours and materials of one arena.</summary>
public sealed class LevelTheme : DataAsset
{
    public string? DisplayName { get; set; }
    public string? Description { get; set; }
    public List<LevelThemeItem> ThemeItems { get; set; } = [];
    public SceneData[] ThemeScenes { get; set; } = [];
    public Color SkyboxColor { get; set; }
    public bool UseSkyboxColor { get; set; }
    public bool BaseGeometryActive { get; set; } = true;
}

/// <summary>What a theme does to one of the arena's materials.</summary>
public sealed class LevelThemeItem
{
    public AssetReferenceMaterial? targetMaterial;
    public Color themeColor;
    public AssetReferenceMaterial? themeMaterial;
    public bool useColor;
    public bool useMaterial;
}
