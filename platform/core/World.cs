using System.Numerics;
using System.Reflection;

namespace Engine;

/// <summary>
/// The running game: the loaded objects, the clock, timers, routines, tweens, input,
/// drawing and the device. One world per run (and per test); the host steps it once per
/// frame. Everything happens on the thread that steps it.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic] private static World? current;

    private readonly List<GameObject> roots = new();
    private readonly HashSet<GameObject> onTop = new();
    private readonly SceneLoader loader;
    private string? pendingScene;
    private bool changed = true;
    private bool inBackground;
    private bool hostBackground;
    private int backgroundHolds;

    public World(WorldOptions options)
    {
        Assets = options.Assets;
        Log = new ErrorLog(options.LogPath, options.ErrorConsole);
        Store = new SettingsStore(options.StorePath, Log, options.StoreDisk);
        Device = options.Device ?? new Device();
        Audio = options.Audio ?? new NullAudio();
        ScreenWidth = options.ScreenWidth;
        ScreenHeight = options.ScreenHeight;
        Scheduler = new Scheduler(this);
        Routines = new RoutineRunner(this);
        Tweens = new TweenRunner(this);
        Input = new Input(this);
        loader = new SceneLoader(this, options.ComponentAssemblies.Append(typeof(World).Assembly).Distinct());
        current = this;
    }

    /// <summary>The world of the running game (per thread, so parallel tests keep apart).</summary>
    public static World? Current => current;

    public const float CanvasWidth = 1500;
    public const float CanvasHeight = 2400;
    public static readonly Rect Canvas = new(0, 0, CanvasWidth, CanvasHeight);

    public Assets Assets { get; }
    public ErrorLog Log { get; }
    public SettingsStore Store { get; }
    public Device Device { get; }
    public IAudioOut Audio { get; }
    public Clock Clock { get; } = new();
    public Scheduler Scheduler { get; }
    public RoutineRunner Routines { get; }
    public TweenRunner Tweens { get; }
    public Input Input { get; }
    public SceneLoader Loader => loader;
    public DrawList Drawn { get; private set; } = new();

    /// <summary>Pictures the game expects to show soon; see <see cref="Engine.LookAhead"/>.</summary>
    public LookAhead LookAhead { get; } = new();
    public int ScreenWidth { get; set; }
    public int ScreenHeight { get; set; }
    public string SceneName { get; private set; } = "";
    public bool InBackground => inBackground;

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
        changed = true;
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
        changed = true;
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
        changed = true;
    }

    private void DestroyComponentOnly(Component c)
    {
        if (c.IsDestroyed) return;
        c.IsDestroyed = true;
        if (c.WasCreated) Run(c, "removal", c.Removed);
    }

    /// <summary>The first component of type <typeparamref name="T"/> on an active, live object, in scene order.</summary>
    public T? FindFirst<T>() where T : class
    {
        foreach (var r in roots)
            foreach (var o in r.SelfAndDescendants())
            {
                if (!o.ActiveInHierarchy) continue;
                var c = o.GetComponent<T>();
                if (c != null) return c;
            }
        return null;
    }

    public Component? FindFirst(Type t)
    {
        foreach (var r in roots)
            foreach (var o in r.SelfAndDescendants())
            {
                if (!o.ActiveInHierarchy) continue;
                var c = o.GetComponent(t);
                if (c != null) return c;
            }
        return null;
    }

    /// <summary>An active, live object by name.</summary>
    public GameObject? FindObject(string name)
    {
        foreach (var r in roots)
            foreach (var o in r.SelfAndDescendants())
                if (o.Name == name && o.ActiveInHierarchy) return o;
        return null;
    }

    /// <summary>Any live object by name, active or not.</summary>
    public GameObject? FindObjectAnyState(string name)
    {
        foreach (var r in roots)
            foreach (var o in r.SelfAndDescendants())
                if (o.Name == name) return o;
        return null;
    }

    // Every component in scene order, and those with a frame tick or an overlay pass of their
    // own; kept until objects or components come, go or move.
    private Component[]? componentsInOrder;
    private Component[] ticking = [];
    private Component[] overlaying = [];

    /// <summary>Every live component in scene order.</summary>
    public IEnumerable<Component> AllComponents() => InOrder().Where(c => c.IsAlive);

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

    // ---- scenes --------------------------------------------------------------------

    /// <summary>Asks for a scene by name; it replaces the current one at the end of this frame.</summary>
    public void LoadScene(string name) => pendingScene = name;

    /// <summary>
    /// Why the game cannot go on (a scene that cannot be loaded), or null. Once set the game
    /// has asked to quit: a game that stayed up without its next scene would look alive and do nothing.
    /// </summary>
    public string? Failure { get; private set; }

    /// <summary>Stops the game for good with one line in the log.</summary>
    public void Fail(string message)
    {
        Log.Error(message);
        Failure ??= message;
        Device.Quit();
    }

    /// <summary>Loads a scene now (the first scene, and the end-of-frame switch); a scene that cannot load stops the game.</summary>
    public bool LoadSceneNow(string name)
    {
        if (!Assets.SceneExists(name))
        {
            Fail($"scene '{name}' is not in the build (no file {Assets.ScenePath(name)}); the game stops");
            return false;
        }
        BuiltScene built;
        try { built = loader.Build(name); }
        catch (SceneError e)
        {
            Fail($"cannot load {Assets.ScenePath(name)}: {e.Message}; the game stops");
            return false;
        }

        foreach (var r in roots.ToArray())
            if (!r.SurvivesSceneLoads) Destroy(r);
        Scheduler.Forget(c => !c.IsAlive);

        SceneName = name;
        roots.AddRange(built.Roots);
        StructureChanged();
        RaiseTopRoots();
        var made = built.Components;
        foreach (var c in made)
            if (c.Owner.ActiveInHierarchy) Create(c);
        changed = true;
        return true;
    }

    // ---- the frame -----------------------------------------------------------------

    /// <summary>One frame: clock, input, start, ticks, delayed calls, routines, tweens, scene switch, drawing, store.</summary>
    public void Step(float dt)
    {
        current = this;
        Clock.Advance(dt);
        Input.Dispatch();
        foreach (var c in InOrder())
        {
            if (c.WasStarted || !c.WasCreated || !c.IsAlive || !c.Owner.ActiveInHierarchy) continue;
            c.WasStarted = true;
            Run(c, "start", c.Start);
        }
        InOrder();
        foreach (var c in ticking)
            if (c.WasStarted && c.IsAlive && c.Owner.ActiveInHierarchy)
            {
                // Called directly, not through Run: a delegate per component per frame is garbage.
                try { c.Tick(); }
                catch (HandlerAbort) { }
                catch (Exception e) { Failed(c, "tick", e); }
            }
        Scheduler.RunDue();
        Routines.Step();
        Tweens.Step(dt);
        Device.BackPressed = false;
        Input.Keys.EndFrame();
        if (pendingScene != null)
        {
            var name = pendingScene;
            pendingScene = null;
            LoadSceneNow(name);
        }
        Paint();
        Store.Flush();
    }

    /// <summary>The app goes to (true) or comes back from (false) the background, as the host reports it.</summary>
    public void SetBackground(bool paused)
    {
        hostBackground = paused;
        UpdateBackground();
    }

    /// <summary>
    /// Holds the app in the background (true) or lets it go (false) while something of the
    /// device's own covers it, as a playing video ad does: the app counts as in the background
    /// while the host says so or any hold lasts.
    /// </summary>
    public void HoldBackground(bool hold)
    {
        backgroundHolds = Math.Max(0, backgroundHolds + (hold ? 1 : -1));
        UpdateBackground();
    }

    private void UpdateBackground()
    {
        var paused = hostBackground || backgroundHolds > 0;
        if (inBackground == paused) return;
        inBackground = paused;
        foreach (var c in AllComponents().ToArray())
            if (c.WasCreated && c.IsAlive) Run(c, "background", () => c.Background(paused));
    }

    /// <summary>Writes the store at quit.</summary>
    public void Shutdown() => Store.Flush();

    public void MarkChanged() => changed = true;

    /// <summary>True once since the last call when something may look different.</summary>
    public bool TakeChanged()
    {
        var c = changed;
        changed = false;
        return c;
    }

    private DrawList spare = new();
    private readonly List<GameObject> paintRoots = new();
    private ScenePainter? painterA, painterB;   // one for each of the two draw lists

    // Builds the frame's draw list into the spare one; nothing here allocates once the lists have grown.
    private void Paint()
    {
        var list = spare;
        list.Clear();
        var painter = list == painterA?.List ? painterA : list == painterB?.List ? painterB : null;
        if (painter == null)
        {
            painter = new ScenePainter(list);
            if (painterA == null) painterA = painter; else painterB = painter;
        }
        painter.Clip = Canvas;
        above.Clear();
        paintRoots.Clear();
        paintRoots.AddRange(roots);
        foreach (var r in paintRoots) PaintTree(r, painter, Canvas, above);
        paintRoots.Clear();
        for (var i = 0; i < above.Count; i++) PaintTree(above[i].Object, painter, above[i].Clip, null);
        foreach (var c in InOrder())
            if (c is Control { HasOpenPopup: true } popup && c.IsAlive && popup.Owner.ActiveInHierarchy)
            {
                painter.Clip = Canvas;
                popup.PaintPopup(painter);
            }
        Input.FindHovered();
        Input.Keys.Paint(painter);
        if (painter.Overlay is not { } overlay || overlay.ScreenWidth != ScreenWidth || overlay.ScreenHeight != ScreenHeight)
            painter.Overlay = overlay = new OverlayPass(list, ScreenWidth, ScreenHeight);
        InOrder();
        foreach (var c in overlaying)
            if (c.WasStarted && c.IsAlive && c.Owner.ActiveInHierarchy)
            {
                try { c.Overlay(overlay); }
                catch (HandlerAbort) { }
                catch (Exception e) { Failed(c, "overlay", e); }
            }
        if (!list.SameAs(Drawn)) changed = true;
        foreach (var cmd in list.Overlay) if (cmd.Texture != null) cmd.Texture.ChangedSinceDrawn = false;
        spare = Drawn;
        Drawn = list;
    }

    private readonly List<(GameObject Object, Rect Clip)> above = new();

    /// <summary>Paints a tree; subtrees drawn above all go to <paramref name="deferred"/> with their clip, to come after every root.</summary>
    private static void PaintTree(GameObject o, ScenePainter painter, Rect clip, List<(GameObject, Rect)>? deferred)
    {
        if (!o.ActiveSelf || o.IsDestroyed) return;
        if (deferred != null && o.DrawnAboveAll)
        {
            deferred.Add((o, clip));
            return;
        }
        painter.Clip = clip;
        // Indexed: a foreach over the read-only list interfaces would box an enumerator per object per frame.
        var components = o.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is IVisual v && components[i].IsAlive) v.Paint(painter);
        var childClip = o.ClipsChildren ? clip.Intersect(o.WorldRect) : clip;
        if (childClip.IsEmpty) return;
        var children = o.Children;
        for (var i = 0; i < children.Count; i++) PaintTree(children[i], painter, childClip, deferred);
    }

    internal IEnumerable<Control> OpenPopups()
    {
        foreach (var c in AllComponents())
            if (c is Control { HasOpenPopup: true } ctl && ctl.Owner.ActiveInHierarchy) yield return ctl;
    }

    // ---- calls ---------------------------------------------------------------------

    /// <summary>Runs a component method found by reflection, logging a failure instead of crashing the game.</summary>
    public void Invoke(Component target, MethodInfo method)
    {
        try { method.Invoke(target, null); }
        catch (TargetInvocationException e) when (e.InnerException is HandlerAbort) { }
        catch (TargetInvocationException e)
        {
            Log.Error($"{target.GetType().Name}.{method.Name} failed: {e.InnerException?.GetType().Name}: {e.InnerException?.Message}");
        }
    }

    internal void Run(Component c, string what, Action a)
    {
        try { a(); }
        catch (HandlerAbort) { }
        catch (Exception e) { Failed(c, what, e); }
    }

    private void Failed(Component c, string what, Exception e)
        => Log.Error($"{c.GetType().Name} {what} failed: {e.GetType().Name}: {e.Message}");

    public void Dispose()
    {
        foreach (var r in roots.ToArray()) Destroy(r);
        Store.Flush();
        if (current == this) current = null;
    }
}

/// <summary>How a world is set up.</summary>
public sealed class WorldOptions
{
    public required Assets Assets { get; init; }
    public string? StorePath { get; init; }
    public string? LogPath { get; init; }
    /// <summary>The store's file access; null for the real disk.</summary>
    public StoreDisk? StoreDisk { get; init; }
    public TextWriter? ErrorConsole { get; init; }
    public Device? Device { get; init; }
    public IAudioOut? Audio { get; init; }
    /// <summary>The screen's size in pixels until the host reports it; 0 where the game leaves it to the world's maker.</summary>
    public int ScreenWidth { get; init; }
    public int ScreenHeight { get; init; }
    public IEnumerable<Assembly> ComponentAssemblies { get; init; } = [];
}

/// <summary>Events reported by components for inspection, read and cleared by the control protocol.</summary>
public sealed class Journal
{
    private readonly Dictionary<string, List<object>> entries = new();

    public void Add(string kind, object value)
    {
        if (!entries.TryGetValue(kind, out var l)) entries[kind] = l = new List<object>();
        l.Add(value);
    }

    public List<object> Take(string kind)
    {
        if (!entries.Remove(kind, out var l)) return new List<object>();
        return l;
    }
}
