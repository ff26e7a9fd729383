/*
 * Gives asset keys a type, so that a field says which class its key must lead to and Load needs no
 * type argument. As records they compare by value, and the record's own type counts: a task
 * reference and a video reference with the same key are unequal.
 */
namespace Tavrel.Models;

/// <summary>The key of an asset of one class.</summary>
public abstract record AssetReference<T>(string Key) : AssetReference(Key) where T : class
{
    public T? Load() => Load<T>();
}

public sealed record AssetReferenceStandard(string Key) : AssetReference<Standard>(Key);

public sealed record AssetReferenceTask(string Key) : AssetReference<CoreTask>(Key);

public sealed record AssetReferenceTaskCourse(string Key) : AssetReference<TaskCourse>(Key);

public sealed record AssetReferenceEvent(string Key) : AssetReference<Event>(Key);

public sealed record AssetReferenceCarouselItem(string Key) : AssetReference<CarouselItem>(Key);

public sealed record AssetReferenceScreenElement(string Key) : AssetReference<ScreenElement>(Key);

public sealed record AssetReferenceVideo(string Key) : AssetReference<Video>(Key);

public sealed record AssetReferenceMaterial(string Key) : AssetReference<Material>(Key);

/// <summary>An authored list of events.</summary>
public sealed class AssetReferenceEventList : DataAsset
{
    public List<AssetReferenceEvent> Items { get; init; } = [];
}
