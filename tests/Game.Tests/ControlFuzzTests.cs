using Engine;

/// <summary>Random and hostile control lines: each gets one JSON answer and none stops the game. tools/fuzz runs the same for longer.</summary>
public sealed class ControlFuzzTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_line_gets_one_json_answer(int seed)
    {
        var rng = new Random(seed);
        var answered = 0; // over as many games as quits and closes take
        while (answered < 900)
        {
            using var fixture = new GameFixture();
            var host = new HeadlessHost(fixture.World);
            var session = new ControlSession(host);
            GameBoot.Start(fixture.World);
            while (answered < 900 && !host.ShouldStop) // a quit or a close ends a game: the next lines go to a new one
            {
                var line = ControlFuzz.Line(rng);
                string answer;
                try { answer = session.Execute(new ControlLine(line, false)); }
                catch (Exception e) { throw new Xunit.Sdk.XunitException($"{Describe(line)} threw {e}"); }
                Assert.True(ControlFuzz.Check(answer) is null, $"{Describe(line)}: {ControlFuzz.Check(answer)}: {answer}");
                answered++;
            }
            Assert.Null(fixture.World.Failure);
        }
    }

    private static string Describe(string line) => System.Text.Json.JsonSerializer.Serialize(line.Length > 200 ? line[..200] : line);
}
