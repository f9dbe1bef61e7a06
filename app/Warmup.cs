using System.Text.Json;
using Engine;

namespace EscapeRoom;

/// <summary>
/// Runs the start's first-time code once on a pool thread while the main thread opens the
/// window (which mostly waits on the display server): reading the store's JSON and building
/// the first scene compile and load the code that the real start then finds ready. The
/// throwaway world is never stepped or shown.
/// </summary>
public static class Warmup
{
    public static void Start(Assets assets)
        => ThreadPool.UnsafeQueueUserWorkItem(_ => Run(assets), null);

    private static void Run(Assets assets)
    {
        try
        {
            JsonSerializer.Deserialize<Dictionary<string, int>>("""{"flag000": 0}""");
            using var world = GameBoot.CreateWorld(new WorldOptions { Assets = assets });
            world.Loader.Build(GameBoot.FirstScene);
        }
        catch (Exception e) when (e is not OutOfMemoryException) { }
    }
}
