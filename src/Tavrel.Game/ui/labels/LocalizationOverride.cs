using Content.Localization.Runtime;

namespace Tavrel.UI;

/// <summary>While its toggle is the selected one, a shared label shows this toggle's text.</summary>
public sealed class LocalizationOverride : Component
{
    public LocalizedTextLabel label = null!;

    /// <summary>Left empty, it is the toggle's own text.</summary>
    public LocalizedString key = new();

    public Toggle toggle
    {
        get => field ??= Node.Require<Toggle>();
        set;
    }

    public void OnTitleChanged(bool selected)
    {
        if (selected)
            label.SetReference(key.IsEmpty ? Node.GetInChildren<LocalizedTextLabel>()?.StringReference ?? key : key);
    }

    protected override void OnEnable() => toggle.ValueChanged.AddListener(OnTitleChanged);

    protected override void OnStart() => OnTitleChanged(toggle.IsOn);

    protected override void OnDisable() => toggle.ValueChanged.RemoveListener(OnTitleChanged);
}
