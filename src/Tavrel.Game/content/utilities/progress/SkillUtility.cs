/*
 * Keeps the list of skills and builds text keys and icons from skill names. No loading class
 * drives it: OnInit takes the finished preparation of the assets, starts the load of the skills
 * and passes its handle to OnCompleted, which completes the list.
 */
using Content.Localization.Runtime;
using Tavrel.Extensions;
using Tavrel.Models;

namespace Tavrel.Utility;

/// <summary>The names and icons of the skills.</summary>
public static class SkillUtility
{
    public const string FlickingSkill = "Flicking";
    public const string TrackingSkill = "Tracking";
    public const string SpeedSkill = "Speed";
    public const string PrecisionSkill = "Precision";
    public const string PerceptionSkill = "Perception";
    public const string CognitionSkill = "Cognition";

    private static readonly ModelList<Skill> Skills = new();

    public static List<Skill> All => Skills.All;
    public static TaskCompletionSource<bool>? IsLoadingComplete => Skills.Gate;

    /// <summary>Loads the skills, given the outcome of making the assets ready.</summary>
    public static void OnInit<T>(AssetHandle<T> initialization) where T : class
    {
        // A gate that already exists is kept, since callers may be waiting on it.
        if (IsLoadingComplete is null)
            Skills.RenewGates();

        // After any other status no load is started, and the list ends with that status instead.
        if (initialization.Status == AssetStatus.Succeeded)
            OnCompleted(ContentDeliveryService.LoadAssetsAsync<Skill>("Skill"));
        else
            Skills.End(initialization.Status);
    }

    public static void OnCompleted(AssetHandle<List<Skill>> load) => Skills.Complete(load);

    /// <summary>
    /// The key begins with a capital: "flicking" gives "Flicking", as the constants above are
    /// spelled.
    /// </summary>
    public static LocalizeStringReference GetSkillKey(string skillName) => new("Skill", skillName.FirstToUpper());

    /// <summary>An unknown skill gets the first one's icon.</summary>
    public static ImageData? GetSkillIcon(string? skillName) => (All.Find(skill => skill.name == skillName) ?? All.FirstOrDefault())?.Icon;
}
