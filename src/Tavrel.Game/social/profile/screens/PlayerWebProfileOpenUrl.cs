using System.Globalization;
using Tavrel.Models;

namespace Tavrel.UI;

/// <summary>Makes a button open a player's statistics on the website. Without a website the button is hidden.</summary>
public sealed class PlayerWebProfileOpenUrl : Component
{
    /// <summary>Without one, the button on its own node.</summary>
    public Button? button;

    private string userName = "";

    private static string PLAYER_PROFILE_URL => ScreenDataAssets.Profile.PlayerProfileUrl;

    public static void Open(string address, string userName) =>
        Platform.OpenUrl(string.Format(CultureInfo.InvariantCulture, address, Uri.EscapeDataString(userName)));

    public void Setup(string name)
    {
        userName = name;
        Node.SetActive(PLAYER_PROFILE_URL.Length > 0);
    }

    public void OpenWebPlayerProfile() => Open(PLAYER_PROFILE_URL, userName);

    protected override void OnWake() => (button ??= Node.Require<Button>()).Clicked.AddListener(OpenWebPlayerProfile);

    protected override void OnDestroy() => button?.Clicked.RemoveListener(OpenWebPlayerProfile);
}
