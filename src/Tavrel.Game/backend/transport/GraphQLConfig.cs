namespace Brevalink;

/// <summary>The texts of all operations that the game can send, from assets/operations.</summary>
public sealed class GraphQLConfig : DataAsset
{
    public const string Key = "GraphQLConfig";

    public string Endpoint { get; set; } = "";
    public List<GraphQLFile> Files { get; set; } = [];
    public string AuthScheme { get; set; } = "Bearer";
    public List<Header> CustomHeaders { get; set; } = [];

    public static void Register() => Assets.Register(Key, () => new GraphQLConfig
    {
        Files = Assets.LoadDirectory<TextAsset>("operations").ConvertAll(file => GraphQLFile.Parse(file.Name, file.Text)),
    });
}

/// <summary>A header that goes with every request.</summary>
public sealed record Header(string Key, string Value);
