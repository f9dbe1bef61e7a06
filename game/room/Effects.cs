/// <summary>
/// One effect of a rule row, a small value that carries itself out on the controller running
/// the row (see <see cref="RuleController"/>); each reads as the rule tables write it. A new
/// effect is one more type here with its own <see cref="Apply"/>.
/// </summary>
public abstract record Effect
{
    internal abstract void Apply(RuleController on);
}

public sealed record SetFlag(int Flag) : Effect
{
    internal override void Apply(RuleController on) => Flags.Set(Flag);
    public override string ToString() => $"set {Flag}";
}

public sealed record ClearFlag(int Flag) : Effect
{
    internal override void Apply(RuleController on) => Flags.Clear(Flag);
    public override string ToString() => $"clear {Flag}";
}

public sealed record PlaySound(int Number) : Effect
{
    internal override void Apply(RuleController on) => AudioManager.Required.PlaySE(Number);
    public override string ToString() => $"sound {Number}";
}

public sealed record GoToView(int View) : Effect
{
    internal override void Apply(RuleController on) => Moves.PlaceStrip(on.ViewStrip, View);
    public override string ToString() => $"view {View}";
}

public sealed record OpenCloseup(int Closeup) : Effect
{
    internal override void Apply(RuleController on) => Closeups.Show(on.PanelItems, Closeup);
    public override string ToString() => $"close-up {Closeups.Name(Closeup)}";
}

/// <summary>Hides the selection frame of one bar slot.</summary>
public sealed record HideFrame(int Slot) : Effect
{
    internal override void Apply(RuleController on) => on.Frame(Slot)?.SetActive(false);
    public override string ToString() => $"hide frame {Slot}";
}

/// <summary>The faded change to another scene.</summary>
public sealed record FadeToScene(string Scene, float Seconds) : Effect
{
    internal override void Apply(RuleController on) => FadeManager.Required.LoadLevel(Scene, Seconds);
    public override string ToString() => $"fade to {Scene} over {Seconds} s";
}

public enum BannerPlace { Top, Bottom }

/// <summary>A banner effect: the banners belong to the ad service; until one is there, there is nothing to act on.</summary>
public abstract record BannerEffect(BannerPlace Place) : Effect
{
    protected static Engine.Ads.IBannerView? Banner(BannerPlace place)
        => place == BannerPlace.Top ? AdsHeader.bannerView : AdsFooter.bannerView;

    protected string Where => Place.ToString().ToLowerInvariant();
}

public sealed record HideBanner(BannerPlace Place) : BannerEffect(Place)
{
    internal override void Apply(RuleController on) => Banner(Place)?.Hide();
    public override string ToString() => $"hide {Where} banner";
}

public sealed record DestroyBanner(BannerPlace Place) : BannerEffect(Place)
{
    internal override void Apply(RuleController on) => Banner(Place)?.Destroy();
    public override string ToString() => $"destroy {Where} banner";
}

/// <summary>The controller removes itself: none of its handlers acts afterwards.</summary>
public sealed record RemoveController : Effect
{
    internal override void Apply(RuleController on) => on.DestroySelf();
    public override string ToString() => "destroy controller";
}
