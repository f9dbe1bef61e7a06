// Measures the game. Run `bash tools/bench.sh` for the whole set of figures against a minimal
// Raylib program; this program does the single measurements the script runs and compares:
//   FrameBench [frames]                  headless frame time of the busiest scenes
//   FrameBench standins CONTENT OUT [N]  writes a content copy with detailed stand-in views
//   FrameBench pictures CONTENT          parse and raster time and memory of stand-in pictures
//   FrameBench raster CONTENT [N]        raster time of the room's own views and close-ups, best of N
//   FrameBench render SVG PNG [SIDE]     one picture as the game rasterises it, SIDE pixels wide
//   FrameBench minimal MARKS draw|poll|blink|texture S [WxH]  the minimal program: a window with text (see Minimal.cs)
//   FrameBench tour CONTENT WxH          the windowed tour of every view and close-up
//   FrameBench minimal-frames WxH N      the minimal program drawing a full-window texture N paced frames, timed as the tour's
//   FrameBench idle-scenes CONTENT WxH S online|offline  CPU, frames and memory idle at the title, in the room, a close-up and the menu
//   FrameBench idle CONTENT WxH S        frames drawn and CPU at the idle title, with the spinner and after
//   FrameBench alloc CONTENT             bytes allocated per windowed frame in each scene
//   FrameBench save [CONTENT]            time of one save of the 256 flags
//   FrameBench store-read FILE           time to open the store and read every key
using System.Diagnostics;

var mode = args.Length > 0 ? args[0] : "frames";
switch (mode)
{
    case "frames": Headless.Run(); break;
    case "standins": StandIns.Write(args[1], args[2], args.Length > 3 ? int.Parse(args[3]) : StandIns.DefaultPaths); break;
    case "pictures": Pictures.Run(args[1]); break;
    case "raster": Pictures.World(args[1], args.Length > 2 ? int.Parse(args[2]) : 3); break;
    case "render": RenderOne.Run(args[1], args[2], args.Length > 3 ? int.Parse(args[3]) : 600); break;
    case "minimal": Minimal.Run(args[1], args[2], double.Parse(args[3], System.Globalization.CultureInfo.InvariantCulture), args.Length > 4 ? Size(args[4]).W : 600, args.Length > 4 ? Size(args[4]).H : 960); break;
    case "tour": Tour.Run(args[1], args[2]); break;
    case "minimal-frames": Minimal.Frames(Size(args[1]).W, Size(args[1]).H, int.Parse(args[2]), Tour.Dwell); break;
    case "idle-scenes": Tour.IdleScenes(args[1], args[2], double.Parse(args[3], System.Globalization.CultureInfo.InvariantCulture), args[4] == "offline"); break;
    case "idle": Tour.Idle(args[1], args[2], double.Parse(args[3], System.Globalization.CultureInfo.InvariantCulture)); break;
    case "alloc": Tour.Allocations(args[1]); break;
    case "save": Store.Save(args.Length > 1 ? args[1] : Headless.FindContent()); break;
    case "store-read": Store.Read(args[1]); break;
    default:
        Console.Error.WriteLine($"unknown mode '{mode}'");
        return 2;
}
return 0;

static (int W, int H) Size(string wxh) => (int.Parse(wxh.Split('x')[0]), int.Parse(wxh.Split('x')[1]));

/// <summary>Milliseconds since this process started (as the OS counts it, so the runtime's own start is included).</summary>
static class Since
{
    public static double Start => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    public static long PeakKb()
    {
        foreach (var l in File.ReadLines("/proc/self/status"))
            if (l.StartsWith("VmHWM:")) return long.Parse(l.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]);
        return 0;
    }
}
