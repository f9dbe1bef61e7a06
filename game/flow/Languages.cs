using Engine;

/// <summary>The languages the game speaks: English (for every other locale), Japanese and Korean.</summary>
public enum SystemLanguage { Other, Japanese, Korean }

/// <summary>Which desktop the game runs on: one with a back key closes the topmost window with it.</summary>
public enum PlatformKind { Desktop, DesktopWithBackKey }

/// <summary>The game's language and back-key choice, read from (and written to) the device's locale and back-key flag.</summary>
public static class Languages
{
    extension(Device device)
    {
        public SystemLanguage Language
        {
            get => FromLocale(device.Locale);
            set => device.Locale = value switch
            {
                SystemLanguage.Japanese => "ja",
                SystemLanguage.Korean => "ko",
                _ => "en",
            };
        }

        public PlatformKind Platform
        {
            get => device.HasBackKey ? PlatformKind.DesktopWithBackKey : PlatformKind.Desktop;
            set => device.HasBackKey = value == PlatformKind.DesktopWithBackKey;
        }
    }

    // Read while painting every frame: compared in place, nothing allocated.
    public static SystemLanguage FromLocale(string? locale)
    {
        if (string.IsNullOrEmpty(locale)) return SystemLanguage.Other;
        if (locale.StartsWith("ja", StringComparison.OrdinalIgnoreCase)) return SystemLanguage.Japanese;
        if (locale.StartsWith("ko", StringComparison.OrdinalIgnoreCase)) return SystemLanguage.Korean;
        return SystemLanguage.Other;
    }

    /// <summary>The language of the OS locale (see <see cref="Device.DetectLocale"/>).</summary>
    public static SystemLanguage Detect() => FromLocale(Device.DetectLocale());
}
