using System.Reflection;

namespace Engine;

/// <summary>A control's call of a public handler (no arguments, no result) of a component, by name.</summary>
public sealed class Binding
{
    internal Binding(Component target, MethodInfo method)
    {
        Target = target;
        Method = method;
    }

    public Component Target { get; }
    public MethodInfo Method { get; }

    /// <summary>"Class.Method", as the scene file writes it: the target's class, also for a handler it inherits.</summary>
    public string Text => $"{Target.GetType().Name}.{Method.Name}";

    public void Invoke()
    {
        if (Target.IsAlive) Target.World.Invoke(Target, Method);
    }

    /// <summary>
    /// The public, argument-less, void instance method <paramref name="name"/> that the game's
    /// component type <paramref name="type"/> declares; null for anything else, the engine's own
    /// methods and the hooks the world calls (see <see cref="EngineHook"/>) among them.
    /// </summary>
    public static MethodInfo? FindHandler(Type type, string name) => FindHandler(type, name, out _);

    /// <summary>As <see cref="FindHandler(Type, string)"/>, with why there is none.</summary>
    public static MethodInfo? FindHandler(Type type, string name, out string whyNot)
    {
        var m = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public, null, Type.EmptyTypes, null);
        if (m == null || m.ReturnType != typeof(void))
        {
            whyNot = $"{type.Name} has no public handler '{name}' without arguments";
            return null;
        }
        if (EngineHook(m) is { } hook)
        {
            whyNot = $"{type.Name}.{name} is {hook}, not a handler";
            return null;
        }
        whyNot = "";
        return m;
    }

    /// <summary>
    /// What <paramref name="m"/> is to the engine, when a binding or a delayed call must not reach
    /// it: the per-frame tick, a lifecycle hook the world calls (or an override of one), or a
    /// method of the engine's own classes. Null for a method a game component declares.
    /// </summary>
    internal static string? EngineHook(MethodInfo m)
    {
        var root = m.GetBaseDefinition();
        if (root.DeclaringType?.Assembly != typeof(Component).Assembly) return null;
        if (root.DeclaringType == typeof(Component) && root.Name == nameof(Component.Tick)) return "the per-frame tick the world calls";
        if (root.DeclaringType == typeof(Component) && root.IsVirtual) return "a lifecycle hook the world calls";
        return $"a method of the engine's {root.DeclaringType.Name}";
    }
}
