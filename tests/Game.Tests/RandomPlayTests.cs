using Engine;

/// <summary>
/// Short random play over every scene (the long run is tools/randomplay): after every action no
/// error line, at most one item selected and one frame shown, and the title always reachable.
/// </summary>
public class RandomPlayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_play_breaks_no_rule(int seed)
    {
        var data = Directory.CreateTempSubdirectory("random-play-test-").FullName;
        try
        {
            var assets = new Assets(Path.Combine(AppContext.BaseDirectory, "content"));
            var play = new RandomPlay(() => GameBoot.CreateWorld(new WorldOptions
            {
                Assets = assets,
                StorePath = Path.Combine(data, "settings.json"),
                LogPath = Path.Combine(data, "errors.log"),
            }), seed);

            Assert.Null(play.Run(1500, titleCheckEvery: 300));
            Assert.Equal(5, play.TitleChecks);
            Assert.Contains("room1", play.Scenes.Keys);
            Assert.Contains(play.Scenes.Keys, s => s.StartsWith("ending"));
        }
        finally { Directory.Delete(data, true); }
    }
}
