using Tavrel.Managers;

namespace Tavrel.Content.Startup.Models;

/// <summary>Fetches the content that must be there before anything else.</summary>
public sealed class ContentDeliveryStartupLoader(float weight) : StartupLoader(weight)
{
    private readonly IContentDeliveryService contentDeliveryService = DependencyManager.Get<IContentDeliveryService>();

    protected override Task Load()
    {
        LogStart();
        return contentDeliveryService.Initialize(Report);
    }
}
