using Tavrel.Audio;
using Tavrel.Managers;

namespace Tavrel.UI;

/// <summary>The settings line of one channel: its volume, and a switch that is on while it is not muted.</summary>
public sealed class SoundOption(AudioSourceType audioSourceType, Slider slider, Toggle toggle) : Component
{
    private readonly GameVolumeManager volumeManager = DependencyManager.Get<GameVolumeManager>();

    public static RectNode Line(AudioSourceType channel, string caption) =>
        Kit.Setting(caption, Kit.Row(Kit.Slider(out Slider slider, value: 1), Kit.Switch(out Toggle toggle)))
            .With(new SoundOption(channel, slider, toggle), new SliderAudionToggleController(slider, toggle));

    protected override void OnStart()
    {
        Show();
        toggle.ValueChanged.AddListener(isOn => volumeManager.SetMuted(audioSourceType, !isOn));
        slider.ValueChanged.AddListener(OnSliderMoved);
        GameVolumeManager.VolumeSettingsChanged += Show;
    }

    protected override void OnDestroy() => GameVolumeManager.VolumeSettingsChanged -= Show;

    private void Show()
    {
        slider.SetValueSilently(volumeManager.GetVolume(audioSourceType));
        toggle.SetValueSilently(!volumeManager.GetMute(audioSourceType));

        // A reset brings back a volume that was dragged to nothing, and with it the use of its switch.
        toggle.Interactable |= slider.Value > 0;
    }

    private void OnSliderMoved(float volume)
    {
        if (volume > 0)
            volumeManager.SetMuted(audioSourceType, false);
        volumeManager.SetVolume(audioSourceType, volume);
    }
}
