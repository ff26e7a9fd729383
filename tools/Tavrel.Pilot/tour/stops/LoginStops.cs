/*
 * Tries each login form with input that cannot succeed or leads to a notice, without ever logging
 * in.
 */
using Quillbrook.UI;
using UI.Menus.Login;

namespace Tavrel.Pilot;

/// <summary>The login menu and its forms.</summary>
internal sealed class LoginStops : ITourLeg
{
    public void Walk(Tour tour, GameDriver game)
    {
        var menu = game.WaitFor<LoginForm>();
        game.Wait(1.5);
        tour.Stop<LoginView>();

        // The name may also stand in plain text, so only a label inside a button counts, and the
        // click goes to the label's parent.
        game.Click(
            menu.Node.GetAllInChildren<Label>().First(label => label.ShownText.Contains("Tavrel") && IsOnButton(label)).Node.Parent!);
        Submit(tour.Stop<SigninForm>());
        tour.Stop<SigninForm>("refused");

        game.Click("LOC_LOGIN_FORGOT");
        Submit(tour.Stop<ForgotPasswordForm>());
        tour.Stop<InfoPopup>("recovery");
        game.Press(Key.Escape);
        game.Click(game.WaitFor<ForgotPasswordForm>().Node.Tree().First(node => node.Name == "Back"));

        game.Click("LOC_LOGIN_CREATE_ACCOUNT");
        var form = tour.Stop<RegisterForm>();

        // A single letter in each field is invalid input, and Tab then leaves the last field.
        foreach (var field in form.Node.GetAllInChildren<TextField>())
            game.Fill(field, "x");
        game.Press(Key.Tab);
        tour.Stop<RegisterForm>("invalid");

        // Puts the same address into every text field, a password's too, then sends the form with
        // Enter and gives the answer half a second.
        void Submit(Component filled)
        {
            foreach (var field in filled.Node.GetAllInChildren<TextField>())
                game.Fill(field, "nobody@example.org");
            game.Press(Key.Enter);
            game.Wait(0.5);
        }
    }

    private static bool IsOnButton(Label label) => label.Node.GetInParents<Button>() is not null;
}
