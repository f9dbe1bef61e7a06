using Engine;

/// <summary>
/// The hint window's text follows the player: it shows the hint of the first step of play
/// whose flag is not set yet, in the system language. The steps, their flags and their texts
/// are scene data, in the order of play; a step with flag 0 is the last one and always holds.
/// It reads flags only.
/// </summary>
public sealed class HintSteps : Component
{
    public GameObject? label;
    public int[] doneFlags = [];
    public string[] english = [];
    public string[] japanese = [];
    public string[] korean = [];

    private int shown = -1;

    public override void Tick()
    {
        var step = CurrentStep();
        if (step == shown || label?.GetComponent<Label>() is not { } text) return;
        shown = step;
        var texts = World.Device.Language switch
        {
            SystemLanguage.Japanese => japanese,
            SystemLanguage.Korean => korean,
            _ => english,
        };
        if (step < texts.Length) text.text = texts[step];
    }

    /// <summary>The first step whose flag is clear (the last step when every one is done).</summary>
    public int CurrentStep()
    {
        for (var i = 0; i < doneFlags.Length; i++)
            if (doneFlags[i] == 0 || !Flags.Get(doneFlags[i])) return i;
        return Math.Max(0, doneFlags.Length - 1);
    }
}
