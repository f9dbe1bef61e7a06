using System.Diagnostics;
using Engine;

// Random play, long: dotnet run -c Release --project tools/randomplay -- [ACTIONS] [SEED...]
// Prints, per seed, the actions per scene and kind and what broke, if anything.
var actions = args.Length > 0 ? int.Parse(args[0]) : 50_000;
var seeds = args.Length > 1 ? args[1..].Select(int.Parse).ToArray() : [1, 2, 3];
var assets = Assets.FindDefault();
var failed = 0;
foreach (var seed in seeds)
{
    var data = Directory.CreateTempSubdirectory("random-play-").FullName;
    var play = new RandomPlay(() => GameBoot.CreateWorld(new WorldOptions
    {
        Assets = assets,
        StorePath = Path.Combine(data, "settings.json"),
        LogPath = Path.Combine(data, "errors.log"),
    }), seed);
    var clock = Stopwatch.StartNew();
    var broken = play.Run(actions);
    clock.Stop();
    Console.WriteLine($"seed {seed}: {actions} actions in {clock.Elapsed.TotalSeconds:0.0} s, {play.Restarts} restarts, {play.TitleChecks} title checks");
    Console.WriteLine("  scenes: " + string.Join(", ", play.Scenes.Select(kv => $"{kv.Key} {kv.Value}")));
    Console.WriteLine("  kinds:  " + string.Join(", ", play.Kinds.Select(kv => $"{kv.Key} {kv.Value}")));
    Console.WriteLine(broken == null ? "  ok" : $"  BROKE: {broken}");
    if (broken != null) failed++;
    Directory.Delete(data, true);
}
return failed == 0 ? 0 : 1;
