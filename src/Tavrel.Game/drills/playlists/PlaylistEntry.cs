namespace Tavrel.Tasks.Playlists;

/// <summary>One drill of a playlist: the name of its file and the id of the weapon to play it with.</summary>
public sealed class PlaylistEntry
{
    public string task = "";
    public string? weapon;
}
