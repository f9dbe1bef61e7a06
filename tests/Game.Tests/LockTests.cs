/*
 * Exercises the code locks through the handlers their buttons are bound to, so presses run the
 * same methods as in play. Lock, LockType and Press find a lock and its handlers by number, and
 * DialIn turns the dials to a combination. The Ranges table gives the bounds of each dial for both
 * the wrapping test and the check on the stored combinations. Sounds are read off as the tests go,
 * so a helper that presses buttons has to empty them before the next check.
 */
using Engine;

/// <summary>The five code locks: dials that wrap in their ranges, and the check.</summary>
public class LockTests
{
    private static DialLock Lock(RoomRig room, int k) => (DialLock)room.World.FindFirst(LockType(k))!;

    /// <summary>
    /// Builds the class name from the number, so k = 2 looks up Quvbox2Answer in the assembly that
    /// holds Moves.
    /// </summary>
    private static Type LockType(int k) => typeof(Moves).Assembly.GetType($"Quvbox{k}Answer")!;

    /// <summary>
    /// A handler name that cannot be found throws with that name, which points at a misspelt
    /// binding.
    /// </summary>
    private static void Press(RoomRig room, int k, string handler)
        => room.World.Invoke(Lock(room, k), Binding.FindHandler(LockType(k), handler) ?? throw new ArgumentException(handler));

    private static string Picture(DialLock l, int dial) => l.boxButton[dial].GetComponent<Image>()!.picture!.Name;

    public static TheoryData<int, int[], int[]> Ranges => new()
    {
        { 1, [0, 0, 0, 0], [9, 9, 9, 9] },
        { 2, [0, 10, 20], [9, 19, 29] },
        { 3, [0, 0, 0], [9, 9, 9] },
        { 4, [0, 0, 0, 0, 0], [10, 10, 10, 10, 10] },
        { 5, [0, 0, 0, 0], [9, 9, 9, 9] },
    };

    /// <summary>
    /// The dial values index the lock's picture list directly: the second dial of lock 2 starts at
    /// 10 and so shows boxPicture[10].
    /// </summary>
    [Theory]
    [MemberData(nameof(Ranges))]
    public void Each_dial_starts_at_the_bottom_of_its_range_steps_through_it_and_wraps(int k, int[] bottoms, int[] tops)
    {
        using var room = new RoomRig();
        var l = Lock(room, k);
        Assert.Equal(bottoms, l.Dials);
        for (var d = 0; d < bottoms.Length; d++)
        {
            Assert.Equal(l.boxPicture[bottoms[d]].Name, Picture(l, d));
            var seen = new List<int>();
            // One press more than the distance from bottom to top makes a full round: a dial from
            // 10 to 19 is pressed ten times and gives 11 to 19, then 10.
            for (var tap = 0; tap <= tops[d] - bottoms[d]; tap++)
            {
                Press(room, k, $"PushBotton{d + 1}");
                seen.Add(l.Dials[d]);
                Assert.Equal(l.boxPicture[l.Dials[d]].Name, Picture(l, d));
            }
            Assert.Equal(Enumerable.Range(bottoms[d] + 1, tops[d] - bottoms[d]).Append(bottoms[d]), seen);
            Assert.Equal(Enumerable.Repeat((object)3, seen.Count), room.Sounds());
            // Each finished round leaves its dial at the bottom again, so the other dials must
            // still be at their starting values.
            Assert.Equal(bottoms.Where((_, i) => i != d), l.Dials.Where((_, i) => i != d));
        }
        Assert.Empty(room.World.Log.TakeUnread());
    }

    /// <summary>
    /// Dials only step forward, so each is pressed until it matches. A value outside the dial's
    /// range would never match and the loop would not end. The press sounds are dropped at the end
    /// so that callers hear only the answer.
    /// </summary>
    private static void DialIn(RoomRig room, int k, IReadOnlyList<int> combination)
    {
        var l = Lock(room, k);
        for (var d = 0; d < combination.Count; d++)
            while (l.Dials[d] != combination[d]) Press(room, k, $"PushBotton{d + 1}");
        room.Sounds();
    }

    public static TheoryData<int, int, int> Opening => new()
    {
        // lock, the extra flag it needs (0: none), the view it opens onto
        { 1, 107, 12 },
        { 2, 0, 21 },
        { 3, 0, 64 },
        { 4, 120, 95 },
        { 5, 0, 105 },
    };

    [Theory]
    [MemberData(nameof(Opening))]
    public void The_right_combination_opens_only_with_the_extra_flag_and_a_wrong_one_only_sounds(int k, int extra, int view)
    {
        using var room = new RoomRig();
        room.Call<Moves>("STAGE01");
        var combination = Lock(room, k).combination;

        // The dials are still at their starting values, which serves as the wrong try: sound 5 and
        // no change of view.
        Press(room, k, "AnswerButton");
        Assert.Equal(new object[] { 5 }, room.Sounds());
        Assert.Equal(1, room.View);

        DialIn(room, k, combination);
        // Locks 1 and 4 must refuse even the right combination until their flag is set.
        if (extra != 0)
        {
            Press(room, k, "AnswerButton");
            Assert.Equal(new object[] { 5 }, room.Sounds());
            Assert.Equal(1, room.View);
            room.Flags[extra] = true;
        }
        Press(room, k, "AnswerButton");
        Assert.Equal(new object[] { 4 }, room.Sounds());
        Assert.Equal(view, room.View);
        // Flag 109 is set by opening lock 2 and must stay clear for the other four.
        Assert.Equal(k == 2, room.Flags[109]);
        Assert.Equal(combination, Lock(room, k).Dials);

        // The dials stay; every right try opens again.
        room.Call<Moves>("STAGE01");
        // Cleared so that the check below proves the second opening sets it again.
        room.Flags[109] = false;
        Press(room, k, "AnswerButton");
        Assert.Equal(new object[] { 4 }, room.Sounds());
        Assert.Equal(view, room.View);
        Assert.Equal(k == 2, room.Flags[109]);
    }

    [Fact]
    public void One_wrong_dial_anywhere_is_a_wrong_try()
    {
        using var room = new RoomRig();
        var combination = Lock(room, 5).combination;
        // Changes just the last of four dials. The remainder keeps the value within 0 to 9,
        // turning 9 into 0, which DialIn can reach.
        DialIn(room, 5, combination.Select((v, i) => i == 3 ? (v + 1) % 10 : v).ToArray());
        Press(room, 5, "AnswerButton");
        Assert.Equal(new object[] { 5 }, room.Sounds());
        Assert.Equal(1, room.View);
    }

    [Fact]
    public void The_locks_combinations_are_room_content_that_fits_their_dials()
    {
        using var room = new RoomRig();
        foreach (var (k, bottoms, tops) in Ranges.Select(r => ((int)r[0], (int[])r[1], (int[])r[2])))
        {
            var c = Lock(room, k).combination;
            Assert.Equal(bottoms.Length, c.Length);
            Assert.All(Enumerable.Range(0, c.Length), i => Assert.InRange(c[i], bottoms[i], tops[i]));
        }
    }

    [Fact]
    public void A_combination_that_does_not_fit_the_dials_is_reported_when_the_room_loads()
    {
        // A scene with nothing but lock 3 and two values for its three dials; the mismatch must
        // appear in the log once the scene has started.
        using var g = new GameFixture(new Dictionary<string, string>
        {
            ["locktest"] = """{"objects": [{"name": "L", "components": [{"type": "Quvbox3Answer", "combination": [1, 2]}]}]}""",
        });
        GameBoot.Start(g.World, "locktest");
        Assert.Contains(g.World.Log.TakeUnread(), e => e.Contains("Quvbox3Answer: the combination [1, 2] does not fit its 3 dials"));
    }
}
