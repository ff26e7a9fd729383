/*
 * Fills the element from a ScreenElement, from the data of one button or toggle, or from a content
 * model. The ScreenElement overloads set up the buttons or the toggle first and end in
 * Initialize_Internal, which writes the texts and pictures and can be overridden.
 * InitializeStandard does the same for a model by testing which data interfaces it implements.
 * InitializeButtons runs after that and puts the buttons of the stored ScreenElementData on the
 * element, with the model as their context.
 */
using Tavrel.Models;

namespace Tavrel.Bindings;

// Filling the element from a description of it, or of its button or toggle.
public partial class UIScreenElement
{
    public void Initialize(ScreenElement element, bool isDebug = false) => Initialize(element, group: null, isDebug);

    /// <summary>
    /// No callback is passed to the buttons or the toggle, and the description itself is their
    /// context. The group may be null.
    /// </summary>
    public void Initialize(ScreenElement element, ToggleGroup? group, bool isDebug = false)
    {
        Button.Initialize(element.Button, null, context: element, isDebug: isDebug);
        SecondaryButton.Initialize(element.SecondaryButton, null, context: element, isDebug: isDebug);
        Toggle.Initialize(element.Toggle, null, group, context: element, isDebug: isDebug);
        Initialize_Internal(element, isDebug);
    }

    /// <summary>
    /// Sets up the main button alone; the secondary button and the toggle keep their earlier data
    /// and listeners.
    /// </summary>
    public void Initialize(ScreenElement element, Action<ButtonData?>? onClick, bool addDefaultContextListeners, bool isDebug = false)
    {
        Button.Initialize(element.Button, onClick, addDefaultContextListeners, element, isDebug: isDebug);
        Initialize_Internal(element, isDebug);
    }

    public void Initialize(
        ScreenElement element, Action<ToggleData, bool>? onValueChanged, ToggleGroup? group, bool addDefaultContextListeners,
        bool isDebug = false)
    {
        Toggle.Initialize(element.Toggle, onValueChanged, group, addDefaultContextListeners, element, isDebug);
        Initialize_Internal(element, isDebug);
    }

    public void Initialize(TextData text, Action<bool> onValueChanged)
    {
        Toggle.SetOnValueChangedListener(onValueChanged);
        Title.Initialize(text);
    }

    public void Initialize(
        ButtonData? data, Action<ButtonData?>? onClick, bool addDefaultContextListeners, object? context, bool isDebug = false) =>
        Button.Initialize(data, onClick, addDefaultContextListeners, context, isDebug: isDebug);

    /// <summary>
    /// The data is kept in ToggleData, but the icon comes from the context: a context that is no
    /// IIconData hides it, while one whose Icon is null still reaches icon.Initialize.
    /// </summary>
    public void Initialize(
        ToggleData? data, Action<ToggleData, bool>? onValueChanged, ToggleGroup? group, bool addDefaultContextListeners, object? context,
        bool isDebug = false)
    {
        ToggleData = data;
        Toggle.Initialize(data, onValueChanged, group, addDefaultContextListeners, context, isDebug);
        if (context is IIconData { Icon: var contextIcon })
            icon.Initialize(contextIcon);
        else
            icon.SetActive(false);
    }

    /// <summary>Fills whichever bindings the model has data for. The others keep what they show.</summary>
    public virtual void InitializeStandard(
        Standard? model, Action<ButtonData?>? onClick = null, bool addDefaultContextListeners = true, object? context = null)
    {
        // A null model leaves the view as it was; to empty it, call ClearView.
        if (model is null)
            return;

        // The same picture goes to the image and, along with the clip, to the video player.
        var picture = (model as IImageData)?.Image;
        background.Initialize((model as IBackgroundData)?.Background, isDebug);
        Image.Initialize(picture, isDebug);
        if (model is IVideoData filmed)
            videoPlayer.Initialize(filmed.VideoData, picture, isDebug);
        // A model that is an ITitleData uses Title even when that is null; ShortTitle serves
        // models without that interface.
        Title.Initialize(model is ITitleData titled ? titled.Title : (model as IShortTitleData)?.ShortTitle, isDebug);
        description.Initialize((model as IDescriptionData)?.Description, isDebug);
        // SortIndex counts from 0 and is shown from 1, so a model with index 0 reads 1.
        if (sortIndex.IsValid())
            sortIndex.Initialize(model.SortIndex + 1);
        icon.Initialize((model as IIconData)?.Icon, isDebug);
        // Without a context from the caller, the model itself becomes the button's context.
        if (model is IButtonData clickable)
            Button.Initialize(clickable.Button, onClick, addDefaultContextListeners, context.OrNull() ?? model, isDebug: isDebug);
    }

    /// <summary>Gives the model the buttons of the <see cref="ScreenElementData"/>, if there is one.</summary>
    public void InitializeButtons(TitledStandard? model, bool addDefaultContextListeners = true)
    {
        // Without a description the buttons stay as InitializeStandard left them.
        if (ScreenElementData is not { } element)
            return;
        Button.Initialize(element.Button, null, addDefaultContextListeners, model);
        SecondaryButton.Initialize(element.SecondaryButton, null, addDefaultContextListeners, model);
    }

    protected virtual void Initialize_Internal(ScreenElement element, bool isDebug)
    {
        Title.Initialize(element.Title, isDebug);
        description.Initialize(element.Description, isDebug);
        icon.Initialize(element.Icon, isDebug);
        background.Initialize(element.Background, isDebug);
        Image.Initialize(element.Image, isDebug);
        Node.Get<Canvas>()?.ReceivesPointer = true;
    }
}
