/*
 * Changes the server's content file in the game's data folder. Publish loads the JSON, lets the
 * caller edit it in place and writes it back; PublishVideo uses it to add one entry.
 */
using System.Text.Json.Nodes;
using Tavrel.Desktop;

namespace Tavrel.Pilot;

/// <summary>Edits what a game's own server publishes, as whoever runs it would.</summary>
public static class ServerContent
{
    extension(GameDriver game)
    {
        public void Publish(Action<JsonNode> edit)
        {
            var path = Path.Combine(EmbeddedServer.FolderIn(game.DataFolder), "content.json");
            // The first edit starts from the packaged content, and later ones from the copy
            // written before, so edits add up.
            var current = File.Exists(path) ? path : Path.Combine(Platform.AssetFolder, "server", "content.json");
            var (content, written) = (JsonNode.Parse(File.ReadAllText(current))!, File.GetLastWriteTimeUtc(current));
            edit(content);
            File.WriteAllText(path, content.ToJsonString());
            // Each edit is stamped one second after the file it was read from, so two edits in
            // quick succession still differ.
            File.SetLastWriteTimeUtc(path, written.AddSeconds(1));
        }

        /// <summary>Its preview is what the screen shows now.</summary>
        public void PublishVideo(string title, string id, params string[]? types)
        {
            var picture = $"{Guid.NewGuid():N}.png";
            game.SavePicture(Path.Combine(EmbeddedServer.FolderIn(game.DataFolder), "images", picture));
            var fields =
                new { title, description = $"On {title}.", type = types, youtubeId = id, background = new { image = picture } };
            game.Publish(content => content["entries"]!.AsArray().Add(new { id = title, type = "video", fields }));
        }
    }
}
