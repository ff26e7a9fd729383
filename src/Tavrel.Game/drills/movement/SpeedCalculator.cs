namespace Tavrel.Tasks.Targets.Movement;

/// <summary>Measures how fast a target moves, in metres a second.</summary>
public sealed class SpeedCalculator : PausableBehaviour
{
    private Vector3 prevPosition;
    private float speed;

    // After every movement has taken its step.
    public override int UpdateOrder => 200;

    public float GetSpeed() => speed;

    protected override void OnStart() => prevPosition = Node.Position;

    protected override void ProcessPausableUpdate()
    {
        if (Time.Delta <= 0)
            return;

        speed = Vector3.Distance(Node.Position, prevPosition) / Time.Delta;
        prevPosition = Node.Position;
    }
}
