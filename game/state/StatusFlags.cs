/// <summary>The status and setting flags, outside the item and progress ranges.</summary>
public static class StatusFlags
{
    /// <summary>The network is unreachable; rewritten on every frame tick by its writers.</summary>
    public const int Offline = 0;

    /// <summary>The opening story window was closed once.</summary>
    public const int StorySeen = 147;

    /// <summary>The how-to window was closed once.</summary>
    public const int HowToSeen = 148;

    /// <summary>The player switched the music off.</summary>
    public const int MusicOff = 149;

    /// <summary>A video ad was just shown: the next return to the foreground shows no interstitial.</summary>
    public const int AdShowing = 150;
}
