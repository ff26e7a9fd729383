using Newtonsoft.Json;

namespace Quillbrook.Badges;

/// <summary>A badge for doing something so many times.</summary>
public class BadgeCountingSetting : BadgeSettings
{
    [JsonProperty] public int Count { get; set; }

    public override string[] DescriptionParameters => [Number(Count)];
}

// Each kind needs a class of its own, because the files name them.
public sealed class BadgeCompleteTaskCountSetting : BadgeCountingSetting;
public sealed class BadgeDestroyAtLeastSetting : BadgeCountingSetting;
public sealed class BadgeDestroyByFollowingSetting : BadgeCountingSetting;
public sealed class BadgeDestroyConsecutiveSetting : BadgeCountingSetting;
public sealed class BadgeDestroyMoveableSetting : BadgeCountingSetting;
public sealed class BadgeDestroyWhileMovingSetting : BadgeCountingSetting;
public sealed class BadgeCompleteEachCategoryTaskTodaySetting : BadgeSettings;

/// <summary>So many targets, and an accuracy at the end.</summary>
public sealed class BadgeDestroyWithAccuracySetting : BadgeCountingSetting
{
    /// <summary>A whole number that is compared with a fraction: 1 asks for no miss at all.</summary>
    [JsonProperty] public int Accuracy { get; set; }

    public override string[] DescriptionParameters => [Number(Count), Number(Accuracy * 100f)];
}

/// <summary>An accuracy at the end of a drill.</summary>
public sealed class BadgeFinishAccuracySetting : BadgeSettings
{
    /// <summary>0 to 1.</summary>
    [JsonProperty] public float Accuracy { get; set; }

    public override string[] DescriptionParameters => [Number(Accuracy * 100)];
}

/// <summary>A mean time per kill at the end of a drill.</summary>
public sealed class BadgeFinishAverageTTKSetting : BadgeSettings
{
    /// <summary>Milliseconds.</summary>
    [JsonProperty] public float AverageTTK { get; set; }

    public override string[] DescriptionParameters => [Number(AverageTTK)];
}

/// <summary>A while without touching a control.</summary>
public sealed class BadgeNoInputSetting : BadgeSettings
{
    [JsonProperty] public float TimeSeconds { get; set; }

    public override string[] DescriptionParameters => [Number(TimeSeconds)];
}
