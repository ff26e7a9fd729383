namespace Tavrel.Server.Tests;

public sealed class SaveTests : ServerTest
{
    private const string Stamp = "data.saveMobileData.updatedAt";

    [Theory]
    [InlineData(null)]
    [InlineData("0001-01-01T0:00:01.001Z")]
    [InlineData("15.05.2030 12:00")]
    public async Task The_first_save_needs_no_stamp_and_comes_back_untouched_to_its_owner_alone(string? stamp)
    {
        const string record = """{"preferencesString":"{\"a\":1.0}","when":"2030-05-15T12:00:00+02:00","z":1.10,"big":1E+400,"a":[null]}""";
        var (ann, bob) = (await Guest("ann"), await Guest("bob"));

        Assert.Equal("2030-05-15T12:00:00.000Z", (await Save(ann, stamp, record))[Stamp]);

        Assert.Contains(record, (await Ask(ann, "TavrelMobileGetSaveData", new { updatedAt = "" })).Text);
        var none = await Ask(bob, "TavrelMobileGetSaveData", new { updatedAt = "" });
        Assert.Equal((null, null), (none["data.getMobileData.data"], none["errors"]));
    }

    [Fact]
    public async Task Of_many_saves_based_on_one_stamp_exactly_one_wins()
    {
        var (ann, bob) = (await Guest("ann"), await Guest("bob"));
        var (first, bobs) = ((await Save(ann, null))[Stamp], (await Save(bob, null))[Stamp]);
        Assert.NotEqual(first, bobs);

        var replies = await Task.WhenAll(Enumerable.Range(0, 10).Select(i => Save(ann, first, $$"""{"preferencesString":"{{i}}"}""")));

        var (winner, reply) = Assert.Single(replies.Index(), entry => entry.Item["errors"] is null);
        Assert.Equal(9, replies.Count(loser => loser["errors.0.extensions.code"] == "SAVE_CONFLICT"));
        Assert.Equal("SAVE_CONFLICT", (await Save(ann, null))["errors.0.extensions.code"]);
        Assert.Equal("INVALID_SAVE", (await Save(ann, reply[Stamp], """{"profileIcon":null}"""))["errors.0.extensions.code"]);
        Assert.NotNull((await Ask(ann, "TavrelMobilePostSaveData", new { input = (object?)null }))["errors.0.message"]);
        var stored = await Ask(ann, "TavrelMobileGetSaveData");
        Assert.Equal(($"{winner}", reply[Stamp]),
            (stored["data.getMobileData.data.preferencesString"], stored["data.getMobileData.updatedAt"]));
    }
}
