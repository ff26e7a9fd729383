using System.Text;

namespace Tavrel.SaveSystem;

/// <summary>Puts a text into a file, whole or not at all, and reads it back.</summary>
public interface IDataStorage
{
    void SaveData(string data, string filePath);

    string LoadData(string filePath);
}

/// <summary>Stores the text as it is, in UTF-8.</summary>
public sealed class TextDataStorage : IDataStorage
{
    public void SaveData(string data, string filePath) => SafeFile.WriteText(filePath, data);

    public string LoadData(string filePath) => File.ReadAllText(filePath);
}

/// <summary>Stores the text's Base64 form behind its length.</summary>
public sealed class BinaryDataStorage : IDataStorage
{
    public void SaveData(string data, string filePath)
    {
        using var bytes = new MemoryStream();
        using (var writer = new BinaryWriter(bytes))
            writer.Write(Convert.ToBase64String(Encoding.UTF8.GetBytes(data)));
        SafeFile.Write(filePath, bytes.ToArray());
    }

    public string LoadData(string filePath)
    {
        using var reader = new BinaryReader(File.OpenRead(filePath));
        return Encoding.UTF8.GetString(Convert.FromBase64String(reader.ReadString()));
    }
}
