/*
 * Saves the room's flags to the settings store and reads them back, within one run and across two.
 * The tests go through the room's Save handler for writing and SavedGame.ReadFlags for reading,
 * and look at the store's keys directly. The test across runs shares one data folder between two
 * games, the first of which is closed before the second starts.
 */
using Engine;

/// <summary>The saved game: the room's save writes all 256 flags; continuing reads them back.</summary>
public class SavedGameTests
{
    [Fact]
    public void Saving_writes_exactly_256_keys_flag000_to_flag255_with_1_or_0_and_nothing_else()
    {
        using var room = new RoomRig();
        room.SetFlags(0, 7, 100, 255);
        // Empties the list of sounds, so that the check further down shows the save itself to be
        // silent.
        room.Sounds();
        room.Call<Moves>("Save");
        var keys = room.World.Store.Values.Keys.Where(k => k.StartsWith("flag")).ToList();
        Assert.Equal(Enumerable.Range(0, 256).Select(i => $"flag{i:000}"), keys.Order(StringComparer.Ordinal));
        Assert.All(keys, k => Assert.Equal(7, k.Length));
        // Flags 147 and 148 are expected besides the four set above, because the room has them set
        // as well.
        Assert.Equal(new[] { "flag000", "flag007", "flag100", "flag147", "flag148", "flag255" }, keys.Where(k => room.World.Store.GetInt(k) == 1).Order(StringComparer.Ordinal));
        Assert.All(keys, k => Assert.InRange(room.World.Store.GetInt(k), 0, 1));
        Assert.Empty(room.Sounds());
        Assert.Equal(1, room.View);

        // A copy of the store, to show that saving again without a change adds and alters nothing.
        var first = room.World.Store.Values.ToDictionary();
        room.Call<Moves>("Save");
        Assert.Equal(first, room.World.Store.Values.ToDictionary());
    }

    [Fact]
    public void A_save_followed_by_a_continue_in_a_later_run_restores_all_256_flags()
    {
        // The fixed seed gives the same pattern on each run, so a failure can be repeated.
        var random = new Random(7);
        var pattern = Enumerable.Range(0, 256).Select(_ => random.Next(2) == 1).ToArray();
        using var data = new DataFolder();
        using (var room = new RoomRig(data: data))
        {
            Array.Copy(pattern, room.Flags, 256);
            room.Call<Moves>("Save");
            room.Game.Step();                      // the store is written at the end of the frame
        }

        using var game = new GameFixture(data: data);
        var later = game.World;
        GameBoot.Start(later);
        var flags = later.FindFirst<FlagManager>()!;
        // The new run starts with clear flags, which proves that the pattern found later came out
        // of the store.
        Assert.DoesNotContain(true, flags.flags);
        // What continuing does before the room loads: reset, then read the saved game.
        flags.ResetFlags();
        SavedGame.ReadFlags(later.Store);
        later.LoadSceneNow("room1");
        later.Step(1f / 60);
        Assert.Equal(pattern, later.FindFirst<FlagManager>()!.flags);
    }

    [Fact]
    public void A_missing_key_reads_as_clear_and_any_stored_value_but_0_as_set()
    {
        using var room = new RoomRig();
        room.World.Store.SetInt("flag003", 2);
        room.World.Store.SetInt("flag004", -1);
        room.World.Store.SetInt("flag005", 0);
        room.World.Store.SetInt("flag006", 1);
        // Starting from all set shows that reading clears a flag whose key is missing. Of the
        // stored values, 2, -1 and 1 read as set and 0 as clear.
        Array.Fill(room.Flags, true);
        SavedGame.ReadFlags(room.World.Store);
        Assert.Equal(new[] { 3, 4, 6 }, Enumerable.Range(0, 256).Where(i => room.Flags[i]));
    }
}
