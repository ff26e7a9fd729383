/*
 * Checks how assets and preferences are read from an engine's folder, and what becomes of input
 * that is broken or out of bounds. Each test writes its files through EngineRun and then asks the
 * static Assets, Preferences or Platform for the result. Pet and Parrot are the classes that the
 * JSON names in "$class".
 */
namespace Tavrel.Engine.Tests;

public sealed class AssetTests
{
    [Fact]
    public void Data_files_fill_private_fields_share_defaults_and_may_refer_to_each_other()
    {
        // Class, labels and legs at the top are defaults for the entries under "$assets". Cat
        // takes over the 4 legs, while Bird replaces both class and legs.
        using var engine = new EngineRun(("assets/pets.asset.json", """
            { "$class": "Pet", "$labels": ["Pets"], "legs": 4, "$assets": {
                "Cat": { "Friend": "Bird", "Coat": "#F00", "Home": [1, 2, 3] },
                "Bird": { "$class": "Parrot", "legs": 2, "Friend": "Cat" } } }
            """));

        var (cat, bird) = (Assets.Require<Pet>("Cat"), Assets.Require<Pet>("Bird"));

        Assert.Equal(("Cat", 4, Color.Red, new Vector3(1, 2, 3), 2), (cat.name, cat.Legs, cat.Coat, cat.Home, bird.Legs));
        // Cat and Bird name each other, so the way there and back must end at the same object, not
        // at a second copy.
        Assert.Same(cat, cat.Friend!.Friend);
        // Both pets carry the label from the shared part; asking for Parrot leaves the cat out.
        Assert.Equal([bird], Assets.LoadAll<Parrot>("Pets"));
    }

    [Theory]
    [InlineData("pet.asset.json", "{ broken", "pet.asset.json")]
    [InlineData("pet.asset.json", """{ "$class": "Pet", "wings": 2 }""", "wings")]
    [InlineData("pet.asset.json", """{ "$class": "Pet", "Friend": "Nobody" }""", "Nobody")]
    [InlineData("pet.png", "no picture", "pet")]
    [InlineData("pet.svg", "<html/>", "pet")]
    public void A_broken_asset_is_logged_by_name_and_gives_nothing(string file, string text, string named)
    {
        using var engine = new EngineRun(($"assets/{file}", text));

        // The key is the path under the asset folder without its extension, so "pet" stands for
        // the .asset.json, .png and .svg files alike.
        Assert.Null(Assets.Load<IAsset>("pet"));
        Assert.Contains(engine.Logged, entry => entry.IsError && entry.Message.Contains(named));
    }

    [Fact]
    public void A_key_never_leads_out_of_the_asset_folder()
    {
        // The secret exists, one level above the assets, so a null below means refused and not
        // merely absent. It is tried by a relative and by an absolute path.
        using var engine = new EngineRun(("assets/notes/a.txt", "mine"), ("secret.txt", "theirs"));

        Assert.Equal("mine", Assets.Require<TextAsset>("notes/a").Text);
        Assert.Null(Assets.Load<TextAsset>("../secret"));
        Assert.Null(Assets.ReadBytes(Path.Combine(engine.Folder, "secret.txt")));
    }

    [Theory]
    [InlineData("{\"volume\": 0.")]
    [InlineData("[1, 2]")]
    [InlineData("\0\0\0\0")]
    public void A_corrupt_preference_file_is_set_aside_and_new_values_are_kept(string damage)
    {
        using var engine = new EngineRun(("preferences.json", damage));
        Assert.Equal(0.5f, Preferences.GetFloat("volume", 0.5f));

        Preferences.SetFloat("volume", 0.25f);
        Preferences.SetString("name", "Ada");
        // After this the values can no longer come from the old loop's memory; they must have been
        // saved.
        engine.Restart();

        // "name" holds text, so reading it as a number gives the fallback 7.
        Assert.Equal((0.25f, "Ada", 7), (Preferences.GetFloat("volume"), Preferences.GetString("name"), Preferences.GetInt("name", 7)));
        Assert.Equal(damage, File.ReadAllText(Path.Combine(engine.Folder, "preferences.json.damaged")));
    }

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("", false)]
    public void Only_web_addresses_are_opened(string address, bool opens)
    {
        using var engine = new EngineRun();

        Assert.Equal(opens, Platform.OpenUrl(address));
    }

    public class Pet : DataAsset
    {
        /// <summary>
        /// Private and readonly, yet filled from "legs" in the JSON; the 1 stays if the data has no
        /// such key.
        /// </summary>
        private readonly int legs = 1;

        public int Legs => legs;
        public Pet? Friend { get; private set; }
        public Color Coat { get; init; }
        public Vector3 Home { get; init; }
    }

    public sealed class Parrot : Pet;
}
