/*
 * Waits for the preload of the environments and then reports success without examining the
 * outcome, so true does not promise that an environment is selected.
 */
using Tavrel.Utility;

namespace Tavrel.Contentful;

/// <summary>The loading step that waits for the environments.</summary>
public sealed class ContentfulLoading() : AbstractLoading(false)
{
    public override string GetLoadingLabel() => "Contentful";

    public override async Task<bool> Load(
        int index, int count, Action<string>? loadingCallback, CancellationToken contentfulCancellationToken)
    {
        // The token is not consulted, so cancelling does not cut this wait short.
        await ContentfulSettings.Instance.PreloadOperation;
        Log.Info("Contentful: Contentful init: True");
        return true;
    }
}
