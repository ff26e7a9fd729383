using System.Text;

namespace Tavrel.Engine;

/// <summary>Writes files whole or not at all. A failure throws, and leaves the old file as it was.</summary>
public static class SafeFile
{
    public static void WriteText(string path, string text, bool ownerOnly = false) => Write(path, Encoding.UTF8.GetBytes(text), ownerOnly);

    /// <param name="ownerOnly">For secrets: no other user of the machine can read the file.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        try
        {
            Replace(path, bytes, ownerOnly);
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            FileTroubles.Add(FileTroubleKind.Unwritable, path);
            throw;
        }
    }

    /// <summary>For a write that the game can go on without: its failure is logged instead of thrown.</summary>
    public static bool Attempt(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            Log.Error($"A file could not be written: {fault.Message}");
            return false;
        }
    }

    /// <summary>What <paramref name="read"/> makes of the file. Null if there is none, or if that throws and it is set aside.</summary>
    public static T? ReadOrSetAside<T>(string path, Func<T> read) where T : class
    {
        try
        {
            return File.Exists(path) ? read() : null;
        }
        catch (Exception fault)
        {
            SetAside(path, fault.Message);
            return null;
        }
    }

    /// <summary>Keeps a damaged file under another name and says so in the log and to the player. Never throws.</summary>
    public static void SetAside(string path, string reason)
    {
        FileTroubles.Add(FileTroubleKind.Damaged, path);
        var kept = Enumerable.Range(1, int.MaxValue).Select(n => n == 1 ? $"{path}.damaged" : $"{path}.damaged{n}")
            .First(candidate => !Path.Exists(candidate));
        try
        {
            File.Move(path, kept);
            Log.Warning($"{Path.GetFileName(path)} could not be read ({reason}). It is kept as {Path.GetFileName(kept)}.");
        }
        catch (Exception fault) when (IsFileFault(fault))
        {
            Log.Error($"{Path.GetFileName(path)} could neither be read ({reason}) nor set aside ({fault.Message}).");
        }
    }

    /// <summary>True for what a missing, locked, forbidden or full disk throws.</summary>
    public static bool IsFileFault(Exception fault) => fault is IOException or UnauthorizedAccessException;

    private static void Replace(string path, ReadOnlySpan<byte> bytes, bool ownerOnly)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        File.Delete(temporary);
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var stream = new FileStream(temporary, options))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }
}
