using System.Reflection;

namespace Engine;

/// <summary>The world's scene loads, its frame, the background, and the calls it makes into components, catching their failures.</summary>
public sealed partial class World
{
    private string? pendingScene;
    private bool changed = true;
    private bool inBackground;
    private bool hostBackground;
    private int backgroundHolds;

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

    /// <summary>True once since the last call when a frame's draw list differed from the one before.</summary>
    public bool TakeChanged()
    {
        var c = changed;
        changed = false;
        return c;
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
