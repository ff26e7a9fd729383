using Content.Localization.Runtime;

namespace Tavrel.PerformanceTracking;

/// <summary>What the player is told about each insight and each weak side.</summary>
public sealed class InsightsInfoCollection : DataAsset
{
    public List<InsightInfo> insights = [];
    public List<SideWeaknessInfo> sideWeaknesses = [];

    public InsightMetaData? GetInsightInfo(InsightType type) => insights.Find(info => info.type == type)?.metaData ?? Missing(type);

    public InsightMetaData? GetSideWeaknessInfo(WeaknessSide side) =>
        sideWeaknesses.Find(info => info.weaknessSide == side)?.metaData ?? Missing(side);

    private static InsightMetaData? Missing(Enum wanted)
    {
        Logger.Error("PerformanceTracking", $"No insight info of specified type was found {wanted}");
        return null;
    }
}

/// <summary>Whether an insight is good news.</summary>
public enum InsightMeaning { None, Positive, Negative }

/// <summary>The words and the icon of an insight.</summary>
public sealed class InsightMetaData
{
    public LocalizeStringReference title = new();
    public LocalizeStringReference description = new();
    public Sprite? icon;
    public InsightMeaning insightMeaning;
}

/// <summary>The entry for one insight.</summary>
public sealed class InsightInfo
{
    public InsightType type;
    public InsightMetaData metaData = new();
}

/// <summary>The entry for one weak side.</summary>
public sealed class SideWeaknessInfo
{
    public WeaknessSide weaknessSide;
    public InsightMetaData metaData = new();
}
