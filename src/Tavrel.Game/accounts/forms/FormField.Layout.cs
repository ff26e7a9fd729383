/*
 * Builds the entries of the account forms. Each factory picks a label key, an icon and a content
 * type; Create then stacks the input box on its error line and hands back the FormField that
 * controls both. ErrorLine can also stand alone, for an error that belongs to no text input.
 */
using Content.Localization.Runtime;

namespace Tavrel.UI;

public sealed partial class FormField
{
    public static RectNode Email(out FormField field) => Create(out field, "LOC_LOGIN_EMAIL", MaterialIconKind.EmailOutline);

    public static RectNode Username(out FormField field) => Create(out field, "LOC_LOGIN_USERNAME", MaterialIconKind.AccountOutline);

    public static RectNode Password(out FormField field, string key = "LOC_LOGIN_PASSWORD") =>
        Create(out field, key, MaterialIconKind.LockOutline, TextContentType.Password);

    /// <summary>The line for a message. It keeps its room while empty, so that the form does not jump as the player types.</summary>
    public static RectNode ErrorLine(out ValidatedInputUpdater validator, params Animator[] inputs) =>
        Kit.Column(Kit.Label(out LocalizedLabel message, TextStyle.Error).Inactive()).MinHeight(Sizes.Icon)
            .With(out validator, new() { incorrectInput = message.Node, incorrectLocalizedLabel = message, inputAnimators = inputs });

    private static RectNode Create(out FormField field, string key, Sprite icon, TextContentType type = TextContentType.Standard)
    {
        field = new();
        var box = Kit.Field(out field.input, key, type, icon).Named(key);
        // Stays null when the box holds no Toggle, so code that uses showPassword has to allow for
        // that.
        field.showPassword = box.GetInChildren<Toggle>();
        // The Error flag drives a weight that blends the outline from Track to Worse; at 0.5 it is
        // halfway. The validator receives this animator through ErrorLine.
        var marker = box.Add(new Animator())
            .OnBool("Error", Motion.Quick, weight => box.Outlined(Color.Lerp(Palette.Track, Palette.Worse, weight)));
        return Kit.Column(box, ErrorLine(out field.validator, marker)).Gap(Space.Tiny).With(field);
    }
}
