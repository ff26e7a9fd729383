namespace Tavrel.Pilot;

/// <summary>Steps through the friends and leaderboard screens.</summary>
public static class SocialSteps
{
    extension(GameDriver game)
    {
        /// <summary>Clicks the button that shows only that icon.</summary>
        public void ClickIcon(Sprite icon) => game.Click(game.WaitFor<Button>(button => button.Node.Name == icon.Name));

        public void OpenFriends()
        {
            game.ClickIcon(MaterialIconKind.AccountMultiple);
            game.Wait(0.3);
        }

        public void OpenBoard(string titleKey)
        {
            game.Click("LOC_LEADERS_TITLE");
            game.Click(titleKey);
            game.Wait(0.5);
        }

        /// <summary>Types into the topmost field and presses Enter.</summary>
        public void Submit(string text)
        {
            game.Fill(game.WaitFor<TextField>(), text);
            game.Press(Key.Enter);
            game.Wait(0.3);
        }
    }
}
