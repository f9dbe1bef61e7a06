using System.Numerics;
using Engine;
using Engine.Ads;

/// <summary>
/// The room scene for rule tests: started as the game starts it, one frame run, and helpers
/// to set flags, read the strips, the frames and the sounds played. Taps go through its
/// <see cref="GameDriver"/>, as the control protocol's do.
/// </summary>
public sealed class RoomRig : IDisposable
{
    // The story and how-to windows were closed before, so that they do not cover the room.
    private static readonly int[] Seen = [StatusFlags.StorySeen, StatusFlags.HowToSeen];

    public RoomRig(bool[]? flags = null, DataFolder? data = null, SystemLanguage language = SystemLanguage.Other)
    {
        Driver = new GameDriver(new GameFixture(device: new Device { Language = language }, data: data));
        if (flags != null) Array.Copy(flags, Game.Flags, flags.Length);
        foreach (var f in Seen) Game.Flags[f] = true;
        Game.World.LoadSceneNow("room1");
        Game.Step();
        Game.World.Journal.Take("sound");
    }

    public GameDriver Driver { get; }
    public GameFixture Game => Driver.Game;
    public World World => Game.World;
    public bool[] Flags => Game.Flags;

    public GameObject Rooms => World.FindObjectAnyState("PanelRooms")!;
    public GameObject Items => World.FindObjectAnyState("PanelItems")!;
    public int? View => Moves.ViewAt(Rooms.LocalPosition);
    public int? Closeup => GameState.CloseupAt(Items.LocalPosition);
    public GameObject Object(string name) => World.FindObjectAnyState(name) ?? throw new InvalidOperationException(name);
    public GameObject Frame(int slot) => Object($"Waku{slot}");
    public int[] FramesShown => Enumerable.Range(1, ItemFlags.Slots).Where(i => Frame(i).ActiveSelf).ToArray();
    public int[] Selected => Enumerable.Range(11, 10).Where(i => Flags[i]).ToArray();

    /// <summary>Exactly these flags set (besides story and how-to seen), all others clear.</summary>
    public void SetFlags(params int[] set)
    {
        Array.Clear(Flags);
        foreach (var f in Seen) Flags[f] = true;
        foreach (var f in set) Flags[f] = true;
    }

    public object[] Sounds() => World.Journal.Take("sound").ToArray();

    public void Call<T>(string handler) where T : Component => Game.Call<T>(handler);

    /// <summary>Taps the centre of a control's object, through the input path, and runs the frame.</summary>
    public void Tap(string objectName) => Driver.TapAt(Object(objectName).WorldRect);

    public void Dispose() => Driver.Dispose();
}

/// <summary>A banner that records what was done to it.</summary>
public sealed class RecordingBanner : IBannerView
{
    public List<string> Calls { get; } = new();
    public void Show() => Calls.Add("show");
    public void Hide() => Calls.Add("hide");
    public void Destroy() => Calls.Add("destroy");
}
