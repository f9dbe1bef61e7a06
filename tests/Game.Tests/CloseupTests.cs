/*
 * Drives the item close-ups through the handlers of two controllers, Moves and MoveAboutItems, and
 * checks where the strip of close-ups (room.Items) then stands. Each test builds its own RoomRig,
 * sets flags by number, calls handlers by name and reads back flags, frames, sounds or position.
 * Flags 11 to 20 stand for the selected item here, and a strip at Closeups.Rest means that no
 * close-up is shown.
 */
using System.Numerics;

/// <summary>The item close-up viewer: open rows, closing, and the shared table of show operations.</summary>
public class CloseupTests
{
    /// <summary>
    /// Handler, flags set beforehand, and the close-up expected, or null for none. A hit takes the
    /// item's selection flag plus an unbroken run of its form flags: 11 78 79 gives ITEM1_2, but 11
    /// 78 80 skips 79 and gives nothing, not ITEM1_1. With 5 85, Item5Open shows nothing because
    /// its selection flag is 15, not 5.
    /// </summary>
    public static TheoryData<string, string, string?> OpenRows => new()
    {
        { "Item1Open", "11 78", "ITEM1_1" },
        { "Item1Open", "11 78 79", "ITEM1_2" },
        { "Item1Open", "11 78 79 80", "ITEM1_3" },
        { "Item1Open", "11 78 79 80 81", "ITEM1_4" },
        { "Item1Open", "11 78 80", null },
        { "Item1Open", "11 78 81", null },
        { "Item1Open", "11 78 79 81", null },
        { "Item1Open", "11 79", null },
        { "Item1Open", "11 79 80", null },
        { "Item1Open", "11 79 80 81", null },
        { "Item1Open", "78 79", null },
        { "Item1Open", "78 79 80 81", null },
        { "Item2Open", "12 82", "ITEM2_1" },
        { "Item2Open", "12", null },
        { "Item2Open", "82", null },
        { "Item3Open", "13 83", "ITEM3_1" },
        { "Item3Open", "13 82", null },
        { "Item3Open", "83", null },
        { "Item4Open", "14 84", "ITEM4_1" },
        { "Item4Open", "14", null },
        { "Item4Open", "13 84", null },
        { "Item5Open", "15 85", "ITEM5_1" },
        { "Item5Open", "15 85 86", "ITEM5_2" },
        { "Item5Open", "5 85", null },
        { "Item5Open", "15 86", null },
        { "Item5Open", "85 86", null },
        { "Item6Open", "16 87", "ITEM6_1" },
        { "Item6Open", "16", null },
        { "Item6Open", "87", null },
        { "Item7Open", "17 88", "ITEM7_1" },
        { "Item7Open", "17", null },
        { "Item7Open", "88", null },
        { "Item8Open", "18 89", "ITEM8_1" },
        { "Item8Open", "18", null },
        { "Item8Open", "89", null },
        { "Item9Open", "19 90", "ITEM9_1" },
        { "Item9Open", "19 90 104", "ITEM9_2" },
        { "Item9Open", "19 104", null },
        { "Item9Open", "90 104", null },
        { "Item10Open", "20 91", "ITEM10_1" },
        { "Item10Open", "20", null },
        { "Item10Open", "91", null },
    };

    [Theory]
    [MemberData(nameof(OpenRows))]
    public void An_open_handler_shows_the_close_up_of_the_selected_items_latest_form_and_changes_nothing_else(string handler, string flags, string? closeup)
    {
        using var room = new RoomRig();
        room.SetFlags(RoomRulesTests.Numbers(flags));
        // Frame 2 is lit whichever item the row opens, so the check on FramesShown below notices a
        // handler that hides or adds a frame.
        room.Frame(2).SetActive(true);
        // A copy is needed: the live array compared with itself would pass whatever the handler
        // changed.
        var before = (bool[])room.Flags.Clone();
        var ran = new List<string>();
        room.Game.Find<MoveAboutItems>().EffectRunning += e => ran.Add(e.ToString()!);
        room.Call<MoveAboutItems>(handler);
        // One effect for a hit and none for a miss. Checking the list as well as the state catches
        // an extra effect that leaves flags and position as they were.
        Assert.Equal(closeup == null ? [] : [$"close-up {closeup}"], ran);
        Assert.Equal(closeup, room.Closeup is { } k ? Closeups.Name(k) : null);
        if (closeup == null) Assert.Equal(Closeups.Rest, room.Items.LocalPosition);
        Assert.Equal(before, room.Flags);
        Assert.Equal(new[] { 2 }, room.FramesShown);
        Assert.Empty(room.Sounds());
    }

    [Fact]
    public void Closing_puts_the_strip_at_rest_and_deselects_everything_even_when_nothing_was_shown()
    {
        using var room = new RoomRig();
        // Ten selections and ten frames at once, so a close that clears only one of them fails.
        for (var f = 11; f <= 20; f++) room.Flags[f] = true;
        for (var i = 1; i <= 10; i++) room.Frame(i).SetActive(true);
        room.Call<MoveAboutItems>("ITEM_CLOSE");
        Assert.Equal(Closeups.Rest, room.Items.LocalPosition);
        Assert.Empty(room.Selected);
        Assert.Empty(room.FramesShown);
        Assert.Empty(room.Sounds());

        // Second round, now with a close-up really shown and the selection on a different item
        // than the one on view.
        room.Call<Moves>("ITEM7_2");
        room.Flags[13] = true;
        room.Call<MoveAboutItems>("ITEM_CLOSE");
        // The literal pins the rest position itself, one step of 1500 before the first close-up at
        // 0; a comparison with Closeups.Rest would follow that constant if it changed.
        Assert.Equal(new Vector3(-1500, 0, 0), room.Items.LocalPosition);
        Assert.False(room.Flags[13]);
    }

    [Fact]
    public void Both_controllers_place_every_close_up_at_the_same_place_and_leave_the_room_strip()
    {
        using var room = new RoomRig();
        room.Call<Moves>("STAGE30");
        // Pairs of item number and count of forms, flattened in strip order: 4 + 2 + 6 × 3 + 6 + 6
        // = 36 names. The order matters, because the index of a name gives its expected position
        // below.
        var names = new[] { (1, 4), (2, 2), (3, 3), (4, 3), (5, 3), (6, 3), (7, 3), (8, 3), (9, 6), (10, 6) }
            .SelectMany(p => Enumerable.Range(1, p.Item2).Select(j => $"ITEM{p.Item1}_{j}")).ToArray();
        Assert.Equal(36, names.Length);
        for (var k = 1; k <= Closeups.Count; k++)
        {
            room.Call<Moves>(names[k - 1]);
            Assert.Equal(new Vector3(1500 * (k - 1), 0, 0), room.Items.LocalPosition);
            // Back to rest in between, or the second controller's call could do nothing and still
            // find the strip where the first one left it.
            room.Call<MoveAboutItems>("ITEM_CLOSE");
            room.Call<MoveAboutItems>(names[k - 1]);
            Assert.Equal(new Vector3(1500 * (k - 1), 0, 0), room.Items.LocalPosition);
            Assert.Equal(30, room.View);
        }
        // Item 9 comes after 4 + 2 + 18 = 24 close-ups, so ITEM9_2 is the 26th and stands at 25 ×
        // 1500 = 37500.
        room.Call<Moves>("ITEM9_2");
        Assert.Equal(37500, room.Items.LocalPosition.X);
    }

    [Fact]
    public void The_page_turns_of_the_close_ups_are_named_after_the_viewer_and_show_the_close_up_they_name()
    {
        using var room = new RoomRig();
        var turns = room.Items.SelfAndDescendants().SelectMany(o => o.Components.OfType<Engine.Control>())
            .SelectMany(c => c.Bindings).Where(b => System.Text.RegularExpressions.Regex.IsMatch(b.Method.Name, @"^ITEM\d+_\d+$")).ToList();
        // Assert.All passes on an empty list, so the search must first be shown to have found
        // something.
        Assert.NotEmpty(turns);
        Assert.All(turns, b => Assert.Equal($"MoveAboutItems.{b.Method.Name}", b.Text));
        room.Call<Moves>("ITEM3_1");
        room.Game.Step();
        // ITEM3_1 is seventh in strip order (4 + 2 + 1), which matches the 07 in the name. Its
        // first turn leads to ITEM3_3, not ITEM3_2.
        room.Tap("Closeup07Turn1");
        Assert.Equal("ITEM3_3", Closeups.Name(room.Closeup!.Value));
    }

    [Fact]
    public void A_pickup_over_an_open_close_up_moves_straight_to_its_own_and_the_selection_stays()
    {
        using var room = new RoomRig();
        // Only the item and its form flag are given; the selection flag 12 that Item2Open needs
        // comes from the ITEM02waku call.
        room.SetFlags(2, 82);
        room.Call<ItemWaku>("ITEM02waku");
        room.Call<MoveAboutItems>("Item2Open");
        Assert.Equal("ITEM2_1", Closeups.Name(room.Closeup!.Value));
        room.Call<Moves>("Item6get1quv");
        Assert.Equal("ITEM6_1", Closeups.Name(room.Closeup!.Value));
        Assert.Equal(new[] { 12 }, room.Selected);
        Assert.Equal(new[] { 2 }, room.FramesShown);
    }

    [Fact]
    public void After_closing_no_use_rule_that_needs_a_selected_item_acts()
    {
        using var room = new RoomRig();
        room.SetFlags(4, 84);
        room.Call<ItemWaku>("ITEM04waku");
        room.Call<MoveAboutItems>("Item4Open");
        room.Call<MoveAboutItems>("ITEM_CLOSE");
        // Flag 84 is still set from the start, so what the close took away is the selection; flag
        // 106 and the sounds show whether the rule acted.
        room.Call<Moves>("Item4use1quv");
        Assert.False(room.Flags[106]);
        Assert.Empty(room.Sounds());
    }

    [Fact]
    public void The_close_up_covers_the_rooms_zones_and_its_close_button_closes_it()
    {
        using var room = new RoomRig();
        room.Call<Moves>("STAGE24");
        room.Game.Step();
        // A local function rather than a stored list, so each check reads what is tappable at that
        // moment.
        string[] Bindings() => room.World.Input.Tappable().Select(t => GameState.Describe(t.Control)).ToArray();
        Assert.Contains("Moves.Idou01quv", Bindings());
        room.Call<Moves>("ITEM3_1");
        room.Game.Step();
        Assert.DoesNotContain("Moves.Idou01quv", Bindings());
        Assert.Single(Bindings(), b => b == "MoveAboutItems.ITEM_CLOSE");
        room.Tap("Closeup07Close");
        Assert.Null(room.Closeup);
        Assert.Contains("Moves.Idou01quv", Bindings());
    }
}
