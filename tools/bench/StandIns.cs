/*
 * Makes a heavier copy of the content folder for the benchmarks. Write copies the tree, generates
 * the pictures into art/bench, then points the Image components of the copied room scene at them;
 * the source folder is only read. Each picture comes from a fixed seed, so the same path count
 * gives the same art and runs can be compared.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

/// <summary>
/// Detailed stand-in art for measuring: a copy of the content folder whose 120 views and 36
/// close-ups show generated pictures of many flat and gradient-filled paths, as the world's
/// drawn pictures will. The room scene is copied with each view's and close-up's picture set.
/// </summary>
static class StandIns
{
    public const int DefaultPaths = 2000;

    public static void Write(string content, string into, int paths)
    {
        CopyTree(content, into);
        var art = Path.Combine(into, "art", "bench");
        Directory.CreateDirectory(art);
        for (var v = 1; v <= 120; v++) File.WriteAllText(Path.Combine(art, $"view{v:D3}.svg"), Picture(v, paths, opaque: true));
        // Seeds 1001 to 1036 stay clear of the views' 1 to 120, so no close-up repeats a view's
        // random sequence. Close-ups get half the paths and no background.
        for (var k = 1; k <= 36; k++) File.WriteAllText(Path.Combine(art, $"closeup{k:D2}.svg"), Picture(1000 + k, paths / 2, opaque: false));

        var scenePath = Path.Combine(into, "scenes", "room1.json");
        var scene = JsonNode.Parse(File.ReadAllText(scenePath))!;
        foreach (var o in Objects(scene["objects"]!.AsArray()))
        {
            var name = (string?)o["name"] ?? "";
            string? picture = null;
            // The exact length keeps other names out: "View012" gives bench/view012, and
            // "Closeup05Picture", 16 characters long, gives bench/closeup05.
            if (name.Length == 7 && name.StartsWith("View") && int.TryParse(name[4..], out var v)) picture = $"bench/view{v:D3}";
            else if (name.Length == 16 && name.StartsWith("Closeup") && name.EndsWith("Picture") && int.TryParse(name[7..9], out var k)) picture = $"bench/closeup{k:D2}";
            if (picture == null) continue;
            foreach (var c in o["components"]!.AsArray())
                if ((string?)c!["type"] == "Image") c["picture"] = picture;
        }
        File.WriteAllText(scenePath, scene.ToJsonString());
    }

    /// <summary>
    /// Yields each object before its children, at any depth, so nested views and close-ups are
    /// found too.
    /// </summary>
    private static IEnumerable<JsonNode> Objects(JsonArray list)
    {
        foreach (var o in list)
        {
            yield return o!;
            if (o!["children"] is JsonArray ch)
                foreach (var d in Objects(ch)) yield return d;
        }
    }

    private static void CopyTree(string from, string to)
    {
        // Folders come first because File.Copy does not create the one it writes into.
        foreach (var d in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, d)));
        Directory.CreateDirectory(to);
        foreach (var f in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(f, Path.Combine(to, Path.GetRelativePath(from, f)), true);
    }

    /// <summary>A 1500-unit square of <paramref name="paths"/> curved shapes, a tenth of them filled with gradients.</summary>
    public static string Picture(int seed, int paths, bool opaque)
    {
        // Every later draw depends on the ones before it, so adding, removing or reordering a call
        // changes the rest of the picture.
        var rnd = new Random(seed);
        var sb = new StringBuilder();
        // Keeps the decimal point in coordinates whatever the system's language; a decimal comma
        // would break the path data.
        var inv = CultureInfo.InvariantCulture;
        sb.Append("""<svg xmlns="http://www.w3.org/2000/svg" width="1500" height="1500" viewBox="0 0 1500 1500"><defs>""");
        // Next excludes its upper bound, so x2 is 0 or 1: a vertical or a diagonal gradient.
        for (var g = 0; g < 24; g++)
            sb.Append(inv, $"""<linearGradient id="g{g}" x1="0" y1="0" x2="{rnd.Next(0, 2)}" y2="1"><stop offset="0" stop-color="{Colour(rnd)}"/><stop offset="1" stop-color="{Colour(rnd)}"/></linearGradient>""");
        sb.Append("</defs>");
        if (opaque) sb.Append(inv, $"""<rect width="1500" height="1500" fill="{Colour(rnd)}"/>""");
        for (var i = 0; i < paths; i++)
        {
            // The first twentieth may be large and lies beneath the rest: of 2000 paths, 100 range
            // from 20 to 720 units, the others from 20 to 180.
            var size = 20 + rnd.NextDouble() * (i < paths / 20 ? 700 : 160);
            double x = rnd.NextDouble() * 1500, y = rnd.NextDouble() * 1500;
            sb.Append(inv, $"<path d=\"M{x:F1} {y:F1}");
            var corners = rnd.Next(3, 7);
            // Each curve's control and end points fall within half the size of the centre on
            // either axis.
            for (var c = 0; c < corners; c++)
                sb.Append(inv, $" Q{x + (rnd.NextDouble() - 0.5) * size:F1} {y + (rnd.NextDouble() - 0.5) * size:F1} {x + (rnd.NextDouble() - 0.5) * size:F1} {y + (rnd.NextDouble() - 0.5) * size:F1}");
            var fill = rnd.Next(10) == 0 ? $"url(#g{rnd.Next(24)})" : Colour(rnd);
            sb.Append(inv, $"Z\" fill=\"{fill}\"");
            if (rnd.Next(6) == 0) sb.Append(inv, $" fill-opacity=\"{0.3 + rnd.NextDouble() * 0.6:F2}\"");
            sb.Append("/>");
        }
        sb.Append("</svg>");
        return sb.ToString();
    }

    /// <summary>
    /// Six padded digits keep small values valid: 255 becomes #0000ff.
    /// </summary>
    private static string Colour(Random r) => $"#{r.Next(0x1000000):x6}";
}
