namespace Tavrel.UI;

/// <summary>Fades in the content of a view when it first shows. Its background is there at once, and so is its answer to input.</summary>
internal sealed class Appearance : Component
{
    /// <summary>A panel that also grows a little.</summary>
    public Node? Growing { get; init; }

    protected override void OnStart()
    {
        var parts = Node.Children.Where(child => child.Get<OpacityGroup>() is null).Select(child => child.Add<OpacityGroup>()).ToList();
        Show(0);
        Tweens.Float(Node, 0, 1, Motion.Quick, Show).Eased(Ease.OutCubic).Unscaled();

        void Show(float progress)
        {
            foreach (var part in parts)
                part.Alpha = progress;
            Growing?.Scaled(float.Lerp(0.97f, 1, progress));
        }
    }
}
