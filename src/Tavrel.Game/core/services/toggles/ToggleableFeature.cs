/*
 * Gives callers shared constants for the names that the feature toggles are looked up by.
 */
namespace Tavrel.FeatureToggle.Entities;

/// <summary>The names of the features that can be switched off.</summary>
public static class ToggleableFeature
{
    public const string Shop = "Shop";
    public const string Inventory = "Inventory";
    public const string InAppPurchase = "InAppPurchase";
    public const string BulletinBoard = "BulletinBoard";
    public const string GoogleSignin = "GoogleSignin";
    public const string AppleSignin = "AppleSignin";
    public const string PushNotifications = "PushNotifications";
    public const string Streaks = "Streaks";

    /// <summary>
    /// Kept by hand: a new constant has to be added here too, or code that walks this list will
    /// miss it.
    /// </summary>
    public static readonly IReadOnlyList<string> All =
        [Shop, Inventory, InAppPurchase, BulletinBoard, GoogleSignin, AppleSignin, PushNotifications, Streaks];
}
