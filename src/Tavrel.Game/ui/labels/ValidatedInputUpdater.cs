using Content.Localization.Runtime;
using Tavrel.Models;

namespace Tavrel.UI;

/// <summary>Shows what is wrong with one field of a form. A failing status's name is the key of its message.</summary>
public sealed class ValidatedInputUpdater : Component
{
    private const string ANIMATION_ERROR_KEY = "Error";

    public Animator[] inputAnimators = [];
    public Node incorrectInput = null!;
    public LocalizedLabel incorrectLocalizedLabel = null!;

    public void HideErrorMessages() => incorrectInput.SetActive(false);

    /// <summary>Shows the server's own words when there are any. True when there is nothing to show.</summary>
    public bool UpdateValidatedInfo(PatternValidationStatus status, BackendError? error = null)
    {
        if (status == PatternValidationStatus.Success)
            return true;

        incorrectInput.SetActive(true);
        if (error is null)
            incorrectLocalizedLabel.SetLocalizationKey(status.ToString());
        else
            ShowDescription(error.Description);
        return false;
    }

    /// <summary>An empty field is not valid, but is not reproached either. A message that is showing stays.</summary>
    public bool UpdateValidatedInfo(PatternValidationStatus status, string? text)
    {
        bool isEmpty = string.IsNullOrEmpty(text);
        bool isValid = !isEmpty && UpdateValidatedInfo(status);
        foreach (var animator in inputAnimators)
            animator.SetBool(ANIMATION_ERROR_KEY, !isEmpty && !isValid);
        return isValid;
    }

    private void ShowDescription(TextData description)
    {
        // Forgetting the key lets the same status be shown again afterwards.
        incorrectLocalizedLabel.Key = null;
        incorrectLocalizedLabel.SetReference(description.Localized);
        if (description.Localized.IsEmpty)
            incorrectLocalizedLabel.text?.Text = description.ToString();
    }
}
