using Tavrel;

namespace Quillbrook.ConfigSystem.Configs;

/// <summary>A record with a name that list rows can show.</summary>
public interface ISettings
{
    string Name { get; }
}

/// <summary>What the configuration records share: their file's name, and the repair of a missing section.</summary>
public abstract class NamedConfig : INamedConfig
{
    public string ConfigName { get; set; } = "";

    public virtual void ValidateContent() { }

    /// <summary>Logs the message, followed by the record's name, and passes the replacement through.</summary>
    protected T Missing<T>(string message, T replacement)
    {
        Logger.Error("Config", message + ConfigName);
        return replacement;
    }
}
