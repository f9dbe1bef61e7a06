/*
 * Times the settings store from both ends. Save runs the room's own save on a started world in a
 * temporary folder, and Read opens an existing file and fetches each key.
 */
using System.Diagnostics;
using Engine;

/// <summary>The settings store: one save of the 256 flags from the room, and opening a store written by an earlier run.</summary>
static class Store
{
    public static void Save(string content)
    {
        var dir = Directory.CreateTempSubdirectory("bench-save-").FullName;
        // The world is disposed on leaving this block, before the finally deletes the folder its
        // store lies in.
        try
        {
            var store = Path.Combine(dir, "settings.json");
            using var world = GameBoot.CreateWorld(new WorldOptions { Assets = new Assets(content), StorePath = store });
            GameBoot.Start(world);
            var flags = world.FindFirst<FlagManager>()!.flags;
            flags[147] = flags[148] = true;
            world.LoadSceneNow("room1");
            world.Step(GameHost.FixedStep);
            var moves = world.FindFirst<Moves>()!;
            var save = typeof(Moves).GetMethod(nameof(Moves.Save))!;
            var total = new List<double>();
            var flush = new List<double>();
            for (var i = 0; i < 41; i++)
            {
                // The true third shifts each round: flags 0, 3, 6 when i is 0, then 2, 5, 8 when i
                // is 1.
                for (var f = 0; f < 256; f++) flags[f] = (f + i) % 3 == 0;   // each save writes changed values
                var sw = Stopwatch.StartNew();
                world.Invoke(moves, save);
                var set = sw.Elapsed.TotalMilliseconds;
                world.Store.Flush();
                var all = sw.Elapsed.TotalMilliseconds;
                if (i == 0) continue;   // the first pays for compiling the code
                total.Add(all);
                // The clock runs on through the flush, so subtracting the time at the end of the
                // save leaves the flush alone.
                flush.Add(all - set);
            }
            Console.WriteLine($"save {Median(total):F3} ms (flush and rename {Median(flush):F3} ms), median of {total.Count}");
        }
        finally { Directory.Delete(dir, true); }
    }

    public static void Read(string file)
    {
        var sw = Stopwatch.StartNew();
        var store = new SettingsStore(file, new ErrorLog(null, null));
        var sum = 0;
        // Reading each key puts the lookups inside the measured time, and the printed sum uses
        // their results.
        foreach (var k in store.Values.Keys) sum += store.GetInt(k);
        Console.WriteLine($"store-read {sw.Elapsed.TotalMilliseconds:F2} ms ({store.Values.Count} keys, {sum})");
    }

    public static double Median(List<double> xs)
    {
        // Sorts a copy, leaving the caller's list alone. An even count averages the middle two: 1,
        // 2, 4, 9 gives 3.
        var s = xs.Order().ToArray();
        return s.Length == 0 ? 0 : s.Length % 2 == 1 ? s[s.Length / 2] : (s[s.Length / 2 - 1] + s[s.Length / 2]) / 2;
    }
}
