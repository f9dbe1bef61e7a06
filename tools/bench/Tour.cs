using System.Diagnostics;
using Engine;
using Engine.Ads;
using Engine.Raylib;

/// <summary>
/// The windowed tour: the room with detailed pictures, every view in strip order and then
/// every close-up (its item selected first, as a player opens it with the Look button), each
/// shown for a player's quick glance at 60 frames a second. Prints the drawn frames' times,
/// the frames that still lacked a picture, and the process's peak memory.
/// </summary>
static class Tour
{
    public static int Dwell = int.TryParse(Environment.GetEnvironmentVariable("TOUR_DWELL"), out var d) ? d : 30;

    private static RaylibHost Open(string content, int w, int h, string data, bool offline = false)
    {
        // TOUR_PICTURES: a folder of compiled pictures kept from an earlier run (else every picture is parsed).
        // As the game reads them: those shipped in the content folder first.
        var compiled = Environment.GetEnvironmentVariable("TOUR_PICTURES") ?? Path.Combine(data, "pictures");
        var host = RaylibHost.Open(new WindowSettings(w, h, "tour") { CompiledPictures = [Path.Combine(content, "compiled"), compiled] }, audio => GameBoot.CreateWorld(new WorldOptions
        {
            Assets = new Assets(content),
            StorePath = Path.Combine(data, "settings.json"),
            Audio = audio,
            Device = new Device { NetworkReachable = !offline },
            ScreenWidth = w,
            ScreenHeight = h,
        }));
        host.IdleRedraw = null;
        GameBoot.Start(host.World);
        var gd = host.World.FindFirst<GdManager>()!;
        gd.flags[0] = true;
        return host;
    }

    public static void Run(string content, string size)
    {
        var wh = size.Split('x');
        int w = int.Parse(wh[0]), h = int.Parse(wh[1]);
        var data = Directory.CreateTempSubdirectory("bench-tour-").FullName;
        using var host = Open(content, w, h, data);
        var world = host.World;
        var flags = world.FindFirst<FlagManager>()!.flags;
        flags[147] = flags[148] = true;
        world.LoadSceneNow("room1");
        Settle(host);
        if ((world.ScreenWidth, world.ScreenHeight) != (w, h)) Console.Error.WriteLine($"tour: the window is {world.ScreenWidth}x{world.ScreenHeight}, not {size} (screen too small?)");

        var moves = world.FindFirst<Moves>()!;
        var items = world.FindObjectAnyState("PanelItems");
        var drawn = new List<double>();
        var lacking = new List<int>();
        toFirst.Clear();
        toFull.Clear();
        changes = 0;
        var views = Enumerable.Range(2, 119).Append(1).ToArray();
        foreach (var v in views)
        {
            var stage = typeof(Moves).GetMethod($"STAGE{v:D2}") ?? typeof(Moves).GetMethod($"STAGE{v}")!;
            lacking.Add(Show(host, () => world.Invoke(moves, stage), drawn));
        }
        for (var k = 1; k <= Closeups.Count; k++)
        {
            Select(flags, k);
            Paced(host, Dwell, drawn);
            lacking.Add(Show(host, () => Closeups.Show(items, k), drawn));
        }
        // The cost of drawing alone: the last close-up redrawn every frame, nothing left to upload.
        Settle(host);
        host.IdleRedraw = TimeSpan.Zero;
        var rest = new List<double>();
        Paced(host, 120, rest);
        host.IdleRedraw = null;
        var restSorted = rest.Order().ToArray();
        var overPerChange = drawn.Count(x => x > 1000.0 / 60) / (double)changes;
        Console.WriteLine(Figures($"tour {size}", drawn) + $", over 16.7 ms per view change {overPerChange:F2}, click to first frame {Median(toFirst):F1} ms, " +
                          $"click to full picture {Median(toFull):F1} ms (p90 {Percentile(toFull, 0.9):F1} ms, {changes - toFull.Count} of {changes} not full within {Dwell} frames), redrawn at rest {restSorted[restSorted.Length / 2]:F1} ms, steps lacking a picture {lacking.Count(x => x > 0)} of {lacking.Count} " +
                          $"(most frames lacking {lacking.Max()}), peak {Since.PeakKb() / 1024.0:F0} MB, textures {host.Pictures.TextureBytes / 1024 / 1024} MB, " +
                          $"gc pauses {GC.GetTotalPauseDuration().TotalMilliseconds:F0} ms, gc heap committed {GC.GetGCMemoryInfo().TotalCommittedBytes / 1024 / 1024} MB");
        Directory.Delete(data, true);
    }

    public static string Figures(string what, List<double> frames)
    {
        var s = frames.Order().ToArray();
        var p99 = s[Math.Min(s.Length - 1, (int)Math.Ceiling(s.Length * 0.99) - 1)];
        var over = s.Count(x => x > 1000.0 / 60);
        return $"{what}: {s.Length} drawn frames, median {s[s.Length / 2]:F1} ms, longest {s[^1]:F1} ms, p99 {p99:F1} ms, over 16.7 ms {over} ({100.0 * over / s.Length:F1}%)";
    }

    // Selects the item whose Look button opens close-up k, when one does.
    private static void Select(bool[] flags, int k)
    {
        foreach (var field in typeof(OpenRules).GetFields())
            foreach (var row in (Row[])field.GetValue(null)!)
                if (row.Effects.Any(e => e is OpenCloseup o && o.Closeup == k))
                {
                    Array.Clear(flags, 11, 10);
                    Satisfy(flags, row.When);
                    return;
                }
    }

    private static void Satisfy(bool[] flags, Condition c)
    {
        switch (c)
        {
            case FlagsAre f: foreach (var n in f.Numbers) flags[n] = f.Value; break;
            case AllOf a: Satisfy(flags, a.A); Satisfy(flags, a.B); break;
        }
    }

    // Milliseconds from each view change (the handler a click runs) to the end of the first
    // frame that shows it, and to the end of the first frame with every picture at its size.
    private static readonly List<double> toFirst = new(), toFull = new();
    private static int changes;

    private static double Median(List<double> xs) => Percentile(xs, 0.5);

    private static double Percentile(List<double> xs, double p)
    {
        if (xs.Count == 0) return double.NaN;
        var s = xs.Order().ToArray();
        return s[Math.Min(s.Length - 1, (int)Math.Ceiling(s.Length * p) - 1)];
    }

    // Runs the step, then the glance; returns how many drawn frames lacked a picture.
    private static int Show(RaylibHost host, Action step, List<double> drawn)
    {
        var click = Stopwatch.StartNew();
        step();
        changes++;
        return Paced(host, Dwell, drawn, click);
    }

    private static int Paced(RaylibHost host, int frames, List<double> drawn, Stopwatch? click = null)
    {
        var lacking = 0;
        var sw = new Stopwatch();
        var (first, full) = (false, false);
        for (var i = 0; i < frames; i++)
        {
            var before = host.DrawnFrames;
            sw.Restart();
            host.Frame(GameHost.FixedStep);
            var ms = sw.Elapsed.TotalMilliseconds;
            if (host.DrawnFrames > before)
            {
                drawn.Add(ms);
                if (host.Pictures.Waiting) lacking++;
                if (click != null && !first) { toFirst.Add(click.Elapsed.TotalMilliseconds); first = true; }
                if (click != null && !full && !host.Pictures.Waiting) { toFull.Add(click.Elapsed.TotalMilliseconds); full = true; }
            }
            var rest = 1000.0 / 60 - sw.Elapsed.TotalMilliseconds;
            if (rest >= 1) Thread.Sleep((int)rest);
        }
        return lacking;
    }

    private static void Settle(RaylibHost host)
    {
        for (var i = 0; i < 1200 && (i < 10 || host.Pictures.Pending > 0 || host.Pictures.Waiting); i++)
            Paced(host, 1, new List<double>());
    }

    /// <summary>
    /// The idle title as the game's own loop runs it (offline, so the indicator blinks): frames
    /// drawn and CPU used (all threads, the GL driver's too) while the loading cover's spinner
    /// turns, and after the cover has gone.
    /// </summary>
    public static void Idle(string content, string size, double seconds)
    {
        var wh = size.Split('x');
        var data = Directory.CreateTempSubdirectory("bench-idle-").FullName;
        using var host = Open(content, int.Parse(wh[0]), int.Parse(wh[1]), data, offline: true);
        host.World.LoadSceneNow("titel");
        var opened = Stopwatch.StartNew();
        // The loading cover and its spinner go 9 s after the title opens.
        Run(host, 1);
        var spinner = Measure(host, Math.Min(seconds, 7));
        Run(host, 10 - opened.Elapsed.TotalSeconds);
        var after = Measure(host, seconds);
        Console.WriteLine($"idle title {size}: with the spinner {spinner}, after the cover {after}");
        Directory.Delete(data, true);
    }

    /// <summary>
    /// Idle as the game's own loop runs it, after what a scene shows a few seconds in has come:
    /// in the room, over a close-up, with the menu open and at the title once its loading cover
    /// has gone. One line per scene: frames drawn, steps skipped at rest, CPU (all threads, the
    /// GL driver's too) and resident memory at the end.
    /// </summary>
    public static void IdleScenes(string content, string size, double seconds, bool offline)
    {
        var wh = size.Split('x');
        var data = Directory.CreateTempSubdirectory("bench-idle-").FullName;
        using var host = Open(content, int.Parse(wh[0]), int.Parse(wh[1]), data, offline);
        var world = host.World;
        var flags = world.FindFirst<FlagManager>()!.flags;
        flags[147] = flags[148] = true;
        var line = $"idle {size} {(offline ? "offline" : "online")}:";
        void Scene(string name, Action show, double settle)
        {
            show();
            Settle(host);
            Run(host, settle);
            line += $" {name} {Measure(host, seconds)} rss {Rss():F0} MB;";
        }
        Scene("room", () => world.LoadSceneNow("room1"), 4);
        Scene("closeup", () =>
        {
            Select(flags, 1);
            Run(host, 0.5);
            Closeups.Show(world.FindObjectAnyState("PanelItems"), 1);
        }, 4);
        Scene("menu", () =>
        {
            world.LoadSceneNow("room1");
            Run(host, 1);
            var menu = world.FindObject("MenuButton")?.Components.OfType<Control>().FirstOrDefault();
            if (menu == null) Console.Error.WriteLine("idle: no menu button in the room");
            else world.Input.Activate(menu);
        }, 4);
        Scene("title", () => world.LoadSceneNow("titel"), 10);
        Console.WriteLine(line.TrimEnd(';'));
        Directory.Delete(data, true);
    }

    private static double Rss()
    {
        foreach (var l in File.ReadLines("/proc/self/status"))
            if (l.StartsWith("VmRSS:")) return long.Parse(l.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024.0;
        return 0;
    }

    private static string Measure(RaylibHost host, double seconds)
    {
        var frames = host.DrawnFrames;
        var rested = host.RestedFrames;
        var cpu = Process.GetCurrentProcess().TotalProcessorTime;
        var took = Stopwatch.StartNew();
        Run(host, seconds);
        var s = took.Elapsed.TotalSeconds;
        return $"{(host.DrawnFrames - frames) / s:F1} frames/s, {(host.RestedFrames - rested) / s:F1} steps/s skipped at rest, cpu {100 * (Process.GetCurrentProcess().TotalProcessorTime - cpu).TotalSeconds / s:F2}%";
    }

    private static void Run(RaylibHost host, double seconds)
    {
        var sw = Stopwatch.StartNew();
        while (sw.Elapsed.TotalSeconds < seconds) host.PacedFrame(null);
    }

    /// <summary>
    /// Bytes the game allocates per windowed frame at rest in each scene, once its pictures are in
    /// and what shows up a few seconds in (banners, the opening ad, a cover that goes) has come;
    /// then with a video ad playing over the room, which is drawn anew every frame.
    /// </summary>
    public static void Allocations(string content)
    {
        var data = Directory.CreateTempSubdirectory("bench-alloc-").FullName;
        using var host = Open(content, 600, 960, data);
        var world = host.World;
        var line = "allocated per frame:";
        void Measure(string what)
        {
            const int frames = 300;
            var drawnBefore = host.DrawnFrames;
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++) host.Frame(GameHost.FixedStep);
            line += $" {what} {(GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames:F1} B ({host.DrawnFrames - drawnBefore} of {frames} drawn)";
        }
        foreach (var scene in new[] { "titel", "gdpr", "ending1", "room1" })
        {
            if (scene == "room1")
            {
                var flags = world.FindFirst<FlagManager>()!.flags;
                flags[147] = flags[148] = true;
            }
            world.LoadSceneNow(scene);
            Settle(host);
            Paced(host, 600, new List<double>());
            Measure(scene);
        }
        var video = AdServices.Of(world).SecondVideo;
        for (var i = 0; i < 600 && !video.IsReady(); i++) host.Frame(GameHost.FixedStep);
        video.Show();
        Paced(host, 10, new List<double>());
        Measure("room1+video");
        Console.WriteLine(line);
        Directory.Delete(data, true);
    }
}
