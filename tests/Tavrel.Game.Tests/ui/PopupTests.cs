/*
 * Plays out popups as a player meets them: a test opens a view, clicks or presses Escape through
 * the driver, then checks what was reported and what remains on the view stack. Driver, stack and
 * templates come from the ViewStage base, whose Dispose also fails a test when problems were
 * collected during it. Setup and listeners come before the input, because the expected values are
 * exact. Timed effects are checked by letting game time pass with Wait or Step rather than by
 * sleeping.
 */
using Content.Localization.Runtime;
using Quillbrook.Backend;
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.UI;
using Quillbrook.UI.Data;
using Quillbrook.UI.Popups;
using Tavrel.Models;
using Tavrel.Rewarding;
using Tavrel.UI;
using UI.Menus.Hints;

namespace Tavrel.Tests.UI;

public sealed class PopupTests : ViewStage
{
    [Theory]
    [InlineData("LOC_QUIT", "yes")]
    [InlineData("LOC_CANCEL", "no")]
    [InlineData(null, "")]
    public void A_question_closes_on_either_answer_and_on_Escape_with_none(string? button, string expected)
    {
        // Both listeners append to one string, so a doubled or mixed answer would read "yesyes" or
        // "yesno" and fail, which two flags would not show.
        string answers = "";
        var proxy = new ConfirmationPopupProxy { popup = ConfirmationPopup.Quit };
        proxy.confirm.AddListener(() => answers += "yes");
        proxy.cancel.AddListener(() => answers += "no");
        var beneath = Show(Kit.Button("LOC_OK").OnClick(proxy.ShowConfirmationPopup).With(proxy));

        Game.Click("LOC_OK");
        // The null row stands for Escape and expects the empty string, meaning that neither
        // confirm nor cancel was raised.
        if (button is null)
            Game.Press(Key.Escape);
        else
            Game.Click(button);

        Assert.Equal(expected, answers);
        // The stack must hold exactly the first screen: the popup is gone, and Escape did not go
        // on to close what lay beneath it.
        Assert.Equal([beneath], Views.Views);
    }

    [Theory]
    [InlineData(BackendRequestErrorReaction.Ignore, false, false, false)]
    [InlineData(BackendRequestErrorReaction.Optional, true, true, false)]
    [InlineData(BackendRequestErrorReaction.Mandatory, false, true, true)]
    public void A_server_error_offers_what_its_gravity_allows_once(
        BackendRequestErrorReaction reaction, bool exit, bool retry, bool offline)
    {
        // Retry is called twice but one event is expected, so the second call must be swallowed.
        // That is the constant 1 in the tuple below.
        int retries = 0;
        var popup = Views.Show(ServerErrorPopup.Template);
        popup.Setup(reaction, "LOC_LOGIN_NOINTERNET");
        popup.RetryButtonPressed += () => retries++;
        popup.Retry();
        popup.Retry();

        // The offline column is compared with logoutButton, which is expected just in the
        // mandatory row, where exit is withheld.
        Assert.Equal(
            (exit, retry, offline, 1), (popup.exitButton.ActiveSelf, popup.retryButton.ActiveSelf, popup.logoutButton.ActiveSelf, retries));
    }

    /// <summary>
    /// Link and priority change together: the optional row has a web address that opens and a popup
    /// that goes, the mandatory row a file address that is refused and a popup that stays.
    /// </summary>
    [Theory]
    [InlineData(PopupInfoPriority.Optional, "https://example.org/tavrel", 1, 0)]
    [InlineData(PopupInfoPriority.Mandatory, "file:///bin/sh", 0, 1)]
    public void An_update_opens_only_web_pages_and_a_mandatory_one_stays(PopupInfoPriority priority, string link, int opened, int left)
    {
        Views.Show(NewVersionPopup.Template).UpdateInfo(new NewVersionData { storeLink = link, priority = priority });

        Game.Click("LOC_NEW_VERSION_UPDATE");
        Game.Press(Key.Escape);

        Assert.Equal((opened, left), (Game.OpenedAddresses.Count, Views.Views.Count));
    }

    [Fact]
    public void A_catalogued_error_is_shown_and_Escape_closes_it()
    {
        // The title is literal text and the description a key, so both kinds of TextData pass
        // through the popup.
        var error = new BackendError { Title = TextData.Plain("Login Failed"), Description = new("Utilities", "LOC_LOGIN_NOINTERNET") };
        Views.Show(Templates.BackendErrorPopup).Node.Require<BackendErrorViewController>().Initialize(error);
        Game.Wait(0.2);
        Assert.True(Game.Shows("Login Failed") && Game.Shows("cannot be reached"));

        Game.Press(Key.Escape);
        Assert.Empty(Views.Views);
    }

    [Fact]
    public void Choosing_an_option_reports_it_and_relabels_the_button()
    {
        // The last argument is a key prefix: option "on" becomes LOC_ON, which is what the test
        // clicks and what gives the label "On".
        Show(Kit.Selection(out var selection, "LOC_NOTICE", "LOC_"));
        List<object> events = [];
        // The handlers are attached before PopulateOptions, so an event raised by filling the list
        // would land in events and break the exact comparison.
        selection.SelectionChanged += events.Add;
        selection.SelectionIndexChanged += index => events.Add(index);
        selection.ChangedSimple += () => events.Add("simple");
        // Index 1 makes "off" current, hence the [false, true] read from the rows once the list is
        // open.
        selection.PopulateOptions(["on", "off"], 1);

        Game.Click(selection);
        Assert.Equal(
            [false, true], Node.FindAll<SelectionPopupElement>().Select(row => row.Node.Require<Animator>().GetBool("CurrentOption")));
        Game.Click("LOC_ON");

        Assert.Equal(["on", 0, "simple"], events);
        Assert.Equal("On", selection.buttonLabel!.ShownText);
        Assert.Single(Views.Views);
    }

    [Theory]
    [InlineData(false, "LOC_CLAIM")]
    [InlineData(true, "LOC_CLOSE")]
    public void Rewards_come_one_by_one_in_a_centred_row_before_their_button(bool isPreview, string button)
    {
        var screen = Views.Show(RewardScreen.Template);
        screen.Setup(new RewardsDataCollection
        {
            rewards =
            [
                new() { id = "RewardExperience", value = "150", context = RewardContext.Level, parameters = ["3"] },
                new() { id = "unknown" },
                new() { id = "RewardAchievementPoints", value = "5", key = "LOC_NOTICE" },
            ],
        });
        if (isPreview)
            screen.SetAsPreview();

        // The first card is up after 0.15 seconds without the second or the button; both have
        // arrived by 0.65. The unknown reward in the middle yields no text.
        Game.Wait(0.15);
        Assert.Equal(["Rewards", "150 XP", "Reward for level 3"], Game.VisibleTexts());
        Game.Wait(0.5);
        Assert.Equal(["5 achievement points", "Notice", LocalizationUtility.Localize(button)], Game.VisibleTexts()[3..]);
        // Two cards stand 384 apart about zero, so the skipped reward leaves no gap in the row.
        Assert.Equal([-192, 192], screen.cardParent.Children.Select(card => card.LocalPosition.X));

        Game.Click(button);
        Game.WaitUntilGone<RewardScreen>(seconds: 0.5);
    }

    [Theory]
    [InlineData("click")]
    [InlineData("button")]
    [InlineData("escape")]
    [InlineData("close all")]
    public void A_hint_stays_in_the_window_and_leaves_nothing_under_its_button(string way)
    {
        // The canvas is spawned directly and not put on the view stack, so the final check for an
        // empty stack concerns the hint alone.
        var screen = Kit.Canvas(0, Kit.Hint(out var hint, "LOC_NOTICE", "LOC_LOGIN_NOINTERNET").Pin(Alignment.TopLeft));
        screen.Spawn();
        Game.Click(hint);
        Game.Wait(0.2);
        var box = Game.WaitFor<HintView>().ContentHolder;
        // The button is pinned to the top left corner, where the box has least room; its left edge
        // must still be Space.Medium inside the window.
        Assert.Equal((hint.Node, Space.Medium), (box.Parent, box.ScreenRect.X));

        // A name without its own arm falls through to CloseAll, so a new way to close needs an arm
        // here as well as a data row.
        Action close = way switch
        {
            "click" => () => Game.Click(new Vector2(900, 100)),
            "button" => () => Game.Click(((RectNode)hint.Node).ScreenRect.Center),
            "escape" => () => Game.Press(Key.Escape),
            _ => Views.CloseAll,
        };
        close();
        Game.Step();

        Assert.True(box.IsDestroyed);
        Assert.Empty(Views.Views);
    }
}
