using System.Text.Json;
using Engine;

/// <summary>
/// The game driven through the control protocol in this process: a world over the real
/// content (with a stand-in consent scene), a headless host and a control session.
/// </summary>
public sealed class FlowRig : IDisposable
{
    // The consent screen belongs to the ads part of the game; the flow only needs it to exist.
    private const string ConsentStandIn = """{ "objects": [ { "name": "ConsentStandIn" } ] }""";

    private readonly HeadlessHost host;
    private readonly ControlSession session;

    public FlowRig(SystemLanguage language = SystemLanguage.Other, Action<SettingsStore>? stored = null, string? scene = null,
        PlatformKind platform = PlatformKind.DesktopWithBackKey, StoreDisk? disk = null)
    {
        Device = new Device { Language = language, Platform = platform };
        Game = new GameFixture(new Dictionary<string, string> { ["gdpr"] = ConsentStandIn }, Device, disk);
        stored?.Invoke(Game.World.Store);
        host = new HeadlessHost(Game.World);
        session = new ControlSession(host);
        GameBoot.Start(Game.World, scene);
    }

    public GameFixture Game { get; }
    public Device Device { get; }
    public World World => Game.World;

    /// <summary>One command, its answer checked for "ok".</summary>
    public JsonElement Run(string command)
    {
        var answer = JsonDocument.Parse(session.Execute(command)).RootElement;
        Assert.True(answer.GetProperty("ok").GetBoolean(), $"{command}: {answer}");
        return answer;
    }

    private readonly List<int> sounds = new();
    private readonly List<string> opened = new();

    /// <summary>The state answer; the sounds and pages it reports are kept for <see cref="Sounds"/> and <see cref="Opened"/>.</summary>
    public JsonElement State()
    {
        var s = Run("state");
        sounds.AddRange(s.GetProperty("sounds").EnumerateArray().Select(e => e.GetInt32()));
        opened.AddRange(s.GetProperty("opened").EnumerateArray().Select(e => e.GetString()!));
        return s;
    }

    public string Scene() => State().GetProperty("scene").GetString()!;

    public int[] SetFlags() => State().GetProperty("flags").EnumerateArray().Select(e => e.GetInt32()).ToArray();

    /// <summary>The sound numbers played since the last call.</summary>
    public int[] Sounds()
    {
        State();
        var all = sounds.ToArray();
        sounds.Clear();
        return all;
    }

    /// <summary>The web addresses opened since the last call.</summary>
    public string[] Opened()
    {
        State();
        var all = opened.ToArray();
        opened.Clear();
        return all;
    }

    /// <summary>The answer of "object NAME": its x, whether it is active and whether it shows.</summary>
    public (float X, bool Active, bool Drawn) Object(string name)
    {
        var o = Run($"object {name}");
        return (o.GetProperty("x").GetSingle(), o.GetProperty("active").GetBoolean(), o.GetProperty("drawn").GetBoolean());
    }

    public bool Exists(string name) => JsonDocument.Parse(session.Execute($"object {name}")).RootElement.GetProperty("ok").GetBoolean();

    /// <summary>Taps the middle of a control bound to <paramref name="binding"/> and returns what took the tap.</summary>
    public string? TapBinding(string binding)
    {
        var t = State().GetProperty("tappable").EnumerateArray().FirstOrDefault(e => e.GetProperty("binding").GetString() == binding);
        Assert.True(t.ValueKind == JsonValueKind.Object, $"nothing tappable is bound to {binding}");
        var r = t.GetProperty("rect").EnumerateArray().Select(e => e.GetSingle()).ToArray();
        var hit = Run(FormattableString.Invariant($"tap {r[0] + r[2] / 2} {r[1] + r[3] / 2}")).GetProperty("hit");
        return hit.ValueKind == JsonValueKind.Null ? null : hit.GetString();
    }

    /// <summary>From the start through the splash to the title (consent element 0 stored as set).</summary>
    public static FlowRig AtTitle(SystemLanguage language = SystemLanguage.Other, Action<SettingsStore>? stored = null, StoreDisk? disk = null)
    {
        var rig = new FlowRig(language, s =>
        {
            s.SetInt("gd000", 1);
            stored?.Invoke(s);
        }, disk: disk);
        rig.Run("wait 2.1");
        Assert.Equal("titel", rig.Scene());
        return rig;
    }

    public void Dispose()
    {
        Game.Dispose();
    }
}
