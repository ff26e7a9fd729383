/*
 * Builds the gallery pages from kit calls, with invented players, scores and settings. Pages maps
 * a name to a builder, and calling the builder makes a new tree of nodes. Controls that need a
 * value come out of the nested calls through out variables, and Then fills them once the tree
 * stands. Tile, Progress and Arena supply the repeated pieces, while Question is laid over the
 * tiles to make the popup page.
 */
using SkiaSharp;
using Tavrel.Tasks;
using Tavrel.UI;
using static Tavrel.UI.Kit;

namespace Tavrel.Tests.UI;

/// <summary>Made-up pages that between them use the whole kit.</summary>
internal static class KitGallery
{
    /// <summary>
    /// The Tiles page picks from this list with i % 6, so dropping an entry without changing that
    /// number would run past the end. The order here is also the order of the chips and tiles.
    /// </summary>
    private static readonly Skill[] Skills =
        [Skill.Flicking, Skill.Tracking, Skill.Speed, Skill.Precision, Skill.Perception, Skill.Cognition];

    /// <summary>The name of the control that the pointer rests on in a page's picture.</summary>
    public const string Pointed = "Pointed";

    /// <summary>
    /// The values are functions, so no page is built until it is asked for, and asking twice gives
    /// two separate trees. "Popup" builds its own Tiles page as the background.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<RectNode>> Pages { get; } = new Dictionary<string, Func<RectNode>>
    {
        ["Menu"] = Menu,
        ["Tiles"] = Tiles,
        ["Controls"] = Controls,
        ["Popup"] = () => Stack(Tiles(), Question()).Fill(),
    };

    /// <summary>
    /// This is the page that holds the control named Pointed, the cog with its tooltip; code that
    /// looks for it on the other pages finds none. The first challenge is filled to 0.7 and the
    /// second to 0, so a started and an empty bar are both seen.
    /// </summary>
    private static RectNode Menu() =>
        Screen(
            Row(Logo(), Spacer(),
                Avatar(out var face), Progress("Player", "Level 7", 0.6f).Width(260),
                IconButton(MaterialIconKind.Fire), IconButton(MaterialIconKind.AccountMultiple),
                IconButton(MaterialIconKind.Cog).Tooltip("LOC_SET_TITLE").Named(Pointed)),
            Row(
                Column(
                    HeroButton(Plain("Training"), Plain("Drills for six skills"), MaterialIconKind.Play),
                    MenuButton(Plain("Profile"), MaterialIconKind.Account),
                    MenuButton(Plain("Leaderboards"), MaterialIconKind.Podium),
                    MenuButton(Plain("Shop"), MaterialIconKind.Store, Dot())).Width(Sizes.Menu),
                Spacer(),
                Plate(Stat(Plain("Score"), out var score), Stat(Plain("Time"), out var time, TextStyle.Title)).Gap(Space.Margin),
                Spacer(),
                Column(
                    Panel(
                        Row(Plain("Daily challenges", TextStyle.Caption), Spacer(), Plain("07:42:10", TextStyle.Small)),
                        Row(IconTile(out _, MaterialIconKind.Target, Palette.Accent), Progress("Destroy 150 targets", "200 XP", 0.7f)
                            .Grow()),
                        Row(IconTile(out _, MaterialIconKind.Flash, Palette.Gold), Progress("Play a speed drill", "100 XP", 0).Grow())),
                    Tile("Precision Week", Skill.Precision).Clickable()).Gap(Space.Large).Width(Sizes.Menu)).Grow())
        .Then(() => (face.Sprite, score.Text, time.Text) = (Arena(), "4,275", "0:37"));

    /// <summary>
    /// Fourteen tiles run through the six skills twice and then begin again with the first two.
    /// Only i == 5 gets a lock, "Level 9", so locked and open tiles stand side by side. The tile
    /// toggles are discarded because none is set, whereas picture, star, ranked and weapon are kept
    /// for the filling at the end.
    /// </summary>
    private static RectNode Tiles() =>
        Screen(
            Header(Plain("Training"), () => { },
                Chips(Chip(Plain("All")), Chip(Plain("Favourite")), Chip(Plain("Featured"))),
                Button(Plain("Playlists"), icon: MaterialIconKind.PlaylistPlay)),
            Columns(
                Column(
                    Flow([Chip(Plain("All")), .. Skills.Select(skill => Chip(Plain(skill.ToString()), Palette.Of(skill)))]).Grouped(),
                    Scroll(Grid(Sizes.Tile,
                    [
                        .. Enumerable.Range(0, 14).Select(i =>
                            Tile("Three on the Wall", Skills[i % 6], i == 5 ? (Words?)Plain("Level 9") : null).Toggles(out Toggle _)),
                    ]).Grouped())).Gap(Space.Large),
                Card(
                    Picture(out Image picture).Height(300),
                    Column(
                        Row(Plain("Three on the Wall", TextStyle.Heading).Grow(),
                            IconToggle(out Toggle star, MaterialIconKind.StarOutline, MaterialIconKind.Star, Palette.Gold)),
                        Plain(
                            "Three targets stand on the wall at all times. Flick to the nearest, and <b>do not</b> miss.", TextStyle.Muted),
                        Section(Plain("Difficulty"), Segments(out _, Plain("Standard"), Plain("Advanced"), Plain("Pro"))),
                        Section(Plain("Weapon"), Dropdown(out var weapon)),
                        Setting(Plain("Ranked"), Switch(out Toggle ranked)),
                        Spacer(),
                        Button(Plain("Play"), Tone.Accent, MaterialIconKind.Play).Height(Sizes.TallControl)).Padding(Space.Large))
                    .Width(Sizes.SidePanel)))
        .Then(() =>
        {
            (picture.Sprite, star.IsOn, ranked.IsOn) = (Arena(), true, true);
            // The dropdown is built empty and gets its one option here, with an icon. The language
            // list on the Controls page takes plain strings, so both forms of AddOptions are used.
            weapon.AddOptions(new DropdownOption("Pistol", MaterialIconKind.Pistol));
        });

    /// <summary>
    /// Aims at breadth: fields with an icon, a hint, hidden characters and several lines, buttons
    /// in several tones, and the loading, empty and failed states. Controls left in their first
    /// state are discarded with out _, and those named are given a value at the end.
    /// </summary>
    private static RectNode Controls()
    {
        // Built ahead of the screen because it is handed to Tabs as the content of "General"; the
        // "Sound" tab gets an empty panel.
        var settings = Panel(Scroll(Column(
            SliderSetting(out SliderGroup _, "LOC_LOADING", max: 10, value: 1.2f),
            Setting(Plain("Invert"), Switch(out Toggle _), Plain("Moving the mouse forward looks down.")),
            Setting(Plain("Language"), Dropdown(out var language)),
            Setting(Plain("Frame limit"), Segments(out _, Plain("60"), Plain("120"), Plain("240"))),
            Divider(),
            Setting(Plain("Name"), Field(out TextField name, icon: MaterialIconKind.Account)),
            Setting(Plain("E-mail"), Field(out TextField _, Plain("you@example.org"))),
            Setting(Plain("Password"), Field(out TextField password, type: TextContentType.Password)),
            Field(out TextField _, Plain("What happened?"), lines: 3),
            Row(Checkbox(out Toggle remember, Plain("Remember me")), Checkbox(out Toggle _, Plain("News")), Spacer(),
                Link(Plain("Forgot it?"))))));
        // Tabs sits in the header but hands out pages, which the columns below then place.
        // Arguments are evaluated in order, so the header has to come before the columns or pages
        // would not be assigned yet.
        return Screen(
            Header(Plain("Settings"), () => { }, Tabs(out _, out var pages, (Plain("General"), settings), (Plain("Sound"), Panel()))),
            Columns(pages, Column(
                Panel(
                    Row(Plain("Score", TextStyle.Muted), Spacer(), Plain("7,180", TextStyle.Display),
                        Icon(MaterialIconKind.MenuUp, Palette.Better)),
                    Bar(out Slider bar),
                    Row(Ring(out var ring), Tag(Plain("New")), Tag(Plain("Rare"), Palette.Blue),
                        Plain("Wrong password.", TextStyle.Error))),
                Item(Avatar(out _, Sizes.Chip), PlayerText(out var player).Grow(), Plain("<mspace=0.7em>12:11</mspace>")),
                Columns(Card(Loading()), Card(Empty()), Card(Failed(retry: () => { })))).Gap(Space.Large)),
            Buttons(
                Button(Plain("Quiet"), Tone.Quiet), Button(Plain("Delete"), Tone.Danger), Button(out var disabled, Plain("Disabled")),
                Button(Plain("Exit")), Button(Plain("Play again"), Tone.Accent, MaterialIconKind.Replay)))
            .Then(() =>
            {
                (name.Text, password.Text) = ("Jürgen ნიკა", "secret");
                // Seventeen characters six times make 102, far more than a usual name, to show how
                // the row copes when the name has to share it with the avatar and the time.
                player.Text = string.Concat(Enumerable.Repeat("A very long name ", 6));
                (remember.IsOn, disabled.Interactable, bar.Value, ring.FillAmount) = (true, false, 0.72f, 0.65f);
                // Added after the dropdown is built, like the weapon on the Tiles page; "Français"
                // brings an accented letter into the list.
                language.AddOptions(["English", "Deutsch", "Français"]);
            });
    }

    /// <summary>
    /// The message is literal text, while the two buttons use localization keys. The close action
    /// is empty because the page is there to be looked at.
    /// </summary>
    private static RectNode Question() =>
        Popup(Plain("Leave this drill?"), () => { },
            Plain("Your score so far will not be counted, and the drill starts from the beginning next time.", TextStyle.Muted),
            Buttons(Button("LOC_CANCEL"), Button("LOC_QUIT", Tone.Accent)));

    // A lock darkens only the picture, and overhangs its clip to square off its lower corners.
    private static RectNode Tile(string name, Skill skill, Words? locked = null) =>
        Card(
            Picture(out Image picture).Height(Sizes.Thumbnail)
                .Holding(locked is null ? null : Area(Lock(locked).Fill(new Insets(0, 0, 0, -Radius.Panel))).Fill().Clipped()),
            Lines(Plain(name, TextStyle.Strong), Plain(skill.ToString(), TextStyle.Small).Colored(Palette.Of(skill)))
                .Padding(20, Space.Medium))
        .Then(() => picture.Sprite = Arena());

    /// <summary>
    /// The note and the amount are independent: "200 XP" is text, and 0.7 is the share of the bar
    /// that is filled. A caller has to keep the two in step itself.
    /// </summary>
    private static RectNode Progress(string name, string note, float amount) =>
        Column(Row(Plain(name), Spacer(), Plain(note, TextStyle.Small)), Bar(out Image fill)).Gap(Space.Small)
            .Then(() => fill.FillAmount = amount);

    /// <summary>
    /// Draws a new texture on each call and shares nothing: the Tiles page makes fifteen, one for
    /// each of its fourteen tiles and one for the large picture.
    /// </summary>
    private static Sprite Arena() => new(Texture.Draw(640, 360, canvas =>
    {
        // The colour is read as alpha, red, green, blue. The OR sets alpha to 255; without it the
        // background would be fully transparent.
        canvas.Clear(new SKColor(0x2B313D | 0xFF000000));
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xFF4E586A) };
        // The arguments are left, top, width and height, so the wall ends at 560 and 310 and
        // leaves margins of 80 at the sides and 50 above and below.
        canvas.DrawRect(80, 50, 480, 260, paint);
        // The same paint is reused for the targets, so the wall must be drawn before its colour
        // changes.
        paint.Color = new SKColor(0xFFFF7A33);
        // Three targets of radius 20, two level with each other at 230 and one at 150 straight in
        // line with the second.
        foreach (var (x, y) in new[] { (320, 230), (450, 230), (450, 150) })
            canvas.DrawCircle(x, y, 20, paint);
    }));

    /// <summary>
    /// Lets a page stay a single expression although some controls need values afterwards. C#
    /// evaluates the page before the call, so the out variables that the action uses are already
    /// assigned.
    /// </summary>
    private static RectNode Then(this RectNode page, Action fill)
    {
        // Runs at once, not when the page is shown, so the values are set before the caller
        // receives the page.
        fill();
        return page;
    }
}
