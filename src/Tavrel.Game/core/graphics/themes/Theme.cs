/*
 * StartGame needs an active geometry node and does nothing without one; it hands over the
 * renderers, hidden ones included, before applying the theme, which works on that list.
 */
using Tavrel.Tasks;

namespace Tavrel.Rendering;

/// <summary>Dresses the arena of a drill in the equipped map theme.</summary>
public sealed class Theme : PausableBehaviour
{
    public const string GeometryName = "LevelGeometry";

    public void StartGame(string mapName)
    {
        if (Node.Find(GeometryName) is not { ActiveInHierarchy: true } geometry)
            return;

        ThemeManager.Instance.SetThemeData(geometry.GetAllInChildren<MeshRenderer>(includeInactive: true), mapName);
        ThemeManager.Instance.ApplyCurrentTheme();
    }

    public void ClearRenderers() => ThemeManager.Instance.ClearRenderers();
}
