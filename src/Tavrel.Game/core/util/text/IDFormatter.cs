using System.Diagnostics.CodeAnalysis;

namespace Quillbrook.Utilities;

/// <summary>Strips the prefix from a user id, so that ids from different services compare.</summary>
public static class IDFormatter
{
    public const char ID_SEPARATOR = '@';

    [return: NotNullIfNotNull(nameof(id))]
    public static string? GetFormattedId(string? id) => id?.Split(ID_SEPARATOR) is [_, var second, ..] ? second : id;
}
