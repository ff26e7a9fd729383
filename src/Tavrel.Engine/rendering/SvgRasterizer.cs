/*
 * Parses SVG text as XML, strips attributes and style elements that refer outside the document,
 * and draws what is left into a texture scaled to the wanted long side. Text that fails to parse,
 * has another root element or has an empty picture gives null.
 */
using System.Xml;
using System.Xml.Linq;
using Svg.Skia;

namespace Tavrel.Engine;

/// <summary>Turns SVG text into pixels without letting it reach for any file or address.</summary>
internal static class SvgRasterizer
{
    public static Texture? Rasterize(string text, int longSide)
    {
        using var svg = new SKSvg();
        try
        {
            svg.FromSvg(WithoutOutsideReferences(text));
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            return null;
        }
        if (svg.Picture is not { CullRect: { Width: > 0, Height: > 0 } area } picture)
            return null;
        // An area of 200 by 100 with a long side of 1080 gives 5.4, so 1080 by 540 pixels. A very
        // thin picture still gets one pixel across.
        var scale = longSide / Math.Max(area.Width, area.Height);
        return Texture.Draw(Math.Max(1, (int)(area.Width * scale)), Math.Max(1, (int)(area.Height * scale)), canvas =>
        {
            canvas.Scale(scale);
            canvas.DrawPicture(picture);
        });
    }

    private static string WithoutOutsideReferences(string text)
    {
        using var reader = XmlReader.Create(new StringReader(text), new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        var root = XElement.Load(reader);
        if (root.Name.LocalName != "svg")
            throw new XmlException("The document is not SVG.");
        root.DescendantsAndSelf().Attributes().Where(attribute => PointsOutside(attribute.Name.LocalName, attribute.Value)).Remove();
        root.Descendants().Where(element => element.Name.LocalName == "style" && PointsOutside("style", element.Value)).Remove();
        return root.ToString();
    }

    /// <summary>
    /// Local names are compared, so xlink:href counts as href. Elsewhere "url(#a)" is cut to "a)"
    /// and passes, while any "url(" that remains counts as outside.
    /// </summary>
    private static bool PointsOutside(string name, string value) => name == "href"
        ? !value.StartsWith('#') && !value.StartsWith("data:image/png", StringComparison.Ordinal)
        : value.Contains("@import", StringComparison.OrdinalIgnoreCase)
            || value.Replace("url(#", "").Contains("url(", StringComparison.OrdinalIgnoreCase);
}
