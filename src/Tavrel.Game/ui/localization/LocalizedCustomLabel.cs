namespace Content.Localization.Runtime;

/// <summary>A <see cref="LocalizedLabel"/> that always fills its text with its own parameters.</summary>
public sealed class LocalizedCustomLabel : LocalizedLabel
{
    public string[] parameters = [];

    public void SetParameters(params string[] parameters)
    {
        this.parameters = parameters;
        Localize();
    }

    public override void Localize(params object?[] args) => base.Localize(parameters);
}
