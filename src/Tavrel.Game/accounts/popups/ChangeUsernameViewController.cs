/*
 * Sends the typed name to the authentication service and shows the backend's refusal in the popup.
 * Show wires the view; the confirm button and the input field's submit event both lead to Submit,
 * which uses the button's Interactable flag as its lock. A blank error message counts as success
 * and closes the popup, while a refusal is displayed and the button is enabled again for another
 * try.
 */
using Tavrel.Content.Authentication.Services;
using Tavrel.Managers;
using Tavrel.Models;
using Tavrel.Utility;

namespace Tavrel.UI;

/// <summary>Renames the player. Only the server judges the name.</summary>
public sealed class ChangeUsernameViewController(ChangeUsernameView view, ChangeUsernameScreenData screenData) : Component
{
    /// <summary>For whoever opened the popup to call, once.</summary>
    public void Show()
    {
        view.HeaderText.Initialize(screenData.title);
        view.ConfirmButton.SetOnClickListener(() => Submit().Forget());
        view.CloseButton.SetOnClickListener(view.Close);
        view.UserNameInputField.Submitted.AddListener(_ => Submit().Forget());
        view.UserNameInputField.Activated.AddListener(view.UseDefaultColors);
        view.ErrorText.SetActive(false);
    }

    private async Task Submit()
    {
        // The input field can submit without the button, so the flag is tested here too; it stops
        // a second request while one is pending.
        if (!view.ConfirmButton.Interactable)
            return;

        view.ErrorText.SetActive(false);
        view.ConfirmButton.Interactable = false;

        var authentication = DependencyManager.Get<IAuthenticationService>();
        var refusal = (await authentication.ChangeUsername(view.UserNameInputField.Text)).error.message;
        if (string.IsNullOrWhiteSpace(refusal))
        {
            // CurrentUserData keeps the old name until the user is loaded again.
            await authentication.LoadUserData();
            view.Close();
            return;
        }

        var error = await BackendErrorUtility.FindMessage(refusal);
        // The popup may have been closed during the awaits, and its view must then be left alone.
        if (!this.IsAlive())
            return;

        view.ErrorText.Initialize(error?.Description ?? screenData.errorGeneric);
        view.ErrorText.SetActive(true);
        view.UseErrorColors();
        view.ConfirmButton.Interactable = true;
    }
}
