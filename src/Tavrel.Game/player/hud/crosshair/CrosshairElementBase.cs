using Tavrel.Managers;
using Tavrel.Properties;

namespace Tavrel.UI;

/// <summary>Something that follows the stored crosshair settings for as long as it lives.</summary>
public abstract class CrosshairSettingsFollower : UIComponent
{
    protected CrosshairSettingsManager crosshairSettingsManager = null!;

    private Action? unsubscribe;

    protected abstract void Subscribe();

    protected virtual void Unsubscribe() => unsubscribe?.Invoke();

    /// <summary>Applies the value now and whenever it changes.</summary>
    protected void Follow<T>(Property<T> property, Action<T> apply)
    {
        apply(property.value);
        property.Changed += apply;
        unsubscribe += () => property.Changed -= apply;
    }

    protected override void OnWake()
    {
        crosshairSettingsManager = DependencyManager.Get<CrosshairSettingsManager>();
        Subscribe();
    }

    protected override void OnDestroy() => Unsubscribe();
}

/// <summary>A part of the crosshair that takes on the stored colour.</summary>
public abstract class CrosshairElementBase : CrosshairSettingsFollower
{
    protected override void Subscribe() => Follow(crosshairSettingsManager.color, OnColorChangedHandler);

    protected abstract void OnColorChangedHandler(Color color);
}
