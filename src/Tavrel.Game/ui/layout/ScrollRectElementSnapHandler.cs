namespace Tavrel.UI;

/// <summary>
/// Makes the scroll view on its node come to rest on one of its evenly spaced pages. A notch of the wheel turns one page.
/// </summary>
public sealed class ScrollRectElementSnapHandler : Component, IBeginDragHandler, IEndDragHandler, IScrollHandler
{
    public ScrollView scrollRect = null!;
    public Axis direction;
    public int itemCount = 2;
    public Curve curve = Curve.Linear(0, 0, 1, 1);

    /// <summary>Whole lengths of the scroll range a second.</summary>
    public float speed = 2;

    private int? glidingTo;

    private int LastPage => Math.Max(itemCount - 1, 1);
    private float Position => scrollRect.NormalizedPosition[(int)direction];
    private int NearestPage => Maths.RoundToInt(Position * LastPage);

    public void SetItemCount(int count) => itemCount = count;

    public void OnBeginDrag(PointerEvent pointer) => Stop();

    public void OnEndDrag(PointerEvent pointer) => GlideTo(NearestPage);

    public void OnScroll(PointerEvent pointer)
    {
        // Positions run rightwards and upwards, and rolling the wheel towards the player goes right or down.
        var notches = pointer.ScrollDelta;
        int step = Math.Sign(direction == Axis.Vertical ? notches.Y : notches.X - notches.Y);
        scrollRect.StopMovement();
        GlideTo((glidingTo ?? NearestPage) + step);
    }

    public void GlideTo(int page)
    {
        Stop();
        glidingTo = Math.Clamp(page, 0, LastPage);
        StartRoutine(Glide(Position, glidingTo.Value / (float)LastPage));
    }

    protected override void OnDisable() => Stop();

    private void Stop()
    {
        StopAllRoutines();
        glidingTo = null;
    }

    private IEnumerator<Wait> Glide(float start, float end)
    {
        float duration = Math.Abs(end - start) / speed;
        for (float progress = 0; progress < 1;)
        {
            progress = duration > 0 ? Math.Min(progress + Time.UnscaledDelta / duration, 1) : 1;
            scrollRect.SetNormalizedPosition((int)direction, Maths.Lerp(start, end, curve.Evaluate(progress)));
            yield return Wait.EndOfFrame;
        }

        glidingTo = null;
    }
}
