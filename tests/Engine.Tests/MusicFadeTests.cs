using Engine;

public class MusicFadeTests
{
    [Fact]
    public void A_start_rises_from_silence_to_full_in_half_a_second_without_a_step()
    {
        var f = new MusicFade();
        Assert.True(f.Silent(0));
        Assert.Equal(0f, f.Gain(0));
        f.Start(10);
        Assert.Equal(0f, f.Gain(10));
        Assert.Equal(0.5f, f.Gain(10.25), 3);
        Assert.Equal(1f, f.Gain(10.5), 3);
        Assert.Equal(1f, f.Gain(99), 3);
        Assert.False(f.Silent(99));
        // No jump between two frames anywhere on the way up.
        for (var t = 10.0; t < 10.5; t += 1 / 60.0)
            Assert.InRange(f.Gain(t + 1 / 60.0) - f.Gain(t), 0f, 0.06f);
    }

    [Fact]
    public void A_release_falls_from_where_the_level_is_and_ends_silent()
    {
        var f = new MusicFade();
        f.Start(0);
        f.Release(5);
        Assert.True(f.Releasing);
        Assert.Equal(1f, f.Gain(5), 3);
        Assert.Equal(0.5f, f.Gain(5.25), 3);
        Assert.False(f.Silent(5.49));
        Assert.True(f.Silent(5.5));
        Assert.Equal(0f, f.Gain(6));

        // Stopped half-way up: it falls from half-way, in half the time.
        f.Start(10);
        f.Release(10.25);
        Assert.Equal(0.5f, f.Gain(10.25), 3);
        Assert.True(f.Silent(10.5));

        // A start after a release begins again from silence.
        f.Start(20);
        Assert.False(f.Releasing);
        Assert.Equal(0f, f.Gain(20));
    }

    [Fact]
    public void A_release_before_any_start_changes_nothing()
    {
        var f = new MusicFade();
        f.Release(1);
        Assert.False(f.Releasing);
        Assert.True(f.Silent(2));
    }
}
