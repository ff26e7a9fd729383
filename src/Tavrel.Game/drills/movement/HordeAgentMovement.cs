/*
 * Steers an agent towards the player's current position and breaks off at random times for a
 * detour. UpdateAgent switches between the two through movementType, and BeginDetour picks the
 * point and sets both deadlines. These are compared with Time.Now, which runs on through pauses,
 * so a detour can expire while the game is held.
 */
using Tavrel.Managers;
using Tavrel.Tasks.Targets.Configs;

namespace Tavrel.Tasks.Targets.Movement;

/// <summary>Heads for the player, with a detour now and then.</summary>
public sealed class HordeAgentMovement : BotAgentMovement
{
    private Node player = null!;
    private RandomType randomType;
    private MovementType movementType;
    private double nextRandomTime;
    private double nextMoveToPlayerTime;
    private Vector3 point;

    [Flags]
    private enum RandomType { None = 0, Zone = 1, Direction = 2, Both = Zone | Direction }

    private enum MovementType { ToPlayer, ToPoint }

    public override bool Init(MakiwaraMovementConfig settings)
    {
        if (!base.Init(settings))
            return false;

        StartMovement();
        return true;
    }

    public void StartMovement()
    {
        player = DependencyManager.Get<Player>()!.Node;
        // A kind of detour is allowed only if its settings are filled in: a non-empty directions
        // list, a non-zero zone. BeginDetour relies on this when it picks from directions.
        randomType = (config.directions is [_, ..] ? RandomType.Direction : 0) | (config.zone != Vector3.Zero ? RandomType.Zone : 0);
        nextRandomTime = Time.Now + Rng.Range(config.minInterval, config.maxInterval);
        movementType = MovementType.ToPlayer;
    }

    protected override bool UpdateAgent()
    {
        if (!base.UpdateAgent())
            return false;

        if (randomType != RandomType.None && Time.Now >= nextRandomTime)
            BeginDetour();

        if (movementType == MovementType.ToPlayer)
            point = player.Position;
        else if (Time.Now >= nextMoveToPlayerTime || point with { Y = 0 } == player.Position with { Y = 0 })
            movementType = MovementType.ToPlayer;

        navAgent.SetDestination(point);
        return true;
    }

    private void BeginDetour()
    {
        // With both kinds allowed, a coin toss chooses. A zone of (4, 1, 2) gives x from -4 to 4,
        // z from -2 to 2 and a y of 1.
        var offset = randomType == RandomType.Direction || randomType == RandomType.Both && Rng.Value < 0.5f
            ? Rng.Pick(config.directions!)
            : config.zone * new Vector3(Rng.Range(-1f, 1f), 1, Rng.Range(-1f, 1f));

        point = Node.Position with { Y = 0 } + offset;
        movementType = MovementType.ToPoint;
        nextMoveToPlayerTime = Time.Now + Rng.Range(config.minDuration, config.maxDuration);
        // Counted from the detour's start, so a short interval can replace a detour before its
        // duration is over.
        nextRandomTime = Time.Now + Rng.Range(config.minInterval, config.maxInterval);
    }
}
