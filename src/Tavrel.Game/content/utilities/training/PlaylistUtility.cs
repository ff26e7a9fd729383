/*
 * Offers the authors' playlists, whole or by title. Loading is left to the base class, which is
 * given the built-in type and its Contentful counterpart.
 */
using Tavrel.Models;
using Tavrel.Models.Contentful;

namespace Tavrel.Utility;

/// <summary>The authors' playlists.</summary>
public sealed class PlaylistUtility(bool waitForCompletion)
    : RefreshedUtility<Playlist, ContentfulPlaylist>(waitForCompletion, "Playlist", "Playlist", levels: 1)
{
    /// <param name="id">The playlist's title, in any letter case.</param>
    public static async Task<Playlist?> Get(string? id) =>
        (await AllPlaylistsAsync()).Find(playlist => playlist.Title.ToString().Equals(id, StringComparison.OrdinalIgnoreCase));

    public static Task<List<Playlist>> AllPlaylistsAsync() => Models.WhenLoaded();

    /// <summary>
    /// Does not wait, so it belongs after the load.
    /// </summary>
    public static List<Playlist> AllLists() => All;
}
