using System.Numerics;

namespace Engine;

/// <summary>
/// A node of a scene: a name, a local position (top-left, relative to the parent),
/// a size, an active switch, children and components. A destroyed object counts as
/// nothing: <see cref="IsAlive"/> is false and the world skips it everywhere.
/// </summary>
public sealed class GameObject
{
    private readonly List<GameObject> children = new();
    private readonly List<Component> components = new();
    private bool activeSelf = true;

    internal GameObject(World world, string name)
    {
        World = world;
        Name = name;
    }

    public World World { get; }
    public string Name { get; }
    public string SceneName { get; internal set; } = "";

    /// <summary>Local position of the top-left corner, in canvas units.</summary>
    public Vector3 LocalPosition { get; set; }

    /// <summary>Width and height in canvas units (for drawing and hit testing), as the current layout has them.</summary>
    public Vector2 Size
    {
        get => Landscape is { } l && World.IsLandscape ? l.Size : size;
        set => size = value;
    }

    private Vector2 size;

    /// <summary>Where and how large the object is when the world is laid out wide; null: as in the tall layout.</summary>
    public LandscapeForm? Landscape { get; set; }

    // The landscape form's offset from the tall layout's place: moves made by the game carry over.
    private Vector2 LayoutShift => Landscape is { } l && World.IsLandscape ? l.Shift : Vector2.Zero;

    /// <summary>The scale this object and everything below it are drawn at (1 except in scaled landscape forms).</summary>
    public float WorldScale
    {
        get
        {
            var s = 1f;
            for (var o = this; o != null; o = o.Parent)
                if (o.Landscape is { } l && World.IsLandscape) s *= l.Scale;
            return s;
        }
    }

    /// <summary>Rotation in degrees, clockwise, about the centre of the object.</summary>
    public float Rotation { get; set; }

    /// <summary>When set, children are drawn and tappable only inside this object's rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>
    /// Drawn after everything else, over the layers kept on top of every scene (the banners),
    /// though under a covering popup. Only the drawing moves: taps reach it in its tree order.
    /// </summary>
    public bool DrawnAboveAll
    {
        get => drawnAboveAll || DrawnAboveAllWhenWide && World.IsLandscape;
        set => drawnAboveAll = value;
    }

    private bool drawnAboveAll;

    /// <summary>Drawn above all in the wide layout only (a window there covers the banners' column).</summary>
    public bool DrawnAboveAllWhenWide { get; set; }

    public GameObject? Parent { get; private set; }
    public IReadOnlyList<GameObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    public bool IsDestroyed { get; internal set; }
    public bool IsAlive => !IsDestroyed;
    public bool SurvivesSceneLoads { get; internal set; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            for (var o = this; o != null; o = o.Parent)
                if (!o.activeSelf || o.IsDestroyed) return false;
            return true;
        }
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        activeSelf = value;
        if (value) World.WakeComponents(this);
    }

    internal void SetActiveQuietly(bool value) => activeSelf = value;

    public Vector2 WorldPosition
    {
        get
        {
            var p = new Vector2(LocalPosition.X, LocalPosition.Y) + LayoutShift;
            if (!World.IsLandscape)
            {
                for (var o = Parent; o != null; o = o.Parent) p += new Vector2(o.LocalPosition.X, o.LocalPosition.Y);
                return p;
            }
            // Wide: each scaled parent scales what lies inside it about its own corner.
            for (var o = Parent; o != null; o = o.Parent)
                p = new Vector2(o.LocalPosition.X, o.LocalPosition.Y) + o.LayoutShift + p * (o.Landscape?.Scale ?? 1);
            return p;
        }
    }

    public Rect WorldRect
    {
        get
        {
            var p = WorldPosition;
            var s = Size * (World.IsLandscape ? WorldScale : 1);
            return new(p.X, p.Y, s.X, s.Y);
        }
    }

    internal void AddChild(GameObject child)
    {
        child.Parent = this;
        children.Add(child);
        World.StructureChanged();
    }

    internal void RemoveChild(GameObject child)
    {
        children.Remove(child);
        World.StructureChanged();
    }

    internal void DetachFromParent()
    {
        Parent?.RemoveChild(this);
        Parent = null;
    }

    internal void AddComponent(Component c)
    {
        components.Add(c);
        World.StructureChanged();
    }

    internal void RemoveComponent(Component c)
    {
        components.Remove(c);
        World.StructureChanged();
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (!c.IsDestroyed && c is T t) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
            if (!c.IsDestroyed && type.IsInstanceOfType(c)) return c;
        return null;
    }

    /// <summary>This object and everything below it, parents before children, as they are now.</summary>
    public IReadOnlyList<GameObject> SelfAndDescendants()
    {
        var all = new List<GameObject>();
        AddTree(all);
        return all;
    }

    internal void AddTree(List<GameObject> into)
    {
        into.Add(this);
        foreach (var c in children) c.AddTree(into);
    }

    public override string ToString() => Name;
}
