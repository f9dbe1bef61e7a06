using System.Text.Json;
using Engine;
using Engine.Ads;

/// <summary>Small scenes and helpers for the ad placements and the consent screen.</summary>
internal static class AdsTest
{
    /// <summary>
    /// A scene holding the given ad components (JSON), with two covers "Load1" and "NowLoad" that
    /// start hidden and shown, and stand-ins for the title scenes where the build lacks them.
    /// </summary>
    public static Dictionary<string, string> Scenes(params string[] components) => Scenes(("ads", components));

    public static Dictionary<string, string> Scenes(params (string Name, string[] Components)[] scenes)
    {
        var d = new Dictionary<string, string>();
        foreach (var (name, components) in scenes)
            d[name] = $$"""
                {"objects": [
                  {"name": "Covers", "children": [
                    {"name": "Load1", "x": 0, "y": 0, "w": 1500, "h": 2400, "active": false, "components": [{"type": "Image", "color": "#000000"}]},
                    {"name": "NowLoad", "x": 0, "y": 0, "w": 1500, "h": 2400, "components": [{"type": "Image", "color": "#201010"}]}
                  ]},
                  {"name": "Placements", "components": [{{string.Join(",", components)}}]}
                ]}
                """;
        d["adsboot"] = """{"objects": [{"name": "Managers", "components": [{"type": "FlagManager"}, {"type": "GdManager"}, {"type": "FadeManager"}]}]}""";
        foreach (var stand in new[] { "titel", "title" })
            if (!d.ContainsKey(stand) && !File.Exists(Path.Combine(RepoContent, "scenes", stand + ".json")))
                d[stand] = $$"""{"objects": [{"name": "StandIn_{{stand}}"}]}""";
        return d;
    }

    public const string Header = """{"type": "AdsHeader"}""";
    public const string Footer = """{"type": "AdsFooter"}""";
    public const string OP = """{"type": "AdsOP", "nowload": "NowLoad"}""";
    public const string BG = """{"type": "AdsBG", "Load1": "Load1"}""";
    public const string END = """{"type": "AdsEND"}""";
    public const string Video = """{"type": "AdsVideo"}""";

    /// <summary>A world with the shared managers the first scene brings, then in <paramref name="scene"/>.</summary>
    public static GameFixture Start(Dictionary<string, string> scenes, string scene = "ads", bool nonPersonalised = false, Device? device = null)
    {
        var g = new GameFixture(scenes, device);
        g.World.LoadSceneNow("adsboot");
        GdManager.Instance!.flags[1] = nonPersonalised;
        g.World.LoadSceneNow(scene);
        return g;
    }

    public static HouseAdService House(GameFixture g) => (HouseAdService)AdServices.Of(g.World).Ads;

    /// <summary>The requests noted since the last look, as the state answer lists them.</summary>
    public static List<(string Placement, string Kind, string Unit, Dictionary<string, string> Extras)> Requests(GameFixture g)
        => g.World.Journal.Take("ad-request").Cast<Dictionary<string, object?>>()
            .Select(r => ((string)r["placement"]!, (string)r["kind"]!, (string)r["unit"]!, (Dictionary<string, string>)r["extras"]!)).ToList();

    /// <summary>A tap on the covering ad's close button, where the ad paints it, and the frame.</summary>
    public static void TapClose(GameFixture g)
    {
        TapCentre(g, HousePainting.CloseButton(g.World.IsLandscape));
        g.Step();
    }

    public static void TapCentre(GameFixture g, Rect r) => g.World.Input.Tap(r.X + r.W / 2, r.Y + r.H / 2);

    public static bool Active(GameFixture g, string name) => g.World.FindObjectAnyState(name)!.ActiveInHierarchy;

    public static readonly string RepoContent = FindRepoContent();

    private static string FindRepoContent()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
        {
            var c = Path.Combine(d.FullName, "content");
            if (File.Exists(Path.Combine(c, "scenes", "splash.json"))) return c;
        }
        throw new DirectoryNotFoundException("the game's content folder");
    }
}

/// <summary>A banner that only records what is done to it, into a log shared by several.</summary>
internal sealed class OrderLoggingBanner(string name, List<string> log) : IBannerView
{
    public void Show() => log.Add(name + ".Show");
    public void Hide() => log.Add(name + ".Hide");
    public void Destroy() => log.Add(name + ".Destroy");
}
