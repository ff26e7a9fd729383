namespace Tavrel.Tasks.Targets.Movement;

/// <summary>Strolls to random places, choosing the next on arrival or when a leg has taken too long.</summary>
public sealed class WanderAgentMovement : BotAgentMovement
{
    private const float wanderRadius = 18;

    private float wanderTimer = 1.5f;

    protected override void OnWake()
    {
        base.OnWake();
        timer = wanderTimer;
    }

    protected override bool UpdateAgent()
    {
        if (!base.UpdateAgent())
            return false;

        if (timer >= wanderTimer || navAgent.RemainingDistance <= navAgent.StoppingDistance)
        {
            if (NavFloor.TryFindNearest(Node.Position + Rng.InsideUnitSphere * wanderRadius, out var destination, wanderRadius))
                navAgent.SetDestination(destination);

            wanderTimer = Rng.Range(config.minDuration, config.maxDuration);
            timer = 0;
        }

        return true;
    }
}
