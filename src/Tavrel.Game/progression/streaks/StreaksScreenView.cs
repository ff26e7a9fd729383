using Quillbrook.UI;
using Tavrel.Models;

namespace Tavrel.Streaks;

/// <summary>The login streak: a row of days, of which today's can be claimed.</summary>
public sealed partial class StreaksScreenView : View
{
    private readonly StreaksScreenData data = ScreenDataAssets.Streaks;
    private StreaksScreenBinding binding = null!;

    public override void OnOpen()
    {
        base.OnOpen();
        binding.Initialize(data, Close);
    }

    public override void OnClose() => binding.Release();
}
