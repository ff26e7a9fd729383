using Quillbrook.ConfigSystem.Configs;

namespace Quillbrook.UI.Data;

/// <summary>Where a newer version of the game is to be had, and whether the player must take it.</summary>
public sealed class NewVersionData
{
    public string storeLink = "";
    public PopupInfoPriority priority;
}
