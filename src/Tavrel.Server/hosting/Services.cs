/*
 * Builds the stores and helpers that the server's code shares, once and from one ServerOptions,
 * and exposes them as read-only properties. The constructor wires them by hand, in the order in
 * which they depend on each other. The owner disposes the whole when the server stops, which
 * releases the throttles and the database.
 */
using Tavrel.Server.Accounts;
using Tavrel.Server.Content;
using Tavrel.Server.Economy;
using Tavrel.Server.Play;
using Tavrel.Server.Social;
using Tavrel.Server.Storage;

namespace Tavrel.Server;

/// <summary>Everything that one running server is made of.</summary>
internal sealed class Services : IDisposable
{
    public Services(ServerOptions options)
    {
        var time = options.Time;
        // Nothing is loaded on these three lines. The first use of Value loads the files, once for
        // all the services that share the Lazy, and a load that fails is remembered and throws
        // again at each later use.
        var catalog = new Lazy<Catalog>(() => Catalog.Load(options.AssetsFolder));
        var defaultItems = new Lazy<IReadOnlySet<string>>(() => DefaultItems.Load(options.AssetsFolder));
        var earnedItems = new Lazy<IReadOnlySet<string>>(() => EarnedItems.Load(options.AssetsFolder));
        // Comes before the keys and the database, which are built from the same options, so that
        // the folder is there by then.
        PrivateFiles.CreateFolder(options.DataFolder);
        var keys = new InstallationKeys(options);

        Options = options;
        Database = new(options);
        Errors = new(options.AssetsFolder);
        // From here on, lines read properties set above them: Errors must precede Accounts,
        // Inventories must precede Shop and Receipts, and Content must precede Streaks. Moved too
        // early, a line would pass null.
        Accounts = new(Database, Errors, time);
        Tokens = new(Database, keys, time);
        SignInAddresses = new(Database);
        Throttles = new(time);
        Saves = new(Database, time);
        // The drills load when the first play is submitted, as only Submit asks for their value.
        Leaderboards = new(Database, new(() => Drills.Load(options.AssetsFolder)), Errors, time);
        Profiles = new(Database, defaultItems, earnedItems);
        Friends = new(Database, Errors);
        CustomLists = new(Database);
        Inventories = new(catalog, Database);
        Shop = new(catalog, Database, Inventories);
        Receipts = new(catalog, Database, Inventories, keys, options);
        Content = new(options, catalog, Database.CreatedAt);
        Streaks = new(Database, Content, Inventories, time);
        Reports = new(Database, time);
    }

    public ServerOptions Options { get; }
    public Database Database { get; }
    public ErrorCatalog Errors { get; }
    public AccountStore Accounts { get; }
    public Tokens Tokens { get; }
    public SignInAddresses SignInAddresses { get; }
    public Throttles Throttles { get; }
    public SaveStore Saves { get; }
    public Leaderboards Leaderboards { get; }
    public Profiles Profiles { get; }
    public Friends Friends { get; }
    public CustomLists CustomLists { get; }
    public Inventories Inventories { get; }
    public Shop Shop { get; }
    public StoreReceipts Receipts { get; }
    public ContentFile Content { get; }
    public Streaks Streaks { get; }
    public Reports Reports { get; }

    public void Dispose()
    {
        Throttles.Dispose();
        Database.Dispose();
    }
}
