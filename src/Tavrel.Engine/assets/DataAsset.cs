namespace Tavrel.Engine;

/// <summary>
/// A record that exists once for the whole run. It is registered from code, or read from a <c>*.asset.json</c> file:
/// <code>{ "$class": "Currency", "$labels": ["Economy"], "$key": "Coins", "icon": "Sprites/Coin", "tint": "#FFC83D" }</code>
/// Members fill fields and auto-properties by name, private ones too. Another asset is written as its key, a colour as in HTML, a
/// vector as an array, and a nested object may name its own "$class". The key defaults to the file's path. One file may hold many
/// assets under "$assets", by key; whatever stands beside "$assets" is their common default.
/// </summary>
public abstract class DataAsset : IAsset
{
    /// <summary>The last part of its key.</summary>
    public string name = "";

    /// <summary>Runs when the asset has been read or made. In a circle of references the others may not be filled yet.</summary>
    protected internal virtual void OnLoaded() { }
}
