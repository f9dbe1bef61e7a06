using Engine;

/// <summary>
/// Base of the shared managers: each manager type has one cached instance, found on demand
/// as the first active object of that type in the loaded scenes. A cached instance that has
/// since been destroyed counts as empty and is looked up again.
/// </summary>
public abstract class SingletonManager<T> : Component where T : SingletonManager<T>
{
    // One cache per manager type (and per game thread, so that parallel tests keep apart).
    [ThreadStatic] private static T? instance;

    /// <summary>The shared instance, or null after writing "<c>TypeName</c>is nothing" to the error log.</summary>
    public static T? Instance
    {
        get
        {
            var world = World.Current;
            if (instance is { } cached && (!cached.IsAlive || cached.World != world)) instance = null;
            if (instance is null) instance = world?.FindFirst<T>();
            if (instance is null) world?.Log.Error(typeof(T).Name + "is nothing");
            return instance;
        }
    }

    /// <summary>
    /// The shared instance for a handler that cannot go on without it: when there is none, the
    /// error line is written and the handler stops at this point without further effect.
    /// </summary>
    public static T Required => Instance ?? throw new HandlerAbort(typeof(T).Name + "is nothing");
}
