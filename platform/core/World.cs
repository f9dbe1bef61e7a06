namespace Engine;

/// <summary>
/// The running game: the loaded objects, the clock, timers, routines, tweens, input,
/// drawing and the device. One world per run (and per test); the host steps it once per
/// frame. Everything happens on the thread that steps it.
/// </summary>
public sealed partial class World : IDisposable
{
    [ThreadStatic] private static World? current;

    private readonly List<GameObject> roots = new();
    private readonly HashSet<GameObject> onTop = new();
    private readonly SceneLoader loader;

    public World(WorldOptions options)
    {
        Assets = options.Assets;
        Log = new ErrorLog(options.LogPath, options.ErrorConsole);
        Store = new SettingsStore(options.StorePath, Log, options.StoreDisk, options.StoreGuard);
        Device = options.Device ?? new Device();
        Audio = options.Audio ?? new NullAudio();
        tallCanvas = options.Canvas;
        wideCanvas = options.LandscapeCanvas;
        screenWidth = options.ScreenWidth;
        screenHeight = options.ScreenHeight;
        IsLandscape = wideCanvas != null && screenWidth > screenHeight;
        Scheduler = new Scheduler(this);
        Routines = new RoutineRunner(this);
        Tweens = new TweenRunner(this);
        Input = new Input(this);
        loader = new SceneLoader(this, options.ComponentAssemblies.Append(typeof(World).Assembly).Distinct());
        current = this;
    }

    /// <summary>The world of the running game (per thread, so parallel tests keep apart).</summary>
    public static World? Current => current;

    private readonly Rect tallCanvas;
    private readonly Rect? wideCanvas;
    private int screenWidth, screenHeight;

    /// <summary>The area the scene is laid out on, in canvas units; the host scales it to the window.</summary>
    public Rect Canvas => IsLandscape ? wideCanvas!.Value : tallCanvas;

    /// <summary>
    /// True while the scene is laid out wide: the world has a wide canvas and the screen is wider
    /// than it is tall. It follows the screen's size as the host reports it.
    /// </summary>
    public bool IsLandscape { get; private set; }

    /// <summary>How much larger than written every text is drawn (the player's text size).</summary>
    public float TextScale { get; set; } = 1;

    public Assets Assets { get; }
    public ErrorLog Log { get; }
    public SettingsStore Store { get; }
    public Device Device { get; }
    public IAudioOut Audio { get; }
    public Clock Clock { get; } = new();

    /// <summary>The line shown over every scene for a few seconds (a save that failed and why, a page that could not open).</summary>
    public Captions Captions => captions ??= new Captions(Clock);
    private Captions? captions;
    public Scheduler Scheduler { get; }
    public RoutineRunner Routines { get; }
    public TweenRunner Tweens { get; }
    public Input Input { get; }
    public SceneLoader Loader => loader;
    public DrawList Drawn { get; private set; } = new();

    /// <summary>Pictures the game expects to show soon; see <see cref="Engine.LookAhead"/>.</summary>
    public LookAhead LookAhead { get; } = new();
    public int ScreenWidth
    {
        get => screenWidth;
        set { screenWidth = value; FollowScreenShape(); }
    }

    public int ScreenHeight
    {
        get => screenHeight;
        set { screenHeight = value; FollowScreenShape(); }
    }

    private void FollowScreenShape()
    {
        var wide = wideCanvas != null && screenWidth > screenHeight;
        if (wide == IsLandscape) return;
        IsLandscape = wide;
        StructureChanged();
    }
    public string SceneName { get; private set; } = "";
    public bool InBackground => inBackground;

    /// <summary>True while something of the device's own (a playing video ad) covers the game.</summary>
    public bool CoveredByDevice => backgroundHolds > 0;

    /// <summary>Events that components report for inspection (for example the sound numbers played).</summary>
    public Journal Journal { get; } = new();

    /// <summary>The game's values kept for this world only (shared managers, banners, services).</summary>
    public WorldSlots Slots { get; } = new();

    public IReadOnlyList<GameObject> Roots => roots;

    /// <summary>Makes this the world that static lookups see on the calling thread.</summary>
    public void MakeCurrent() => current = this;

    // ---- objects ------------------------------------------------------------------

    /// <summary>Creates an object; only the scene loader and test fixtures make objects.</summary>
    public GameObject CreateObject(string name, GameObject? parent = null)
    {
        var o = new GameObject(this, name) { SceneName = SceneName };
        if (parent != null) parent.AddChild(o);
        else
        {
            roots.Add(o);
            StructureChanged();
            RaiseTopRoots();
        }
        return o;
    }

    /// <summary>
    /// Keeps a root object above every scene for the rest of the run: it survives scene loads and
    /// always comes after the scene's roots, so it is painted over them and taps reach it first
    /// (the ad service's banners and full-screen ads live on such an object).
    /// </summary>
    public void KeepOnTop(GameObject o)
    {
        if (o.Parent != null) throw new ArgumentException("only a root object can be kept on top", nameof(o));
        o.SurvivesSceneLoads = true;
        onTop.Add(o);
        RaiseTopRoots();
    }

    private void RaiseTopRoots()
    {
        if (onTop.Count == 0) return;
        var top = roots.Where(onTop.Contains).ToList();
        roots.RemoveAll(onTop.Contains);
        roots.AddRange(top);
        StructureChanged();
    }

    /// <summary>Attaches a new component; <see cref="Component.Created"/> runs now if the object is active.</summary>
    public T Attach<T>(GameObject o) where T : Component, new() => (T)Attach(o, new T(), create: true);

    /// <summary>Attaches a component made by the caller; <see cref="Component.Created"/> runs now if the object is active.</summary>
    public T Attach<T>(GameObject o, T c) where T : Component => (T)Attach(o, c, create: true);

    internal Component Attach(GameObject o, Component c, bool create)
    {
        c.Attach(o);
        o.AddComponent(c);
        if (create && o.ActiveInHierarchy) Create(c);
        return c;
    }

    internal void Create(Component c)
    {
        if (c.WasCreated || !c.IsAlive) return;
        c.WasCreated = true;
        Run(c, "creation", c.Created);
    }

    internal void WakeComponents(GameObject o)
    {
        if (!o.ActiveInHierarchy) return;
        foreach (var d in o.SelfAndDescendants())
        {
            if (!d.ActiveInHierarchy) continue;
            foreach (var c in d.Components.ToArray()) Create(c);
        }
    }

    /// <summary>Marks a root object (or the root above it) to survive scene loads.</summary>
    public void KeepAcrossLoads(GameObject o)
    {
        var root = o;
        while (root.Parent != null) root = root.Parent;
        root.SurvivesSceneLoads = true;
    }

    /// <summary>Destroys an object with its children and components, at once.</summary>
    public void Destroy(GameObject o)
    {
        if (o.IsDestroyed) return;
        foreach (var d in o.SelfAndDescendants().Reverse())
        {
            foreach (var c in d.Components.ToArray()) DestroyComponentOnly(c);
            d.IsDestroyed = true;
        }
        if (o.Parent != null) o.DetachFromParent();
        else roots.Remove(o);
        StructureChanged();
        onTop.Remove(o);
    }

    /// <summary>Destroys an object after <paramref name="seconds"/> of game time.</summary>
    public void Destroy(GameObject o, float seconds)
    {
        if (seconds <= 0) Destroy(o);
        else Scheduler.AddDestroy(o, seconds);
    }

    /// <summary>Destroys one component, at once; its object stays.</summary>
    public void Destroy(Component c)
    {
        if (c.IsDestroyed) return;
        DestroyComponentOnly(c);
        c.Owner.RemoveComponent(c);
    }

    private void DestroyComponentOnly(Component c)
    {
        if (c.IsDestroyed) return;
        c.IsDestroyed = true;
        if (c.WasCreated) Run(c, "removal", c.Removed);
    }

    /// <summary>The first component of type <typeparamref name="T"/> on an active, live object, in scene order.</summary>
    public T? FindFirst<T>() where T : class => (T?)(object?)FindFirst(typeof(T));

    public Component? FindFirst(Type t)
    {
        for (var i = 0; i < roots.Count; i++)
            if (FirstIn(roots[i], t) is { } c) return c;
        return null;
    }

    // Searched in place: a lookup leaves no list behind. An inactive object hides its subtree.
    private static Component? FirstIn(GameObject o, Type t)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return null;
        if (o.GetComponent(t) is { } c) return c;
        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
            if (FirstIn(children[i], t) is { } found) return found;
        return null;
    }

    /// <summary>An active, live object by name.</summary>
    public GameObject? FindObject(string name) => Named(name, activeOnly: true);

    /// <summary>Any live object by name, active or not.</summary>
    public GameObject? FindObjectAnyState(string name) => Named(name, activeOnly: false);

    private GameObject? Named(string name, bool activeOnly)
    {
        for (var i = 0; i < roots.Count; i++)
            if (NamedIn(roots[i], name, activeOnly) is { } o) return o;
        return null;
    }

    private static GameObject? NamedIn(GameObject o, string name, bool activeOnly)
    {
        if (activeOnly && (!o.ActiveSelf || o.IsDestroyed)) return null;
        if (o.Name == name) return o;
        var children = o.Children;
        for (var i = 0; i < children.Count; i++)
            if (NamedIn(children[i], name, activeOnly) is { } found) return found;
        return null;
    }

    // Every component in scene order, and those with a frame tick or an overlay pass of their
    // own; kept until objects or components come, go or move.
    private Component[]? componentsInOrder;
    private Component[] ticking = [];
    private Component[] overlaying = [];

    /// <summary>Every live component in scene order (a foreach over it makes no garbage).</summary>
    public LiveComponents AllComponents() => new(InOrder());

    private Component[] InOrder()
    {
        if (componentsInOrder != null) return componentsInOrder;
        var objects = new List<GameObject>();
        foreach (var r in roots) r.AddTree(objects);
        componentsInOrder = objects.SelectMany(o => o.Components).ToArray();
        ticking = componentsInOrder.Where(c => ComponentHooks.Ticks(c.GetType())).ToArray();
        overlaying = componentsInOrder.Where(c => ComponentHooks.Overlays(c.GetType())).ToArray();
        return componentsInOrder;
    }

    /// <summary>Objects or components were added, removed or reordered.</summary>
    internal void StructureChanged() => componentsInOrder = null;
}

/// <summary>The live components of a world in scene order, as they were when asked for.</summary>
public readonly struct LiveComponents(Component[] all) : IEnumerable<Component>
{
    public Enumerator GetEnumerator() => new(all);

    IEnumerator<Component> IEnumerable<Component>.GetEnumerator() => all.Where(c => c.IsAlive).GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => ((IEnumerable<Component>)this).GetEnumerator();

    public struct Enumerator(Component[] all)
    {
        private int at = -1;

        public readonly Component Current => all[at];

        public bool MoveNext()
        {
            while (++at < all.Length)
                if (all[at].IsAlive) return true;
            return false;
        }
    }
}
