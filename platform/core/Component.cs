using System.Reflection;

namespace Engine;

/// <summary>
/// Base of everything attached to a scene object. The world calls, in this order:
/// <see cref="Created"/> when the object is first active, <see cref="Start"/> before the
/// first frame tick, <see cref="Tick"/> once per frame, <see cref="Overlay"/> after the
/// scene is drawn, <see cref="Background"/> when the app leaves or regains the foreground,
/// and <see cref="Removed"/> when it is destroyed.
/// </summary>
public abstract class Component
{
    private GameObject? owner;

    public GameObject Owner => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object");
    public World World => Owner.World;
    public bool IsDestroyed { get; internal set; }

    /// <summary>Alive: not destroyed itself, and its object not destroyed.</summary>
    public bool IsAlive => !IsDestroyed && owner is { IsDestroyed: false };

    internal bool WasCreated { get; set; }
    internal bool WasStarted { get; set; }

    internal void Attach(GameObject o) => owner = o;

    public virtual void Created() { }
    public virtual void Start() { }
    public virtual void Tick() { }
    public virtual void Overlay(OverlayPass pass) { }
    public virtual void Background(bool paused) { }
    public virtual void Removed() { }

    /// <summary>
    /// Calls this component's own method <paramref name="method"/> (no arguments, any
    /// visibility, declared by the game's class or its bases) after <paramref name="seconds"/> of
    /// game time, if the component still lives. An unknown method name, or one of the engine's
    /// (the lifecycle hooks and the tick included), is an error here, at the call.
    /// </summary>
    public void CallLater(string method, float seconds)
    {
        var m = FindOwnMethod(GetType(), method)
            ?? throw new ArgumentException($"{GetType().Name} has no method '{method}' without arguments of its own (the engine's hooks, such as Start and Tick, are not called later)", nameof(method));
        World.Scheduler.Add(this, m, seconds);
    }

    /// <summary>Runs a routine on this component's object: first step now, then one step per frame.</summary>
    public Routine StartRoutine(IEnumerator<Wait?> steps) => World.Routines.Start(this, steps);

    /// <summary>Destroys this component only, at once.</summary>
    public void DestroySelf() => World.Destroy(this);

    // Searches the game's classes only: the walk stops at the first class of the engine, and an
    // override of an engine hook (Start, Tick, ...) is the world's to call, not a method of the game's.
    internal static MethodInfo? FindOwnMethod(Type t, string name)
    {
        for (var type = t; type != null && type.Assembly != typeof(Component).Assembly; type = type.BaseType)
        {
            var m = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly,
                null, Type.EmptyTypes, null);
            if (m != null) return Binding.EngineHook(m) == null ? m : null;
        }
        return null;
    }

    public override string ToString() => owner == null ? GetType().Name : $"{owner.Name}:{GetType().Name}";
}
