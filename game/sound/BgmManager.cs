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
        // The volume the player chose last (in this window or the settings), kept across starts.
        AudioSource_BGM.Volume = PlayerSettings.MusicVolume(World);
        slider3.SetValueWithoutNotify(AudioSource_BGM.Volume);
        if (Flags.Get(StatusFlags.MusicOff)) Required.BgmStop();
        else Required.BgmPlay();
    }

    /// <summary>Switches the music on and records it.</summary>
    public void BgmPlay()
    {
        AudioSource_BGM.Play();
        Flags.Clear(StatusFlags.MusicOff);
    }

    /// <summary>Switches the music off and records it.</summary>
    public void BgmStop()
    {
        AudioSource_BGM.Stop();
        Flags.Set(StatusFlags.MusicOff);
    }

    public void SetVolume(float vol)
    {
        AudioSource_BGM.Volume = vol;
    }

    /// <summary>The volume slider moved: the music takes its value, and the store keeps it.</summary>
    public void click_slider()
    {
        SetVolume(slider3.value);
        World.Store.SetInt(PlayerSettings.MusicKey, (int)MathF.Round(slider3.value * 100));
    }

    /// <summary>Slides the music window in.</summary>
    public void OpenBgmWindow() => SlideWindow(0);

    /// <summary>Slides the music window away, the volume kept.</summary>
    public void CloseBgmWindow()
    {
        World.Store.Commit();
        SlideWindow(-4500);
    }

    private void SlideWindow(float x)
    {
        AudioManager.Required.PlaySE(Sounds.Whoosh);
        World.Tweens.MoveLocal(BgmWindow, new Vector3(x, 0, 0), 1);
    }
}
