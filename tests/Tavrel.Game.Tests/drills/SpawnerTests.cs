/*
 * Runs the real spawners through a TargetRange and checks which targets they put up, where, and
 * when they replace them. Each test builds settings with Spawning, Group and Ball, starts one
 * spawner type, then alternates shots and played frames while reading range.Targets. Health
 * doubles as a label that tells which group a target came from. Disposing the range fails a test
 * that leaves an engine error behind, so an expected error has to be removed first.
 */
using Newtonsoft.Json;
using Tavrel.Managers;
using Tavrel.Managers.DynamicParameters;
using Tavrel.Tasks.Spawners;
using Tavrel.Tasks.Targets;
using static Tavrel.Tests.Drills.TargetRange;

namespace Tavrel.Tests.Drills;

public sealed class SpawnerTests : IDisposable
{
    private readonly TargetRange range = new();

    public void Dispose() => range.Dispose();

    [Theory]
    [InlineData(false, new[] { 1, 2, 3, 1 })]
    [InlineData(true, new[] { 3, 1, 3, 1 })]
    public void A_wave_keeps_to_one_group_and_the_next_waits_for_its_last_target(bool isRandom, int[] healthByWave)
    {
        var settings = Spawning(max: 2, Group(Ball(1)), Group(Ball(2)), Group(Ball(3)));
        // The random spawner cannot pick the wave of probability 0, so it repeats groups 2 and 0
        // in that order, giving health 3, 1, 3, 1. The cyclic one goes through the groups
        // themselves and gives 1, 2, 3, 1.
        settings.waves = [new() { probability = 0, groups = [1] }, new() { probability = 1, groups = [2, 0] }];
        if (isRandom)
            range.Start<RandomWaves>(settings);
        else
            range.Start<CyclicWaves>(settings);

        foreach (var health in healthByWave)
        {
            Assert.Equal([health, health], range.Targets.Select(target => (int)target.Health));
            // Damage 10 exceeds the highest health, 3, so one shot kills. The single target found
            // after the next frame shows that a wave is not topped up.
            range.Shoot(range.Targets[0], 10);
            range.Play();
            range.Shoot(Assert.Single(range.Targets), 10);
            range.Play();
        }
    }

    [Fact]
    public void A_stream_on_a_grid_refills_at_once_but_never_in_a_taken_cell_or_the_one_just_cleared()
    {
        var settings = Spawning(max: 3, Group(Ball()));
        settings.spawnPointGeneratorSettings = new()
        {
            spawnPointGeneratorType = SpawnPointGeneratorType.RandomGrid,
            points = [new(0, 0, 5)],
            cellCountX = 3,
            cellCountY = 2,
            cellSize = new(2, 1),
            minTargetDistance = 0.5f,
        };
        range.Start<Continuous>(settings);
        HashSet<Vector3> used = [];

        for (var kill = 0; kill < 40; kill++)
        {
            var cleared = range.Targets[0].Node.Position;
            range.Shoot(range.Targets[0]);
            range.Play();

            // Putting positions in a set exposes a shared cell, because two targets in one cell
            // would leave fewer than three entries.
            var cells = range.Targets.Select(target => target.Node.Position).ToHashSet();
            Assert.Equal(3, cells.Count);
            Assert.DoesNotContain(cleared, cells);
            used.UnionWith(cells);
        }

        // Three columns 2 wide and two rows 1 high, centred on (0, 0, 5), give x of -2, 0 or 2 and
        // y of -0.5 or 0.5. With two cells taken and one just cleared, each refill has three left
        // to choose from, and forty kills give all six a chance to turn up.
        Assert.Equal([.. from x in new[] { -2f, 0, 2 } from y in new[] { -0.5f, 0.5f } select new Vector3(x, y, 5)], used);
    }

    [Fact]
    public void A_replacement_is_placed_by_the_target_just_killed_and_inside_the_box()
    {
        var settings = Spawning(max: 1, Group(Ball()));
        // The type name holds the Cyrillic letter U+0421 where a Latin C would look the same, and
        // the escape keeps that visible. Typed with a Latin C it would be a different name.
        settings.spawnPointGeneratorSettings = JsonConvert.DeserializeObject<SpawnPointGeneratorSettings>(
            "{ 'spawnPointGeneratorType': 'RandomOn\u0421ircleFromTarget', 'radius': 2, "
            + "'minPoint': { 'X': -3 }, 'maxPoint': { 'X': 3 } }")!;
        range.Start<Continuous>(settings);

        for (var kill = 0; kill < 30; kill++)
        {
            var last = range.Targets[0].Node.Position;
            range.Shoot(range.Targets[0]);
            range.Play();

            Assert.Equal(2, Vector3.Distance(last, range.Targets[0].Node.Position), tolerance: 0.001f);
            Assert.InRange(range.Targets[0].Node.Position.X, -3, 3);
        }
    }

    [Fact]
    public void Fixed_groups_replace_each_target_with_one_of_its_own_kind()
    {
        range.Start<Groups>(Spawning(max: 0, Group(Ball(1), count: 2), Group(Ball(2))));

        range.Shoot(range.Targets[2], 10);
        range.Shoot(range.Targets[0], 10);

        // Health starts as 1, 1, 2. Killing the last appends a new 2, and killing the first leaves
        // 1, 2 and appends a 1. No frame is played in between, so the replacement has to happen
        // while the shot is handled.
        Assert.Equal([1f, 2, 1], range.Targets.Select(target => target.Health));
    }

    [Fact]
    public void A_spawner_by_capacity_puts_up_nothing()
    {
        range.Start<Capacity>(Spawning(max: 3, Group(Ball())));
        range.Play(1);

        Assert.Empty(range.Targets);
    }

    [Fact]
    public void Difficulty_grows_a_batch_past_its_overrides_and_shifts_a_copy_of_the_settings()
    {
        var group = Group(Ball(9), count: 2);
        // The batch grows from 2 to 3 at this score. The first two targets take the overrides, and
        // the third falls back to the group's own Ball(9).
        group.countDynamicMultiplier = 2;
        group.targetSettingsOverride = [Ball(1), Ball(2)];
        group.targetSettings.sizeSettings = new() { minScale = 1, maxScale = 1 };
        group.targetSettings.dynamicParameters =
        [
            new() { type = DynamicParameterType.MinScale, multiplier = -1 },
            new() { type = DynamicParameterType.MaxScale, multiplier = -1 },
        ];
        // The score has to be set before Start, which spawns the first batch at once. Both scale
        // limits shift by -1 × 0.6, from 1 to 0.4, so the size is 0.4 wherever it is picked
        // between them.
        DependencyManager.Get<DynamicParametersManager>().FinalScore = 0.6f;

        range.Start<CyclicWaves>(Spawning(max: 1, group));

        Assert.Equal([1f, 2, 9], range.Targets.Select(target => target.Health));
        Assert.Equal(0.4f, range.Targets[2].Scale, tolerance: 0.001f);
        Assert.Equal(1, group.targetSettings.sizeSettings.maxScale);
    }

    [Fact]
    public void A_script_waits_skips_what_it_cannot_use_and_leaves_hidden_targets_their_lifetime()
    {
        var ball = Ball();
        ball.lifetimeSettings.lifetimeDuration = 1;
        range.Start<CyclicWaves>(Spawning(max: 1,
            Group(ball, count: 3, "Wait01Sec", "HideTargets", "WaitHalfSec", "Misspelt", "MakeLastTargetAllied", "ShowTargets")));
        var batch = range.Targets.ToList();

        // The last of the three dies before the script reaches MakeLastTargetAllied, so that step
        // has to fall on the second, the last one still standing.
        range.Shoot(batch[2]);
        range.Play(0.4);
        Assert.DoesNotContain(range.Targets, target => target.Node.ActiveSelf);

        // By now 1.2 seconds have passed, more than the lifetime of 1, yet both targets are there
        // because the half second in hiding is not charged to them.
        range.Play(0.8);
        Assert.Equal([TargetAlliance.Hostile, TargetAlliance.Allied], range.Targets.Select(target => target.Alliance));
        Assert.All(range.Targets, target => Assert.True(target.Node.ActiveSelf));

        range.Play(0.5);
        Assert.Equal([TargetDestructionMethod.Hit, TargetDestructionMethod.Lifetime, TargetDestructionMethod.Lifetime], range.Ends);
        Assert.Contains(range.Errors, error => error.Contains("Misspelt"));
        range.Errors.RemoveAll(error => error.Contains("Misspelt"));
    }

    [Fact]
    public void A_changed_colour_is_always_another_of_the_spawners_and_in_time_each_of_them()
    {
        var settings = Spawning(max: 1, Group(Ball(), count: 1, "RandomizeColors", "Wait01Sec", "RandomizeLastTargetColor"));
        settings.colors = ["#FF0000", "#00FF00", "#0000FF"];
        range.Start<CyclicWaves>(settings);
        HashSet<Color> changed = [];

        for (var batch = 0; batch < 30; batch++)
        {
            var coloring = range.Targets[0].Node.Require<TargetColoring>();
            var before = coloring.Current;
            // Three frames outlast the 0.1 second wait in the script, so the colour is compared
            // before and after the last step.
            range.Play(0.15);
            Assert.NotEqual(before, coloring.Current);
            changed.Add(coloring.Current);
            range.Shoot(range.Targets[0]);
            range.Play();
        }

        Assert.Equal(3, changed.Count);
    }
}
