/*
 * Runs a navigation agent under the game's pause. OnUpdate does nothing until Init has found the
 * agent and stored the settings. From then on it calls UpdateAgent, which derived classes extend
 * with their choice of destination, going on only if the base returns true.
 */
using Tavrel.Managers;
using Tavrel.Properties;
using Tavrel.Tasks.Targets.Configs;

namespace Tavrel.Tasks.Targets.Movement;

/// <summary>Walks a target over the floor with its navigation agent, which is off while the game is paused.</summary>
public abstract class BotAgentMovement : Component
{
    protected MakiwaraMovementConfig config = null!;
    protected NavAgent navAgent = null!;
    protected float timer;

    private readonly DependencyProperty<PauseManager> pauseManager = new();
    private bool isReady;

    public virtual bool Init(MakiwaraMovementConfig settings)
    {
        if (!FindAgent())
            return false;

        config = settings;
        navAgent.Speed = config.speed;
        return isReady = true;
    }

    protected override void OnWake()
    {
        if (FindAgent())
            navAgent.Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (isReady)
            UpdateAgent();
    }

    /// <summary>Returns whether the agent walks in this frame.</summary>
    protected virtual bool UpdateAgent()
    {
        if (pauseManager.Value.IsPaused)
        {
            navAgent.Enabled = false;
            return false;
        }

        if (!navAgent.Enabled)
        {
            navAgent.Enabled = true;
            // The node may have been moved while the agent was off, so the agent is put where the
            // node now stands before it walks on.
            navAgent.Warp(Node.Position);
        }

        // Pauses return above, so this counts only seconds of play.
        timer += Time.Delta;
        return true;
    }

    private bool FindAgent()
    {
        navAgent = Node.Get<NavAgent>()!;
        if (navAgent is null)
            Logger.Error($"A navigation agent is required on {Node.Name}");
        return navAgent is not null;
    }
}
