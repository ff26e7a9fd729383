/*
 * Fills the lobby's strip of event buttons and acts on their clicks. While enabled it listens to
 * the manager's EventsUpdated, and each update destroys the old buttons and builds new ones. A
 * click goes through OnEventClicked, which either claims the rewards or shows the SoloEventScreen.
 */
using Quillbrook.GameEventsSystem;
using Quillbrook.UI;
using Tavrel.Managers;

namespace Tavrel.UI;

/// <summary>A strip of buttons for the first few events. A click claims what is waiting, or else opens the event.</summary>
public sealed class MainMenuEventsList(ITemplate<MainMenuEvent> buttonTemplate, ITemplate<SoloEventScreen> eventScreen) : Component
{
    private const int MaxButtons = 3;

    private readonly GameEventsManager manager = DependencyManager.Get<GameEventsManager>();
    private readonly List<MainMenuEvent> eventsButtons = [];

    /// <summary>Runs before a click is acted on.</summary>
    public Action? Clicked { get; init; }

    protected override void OnEnable()
    {
        manager.EventsUpdated += Rebuild;
        // Rebuilding on enable also catches updates that came while the strip was disabled and not
        // listening.
        Rebuild();
    }

    protected override void OnDisable() => manager.EventsUpdated -= Rebuild;

    private void Rebuild()
    {
        foreach (var button in eventsButtons.Where(button => button.IsAlive()))
        {
            button.Node.SetActive(false);
            button.Node.Destroy();
        }

        eventsButtons.Clear();
        foreach (var gameEvent in manager.GetGameEvents().Take(MaxButtons))
        {
            var button = buttonTemplate.Instantiate(Node);
            // The count is still 0 for the first button, which gets the large picture; the second
            // and third are compact.
            button.Setup(gameEvent, isCompact: eventsButtons.Count > 0);
            button.Clicked += _ => OnEventClicked(gameEvent);
            eventsButtons.Add(button);
        }
    }

    private void OnEventClicked(BaseGameEvent gameEvent)
    {
        Clicked?.Invoke();
        if (!gameEvent.HasUnclaimedRewards)
        {
            DependencyManager.Get<ViewManager>().Show(eventScreen).Setup(gameEvent);
            return;
        }

        // Claiming does not open the event; that takes another click once no rewards are waiting.
        gameEvent.ClaimRewards();
        manager.UpdateGameEventsList();
    }
}
