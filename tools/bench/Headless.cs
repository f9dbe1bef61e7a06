using System.Diagnostics;
using Engine;
using Engine.Ads;

/// <summary>How long one headless frame of the game takes in its busiest scenes, and how much memory the world holds.</summary>
static class Headless
{
    public static void Run()
    {
        var content = FindContent();

        // The check of the first screens' scenes that runs before the window opens.
        var coldClock = Stopwatch.StartNew();
        GameBoot.CheckOpeningScenes(new Assets(content));
        Console.WriteLine($"{"opening scenes checked, first time",-34} {coldClock.Elapsed.TotalMilliseconds,8:F2} ms");
        var checkClock = Stopwatch.StartNew();
        for (var i = 0; i < 20; i++) GameBoot.CheckOpeningScenes(new Assets(content));
        Console.WriteLine($"{"opening scenes checked at start",-34} {checkClock.Elapsed.TotalMilliseconds / 20,8:F2} ms");

        var data = Directory.CreateTempSubdirectory("frame-bench-").FullName;
        var device = new Device();
        using var world = GameBoot.CreateWorld(new WorldOptions { Assets = new Assets(content), StorePath = Path.Combine(data, "s.json"), Device = device });
        GameBoot.Start(world);
        world.FindFirst<GdManager>()!.flags[0] = true;

        // Each scene is stepped for a while first: pictures, banners and lists that grow once
        // have settled, so what is left is what every frame allocates.
        void Measure(string what, int frames, Action<int>? each = null, int warmup = 30)
        {
            for (var i = 0; i < warmup; i++)
            {
                each?.Invoke(i);
                world.Step(GameHost.FixedStep);
            }
            var sw = Stopwatch.StartNew();
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
            {
                each?.Invoke(warmup + i);
                world.Step(GameHost.FixedStep);
            }
            sw.Stop();
            var allocated = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
            var objects = world.Roots.Sum(r => r.SelfAndDescendants().Count());
            Console.WriteLine($"{what,-34} {sw.Elapsed.TotalMilliseconds * 1000 / frames,8:F1} us/frame {allocated,7:F1} B/frame  {objects,5} objects   {world.Drawn.Scene.Count,4} draw commands");
        }

        void Key(string key)
        {
            world.Input.Key(key);
            world.Input.KeyUp(key);
        }

        // The splash holds 2 s, the title shows its opening ad 8 s in: each is measured inside its time.
        Measure("splash idle", 60);
        world.LoadSceneNow("gdpr");
        Measure("gdpr (consent) idle", 600, warmup: 120);
        world.LoadSceneNow("titel");
        Measure("titel idle, banners shown", 300, warmup: 90);
        Measure("titel, opening ad over it", 600, warmup: 180);
        Key("back");   // the ad closes
        world.LoadSceneNow("ending1");
        Measure("ending1 idle", 600, warmup: 480);   // its cover goes 6 s in
        world.FindFirst<FlagManager>()!.flags[147] = true;
        world.FindFirst<FlagManager>()!.flags[148] = true;
        world.LoadSceneNow("room1");
        Measure("room1 idle", 600, warmup: 120);
        // The pointer resting on the room (hover glow and hand), then the keyboard's focus ring and the
        // outlined spots, each drawn every frame while they last.
        world.Input.Hover(750, 900);
        Measure("room1 idle, pointer resting", 600);
        Key("tab");
        Measure("room1 idle, focus ring shown", 600);
        world.Input.HoverOff();
        world.Input.Key("space");
        world.Input.Keys.Unfocus();
        Measure("room1 idle, spots outlined", 600);
        world.Input.KeyUp("space");
        var moves = world.FindFirst<Moves>()!;
        var stage = typeof(Moves).GetMethods().Where(m => m.Name.StartsWith("STAGE")).OrderBy(m => m.Name).ToArray();
        // Three rounds through every view first: what the room looks up once per handler is kept,
        // and reflection has made its invoker of each view operation.
        Measure("room1 walking through the views", 600, i => world.Invoke(moves, stage[i % stage.Length]), warmup: 3 * stage.Length);
        world.Invoke(moves, stage[0]);
        var items = world.FindObjectAnyState("PanelItems");
        world.FindFirst<FlagManager>()!.flags[11] = true;
        Closeups.Show(items, 1);
        Measure("room1 close-up idle", 600);
        Closeups.Close(items);
        var video = AdServices.Of(world).SecondVideo;
        for (var i = 0; i < 600 && !video.IsReady(); i++) world.Step(GameHost.FixedStep);
        video.Show();
        Measure("room1, video ad playing", 300);
        GC.Collect();
        Console.WriteLine($"managed heap after the room: {GC.GetTotalMemory(true) / 1024 / 1024} MB");
        Directory.Delete(data, true);
    }

    public static string FindContent()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "content", "scenes", "splash.json"))) return Path.Combine(d.FullName, "content");
        throw new DirectoryNotFoundException("content");
    }
}
