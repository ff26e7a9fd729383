namespace Tavrel.Utilities;

/// <summary>Finds a free name by numbering it: "Rifle", "Rifle (1)", "Rifle (2)".</summary>
public static class RepeatableNameGenerator
{
    public static string GenerateName(string name, Func<string, bool> exists)
    {
        var candidate = name;
        for (var number = 1; exists(candidate); number++)
            candidate = $"{name} ({number})";
        return candidate;
    }
}
