using Quillbrook.UI;
using Tavrel.GraphQL;
using Tavrel.Managers;

namespace Tavrel.UI;

/// <summary>Fetches another player's profile and shows it, one at a time, if whoever asked for it is still there.</summary>
internal sealed class ProfileOpener
{
    public bool IsBusy { get; private set; }

    public async Task Open(string username, Component asker)
    {
        IsBusy = true;
        var response = await GraphQLUtilityProfile.GetUserTavrelProfile(username);
        IsBusy = false;
        if (!asker.IsAlive())
            return;

        if (response.Data?.tavrelProfile is not { } profile)
        {
            PlayerPopups.Tell(InfoPopup.Template, username, PlayerPopups.Reason("LOC_PROFILE_FAILED"));
            return;
        }

        var screen = DependencyManager.Get<ViewManager>().Show(DependencyManager.Get<ViewCollection>().otherProfile);
        ((OtherPlayerProfileScreen)screen).Setup(profile);
    }
}
