using Engine;

/// <summary>The two consent flags: 0 = the consent screen was passed, 1 = ads are requested as non-personalised.</summary>
public sealed class GdManager : SingletonManager<GdManager>
{
    public bool[] flags = new bool[2];

    public override void Created() => ManagerLifetime.KeepFirstCopy(this);

    /// <summary>Replaces the array by a fresh all-false one of the same length.</summary>
    public void ResetFlags() => flags = new bool[flags.Length];
}
