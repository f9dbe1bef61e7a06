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

    public static World CreateWorld(WorldOptions options)
    {
        var o = new WorldOptions
        {
            Assets = options.Assets,
            StorePath = options.StorePath,
            LogPath = options.LogPath,
            StoreDisk = options.StoreDisk,
            ErrorConsole = options.ErrorConsole,
            Device = options.Device,
            Audio = options.Audio,
            ScreenWidth = options.ScreenWidth > 0 ? options.ScreenWidth : DefaultScreenWidth,
            ScreenHeight = options.ScreenHeight > 0 ? options.ScreenHeight : DefaultScreenHeight,
            ComponentAssemblies = options.ComponentAssemblies.Append(typeof(GameBoot).Assembly),
        };
        return new World(o);
    }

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
        if (world.LoadSceneNow(FirstScene) && scene != null && scene != FirstScene) world.LoadSceneNow(scene);
    }
}
