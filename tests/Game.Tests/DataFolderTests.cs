/*
 * Checks which folder LaunchOptions.UserDataHome picks: Windows ignores XDG_DATA_HOME, other
 * systems take it only as an absolute path, and an empty local folder falls back to one under the
 * profile.
 */
using EscapeRoom;

public class DataFolderTests
{
    private const string LocalAppData = "/known/local";
    private const string Profile = "/known/home";

    // The folder the game's data folder goes in, per system, XDG_DATA_HOME and what the system knows.
    [Theory]
    [InlineData(true, "/xdg/data", LocalAppData, LocalAppData)]
    [InlineData(true, null, LocalAppData, LocalAppData)]
    [InlineData(false, "/xdg/data", LocalAppData, "/xdg/data")]
    [InlineData(false, "relative/data", LocalAppData, LocalAppData)]
    [InlineData(false, "", LocalAppData, LocalAppData)]
    [InlineData(false, null, "", Profile + "/.local/share")]
    public void The_data_home_follows_the_system_s_own_place(bool windows, string? xdg, string localAppData, string expected)
    {
        // Both lookups are passed in, so either system's rules can be tested anywhere; asking for
        // another folder throws.
        var home = LaunchOptions.UserDataHome(windows,
            name => name == "XDG_DATA_HOME" ? xdg : null,
            f => f switch
            {
                Environment.SpecialFolder.LocalApplicationData => localAppData,
                Environment.SpecialFolder.UserProfile => Profile,
                _ => throw new ArgumentException(f.ToString()),
            });
        // Full paths on both sides even out separators and drive letters.
        Assert.Equal(Path.GetFullPath(expected), Path.GetFullPath(home));
    }
}
