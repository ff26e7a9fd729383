using Tavrel.Models;

namespace Tavrel.Utility;

/// <summary>The coaches. A load that fails leaves those of the one before.</summary>
public sealed class TallyforgeCoachUtility(bool waitForCompletion)
    : ContentUtility<TallyforgeCoach>(waitForCompletion, "Coaches", "Tallyforge Coach")
{
    public static Task<List<TallyforgeCoach>> AllCoaches() => Models.WhenLoaded();

    protected override void Restart() => Models.RenewGates();
}
