/*
 * Queues button changes between frames and shows at most one per button in each. Feed adds to the
 * queue, BeginFrame takes one change out and flips IsHeld, and the queries read the result until
 * the next BeginFrame. A press and release fed together therefore show as held in one frame and
 * released in the next.
 */
namespace Tavrel.Engine;

/// <summary>A device's buttons. Each shows one change a frame, so a press shorter than a frame is still seen.</summary>
internal sealed class ButtonBank(int count)
{
    private const int MaxQueuedChanges = 4;
    private readonly State[] states = new State[count];
    private bool isStirring;

    public bool IsHeld(int button) => states[button].IsHeld;

    public bool WasPressed(int button) => states[button] is { HasChanged: true, IsHeld: true };

    public bool WasReleased(int button) => states[button] is { HasChanged: true, IsHeld: false };

    /// <summary>Where the button really is, ahead of what frames have shown.</summary>
    public bool IsDownNow(int button) => states[button].IsHeld ^ (states[button].Queued % 2 == 1);

    public void Feed(int button, bool down)
    {
        if ((uint)button >= states.Length || IsDownNow(button) == down)
            return;
        // Adding and removing a change both flip the parity that IsDownNow reads, so a full queue
        // still ends in the right state: at 4, a new change makes 3.
        states[button].Queued += states[button].Queued < MaxQueuedChanges ? 1 : -1;
        isStirring = true;
    }

    public void Swallow(int button) => states[button].HasChanged = false;

    public void ReleaseAll()
    {
        for (var button = 0; button < states.Length; button++)
            Feed(button, down: false);
    }

    public void BeginFrame()
    {
        if (!isStirring)
            return;
        // Set again below if any button changes, so that one more pass comes to clear its
        // HasChanged.
        isStirring = false;
        foreach (ref var state in states.AsSpan())
        {
            state.HasChanged = state.Queued > 0;
            if (!state.HasChanged)
                continue;
            (state.IsHeld, state.Queued, isStirring) = (!state.IsHeld, state.Queued - 1, true);
        }
    }

    private record struct State(bool IsHeld, bool HasChanged, int Queued);
}
