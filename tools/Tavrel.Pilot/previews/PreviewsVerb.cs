/*
 * Adds the command that plays each drill of standard difficulty with a bot and stores one still
 * and one short clip of it. Render does the work for one drill: it films a fixed number of frames,
 * keeps the most telling one as the still, and then lowers the clip's quality until both files fit
 * a shared budget. Frame crops and scales what the game shows, Afterimages adds the trail to the
 * still, and AnimatedWebp does the encoding.
 */
using System.CommandLine;
using Quillbrook.ConfigSystem.Configs;
using SkiaSharp;
using Tavrel.Tasks;
using Tavrel.Tasks.Targets;

namespace Tavrel.Pilot;

/// <summary>Films the human bot in each drill, for the picture and the clip that the browser shows.</summary>
internal static class PreviewsVerb
{
    /// <summary>
    /// Holds for the picture and the clip together, so a heavy picture leaves less for the clip.
    /// </summary>
    private const int MostBytes = 200_000;
    private const int ClipFrames = 80;
    private const int ClipFramesPerSecond = 20;

    public static readonly SKColor FoeColor = new(0xFF, 0x7A, 0x33);

    /// <summary>
    /// Both sizes have the crop's proportions of 16 to 9, so scaling does not distort. The crop
    /// itself is laid out for a screen of 1280 by 720.
    /// </summary>
    private static readonly SKSizeI PictureSize = new(640, 360);
    private static readonly SKSizeI ClipSize = new(448, 252);

    /// <summary>The middle of the screen, which leaves the read-outs out and shows the targets large.</summary>
    private static readonly SKRectI Crop = SKRectI.Create(new(256, 144), new SKSizeI(768, 432));

    public static Command Create()
    {
        var assets = DrillRound.AssetsOption();
        var verb = new Command("previews", "Renders each drill's picture and clip into the assets.") { assets };
        var round = new DrillRound(verb)
        {
            Options = new() { Size = (1280, 720) },
            Includes = drill => drill.difficulty == TaskDifficulty.Standard,
        };
        verb.SetAction(given => round.Run(given, (game, drill, visit) => Render(game, drill, visit, given.GetRequiredValue(assets))));
        return verb;
    }

    private static string Render(GameDriver game, TaskSettings drill, DrillVisit visit, DirectoryInfo assets)
    {
        var bot = visit.Begin(BotProfile.Human, seed: 1);
        var (targets, camera) = (game.Drill.Targets!, game.Player.currentCamera);
        bot.Play(seconds: 2);

        List<SKBitmap> frames = [];
        var (afterimages, isAimed) = (new Afterimages(), drill.schema.IsEnabled(TaskSchemaControlType.Aiming));
        // Starts below any worth, so the first frame is taken even when it shows no target, and
        // the picture is never left empty.
        var best = (Worth: float.MinValue, Picture: Array.Empty<byte>());
        while (frames.Count < ClipFrames)
        {
            bot.Play(seconds: 0.99 / ClipFramesPerSecond);
            using var screen = game.Picture();
            var isSounding = drill.HasTag(PredefinedTags.DetectionAudio) && targets.Count > 0;
            // Copied before the afterimages are drawn onto the screen's bitmap, which keeps them
            // out of the clip.
            frames.Add(Frame(screen, ClipSize, isSounding));
            // Without aiming, Follow gets an empty list each time and so never stores a place.
            afterimages.Follow(isAimed ? targets : []);
            var shown = targets.Where(target => target.Node.ActiveSelf).Select(target => target.Node.Position).ToList();
            // A sounding frame counts 1, one without active targets 0, and others the sum over
            // targets and trail. On equal worth the earlier frame stays.
            var worth = isSounding ? 1 : shown.Count == 0 ? 0 : shown.Concat(afterimages.Positions).Sum(point => Prominence(point, camera));
            if (worth <= best.Worth)
                continue;

            // The canvas is closed before Frame reads the bitmap that it has drawn on.
            using (var canvas = new SKCanvas(screen))
                afterimages.Draw(canvas, camera);
            using var picture = Frame(screen, PictureSize, isSounding);
            best = (worth, AnimatedWebp.Still(picture, quality: 90));
        }

        // Tries the qualities 80, 70 and so on down to 10. The query is lazy, so encoding stops at
        // the first clip that fits.
        var clip = Enumerable.Range(0, 8).Select(step => AnimatedWebp.Encode(frames, 1000 / ClipFramesPerSecond, quality: 80 - 10 * step))
            .FirstOrDefault(candidate => candidate.Length + best.Picture.Length <= MostBytes)
            ?? throw new PilotException("The clip is too large at any quality.");
        // Each attempt above reads the frames anew, so they can go only now.
        frames.ForEach(frame => frame.Dispose());
        Save(assets, $"Sprites/Drills/{drill.taskId}.webp", best.Picture);
        Save(assets, $"Clips/{drill.taskId}.webp", clip);
        return $"picture {best.Picture.Length / 1000} KB, clip {clip.Length / 1000} KB";
    }

    /// <summary>Highest for what is near the camera and well inside the picture.</summary>
    private static float Prominence(Vector3 point, Camera camera)
    {
        // At (18, 0) degrees the offset is 0.5, which gives 1 - 0.25² = 0.94; at a distance of 10
        // that makes 0.094. Beyond the ellipse of 36 by 22 degrees the result is 0, and a distance
        // under 4 counts as 4, which caps a point at 0.25.
        var offCenter = MainRoad.DegreesTo(camera.Node, point) / new Vector2(36, 22);
        return MathF.Max(0, 1 - MathF.Pow(offCenter.LengthSquared(), 2)) / MathF.Max(Vector3.Distance(point, camera.Node.Position), 4);
    }

    private static SKBitmap Frame(SKBitmap screen, SKSizeI size, bool isSounding)
    {
        var frame = new SKBitmap(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        using var canvas = new SKCanvas(frame);
        using var image = SKImage.FromBitmap(screen);
        canvas.DrawImage(image, Crop, SKRect.Create(size), new SKSamplingOptions(SKCubicResampler.Mitchell));
        if (isSounding)
            DrawSound(canvas, size);
        return frame;
    }

    // A clip is silent, so a sound is shown as waves round the crosshair.
    private static void DrawSound(SKCanvas canvas, SKSizeI size)
    {
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
        paint.StrokeWidth = size.Height / 30f;
        canvas.Translate(size.Width / 2f, size.Height / 2f);
        for (var wave = 1; wave <= 3; wave++)
        {
            var radius = size.Height * 0.13f * wave;
            // The waves fade outwards, with alphas of 255, 195 and 135.
            paint.Color = FoeColor.WithAlpha((byte)(315 - 60 * wave));
            // Each arc spans 70 degrees about its side, so the waves open to the right and left
            // and leave the top and bottom clear.
            foreach (var side in (ReadOnlySpan<float>)[0, 180])
                canvas.DrawArc(new SKRect(-radius, -radius, radius, radius), side - 35, 70, useCenter: false, paint);
        }
    }

    private static void Save(DirectoryInfo assets, string file, byte[] bytes)
    {
        // A wrong assets path fails here instead of growing a new folder tree. Only the folders
        // below it are created.
        if (!assets.Exists)
            throw new PilotException($"There is no folder {assets.FullName}.");
        var path = Path.Combine(assets.FullName, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }
}
