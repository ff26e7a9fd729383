using Tavrel.Properties;

namespace Tavrel.Audio;

/// <summary>Plays an interface sound each time it appears.</summary>
public sealed class AudioOnEnable : Component
{
    public AudioClip? sound;

    private readonly AudioSourcePlayerManagerProperty sourcePlayer = new();

    protected override void OnEnable() => sourcePlayer.Value?.PlayUIClip(sound);
}
