/// <summary>
/// A flag condition of a rule row, read from the flag array when the row is tried. Every
/// read goes through the shared flag manager; when it is missing the handler stops there.
/// </summary>
public abstract record Condition
{
    public abstract bool Holds();

    public static Condition operator &(Condition a, Condition b) => new AllOf(a, b);
    public static Condition operator |(Condition a, Condition b) => new AnyOf(a, b);
}

/// <summary>Every listed flag has the given value ("11, 78 set" or "119 clear").</summary>
public sealed record FlagsAre(bool Value, params int[] Numbers) : Condition
{
    public override bool Holds()
    {
        // A loop, not a lambda over Value: the room reads these rules on every change of view.
        foreach (var n in Numbers)
            if (Flags.Get(n) != Value) return false;
        return true;
    }
    public override string ToString() => $"{string.Join(", ", Numbers)} {(Value ? "set" : "clear")}";
}

public sealed record AllOf(Condition A, Condition B) : Condition
{
    public override bool Holds() => A.Holds() && B.Holds();
    public override string ToString() => $"{A}; {B}";
}

public sealed record AnyOf(Condition A, Condition B) : Condition
{
    public override bool Holds() => A.Holds() || B.Holds();
    public override string ToString() => $"{A}, or {B}";
}

/// <summary>The condition of a single-row handler, or of the last row ("otherwise").</summary>
public sealed record AlwaysHolds : Condition
{
    public override bool Holds() => true;
    public override string ToString() => "always";
}

/// <summary>One row of a rule table: when its condition holds, its effects run in their order.</summary>
public sealed record Row(string Name, Condition When, Effect[] Effects)
{
    public override string ToString() => $"{Name}: {When} -> {string.Join("; ", Effects.Select(e => e.ToString()))}";
}

/// <summary>
/// The words the rule tables are written in: conditions (IsSet, IsClear, Always, Otherwise)
/// and effects (Set, Clear, Sound, View, Closeup, HideFrame, FadeTo, banners, DestroyController).
/// </summary>
public static class Rule
{
    public static Row Row(string name, Condition when, params Effect[] effects) => new(name, when, effects);
    public static Row Row(Condition when, params Effect[] effects) => new("", when, effects);

    public static Condition IsSet(params int[] flags) => new FlagsAre(true, flags);
    public static Condition IsClear(params int[] flags) => new FlagsAre(false, flags);
    public static readonly Condition Always = new AlwaysHolds();
    public static readonly Condition Otherwise = Always;

    public static Effect Set(int flag) => new SetFlag(flag);
    public static Effect Clear(int flag) => new ClearFlag(flag);
    public static Effect Sound(int number) => new PlaySound(number);
    public static Effect View(int view) => new GoToView(view);
    public static Effect Closeup(int closeup) => new OpenCloseup(closeup);
    public static Effect HideFrame(int slot) => new HideFrame(slot);
    public static Effect FadeTo(string scene, float seconds) => new FadeToScene(scene, seconds);
    public static Effect HideBanner(BannerPlace place) => new HideBanner(place);
    public static Effect DestroyBanner(BannerPlace place) => new DestroyBanner(place);
    public static readonly Effect DestroyController = new RemoveController();

    public const BannerPlace Top = BannerPlace.Top;
    public const BannerPlace Bottom = BannerPlace.Bottom;
}
