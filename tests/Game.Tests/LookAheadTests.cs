using Engine;

/// <summary>The room names the pictures one tap away, read from the controls on screen and their handlers.</summary>
public sealed class LookAheadTests
{
    private static Moves MovesOf(RoomRig rig) => rig.World.FindFirst<Moves>()!;

    [Theory]
    [InlineData(1, new int[0], new[] { 2, 8, 9, 10, 31 })]     // the arrows and the plain moves name their views
    [InlineData(24, new int[0], new[] { 2, 3, 33 })]           // the drawers' movement rules show views 3 and 33 ...
    [InlineData(24, new[] { 82, 90 }, new[] { 2, 4, 34 })]     // ... or 4 and 34 once flags 82 and 90 are set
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
        // The desk's closer look with its back arrow, and the close-up's picture, each where it shows once brought into view.
        Assert.Contains(("world/view024", new Rect(0, 200, 1500, 1500)), ahead.Pictures);
        Assert.Contains(("ui/arrow_back", new Rect(650, 1530, 200, 150)), ahead.Pictures);
        Assert.Contains(("world/closeup01", new Rect(0, 200, 1500, 1500)), ahead.Pictures);
        Assert.All(ahead.Pictures, p => Assert.True(p.Rect.Overlaps(rig.World.Canvas), $"{p} is off screen"));

        rig.Game.Step();
        Assert.Equal(version, ahead.Version);               // nothing changed, nothing new
        Moves.PlaceStrip(rig.Rooms, 24);
        rig.Game.Step();
        Assert.True(ahead.Version > version);
    }
}
