using Engine;

/// <summary>How the game's world is made and where it starts.</summary>
public static class GameBoot
{
    /// <summary>The scene the game starts in; no code loads it by name later.</summary>
    public const string FirstScene = "splash";

    /// <summary>The scenes of the first screens: the splash, the consent screen and the title.</summary>
    public static readonly IReadOnlyList<string> OpeningScenes = [FirstScene, "gdpr", "titel"];

    /// <summary>The window's size when nothing else gives one: a phone-shaped portrait window.</summary>
    public const int DefaultScreenWidth = 600, DefaultScreenHeight = 960;

    /// <summary>The canvas every scene of the game is laid out on, in canvas units.</summary>
    public static readonly Rect Canvas = new(0, 0, 1500, 2400);

    /// <summary>The canvas of the wide layout (a window wider than tall): the view frame beside a column of the bar and banners.</summary>
    public static readonly Rect LandscapeCanvas = new(0, 0, 2400, 1500);

    /// <summary>A world for the game: the caller's options with the game's canvas, screen size and components.</summary>
    public static World CreateWorld(WorldOptions options) => new(options with
    {
        Canvas = Canvas,
        LandscapeCanvas = LandscapeCanvas,
        ScreenWidth = options.ScreenWidth > 0 ? options.ScreenWidth : DefaultScreenWidth,
        ScreenHeight = options.ScreenHeight > 0 ? options.ScreenHeight : DefaultScreenHeight,
        ComponentAssemblies = options.ComponentAssemblies.Append(typeof(GameBoot).Assembly),
    });

    /// <summary>
    /// Builds, without showing them, the scenes of the first screens and the start scene asked
    /// for; returns the first one's problem (naming the file and the field), or null.
    /// </summary>
    public static string? CheckOpeningScenes(Assets assets, string? startScene = null)
    {
        var world = CreateWorld(new WorldOptions { Assets = assets });
        try
        {
            foreach (var scene in OpeningScenes.Append(startScene ?? FirstScene).Distinct())
            {
                if (!assets.SceneExists(scene)) return $"the scene file {assets.ScenePath(scene)} is missing: the build is incomplete";
                try { world.Loader.Build(scene); }
                catch (SceneError e) { return $"cannot load {assets.ScenePath(scene)}: {e.Message}"; }
            }
            return null;
        }
        finally { world.Dispose(); }
    }

    /// <summary>Loads the first scene; an author's start scene then replaces it (its survivors stay).</summary>
    public static void Start(World world, string? scene = null)
    {
        StoreNotices.AtStart(world);
        PlayerSettings.ApplyAtStart(world);
        if (world.LoadSceneNow(FirstScene) && scene != null && scene != FirstScene) world.LoadSceneNow(scene);
    }
}
