using System.Numerics;
using Engine;

/// <summary>
/// The room's controller: the view operations and every tap handler of the room. Its
/// fields are references set in the room scene (the close-up strip and the frames with the
/// rule runner's). The strip's position is the only record of the shown view.
/// </summary>
public sealed partial class Moves : RuleController
{
    public GameObject? PanelRooms;

    public const float ViewWidth = 1500;

    /// <summary>The strip's local position that brings view <paramref name="n"/> into the frame.</summary>
    public static Vector3 ViewPosition(int n) => new(-ViewWidth * (n - 1), 0, 0);

    /// <summary>The view a strip position shows, or null when it shows none exactly.</summary>
    public static int? ViewAt(Vector3 stripPosition)
    {
        var n = -stripPosition.X / ViewWidth + 1;
        return n == MathF.Round(n) && n >= 1 && n <= Views.Count && stripPosition.Y == 0 ? (int)n : null;
    }

    /// <summary>Places a view strip on view <paramref name="n"/>: one position write, nothing else.</summary>
    public static void PlaceStrip(GameObject? strip, int n)
    {
        if (strip != null) strip.LocalPosition = ViewPosition(n);
    }

    private void ShowView(int n) => PlaceStrip(PanelRooms, n);

    internal override GameObject? ViewStrip => PanelRooms;
}
