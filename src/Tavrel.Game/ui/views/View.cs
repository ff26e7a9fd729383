using Tavrel.Managers;
using Tavrel.Properties;

namespace Quillbrook.UI;

/// <summary>A screen or popup: one copy of a template on the <see cref="ViewManager"/>'s stack.</summary>
public partial class View : Component
{
    /// <summary>Run once, while the view is being closed and is still on the stack.</summary>
    public Action? Closed;

    public Action? Opened = static () => { };

    protected readonly ViewManagerProperty viewManager = new();
    protected IEventAggregator eventAggregator = null!;
    private readonly MouseKeyboardInputServiceProperty mkbInputService = new();

    /// <summary>A mandatory view yields only to a forced close, and is the one that is kept active.</summary>
    public virtual bool IsMandatory => false;

    public virtual void OnOpen() => Opened?.Invoke();

    public virtual void OnClose() { }

    public void Close() => viewManager.Value.Close(this);

    protected override void OnWake()
    {
        eventAggregator = DependencyManager.Get<IEventAggregator>();
        mkbInputService.Value?.UseDefaultCursor();
    }
}
