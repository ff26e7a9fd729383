using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Tavrel.Server.Content;

/// <summary>What needs no login: entries and their pictures, the time, the caller's address, and reports.</summary>
internal sealed class ContentRoutes(Services services)
{
    private const int DeepestLinks = 10;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapGet("/ping", Ping);
        routes.MapGet("/csv", context => context.Response.WriteAsync(context.Connection.RemoteIpAddress?.ToString() ?? ""));
        routes.MapGet(
            "/content/{space}/{environment}/entries/{id?}", Routing.Answer(context => Task.FromResult<object?>(Entries(context))));
        routes.MapGet("/images/{name}", Image);
        routes.MapPost("/{account}/{token}/json", Routing.Answer(Report));
    }

    private static bool SameSecret(string a, string b) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(a), Encoding.UTF8.GetBytes(b));

    private static IEnumerable<ContentEntry> Matching(PublishedContent content, IQueryCollection query)
    {
        var since = DateTime.MinValue;
        if (query["sys.updatedAt[gt]"] is [var date]
            && !DateTime.TryParseExact(date, "yyyy-MM-dd", CultureInfo.InvariantCulture, default, out since))
            throw Refusal.Malformed("The date filter takes the form yyyy-MM-dd.");

        return query["content_type"] is [{ Length: > 0 } type]
            ? content.Entries.Where(entry => entry.Type == type && entry.UpdatedAt > since)
            : throw Refusal.Malformed("Name one content type.");
    }

    private Task Ping(HttpContext context)
    {
        context.Response.GetTypedHeaders().Date = services.Options.Time.GetUtcNow();
        return Task.CompletedTask;
    }

    private object Entries(HttpContext context)
    {
        var content = services.Content.Current;
        List<ContentEntry> items = context.GetRouteValue("id") is string id
            ? [content.Find(id) ?? throw Refusal.NotFound("There is no such entry.")]
            : [.. Matching(content, context.Request.Query)];

        var depth = int.TryParse(context.Request.Query["include"], out var asked) ? Math.Min(asked, DeepestLinks) : DeepestLinks;
        var seen = items.Select(item => item.Id).ToHashSet();
        var (includes, broken) = (new List<ContentEntry>(), new List<string>());
        for (var level = items; depth > 0; depth--)
        {
            var links = level.SelectMany(entry => entry.Links).Where(seen.Add).ToList();
            level = [.. links.Select(content.Find).OfType<ContentEntry>()];
            includes.AddRange(level);
            broken.AddRange(links.Except(level.Select(entry => entry.Id)));
        }

        return new
        {
            items = items.ConvertAll(entry => Describe(entry, context.Request.Host)),
            includes = includes.ConvertAll(entry => Describe(entry, context.Request.Host)),
            errors = broken.ConvertAll(itemId => new { type = "notResolvable", linkType = "Entry", itemId }),
        };
    }

    private object Describe(ContentEntry entry, HostString host)
    {
        return new
        {
            sys = new { entry.Id, ContentType = entry.Type, Revision = 1, entry.UpdatedAt },
            fields = entry.Fields.EnumerateObject().ToDictionary(field => field.Name, field => Value(field.Value)),
        };

        object Value(JsonElement value)
        {
            if (value.ValueKind == JsonValueKind.Array)
                return value.Items().Select(Value).ToList();
            if (value.Member("image").Text() is not { } name || services.Content.FindImage(name) is not { } image)
                return value;

            var url = $"//{host}/images/{Uri.EscapeDataString(name)}";
            return new
            {
                title = name,
                file = new { url, fileName = name, contentType = ContentFile.ImageType(image), size = image.Length }
            };
        }
    }

    private Task Image(HttpContext context)
    {
        if (services.Content.FindImage((string)context.GetRouteValue("name")!) is not { } image)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return Task.CompletedTask;
        }

        context.Response.ContentType = ContentFile.ImageType(image);
        return context.Response.SendFileAsync(image.FullName, context.RequestAborted);
    }

    private async Task<object?> Report(HttpContext context)
    {
        var token = (string)context.GetRouteValue("token")!;
        var wellFormed = token.Length == 64 && token.All(char.IsAsciiHexDigit);
        if (!(services.Options.ReportToken is { } expected ? SameSecret(token, expected) : wellFormed))
            throw Refusal.Unauthorized("The submission token is not valid.");
        if (!services.Throttles.AllowsStranger(context))
            throw new Refusal("TOO_MANY_ATTEMPTS", "Too many reports.", StatusCodes.Status429TooManyRequests);

        services.Reports.AddReport(await context.ReadJson<JsonElement>(Reports.LargestReport));
        return new { };
    }
}
