/// <summary>
/// The pages the game opens, all in one place. They are settings of this build: change them
/// here and nowhere else. Every one is opened through <see cref="WebPage.Open"/>. A name under
/// <c>pages/</c> is a page that ships in the content folder (content/pages/), opened in the
/// system's browser; a fragment after # is the section of the page.
/// </summary>
public static class BuildSettings
{
    public const string PrivacyPolicyJapanese = "pages/privacy-ja.html";
    public const string PrivacyPolicyEnglish = "pages/privacy-en.html";
    public const string BoardThread = "pages/links.html#board";
    public const string Microblog = "pages/links.html#news";
    public const string SocialPage = "pages/links.html#page";
    public const string MakersGames = "pages/links.html#games";
    public const string HintVideo = "pages/hints.html";
    public const string ReviewPage = "pages/links.html#review";
}
