/*
 * Covers the room's music, its volume window and the sound effects. Most checks read the "sound"
 * entries of the world's journal, where taking them also empties them, so a test takes once to
 * clear the start-up sounds and again for its own. The music is checked on its player and on flag
 * 149, which is set while music is off.
 */
using System.Numerics;
using Engine;

public class SoundTests
{
    private static GameFixture Room(bool musicOff)
    {
        var g = new GameFixture();
        GameBoot.Start(g.World);
        // The flags are written before the room loads, because the music decides from flag 149 as
        // the room starts.
        g.Flags[149] = musicOff;
        g.Flags[147] = g.Flags[148] = true; // story and how-to seen: no window covers the room
        g.World.LoadSceneNow("room1");
        g.Step();
        return g;
    }

    private static AudioPlayer Music(GameFixture g) => g.Find<BgmManager>().AudioSource_BGM!;

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_room_music_follows_the_music_off_flag_at_start(bool off, bool playing)
    {
        using var g = Room(off);
        Assert.Equal(playing, Music(g).IsPlaying);
        Assert.Equal(off, g.Flags[149]);
    }

    [Fact]
    public void Music_on_and_off_write_the_flag_and_the_slider_sets_the_volume()
    {
        using var g = Room(false);
        // Stopping sets flag 149 and playing clears it: the flag means music off, so its value is
        // the opposite of IsPlaying.
        g.Call<BgmManager>(nameof(BgmManager.BgmStop));
        Assert.False(Music(g).IsPlaying);
        Assert.True(g.Flags[149]);
        g.Call<BgmManager>(nameof(BgmManager.BgmPlay));
        Assert.True(Music(g).IsPlaying);
        Assert.False(g.Flags[149]);

        var slider = g.Find<BgmManager>().slider3!;
        Assert.Equal(Music(g).Volume, slider.value);
        var r = slider.Owner.WorldRect;
        g.Call<BgmManager>(nameof(BgmManager.OpenBgmWindow));
        // Waits out the one-second slide, so that the slider's rectangle is read where the window
        // comes to rest.
        g.Wait(1.1f);
        r = slider.Owner.WorldRect;
        // Presses near the left end, then drags to a quarter of the width, which must give a
        // volume of 0.25 to two decimals.
        g.World.Input.PointerDown(r.X + 10, r.Y + r.H / 2);
        g.World.Input.PointerMove(r.X + r.W * 0.25f, r.Y + r.H / 2);
        g.World.Input.PointerUp(r.X + r.W * 0.25f, r.Y + r.H / 2);
        g.Step();
        Assert.Equal(0.25f, Music(g).Volume, 2);
        Assert.Equal(slider.value, Music(g).Volume);
    }

    [Fact]
    public void Opening_the_volume_window_twice_plays_33_twice_and_slides_it_in()
    {
        using var g = Room(false);
        g.World.Journal.Take("sound");
        var window = g.Find<BgmManager>().BgmWindow!;
        g.Call<BgmManager>(nameof(BgmManager.OpenBgmWindow));
        g.Step(10);
        g.Call<BgmManager>(nameof(BgmManager.OpenBgmWindow));
        // The second call comes while the first slide is running and adds a tween beside it. Both
        // must still leave the window exactly at zero.
        Assert.Equal(2, g.World.Tweens.Count);
        g.Wait(1.2f);
        Assert.Equal(new object[] { 33, 33 }, g.World.Journal.Take("sound"));
        Assert.Equal(Vector3.Zero, window.LocalPosition);

        g.Call<BgmManager>(nameof(BgmManager.CloseBgmWindow));
        Assert.Equal(new object[] { 33 }, g.World.Journal.Take("sound"));
        // The slide takes one second.
        g.Wait(0.9f);
        // After 0.9 seconds the window must be on its way, neither at rest at 0 nor arrived at
        // -4500; at 1.05 seconds it has arrived.
        Assert.InRange(window.LocalPosition.X, -4499.9f, -1);
        g.Wait(0.15f);
        Assert.Equal(new Vector3(-4500, 0, 0), window.LocalPosition);
    }

    [Fact]
    public void Effects_are_silent_while_the_switch_is_off_and_a_sound_button_plays_its_number()
    {
        using var g = Room(false);
        g.World.Journal.Take("sound");
        var button = g.World.Attach<Se_go>(g.World.CreateObject("SoundButton"));
        button.noSE = 24;
        // Both buttons sit on one object with numbers of their own, so the order 24, 6 shows that
        // each plays its own.
        var second = g.World.Attach<Se_go2>(button.Owner);
        second.noSE = 6;
        g.Call<Se_go>(nameof(Se_go.Sego));
        g.Call<Se_go2>(nameof(Se_go2.Sego2));
        Assert.Equal(new object[] { 24, 6 }, g.World.Journal.Take("sound"));

        // With the switch off the handlers still run, but nothing may reach the journal.
        g.Find<AudioManager>().se = false;
        g.Call<Se_go>(nameof(Se_go.Sego));
        g.Call<Se_go2>(nameof(Se_go2.Sego2));
        Assert.Empty(g.World.Journal.Take("sound"));
    }

    [Fact]
    public void The_effect_table_holds_a_clip_for_every_number_the_game_plays()
    {
        using var g = Room(false);
        var clips = g.Find<AudioManager>().clip;
        Assert.True(clips.Length >= 37);
        // A clip in the table is not enough: its name must also lead to a sound among the assets.
        Assert.All(clips, c => Assert.NotNull(g.World.Assets.SoundPath(c.Name)));
    }
}
