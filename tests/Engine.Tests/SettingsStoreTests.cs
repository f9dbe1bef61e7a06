namespace Engine.Tests;

public sealed class SettingsStoreTests : TestContent
{
    private const string Writer = """{"objects": [{"name": "W", "components": [{"type": "StoreWriter"}]}]}""";

    private SettingsStore Reopen(ErrorLog? log = null) => new(StorePath, log ?? new ErrorLog(null, null));

    [Fact]
    public void Values_survive_a_restart()
    {
        var w = NewWorld();
        w.Store.SetInt("room", 3);
        w.Store.SetInt("muted", 1);
        w.Store.SetInt("negative", -40);
        Step(w);

        var again = Reopen();
        Assert.Equal(3, again.GetInt("room"));
        Assert.Equal(1, again.GetInt("muted"));
        Assert.Equal(-40, again.GetInt("negative"));
        Assert.False(again.HasKey("missing"));
        Assert.Equal(9, again.GetInt("missing", 9));

        using var second = new World(new WorldOptions { Assets = new Assets(ContentDir), StorePath = StorePath, LogPath = LogPath });
        Assert.Equal(3, second.Store.GetInt("room"));
    }

    [Fact]
    public void The_file_is_written_at_the_end_of_a_frame_in_which_something_changed()
    {
        var w = WorldWith("s", Writer);
        Assert.False(File.Exists(StorePath));

        Step(w); // the writer sets ticks=1 in its tick; the same frame writes it
        Assert.Equal(1, Reopen().GetInt("ticks"));
        Step(w, 2);
        Assert.Equal(3, Reopen().GetInt("ticks"));
    }

    [Fact]
    public void A_frame_with_no_change_does_not_write()
    {
        var w = NewWorld();
        w.Store.SetInt("a", 1);
        Step(w);
        File.Delete(StorePath);

        w.Store.SetInt("a", 1); // the same value: nothing changed
        Step(w, 3);
        Assert.False(File.Exists(StorePath));

        w.Store.SetInt("a", 2);
        Step(w);
        Assert.Equal(2, Reopen().GetInt("a"));
    }

    [Fact]
    public void Writing_replaces_the_file_whole_and_leaves_no_temporary_behind()
    {
        var w = NewWorld();
        for (var i = 0; i < 5; i++)
        {
            w.Store.SetInt("k" + i, i);
            Step(w);
        }
        Assert.Equal(["settings.json"], Directory.GetFiles(DataDir).Select(Path.GetFileName).Where(n => n != "errors.log"));
        Assert.Equal(5, Reopen().Values.Count);
        Assert.Empty(w.Log.All);
    }

    [Theory]
    [InlineData("garbage{{{")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("42")]
    [InlineData("[1, 2, 3]")]
    [InlineData("""{"a": "x"}""")]
    [InlineData("""{"a": 1.5}""")]
    [InlineData("""{"a": 99999999999}""")]
    [InlineData("""{"a": {"b": 1}}""")]
    [InlineData("""{"a": 1""")]
    [InlineData("\u0000\u0001\u00ff\u00fe")]
    public void A_damaged_file_is_moved_aside_with_one_log_line_and_the_store_starts_empty(string content)
    {
        File.WriteAllText(StorePath, content);

        var w = WorldWith("s", Writer);

        Assert.Empty(w.Store.Values);
        Assert.Single(w.Log.All);
        Assert.Contains("damaged", w.Log.All[0]);
        Assert.Single(LogFileLines());
        var aside = Assert.Single(Directory.GetFiles(DataDir, "settings.json.damaged-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.False(File.Exists(StorePath));

        Step(w, 2); // the game goes on and writes a good file
        Assert.Equal(2, Reopen().GetInt("ticks"));
        Assert.Single(w.Log.All);
    }

    [Fact]
    public void A_store_that_cannot_be_written_logs_and_keeps_the_values()
    {
        File.WriteAllText(Path.Combine(DataDir, "blocker"), "a file where a folder should be");
        var path = Path.Combine(DataDir, "blocker", "settings.json");
        using var w = new World(new WorldOptions { Assets = new Assets(ContentDir), StorePath = path, LogPath = LogPath });

        w.Store.SetInt("a", 5);
        Step(w);

        Assert.Equal(5, w.Store.GetInt("a"));
        Assert.True(w.Store.IsDirty);
        Assert.Single(w.Log.All);
        Assert.Contains("could not write", w.Log.All[0]);
    }

    [Fact]
    public void Quitting_writes_pending_changes()
    {
        var w = NewWorld();
        w.Store.SetInt("late", 8);
        w.Shutdown();
        Assert.Equal(8, Reopen().GetInt("late"));
    }
}
