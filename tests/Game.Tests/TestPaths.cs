/// <summary>The source tree the tests were built from: the first folder above them that holds the world document.</summary>
public static class TestPaths
{
    public static readonly string Repo = Find();

    private static string Find()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "docs", "world.md"))) return d.FullName;
        throw new DirectoryNotFoundException("the source tree (docs/world.md)");
    }
}
