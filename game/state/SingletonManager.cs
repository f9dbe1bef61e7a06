using Engine;

/// <summary>
/// Base of the shared managers: each manager type has one cached instance per world, found on
/// demand as the first active object of that type in the loaded scenes. A cached instance that
/// has since been destroyed counts as empty and is looked up again.
/// </summary>
public abstract class SingletonManager<T> : Component where T : SingletonManager<T>
{
    // The key of the world's cache of this manager type; the instance lives in the world.
    private static readonly WorldSlot<T> Slot = new(typeof(T).Name);

    /// <summary>The shared instance of the running world, or null after writing "<c>TypeName</c>is nothing" to the error log.</summary>
    public static T? Instance
    {
        get
        {
            var world = World.Current;
            if (world == null) return null;
            var instance = world.Slots.Get(Slot);
            if (instance is { IsAlive: false }) instance = null;
            if (instance is null)
            {
                instance = world.FindFirst<T>();
                world.Slots.Set(Slot, instance);
            }
            if (instance is null) world.Log.Error(typeof(T).Name + "is nothing");
            return instance;
        }
    }

    /// <summary>
    /// The shared instance for a handler that cannot go on without it: when there is none, the
    /// error line is written and the handler stops at this point without further effect.
    /// </summary>
    public static T Required => Instance ?? throw new HandlerAbort(typeof(T).Name + "is nothing");
}
