using System.Diagnostics;
using Engine;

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

        void Measure(string what, int frames, Action<int>? each = null)
        {
            for (var i = 0; i < 30; i++) world.Step(GameHost.FixedStep); // warm up
            var sw = Stopwatch.StartNew();
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < frames; i++)
            {
                each?.Invoke(i);
                world.Step(GameHost.FixedStep);
            }
            sw.Stop();
            var allocated = (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
            var objects = world.Roots.Sum(r => r.SelfAndDescendants().Count());
            Console.WriteLine($"{what,-34} {sw.Elapsed.TotalMilliseconds * 1000 / frames,8:F1} us/frame {allocated,7} B/frame  {objects,5} objects   {world.Drawn.Scene.Count,4} draw commands");
        }

        foreach (var scene in new[] { "titel", "gdpr", "ending1" })
        {
            world.LoadSceneNow(scene);
            Measure($"{scene} idle", 600);
        }
        world.FindFirst<FlagManager>()!.flags[147] = true;
        world.FindFirst<FlagManager>()!.flags[148] = true;
        world.LoadSceneNow("room1");
        Measure("room1 idle", 600);
        // The pointer resting on the room (hover glow and hand), then the keyboard's focus ring and the
        // outlined spots, each drawn every frame while they last.
        world.Input.Key("back");   // a covering ad closes
        world.Input.KeyUp("back");
        world.Input.Hover(750, 900);
        Measure("room1 idle, pointer resting", 600);
        world.Input.Key("tab");
        world.Input.KeyUp("tab");
        Measure("room1 idle, focus ring shown", 600);
        world.Input.Key("space");
        world.Input.Keys.Unfocus();
        Measure("room1 idle, spots outlined", 600);
        world.Input.KeyUp("space");
        var moves = world.FindFirst<Moves>()!;
        var stage = typeof(Moves).GetMethods().Where(m => m.Name.StartsWith("STAGE")).OrderBy(m => m.Name).ToArray();
        Measure("room1 walking through the views", 600, i => world.Invoke(moves, stage[i % stage.Length]));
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
