/*
 * Loads pictures through ImageData, from web addresses that a canned handler answers and from a
 * file that BareEngine writes into its asset folder. The engine must be run before a download is
 * judged, since the load is asynchronous. Success is read from the error log and from whether a
 * sprite exists.
 */
using System.Net;
using Tavrel.Models;
using Tavrel.Tests.Core;

namespace Tavrel.Tests.Models;

public sealed class ImageDataTests
{
    private const string Svg =
        """<svg xmlns="http://www.w3.org/2000/svg" width="200" height="100"><rect width="200" height="100"/></svg>""";

    [Theory]
    [InlineData("http://host/a.svg", 200, Svg, true)]
    [InlineData("http://host/a.svg", 404, Svg, false)]
    [InlineData("http://host/a.svg", 200, "<html>Sorry", false)]
    [InlineData("http://host/a.png", 200, "no picture", false)]
    [InlineData("ftp://host/a.svg", 200, Svg, false)]
    public void A_download_gives_a_picture_or_logs_an_error_but_never_throws(string address, int status, string body, bool loads)
    {
        using var engine = new BareEngine(_ => new((HttpStatusCode)status) { Content = new StringContent(body) });
        var image = new ImageData { URL = address };

        var load = image.LoadSpriteAsync();
        engine.Run(0.2);

        // The task must succeed in the failing rows too, so a 404 or a page of HTML shows only as
        // a logged error and a null sprite.
        Assert.True(load.IsCompletedSuccessfully);
        Assert.Equal(loads, engine.Errors.Count == 0);
        Assert.Equal(loads, image.LoadSprite() is not null);
    }

    [Fact]
    public void A_shipped_file_loads_whatever_its_name_but_a_server_cannot_name_one()
    {
        using var engine = new BareEngine(assets: ("100% #1.svg", Svg));
        // Space, percent sign and hash have special meaning in a URL, so the name resolves only if
        // it is escaped or never parsed as one.
        var shipped = new ImageData { StreamingAssetsPath = "100% #1.svg" };
        var remote = new ImageData();

        // This path belongs to the asset that loads below, so its refusal cannot come from a
        // missing file.
        remote.SetServerAddress(shipped.Path!);
        remote.SetServerAddress("file:///etc/passwd");

        // The drawing is 200 by 100, and 5.4 times that is 1080 by 540, so the 2:1 shape is kept.
        Assert.Equal(new Vector2(1080, 540), shipped.LoadSprite()?.Size);
        Assert.False(remote.IsValid());
    }
}
