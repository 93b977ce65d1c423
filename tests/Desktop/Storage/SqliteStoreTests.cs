/*
 * Runs SqliteStore against real database files in a temporary folder. xUnit builds a new instance
 * of the class for each test case, so cases share no file. A test prepares settings.db through
 * Write or, to imitate another tool, with raw SQL through Sql, then opens a store on the same path
 * and reads it with Load. Write closes its store before it returns, whereas Sql hands back an open
 * connection that the caller must dispose.
 */
using Microsoft.Data.Sqlite;
using Zivuveri.Desktop;

namespace Zivuveri.Tests;

public sealed class SqliteStoreTests : IDisposable
{
    private readonly TempFolder folder = new();

    private string StorePath => folder.File("settings.db");

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_come_back_with_their_types_and_long_texts_only_on_demand()
    {
        string picture = new('x', 50_000);
        // These values could easily lose their type: 2f must not come back as the int 2, nor the
        // text "12" as a number. The second commit adds to the first, and its null deletes "gone".
        Write(new() { ["int"] = -7, ["whole float"] = 2f, ["float"] = 0.1f, ["digits"] = "12", ["gone"] = 1 });
        Write(new() { ["gone"] = null, ["it's; \"名\""] = "a\0b 😀", ["empty"] = "", ["picture"] = picture });

        using var store = new SqliteStore(StorePath);
        var values = store.Load().ToDictionary();
        // The long text arrives as a function, which can't equal a string, so it is taken out
        // before the dictionaries are compared, and called while the store is open.
        Assert.True(values.Remove("picture", out object? fetch));
        Assert.Equal(picture, Assert.IsType<Func<string?>>(fetch)());
        Dictionary<string, object> expected = new()
        {
            ["int"] = -7,
            ["whole float"] = 2f,
            ["float"] = 0.1f,
            ["digits"] = "12",
            ["it's; \"名\""] = "a\0b 😀",
            ["empty"] = "",
        };
        Assert.Equal(expected, values);
        Assert.Null(store.DamagedCopy);
    }

    [Fact]
    public void What_another_tool_left_in_the_table_does_not_spoil_the_rest()
    {
        Write(new() { ["sound"] = 1 });
        // Write has to run first, as it creates the table. The rows hold a blob, a null value, a
        // null key and 1 << 40, which is 1,099,511,627,776 and too large for an int.
        Sql("INSERT INTO settings VALUES ('blob', x'00ff'), ('null', NULL), (NULL, 3), ('huge', 1 << 40)").Dispose();

        using var store = new SqliteStore(StorePath);
        Assert.Equal(["sound"], store.Load().Where(pair => pair.Value is int or float or string).Select(pair => pair.Key));
    }

    [Fact]
    public void A_commit_that_fails_writes_nothing_and_can_be_tried_again()
    {
        using var store = new SqliteStore(StorePath);
        Dictionary<string, object?> frame = new() { ["first"] = 1, ["second"] = 2 };
        // BEGIN IMMEDIATE takes the write lock, and the connection keeps it until the using ends,
        // after the assertion.
        using (Sql("BEGIN IMMEDIATE")) Assert.False(store.Commit(frame));

        // The trigger rejects just the second key, so a count of 0 shows that "first" was not kept
        // without it.
        Sql("CREATE TRIGGER refuse BEFORE INSERT ON settings WHEN NEW.key = 'second' BEGIN SELECT RAISE(ABORT, 'no'); END")
            .Dispose();
        Assert.False(store.Commit(frame));
        Assert.Equal(0, CountStored());

        Sql("DROP TRIGGER refuse").Dispose();
        Assert.True(store.Commit(frame));
        Assert.Equal(2, CountStored());
    }

    [Theory]
    [InlineData("header")]
    [InlineData("table")]
    [InlineData("index")]
    [InlineData("cut short")]
    public void A_damaged_store_is_kept_aside_untouched_each_time(string damage)
    {
        // 2000 rows make the file long enough for the damage below: the "index" case overwrites
        // bytes 8192 to 12287, and Array.Fill throws if they are missing.
        Write(Enumerable.Range(0, 2000).ToDictionary(number => $"key {number}", object? (number) => number));
        byte[] bytes = File.ReadAllBytes(StorePath);
        if (damage == "cut short") bytes = bytes[..(bytes.Length / 2)];
        else Array.Fill(bytes, (byte)0x55, 4096 * (damage == "header" ? 0 : damage == "table" ? 1 : 2), 4096);

        List<string> copies = [];
        // The same damaged bytes are put back for a second round, so the second copy needs a name
        // of its own. The store closes as a round ends, before the file is rewritten.
        for (int time = 0; time < 2; time++)
        {
            File.WriteAllBytes(StorePath, bytes);
            using var store = new SqliteStore(StorePath);
            Assert.Empty(store.Load());
            Assert.True(store.Commit(new Dictionary<string, object?> { ["fresh"] = 1 }));
            copies.Add(Assert.IsType<string>(store.DamagedCopy));
        }
        Assert.Distinct(copies);
        Assert.All(copies, copy => Assert.Equal(bytes, File.ReadAllBytes(copy)));
    }

    private const string Rows = "('name', 'Ada'), ('far', -35), ('real', 0.5)", AllRows = "name=Ada far=-35 real=0.5",
        View = "CREATE VIEW settings AS SELECT * FROM kept";

    /// <summary>Tables that some other tool made: what the studio can still read of them, or null where nothing can be.</summary>
    public static TheoryData<string, string?> Shapes => new()
    {
        { $"CREATE TABLE settings(key TEXT, value); INSERT INTO settings VALUES {Rows}", AllRows },
        { $"CREATE TABLE kept(key TEXT PRIMARY KEY, value); INSERT INTO kept VALUES {Rows}; {View}", AllRows },
        { "CREATE TABLE settings(key INTEGER PRIMARY KEY, value); INSERT INTO settings VALUES (1, 'one')", "" },
        { $"CREATE TABLE settings(key TEXT PRIMARY KEY, value TEXT) STRICT; INSERT INTO settings VALUES {Rows}", AllRows },
        { $"CREATE TABLE settings(key TEXT PRIMARY KEY, other); INSERT INTO settings VALUES {Rows}", null },
        { $"CREATE TABLE kept(key, value); INSERT INTO kept VALUES {Rows}; {View}; DROP TABLE kept", null },
    };

    /// <summary>
    /// A null for carried means that the old file must turn up as DamagedCopy; a string, even an
    /// empty one, means FormerCopy. The integer key gives "": no row is carried over, yet the file
    /// doesn't count as damaged.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_table_of_another_shape_is_carried_into_a_new_store_or_else_set_aside_as_damaged(string schema, string? carried)
    {
        Sql(schema).Dispose();
        byte[] before = File.ReadAllBytes(StorePath);

        using (var store = new SqliteStore(StorePath))
        {
            string copy = Assert.IsType<string>(carried is null ? store.DamagedCopy : store.FormerCopy);
            Assert.Null(carried is null ? store.FormerCopy : store.DamagedCopy);
            Assert.Equal(before, File.ReadAllBytes(copy));
            Assert.Equal(carried ?? "", Described(store));
            Assert.True(store.Commit(new Dictionary<string, object?> { ["fresh"] = 1, ["name"] = "Bo" }));
        }
        using var again = new SqliteStore(StorePath);
        Assert.Equal((null, null), (again.DamagedCopy, again.FormerCopy));
        Assert.Contains("fresh=1", Described(again));
    }

    [Theory]
    [InlineData("DELETE", "")]
    [InlineData("WAL", "")]
    [InlineData("DELETE", " WITHOUT ROWID")]
    [InlineData("WAL", " STRICT")]
    public void A_store_of_the_right_shape_that_another_tool_made_is_used_as_it_is(string journal, string options)
    {
        // A STRICT table needs a type for each column, and ANY keeps values as they were inserted.
        string type = options.Contains("STRICT") ? "ANY" : "";
        Sql($"PRAGMA journal_mode = {journal}; CREATE TABLE settings(key TEXT PRIMARY KEY, value {type}){options};"
            + $"INSERT INTO settings VALUES {Rows}").Dispose();

        using (var store = new SqliteStore(StorePath))
        {
            Assert.Equal((null, null), (store.DamagedCopy, store.FormerCopy));
            Assert.Equal(AllRows, Described(store));
            Assert.True(store.Commit(new Dictionary<string, object?> { ["far"] = 2.5f, ["name"] = null }));
        }
        // With the store closed, neither a copy nor a journal or WAL file may remain beside the
        // database.
        Assert.Equal(["settings.db"], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
        using var again = new SqliteStore(StorePath);
        Assert.Equal("far=2.5 real=0.5", Described(again));
    }

    /// <summary>
    /// Sorts by rank, then by key, so that the text doesn't depend on the order of Load: "fresh"
    /// and "real" both have rank 2 and come out in that order. The invariant culture keeps 2.5 from
    /// turning into "2,5".
    /// </summary>
    private static string Described(SqliteStore store) => string.Join(' ', store.Load()
        .OrderBy(pair => pair.Key is "name" ? 0 : pair.Key is "far" ? 1 : 2).ThenBy(pair => pair.Key, StringComparer.Ordinal)
        .Select(pair => FormattableString.Invariant($"{pair.Key}={pair.Value}")));

    private void Write(Dictionary<string, object?> changes)
    {
        using var store = new SqliteStore(StorePath);
        Assert.True(store.Commit(changes));
    }

    private int CountStored()
    {
        using var store = new SqliteStore(StorePath);
        return store.Load().Count();
    }

    /// <summary>
    /// Pooling is off so that Dispose really closes the file and gives up its locks. The connection
    /// comes back open because a lock taken by the statement lasts no longer than the connection
    /// does.
    /// </summary>
    private SqliteConnection Sql(string statement)
    {
        var connection = new SqliteConnection($"Data Source={StorePath};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(statement, connection);
        command.ExecuteNonQuery();
        return connection;
    }
}
