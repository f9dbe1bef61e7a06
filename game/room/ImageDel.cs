using Engine;

/// <summary>
/// Pictures laid over the views that go for good once a progress flag is set: on every frame
/// tick each step hides its pictures while its flag is set. No step ever shows one again.
/// </summary>
public sealed class ImageDel : Component
{
    public GameObject? Kesi1, Kesi2, Kesi3, Kesi4, Kesi5, Kesi6, Kesi7, Kesi8, Kesi9, Kesi10;

    public override void Tick()
    {
        Del2Quv();
        Del3Quv();
        Del4Quv();
        Del5Quv();
        Del6Quv();
        Del7Quv();
        Del8Quv();
        Del9Quv();
    }

    /// <summary>The oil can goes from the open cabinet's shelf once it is taken.</summary>
    public void Del2Quv() => HideWhen(Flags.OilCanTaken, Kesi2);
    /// <summary>The barrel's cork goes once the can stands under the spout.</summary>
    public void Del3Quv() => HideWhen(Flags.BarrelUncorked, Kesi3);
    /// <summary>The wrench's handle goes from between the crate's slats once it is taken.</summary>
    public void Del4Quv() => HideWhen(Flags.WrenchTaken, Kesi4);
    /// <summary>The workshop's two shadows go once the lights are on.</summary>
    public void Del5Quv() => HideWhen(Flags.PowerOn, Kesi5, Kesi6);
    /// <summary>The loose board goes once the boards are up.</summary>
    public void Del6Quv() => HideWhen(Flags.BoardsUp, Kesi7);
    /// <summary>The water tank's bolted plate goes once it is off.</summary>
    public void Del7Quv() => HideWhen(Flags.TankOpen, Kesi8);
    /// <summary>The closed ceiling hatch goes once its cord is pulled.</summary>
    public void Del8Quv() => HideWhen(Flags.HatchOpen, Kesi9);
    /// <summary>The orrery's tag (a gear is missing) goes once the gear is in.</summary>
    public void Del9Quv() => HideWhen(Flags.GearInOrrery, Kesi10);

    private static void HideWhen(int flag, params ReadOnlySpan<GameObject?> pictures)
    {
        if (!Flags.Get(flag)) return;
        foreach (var p in pictures) p?.SetActive(false);
    }
}
