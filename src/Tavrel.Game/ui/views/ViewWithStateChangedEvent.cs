using Quillbrook.UI.Events;

namespace Quillbrook.UI;

/// <summary>A view that announces its opening and closing on the event bus.</summary>
public abstract class ViewWithStateChangedEvent<T> : View where T : UIViewStateChangedEvent, new()
{
    public override void OnOpen()
    {
        base.OnOpen();
        eventAggregator.Invoke(new T { isOpened = true });
    }

    public override void OnClose()
    {
        base.OnClose();
        eventAggregator.Invoke(new T { isOpened = false });
    }
}
