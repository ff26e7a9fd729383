/*
 * Builds the reward cards. The templates differ in the picture they pass to Compose, which adds
 * the name and reason labels and an animator that drives opacity and scale on each frame.
 */
using Tavrel.UI;

namespace Quillbrook.UI;

public sealed partial class RewardCard
{
    public static Template<RewardCard> Avatar { get; } = new(card => card.Compose(Kit.Avatar(out card.rewardIcon, Sizes.Thumbnail)));

    public static Template<RewardCard> Banner { get; } = new(card =>
        card.Compose(Kit.Picture(out card.rewardIcon, ImageFit.Contain).Sized(Sizes.Tile - 2 * Space.Wide, Sizes.Thumbnail)));

    /// <summary>For what is counted rather than owned, such as experience.</summary>
    public static Template<RewardCard> Symbol { get; } = new(card =>
        card.Compose(Kit.IconTile(out card.rewardIcon, MaterialIconKind.Gift, Palette.Gold, Sizes.Thumbnail).Rounded(Radius.Round)));

    private RectNode Compose(Node picture)
    {
        var card = Kit.Panel(
                picture.Align(Alignment.Center),
                Kit.Lines(
                    Kit.Label(out rewardName, TextStyle.Heading).Centered(),
                    Kit.Label(out rewardContext, TextStyle.Small).Centered()).Gap(Space.Small))
            .Gap(Space.Wide).AlignChildren(Alignment.Center).Anchor(Alignment.Center).With(out OpacityGroup opacity);
        (card.SizeDelta, opacity.Alpha) = (new Vector2(Sizes.Tile, Sizes.Field), 0);

        // Progress of the hide motion, written by the trigger callback and read by the frame
        // callback. It stays 0 until CardsViewer sets the trigger, whose name must match the one
        // here.
        float gone = 0;
        return card.With(new Animator().OnTrigger("Hide", Motion.Calm, progress => gone = progress).OnFrame(animator =>
        {
            float arrived = Maths.Clamp01(animator.Clock / Motion.Calm);
            // Multiplying the two lets a card leave even before it has fully arrived. With arrived
            // at 1 and gone at 0.25, alpha is 0.75 and scale is 0.8 + 0.2 × 0.75 = 0.95.
            opacity.Alpha = arrived * (1 - gone);
            card.Scaled(float.Lerp(0.8f, 1, Ease.OutBack.Apply(arrived) * (1 - gone)));
        }));
    }
}
