namespace Tavrel.Server.Play;

/// <summary>The drills and weapons that the game ships, in assets/Tasks and assets/Weapons, against which plays are checked.</summary>
internal sealed class Drills
{
    /// <summary>
    /// A drill's full score is what a good player makes. The pilot's skilled bot, quicker and surer than any player, makes up to
    /// about three times as much, so a score beyond five times it is no play.
    /// </summary>
    public const double CeilingPerFullScore = 5;

    /// <summary>The game's name for any weapon that a player has made.</summary>
    public const string CustomWeapon = "CUSTOM";

    /// <summary>Each skill is from 1 to 100, and 0 before it is played; the composite is their sum times 5/3.</summary>
    private const double HighestSkill = 100;
    private const double HighestComposite = 1000;

    /// <summary>The game names a drill to the server by its id and this.</summary>
    private const string ExternalSuffix = "_beta";

    private static readonly string[] Difficulties = ["Standard", "Advanced", "Pro"];

    private readonly Dictionary<(string TaskId, int Mode), double> ceilings = [];
    private readonly Dictionary<(string TaskId, int Mode), double> customCeilings = [];
    private readonly HashSet<string> weapons = [CustomWeapon];

    private Drills()
    {
    }

    public static Drills Load(string assetsFolder)
    {
        var drills = new Drills();
        foreach (var drill in Read<DrillFile>(Path.Combine(assetsFolder, "Tasks")))
        {
            var mode = Array.FindIndex(Difficulties, name => name.Equals(drill.Difficulty, StringComparison.OrdinalIgnoreCase));
            var fullScore = drill.ScoringMetadata?.MaxScore ?? 0;
            var key = (drill.TaskId + ExternalSuffix, mode);
            drills.ceilings[key] = fullScore * CeilingPerFullScore;
            drills.customCeilings[key] = fullScore * CeilingPerFullScore * drill.MostHitsPerKillFactor();
        }

        drills.weapons.UnionWith(Read<WeaponFile>(Path.Combine(assetsFolder, "Weapons")).Select(weapon => weapon.WeaponId));
        return drills;
    }

    /// <summary>The highest score that a drill at a difficulty takes, or null for one that the game does not ship.</summary>
    public double? CeilingOf(Board board) =>
        (board.Weapon == CustomWeapon ? customCeilings : ceilings).TryGetValue((board.TaskId, board.Mode), out var ceiling)
            ? ceiling
            : null;

    /// <summary>Whether some drill, with some weapon, can give the play. Not-a-number stands for a skill without data.</summary>
    public bool CanGive(PlayReport play)
    {
        var skills = play.Skills;
        double?[] each = [skills.Cognition, skills.Flicking, skills.Perception, skills.Precision, skills.Speed, skills.Tracking];
        return CeilingOf(play.Board) is { } ceiling
            && weapons.Contains(play.Board.Weapon)
            && play.Score >= 0 && play.Score <= ceiling
            && (play.Duration ?? 0) is >= 0 and <= double.MaxValue
            && play.Span >= 0
            && Within(skills.Composite_score, HighestComposite)
            && Array.TrueForAll(each, skill => Within(skill, HighestSkill))
            && BoardFigures.ArePossible(play.Performance);
    }

    private static bool Within(double? skill, double highest) =>
        skill is not { } value || double.IsNaN(value) || (value >= 0 && value <= highest);

    private static IEnumerable<T> Read<T>(string folder) => Directory.EnumerateFiles(folder, "*.json")
        .Select(path => JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), Routing.Json)
            ?? throw new InvalidDataException($"{path} holds no {typeof(T).Name}."));

    private sealed record DrillFile(
        string TaskId,
        string Difficulty = "Standard",
        ScoringMetadata? ScoringMetadata = null,
        ScoringRules? ScoringRules = null,
        SpawnerSettings? SpawnerSettings = null)
    {
        /// <summary>
        /// How many times more a kill can give with a weapon made in the editor, in a drill that scores every hit: such a weapon
        /// may deal one point of damage a pellet, so a target takes as many scored hits as it has health, where one hit is the least.
        /// </summary>
        public double MostHitsPerKillFactor()
        {
            var rules = ScoringRules?.ScoreRules ?? [];
            var hit = rules.Where(rule => rule.ActionType == "TargetEnemyDamaged").Sum(rule => Math.Max(rule.ScoreForAction, 0));
            var kill = rules.Where(rule => rule.ActionType == "TargetEnemyDestroyed").Sum(rule => Math.Max(rule.ScoreForAction, 0));
            var health = (SpawnerSettings?.TargetGeneratorSettings?.TargetGroups ?? []).Max(group => group.TargetSettings?.Health) ?? 0;
            return hit > 0 && health > 1 ? (health * hit + kill) / (hit + kill) : 1;
        }
    }

    private sealed record ScoringMetadata(double MaxScore = 0);

    private sealed record ScoringRules(ScoreRule[]? ScoreRules = null);

    private sealed record ScoreRule(string ActionType = "", double ScoreForAction = 0);

    private sealed record SpawnerSettings(TargetGeneratorSettings? TargetGeneratorSettings = null);

    private sealed record TargetGeneratorSettings(TargetGroup[]? TargetGroups = null);

    private sealed record TargetGroup(TargetSettings? TargetSettings = null);

    private sealed record TargetSettings(double? Health = null);

    private sealed record WeaponFile(string WeaponId);
}
