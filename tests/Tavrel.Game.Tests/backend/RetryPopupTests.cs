/*
 * Cuts the game's HTTP through the Cable handed over as WrapHttp and follows the two popups that
 * offer a retry. Each test clicks retry once while the cable is cut, restores it, clicks again and
 * then waits for the popup to go.
 */
using Quillbrook.Backend;
using Quillbrook.UI;
using Tavrel.Managers;
using Tavrel.Pilot;

namespace Tavrel.Tests.Backend;

public sealed class RetryPopupTests
{
    private readonly Cable cable = new();

    [Fact]
    public void A_failed_request_waits_behind_its_popup_until_a_retry_succeeds()
    {
        using var game = TestGame.InLobby(new() { WrapHttp = cable.Wrap });
        var answers = 0;
        cable.IsCut = true;
        game.Finish(DependencyManager.Get<IRequestHandler>().Send(new BackendRequestInfo<object>
        {
            request = new(BackendRequestType.GET, Platform.ServerAddress + "ping"),
            errorReaction = BackendRequestErrorReaction.Mandatory,
            errorTextKey = "LOC_ERROR_1",
            OnSuccess = _ => answers++,
        }));
        game.WaitFor<ServerErrorPopup>();

        // This retry still meets the cut cable, so the popup has to be there again for the second
        // click below.
        game.Click("LOC_RETRY");
        game.Wait(2);
        cable.IsCut = false;
        game.Wait(6);
        game.Click("LOC_RETRY");

        game.WaitUntilGone<ServerErrorPopup>();
        // The request and its first retry must not reach OnSuccess, and the last retry must reach
        // it just once.
        Assert.Equal(1, answers);
    }

    [Fact]
    public void The_connection_lost_popup_returns_until_the_server_does()
    {
        using var game = TestGame.InLobby(new() { WrapHttp = cable.Wrap });
        cable.IsCut = true;
        DependencyManager.Get<NetRequestHelper>().ShowConnectionLostPopup();

        game.Click("LOC_RETRY");
        game.Wait(2);
        cable.IsCut = false;
        game.Click("LOC_RETRY");

        game.WaitUntilGone<ConnectionLostPopup>();
        Assert.True(DependencyManager.Get<NetRequestHelper>().HasInternetConnection);
    }
}
