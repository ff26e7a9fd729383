namespace Tavrel.Engine;

/// <summary>Something shared, which a data file refers to by its key instead of spelling it out.</summary>
public interface IAsset;

/// <summary>The text of a file under <c>assets/</c>. Its name is the file's, without the extension.</summary>
public sealed record TextAsset(string Name, string Text) : IAsset;
