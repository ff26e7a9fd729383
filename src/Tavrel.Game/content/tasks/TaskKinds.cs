namespace Tavrel.Models;

/// <summary>What a task allows and needs.</summary>
[Flags]
public enum TaskProperty
{
    CanAttack = 1 << 0,
    HasSpacialBias = 1 << 1,
    CanMove = 1 << 2,
    HasBody = 1 << 3,
    IsSandBox = 1 << 4,
    IsWarmup = 1 << 5,
    HasVisualization = 1 << 6,
    CompeteOnly = 1 << 7,
    IsHeadshotOnly = 1 << 8,
    IsFirstPersonLocked = 1 << 9,
    IsIgnoreTimer = 1 << 10,
    IsCustomizable = 1 << 11,
    NeedsStrafeWall = 1 << 12,
    NeedsBlinkWall = 1 << 13,
    NeedsRocketWall = 1 << 14,
}

/// <summary>The skills a task trains.</summary>
[Flags]
public enum SkillType { None = 0, Flicking = 1, Tracking = 2, Speed = 4, Precision = 8, Perception = 16, Cognition = 32 }

/// <summary>The kind of performance record a task produces.</summary>
public enum PerformanceType
{
    SparData, AudioSpatialData, ErbData, ChoiceData, PathFollowData, DetectionData, OpenTrackingData,
    CapacityData, TrackData, FreeplayTCData, TimingData, MultiKillData, BotMatchData, FuelManageData,
}

/// <summary>The group a task is reported under.</summary>
public enum ReportingName
{
    OnTargetRatio, ErrorBias, Freeplay, Flicking, Choice, Detection, Capacity, MultiKill, Perception, OpenTracking, BotMatch,
}
