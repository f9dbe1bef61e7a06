using Engine.Raylib;

namespace Desktop.Tests;

public class LruCacheTests
{
    private readonly List<string> released = new();

    private LruCache<string, string> Cache(long budget) => new(budget, v => released.Add(v));

    [Fact]
    public void OverBudgetTheLeastRecentlyUsedGoFirst()
    {
        var c = Cache(300);
        c.Add("a", "A", 100);
        c.Add("b", "B", 100);
        c.Add("c", "C", 100);
        c.EndFrame();
        Assert.True(c.TryGet("a", out _));   // a is fresh again; b is now the oldest
        c.EndFrame();
        c.Add("d", "D", 150);
        c.EndFrame();
        Assert.Equal(["B", "C"], released);
        Assert.True(c.Contains("a") && c.Contains("d"));
        Assert.Equal(250, c.Bytes);
    }

    [Fact]
    public void WhatTheCurrentFrameUsesIsNeverDropped()
    {
        var c = Cache(100);
        c.Add("a", "A", 80);
        c.Add("b", "B", 80);       // both in one frame: over budget, but the GPU may still draw both
        c.EndFrame();
        Assert.Empty(released);
        Assert.True(c.TryGet("b", out _));
        c.EndFrame();              // a was not used in this frame
        Assert.Equal(["A"], released);
        Assert.Equal(80, c.Bytes);
    }

    [Fact]
    public void ReplacingAKeyReleasesTheOldValueAndCountsBytesOnce()
    {
        var c = Cache(1000);
        c.Add("a", "A1", 100);
        c.Add("a", "A2", 300);
        Assert.Equal(["A1"], released);
        Assert.Equal(300, c.Bytes);
        Assert.Equal(1, c.Count);
        Assert.True(c.TryGet("a", out var v));
        Assert.Equal("A2", v);
        c.Clear();
        Assert.Equal(["A1", "A2"], released);
        Assert.Equal(0, c.Bytes);
    }

    [Fact]
    public void WalkingThroughManyLargeViewsStaysWithinTheBudget()
    {
        // 120 room views of 1500 x 1500 units at a 0.9 scale: about 7 MB of pixels each.
        const long view = 1350L * 1350 * 4;
        const long budget = 256L * 1024 * 1024;
        var c = new LruCache<int, int>(budget, _ => { });
        for (var lap = 0; lap < 3; lap++)
            for (var i = 0; i < 120; i++)
            {
                // a frame shows the view and its neighbour sliding in
                foreach (var v in new[] { i, (i + 1) % 120 })
                    if (!c.TryGet(v, out _)) c.Add(v, v, view);
                c.EndFrame();
                Assert.True(c.Bytes <= budget, $"{c.Bytes} bytes after view {i}");
                Assert.True(c.Contains(i) || c.Bytes + view > budget);
            }
        Assert.True(c.Count >= budget / view - 1);
    }
}
