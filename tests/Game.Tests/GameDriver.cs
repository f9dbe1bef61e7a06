using System.Text.Json;
using Engine;
using Engine.Ads;

/// <summary>
/// The game driven through the control protocol, the one way the tests play it by commands:
/// in this process (a world over a <see cref="GameFixture"/>, a headless host and a control
/// session), or over the lines of a game running as its own process. A fixture on a kept
/// <see cref="DataFolder"/> makes a later driver the next start of the same game.
/// </summary>
public sealed class GameDriver : IDisposable
{
    // The consent screen belongs to the ads part of the game; the flow only needs it to exist.
    private const string ConsentStandIn = """{ "objects": [ { "name": "ConsentStandIn" } ] }""";

    private readonly Func<string, string> link;
    private readonly GameFixture? game;
    private readonly HeadlessHost? host;
    private readonly List<int> sounds = new();
    private readonly List<string> opened = new();

    /// <summary>The game of <paramref name="fixture"/> started (in <paramref name="scene"/> if given), its store first filled by <paramref name="stored"/>.</summary>
    public GameDriver(GameFixture fixture, string? scene = null, Action<SettingsStore>? stored = null)
    {
        game = fixture;
        stored?.Invoke(fixture.World.Store);
        host = new HeadlessHost(fixture.World);
        var session = new ControlSession(host);
        link = session.Execute;
        GameBoot.Start(fixture.World, scene);
    }

    /// <summary>A game elsewhere: <paramref name="link"/> sends one command and returns its answer's line.</summary>
    public GameDriver(Func<string, string> link) => this.link = link;

    /// <summary>The flow tests' game: the real content with a stand-in consent screen.</summary>
    public static GameDriver Flow(SystemLanguage language = SystemLanguage.Other, Action<SettingsStore>? stored = null, string? scene = null,
        PlatformKind platform = PlatformKind.DesktopWithBackKey, StoreDisk? disk = null)
        => new(new GameFixture(new Dictionary<string, string> { ["gdpr"] = ConsentStandIn }, new Device { Language = language, Platform = platform }, disk), scene, stored);

    /// <summary>From the start through the splash to the title (consent element 0 stored as set).</summary>
    public static GameDriver AtTitle(SystemLanguage language = SystemLanguage.Other, Action<SettingsStore>? stored = null, StoreDisk? disk = null)
    {
        var driver = Flow(language, s =>
        {
            s.SetInt("gd000", 1);
            stored?.Invoke(s);
        }, disk: disk);
        driver.Run("wait 2.1");
        Assert.Equal("titel", driver.Scene());
        return driver;
    }

    public GameFixture Game => game ?? throw new InvalidOperationException("the game runs in another process");
    public World World => Game.World;
    public Device Device => World.Device;

    /// <summary>One command and its answer, exactly as the protocol writes it.</summary>
    public string Execute(string command) => link(command);

    /// <summary>One command's answer, whether or not it was "ok".</summary>
    public JsonElement Answer(string command) => JsonDocument.Parse(link(command)).RootElement;

    /// <summary>One command, its answer checked for "ok".</summary>
    public JsonElement Run(string command)
    {
        var answer = Answer(command);
        Assert.True(answer.GetProperty("ok").GetBoolean(), $"{command}: {answer}");
        return answer;
    }

    /// <summary>The state answer; the sounds and pages it reports are kept for <see cref="Sounds"/> and <see cref="Opened"/>.</summary>
    public JsonElement State()
    {
        var s = Run("state");
        sounds.AddRange(s.GetProperty("sounds").EnumerateArray().Select(e => e.GetInt32()));
        opened.AddRange(s.GetProperty("opened").EnumerateArray().Select(e => e.GetString()!));
        return s;
    }

    public string Scene() => State().GetProperty("scene").GetString()!;

    /// <summary>The view that shows, or null outside the room.</summary>
    public int? View() => State().GetProperty("view") is { ValueKind: JsonValueKind.Number } v ? v.GetInt32() : null;

    /// <summary>The close-up that shows, or null at rest.</summary>
    public int? Closeup() => State().GetProperty("closeup") is { ValueKind: JsonValueKind.Number } v ? v.GetInt32() : null;

    /// <summary>The covering ad that shows (its kind, unit or game, and whether it can close), or null.</summary>
    public JsonElement? FullScreenAd()
        => State().GetProperty("ads").GetProperty("shown") is { ValueKind: JsonValueKind.Object } shown
           && shown.GetProperty("fullScreen") is { ValueKind: JsonValueKind.Object } ad ? ad : null;

    /// <summary>A tap on the covering ad's close button, where the ad paints it.</summary>
    public string? TapAdClose() => TapAt(HousePainting.CloseButton(World.IsLandscape));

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

    public bool Exists(string name) => Answer($"object {name}").GetProperty("ok").GetBoolean();

    /// <summary>Every key and value of the settings store.</summary>
    public Dictionary<string, int> Store()
        => Run("store").GetProperty("store").EnumerateObject().ToDictionary(p => p.Name, p => p.Value.GetInt32());

    /// <summary>What the state lists as tappable: each control's binding, object and rectangle.</summary>
    public List<(string Binding, string Object, Rect Rect)> Listed()
        => State().GetProperty("tappable").EnumerateArray().Select(t =>
        {
            var r = t.GetProperty("rect").EnumerateArray().Select(e => e.GetSingle()).ToArray();
            return (t.GetProperty("binding").GetString()!, t.GetProperty("object").GetString()!, new Rect(r[0], r[1], r[2], r[3]));
        }).ToList();

    /// <summary>A tap on the middle of <paramref name="r"/>; returns the binding that took it, or null.</summary>
    public string? TapAt(Rect r)
    {
        var hit = Run(FormattableString.Invariant($"tap {r.X + r.W / 2} {r.Y + r.H / 2}")).GetProperty("hit");
        return hit.ValueKind == JsonValueKind.Null ? null : hit.GetString();
    }

    /// <summary>Taps the middle of a control bound to <paramref name="binding"/> and returns what took the tap.</summary>
    public string? TapBinding(string binding)
    {
        var listed = Listed();
        var at = listed.FindIndex(t => t.Binding == binding);
        Assert.True(at >= 0, $"nothing tappable is bound to {binding}; listed: {string.Join(", ", listed.Select(t => t.Binding))}");
        return TapAt(listed[at].Rect);
    }

    public void Dispose()
    {
        host?.Dispose();
        game?.Dispose();
    }
}
