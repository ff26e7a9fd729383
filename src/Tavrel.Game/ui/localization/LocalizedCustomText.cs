namespace Content.Localization.Runtime;

/// <summary>Gives the <see cref="LocalizedTextComponent"/> on its node fixed parameters.</summary>
public sealed class LocalizedCustomText : Component
{
    public string[] parameters = [];

    protected override void OnEnable() => Node.Require<LocalizedTextComponent>().UpdateParamsAndLocalize(parameters);
}
