using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

/// <summary>Which component types have a frame tick or an overlay pass of their own (most have neither).</summary>
internal static class ComponentHooks
{
    private static readonly ConcurrentDictionary<Type, (bool Ticks, bool Overlays)> known = new();

    public static bool Ticks(Type t) => Of(t).Ticks;

    public static bool Overlays(Type t) => Of(t).Overlays;

    private static (bool Ticks, bool Overlays) Of(Type t) => known.GetOrAdd(t, type =>
        (Overrides(type, nameof(Component.Tick), Type.EmptyTypes), Overrides(type, nameof(Component.Overlay), [typeof(OverlayPass)])));

    private static bool Overrides(Type t, string name, Type[] args)
        => t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public, null, args, null)?.DeclaringType != typeof(Component);
}
