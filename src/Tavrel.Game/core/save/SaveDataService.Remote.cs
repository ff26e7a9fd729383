using Brevalink;
using Newtonsoft.Json;
using Quillbrook.Backend;
using Tavrel.Content.Authentication.Services;
using Tavrel.GraphQL;
using Tavrel.Managers;

namespace Tavrel.SaveSystem;

// An answer belongs to the record that was current when its request left. If a logout or another account has replaced that
// record since, the answer is dropped.
public sealed partial class SaveDataService
{
    public const bool DONT_LOAD_GRAPHICS_PRESET_REMOTELY = true;
    public const string DATA_CONFLICT_ERROR = "LOC_LOGIN_ERROR_11";

    /// <summary>
    /// A random id that travels in the record's preferences until a post is confirmed. The server may store a post whose answer
    /// never arrives; finding this id in its copy tells that apart from a save made on another device.
    /// </summary>
    private const string UnconfirmedPostKey = "UnconfirmedPost";

    private bool isSaveInProgress;

    public bool IsLoadInProgress { get; private set; }

    /// <summary>The server has been asked for its copy at least once, whatever it answered.</summary>
    public bool RemoteDataLoaded { get; private set; }

    public Task LoadSaveData()
    {
        Logger.Info("Startup", "SaveDataStartupLoader loading remote");
        return LoadRemoteAsync();
    }

    public async Task LoadRemoteAsync()
    {
        TakeOwnership();
        var record = saveData;
        IsLoadInProgress = true;
        try
        {
            Response<CustomQuery>? response;
            try
            {
                response = await mirror.Load();
            }
            catch (Exception)
            {
                await Time.Delay(TimeSpan.FromSeconds(0.5));
                return;
            }

            if (record != saveData)
                return;

            if (response is null)
                Logger.Error("Failed to load from server (data error)");
            else if (response.Errors is [_, ..] errors)
                Logger.Error("Failed to load from server:\n" + string.Join<Error>('\n', errors));
            else if (response.Data?.getMobileData is { } remote)
                Apply(remote);
        }
        finally
        {
            IsLoadInProgress = false;
        }

        RemoteDataLoaded = true;
        eventAggregator.Invoke(new RemoteDataLoadedEvent());
    }

    public async Task SaveRemoteAsync()
    {
        if (isSaveInProgress || mirror.Account != owner)
            return;

        // The marks are cleared now and put back on a failure, so that those set while the post is under way survive it.
        var record = saveData;
        var hadChanges = changesMade;
        var marked = saveLinks.FindAll(link => link.MarkedForSave);
        var confirmed = false;
        isSaveInProgress = true;
        ClearMarks();
        try
        {
            confirmed = await Post(record);
        }
        catch (Exception error)
        {
            Logger.Exception(error);
        }

        isSaveInProgress = false;
        if (confirmed || record != saveData)
            return;

        changesMade |= hadChanges;
        marked.ForEach(link => link.MarkedForSave = true);
    }

    /// <summary>Whether a failure is a conflict shows only in the answer's error code, so nothing is decided here.</summary>
    public static bool OnPostSaveDataFail(string error, BackendFailureType failureType)
    {
        if (failureType == BackendFailureType.Internet)
            Logger.Error(error);
        return failureType is BackendFailureType.Internet or BackendFailureType.GraphQL;
    }

    private void Apply(CustomMobileData remote)
    {
        if (remote.data is not { } data)
        {
            saveData.timeStamp = remote.updatedAt ?? saveData.timeStamp;
        }
        else if (PreferencesOf(data) is null)
        {
            Logger.Error("Preference save data is missing!");
            Reload();
            return;
        }
        else if ((remote.updatedAt is { Length: > 0 } stamp && IsKnown(stamp)) || IsUnconfirmedPost(remote))
        {
            Confirm(remote.updatedAt!);
            Reload();
        }
        else
        {
            if (!isBlank)
                BackUpUnpostedProgress();
            data.timeStamp = remote.updatedAt;
            var preferences = PreferencesOf(data)!;
            preferences.Remove(UnconfirmedPostKey);
            data.preferencesString = SaveFormat.Write(preferences);
            UpdateSaveFromData(data, DONT_LOAD_GRAPHICS_PRESET_REMOTELY);
        }

        Logger.Info("Loaded save data from remote");
    }

    /// <summary>Announces the record that was kept, without losing what the modules hold.</summary>
    private void Reload()
    {
        if (!isBlank && HasChangesInLinks())
            SaveLinks();
        LoadLinks();
        eventAggregator.Invoke(new SaveDataUpdateEvent());
    }

    /// <summary>True once the server has confirmed the record as it is now.</summary>
    private async Task<bool> Post(SaveData record)
    {
        var mayBeStoredAlready = !record.preferencesData.TryAdd(UnconfirmedPostKey, SaveFormat.Write(Guid.NewGuid()));
        if (!mayBeStoredAlready)
            SaveLocal();

        var snapshot = SaveFormat.ReadRecord(SaveFormat.Write(GetSaveJson()));
        var response = await mirror.Post(new CustomMobileData { updatedAt = snapshot.timeStamp, data = snapshot }, OnPostSaveDataFail);
        if (record != saveData)
            return false;

        if (response.Errors is [_, ..] errors)
        {
            foreach (var error in response.ExchangeFailed ? [] : errors)
                Logger.Error(error?.Message);
            return errors.Any(error => error?.Extensions?.Code == GraphQLUtilityQueries.SaveConflictCode)
                && await ResolveConflict(record, mayBeStoredAlready);
        }

        if (response.Data?.saveMobileData?.updatedAt is not { Length: > 0 } stamp || stamp == snapshot.timeStamp)
        {
            Logger.Error(Tag, "The server did not confirm the save.");
            return false;
        }

        Confirm(stamp);
        SaveLocal();
        Logger.Info("Save to server success");
        return true;
    }

    private async Task<bool> ResolveConflict(SaveData record, bool mayBeStoredAlready)
    {
        // Such a record was begun while the server's copy was out of reach. No other device is involved.
        var neverMetServer = record.timeStamp == MIN_UNIX_DATE_TIME;
        if (mayBeStoredAlready || neverMetServer)
        {
            var response = await mirror.Load();
            if (record != saveData || response.Data?.getMobileData is not { data: not null } remote)
                return false;

            if (IsUnconfirmedPost(remote))
            {
                Confirm(remote.updatedAt!);
                return await Post(record);
            }

            if (neverMetServer)
            {
                Apply(remote);
                eventAggregator.Invoke(new RemoteDataLoadedEvent());
                SaveLocal();
                return false;
            }
        }

        DependencyManager.Get<IAuthenticationService>().Logout(DATA_CONFLICT_ERROR);
        return false;
    }

    /// <summary>Stamps only rise, so one from before the record's own means that the server has gone back to a backup.</summary>
    private bool IsKnown(string stamp) =>
        stamp == saveData.timeStamp || (saveData != unclaimedRecord && string.CompareOrdinal(stamp, saveData.timeStamp) < 0);

    private bool IsUnconfirmedPost(CustomMobileData remote) =>
        remote is { updatedAt.Length: > 0, data: { } data }
        && saveData.preferencesData.GetValueOrDefault(UnconfirmedPostKey) is string id
        && id.Equals(PreferencesOf(data)?.GetValueOrDefault(UnconfirmedPostKey));

    private void Confirm(string stamp)
    {
        // With the stamp unchanged, a post that is still on its way may yet be stored, and must still be recognised then.
        if (stamp != saveData.timeStamp)
            saveData.preferencesData.Remove(UnconfirmedPostKey);
        saveData.timeStamp = stamp;
    }

    private static Dictionary<string, object?>? PreferencesOf(SaveData data)
    {
        try
        {
            return SaveFormat.ReadPreferences(data.preferencesString ?? "");
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
