using Engine;

/// <summary>
/// The title as desktop players expect it: New game asks before it replaces a game, Continue
/// opens on the view the game was saved on, and Quit brings the quit dialog.
/// </summary>
public class TitleQuestionsTests
{
    private static void Saved(SettingsStore s, int? view, params int[] set)
    {
        for (var i = 0; i < 256; i++) s.SetInt(SavedGame.FlagKey(i), set.Contains(i) ? 1 : 0);
        if (view is { } v) s.SetInt("savedView", v);
    }

    private static float DialogX(GameDriver rig) => rig.Object("NewGameDialog").X;

    [Fact]
    public void New_game_asks_only_when_a_game_would_be_lost_and_no_keeps_everything()
    {
        // Nothing saved, nothing played: it starts at once.
        using (var fresh = GameDriver.AtTitle())
        {
            fresh.TapBinding("MovesTitle.NewScene");
            fresh.Run("wait 2.05");
            Assert.Equal("room1", fresh.Scene());
        }

        // A game in memory only (back on the title from the room): it asks.
        using (var played = GameDriver.AtTitle())
        {
            played.Run("flag 3 1");
            played.TapBinding("MovesTitle.NewScene");
            Assert.Equal(0, DialogX(played));
            played.Run("frames 1");
            Assert.Equal("NewGameDialogNo", played.State().GetProperty("focused").GetString());
            // No, or Escape: the question goes, the game in memory stays, the title stays.
            played.Run("key back");
            Assert.Equal(4500, DialogX(played));
            Assert.Equal(new[] { 3 }, played.SetFlags());
            played.TapBinding("MovesTitle.NewScene");
            played.TapBinding("MovesTitle.NewGameNo");
            played.Run("wait 2.1");
            Assert.Equal("titel", played.Scene());
            Assert.Equal(new[] { 3 }, played.SetFlags());
        }

        // A saved game: it asks too, and yes starts over.
        using var saved = GameDriver.AtTitle(stored: s => Saved(s, 12, 5));
        saved.TapBinding("MovesTitle.NewScene");
        Assert.Equal(0, DialogX(saved));
        saved.TapBinding("MovesTitle.NewGameYes");
        saved.Run("wait 2.05");
        Assert.Equal("room1", saved.Scene());
        Assert.Equal(1, saved.View());
    }

    [Theory]
    [InlineData(54, 54)]     // the view the game was saved on
    [InlineData(null, 1)]    // a save from before the view was kept: the front door
    [InlineData(0, 1)]       // out of range: as if there were none
    [InlineData(121, 1)]
    public void Continue_opens_on_the_saved_view(int? stored, int expected)
    {
        using var rig = GameDriver.AtTitle(stored: s => Saved(s, stored, 5, 147, 148));
        rig.TapBinding("MovesTitle.LoadScene");
        rig.Run("wait 2.05");
        Assert.Equal("room1", rig.Scene());
        Assert.Equal(expected, rig.View());
    }

    [Fact]
    public void Saving_from_the_menu_keeps_the_view()
    {
        using var rig = GameDriver.AtTitle();
        rig.TapBinding("MovesTitle.NewScene");
        rig.Run("wait 2.05");
        rig.Run("call Moves.STAGE07");
        rig.Run("call MovesWindow.Save");
        Assert.Equal(7, rig.World.Store.GetInt("savedView"));
    }

    [Fact]
    public void Quit_on_the_title_brings_the_quit_dialog_on_no()
    {
        using var rig = GameDriver.AtTitle();
        Assert.Equal("Daiarogu.Show", rig.TapBinding("Daiarogu.Show"));
        Assert.Equal(0, rig.Object("QuitDialog").X);
        rig.Run("frames 1");
        Assert.Equal("QuitNo", rig.State().GetProperty("focused").GetString());
    }
}
