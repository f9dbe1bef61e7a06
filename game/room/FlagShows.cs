using Engine;

/// <summary>
/// Shows its target object exactly while every flag of <see cref="whenSet"/> is set and every
/// flag of <see cref="whenClear"/> is clear, and hides it otherwise. The room uses it for what
/// a change leaves behind where no view changes (a key left turned in its lock, an item gone
/// from where it lay) and for zones that only make sense in one state. Like the removable
/// pictures, it follows the flags on every frame tick, so a loaded game looks right at once.
/// It lives on an object that stays active, because a hidden object gets no ticks.
/// </summary>
public sealed class FlagShows : Component
{
    [Required] public GameObject target = null!;
    public int[] whenSet = [];
    public int[] whenClear = [];

    public override void Created() => Apply();

    public override void Tick() => Apply();

    private void Apply()
    {
        var shown = true;
        foreach (var f in whenSet) shown &= Flags.Get(f);
        foreach (var f in whenClear) shown &= !Flags.Get(f);
        if (target.ActiveSelf != shown) target.SetActive(shown);
    }
}
