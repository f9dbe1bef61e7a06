using System.Numerics;
using Engine;

/// <summary>
/// A short line over the view that says what a click did where the picture alone would not
/// show it: a locked door, an item that does not fit, a code the lock refused. It listens to
/// the room's rule runners and locks, which say which handler answered and with which row
/// ("Moves.Item1use1quv" and "wrong", or "none" when no row held); the texts are scene data,
/// one per "handler/row" key, in three languages. The line shows near the click, inside the
/// view and clear of its arrows, for <see cref="seconds"/> or until the next click or key.
/// The store's "CaptionsOff" set to anything but 0 turns the lines off.
/// </summary>
public sealed class SpotCaptions : Component
{
    public const string OffKey = "CaptionsOff";

    /// <summary>The caption's backdrop, a child of the view frame; its label is <see cref="label"/>.</summary>
    [Required] public GameObject box = null!;
    [Required] public GameObject label = null!;
    public string[] keys = [];
    public string[] english = [];
    public string[] japanese = [];
    public string[] korean = [];
    public float seconds = 2.2f;

    // Where the box may stand in the view frame: between the side arrows, above the back arrow.
    public float minX = 190, maxX = 1310, minY = 20, maxY = 1310;
    /// <summary>The gap between the click and the box.</summary>
    public float gap = 70;

    private readonly Dictionary<string, int> index = new();
    private readonly List<(string Key, bool Held)> heard = new();
    private DialLock? refusedBy;
    private double until;
    private int strokesAtShow;

    /// <summary>The key of the caption showing now, or null.</summary>
    public string? Showing { get; private set; }

    /// <summary>The words showing now, or null.</summary>
    public string? ShowingText => Showing != null ? label.GetComponent<Label>()?.text : null;

    public static string Key(string handler, string row) => $"{handler}/{row}";

    public bool Has(string key) => index.ContainsKey(key);

    public override void Created()
    {
        for (var i = 0; i < keys.Length; i++) index[keys[i]] = i;
        box.SetActive(false);
        foreach (var c in Owner.Components)
        {
            if (c is RuleController rules) rules.Answered += Heard;
            if (c is ItemWaku slots) slots.Answered += Heard;
            if (c is DialLock dials) dials.Answered += (handler, row) =>
            {
                refusedBy = dials;
                Heard(handler, row);
            };
        }
    }

    private void Heard(string handler, string row) => heard.Add((Key(handler, row), row != RuleController.NoRow));

    public override void Tick()
    {
        if (heard.Count > 0)
        {
            var key = Pick();
            heard.Clear();
            var lockRefused = refusedBy;
            refusedBy = null;
            if (key != null && World.Store.GetInt(OffKey) == 0)
            {
                Show(key, lockRefused);
                return;
            }
        }
        if (Showing != null && (World.Clock.Time >= until || World.Input.Strokes != strokesAtShow)) Hide();
    }

    // One click may run several handlers: the first row that held and has words speaks; when
    // none held anywhere, the first handler's "none".
    private string? Pick()
    {
        string? none = null;
        var anyHeld = false;
        foreach (var (key, held) in heard)
        {
            if (held)
            {
                anyHeld = true;
                if (Has(key)) return key;
            }
            else none ??= key;
        }
        return !anyHeld && none != null && Has(none) ? none : null;
    }

    // A refused lock's words go below its dials and check button, where the dials stay in sight.
    private void Show(string key, DialLock? refused)
    {
        var i = index[key];
        var texts = World.Device.Language switch
        {
            SystemLanguage.Japanese => japanese,
            SystemLanguage.Korean => korean,
            _ => english,
        };
        if (label.GetComponent<Label>() is { } text) text.text = i < texts.Length ? texts[i] : english[i];
        var spot = World.Input.LastTapped is { IsAlive: true } c ? c.Owner.WorldRect : (Rect?)null;
        if (refused != null && spot is { } s)
            foreach (var dial in refused.boxButton) spot = s = Union(s, dial.WorldRect);
        box.LocalPosition = Place(box.Parent?.WorldRect ?? default, box.Size, World.Input.LastPressAt, spot, below: refused != null);
        box.SetActive(true);
        Showing = key;
        until = World.Clock.Time + seconds;
        strokesAtShow = World.Input.Strokes;
    }

    /// <summary>Puts the caption away at once (and forgets what was heard but not shown yet).</summary>
    public void Dismiss()
    {
        heard.Clear();
        Hide();
    }

    private void Hide()
    {
        box.SetActive(false);
        Showing = null;
    }

    /// <summary>
    /// The box's place in the frame: over the click's column, above the spot clicked or else
    /// below it, clear of the spot's glow, so that the box never hides what was clicked; when the
    /// spot leaves no room either side, above the click (or below it near the top). Always inside
    /// the allowed area; mid-frame when no click is known.
    /// </summary>
    public Vector3 Place(Rect frame, Vector2 size, Vector2? click, Rect? spot = null, bool below = false)
    {
        var at = click is { } c ? new Vector2(c.X - frame.X, c.Y - frame.Y) : new Vector2(frame.W / 2, frame.H / 2);
        var x = Math.Clamp(at.X - size.X / 2, minX, Math.Max(minX, maxX - size.X));
        float? y = null;
        if (spot is { } s)
        {
            var overIt = s.Y - frame.Y - SpotClearance - size.Y;
            var underIt = s.Bottom - frame.Y + SpotClearance;
            var fitsOver = overIt >= minY && overIt + size.Y <= maxY;
            var fitsUnder = underIt >= minY && underIt + size.Y <= maxY;
            if (fitsUnder && (below || !fitsOver)) y = underIt;
            else if (fitsOver) y = overIt;
        }
        if (y == null)
        {
            y = at.Y - gap - size.Y;
            if (y < minY) y = at.Y + gap;
        }
        return new Vector3(x, Math.Clamp(y.Value, minY, Math.Max(minY, maxY - size.Y)), 0);
    }

    private static Rect Union(Rect a, Rect b)
    {
        var x = Math.Min(a.X, b.X);
        var y = Math.Min(a.Y, b.Y);
        return new Rect(x, y, Math.Max(a.Right, b.Right) - x, Math.Max(a.Bottom, b.Bottom) - y);
    }

    /// <summary>The room left between a spot and the box: the spot's glow and a little air.</summary>
    public const float SpotClearance = 40;
}
