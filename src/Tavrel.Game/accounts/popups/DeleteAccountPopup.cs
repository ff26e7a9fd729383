/*
 * Enables the confirm button only while the typed text equals a localized word. OnWake subscribes
 * OnTyped to the input; OnEnable puts that word and the button's caption into the message and then
 * runs the same check.
 */
using Content.Localization.Runtime;
using Quillbrook.UI;

namespace Tavrel.UI;

/// <summary>A confirmation that can be given only after typing a word. Whoever opens it does the deleting.</summary>
public sealed partial class DeleteAccountPopup : ConfirmationPopup
{
    private const string MESSAGE = "LOC_SET_GENERAL_ACCOUNT_DELETE_POPUP_MESSAGE";
    private const string DELETE = "LOC_SET_GENERAL_ACCOUNT_DELETE_POPUP_USERINPUT";
    private const string CONFIRM = "LOC_SET_GENERAL_ACCOUNT_DELETE_POPUP_CONFIRMBUTTON";

    private TextField input = null!;
    private Button confirmButton = null!;

    protected override void OnWake()
    {
        base.OnWake();
        input.ValueChanged.Wire(OnTyped);
    }

    protected override void OnEnable()
    {
        label.LocalizeFormattedKey(MESSAGE, [LocalizationUtility.Localize(DELETE), LocalizationUtility.Localize(CONFIRM)]);
        // Showing the popup need not raise ValueChanged, so the button's state is worked out here
        // from the text already in the field.
        OnTyped(input.Text);
    }

    /// <summary>
    /// Case is ignored but spaces are not: if the word is "delete", then "DELETE" passes and
    /// "delete " does not.
    /// </summary>
    private void OnTyped(string text) =>
        confirmButton.Interactable = text.Equals(LocalizationUtility.Localize(DELETE), StringComparison.InvariantCultureIgnoreCase);
}
