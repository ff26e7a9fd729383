/*
 * Runs the clock, the crash reporter, the object pool and the stored preferences on a BareEngine,
 * and checks two text functions without one. Where a function is handed to the engine, it answers
 * HTTP requests in the server's place and reads captured locals, so a test changes the server's
 * behaviour by setting a local between two runs. The engine comes first in each of these tests;
 * nodes are spawned after it, and Run then gives them time to work.
 */
using System.Net;
using Quillbrook.TimeManagment;
using Tavrel.BugReporting;
using Tavrel.Pooling;
using Tavrel.Properties;
using Tavrel.Tasks;
using Tavrel.Utilities;

namespace Tavrel.Tests.Core;

public sealed class ServiceTests
{
    [Fact]
    public void The_clock_follows_any_answers_date_and_falls_back_to_the_device()
    {
        var isUp = true;
        var serverTime = new DateTime(2030, 5, 18, 0, 0, 0, DateTimeKind.Utc);
        // While up, the server answers with an error status that still carries a Date header, so
        // the first assertion holds just if the clock reads the header whatever the status.
        using var engine = new BareEngine(_ =>
            isUp ? new(HttpStatusCode.InternalServerError) { Headers = { Date = serverTime } } : throw new HttpRequestException());

        var clock = new Node().Spawn().Add<SyncedTimeProvider>();
        engine.Run();
        Assert.Equal(serverTime, clock.UtcNow);

        isUp = false;
        // The next request throws: UtcNow must then equal the device's time, while LastDate keeps
        // the day of the last answer.
        engine.Run(seconds: 61);
        Assert.Equal((Time.UtcNow, serverTime.Date), (clock.UtcNow, clock.LastDate));
    }

    [Fact]
    public void The_clock_is_not_asked_again_while_a_drill_runs_but_as_soon_as_it_ends()
    {
        var asked = 0;
        using var engine = new BareEngine(_ =>
        {
            // Counted atomically, so the total holds even if requests are answered on several
            // threads.
            Interlocked.Increment(ref asked);
            return new(HttpStatusCode.OK);
        });
        new Node().Spawn().Add<SyncedTimeProvider>();
        engine.Run();
        var drill = new Drill();

        engine.Events.Invoke(new TaskStateChangedEvent(drill, TaskState.Started));
        engine.Run(seconds: 150);
        // Copied before the Completed event, so (1, 2) means one request up to here, despite 150
        // seconds of drill, and a second within 0.1 seconds of its end.
        var duringDrill = asked;
        engine.Events.Invoke(new TaskStateChangedEvent(drill, TaskState.Completed));
        engine.Run(seconds: 0.1);

        Assert.Equal((1, 2), (duringDrill, asked));
    }

    [Fact]
    public void A_crash_report_is_sent_once_and_waits_on_the_disk_for_the_server()
    {
        var (isUp, received) = (false, new List<string>());
        using var engine = new BareEngine(request =>
        {
            // A body is recorded just when it is accepted, so a report refused with 503 does not
            // count as received.
            received.AddRange(isUp ? [new StreamReader(request.Content!.ReadAsStream()).ReadToEnd()] : []);
            return new(isUp ? HttpStatusCode.OK : HttpStatusCode.ServiceUnavailable);
        });
        var store = Path.Join(Platform.DataFolder, "reports");
        StartClient();
        Log.Exception(new InvalidDataException("twice"));
        // The same exception a second time must not make a second report, or Assert.Single below
        // would find two.
        Log.Exception(new InvalidDataException("twice"));
        engine.Run(seconds: 0.2);

        isUp = true;
        // The new client gets the same folder, so the report it sends can come from nowhere but
        // the disk.
        engine.Restart();
        StartClient();
        engine.Run(seconds: 0.2);

        Assert.Contains("InvalidDataException", Assert.Single(received));
        Assert.Empty(Directory.GetFiles(store));

        void StartClient() => new Node().Spawn().Add(new CrashReportClient(Platform.ServerAddress, store, sampling: 1, []));
    }

    [Fact]
    public void Pooled_objects_come_back_and_those_lost_with_a_scene_are_replaced()
    {
        using var engine = new BareEngine();
        var pool = Managers.DependencyManager.AddInstance(new PrefabPool());
        // A life of 0.1 seconds ends within the 0.2 seconds run below, which sends the node back
        // to the pool: the count goes from 2 to 1 on spawning and back to 2.
        var spark = new Template("Spark", () => new Node().With(new ControlledLifeTime { lifeTime = 0.1f }));
        PrefabPoolPrewarmer.PrewarmEffect(pool, spark, 2);

        var first = pool.Spawn(spark, Vector3.One, Quaternion.Identity);
        Assert.Equal((1, Vector3.One, Scenes.Active), (pool.GetCount(spark), first.Position, first.Scene));
        engine.Run(seconds: 0.2);
        Assert.Equal((2, false), (pool.GetCount(spark), first.ActiveSelf));

        // Loading the next scene destroys this node while it is out of the pool. The two spawns at
        // the end must still both give active nodes.
        var lost = pool.Spawn(spark);
        Scenes.Register("Next", () => []);
        Scenes.LoadNow("Next");
        Assert.True(lost.IsDestroyed);
        Assert.All([pool.Spawn(spark), pool.Spawn(spark)], node => Assert.True(node.ActiveInHierarchy));
    }

    [Fact]
    public void A_device_preference_is_stored_only_while_it_differs_from_its_default()
    {
        using var engine = new BareEngine();
        new PreferencesStoredProperty<string>("Preset", "Medium") { value = "High" }.Save();

        engine.Restart();
        var preset = new PreferencesStoredProperty<string>("Preset", "Medium");
        Assert.Equal("High", preset.value);
        // Saving the default must remove the key that "High" had left, not store "Medium" under
        // it.
        preset.SetDefaultValue();
        preset.Save();

        Assert.False(PlayerPreferencesExtended.HasKey("Preset"));
    }

    /// <summary>
    /// Banner_015 changes while its neighbour Banner_016 stays as it is, so lower-casing every id
    /// would fail. An empty id gives null.
    /// </summary>
    [Theory]
    [InlineData("Avatar_018", "playericon_018")]
    [InlineData("Banner_015", "banner_015")]
    [InlineData("Banner_016", "Banner_016")]
    [InlineData("", null)]
    public void Old_item_ids_map_to_current_ones(string id, string? current) =>
        Assert.Equal(current, LegacyIdConversionUtility.ConvertLegacyId(id));

    /// <summary>
    /// "kitten" becomes "sitting" by k to s, e to i and an added g, which makes 3. A null counts as
    /// empty text, so its distance is the other word's length.
    /// </summary>
    [Theory]
    [InlineData("kitten", "sitting", 3)]
    [InlineData("aim", "aims", 1)]
    [InlineData(null, "aim", 3)]
    public void The_edit_distance_counts_every_change_once(string? first, string second, int distance) =>
        Assert.Equal(distance, StringUtility.CalculateLevenshteinDistance(first, second));
}
