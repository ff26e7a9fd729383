using Newtonsoft.Json;

namespace Quillbrook.ControlSchemas;

/// <summary>What the fire button does under assisted fire.</summary>
public enum CallOfDutyMode
{
    Simple,
    AdvancedOneTapADS,
    AdvancedHipFire,
}

/// <summary>The options of assisted fire.</summary>
public sealed class CallOfDutyMobileSettings
{
    public CallOfDutyMode mode;

    [JsonIgnore]
    public bool isAutoFire => mode == CallOfDutyMode.Simple;

    [JsonIgnore]
    public bool isOneTapADS => mode == CallOfDutyMode.AdvancedOneTapADS;
}

/// <summary>The assisted-fire schema: it can fire or raise the sights by itself, and always takes recoil back.</summary>
public sealed class CallOfDutyMobileControlSchema : ControlSchema
{
    [JsonProperty]
    public CallOfDutyMobileSettings callOfDutyMobileSettings = new();

    public override bool IsAutoFire => callOfDutyMobileSettings.isAutoFire;
    public override bool IsOneTapADS => callOfDutyMobileSettings.isOneTapADS;
    public override bool HitMarkerEnabled => IsAutoFire;
    public override bool RecoilFullCompensationEnabled => true;
}
