/// <summary>
/// A recorded walk through the game: data/protocol_script.txt replayed through the control
/// session in this process, every answer compared with data/protocol_answers.txt. After a
/// change that is meant to alter what the game answers, record the answers again with
/// <c>RECORD_PROTOCOL=1 bash tools/test.sh --filter ProtocolScript</c> and review the diff.
/// </summary>
public class ProtocolScriptTests
{
    private const string NextStart = "#! next start";

    private static string DataFile(string name) => Path.Combine(TestPaths.Repo, "tests", "Game.Tests", "data", name);

    [Fact]
    public void The_recorded_script_gets_the_recorded_answers()
    {
        var script = File.ReadAllLines(DataFile("protocol_script.txt"));
        var (commands, answers) = Replay(script);

        var path = DataFile("protocol_answers.txt");
        if (Environment.GetEnvironmentVariable("RECORD_PROTOCOL") == "1")
        {
            File.WriteAllLines(path, answers);
            return;
        }
        var expected = File.ReadAllLines(path);
        for (var i = 0; i < Math.Min(expected.Length, answers.Count); i++)
            if (expected[i] != answers[i])
                Assert.Fail($"answer {i + 1} differs, to '{commands[i]}):\n expected {expected[i]}\n got      {answers[i]}");
        Assert.True(expected.Length == answers.Count, $"{answers.Count} answers, {expected.Length} recorded");
    }

    /// <summary>Runs the script's commands, each start of the game on the same data folder.</summary>
    private static (List<string> Commands, List<string> Answers) Replay(string[] script)
    {
        var commands = new List<string>();
        var answers = new List<string>();
        using var data = new DataFolder();
        for (var start = 0; start < script.Length;)
        {
            var end = Array.IndexOf(script, NextStart, start);
            if (end < 0) end = script.Length;
            using var game = new GameDriver(new GameFixture(data: data));
            for (var n = start; n < end; n++)
            {
                var line = script[n];
                if (line.Trim().Length == 0 || line.TrimStart().StartsWith('#')) continue;
                commands.Add($"{line}' (script line {n + 1}");
                answers.Add(game.Execute(line));
            }
            start = end + 1;
        }
        return (commands, answers);
    }
}
