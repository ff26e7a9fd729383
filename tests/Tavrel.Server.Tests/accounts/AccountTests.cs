/*
 * Tests how accounts are made, protected, renamed and deleted, and what the server answers to
 * logins that should fail. Most tests log in as a guest or register, send further requests through
 * the helpers of ServerTest, and compare the error codes or the rows left in the database. The
 * tests of password guessing depend on the clock standing still, since allowances refill as it
 * moves. SignInFrom opens its own connections because the shared client cannot choose the address
 * it calls from.
 */
using System.Net.Sockets;
using System.Text;

namespace Tavrel.Server.Tests;

public sealed class AccountTests : ServerTest
{
    private const string Password = "correct horse";

    [Fact]
    public async Task A_guest_keeps_account_and_tokens_across_a_restart()
    {
        var guest = await Guest();
        Assert.Matches(@"^NewPlayer\d+$", guest.Name);

        // The new server shares only the data folder with the old one, so the logins below work
        // only if accounts and tokens were written to disk.
        await Restart(options => options);

        Assert.Equal(guest.Id, (await Send("user", token: guest.Token))["data.id"]);
        Assert.Equal(guest.Id, (await Guest()).Id);
        Assert.NotEqual(guest.Id, (await Guest("another device")).Id);
        Clock.Advance(TimeSpan.FromDays(60));
        Assert.Equal(guest.Id, (await LogIn(new { grant_type = "refresh_token", refresh_token = guest.RefreshToken })).Id);
        // The session ticket is as old as the guest, so it too has to outlast the restart and the
        // sixty days.
        Assert.Equal(guest.Name, (await Call(guest, "GetAccountInfo"))["username"]);
    }

    [Fact]
    public async Task A_password_protects_the_guest_account_and_no_secret_is_stored()
    {
        var guest = await Guest("device-secret");
        var attach = new { email = "Ann@example.com", password = Password, password_reenter = Password };

        Assert.Equal("true", (await PostForm("user/attach_password", attach, guest.Token))["data.passwordEnabled"]);

        Assert.Equal("PASSWORD_ALREADY_SET", (await PostForm("user/attach_password", attach, guest.Token))["error.staticCode"]);
        Assert.Equal(guest.Id, (await LogIn(new { grant_type = "password", email = "ann@EXAMPLE.com", password = Password })).Id);
        // Once a password is set, the device id alone no longer opens the account; it starts a new
        // one.
        Assert.NotEqual(guest.Id, (await Guest("device-secret")).Id);
        // The pattern also takes in SQLite's write-ahead log, where recent rows may still sit. The
        // -shm file is only an index into that log and holds no rows.
        foreach (var file in Directory.GetFiles(DataFolder, "tavrel.db*").Where(file => !file.EndsWith("-shm")))
        {
            // The server still has the file open, so sharing must allow its writes. Latin1 turns
            // each byte into one character, which lets a binary file be searched for plain text.
            using var reader = new StreamReader(new FileStream(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite), Encoding.Latin1);
            var stored = await reader.ReadToEndAsync();
            Assert.All([Password, "device-secret", guest.RefreshToken], secret => Assert.DoesNotContain(secret, stored));
        }

        // Unix file modes cannot be read or set on Windows.
        if (OperatingSystem.IsWindows())
            return;

        // Copied back from a backup, the files may come with rights for everyone.
        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        string[] secrets = [Path.Combine(DataFolder, "server.key"), Path.Combine(DataFolder, "tavrel.db")];
        foreach (var file in secrets)
        {
            Assert.Equal(OwnerOnly, File.GetUnixFileMode(file));
            // Goes from 0600 to 0644, which the next start has to undo.
            File.SetUnixFileMode(file, OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        }

        await Restart(options => options);
        foreach (var file in secrets)
            Assert.Equal(OwnerOnly, File.GetUnixFileMode(file));
    }

    [Fact]
    public async Task Registration_names_what_is_wrong()
    {
        // The cases below rely on this account for the name and the address that are already
        // taken.
        Assert.Equal(HttpStatusCode.NoContent, (await Register("Änne", "ann@example.com", Password, Password)).Status);

        (string Code, string Name, string Email, string First, string Second)[] cases =
        [
            ("USERNAME_TAKEN", "äNNE", "bob@example.com", Password, Password),
            ("USERNAME_LENGTH", "Bo", "bob@example.com", Password, Password),
            ("USERNAME_INVALID", "Bob\n", "bob@example.com", Password, Password),
            ("USERNAME_INVALID", "'; DROP TABLE accounts", "bob@example.com", Password, Password),
            ("EMAIL_TAKEN", "Bob", "ANN@example.com", Password, Password),
            ("EMAIL_INVALID", "Bob", "bob@example", Password, Password),
            ("PASSWORD_INVALID", "Bob", "bob@example.com", "1234567", "1234567"),
            ("PASSWORDS_DIFFER", "Bob", "bob@example.com", Password, Password + "!"),
        ];
        // Each case breaks one rule and is valid otherwise, so the code can only come from that
        // rule. "äNNE" needs case folding beyond ASCII to match "Änne", and "Bob\n" ends in a line
        // break, which a pattern closed with $ would let through.
        foreach (var (code, name, email, first, second) in cases)
        {
            var reply = await Register(name, email, first, second);
            // Registration spells its error path with capitals, unlike the other endpoints, and
            // the lookup minds the case.
            Assert.Equal((HttpStatusCode.NotAcceptable, code), (reply.Status, reply["Error.Code"]));
        }

        Assert.Equal(1, Rows("accounts"));
    }

    [Fact]
    public async Task A_name_can_be_changed_but_not_to_another_players()
    {
        var (ann, bob) = (await Guest("ann"), await Guest("bob"));

        Assert.Equal("Ann", (await PostForm("user", new { username = "Ann" }, ann.Token))["data.username"]);
        // A player's own name in other letters does not count as taken, while the same name from
        // bob does.
        Assert.Equal("ANN", (await PostForm("user", new { username = "ANN" }, ann.Token))["data.username"]);

        var refused = await PostForm("user", new { username = "ann" }, bob.Token);
        Assert.Equal((HttpStatusCode.BadRequest, "USERNAME_TAKEN"), (refused.Status, refused["error.staticCode"]));
    }

    [Fact]
    public async Task Wrong_passwords_reveal_nothing_and_are_slowed()
    {
        await Register("Ann", "ann@example.com", Password, Password);
        // Replies are records, so this compares both the status and the whole text: an unknown
        // address must look exactly like a wrong password.
        Assert.Equal(await SignIn("nobody@example.com", Password), await SignIn("ann@example.com", "wrong"));

        var guesses = await Task.WhenAll(Enumerable.Range(0, 14).Select(guess => SignIn("ANN@example.com", $"guess {guess}")));

        // Ten wrong passwords are let through. One was spent above, so nine of the 14 guesses are
        // tried and five are refused. The capitals in the address do not open a fresh allowance.
        Assert.Equal(5, guesses.Count(reply => reply.Status == HttpStatusCode.TooManyRequests));
        // With the allowance used up, even the right password is turned away.
        Assert.Null((await SignIn("ann@example.com", Password))["access_token"]);
    }

    [Fact]
    public async Task Only_wrong_passwords_count_and_guesses_from_many_addresses_hold_the_owner_back_only_at_new_ones()
    {
        (HttpStatusCode, string?) signedIn = (HttpStatusCode.OK, null),
            wrong = (HttpStatusCode.BadRequest, "INVALID_CREDENTIALS"),
            heldBack = (HttpStatusCode.TooManyRequests, "TOO_MANY_ATTEMPTS");
        var attach = new { email = "ann@example.com", password = Password, password_reenter = Password };
        await PostForm("user/attach_password", attach, (await Guest()).Token);
        for (var signIn = 0; signIn < 11; signIn++)
            Assert.Equal(signedIn, await SignInFrom("127.0.0.2", Password));

        var crowd = await Task.WhenAll(
            from address in Enumerable.Range(3, 5) from guess in Enumerable.Range(0, 10) select SignInFrom($"127.0.0.{address}", "guess"));

        Assert.All(crowd, reply => Assert.Equal(wrong, reply));
        Assert.Equal(heldBack, await SignInFrom("127.0.0.3", Password));
        // This address has never guessed, but it is new to the account, and the crowd has used up
        // what new addresses share. The two known ones below still get in.
        Assert.Equal(heldBack, await SignInFrom("127.0.0.8", Password));
        Assert.Equal(signedIn, await SignInFrom("127.0.0.1", Password));
        Assert.Equal(signedIn, await SignInFrom("127.0.0.2", Password));

        // Thirty other addresses used since make 127.0.0.1 new again.
        Sql("""
            WITH RECURSIVE n (i) AS (SELECT 1 UNION ALL SELECT i + 1 FROM n WHERE i < 29)
            INSERT INTO signInAddresses (accountId, address) SELECT id, '10.0.0.' || i FROM accounts, n
            """);
        Assert.Equal(signedIn, await SignInFrom("127.0.0.2", Password));
        Assert.Equal(30, Rows("signInAddresses"));
        Assert.Equal(heldBack, await SignInFrom("127.0.0.1", Password));

        // A known address has ten wrong guesses of its own, untouched by the crowd's. After them
        // it is held back like any other.
        var guesses = await Task.WhenAll(Enumerable.Range(0, 10).Select(_ => SignInFrom("127.0.0.2", "guess")));
        Assert.All(guesses, reply => Assert.Equal(wrong, reply));
        Assert.Equal(heldBack, await SignInFrom("127.0.0.2", Password));

        // A minute later every allowance is whole again.
        Clock.Advance(TimeSpan.FromMinutes(1));
        Assert.Equal(signedIn, await SignInFrom("127.0.0.8", Password));
    }

    [Fact]
    public async Task A_form_in_a_forbidden_encoding_is_refused()
    {
        // The text itself would be a valid guest login, so only the declared charset can be the
        // reason for the refusal.
        var form = new StringContent("grant_type=guest&id=ann");
        form.Headers.ContentType = new("application/x-www-form-urlencoded", "utf-7");

        Assert.Equal("INVALID_REQUEST", (await Send("oauth/token", form))["error"]);
    }

    [Theory]
    [InlineData("oauth/token", "social")]
    [InlineData("oauth/token", "refresh_token")]
    [InlineData("oauth/token", "guest")]
    [InlineData("oauth/token", "client_credentials")]
    [InlineData("identity/google/link", "")]
    [InlineData("identity/playfab/resetUnauthedPassword", "")]
    public async Task What_proves_nothing_gets_no_token(string path, string grant)
    {
        // The same form goes to every path. Its values prove nothing whichever grant reads them:
        // an unverified code, an invented refresh token and a blank device id.
        var reply = await PostForm(path, new { grant_type = grant, code = "unverified", refresh_token = "made up", id = " " });

        Assert.True(reply.Status >= HttpStatusCode.BadRequest);
        Assert.NotEmpty(reply["error"]!);
        Assert.Equal(0, Rows("accounts"));
    }

    [Fact]
    public async Task Only_its_owner_deletes_an_account_and_nothing_of_it_remains()
    {
        // The calls below put at least one row into each table listed. Bob's addCustomUser matters
        // because that row belongs to his list and yet has to go with ann.
        var (ann, bob) = (await Guest("ann"), await Guest("bob"));
        await Save(ann, null);
        await Play(ann, 10);
        await Ask(ann, "requestFriend", new { username = bob.Name });
        await Ask(bob, "addCustomUser", new { userId = ann.Id });
        await Ask(ann, "ClaimCurrentStreaksReward");
        await Call(ann, "PurchaseItem", new { storeId = "main", itemId = "icon", virtualCurrency = "TC", price = 250 });
        await Call(ann, "WritePlayerEvent", new { eventName = "opened", body = new { } });
        string[] tables = ["saves", "plays", "bests", "friendLinks", "customListEntries", "streaks", "items", "balances", "playerEvents"];

        Assert.Equal("UNAUTHORIZED", (await Ask(bob, "DeleteTavrelUser", new { userId = ann.Id }))["errors.0.extensions.code"]);
        // Without this check the zeros below could come from tables that were never filled. The
        // counts span whole tables, so bob must leave no rows in them that outlive ann.
        Assert.All(tables, table => Assert.NotEqual(0, Rows(table)));

        Assert.Equal(ann.Id, (await Ask(ann, "DeleteTavrelUser", new { userId = ann.Id }))["data.deleteUser.id"]);
        Assert.All(tables, table => Assert.Equal(0, Rows(table)));
        // The one left is bob's.
        Assert.Equal(1, Rows("refreshTokens"));
        // Save sends the access token and GetUserInventory the session ticket; both have to die
        // with the account.
        Assert.Equal(HttpStatusCode.Unauthorized, (await Save(ann, null)).Status);
        Assert.Equal(HttpStatusCode.Unauthorized, (await Call(ann, "GetUserInventory")).Status);
    }

    /// <summary>
    /// Port 0 lets the system pick a free one, so a busy port cannot be the cause of the exception.
    /// </summary>
    [Fact]
    public Task Plain_http_is_served_on_loopback_only() => Assert.ThrowsAsync<ArgumentException>(
        () => TavrelServer.StartAsync(new() { DataFolder = DataFolder, EndPoint = new(IPAddress.Any, 0) }));

    private Task<Reply> Register(string username, string email, string password, string again) =>
        PostForm("register", new { username, email, password, password_reenter = again });

    /// <summary>
    /// Returns the bare reply, unlike LogIn, which goes on to fetch the user and so suits only
    /// logins that succeed.
    /// </summary>
    private Task<Reply> SignIn(string email, string password) => PostForm("oauth/token", new { grant_type = "password", email, password });

    /// <summary>Signs in as ann from an address of the loopback network, and answers the status and the error.</summary>
    private async Task<(HttpStatusCode, string?)> SignInFrom(string address, string password)
    {
        using var http = new HttpClient(new SocketsHttpHandler
        {
            UseProxy = false,
            ConnectCallback = async (context, cancel) =>
            {
                var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
                // Binding before connecting fixes the address that the server sees. Port 0 takes
                // any free local port.
                socket.Bind(new IPEndPoint(IPAddress.Parse(address), 0));
                await socket.ConnectAsync(context.DnsEndPoint, cancel);
                // The stream owns the socket, so disposing the client closes both.
                return new NetworkStream(socket, ownsSocket: true);
            },
        });
        var form = new Dictionary<string, string> { ["grant_type"] = "password", ["email"] = "ann@example.com", ["password"] = password };
        using var response = await http.PostAsync(new Uri(Address, "oauth/token"), new FormUrlEncodedContent(form));
        var reply = new Reply(response.StatusCode, await response.Content.ReadAsStringAsync());
        // The error is null after a successful sign-in, which is what signedIn expects.
        return (reply.Status, reply["error"]);
    }
}
