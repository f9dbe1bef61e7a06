/// <summary>
/// One effect of a rule row, a small value. The room controller carries them out in the
/// order of the row (see <see cref="Moves"/>); each reads as the rule tables write it.
/// </summary>
public abstract record Effect;

public sealed record SetFlag(int Flag) : Effect
{
    public override string ToString() => $"set {Flag}";
}

public sealed record ClearFlag(int Flag) : Effect
{
    public override string ToString() => $"clear {Flag}";
}

public sealed record PlaySound(int Number) : Effect
{
    public override string ToString() => $"sound {Number}";
}

public sealed record GoToView(int View) : Effect
{
    public override string ToString() => $"view {View}";
}

public sealed record OpenCloseup(int Closeup) : Effect
{
    public override string ToString() => $"close-up {Closeups.Name(Closeup)}";
}

/// <summary>Hides the selection frame of one bar slot.</summary>
public sealed record HideFrame(int Slot) : Effect
{
    public override string ToString() => $"hide frame {Slot}";
}

/// <summary>The faded change to another scene.</summary>
public sealed record FadeToScene(string Scene, float Seconds) : Effect
{
    public override string ToString() => $"fade to {Scene} over {Seconds} s";
}

public enum BannerPlace { Top, Bottom }

public sealed record HideBanner(BannerPlace Place) : Effect
{
    public override string ToString() => $"hide {Place.ToString().ToLowerInvariant()} banner";
}

public sealed record DestroyBanner(BannerPlace Place) : Effect
{
    public override string ToString() => $"destroy {Place.ToString().ToLowerInvariant()} banner";
}

/// <summary>The room controller removes itself: none of its handlers acts afterwards.</summary>
public sealed record RemoveController : Effect
{
    public override string ToString() => "destroy controller";
}
