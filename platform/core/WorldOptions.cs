using System.Reflection;

namespace Engine;

/// <summary>How a world is set up; a game adds what it needs with <c>with</c> and passes the record on whole.</summary>
public sealed record WorldOptions
{
    /// <summary>The canvas a world gets when its options name none.</summary>
    public static readonly Rect DefaultCanvas = new(0, 0, 1500, 2400);

    public required Assets Assets { get; init; }
    public string? StorePath { get; init; }
    public string? LogPath { get; init; }
    /// <summary>The store's file access; null for the real disk.</summary>
    public StoreDisk? StoreDisk { get; init; }
    /// <summary>Asked before every write of the store: null while the data folder is this game's, else why not.</summary>
    public Func<string?>? StoreGuard { get; init; }
    public TextWriter? ErrorConsole { get; init; }
    public Device? Device { get; init; }
    public IAudioOut? Audio { get; init; }
    /// <summary>The area scenes are laid out on, in canvas units (its corner at 0, 0).</summary>
    public Rect Canvas { get; init; } = DefaultCanvas;
    /// <summary>The canvas of the wide layout, used while the screen is wider than tall; null: always the one canvas.</summary>
    public Rect? LandscapeCanvas { get; init; }
    /// <summary>The screen's size in pixels until the host reports it; 0 where the game leaves it to the world's maker.</summary>
    public int ScreenWidth { get; init; }
    public int ScreenHeight { get; init; }
    public IEnumerable<Assembly> ComponentAssemblies { get; init; } = [];
}
