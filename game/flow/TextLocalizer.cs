using Engine;

/// <summary>
/// A scene text's Japanese and Korean versions. When the scene starts, and again when the
/// player picks another language, the text (and, when a size is given, its font size) becomes
/// the one for the device's language; any other language has the scene's own text.
/// </summary>
public sealed class TextLocalizer : Component
{
    public string JapaneseText = "";
    public int JapaneseFontSize;
    public string koreanText = "";
    public int koreanFontSize;

    private string? english;
    private float englishSize;

    public override void Created() => Apply();

    /// <summary>Shows the text in the device's language now.</summary>
    public void Apply()
    {
        var label = Owner.GetComponent<Label>();
        if (label == null) return;
        if (english == null)
        {
            english = label.text;
            englishSize = label.fontSize;
        }
        (label.text, label.fontSize) = World.Device.Language switch
        {
            SystemLanguage.Korean => (koreanText ?? "", koreanFontSize != 0 ? koreanFontSize : englishSize),
            SystemLanguage.Japanese => (JapaneseText ?? "", JapaneseFontSize != 0 ? JapaneseFontSize : englishSize),
            _ => (english, englishSize),
        };
    }
}
