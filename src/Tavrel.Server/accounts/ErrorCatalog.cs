namespace Tavrel.Server.Accounts;

/// <summary>The account errors that game and server share. The game finds them by id or by their exact description.</summary>
internal sealed class ErrorCatalog(string assetsFolder)
{
    private readonly Lazy<Dictionary<string, Entry>> entries = new(() => JsonSerializer
        .Deserialize<Entry[]>(File.ReadAllBytes(Path.Combine(assetsFolder, "errors.json")), Routing.Json)!
        .ToDictionary(entry => entry.Id));

    public Refusal Refuse(string id, int status = StatusCodes.Status400BadRequest) => new(id, entries.Value[id].Description, status);

    public int NumberOf(Refusal refusal) => entries.Value.GetValueOrDefault(refusal.Code)?.Code ?? refusal.Status;

    private sealed record Entry(string Id, int Code, string Description);
}
