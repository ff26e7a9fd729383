/*
 * Themes an arena in three steps: SetThemeData names the renderers and the map, ApplyCurrentTheme
 * records their materials and dresses them, and ClearRenderers puts the materials back and forgets
 * the arena. A base theme is applied first, then the overrides meant for the loaded map, and both
 * may load extra scenes. ThemedTarget is separate: it looks up a replacement template for a target
 * and keeps the answer. The one instance is dropped when StaticState resets, and its caches with
 * it.
 */
using Tavrel.Models;
using Tavrel.Models.Economy;
using Tavrel.Properties;
using Tavrel.UI;

namespace Tavrel.Rendering;

/// <summary>Applies the equipped map theme to an arena, and the equipped target style to target templates.</summary>
public sealed class ThemeManager
{
    private static ThemeManager? instance;

    private readonly ProfileManagerProperty profileManagerProperty = new();
    /// <summary>
    /// A null is kept as well, so a target without a replacement is looked up once for each style.
    /// </summary>
    private readonly Dictionary<(TargetStyle Style, string Name), ITemplate?> cachedOverrideTargetStyles = [];

    /// <summary>The materials that the arena came with. They are shared with other scenes, so a theme only ever colours copies.</summary>
    private readonly Dictionary<MeshRenderer, Material> RendererDefaults = [];

    private IReadOnlyList<MeshRenderer> loadedRenderers = [];
    private string loadedMap = "";

    static ThemeManager() => StaticState.OnReset(() => instance = null);

    public static ThemeManager Instance => instance ??= new();

    public List<string> LoadedThemeScenes { get; } = [];

    private MapTheme? Equipped => profileManagerProperty.Value?.CurrentMapTheme;

    public void SetThemeData(IReadOnlyList<MeshRenderer> renderers, string mapName)
    {
        (loadedRenderers, loadedMap) = (renderers, mapName);
        LoadedThemeScenes.Clear();
    }

    public void ApplyCurrentTheme() => LoadLevelTheme(Equipped);

    public void ClearRenderers()
    {
        // First, because it restores from RendererDefaults, which the next step empties.
        UnloadTheme(Equipped);
        RendererDefaults.Clear();
        SetThemeData([], "");
    }

    public void LoadLevelTheme(MapTheme? mapTheme)
    {
        if (mapTheme is null)
            return;

        // The old look comes off before the materials are recorded, or a second call would take
        // themed materials for the arena's own.
        UnloadTheme(Equipped);
        RendererDefaults.Clear();
        foreach (var renderer in loadedRenderers)
            RendererDefaults[renderer] = renderer.Material;

        var themes = mapTheme.Theme;
        // Later calls win: an override for this map can replace what the base theme set,
        // visibility included.
        Apply(themes.baseTheme);
        LoadScenes(themes.themeScenes);
        foreach (var exception in themes.themeOverrides.Where(each => each.targetScene?.sceneName == loadedMap))
            Apply(exception.theme);
    }

    public void UnloadTheme(MapTheme? mapTheme)
    {
        if (mapTheme?.Theme is not { } themes)
            return;

        foreach (var (renderer, material) in RendererDefaults)
            renderer.Material = material;

        var exceptions = themes.themeOverrides.SelectMany(each => each.theme?.ThemeScenes ?? []);
        foreach (var data in themes.baseTheme.ThemeScenes.Concat(exceptions).Concat(themes.themeScenes))
        {
            // Scenes of overrides for other maps are listed too; one that is not loaded is
            // skipped.
            if (Scenes.Find(data.ScenePath) is not { } scene)
                continue;

            Scenes.Unload(scene);
            LoadedThemeScenes.Remove(scene.Name);
        }
    }

    /// <summary>What the equipped style makes targets of that name from, or null when it leaves them as they are.</summary>
    public ITemplate? ThemedTarget(string? templateName)
    {
        if (profileManagerProperty.Value?.CurrentTargetStyle is not { } style || string.IsNullOrEmpty(templateName))
            return null;
        if (cachedOverrideTargetStyles.TryGetValue((style, templateName), out var known))
            return known;

        var replacement = style.TargetOverrides
            .FirstOrDefault(each => each.OverridePrefab.LoadPrefab()?.Name == templateName)?.ReplacementPrefab;
        return cachedOverrideTargetStyles[(style, templateName)] = replacement?.IsValid() == true ? replacement.LoadPrefab() : null;
    }

    private static void Dress(MeshRenderer renderer, LevelThemeItem item)
    {
        // Part of the name is enough, case included: a target material Wall matches Wall_Dark.
        // After a replacement the next item is tested against the new material's name.
        if (item.targetMaterial?.Load() is not { } target || !renderer.Material.Name.Contains(target.Name, StringComparison.Ordinal))
            return;

        if (item.useMaterial && item.themeMaterial?.Load() is { } replacement)
            renderer.Material = replacement;
        // After the replacement, so that the colour lands on the new material's copy.
        if (item.useColor)
            renderer.OwnMaterial.Color = item.themeColor;
    }

    private void Apply(LevelTheme? theme)
    {
        if (theme is null)
            return;

        if (theme.UseSkyboxColor)
            Camera.Main?.Background = theme.SkyboxColor;
        foreach (var renderer in loadedRenderers)
        {
            renderer.Enabled = theme.BaseGeometryActive;
            theme.ThemeItems.ForEach(item => Dress(renderer, item));
        }

        LoadScenes(theme.ThemeScenes);
    }

    private void LoadScenes(SceneData[] scenes)
    {
        // Loads are not awaited: a name joins the list only when its scene has arrived.
        foreach (var scene in scenes)
            SceneUtility.LoadScreenAsync(scene, loaded => LoadedThemeScenes.Add(loaded.Name)).Forget();
    }
}
