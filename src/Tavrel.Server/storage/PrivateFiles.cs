namespace Tavrel.Server.Storage;

/// <summary>Makes files and folders that only their owner can read. On Windows they inherit that from the user's profile.</summary>
internal static class PrivateFiles
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static void CreateFolder(string path) =>
        _ = OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(path)
            : Directory.CreateDirectory(path, OwnerOnly | UnixFileMode.UserExecute);

    /// <summary>Keeps a damaged file under another name, which it gives.</summary>
    public static string SetAside(string path, ServerOptions options)
    {
        var kept = Enumerable.Range(1, int.MaxValue).Select(n => n == 1 ? $"{path}.damaged" : $"{path}.damaged{n}")
            .First(candidate => !Path.Exists(candidate));
        File.Move(path, kept);
        options.FoundDamaged(path);
        return kept;
    }

    /// <summary>Takes from others the rights to a file that the server made, but that a copy from a backup may have widened.</summary>
    public static void KeepPrivate(string path)
    {
        if (!OperatingSystem.IsWindows() && (File.GetUnixFileMode(path) & ~OwnerOnly) != 0)
            File.SetUnixFileMode(path, OwnerOnly);
    }

    /// <summary>Writes the file whole or not at all, and only if it does not exist yet.</summary>
    public static void CreateIfMissing(string path, ReadOnlySpan<byte> content)
    {
        if (File.Exists(path))
            return;

        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;

        // A temporary file that was left behind keeps the rights it was made with, which need not be these.
        var temporary = path + ".tmp";
        File.Delete(temporary);
        using (var file = new FileStream(temporary, options))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        File.Move(temporary, path);
    }
}
