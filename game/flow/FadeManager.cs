using Engine;

/// <summary>
/// Every change of scene: the screen fades to black over an interval, the scene is loaded
/// while it is black, and it fades back in over the same interval. The fader survives scene
/// loads, so one fade spans the change it causes.
/// </summary>
public sealed class FadeManager : SingletonManager<FadeManager>
{
    public Texture? blackTexture;
    public float fadeAlpha;
    public bool isFading;

    public override void Created()
    {
        if (Instance != this)
        {
            DestroySelf();
            return;
        }
        World.KeepAcrossLoads(Owner);
        blackTexture = new Texture(32, 32);
        blackTexture.SetPixel(0, 0, Rgba.White);
        blackTexture.Apply();
    }

    /// <summary>Starts the fade to <paramref name="scene"/>; its first step runs inside this call.</summary>
    public void LoadLevel(string scene, float interval) => StartRoutine(TransScene(scene, interval));

    private IEnumerator<Wait?> TransScene(string scene, float interval)
    {
        isFading = true;
        var time = 0f;
        while (time <= interval)
        {
            fadeAlpha = Lerp(0, 1, Fraction(time, interval));
            time += World.Clock.DeltaTime;
            yield return Wait.NextFrame;
        }
        World.LoadScene(scene);
        time = 0;
        while (time <= interval)
        {
            fadeAlpha = Lerp(1, 0, Fraction(time, interval));
            time += World.Clock.DeltaTime;
            yield return Wait.NextFrame;
        }
        isFading = false;
    }

    // An interval of 0 makes the fraction 0/0: it is taken as 1, so the step of the call
    // draws full black and the step of the load draws clear, a clean cut through one black frame.
    private static float Fraction(float time, float interval)
        => interval == 0 ? 1 : Math.Clamp(time / interval, 0, 1);

    private static float Lerp(float a, float b, float f) => a + (b - a) * f;

    public override void Overlay(OverlayPass pass)
    {
        if (!isFading || blackTexture == null) return;
        pass.DrawTexture(new Rect(0, 0, pass.ScreenWidth, pass.ScreenHeight), blackTexture, new Rgba(0, 0, 0, fadeAlpha));
    }
}
