namespace Tavrel.Tasks.Targets;

/// <summary>Lets a template react to each wound, and once to low health.</summary>
public sealed class TargetDamageListener : Component
{
    /// <summary>A share of the starting health.</summary>
    public float lowHealthTreshold = 0.3f;

    private float maxHealth;
    private bool isOnLowHealth;

    public Signal OnDamageEvent { get; } = new();

    public Signal OnLowDamageEvent { get; } = new();

    public void Initialize(float health) => maxHealth = health;

    public void OnDamage(float health)
    {
        OnDamageEvent.Invoke();
        if (health / maxHealth <= lowHealthTreshold)
            OnLowHealth();
    }

    public void OnLowHealth()
    {
        if (isOnLowHealth)
            return;

        isOnLowHealth = true;
        OnLowDamageEvent.Invoke();
    }
}
