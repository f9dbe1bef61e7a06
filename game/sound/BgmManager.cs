using System.Numerics;
using Engine;

/// <summary>The scene's music, switched by the music-off flag, with its volume window and slider.</summary>
public sealed class BgmManager : SingletonManager<BgmManager>
{
    [Required] public GameObject BgmWindow = null!;
    [Required] public AudioPlayer AudioSource_BGM = null!;
    [Required] public Slider slider3 = null!;

    public override void Created()
    {
        slider3.SetValueWithoutNotify(AudioSource_BGM.Volume);
        if (Flags.Get(StatusFlags.MusicOff)) Required.BgmStop();
        else Required.BgmPlay();
    }

    public void BgmPlay()
    {
        AudioSource_BGM.Play();
        Flags.Clear(StatusFlags.MusicOff);
    }

    public void BgmStop()
    {
        AudioSource_BGM.Stop();
        Flags.Set(StatusFlags.MusicOff);
    }

    public void SetVolume(float vol)
    {
        AudioSource_BGM.Volume = vol;
    }

    public void click_slider() => SetVolume(slider3.value);

    public void OpenBgmWindow() => SlideWindow(0);

    public void CloseBgmWindow() => SlideWindow(-4500);

    private void SlideWindow(float x)
    {
        AudioManager.Required.PlaySE(Sounds.Whoosh);
        World.Tweens.MoveLocal(BgmWindow, new Vector3(x, 0, 0), 1);
    }
}
