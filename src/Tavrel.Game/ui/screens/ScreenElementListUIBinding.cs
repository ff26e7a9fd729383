/*
 * Fills the two lists of a screen with the elements that its data names. InitializeScreen hands
 * the data to the base class, then asks ScreenElementUtility for each list in turn. Each result
 * comes back through a callback to Fill, which passes only the active elements to the adapter of
 * that list.
 */
using Tavrel.Models;
using Tavrel.UI;

namespace Tavrel.Bindings;

/// <summary>A screen with two lists of elements.</summary>
public class ScreenElementListUIBinding<T> : BackScreenUIBinding<T> where T : IconTitledBackButtonScreenData, IElementList
{
    public ScreenUIElementListAdapter? listAdapter;
    public ScreenUIElementListAdapter? secondaryListAdapter;

    public override void InitializeScreen(T? data, object? context)
    {
        base.InitializeScreen(data, context);
        // The base call has already run by now, so a missing name stops only the loading of the
        // lists.
        if (string.IsNullOrEmpty(data?.name))
        {
            Log.Error($"{this} Could not initialize screen as data name was null");
            return;
        }

        Explain($"{this} Loading elements for {data.name}");
        ScreenElementUtility.LoadElements(data.name, data.ElementList, loaded => Fill(listAdapter, loaded), OnElementDataLoaded, isDebug);
        ScreenElementUtility.LoadElements(
            data.name, data.SecondaryElementList, loaded => Fill(secondaryListAdapter, loaded), OnElementDataLoaded, isDebug);
    }

    private void OnElementDataLoaded(ScreenElement element) => Explain($"{this} OnElementDataLoaded {element}");

    private void Fill(ScreenUIElementListAdapter? adapter, AssetHandle<List<ScreenElement>> handle)
    {
        // A null result leaves the adapter as it was, while an empty list still reaches it.
        if (handle.Result is not { } elements)
        {
            Log.Error($"{this} Failed to initialize list");
            return;
        }

        var active = elements.FindAll(element => element.IsActive);
        Explain($"{this} OnElementDatasLoaded with {elements.Count} entries");
        Explain($"{this} OnElementDatasLoaded initializing {ScreenCanvas?.Node} with {active.Count}");
        adapter?.Initialize(active);
    }
}
