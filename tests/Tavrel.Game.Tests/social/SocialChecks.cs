using Content.Localization.Runtime;
using Tavrel.Pilot;
using Tavrel.UI;

namespace Tavrel.Tests.Social;

internal static class SocialChecks
{
    extension(GameDriver game)
    {
        /// <summary>"rank name" of each row of the board that is showing; the player's own row comes last.</summary>
        public List<string> Rows() =>
            [.. game.WaitFor<LeaderboardListWindow>().Node.GetAllInChildren<LeaderboardEntryElement>()
                .Select(row => $"{row.Settings.Rank} {row.Settings.Name}".Trim())];

        public bool Says(string key, string name = "") =>
            game.Shows(LocalizedLabel.CreateLocalizedString(key)!.GetLocalizedString(name));

        /// <summary>Waits for a notice, and closes it.</summary>
        public void Expect(string key, string name = "")
        {
            game.Until(() => game.Says(key, name), key, seconds: 2);
            game.Click("LOC_OK");
        }

        public void ClickAndWait(string text)
        {
            game.Click(text);
            game.Wait(0.5);
        }
    }
}
