namespace Quillbrook.ConfigSystem;

/// <summary>A record whose file is refused, rather than half understood, when it misspells a field or names something unknown.</summary>
public interface IStrictConfig
{
    /// <summary>Throws an <see cref="InvalidDataException"/> that names the fields at fault.</summary>
    void CheckValues();
}
