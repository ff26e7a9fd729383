/*
 * Checks how configuration records are loaded, cached, ordered and turned to and from JSON. Load
 * runs a manager from ConfigManagerBuilder over the files that a BareEngine was given, and the
 * tests then look at its outcome, the registered cache and the engine's error list. Read and the
 * serializing tests go straight to Newtonsoft.Json with JsonConvertersProvider.readOptions. The
 * engine and the cache must exist before Load is called, since Load is handed neither.
 */
using ConfigsSystem;
using Newtonsoft.Json;
using Quillbrook.ConfigSystem;
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.ConfigUtils;
using Tavrel.Common;
using Tavrel.Managers;
using Tavrel.Rewarding;

namespace Tavrel.Tests.Core;

public sealed class ConfigurationTests
{
    [Fact]
    public async Task A_broken_file_is_named_and_costs_only_its_own_record()
    {
        using var engine = new BareEngine(
            null, ("Lists/a.json", """{ "tasks": null }"""), ("Lists/b.json", "{ broken"), ("Lists/c.json", """{ "ConfigName": "x" }"""));
        var cache = DependencyManager.AddInstance(new CachedNamedConfigManager());

        Assert.False(await Load<PlaylistSettings>(isDirectory: true, "Lists/"));

        // The record in c.json calls itself x but is cached as c, so the file name decides. The
        // null tasks of a.json cost an error and become an empty list, while b.json alone is left
        // out.
        Assert.Equal(["a", "c"], cache.GetAllConfigs<PlaylistSettings>().Select(list => list.ConfigName));
        Assert.Empty(cache.GetConfig<PlaylistSettings>("a")!.tasks);
        Assert.Null(cache.GetConfig<PlaylistSettings>("A"));
        Assert.Collection(
            engine.Errors,
            error => Assert.Equal("Config: Tasks list is missing a", error),
            error => Assert.Matches(@"Lists/b\n.*line 1", error));
    }

    [Theory]
    [InlineData("{}", true)]
    [InlineData("[", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public async Task A_single_file_is_not_validated_and_its_load_always_ends(string? text, bool succeeds)
    {
        using var engine = new BareEngine(null, text is null ? [] : [("Tips.json", text)]);
        DependencyManager.AddInstance(new CachedNamedConfigManager());

        // A null text means that the file does not exist. Load returns null if LoadedConfigs was
        // not raised, and null equals neither true nor false, so a load without an end fails its
        // row.
        Assert.Equal(succeeds, await Load<TipsLibrary>(isDirectory: false, "Tips"));
        Assert.Equal(succeeds ? 0 : 1, engine.Errors.Count);
    }

    [Fact]
    public void Rewards_survive_a_copy_and_a_foreign_class_name_ends_the_reading()
    {
        using var engine = new BareEngine();
        var json = """
            { "rewards": [{ "type": "RewardExperience", "data": {} }, { "type": "RewardCollection", "data": {} }], "metas": [] }
            """;

        var rewards = Read<RewardCollection>(json).DeepClone();

        // The second entry names a class that is no reward: reading stops there, and the reward
        // before it is kept with its own type through the clone.
        Assert.IsType<RewardExperience>(Assert.Single(rewards.rewards));
        Assert.StartsWith("Incorrect rewards data loading ", Assert.Single(engine.Errors));
    }

    [Fact]
    public void Colours_and_vectors_keep_their_json_form()
    {
        object[] values = [new Color(0.5f, 0.25f, 0), new Vector3(1, 2, 3)];

        Assert.Equal(Color.Red, Read<Color>("""{ "r": 1 }"""));
        Assert.Equal(
            """[{"r":0.5,"g":0.25,"b":0.0,"a":1.0},{"x":1.0,"y":2.0,"z":3.0}]""",
            JsonConvert.SerializeObject(values, JsonConvertersProvider.readOptions));
    }

    [Fact]
    public void Records_read_into_what_their_constructor_made_and_write_every_member_in_its_order()
    {
        using var engine = new BareEngine();
        var read = Read<Record>("""
            { "list": [2], "array": [2], "level": 1, "stamp": "2030-05-17T12:00:00Z", "Count": 5 }
            """);

        // The constructor's list [1] is added to, giving [1, 2], while the array [1] is replaced
        // by [2].
        Assert.Equal([1, 2], read.list);
        Assert.Equal([2], read.array);
        Assert.Equal((Tasks.TaskDifficulty.Advanced, "2030-05-17T12:00:00Z", 5), (read.level, read.stamp, read.Count));
        Assert.Equal(
            """{"list":[1,2],"array":[2],"level":1,"missing":null,"stamp":"2030-05-17T12:00:00Z","Count":5}""",
            JsonConvert.SerializeObject(read, JsonConvertersProvider.readOptions));
        var weapon = JsonConvert.SerializeObject(new WeaponSettings { model = "Pistol" }, JsonConvertersProvider.readOptions);
        Assert.DoesNotContain("template", weapon);
    }

    [Fact]
    public void Drills_sort_by_feature_difficulty_id_and_index()
    {
        // Listed in the expected order. The lower-case a follows B, so ids compare by character
        // code, and a featured drill comes after even a Pro one. Reversing the input makes a tie
        // show up as a wrong order.
        TaskSettings[] sorted =
        [
            new() { taskId = "B", SortIndex = 1 },
            new() { taskId = "B", SortIndex = 2 },
            new() { taskId = "a" },
            new() { taskId = "A", difficulty = Tasks.TaskDifficulty.Pro },
            new() { taskId = "A", isFeatured = true },
        ];

        Assert.Equal(sorted, sorted.Reverse().Order());
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 1)]
    [InlineData(10, 2)]
    public void The_first_of_the_nearest_zoom_levels_applies(float zoom, int index)
    {
        // Zoom 3 lies 1 away from both 2 and 4, and the earlier index 1 wins. Zooms 0 and 10 lie
        // outside the range and get the end levels.
        var settings = new GameSettings { zoomLevels = [new() { level = 1 }, new() { level = 2 }, new() { level = 4 }] };

        Assert.Equal(index, settings.GetZoomLevelIndex(zoom));
    }

    private sealed class Record
    {
        public List<int> list = [1];
        public int[] array = [1];
        public Tasks.TaskDifficulty level = Tasks.TaskDifficulty.Pro;
        public string? missing = null;
        public string stamp = "";

        public int Count { get; set; }
    }

    private static T Read<T>(string json) => JsonConvert.DeserializeObject<T>(json, JsonConvertersProvider.readOptions)!;

    private static async Task<bool?> Load<T>(bool isDirectory, string path) where T : class, INamedConfig
    {
        // Stays null until the event arrives, so the handler has to be attached before LoadAsync
        // starts.
        bool? outcome = null;
        var manager = new ConfigManagerBuilder<T>(isDirectory, path, "").GetConfigLoadManager();
        manager.LoadedConfigs += (_, succeeded) => outcome = succeeded;
        await manager.LoadAsync();
        return outcome;
    }
}
