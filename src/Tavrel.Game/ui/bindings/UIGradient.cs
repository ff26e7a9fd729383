using Tavrel.UI;

namespace Tavrel.Bindings;

/// <summary>An image binding whose image is tinted with a colour ramp.</summary>
public sealed class UIGradient(Image? image) : UIImage(image)
{
    public UIGradient() : this(null) { }

    public Gradient? Gradient { get; set; } = image?.Node.GetOrAdd<Gradient>();

    public void OverrideColor(ColorRamp gradient) => Gradient?.OverrideColor(gradient);
}
