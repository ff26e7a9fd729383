/*
 * Turns an object's public members into controls by reflection. Create builds the panels first,
 * and while doing so Control and Slider add closures to refreshers that copy property values into
 * the controls. Refresh runs them all when the page is enabled, when the object reports a change
 * and after a slider has moved.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Tavrel.UI;
using CategoryAttribute = System.ComponentModel.CategoryAttribute;
using INotifyPropertyChanged = System.ComponentModel.INotifyPropertyChanged;
using PropertyChangedEventArgs = System.ComponentModel.PropertyChangedEventArgs;

namespace Tavrel.Debugging;

/// <summary>Shows an object's public properties as values and its parameterless methods as buttons, a panel for each category.</summary>
public sealed class OptionsPage(INotifyPropertyChanged options) : Component
{
    private readonly List<Action> refreshers = [];

    public static RectNode Create(INotifyPropertyChanged options)
    {
        var page = new OptionsPage(options);
        // DeclaredOnly keeps out inherited methods such as ToString, and IsSpecialName keeps out
        // property accessors. A member without SortAttribute counts as 0; at equal priority
        // properties precede methods, because false sorts before true.
        var panels =
            from member in options.GetType().GetMembers(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            where member is PropertyInfo || (member is MethodInfo { IsSpecialName: false } method && method.GetParameters() is [])
            orderby member.GetCustomAttribute<SortAttribute>()?.Priority ?? 0, member is MethodInfo
            group member by member.GetCustomAttribute<CategoryAttribute>()?.Category ?? "General" into category
            orderby category.Key
            select Kit.Panel(Kit.Section(Kit.Plain(category.Key), Kit.Flow([.. category.Select(page.Control)])));
        return Kit.Scroll(Kit.Column([.. panels])).With(page);
    }

    /// <summary>"GiveXP" becomes "Give XP".</summary>
    public static string Caption(string memberName) => Regex.Replace(memberName, "(?<=[a-z])(?=[A-Z])", " ");

    protected override void OnEnable()
    {
        options.PropertyChanged += OnChanged;
        Refresh();
    }

    protected override void OnDisable() => options.PropertyChanged -= OnChanged;

    private RectNode Control(MemberInfo member)
    {
        var caption = member.GetCustomAttribute<OptionNameAttribute>()?.Name ?? Caption(member.Name);
        if (member is not PropertyInfo property)
            return Kit.Button(Kit.Plain(caption)).OnClick(((MethodInfo)member).CreateDelegate<Action>(options));

        var row = Kit.Row(
            Kit.Plain(caption, TextStyle.Small), Slider(property), Kit.Label(out Label shown, TextStyle.Strong).MinWidth(Sizes.Avatar));
        refreshers.Add(() => shown.Text = $"{property.GetValue(options):0.##}");
        return row.Height(Sizes.Control).Padding(Space.Small, 0);
    }

    private RectNode? Slider(PropertyInfo property)
    {
        // A property without a range, such as a text, gets only its caption and value.
        if (property.GetCustomAttribute<NumberRangeAttribute>() is not { } range)
            return null;

        var step = property.GetCustomAttribute<IncrementAttribute>()?.Step ?? 1;
        var node = Kit.Slider(out Slider slider, range.Min, range.Max).Width(Sizes.Button);
        // Set silently, since ValueChanged would write the property and refresh again.
        refreshers.Add(() => slider.SetValueSilently(Convert.ToSingle(property.GetValue(options))));
        slider.ValueChanged.Wire(value =>
        {
            // Rounds to the nearest step, so 0.34 with step 0.1 becomes about 0.3, and 417.6 with
            // step 1 becomes 418. The conversion is needed because SetValue won't put a float into
            // an int property.
            property.SetValue(options, Convert.ChangeType(MathF.Round(value / step) * step, property.PropertyType));
            // A setter may clamp the value or raise no event, so the controls are read back here.
            Refresh();
        });
        return node;
    }

    private void OnChanged(object? sender, PropertyChangedEventArgs change) => Refresh();

    private void Refresh() => refreshers.ForEach(refresh => refresh());
}
