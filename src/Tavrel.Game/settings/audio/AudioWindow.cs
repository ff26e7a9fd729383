/*
 * Lists a line for each of the four volume channels and resets them together. The reset goes to
 * the volume manager and not to the lines, which redraw themselves when VolumeSettingsChanged is
 * raised.
 */
using Tavrel.AimAssist.Settings;
using Tavrel.Audio;
using Tavrel.Properties;

namespace Tavrel.UI;

/// <summary>The volumes of the four channels.</summary>
public sealed class AudioWindow : Component, ICanResetToDefaults
{
    private readonly GameVolumeManagerProperty volumeManager = new();

    public static Template<AudioWindow> Template { get; } = new(_ =>
        Kit.Topic("LOC_SET_VOLUME", null,
            SoundOption.Line(AudioSourceType.Master, "LOC_SET_VOLUME_MASTER"),
            Kit.Divider(),
            SoundOption.Line(AudioSourceType.SFX, "LOC_SET_VOLUME_SFX"),
            SoundOption.Line(AudioSourceType.Background, "LOC_SET_VOLUME_BACKGROUND"),
            SoundOption.Line(AudioSourceType.UI, "LOC_SET_VOLUME_UI")));

    public void ResetToDefaults() => volumeManager.Value.ResetToDefaults();
}
