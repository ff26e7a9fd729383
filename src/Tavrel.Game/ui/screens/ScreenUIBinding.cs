/*
 * Puts the icon and title of a screen's data into its two widgets. Null data is logged and leaves
 * both as they were.
 */
using Tavrel.Models;
using Tavrel.UI;

namespace Tavrel.Bindings;

/// <summary>A screen with an icon and a title.</summary>
public class ScreenUIBinding<T> : AbstractScreenUIBinding<T> where T : IconTitledStandard
{
    public UIImage icon = new();
    public UIText title = new();

    /// <summary>
    /// InitializeScreen reads it only to name the node in an error message, so it may be null.
    /// </summary>
    public LobbyScreenCanvas? ScreenCanvas { get; init; }

    public override void InitializeScreen(T? data, object? context)
    {
        Explain($"InitializeScreen for {data}");
        if (data is null)
        {
            Log.Error($"Could not initialize {ScreenCanvas?.Node} as data was null");
            return;
        }

        icon.Initialize(data.Icon);
        title.Initialize(data.Title);
    }
}
