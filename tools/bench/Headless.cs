using System.Diagnostics;
using Engine;

/// <summary>How long one headless frame of the game takes in its busiest scenes, and how much memory the world holds.</summary>
static class Headless
{
    public static void Run()
    {
        var content = FindContent();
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
