using Tavrel.Tasks;
using Tavrel.Tasks.Targets;

namespace Tavrel.Pilot;

/// <summary>
/// Plays one run of the open drill with the mouse alone. It notices a target late, flicks to it in the time that Fitts's law gives,
/// lands a little off, and follows where the target was heading a moment ago.
/// </summary>
public sealed class AimBot
{
    private const float ShortestFlick = 0.06f;
    private const float TremorSeconds = 0.25f;
    private const float EdgeOfSight = 50;

    private readonly GameDriver game;
    private readonly BotProfile profile;
    private readonly Random random;
    private readonly Drill drill;
    private readonly Node eye;
    private readonly Vector2 degreesPerCount;
    private readonly bool canAim;
    private readonly bool canFire;
    private readonly IEnumerator<Wait> plan;
    private readonly Dictionary<Target, double> noticedAt = [];
    private readonly List<Vector3> trail = [];
    private Vector2 tremor;

    public AimBot(GameDriver game, BotProfile profile, int seed = 1)
    {
        (this.game, this.profile, random) = (game, profile, new Random(seed));
        (drill, eye, degreesPerCount) = (game.Drill, game.Player.currentCamera.Node, game.DegreesPerCount);
        canAim = drill.Schema!.IsEnabled(TaskSchemaControlType.Aiming);
        canFire = drill.Schema.IsEnabled(TaskSchemaControlType.FireGroup);
        plan = canAim ? Hunt() : AnswerCues();
    }

    private List<Target> Targets => drill.Targets ?? [];
    private bool IsChoice => drill.Skill is Skill.Cognition or Skill.Perception && canAim;

    /// <summary>Feeds the mouse for one frame, and steps none itself.</summary>
    public void Act()
    {
        foreach (var target in Targets)
        {
            if (!noticedAt.ContainsKey(target))
                noticedAt[target] = Time.Now + Varied(SecondsToNotice(target));
        }
        plan.MoveNext();
    }

    /// <summary>Plays for so long, or to the end of the drill.</summary>
    public void Play(double seconds, Action? afterEachFrame = null)
    {
        for (var end = Time.Now + seconds; Time.Now < end && drill.isInProgress;)
        {
            Act();
            game.Step();
            afterEachFrame?.Invoke();
        }
    }

    private static bool IsOpen(Target target) =>
        target.Node.ActiveSelf && target.Node.Get<TargetInvulnerability>()!.hitColliders[0].Enabled;

    private static bool IsStanding(Target target) => target.Exists() && target.IsAlive;

    // Growth shows only after a while; and by Hick's law each doubling of the things to choose from adds the same time.
    private float SecondsToNotice(Target target) =>
        profile.Reaction * (target.TargetSettings.sizeSettings?.targetSize == TargetSize.ScaleUp ? 5 : 1)
        + (IsChoice ? profile.PerBit * MathF.Log2(1 + Targets.Count) : 0);

    private IEnumerator<Wait> AnswerCues()
    {
        while (true)
        {
            var tooSoon = random.NextSingle() < profile.Blunders ? Time.Now + 0.5 : double.MaxValue;
            while (Time.Now < tooSoon && !Targets.Exists(target => noticedAt[target] <= Time.Now))
                yield return Wait.Frame;
            Click();
            for (var rested = Time.Now + 0.1; Time.Now < rested;)
                yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> Hunt()
    {
        while (true)
        {
            if (Choose() is not { } target)
            {
                yield return Wait.Frame;
                continue;
            }

            foreach (var frame in Engage(target))
                yield return frame;
        }
    }

    private Target? Choose()
    {
        Target? nearest = null;
        foreach (var target in Targets)
        {
            if (target.Alliance == TargetAlliance.Hostile && noticedAt[target] <= Time.Now
                && (nearest is null || Way(target.Node.Position).Length() < Way(nearest.Node.Position).Length()))
                nearest = target;
            else if (target.Alliance == TargetAlliance.Allied && !IsOpen(target))
                noticedAt.Remove(target); // Which of them is the foe can be told only once they are back.
        }

        return nearest is not null && random.NextSingle() < profile.Blunders
            ? Targets.Find(target => target.Alliance == TargetAlliance.Allied) ?? nearest
            : nearest;
    }

    /// <summary>One flick, and then one shot; or, where there is no firing, following the target until it is gone.</summary>
    private IEnumerable<Wait> Engage(Target target)
    {
        var mark = MarkOn(target);
        var (start, width) = (-Way(mark.Shape.Center), WidthOf(mark));
        var landing = canFire ? Gaussian() * width * profile.Scatter : Vector2.Zero;
        var duration = Varied(ShortestFlick + profile.PerBit * MathF.Log2(1 + start.Length() / width));
        if (start.Length() > EdgeOfSight)
            duration += profile.Reaction;
        trail.Clear();

        for (var elapsed = 0f; IsStanding(target);)
        {
            elapsed += Time.Delta;
            Turn(Way(Expect(mark.Shape.Center)) + Vector2.Lerp(start, landing, Maths.SmoothStep(0, 1, elapsed / duration)) + Tremble());
            var fires = canFire && elapsed >= duration && IsOpen(target);
            if (fires)
                Click();
            yield return Wait.Frame;
            if (fires)
                break;
        }

        for (var ready = Time.Now + Math.Max(Varied(profile.Regroup), 2.5 * Time.Delta); Time.Now < ready;)
            yield return Wait.Frame;
    }

    private Collider MarkOn(Target target)
    {
        var colliders = target.Node.Get<TargetInvulnerability>()!.hitColliders;
        var headPays = target.TargetSettings.bodyPartDamageMultipliers?.GetMultiplier(BodyPartType.Head) > 1;
        var head = colliders.Find(collider => collider.Node.Get<TargetBodyPart>()?.type == BodyPartType.Head);
        return head is not null && headPays && WidthOf(head) >= profile.SmallestHead ? head : colliders.First(collider => collider != head);
    }

    /// <summary>Where the target would be now, had it gone on as it did one lag ago. A slow eye also underrates its speed.</summary>
    private Vector3 Expect(Vector3 position)
    {
        trail.Add(position);
        if (trail.Count > profile.Lag / Time.Delta + 2)
            trail.RemoveAt(0);
        return trail.Count < 2 ? position : trail[0] + (trail[1] - trail[0]) * trail.Count * (1 - profile.Lag);
    }

    private Vector2 Tremble()
    {
        var kept = MathF.Exp(-Time.Delta / TremorSeconds);
        return tremor = tremor * kept + Gaussian() * profile.Tremor * MathF.Sqrt(1 - kept * kept);
    }

    private Vector2 Way(Vector3 point) => MainRoad.DegreesTo(eye, point);

    private float WidthOf(Collider mark) =>
        2 * float.RadiansToDegrees(MathF.Atan2(mark.Shape.Radius, Vector3.Distance(mark.Shape.Center, eye.Position)));

    private void Turn(Vector2 degrees) => InputFeed.MouseMotion(degrees / degreesPerCount);

    private void Click()
    {
        game.Hold(MouseButton.Left, true);
        game.Hold(MouseButton.Left, false);
    }

    private float Varied(float seconds) => seconds * MathF.Exp(0.15f * Gaussian().X);

    private Vector2 Gaussian()
    {
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(-2 * MathF.Log(1 - random.NextSingle()));
    }
}
