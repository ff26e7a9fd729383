using Quillbrook.UI.Popups;
using Tavrel.Economy;
using Tavrel.UI;
using UI.Menus;
using UI.Menus.Hints;
using UI.Menus.Login;

namespace Quillbrook.UI;

/// <summary>The template of every screen and popup that features open by role.</summary>
public sealed class ViewCollection
{
    /// <summary>Start-up progress.</summary>
    public ITemplate<View> LoadingView = Tavrel.Content.Startup.Views.LoadingView.Template;

    /// <summary>The login menu and its forms.</summary>
    public ITemplate<View> loginView = LoginView.Template;

    /// <summary>The lobby.</summary>
    public ITemplate<View> mainScreenView = MainScreen.Template;

    /// <summary>The editor of the on-screen controls.</summary>
    public ITemplate<View> controlSchemaEditView = ControlSchemas.ControlSchemaEditView.Template;

    /// <summary>Settings.</summary>
    public ITemplate<View> settingsView = SettingsScreen.Template;

    /// <summary>Friends and friend requests.</summary>
    public ITemplate<View> friendListView = FriendListScreen.Template;

    /// <summary>The training browser.</summary>
    public ITemplate<View> trainingSectionView = TrainingSectionScreen.Template;

    /// <summary>Playlists.</summary>
    public ITemplate<View> playlistsView = PlaylistController.Template;

    /// <summary>The player's own profile.</summary>
    public ITemplate<View> profile = ProfileScreen.Template;

    /// <summary>The inventory.</summary>
    public ITemplate<View> profileInventory = InventoryScreen.Template;

    /// <summary>Another player's profile.</summary>
    public ITemplate<View> otherProfile = OtherPlayerProfileScreen.Template;

    /// <summary>The way to custom weapons and recoil patterns.</summary>
    public ITemplate<View> customWeaponView = CustomOptionsScreen.Template;

    /// <summary>Leaderboards.</summary>
    public ITemplate<View> leaderboardView = LeaderboardMainScreen.Template;

    /// <summary>Shown while a drill loads.</summary>
    public ITemplate<View> loadingTask = LoadingTaskScreen.Template;

    /// <summary>Adds an e-mail address and a password to a guest account.</summary>
    public ITemplate<View> AddUsernamePasswordPopup = AddEmailPasswordPopup.Template;

    /// <summary>Covers a wait for the server.</summary>
    public ITemplate<View> awaitResponsePopup = View.Waiting;

    /// <summary>The connection is gone.</summary>
    public ITemplate<View> connectionLostPopup = ConnectionLostPopup.Template;

    /// <summary>A request has failed.</summary>
    public ITemplate<View> serverErrorPopup = ServerErrorPopup.Template;

    /// <summary>A failed request is being tried again.</summary>
    public ITemplate<View> serverErrorRetryPopup = ServerErrorPopup.Retrying;

    /// <summary>A newer version of the game is out.</summary>
    public ITemplate<View> newVersionPopup = NewVersionPopup.Template;

    /// <summary>A notice with one button.</summary>
    public ITemplate<View> errorResultPopup = InfoPopup.Template;

    /// <summary>Offers a guest an account. No feature opens it by this role.</summary>
    public ITemplate<View> loginPopup = GuestModePopup.Template;

    /// <summary>The video library.</summary>
    public ITemplate<View> videoListView = VideoListView.Template;

    /// <summary>One video's details.</summary>
    public ITemplate<View> videoPanelView = VideoDetailedPopup.Template;

    /// <summary>One achievement's details.</summary>
    public ITemplate<View> achievementInfoPopup = AchievementInfoPopup.Template;

    /// <summary>Presents rewards as cards.</summary>
    public ITemplate<View> rewardScreen = RewardScreen.Template;

    /// <summary>The connection is being restored.</summary>
    public ITemplate<View> reconectionPopup = ConnectionLostPopup.Reconnecting;

    /// <summary>One badge's details.</summary>
    public ITemplate<View> badgeInfoPopup = BadgeInfoPopup.Template;

    /// <summary>A new rank.</summary>
    public ITemplate<View> rankChangedPopup = RankChangedPopup.Template;

    /// <summary>A new level.</summary>
    public ITemplate<View> levelChangedPopup = LevelupPopup.Template;

    /// <summary>The box that a hint button shows.</summary>
    public ITemplate<View> hintView = HintView.Template;

    /// <summary>The shop.</summary>
    public ITemplate<View> ShopView = Tavrel.Economy.ShopView.Template;

    /// <summary>A close look at one item.</summary>
    public ITemplate<View> ItemInspectorView = Tavrel.Economy.ItemInspectorView.Template;

    /// <summary>A purchase has failed.</summary>
    public ITemplate<View> IAPPopup = IAPPopupView.Template;

    /// <summary>A catalogued server error.</summary>
    public ITemplate<View> BackendErrorPopup = BackendErrorView.Template;

    /// <summary>Changes the player's name.</summary>
    public ITemplate<View> SsoChangeUsernamePopup = ChangeUsernameView.Template;

    /// <summary>The bulletin board.</summary>
    public ITemplate<View> BulletinBoardView = Tavrel.UI.BulletinBoard.BulletinBoardView.Template;

    /// <summary>Login and play streaks.</summary>
    public ITemplate<View> StreaksScreenView = Tavrel.Streaks.StreaksScreenView.Template;

    /// <summary>Asks for a rating.</summary>
    public ITemplate<View> AppRatingView = Tavrel.AppRating.AppRatingView.Template;

    /// <summary>Asks whether to leave the game.</summary>
    public ITemplate<View> QuitPopup = ConfirmationPopup.Quit;
}
