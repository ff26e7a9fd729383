/*
 * Lays out one row with icon, name and customize button, inside an item that acts as the toggle
 * for choosing the schema.
 */
using Tavrel.UI;

namespace Tavrel.AimAssist.Settings;

public sealed partial class ControlSchemaButton
{
    public static Template<ControlSchemaButton> Template { get; } = new(row =>
        Kit.Item(
                Kit.IconTile(out row.icon),
                Kit.Label(out row.nameLabel, TextStyle.Strong).Grow(),
                Kit.Button("LOC_SCHEMA_CUSTOMIZE", icon: MaterialIconKind.Tune).OnClick(row.ShowCustomizeScreen))
            .Toggles(out row.toggle));
}
