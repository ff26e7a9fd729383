namespace Tavrel.UI;

/// <summary>A text field that can switch between hiding and showing what is typed.</summary>
public class InputField : TextField
{
    public void TogglePasswordOrStandard(bool on)
    {
        ContentType = on ? TextContentType.Password : TextContentType.Standard;
        Deactivate();
        Activate();
    }
}
