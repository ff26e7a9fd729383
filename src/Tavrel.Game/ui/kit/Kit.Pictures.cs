namespace Tavrel.UI;

public static partial class Kit
{
    /// <summary>A <c>MaterialIconKind</c>, or any sprite, in a square.</summary>
    public static RectNode Icon(Sprite? icon, Color? color = null, float size = Sizes.Icon) => Icon(out _, icon, color, size);

    /// <inheritdoc cref="Icon(Sprite?,Color?,float)"/>
    public static RectNode Icon(out Image image, Sprite? icon = null, Color? color = null, float size = Sizes.Icon) =>
        new RectNode(nameof(Icon))
            .With(out image, new Image { Sprite = icon, Color = color ?? Palette.Text, Fit = ImageFit.Contain, NeedsSprite = true })
            .Square(size).PassThrough();

    /// <summary>An icon on a small rounded plate.</summary>
    public static RectNode IconTile(out Image image, Sprite? icon = null, Color? color = null, float size = Sizes.Control) =>
        Stack(Icon(out image, icon, color, size / 2)).Square(size).Background(Palette.Control).PassThrough();

    /// <summary>
    /// A sprite that covers its rectangle, which needs a <c>Height()</c> or an <c>Aspect()</c>. It shows nothing until it has one.
    /// </summary>
    public static RectNode Picture(out Image image, ImageFit fit = ImageFit.Cover) =>
        new RectNode(nameof(Picture)).With(out image, new Image { Fit = fit, CornerRadius = Radius.Panel, NeedsSprite = true })
            .PassThrough();

    /// <summary>The same for a texture: a clip's frames, or what a camera draws.</summary>
    public static RectNode Picture(out TextureImage image, ImageFit fit = ImageFit.Cover) =>
        new RectNode(nameof(Picture)).With(out image, new TextureImage { Fit = fit, CornerRadius = Radius.Panel }).PassThrough();

    /// <summary>A player's picture in a ring.</summary>
    public static RectNode Avatar(out Image image, float size = Sizes.Avatar, Color? ring = null) =>
        Stack(Picture(out image).Rounded(Radius.Round)).Square(size).Background(Palette.Control, Radius.Round)
            .Outlined(ring ?? Palette.Gold, Math.Max(2, size / 24)).PassThrough();

    /// <summary>Stands where a picture could not be had.</summary>
    public static RectNode NoPicture() => Icon(MaterialIconKind.ImageOffOutline, Palette.Muted, Sizes.Control).Align(Alignment.Center);

    /// <summary>The round mark of something done or claimed.</summary>
    public static RectNode Tick() =>
        Stack(Icon(MaterialIconKind.CheckBold, Palette.Background, Sizes.SmallIcon)).Square(32).Background(Palette.Better, Radius.Round)
            .PassThrough();

    /// <summary>A plain shape.</summary>
    public static RectNode Box(Color color, float radius = 0) => Box(out _, color, radius);

    /// <inheritdoc cref="Box(Color,float)"/>
    public static RectNode Box(out Image image, Color color, float radius = 0) =>
        new RectNode("Box").With(out image, new Image { Color = color, CornerRadius = radius }).PassThrough();

    /// <summary>A small disc: a skill's colour, or the mark of something new.</summary>
    public static RectNode Dot(Color? color = null) => Box(color ?? Palette.Accent, Radius.Round).Square(12);

    /// <summary>
    /// The background colour fading out towards an angle (0 is right, 90 up), to set text off from a picture or the scene.
    /// </summary>
    public static RectNode Shade(float angle) =>
        new RectNode("Shade").With(new Image { Gradient = new(Palette.Background, Palette.Background.WithAlpha(0), angle) }).PassThrough();

    /// <summary>Dims the card that it stands in, under a padlock and a few words.</summary>
    public static RectNode Lock(Words? words = null) =>
        Row(Icon(MaterialIconKind.Lock), words?.In(TextStyle.Strong)).AlignChildren(Alignment.Center).Padding(Space.Medium)
            .Background(Palette.Scrim, Radius.Panel).PassThrough().Fill();

    /// <summary>A progress bar: set the image's <c>FillAmount</c>.</summary>
    public static RectNode Bar(out Image fill, Color? color = null)
    {
        var bar = BarTrack(Box(out fill, color ?? Palette.Accent, Radius.Round).Fill());
        fill.FillAmount = 0;
        return bar;
    }

    /// <summary>A progress bar for code that drives a slider.</summary>
    public static RectNode Bar(out Slider slider, Color? color = null) =>
        BarTrack(Box(color ?? Palette.Accent, Radius.Round).Fill().As(out RectNode fill))
            .With(out slider, new Slider { Fill = fill, Interactable = false, Transition = Transition.None });

    /// <summary>A progress bar that glides to each new value.</summary>
    public static RectNode Bar(out AnimatedSlider slider, Color? color = null) => Bar(out Slider _, color).With(out slider);

    /// <summary>A progress ring: set the image's <c>FillAmount</c>.</summary>
    public static RectNode Ring(out Image fill, float size = Sizes.LargeIcon, Color? color = null)
    {
        var ring = Stack(Box(out var track, Color.Clear, Radius.Round), Box(out fill, Color.Clear, Radius.Round)).Square(size);
        (track.OutlineColor, fill.OutlineColor, fill.FillMethod) = (Palette.Outline, color ?? Palette.Accent, FillMethod.Radial);
        track.OutlineWidth = fill.OutlineWidth = Math.Clamp(size / 10, 3, 12);
        return ring;
    }

    public static RectNode Spinner(float size = Sizes.Control)
    {
        var spinner = Ring(out var arc, size);
        arc.FillAmount = 0.3f;
        return spinner.With(new Animator { UsesUnscaledTime = true }.OnFrame(turn => arc.Node.Turned(0, 0, -320 * turn.Clock)));
    }

    private static RectNode BarTrack(Node fill) => Area(fill).Height(Sizes.Bar).Background(Palette.Outline, Radius.Round).PassThrough();
}
