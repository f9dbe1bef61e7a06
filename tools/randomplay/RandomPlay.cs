using System.Globalization;
using System.Text.Json;
using Engine;

/// <summary>
/// Plays the game at random from one seed: taps on the controls a tap would reach and
/// anywhere, the back key, waits, trips to the background and network changes. After every
/// step it checks the rules no play may break: no error line, at most one item selected, at most
/// one selection frame shown; and every so often that the title can still be reached from
/// where play stands. A tap that quits starts the game again on the same data folder, as a
/// player would.
/// </summary>
public sealed class RandomPlay
{
    // Bindings that leave the game: play goes on in a new run instead.
    private static readonly HashSet<string> Quits = ["Daiarogu.PushYes", "gdprSystem.AppYes"];

    private readonly Func<World> newWorld;
    private readonly Random random;
    private HeadlessHost host = null!;
    private ControlSession session = null!;
    private int errorsSeen;
    private int step;
    private string lastAction = "";

    /// <param name="newWorld">Makes the world of one run, on the same data folder every time.</param>
    public RandomPlay(Func<World> newWorld, int seed)
    {
        this.newWorld = newWorld;
        random = new Random(seed);
        Start();
    }

    /// <summary>Actions run so far in each scene.</summary>
    public SortedDictionary<string, int> Scenes { get; } = new(StringComparer.Ordinal);

    /// <summary>Actions run so far of each kind.</summary>
    public SortedDictionary<string, int> Kinds { get; } = new(StringComparer.Ordinal);

    public int Restarts { get; private set; }
    public int TitleChecks { get; private set; }

    private World World => host.World;

    private void Start()
    {
        host = new HeadlessHost(newWorld());
        session = new ControlSession(host);
        errorsSeen = 0;
        GameBoot.Start(World);
    }

    /// <summary>Runs <paramref name="actions"/> actions; null when no rule broke, else what broke, at which step, after which action.</summary>
    public string? Run(int actions, int titleCheckEvery = 400)
    {
        try
        {
            for (var i = 0; i < actions; i++)
            {
                step++;
                Scenes[World.SceneName] = Scenes.GetValueOrDefault(World.SceneName) + 1;
                RandomAction();
                if (Check() is { } broken) return broken;
                if (World.Device.QuitRequested) Restart();
                if (step % titleCheckEvery == 0 && ToTitle() is { } stuck) return stuck;
            }
            return null;
        }
        finally { host.Dispose(); }
    }

    private void Restart()
    {
        host.Dispose();
        Restarts++;
        Start();
    }

    private void RandomAction()
    {
        var r = random.NextDouble();
        if (r < 0.45) TapListed();
        else if (r < 0.60) Do("tap", Invariant($"tap {random.Next(0, 1500)} {random.Next(0, 2400)}"));
        else if (r < 0.64) Do("back", "key back");
        else if (r < 0.78) Do("wait", Invariant($"wait {Math.Round(random.NextDouble() * 3, 2)}"));
        else if (r < 0.86) Do("frames", $"frames {random.Next(1, 12)}");
        else if (r < 0.90)
        {
            Do("background", "pause");
            Do("background", $"frames {random.Next(0, 30)}");
            Do("background", "resume");
        }
        else if (r < 0.95) Do("network", random.Next(2) == 0 ? "net off" : "net on");
        else Do("scroll", $"scroll {random.Next(0, 1500)} {random.Next(0, 2400)} {random.Next(-3, 4)}");
    }

    private void TapListed()
    {
        var tappable = World.Input.Tappable().Where(t => !Quits.Contains(GameState.Describe(t.Control))).ToList();
        if (tappable.Count == 0)
        {
            Do("wait", "wait 0.5");
            return;
        }
        var t = tappable[random.Next(tappable.Count)];
        var x = t.Visible.X + (float)random.NextDouble() * t.Visible.W;
        var y = t.Visible.Y + (float)random.NextDouble() * t.Visible.H;
        Do("tap listed", Invariant($"tap {x:0.##} {y:0.##}"));
    }

    private JsonElement Do(string kind, string command)
    {
        Kinds[kind] = Kinds.GetValueOrDefault(kind) + 1;
        lastAction = $"{World.SceneName}: {command}";
        return JsonDocument.Parse(session.Execute(command)).RootElement;
    }

    private string? Check()
    {
        var log = World.Log.All;
        if (log.Count > errorsSeen) return Broke($"error line: {log[errorsSeen]}");
        var flags = World.FindFirst<FlagManager>()?.flags;
        if (flags != null && Enumerable.Range(11, 10).Count(i => flags[i]) > 1)
            return Broke($"items selected: {string.Join(", ", Enumerable.Range(11, 10).Where(i => flags[i]))}");
        var frames = Enumerable.Range(1, 10).Where(i => World.FindObject("Waku" + i) != null).ToArray();
        if (frames.Length > 1) return Broke($"frames shown: {string.Join(", ", frames)}");
        return null;
    }

    private string Broke(string what) => $"step {step}, after '{lastAction}': {what}";

    private static bool AtTitle(World w) => w.SceneName is "titel" or "title" && w.FindFirst<FadeManager>() is not { isFading: true };

    /// <summary>
    /// Goes to the title from where play stands, the way a player would get there: on from the
    /// splash and the consent screen, through an ending from the room, back from an ending.
    /// A few random steps on an ending screen let play cover it too.
    /// </summary>
    private string? ToTitle()
    {
        TitleChecks++;
        var from = World.SceneName;
        for (var round = 0; round < 12 && !AtTitle(World); round++)
        {
            if (World.Device.QuitRequested) Restart();
            switch (World.SceneName)
            {
                case "gdpr":
                    Do("to title", World.FindObject("GDAD") != null ? "call gdprSystem.YesButton" : "call gdprSystem.Selectbutton");
                    break;
                case "room1":
                    Do("to title", random.Next(2) == 0 ? "call Moves.GameEnding1" : "call Moves.GameEnding2");
                    break;
                case "ending1" or "ending2":
                    Do("to title", "wait 6.5");
                    for (var i = 0; i < 20; i++)
                    {
                        step++;
                        Scenes[World.SceneName] = Scenes.GetValueOrDefault(World.SceneName) + 1;
                        RandomAction();
                        if (Check() is { } broken) return broken;
                        if (World.Device.QuitRequested || World.SceneName is not ("ending1" or "ending2")) break;
                    }
                    if (World.SceneName is "ending1" or "ending2" && !World.Device.QuitRequested) Do("to title", "call MoveEnd.OnTitle");
                    break;
            }
            Do("to title", "wait 4");
            if (Check() is { } b) return b;
        }
        return AtTitle(World) ? null : Broke($"the title was not reached from '{from}' (stuck in '{World.SceneName}')");
    }

    private static string Invariant(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);
}
