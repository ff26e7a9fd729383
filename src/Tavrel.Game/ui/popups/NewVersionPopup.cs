/*
 * Fits the popup to one new version: UpdateInfo stores the data and picks the optional or
 * mandatory form, and the update button opens the stored link.
 */
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.UI.Data;

namespace Quillbrook.UI.Popups;

/// <summary>Tells of a newer version of the game; a mandatory one cannot be put off.</summary>
public sealed partial class NewVersionPopup : View
{
    public Button closeButton = null!;
    public Node optionalDescription = null!;
    public Node mandatoryDescription = null!;

    private NewVersionData? newVersionData;

    /// <summary>
    /// True for optional versions as well; what sets the two forms apart is whether closeButton can
    /// be used.
    /// </summary>
    public override bool IsMandatory => true;

    public void UpdateInfo(NewVersionData newVersionData)
    {
        this.newVersionData = newVersionData;
        bool mandatory = newVersionData.priority == PopupInfoPriority.Mandatory;
        closeButton.Interactable = !mandatory;
        mandatoryDescription.SetActive(mandatory);
        optionalDescription.SetActive(!mandatory);
    }

    public void OnUpdateClick() => Platform.OpenUrl(newVersionData?.storeLink);
}
