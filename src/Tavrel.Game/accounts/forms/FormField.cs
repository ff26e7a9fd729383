using Tavrel.Models;

namespace Tavrel.UI;

/// <summary>One entry of an account form: its input, and the display of what is wrong with it.</summary>
public sealed partial class FormField : Component
{
    private TextField input = null!;
    private ValidatedInputUpdater validator = null!;
    private Toggle? showPassword;

    public TextField Input => input;
    public string Text => input.Text;

    public bool Interactable
    {
        set
        {
            input.Interactable = value;
            showPassword?.Interactable = value;
        }
    }

    /// <summary>Makes each field's show-password button show and mask all of them together.</summary>
    public static void SharePasswordVisibility(params FormField[] fields)
    {
        foreach (var field in fields)
            field.showPassword?.ValueChanged.Wire(shown => Array.ForEach(fields, each => each.showPassword?.IsOn = shown));
    }

    /// <summary>Tells a form when one of its fields changes, and when Enter is pressed in one.</summary>
    public static void Watch(FormField[] fields, Action changed, Action submitted)
    {
        foreach (var field in fields)
        {
            field.input.ValueChanged.Wire(_ => changed());
            field.input.Submitted.Wire(_ => submitted());
        }
    }

    /// <summary>Shows what the rule finds wrong. An empty entry shows nothing and is not valid.</summary>
    public bool Check(Func<string, PatternValidationStatus> rule)
    {
        HideError();
        return validator.UpdateValidatedInfo(rule(Text), Text);
    }

    public void ShowRefusal(PatternValidationStatus status, BackendError error)
    {
        validator.UpdateValidatedInfo(status, Text); // Marks the input; the server's words then replace the message.
        validator.UpdateValidatedInfo(status, error);
    }

    public void HideError() => validator.HideErrorMessages();
}
