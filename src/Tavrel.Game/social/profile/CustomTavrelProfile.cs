using Newtonsoft.Json;
using Quillbrook.ConfigSystem.Configs;
using Tavrel.GraphQL;

namespace Tavrel.Profile;

/// <summary>A player's profile as a row of the friends list holds it.</summary>
public sealed class CustomTavrelProfile : TavrelProfile, ISettings
{
    [JsonIgnore]
    public string Name => username;

    public override string ToString() => Name;
}
