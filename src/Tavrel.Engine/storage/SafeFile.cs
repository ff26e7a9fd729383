using System.Text;

namespace Tavrel.Engine;

/// <summary>Writes files whole or not at all. A failure throws, and leaves the old file as it was.</summary>
public static class SafeFile
{
    public static void WriteText(string path, string text, bool ownerOnly = false) => Write(path, Encoding.UTF8.GetBytes(text), ownerOnly);

    /// <param name="ownerOnly">For secrets: no other user of the machine can read the file.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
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

    /// <summary>Keeps a damaged file under another name and says so in the log. Never throws.</summary>
    public static void SetAside(string path, string reason)
    {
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
}
