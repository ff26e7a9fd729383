/*
 * Takes a player's description and e-mail address, sends them with the log through
 * BugReportService and shows how that went. Submit starts SubmitAsync without waiting for it;
 * SetSending locks the form meanwhile, and SubmitComplete is raised last, when the form is usable
 * again. Closing is left to whoever listens to CancelPressed.
 */
using Content.Localization.Runtime;
using Quillbrook.UI;
using Tavrel.UI;

namespace Tavrel.Debugging;

/// <summary>The form in which a player describes a fault. It is sent with the log, and stays filled until that has worked.</summary>
public sealed partial class BugReportScreen : View
{
    private const string LastEmailKey = "BUG_REPORT_LAST_EMAIL";

    private TextField emailField = null!;
    private TextField descriptionField = null!;
    private Label resultMessageText = null!;
    private Button submitButton = null!;
    private Button cancelButton = null!;
    private Node buttonContainer = null!;
    private Node loadingIndicator = null!;

    public event Action? CancelPressed;

    /// <summary>Whether the report arrived, and if not, why.</summary>
    public event Action<bool, string>? SubmitComplete;

    public string DescriptionText
    {
        get => descriptionField.Text;
        set => descriptionField.Text = value;
    }

    public bool IsCancelButtonEnabled
    {
        get => cancelButton.Node.ActiveSelf;
        set => cancelButton.Node.SetActive(value);
    }

    public void Submit() => SubmitAsync().Forget();

    public void Cancel() => CancelPressed?.Invoke();

    protected override void OnStart()
    {
        // Starting empties the description, so a text set through DescriptionText before this
        // point is lost.
        SetSending(false);
        ShowOutcome("");
        ClearForm();
    }

    private async Task SubmitAsync()
    {
        UIEvents.Selected = null;
        ShowOutcome("");
        // Hides both buttons for the length of the request, so a second report can't be started
        // while one is under way.
        SetSending(true);
        // An empty address doesn't overwrite the stored one, which ClearForm then puts back after
        // a successful send.
        if (emailField.Text.Length > 0)
        {
            PlayerPreferencesExtended.SetString(LastEmailKey, emailField.Text);
            PlayerPreferencesExtended.Store();
        }

        var (success, error) = await BugReportService.Send(
            new BugReport(emailField.Text, DescriptionText, DebugConsole.Entries, BugReportService.SystemInformation()));
        // The view can be destroyed during the wait; its controls are then left alone and
        // SubmitComplete isn't raised.
        if (IsDestroyed)
            return;

        if (success)
            ClearForm();
        var outcome = LocalizationUtility.Localize(success ? "LOC_BUG_REPORT_SENT" : "LOC_BUG_REPORT_FAILED");
        // A refusal with status 500 adds "(HTTP 500)" in bold; success has an empty error and adds
        // nothing.
        ShowOutcome(error.Length == 0 ? outcome : $"{outcome} (<b>{error}</b>)");
        resultMessageText.Color = success ? Palette.Better : Palette.Worse;
        SetSending(false);
        SubmitComplete?.Invoke(success, error);
    }

    private void SetSending(bool sending)
    {
        loadingIndicator.SetActive(sending);
        buttonContainer.SetActive(!sending);
        submitButton.Interactable = cancelButton.Interactable = emailField.Interactable = descriptionField.Interactable = !sending;
    }

    private void ShowOutcome(string text)
    {
        resultMessageText.Text = text;
        resultMessageText.Node.SetActive(text.Length > 0);
    }

    private void ClearForm() => (emailField.Text, DescriptionText) = (PlayerPreferencesExtended.GetString(LastEmailKey), "");
}
