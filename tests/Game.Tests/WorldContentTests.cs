/*
 * Checks the room scene, as RoomRig builds it, against the SVG pictures under content/art and the
 * zone list in docs/world.md. Each test builds its own room and takes views or close-ups from it
 * through Strip, which finds them by numbered name. Zones are compared as text: Stage and
 * Qualified turn the document's wording into the same "Moves.X" form that bindings carry.
 * Positions are compared through Local, which takes out where a view sits in the world, so that
 * rectangles from different views can be matched.
 */
using System.Text.RegularExpressions;
using Engine;

/// <summary>
/// The room's content against the world: every view and close-up has a picture of its own,
/// nothing provisional is left, every view has a way on, and the zones of every view are the
/// ones docs/world.md lists for it.
/// </summary>
public class WorldContentTests
{
    private static readonly string Content = Path.Combine(TestPaths.Repo, "content");

    /// <summary>
    /// Yields the numbered children lazily, 1 to count, with three digits for views (View007) and
    /// two for close-ups (Closeup07). Single makes a missing or doubled name throw, so a gap in the
    /// numbering fails the calling test.
    /// </summary>
    private static IEnumerable<GameObject> Strip(RoomRig room, string name, int count)
    {
        var strip = room.Object(name);
        return Enumerable.Range(1, count).Select(n => strip.Children.Single(c => c.Name == (name == "PanelRooms" ? $"View{n:000}" : $"Closeup{n:00}")));
    }

    [Fact]
    public void Every_view_and_close_up_has_a_picture_of_its_own_and_no_placeholder()
    {
        using var room = new RoomRig();
        foreach (var (strip, count) in new[] { ("PanelRooms", Views.Count), ("PanelItems", Closeups.Count) })
        {
            var pictures = Strip(room, strip, count).Select(o => o.GetComponent<Image>()!.picture!.Name).ToList();
            // Distinct names alone would let the same drawing pass under two file names, so the
            // file texts are compared as well.
            Assert.Equal(count, pictures.Distinct().Count());
            var texts = pictures.Select(p => File.ReadAllText(Path.Combine(Content, "art", p + ".svg"))).ToList();
            Assert.Equal(count, texts.Distinct().Count());
            Assert.DoesNotContain(texts, t => t.Contains("data-sketch") || t.Contains("<text"));
        }
        // A view shows no words (its pictures carry the world's own marks); close-up captions are
        // translated names, never the operation's code.
        foreach (var v in Strip(room, "PanelRooms", Views.Count))
            Assert.Empty(v.SelfAndDescendants().Where(o => o.GetComponent<Label>() != null && !o.Name.StartsWith("Lock")).Select(o => o.Name));
        foreach (var c in Strip(room, "PanelItems", Closeups.Count))
        {
            // Relies on exactly one direct child whose name ends in "Name"; none or two would
            // throw here.
            var caption = c.Children.Single(o => o.Name.EndsWith("Name"));
            Assert.DoesNotMatch(@"ITEM\d", caption.GetComponent<Label>()!.text);
            Assert.NotNull(caption.GetComponent<TextLocalizer>());
        }
    }

    [Fact]
    public void Every_view_has_a_way_back_or_on()
    {
        using var room = new RoomRig();
        foreach (var v in Strip(room, "PanelRooms", Views.Count))
        {
            // Gathers the bindings of the view and everything under it, arrows included. Only
            // direct Moves.STAGE bindings count; a rule handler that happens to change the view
            // does not.
            var ways = v.SelfAndDescendants().SelectMany(o => o.Components.OfType<Control>()).SelectMany(c => c.Bindings)
                .Select(b => b.Text).Where(b => b.StartsWith("Moves.STAGE")).ToList();
            Assert.True(ways.Count > 0, $"{v.Name} has no way out");
        }
    }

    [Fact]
    public void Each_views_zones_are_those_the_world_document_lists()
    {
        using var room = new RoomRig();
        var doc = File.ReadAllText(Path.Combine(TestPaths.Repo, "docs", "world.md"));
        var listed = new Dictionary<int, List<string>>();
        var current = 0;
        foreach (var line in doc.Split('\n'))
        {
            // A line such as "- **12** (" opens view 12, and the indented "click:" lines after it
            // belong to that view until the next such heading. Within one click line the calls are
            // joined in order: "view 7" followed by `Item1use1quv` becomes
            // "Moves.STAGE07+Moves.Item1use1quv".
            if (Regex.Match(line, @"^- \*\*(\d+)\*\* \(") is { Success: true } head) listed[current = int.Parse(head.Groups[1].Value)] = new();
            else if (current > 0 && line.StartsWith("  - ") && Regex.Match(line, @"click: (.*)$") is { Success: true } click)
                listed[current].Add(string.Join("+", Regex.Matches(click.Groups[1].Value, @"view (\d+)|`([^`]+)`")
                    .Select(m => m.Groups[1].Success ? Stage(int.Parse(m.Groups[1].Value)) : Qualified(m.Groups[2].Value))));
        }
        // The sorted headings must be exactly 1 to Views.Count, so a view left out of the document
        // fails here, before the lookup by number below.
        Assert.Equal(Enumerable.Range(1, Views.Count), listed.Keys.Order());
        foreach (var v in Strip(room, "PanelRooms", Views.Count))
        {
            var n = int.Parse(v.Name[4..]);
            string[] arrows = [$"{v.Name}Left", $"{v.Name}Right", $"{v.Name}Back"];
            // Arrows and objects named Lock... are left out, so the document must not list them as
            // clicks. A zone with several bindings gives one joined string, in binding order.
            var zones = v.SelfAndDescendants().Where(o => !o.Name.StartsWith("Lock") && !arrows.Contains(o.Name))
                .SelectMany(o => o.Components.OfType<Zone>()).Select(z => string.Join("+", z.Bindings.Select(b => b.Text))).Order();
            // Both sides are sorted, so the order of zones is free, but two zones with equal
            // bindings need two lines in the document.
            Assert.Equal(listed[n].Order(), zones);
        }
    }

    [Fact]
    public void Arrows_stand_at_the_same_places_on_every_view_and_never_over_a_spot()
    {
        using var room = new RoomRig();
        // Side to the distinct rectangles seen for it; an arrow that differs in size alone also
        // adds a second entry.
        var places = new Dictionary<string, HashSet<Rect>>();
        foreach (var v in Strip(room, "PanelRooms", 120))
        {
            var arrows = new[] { "Left", "Right", "Back" }.Select(side => (side, arrow: v.Children.SingleOrDefault(c => c.Name == v.Name + side)))
                .Where(a => a.arrow != null).ToList();
            Assert.NotEmpty(arrows);
            // Whatever else takes a click on the view: zones, laid-over pictures with a zone, lock dials and buttons.
            var spots = v.SelfAndDescendants().Where(o => o != v && arrows.All(a => a.arrow != o) && o.Components.OfType<Control>().Any()).ToList();
            foreach (var (side, arrow) in arrows)
            {
                var r = Local(arrow!);
                Assert.True(r.W >= 150 && r.H >= 150, $"{arrow!.Name} is {r.W}x{r.H}, under 150 units");
                (places.TryGetValue(side, out var seen) ? seen : places[side] = new()).Add(r);
                foreach (var spot in spots)
                    Assert.True(r.Intersect(Local(spot)).IsEmpty, $"{arrow!.Name} {r} meets {spot.Name} {Local(spot)}");
            }
        }
        foreach (var (side, rects) in places)
            Assert.True(rects.Count == 1, $"the {side} arrow stands at {rects.Count} places: {string.Join(", ", rects)}");
    }

    [Fact]
    public void The_workshops_darkness_lies_over_every_picture_of_its_views_lets_clicks_through_and_goes_with_the_lights()
    {
        using var room = new RoomRig();
        // Keyed by target name, so two FlagShows gates whose targets share a name would throw
        // here.
        var gates = room.World.AllComponents().OfType<FlagShows>().ToDictionary(g => g.target.Name);
        var dark = Strip(room, "PanelRooms", 120).Where(v => v.Children.Any(c => c.Name == v.Name + "Darkness")).ToList();
        // These four views must be dark; further ones may be, and they go through the same checks
        // below.
        Assert.Superset(new HashSet<string> { "View054", "View055", "View056", "View057" }, dark.Select(v => v.Name).ToHashSet());
        foreach (var v in dark)
        {
            // Child order is drawing order: a picture at index 2 lies under a darkness at index 5.
            var children = v.Children.ToList();
            var darkness = children.Single(c => c.Name == v.Name + "Darkness");
            // the arrows and a lock's dials are the game's own marks over the view, not the room's pictures
            var pictures = children.Where(c => c != darkness && c.GetComponent<Image>() != null && !c.Name.StartsWith("Lock")
                                               && !c.Name.EndsWith("Left") && !c.Name.EndsWith("Right") && !c.Name.EndsWith("Back")).ToList();
            Assert.All(pictures, p => Assert.True(children.IndexOf(p) < children.IndexOf(darkness), $"{p.Name} is drawn over {darkness.Name}"));
            Assert.False(darkness.GetComponent<Image>()!.BlocksTaps, $"{darkness.Name} stops clicks");
            Assert.Empty(gates[darkness.Name].whenSet);
            Assert.Equal([117], gates[darkness.Name].whenClear);
        }
    }

    /// <summary>An object's rectangle in its view's units (every spot and arrow lies in the view's own coordinates or a child's of it).</summary>
    private static Rect Local(GameObject o)
    {
        // Climbs until the parent is the PanelRooms strip; for a view itself it stops at once,
        // giving an origin of 0, 0.
        var view = o;
        while (view.Parent is { } p && !p.Name.StartsWith("PanelRooms")) view = p;
        var w = o.WorldRect;
        var origin = view.WorldRect;
        // With a view at x 3000, a spot at world x 3200 comes out at 200; width and height stay as
        // they are.
        return new Rect(w.X - origin.X, w.Y - origin.Y, w.W, w.H);
    }

    private static string Stage(int n) => n < 100 ? $"Moves.STAGE{n:00}" : $"Moves.STAGE{n}";

    private static string Qualified(string call) => call.Contains('.') ? call : $"Moves.{call}";
}
