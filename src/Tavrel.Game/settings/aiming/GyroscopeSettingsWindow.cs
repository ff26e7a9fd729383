/*
 * Handles the gyroscope's mode, its two inversion switches and its sensitivities from 1 to 300.
 * OnWake connects the controls to the stored settings, and OnEnable shows those settings and
 * disables the controls when no gamepad has a gyroscope. The sliders come from SensitivityWindow,
 * so both overrides that call the base must go on doing so.
 */
using Tavrel.Properties;

namespace Tavrel.UI;

/// <summary>When and how strongly a gamepad's gyroscope aims. Without one, the window is disabled.</summary>
public sealed partial class GyroscopeSettingsWindow() : SensitivityWindow(SLIDER_MIN_VALUE, SLIDER_MAX_VALUE, wholeNumbers: true)
{
    public const float SLIDER_MIN_VALUE = 1;
    public const float SLIDER_MAX_VALUE = 300;

    private CheckGroup modeGroup = null!;
    private Toggle invertHorizontalControlToggle = null!;
    private Toggle invertVerticalControlToggle = null!;
    private Node unavailableNotice = null!;

    public override void ResetToDefaults()
    {
        base.ResetToDefaults();
        SetMode(Game.defaultGyroMode);
        // IsOn is used here instead of the silent setter, so that the listeners from OnWake store
        // the new value.
        invertHorizontalControlToggle.IsOn = Game.defaultGyroInvertHorizontal;
        invertVerticalControlToggle.IsOn = Game.defaultGyroInvertVertical;
    }

    protected override void OnWake()
    {
        modeGroup.ActiveToggleChanged += index => SetMode((GyroscopeMode)index);
        invertHorizontalControlToggle.ValueChanged.AddListener(isOn => Store(Settings.gyroInvertHorizontal, isOn));
        invertVerticalControlToggle.ValueChanged.AddListener(isOn => Store(Settings.gyroInvertVertical, isOn));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var hasGyroscope = Gamepads.WithGyroscope is not null;
        // Without a gyroscope, or with a stored number that is no member of GyroscopeMode, the
        // default mode is both shown and saved over the stored one.
        if (hasGyroscope && Enum.IsDefined(Settings.gyroMode.value))
            modeGroup.SetActiveToggleWithoutNotify((int)Settings.gyroMode.value);
        else
            SetMode(Game.defaultGyroMode);
        // Set silently, since these values come from the store and need no writing back.
        invertHorizontalControlToggle.SetValueSilently(Settings.gyroInvertHorizontal.value);
        invertVerticalControlToggle.SetValueSilently(Settings.gyroInvertVertical.value);

        modeGroup.SetInteractive(hasGyroscope);
        invertHorizontalControlToggle.Interactable = invertVerticalControlToggle.Interactable = hasGyroscope;
        sliders.ForEach(stored => stored.Slider.SetInteractive(hasGyroscope));
        unavailableNotice.SetActive(!hasGyroscope);
    }

    private static void Store<T>(SaveDataProperty<T> property, T value)
    {
        property.value = value;
        property.Save();
    }

    private void SetMode(GyroscopeMode mode)
    {
        // Silent, because a notification would lead through ActiveToggleChanged back into this
        // method.
        modeGroup.SetActiveToggleWithoutNotify((int)mode);
        Store(Settings.gyroMode, mode);
    }
}
