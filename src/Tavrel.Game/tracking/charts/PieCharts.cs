namespace Tavrel.UI.Charts;

/// <summary>One slice of a pie.</summary>
public readonly record struct PieChartDataNode(string Text, float Value);

/// <summary>A whole ring, anticlockwise from the left.</summary>
public sealed class PieChart() : PieChartBase(sweep: 360, steps: 720);

/// <summary>The upper half of a ring, from left to right.</summary>
public sealed class HalfPieChart() : PieChartBase(sweep: -180, steps: 360);

/// <summary>Slices of a bordered ring about the pivot, which fills in its first second.</summary>
public abstract class PieChartBase(float sweep, int steps) : ChartBase
{
    private const float HoleShare = 0.6f;

    public readonly List<PieChartDataNode> m_Data = [];

    /// <summary>The slices' colours, used in turn.</summary>
    public readonly List<Color> m_Colors = [];

    /// <summary>Of the borders.</summary>
    public float thickness = 5;

    public int segments = steps;
    public Color m_BorderColor;
    public float m_fillAmount = 1;

    private bool m_PlayAnimation;

    public void PlayAnimation() => (m_PlayAnimation, m_fillAmount) = (true, 0);

    protected override void OnWake() => PlayAnimation();

    protected override void OnUpdate()
    {
        if (!m_PlayAnimation)
            return;

        m_fillAmount = MathF.Min(m_fillAmount + Delta / AnimationSeconds, 1);
        m_PlayAnimation = m_fillAmount < 1;
        SetVerticesDirty();
    }

    protected override void OnPopulateMesh(UIMesh mesh)
    {
        if (m_Data.Count == 0 || m_Colors.Count == 0)
            return;

        var radius = RectNode.Pivot.X * RectNode.Size.X;
        var (hole, border) = (radius * HoleShare, Maths.Clamp(thickness, 0, RectNode.Size.X / 2));
        var drawn = (int)(m_fillAmount * (segments + 1));
        var total = 0f;
        foreach (var node in m_Data)
            total += node.Value;

        var (slice, boundary) = (0, m_Data[0].Value);
        for (var step = 0; step < drawn; step++)
        {
            if (step > boundary / total * segments && slice + 1 < m_Data.Count)
                boundary += m_Data[++slice].Value;
            AddBand(mesh, step, radius, hole - border, m_Colors[slice % m_Colors.Count]);
        }

        // After all the slices, since a mesh is drawn colour by colour.
        for (var step = 0; step < drawn; step++)
        {
            AddBand(mesh, step, radius, radius - border, m_BorderColor);
            AddBand(mesh, step, hole, hole - border, m_BorderColor);
        }
    }

    private void AddBand(UIMesh mesh, int step, float outer, float inner, Color color)
    {
        var (from, to) = (step == 0 ? Vector2.Zero : Outwards(step - 1), Outwards(step));
        AddQuad(mesh, color, from * outer, to * outer, to * inner, from * inner);
    }

    private Vector2 Outwards(int step) => -Direction(step * sweep / segments);
}
