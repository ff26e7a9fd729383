/*
 * Checks the arithmetic and the drawing behind the result charts. Hues and graph points are
 * computed from plain values without a game, while the pies are spawned in a GameDriver with an
 * empty launch and judged by single pixels of a picture.
 */
using Tavrel.Pilot;
using Tavrel.UI;
using Tavrel.UI.Charts;
using Tavrel.UI.Results;

namespace Tavrel.Tests.Tracking;

public sealed class ChartTests
{
    /// <summary>
    /// Linear hues run from 0 to 0.33 and stop at the ends, so 150 of 100 gives 0.33. Stepped hues
    /// rise by 1/9 for each bound passed: 60 of 100 passes 0.25 and 0.5 and gives 2/9, while 25
    /// only equals the first bound and stays at 0. Reversed, 30 counts as 70.
    /// </summary>
    [Theory]
    [InlineData(50, 100, false, false, 0.165f)]
    [InlineData(150, 100, false, false, 0.33f)]
    [InlineData(float.MaxValue, 100, true, false, 0)]
    [InlineData(5, 0, true, false, 0.33f)]
    [InlineData(80, 100, false, true, 1 / 3f)]
    [InlineData(60, 100, false, true, 2 / 9f)]
    [InlineData(25, 100, false, true, 0)]
    [InlineData(30, 100, true, true, 2 / 9f)]
    public void A_value_takes_its_hue_from_its_place_on_the_scale(float value, float max, bool reverse, bool stepped, float hue)
    {
        var scale = new ColorCalculator { Value = value, MaxValue = max, ReverseValue = reverse, LinearColor = !stepped };
        (scale.ColorValues, scale.red, scale.green) = ([0.25f, 0.5f, 0.75f], Color.Red, Color.Green);

        Assert.Equal(hue, scale.CalculateColor().ToHsv().Hue, tolerance: 0.001f);
    }

    /// <summary>
    /// Heights span -25 to 25 over the values and the mean together: with a mean of 10, the value
    /// 20 is halfway to 30 and sits at 0. Equal values have no span and lie on 0.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 10, 20, 30 }, 20, false, new float[] { -25, 0, 25 })]
    [InlineData(new float[] { 10, 20, 30 }, 20, true, new float[] { 25, 0, -25 })]
    [InlineData(new float[] { 20, 30 }, 10, false, new float[] { 0, 25 })]
    [InlineData(new float[] { 7, 7 }, 7, false, new float[] { 0, 0 })]
    public void The_history_graph_spans_its_values_and_their_mean(float[] values, float mean, bool lessIsBetter, float[] heights) =>
        Assert.Equal(
            heights.Select((y, run) => new Vector2(-50 + 30 * run, y)),
            AdvancedStoredResultGraph.CalculatePoints(new() { values = [.. values], meanValue = mean }, lessIsBetter));

    [Fact]
    public void Pies_fill_their_slices_in_turn_about_a_hole()
    {
        using var game = new GameDriver(new() { Launch = () => { } });
        PieChartBase[] pies = [new PieChart(), new HalfPieChart()];
        foreach (var pie in pies)
        {
            pie.m_Data.AddRange([new("few", 1), new("many", 3)]);
            pie.m_Colors.AddRange([Color.Red, Color.Blue]);
            pie.m_BorderColor = Color.White;
        }

        Kit.Canvas(0, Kit.Box(Color.Black).Fill(),
            Kit.Stack(Kit.Area().With(pies[0])).Square(400).Pin(Alignment.Left),
            Kit.Stack(Kit.Area().With(pies[1])).Square(400).Pin(Alignment.Right)).Spawn();
        game.Wait(1.1);
        using var picture = game.Picture();
        // Takes y upwards from the middle of the window, and cuts the text down to its six colour
        // digits.
        string At(int x, int y) => picture.GetPixel(x, 540 - y).ToString()[3..];

        Assert.Equal(["ff0000", "0000ff", "ffffff", "000000"], [At(90, -110), At(310, 110), At(397, 0), At(200, 0)]);
        Assert.Equal(["ff0000", "0000ff", "000000"], [At(1570, 50), At(1720, 160), At(1720, -160)]);
    }
}
