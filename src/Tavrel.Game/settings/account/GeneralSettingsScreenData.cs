using Tavrel.UI;

namespace Tavrel.Models;

/// <summary>The texts of the account rows in the settings.</summary>
public sealed class GeneralSettingsScreenData : Standard
{
    public TextData linkTextData = new("Settings", "LOC_SET_ACCOUNT_LINK");
    public TextData unlinkTextData = new("Settings", "LOC_SET_ACCOUNT_LINK_DONE");
    public TextData accountLinkedTextData = new("Settings", "LOC_SET_ACCOUNT_LINKED");
    public TextData accountNotLinkedTextData = new("Settings", "LOC_SET_ACCOUNT_NOT_LINKED");
    public Color accountLinkedTextColor = Palette.Better;

    public Color LinkedTextColor => accountLinkedTextColor;

    public TextData LinkButtonTextData(bool isLinked) => isLinked ? unlinkTextData : linkTextData;

    public TextData LinkStatusTextData(bool isLinked) => isLinked ? accountLinkedTextData : accountNotLinkedTextData;
}

/// <summary>The events that the account rows report.</summary>
public sealed class GeneralSettingsAnalyticsData : Standard
{
    public AnalyticsData LinkAccountData { get; set; } = new("settings_link_account");
    public AnalyticsData ChangeUserNameData { get; set; } = new("settings_change_username");
}

/// <summary>The heading over a failed link that the error catalogue does not know.</summary>
public sealed class SsoLinkErrorScreenData : Standard
{
    public TextData title = new("Settings", "LOC_SET_ACCOUNT_LINK_ERROR_TITLE");
}
