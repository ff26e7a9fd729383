/*
 * Keeps a colour and its four whole-number channels in step. A moved slider goes through its Set
 * method to SetChannel, which rebuilds the colour from all four channels. SetColor goes the other
 * way: it takes the colour as given, then derives the channels and moves the sliders. Both paths
 * end by repainting the strips, and ColorChanged is raised from the currentColor setter.
 */
namespace Tavrel.UI;

/// <summary>A colour picker: sliders for hue, saturation, value and alpha, each over a strip of the colours that it leads to.</summary>
public sealed partial class HSVColor : Component
{
    public const int MAX_VALUE = 100;
    public const int MAX_H_VALUE = 360;
    private const int TEXTURE_WIDTH = 128;
    private const int TEXTURE_HEIGHT = 2;

    public Slider hSlider = null!, sSlider = null!, vSlider = null!, aSlider = null!;
    public TextureImage hBackground = null!, sBackground = null!, vBackground = null!, aBackground = null!;
    public Image currentColorImage = null!;

    private Texture? hTexture, sTexture, vTexture, aTexture;
    /// <summary>
    /// Hue counts from 0 to 360 and the others from 0 to 100; Hue, Saturation and Brightness scale
    /// them to 0 to 1.
    /// </summary>
    private int _currentH, _currentS, _currentV, _currentA;

    /// <summary>Every new colour, rounded to eight bits a channel.</summary>
    public event Action<Color>? ColorChanged;

    public Color currentColor
    {
        get;
        set
        {
            if (AreEqual(field, value))
                return;
            field = currentColorImage.Color = value;
            // The strip's own pixels carry the fade, so its tint must be opaque.
            aBackground.Color = value.WithAlpha(1);
            ColorChanged?.Invoke(Color.FromBytes(ToByte(value.R), ToByte(value.G), ToByte(value.B), ToByte(value.A)));
        }
    }

    public int currentH { get => _currentH; set => SetChannel(ref _currentH, value); }
    public int currentS { get => _currentS; set => SetChannel(ref _currentS, value); }
    public int currentV { get => _currentV; set => SetChannel(ref _currentV, value); }
    public int currentA { get => _currentA; set => SetChannel(ref _currentA, value); }

    private float Hue => _currentH / (float)MAX_H_VALUE;
    private float Saturation => _currentS / (float)MAX_VALUE;
    private float Brightness => _currentV / (float)MAX_VALUE;

    public void SetH(float value) => currentH = Round(value);

    public void SetS(float value) => currentS = Round(value);

    public void SetV(float value) => currentV = Round(value);

    public void SetA(float value) => currentA = Round(value);

    /// <summary>Takes the colour of a preset swatch.</summary>
    public void SelectColor(Image image) => SetColor(image.Color);

    public void SetColor(Color color, bool force = false, bool updateSliders = true)
    {
        // With force an equal colour still refreshes sliders and strips, but the currentColor
        // setter raises no event for it.
        if (!force && AreEqual(color, currentColor))
            return;

        currentColor = color;
        if (updateSliders)
        {
            // The channels are stored before the sliders move. A slider that reports its new value
            // then finds an equal channel in SetChannel and stops there, so the exact colour is
            // not replaced by one rebuilt from rounded steps.
            var (h, s, v) = color.ToHsv();
            (_currentH, _currentS, _currentV) = (Round(h * MAX_H_VALUE), Round(s * MAX_VALUE), Round(v * MAX_VALUE));
            _currentA = Round(color.A * MAX_VALUE);
            (hSlider.Value, sSlider.Value, vSlider.Value, aSlider.Value) = (_currentH, _currentS, _currentV, _currentA);
        }

        PaintStrips();
    }

    public void UpdateColor() => currentColor = Color.FromHsv(Hue, Saturation, Brightness).WithAlpha(_currentA / (float)MAX_VALUE);

    protected override void OnDestroy()
    {
        foreach (var strip in (Texture?[])[hTexture, sTexture, vTexture, aTexture])
            strip?.SetImage(null);
    }

    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives 2 and 3.5 gives 4.
    /// </summary>
    private static int Round(float value) => (int)MathF.Round(value);

    /// <summary>
    /// Clamped first, because a result above 255 does not fit a byte. A channel of 0.5 gives 127.5,
    /// which becomes 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)Round(Maths.Clamp01(channel) * byte.MaxValue);

    /// <summary>
    /// Compares squared distances, so colours less than 0.00001 apart count as equal.
    /// </summary>
    private static bool AreEqual(Color a, Color b) => Vector4.DistanceSquared(a.ToVector4(), b.ToVector4()) < 1e-10f;

    private static Texture Paint(Texture? strip, TextureImage background, Func<float, Color> colorAt)
    {
        // The fraction runs from 0 to 127/128, and both rows of the strip are alike.
        Color Pixel(int x, int y) => colorAt(x / (float)TEXTURE_WIDTH);

        // The first call creates the texture and hands it to the background; later calls rewrite
        // its pixels in place.
        if (strip is null)
            return background.Texture = Texture.FromPixels(TEXTURE_WIDTH, TEXTURE_HEIGHT, Pixel);
        strip.SetPixels(Pixel);
        return strip;
    }

    private void SetChannel(ref int channel, int value)
    {
        if (channel == value)
            return;
        // Must be written first, since UpdateColor and PaintStrips read the channel fields.
        channel = value;
        UpdateColor();
        PaintStrips();
    }

    private void PaintStrips()
    {
        // The hue and alpha strips do not depend on the channels, so they are painted once. The
        // other two show the result of changing one channel while the rest stay, and are repainted
        // each time.
        hTexture ??= Paint(null, hBackground, hue => Color.FromHsv(hue, 1, 1));
        aTexture ??= Paint(null, aBackground, alpha => Color.White.WithAlpha(alpha));
        sTexture = Paint(sTexture, sBackground, saturation => Color.FromHsv(Hue, saturation, Brightness));
        vTexture = Paint(vTexture, vBackground, brightness => Color.FromHsv(Hue, Saturation, brightness));
    }
}
