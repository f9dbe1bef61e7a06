/*
 * Checks where Assets.FindContent looks for the content folder, given the program's folder. xUnit
 * makes a new instance for each test, so each one builds its own tree under a fresh temporary
 * root, and Dispose deletes it afterwards.
 */
using Engine;

public class ContentFolderTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("content-folder-").FullName;

    public void Dispose() => Directory.Delete(root, true);

    /// <summary>
    /// Creates the missing parents too and returns the full path, which can be compared with what
    /// FindContent returns.
    /// </summary>
    private string Dir(string relative) => Directory.CreateDirectory(Path.Combine(root, relative)).FullName;

    [Fact]
    public void A_package_uses_the_content_beside_the_program_before_any_source_tree()
    {
        // The root is a valid source tree as well, so the test fails if the search prefers it to
        // the package's own folder.
        Dir(".git");
        Dir("content/scenes");
        var program = Dir("pkg");
        Dir("pkg/content/scenes");
        Assert.Equal(Path.Combine(program, "content"), Assets.FindContent(program));
    }

    [Fact]
    public void A_program_built_in_a_source_tree_finds_the_tree_s_content()
    {
        File.WriteAllText(Path.Combine(root, ".git"), "gitdir: elsewhere"); // a worktree's .git is a file
        Dir("content/scenes");
        // The root lies four levels above the program, so the search has to climb.
        var program = Dir("app/bin/Release/net10.0");
        Assert.Equal(Path.Combine(root, "content"), Assets.FindContent(program));
    }

    [Theory]
    [InlineData("content")]         // a content folder without scenes beside the program
    [InlineData("../content/scenes")] // a stray content folder above, outside any git checkout
    public void Without_its_content_the_program_stops_with_one_message_naming_where_it_belongs(string stray)
    {
        var program = Dir("downloads/game");
        // The second case resolves to downloads/content/scenes, one level above the program.
        Dir(Path.Combine("downloads/game", stray));
        var e = Assert.Throws<DirectoryNotFoundException>(() => Assets.FindContent(program));
        Assert.Contains(Path.Combine(program, "content"), e.Message);
        Assert.DoesNotContain('\n', e.Message);
    }
}
