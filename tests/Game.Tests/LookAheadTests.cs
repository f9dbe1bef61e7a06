using Engine;

/// <summary>The room names the pictures one tap away, read from the controls on screen and their handlers.</summary>
public sealed class LookAheadTests
{
    private static Moves MovesOf(RoomRig rig) => rig.World.FindFirst<Moves>()!;

    [Theory]
    [InlineData(1, new int[0], new[] { 2, 120 })]          // the arrows name their views
    [InlineData(2, new int[0], new[] { 1, 3 })]            // the zone's movement rule shows view 3 ...
    [InlineData(2, new[] { 82 }, new[] { 1, 3, 4 })]       // ... or view 4 once flag 82 is set
    public void ViewsOneTapAwayComeFromTheBindingsOnScreen(int view, int[] flags, int[] expected)
    {
        using var rig = new RoomRig();
        rig.SetFlags(flags);
        Moves.PlaceStrip(rig.Rooms, view);
        Assert.Equal(expected, MovesOf(rig).OneTapAway().Views);
    }

    [Fact]
    public void TheLookButtonLeadsToTheCloseupOfTheSelectedItem()
    {
        using var rig = new RoomRig();
        Assert.Empty(MovesOf(rig).OneTapAway().Closeups);
        rig.SetFlags(11, 78);
        Assert.Equal([Closeups.ITEM1_1], MovesOf(rig).OneTapAway().Closeups);
    }

    [Fact]
    public void TheLookAheadHoldsThePicturesAtWhereTheyWillBeDrawnAndFollowsTheView()
    {
        using var rig = new RoomRig();
        rig.SetFlags(11, 78);
        Moves.PlaceStrip(rig.Rooms, 2);
        rig.Game.Step();
        var ahead = rig.World.LookAhead;
        var version = ahead.Version;
        // View 3's left arrow and the close-up's picture, each where it shows once brought into view.
        Assert.Contains(("ui/arrow_left", new Rect(20, 830, 160, 240)), ahead.Pictures);
        Assert.Contains(("items/item1_1", new Rect(350, 450, 800, 800)), ahead.Pictures);
        Assert.All(ahead.Pictures, p => Assert.True(p.Rect.Overlaps(World.Canvas), $"{p} is off screen"));

        rig.Game.Step();
        Assert.Equal(version, ahead.Version);               // nothing changed, nothing new
        Moves.PlaceStrip(rig.Rooms, 3);
        rig.Game.Step();
        Assert.True(ahead.Version > version);
    }
}
