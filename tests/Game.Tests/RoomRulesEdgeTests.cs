/// <summary>The room rules over several taps and frames, and the endings.</summary>
public class RoomRulesEdgeTests
{
    [Fact]
    public void Idou20quv_goes_to_view_92_once_and_then_only_rings()
    {
        using var room = new RoomRig();
        room.Call<Moves>("Idou20quv");
        Assert.Equal(92, room.View);
        // Sounds empties the journal as it reads, so each check sees only what was played since
        // the previous one.
        Assert.Equal(new object[] { 7, 31 }, room.Sounds());
        Assert.True(room.Flags[125] && room.Flags[126]);

        // Back to 91 first, so that a second move to 92 would be noticed.
        room.Call<Moves>("STAGE91");
        room.Call<Moves>("Idou20quv");
        room.Call<Moves>("Idou20quv");
        Assert.Equal(91, room.View);
        Assert.Equal(new object[] { 7, 7 }, room.Sounds());
    }

    [Fact]
    public void LRboxquv_acts_once_and_only_after_item_4_was_used()
    {
        using var room = new RoomRig();
        room.Call<Moves>("LRboxquv");
        Assert.Equal(1, room.View);
        Assert.Empty(room.Sounds());

        // Flag 106 is what opens the way: the same call did nothing before it was set.
        room.Flags[106] = true;
        room.Call<Moves>("LRboxquv");
        Assert.Equal(49, room.View);
        Assert.Equal(new object[] { 22 }, room.Sounds());

        // Moves off view 49, since a repeated jump to it could not be seen from there.
        room.Call<Moves>("STAGE48");
        room.Call<Moves>("LRboxquv");
        Assert.Equal(48, room.View);
        Assert.Empty(room.Sounds());
    }

    [Fact]
    public void A_pickup_without_guard_repeats_its_sound_close_up_and_view_and_item_10s_second_pickup_acts_once()
    {
        using var room = new RoomRig();
        room.Call<Moves>("Item5get1quv");
        // Flags is the live array, so without a clone the comparison below would compare it with
        // itself.
        var after = (bool[])room.Flags.Clone();
        room.Call<Moves>("STAGE01");
        // The view and the close-up are both changed, so finding view 17 and ITEM5_1 again proves
        // that the second pickup set them anew.
        room.Call<MoveAboutItems>("ITEM1_1");
        room.Call<Moves>("Item5get1quv");
        Assert.Equal(after, room.Flags);
        // One sound for each pickup; the view change and the close-up between them add none.
        Assert.Equal(new object[] { 1, 1 }, room.Sounds());
        Assert.Equal((17, "ITEM5_1"), (room.View!.Value, Closeups.Name(room.Closeup!.Value)));

        room.Call<Moves>("Item10get2qaf");
        room.Call<Moves>("Item10get2qaf");
        room.Call<Moves>("Item10get1quv");
        // Drops the sounds of the calls so far, leaving only the last repeat to be judged.
        room.Sounds();
        room.Call<Moves>("Item10get2qaf");
        Assert.Empty(room.Sounds());
    }

    [Fact]
    public void Using_item_1_empties_its_slot_on_the_next_tick_and_the_done_row_answers_whatever_is_selected()
    {
        using var room = new RoomRig();
        room.Call<Moves>("Item1get1quv");
        room.Game.Step();
        room.Call<ItemWaku>("ITEM01waku");
        Assert.Equal(new[] { 1 }, room.FramesShown);
        Assert.True(room.Object("SlotIcon1").ActiveSelf);
        room.Call<Moves>("STAGE47");
        // Clears the sounds of the pickup and the selection, so that only the use is heard below.
        room.Sounds();

        room.Call<Moves>("Item1use1quv");
        Assert.Equal(47, room.View);
        // The frame goes within the call itself, but the slot's icon stays until the next step
        // redraws the bar.
        Assert.Empty(room.FramesShown);
        Assert.Equal(new object[] { 4 }, room.Sounds());
        Assert.True(room.Object("SlotIcon1").ActiveSelf);
        room.Game.Step();
        Assert.False(room.Object("SlotIcon1").ActiveSelf);

        // Flags 11 to 20 mark the selected slot, so 12 means slot 2: the call now answers with
        // view 50 although item 1 is not the one selected.
        room.Flags[12] = true;
        room.Call<Moves>("Item1use1quv");
        Assert.Equal(50, room.View);
        Assert.Equal(new object[] { 15 }, room.Sounds());
    }

    [Fact]
    public void A_second_pickup_of_item_1_while_it_was_never_held_leaves_the_bar_without_it()
    {
        using var room = new RoomRig();
        // Sets flag 21 by hand, without the first pickup, to reach a state in which the second
        // pickup finds no item 1 in the bar.
        room.Flags[21] = true;
        room.Call<Moves>("Item1get2quv");
        room.Game.Step();
        Assert.True(room.Flags[79]);
        Assert.False(room.Flags[21]);
        Assert.False(room.Object("SlotIcon1").ActiveSelf);
    }

    /// <summary>
    /// Columns: handler, flags to set beforehand, ending scene, sound number, and what happens to
    /// both banners. The last row needs item 1 held and selected (1 and 11) besides 78 to 81, and
    /// it destroys the banners where the other two hide them.
    /// </summary>
    public static TheoryData<string, string, string, int, string> Endings => new()
    {
        { "GameEnding1", "", "ending1", 21, "hide" },
        { "GameEnding2", "", "ending2", 21, "hide" },
        { "Item1use4quv", "1 11 78 79 80 81", "ending2", 32, "destroy" },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void An_ending_fades_out_plays_its_sound_handles_both_banners_and_removes_the_room_controller(
        string handler, string flags, string scene, int sound, string banner)
    {
        using var room = new RoomRig();
        var top = new RecordingBanner();
        var bottom = new RecordingBanner();
        // The banners are static, so they are replaced before the handler runs; otherwise the
        // calls would not reach these recorders.
        AdsHeader.bannerView = top;
        AdsFooter.bannerView = bottom;
        room.SetFlags(RoomRulesTests.Numbers(flags));
        var ran = new List<string>();
        // Subscribed before the call, because the effects run inside it and the controller is gone
        // afterwards.
        room.Game.Find<Moves>().EffectRunning += e => ran.Add(e.ToString()!);

        room.Call<Moves>(handler);

        // The order matters as well as the content: the controller is removed last, after the
        // effects it starts.
        Assert.Equal(new[] { $"fade to {scene} over 3 s", $"sound {sound}", $"{banner} top banner", $"{banner} bottom banner", "destroy controller" }, ran);
        Assert.Equal(new object[] { sound }, room.Sounds());
        Assert.Equal(new[] { banner }, top.Calls);
        Assert.Equal(new[] { banner }, bottom.Calls);
        Assert.True(room.Game.Find<FadeManager>().isFading);
        Assert.Null(room.World.FindFirst<Moves>());

        // During the fade the room's zones bound to the controller do nothing.
        room.Tap("View001Right");
        room.Flags[106] = true;
        room.Game.Step();
        // The tap on the right arrow would have left view 1 had the controller still been there.
        Assert.Equal(1, room.View);
        Assert.Empty(room.Sounds());

        // The bar, the close-up viewer and the removable pictures go on until the scene changes.
        room.Flags[6] = room.Flags[85] = true;
        // Slot 6 can be selected because flag 6 was set just above; flag 85 is the one that
        // removes Kesi2.
        room.Call<ItemWaku>("ITEM06waku");
        room.Call<MoveAboutItems>("ITEM6_1");
        room.Game.Step();
        Assert.Equal(new[] { 6 }, room.FramesShown);
        Assert.Equal("ITEM6_1", Closeups.Name(room.Closeup!.Value));
        Assert.False(room.Object("Kesi2").ActiveSelf);
        Assert.True(room.Object("SlotIcon6").ActiveSelf);

        // The ending scene loads once the 3 s fade out is over.
        room.Game.Wait(2.7f);
        // 2.7 s and the few single frames before it stay under the 3 s fade, so room1 is still
        // loaded; the next 0.5 s passes the limit.
        Assert.Equal("room1", room.World.SceneName);
        room.Game.Wait(0.5f);
        Assert.Equal(scene, room.World.SceneName);
        Assert.Empty(room.World.Log.TakeUnread());
    }

    [Fact]
    public void An_ending_without_banners_skips_them_and_still_removes_the_controller()
    {
        using var room = new RoomRig();
        // Set to null explicitly, since static members can still hold banners from another test.
        AdsHeader.bannerView = null;
        AdsFooter.bannerView = null;
        room.Call<Moves>("GameEnding1");
        Assert.Null(room.World.FindFirst<Moves>());
        Assert.Equal(new object[] { 21 }, room.Sounds());
        Assert.Empty(room.World.Log.TakeUnread());
    }

    [Fact]
    public void Without_a_sound_manager_a_rule_stops_at_its_sound_and_says_so()
    {
        using var room = new RoomRig();
        // Removes the sound manager after the room has started, so only the rule called next meets
        // its absence.
        room.World.Destroy(room.Game.Find<AudioManager>());
        room.Call<Moves>("Idou07quv");
        // The flag is set before the sound and is kept, while the move to another view comes after
        // it and is never reached, so view 1 stays.
        Assert.True(room.Flags[111]);
        Assert.Equal(1, room.View);
        // The message is matched exactly as logged, including its missing space.
        Assert.Contains("AudioManageris nothing", room.World.Log.TakeUnread());
    }
}
