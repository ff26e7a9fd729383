using System.Security.Cryptography;
using System.Text;

namespace Tavrel.SaveSystem;

/// <summary>The files of the save: the record, the name of the account it belongs to, and one backup for each account.</summary>
public sealed class SaveFolder(IDataStorage storage, string directory)
{
    public string Directory => directory;

    public string RecordPath => Path.Join(directory, "save.dat");

    private string OwnerPath => Path.Join(directory, "owner.dat");

    /// <summary>The account id comes from the server, so only its digest goes into the name.</summary>
    public string BackupPath(string account) => Path.Join(directory, $"backup-{Digest(account)}.dat");

    /// <summary>Without the digest, a damaged name would read as another player's, and the record would be taken from its own.</summary>
    public string? ReadOwner() => SafeFile.ReadOrSetAside(OwnerPath, () =>
        storage.LoadData(OwnerPath).Split('\n', 2) is [var digest, var account] && digest == Digest(account)
            ? account
            : throw new InvalidDataException("Its digest does not match."));

    public void WriteOwner(string account) => Write(OwnerPath, $"{Digest(account)}\n{account}");

    public string Read(string path) => storage.LoadData(path);

    /// <summary>A disk that takes nothing must not keep the record from the server, so a failure is only reported.</summary>
    public void Write(string path, string text) => SafeFile.Attempt(() => storage.SaveData(text, path));

    /// <summary>The record goes first: one left without its owner would pass to whoever logs in next.</summary>
    public void DeleteRecord()
    {
        Delete(RecordPath);
        Delete(OwnerPath);
    }

    public void DeleteBackup(string account) => Delete(BackupPath(account));

    private static string Digest(string account) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(account)), 0, 8);

    private static void Delete(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }
}
