namespace Tavrel.Engine.Tests;

public sealed class CurveTests
{
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(0.5f, 2.15625f)]
    [InlineData(1, 2.5f)]
    [InlineData(2.5f, 2.25f)]
    [InlineData(9, 1)]
    public void A_curve_eases_between_keys_bends_by_their_slopes_and_is_level_outside_them(float time, float expected)
    {
        // Eases from 2 up to 3, leaves 3 still rising at a slope of 2, and comes down to 1. The keys may come in any order.
        var curve = new Curve(new CurveKey(3, 1), new CurveKey(0, 2), new CurveKey(2, 3, OutTangent: 2));

        Assert.Equal(expected, curve.Evaluate(time), 0.0001f);
    }
}
