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

    /// <summary>The public, argument-less, void instance method <paramref name="name"/> of <paramref name="type"/>.</summary>
    public static MethodInfo? FindHandler(Type type, string name)
    {
        var m = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public, null, Type.EmptyTypes, null);
        return m != null && m.ReturnType == typeof(void) ? m : null;
    }
}
