/*
 * Checks the room's rule tables against a running room, one handler at a time. The first test sets
 * a case's flags, calls the handler and compares the effects reported by EffectRunning with the
 * expected text, then replays that text to work out the flags, sounds, view, close-up and frames
 * the room must show. The second spoils one flag of a condition at a time and expects nothing to
 * change. The last two read handlers and rule tables by reflection, to catch a handler without a
 * case or an unexpected flag write.
 */
using System.Reflection;

/// <summary>
/// Every row of the room's movement, pickup and use tables: the effects in their order, and
/// the world after the tap agreeing with them (flags, sounds, view, close-up, frames).
/// </summary>
public class RoomRulesTests
{
    [Theory]
    [MemberData(nameof(RoomRuleCases.Movement), MemberType = typeof(RoomRuleCases))]
    [MemberData(nameof(RoomRuleCases.Pickups), MemberType = typeof(RoomRuleCases))]
    [MemberData(nameof(RoomRuleCases.Uses), MemberType = typeof(RoomRuleCases))]
    public void A_tap_runs_the_first_row_that_holds_with_its_effects_in_order(string handler, string flags, string expected)
    {
        using var room = new RoomRig();
        // View 1 is the start that the view check below falls back to when a case has no view
        // effect.
        room.Call<Moves>("STAGE01");
        // With all ten frames shown at the start, a hide effect shows up as a number missing from
        // FramesShown.
        for (var i = 1; i <= 10; i++) room.Frame(i).SetActive(true);
        room.SetFlags(Numbers(flags));
        // Copied before the tap, because the handler changes the room's flags and the expected
        // flags are built from the state before it.
        var before = (bool[])room.Flags.Clone();
        var ran = new List<string>();
        room.Game.Find<Moves>().EffectRunning += e => ran.Add(e.ToString()!);

        room.Call<Moves>(handler);

        // Splitting an empty text would give one empty string, which could not match a tap that
        // runs no effect, so that case becomes an empty list.
        var want = expected.Length == 0 ? [] : expected.Split("; ");
        Assert.Equal(want, ran);

        // The wanted effects are replayed in order on the snapshot, so the last write to a flag
        // wins. "set 78" is cut after 4 characters and "clear 78" after 6, both giving index 78.
        var flagsWanted = before;
        foreach (var e in want)
        {
            if (e.StartsWith("set ")) flagsWanted[int.Parse(e[4..])] = true;
            if (e.StartsWith("clear ")) flagsWanted[int.Parse(e[6..])] = false;
        }
        Assert.Equal(Set(flagsWanted), Set(room.Flags));
        Assert.Equal(want.Where(e => e.StartsWith("sound ")).Select(e => (object)int.Parse(e[6..])), room.Sounds());
        // Only the last view effect can be seen after the tap, so it decides the number; the
        // close-up check below works the same way, with null for none.
        Assert.Equal(want.LastOrDefault(e => e.StartsWith("view ")) is { } v ? int.Parse(v[5..]) : 1, room.View);
        Assert.Equal(want.LastOrDefault(e => e.StartsWith("close-up ")) is { } c ? c[9..] : null,
            room.Closeup is { } k ? Closeups.Name(k) : null);
        var hidden = want.Where(e => e.StartsWith("hide frame ")).Select(e => int.Parse(e[11..])).ToHashSet();
        Assert.Equal(Enumerable.Range(1, 10).Where(i => !hidden.Contains(i)), room.FramesShown);
        Assert.Empty(room.World.Log.TakeUnread());
    }

    /// <summary>
    /// The apply conditions of the single-row use rules (and the pickups with a guard): the
    /// flags that must be set, and those that must be clear.
    /// </summary>
    public static TheoryData<string, string, string> ApplyConditions => new()
    {
        { "Item1use4quv", "11 81", "" },
        { "Item2use1quv", "12 82", "" },
        { "Item2use2qor", "12 81", "82" },
        { "Item3use1quv", "13 83", "" },
        { "Item3use2qaf", "13 82", "" },
        { "Item4use1quv", "14 84", "" },
        { "Item4use2qup", "14 81", "" },
        { "Item5use1quv", "15 86", "" },
        { "Item5use2quv", "15 85", "" },
        { "Item6use1quv", "16 87", "" },
        { "Item6use2qaf", "16 87 85", "119" },
        { "Item6use2qaf", "15 87 85", "119" },
        { "Item6use3qel", "16 89", "90" },
        { "Item7use1quv", "17 88", "" },
        { "Item7use2qib", "17 86", "" },
        { "Item8use1quv", "18 89", "" },
        { "Item8use2quv", "18 89", "" },
        { "Item9use1quv", "19 90", "" },
        { "Item9use2quv", "19 90 104", "" },
        { "Item10use1quv", "20 91", "104" },
        { "Item10use3qaf", "20 92", "" },
        { "Item1use5quv", "11 80", "" },
        { "Item6get2qaf", "85", "" },
        { "Item10get2qaf", "", "91" },
    };

    [Theory]
    [MemberData(nameof(ApplyConditions))]
    public void A_rule_does_nothing_at_all_when_one_flag_of_its_condition_is_missing(string handler, string needSet, string needClear)
    {
        using var room = new RoomRig();
        var set = Numbers(needSet);
        // Each variant spoils the condition in one place: one required flag left out, or one
        // forbidden flag added to the full set. For "12 81" with "82" forbidden that gives {81},
        // {12} and {12, 81, 82}.
        var variants = set.Select(f => set.Where(x => x != f).ToArray())
            .Concat(Numbers(needClear).Select(f => set.Append(f).ToArray()));
        foreach (var flags in variants)
        {
            // One room serves all the variants, so its view, close-up, frames and flags are put
            // back before each tap.
            room.Call<Moves>("STAGE01");
            room.Call<MoveAboutItems>("ITEM_CLOSE");
            for (var i = 1; i <= 10; i++) room.Frame(i).SetActive(true);
            room.SetFlags(flags);
            var before = (bool[])room.Flags.Clone();
            room.Call<Moves>(handler);
            var what = $"{handler} with only {string.Join(" ", flags)} set";
            Assert.True(before.SequenceEqual(room.Flags), what);
            Assert.True(room.Sounds().Length == 0, what);
            Assert.True(room.View == 1 && room.Closeup == null && room.FramesShown.Length == 10, what);
            // Reaching the ending removes Moves from the world, so a living Moves shows that the
            // handler did not end the game.
            Assert.NotNull(room.World.FindFirst<Moves>());
        }
    }

    [Fact]
    public void Every_rule_handler_of_the_room_has_its_rows_in_the_cases()
    {
        // The first column of a row is the handler's name. The two endings are added by hand
        // because they are exempt from having a row.
        var covered = new[] { RoomRuleCases.Movement, RoomRuleCases.Pickups, RoomRuleCases.Uses }
            .SelectMany(d => d.Select(row => (string)row[0])).Append("GameEnding1").Append("GameEnding2").ToHashSet();
        var handlers = typeof(Moves).GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Select(m => m.Name)
            .Where(n => n.StartsWith("Idou") || n == "LRboxquv" || n.StartsWith("GameEnding") || System.Text.RegularExpressions.Regex.IsMatch(n, @"^Item\d+(get|use)\d"))
            .ToList();
        // The total is 75. Adding or removing a handler breaks it, and the number has to be
        // changed together with the cases; the check below only looks from handlers to cases, not
        // the other way round.
        Assert.Equal(27 + 21 + 25 + 2, handlers.Count);
        Assert.All(handlers, h => Assert.Contains(h, covered));
    }

    [Fact]
    public void The_three_open_rules_wait_on_flags_that_no_rule_of_the_room_writes_their_way()
    {
        // 105 and 92 are set by no rule; 82 is never cleared. So Item2use2qor, Item10use3qaf
        // and the first row of Item4use2qup never act in a game.
        var effects = new[] { typeof(MovementRules), typeof(PickupRules), typeof(UseRules) }
            .SelectMany(t => t.GetFields(BindingFlags.Public | BindingFlags.Static))
            .Where(f => f.FieldType == typeof(Row[]))
            .SelectMany(f => (Row[])f.GetValue(null)!).SelectMany(r => r.Effects).Select(e => e.ToString()).ToList();
        // Were reflection to find no tables, the absence checks below would all pass without
        // testing anything.
        Assert.NotEmpty(effects);
        Assert.DoesNotContain("set 105", effects);
        Assert.DoesNotContain("set 92", effects);
        Assert.DoesNotContain("clear 82", effects);
        // Spent flags 28 and 30 are never written, and no rule that acts in a game spends item 2.
        Assert.DoesNotContain(effects, e => e is "set 28" or "clear 28" or "set 30" or "clear 30");
        // Rule tables are fields, so the name of a field whose rows contain "set 22" tells which
        // rule spends the item.
        var spendsItem2 = typeof(UseRules).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.FieldType == typeof(Row[]) && ((Row[])f.GetValue(null)!).Any(r => r.Effects.Any(e => e.ToString() == "set 22")))
            .Select(f => f.Name);
        Assert.Equal(["Item2use2qor"], spendsItem2);
    }

    /// <summary>
    /// Dropping empty entries lets a blank text give an empty array instead of failing in
    /// int.Parse; "11 81" gives 11 and 81.
    /// </summary>
    internal static int[] Numbers(string s) => s.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToArray();

    private static int[] Set(bool[] flags) => Enumerable.Range(0, flags.Length).Where(i => flags[i]).ToArray();
}
