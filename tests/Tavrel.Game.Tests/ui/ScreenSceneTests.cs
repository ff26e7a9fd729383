/*
 * Checks screens that live in scenes of their own: which are shown, how back navigates, how
 * overlapping requests are merged, and how a screen's data becomes a list. Register stores a
 * factory under a scene name, and loading that scene runs it and puts its canvas into the canvases
 * dictionary. Open then shows a screen and runs the game until the callback arrives, after which
 * Shown tells which contents are active. The binding test needs no scenes and works from
 * registered assets instead.
 */
using Tavrel.Bindings;
using Tavrel.Models;
using Tavrel.UI;
using Tavrel.Utility;

namespace Tavrel.Tests.UI;

public sealed class ScreenSceneTests : ViewStage
{
    /// <summary>
    /// Filled by the factories in Register when a scene loads, so looking up a screen that was
    /// registered but not yet loaded throws.
    /// </summary>
    private readonly Dictionary<string, LobbyScreenCanvas> canvases = [];

    /// <summary>
    /// Sorted by name so that the comparisons do not hang on load order: the child "offer" comes
    /// before its parent "shop".
    /// </summary>
    private IEnumerable<string> Shown => canvases.Where(screen => screen.Value.Content!.ActiveSelf).Select(screen => screen.Key).Order();

    // The scene that is loaded from the start has no screen canvas, and must not hold the others up.
    [Fact]
    public void One_screen_shows_at_a_time_with_its_parents_and_back_returns_to_the_one_before()
    {
        var (home, shop) = (Register("home"), Register("shop"));
        var offer = Register("offer", parent: shop);
        // Registering loads nothing and leaves no history, so there is nothing to go back to yet.
        Assert.False(SceneUtility.GoBack());

        Open(home);
        Open(offer, context: "sale");
        Assert.Equal(["offer", "shop"], Shown);
        Assert.Equal("sale", canvases["offer"].Node.Require<UIScreenElement>().Context);
        Assert.Equal(3, SceneUtility.CountActivatedScenes());

        // Back goes from offer to its parent shop first, though shop was never opened by itself,
        // and then to home. The second of waiting lets the change finish before Shown is read.
        foreach (string expected in (string[])["shop", "home"])
        {
            Assert.True(SceneUtility.GoBack());
            Game.Wait(1);
            Assert.Equal([expected], Shown);
        }
    }

    [Fact]
    public void Overlapping_loads_share_one_and_a_reversed_request_is_dropped()
    {
        var home = Register("home");
        // Both calls are made before either is awaited, so the second request can meet the first
        // still under way.
        var loads = Game.Finish(Task.WhenAll(SceneUtility.LoadScreenAsync(home), SceneUtility.LoadScreenAsync(home)));
        Assert.Equal([Scenes.Loaded[1], Scenes.Loaded[^1]], loads);

        List<int> completed = [];
        // Show, hide and show again are requested with no frame between them. Request 1 is
        // overtaken and its callback must not run, which leaves [0, 2].
        foreach (var (request, active) in ((bool[])[true, false, true]).Index())
            canvases["home"].SetActiveWithTween(active, complete: () => completed.Add(request));
        Game.Wait(1);

        Assert.Equal([0, 2], completed);
        Assert.Equal(["home"], Shown);
    }

    [Fact]
    public void A_screen_binding_lists_its_active_elements_with_their_models()
    {
        // The task is registered and loaded before the binding starts, because the "Slot" element
        // refers to it by name.
        Assets.Register("wall", () => new CoreTask { Title = TextData.Plain("Wall") }, "Task");
        Game.Finish(new TaskUtility(true).Load(0, 1, null, default));
        // "Hidden" is inactive and must not appear. "Slot" has a model, so the model's title
        // "Wall" is expected in place of its own.
        Assets.Register("screen", () => new ElementListScreenData
        {
            name = "screen",
            Title = TextData.Plain("Drills"),
            ElementList = [new ElementList { Items = [Element("Hidden", isActive: false), Element("Plain"), Element("Slot", "wall")] }],
            SecondaryElementList = [new ElementList()],
        });
        Show(Kit.Label(out UIText title), Kit.Recycling(out ScreenUIElementListAdapter list, UIScreenElement.RowTemplate));

        var binding =
            new ScreenElementListUIBinding<ElementListScreenData> { ScreenData = new("screen"), title = title, listAdapter = list };
        Game.Finish(binding.InitializeAsync());
        Game.Wait(0.2);

        Assert.Equal(["Drills", "Plain", "1", "Wall", "Tavrel"], Game.VisibleTexts());

        static StandardData Element(string title, string model = "", bool isActive = true) => new()
        {
            Standard = new ScreenElement
            {
                Title = TextData.Plain(title),
                IsActive = isActive,
                Context = { Type = ScreenElementType.CoreTask, MainReference = new(model) },
            },
        };
    }

    /// <summary>
    /// The content starts inactive, so a scene that is merely loaded does not count as shown. The
    /// show and hide tweens share that content as their target.
    /// </summary>
    private SceneData Register(string name, SceneData? parent = null)
    {
        Scenes.Register(name, () =>
        {
            var content = Kit.Screen().Inactive();
            canvases[name] =
                new() { Parent = parent, Content = content, show = { TargetObject = content }, hide = { TargetObject = content } };
            return [Kit.Canvas(0, content).With(canvases[name], new UIScreenElement())];
        });
        return SceneData.Create(name, SceneMode.Additive);
    }

    /// <summary>
    /// The load is started without being awaited; the callback sets the flag while Until runs the
    /// game, for at most 2 seconds.
    /// </summary>
    private void Open(SceneData screen, object? context = null)
    {
        bool isShown = false;
        SceneUtility.ShowSingleScreenAsync(screen, context, _ => isShown = true);
        Game.Until(() => isShown, "the screen", seconds: 2);
    }
}
