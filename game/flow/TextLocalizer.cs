using Engine;

/// <summary>
/// A scene text's Japanese and Korean versions. When the scene starts, the text (and, when
/// a size is given, its font size) becomes the one for the system language; any other
/// language keeps the scene's text.
/// </summary>
public sealed class TextLocalizer : Component
{
    public string JapaneseText = "";
    public int JapaneseFontSize;
    public string koreanText = "";
    public int koreanFontSize;

    public override void Created()
    {
        var label = Owner.GetComponent<Label>();
        if (label == null) return;
        if (World.Device.Language == SystemLanguage.Korean)
        {
            label.text = koreanText ?? "";
            if (koreanFontSize != 0) label.fontSize = koreanFontSize;
        }
        if (World.Device.Language == SystemLanguage.Japanese)
        {
            label.text = JapaneseText ?? "";
            if (JapaneseFontSize != 0) label.fontSize = JapaneseFontSize;
        }
    }
}
