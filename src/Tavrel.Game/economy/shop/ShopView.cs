/*
 * Shows the grid and keeps its cells sized and scrolled. It is filled in a fixed order: ClearGrid,
 * then AddColumn, AddRow and the cells of that row, because each call adds to the column or row
 * made last. Track records every cell, and FitCells sizes the recorded ones from the viewport's
 * height in late update. OnOpen creates the controller and OnDestroy disposes of it.
 */
using Quillbrook.UI;
using Tavrel.Analytics;
using Tavrel.Bindings;
using Tavrel.Extensions;
using Tavrel.Managers;
using Tavrel.UI;

namespace Tavrel.Economy;

/// <summary>The shop: a grid of two rows that scrolls sideways, and the player's balance. Its controller fills it.</summary>
public sealed partial class ShopView : View
{
    private const float NarrowGridAspect = 2;

    private readonly List<(Node Node, ShopItemSize Size)> cells = [];
    private readonly ShopConfig shopConfig = DependencyManager.Get<ShopConfig>();

    private Button buttonBack = null!;
    private AspectFitter shopContentAspectFitter = null!;
    private RectNode shopContentTransform = null!;
    private ScrollView shopScrollRect = null!;
    private ListStates states = null!;
    private UIText balanceText = null!;
    private Node loadingView = null!;

    private ShopController? shopController;
    private Node? currentColumn;
    private Node? currentRow;

    /// <summary>The height of the grid that the cells were last sized for.</summary>
    private float fittedHeight;

    public Button BackButton => buttonBack;

    public override void OnOpen()
    {
        base.OnOpen();
        shopController = new ShopController(this);
        AnalyticsPage.Lobby.SendClick(shopConfig.ShopAccessAnalytics, "tapped_lobby_shop");
    }

    public void ShowState(ListState state) => states.Show(state);

    public void ClearGrid()
    {
        // The loop runs over a copy, because destroying a column changes the list of children.
        foreach (var column in shopContentTransform.Children.ToList())
            column.DestroyNow();
        // Without this, FitCells would go on sizing destroyed nodes.
        cells.Clear();
    }

    public RectNode AddColumn()
    {
        currentColumn = shopConfig.GridColumnPrefab.InstantiateNode(shopContentTransform);
        return currentColumn.Padding(shopConfig.GridItemPadding);
    }

    public void AddRow(bool hasPaddingBetweenRows, bool isTopRow)
    {
        // Each of the two rows is padded on the side that faces the other, so the space between
        // them is twice this value.
        int padding = hasPaddingBetweenRows ? shopConfig.GridItemPadding : 0;
        currentRow = shopConfig.GridRowPrefab.InstantiateNode(currentColumn)
            .Padding(isTopRow ? new Insets(0, 0, 0, padding) : new Insets(0, padding, 0, 0));
    }

    public ShopItemView AddShopItem(ShopItemSize size)
    {
        var cell = shopConfig.ShopItemViewPrefab.Instantiate(currentRow);
        Track(cell.Node, size);
        return cell;
    }

    public void AddEmptyBlock() => Track(shopConfig.EmptyBlockPrefab.InstantiateNode(currentRow), ShopItemSize.OneByOne);

    public void SetIsLoading(bool isLoading) => loadingView.OrNull()?.SetActive(isLoading);

    public void ScrollToNormalizedPosition(float x)
    {
        // A scroll still in motion would otherwise carry on from the new position.
        shopScrollRect.StopMovement();
        shopScrollRect.HorizontalNormalizedPosition = x;
    }

    public void ScrollToItem(string? itemId, Action? onComplete) => StartRoutine(ScrollWhenLaidOut(itemId, onComplete));

    public void UpdateAvailableTavrelCreditsDisplay(int amount) => balanceText.Initialize(ShopItemExtension.Credits(amount));

    protected override void OnEnable()
    {
        Screen.Resized += SizeContent;
        // The screen may have been resized while the view was disabled and not listening.
        SizeContent();
    }

    protected override void OnDisable() => Screen.Resized -= SizeContent;

    protected override void OnDestroy() => shopController?.Dispose();

    protected override void OnLateUpdate() => FitCells();

    private void Track(Node cell, ShopItemSize size)
    {
        cells.Add((cell, size));
        // Zero forces the next FitCells to run even though the viewport's height has not changed.
        fittedHeight = 0;
    }

    private void SizeContent()
    {
        bool isNarrow = ScreenExtensions.CurrentDeviceAspectRatio == DeviceAspectRatio.Aspect4by3;
        // Narrow screens derive the grid's height from its width; on others the fitter is off.
        shopContentAspectFitter.Mode = isNarrow ? AspectMode.WidthControlsHeight : AspectMode.None;
        shopContentAspectFitter.AspectRatio = NarrowGridAspect;
    }

    /// <summary>Makes the cells square. One that spans two also spans the gap between them.</summary>
    private void FitCells()
    {
        float height = shopScrollRect.Viewport.Size.Y;
        // This runs each frame, so it stops early unless the height changed or a cell was added. A
        // height of 0, before the first layout, also stops here.
        if (height == fittedHeight)
            return;

        fittedHeight = height;
        float gap = 2 * shopConfig.GridItemPadding;
        // With a height of 600 and a padding of 10, a single cell is 300 - 20 = 280 and a double
        // one 600 - 20 = 580, which is 280 + 20 + 280. This lines up only if cells in a row are
        // also 20 apart.
        foreach (var (cell, size) in cells)
            cell.Sized(size.Width() * height / 2 - gap, size.Height() * height / 2 - gap);
    }

    private IEnumerator<Wait> ScrollWhenLaidOut(string? itemId, Action? onComplete)
    {
        yield return Wait.Frame;
        yield return Wait.Frame;
        if (shopController is null)
            yield break;

        // An item without a column leaves the scroll position alone, and onComplete still runs.
        if (shopController.GetShopItemViewTransform(itemId) is { } column)
        {
            // The column's position depends on the cell sizes, so cells are fitted first and the
            // layout is rebuilt before anything is measured.
            FitCells();
            Layout.RebuildNow(shopContentTransform);
            float hidden = shopContentTransform.Size.X - shopScrollRect.Viewport.Size.X;
            // With content 3000 wide in a viewport of 1000, 2000 is hidden: a column at 500 gives
            // 0.25, and one at 2500 is clamped to 1. Content that fits has nothing to scroll, and
            // the check avoids dividing by zero.
            ScrollToNormalizedPosition(hidden > 0 ? Maths.Clamp01(column.BoundsIn(shopContentTransform).Min.X / hidden) : 0);
        }

        onComplete?.Invoke();
    }
}
