/*
 * Moves sources between a queue of idle ones and a list of busy ones. PlayClip takes an idle
 * source, creating more up to the limit or cutting off a sound if it must, and notes when the clip
 * will end. OnUpdate returns finished sources to the queue through Free.
 */
using Tavrel.Managers;

namespace Tavrel.Audio;

/// <summary>Plays sound effects at places in the world, through a pool of sources. When it is full the oldest sound gives way.</summary>
public sealed class SfxPlayer : VolumeFollower
{
    public ITemplate<AudioSource> sourcePrototype = null!;
    public int preloadedSources = 5;
    public int increaseSourceStep = 5;
    public int maxSources = 10;

    private readonly Queue<AudioSource> availableSources = [];
    private readonly List<SourceLifeTime> busySources = [];

    public static Template<SfxPlayer> Template { get; } = new(player =>
    {
        player.sourcePrototype = new Template<AudioSource>(source =>
        {
            source.IsPositional = true;
            return new Node();
        });
        return new Node().With(new CreationDependencyRegistrator { component = player });
    });

    public int sourcesCount => availableSources.Count + busySources.Count;

    public void PlayClip(AudioClip clip, Vector3 position)
    {
        if (IsMuted(AudioSourceType.SFX))
            return;

        // Grows only when nothing is idle, and never past the limit: with 8 sources, a step of 5
        // and a limit of 10, it adds 2.
        if (availableSources.Count == 0 && sourcesCount < maxSources)
            CreateSources(Math.Min(increaseSourceStep, maxSources - sourcesCount));
        // Sounds are appended as they start and removal keeps their order, so index 0 is the
        // oldest. This needs at least one busy source, so maxSources must be above 0.
        if (availableSources.Count == 0)
            Free(0);

        var source = availableSources.Dequeue();
        (source.Node.Position, source.Clip) = (position, clip);
        source.Play();
        busySources.Add(new(source, Time.Now + clip.Length));
    }

    protected override void OnWake()
    {
        base.OnWake();
        CreateSources(preloadedSources);
    }

    protected override void OnUpdate()
    {
        // Runs backwards because Free removes the entry, which would shift the ones still to be
        // checked.
        for (var i = busySources.Count - 1; i >= 0; i--)
        {
            if (Time.Now >= busySources[i].EndsAt)
                Free(i);
        }
    }

    protected override void UpdateVolumeSettings()
    {
        // Idle sources are included, as PlayClip doesn't set a volume when it reuses one.
        foreach (var source in availableSources.Concat(busySources.Select(busy => busy.Source)))
            source.Volume = RealVolume(AudioSourceType.SFX);
    }

    private void CreateSources(int count)
    {
        for (var i = 0; i < count; i++)
            availableSources.Enqueue(sourcePrototype.Instantiate(Node));
        // Gives the new sources their volume before their first sound.
        UpdateVolumeSettings();
    }

    private void Free(int index)
    {
        var source = busySources[index].Source;
        busySources.RemoveAt(index);
        source.Stop();
        source.Clip = null;
        availableSources.Enqueue(source);
    }

    private readonly record struct SourceLifeTime(AudioSource Source, double EndsAt);
}
