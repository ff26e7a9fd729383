/*
 * Pins down the rules of the view stack and of the helpers that feed it: mandatory views, close
 * callbacks, queues, shared waiting popups and requests delayed until a scene loads. Most checks
 * compare Views.Views, which lists views from bottom to top, with an exact sequence. Callback
 * order is recorded in string lists, so an extra or missing call fails too. The stack is shared
 * through the dependency manager, and the helpers act on that same stack.
 */
using Quillbrook.UI;
using Quillbrook.UI.Events;
using Quillbrook.Views;
using Tavrel.Managers;
using Tavrel.UI;

namespace Tavrel.Tests.UI;

public sealed class ViewStackTests : ViewStage
{
    [Fact]
    public void A_mandatory_view_yields_only_to_a_forced_close_and_is_the_one_kept_active()
    {
        // Tuple elements are evaluated from left to right, which gives the stack its order. The
        // view shown after SetNextViewToShowBelow goes under all three.
        var (bottom, mandatory, top) = (Show(), Views.Show(Templates.serverErrorPopup), Show());
        Views.SetNextViewToShowBelow();
        var below = Show();
        Assert.Equal([below, bottom, mandatory, top], Views.Views);
        Assert.Equal(0, below.Node.SiblingIndex);

        Views.HideAll();
        Views.Close(below);
        // The mandatory view is the active one although top lies above it.
        Assert.Equal([false, true, false], Views.Views.Select(view => view.Node.ActiveSelf));

        Views.Close();
        Views.Close();
        Views.CloseAll();
        // Two plain closes and CloseAll remove the other views but not this one; it goes only when
        // its own Close is called.
        Assert.Equal([mandatory], Views.Views);

        mandatory.Close();
        Game.Step();
        Assert.Empty(Views.container.Children);
    }

    [Fact]
    public void A_view_button_stacks_its_view_and_an_opener_shows_its_view_alone()
    {
        var opener = new ViewOpener { view = View.Waiting };
        var lobby = Show(
            Kit.Button("LOC_OK").With(new ShowViewButton { viewToShow = Templates.errorResultPopup }),
            Kit.Button("LOC_YES").OnClick(opener.OpenView).With(opener));

        Game.Click("LOC_OK");
        Assert.Equal(2, Views.Views.Count);
        Views.Close();
        Game.Click("LOC_YES");

        // The button left the lobby in place and added a view, while the opener hides the lobby
        // but keeps it on the stack.
        Assert.Equal([false, true], Views.Views.Select(view => view.Node.ActiveSelf));
        Assert.Equal([lobby, Views.current!], Views.Views);
    }

    [Fact]
    public void A_close_callback_runs_once_while_its_view_is_stacked_and_may_close_everything()
    {
        List<string> calls = [];
        Show();
        Views.Closed += _ => calls.Add("closed");
        // The callback closes everything, including the view whose closing called it. It must
        // still run once, over both views, followed by one "closed" for each.
        Views.Show(View.Waiting, onClose: () =>
        {
            calls.Add($"callback over {Views.Views.Count}");
            Views.CloseAll();
        }, duration: 1);

        Game.Wait(0.9);
        Assert.Empty(calls);
        Game.Wait(0.2);
        Assert.Equal(["callback over 2", "closed", "closed"], calls);
        Assert.Null(Views.current);
    }

    [Fact]
    public void Queued_views_follow_one_another_however_they_are_closed()
    {
        var queue = new ViewsQueueManager();
        List<string> calls = [];
        foreach (string name in (string[])["a", "b", "c"])
            queue.Show(Templates.errorResultPopup, _ => calls.Add($"+{name}"), () => calls.Add($"-{name}"));

        Game.Press(Key.Escape);
        // Closing a must be reported before b is opened, and c is still waiting.
        Assert.Equal(["+a", "-a", "+b"], calls);
        // CloseAll removes b, but the queue responds by showing c, so one view remains.
        Views.CloseAll();
        Assert.Single(Views.Views);
        queue.Close();
        Assert.Equal(["+a", "-a", "+b", "-b", "+c", "-c"], calls);
        Assert.Empty(Views.Views);
    }

    [Fact]
    public void Overlapping_waits_share_a_popup_even_after_one_was_closed_from_outside()
    {
        var waits = new WaitResponseScreenManager();
        // The popup is closed behind the manager's back; TryClose then settles that request, so
        // the count starts afresh.
        waits.ShowPopup().Close();
        waits.TryClose();

        Assert.Same(waits.ShowPopup(), waits.ShowPopup());
        // Two requests are open, so the first TryClose leaves the popup up and the second takes it
        // away.
        waits.TryClose();
        Assert.Single(Views.Views);
        waits.TryClose();
        Assert.Empty(Views.Views);
    }

    [Fact]
    public void Delayed_requests_wait_for_their_own_scene()
    {
        // The loader must exist before the events are raised, or no one would hear them.
        Views.Node.Add<DelayedViewLoader>();
        Scenes.Register("Other", () => []);
        Scenes.Register("Lobby", () => []);
        var (events, wait) = (DependencyManager.Get<IEventAggregator>(), Views.Show(View.Waiting));
        events.Invoke(new DelayedLoadViewEvent("Lobby", wait, isForOpen: false));
        events.Invoke(new DelayedLoadViewEvent("Lobby", Templates.QuitPopup, isForOpen: true));

        Scenes.LoadNow("Other");
        Assert.Equal([wait], Views.Views);
        // The first load of Lobby closes the waiting view and opens the popup; the second must
        // find no request left, or there would be two popups.
        Scenes.LoadNow("Lobby");
        Scenes.LoadNow("Lobby");
        Assert.IsType<ConfirmationPopup>(Assert.Single(Views.Views));
    }
}
