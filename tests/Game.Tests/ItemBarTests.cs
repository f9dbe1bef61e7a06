/// <summary>The item bar: slot taps, selection frames, slot icons and earlier-form pictures.</summary>
public class ItemBarTests
{
    /// <summary>
    /// Gives the handler name with two digits, as in ITEM04waku for 4 and ITEM10waku for 10.
    /// </summary>
    private static string Slot(int n) => $"ITEM{n:00}waku";

    [Fact]
    public void The_three_flags_of_a_slot_are_n_10_plus_n_and_20_plus_n_and_no_other_slot_has_any()
    {
        // Thirty numbers that sort to exactly 1 to 30 leave no room for a duplicate or a gap, so
        // one comparison proves both that the layout is full and that no two slots share a flag.
        var layout = Enumerable.Range(1, 10).SelectMany(n => new[] { ItemFlags.Held(n), ItemFlags.Selected(n), ItemFlags.Spent(n) }).Order();
        Assert.Equal(Enumerable.Range(1, 30), layout);
        Assert.Equal((4, 14, 24), (ItemFlags.Held(4), ItemFlags.Selected(4), ItemFlags.Spent(4)));
        foreach (var outside in new[] { 0, 11, -1 })
        {
            // Without the range check a wrong slot would silently reach another slot's flag:
            // Held(11) would be 11, which is Selected(1).
            Assert.Throws<ArgumentOutOfRangeException>(() => ItemFlags.Held(outside));
            Assert.Throws<ArgumentOutOfRangeException>(() => ItemFlags.Selected(outside));
            Assert.Throws<ArgumentOutOfRangeException>(() => ItemFlags.Spent(outside));
        }
    }

    /// <summary>
    /// Plays 250 random steps from a fixed seed, so a failure repeats at the same step. Before each
    /// tap the test copies the state, works out what should follow and compares all flags, which
    /// also catches a tap that changes a flag it has no business with.
    /// </summary>
    [Fact]
    public void Random_slot_taps_keep_at_most_one_item_selected_and_at_most_one_frame_shown()
    {
        using var room = new RoomRig();
        var random = new Random(20261223);
        // About two thirds of the items start out held, so taps meet both full and empty slots.
        for (var n = 1; n <= 10; n++) room.Flags[n] = random.Next(3) > 0;
        for (var step = 0; step < 250; step++)
        {
            var roll = random.Next(20);
            if (roll == 0) room.Call<MoveAboutItems>("ITEM_CLOSE");
            else if (roll == 1) room.Flags[21 + random.Next(10)] ^= true;      // an item used up or brought back
            else if (roll == 2) room.Flags[1 + random.Next(10)] = true;        // a pickup
            else
            {
                var n = 1 + random.Next(10);
                var wasSelected = room.Flags[10 + n];
                // Spent outranks held and selected: an item used up while selected no longer
                // reacts to taps, and its selected flag stays as it was.
                var available = room.Flags[n] && !room.Flags[20 + n];
                var before = (bool[])room.Flags.Clone();
                var framesBefore = room.FramesShown;
                room.Tap($"Slot{n}");
                if (!available)
                {
                    Assert.Equal(before, room.Flags);
                    Assert.Equal(framesBefore, room.FramesShown);
                }
                else if (wasSelected)
                {
                    before[10 + n] = false;
                    Assert.Equal(before, room.Flags);
                    Assert.Equal(framesBefore.Where(f => f != n), room.FramesShown);
                }
                else
                {
                    // Turns the copy into the expected result: of flags 11 to 20, just the tapped
                    // slot's is set, and the rest of the array keeps its old values.
                    for (var i = 11; i <= 20; i++) before[i] = i == 10 + n;
                    Assert.Equal(before, room.Flags);
                    Assert.Equal(new[] { n }, room.FramesShown);
                }
            }
            Assert.True(room.Selected.Length <= 1, $"step {step}: selected {string.Join(",", room.Selected)}");
            Assert.True(room.FramesShown.Length <= 1, $"step {step}: frames {string.Join(",", room.FramesShown)}");
            // This holds in one direction. A shown frame needs its selected flag, but a selected
            // item may have no frame, as after loading a saved game.
            Assert.All(room.FramesShown, f => Assert.True(room.Flags[10 + f]));
        }
        Assert.Empty(room.Sounds());
    }

    [Fact]
    public void Selecting_another_item_moves_the_frame_and_a_second_tap_deselects()
    {
        using var room = new RoomRig();
        room.SetFlags(3, 5);
        room.Call<ItemWaku>(Slot(5));
        Assert.Equal(new[] { 15 }, room.Selected);
        Assert.Equal(new[] { 5 }, room.FramesShown);
        room.Call<ItemWaku>(Slot(3));
        Assert.Equal(new[] { 13 }, room.Selected);
        Assert.Equal(new[] { 3 }, room.FramesShown);
        room.Call<ItemWaku>(Slot(3));
        Assert.Empty(room.Selected);
        Assert.Empty(room.FramesShown);
    }

    [Fact]
    public void Selecting_leaves_exactly_its_frame_whatever_was_shown_and_deselecting_touches_only_its_own()
    {
        // Selected flags come back from a saved game as they were stored, two at once here.
        using var room = new RoomRig();
        // Items 3 and 5 are both selected, while the frames shown are 2, 3 and 9, so flags and
        // frames disagree on purpose and each handler's own reach becomes visible.
        room.SetFlags(3, 4, 5, 13, 15);
        for (var i = 1; i <= 10; i++) room.Frame(i).SetActive(i is 2 or 3 or 9);

        room.Call<ItemWaku>(Slot(3));
        // Deselecting 3 clears flag 13 and frame 3 alone; it does not tidy up the stray frames or
        // the second selection.
        Assert.Equal(new[] { 2, 9 }, room.FramesShown);
        Assert.Equal(new[] { 15 }, room.Selected);

        room.Call<ItemWaku>(Slot(4));
        // Selecting 4 does tidy up: the selected flag of 5 and the frames 2 and 9 go in the same
        // tap.
        Assert.Equal(new[] { 14 }, room.Selected);
        Assert.Equal(new[] { 4 }, room.FramesShown);
        // Leaves out the selected range 11 to 20 and shows that the held flags survived and no
        // item became spent.
        Assert.Equal(new[] { 3, 4, 5 }, Enumerable.Range(1, 30).Where(i => i is < 11 or > 20 && room.Flags[i]));
    }

    [Theory]
    [InlineData("", 4)]          // not held
    [InlineData("4 24", 4)]      // spent
    [InlineData("14", 4)]        // selected but not held
    [InlineData("4 14 24", 4)]   // selected and spent
    public void A_tap_on_an_empty_or_spent_slot_changes_nothing(string flags, int slot)
    {
        using var room = new RoomRig();
        room.SetFlags(RoomRulesTests.Numbers(flags));
        // A frame unrelated to the tapped slot is shown beforehand, so a handler that hid the
        // frames before checking the slot would be caught.
        room.Frame(7).SetActive(true);
        var before = (bool[])room.Flags.Clone();
        room.Call<ItemWaku>(Slot(slot));
        Assert.Equal(before, room.Flags);
        Assert.Equal(new[] { 7 }, room.FramesShown);
    }

    [Fact]
    public void A_game_loaded_with_item_4_selected_starts_without_frames_and_the_first_tap_deselects()
    {
        var saved = new bool[256];
        saved[4] = saved[14] = true;
        using var room = new RoomRig(saved);
        // Frames are not rebuilt from the saved flags. The handler decides by the flag, not by the
        // frame, so with flag 14 set the first tap deselects and the second selects and brings up
        // the frame.
        Assert.Empty(room.FramesShown);
        Assert.True(room.Flags[14]);
        room.Call<ItemWaku>(Slot(4));
        Assert.False(room.Flags[14]);
        Assert.Empty(room.FramesShown);
        room.Call<ItemWaku>(Slot(4));
        Assert.True(room.Flags[14]);
        Assert.Equal(new[] { 4 }, room.FramesShown);
    }

    [Fact]
    public void Slot_icons_follow_the_held_and_spent_flags_on_the_next_tick_and_the_state_answer_lists_them()
    {
        using var room = new RoomRig();
        // Item 3 is both held and spent (3 and 23), so its icon stays hidden while 1, 2 and 10
        // show.
        room.SetFlags(1, 2, 3, 23, 10);
        room.Game.Step();
        Assert.Equal(new[] { 1, 2, 10 }, Shown(room));
        Assert.Equal(new[] { 1, 2, 10 }, (int[])GameState.Read(room.World)["icons"]!);

        room.Call<Moves>("Item3get2qaf");           // brings item 3 back
        room.Flags[22] = true;                      // item 2 used up
        // Still the old icons: they are refreshed when the world steps, not when a flag is
        // written. A check made straight after a change sees the previous tick.
        Assert.Equal(new[] { 1, 2, 10 }, Shown(room));
        room.Game.Step();
        Assert.Equal(new[] { 1, 3, 10 }, Shown(room));
    }

    /// <summary>
    /// Reads the objects themselves rather than the flags, so it reports what the last tick left on
    /// screen.
    /// </summary>
    private static int[] Shown(RoomRig room) => Enumerable.Range(1, ItemFlags.Slots).Where(n => room.Object($"SlotIcon{n}").ActiveSelf).ToArray();

    /// <summary>
    /// Flags 79, 80 and 81 each hide their own picture of item 1 and no other: 80 alone removes
    /// Icon1_2 and leaves Icon1_1. Flags 86 and 104 together hide Icon5_1 and Icon9_1. The names
    /// are expected in the order of the array below, since filtering keeps it.
    /// </summary>
    [Theory]
    [InlineData("", "Icon1_1 Icon1_2 Icon1_3 Icon5_1 Icon9_1")]
    [InlineData("79", "Icon1_2 Icon1_3 Icon5_1 Icon9_1")]
    [InlineData("79 80 81", "Icon5_1 Icon9_1")]
    [InlineData("80", "Icon1_1 Icon1_3 Icon5_1 Icon9_1")]
    [InlineData("86 104", "Icon1_1 Icon1_2 Icon1_3")]
    public void Earlier_form_pictures_go_once_the_next_form_is_reached_and_never_come_back(string flags, string shown)
    {
        using var room = new RoomRig();
        room.SetFlags(RoomRulesTests.Numbers(flags));
        room.Game.Step();
        var names = new[] { "Icon1_1", "Icon1_2", "Icon1_3", "Icon5_1", "Icon9_1" };
        Assert.Equal(shown.Split(' ', StringSplitOptions.RemoveEmptyEntries), names.Where(n => room.Object(n).ActiveSelf));

        // With all flags cleared the same pictures must still be gone: hiding is one-way, and a
        // later tick does not switch them on again.
        Array.Clear(room.Flags);
        room.Game.Step();
        Assert.Equal(shown.Split(' ', StringSplitOptions.RemoveEmptyEntries), names.Where(n => room.Object(n).ActiveSelf));
    }
}
