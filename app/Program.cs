/*
 * Runs a start from command line to exit code. The arguments are answered or parsed, then
 * StartChecks.Prepare yields the content, the data folder, its lock and any script, and a
 * windowless or windowed host is opened around the world that MakeWorld builds. One of three loops
 * then drives that host: control commands, start-up marks or plain play. The order matters: the
 * lock is taken before anything uses the data folder, and each exit after that releases it.
 */
using Engine;
using Engine.Raylib;
using EscapeRoom;

StartTrace.Mark("main");
// Must precede any console output, since the answers and refusals below would otherwise be lost in
// a Windows terminal.
WindowsConsole.AttachToParent();
// Help and version give 0, which is not null and so ends here; null lets the start go on.
if (AppInfo.Answer(args, Console.Out) is { } answered) return answered;

LaunchOptions options;
try { options = LaunchOptions.Parse(args); }
catch (ArgumentException e)
{
    Console.Error.WriteLine(e.Message);
    Console.Error.WriteLine(LaunchOptions.Usage);
    return 2;
}

StartChecks.Plan start;
try { start = StartChecks.Prepare(options); }
catch (StartRefused e)
{
    Console.Error.WriteLine(e.Message);
    // A player who double-clicked sees no standard error: a second start says so in a window.
    if (e.ExitCode == StartChecks.AlreadyRunning && !options.Headless && !options.Control && options.Script == null)
        NoticeWindow.Show(AppInfo.Title, StartNotices.AlreadyRunning(options.Language ?? Languages.Detect()),
            Assets.FindDefault().FontPath("game.otf"), TimeSpan.FromSeconds(6));
    return e.ExitCode;
}
var (assets, dataDir, script) = (start.Assets, start.DataDir, start.Script);
StartTrace.Mark("checked");

var device = new Device
{
    Language = options.Language ?? Languages.Detect(),
    NetworkReachable = !options.Offline,
    Version = AppInfo.Version,
};
if (!options.Headless) Warmup.Start(assets);

World MakeWorld(IAudioOut audio)
{
    // In a window the check may still be running on its pool thread. Its StartRefused is rethrown
    // unwrapped, so the catch around RaylibHost.Open turns it into an exit code.
    start.WaitForScenes();
    StartTrace.Mark("scenes checked");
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
    // Only with the lock held, so that no other running game is using this folder.
    if (start.DataLock != null) SvgRaster.RemoveTemporaries(compiled[^1]);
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
        // This return skips the release at the end, so the lock is let go here.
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

StartTrace.Mark("host open");
using var signals = new QuitSignals(device);
using (host)
{
    GameBoot.Start(host.World, options.Scene);
    StartTrace.Mark("first scene");
    if (options.Control || options.Script != null)
    {
        var lines = script != null ? ControlQueue.Of(script) : ControlQueue.Reading(Console.In);
        var session = new ControlSession(host);
        while (!session.Finished && !host.ShouldStop)
        {
            // Between commands a windowed game keeps drawing and reading the OS, but its clock stands still.
            // Without a window the game waits for the next line, looking up for a quit signal now and then.
            if (!lines.TryTake(out var line, host.IsWindowed ? 0 : 100))
            {
                if (host.IsWindowed) host.PacedFrame(0);
                continue;
            }
            // A null line means the commands have ended, which ends the game too.
            if (line == null) break;
            // Blank lines and # comments get no reply, but an overlong line goes to Execute.
            if (!line.TooLong && (line.Text.Trim().Length == 0 || line.Text.TrimStart().StartsWith('#'))) continue;
            Console.Out.WriteLine(session.Execute(line));
            // Flushed per command, so a program on a pipe can read each reply before it sends the
            // next line.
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
// Released after the host is disposed, so another start cannot take the folder while this one is
// closing.
start.DataLock?.Dispose();
return host.World.Failure != null ? 1 : 0;
