/*
 * Shows one measured figure with its name and hint, or an empty area when it is given no entry.
 * Compose builds the slot and assigns the fields that Setup writes to, so a slot must come from a
 * template. Compose also serves the derived slot, which passes in a graph; without a graph the row
 * gets a divider instead. Setup records the entry, switches between the two states, and only then
 * fills in the texts.
 */
using Content.Localization.Runtime;
using Quillbrook.ConfigSystem.Configs;
using Tavrel.PerformanceTracking;
using UI.Menus.Hints;

namespace Tavrel.UI.Results;

/// <summary>A slot of the advanced page: one figure, with a hint that explains it.</summary>
public class AdvancedResultValue : Component
{
    private LocalizedTextLabel title = null!;
    private Label value = null!;
    private HintButton hintButton = null!;
    private Node valueObject = null!;
    private Node naObject = null!;

    public static Template<AdvancedResultValue> Template { get; } = new(slot => slot.Compose(TextStyle.Heading with { Wraps = false }));

    /// <summary>Null while the slot is unused.</summary>
    public PerformanceParameterData? performanceParameter { get; private set; }

    /// <summary>
    /// The task is not used here; it is a parameter for the sake of overrides that need it to look
    /// up earlier runs.
    /// </summary>
    public virtual void Setup(PerformanceParameterData? entry, TaskSettings? task)
    {
        performanceParameter = entry;
        SetParameterActive(entry is not null);
        // The texts of an earlier entry may remain, but they sit under the node that has just been
        // switched off.
        if (entry is not { parameter: var parameter })
            return;

        title.SetReference(parameter.GetNameLocReference());
        value.Text = parameter.Measure().StringValue;
        hintButton.Setup(parameter.GetNameLocReference(), parameter.GetDescLocReference());
    }

    /// <summary>
    /// Exactly one of the two nodes is active after this, so a slot never shows a figure and the
    /// empty area together.
    /// </summary>
    public void SetParameterActive(bool isUsed)
    {
        valueObject.SetActive(isUsed);
        naObject.SetActive(!isUsed);
    }

    // An unused slot is blank and flat, so that the others share the panel.
    private protected RectNode Compose(TextStyle style, Node? graph = null) =>
        Kit.Lines(
            Kit.Lines(
                    graph is null ? Kit.Divider() : null,
                    Kit.Row(
                            Kit.Row(Kit.Label(out title, TextStyle.Muted), Kit.Hint(out hintButton)).Gap(Space.Tiny).Grow(),
                            graph,
                            Kit.Label(out value, style).Justify(Alignment.Right).MinWidth(Sizes.Button))
                        .Padding(Space.None, graph is null ? Space.None : Space.Small).Grow())
                .Grow().As(out valueObject),
            Kit.Area().As(out naObject));
}
