namespace Content.Localization.Runtime;

using Localization = Tavrel.Engine.UI.Localization;

/// <summary>While enabled, keeps the label on its node showing a localised string in the selected locale.</summary>
public class LocalizedTextLabel : Component
{
    private readonly LocalizedString ownReference = new();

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
    public void SetReference(LocalizedString reference, IList<object?>? parameters = null)
    {
        ownReference.SetReference(reference.TableReference, reference.TableEntryReference);
        ownReference.Arguments = parameters ?? reference.Arguments;
        StringReference = ownReference;
    }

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

    // It listens for its whole life: a recycled cell switches its labels off and on at every bind.
    protected override void OnWake()
    {
        text?.AddLocalizedFont();
        Localization.SelectedLocaleChanged += OnLocaleChanged;
    }

    protected override void OnEnable() => RefreshString();

    protected override void OnDestroy() => Localization.SelectedLocaleChanged -= OnLocaleChanged;

    private void OnLocaleChanged(Locale locale)
    {
        if (IsActiveAndEnabled)
            RefreshString();
    }
}
