using Tavrel.Models;

namespace Tavrel.Data;

/// <summary>Where the server keeps the bulletins, and how a click on one is reported.</summary>
public sealed class BulletinBoardConfig : Standard
{
    /// <summary>The title-data key that every build reads.</summary>
    public string PlayFabBulletinKeyProduction { get; set; } = "";
    public string PlayFabBulletinKeyDevelopment { get; set; } = "";
    public AnalyticsData BulletinCTAAnalytics { get; set; } = new("bulletin_cta_clicked");
}
