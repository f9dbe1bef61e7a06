/*
 * Plays the room with pad commands and checks what each button clicks, selects or focuses. The
 * answer to a command names the binding it clicked as hit, null when it clicked nothing, and the
 * control under the focus ring as focused. Rooms come from DesktopPlayTests. Most tests press
 * buttons one by one, while the last searches the ring's moves in each view without pressing them.
 */
using System.Text.Json;
using Engine;

/// <summary>The room played with a gamepad, through the control protocol's pad command.</summary>
public class PadPlayTests
{
    private static GameDriver Room(SystemLanguage language = SystemLanguage.Other) => DesktopPlayTests.Room(language);

    private static string? Str(JsonElement e, string name) => DesktopPlayTests.Str(e, name);

    [Theory]
    // button, what it clicks in the room at the front door, the view after
    [InlineData("rb", "Moves.STAGE02", 2)]
    [InlineData("lb", "Moves.STAGE08", 8)]
    [InlineData("y", "MovesWindow.HINTOpen", 1)]
    [InlineData("start", "MovesWindow.MenuOP", 1)]
    public void The_shoulders_turn_y_opens_the_hints_and_start_the_menu(string button, string hit, int view)
    {
        using var rig = Room();
        Assert.Equal(hit, Str(rig.Run($"pad {button}"), "hit"));
        Assert.Equal(view, rig.View());
        // With a window over the room, the turns are off.
        if (button is "y" or "start")
        {
            rig.Run("wait 1");
            Assert.Null(Str(rig.Run("pad rb"), "hit"));
            Assert.Equal(1, rig.View());
        }
    }

    /// <summary>
    /// Slots 2, 5, 7 and 9 are held but 7 is also spent, so four presses give 2, 5, 9 and then 2
    /// again, round the end of the bar.
    /// </summary>
    [Fact]
    public void X_selects_the_next_held_item_round_the_bar_passing_empty_and_spent_slots()
    {
        using var rig = Room();
        int[] Frames() => rig.State().GetProperty("frames").EnumerateArray().Select(e => e.GetInt32()).ToArray();
        foreach (var n in new[] { 2, 5, 7, 9 }) rig.Run($"flag {ItemFlags.Held(n)} 1");
        rig.Run($"flag {ItemFlags.Spent(7)} 1");
        var picked = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            rig.Run("pad x");
            // Single also checks that exactly one slot is selected after each press.
            picked.Add(Frames().Single());
        }
        Assert.Equal([2, 5, 9, 2], picked);

        // With one item left, X keeps it selected rather than putting it back.
        foreach (var n in new[] { 5, 9 }) rig.Run($"flag {ItemFlags.Held(n)} 0");
        // Slot 2 is still selected from the fourth press and 7 is still spent, so there is nothing
        // to move on to and the press clicks nothing.
        Assert.Null(Str(rig.Run("pad x"), "hit"));
        Assert.Equal([2], Frames());
    }

    [Fact]
    public void Back_brings_the_how_to_window_only_while_nothing_covers_the_room_and_b_goes_back()
    {
        using var rig = Room();
        rig.Run("pad start");
        rig.Run("wait 1");
        rig.Run("pad back");                      // the menu is open: the button does nothing
        rig.Run("wait 1");
        // -3000 is where the closed how-to window waits, so the press under the open menu had no
        // effect.
        Assert.Equal(-3000, rig.Object("Howto").X);
        rig.Run("pad b");                         // the back key closes the menu
        rig.Run("wait 1");
        Assert.NotEqual(0, rig.Object("MenuWindow").X);

        rig.Run("pad back");
        rig.Run("wait 1");
        Assert.Equal(0, rig.Object("Howto").X);
        // A is the Enter of the ring: the first press shows it, the next clicks what it is on.
        var focused = Str(rig.Run("pad a"), "focused");
        Assert.Equal("HowtoOk", focused);
        Assert.Equal("MovesWindow.HowToCL", Str(rig.Run("pad a"), "hit"));
    }

    [Fact]
    public void In_an_open_window_the_d_pad_walks_its_own_buttons_and_never_the_banners_around_it()
    {
        using var rig = Room();
        rig.Run("pad start");
        rig.Run("wait 1");
        Assert.Equal("MenuClose", Str(rig.State(), "focused"));
        // Close sits left under the wide Settings row, so straight up from it is Privacy's middle.
        var walk = new[] { "up", "up", "up", "up", "up", "up", "up", "up", "down" }.Select(w => Str(rig.Run($"pad {w}"), "focused"));
        // The presses are sent only as this comparison reads the sequence, so it must be read
        // once. Seven ups climb from Close to Save, the eighth stays at the top, and down returns
        // to the how-to button.
        Assert.Equal(["MenuPrivacy", "MenuLinks", "MenuSpots", "MenuHints", "MenuMusic", "MenuHowTo", "MenuSave", "MenuSave", "MenuHowTo"], walk);
        // Sideways from the column the ring finds the menu's own buttons, never a banner beside it.
        foreach (var w in new[] { "left", "right", "right", "up", "left" })
            Assert.StartsWith("Menu", Str(rig.Run($"pad {w}"), "focused"));
        rig.Run("pad b");
        rig.Run("wait 1");
        rig.Run("pad start");
        rig.Run("wait 1");
        // Reopening the menu puts the ring back on Close, so seven ups and one down end on the
        // how-to button again.
        foreach (var w in new[] { "up", "up", "up", "up", "up", "up", "up", "down" }) rig.Run($"pad {w}");
        Assert.Equal("MovesWindow.HowToOP", Str(rig.Run("pad a"), "hit"));
    }

    [Theory]
    [InlineData(SystemLanguage.Other, "Keys:", "Pad:", "Press LB and RB")]
    [InlineData(SystemLanguage.Japanese, "キー：", "パッド：", "LBとRBで")]
    [InlineData(SystemLanguage.Korean, "키:", "패드:", "LB와 RB로")]
    public void The_how_to_window_tells_the_pads_buttons_while_the_pad_was_used_last(SystemLanguage language, string keys, string pad, string turn)
    {
        using var rig = Room(language);
        // Takes out zero-width spaces, which would otherwise keep the label from matching the
        // plain text in the rows.
        string Text(string name) => rig.World.FindObjectAnyState(name)!.GetComponent<Label>()!.text.Replace("\u200b", "");
        Assert.StartsWith(keys, Text("HowtoKeysText"));
        rig.Run("pad back");
        rig.Run("wait 1");
        Assert.StartsWith(pad, Text("HowtoKeysText"));
        Assert.StartsWith(turn, Text("HowtoTurnText"));
        rig.Run("key tab");
        Assert.StartsWith(keys, Text("HowtoKeysText"));
        Assert.DoesNotContain("LB", Text("HowtoTurnText"));
        // Goes back to the pad first, so that the tap after it has something to change; a tap
        // brings the keys text back just as a key does.
        rig.Run("pad up");
        rig.Run("tap 10 10");
        Assert.StartsWith(keys, Text("HowtoKeysText"));
    }

    /// <summary>
    /// One tall and one wide screen, since the layout, and with it the way from control to control,
    /// depends on the shape.
    /// </summary>
    [Theory]
    [InlineData(600, 960)]
    [InlineData(1280, 800)]
    public void From_where_the_ring_comes_up_the_d_pad_reaches_everything_a_click_reaches_in_every_view(int w, int h)
    {
        using var rig = Room();
        (rig.World.ScreenWidth, rig.World.ScreenHeight) = (w, h);
        var stuck = new List<string>();
        for (var view = 1; view <= 120; view++)
        {
            rig.Run($"call Moves.STAGE{view:00}");
            rig.Run("wait 1");
            // The first press only brings the ring up, and the control it lands on is where the
            // search starts.
            var start = Str(rig.Run("pad up"), "focused");
            var candidates = rig.World.Input.Tappable().Where(t => !t.Control.HasOpenPopup).ToList();
            var first = candidates.Single(t => t.Control.Owner.Name == start).Control;
            // A breadth-first search: each control found is asked for its neighbour in four
            // directions, through the function that picks the ring's next control. Add is false
            // for a control already reached, so each is queued once and the search ends.
            var reached = new HashSet<Control> { first };
            var queue = new Queue<Control>([first]);
            while (queue.TryDequeue(out var at))
                foreach (var way in new[] { "up", "down", "left", "right" })
                    if (KeyInput.Toward(candidates, at, way) is { } next && reached.Add(next)) queue.Enqueue(next);
            // Collects the unreached controls of all 120 views before the check, so one failing
            // run names them all with their views.
            stuck.AddRange(candidates.Where(t => !reached.Contains(t.Control)).Select(t => $"{view}: {t.Control.Owner.Name}"));
        }
        Assert.Empty(stuck);
    }
}
