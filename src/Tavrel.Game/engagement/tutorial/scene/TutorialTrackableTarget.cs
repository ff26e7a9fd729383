/*
 * Makes a target drain while the player aims at it. Aim events set and clear a focus flag, each
 * unpaused update turns that flag into damage, and the late update copies the target's health to
 * its bar. The bar lives in the overlay, so it is shown and hidden along with this component.
 */
using Tavrel.Managers;
using Tavrel.Tasks;
using Tavrel.Tasks.Targets;
using Tavrel.UI;

namespace Tavrel.Tutorial;

/// <summary>A target that glides to and fro, and loses health while the crosshair rests on it.</summary>
public sealed class TutorialTrackableTarget(Target target, TargetHealthBar healthBar, Node selectParticles) : PausableBehaviour
{
    /// <summary>The far end of its way, seen from where it starts.</summary>
    public Vector3 moveTo;

    /// <summary>Seconds from one end to the other.</summary>
    public float time = 3;
    /// <summary>
    /// Health lost per second of aiming; a frame of 0.02 seconds takes 0.1.
    /// </summary>
    public float dps = 5;

    private readonly IEventAggregator eventAggregator = DependencyManager.Get<IEventAggregator>();
    private bool isFocused;

    public bool CanTrack { get; set; } = true;
    public Target Target => target;

    /// <summary>
    /// The far end is reckoned from where the target stands now, so call this while it is at its
    /// starting place.
    /// </summary>
    public void StartMoving() => Tweens.Move(Node, Node.Position + moveTo, time).Eased(Ease.Linear).PingPong();

    public void ActiveParticles(bool active) => selectParticles.SetActive(active);

    protected override void OnEnable() => healthBar.Node.SetActive(true);

    protected override void OnStart()
    {
        eventAggregator.Subscribe<TargetAimInEvent>(OnHoverIn);
        eventAggregator.Subscribe<TargetAimOutEvent>(OnHoverOut);
    }

    protected override void ProcessPausableUpdate()
    {
        // Focus is still recorded while CanTrack is false, so a target already under the crosshair
        // starts to drain as soon as tracking is allowed.
        if (isFocused && CanTrack)
            target.targetDestructor.Damage(dps * Time.Delta, TargetDestructionMethod.Follow);
    }

    protected override void OnLateUpdate() => healthBar.UpdateHP(target);

    /// <summary>
    /// The bar may be destroyed before this component when the scene closes, hence the check.
    /// </summary>
    protected override void OnDisable() => healthBar.OrNull()?.Node.SetActive(false);

    protected override void OnDestroy()
    {
        eventAggregator.Unsubscribe<TargetAimInEvent>(OnHoverIn);
        eventAggregator.Unsubscribe<TargetAimOutEvent>(OnHoverOut);
    }

    /// <summary>
    /// The event is raised for any target, so one for another target must leave the flag as it was,
    /// which the or-assignment does.
    /// </summary>
    private void OnHoverIn(TargetAimInEvent aim) => isFocused |= aim.target == Node;

    /// <summary>
    /// Only leaving this target clears the flag; if another one is left, the comparison is true and
    /// the flag keeps its value.
    /// </summary>
    private void OnHoverOut(TargetAimOutEvent aim) => isFocused &= aim.target != Node;
}
