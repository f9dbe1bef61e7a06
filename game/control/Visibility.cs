using Engine;

/// <summary>Whether an object shows on the canvas: active, and inside every clipping frame above it.</summary>
public static class Visibility
{
    public static bool IsDrawn(GameObject o)
    {
        if (!o.ActiveInHierarchy) return false;
        var visible = o.WorldRect.Intersect(o.World.Canvas);
        for (var p = o.Parent; p != null; p = p.Parent)
            if (p.ClipsChildren) visible = visible.Intersect(p.WorldRect);
        return !visible.IsEmpty;
    }
}
