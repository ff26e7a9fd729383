using Quillbrook.UI;
using Tavrel.UI;

namespace Tavrel.AppRating;

/// <summary>Holds the review's place in the view queue, so that it comes after the popups before it. It shows nothing.</summary>
public sealed class AppRatingView : View
{
    public static Template<AppRatingView> Template { get; } = new(_ => Kit.Area());
}
