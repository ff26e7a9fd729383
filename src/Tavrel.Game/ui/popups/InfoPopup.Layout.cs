using Tavrel.Input;
using Tavrel.UI;

namespace Quillbrook.UI;

public partial class InfoPopup
{
    public static Template<InfoPopup> Template { get; } = Telling("LOC_NOTICE");

    /// <summary>The template of one notice. Both texts are keys; without a message, the opener gives one.</summary>
    public static Template<InfoPopup> Telling(string title, string message = "") => new(popup =>
        Kit.Popup(title,
                Kit.Label(out popup.labelWithParameters, TextStyle.Muted, message),
                Kit.Buttons(Kit.Button("LOC_OK", Tone.Accent).OnClick(popup.Confirm)))
            .With(new KeyboardBackInputHandler()));
}
