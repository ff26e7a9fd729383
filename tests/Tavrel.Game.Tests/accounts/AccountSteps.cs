using Quillbrook.UI;
using Tavrel.Content.Authentication.Services;
using Tavrel.Managers;
using Tavrel.Pilot;
using Tavrel.UI;

namespace Tavrel.Tests.Accounts;

/// <summary>What a player does in the account forms.</summary>
internal static class AccountSteps
{
    extension(GameDriver game)
    {
        public IAuthenticationService Authentication => DependencyManager.Get<IAuthenticationService>();

        public void OpenSignIn()
        {
            game.WaitFor<LoginForm>();
            game.Wait(0.5);
            game.Click("Log in with Tavrel");
        }

        /// <summary>Types into the visible form's fields, from the top down.</summary>
        public void FillForm(params string[] texts)
        {
            foreach (var (field, text) in Node.FindAll<TextField>().Zip(texts))
                game.Fill(field, text);
        }

        public void WaitForText(string text) => game.Until(() => game.Shows(text), $"the text \"{text}\"");

        public T Show<T>(ITemplate<T> popup) where T : View => DependencyManager.Get<ViewManager>().Show(popup);
    }
}
