/*
 * Builds a snapshot of the running world as nested dictionaries, arrays and plain values. Read
 * gathers it in one pass: it looks up the managers, then lets the private helpers turn strip
 * positions, numbered objects and bar icons into numbers. CloseupAt and Describe are public and
 * work from their argument, without needing a snapshot.
 */
using Engine;

/// <summary>What the control protocol's <c>state</c> command reports about the running game.</summary>
public static class GameState
{
    public static Dictionary<string, object?> Read(World world)
    {
        // Either manager may be absent from the scene; its entries below then become null instead
        // of failing.
        var flags = world.FindFirst<FlagManager>()?.flags;
        var consent = world.FindFirst<GdManager>()?.flags;
        var fader = world.FindFirst<FadeManager>();
        // The keys are the same in every scene, so a reader tells absence by a null value, not by
        // a missing key. Set flags are reported by index: false, true, true gives 1 and 2.
        var d = new Dictionary<string, object?>
        {
            ["ok"] = true,
            ["scene"] = world.SceneName,
            ["canvas"] = new Dictionary<string, object?> { ["layout"] = world.IsLandscape ? "wide" : "tall", ["w"] = world.Canvas.W, ["h"] = world.Canvas.H },
            ["time"] = Math.Round(world.Clock.Time, 4),
            ["view"] = StripNumber(world, "PanelRooms", p => Moves.ViewAt(p)),
            ["closeup"] = StripNumber(world, "PanelItems", CloseupAt),
            ["flags"] = flags == null ? null : Enumerable.Range(0, flags.Length).Where(i => flags[i]).ToArray(),
            ["consent"] = consent?.ToArray(),
            ["fade"] = fader == null ? null : new Dictionary<string, object?> { ["alpha"] = Math.Round(fader.fadeAlpha, 4), ["drawing"] = fader.isFading },
            ["frames"] = Numbered(world, "Waku", 10),
            ["icons"] = Icons(world),
            ["tappable"] = world.Input.Tappable().Select(t => new Dictionary<string, object?>
            {
                ["object"] = t.Control.Owner.Name,
                ["rect"] = new[] { t.Visible.X, t.Visible.Y, t.Visible.W, t.Visible.H },
                ["binding"] = Describe(t.Control),
            }).ToArray(),
            ["sounds"] = world.Journal.Take("sound").ToArray(),
            ["music"] = world.AllComponents().OfType<AudioPlayer>().Any(p => p.IsPlaying),
            ["opened"] = world.Journal.Take("opened").ToArray(),
            ["ads"] = AdsState.Read(world),
            ["errors"] = world.Log.TakeUnread().ToArray(),
            ["background"] = world.InBackground,
            ["focused"] = world.Input.Keys.FocusShown?.Owner.Name,
            ["spots"] = world.Input.Keys.RevealingSpots,
            ["caption"] = world.Captions.Current,
            ["said"] = world.FindFirst<SpotCaptions>()?.ShowingText,
        };
        return d;
    }

    /// <summary>A control's handlers as "Class.Method", several joined by "+"; a dropdown or slider without handlers by its kind.</summary>
    public static string Describe(Control c)
        => c.Bindings.Count == 0 ? c.GetType().Name : string.Join("+", c.Bindings.Select(b => b.Text));

    /// <summary>
    /// Null means either that no such strip exists or that its position matches no number; the
    /// result doesn't tell the two apart.
    /// </summary>
    private static int? StripNumber(World world, string name, Func<System.Numerics.Vector3, int?> at)
    {
        var strip = world.FindObjectAnyState(name);
        return strip == null ? null : at(strip.LocalPosition);
    }

    /// <summary>The close-up that a close-up strip position shows (k at x = 1500 (k - 1)), or null at rest.</summary>
    public static int? CloseupAt(System.Numerics.Vector3 p)
    {
        // X = 0 gives 1 and X = 3000 gives 3, while X = 750 gives 1.5, which the whole-number test
        // below turns into null.
        var k = p.X / 1500 + 1;
        return k == MathF.Round(k) && k >= 1 && k <= Closeups.Count && p.Y == 0 ? (int)k : null;
    }

    private static int[] Numbered(World world, string prefix, int count)
        => Enumerable.Range(1, count).Where(i => world.FindObject(prefix + i) != null).ToArray();

    // The slots whose icon the bar's icon pass shows (its Item1 to Item10).
    private static int[] Icons(World world)
    {
        var icons = world.FindFirst<IconShowDel>()?.Icons;
        // Slot i reads entry i - 1, so the array must hold at least ten entries; a null or
        // inactive one just leaves its slot out.
        return icons == null ? [] : Enumerable.Range(1, 10).Where(i => icons[i - 1]?.ActiveInHierarchy == true).ToArray();
    }
}
