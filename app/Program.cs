using System.Collections.Concurrent;
using Engine;
using Engine.Raylib;
using EscapeRoom;

TerminalOutput.AttachWhenAnswering(args);
if (AppInfo.Answer(args, Console.Out) is { } answered) return answered;

LaunchOptions options;
try { options = LaunchOptions.Parse(args); }
catch (ArgumentException e)
{
    TerminalOutput.Attach();
    Console.Error.WriteLine(e.Message);
    Console.Error.WriteLine(LaunchOptions.Usage);
    return 2;
}

StartChecks.Plan start;
try { start = StartChecks.Prepare(options); }
catch (StartRefused e)
{
    Console.Error.WriteLine(e.Message);
    return e.ExitCode;
}
var (assets, dataDir, script) = (start.Assets, start.DataDir, start.Script);

var device = new Device
{
    Language = options.Language ?? Languages.Detect(),
    NetworkReachable = !options.Offline,
    Version = AppInfo.Version,
};
if (!options.Headless) Warmup.Start(assets);

World MakeWorld(IAudioOut audio)
{
    start.WaitForScenes();
    return GameBoot.CreateWorld(new WorldOptions
    {
        Assets = assets,
        StorePath = Path.Combine(dataDir, "settings.json"),
        LogPath = Path.Combine(dataDir, "errors.log"),
        StoreGuard = start.DataLock is { } held ? held.EnsureHeld : null,
        ErrorConsole = Console.Error,
        Device = device,
        Audio = audio,
        ScreenWidth = options.WindowWidth,
        ScreenHeight = options.WindowHeight,
    });
}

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
    try
    {
        host = RaylibHost.Open(new WindowSettings(options.WindowWidth, options.WindowHeight, AppInfo.Title)
        {
            IconPath = assets.PicturePath("icon"),
            SizeAsked = options.WindowGiven,
            PlacementPath = Path.Combine(dataDir, "window.json"),
            CompiledPictures = compiled,
        }, MakeWorld);
    }
    catch (StartRefused e)
    {
        Console.Error.WriteLine(e.Message);
        start.DataLock?.Dispose();
        return e.ExitCode;
    }
    catch (WindowRefused e)
    {
        Console.Error.WriteLine(e.Message);
        start.DataLock?.Dispose();
        return StartChecks.NoDisplay;
    }
    device.Opener = DesktopOpener.Open;
    if (!options.Offline) probe = NetworkProbe.Start(device);
}

using (host)
{
    GameBoot.Start(host.World, options.Scene);
    if (options.Control || options.Script != null)
    {
        var lines = new BlockingCollection<ControlLine?>();
        var session = new ControlSession(host);
        if (script != null)
        {
            foreach (var l in script) lines.Add(new ControlLine(l, false));
            lines.Add(null);
        }
        else
        {
            var reader = new Thread(() =>
            {
                var input = new ControlLines(Console.In);
                while (input.Next() is { } l) lines.Add(l);
                lines.Add(null);
            });
            reader.IsBackground = true;
            reader.Name = "control input";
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
            if (!line.TooLong && (line.Text.Trim().Length == 0 || line.Text.TrimStart().StartsWith('#'))) continue;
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
start.DataLock?.Dispose();
return host.World.Failure != null ? 1 : 0;
