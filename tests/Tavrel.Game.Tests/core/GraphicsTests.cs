/*
 * Runs the game through a driver and checks that graphics options, the benchmark, themes and
 * screen effects reach the picture or the render settings. Picture tests save a GraphicsSetup
 * derived from Bare, take the pixels and compare them with those of another setup or moment. The
 * other tests read RenderSettings, Platform and the scene's nodes after letting game time pass.
 * Several restart the game to see what was stored, and for that reason the Graphics property looks
 * its manager up anew at each use.
 */
using SkiaSharp;
using Tavrel.Content.Startup.Views;
using Tavrel.Managers;
using Tavrel.Models.Economy;
using Tavrel.Pilot;
using Tavrel.Pooling;
using Tavrel.Profile;
using Tavrel.Rendering;
using Tavrel.Tasks.Scenery;
using Tavrel.Tests.Controls;
using Tavrel.UI;

namespace Tavrel.Tests.Core;

public sealed class GraphicsTests
{
    /// <summary>
    /// Whole pictures are compared pixel by pixel, 640 x 360 = 230,400 pixels each, so the size
    /// sets the cost of the picture tests.
    /// </summary>
    private static readonly DriverOptions Small = new() { Size = (640, 360) };

    private static GraphicsSetupManager Graphics => DependencyManager.Get<GraphicsSetupManager>();

    /// <summary>
    /// The baseline of the comparisons. Each use builds a new setup, and a with expression copies
    /// it with one option changed. Textures and shaders start at the upper end, so that a lower
    /// quality is the change to be seen.
    /// </summary>
    private static GraphicsSetup Bare => new()
    {
        presetName = GraphicsSetup.CUSTOM_GRAPHICS_NAME,
        textureQuality = TexturesQuality.Ultra,
        shaderQuality = ShaderQuality.HIGH,
    };

    [Fact]
    public void Every_rendering_switch_changes_the_picture()
    {
        using var game = TestGame.InDrill(options: Small);
        // Some options show only on top of another one, so their pairs start from shadowed or post
        // instead of Bare. The pair must differ in the tested option alone, or the comparison
        // proves nothing about it.
        var (shadowed, post) = (Bare with { shadowsEnabled = true }, Bare with { postProcessingEnabled = true });
        (GraphicsSetup Off, GraphicsSetup On)[] switches =
        [
            (Bare, Bare with { textureQuality = TexturesQuality.High }),
            (Bare, shadowed),
            (shadowed, shadowed with { shadowsQuality = GraphicalOptionQuality.High }),
            (Bare, Bare with { resolutionScale = RenderScaleOptionQuality.Medium }),
            (Bare, Bare with { msaa = MSAntiAliasingQuality._4x }),
            (Bare, Bare with { shaderQuality = ShaderQuality.MEDIUM }),
            (Bare with { shaderQuality = ShaderQuality.MEDIUM }, Bare with { shaderQuality = ShaderQuality.LOW }),
            (Bare, post),
            (post, post with { bloom = true }),
            (post, post with { chromaticAbberation = true }),
            (post, post with { vignette = true }),
            (post, post with { lut = true }),
            (post, post with { imageFilter = true }),
        ];

        // Equal pictures here also show that two frames of an unchanged scene match, which the
        // differences asserted next depend on.
        Assert.True(Look(Bare).SequenceEqual(Look(Bare with { bloom = true, vignette = true })), "Effects need post-processing on.");
        Assert.All(switches, pair => Assert.False(Look(pair.Off).SequenceEqual(Look(pair.On))));
        game.ThrowOnProblems();

        SKColor[] Look(GraphicsSetup setup)
        {
            // The setup has to be saved before the picture is taken, because the picture shows
            // whatever setup is current.
            Graphics.SaveChanges(setup);
            return Pixels(game);
        }
    }

    [Fact]
    public void Each_kind_of_effect_shows_only_while_it_is_switched_on()
    {
        using var game = TestGame.InDrill(options: Small);
        GraphicsSetup[] singles =
        [
            Bare with { weaponBulletTraceEnabled = true }, Bare with { weaponMuzzleFlashEnabled = true },
            Bare with { weaponMuzzleSmokeEnabled = true }, Bare with { weaponShellEjectionEnabled = true },
            Bare with { bulletHitMarksEnabled = true }, Bare with { bulletHitSparksEnabled = true },
        ];
        var wall = new Vector3(8, 1, 11);

        // Neither point may show an effect under the baseline. Otherwise the positive checks below
        // would pass for every setup.
        Assert.False(ShowsEffect(Bare, wall) || ShowsEffect(Bare, game.TargetPosition()));
        Assert.All(singles, setup => Assert.True(ShowsEffect(setup, wall)));
        Assert.True(ShowsEffect(Bare with { targetDestructionFXEnabled = true }, game.TargetPosition()));
        Assert.False(ShowsEffect(Bare with { bulletHitMarksEnabled = true }, game.TargetPosition()), "A mark hangs in the air.");
        game.ThrowOnProblems();

        // Compares one frame with itself, less whatever the shot has spawned.
        bool ShowsEffect(GraphicsSetup setup, Vector3 point)
        {
            Graphics.SaveChanges(setup);
            game.AimAt(point);
            game.HoldFire(frames: 2);
            var withEffects = Pixels(game);
            // Spawned effects are found by their BaseLifeTime and handed back to the pool. No game
            // time is asked for between the two pictures, so a difference comes from the removed
            // effects.
            Node.FindAll<BaseLifeTime>().ForEach(effect => DependencyManager.Get<PrefabPool>().Despawn(effect.Node));
            var differs = !withEffects.SequenceEqual(Pixels(game));
            // The pause comes after both pictures, so it separates this shot from the next call's
            // without touching the comparison.
            game.Wait(0.6);
            return differs;
        }
    }

    [Fact]
    public void Options_and_frame_rate_survive_a_restart_and_menus_keep_their_own_rate()
    {
        using var game = TestGame.InLobby(new() { Size = (2560, 1440) });
        Assert.Equal(("Medium", 1f, 60), (Graphics.GetCurrentSetup().presetName, RenderSettings.RenderScale, Platform.TargetFrameRate));

        Graphics.SaveChanges(Bare with { resolutionScale = RenderScaleOptionQuality.Low });
        DependencyManager.Get<FPSManager>().CurrentTargetFPS = 30;
        // Still in the lobby, the new rate of 30 and the bare setup's samples and post-processing
        // are not applied. They show up only once a drill has begun, after the restart.
        Assert.Equal((60, 2, true), (Platform.TargetFrameRate, RenderSettings.Samples, RenderSettings.PostProcessing.IsActive));
        game.Restart();
        game.EnterLobby();
        game.StartDrill("101");

        Assert.Equal((30, 1, false), (Platform.TargetFrameRate, RenderSettings.Samples, RenderSettings.PostProcessing.IsActive));
        // The same Low option gives a scale that depends on the window: 0.3 of 2560 x 1440 is 768
        // x 432, and 0.4 of 1280 x 720 is 512 x 288. The resize must therefore work out the scale
        // again.
        Assert.Equal(0.3f, RenderSettings.RenderScale, tolerance: 0.001f);
        game.Resize(1280, 720);
        Assert.Equal(0.4f, RenderSettings.RenderScale);
    }

    [Fact]
    public void A_stored_name_that_is_no_preset_gives_Medium()
    {
        using var game = TestGame.InLobby();
        // Stores a name that no preset bears. The restart makes the game read it back, and that is
        // where Medium has to step in.
        Graphics.SaveBenchmarkSetup("Cinematic");
        game.Restart();
        game.EnterLobby();

        Assert.Equal(Graphics.graphicsPresets.Find("Medium"), Graphics.GetCurrentSetup());
        game.ThrowOnProblems();
    }

    /// <summary>
    /// The rate to hold is not one fixed number: 55 is enough for High in the third row, while 80
    /// is not in the second. In the first row Medium fails with 52, and Low is kept although High
    /// would reach 55.
    /// </summary>
    [Theory]
    [InlineData(70, 52, 55, "Low")]
    [InlineData(200, 110, 80, "Medium")]
    [InlineData(60, 60, 55, "High")]
    public void The_benchmark_runs_once_and_keeps_the_best_preset_that_holds_the_rate(int low, int medium, int high, string expected)
    {
        using var game = new GameDriver(new() { MeasuresGraphics = true });
        game.WaitFor<BenchmarkScreen>();
        Assert.Null(game.Find<LoadingView>());
        game.Until(() =>
        {
            // Set again at each poll, so the benchmark measures the rate that the row gives for
            // whichever preset it is trying at that moment.
            game.FramesPerSecond = Graphics.GetCurrentSetup().presetName switch { "Low" => low, "Medium" => medium, _ => high };
            return game.Find<BenchmarkScreen>() is null;
        }, "the benchmark to end");
        Assert.Equal((expected, 120), (Graphics.GetCurrentSetup().presetName, Platform.TargetFrameRate));

        // The game is not closed in an orderly way, so the result must have been stored when the
        // benchmark ended. The log is searched across both runs and may hold one start only.
        game.Restart(orderly: false);
        game.EnterLobby();
        Assert.Equal(expected, Graphics.GetCurrentSetup().presetName);
        Assert.Single(game.LogEntries, entry => entry.ToString().Contains("STARTING BENCHMARK"));
        game.ThrowOnProblems();
    }

    [Fact]
    public void A_scope_blurs_after_a_moment_unless_it_has_been_lowered()
    {
        using var game = TestGame.InDrill();
        game.Equip("SNIPERRIFLE");
        // The calls run from left to right and each one toggles the scope. Raised for 0.3 seconds
        // it is still clear, and lowering it then must cancel the waiting blur. Raised for a full
        // second it blurs, and lowering it clears the blur within 0.1 seconds.
        Assert.Equal([BlurKind.None, BlurKind.None, BlurKind.Masked, BlurKind.None], [Switch(0.3), Switch(1), Switch(1), Switch(0.1)]);

        BlurKind Switch(double seconds)
        {
            game.Press(MouseButton.Right);
            game.Wait(seconds);
            return RenderSettings.PostProcessing.Blur;
        }
    }

    [Fact]
    public void A_theme_and_a_style_dress_the_drill_and_leave_the_lobby_alone()
    {
        using var game = TestGame.InLobby();
        // The plain backdrop colour is noted before the theme is applied, so the drill can be
        // searched for leftovers of it and the lobby for its return.
        var (profile, plain) = (DependencyManager.Get<ProfileManager>(), ArenaMaterials.Backdrop.Color);
        profile.SaveMapTheme(Assets.Require<MapTheme>("maptheme_004"));
        profile.SaveTargetStyle(Assets.Require<TargetStyle>("targetstyle_002"));
        game.StartDrill("101");

        Assert.DoesNotContain(MeshRenderer.All, renderer => renderer.Material.Color == plain);
        Assert.Equal(["MidnightWall"], ThemeManager.Instance.LoadedThemeScenes);
        var target = game.Drill.Targets![0];
        Assert.NotSame(Mesh.Sphere, target.Node.GetInChildren<MeshRenderer>()!.Mesh);

        game.FinishDrill(shots: 3);
        game.LeaveResults();
        Assert.Null(Scenes.Find("MidnightWall"));
        Assert.Contains(MeshRenderer.All, renderer => renderer.Material.Color == plain);
        game.ThrowOnProblems();
    }

    [Fact]
    public void One_injected_effect_plays_at_a_time_and_takes_its_passes_away_again()
    {
        // An empty launch leaves the scene to the nodes that the test spawns itself.
        using var game = new GameDriver(new() { Launch = () => { } });
        var (first, second) = (Inject(), Inject());
        game.Wait(0.5);
        Assert.Single(RenderSettings.ScreenPasses);
        // Destroying the second injector must not disturb the effect that is playing: after half a
        // second its opacity stands near 0.5. Another 0.6 seconds take it past one second, when
        // pass, material and flag have to be gone.
        second.Node.Destroy();
        game.Step();
        Assert.Equal(0.5f, RenderSettings.OverrideMaterial!.Floats["_Opacity"], tolerance: 0.05f);

        game.Wait(0.6);
        Assert.Empty(RenderSettings.ScreenPasses);
        Assert.True(RenderSettings.OverrideMaterial is null && first.IsDestroyed && !RenderFeatureInjector.isRendering);

        static RenderFeatureInjector Inject() => new Node().Spawn().Add(new RenderFeatureInjector
        {
            settings = new() { overrideMaterial = new() },
            materialFloatProperty = "_Opacity",
            rendererFeaturesToDisableWhenDone = [new CustomPostProcessFeature("Tint") { postProcessMaterials = [new()] }],
        });
    }

    [Fact]
    public void A_colour_pulse_goes_there_and_back_on_a_material_of_its_own()
    {
        using var game = new GameDriver(new() { Launch = () => { } });
        var shared = new Material();
        // With a lerpSpeed of 0.5 each way takes about half a second: red is near 0 at 0.5 seconds
        // and the colour is white again at 1.1. The shared material stays white throughout, so the
        // pulse works on a copy.
        var (renderer, pulse) = (new MeshRenderer(Mesh.Cube, shared), new MaterialColorLerpHandler { lerpSpeed = 0.5f });
        new Node().With(renderer, pulse).Spawn();

        pulse.UpdateColor();
        game.Wait(0.5);
        Assert.Equal(0, renderer.Material.Color.R, tolerance: 0.1f);
        Assert.Equal(Color.White, shared.Color);
        game.Wait(0.6);
        Assert.Equal(Color.White, renderer.Material.Color);
    }

    [Fact]
    public void Support_components_follow_the_camera_the_sun_and_the_options()
    {
        using var game = TestGame.InDrill();
        var (canvas, mirror) = (new Canvas(), new MeshRenderer(Mesh.Quad, new()));
        new RectNode().With(canvas, new CanvasCameraProvider()).Spawn();
        new Node().With(mirror, new PlanarReflectionsUpdater { planarReflections = mirror }, new CameraRenderingUpdater()).Spawn();
        Assert.Equal((Camera.Main, false), (canvas.WorldCamera, mirror.Enabled));

        // Switched on by hand, so that the later check sees the saved options switch it off and
        // not merely its earlier state.
        mirror.Enabled = true;
        Graphics.SaveChanges(Bare);
        game.Find<DirectionalLightShaderPropertyProvider>()!.Node.Turned(0, 90, 0);
        game.Step();

        Assert.False(mirror.Enabled);
        Assert.Equal(1, RenderSettings.Globals[DirectionalLightShaderPropertyProvider.LIGHT_DIRECTION_PROPERTY].X, tolerance: 0.001f);
        game.ThrowOnProblems();
    }

    private static SKColor[] Pixels(GameDriver game)
    {
        // The colours are read out before the picture is disposed, so callers may keep the array.
        using var picture = game.Picture();
        return picture.Pixels;
    }
}
