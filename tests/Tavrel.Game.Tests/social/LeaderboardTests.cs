/*
 * Checks the general, the custom and the results leaderboard against scores that rivals put on the
 * server. Tests open a board, change its filters or players, and compare game.Rows(), where each
 * row reads as rank and name and the player's own row comes last. Start runs the game's requests
 * through the cable, whose Drops decides by the text of a request whether it is lost, so a test
 * can make one part of a board fail while the rest loads.
 */
using Content.Localization.Runtime;
using Newtonsoft.Json;
using Quillbrook.ConfigSystem.Configs;
using Tavrel.Content.Authentication.Services;
using Tavrel.GraphQL;
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.Models.Economy;
using Tavrel.Pilot;
using Tavrel.Tasks;
using Tavrel.UI;
using Tavrel.Weapons;

namespace Tavrel.Tests.Social;

public sealed class LeaderboardTests
{
    private readonly Cable cable = new();

    [Fact]
    public void Only_the_newest_filters_fill_the_board()
    {
        using var game = Start();
        new Rival("ann").Play(100);
        new Rival("bob").Play(50, "CUSTOM");
        game.OpenBoard("LOC_LEADERS_GENERAL");
        // The filters start on the pistol, so bob, who played with a custom weapon, is left out.
        // The player has no score and gets a dash for a rank.
        Assert.Equal(["1 ann", $"- {Rival.PlayerName}"], game.Rows());
        var (board, filters) = (game.WaitFor<LeaderboardScreenGeneral>(), game.WaitFor<LeaderboardFiltersWindow>());
        Assert.Equal(
            ("101_beta", 0, "PISTOL", LeaderboardPeriod.week),
            (filters.TaskId, filters.TaskMode, filters.WeaponId, filters.Period));

        // At least three loads are started below, the two direct calls and the change to custom
        // weapons, but only two may report an end. One that is overtaken by newer filters must
        // neither raise the event nor fill the board, so the first row is bob, the only one who
        // played with CUSTOM.
        int ends = 0;
        board.onLeaderboardAssembleEnd.AddListener(() => ends++);
        game.Click("LOC_TRAINING_WEAPON");
        board.AssembleLeaderboard(0);
        game.Step();
        game.ClickAndWait("LOC_WEAPON_PISTOL");
        board.AssembleLeaderboard(1000);
        game.Click("LOC_CUSTOM_WEAPON");
        game.Wait(1.5);
        Assert.Equal(("1 bob", 2), (game.Rows()[0], ends));

        var bound = DependencyManager.Get<TasksCollectionManager>().FindById("201")!;
        // Binds the drill to two weapons. Choosing it must move the weapon filter from custom
        // weapons to the first of them, SMG.
        bound.schema.weaponSettings!.weapons = ["SMG", "PISTOL"];
        game.Click("LOC_LEADERS_DRILL");
        game.Click(bound.descriptiveName);
        Assert.Equal((bound.ExternalId, "SMG"), (filters.TaskId, filters.WeaponId));
        game.ThrowOnProblems();
    }

    [Theory]
    [InlineData("clientId", "LOC_LOGIN_NOINTERNET")]
    [InlineData("listCustomUsers", "LOC_ERROR_4")]
    public void A_board_that_fails_stops_loading_says_so_and_recovers(string failing, string notice)
    {
        using var game = Start();
        cable.Drops = body => body.Contains(failing);
        game.OpenBoard("LOC_LEADERS_CUSTOM");
        Assert.Equal((true, false), (game.Says(notice), game.Says("LOC_LOADING")));

        cable.Drops = _ => false;
        game.ClickAndWait("LOC_RETRY");
        // Nobody has been added to the custom list yet, so the recovered board says that it is
        // empty, which differs from having failed.
        Assert.Equal((false, true), (game.Says(notice), game.Says("LOC_LEADERS_CUSTOM_EMPTY")));
    }

    [Fact]
    public void A_board_shows_without_the_own_row_and_its_panel_keeps_nothing_of_the_player_before()
    {
        using var game = Start();
        new Rival("ann").Play(200).Buy("title_010", price: 200)
            .Save("""{"preferencesString":"","profileLoadoutInfo":{"titleId":"title_010"}}""");
        new Rival("bob").Play(100).Befriend(Rival.PlayerName);
        // Loses only the requests that ask for "me" in quotes. The other rows load, and the own
        // row has neither rank nor name, which Rows trims to an empty text.
        cable.Drops = body => body.Contains("\"me\"");
        game.OpenBoard("LOC_LEADERS_GENERAL");
        Assert.Equal(["1 ann", "2 bob", ""], game.Rows());
        Assert.False(game.WaitFor<LeaderboardEntryElement>(row => row.Settings.Rank is null).button.Interactable);

        var title = DependencyManager.Get<IItemCatalogModel>().GetItem("title_010")!.Title.Localized;
        (string Name, bool HasTitle, Locale Locale, string Accuracy)[] panels =
            [("ann", true, Locale.English, "87.46"), ("bob", false, Locale.English, "87.46"), ("ann", true, Locale.German, "87,46")];
        foreach (var (name, hasTitle, locale, accuracy) in panels)
        {
            Localization.SelectedLocale = locale;
            game.Click(name);
            var texts = game.WaitFor<LeaderboardEntryInfoPanel>().Node.GetAllInChildren<Label>().ConvertAll(label => label.ShownText);
            Assert.Equal((hasTitle, true), (texts.Contains(title.GetLocalizedString()), texts.Contains(accuracy)));
        }

        // The locale is static and not part of this game, so it is put back for the steps that
        // follow.
        Localization.SelectedLocale = Locale.English;

        game.Click("bob");
        game.Click("LOC_FRIENDS_ADD");
        game.Click("LOC_FRIENDS_INVITE");
        // Bob has already asked the player to be friends, so a request in the other direction is
        // refused.
        game.Expect("LOC_FRIENDS_REQUEST_FAILED", "bob");
        Assert.IsType<LeaderboardScreenGeneral>(game.TopView);

        var panel = game.WaitFor<LeaderboardEntryInfoPanel>();
        var ownId = DependencyManager.Get<IAuthenticationService>().CurrentUserData!.Id;
        // An id that merely ends in the player's own, such as a 3 in front of it, belongs to
        // someone else, while one with a prefix and an @ before it is the player's. The name must
        // appear with its tags as plain text instead of turning bold.
        foreach (var (id, isOwn) in new[] { ($"3{ownId}", false), ($"prefix@{ownId}", true) })
        {
            var row = new LeaderboardDataItem(LeaderboardEntry.Unranked("<b>x</b>", id, null));
            panel.Configure(new(row), null, ScreenDataAssets.Leaderboards, isCustom: false);
            game.Step();
            Assert.Equal((isOwn, true), (!game.Says("LOC_FRIENDS_ADD"), game.Shows("<b>x</b>")));
        }

        game.Click("ann");
        // Two calls in a row, as from a double click, must open one profile and not two.
        panel.OpenProfile();
        panel.OpenProfile();
        game.Wait(0.3);
        Assert.Single(Node.FindAll<OtherPlayerProfileScreen>());
    }

    [Fact]
    public void The_custom_board_puts_the_ranked_first_and_follows_its_list()
    {
        using var game = Start();
        _ = new Rival("idle");
        new Rival("ann").Play(100);
        new Rival("bob").Play(200);
        game.OpenBoard("LOC_LEADERS_CUSTOM");
        // Added in an order that is not the expected one, with the unranked player first, so the
        // board has to sort them itself.
        foreach (var name in new[] { "idle", "ann", "bob" })
        {
            game.Click("LOC_LEADERS_ADD_PLAYER");
            // The player's own name is refused, but the dialog stays open and takes the next name.
            game.Submit(Rival.PlayerName);
            Assert.True(game.Says("LOC_LEADERS_POPUP_ERROR_SELF"));
            game.Submit(name);
            game.Expect("LOC_LEADERS_POPUP_ADDED", name);
        }

        game.Click("LOC_LEADERS_PERIOD");
        game.ClickAndWait("LOC_LEADERS_ALL_TIME");
        Assert.Equal(["1 bob", "2 ann", "- idle"], game.Rows()[..^1]);

        game.Click("bob");
        game.Click("LOC_LEADERS_REMOVE_FROM_CUSTOM");
        game.ClickAndWait("LOC_FRIENDS_REMOVE_CONFIRM");
        // Ann keeps rank 2 after bob leaves the list, because ranks count all players and not just
        // those listed here.
        Assert.Equal(["2 ann", "- idle"], game.Rows()[..^1]);
        Assert.Null(game.Find<LeaderboardEntryInfoPanel>());
        game.ThrowOnProblems();
    }

    [Fact]
    public void The_results_show_the_board_of_custom_weapons_after_a_play_with_one()
    {
        using var game = TestGame.InDrill();
        new Rival("ann").Play(50_000, "CUSTOM");
        var weapons = DependencyManager.Get<WeaponSettingsManager>();
        // Goes through JSON to get a separate copy. Setting the id on the object from
        // GetWeaponById would rename the built-in pistol.
        var own = JsonConvert.DeserializeObject<WeaponSettings>(JsonConvert.SerializeObject(weapons.GetWeaponById("PISTOL")))!;
        own.weaponId = "my-own";
        // The weapon must be saved first, since ChangeWeapon is given only its id.
        weapons.SaveNewCustomWeapon(own);
        weapons.ChangeWeapon(own.weaponId);

        game.FinishDrill(shots: 3);
        game.DismissPopups();
        game.Click("LOC_LEADERS_TAB");
        game.Wait(2.5);

        Assert.Equal(["1 ann", $"2 {Rival.PlayerName}"], game.Rows()[..^1]);
    }

    private GameDriver Start() => TestGame.InLobby(new() { WrapHttp = cable.Wrap });
}
