using Tavrel.Properties;

namespace Tavrel.Audio;

/// <summary>An interface sound that a control can be wired to.</summary>
public class AudioUISource : Component
{
    public AudioClip? onClick = GameSounds.Click;

    protected readonly AudioSourcePlayerManagerProperty sourcePlayer = new();

    public virtual void Play() => sourcePlayer.Value?.PlayUIClip(onClick);
}

/// <summary>Plays an interface sound each time it appears.</summary>
public sealed class AudioOnEnable : Component
{
    public AudioClip? sound;

    private readonly AudioSourcePlayerManagerProperty sourcePlayer = new();

    protected override void OnEnable() => sourcePlayer.Value?.PlayUIClip(sound);
}
