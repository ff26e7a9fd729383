namespace Quillbrook.ConfigSystem.Configs;

/// <summary>How a held weapon bobs and kicks, in metres and seconds. A sharpness is a rate of approach.</summary>
public sealed class WeaponBehaviourConfig
{
    public float bobFrequency = 10;
    public float bobSharpness = 10;
    public float defaultBobAmount = 0.05f;
    public float aimingBobAmount = 0.02f;
    public float recoilSharpness = 50;
    public float maxRecoilDistance = 0.5f;
    public float recoilRestitutionSharpness = 10;

    /// <summary>A second switch within this time is ignored, against repeated wheel input.</summary>
    public float weaponSwitchDelay = 1;

    public float aimingAnimationSpeed = 10;
}
