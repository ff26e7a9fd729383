namespace Quillbrook.ControlSchemas;

/// <summary>An on-screen control as the layout editor shows it, to be picked, moved, scaled and faded.</summary>
public sealed class ControlSchemaButtonEditable : ControlSchemaButton, IPointerDownHandler
{
    private Toggle toggle = null!;

    public event Action<ControlSchemaButtonEditable>? ButtonSelected;

    public bool selected => toggle.IsOn;

    public void ChangeScale(float value)
    {
        if (selected)
            scale = value;
    }

    public void ChangeOpacity(float value)
    {
        if (selected)
            opacity = value;
    }

    public ControlSchemaButtonSettings GetSettings() => new() { id = id, position = position, opacity = opacity, scale = scale };

    /// <summary>A drag never becomes a click, so it is the press that picks the control.</summary>
    public void OnPointerDown(PointerEvent pointer) => toggle.IsOn = true;

    protected override void Initialize()
    {
        base.Initialize();
        toggle = Node.Require<Toggle>();
        toggle.ValueChanged.AddListener(OnSelectionChanged);
    }

    private void OnSelectionChanged(bool isOn)
    {
        if (selected)
            ButtonSelected?.Invoke(this);
    }
}
