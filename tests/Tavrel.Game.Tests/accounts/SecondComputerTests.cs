using Tavrel.Desktop;
using Tavrel.Leveling;
using Tavrel.Managers;
using Tavrel.Pilot;
using Tavrel.UI;

namespace Tavrel.Tests.Accounts;

public sealed class SecondComputerTests
{
    private const string Email = "ada@example.org", Password = "correct horse";

    private static float Experience => DependencyManager.Get<LevelManager>().currentXP;

    [Fact]
    public void A_guests_progress_follows_the_attached_account_to_another_data_folder()
    {
        var (folder, clock) = (Directory.CreateTempSubdirectory("tavrel-"), GameDriver.NewClock());
        using (var server = new EmbeddedServer(folder.FullName, clock))
        {
            var options = new DriverOptions { Server = server.Address, Clock = clock };
            using (var first = new GameDriver(options))
            {
                first.EnterLobby();
                first.Show(AddEmailPasswordPopup.Template);
                first.FillForm(Email, Password, Password);
                first.Click("LOC_SAVE");
                first.WaitUntilGone<AddEmailPasswordPopup>();
                DependencyManager.Get<LevelManager>().GiveExperience(40);
                first.Wait(2);
                first.Authentication.Logout();
                first.WaitFor<LoginForm>();
            }

            using var second = new GameDriver(options);
            second.OpenSignIn();
            second.FillForm(Email, Password);
            second.Press(Key.Enter);
            second.WaitFor<MainScreen>();

            Assert.Equal(40, Experience);
            second.ThrowOnProblems();
        }

        folder.Delete(recursive: true);
    }
}
