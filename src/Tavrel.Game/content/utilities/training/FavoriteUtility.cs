using Newtonsoft.Json;
using Tavrel.Models;
using Tavrel.PlayerSettings;

namespace Tavrel.Utility;

/// <summary>The content that the player marked as favourite, kept in the settings. Its load takes over the older file of them.</summary>
public sealed class FavoriteUtility(bool waitForCompletion) : AbstractLoading(waitForCompletion)
{
    static FavoriteUtility() => StaticState.OnReset(() =>
    {
        OnFavoriteChangedEvent = null;
        IsLoadingComplete = null;
    });

    /// <summary>The content's id and whether it is a favourite now. Raised once the settings are saved.</summary>
    public static event Action<string, bool>? OnFavoriteChangedEvent;

    public static TaskCompletionSource<bool>? IsLoadingComplete { get; private set; }

    private static List<string> Favorites => PlayerSettingsData.UISettings.Favorites;

    public static bool IsFavorited(IID? model) => IsFavorited(model?.ID);

    public static bool IsFavorited(string? id) => !string.IsNullOrWhiteSpace(id) && Favorites.Contains(id);

    /// <summary>True when that changed anything.</summary>
    public static bool SetFavorite(IID? model, bool isFavorite)
    {
        var id = model?.ID;
        if (string.IsNullOrWhiteSpace(id) || IsFavorited(id) == isFavorite)
            return false;

        Log.Info(isFavorite ? $"Adding {id} to favorites" : $"Removing {id} from favorites");
        if (isFavorite)
            Favorites.Add(id);
        else
            Favorites.Remove(id);

        PlayerSettingsData.Save();
        OnFavoriteChangedEvent?.Invoke(id, isFavorite);
        return true;
    }

    public override string GetLoadingLabel() => "Favourites";

    public override async Task<bool> Load(
        int index, int count, Action<string>? loadingCallback, CancellationToken contentfulCancellationToken)
    {
        IsLoadingComplete = new();
        TakeOver(Path.Join(Platform.DataFolder, "TrainingContent", "MyFavoriteContent.json"));
        IsLoadingComplete.SetResult(true);
        return await IsLoadingComplete.Task;
    }

    private static void TakeOver(string path)
    {
        var older = File.Exists(path) ? JsonConvert.DeserializeObject<TrainingFavoritedContentModel>(File.ReadAllText(path)) : null;
        if (older?.favoritedContentIds is not { } ids)
            return;

        Favorites.AddRange([.. ids.Except(Favorites)]);
        PlayerSettingsData.Save();
        File.Delete(path);
    }
}

/// <summary>The older file of favourites. The field's name is its JSON key.</summary>
public sealed class TrainingFavoritedContentModel
{
    public string[]? favoritedContentIds = [];
}

/// <summary>The listeners to a change of favourites, for a widget that offers them.</summary>
public sealed class FavoriteChanged : Signal<(string Id, bool IsFavorited)>;
