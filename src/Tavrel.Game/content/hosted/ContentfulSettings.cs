/*
 * Keeps the shared settings object and the environment chosen in it. Instance resolves on first
 * use: a loaded asset, else one found by name, else a default whose IsActive is false.
 * SelectedOption turns the chosen environment into the options from which ContentfulUtility builds
 * its client. An environment therefore has to be selected, through ToggleRelease or the
 * SelectedEnvironment setter, before SelectedOption is read.
 */
using Tavrel.ContentService;
using Tavrel.Models;

namespace Tavrel.Contentful;

/// <summary>Whether shipped models are refreshed from the content service, and from which environment. Off without an asset.</summary>
public sealed class ContentfulSettings : DataAsset, IIsActive
{
    public const string EnvironmentLabel = "Contentful";

    private static ContentfulSettings? s_Instance;

    private readonly EnvironmentsProvider environments = new();
    private ContentfulEnvironment? selectedEnvironment;

    /// <summary>
    /// After a reset the next read of Instance searches for the asset again.
    /// </summary>
    static ContentfulSettings() => StaticState.OnReset(() => s_Instance = null);

    public static ContentfulSettings Instance
    {
        get => s_Instance ??= GetOrCreateSettings();
        set => s_Instance = value;
    }

    public static ContentfulEnvironment? SelectedEnvironment
    {
        get
        {
            // The handle is read but not awaited, so the getter returns what is selected right
            // now, possibly null.
            _ = Instance.PreloadOperation;
            return Instance.selectedEnvironment;
        }
        set => Instance.selectedEnvironment = value;
    }

    public bool IsActive { get; set; }
    public bool UsePreviewAPI { get; set; }
    public ContentfulEnvironment? DefaultRelease { get; init; }
    public ContentfulEnvironment? DefaultDevelopment { get; init; }

    public AssetHandle<List<ContentfulEnvironment>> PreloadOperation => environments.PreloadOperation;
    public List<ContentfulEnvironment> Environments => environments.Environments;
    /// <summary>
    /// Compares by reference, so another object with the same environment name does not count as
    /// the release.
    /// </summary>
    public bool IsRelease => ReferenceEquals(SelectedEnvironment, DefaultRelease);

    /// <summary>
    /// Builds new options on each read, so a changed selection applies to the next client. Throws
    /// when nothing is selected.
    /// </summary>
    public DeliveryOptions SelectedOption => SelectedEnvironment is { } selected
        ? new()
        {
            Environment = selected.Environment,
            SpaceId = selected.SpaceId,
            DeliveryApiKey = selected.DeliveryApiKey,
            PreviewApiKey = selected.PreviewApiKey,
            ResolveEntriesSelectively = selected.ResolveEntriesSelectively,
            MaxNumberOfRateLimitRetries = 1,
            UsePreviewApi = UsePreviewAPI,
        }
        : throw new InvalidOperationException("No environment of the content service is selected.");

    /// <summary>
    /// Does not store what it finds; only Instance and OnLoaded do that.
    /// </summary>
    public static ContentfulSettings? GetInstanceDontCreateDefault() =>
        s_Instance ?? Assets.Find<ContentfulSettings>(nameof(ContentfulSettings));

    public static ContentfulSettings GetOrCreateSettings()
    {
        if (GetInstanceDontCreateDefault() is { } settings)
            return settings;

        Log.Warning("Could not find contentful settings. Default will be used.");
        return new() { name = "Default contentful Settings" };
    }

    /// <summary>
    /// If the chosen default is not set, this clears the selection and SelectedOption then throws.
    /// </summary>
    public void ToggleRelease(bool isRelease) => SelectedEnvironment = isRelease ? DefaultRelease : DefaultDevelopment;

    public void ResetState() => selectedEnvironment = null;

    /// <summary>
    /// The first instance wins: an asset loaded later does not replace one already in use, not even
    /// a default.
    /// </summary>
    protected override void OnLoaded() => s_Instance ??= this;
}
