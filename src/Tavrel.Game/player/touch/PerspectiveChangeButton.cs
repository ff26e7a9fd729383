/*
 * Shows the player which view a tap leads to, and passes the tap on to the player's camera. The
 * icon is set once at the start and from then on follows CameraViewEvent, while AimDownEvent hides
 * and shows the node.
 */
using Tavrel.Properties;
using Tavrel.Weapons;

namespace Tavrel.UI;

/// <summary>The on-screen switch between first and third person. It shows the view it leads to, and hides while aiming.</summary>
public sealed class PerspectiveChangeButton : Component
{
    public Button button = null!;
    public Image personViewImage = null!;
    public Sprite firstPersonViewSprite = MaterialIconKind.Eye;
    public Sprite thirdPersonViewSprite = MaterialIconKind.Human;

    private readonly PlayerProperty player = new();
    private readonly EventAggregatorProperty eventAggregator = new();

    protected override void OnStart()
    {
        ShowIconFor(player.Value.PlayerCamera.CameraType);
        // Subscribed until OnDestroy, because the button deactivates its own node while aiming and
        // has to hear the event that brings it back.
        eventAggregator.Value.Subscribe<AimDownEvent>(OnAimDown);
        eventAggregator.Value.Subscribe<CameraViewEvent>(OnCameraView);
        button.Clicked.AddListener(OnClick);
    }

    protected override void OnDestroy()
    {
        eventAggregator.Value?.Unsubscribe<AimDownEvent>(OnAimDown);
        eventAggregator.Value?.Unsubscribe<CameraViewEvent>(OnCameraView);
        button.Clicked.RemoveListener(OnClick);
    }

    private void OnAimDown(AimDownEvent e) => Node.SetActive(!e.active);

    private void OnCameraView(CameraViewEvent e) => ShowIconFor(e.Current);

    /// <summary>
    /// The sprites are crossed on purpose: in first person the third-person sprite appears, and in
    /// any other view the first-person one.
    /// </summary>
    private void ShowIconFor(PlayerCameraType view) =>
        personViewImage.Sprite = view == PlayerCameraType.FirstPersonView ? thirdPersonViewSprite : firstPersonViewSprite;

    /// <summary>
    /// A tap leaves the icon alone; OnCameraView changes it when the new view is announced.
    /// </summary>
    private void OnClick()
    {
        player.Value.PlayerCamera.SwitchToOtherView();
        DrillAnalytics.Send(
            events => events.TaskThirdPersonMenuTap, "button_click", "gameplay", "3rd_person_toggle_button", listPosition: 0);
    }
}
