/*
 * Builds the node tree of a result row in two variants that differ only in the figure's text style
 * and the share of space they grow into. Building a row also assigns the private fields that Setup
 * later writes to.
 */
namespace Tavrel.UI.Results;

public sealed partial class ResultValue
{
    public static Template<ResultValue> Template { get; } = In(TextStyle.Figure, share: 1);

    /// <summary>The first row, with its figure writ large.</summary>
    public static Template<ResultValue> LeadTemplate { get; } = In(TextStyle.Display, share: 1.35f);

    /// <summary>
    /// The three marks share one square, so switching between them in Setup does not shift the row.
    /// </summary>
    private static Template<ResultValue> In(TextStyle style, float share) => new(row =>
        Kit.Column(
                Kit.Row(
                    Kit.Label(out row.label, TextStyle.Muted).Grow(),
                    Kit.Label(out row.textValue, style),
                    Kit.Stack(
                            Kit.Icon(MaterialIconKind.MenuUp, Palette.Better, Space.Wide).As(out row.rise),
                            Kit.Icon(MaterialIconKind.MenuDown, Palette.Worse, Space.Wide).As(out row.fall),
                            Kit.Icon(MaterialIconKind.Minus, Palette.Muted, Space.Wide).As(out row.even))
                        .Square(Space.Wide)),
                Kit.Bar(out row.slider))
            .Gap(Space.Small).AlignChildren(Alignment.Center).Grow(share));
}
