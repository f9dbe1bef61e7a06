/*
 * Sets flags directly in a RoomRig, runs a step of the game and checks what the room then shows.
 * The first test covers the FlagShows components, the other two the HintSteps component and its
 * text.
 */
using Engine;

/// <summary>What the room shows by the flags beyond the views: the pictures that follow the
/// flags both ways, and the hint of the step the player has reached.</summary>
public class WorldStateTests
{
    [Fact]
    public void Every_gated_picture_shows_exactly_while_its_flags_say_so()
    {
        using var room = new RoomRig();
        var gates = room.World.AllComponents().OfType<FlagShows>().ToList();
        Assert.NotEmpty(gates);
        foreach (var g in gates)
        {
            // With null each flag gets its right value, since no flag equals null; with a number
            // just that flag is reversed. Clearing first removes what the previous gate left
            // behind.
            void Arrange(int? broken)
            {
                Array.Clear(room.Flags);
                foreach (var f in g.whenSet) room.Flags[f] = f != broken;
                foreach (var f in g.whenClear) room.Flags[f] = f == broken;
                room.Game.Step();
            }
            Arrange(null);
            Assert.True(g.target!.ActiveSelf, $"{g.target.Name} hidden with its flags right");
            foreach (var f in g.whenSet.Concat(g.whenClear))
            {
                Arrange(f);
                Assert.False(g.target.ActiveSelf, $"{g.target.Name} shown with flag {f} wrong");
            }
        }
    }

    /// <summary>
    /// Steps count from 0. The last two cases differ only in flag 108: without it the hint stays at
    /// step 4, although 85 is set.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0, "left one")]
    [InlineData(new[] { 2, 9 }, 2, "mantelpiece")]
    [InlineData(new[] { 2, 9, 78, 83, 108, 85 }, 6, "I, II and III")]
    [InlineData(new[] { 2, 9, 78, 83, 85 }, 4, "brass keyhole")]  // a later step done does not skip an earlier one
    public void The_hint_is_that_of_the_first_step_not_done(int[] done, int step, string words)
    {
        using var room = new RoomRig();
        foreach (var f in done) room.Flags[f] = true;
        room.Game.Step();
        var hints = room.World.FindFirst<HintSteps>()!;
        Assert.Equal(step, hints.CurrentStep());
        Assert.Contains(words, room.Object("HintText").GetComponent<Label>()!.text);
    }

    [Fact]
    public void Once_every_step_is_done_the_last_hint_stays_and_each_language_has_its_own()
    {
        using var room = new RoomRig();
        var hints = room.World.FindFirst<HintSteps>()!;
        // Entries of 0 or less are skipped, so only real flag numbers index the array.
        foreach (var f in hints.doneFlags.Where(f => f > 0)) room.Flags[f] = true;
        room.Game.Step();
        Assert.Equal(hints.doneFlags.Length - 1, hints.CurrentStep());
        Assert.Equal(hints.doneFlags.Length, hints.japanese.Length);
        Assert.Equal(hints.doneFlags.Length, hints.korean.Length);
        // Pairs the texts step by step, so a Japanese hint left in English fails; the Korean ones
        // are checked by count alone.
        Assert.All(hints.japanese.Zip(hints.english), p => Assert.NotEqual(p.Second, p.First));
    }
}
