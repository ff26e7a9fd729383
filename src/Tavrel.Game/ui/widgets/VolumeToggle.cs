namespace Tavrel.UI;

/// <summary>A toggle that pictures a volume, and is on while there is any.</summary>
public sealed class VolumeToggle : TweenToggle
{
    /// <summary>From silent to loudest.</summary>
    public List<Sprite> volumeSprites =
        [MaterialIconKind.VolumeOff, MaterialIconKind.VolumeLow, MaterialIconKind.VolumeMedium, MaterialIconKind.VolumeHigh];

    public Image volumeImage = null!;

    public void OnVolumeChanged(float volume)
    {
        volumeImage.Sprite = volumeSprites[Maths.RoundToInt(Maths.Clamp01(volume) * (volumeSprites.Count - 1))];
        SetIsOnWithoutNotify(volume > 0);
    }
}
