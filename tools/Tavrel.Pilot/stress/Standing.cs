using Tavrel.Auth;
using Tavrel.Leveling;
using Tavrel.Managers;

namespace Tavrel.Pilot;

/// <summary>Who is playing, and how far they have come.</summary>
internal sealed record Standing(string? Account, int Level, int Xp)
{
    public static Standing Now
    {
        get
        {
            var levels = DependencyManager.Get<LevelManager>();
            return new(OAuthUtility.CurrentAccessToken?.Payload?.sub, levels.currentLevel, levels.currentXP);
        }
    }

    public bool IsAtLeast(Standing other) => Account == other.Account && (Level, Xp).CompareTo((other.Level, other.Xp)) >= 0;

    /// <summary>Fails unless the running game still has this player, and all of this progress.</summary>
    public void RequireKept(string when) => StressSteps.Require(Now.IsAtLeast(this), $"{when}, {this} had become {Now}.");
}
