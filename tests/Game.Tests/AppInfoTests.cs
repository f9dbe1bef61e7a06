/*
 * Checks what the program says about itself: its help, its version and the title screen's label.
 * HelpOptions parses the help text into option and placeholder pairs, and the first test feeds
 * them back through LaunchOptions.Parse, so the help's column layout matters here too. The title
 * test loads a real scene, then loads it again with a device version set.
 */
using System.Text.RegularExpressions;
using Engine;
using EscapeRoom;

public class AppInfoTests
{
    /// <summary>The help's option lines: the option and its value's placeholder, if any.</summary>
    private static List<(string Option, string? Value)> HelpOptions()
        => Regex.Matches(AppInfo.Help, @"^  (--[a-z-]+)(?:, -h)?(?: ([^\s]+))?  ", RegexOptions.Multiline)
            .Select(m => (m.Groups[1].Value, m.Groups[2].Success ? m.Groups[2].Value : null))
            .ToList();

    [Fact]
    public void Help_has_one_line_for_every_option_the_command_line_takes()
    {
        var help = HelpOptions();
        var listed = help.Select(h => h.Option).ToList();
        // Distinct keeps first occurrences in order, so an option listed twice makes the two
        // sequences differ.
        Assert.Equal(listed.Distinct(), listed);
        foreach (Match m in Regex.Matches(LaunchOptions.Usage, @"--[a-z-]+"))
            Assert.Contains(m.Value, listed);

        // Keyed by the help's exact placeholder text: a new placeholder without a sample here
        // fails at the lookup below.
        var samples = new Dictionary<string, string> { ["FILE"] = "run.txt", ["DIR"] = "data", ["WxH"] = "800x600", ["ja|ko|en"] = "ko", ["NAME"] = "room1" };
        foreach (var (option, value) in help.Where(h => h.Option is not ("--version" or "--help")))
        {
            string[] args = value == null ? [option] : [option, samples[value]];
            var e = Record.Exception(() => LaunchOptions.Parse(args));
            Assert.True(e == null, $"{string.Join(' ', args)}: {e?.Message}");
        }
    }

    /// <summary>
    /// The last case pairs -h with an unknown option: help must still be answered, with exit code
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--version" }, false)]
    [InlineData(new[] { "--headless", "--version" }, false)]
    [InlineData(new[] { "--help" }, true)]
    [InlineData(new[] { "--no-such-option", "-h" }, true)]
    public void Version_and_help_answer_before_the_game_starts(string[] args, bool help)
    {
        var output = new StringWriter();
        Assert.Equal(0, AppInfo.Answer(args, output));
        var text = output.ToString();
        Assert.StartsWith($"Escape Room {AppInfo.Version}\n", text);
        Assert.Equal(help, text.Contains("--data-dir DIR"));
    }

    /// <summary>
    /// Null means there was nothing to answer, unlike the 0 returned after printing.
    /// </summary>
    [Fact]
    public void Without_version_or_help_the_game_starts()
        => Assert.Null(AppInfo.Answer(["--headless", "--script", "run.txt"], new StringWriter()));

    /// <summary>
    /// For example, 1.2.3+4.abc1234 passes: three numeric parts, then a build number and lowercase
    /// hex digits.
    /// </summary>
    [Fact]
    public void The_version_is_the_build_s_own()
        => Assert.Matches(@"^\d+\.\d+(\.\d+){0,2}(-[0-9A-Za-z.-]+)?(\+([0-9]+\.)?[0-9a-f]+)?$", AppInfo.Version);

    [Theory]
    [InlineData("titel")]
    [InlineData("title")]
    public void The_title_shows_the_program_s_version_in_its_corner_and_nothing_without_one(string scene)
    {
        using var rig = GameDriver.Flow(scene: scene);
        // Looks the label up on each call, so the check after the second load reads the label
        // present then.
        Label Corner() => rig.World.FindObject("TitleVersion")!.GetComponent<Label>()!;
        Assert.Equal("", Corner().text);

        rig.Device.Version = "1.2.3+4.abc1234";
        rig.World.LoadSceneNow(scene);
        Assert.Equal("v1.2.3+4.abc1234", Corner().text);
        Assert.True(rig.Run("object TitleVersion").GetProperty("drawn").GetBoolean());

        // Nothing the title shows over it covers the version: no button, and neither banner's band.
        var corner = rig.World.FindObject("TitleVersion")!.WorldRect;
        // A label at Y 2150 and 60 high would end at 2210 and fail.
        Assert.True(corner.Y >= 200 && corner.Bottom <= 2200, $"the version {corner} lies in a banner's band");
        var over = rig.World.Roots.SelectMany(r => r.SelfAndDescendants())
            .Where(o => o.ActiveInHierarchy && o.Components.OfType<Control>().Any() && !o.WorldRect.Intersect(corner).IsEmpty)
            .Select(o => o.Name).ToList();
        Assert.Empty(over);
    }
}
