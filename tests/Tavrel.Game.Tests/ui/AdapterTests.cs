/*
 * Tests the recycling lists and grids, the tabs and filters that feed them, and the carousel, all
 * on a stage inherited from ViewStage. A test shows an empty adapter, initializes it with models
 * and a prefab, lets the game run some frames, and then compares the visible texts or the
 * adapter's Data. Models are titled with their own index, so a text on the screen tells which
 * model a cell is bound to. Cells are reused while scrolling, which is why several checks limit
 * the number of children.
 */
using Tavrel.Bindings;
using Tavrel.Models;
using Tavrel.UI;
using Tavrel.Utility;
using static Tavrel.Tests.Models.ContentFixtures;

namespace Tavrel.Tests.UI;

public sealed class AdapterTests : ViewStage
{
    private readonly PrefabData tile = new(UIScreenElement.TileTemplate);
    private readonly PrefabData row = new(UIScreenElement.RowTemplate);

    [Fact]
    public void A_grid_made_this_frame_binds_its_active_models_and_scrolls_only_when_they_overflow()
    {
        var frame = Kit.Recycling(out StandardGridAdapter grid);
        Views.Show(new Template<Quillbrook.UI.View>(_ => Kit.Screen(frame)));
        List<object?> pressed = [];
        grid.OnElementUpdated = cell => cell.ScreenUIElement.SetOnClickListener(pressed.Add);
        var models = Models(10_000);

        // The null and the inactive model must be left out and take up no index: holder 0 has to
        // belong to models[0].
        grid.Initialize([null, new TitledStandard { IsActive = false }, .. models], tile);
        // Pressed before any frame has passed, so the cells must be bound within Initialize and
        // not at the next layout.
        grid.GetHolder(0)!.InvokeButton();
        Game.Wait(0.2);
        Assert.Equal([models[0]], pressed);
        Assert.True(grid.ScrollEnabled);

        grid.ScrollPosition = 1;
        Game.Click("9999");
        Assert.Equal([models[0], models[^1]], pressed);
        // Ten thousand models share at most 30 cells, even after a jump from one end to the other.
        Assert.InRange(grid.Content.Children.Count, 1, 30);

        grid.ResetItems(models[..3]);
        Game.Step();
        Assert.Equal(["0", "1", "2"], Game.VisibleTexts());
        // Three tiles fit the view, so scrolling is switched off and the scrollbar is hidden by a
        // scale of zero.
        Assert.Equal((false, Vector3.Zero), (grid.ScrollEnabled, grid.Scrollbar!.Node.LocalScale));
    }

    [Fact]
    public void A_grid_of_ten_thousand_tiles_scrolls_without_allocating()
    {
        Show(Kit.Recycling(out StandardGridAdapter grid));
        Sprite[] pictures = [MaterialIconKind.Target, MaterialIconKind.Trophy];
        grid.Initialize(
            Enumerable.Range(0, 10_000).Select(index => new TitleDescriptionImageDataStandard
            {
                Title = TextData.Plain($"{index:D4}"),
                Description = new TextData("Utilities", index % 3 == 0 ? "LOC_YES" : "LOC_NO"),
                Image = new ImageData(pictures[index % 2]),
            }),
            tile);
        grid.SmoothScrollTo(9_999, seconds: 20);
        // Lets more than half of the scroll pass first, so that cells, texts and other things made
        // on first use exist before the measurement starts.
        Game.Wait(11);

        // The counter covers this thread alone, so work done on other threads would go unseen.
        // Nothing but the wait may stand between the two readings.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Game.Wait(4);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Shows that the grid really moved while it was measured; a grid at rest would pass the
        // allocation check for nothing.
        Assert.InRange(grid.ScrollPosition, 0.8, 0.9);
        Assert.InRange(grid.Content.Children.Count, grid.VisibleCount, 30);
        // This far down the indices have four digits, so the plain number equals the padded title.
        Assert.True(Game.Shows($"{grid.VisibleHolders[grid.VisibleCount / 2].ItemIndex}"));
    }

    [Fact]
    public void A_distinct_list_holds_each_content_id_once()
    {
        Show(Kit.Recycling(out DistinctStandardListTableAdapter list));

        // The steps leave a, b; then a, b, c; then b, c. Removing index 7 is out of range and
        // changes nothing, and a can be added again once it has been removed.
        list.Initialize([Task("a"), Task("b"), Task("a")], row, enableTheme: false);
        list.InsertItemsAtEnd([Task("b"), Task("c")]);
        list.RemoveOne(0);
        list.RemoveOne(7);
        list.InsertItemAtEnd(Task("a"));

        // The expected tasks are new objects, so the comparison relies on CoreTask being equal by
        // content.
        Assert.Equal([Task("b"), Task("c"), Task("a")], list.Data);

        static CoreTask Task(string id) => new() { ID = id };
    }

    [Fact]
    public void Tabs_switch_the_list_and_a_list_with_sub_groups_becomes_a_header()
    {
        var tabs = Kit.Row().With(out TweenToggleGroup group);
        Show(tabs, Kit.Recycling(out StandardListTableAdapter list));
        var content = new UIStandardListContent(list) { FiltersList = new(tabs) { ToggleGroup = group } };
        var models = Models(3);
        var (first, inner) = (List("First", models[0]), List("Inner", models[1], models[2]));
        var outer = new ElementList { Title = TextData.Plain("Outer"), Items = [Data(inner), Data(List("Empty"))] };
        var tab = new PrefabData(UIScreenElement.TabTemplate);
        List<Standard?> changes = [];

        content.Initialize(
            new() { Tabs = [Data(first), Data(outer)], TabTogglePrefab = tab, TabGroupTogglePrefab = tab, ElementPrefab = row },
            onElementUpdated: null, first);
        // Set after Initialize, so the choice of the first tab is not among the changes and only
        // the click is recorded.
        content.SetTabChangedListener(toggle => changes.Add(toggle.Context.Context));
        Assert.Equal([models[0]], list.Data);
        Game.Click("Inner");

        Assert.Equal([inner], changes);
        Assert.Equal(models[1..], list.Data);
        // Outer becomes a header and its two lists take places of their own after First. The empty
        // list gets no tab but keeps its place as null, so the positions still match the lists.
        Assert.Equal([true, true, false], content.FiltersList.Tabs.Select(made => made is not null));
        Assert.Single(content.FiltersList.TabGroups);
    }

    [Fact]
    public void Tabs_switch_a_grid()
    {
        var tabs = Kit.Row().With(out TweenToggleGroup group);
        Show(tabs, Kit.Recycling(out StandardGridAdapter grid));
        var content = new UIFilteredStandardGridContent(grid) { tabParent = new(tabs) { ToggleGroup = group } };
        var models = Models(3);
        List<StandardData> lists = [Data(List("First", models[0])), Data(List("Rest", models[1], models[2]))];

        content.Initialize(new() { Tabs = lists, TabTogglePrefab = new(UIScreenElement.TabTemplate), ElementPrefab = tile }, null);
        Game.Click("Rest");

        Assert.Equal(["First", "Rest", "1", "2"], Game.VisibleTexts());
    }

    [Fact]
    public void A_filtered_grid_shows_the_models_of_its_list_in_the_order_of_all()
    {
        Show(Kit.Recycling(out FilteredStandardGridAdapter grid));
        var models = Models(3);
        grid.Initialize(models, tile);
        Assert.Empty(grid.Data);

        // The filter names the models as 2, 0 but they appear as 0, 2: it only selects, and the
        // full list sets the order. Handing InternalList back applies the filter, and ResetCount
        // then tells the grid how many cells to show.
        grid.SetFilter(List("Some", models[2], models[0]));
        grid.Data.ResetItems(grid.Data.InternalList);
        grid.ResetCount(grid.Data.Count);
        Game.Step();

        Assert.Equal(["0", "2"], Game.VisibleTexts());
    }

    [Fact]
    public void A_carousel_turns_by_itself_and_by_its_arrows_wraps_around_and_hides_without_a_list()
    {
        Show(Kit.Carousel(out var carousel));
        var items = Enumerable.Range(0, 3).Select(_ => new CarouselItem()).ToList();
        Ship("Carousel", items[0]);
        Ship("Carousel", new CarouselList
        {
            Title = TextData.Plain("Lobby"),
            Items = items,
            Prefab = tile,
            ScrollTimeBetweenScroll = 2,
            ScrollDuration = 0.2f,
        });
        Game.Finish(new CarouselUtility(true).Run());
        var content = new UICarousel(carousel);
        // The list is titled Lobby, so the lookup by name must ignore case.
        Game.Finish(content.InitializeAsync("lobby"));
        var arrows = carousel.Node.GetInChildren<ButtonScrollbar>()!;

        // A turn takes 2 s of rest and 0.2 s of movement, which fits the limit of 2.5 s for each
        // page. The fourth page proves the wrap from last to first.
        foreach (string page in (string[])["1 / 3", "2 / 3", "3 / 3", "1 / 3"])
            Game.Until(() => Game.Shows(page), page, seconds: 2.5);
        // Gives the 0.2 s movement time to end before the arrow is pressed.
        Game.Wait(0.3);
        Game.Click(arrows.previousButton.Button!);
        // The limit is shorter than the 2 s between automatic turns, and those lead to page 2, so
        // only the arrow can bring up the last page.
        Game.Until(() => Game.Shows("3 / 3"), "the last page", seconds: 0.8);
        Game.Wait(0.8);
        Assert.Same(items[^1], content.SelectedItem);

        // A blank name leaves the carousel showing, whereas a name that matches no list hides it.
        Game.Finish(content.ResetItemsAsync(" "));
        Assert.True(content.IsActiveInHierarchy);
        Game.Finish(content.ResetItemsAsync("unknown"));
        Assert.False(content.IsActiveInHierarchy);
    }

    private static List<TitledStandard> Models(int count) =>
        [.. Enumerable.Range(0, count).Select(index => TitledStandard.Create($"{index}"))];

    private static BaseElementList List(string title, params TitledStandard[] models) =>
        new() { Title = TextData.Plain(title), Elements = [.. models] };

    private static StandardData Data(Standard model) => new() { Standard = model };
}
