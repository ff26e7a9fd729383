/*
 * Checks that saved progress survives kills, server faults, account changes and rival devices. A
 * real SaveDataService and SaveDataManager run against Server, an in-memory mirror, with
 * Authentication standing behind the login interface and Progress as the module whose xp is
 * followed. Most tests earn xp, disturb the server or the file, log in or relaunch, and then
 * compare the xp in the game, on the server and in the backups. Relaunch replaces the services but
 * keeps the server and the save directory, which is how one run's data meets the next.
 */
using System.Reflection;
using Brevalink;
using Quillbrook.Backend;
using Tavrel.Auth;
using Tavrel.Content.Authentication.Services;
using Tavrel.GraphQL;
using Tavrel.Managers;
using Tavrel.Network;
using Tavrel.Properties;
using Tavrel.SaveSystem;

namespace Tavrel.Tests.Core;

public sealed class SaveTests : IDisposable
{
    private readonly BareEngine engine = new();
    private readonly Server server = new();
    private readonly List<string> logouts = [];
    private SaveDataService save = null!;
    private SaveDataManager manager = null!;
    private Progress progress = null!;

    public SaveTests() => Launch("ann");

    /// <summary>
    /// Down fails loads and posts alike, and the others affect posts only. SaysNothing answers with
    /// neither data nor errors, and StoresButIsNotHeard stores the record but reports a failed
    /// exchange.
    /// </summary>
    public enum Fault
    {
        Down,
        Refuses,
        SaysNothing,
        Throws,
        StoresButIsNotHeard,
    }

    private string[] Backups => Directory.GetFiles(save.SaveFileDirectory, "backup-*");

    public void Dispose() => engine.Dispose();

    [Fact]
    public void Progress_that_was_only_written_survives_a_kill_and_reaches_the_server_later()
    {
        Earn(10);
        progress.Set(25);
        // Writes the file only, so the server still holds 10 when the game is relaunched. The 61
        // seconds then let a save happen without a request for one.
        manager.PerformSave(saveRemote: false).Forget();

        Relaunch("ann");
        Assert.Equal(25, progress.Xp);
        engine.Run(seconds: 61);

        Assert.Equal(25, server.XpOf("ann"));
    }

    [Theory]
    [InlineData(Fault.Down, false)]
    [InlineData(Fault.Refuses, false)]
    [InlineData(Fault.SaysNothing, false)]
    [InlineData(Fault.Throws, false)]
    [InlineData(Fault.StoresButIsNotHeard, false)]
    [InlineData(Fault.Down, true)]
    [InlineData(Fault.SaysNothing, true)]
    [InlineData(Fault.StoresButIsNotHeard, true)]
    public void A_failing_server_costs_neither_the_login_nor_progress(Fault fault, bool restarts)
    {
        // Puts a first copy on the server, so that the later saves have a stamp to name. With
        // StoresButIsNotHeard the server then moves to a stamp that no post's answer brought back,
        // and this must not be taken for another device's save.
        Earn(10);
        server.Fault = fault;
        Earn(20);
        Earn(30);
        server.Fault = null;
        if (restarts)
            Relaunch("ann");

        manager.ForceInvokeSave();

        Assert.Empty(logouts);
        Assert.Equal((30, 30), (progress.Xp, server.XpOf("ann")));
        Assert.False(save.HasChangesInLinks());
    }

    [Fact]
    public void A_change_made_during_a_post_is_sent_by_the_next()
    {
        server.Hold();
        Earn(10);
        // Changed while the first post is unanswered. Its answer must not clear the mark of this
        // newer value, or 20 would stay behind.
        progress.Set(20);
        server.Release();
        engine.Run();
        Assert.Equal(10, server.XpOf("ann"));

        manager.ForceInvokeSave();

        Assert.Equal(20, server.XpOf("ann"));
    }

    [Fact]
    public void A_save_from_another_device_logs_out_keeps_a_backup_and_wins_at_the_next_login()
    {
        Earn(10);
        server.SaveElsewhere("ann", xp: 500);

        // Names the stamp of the copy with 10, which the other device has replaced, so the server
        // reports a conflict.
        Earn(20);

        Assert.Equal([SaveDataService.DATA_CONFLICT_ERROR], logouts);
        Assert.False(File.Exists(save.SaveFilePath));
        LogIn("ann");
        Assert.Equal(500, progress.Xp);
        Assert.Equal(20, XpIn(Assert.Single(Backups)));

        // The conflict's logout left the backup in place. Once the owner is forgotten, a logout
        // deletes it.
        save.ForgetOwner();
        LogOut("");
        Assert.Empty(Backups);
    }

    [Fact]
    public void A_newer_copy_replaces_the_record_except_for_the_graphics()
    {
        save.SavePreferenceKey(SaveDataService.GRAPHICS_PRESET_KEY, "Low");
        var volume = new SaveDataProperty<float>("Volume", 1) { value = 0.5f };
        volume.Save();
        volume.Subscribe();
        Earn(10);
        // Each preference is a JSON text inside a JSON string, hence the escaped quotes around
        // High. The copy's volume wins over the local 0.5, but its graphics preset does not.
        server.SaveElsewhere("ann", xp: 500, """{ "Volume": "0.25", "Graphics_Preset": "\"High\"" }""");

        LogIn("ann");

        Assert.Equal((500, 0.25f), (progress.Xp, volume.value));
        Assert.Equal("Low", save.LoadPreferenceKey(SaveDataService.GRAPHICS_PRESET_KEY, ""));
    }

    [Fact]
    public void Another_account_never_inherits_the_record()
    {
        save.SavePreferenceKey(SaveDataService.GRAPHICS_PRESET_KEY, "Low");
        // The server is down, so the 10 xp exist only in the file on this device and must end up
        // in a backup when bob takes over.
        server.Fault = Fault.Down;
        Earn(10);
        server.Fault = null;

        Relaunch("bob");

        Assert.Equal(0, progress.Xp);
        Assert.Equal("Low", save.LoadPreferenceKey(SaveDataService.GRAPHICS_PRESET_KEY, ""));
        Assert.Equal(10, XpIn(Assert.Single(Backups)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_answer_for_the_previous_account_is_dropped(bool isPost)
    {
        server.SaveElsewhere("ann", xp: 500);
        // The request goes out for ann and its answer is held back until bob is logged in. A load
        // would bring 500 xp, a post a conflict that must not log bob out.
        server.Hold();
        (isPost ? save.SaveRemoteAsync() : save.LoadRemoteAsync()).Forget();
        LogOut("");
        server.Account = "bob";
        // Raised directly and not through LogIn, which would start a load for bob and hide what
        // the late answer does.
        engine.Events.Invoke(new LoggedInWithStoredAccountEvent());

        server.Release();
        engine.Run();

        Assert.Equal([""], logouts);
        Assert.Equal((0, SaveDataService.MIN_UNIX_DATE_TIME), (progress.Xp, save.SaveDataTimeStamp));
        Earn(5);
        Assert.Equal(5, server.XpOf("bob"));
    }

    /// <summary>
    /// The rows are an empty file, a record without content, a text cut off midway and a record
    /// whose preferences cannot be read.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("""{"playerProgression":{"xp":""")]
    [InlineData("""{"preferencesString":"not json"}""")]
    public void An_unreadable_file_is_set_aside_for_the_servers_copy(string text)
    {
        Earn(10);
        File.WriteAllText(save.SaveFilePath, text);

        Relaunch("ann");

        Assert.Equal(10, progress.Xp);
        Assert.Equal(text, File.ReadAllText(save.SaveFilePath + ".damaged"));
    }

    [Fact]
    public void A_record_begun_while_the_server_was_down_yields_to_its_copy_without_a_logout()
    {
        Earn(500);
        // Without the file and the server the relaunched game begins a new record that never built
        // on the stored copy. The conflict is therefore settled for the server, with the 5 xp kept
        // in a backup and no logout.
        File.Delete(save.SaveFilePath);
        server.Fault = Fault.Down;
        Relaunch("ann");
        Earn(5);
        server.Fault = null;

        manager.ForceInvokeSave();

        Assert.Empty(logouts);
        Assert.Equal((500, 500, 5), (progress.Xp, server.XpOf("ann"), XpIn(Assert.Single(Backups))));
    }

    [Fact]
    public void A_server_that_went_back_to_a_backup_gets_the_newer_record_again()
    {
        Earn(10);
        var restore = server.BackUp("ann");
        Earn(20);
        // Takes the server back to 10 xp and the older stamp. Its next post must name that stamp
        // to be accepted, yet the local 20 has to win.
        restore();

        Relaunch("ann");
        manager.ForceInvokeSave();

        Assert.Equal((20, 20), (progress.Xp, server.XpOf("ann")));
    }

    [Fact]
    public void A_module_that_cannot_load_harms_neither_the_others_nor_its_part_of_the_record()
    {
        save.AddSaveModule(new Broken());
        // Broken's Save would set this to null, so the value surviving shows that a module which
        // failed to load was not allowed to write.
        save.GetSaveJson().selectedSchema = "kept";
        Earn(10);

        LogIn("ann");

        Assert.Equal((10, "kept"), (progress.Xp, save.GetSaveJson().selectedSchema));
        Assert.Contains(engine.Errors, error => error.Contains(nameof(Broken)));
    }

    [Fact]
    public void A_saved_control_schema_may_name_no_other_class()
    {
        var schemas = new ControlSchemaSaveData();

        // The first text names a class that is no control schema and costs a warning, the second
        // breaks off and costs an error. Neither yields a schema.
        schemas.Load(new SaveData { customSchemas = ["""{"$type":"System.IO.FileInfo, System.Private.CoreLib"}""", "{"] });

        Assert.Empty(schemas.customSchemas);
        Assert.Contains("System.IO.FileInfo", Assert.Single(engine.Warnings));
        Assert.Single(engine.Errors);
    }

    [Fact]
    public void Without_user_data_the_file_is_written_and_nothing_is_posted()
    {
        ((Authentication)DependencyManager.Get<IAuthenticationService>()).User = null;

        Earn(10);

        Assert.Equal((10, 0), (XpIn(save.SaveFilePath), server.Posts));
    }

    [Fact]
    public void Requests_within_a_frame_give_one_save()
    {
        progress.Set(10);
        engine.Events.Invoke(new ForceDataSaveEvent());
        engine.Events.Invoke(new ForceDataSaveEvent());
        // Comes after both requests but before the frame runs, and is still part of the one post,
        // so the record is gathered when the save runs.
        progress.Set(11);

        engine.Run();

        Assert.Equal((11, 1), (server.XpOf("ann"), server.Posts));
    }

    private static int XpIn(string file) => SaveFormat.ReadRecord(File.ReadAllText(file)).playerProgression.xp;

    /// <summary>
    /// The server answers at once unless it is held, so the tests can check the result of the save
    /// right after this call.
    /// </summary>
    private void Earn(int xp)
    {
        progress.Set(xp);
        manager.ForceInvokeSave();
    }

    private void Relaunch(string account)
    {
        // Nothing is saved and nobody is logged out first, so the next run finds only what had
        // already been written.
        engine.Restart();
        Launch(account);
    }

    /// <summary>
    /// The order matters: the authentication and storage are registered before the save service and
    /// its manager are made, and the module is added before the login so that the loaded record
    /// reaches it.
    /// </summary>
    private void Launch(string account)
    {
        var authentication = DispatchProxy.Create<IAuthenticationService, Authentication>();
        ((Authentication)authentication).LogOut = LogOut;
        DependencyManager.AddInstance(authentication);
        DependencyManager.AddInstance<IDataStorage>(new TextDataStorage());
        save = DependencyManager.AddInstance(new SaveDataService(server));
        manager = new Node().Spawn().Add<SaveDataManager>();
        save.AddSaveModule(progress = new Progress());
        LogIn(account);
    }

    private void LogIn(string account)
    {
        // Set before the load, because Server looks up its copies by this account and a Dictionary
        // accepts no null key.
        server.Account = account;
        engine.Events.Invoke(new LoggedInWithStoredAccountEvent());
        save.LoadSaveData().Forget();
    }

    private void LogOut(string reason)
    {
        logouts.Add(reason);
        server.Account = null;
        engine.Events.Invoke(new LoggedOutEvent());
        engine.Events.Invoke(new Content.Authentication.Events.DeleteLocalSaveFileEvent());
    }

    /// <summary>
    /// DispatchProxy derives the object from this class at run time, so it must not be sealed. The
    /// same object can be cast to the interface and back.
    /// </summary>
    private class Authentication : DispatchProxy
    {
        public UserData? User { get; set; } = new();

        public Action<string> LogOut { get; set; } = null!;

        /// <summary>
        /// Receives the calls to the interface: true answers whatever returns bool, User whatever
        /// returns UserData, and null the rest. User and LogOut are members of this class and do
        /// not pass through here.
        /// </summary>
        protected override object? Invoke(MethodInfo? method, object?[]? arguments)
        {
            if (method!.Name == nameof(IAuthenticationService.Logout))
                LogOut((string)arguments![0]!);
            return method.ReturnType == typeof(bool) ? true : method.ReturnType == typeof(UserData) ? User : null;
        }
    }

    private sealed class Progress : SaveModule
    {
        public int Xp { get; private set; }

        /// <summary>
        /// Value and mark change together, because a bare change of Xp would not tell the save
        /// service that there is something to save.
        /// </summary>
        public void Set(int xp) => (Xp, MarkedForSave) = (xp, true);

        public override void Save(SaveData saveData) => saveData.playerProgression.xp = Xp;

        public override void Load(SaveData saveData) => Xp = saveData.playerProgression.xp;
    }

    private sealed class Broken : SaveModule
    {
        public override void Save(SaveData saveData) => saveData.selectedSchema = null;

        public override void Load(SaveData saveData) => throw new InvalidDataException();
    }

    /// <summary>Accepts a post only when it names the stamp of the stored copy, as the real server does.</summary>
    private sealed class Server : ISaveMirror
    {
        /// <summary>
        /// Holds the records as text, so later changes to the game's own SaveData cannot alter a
        /// stored copy.
        /// </summary>
        private readonly Dictionary<string, (string Stamp, string Json)> copies = [];
        private TaskCompletionSource? held;
        private int stamps;

        public string? Account { get; set; }

        public Fault? Fault { get; set; }

        public int Posts { get; private set; }

        public int XpOf(string account) => SaveFormat.ReadRecord(copies[account].Json).playerProgression.xp;

        /// <summary>
        /// Goes straight to Store, without the stamp check, the fault or the count of posts, and
        /// thereby makes the stamp known to the game outdated.
        /// </summary>
        public void SaveElsewhere(string account, int xp, string preferences = "{}") =>
            Store(account, new SaveData { playerProgression = { xp = xp }, preferencesString = preferences });

        public Action BackUp(string account)
        {
            var copy = copies[account];
            return () => copies[account] = copy;
        }

        public void Hold() => held = new TaskCompletionSource();

        public void Release() => held!.SetResult();

        /// <summary>
        /// The answer is made before the wait in Answer, so a held load still carries the copy of
        /// the account that was logged in when it was asked for.
        /// </summary>
        public Task<Response<CustomQuery>> Load() =>
            Answer(Fault == SaveTests.Fault.Down ? Response<CustomQuery>.Failure("timed out", exchangeFailed: true) : Copy());

        public Task<Response<CustomMutation>> Post(CustomMobileData envelope, Func<string, BackendFailureType, bool> onFailure)
        {
            Posts++;
            // The record is stored before the fault picks the reply, so StoresButIsNotHeard can
            // lose the answer without losing the record. Throws leaves this method directly and
            // not through the returned task.
            var response = Fault is null or SaveTests.Fault.StoresButIsNotHeard ? Accept(envelope) : new();
            return Answer(Fault switch
            {
                SaveTests.Fault.Down or SaveTests.Fault.StoresButIsNotHeard =>
                    Response<CustomMutation>.Failure("timed out", exchangeFailed: true),
                SaveTests.Fault.Refuses => Refusal("INTERNAL"),
                SaveTests.Fault.Throws => throw new IOException(),
                _ => response,
            });
        }

        private static Response<CustomMutation> Refusal(string code) =>
            new() { Errors = [new() { Message = code, Extensions = new(code) }] };

        private Response<CustomQuery> Copy() => new()
        {
            Data = new()
            {
                getMobileData = copies.TryGetValue(Account!, out var copy)
                    ? new() { updatedAt = copy.Stamp, data = SaveFormat.ReadRecord(copy.Json) }
                    : new(),
            },
        };

        /// <summary>
        /// An account without a copy accepts any stamp. After a conflict the stored copy stays as
        /// it was.
        /// </summary>
        private Response<CustomMutation> Accept(CustomMobileData envelope) =>
            copies.TryGetValue(Account!, out var copy) && copy.Stamp != envelope.updatedAt
                ? Refusal(GraphQLUtilityQueries.SaveConflictCode)
                : new() { Data = new() { saveMobileData = new() { updatedAt = Store(Account!, envelope.data!) } } };

        /// <summary>
        /// The counter is shared by all accounts, so a new store gets a stamp of its own. The
        /// assignment yields the stored pair, and Item1 is its stamp.
        /// </summary>
        private string Store(string account, SaveData record) =>
            (copies[account] = ($"2030-05-17T12:00:{++stamps:00}.000Z", SaveFormat.Write(record))).Item1;

        private async Task<T> Answer<T>(T response)
        {
            // After Release the held task stays completed, so later answers come at once until
            // Hold is called again.
            await (held?.Task ?? Task.CompletedTask);
            return response;
        }
    }
}
