/*
 * Copies a target's settings and adds to each listed parameter the manager's FinalScore times that
 * parameter's multiplier. The source stays as it was, so shifts do not pile up from one target to
 * the next.
 */
using Tavrel.Common;
using Tavrel.Tasks.Targets;

namespace Tavrel.Managers.DynamicParameters;

/// <summary>Shifts a new target's settings by the present difficulty value.</summary>
public static class TargetSettingDynamicParametersApplier
{
    /// <summary>Returns an adjusted copy, or the settings themselves when nothing in them is dynamic.</summary>
    public static TargetSettings ApplyDynamicParameters(TargetSettings settings)
    {
        if (settings.dynamicParameters is null or [])
            return settings;

        // Fetched only past the early return, so targets without dynamic parameters need no
        // manager to be registered.
        var difficulty = DependencyManager.Get<DynamicParametersManager>()!.FinalScore;
        var copy = Cloner.DeepClone(settings);
        // At difficulty 3, a multiplier of -0.1 on MaxScale takes 0.3 off. Two entries of one type
        // add up.
        foreach (var parameter in settings.dynamicParameters)
            Shift(copy, parameter.type, difficulty * parameter.multiplier);
        return copy;
    }

    /// <summary>
    /// Changes the given settings in place, so pass a copy if they are shared. Kinds of movement
    /// that are absent are skipped.
    /// </summary>
    public static void UpdateSpeedSetting(TargetSettings settings, float amount)
    {
        if (settings.movementSettings is not { } movement)
            return;

        movement.relativeToPlayer?.speed += amount;
        foreach (var orbital in movement.randomOrbital ?? [])
        {
            // The default and both limits move together, so the width of the speed range stays the
            // same.
            orbital.defaultRotationSpeed += amount;
            orbital.minSpeed += amount;
            orbital.maxSpeed += amount;
        }

        foreach (var directional in movement.randomDirectional ?? [])
            directional.speed += amount;
        foreach (var axisLock in movement.axisLock ?? [])
            axisLock.lockChangeSpeed += amount;
    }

    private static void Shift(TargetSettings settings, DynamicParameterType type, float amount)
    {
        switch (type)
        {
            // Size settings may be missing, and the shift is then dropped; lifetime settings must
            // exist.
            case DynamicParameterType.MinScale:
                settings.sizeSettings?.minScale += amount;
                break;
            case DynamicParameterType.MaxScale:
                settings.sizeSettings?.maxScale += amount;
                break;
            case DynamicParameterType.Speed:
                UpdateSpeedSetting(settings, amount);
                break;
            case DynamicParameterType.LifetimeDuration:
                settings.lifetimeSettings.lifetimeDuration += amount;
                break;
            case DynamicParameterType.MaxLifetimeDuration:
                settings.lifetimeSettings.maxLifetimeDuration += amount;
                break;
            case DynamicParameterType.MinLifetimeDuration:
                settings.lifetimeSettings.minLifetimeDuration += amount;
                break;
        }
    }
}
