using Engine;

/// <summary>The 256 game flags: all progress of one game. Element i is flag i.</summary>
public sealed class FlagManager : SingletonManager<FlagManager>
{
    public const int Count = 256;

    public bool[] flags = new bool[Count];

    public override void Created() => ManagerLifetime.KeepFirstCopy(this);

    /// <summary>Replaces the array by a fresh all-false one of the same length.</summary>
    public void ResetFlags() => flags = new bool[flags.Length];
}
