namespace Engine;

/// <summary>
/// Pictures the game expects to show soon (what one tap from here would bring into view), each
/// with the canvas rectangle it would be drawn at. Nothing is drawn from it: a backend that
/// makes pictures ahead of time reads it, so showing them later costs no frame.
/// </summary>
public sealed class LookAhead
{
    private readonly List<(string Asset, Rect Rect)> pictures = new();

    public IReadOnlyList<(string Asset, Rect Rect)> Pictures => pictures;

    /// <summary>Bumped by every <see cref="Set"/>, so a reader can tell a new set from the one it has.</summary>
    public int Version { get; private set; }

    public void Set(IReadOnlyList<(string Asset, Rect Rect)> expected)
    {
        pictures.Clear();
        for (var i = 0; i < expected.Count; i++)
            if (!pictures.Contains(expected[i])) pictures.Add(expected[i]);
        Version++;
    }
}
