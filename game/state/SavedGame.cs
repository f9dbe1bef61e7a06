using Engine;

/// <summary>
/// The two records kept in the settings store: the saved game (flag000 to flag255, 1 or 0,
/// and the view it was saved on, savedView) and the consent record (gd000 and gd001). A
/// missing key reads as 0; any value but 0 reads as set.
/// </summary>
internal static class SavedGame
{
    public static string FlagKey(int i) => string.Format("flag{0:D3}", i);

    public static string ConsentKey(int i) => string.Format("gd{0:D3}", i);

    /// <summary>Writes every element of the flag array, in ascending order.</summary>
    public static void WriteFlags(SettingsStore store)
    {
        for (var i = 0; i < FlagManager.Required.flags.Length; i++)
            store.SetInt(FlagKey(i), FlagManager.Required.flags[i] ? 1 : 0);
    }

    /// <summary>The view shown when the game was saved (1 to 120), kept beside the flags.</summary>
    public const string ViewKey = "savedView";

    public static void WriteView(SettingsStore store, int view) => store.SetInt(ViewKey, view);

    /// <summary>The saved view, or null when the save has none (an older save) or it is out of range.</summary>
    public static int? ReadView(SettingsStore store)
        => store.GetInt(ViewKey) is var v && v >= 1 && v <= Views.Count ? v : null;

    /// <summary>Whether the store holds a saved game.</summary>
    public static bool Exists(SettingsStore store) => store.HasKey(FlagKey(0));

    /// <summary>Reads every element of the flag array from the store.</summary>
    public static void ReadFlags(SettingsStore store)
    {
        for (var i = 0; i < FlagManager.Required.flags.Length; i++)
            FlagManager.Required.flags[i] = store.GetInt(FlagKey(i)) != 0;
    }

    /// <summary>True when the flags in memory are not the saved ones: quitting now would lose progress.</summary>
    public static bool DiffersFrom(SettingsStore store)
    {
        if (FlagManager.Instance is not { } manager) return false;
        for (var i = 0; i < manager.flags.Length; i++)
            if (manager.flags[i] != (store.GetInt(FlagKey(i)) != 0)) return true;
        return false;
    }

    public static void WriteConsent(SettingsStore store)
    {
        for (var i = 0; i < GdManager.Required.flags.Length; i++)
            store.SetInt(ConsentKey(i), GdManager.Required.flags[i] ? 1 : 0);
    }

    public static void ReadConsent(SettingsStore store)
    {
        for (var i = 0; i < 2; i++)
            GdManager.Required.flags[i] = store.GetInt(ConsentKey(i)) != 0;
    }
}
