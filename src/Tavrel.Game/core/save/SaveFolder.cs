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
    public string BackupPath(string account) =>
        Path.Join(directory, $"backup-{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(account)), 0, 8)}.dat");

    public string? ReadOwner() => Read(OwnerPath);

    public void WriteOwner(string account) => Write(OwnerPath, account);

    public string? Read(string path) => File.Exists(path) ? storage.LoadData(path) : null;

    public void Write(string path, string text)
    {
        System.IO.Directory.CreateDirectory(directory);
        storage.SaveData(text, path);
    }

    /// <summary>The record goes first: one left without its owner would pass to whoever logs in next.</summary>
    public void DeleteRecord()
    {
        Delete(RecordPath);
        Delete(OwnerPath);
    }

    public void DeleteBackup(string account) => Delete(BackupPath(account));

    private static void Delete(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }
}
