using System.Diagnostics;
using Engine;

// The long fuzz runs of the store's reader and of the control protocol (the tests run short ones):
//   dotnet run -c Release --project tools/fuzz -- store 200000 [SEED]
//   dotnet run -c Release --project tools/fuzz -- control 200000 [SEED]
// Prints what it tried per second and every failure; a store file that failed is kept in the
// working folder as fuzz-store-N.json. Exits with 1 when anything failed.
if (args.Length < 2 || args[0] is not ("store" or "control") || !int.TryParse(args[1], out var count) || count < 1)
{
    Console.Error.WriteLine("usage: Fuzz store|control COUNT [SEED]");
    return 2;
}
var seed = args.Length > 2 && int.TryParse(args[2], out var s) ? s : Environment.TickCount;
var rng = new Random(seed);
var failures = 0;
var clock = Stopwatch.StartNew();
Console.WriteLine($"{args[0]}: {count} tries, seed {seed}");

if (args[0] == "store")
{
    var dir = Directory.CreateTempSubdirectory("fuzz-store-").FullName;
    var path = Path.Combine(dir, "settings.json");
    for (var i = 0; i < count; i++)
    {
        foreach (var f in Directory.GetFiles(dir)) File.Delete(f);
        var bytes = StoreFuzz.Mutated(rng);
        File.WriteAllBytes(path, bytes);
        if (StoreFuzz.RoundTrip(path) is { } problem)
        {
            failures++;
            var kept = $"fuzz-store-{i}.json";
            File.WriteAllBytes(kept, bytes);
            Console.WriteLine($"file {i} ({kept}): {problem}");
        }
        Progress(i);
    }
    Directory.Delete(dir, true);
}
else
{
    World? world = null;
    HeadlessHost? host = null;
    ControlSession? session = null;
    var assets = Assets.FindDefault();
    for (var i = 0; i < count; i++)
    {
        if (host == null || host.ShouldStop)
        {
            world?.Dispose();
            world = GameBoot.CreateWorld(new WorldOptions { Assets = assets });
            host = new HeadlessHost(world);
            session = new ControlSession(host);
            GameBoot.Start(world);
        }
        var line = ControlFuzz.Line(rng);
        string? problem;
        try { problem = ControlFuzz.Check(session!.Execute(new ControlLine(line, false))); }
        catch (Exception e) { problem = e.ToString(); }
        if (problem != null || world!.Failure != null)
        {
            failures++;
            Console.WriteLine($"line {i} {System.Text.Json.JsonSerializer.Serialize(line)}: {problem ?? world!.Failure}");
            host = null;
        }
        Progress(i);
    }
    world?.Dispose();
}

Console.WriteLine($"{count} tries in {clock.Elapsed.TotalSeconds:F1} s, {failures} failed");
return failures > 0 ? 1 : 0;

void Progress(int i)
{
    if ((i + 1) % 10000 == 0) Console.WriteLine($"  {i + 1} tries, {(i + 1) / clock.Elapsed.TotalSeconds:F0} a second, {failures} failed");
}
