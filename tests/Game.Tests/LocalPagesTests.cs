/*
 * Checks the help and policy pages from both sides: the files on disk, and the way the game opens
 * them. The file tests read the content folder directly and take the list of pages from
 * BuildSettings. The opening tests start the game at the title and replace the device's opener, so
 * no browser starts and the address or the failure can be observed.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Engine;

/// <summary>The pages that ship with the game: they exist, open in the browser, and say so when nothing can open them.</summary>
public sealed class LocalPagesTests
{
    /// <summary>
    /// Takes the value of each public static field, constants included, so a page added there is
    /// checked without touching this test. The cast requires these fields to be strings; one of
    /// another type would throw here.
    /// </summary>
    private static IEnumerable<string> Pages => typeof(BuildSettings).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (string)f.GetValue(null)!);

    private static string PagesDir => Path.Combine(AdsTest.RepoContent, "pages");

    [Fact]
    public void Every_page_the_game_opens_ships_with_it_and_every_link_in_them_leads_to_a_shipped_file_or_section()
    {
        foreach (var page in Pages)
        {
            Assert.StartsWith(WebPage.LocalPrefix, page);
            // A page may carry a section after a #. The part before it must be a file, and the
            // part after it must appear there literally as an id attribute in double quotes.
            var file = page.Split('#')[0];
            Assert.True(File.Exists(Path.Combine(AdsTest.RepoContent, file)), $"{page}: no such page");
            if (page.Contains('#')) Assert.Contains($"id=\"{page.Split('#')[1]}\"", File.ReadAllText(Path.Combine(AdsTest.RepoContent, file)));
        }
        foreach (var html in Directory.GetFiles(PagesDir, "*.html"))
            foreach (Match m in Regex.Matches(File.ReadAllText(html), "(?:href|src)=\"([^\"#]+)"))
                Assert.True(File.Exists(Path.Combine(PagesDir, m.Groups[1].Value)), $"{Path.GetFileName(html)} links to {m.Groups[1].Value}, which does not ship");
    }

    [Theory]
    [InlineData("privacy-en.html", "no personal data")]
    [InlineData("privacy-ja.html", "個人情報を送信することもありません")]
    public void The_privacy_policy_names_what_the_game_keeps_and_where(string page, string sendsNothing)
    {
        var text = File.ReadAllText(Path.Combine(PagesDir, page));
        // Each name has to stand in both language versions exactly as written here, so a newly
        // stored file needs an entry in this list and in both pages.
        foreach (var kept in new[] { "settings.json", "window.json", "errors.log", "game.lock", "pictures/", "~/.local/share/escape-room", "%LOCALAPPDATA%\\escape-room", "~/Library/Application Support/escape-room" })
            Assert.Contains(kept, text);
        Assert.Contains(sendsNothing, text);
    }

    [Fact]
    public void A_page_opens_from_the_content_folder_in_the_browser()
    {
        var handed = new List<string>();
        using var rig = GameDriver.AtTitle();
        rig.Device.Opener = (address, _) => handed.Add(address);
        rig.TapBinding("MovesTitle.PrivacyPolicyPUSH");

        var uri = new Uri(Assert.Single(handed));
        Assert.True(uri.IsFile);
        // Comparing through the Uri undoes any escaping in the address, so a content path with
        // spaces still matches.
        Assert.Equal(Path.GetFullPath(Path.Combine(rig.World.Assets.Root, BuildSettings.PrivacyPolicyEnglish)), uri.LocalPath);
    }

    [Theory]
    [InlineData(SystemLanguage.Other, "No browser could open the page. It is here: ")]
    [InlineData(SystemLanguage.Japanese, "ページを開けるブラウザーがありません。ページの場所：")]
    [InlineData(SystemLanguage.Korean, "페이지를 열 브라우저가 없습니다. 페이지 위치: ")]
    public void A_page_nothing_can_open_is_named_in_a_caption_with_where_it_is(SystemLanguage language, string says)
    {
        using var rig = GameDriver.AtTitle(language);
        // As the desktop's opener reports it: later, from a thread of its own.
        rig.Device.Opener = (_, failed) => new Thread(() => failed?.Invoke("xdg-open ended with code 3")).Start();
        rig.TapBinding("MovesTitle.PrivacyPolicyPUSH");

        string? caption = null;
        for (var i = 0; i < 200 && caption == null; i++)
        {
            rig.Run("frames 1");
            var shown = rig.State().GetProperty("caption");
            caption = shown.ValueKind == System.Text.Json.JsonValueKind.String ? shown.GetString() : null;
            if (caption == null) Thread.Sleep(5);
        }
        // Korean players get a Korean caption but the English page, as there is a separate page
        // for Japanese alone.
        var page = language == SystemLanguage.Japanese ? BuildSettings.PrivacyPolicyJapanese : BuildSettings.PrivacyPolicyEnglish;
        Assert.Equal(says + Path.GetFullPath(Path.Combine(rig.World.Assets.Root, page)), caption);
        // The technical reason goes to the log; the caption carries just the sentence and the
        // path.
        Assert.Contains(rig.World.Log.All, l => l.Contains("could not be opened") && l.Contains("code 3"));
    }
}
