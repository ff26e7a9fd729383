namespace Tavrel;

/// <summary>Hides its node whenever it is shown, in every build.</summary>
public sealed class DisableForReleaseOption : Component
{
    protected override void OnEnable() => Node.SetActive(false);
}
