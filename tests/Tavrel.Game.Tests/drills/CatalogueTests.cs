/*
 * Checks the shipped drill files as data, then how faulty files are reported and how a cue drill
 * pays. The catalogue test groups the drills by skill and task, and passes each one to CheckFile,
 * which looks at its media, result ranges and targets. The loader test puts one broken and one
 * sound file into a BareEngine and expects one error and one config. The last test plays a drill
 * in real frames and records each change of score.
 */
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.ConfigSystem.Loaders;
using Quillbrook.ConfigUtils;
using Quillbrook.ContentLocking;
using Tavrel.Content.Tasks.Services;
using Tavrel.Managers;
using Tavrel.PerformanceTracking;
using Tavrel.Pilot;
using Tavrel.Tasks;
using Tavrel.Tasks.Playlists;
using Tavrel.Tasks.Scenery;
using Tavrel.Tasks.Targets;
using Tavrel.Tests.Core;
using Tavrel.Utilities;
using Skill = Tavrel.Tasks.Skill;

namespace Tavrel.Tests.Drills;

/// <summary>The drills that ship. The pilot's "drills" plays them; these are the faults that play would not show.</summary>
public sealed class CatalogueTests
{
    [Fact]
    public void Every_skill_has_four_drills_at_three_difficulties_and_half_are_open_to_a_new_player()
    {
        using var game = TestGame.InLobby();
        var availability = DependencyManager.Get<TaskAvailabilityService>();
        var skills = Veteran.Drills.GroupBy(drill => drill.skill).ToList();

        // Exactly the first six values of the enum may occur, each with drills; one under a later
        // value would fail.
        Assert.Equal(Enum.GetValues<Skill>()[..6], skills.Select(skill => skill.Key).Order());
        Assert.All(skills, skill =>
        {
            var drills = skill.GroupBy(drill => drill.taskId).ToList();
            Assert.Equal(4, drills.Count);
            // Compares sequences, so the difficulties must be complete, without repeats, and
            // listed in the enum's order.
            Assert.All(drills, versions => Assert.Equal(Enum.GetValues<TaskDifficulty>(), versions.Select(drill => drill.difficulty)));
            // Reduces the versions to their distinct locks; a single one left means that all
            // difficulties open together.
            Assert.All(drills, versions =>
                Assert.Single(versions.DistinctBy(drill => (Level(drill.lockConditions), drill.availabilityId))));
            // A drill counts as open when all its difficulties are. Two of four is the half that
            // is promised.
            Assert.InRange(drills.Count(versions => versions.All(IsOpen)), 2, 4);
        });
        Assert.All(Veteran.Drills, CheckFile);

        // A playlist asks nothing of its drills, so it would be a way round their locks.
        Assert.All(DependencyManager.Get<PlaylistCollectionManager>().playlists, playlist => Assert.All(playlist.tasks, entry =>
        {
            var drill = DependencyManager.Get<TasksCollectionManager>().FindByName(entry.task)!;
            // A drill for level 5 in a playlist open from level 3 fails here; one without a level
            // condition counts as level 1.
            Assert.True(drill.availabilityId is null && Level(drill.lockConditions) <= Level(playlist.lockConditions), entry.task);
            var allowed = drill.schema.weaponSettings.weapons;
            // An empty list allows every weapon; otherwise the playlist's choice must be on it.
            Assert.True(allowed is [] || allowed.Contains(entry.weapon!), entry.task);
        }));
        game.ThrowOnProblems();

        bool IsOpen(TaskSettings drill) => drill.lockConditions.GetCurrentLock() is null && availability.IsTaskAvailable(drill);
    }

    /// <summary>
    /// Each case replaces one piece of a sound file and names the field that the error has to
    /// mention.
    /// </summary>
    [Theory]
    [InlineData("\"Continuous\"", "\"Endless\"", "spawnerSettings.spawnerType")]
    [InlineData("\"cellCountX\"", "\"cellsAcross\"", "cellsAcross")]
    [InlineData("\"duration\": 60", "\"duration\": \"long\"", "duration")]
    [InlineData("\"101\"", "\"first\"", "taskId")]
    [InlineData("ARENA_WALL", "ARENA_MOON", "mapName")]
    [InlineData("SphereTarget", "CubeTarget", "model")]
    public void A_faulty_file_is_named_with_its_field_and_the_others_still_load(string right, string wrong, string field)
    {
        var sound = File.ReadAllText(Path.Join(AppContext.BaseDirectory, "assets/Tasks/ThreeOnTheWallStandard.json"));
        // U+0421 is a Cyrillic letter that looks like a Latin C. The file that must still load
        // carries it, so this spelling of the spawn type has to be accepted.
        var cyrillic = sound.Replace("RandomGrid", "RandomOn\u0421ircle");
        using var engine = new BareEngine(null, ("Tasks/Faulty.json", sound.Replace(right, wrong)), ("Tasks/Sound.json", cyrillic));
        var configs = new CachedNamedConfigManager();
        DependencyManager.AddInstance(configs);
        DrillScene.Register();

        new DirectoryConfigLoader<TaskSettings>("Tasks").Load(null, null);

        // A dot does not match a line break in a regular expression, so the field must stand on
        // the line right after the file's name.
        Assert.Matches($"Tasks/Faulty\n.*{field}", Assert.Single(engine.Errors));
        Assert.Equal("Sound", Assert.Single(configs.GetAllConfigs<TaskSettings>()).ConfigName);
    }

    [Fact]
    public void A_shot_on_a_cue_pays_by_its_promptness_wherever_it_goes_and_a_shot_without_one_costs()
    {
        using var game = TestGame.InDrill("501");
        List<int> points = [];
        DependencyManager.Get<ScoreManager>().ScoreUpdated += points.Add;

        // A shot at once earns 200 and one 0.62 seconds after the cue is seen earns 50. The weapon
        // is not aimed, so where the shot lands plays no part.
        foreach (var delay in (double[])[0, 0.62])
        {
            game.Until(() => game.Drill.Targets!.Count > 0, "a cue");
            game.Wait(delay);
            game.Press(MouseButton.Left);
            game.Wait(0.1);
        }
        // Fired 0.1 seconds after the last shot without waiting for a cue, hence the -100.
        game.Press(MouseButton.Left);

        Assert.Equal([200, 50, -100], points);
    }

    private static int Level(LockConditionsCollection locks) => locks.GetCondition<LevelLockCondition>()?.Level ?? 1;

    private static void CheckFile(TaskSettings drill)
    {
        Assert.NotNull(ResourcesUtility.LoadSprite(drill.imageId));
        // A clip of a single frame would be a still picture.
        Assert.True(Assets.Require<VideoClip>(drill.videoId!).FrameCount > 1);

        var results = drill.taskResultSettings;
        var overall = results.overallPerformanceParameters;
        Assert.True(overall.Count >= 3);
        // Single also fails if the score is missing from the shown parameters or listed twice.
        Assert.Equal(drill.scoringMetadata.maxScore, overall.Single(shown => shown.parameter == PerformanceParameter.Score).maxValue);
        Assert.All(overall.Concat(results.advancedStoredPerformanceParameters), shown => Assert.True(shown.maxValue > shown.minValue));

        // A group's override list replaces its own settings, so the targets checked are those that
        // would be used.
        var targets = drill.spawnerSettings.targetGeneratorSettings.targetGroups
            .SelectMany(group => group.targetSettingsOverride ?? [group.targetSettings]);
        Assert.All(targets, target =>
        {
            Assert.True(target.health > 0);

            // The hardest difficulty moves each value furthest. A lifetime of 1 with a multiplier
            // of -0.5 ends at 0.5 for a maximum of 1, which passes, but at 0 for a maximum of 2,
            // which fails. Without dynamic parameters the shift is 0.
            var hardest = drill.dynamicParameters?.maxValue ?? 0;
            Assert.All(target.dynamicParameters ?? [], shift =>
                Assert.True(Shifted(target, shift.type) + hardest * shift.multiplier > 0.1f));
        });
    }

    /// <summary>
    /// Gives the value that a shift starts from. Types not listed start from 1, and a shift of
    /// scale requires the target to have size settings.
    /// </summary>
    private static float Shifted(TargetSettings target, DynamicParameterType type) => type switch
    {
        DynamicParameterType.MinScale => target.sizeSettings!.minScale,
        DynamicParameterType.MaxScale => target.sizeSettings!.maxScale,
        DynamicParameterType.LifetimeDuration => target.lifetimeSettings.lifetimeDuration,
        DynamicParameterType.MinLifetimeDuration => target.lifetimeSettings.minLifetimeDuration,
        DynamicParameterType.MaxLifetimeDuration => target.lifetimeSettings.maxLifetimeDuration,
        _ => 1,
    };
}
