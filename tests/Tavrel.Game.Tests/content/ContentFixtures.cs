using Tavrel.Models;
using Tavrel.Utility;

namespace Tavrel.Tests.Models;

/// <summary>Ships models for the length of one test, and runs the utilities that load them.</summary>
internal static class ContentFixtures
{
    public static T Ship<T>(string label, T model) where T : DataAsset
    {
        Assets.Register($"Fixtures/{Guid.NewGuid()}", () => model, label);
        return model;
    }

    public static Task<bool> Run(this AbstractLoading utility, Action<string>? report = null) => utility.Load(1, 4, report, default);

    /// <summary>The result of a task that must not have had to wait.</summary>
    public static T Now<T>(this Task<T> task) =>
        task.IsCompleted ? task.GetAwaiter().GetResult() : throw new TimeoutException("It waits.");

    public static TextData Text(string text) => TextData.Plain(text);
}
