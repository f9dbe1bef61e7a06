/// <summary>
/// The web pages the game opens, all in one place. They are settings of this build: change
/// them here and nowhere else. Every one is opened through <see cref="WebPage.Open"/>.
/// </summary>
public static class BuildSettings
{
    public const string PrivacyPolicyJapanese = "https://example.com/escape-room/privacy/ja/";
    public const string PrivacyPolicyEnglish = "https://example.com/escape-room/privacy/en/";
    public const string BoardThread = "https://example.com/escape-room/board/";
    public const string Microblog = "https://example.com/escape-room/microblog/";
    public const string SocialPage = "https://example.com/escape-room/social/";
    public const string MakersGames = "https://example.com/escape-room/games/";
    public const string HintVideo = "https://example.com/escape-room/hint-video/";
    public const string ReviewPage = "https://example.com/escape-room/review/";
}
