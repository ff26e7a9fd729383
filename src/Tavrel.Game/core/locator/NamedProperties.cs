/*
 * Gives closed generic look-ups short names, so that a class can hold one as a field. Those based
 * on DependencyProperty add nothing to it: each instance asks DependencyManager on first use,
 * keeps the result, and asks again when the service is dead or its removal was announced. While
 * the service is missing, Value is null and the next use looks again, so a field may be created
 * before its service is registered.
 */
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.ControlSchemas;
using Quillbrook.Inventory;
using Quillbrook.UI;
using Tavrel.AimAssist;
using Tavrel.Input;
using Tavrel.Leveling;
using Tavrel.Managers;
using Tavrel.Models.Economy;
using Tavrel.Pooling;
using Tavrel.Profile;
using Tavrel.SaveSystem;
using Tavrel.Tasks;
using Tavrel.Tasks.Playlists;
using Tavrel.UI;
using Tavrel.Weapons;

namespace Tavrel.Properties;

// Short names for the look-ups that many classes hold as fields.
public sealed class AccuracyManagerProperty : DependencyProperty<AccuracyManager>;
public sealed class AimAssistManagerProperty : DependencyProperty<AimAssistManager>;
public sealed class ControlSchemaManagerProperty : DependencyProperty<ControlSchemaManager>;
public sealed class CustomRecoilPatternsManagerProperty : DependencyProperty<CustomRecoilPatternsManager>;
public sealed class DebugSettingManagerProperty : DependencyProperty<DebugSettingsManager>;
/// <summary>
/// Uses the interface because that is the key of the registration; the class name would find
/// nothing.
/// </summary>
public sealed class EventAggregatorProperty : DependencyProperty<IEventAggregator>;
public sealed class GameManagerProperty : DependencyProperty<GameManager>;
public sealed class GeneralSettingsManagerProperty : DependencyProperty<GeneralSettingsManager>;
public sealed class InventoryManagerProperty : DependencyProperty<InventoryManager>;
public sealed class LayersManagerProperty : DependencyProperty<LayersManager>;
public sealed class LevelManagerProperty : DependencyProperty<LevelManager>;
public sealed class LoadingScreenManagerProperty : DependencyProperty<LoadingScreenManager>;
public sealed class MouseKeyboardInputServiceProperty : DependencyProperty<MouseKeyboardInputService>;
public sealed class PlayerProperty : DependencyProperty<Player>;
/// <summary>
/// Say it resolved at stamp 4 and Replace&lt;Playlist&gt; then raises the stamp to 5: since 5 is
/// above 4, the next use fetches the new playlist.
/// </summary>
public sealed class PlaylistProperty : DependencyProperty<Playlist>;
public sealed class PrefabPoolProperty : DependencyProperty<PrefabPool>;
public sealed class ProfileManagerProperty : DependencyProperty<ProfileManager>;
public sealed class SaveDataManagerProperty : DependencyProperty<SaveDataManager>;
public sealed class SceneControllerProperty : DependencyProperty<SceneController>;
public sealed class ScoreManagerProperty : DependencyProperty<ScoreManager>;
public sealed class TasksCollectionManagerProperty : DependencyProperty<TasksCollectionManager>;
/// <summary>
/// Startup registers the view collection and the view manager under their runtime class, so a
/// subclass of either would not be found by this look-up.
/// </summary>
public sealed class ViewCollectionProperty : DependencyProperty<ViewCollection>;
public sealed class ViewManagerProperty : DependencyProperty<ViewManager>;
public sealed class WaitResponseScreenManagerProperty : DependencyProperty<WaitResponseScreenManager>;
public sealed class WeaponCustomizationManagerProperty : DependencyProperty<WeaponCustomizationManager>;
public sealed class WeaponManagerProperty : DependencyProperty<WeaponsManager>;
public sealed class WeaponSettingsManagerProperty : DependencyProperty<WeaponSettingsManager>;

/// <summary>
/// From here on the bases are other classes, so don't assume the caching and removal rules of
/// DependencyProperty for them.
/// </summary>
public sealed class DailyChallengesSelectionProperty : ConfigNamedProperty<DailyChallengesSelectionConfig>;
public sealed class DefaultInventoryProperty : ConfigNamedProperty<DefaultInventory>;
public sealed class GameSettingsProperty : ConfigNamedProperty<GameSettings>;

public sealed class AvatarsLibraryProperty : ConfigIDProperty<PlayerIcon>;
public sealed class BannersLibraryProperty : ConfigIDProperty<Banner>;
public sealed class CharacterLibraryProperty : ConfigIDProperty<Character>;
public sealed class MapThemeLibraryProperty : ConfigIDProperty<MapTheme>;
public sealed class TargetStyleLibraryProperty : ConfigIDProperty<TargetStyle>;
public sealed class TitleLibraryProperty : ConfigIDProperty<Title>;
/// <summary>
/// The qualified name pins the type to the one in Tavrel.Models.Economy, whatever other Weapon is
/// in scope.
/// </summary>
public sealed class WeaponLibraryProperty : ConfigIDProperty<Models.Economy.Weapon>;
