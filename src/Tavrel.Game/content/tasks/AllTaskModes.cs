/*
 * Sorts mode numbers into families by comparing them with the IDs of named modes, which may be
 * unset. The TaskMode overloads only pass on mode.ID to the nullable number versions, so each rule
 * is kept in one place.
 */
namespace Tavrel.Models;

/// <summary>A way of playing a task, known by its number.</summary>
public sealed class TaskMode : TitledStandard
{
    public int ID { get; set; }
}

/// <summary>Names the task modes. Every game-pass mode has a number at or above that of <see cref="GamePass"/>.</summary>
public sealed class AllTaskModes : DataAsset
{
    public TaskMode? Ai { get; init; }
    public TaskMode? Forgeloom { get; init; }
    public TaskMode? ForgeloomEditor { get; init; }
    public TaskMode? ForgeloomCreatedMap { get; init; }
    public TaskMode? Custom { get; init; }
    public TaskMode? GrayBoxCustomization { get; init; }
    public TaskMode? Precision { get; init; }
    public TaskMode? Speed { get; init; }
    public TaskMode? Standard { get; init; }
    public TaskMode? Ultimate { get; init; }
    public TaskMode? Warmup { get; init; }
    public TaskMode? WeaponCustomization { get; init; }
    public TaskMode? WorkshopBrowser { get; init; }
    public TaskMode? GamePass { get; init; }
    public TaskMode? GamePassReview { get; init; }

    /// <summary>
    /// The null check matters because an unset mode also yields a null ID: without it, a null mode
    /// would equal Forgeloom?.ID whenever Forgeloom is unset.
    /// </summary>
    public bool IsForgeloomMode(int? mode) =>
        mode is not null && (mode == Forgeloom?.ID || mode == ForgeloomEditor?.ID || mode == ForgeloomCreatedMap?.ID);

    /// <summary>
    /// An ordered comparison with null is false, so a null mode or an unset GamePass gives false.
    /// With a GamePass ID of 100, 100 and 140 pass and 99 does not.
    /// </summary>
    public bool IsGamePassMode(int? mode) => mode >= GamePass?.ID;

    public bool IsForgeloomBasedMode(int? mode) => IsForgeloomMode(mode) || IsGamePassMode(mode);

    public bool IsForgeloomMode(TaskMode mode) => IsForgeloomMode(mode.ID);

    public bool IsGamePassMode(TaskMode mode) => IsGamePassMode(mode.ID);

    public bool IsForgeloomBasedMode(TaskMode mode) => IsForgeloomBasedMode(mode.ID);
}
