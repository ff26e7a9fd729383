namespace Quillbrook.ConfigSystem;

/// <summary>A configuration record that is read from a JSON file and named after it.</summary>
public interface INamedConfig
{
    string ConfigName { get; set; }

    /// <summary>Replaces missing sections by empty ones and logs each. It never rejects a record.</summary>
    void ValidateContent();
}
