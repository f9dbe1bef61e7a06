using System.Numerics;
using Engine;

/// <summary>
/// The item close-ups on the strip PanelItems, numbered from 1 in strip order (the table of them
/// is written from the world table, Closeups.g.cs). Close-up k
/// is in view when the strip's local position is (1500 (k - 1), 0, 0); at the rest position
/// (-1500, 0, 0) none is. The room controller and the close-up viewer share this one table.
/// </summary>
public static partial class Closeups
{
    public const float Width = 1500;
    public static readonly Vector3 Rest = new(-Width, 0, 0);

    /// <summary>The name of close-up k, as its show operation is called.</summary>
    public static string Name(int k) => Names[k - 1];

    public static Vector3 Position(int k) => new(Width * (k - 1), 0, 0);

    /// <summary>Places the close-up strip on close-up k, at once; nothing else.</summary>
    public static void Show(GameObject? strip, int k)
    {
        if (strip != null) strip.LocalPosition = Position(k);
    }

    public static void Close(GameObject? strip)
    {
        if (strip != null) strip.LocalPosition = Rest;
    }
}
