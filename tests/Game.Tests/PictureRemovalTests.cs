/// <summary>The pictures laid over the views that go once a progress flag is set.</summary>
public class PictureRemovalTests
{
    /// <summary>
    /// Kesi1 is listed although no row below removes it, so each comparison also proves that it
    /// stays.
    /// </summary>
    private static readonly string[] All = Enumerable.Range(1, 10).Select(i => $"Kesi{i}").ToArray();

    /// <summary>
    /// Reads each picture's own switch, so one lying on a view that is not showing still counts as
    /// shown.
    /// </summary>
    private static string[] Shown(RoomRig room) => All.Where(n => room.Object(n).ActiveSelf).ToArray();

    [Theory]
    [InlineData(85, "Kesi2")]
    [InlineData(113, "Kesi3")]
    [InlineData(87, "Kesi4")]
    [InlineData(117, "Kesi5 Kesi6")]
    [InlineData(121, "Kesi7")]
    [InlineData(124, "Kesi8")]
    [InlineData(125, "Kesi9")]
    [InlineData(120, "Kesi10")]
    public void A_saved_game_with_the_flag_set_opens_with_its_pictures_gone_from_the_first_tick(int flag, string gone)
    {
        var saved = new bool[256];
        saved[flag] = true;
        // RoomRig copies the flags in before it loads room1 and then runs one frame, so the check
        // below sees the state after a single tick.
        using var room = new RoomRig(saved);
        Assert.Equal(All.Except(gone.Split(' ')), Shown(room));

        // Hidden for good: clearing the flag brings nothing back.
        room.Flags[flag] = false;
        room.Game.Step();
        Assert.Equal(All.Except(gone.Split(' ')), Shown(room));
    }

    [Fact]
    public void With_none_of_the_flags_set_every_picture_stays_and_other_flags_hide_nothing()
    {
        // The reverse of the rows above: all 256 flags are true but the eight that remove a
        // picture, so a picture tied to a wrong flag would vanish here.
        var saved = Enumerable.Range(0, 256).Select(i => i is not (85 or 113 or 87 or 117 or 121 or 124 or 125 or 120)).ToArray();
        using var room = new RoomRig(saved);
        room.Game.Step(3);
        Assert.Equal(All, Shown(room));
    }

    [Fact]
    public void Picking_up_item_5_hides_its_picture_on_the_next_tick_while_the_close_up_is_open()
    {
        using var room = new RoomRig();
        room.Call<Moves>("Item5get1quv");
        // The handler alone leaves the picture up; it goes in the following step.
        Assert.True(room.Object("Kesi2").ActiveSelf);
        room.Game.Step();
        Assert.False(room.Object("Kesi2").ActiveSelf);
        Assert.Equal("ITEM5_1", Closeups.Name(room.Closeup!.Value));
    }
}
