using Tavrel.Models;

namespace Tavrel.UI;

/// <summary>A list that shows one carousel item at a time, from left to right.</summary>
public sealed class CarouselListAdapter : ModelListAdapter<CarouselItem>
{
    public CarouselListAdapter() => (Horizontal, Vertical, IsPaged) = (true, false, true);

    public void Initialize(CarouselList list, bool isDebug = false)
    {
        Initialize(list.Items, list.Prefab, isDebug);
        Node.GetInChildren<CarouselAutoScroll>(includeInactive: true)?.Initialize(list);
    }
}
