using System.Collections.Concurrent;
using Engine;
using Engine.Desktop;
using EscapeRoom;

LaunchOptions options;
try { options = LaunchOptions.Parse(args); }
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    Console.Error.WriteLine(LaunchOptions.Usage);
    return 2;
}

var dataDir = options.ResolveDataDir();
Directory.CreateDirectory(dataDir);
var device = new Device
{
    Language = options.Language ?? Device.DetectLanguage(),
    NetworkReachable = !options.Offline,
};
var assets = Assets.FindDefault();
if (!options.Headless) Warmup.Start(assets);

World MakeWorld(IAudioOut audio) => GameBoot.CreateWorld(new WorldOptions
{
    Assets = assets,
    StorePath = Path.Combine(dataDir, "settings.json"),
    LogPath = Path.Combine(dataDir, "errors.log"),
    ErrorConsole = Console.Error,
    Device = device,
    Audio = audio,
    ScreenWidth = options.WindowWidth,
    ScreenHeight = options.WindowHeight,
});

GameHost host;
NetworkProbe? probe = null;
if (options.Headless)
{
    host = new HeadlessHost(MakeWorld(new NullAudio()));
}
else
{
    // Pictures compiled by the build ship in the content folder; others are compiled once and kept in the data folder.
    var compiled = new[] { Path.Combine(assets.Root, "compiled"), Path.Combine(dataDir, "pictures") };
    host = RaylibHost.Open(new WindowSettings(options.WindowWidth, options.WindowHeight, "Escape Room") { CompiledPictures = compiled }, MakeWorld);
    device.Opener = DesktopOpener.Open;
    if (!options.Offline) probe = NetworkProbe.Start(device);
}

using (host)
{
    GameBoot.Start(host.World, options.Scene);
    if (options.Control || options.Script != null)
    {
        var session = new ControlSession(host);
        var lines = new BlockingCollection<string?>();
        if (options.Script != null)
        {
            foreach (var l in File.ReadAllLines(options.Script)) lines.Add(l);
            lines.Add(null);
        }
        else
        {
            var reader = new Thread(() =>
            {
                string? l;
                while ((l = Console.In.ReadLine()) != null) lines.Add(l);
                lines.Add(null);
            }) { IsBackground = true, Name = "control input" };
            reader.Start();
        }
        while (!session.Finished && !host.ShouldStop)
        {
            // Between commands a windowed game keeps drawing and reading the OS, but its clock stands still.
            if (!lines.TryTake(out var line, host.IsWindowed ? 0 : Timeout.Infinite))
            {
                host.PacedFrame(0);
                continue;
            }
            if (line == null) break;
            if (line.Trim().Length == 0 || line.TrimStart().StartsWith('#')) continue;
            Console.Out.WriteLine(session.Execute(line));
            Console.Out.Flush();
        }
    }
    else if (options.Marks != null)
    {
        var marks = new StartMarks(options.Marks);
        while (!host.ShouldStop && !marks.Done)
        {
            host.PacedFrame(null);
            marks.AfterFrame(host);
        }
    }
    else
    {
        while (!host.ShouldStop) host.PacedFrame(null);
    }
}
probe?.Dispose();
return 0;
