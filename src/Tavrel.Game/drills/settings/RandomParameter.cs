using Newtonsoft.Json;

namespace Tavrel.Tasks;

/// <summary>When a <see cref="RandomParameter{T}"/> draws: never, on every update, or once until it is reset.</summary>
public enum RandomType { None, Random, SyncRandom }

/// <summary>A setting that is either fixed or drawn from a range.</summary>
public abstract class RandomParameter<T> where T : struct
{
    public RandomType randomType;
    public T defaultValue;
    public T minValue;
    public T maxValue;

    private T? _value;

    [JsonIgnore]
    public T value
    {
        get
        {
            if (_value is null)
                UpdateValue();
            return _value ?? defaultValue;
        }
        set => _value = value;
    }

    public static implicit operator T(RandomParameter<T> parameter) => parameter.value;

    public void UpdateValue() => _value = randomType switch
    {
        RandomType.Random => GetRandomValue(),
        RandomType.SyncRandom => _value ?? GetRandomValue(),
        _ => defaultValue,
    };

    public void Reset() => _value = null;

    public abstract T GetRandomValue();
}

/// <summary>A number that is either fixed or drawn from a range, both ends included.</summary>
public sealed class RandomFloatParameter : RandomParameter<float>
{
    public override float GetRandomValue() => Rng.Range(minValue, maxValue);
}
