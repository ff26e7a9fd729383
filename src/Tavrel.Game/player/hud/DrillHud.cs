/*
 * Builds the node tree shown over a running drill. The static Template assembles one canvas from
 * the scope overlay, the touch controls and a layer of read-outs, and only the touch controls stay
 * outside Passive, so they alone can take the pointer. The private helpers share a pattern: create
 * the component, let Kit's out parameters fill its label and image fields, then attach it to the
 * node with With. The components update themselves afterwards; this class keeps only the readouts
 * node, for others to hide.
 */
using Tavrel.Input;
using Tavrel.Rendering;

namespace Tavrel.UI;

/// <summary>Everything shown over a running drill: crosshair, read-outs, health bars and the touch controls.</summary>
public sealed class DrillHud : Component
{
    public const int CanvasOrder = 1;

    /// <summary>
    /// A fixed width for each column, so a score growing from 0 to 12000 does not push the clock
    /// aside.
    /// </summary>
    private const float ReadoutWidth = 176;

    /// <summary>The score, clock and accuracy, which the countdown hides.</summary>
    public Node readouts = null!;

    public static Template<DrillHud> Template { get; } = new(hud =>
    {
        // Built ahead of the canvas because the scope overlay's arguments assign two of the
        // crosshair's fields before its own node is placed. The zoom overlay starts fully
        // transparent.
        var crosshair = CrosshairGroup.Template.Build();
        return Kit.Canvas(
            CanvasOrder,
            Passive(ScopeOverlay.Build().With(
                crosshair.zoomOverlayFade = new OpacityGroup { Alpha = 0 },
                crosshair.postProcessingBlurHandler = new PostProcessingBlurHandler { maskTexture = ScopeOverlay.BlurMask })),
            TouchControlsManager.Template.BuildNode(),
            Passive(
                Kit.Area().Fill().With(new TargetHealthBarsManager()),
                PenaltyFlash(),
                Marker(),
                crosshair.Node,
                Readouts().Pin(Alignment.Top, y: Space.Large + Space.Small).As(out hud.readouts),
                Kit.Row(ReloadCountdown(), Ammunition()).Pin(Alignment.BottomRight, Space.Margin, Space.Wide + Space.Small)));
    });

    /// <summary>A whole-window layer that lets the pointer through.</summary>
    private static RectNode Passive(params ReadOnlySpan<Node?> children) =>
        Kit.Area(children).Fill().With(new OpacityGroup { BlocksPointer = false });

    private static RectNode Readouts()
    {
        // The components must exist before the labels, whose out arguments write straight into
        // their fields. The accuracy starts as a dash with its figure inactive, until BaseCounter
        // learns whether the drill measures it.
        var (score, timer, accuracy) = (new ScoreCounter(), new TaskTimer(), new AccuracyCounter());
        return Kit.Plate(
                Readout(Kit.Text("LOC_HUD_SCORE", TextStyle.Caption), Kit.Label(out score.scoreText, TextStyle.Figure, "0")),
                Readout(Kit.Label(out timer.caption, TextStyle.Caption, "LOC_HUD_TIME"), Kit.Label(out timer.timer, TextStyle.Title)),
                Readout(
                    Kit.Text("LOC_HUD_ACCURACY", TextStyle.Caption),
                    Kit.Label(out accuracy.valueText, TextStyle.Figure).Inactive(),
                    Kit.Label(out accuracy.naText, TextStyle.Figure, "–")))
            .With(score, timer, accuracy);
    }

    private static RectNode Readout(params ReadOnlySpan<RectNode> lines) =>
        Kit.Column([.. lines.ToArray().Select(line => line.Centered())]).Gap(Space.None).Width(ReadoutWidth);

    private static RectNode Ammunition()
    {
        // AmmoCounter later activates either the infinity image or the text, depending on whether
        // the weapon can be reloaded.
        var counter = new AmmoCounter();
        return Kit.Plate(
                Kit.Icon(MaterialIconKind.Ammunition, Palette.Muted),
                Kit.Icon(MaterialIconKind.Infinity, size: Space.Wide).As(out counter.infinityImage),
                Kit.Label(out counter.ammoText, TextStyle.Figure))
            .With(counter);
    }

    private static RectNode ReloadCountdown()
    {
        // One animator links both sides: ReloadTimer sets its Reloading flag and ShownWhen shows
        // the plate by it. The timer sits on the outer row, so it does not depend on the plate
        // being shown.
        var timer = new ReloadTimer { reloadTextAnimation = new Animator() };
        var plate = Kit.Plate(Kit.Label(out timer.reloadTimeText, TextStyle.Strong, "LOC_HUD_RELOADING"));
        // One empty parameter holds the place of the single number that ReloadTimer passes in
        // later.
        timer.reloadTimeText.parameters = [""];
        return Kit.Row(plate.ShownWhen(timer.reloadTextAnimation, ReloadTimer.reloadingBool)).With(timer.reloadTextAnimation, timer);
    }

    private static RectNode Marker()
    {
        var marker = new HitMarker { groupFade = new OpacityGroup { Alpha = 0 } };
        // The clear fill leaves only the outline visible. No size is given here, because HitMarker
        // sets it each time the ring appears.
        var ring = new Image { Color = Color.Clear, CornerRadius = Radius.Round, OutlineColor = Palette.Accent, OutlineWidth = 3 };
        return new RectNode("Hit marker").Anchor(Alignment.Center).With(ring, marker.groupFade, marker);
    }

    private static RectNode PenaltyFlash()
    {
        var flash = new IncorrectActionVisual { groupFade = new OpacityGroup { Alpha = IncorrectActionVisual.HIDE_VALUE } };
        return Kit.Area(Edge(Alignment.Left, angle: 0), Edge(Alignment.Right, angle: 180)).Fill().With(flash.groupFade, flash);

        static RectNode Edge(Alignment side, float angle)
        {
            // The anchors are stretched from 0 to 1 vertically, so a height of 0 in SizeDelta
            // means the full height of the parent, while the width stays fixed. The angles 0 and
            // 180 make the two gradients mirror each other.
            var edge = new RectNode("Edge").Anchor(side);
            (edge.AnchorMin, edge.AnchorMax) = (edge.AnchorMin with { Y = 0 }, edge.AnchorMax with { Y = 1 });
            edge.SizeDelta = new Vector2(Sizes.Thumbnail, 0);
            return edge.With(
                new Image { Gradient = new LinearGradient(Palette.Worse.WithAlpha(0.22f), Palette.Worse.WithAlpha(0), angle) });
        }
    }
}
