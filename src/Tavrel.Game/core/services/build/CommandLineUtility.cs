/*
 * Looks up names in the argument list taken once at start, where a value is the argument that
 * follows its name.
 */
using System.Globalization;

namespace Tavrel.Build;

/// <summary>Reads the process's arguments. Names ignore case; a value that does not parse gives 0 or false.</summary>
public static class CommandLineUtility
{
    private static readonly string[] Arguments = Environment.GetCommandLineArgs();

    public static bool ContainsArgument(string name) => IndexOf(name) >= 0;

    /// <summary>
    /// A name in last place has no value and gives the default. The following argument is taken as
    /// it is, even if it is itself a name.
    /// </summary>
    public static string? GetStringArgument(string name, string? defaultValue) =>
        IndexOf(name) is >= 0 and var index && index + 1 < Arguments.Length ? Arguments[index + 1] : defaultValue;

    public static int GetIntArgument(string name, int defaultValue) =>
        GetStringArgument(name, null) is not { } text ? defaultValue : int.TryParse(text, CultureInfo.InvariantCulture, out var n) ? n : 0;

    public static bool GetBoolArgument(string name, bool defaultValue) =>
        GetStringArgument(name, null) is not { } text ? defaultValue : bool.TryParse(text, out var flag) && flag;

    /// <summary>
    /// The first match wins when a name is repeated.
    /// </summary>
    private static int IndexOf(string name) =>
        Array.FindIndex(Arguments, argument => argument.Equals(name, StringComparison.InvariantCultureIgnoreCase));
}
