/*
 * Adds a back button to a screen binding: once the base has filled the screen, the button is set
 * up from the data and hides the canvas with its tween.
 */
using Tavrel.Models;

namespace Tavrel.Bindings;

/// <summary>A screen with a back button, which hides it.</summary>
public class BackScreenUIBinding<T> : ScreenUIBinding<T> where T : IconTitledBackButtonScreenData
{
    public UIButton backButton = new();

    public override void InitializeScreen(T? data, object? context)
    {
        base.InitializeScreen(data, null);
        Explain($"{this} initializing back button");
        backButton.Initialize(data?.BackButton, _ => ScreenCanvas?.SetActiveWithTween(false));
    }
}
