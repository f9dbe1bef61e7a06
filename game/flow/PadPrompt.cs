using Engine;

/// <summary>
/// A text with a second form for players on a gamepad, in the three languages: while the pad was
/// used last (a key or a click brings the first form back), the label tells the pad's buttons
/// instead of the keys and clicks. The first form is whatever the label says when the pad takes
/// over, so a text changed in the meantime (its language) comes back as it was.
/// </summary>
public sealed class PadPrompt : Component
{
    public string padText = "";
    public string padJapaneseText = "";
    public string padKoreanText = "";

    private string? firstForm;

    private string PadForm => World.Device.Language switch
    {
        SystemLanguage.Japanese => padJapaneseText,
        SystemLanguage.Korean => padKoreanText,
        _ => padText,
    };

    public override void Tick()
    {
        if (Owner.GetComponent<Label>() is not { } label) return;
        if (World.Input.PadUsedLast && firstForm == null && PadForm.Length > 0)
        {
            firstForm = label.text;
            label.text = PadForm;
        }
        else if (!World.Input.PadUsedLast && firstForm != null)
        {
            label.text = firstForm;
            firstForm = null;
        }
    }
}
