using System.Collections;
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using Quillbrook.ConfigSystem.Configs;
using Quillbrook.ConfigUtils;
using Quillbrook.ContentLocking;
using Quillbrook.Inventory;
using Tavrel.Content.Inventory.Scripts.Config;
using Tavrel.Economy;
using Tavrel.Managers;
using Tavrel.Models.Economy;
using Tavrel.Rewarding;
using Tavrel.Tasks;
using Tavrel.Tasks.GameEventsSystem;
using Tavrel.Tasks.Playlists;
using Tavrel.UI;
using Tavrel.Utilities;

namespace Tavrel.Tests.Models;

/// <summary>Reads everything that ships and follows every reference in it, before a player does.</summary>
public sealed class ShippedContentTests
{
    private readonly List<string> faults = [];
    private readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);

    private static CachedNamedConfigManager Configs => DependencyManager.Get<CachedNamedConfigManager>();

    [Fact]
    public void Every_reference_in_the_shipped_content_leads_somewhere()
    {
        using var game = TestGame.InLobby();

        CheckStrings();
        CheckKeysInCode();
        foreach (var key in Assets.Keys.ToList())
            Follow(key, Assets.Load<object>(key));
        foreach (var config in Configs.GetCache().Values.SelectMany(configs => configs))
            Follow(config.ConfigName, config);
        CheckCatalogue();

        faults.AddRange(game.TakeProblems());
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    private static string Placeholders(string text) =>
        string.Concat(Regex.Matches(text, @"\{\w+").Select(match => match.Value).Distinct().Order());

    private static bool IsWeapon(string id) =>
        Configs.GetAllConfigs<WeaponSettings>().Exists(weapon => weapon.weaponId.EqualsIgnoringCase(id));

    private static bool IsItem(string? id) => Assets.Find<EconomyItem>(id) is not null;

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

        foreach (var twins in entries.GroupBy(entry => entry.Key).Where(group => group.Count() > 1))
            faults.Add($"{twins.Key} is in {string.Join(" and ", twins.Select(entry => entry.File))}.");

        foreach (var (file, key, texts) in entries)
        {
            var translations = Localization.AvailableLocales.Select(locale => (string?)texts[locale.Code] ?? "").ToList();
            Expect(!translations.Contains(""), $"{key} in {file} lacks a language.");
            Expect(translations.DistinctBy(Placeholders).Count() == 1, $"{key} in {file} has other placeholders in each language.");
        }
    }

    /// <summary>The keys that stand whole in the game's code. Those that it puts together are found by the tour of the screens.</summary>
    private void CheckKeysInCode()
    {
        using var program = new PEReader(File.OpenRead(typeof(TavrelGame).Assembly.Location));
        var metadata = program.GetMetadataReader();
        for (var literal = MetadataTokens.UserStringHandle(1); !literal.IsNil; literal = metadata.GetNextHandle(literal))
        {
            if (metadata.GetUserString(literal) is var text && Regex.IsMatch(text, "^LOC_[A-Z0-9_]*[A-Z0-9]$"))
                Follow("The code", text);
        }
    }

    private void CheckCatalogue()
    {
        var file = JObject.Parse(Assets.Require<TextAsset>(EconomyAssets.CatalogFile).Text);
        var listed = file.SelectTokens("items[*].itemId").Values<string>().ToList();
        var sold = file.SelectTokens("stores.*[*].itemId").Values<string>().ToList();

        foreach (var row in file["items"]!.Where(row => (string?)row["itemClass"] != CatalogItemTypes.Currency))
            Expect(IsItem((string?)row["itemId"]), $"The catalogue lists {row["itemId"]}, which has no asset.");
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
        foreach (var id in equipped.Union(Configs.GetConfig<DefaultInventory>().inventory).Except(starter))
            faults.Add($"The default item {id} is not in the starter bundle.");

        var rewarded = visited.OfType<BaseRewardItem>().Select(reward => reward.itemId).ToList();
        var named = file.SelectTokens("items[*].bundle.items[*]").Values<string>().Concat(sold).Concat(rewarded)
            .Concat(Assets.LoadAll<EconomyItem>("EconomyItem").Select(item => item.ID));
        foreach (var id in named.Except(listed))
            faults.Add($"The item {id} is not in the catalogue.");
        foreach (var id in sold.Intersect(rewarded))
            faults.Add($"The item {id} is a reward, and would stay for sale once earned.");
    }

    /// <summary>Checks a value, and then everything in its fields.</summary>
    private void Follow(string owner, object? value)
    {
        if (value is null or Delegate or ITemplate || value.GetType().IsPrimitive || (value is not string && !visited.Add(value)))
            return;

        var drills = DependencyManager.Get<TasksCollectionManager>();
        var holds = value switch
        {
            string text => !text.StartsWith("LOC_", StringComparison.Ordinal) || Localization.FindTable(text) is not null,
            LocalizedString { IsEmpty: false } text => Localization.GetTable(text.TableReference!).Contains(text.TableEntryReference!),
            AssetReference { IsValid: true } reference => Assets.Exists(reference.Key) || Assets.Find<Sprite>(reference.Key) is not null,
            SceneField scene => Scenes.Exists(scene.SceneName),
            TaskSettings drill => Scenes.Exists(drill.mapName)
                && (string.IsNullOrEmpty(drill.availabilityId) || IsItem(drill.availabilityId)),
            TaskSchemaWeaponSettings allowed => allowed.weapons.TrueForAll(IsWeapon),
            PlaylistEntry entry => drills.FindByName(entry.task) is not null
                && (string.IsNullOrEmpty(entry.weapon) || IsWeapon(entry.weapon)),
            GameEventEntry entry => entry.TaskSettings is not null && IsWeapon(entry.weaponId!),
            GameEventSettings series => EventArt.Of(series) is not null
                && series.stages.Index().All(stage => stage.Item.stageNumber == stage.Index + 1 && stage.Item.lowerBoundary > 0)
                && series.tasks.Index().All(task => task.Item.index == task.Index + 1),
            TaskEconomyItem item => drills.FindById(item.TaskId) is not null,
            RewardTask reward => drills.FindById(reward.taskId) is not null,
            RewardPlaylist reward => Configs.GetConfig<PlaylistSettings>(reward.playlistName) is not null,
            LevelLockCondition condition => condition.Level <= Configs.GetConfig<JsonLevelingDB>().LevelCount,
            Weapon skin => IsWeapon(skin.BaseWeaponId),
            Rank rank => Assets.Exists($"Sprites/Achievements/{rank.icon}") && (rank.requiredAP == 0 || rank.HasRewards),
            _ => true,
        };
        Expect(holds, $"{owner}: {value} leads nowhere.");

        foreach (var inner in PiecesOf(value))
            Follow(owner, inner);
    }

    private static IEnumerable<object?> PiecesOf(object value)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        if (value is IEnumerable items and not string)
        {
            foreach (var item in (value as IDictionary)?.Values ?? items)
                yield return item;
        }

        for (var type = value.GetType(); type?.Assembly == typeof(TavrelGame).Assembly; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Own))
                yield return field.GetValue(value);
        }
    }
}
