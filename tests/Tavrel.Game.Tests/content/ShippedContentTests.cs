/*
 * Walks the shipped content by reflection and gathers a fault for each reference that does not
 * resolve. The one test starts a game in the lobby, because the configs, drills and item models
 * come from its DependencyManager. Follow checks a value and then calls itself on what PiecesOf
 * finds inside it, while visited stops it from going round in circles. CheckCatalogue later reads
 * the rewards out of visited, so it has to run after the walks. Most checks add to faults, which
 * are reported together at the end, but CheckServerContent asserts directly.
 */
using System.Collections;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using Quillbrook.Badges;
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.ConfigUtils;
using Quillbrook.ContentLocking;
using Quillbrook.Inventory;
using Tavrel.Content.Inventory.Scripts.Config;
using Tavrel.Economy;
using Tavrel.Managers;
using Tavrel.Models.Bulletin;
using Tavrel.Models.Economy;
using Tavrel.Rewarding;
using Tavrel.Tasks;
using Tavrel.Tasks.GameEventsSystem;
using Tavrel.Tasks.Playlists;
using Tavrel.UI;
using Tavrel.Utilities;
using Achievement = Quillbrook.Achievements.Achievement;

namespace Tavrel.Tests.Models;

/// <summary>Reads everything that ships and follows every reference in it, before a player does.</summary>
public sealed class ShippedContentTests
{
    private readonly List<string> faults = [];
    /// <summary>
    /// Compares by reference, so two equal but separate objects are both examined, while an object
    /// that leads back to itself is entered once.
    /// </summary>
    private readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);

    private static CachedNamedConfigManager Configs => DependencyManager.Get<CachedNamedConfigManager>();
    private static TasksCollectionManager Drills => DependencyManager.Get<TasksCollectionManager>();

    [Fact]
    public void Every_reference_in_the_shipped_content_leads_somewhere()
    {
        using var game = TestGame.InLobby();

        CheckStrings();
        CheckKeysInCode();
        foreach (var config in Configs.GetCache().Values.SelectMany(configs => configs))
            Follow(config.ConfigName, config);
        foreach (var key in Assets.Keys.ToList())
            Follow(key, Assets.Load<object>(key));
        CheckTemplatesAndScenes();
        // Must follow the walks above: with visited still empty, the checks on rewarded items
        // would have nothing to compare and would pass.
        CheckCatalogue();
        CheckServerContent();

        // Problems that the game reported during the walk count as well. Distinct is needed
        // because a string is checked each time it is met, and may give the same fault repeatedly.
        faults.AddRange(game.TakeProblems());
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    /// <summary>
    /// Reduces a text to its sorted, distinct placeholders, so word order and repetition do not
    /// matter: "{1} of {0}, {1}" and "{0}/{1}" both give "{0{1". The match stops at the end of the
    /// name, so a format such as "{0:N1}" counts the same as "{0}".
    /// </summary>
    private static string Placeholders(string text) =>
        string.Concat(Regex.Matches(text, @"\{\w+").Select(match => match.Value).Distinct().Order());

    /// <summary>One that ends in an underscore is only the start of a key.</summary>
    private static bool IsKey(string text) => Regex.IsMatch(text, @"^LOC_\w*[^\W_]$");

    private static bool IsWeapon(string id) =>
        Configs.GetAllConfigs<WeaponSettings>().Exists(weapon => weapon.weaponId.EqualsIgnoringCase(id));

    private static bool IsItem(string? id) => Assets.Find<EconomyItem>(id) is not null;

    private static bool IsPicture(string? path) => ResourcesUtility.LoadSprite(path) is not null;

    private static JObject ReadJson(string key) => JObject.Parse(Assets.Require<TextAsset>(key).Text);

    private void Expect(bool holds, string fault)
    {
        if (!holds)
            faults.Add(fault);
    }

    private void CheckStrings()
    {
        var entries = Assets.LoadDirectory<TextAsset>("strings")
            .SelectMany(file => JObject.Parse(file.Text).Properties()
                .Select(entry => (File: file.Name, Key: entry.Name, Texts: entry.Value)))
            .ToList();

        // A JObject holds a name once, so a group of two or more means that several files define
        // the key.
        foreach (var twins in entries.GroupBy(entry => entry.Key).Where(group => group.Count() > 1))
            faults.Add($"{twins.Key} is in {string.Join(" and ", twins.Select(entry => entry.File))}.");

        foreach (var (file, key, texts) in entries)
        {
            // A language that is absent becomes an empty text, so both count as lacking.
            var translations = Localization.AvailableLocales.Select(locale => (string?)texts[locale.Code] ?? "").ToList();
            Expect(!translations.Contains(""), $"{key} in {file} lacks a language.");
            Expect(translations.DistinctBy(Placeholders).Count() == 1, $"{key} in {file} has other placeholders in each language.");
        }
    }

    /// <summary>The keys that stand whole in the game's code. Those that it puts together are found by the tour of the screens.</summary>
    private void CheckKeysInCode()
    {
        // The reader owns the stream it is given and closes it when disposed.
        using var program = new PEReader(File.OpenRead(typeof(TavrelGame).Assembly.Location));
        var metadata = program.GetMetadataReader();
        // The heap of string literals begins with an empty entry at offset 0, so the walk starts
        // at 1. It ends when GetNextHandle returns a nil handle. Literals that are not shaped like
        // a key pass through Follow without a fault.
        for (var literal = MetadataTokens.UserStringHandle(1); !literal.IsNil; literal = metadata.GetNextHandle(literal))
            Follow("The code", metadata.GetUserString(literal));
    }

    /// <summary>Every scene, and the templates that only a class's static member leads to.</summary>
    private void CheckTemplatesAndScenes()
    {
        // Types with open generic parameters are left out, because reading a static property of
        // one throws.
        var templates = typeof(TavrelGame).Assembly.GetTypes().Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetProperties(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(property => property.PropertyType.IsAssignableTo(typeof(ITemplate)));
        foreach (var property in templates)
            Follow($"{property.DeclaringType!.Name}.{property.Name}", property.GetValue(null));
        foreach (var scene in Scenes.Names)
            Follow(scene, Scenes.Build(scene));
    }

    /// <summary>
    /// Compares the server's file with the shipped content in both directions, so an event or
    /// bulletin known to one side only fails the test.
    /// </summary>
    private void CheckServerContent()
    {
        var file = ReadJson("server/content");
        // Not made distinct, unlike the server's side, so two configs with the same event ID make
        // the sorted lists differ.
        var events = Configs.GetAllConfigs<GameEventSettings>().Select(series => series.eventId);
        var bulletins = Assets.LoadAll<BulletinData>("Bulletin").Select(bulletin => bulletin.ID);
        var sold = ReadJson(EconomyAssets.CatalogFile).SelectTokens("stores.*[*].itemId").Values<string>();

        Assert.Equal(events.Order(), Named("entries[*].fields.eventId").Order());
        Assert.Equal(bulletins.Order(), Named("titleData.Bulletins[*].bulletin_id").Order());
        // A bulletin that links to the shop must name an item that some store sells.
        Assert.Empty(Named("titleData.Bulletins[?(@.cta.deeplink == 'Shop')].cta.value").Except(sold));
        Assert.All(Named("streak[*].itemId"), id => Assert.True(IsItem(id) && !sold.Contains(id), $"The streak cannot give {id}."));

        // Drops nulls and repeats, so an item that the streak gives on several days is checked
        // once.
        IEnumerable<string> Named(string path) => file.SelectTokens(path).Values<string>().OfType<string>().Distinct();
    }

    private void CheckCatalogue()
    {
        var file = ReadJson(EconomyAssets.CatalogFile);
        var listed = file.SelectTokens("items[*].itemId").Values<string>().ToList();
        var sold = file.SelectTokens("stores.*[*].itemId").Values<string>().ToList();

        foreach (var row in file["items"]!)
        {
            Expect(IsItem((string?)row["itemId"]), $"The catalogue lists {row["itemId"]}, which has no asset.");
            // The type test also covers a customData that is missing or is some other kind of
            // token, such as a string.
            Expect(row["customData"] is JObject data && data.ContainsKey("Rarity") && data.ContainsKey("Availability"),
                $"{row["itemId"]} lacks its rarity or its availability.");
        }

        // The title is worked out from the class and the ID, so it is handed to Follow directly.
        foreach (var item in Assets.LoadAll<CatalogItem>(PlayFabEconomyService.Label))
            Follow(item.ID, CatalogItem.TitleOf(item.ItemClass, item.ID));

        var defaults = DependencyManager.Get<DefaultInventoryConfig>();
        var starter = DependencyManager.Get<IItemCatalogModel>().GetItem(defaults.starterBundleId)!
            .Payout.Items.Select(item => item.ID).ToList();
        string[] equipped =
        [
            defaults.titleId, defaults.playerIconId, defaults.bannerId, defaults.mapThemeId, defaults.targetId, defaults.characterId,
            .. defaults.WeaponIds.Values,
        ];
        // What a new player wears or owns by default must also be paid out by the starter bundle.
        // Union removes repeats, so an item that is both worn and owned is reported once.
        foreach (var id in equipped.Union(Configs.GetConfig<DefaultInventory>().inventory).Except(starter))
            faults.Add($"The default item {id} is not in the starter bundle.");

        var rewarded = visited.OfType<BaseRewardItem>().Select(reward => reward.itemId).ToList();
        // Gathers IDs from bundles, stores, rewards and item assets, and each must be listed. The
        // loop over the rows above checks the other direction, from the list to the assets. The
        // comparison is case-sensitive, unlike that of IsWeapon.
        var named = file.SelectTokens("items[*].bundle.items[*]").Values<string>().Concat(sold).Concat(rewarded)
            .Concat(Assets.LoadAll<EconomyItem>("EconomyItem").Select(item => item.ID));
        foreach (var id in named.Except(listed))
            faults.Add($"The item {id} is not in the catalogue.");
        foreach (var id in sold.Intersect(rewarded))
            faults.Add($"The item {id} is a reward, and would stay for sale once earned.");
    }

    /// <summary>Checks a value, and then everything in it. A template is built.</summary>
    private void Follow(string owner, object? value)
    {
        // Strings bypass visited, so each owner of a broken key gets its own fault. Other objects
        // end here at the second meeting. A struct is boxed anew whenever a field is read, so it
        // is examined each time.
        if (value is null or Delegate || value.GetType().IsPrimitive || (value is not string && !visited.Add(value)))
            return;

        // The first matching arm decides, and a type without a rule holds, leaving only its
        // contents to check. An empty LocalizedString or an invalid AssetReference falls through
        // to the last arm, so an unset reference is no fault. Optional names, such as a drill's
        // video, may be null but must resolve once set. Index counts from 0, so stages numbered 1,
        // 2, 3 in that order pass, while 0, 1, 2 or 1, 3 fail.
        var holds = value switch
        {
            string text => !IsKey(text) || Localization.FindTable(text) is not null,
            LocalizedString { IsEmpty: false } text => Localization.GetTable(text.TableReference!).Contains(text.TableEntryReference!),
            AssetReference { IsValid: true } reference => Assets.Exists(reference.Key) || Assets.Find<Sprite>(reference.Key) is not null,
            SceneField scene => Scenes.Exists(scene.SceneName),
            TaskSettings drill => (drill.availabilityId is null || IsItem(drill.availabilityId))
                && (drill.imageId is null || IsPicture(drill.imageId))
                && (drill.videoId is null || Assets.Find<VideoClip>(drill.videoId) is not null),
            WeaponSettings weapon => weapon.template is not null
                && IsPicture(weapon.weaponPreviewImage) && IsPicture($"WeaponIcons/{weapon.model}"),
            TaskSchemaWeaponSettings allowed => allowed.weapons.TrueForAll(IsWeapon),
            PlaylistEntry entry => Drills.FindByName(entry.task) is not null
                && (string.IsNullOrEmpty(entry.weapon) || IsWeapon(entry.weapon)),
            GameEventEntry entry => entry.TaskSettings is not null && IsWeapon(entry.weaponId!),
            GameEventSettings series => EventArt.Of(series) is not null
                && series.stages.Index().All(stage => stage.Item.stageNumber == stage.Index + 1 && stage.Item.lowerBoundary > 0)
                && series.tasks.Index().All(task => task.Item.index == task.Index + 1),
            TaskEconomyItem item => Drills.FindById(item.TaskId) is not null,
            RewardTask reward => Drills.FindById(reward.taskId) is not null,
            RewardPlaylist reward => Configs.GetConfig<PlaylistSettings>(reward.playlistName) is not null,
            LevelLockCondition condition => condition.Level <= Configs.GetConfig<JsonLevelingDB>().LevelCount,
            OwnershipLockCondition condition => IsItem(condition.ItemId)
                || Configs.GetAllConfigs<TaskSettings>().Exists(drill => drill.ContentId == condition.ItemId),
            BadgeSettings badge => badge.LoadPicture() is not null,
            Achievement achievement => IsPicture(achievement.Icon),
            DailyChallengeGroup group => group.settings.All(name => Configs.GetConfig<DailyChallengeSettings>(name) is not null),
            DailyChallengeSettings challenge => IsPicture($"DailyChallenges/{challenge.Icon}")
                && challenge.Tiers.Length == Configs.GetConfig<DailyChallengesSelectionConfig>().tiers.Length,
            Weapon skin => IsWeapon(skin.BaseWeaponId),
            Rank rank => IsPicture($"Achievements/{rank.icon}") && (rank.requiredAP == 0 || rank.HasRewards),
            _ => true,
        };
        if (!holds)
            faults.Add($"{owner}: {value} leads nowhere.");

        // The owner stays the config, asset or scene where the walk began, so a fault deep inside
        // still names its source. An object shared by two owners is reported under the first one
        // only.
        foreach (var inner in PiecesOf(value))
            Follow(owner, inner);
    }

    /// <summary>
    /// Yields what a container, template or node holds, and then the value's own fields, private
    /// ones included. Nulls may be among them, which Follow ignores.
    /// </summary>
    private static IEnumerable<object?> PiecesOf(object value)
    {
        // GetFields leaves out the private fields of base types, so each level of the hierarchy is
        // asked separately. DeclaredOnly keeps inherited fields from appearing at several levels.
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // A node yields the components of its whole tree, so its children need no visit of their
        // own. A map yields its values but not its keys. Strings are excluded because they would
        // otherwise be taken apart into characters.
        IEnumerable contents = value switch
        {
            ITemplate template => new[] { template.BuildNode() },
            Node node => node.Tree().SelectMany(each => each.Components),
            IDictionary map => map.Values,
            IEnumerable items and not string => items,
            _ => Array.Empty<object>(),
        };
        foreach (var item in contents)
            yield return item;

        // Climbs only while the type belongs to the game's assembly. A framework list therefore
        // gives its items but not its internal fields, and the null after the last base type ends
        // the loop too.
        for (var type = value.GetType(); type?.Assembly == typeof(TavrelGame).Assembly; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Own))
                yield return field.GetValue(value);
        }
    }
}
