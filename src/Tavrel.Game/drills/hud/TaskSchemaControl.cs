/*
 * Listens for drill state changes and, when the drill's schema differs from the last one seen,
 * asks it whether this control's type is enabled, then sets opacity and pointer blocking to match.
 */
using Tavrel.Properties;
using Tavrel.Tasks;

namespace Tavrel.UI;

/// <summary>Greys an on-screen control out, and makes it deaf, in a drill that does not allow it.</summary>
public sealed class TaskSchemaControl : Component
{
    private const float ENABLED_ALPHA = 1;

    public TaskSchemaControlType type;
    public OpacityGroup canvasGroup = null!;
    public Image[] raycastImages = [];

    private readonly EventListeners listeners = new();
    private readonly GameSettingsProperty gameSettingsProperty = new();
    private TaskSchema? taskSchema;

    protected override void OnWake() => listeners.Add<TaskStateChangedEvent>(OnTaskStateChanged);

    protected override void OnDestroy() => listeners.Clear();

    private void OnTaskStateChanged(TaskStateChangedEvent change)
    {
        // A timed drill sends updates all the time, so an unchanged schema ends here. The field
        // starts as null, so a first drill without a schema leaves the control as it was.
        if (change.state.IsFinished() || change.task.Schema == taskSchema)
            return;

        taskSchema = change.task.Schema;
        // A drill without a schema allows the control.
        Show(taskSchema?.IsEnabled(type) ?? true);
    }

    private void Show(bool isAllowed)
    {
        canvasGroup.Alpha = isAllowed ? ENABLED_ALPHA : gameSettingsProperty.value.disabledElementAlpha;
        foreach (var image in raycastImages.TakeWhile(image => image.BlocksPointer != isAllowed))
            image.BlocksPointer = isAllowed;
    }
}
