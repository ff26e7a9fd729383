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

        /// <summary>What stands under each field of the visible form, from the top down.</summary>
        public IEnumerable<string> FieldErrors => Node.FindAll<FormField>()
            .Select(entry => entry.Node.GetInChildren<ValidatedInputUpdater>()!.Node.GetInChildren<Label>()?.ShownText ?? "");

        public void OpenSignIn()
        {
            game.WaitFor<LoginForm>();
            game.Wait(0.5);
            game.Click("Log in with Tavrel");
        }

        /// <summary>From the lobby, through the settings, which stay open.</summary>
        public void AttachPassword(string email, string password)
        {
            game.OpenSettings("LOC_SET_TAB_GENERAL");
            game.Click(game.Setting<Button>("LOC_SET_ACCOUNT_EMAIL"));
            game.FillForm(email, password, password);
            game.Click("LOC_SAVE");
            game.WaitUntilGone<AddEmailPasswordPopup>();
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
