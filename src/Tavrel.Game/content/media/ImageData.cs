/*
 * Resolves one picture from several possible sources and remembers what it loaded. LoadSpriteAsync
 * takes a directly set Sprite first, then the asset behind SpriteReference, and turns to Path only
 * if that gave nothing. Fetch has Read get the bytes and then decodes them. The result is kept in
 * loadedSprite, which ReadySprite hands out without loading; setting either address clears it,
 * while ReleaseIfLoaded gives up the asset handle or drops the fetched picture.
 */
using System.Text;

namespace Tavrel.Models;

/// <summary>A picture that is loaded when first shown: from an asset, a shipped file or an address, as pixels or as SVG.</summary>
public sealed class ImageData() : ActiveData, IURL, IComparable<ImageData>, IShorthand
{
    private AssetHandle<Sprite>? loader;
    private Sprite? loadedSprite;

    public ImageData(Sprite? sprite) : this() => Sprite = sprite;

    public AssetReference? SpriteReference { get; set; }
    public Sprite? Sprite { get; set; }

    public string? URL
    {
        get;
        // Clears the remembered picture along with the change, or the next load would return the
        // one from the old address.
        set => (field, loadedSprite) = (value, null);
    }

    /// <summary>Relative to the folder of shipped assets.</summary>
    public string? StreamingAssetsPath
    {
        get;
        set => (field, loadedSprite) = (value, null);
    }

    public string? Path => MediaPath.Of(URL, StreamingAssetsPath);

    /// <summary>The picture, if showing it takes no loading.</summary>
    public Sprite? ReadySprite() => !IsActive ? null : Sprite ?? (loader is { IsValid: false } ? null : loadedSprite);

    public static ImageData FromKey(string key) => new() { SpriteReference = new(key) };

    /// <summary>Takes an address that came from a server, which must not be able to name one of this device's files.</summary>
    public void SetServerAddress(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && IsWeb(uri))
            URL = address;
        else
            Logger.Warning("Not a valid URL: " + address);
    }

    public bool IsValid() => IsActive && (Sprite is not null || SpriteReference is { IsValid: true } || !string.IsNullOrWhiteSpace(Path));

    /// <summary>Null while a download is still under way.</summary>
    public Sprite? LoadSprite(bool debug = false) =>
        LoadSpriteAsync(debug) is { IsCompletedSuccessfully: true } load ? load.GetAwaiter().GetResult() : null;

    public async Task<Sprite?> LoadSpriteAsync(bool debug = false)
    {
        if (!IsValid())
            return null;
        if (Sprite is not null)
            return Sprite;

        if (SpriteReference is { IsValid: true })
        {
            loader = ContentDeliveryService.LoadAssetAsync<Sprite>(SpriteReference);
            // If the asset yields nothing, a picture from an earlier load is kept.
            loadedSprite = await loader ?? loadedSprite;
            if (debug && loader.Status != AssetStatus.Succeeded)
                Log.Warning($"Could not load Sprite asset {SpriteReference}");
        }

        // Skipped when a picture is already remembered, so repeated calls do not download again.
        // The fallback after ?? is read once Fetch has ended, and so keeps a picture that an
        // overlapping load stored meanwhile.
        if (loadedSprite is null && Path is { } path && !string.IsNullOrWhiteSpace(path))
            loadedSprite = await Fetch(path) ?? loadedSprite;
        if (loadedSprite is null)
            Logger.Error("Content", "Sprite couldn't be loaded! Returning null");
        return loadedSprite;
    }

    public bool ReleaseIfLoaded()
    {
        if (Sprite is null && loadedSprite is null)
            return false;

        // An asset's picture is given up through its handle. loadedSprite keeps its value here,
        // which is why ReadySprite also checks that the loader is still valid.
        if (loader is { IsValid: true } && SpriteReference is { IsValid: true })
        {
            loader.Release();
            return true;
        }

        // Only pictures with a URL are dropped; one from a shipped file stays remembered and the
        // answer is false.
        if (string.IsNullOrWhiteSpace(URL))
            return false;

        loadedSprite = null;
        return true;
    }

    public int CompareTo(ImageData? other) => other is null ? 1 : Ordering.Ordinal(URL, other.URL);

    void IShorthand.Read(string text) => SpriteReference = new(text);

    private static bool IsWeb(Uri uri) => uri.Scheme is "http" or "https";

    private static byte[]? ReadFile(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Logger.Error($"{path} Could not be downloaded...\n{error.Message}");
            return null;
        }
    }

    private async Task<Sprite?> Fetch(string path)
    {
        if (await Read(path) is not { } bytes)
            return null;

        // The suffix is compared case-sensitively. UTF-8 decoding keeps a leading byte order mark
        // as a character, so it is trimmed before the SVG text is parsed.
        var texture = path.EndsWith(".svg", StringComparison.Ordinal)
            ? Texture.FromSvg(Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF'))
            : Texture.Decode(bytes);
        if (texture is not null)
            return new(texture);

        Logger.Error(path + " Failed to download...");
        return null;
    }

    private async Task<byte[]?> Read(string path)
    {
        // A shipped file is read by its path, since "#" and "%" in it would not survive as an address.
        if (string.IsNullOrWhiteSpace(URL))
            return ReadFile(path);

        if (!Uri.TryCreate(path, UriKind.Absolute, out var uri) || !(IsWeb(uri) || uri.IsFile))
        {
            Logger.Warning("Not a valid URL: " + path);
            return null;
        }

        // LocalPath undoes the escaping of the address, so "%20" becomes the space in the file's
        // name.
        if (uri.IsFile)
            return ReadFile(uri.LocalPath);

        var reply = await Http.GetAsync(uri.AbsoluteUri);
        if (reply.IsSuccess)
            return reply.Bytes;

        Logger.Error($"{path} Could not be downloaded...\n{reply.Error}");
        return null;
    }
}
