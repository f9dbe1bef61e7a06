using System.Numerics;
using Engine;

/// <summary>
/// A code lock with dials. A dial tap plays the dial sound and turns the dial one step, wrapping
/// at the top of its range; the check compares the dials from the first against the combination,
/// then the lock's extra condition: a mismatch plays the wrong sound and nothing else, a match
/// plays the success sound and opens. The dial values live as long as the room scene and are never saved.
/// A refused check shakes the dials for a moment, so that a muted player sees it too.
/// </summary>
public abstract class DialLock : Component
{
    // The values a dial can show, as its picture index: digits (locks 1, 3 and 5 up to NUMBER9,
    // lock 4 up to NUMBER10) and the colours of lock 2, whose three dials take disjoint ranges
    // of one picture table.
    public const int NUMBER0 = 0, NUMBER1 = 1, NUMBER2 = 2, NUMBER3 = 3, NUMBER4 = 4,
        NUMBER5 = 5, NUMBER6 = 6, NUMBER7 = 7, NUMBER8 = 8, NUMBER9 = 9, NUMBER10 = 10;
    public const int COLOR_L0 = 0, COLOR_L1 = 1, COLOR_L2 = 2, COLOR_L3 = 3, COLOR_L4 = 4,
        COLOR_L5 = 5, COLOR_L6 = 6, COLOR_L7 = 7, COLOR_L8 = 8, COLOR_L9 = 9;
    public const int COLOR_C0 = 10, COLOR_C1 = 11, COLOR_C2 = 12, COLOR_C3 = 13, COLOR_C4 = 14,
        COLOR_C5 = 15, COLOR_C6 = 16, COLOR_C7 = 17, COLOR_C8 = 18, COLOR_C9 = 19;
    public const int COLOR_R0 = 20, COLOR_R1 = 21, COLOR_R2 = 22, COLOR_R3 = 23, COLOR_R4 = 24,
        COLOR_R5 = 25, COLOR_R6 = 26, COLOR_R7 = 27, COLOR_R8 = 28, COLOR_R9 = 29;

    public GameObject? PanelRooms;
    /// <summary>One object per dial, in dial order; each shows the picture of its value.</summary>
    public GameObject[] boxButton = [];
    /// <summary>The picture of every value a dial can take, indexed by the value.</summary>
    public Picture[] boxPicture = [];
    /// <summary>The value each dial must show to open, in dial order; the room's content.</summary>
    public int[] combination = [];

    private int[] buttonNumber = [];
    private Vector3[] dialHome = [];
    private double shakeUntil = double.NegativeInfinity;
    private bool shaking;

    /// <summary>How long a refused check shakes the dials.</summary>
    public const float ShakeSeconds = 0.45f;

    /// <summary>A refused check: "Class.AnswerButton" and "wrong" (the dials) or "not yet" (the extra condition).</summary>
    public event Action<string, string>? Answered;

    /// <summary>True while the dials shake after a refused check.</summary>
    public bool Shaking => shaking;

    /// <summary>The lowest and highest value of each dial, in dial order.</summary>
    protected abstract (int Bottom, int Top)[] Ranges { get; }

    /// <summary>The condition besides the combination (a progress flag for two locks).</summary>
    protected virtual bool ExtraCondition() => true;

    /// <summary>The view the lock opens onto.</summary>
    public abstract int OpensOnto { get; }

    /// <summary>The progress flag that opening sets, so that what it opened stays open; 0 for none.</summary>
    public virtual int Records => 0;

    /// <summary>What opening does after the success sound: the view it opens onto, then its flag.</summary>
    private void Open()
    {
        ShowView(OpensOnto);
        if (Records != 0) Flags.Set(Records);
    }

    /// <summary>The current dial values, first dial first (for inspection).</summary>
    public IReadOnlyList<int> Dials => buttonNumber;

    // Every dial starts at the bottom of its range; the scene shows the matching pictures.
    public override void Created()
    {
        var ranges = Ranges;
        buttonNumber = ranges.Select(r => r.Bottom).ToArray();
        dialHome = boxButton.Select(b => b.LocalPosition).ToArray();
        if (combination.Length != ranges.Length || combination.Where((v, i) => v < ranges[i].Bottom || v > ranges[i].Top).Any())
            World.Log.Error($"{GetType().Name}: the combination [{string.Join(", ", combination)}] does not fit its {ranges.Length} dials; the lock cannot open");
        if (boxPicture.Length <= ranges.Max(r => r.Top) || boxButton.Length != ranges.Length)
            World.Log.Error($"{GetType().Name}: needs {ranges.Length} dial objects and {ranges.Max(r => r.Top) + 1} dial pictures");
    }

    /// <summary>A tap on dial <paramref name="dial"/> (0 for the first).</summary>
    protected void Push(int dial)
    {
        AudioManager.Required.PlaySE(Sounds.Dial);
        ChangeButtonNumber(dial);
    }

    protected void ChangeButtonNumber(int dial)
    {
        var (bottom, top) = Ranges[dial];
        buttonNumber[dial]++;
        if (buttonNumber[dial] == top + 1) buttonNumber[dial] = bottom;
        if (dial < boxButton.Length && buttonNumber[dial] < boxPicture.Length)
            boxButton[dial].GetComponent<Image>()?.SetPicture(boxPicture[buttonNumber[dial]]);
    }

    /// <summary>The check button of every lock: compares the dials, then the extra condition.</summary>
    public void AnswerButton()
    {
        for (var i = 0; i < buttonNumber.Length; i++)
        {
            if (i >= combination.Length || buttonNumber[i] != combination[i])
            {
                Refuse("wrong");
                return;
            }
        }
        if (!ExtraCondition())
        {
            Refuse("not yet");
            return;
        }
        AudioManager.Required.PlaySE(Sounds.Success);
        Open();
    }

    private void Refuse(string why)
    {
        AudioManager.Required.PlaySE(Sounds.Wrong);
        shakeUntil = World.Clock.Time + ShakeSeconds;
        shaking = true;
        Answered?.Invoke($"{GetType().Name}.{nameof(AnswerButton)}", why);
    }

    // The dials swing side to side, less and less, and come to rest where the scene put them.
    public override void Tick()
    {
        if (!shaking) return;
        var left = shakeUntil - World.Clock.Time;
        if (left <= 0) shaking = false;
        var dx = shaking ? (float)(Math.Sin(left * 55) * 22 * left / ShakeSeconds) : 0f;
        for (var i = 0; i < boxButton.Length && i < dialHome.Length; i++)
            boxButton[i].LocalPosition = dialHome[i] + new Vector3(dx, 0, 0);
    }

    protected void ShowView(int n) => Moves.PlaceStrip(PanelRooms, n);

    protected static (int, int)[] Digits(int dials, int top = NUMBER9) => Enumerable.Repeat((NUMBER0, top), dials).ToArray();
}
