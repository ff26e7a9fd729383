/*
 * Tests the content that an operator can edit while the server runs, along with pictures, the
 * clock, the caller's address and incoming reports. The main test writes a content.json into the
 * data folder through Edit and asks for its entries over HTTP, first with some wrong entries in it
 * and then with text that is no JSON at all. It counts the logged errors on the way and clears
 * them at the end, because the base class accepts none left over.
 */
using Tavrel.Server.Content;

namespace Tavrel.Server.Tests;

public sealed class ContentTests : ServerTest
{
    private const string Entries = "content/space/master/entries";

    /// <summary>
    /// Sound and wrong entries are mixed: e3 starts on no date, v2's picture points out of its
    /// folder, and the bare 7 is no entry at all. v1 and a1 link to each other, so following links
    /// has to end somewhere.
    /// </summary>
    private const string Edited = """
        {
          // Comments are allowed.
          "entries": [
            { "id": "e1", "type": "soloEventTimestamp",
              "fields": { "eventId": "spring", "previewDate": { "day": -1 }, "startDate": { "day": 0 },
                  "endDate": "2031-01-01T00:00:00Z" } },
            { "id": "e2", "type": "soloEventTimestamp",
              "fields": { "eventId": "spring", "previewDate": { "day": 1 }, "startDate": { "day": 2 }, "endDate": { "day": 3 } } },
            { "id": "e3", "type": "soloEventTimestamp", "fields": { "eventId": "summer", "startDate": "soon" } },
            { "id": "v1", "type": "video",
              "fields": { "title": "Flicks", "background": { "image": "a b.png" }, "authors": [{ "link": "a1" }, { "link": "gone" }] } },
            { "id": "v2", "type": "video", "fields": { "title": "Leak", "background": { "image": "../server.key" } } },
            { "id": "a1", "type": "author", "fields": { "favourite": { "link": "v1" } } },
            7
          ],
          "titleData": { "Bulletins": [{ "bulletin_id": "hello", "start_date": { "day": 0 }, "end_date": { "day": 7 } }, { "cta": 1 }] },
          "streak": [{ "type": "xp" }, { "type": "item", "itemId": "unknown" }]
        }
        """;

    [Fact]
    public async Task An_edited_file_is_served_without_its_wrong_entries_and_a_broken_one_changes_nothing()
    {
        var images = Directory.CreateDirectory(Path.Combine(DataFolder, "images"));
        await File.WriteAllTextAsync(Path.Combine(images.FullName, "a b.png"), "picture");
        // Separates the first start from the restart, to show which of them the day numbers count
        // from.
        Clock.Advance(TimeSpan.FromDays(30));
        await Restart(options => options);
        await Edit(Edited, minute: 1);

        var events = await Send(Entries + "?content_type=soloEventTimestamp");
        var videos = await Send(Entries + "?content_type=video");
        var bulletins = await Call(await Guest(), "GetTitleData", new { keys = new[] { "unknown", "Bulletins" } });

        Assert.Single(events.Each("items", "sys"));
        // Day 0 is 15 May, when the folder was first used, so day -1 is 14 May, although the clock
        // now stands at 14 June.
        Assert.Equal("2030-05-14T00:00:00Z", events["items.0.fields.previewDate"]);
        // A link that resolves brings its target along under includes; one that does not is named
        // under errors, and the video is still served.
        Assert.Equal(("a1", "gone"), (videos["includes.0.sys.id"], videos["errors.0.itemId"]));
        // The url comes without a scheme, hence the prefix. Being absolute after that, it replaces
        // the base address in Exchange.
        Assert.Equal("picture", (await Send("http:" + videos["items.0.fields.background.file.url"])).Text);
        // Title data arrives as JSON text inside the JSON reply, so it is parsed a second time.
        Assert.Single(JsonNode.Parse(bulletins["data.Bulletins"]!)!.AsArray());
        Assert.Empty((await Send(Entries + "?content_type=video&include=0")).Each("includes", "sys"));
        Assert.Empty((await Send(Entries + "?content_type=video&sys.updatedAt[gt]=2031-01-01")).Each("items", "sys"));
        Assert.Equal(6, Logged.Count);

        await Edit("{ broken", minute: 2);
        // Still the title from the first edit: a file that cannot be parsed leaves the content as
        // it was and adds one error to the six.
        Assert.Equal("Flicks", (await Send(Entries + "/v1"))["items.0.fields.title"]);
        Assert.Equal(7, Logged.Count);
        Logged.Clear();
    }

    /// <summary>
    /// The slash and the backslash are escaped because Uri would otherwise resolve the dots before
    /// sending, and the server would never see them.
    /// </summary>
    [Theory]
    [InlineData("images/..%2Fserver.key")]
    [InlineData("images/..%5Ctavrel.db")]
    [InlineData(Entries + "/unknown")]
    public async Task Nothing_else_can_be_fetched(string path) => Assert.Equal(HttpStatusCode.NotFound, (await Send(path)).Status);

    [Fact]
    public async Task The_clock_and_the_callers_address_need_no_login()
    {
        using var ping = await Exchange("ping");

        // A Date header holds whole seconds only, so this equality needs a clock without a
        // fraction.
        Assert.Equal(Clock.GetUtcNow(), ping.Headers.Date);
        Assert.Equal("127.0.0.1", (await Send("csv/?fields=query")).Text);
    }

    [Fact]
    public async Task Reports_need_the_token_and_only_the_newest_are_kept()
    {
        var token = new string('a', 64);
        await Restart(options => options with { ReportToken = token });

        Assert.Equal(HttpStatusCode.Unauthorized, (await PostText($"tavrel/{new string('b', 64)}/json", "{}")).Status);
        // One byte over the limit. Blanks are no valid JSON either, so the code also shows that
        // the size is judged first.
        Assert.Equal("REQUEST_TOO_LARGE", (await PostText($"tavrel/{token}/json", new string(' ', Reports.LargestReport + 1)))["code"]);
        // The byte 0xFF never occurs in UTF-8.
        var notUtf8 = new ByteArrayContent([.. "{\"a"u8, 0xFF, .. "\":1}"u8]);
        Assert.Equal("MALFORMED_REQUEST", (await Send($"tavrel/{token}/json", notUtf8))["code"]);
        // Three more than are kept; the refused reports above left no rows either, or the count
        // would still be capped at the same number.
        for (var i = 0; i < Reports.ReportsKept + 3; i++)
            await PostText($"tavrel/{token}/json", "{}");

        Assert.Equal(Reports.ReportsKept, Rows("reports"));
    }

    /// <summary>
    /// Sets the write time by hand, so that two edits in quick succession still differ in it. Each
    /// edit in a test needs its own minute.
    /// </summary>
    private async Task Edit(string text, int minute)
    {
        var path = Path.Combine(DataFolder, "content.json");
        await File.WriteAllTextAsync(path, text);
        File.SetLastWriteTimeUtc(path, new DateTime(2030, 1, 1, 0, minute, 0, DateTimeKind.Utc));
    }
}
