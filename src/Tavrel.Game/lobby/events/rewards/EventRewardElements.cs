/*
 * Builds reward icons whose tick depends on an animator trigger. Each template passes its own face
 * to Compose, which adds the tick and the animator, and stores the node that Setup later fills.
 * Setup therefore works only on an icon made from its template.
 */
namespace Tavrel.UI;

/// <summary>One reward's icon, which wears a tick once it is claimed.</summary>
public abstract class EventBaseRewardElement : Component
{
    /// <summary>
    /// Both the trigger that SetAsClaimed fires and the name that the tick is shown under, so the
    /// two cannot drift apart.
    /// </summary>
    private const string Claimed = "Claimed";

    private readonly Animator animator = new();

    public void SetAsClaimed() => animator.SetTrigger(Claimed);

    protected RectNode Compose(Node face) =>
        Kit.Stack(face, Kit.Tick().Pin(Alignment.TopRight, -Space.Small, -Space.Small).ShownIn(animator, Claimed)).With(animator);
}

/// <summary>An amount of experience.</summary>
public sealed class EventXpRewardElement : EventBaseRewardElement
{
    private Label xpText = null!;

    public static Template<EventXpRewardElement> Template { get; } = new(icon => icon.Compose(
        Kit.Stat("LOC_EVENTS_XP", out icon.xpText, TextStyle.Heading with { Color = Palette.Gold, Wraps = false })
            .AlignChildren(Alignment.Center).Square(Sizes.LargeIcon).Background(Palette.Control)));

    public void Setup(string amount) => xpText.Text = amount;
}

/// <summary>An item's picture.</summary>
public sealed class EventItemRewardElement : EventBaseRewardElement
{
    /// <summary>
    /// Set by whichever template builds the icon, Avatar or Banner, so one Setup serves both
    /// shapes.
    /// </summary>
    private Image image = null!;

    public static Template<EventItemRewardElement> Avatar { get; } = new(icon => icon.Compose(Kit.Avatar(out icon.image, Sizes.LargeIcon)));

    public static Template<EventItemRewardElement> Banner { get; } = new(icon =>
        icon.Compose(Kit.Picture(out icon.image).Rounded(Radius.Control).Sized(3 * Sizes.LargeIcon, Sizes.LargeIcon)));

    public void Setup(Sprite? sprite) => image.Sprite = sprite;
}
