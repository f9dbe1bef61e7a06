using Engine;

/// <summary>How the flag managers live: the first copy survives every scene load, later copies give way.</summary>
internal static class ManagerLifetime
{
    /// <summary>
    /// The living manager keeps its object across scene loads; a copy brought by a later
    /// scene destroys its whole object at once, leaving the living flags untouched.
    /// </summary>
    public static void KeepFirstCopy<T>(SingletonManager<T> self) where T : SingletonManager<T>
    {
        if (SingletonManager<T>.Instance == self) self.World.KeepAcrossLoads(self.Owner);
        else self.World.Destroy(self.Owner);
    }
}
