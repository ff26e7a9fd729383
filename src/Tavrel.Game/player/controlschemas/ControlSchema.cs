using Content.Localization.Runtime;
using Newtonsoft.Json;
using Quillbrook.UI;
using Tavrel.AimAssist;

namespace Quillbrook.ControlSchemas;

/// <summary>A way of playing: where the on-screen controls sit, and which help the player gets with firing and aiming.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class ControlSchema : DataAsset
{
    [JsonProperty]
    public string id = "";

    public LocalizeStringReference? title;
    public Sprite? icon;

    [JsonProperty]
    public List<ControlSchemaButtonSettings> buttons = [];

    /// <summary>Seconds in which the view returns after recoil.</summary>
    [JsonProperty]
    public float recoilCompensationDuration = 1;

    [JsonProperty]
    public bool useAimAssist;

    public AimAssistSetup? aimAssistSetup;
    public ITemplate<View>? optionsSubScreen;

    public virtual bool IsAutoFire => false;
    public virtual bool IsOneTapADS => false;
    public virtual bool IsAimAndShoot => true;
    public virtual bool HitMarkerEnabled => false;
    public virtual bool RecoilFullCompensationEnabled => false;
    public virtual bool aimAssistEnabled => useAimAssist;

    public ControlSchemaButtonSettings? GetButton(string buttonId) => buttons.Find(button => button.id == buttonId);

    /// <summary>A schema to edit in place of this one.</summary>
    public ControlSchema Copy()
    {
        var copy = (ControlSchema)MemberwiseClone();
        copy.buttons = [.. buttons];
        return copy;
    }
}

/// <summary>Where one on-screen control sits, from its anchor, and how large and opaque it is.</summary>
public sealed record ControlSchemaButtonSettings
{
    public string id = "";
    public Vector2 position;
    public float scale = 1;
    public float opacity = 1;
}
