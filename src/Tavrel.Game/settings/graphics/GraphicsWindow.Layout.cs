/*
 * Builds the graphics page and, along the way, the list of options that Show and Save work
 * through. Flag and Choice each make a control, send its changes to OnOptionChanged and add an
 * Option with two closures, one that shows a setup's field in the control and one that stores the
 * control's value in a setup. A new graphics field therefore needs just one more line in Layout.
 */
using Content.Localization.Runtime;
using Tavrel.Rendering;

namespace Tavrel.UI;

public sealed partial class GraphicsWindow
{
    private const string LevelPrefix = "LOC_SET_GFX_LEVEL_";

    /// <summary>
    /// Returning the field by reference lets one lambda, such as s =&gt; ref s.bloom, serve for
    /// both reading and assigning. It works for fields of a class, not for ordinary properties.
    /// </summary>
    private delegate ref T FieldOf<T>(GraphicsSetup setup);

    public static Template<GraphicsWindow> Template { get; } = new(window => window.Layout());

    private RectNode Layout()
    {
        // Built ahead of the tree because its line is also wired to the signal, with which
        // OnEnable shows or hides it according to the support for anti-aliasing.
        var antiAliasing = Choice("LOC_SET_GFX_MSAA", s => ref s.msaa, "LOC_SET_GFX_MSAA_HINT");
        onAntiAliasingSupportUpdate.Wire(antiAliasing.SetActive);
        return Kit.Halves(
            Kit.Topic("LOC_SET_GFX_QUALITY", null,
                Kit.Setting("LOC_SET_GFX_PRESET", Kit.Selection(out presetDropdown, "LOC_SET_GFX_PRESET", LevelPrefix)),
                FPSOption.Template.BuildNode(),
                Kit.Divider(),
                Choice("LOC_SET_GFX_RESOLUTION", s => ref s.resolutionScale),
                Choice("LOC_SET_GFX_TEXTURES", s => ref s.textureQuality),
                antiAliasing,
                Flag("LOC_SET_GFX_SHADOWS", s => ref s.shadowsEnabled),
                Choice("LOC_SET_GFX_SHADOW_QUALITY", s => ref s.shadowsQuality)),
            Kit.Column(
                    Kit.Topic("LOC_SET_GFX_EFFECTS", null, Kit.Pairs(
                        Flag("LOC_SET_GFX_SHELLS", s => ref s.weaponShellEjectionEnabled),
                        Flag("LOC_SET_GFX_TRACES", s => ref s.weaponBulletTraceEnabled),
                        Flag("LOC_SET_GFX_FLASH", s => ref s.weaponMuzzleFlashEnabled),
                        Flag("LOC_SET_GFX_SMOKE", s => ref s.weaponMuzzleSmokeEnabled),
                        Flag("LOC_SET_GFX_MARKS", s => ref s.bulletHitMarksEnabled),
                        Flag("LOC_SET_GFX_SPARKS", s => ref s.bulletHitSparksEnabled),
                        Flag("LOC_SET_GFX_BURSTS", s => ref s.targetDestructionFXEnabled))),
                    Kit.Topic("LOC_SET_GFX_POST", null, Kit.Pairs(
                        Flag("LOC_SET_GFX_POST_ENABLE", s => ref s.postProcessingEnabled),
                        Flag("LOC_SET_GFX_BLOOM", s => ref s.bloom),
                        Flag("LOC_SET_GFX_FRINGES", s => ref s.chromaticAbberation),
                        Flag("LOC_SET_GFX_VIGNETTE", s => ref s.vignette),
                        Flag("LOC_SET_GFX_GRADING", s => ref s.lut),
                        Flag("LOC_SET_GFX_FILTER", s => ref s.imageFilter))))
                .Gap(Space.Large));
    }

    private RectNode Flag(string caption, FieldOf<bool> field)
    {
        var line = Kit.Setting(caption, Kit.Switch(out Toggle toggle));
        toggle.ValueChanged.Wire(_ => OnOptionChanged());
        // The control is set silently, so showing a preset does not reach OnOptionChanged and turn
        // the setup into a custom one.
        options.Add(new(setup => toggle.SetValueSilently(field(setup)), setup => field(setup) = toggle.IsOn));
        return line;
    }

    private RectNode Choice<T>(string caption, FieldOf<T> field, Words? explanation = null) where T : struct, Enum
    {
        // The dropdown lists the values in this order, so its index leads back to the enum value
        // when the option is stored.
        var values = Enum.GetValues<T>();
        var line = Kit.Setting(caption, Kit.Dropdown(out var dropdown), explanation);
        dropdown.ValueChanged.Wire(_ => OnOptionChanged());
        options.Add(new(Show, setup => field(setup) = values[dropdown.Value]));
        return line;

        // The texts are looked up at each showing, since the language may have changed on another tab.
        void Show(GraphicsSetup setup)
        {
            // Without clearing, each showing would add the same entries once more.
            dropdown.ClearOptions();
            // Underscores at the ends of a member's name are cut off before the lookup: a member
            // _2x would use the key LOC_SET_GFX_LEVEL_2X.
            dropdown.AddOptions(
                values.Select(value => LocalizationUtility.Localize(LevelPrefix + $"{value}".Trim('_').ToUpperInvariant())));
            // A value that the enum does not define gives -1 and is shown as the first entry.
            dropdown.SetValueSilently(Math.Max(0, Array.IndexOf(values, field(setup))));
        }
    }
}
