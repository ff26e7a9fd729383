namespace Quillbrook.Badges;

/// <summary>Watches a drill for one badge's feat.</summary>
public interface IBadgeStrategy
{
    string Id { get; }

    /// <summary>How often the badge has been earned.</summary>
    int Count { get; }

    BadgeStateType State { get; }
    BadgeSettings Settings { get; }

    void Subscribe();

    void Unsubscribe();

    void StartStrategy();

    void StopStrategy();

    void Update(float deltaTime);
}

/// <summary>A badge whose count can be saved and restored.</summary>
public interface IBadgeMemento
{
    void SetMemento(BadgeMemento memento);

    BadgeMemento GetMemento();
}

/// <summary>A badge for completing drills, which may still be claimed from an earlier one.</summary>
public interface IBadgeClaimedRightNow
{
    bool ClaimedRightNow { get; }
}
