using System.Runtime.CompilerServices;
using Engine;

/// <summary>Trips from the title to the room to an ending and back keep nothing of the scenes they left.</summary>
public sealed class SceneTripLeakTests
{
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Trip(GameFixture game, List<WeakReference> left)
    {
        foreach (var scene in new[] { "titel", "room1", "ending1" })
        {
            Assert.True(game.World.LoadSceneNow(scene), string.Join("\n", game.World.Log.All));
            game.Wait(9); // long enough for the opening interstitial to load and show
            if (AdsTest.House(game).ShownInterstitial != null) AdsTest.TapClose(game); // the player closes it, as they must to play on
            foreach (var r in game.World.Roots) left.Add(new WeakReference(r));
        }
    }

    private static long Heap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    [Fact]
    public void A_hundred_trips_leave_no_destroyed_scene_alive_and_the_heap_flat()
    {
        using var game = new GameFixture();
        GameBoot.Start(game.World);
        var early = new List<WeakReference>();
        for (var i = 0; i < 5; i++) Trip(game, early);
        var afterFive = Heap();
        var later = new List<WeakReference>();
        for (var i = 5; i < 100; i++) Trip(game, later);
        var afterHundred = Heap();

        var kept = early.Count(w => w.Target is GameObject { IsDestroyed: true });
        Assert.True(kept == 0, $"{kept} objects of scenes left long ago are still reachable");
        Assert.InRange(AdsTest.House(game).InterstitialCount, 0, 3);
        var growth = afterHundred - afterFive;
        Assert.True(growth < 2_000_000, $"the heap grew by {growth / 1024} KB over 95 trips");
    }
}
