namespace Tavrel.Tasks.Targets.Movement;

/// <summary>A direction, -1 to 1, that reverses by gliding through 0. It follows the clock, which runs on through pauses.</summary>
public sealed class InertialFlip(float duration)
{
    private const float min = -1;
    private const float max = 1;

    private double time;
    private float speed = 1 / duration;
    private float current = min;

    public bool IsNegative => speed < 0;

    public bool IsPositive => speed > 0;

    public float Value
    {
        get
        {
            Update();
            return current;
        }
    }

    public void Update()
    {
        if (Time.Now > time)
            current = (float)Math.Clamp(current + speed * (Time.Now - time), min, max);
        time = Time.Now;
    }

    public void Flip()
    {
        speed = -speed;
        Update();
    }

    public void ForceSpeedUp() => current = max;
}
