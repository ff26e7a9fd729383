/*
 * Names the analytics events of signing in, registering, recovering a password and playing as a
 * guest. Screens can use the whole class, while ILoginScreenData narrows it to the outcomes of
 * login and registration. The class meets that interface with its ordinary public properties, so
 * renaming one of those three breaks it.
 */
namespace Tavrel.Models;

/// <summary>The authored data of the login screens.</summary>
public sealed class LoginScreenData : ScreenData, ILoginScreenData
{
    /// <summary>The caption of the sign-in-with buttons.</summary>
    public TextData LogInWithTextData { get; init; } = new();

    [Reports("login_scene_access")] public AnalyticsData SceneOpenedAnalytics { get; set; } = new();
    [Reports("login_scene_exited")] public AnalyticsData SceneExitedAnalytics { get; set; } = new();
    [Reports("login_page_view")] public AnalyticsData LoginPageViewAnalytics { get; set; } = new();
    [Reports("login_screen_forgot_pw_button")] public AnalyticsData ForgotPasswordAnalytics { get; set; } = new();
    [Reports("login_screen_createAccount_button")] public AnalyticsData CreateAccountAnalytics { get; set; } = new();
    /// <summary>
    /// The button press, the success and the error are separate events, so attempts can be compared
    /// with outcomes.
    /// </summary>
    [Reports("login_button")] public AnalyticsData LoginAnalytics { get; set; } = new();
    [Reports("login_success")] public AnalyticsData LoginSuccessAnalytics { get; set; } = new();
    [Reports("login_error")] public AnalyticsData LoginErrorAnalytics { get; set; } = new();
    /// <summary>
    /// Playing as a guest has one event for each screen that offers it: forgotten password, login
    /// and account creation.
    /// </summary>
    [Reports("forgot_pw_screen_play_as_guest_button")] public AnalyticsData PlayAsGuestForgotPwScreenAnalytics { get; set; } = new();
    [Reports("login_screen_play_guest_button")] public AnalyticsData PlayAsGuestAnalytics { get; set; } = new();
    [Reports("create_screen_play_as_guest_button")] public AnalyticsData PlayAsGuestCreateAccountScreenAnalytics { get; set; } = new();
    [Reports("login_guest_page_view")] public AnalyticsData LoginGuestPageViewAnalytics { get; set; } = new();
    [Reports("login_screen_guest_button")] public AnalyticsData ClickGuestAnalytics { get; set; } = new();
    [Reports("guest_page_register_button")] public AnalyticsData ClickRegisterGuestPageAnalytics { get; set; } = new();
    [Reports("login_screen_register_button")] public AnalyticsData RegisterButtonAnalytics { get; set; } = new();
    /// <summary>
    /// Marks the start of a registration; its completion is the next event, which the interface
    /// below also exposes.
    /// </summary>
    [Reports("registration_start_button")] public AnalyticsData RegisterInitiatedAnalytics { get; set; } = new();
    [Reports("registration_completed")] public AnalyticsData RegisterCompleteAnalytics { get; set; } = new();

    /// <summary>
    /// The one event here without a Reports attribute; ScreenDataAssets gives it its name.
    /// </summary>
    public AnalyticsData LoginOptionSelectedData { get; set; } = new();
}

/// <summary>The events that the authentication service reports.</summary>
public interface ILoginScreenData
{
    /// <summary>
    /// Getters only, so code holding the interface can't replace the events.
    /// </summary>
    AnalyticsData LoginSuccessAnalytics { get; }
    AnalyticsData LoginErrorAnalytics { get; }
    AnalyticsData RegisterCompleteAnalytics { get; }
}
