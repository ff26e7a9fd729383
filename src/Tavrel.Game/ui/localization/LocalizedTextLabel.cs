namespace Content.Localization.Runtime;

using Localization = Tavrel.Engine.UI.Localization;

/// <summary>While enabled, keeps the label on its node showing a localised string in the selected locale.</summary>
public class LocalizedTextLabel : Component
{
    public LocalizedString StringReference
    {
        get;
        set
        {
            field = value;
            RefreshString();
        }
    } = new();

    /// <summary>The label on the same node.</summary>
    public Label? text => field ??= Node.Get<Label>();

    /// <summary>Without <paramref name="parameters"/>, the reference's own arguments apply.</summary>
    public void SetReference(LocalizedString reference, IList<object?>? parameters = null) =>
        StringReference = new LocalizedString(reference.TableReference, reference.TableEntryReference)
        {
            Arguments = parameters ?? reference.Arguments,
        };

    public void SetArguments(params IList<object?> parameters)
    {
        StringReference.Arguments = parameters;
        RefreshString();
    }

    public virtual void RefreshString()
    {
        if (Node is not null && !StringReference.IsEmpty)
            text?.SetPlainText(StringReference.GetLocalizedString());
    }

    protected override void OnWake() => text?.AddLocalizedFont();

    protected override void OnEnable()
    {
        Localization.SelectedLocaleChanged += OnLocaleChanged;
        RefreshString();
    }

    protected override void OnDisable() => Localization.SelectedLocaleChanged -= OnLocaleChanged;

    private void OnLocaleChanged(Locale locale) => RefreshString();
}
