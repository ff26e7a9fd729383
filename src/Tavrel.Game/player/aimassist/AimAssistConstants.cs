namespace Tavrel.AimAssist;

/// <summary>The tuning that all aim assist shares. Speeds are degrees in a sixtieth of a second; times are seconds.</summary>
public static class AimAssistConstants
{
    public const float TARGETING_DISABLED_SPEED = 15;
    public const float MAX_YAW_INPUT = 0.8f;
    public const float CORRECTION_ERROR_DEG = 20;
    public const float TARGET_TRACKING_DISABLE_TIMER = 0.5f;
    public const float TARGET_CHANGE_TIMER = 0.5f;
    public const int MAX_TARGET_CHANGES_TIMEOUT = 3;
    public const float MIN_TARGET_DISTANCE = 3;
    public const float OUT_OF_BOUNDS_POINT_MULTIPLIER = 10;
    public const float MAX_OUTER_COLLIDER_RAYCAST = 20;
    public const float MAX_TILT_VALUE = 0.99f;
    public const float SHOT_CORRECTION_DURATION = 0.33f;
}
