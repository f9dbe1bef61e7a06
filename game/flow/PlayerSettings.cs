using Engine;

/// <summary>
/// The player's settings, kept in the settings store beside the saved game and read at every
/// start: the language (0 the system's, 1 English, 2 Japanese, 3 Korean), the text size (0
/// normal, 1 large), the music and effects volumes (0 to 100), and whether captions of sounds
/// are off (CaptionsOff: missing or 0, captions shown). Each applies at once.
/// </summary>
public static class PlayerSettings
{
    public const string LanguageKey = "language", TextSizeKey = "textSize", MusicKey = "musicVolume",
        EffectsKey = "effectsVolume", CaptionsOffKey = "CaptionsOff";

    /// <summary>How much larger than written every text is drawn at the large text size.</summary>
    public const float LargeText = 1.25f;

    /// <summary>The music's volume when the player never set one: the scenes' own.</summary>
    public const int DefaultMusic = 60;

    private static readonly WorldSlot<string> SystemLocale = new("PlayerSettings.SystemLocale");

    /// <summary>Reads the kept settings into a new world, before its first scene.</summary>
    public static void ApplyAtStart(World world)
    {
        world.Slots.Set(SystemLocale, world.Device.Locale);
        ApplyLanguage(world);
        world.TextScale = Large(world) ? LargeText : 1;
    }

    public static int Language(World world) => Math.Clamp(world.Store.GetInt(LanguageKey), 0, 3);

    public static bool Large(World world) => world.Store.GetInt(TextSizeKey) == 1;

    public static float MusicVolume(World world) => Math.Clamp(world.Store.GetInt(MusicKey, DefaultMusic), 0, 100) / 100f;

    public static float EffectsVolume(World world) => Math.Clamp(world.Store.GetInt(EffectsKey, 100), 0, 100) / 100f;

    public static bool CaptionsOff(World world) => world.Store.GetInt(CaptionsOffKey) != 0;

    /// <summary>The language chosen, or the system's: what the device reports from now on.</summary>
    public static void ApplyLanguage(World world)
    {
        var system = world.Slots.Get(SystemLocale) ?? world.Device.Locale;
        world.Device.Locale = Language(world) switch
        {
            1 => "en",
            2 => "ja",
            3 => "ko",
            _ => system,
        };
    }

    /// <summary>Puts every text of the scene into the language the device reports now.</summary>
    public static void Relocalize(World world)
    {
        foreach (var c in world.AllComponents())
            if (c is TextLocalizer t) t.Apply();
    }

    /// <summary>Sets the scene's music players to the kept music volume.</summary>
    public static void ApplyMusic(World world)
    {
        var volume = MusicVolume(world);
        foreach (var c in world.AllComponents())
            if (c is AudioPlayer { loop: true } music) music.Volume = volume;
    }
}
