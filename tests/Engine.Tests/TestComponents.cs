using System.Numerics;

namespace Engine.Tests;

/// <summary>A base with a private method, to show delayed calls find methods of base classes too.</summary>
public abstract class RecorderBase : Component
{
    public readonly List<string> Events = new();

    /// <summary>Records "what@frame".</summary>
    public void Note(string what) => Events.Add($"{what}@{World.Clock.Frame}");

    /// <summary>Frames on which <paramref name="what"/> was recorded.</summary>
    public List<long> FramesOf(string what)
        => Events.Where(e => e.StartsWith(what + "@", StringComparison.Ordinal)).Select(e => long.Parse(e[(what.Length + 1)..])).ToList();

    public int Count(string what) => FramesOf(what).Count;

    private void BaseSecret() => Note("BaseSecret");
}

/// <summary>Records its life calls and handler calls with the frame they ran on.</summary>
public sealed class Recorder : RecorderBase
{
    public string tag = "";
    public int counter;

    /// <summary>Set by tests: the scene this recorder asks for from its next tick.</summary>
    public string? loadOnTick;

    public override void Created() => Note("Created");
    public override void Start() => Note("Start");

    /// <summary>Set by tests: the game time each tick asks the world to wake at.</summary>
    public double wakeAt = double.NaN;

    public override void Tick()
    {
        Note("Tick");
        counter++;
        if (!double.IsNaN(wakeAt)) World.WakeAt(wakeAt);
        if (loadOnTick != null)
        {
            World.LoadScene(loadOnTick);
            loadOnTick = null;
        }
    }

    public override void Removed() => Note("Removed");

    public void Hit() => Note("Hit");
    public void A() => Note("A");
    public void B() => Note("B");
    public void C() => Note("C");
    public void D() => Note("D");
    public void NoteScene() => Note("Scene:" + World.SceneName);
    internal void Inner() => Note("Inner");
    private void Secret() => Note("Secret");
    public int Answer() => 42;
    public void WithArg(int x) => Note("WithArg" + x);
    public static void Shared() { }
    public void Explode() => throw new InvalidOperationException("broken on purpose");

    /// <summary>Keeps asking for itself again with no delay, up to 100 times.</summary>
    public void Again()
    {
        Note("Again");
        if (Count("Again") < 100) CallLater(nameof(Again), 0);
    }
}

/// <summary>Every kind of field a scene file can set.</summary>
public sealed class Fields : Component
{
    public enum Mood { Calm, Tense }

    public int count;
    public float speed;
    public bool flag;
    public string? title = "unset";
    public Mood mood;
    public Ease ease;
    public Rgba tint;
    public Vector2 offset;
    public GameObject? target;
    public Recorder? other;
    public int[] numbers = [];
    public List<string> words = new();
    public GameObject[] objects = [];
    public Recorder[] recorders = [];
    public Picture? picture;
    public Picture[] pictures = [];
    public DropdownOption[] choices = [];
    public Binding[] handlers = [];
    public readonly int fixedValue = 7;
    public int Property { get; set; }
}

/// <summary>A component that cannot work without two references its scene sets, and has one it can do without.</summary>
public sealed class Needy : Component
{
    [Required] public GameObject target = null!;
    [Required] public Recorder other = null!;
    public GameObject? optional;
}

/// <summary>Starts a recording routine at a chosen moment of its life.</summary>
public sealed class RoutineStarter : Component
{
    /// <summary>"created", "start", "tick" (first tick) or "later" (a delayed call in the first frame).</summary>
    public string when = "";
    public readonly List<long> Frames = new();
    public Routine? Routine;
    private bool done;

    public override void Created()
    {
        if (when == "created") Begin();
        if (when == "later") CallLater(nameof(Begin), 0);
    }

    public override void Start()
    {
        if (when == "start") Begin();
    }

    public override void Tick()
    {
        if (when == "tick") Begin();
    }

    private void Begin()
    {
        if (done) return;
        done = true;
        Routine = StartRoutine(EveryFrame());
    }

    private IEnumerator<Wait?> EveryFrame()
    {
        while (true)
        {
            Frames.Add(World.Clock.Frame);
            yield return null;
        }
    }
}

/// <summary>Destroys another component from its own start.</summary>
public sealed class Killer : Component
{
    public Recorder? victim;

    public override void Start()
    {
        if (victim != null) World.Destroy(victim);
    }
}

/// <summary>Writes a store value on every tick.</summary>
public sealed class StoreWriter : Component
{
    public string key = "ticks";
    private int ticks;

    public override void Tick() => World.Store.SetInt(key, ++ticks);
}

/// <summary>Records a slider's value each time it reports a change.</summary>
public sealed class SliderWatcher : Component
{
    public Slider? slider;
    public readonly List<float> Seen = new();

    public void Changed() => Seen.Add(slider!.value);
}

/// <summary>Records a dropdown's value each time it reports a change.</summary>
public sealed class DropWatcher : Component
{
    public Dropdown? dropdown;
    public readonly List<int> Seen = new();

    public void Changed() => Seen.Add(dropdown!.value);
}
