/*
 * Applies the position, opacity and scale stored under this control's id in the current schema.
 * OnWake fetches what the control needs, applies the schema once and then subscribes, so that a
 * later change of schema runs UpdateControlSchema again. The values live in the node and its
 * opacity group, not in fields, so the properties read back whatever the control has now.
 */
using Tavrel.Managers;

namespace Quillbrook.ControlSchemas;

/// <summary>Places an on-screen control as the current schema says. Without an entry there, it stays where it is.</summary>
public class ControlSchemaButton : UIComponent
{
    public string id = "";
    public bool ignoreCustomSettings;

    private ControlSchemaManager controlSchemaManager = null!;
    private OpacityGroup opacityGroup = null!;

    public event Action? Updated;

    public float opacity
    {
        get => opacityGroup.Alpha;
        set => opacityGroup.Alpha = value;
    }

    public float scale
    {
        get => Node.LocalScale.X;
        // The scale is uniform, so the getter needs only X.
        set => Node.LocalScale = new Vector3(value);
    }

    public Vector2 position
    {
        get => RectNode.AnchoredPosition;
        set => RectNode.AnchoredPosition = value;
    }

    public void UpdateControlSchema() => UpdateState(controlSchemaManager.CurrentControlSchema.GetButton(id));

    public void UpdateState(ControlSchemaButtonSettings? settings)
    {
        // Leaving here also skips Updated, so its listeners hear only of settings that were
        // applied.
        if (ignoreCustomSettings || settings is null)
            return;

        (position, opacity, scale) = (settings.position, settings.opacity, settings.scale);
        Updated?.Invoke();
    }

    protected virtual void Initialize()
    {
        controlSchemaManager = DependencyManager.Get<ControlSchemaManager>();
        // A node that has no opacity group yet gets one, because the opacity property needs it.
        opacityGroup = Node.GetOrAdd<OpacityGroup>();
    }

    protected virtual void Subscribe() => controlSchemaManager.CurrentControlSchemaChanged += UpdateControlSchema;

    protected virtual void UnSubscribe() => controlSchemaManager.CurrentControlSchemaChanged -= UpdateControlSchema;

    protected override void OnWake()
    {
        Initialize();
        UpdateControlSchema();
        Subscribe();
    }

    protected override void OnDestroy() => UnSubscribe();
}
