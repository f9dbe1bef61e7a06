using Engine;
using Engine.Ads;

/// <summary>
/// The hint window's text follows the player: it shows the hint of the first step of play
/// whose flag is not set yet, in the system language. The steps, their flags and their texts
/// are scene data, in the order of play; a step with flag 0 is the last one and always holds.
/// Each step has a nudge and an answer: the window opens on the nudge, and <see cref="More"/>
/// (or a video watched from the window, once it has closed) shows the answer, until the
/// player reaches the next step. It reads flags only.
/// </summary>
public sealed class HintSteps : Component
{
    [Required] public GameObject label = null!;
    /// <summary>The "More" button: shown only while there is more to tell.</summary>
    [Required] public GameObject moreButton = null!;
    public int[] doneFlags = [];
    public string[] english = [];
    public string[] japanese = [];
    public string[] korean = [];
    public string[] englishAnswer = [];
    public string[] japaneseAnswer = [];
    public string[] koreanAnswer = [];

    private int shownStep = -1;
    private bool shownAnswer;
    private int answeredStep = -1;
    private bool videoAsked;
    private bool videoSeen;

    /// <summary>True when the current step's answer shows instead of its nudge.</summary>
    public bool ShowsAnswer => answeredStep == CurrentStep();

    public override void Tick()
    {
        WatchVideo();
        var step = CurrentStep();
        var answer = ShowsAnswer && step < Texts(true).Length;
        moreButton.SetActive(!answer && step < Texts(true).Length);
        if ((step, answer) == (shownStep, shownAnswer) || label.GetComponent<Label>() is not { } text) return;
        (shownStep, shownAnswer) = (step, answer);
        var texts = Texts(answer);
        if (step < texts.Length) text.text = texts[step];
    }

    /// <summary>The next, more direct line of the current step: its answer.</summary>
    public void More() => answeredStep = CurrentStep();

    /// <summary>The window's video button was pressed: the answer is the reward once a video has played and closed.</summary>
    public void VideoAsked()
    {
        videoAsked = true;
        videoSeen = false;
    }

    private void WatchVideo()
    {
        if (!videoAsked) return;
        var playing = (AdServices.Peek(World)?.Ads as HouseAdService)?.VideoPlaying == true;
        if (playing) videoSeen = true;
        else
        {
            // A video starts on the press itself; none started, none to reward.
            if (videoSeen) More();
            videoAsked = videoSeen = false;
        }
    }

    private string[] Texts(bool answer) => (World.Device.Language, answer) switch
    {
        (SystemLanguage.Japanese, false) => japanese,
        (SystemLanguage.Korean, false) => korean,
        (_, false) => english,
        (SystemLanguage.Japanese, true) => japaneseAnswer,
        (SystemLanguage.Korean, true) => koreanAnswer,
        _ => englishAnswer,
    };

    /// <summary>The first step whose flag is clear (the last step when every one is done).</summary>
    public int CurrentStep()
    {
        for (var i = 0; i < doneFlags.Length; i++)
            if (doneFlags[i] == 0 || !Flags.Get(doneFlags[i])) return i;
        return Math.Max(0, doneFlags.Length - 1);
    }
}
