/*
 * Checks that the game's saved integers survive restarts, damaged files, odd files in the store's
 * place and failing disks. Most tests put a file at StorePath, open a world or a bare
 * SettingsStore on it, change values, and then read the file back or open a second store. Writing
 * happens at three moments: the end of a step in which a value changed, an explicit Commit, and
 * Shutdown. Trouble is judged by AtStart, ReadOnly, the result of Commit and the number of log
 * lines. FailingDisk stands between the store and the real disk where a test needs reads or writes
 * to fail.
 */
namespace Engine.Tests;

public sealed class SettingsStoreTests : TestContent
{
    private const string Writer = """{"objects": [{"name": "W", "components": [{"type": "StoreWriter"}]}]}""";

    /// <summary>
    /// Reads the file afresh, so a value seen through it has truly reached the disk. Without a log
    /// passed in, its messages go to a throwaway one and don't count in the world's log.
    /// </summary>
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

        // The same check through a whole world, opened on the file while the first world still
        // exists.
        using var second = new World(new WorldOptions { Assets = new Assets(ContentDir), StorePath = StorePath, LogPath = LogPath });
        Assert.Equal(3, second.Store.GetInt("room"));
    }

    [Fact]
    public void The_file_is_written_at_the_end_of_a_frame_in_which_something_changed()
    {
        var w = WorldWith("s", Writer);
        // Loading the scene alone must not create the file.
        Assert.False(File.Exists(StorePath));

        Step(w); // the writer sets ticks=1 in its tick; the same frame writes it
        Assert.Equal(1, Reopen().GetInt("ticks"));
        // Two more ticks raise the count from 1 to 3, so later changes are written as well as the
        // first.
        Step(w, 2);
        Assert.Equal(3, Reopen().GetInt("ticks"));
    }

    [Fact]
    public void A_frame_with_no_change_does_not_write()
    {
        var w = NewWorld();
        w.Store.SetInt("a", 1);
        Step(w);
        // With the file gone, its return is proof of a write. This needs no comparison of file
        // times, which could be too coarse.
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
        // The log file may or may not be there, so it is left out. Anything else beside the store
        // would be a leftover from one of the five writes.
        Assert.Equal(["settings.json"], Directory.GetFiles(DataDir).Select(Path.GetFileName).Where(n => n != "errors.log"));
        Assert.Equal(5, Reopen().Values.Count);
        Assert.Empty(w.Log.All);
    }

    /// <summary>
    /// Damaged cases are kept as bytes, not strings, because some hold invalid UTF-8 or UTF-16 that
    /// a string could not carry unchanged.
    /// </summary>
    private static byte[] Utf8(string s) => System.Text.Encoding.UTF8.GetBytes(s);

    /// <summary>Damaged stores, and what must come out of each.</summary>
    public static TheoryData<string, byte[], string> Damaged => new()
    {
        { "cut short", Utf8("""{"flag001": 1, "flag002": 1, "fla"""), """{"flag001":1,"flag002":1}""" },
        { "cut inside a value", Utf8("""{"flag001": 1, "room": [1, 2"""), """{"flag001":1}""" },
        { "trailing comma", Utf8("""{"a": 1, "b": 2,}"""), """{"a":1,"b":2}""" },
        { "doubled comma", Utf8("""{"a": 1,, "b": 2}"""), """{"a":1,"b":2}""" },
        { "missing comma", Utf8("""{"a": 1 "b": 2}"""), """{"a":1,"b":2}""" },
        { "comments", Utf8("{// kept by hand\n\"a\": 1, /* and this */ \"b\": 2}"), """{"a":1,"b":2}""" },
        { "a NUL byte", Utf8("{\"a\": 1,\u0000 \"b\": 2}"), """{"a":1,"b":2}""" },
        { "bytes after the end", Utf8("""{"a": 1}}xyz"""), """{"a":1}""" },
        { "UTF-16 with its mark", [.. new System.Text.UnicodeEncoding(false, true).GetPreamble(), .. System.Text.Encoding.Unicode.GetBytes("""{"a": 1, "b": 2}""")], """{"a":1,"b":2}""" },
        { "UTF-16 without a mark", System.Text.Encoding.BigEndianUnicode.GetBytes("""{"a": 1}"""), """{"a":1}""" },
        { "a lone surrogate in a key", Utf8("""{"\ud800": 1, "a": 2}"""), """{"\uFFFD":1,"a":2}""" },
        { "invalid UTF-8 in a key", [.. Utf8("{\""), 0xFF, 0xC3, .. Utf8("\": 1, \"a\": 2}")], """{"\uFFFD\uFFFD":1,"a":2}""" },
        { "a value that is no JSON", Utf8("""{"a": 1, "b": tru, "c": 3}"""), """{"a":1,"c":3}""" },
        { "empty", [], "{}" },
        { "no object", Utf8("garbage"), "{}" },
        { "a number", Utf8("42"), "{}" },
        { "a list", Utf8("[1, 2, 3]"), "{}" },
        { "stray bytes first", [0x00, 0x01, 0xFF, .. Utf8("""{"a": 1}""")], """{"a":1}""" },
    };

    private string StoredJson()
    {
        using var doc = System.Text.Json.JsonDocument.Parse(File.ReadAllBytes(StorePath));
        return System.Text.Json.JsonSerializer.Serialize(doc.RootElement);
    }

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_file_keeps_what_can_be_read_sets_a_copy_aside_once_and_is_written_clean(string what, byte[] content, string kept)
    {
        // The damage must be on disk before the world is made, since the store reads its file when
        // it opens.
        File.WriteAllBytes(StorePath, content);

        var w = WorldWith("s", Writer);

        Assert.Equal(StoreProblem.Damaged, w.Store.AtStart);
        // Damage differs from a refused or unreadable file: the store stays writable, because a
        // copy of the old bytes has been set aside.
        Assert.False(w.Store.ReadOnly, what);
        var line = Assert.Single(w.Log.All);
        Assert.Contains("damaged", line);
        var aside = Assert.Single(Directory.GetFiles(DataDir, "settings.json.damaged-*"));
        // The copy is the original byte for byte, so what the salvage dropped can still be looked
        // at by hand.
        Assert.Equal(content, File.ReadAllBytes(aside));

        Step(w); // the writer's tick and the salvaged entries reach the disk together
        w.Shutdown();
        var expected = System.Text.Json.Nodes.JsonNode.Parse(kept)!.AsObject();
        // One step gives one tick. For "trailing comma" the file should then hold a = 1, b = 2 and
        // ticks = 1.
        expected["ticks"] = 1;
        var written = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllBytes(StorePath))!;
        Assert.True(System.Text.Json.Nodes.JsonNode.DeepEquals(expected, written), $"{what}: {written.ToJsonString()}");

        var again = Reopen();
        // The rewritten file opens without a complaint, so the repair does not repeat at the next
        // start.
        Assert.Equal(StoreProblem.None, again.AtStart);

        File.WriteAllBytes(StorePath, content); // the same damage again: no second copy
        Reopen();
        Assert.Single(Directory.GetFiles(DataDir, "settings.json.damaged-*"));
    }

    [Fact]
    public void Values_that_are_no_whole_number_and_unknown_keys_are_written_back_as_they_were()
    {
        // Only flag006 is a plain whole number within int range that the game can use. The others
        // must pass through a rewrite without being lost or turned into something else.
        File.WriteAllText(StorePath, """{"flag005": "1", "flag006": 1, "flag007": true, "flag008": 1.0, "flag009": null, "later": {"x": [1, "y"]}, "big": 99999999999}""");

        var w = NewWorld();
        // An unusable value reads as the default, yet asking for it must not drop the entry from
        // the file.
        Assert.Equal(0, w.Store.GetInt("flag005"));
        w.Store.SetInt("flag006", 0);
        w.Store.SetInt("flag009", 1); // a key the game writes takes the game's value
        Assert.True(w.Store.Commit());

        var written = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllBytes(StorePath))!;
        var expected = System.Text.Json.Nodes.JsonNode.Parse("""{"big": 99999999999, "flag005": "1", "flag006": 0, "flag007": true, "flag008": 1.0, "flag009": 1, "later": {"x": [1, "y"]}}""");
        // DeepEquals ignores the order of keys, so only names and values count here.
        Assert.True(System.Text.Json.Nodes.JsonNode.DeepEquals(expected, written), written.ToJsonString());
    }

    [Fact]
    public void A_store_removed_during_play_is_written_again_by_a_commit_with_nothing_changed()
    {
        var w = NewWorld();
        w.Store.SetInt("flag001", 1);
        Assert.True(w.Store.Commit());
        File.Delete(StorePath);

        // Commit writes when the file is missing, even with no pending change. A plain step does
        // not, as A_frame_with_no_change_does_not_write shows.
        Assert.True(w.Store.Commit());
        Assert.Equal(1, Reopen().GetInt("flag001"));
    }

    [Fact]
    public void Temporaries_left_by_a_write_that_was_cut_off_are_removed_at_start()
    {
        File.WriteAllText(StorePath, """{"a": 1}""");
        // Leftovers are known by the store's file name in front and .tmp at the end. One is cut
        // off and one is empty.
        File.WriteAllText(StorePath + ".4242-0badf00d.tmp", """{"a": 2""");
        File.WriteAllText(StorePath + ".77-12345678.tmp", "");
        File.WriteAllText(Path.Combine(DataDir, "notes.tmp"), "not the store's");

        // The answer 1, not 2, shows that the half-written temporary is never taken for the save.
        Assert.Equal(1, Reopen().GetInt("a"));
        // A .tmp file without the store's name in front belongs to someone else and must stay.
        Assert.Equal(["notes.tmp", "settings.json"], Directory.GetFiles(DataDir).Select(Path.GetFileName).Order());
    }

    [Theory]
    [InlineData("""{"flag005": "1", "flag006": 1}""", "flag005")]
    [InlineData("""{"flag005": 1e400, "flag006": 1}""", "flag005")]
    [InlineData("""{"flag005": 1.5, "flag006": 1}""", "flag005")]
    [InlineData("""{"flag005": 99999999999, "flag006": 1}""", "flag005")]
    [InlineData("""{"flag005": {"b": 1}, "flag006": 1}""", "flag005")]
    [InlineData("""{"flag005": null, "flag006": 1, "flag007": [1], "flag008": true}""", "flag005, flag007, flag008")]
    [InlineData("""{"flag006": 7, "flag005": false, "flag006": 1}""", "flag005")]
    public void A_key_that_cannot_be_read_counts_as_absent_and_the_rest_of_the_save_loads(string content, string named)
    {
        // These files are well-formed JSON, so they are not damage. The bad values are text, a
        // number too large for a double, a fraction, one above int's 2147483647, an object, null,
        // a list and booleans.
        File.WriteAllText(StorePath, content);

        var w = NewWorld();

        // In the case where flag006 comes twice, as 7 and then 1, the later one wins.
        Assert.Equal(new Dictionary<string, int> { ["flag006"] = 1 }, w.Store.Values);
        Assert.Equal(0, w.Store.GetInt("flag005"));
        var line = Assert.Single(w.Log.All);
        Assert.Contains(named, line);
        // Opening alone does not rewrite the file, since no value has changed.
        Assert.Equal(content, File.ReadAllText(StorePath)); // nothing moved aside
        Assert.Empty(Directory.GetFiles(DataDir, "settings.json.damaged-*"));
    }

    [Fact]
    public void Many_bad_keys_make_one_short_line()
    {
        // The 500 names are over 200 characters each, so listing them in full would take more than
        // 100,000 characters. The line has to give the count and cut the list short.
        var entries = Enumerable.Range(0, 500).Select(i => $"\"{new string('k', 200)}{i}\": \"x\"");
        File.WriteAllText(StorePath, "{\"good\": 4, " + string.Join(", ", entries) + "}");

        var w = NewWorld();

        Assert.Equal(4, w.Store.GetInt("good"));
        var line = Assert.Single(w.Log.All);
        Assert.Contains("500 key(s)", line);
        Assert.True(line.Length < 1000, line);
    }

    /// <summary>Things in the store's place that it must not read whole, or at all.</summary>
    public static TheoryData<string> Refused => ["too big", "fifo", "link to /dev/zero", "folder"];

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_file_over_1_MB_or_not_a_regular_file_is_refused_with_one_line_and_never_written_over(string what)
    {
        switch (what)
        {
            case "too big":
                // The padding alone is as long as the limit, so the text around it pushes the file
                // over. It is valid JSON, which leaves size as the only reason to refuse it.
                File.WriteAllText(StorePath, "{\"a\": 1, \"pad\": \"" + new string('x', SettingsStore.MaxFileBytes) + "\"}");
                break;
            case "fifo":
                // Opening a FIFO for reading blocks until someone writes to it, so the store must
                // recognise it before opening it in the usual way.
                using (var mk = System.Diagnostics.Process.Start("mkfifo", [StorePath]))
                {
                    mk.WaitForExit();
                    Assert.Equal(0, mk.ExitCode);
                }
                break;
            case "link to /dev/zero":
                File.CreateSymbolicLink(StorePath, "/dev/zero");
                break;
            case "folder":
                Directory.CreateDirectory(StorePath);
                break;
        }
        // Taken before the store opens, to be compared after a change, a step and a shutdown, each
        // of which would normally write.
        var before = Describe(StorePath);

        var w = NewWorld(); // a FIFO or an endless device would hang here, or fill the memory
        w.Store.SetInt("a", 2);
        Step(w);
        w.Shutdown();

        Assert.Equal(["a"], w.Store.Values.Keys); // nothing was read; the game's own change stays in memory
        Assert.True(w.Store.ReadOnly);
        // Commit reports failure here, so a caller can tell that the change lives only in memory.
        Assert.False(w.Store.Commit());
        var line = Assert.Single(w.Log.All);
        Assert.Contains(StorePath, line);
        Assert.Equal(before, Describe(StorePath));
    }

    /// <summary>
    /// Sums up what stands at a path without opening it, as reading a FIFO or /dev/zero would not
    /// end. The link is tested first, so that it is described by its target's path. The folder
    /// comes next, because Length throws for one. For the rest, the write time shows up a rewrite
    /// that left the length alone.
    /// </summary>
    private static string Describe(string path)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget != null) return "link " + info.LinkTarget;
        if (Directory.Exists(path)) return "folder";
        return $"{info.Attributes} {info.Length} {info.LastWriteTimeUtc.Ticks}";
    }

    /// <summary>A disk that refuses: reading the store, or writing anything once <see cref="Full"/>.</summary>
    private sealed class FailingDisk : StoreDisk
    {
        public bool Unreadable;
        public bool Full;
        /// <summary>
        /// Counts tries, including those that fail, so a test can tell a store that gave up from
        /// one that keeps trying.
        /// </summary>
        public int Writes;

        public override Stream OpenRead(string path)
            => Unreadable ? throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.") : base.OpenRead(path);

        public override void WriteNew(string path, byte[] bytes)
        {
            Writes++;
            if (!Full) { base.WriteNew(path, bytes); return; }
            // Leaves a real partial file behind, so the store has something to clear away after
            // the failure.
            File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]); // the disk took half, then was full
            throw new IOException("No space left on device");
        }
    }

    [Fact]
    public void A_store_that_cannot_be_read_says_what_to_do_and_never_writes_over_the_file()
    {
        File.WriteAllText(StorePath, """{"flag010": 1}""");
        var disk = new FailingDisk { Unreadable = true };
        using var w = new World(new WorldOptions { Assets = new Assets(ContentDir), StorePath = StorePath, LogPath = LogPath, StoreDisk = disk });

        w.Store.SetInt("flag010", 0);
        // Three steps, a Commit and a Shutdown all pass with a change pending, and none of them
        // may reach WriteNew.
        Step(w, 3);
        Assert.False(w.Store.Commit());
        w.Shutdown();

        var line = Assert.Single(w.Log.All);
        Assert.Contains(StorePath, line);
        Assert.Contains("permissions", line);
        Assert.Equal(0, disk.Writes);
        // The old value of 1 is still there. Writing 0 over a file that could not be read might
        // have wiped out the rest of a save.
        Assert.Equal("""{"flag010": 1}""", File.ReadAllText(StorePath));
    }

    [Fact]
    public void A_full_disk_fails_the_commit_leaves_the_old_file_and_retries_at_the_next_change()
    {
        var disk = new FailingDisk();
        using var w = new World(new WorldOptions { Assets = new Assets(ContentDir), StorePath = StorePath, LogPath = LogPath, StoreDisk = disk });
        w.Store.SetInt("a", 1);
        Assert.True(w.Store.Commit());
        // Kept as text, to show later that the failed writes did not touch the last good file.
        var good = File.ReadAllText(StorePath);

        disk.Full = true;
        w.Store.SetInt("a", 2);
        Assert.False(w.Store.Commit());
        Step(w, 10); // no change since the failure: no new try every frame
        // One write that worked and one that failed. The value is still unsaved, but trying again
        // in each of the 10 steps would hammer a full disk.
        Assert.Equal(1 + 1, disk.Writes);
        w.Store.SetInt("b", 1);
        Step(w);
        // The new change to b sets off the third try, which fails too.
        Assert.Equal(3, disk.Writes);
        Assert.Equal(good, File.ReadAllText(StorePath));
        Assert.Equal(["settings.json"], Directory.GetFiles(DataDir).Select(Path.GetFileName).Where(n => n != "errors.log"));
        // Two writes failed but only one line was logged, so a disk that stays full does not flood
        // the log.
        Assert.Single(w.Log.All, l => l.Contains("could not write"));

        disk.Full = false;
        // Nothing has changed since the last failure, yet Commit still writes, and both a and b
        // arrive.
        Assert.True(w.Store.Commit());
        Assert.Equal(2, Reopen().GetInt("a"));
        Assert.Equal(1, Reopen().GetInt("b"));
    }

    [Fact]
    public void Two_stores_on_one_file_never_leave_it_empty_or_cut()
    {
        var a = Reopen();
        var b = Reopen();
        // Only the reader thread adds to this, and it is checked after that thread has been
        // joined, so it needs no lock.
        var torn = 0;
        var stop = false;
        var reader = new Thread(() =>
        {
            while (!Volatile.Read(ref stop))
            {
                try
                {
                    // The file does not exist until the first commit, which is no error.
                    if (!File.Exists(StorePath)) continue;
                    var text = File.ReadAllText(StorePath);
                    using var doc = System.Text.Json.JsonDocument.Parse(text);
                    // Both writers set "writer" before their first commit, so a whole file holds 1
                    // or 2. An empty or cut file fails to parse, and one without the key throws
                    // KeyNotFoundException. Both count as torn. A failure to open or read the file
                    // does not, as it says nothing about the content.
                    if (doc.RootElement.GetProperty("writer").GetInt32() is not (1 or 2)) torn++;
                }
                catch (System.Text.Json.JsonException) { torn++; }
                catch (KeyNotFoundException) { torn++; }
                catch (IOException) { }
            }
        });
        reader.Start();
        void Writer(SettingsStore s, int id)
        {
            for (var i = 0; i < 300; i++)
            {
                s.SetInt("writer", id);
                // "n" differs on each round, so each Commit has a change to write even though
                // "writer" stays the same.
                s.SetInt("n", i);
                Assert.True(s.Commit());
            }
        }
        var ta = new Thread(() => Writer(a, 1));
        ta.Start();
        Writer(b, 2);
        // Both writers have to finish before the reader is told to stop, so that it watches all
        // 600 commits.
        ta.Join();
        Volatile.Write(ref stop, true);
        reader.Join();

        Assert.Equal(0, torn);
        // The two stores must not leave temporaries behind or trip over each other's.
        Assert.Empty(Directory.GetFiles(DataDir, "*.tmp"));
    }

    [Fact]
    public void A_store_that_cannot_be_written_logs_and_keeps_the_values()
    {
        // A path that runs through an ordinary file cannot be created, whatever rights the tests
        // run with, so this failure does not depend on permissions.
        File.WriteAllText(Path.Combine(DataDir, "blocker"), "a file where a folder should be");
        var path = Path.Combine(DataDir, "blocker", "settings.json");
        using var w = new World(new WorldOptions { Assets = new Assets(ContentDir), StorePath = path, LogPath = LogPath });

        w.Store.SetInt("a", 5);
        Step(w);

        Assert.Equal(5, w.Store.GetInt("a"));
        // Staying dirty is what lets a later write pick the value up.
        Assert.True(w.Store.IsDirty);
        Assert.Single(w.Log.All);
        Assert.Contains("could not write", w.Log.All[0]);
    }

    [Fact]
    public void Quitting_writes_pending_changes()
    {
        var w = NewWorld();
        w.Store.SetInt("late", 8);
        // No step or Commit comes before this, so the write can only come from Shutdown.
        w.Shutdown();
        Assert.Equal(8, Reopen().GetInt("late"));
    }
}
