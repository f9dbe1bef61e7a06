using Engine;

/// <summary>How the room controller runs a rule table and carries out its effects.</summary>
public sealed partial class Moves
{
    /// <summary>Raised just before each effect of a rule is carried out, in order (for inspection).</summary>
    public event Action<Effect>? EffectRunning;

    /// <summary>
    /// Tries the rows from the top; the first whose condition holds runs its effects in their
    /// order. When no row holds, nothing happens at all.
    /// </summary>
    private void Run(Row[] rows)
    {
        foreach (var row in rows)
        {
            if (!row.When.Holds()) continue;
            foreach (var effect in row.Effects)
            {
                EffectRunning?.Invoke(effect);
                Apply(effect);
            }
            return;
        }
    }

    private void Apply(Effect effect)
    {
        switch (effect)
        {
            case SetFlag e: Flags.Set(e.Flag); break;
            case ClearFlag e: Flags.Clear(e.Flag); break;
            case PlaySound e: AudioManager.Required.PlaySE(e.Number); break;
            case GoToView e: ShowView(e.View); break;
            case OpenCloseup e: Closeups.Show(PanelItems, e.Closeup); break;
            case HideFrame e: Frame(e.Slot)?.SetActive(false); break;
            case FadeToScene e: FadeManager.Required.LoadLevel(e.Scene, e.Seconds); break;
            // The banners belong to the ad service; until one is there, there is nothing to hide.
            case HideBanner e: Banner(e.Place)?.Hide(); break;
            case DestroyBanner e: Banner(e.Place)?.Destroy(); break;
            case RemoveController: DestroySelf(); break;
            default: throw new InvalidOperationException($"no way to carry out '{effect}'");
        }
    }

    private static Engine.Ads.IBannerView? Banner(BannerPlace place)
        => place == BannerPlace.Top ? AdsHeader.bannerView : AdsFooter.bannerView;

    /// <summary>The selection frame of slot 1 to 10.</summary>
    private GameObject? Frame(int slot) => slot switch
    {
        1 => Waku1, 2 => Waku2, 3 => Waku3, 4 => Waku4, 5 => Waku5,
        6 => Waku6, 7 => Waku7, 8 => Waku8, 9 => Waku9, 10 => Waku10,
        _ => throw new ArgumentOutOfRangeException(nameof(slot)),
    };
}
