using System.Runtime.CompilerServices;
using Engine;

/// <summary>
/// A controller that runs rule tables: the room controller <see cref="Moves"/> and the close-up
/// viewer <see cref="MoveAboutItems"/>. It holds what their effects act on besides the flags,
/// set in the room scene: the close-up strip and the ten selection frames of the bar.
/// </summary>
public abstract partial class RuleController : Component
{
    public GameObject? PanelItems;
    public GameObject? Waku1, Waku2, Waku3, Waku4, Waku5, Waku6, Waku7, Waku8, Waku9, Waku10;

    /// <summary>Raised just before each effect of a rule is carried out, in order (for inspection).</summary>
    public event Action<Effect>? EffectRunning;

    /// <summary>The view strip that a view effect places; the close-up viewer has none.</summary>
    internal virtual GameObject? ViewStrip => null;

    /// <summary>
    /// Raised once a handler has tried its rows: "Class.Handler" and the row that held (its label,
    /// or "row N" for an unnamed one), or "none" when no row held. The captions listen.
    /// </summary>
    public event Action<string, string>? Answered;

    /// <summary>
    /// Tries the rows from the top; the first whose condition holds runs its effects in their
    /// order. When no row holds, no rule acts.
    /// </summary>
    protected void Run(Row[] rows, [CallerMemberName] string handler = "")
    {
        for (var i = 0; i < rows.Length; i++)
        {
            var row = rows[i];
            if (!row.When.Holds()) continue;
            foreach (var effect in row.Effects)
            {
                EffectRunning?.Invoke(effect);
                effect.Apply(this);
            }
            Answered?.Invoke($"{GetType().Name}.{handler}", RowLabel(row, i));
            return;
        }
        Answered?.Invoke($"{GetType().Name}.{handler}", NoRow);
    }

    /// <summary>What <see cref="Answered"/> says when no row held.</summary>
    public const string NoRow = "none";

    /// <summary>A row's label for the captions: its name, or its place in the table when it has none.</summary>
    public static string RowLabel(Row row, int index) => row.Name.Length > 0 ? row.Name : $"row {index + 1}";

    /// <summary>The selection frame of slot 1 to 10.</summary>
    internal GameObject? Frame(int slot) => slot switch
    {
        1 => Waku1,
        2 => Waku2,
        3 => Waku3,
        4 => Waku4,
        5 => Waku5,
        6 => Waku6,
        7 => Waku7,
        8 => Waku8,
        9 => Waku9,
        10 => Waku10,
        _ => throw new ArgumentOutOfRangeException(nameof(slot)),
    };
}
