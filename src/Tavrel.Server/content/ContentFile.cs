using Tavrel.Server.Economy;
using Tavrel.Server.Storage;

namespace Tavrel.Server.Content;

/// <summary>content.json: the one in the data folder if there is one, or else the shipped one. It is read again when it changes.</summary>
internal sealed class ContentFile(ServerOptions options, Lazy<Catalog> catalog, DateTimeOffset firstStart)
{
    private readonly Lock reading = new();
    private (string Path, DateTime Written) read;
    private PublishedContent? content;

    public PublishedContent Current
    {
        get
        {
            var path = File.Exists(OwnPath(options)) ? OwnPath(options) : ShippedPath(options);
            var latest = (path, File.GetLastWriteTimeUtc(path));
            lock (reading)
            {
                if (content is null || read != latest)
                    (content, read) = (TryRead(path) ?? content ?? Read(ShippedPath(options)), latest);
                return content;
            }
        }
    }

    /// <summary>Gives the operator a copy to edit, unless there is one.</summary>
    public static string CopyForEditing(ServerOptions options)
    {
        PrivateFiles.CreateIfMissing(OwnPath(options), File.ReadAllBytes(ShippedPath(options)));
        return OwnPath(options);
    }

    /// <summary>Looks the name up among the files that are there, so that no name can lead anywhere else.</summary>
    public FileInfo? FindImage(string name) => new[] { OwnPath(options), ShippedPath(options) }
        .Select(file => new DirectoryInfo(Path.Combine(Path.GetDirectoryName(file)!, "images")))
        .Where(folder => folder.Exists)
        .SelectMany(folder => folder.EnumerateFiles())
        .FirstOrDefault(file => file.Name == name && ImageType(file) is not null);

    public static string? ImageType(FileInfo file) => file.Extension.ToLowerInvariant() switch
    {
        ".png" => "image/png",
        ".jpg" or ".jpeg" => "image/jpeg",
        ".webp" => "image/webp",
        _ => null,
    };

    private static string OwnPath(ServerOptions options) => Path.Combine(options.DataFolder, "content.json");

    private static string ShippedPath(ServerOptions options) => Path.Combine(options.AssetsFolder, "server", "content.json");

    private PublishedContent Read(string path) =>
        new ContentReader(this, catalog, firstStart, problem => options.LogError($"{path}: {problem}"))
        .Read(File.ReadAllText(path), File.GetLastWriteTimeUtc(path));

    private PublishedContent? TryRead(string path)
    {
        try
        {
            return Read(path);
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            options.LogError($"{path} cannot be used, so the earlier content stays: {error.Message}");
            return null;
        }
    }
}
