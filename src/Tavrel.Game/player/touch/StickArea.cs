using Tavrel.Properties;

namespace Tavrel.UI;

/// <summary>An area, present under one control schema only, in which any drag pushes the movement stick.</summary>
public abstract class StickArea(string schemaId) : TouchScreenVirtualJoystick
{
    public Image image = null!;
    public FixedJoystick joystick = null!;

    private readonly ControlSchemaManagerProperty controlSchemaManager = new();

    public override void OnDrag(PointerEvent pointer)
    {
        if (isDragged)
            joystick.AddInput(pointer.Delta);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        if (isDragged)
            joystick.OnPointerUp(pointer);
    }

    protected override void Initialize()
    {
        ShowUnderOwnSchema();
        controlSchemaManager.Value.CurrentControlSchemaChanged += ShowUnderOwnSchema;
    }

    protected override void OnDestroy() => controlSchemaManager.Value?.CurrentControlSchemaChanged -= ShowUnderOwnSchema;

    private void ShowUnderOwnSchema() => image.Enabled = controlSchemaManager.Value.CurrentControlSchema.id == schemaId;
}

/// <summary>The wide stick area: the stick stays where it is.</summary>
public sealed class PUBGJoystick() : StickArea(PUBG)
{
    public const string PUBG = "PubgControlSchema";
}

/// <summary>The floating stick's area: the stick comes to the finger, and goes back when it lifts.</summary>
public sealed class FreeFireJoystick() : StickArea(SCHEMA_ID)
{
    public const string SCHEMA_ID = "GarenaFreeFireControlSchema";

    private Vector2? dragStartPosition;

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        dragStartPosition ??= joystick.RectNode.AnchoredPosition;
        joystick.RectNode.AnchoredPosition = pointer.Position / Canvas.ScreenScale;
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        joystick.RectNode.AnchoredPosition = dragStartPosition ?? joystick.RectNode.AnchoredPosition;
        dragStartPosition = null;
    }
}
