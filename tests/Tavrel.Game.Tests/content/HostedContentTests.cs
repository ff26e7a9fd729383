/*
 * Checks how entries published on the embedded server change shipped models, create new ones and
 * link them together. Publishing starts a game, stores the entries and points the static
 * ContentfulSettings at them; a test then ships models and runs the utilities. Loads that need the
 * server go through game.Finish, while Now serves for results that must be ready. The later tests
 * need no server: they cover settings read from assets and the conversion and state of single
 * entries.
 */
using System.Text.Json.Nodes;
using Tavrel.Build;
using Tavrel.Contentful;
using Tavrel.Desktop;
using Tavrel.Models;
using Tavrel.Models.Contentful;
using Tavrel.Pilot;
using Tavrel.Tests.Core;
using Tavrel.Utility;
using static Tavrel.Tests.Models.ContentFixtures;

namespace Tavrel.Tests.Models;

/// <summary>The refresh of shipped models, against the real server.</summary>
public sealed class HostedContentTests
{
    [Fact]
    public void Entries_changed_since_the_build_update_their_models_or_become_new_ones()
    {
        using var game = Publishing("""
            { "id": "OLD", "type": "playlist", "updatedAt": "2030-01-02T08:00:00Z", "fields": { "title": "Renamed", "sortIndex": 2 } },
            { "id": "stale", "type": "playlist", "updatedAt": "2029-12-31T08:00:00Z", "fields": { "title": "Stale" } },
            { "id": "new", "type": "playlist", "updatedAt": "2030-01-01T08:00:00Z",
              "fields": { "title": "My List", "sortIndex": 1, "id": "123", "workshopId": 5, "image": { "image": "dot.png" } } }
            """);
        var noon = new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);
        // The build time separates the two entries that have no shipped model. "new" is 4 hours
        // older than the build and still arrives, while "stale" is 28 hours older and is skipped,
        // so the limit is not the exact build time.
        Assets.Register("ContentfulBuildConfig", () => new BuildConfig { BuildTime = $"{noon.ToUnixTimeMilliseconds()}" });
        var icon = new ImageData(MaterialIconKind.Star);
        var shipped = Ship("Playlist", new Playlist { Guid = "old", Icon = icon });

        // The operands run from left to right, so the runtime utility finishes before the
        // playlists load.
        Assert.True(game.Finish(new ContentfulRuntimeUtility(true).Run()) && game.Finish(new PlaylistUtility(true).Run()));

        var added = PlaylistUtility.Get("my list").Now()!;
        Assert.Equal([added, shipped], PlaylistUtility.All);
        Assert.Equal([shipped], PlaylistUtility.Builtin);
        // "OLD" finds the model with Guid "old" in spite of its case. A field that the entry lacks
        // leaves the shipped value alone, so the icon survives the new title.
        Assert.Equal(("Renamed", icon, false), (shipped.Title.Text, shipped.Icon, shipped.Image.IsActive));
        // The workshop id comes from the entry's "id" field, 123, and not from its "workshopId" of
        // 5.
        Assert.Equal(("new", 123ul, true), (added.Guid, added.WorkshopID, added.IsActive));
        Assert.NotNull(game.Finish(added.Image.LoadSpriteAsync()));
        game.ThrowOnProblems();
    }

    [Fact]
    public void Links_lead_to_loaded_models_and_never_wait_for_a_utility_that_has_not_loaded()
    {
        using var game = Publishing("""
            { "id": "wall", "type": "task", "fields": { "title": "Wall" } },
            { "id": "clip", "type": "playlist", "fields": { "title": "Not loaded" } },
            { "id": "slide", "type": "carousel", "fields": { "title": "Play", "analyticsId": "play", "task": { "link": "wall" } } },
            { "id": "lobby", "type": "carouselList", "fields": { "title": "Lobby", "items": [{ "link": "slide" }] } },
            { "id": "guide", "type": "video", "fields": { "title": "Guide", "background": { "image": "dot.png" } } },
            { "id": "row", "type": "elementList",
              "fields": { "title": "Row", "elements": [{ "link": "clip" }, { "link": "wall" }, { "link": "guide" }] } }
            """);
        var wall = Ship("Task", new CoreTask { Guid = "wall" });
        var guide = Ship("Video", new Video { Guid = "guide" });
        var row = Ship("Element List", new ElementList { name = "Row", Guid = "row" });
        // This blank slide gives the utility a shipped CarouselItem to load; the slide that the
        // list links to exists only as an entry.
        Ship("Carousel", new CarouselItem());
        Ship("Carousel", new CarouselList { Guid = "lobby" });
        // Tasks and videos must load first, because links are resolved only against loaded models.
        // No PlaylistUtility runs, so the link to "clip" has no target.
        game.Finish(new TaskUtility(true).Run());
        game.Finish(new VideoUtility(true).Run());

        Assert.True(game.Finish(new CarouselUtility(true).Run()) && game.Finish(new ElementListUtility(true).Run()));

        var slide = Assert.Single(CarouselUtility.Get("lobby").Now()!.Items);
        Assert.Contains(slide, CarouselUtility.AllItems);
        Assert.Equal((wall, "play"), (slide.Button.Context.Context, slide.Button.Context.Analytics.SegmentEventId));
        Assert.Equal([wall, guide], row.Elements);
        // The dropped link is reported instead of waited for: three were published and two
        // resolved.
        Assert.Contains(game.LogEntries, entry => entry.Message.EndsWith("Row ElementList from 0 to 2 (should be 3)"));
        game.ThrowOnProblems();
    }

    [Fact]
    public void A_refused_request_is_logged_and_a_missing_environment_fails_the_load()
    {
        using var game = Publishing("");
        var (shipped, gate) = (new List<Playlist> { new() }, new TaskCompletionSource<bool>());

        game.Finish(ContentfulRuntimeUtility.Download<ContentfulModel, Playlist>(shipped, gate, 0, default));
        // The gate opens with true even though the request failed, so those who wait on it go on
        // with the shipped models.
        Assert.True(gate.Task.Now());
        Assert.Single(game.TakeProblems());

        // Resetting the settings takes away the environment that Publishing selected, so the next
        // load throws. The query after it must still answer with an empty list.
        ContentfulSettings.Instance.ResetState();
        Ship("Carousel", new CarouselItem());
        Assert.Throws<InvalidOperationException>(() => new CarouselUtility(true).Run().Now());
        Assert.Empty(CarouselUtility.Carousels().Now());
    }

    [Fact]
    public void Settings_are_read_from_their_assets_and_list_each_environment_once()
    {
        using var engine = new BareEngine(
            null,
            ("ContentfulSettings.asset.json", """{ "$class": "ContentfulSettings", "isActive": true, "selectedEnvironment": "a" }"""),
            ("Environments.asset.json", """
                { "$class": "ContentfulEnvironment", "$labels": ["Contentful"], "maxNumberOfRateLimitRetries": 5, "$assets": {
                  "a": { "environment": "master" }, "b": { "environment": "Master" }, "c": { "environment": "alpha" } } }
                """));

        Assert.True(new ContentfulLoading().Run().Now());

        var settings = ContentfulSettings.Instance;
        // "master" and "Master" count as one environment, and the list is sorted by name.
        Assert.Equal(["alpha", "master"], settings.Environments.Select(each => each.Environment));
        // The selection "a" is the key of an asset, not the name of an environment. The outer
        // retry count of 5 does not reach the nested assets, which report 1.
        Assert.Equal(("master", 1), (settings.SelectedOption.Environment, settings.SelectedOption.MaxNumberOfRateLimitRetries));
        Assert.Empty(engine.Errors);
    }

    [Theory]
    [InlineData("the big-game 2.0!", "//host/a.png", "TheBiggame20", "https://host/a.png")]
    [InlineData(" ", "http://host/a.png", "", "http://host/a.png")]
    [InlineData("../x", "file:///a.png", "x", "https:file:///a.png")]
    public void An_entry_gives_a_plain_name_and_only_web_addresses(string title, string address, string name, string url)
    {
        using var engine = new BareEngine();
        var entry = new ContentfulPlaylist { Title = title, Icon = new() { File = new() { Url = address } } };
        var model = new Playlist();

        // Each word gets a capital and everything but letters and digits goes, so "big-game"
        // becomes "Biggame" and "2.0" becomes "20". A blank title gives an empty name and an
        // inactive Title.
        Assert.Equal(name, ContentfulConverter.ConvertContentful(entry, model, new ContentfulConverterImplementation()));
        // An address that does not start with http gets "https:" in front, which completes
        // "//host" and keeps a file address from being opened as a file.
        Assert.Equal((url, name != ""), (model.Icon.URL, model.Title.IsActive));
    }

    [Theory]
    [InlineData(3, 4, null, ContentfulState.Published)]
    [InlineData(3, 5, null, ContentfulState.Changed)]
    [InlineData(3, 3, 3, ContentfulState.Archived)]
    [InlineData(null, 5, 3, ContentfulState.Draft)]
    public void An_entry_has_the_state_that_its_versions_give(int? published, int version, int? archived, ContentfulState state)
    {
        var entry = new ContentfulModel
        {
            SystemProperties = new() { PublishedVersion = published, Version = version, ArchivedVersion = archived },
        };

        // A version one above the published one still counts as Published; 5 against 3 is Changed.
        // In the last row an archived version of 3 does not make an entry at version 5 archived,
        // and with nothing published it is a Draft.
        Assert.Equal(state, entry.ContentfulState);
    }

    /// <summary>
    /// Takes the entries as JSON objects with commas between them but no brackets, so an empty text
    /// publishes none. Call it before running a utility, because it replaces the static settings,
    /// and dispose of the driver it returns.
    /// </summary>
    private static GameDriver Publishing(string entries)
    {
        var game = new GameDriver(new() { Size = (64, 64), Launch = () => { } });
        // The picture goes into the server's own folder so that entries can name "dot.png" and
        // have it load.
        game.SavePicture(Path.Combine(EmbeddedServer.FolderIn(game.DataFolder), "images", "dot.png"));
        game.Publish(content => content["entries"] = JsonNode.Parse($"[{entries}]"));
        ContentfulSettings.Instance = new() { IsActive = true };
        ContentfulSettings.SelectedEnvironment = new() { Environment = "master", SpaceId = "tavrel", DeliveryApiKey = "token" };
        return game;
    }
}
