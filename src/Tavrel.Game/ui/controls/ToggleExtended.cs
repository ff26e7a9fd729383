/*
 * Applies the toggle's state to an optional animator and to two lists of nodes, one shown when it
 * is on and the other when it is off. OnEnable applies it without an event; after that OnUpdate
 * compares it with prevState and raises ChangedSimple on a difference. Two flips between updates
 * cancel out.
 */
namespace Tavrel.UI;

/// <summary>Shows and hides objects with a toggle. It looks once a frame, so it also follows silent changes.</summary>
public class ToggleExtended : Component, IChangedInvoker
{
    private const string IS_ON_KEY = "IsOn";

    public List<Node> toggledObjects = [];
    public List<Node> toggledReversedObjects = [];

    private bool prevState;

    public event Action? ChangedSimple;

    public Toggle toggle
    {
        get => field ??= Node.Require<Toggle>();
        set;
    }

    public bool Value
    {
        get => toggle.IsOn;
        set => toggle.IsOn = value;
    }

    public void UpdateData()
    {
        UpdateAnimator();
        ToggleObjects();
    }

    protected override void OnWake() => prevState = Value;

    protected override void OnEnable() => UpdateData();

    protected override void OnUpdate()
    {
        if (Value == prevState)
            return;
        UpdateData();
        // Stored before the event, so a listener that flips the toggle back is noticed on the next
        // update.
        prevState = Value;
        ChangedSimple?.Invoke();
    }

    private void UpdateAnimator() => Node.Get<Animator>()?.SetBool(IS_ON_KEY, Value);

    private void ToggleObjects()
    {
        foreach (var node in toggledObjects)
            node.SetActive(Value);
        // Runs second, so a node in both lists ends up in the reversed state.
        foreach (var node in toggledReversedObjects)
            node.SetActive(!Value);
    }
}
