/*
 * Describes a screen once, so that its events share one page section. Body has
 * MobileAnalyticsUtility join that section to a button section, an optional subject and the device
 * and player data. Send, SendView and SendClick hand the result to AnalyticsUtility.SendEvent,
 * which refuses an invalid definition.
 */
using Tavrel.Models;
using static Tavrel.Analytics.MobileAnalyticsUtility;

namespace Tavrel.Analytics;

/// <summary>A screen as analytics knows it. Its events carry its page section and a button's section.</summary>
public sealed record AnalyticsPage(string Category, string Subcategory = "landing page", string Name = "")
{
    public static AnalyticsPage Login { get; } = new("login");
    public static AnalyticsPage Registration { get; } = new("login_create account");
    public static AnalyticsPage Lobby { get; } = new("lobby", Name: "lobby|home");
    public static AnalyticsPage TaskInfo { get; } = new("training_task info slideout", Name: "training");

    /// <summary>
    /// Reaches an event only together with a button name: GenerateButtonData blanks the type when
    /// the name is empty, as it is for a page view.
    /// </summary>
    public string ButtonType { get; init; } = "navigation";

    /// <summary>
    /// A null subject is passed on as it is, and GenerateCustomData leaves it out.
    /// </summary>
    public Dictionary<string, object?> Body(
        string eventType, string button = "", MobileAnalyticsContent? subject = null, string address = "") =>
        GenerateCustomData(
            eventType,
            GeneratePageData(Category, Subcategory, Name),
            GenerateButtonData(button, ButtonType, "internal", destinationUrl: address),
            subject);

    public void Send(AnalyticsData definition, string eventType, string button = "", MobileAnalyticsContent? subject = null) =>
        AnalyticsUtility.SendEvent(definition, Body(eventType, button, subject));

    public void SendView(AnalyticsData definition) => Send(definition, "page_view");

    public void SendClick(AnalyticsData definition, string button, MobileAnalyticsContent? subject = null, string address = "") =>
        AnalyticsUtility.SendEvent(definition, Body("button_click", button, subject, address));
}
