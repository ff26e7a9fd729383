namespace Tavrel.UI;

/// <summary>Brings an element that is partly off the screen to the middle of its scroll view when it is chosen.</summary>
public sealed class ScrollSnapElement : UIComponent
{
    private const float SMOOTH_TIME = 0.1f;

    /// <summary>Its own rectangle unless set.</summary>
    public RectNode? visibilityRectTransform;

    public void UpdateScrollOnClick()
    {
        var target = visibilityRectTransform ?? RectNode;
        if (Node.GetInParents<ScrollView>() is { } scrollRect && !target.IsFullyVisibleFrom())
            StartRoutine(Glide(scrollRect, scrollRect.GetScrollNormalizedPositionToCenter(target)));
    }

    public void UpdateScrollOnToggle(bool isOn)
    {
        if (isOn)
            UpdateScrollOnClick();
    }

    private static IEnumerator<Wait> Glide(ScrollView scrollRect, float target)
    {
        int axis = scrollRect.MainAxis();
        float position = scrollRect.NormalizedPosition[axis];
        for (float time = 0; time <= SMOOTH_TIME;)
        {
            yield return Wait.EndOfFrame;
            time += Time.UnscaledDelta;
            position = Maths.Lerp(position, target, time / SMOOTH_TIME);
            scrollRect.SetNormalizedPosition(axis, position);
        }
    }
}
