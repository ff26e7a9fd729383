/*
 * Checks the mailing list client at two depths: one test reads the real request from a local
 * HttpListener, the other uses the scripted answers. Configure must run before each call, because
 * key, list and hosts are static. The part of the key after the dash picks the host from the Hosts
 * table.
 */
using System.Net;
using System.Net.Sockets;
using Tavrel.PlayerSettings;
using Tavrel.Utility;
using Tavrel.Utility.MailChimp;

namespace Tavrel.Tests.Accounts;

public sealed class MailingListTests
{
    [Fact]
    public void A_member_is_added_with_the_key_the_status_name_and_the_players_language()
    {
        using var listener = Listen(out var address);
        using var server = new ScriptedServer(passThrough: true);
        Configure("abc-dc7", address);
        PlayerSettingsData.GameSettings.LocaleID = "pt-BR";

        var adding = MailChimpUtility.AddMemberToList("a@b.io", MailChimpSubscribeStatus.pending, "ada", ["new"]);
        // Blocks this thread until the request arrives. No frame runs meanwhile, so the client has
        // to send without waiting for one.
        var exchange = listener.GetContext();
        var (key, path) = (exchange.Request.Headers["Authorization"], exchange.Request.RawUrl);
        var body = new StreamReader(exchange.Request.InputStream).ReadToEnd();
        exchange.Response.Close("""{"id":"m1","status":"pending"}"""u8.ToArray(), willBlock: true);

        Assert.Equal(MailChimpSubscribeStatus.pending, server.Run(adding)?.status);
        Assert.Equal(("apikey abc-dc7", "/3.0/lists/list1/members"), (key, path));
        // The language is cut from "pt-BR" to "pt", and the player's name travels in MMERGE5.
        Assert.Equal(
            """{"email_address":"a@b.io","language":"pt","status":"pending","merge_fields":""" +
            """{"FNAME":"","LNAME":"","ADDRESS":"","PHONE":"","MMERGE5":"ada"},"tags":["new"]}""",
            body);
    }

    /// <summary>
    /// The first two keys name no data centre, so nothing is sent. The third sends one request, and
    /// its 404 gives null as well.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("abc-", 0)]
    [InlineData("abc-dc7", 1)]
    public void Without_a_data_centre_or_a_success_there_is_no_record(string key, int requests)
    {
        using var server = new ScriptedServer();
        Configure(key, Platform.ServerAddress);
        server.Answer(404, "{}");

        Assert.Null(server.Run(MailChimpUtility.GetMergeField(5)));
        Assert.Equal(requests, server.Requests.Count);
    }

    private static void Configure(string key, Uri host) =>
        (MailChimpUtility.APIKey, MailChimpUtility.ListId, MailChimpUtility.Hosts["dc7"]) = (key, "list1", host);

    private static HttpListener Listen(out Uri address)
    {
        // Port 0 makes the system pick a free port. The probe must be closed before the listener
        // can take that port over.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            address = new($"http://{probe.LocalEndpoint}/");
        }

        var listener = new HttpListener { Prefixes = { address.ToString() } };
        listener.Start();
        return listener;
    }
}
