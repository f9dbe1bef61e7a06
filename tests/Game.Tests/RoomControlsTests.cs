/// <summary>
/// The room's controls against its views: each one can be tapped exactly while its view
/// shows, and every handler of the room, every lock dial and every animation start has one.
/// </summary>
public class RoomControlsTests
{
    [Fact]
    public void Every_control_on_a_view_can_be_tapped_while_its_view_shows()
    {
        // The room is lit through flag 117 before the loop and a frame is run so that the flag
        // takes effect. A cover over the walls would take taps and make lit views look untappable.
        using var room = new RoomRig();
        room.Flags[117] = true; // the workshop's lights are on, so no darkness lies over its walls
        room.Game.Step();
        for (var n = 1; n <= Views.Count; n++)
        {
            // The handler names pad to two digits and the view objects to three: view 7 is STAGE07
            // and View007, view 100 is STAGE100 and View100.
            room.Call<Moves>(n < 100 ? $"STAGE{n:00}" : $"STAGE{n}");
            room.Game.Step();
            var view = room.Object($"View{n:000}");
            var onView = view.SelfAndDescendants().Where(o => o.ActiveInHierarchy && o.Components.Any(c => c is Engine.Control)).Select(o => o.Name).ToHashSet();
            // Controls outside the views, such as those of the item strip, are tappable at the
            // same time. The name prefixes keep them out of the comparison.
            var tappable = room.World.Input.Tappable().Select(t => t.Control.Owner)
                .Where(o => o.Name.StartsWith("View") || o.Name.StartsWith("Lock") || o.Name.StartsWith("Kesi")).Select(o => o.Name).ToList();
            // Both sides are sorted, so order does not matter, but the tappable side is a list: an
            // object offered twice fails here, while the set on the view side holds its name once.
            Assert.True(onView.Order().SequenceEqual(tappable.Order()),
                $"view {n}: on the view [{string.Join(", ", onView.Order())}], tappable [{string.Join(", ", tappable.Order())}]");
        }
    }

    [Fact]
    public void Every_room_handler_lock_dial_and_animation_start_has_a_control()
    {
        using var room = new RoomRig();
        var strips = new[] { room.Rooms, room.Items };
        // No filter on active objects here, unlike the test above: a control counts even while its
        // view is hidden.
        var bound = strips.SelectMany(s => s.SelfAndDescendants()).SelectMany(o => o.Components.OfType<Engine.Control>())
            .SelectMany(c => c.Bindings.Select(b => b.Text)).ToHashSet();
        // Reflection picks up a newly added public handler by its name, so one with no control
        // fails without an edit here. The pattern takes names like Item3get1 or Item12use2.
        var handlers = typeof(Moves).GetMethods(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.DeclaredOnly)
            .Select(m => m.Name).Where(h => h.StartsWith("Idou") || h.StartsWith("LRbox") || h.StartsWith("GameEnding") || System.Text.RegularExpressions.Regex.IsMatch(h, @"^Item\d+(get|use)\d"));
        Assert.Empty(handlers.Select(h => $"Moves.{h}").Except(bound));
        // Locks 1 to 5 have 4, 3, 3, 5 and 4 dials. With one answer button per lock that makes 24
        // names to find.
        var lockHandlers = Enumerable.Range(1, 5).SelectMany(k => Enumerable.Range(1, k == 4 ? 5 : k is 2 or 3 ? 3 : 4)
            .Select(d => $"Quvbox{k}Answer.PushBotton{d}").Append($"Quvbox{k}Answer.AnswerButton"));
        Assert.Empty(lockHandlers.Except(bound));
        Assert.Contains("QuvAmime1.Amime1", bound);
        Assert.Contains("QuvAmime2.Anime2Qaf", bound);
    }
}
