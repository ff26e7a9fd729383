using Tavrel.Properties;

namespace Tavrel.Audio;

/// <summary>An interface sound that a control can be wired to.</summary>
public class AudioUISource : Component
{
    public AudioClip? onClick = GameSounds.Click;

    protected readonly AudioSourcePlayerManagerProperty sourcePlayer = new();

    public virtual void Play() => sourcePlayer.Value?.PlayUIClip(onClick);
}
