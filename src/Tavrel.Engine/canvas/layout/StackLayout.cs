namespace Tavrel.Engine.UI;

/// <summary>Lays children over one another. Each fills the rectangle unless it has a size or a place of its own.</summary>
public sealed class StackLayout : LayoutGroup
{
    public StackLayout() => ChildAlignment = Alignment.Center;

    public override LayoutSize Measure(Axis axis) => MeasureOverlaid(axis);

    public override void Arrange(Axis axis) => ArrangeOverlaid(axis, expand: true);
}
