using Tavrel.Bindings;

namespace Tavrel.UI;

public static partial class Kit
{
    /// <summary>A halo behind something that can be claimed. It grows and fades in with a flag of the animator.</summary>
    public static RectNode Glow(Animator animator, string flag, float seconds)
    {
        var rings = Enumerable.Range(0, 4)
            .Select(ring => Box(Palette.Accent.WithAlpha(0.1f), Radius.Round).Square(Sizes.LargeIcon + ring * Space.Medium));
        var halo = Stack([.. rings]).Pin(Alignment.Center).With(out OpacityGroup group);
        animator.OnBool(flag, seconds, weight => (group.Alpha, halo.LocalScale) = (weight, new Vector3(weight)));
        return halo;
    }

    /// <summary>The name of a rarity on a pill in its colours.</summary>
    public static RectNode RarityTag(out UIRarity rarity)
    {
        var tag = Row(Label(out UIText title, TextStyle.Caption))
            .Padding(Space.Small + Space.Tiny, Space.Tiny).Background(Color.White, Radius.Round).PassThrough().Align(Alignment.Center);
        rarity = new UIRarity(tag) { gradient = tag.Require<Image>(), mainTitleText = title };
        return tag;
    }

    /// <summary>Scraps of coloured paper that fall over its parent.</summary>
    public static RectNode Confetti()
    {
        Color[] colors = [Palette.Accent, Palette.Blue, Palette.Gold, Palette.Pink, Palette.Better];
        RectNode[] scraps = [.. Enumerable.Range(0, 60).Select(i => Box(colors[i % colors.Length]).Sized(8, 16).Pin(Alignment.Center))];
        return Area([.. scraps]).Fill().Clipped().With(new Animator().OnFrame(fall =>
        {
            for (var i = 0; i < scraps.Length; i++)
            {
                // Multiples of two irrational numbers spread evenly without a pattern.
                scraps[i].AnchorMin = scraps[i].AnchorMax = new(i * 0.618f % 1, 1 - (i * 0.414f + fall.Clock / 2) % 1);
                scraps[i].Turned(0, 0, i * 37 + fall.Clock * 240);
            }
        }));
    }
}
