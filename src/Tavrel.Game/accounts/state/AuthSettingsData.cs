/*
 * Holds the login state as one shared record, read from its JSON file when Instance is first used.
 * Load decrypts the tokens and Save encrypts them in a copy, so the record in memory keeps them in
 * clear text. Without a usable file the record starts from the older settings, if their login has
 * not been taken over yet. Update changes and saves in one step; writing to a field alone does not
 * reach the file.
 */
using Tavrel.PlayerSettings;

namespace Tavrel.Auth;

/// <summary>This device's login state, kept in a file of its own with the tokens encrypted.</summary>
public sealed class AuthSettingsData()
{
    private static readonly ITokenProtector Protector = new KeyFileTokenProtector();
    private static AuthSettingsData? instance;

    public bool setupComplete;
    public string accessToken = "";
    public string refreshToken = "";
    public string scope = "";
    public string lastEmail = "";
    public long expiresIn;
    public string customID = "";
    public bool rememberMe;
    public string socialPlatform = "";
    public bool isGuest = true;

    /// <summary>
    /// After a reset of static state, the next use of Instance loads the file again.
    /// </summary>
    static AuthSettingsData() => StaticState.OnReset(() => instance = null);

    /// <summary>Takes over, once, the login that older versions kept in the settings record.</summary>
    public AuthSettingsData(OtherSettingsData? otherSettingsData) : this()
    {
        // Missing or already migrated settings leave the field defaults in place.
        if (otherSettingsData is not { AuthMigrated: false } old)
            return;

        (setupComplete, rememberMe) = (old.SetupComplete == 1, old.RememberMe == 1);
        (accessToken, refreshToken, lastEmail, customID) = (old.AccessToken, old.RefreshToken, old.LastEmail, old.CustomID);
        (old.AuthMigrated, old.AccessToken, old.RefreshToken) = (true, "", "");
        // The old record is saved with its tokens emptied and AuthMigrated set, which is what
        // prevents a second takeover.
        old.Save();
    }

    public static string SavePath => Path.Combine(Platform.DataFolder, $"{Platform.Kind}_AuthSettingsData.json");

    public static AuthSettingsData Instance
    {
        get => instance ??= Load();
        set => instance = value;
    }

    public bool SetupComplete => setupComplete;
    public string AccessToken => accessToken;
    public string RefreshToken => refreshToken;
    public string Scope => scope;
    public string LastEmail => lastEmail;
    public long ExpiresIn => expiresIn;
    public string CustomID => customID;
    public bool RememberMe => rememberMe;
    public string SocialPlatform => socialPlatform;
    public bool IsGuest => isGuest;

    public static AuthSettingsData Load()
    {
        if (!File.Exists(SavePath))
            return new(PlayerSettingsData.OtherSettings);

        // A null result is turned into an exception so that the file is handled like any other
        // that cannot be read.
        var stored = SafeFile.ReadOrSetAside(SavePath, () =>
            PlainJson.Read<AuthSettingsData>(File.ReadAllText(SavePath)) ?? throw new InvalidDataException("It is empty."));
        return stored?.WithTokens(Protector.Unprotect) ?? MakeNewSettings();
    }

    /// <summary>
    /// Marks setup as complete whatever the old settings say, whereas Load without a file takes
    /// that flag from them.
    /// </summary>
    public static AuthSettingsData MakeNewSettings() => new(PlayerSettingsData.OtherSettings) { setupComplete = true };

    /// <summary>Changes the shared record and saves it.</summary>
    public static void Update(Action<AuthSettingsData> change)
    {
        change(Instance);
        Instance.Save();
    }

    /// <summary>Writes the shared record.</summary>
    public void Save() =>
        SafeFile.Attempt(() => SafeFile.WriteText(SavePath, PlainJson.Write(Instance.WithTokens(Protector.Protect)), ownerOnly: true));

    /// <summary>
    /// Changes memory only; the file keeps the old login until Save is called.
    /// </summary>
    public void Reset()
    {
        ClearLogin();
        isGuest = true;
    }

    /// <summary>
    /// Leaves isGuest as it is, which is the difference from Reset.
    /// </summary>
    internal void ClearLogin()
    {
        (setupComplete, rememberMe, expiresIn) = (false, false, 0);
        accessToken = refreshToken = scope = lastEmail = customID = socialPlatform = "";
    }

    private AuthSettingsData WithTokens(Func<string, string> convert)
    {
        // A shallow copy is enough for strings, numbers and flags. Converting the tokens in place
        // would leave the shared record with encrypted ones after a save.
        var copy = (AuthSettingsData)MemberwiseClone();
        (copy.accessToken, copy.refreshToken) = (convert(accessToken), convert(refreshToken));
        return copy;
    }
}
