namespace Tavrel.Engine;

/// <summary>A set of reactions that can be put on an animator in place of those it has.</summary>
public sealed class AnimatorController(Action<Animator> define) : IAsset
{
    internal void Define(Animator animator) => define(animator);
}

/// <summary>
/// Named parameters, and a table of what they move. Logic sets the parameters; a template says how they look, with
/// <see cref="OnBool"/>, <see cref="OnTrigger"/> and <see cref="OnFrame"/>. A parameter that nothing reacts to is simply kept.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, float> values = [];
    private readonly List<Blend> blends = [];
    private readonly List<Clip> clips = [];
    private Action<Animator>? pose;

    /// <summary>0 holds everything still.</summary>
    public float Speed { get; set; } = 1;

    public bool UsesUnscaledTime { get; set; }

    /// <summary>Seconds played, for poses that cycle.</summary>
    public float Clock { get; private set; }

    /// <summary>The trigger or state that was played last.</summary>
    public string? State { get; private set; }

    public bool IsBound => blends.Count > 0 || clips.Count > 0 || pose is not null;
    public override int UpdateOrder => 1000;

    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            blends.Clear();
            clips.Clear();
            pose = null;
            value?.Define(this);
        }
    }

    /// <summary>Blends a weight towards 1 while the flag is set and towards 0 while it is not. On enabling it jumps there.</summary>
    public Animator OnBool(string name, float seconds, Action<float>? apply = null)
    {
        blends.Add(new Blend(name, seconds, apply));
        return this;
    }

    /// <summary>Plays a progress from 0 to 1 when the trigger is set or the state is played.</summary>
    /// <param name="speedParameter">A float parameter that, when above 0, multiplies this clip's speed.</param>
    public Animator OnTrigger(string name, float seconds, Action<float>? apply = null, Action? ended = null, string? speedParameter = null)
    {
        clips.Add(new Clip(name, seconds, apply, ended, speedParameter));
        return this;
    }

    /// <summary>Runs every frame after the blends and clips, for a pose that mixes several of them.</summary>
    public Animator OnFrame(Action<Animator> apply)
    {
        pose += apply;
        return this;
    }

    public void SetBool(string name, bool value) => values[name] = value ? 1 : 0;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetInteger(string name, int value) => values[name] = value;

    public int GetInteger(string name) => (int)GetFloat(name);

    public void SetFloat(string name, float value) => values[name] = value;

    public float GetFloat(string name) => values.GetValueOrDefault(name);

    /// <summary>Starts that name's clips over. Others play on.</summary>
    public void SetTrigger(string name)
    {
        State = name;
        foreach (var clip in clips)
        {
            if (clip.Name == name)
                (clip.IsPlaying, clip.Progress) = (true, 0);
        }
    }

    public void ResetTrigger(string name)
    {
        foreach (var clip in clips)
            clip.IsPlaying &= clip.Name != name;
    }

    /// <summary>Stops every clip, without its ending, and starts that name's.</summary>
    public void Play(string state)
    {
        foreach (var clip in clips)
            clip.IsPlaying = false;
        SetTrigger(state);
    }

    /// <summary>How far a flag's blend has come, 0 to 1.</summary>
    public float Weight(string name)
    {
        foreach (var blend in blends)
        {
            if (blend.Name == name)
                return blend.Weight;
        }
        return GetFloat(name);
    }

    /// <summary>How far a clip has come, or null when it is not playing.</summary>
    public float? Progress(string name)
    {
        foreach (var clip in clips)
        {
            if (clip.IsPlaying && clip.Name == name)
                return clip.Progress;
        }
        return null;
    }

    protected override void OnEnable() => JumpToFlags();

    // Whoever made the object sets its flags after it was enabled, and they should not be seen blending in.
    protected override void OnStart() => JumpToFlags();

    protected override void OnUpdate()
    {
        var delta = (UsesUnscaledTime ? Time.UnscaledDelta : Time.Delta) * Speed;
        Clock += delta;
        foreach (var blend in blends)
        {
            var target = GetFloat(blend.Name);
            if (blend.Weight != target)
                blend.Set(blend.Seconds > 0 ? Maths.MoveTowards(blend.Weight, target, delta / blend.Seconds) : target);
        }
        for (var i = 0; i < clips.Count; i++)
        {
            if (clips[i] is { IsPlaying: true } clip)
                clip.Advance(clip.SpeedParameter is { } name && GetFloat(name) is > 0 and var factor ? delta * factor : delta);
        }
        pose?.Invoke(this);
    }

    private void JumpToFlags()
    {
        foreach (var blend in blends)
            blend.Set(GetFloat(blend.Name));
    }

    private sealed record Blend(string Name, float Seconds, Action<float>? Apply)
    {
        public float Weight { get; private set; }

        public void Set(float weight)
        {
            Weight = weight;
            Apply?.Invoke(weight);
        }
    }

    private sealed record Clip(string Name, float Seconds, Action<float>? Apply, Action? Ended, string? SpeedParameter)
    {
        public bool IsPlaying { get; set; }
        public float Progress { get; set; }

        public void Advance(float delta)
        {
            Progress = Seconds > 0 ? Math.Min(1, Progress + delta / Seconds) : 1;
            IsPlaying = Progress < 1;
            Apply?.Invoke(Progress);
            if (Progress >= 1)
                Ended?.Invoke();
        }
    }
}
