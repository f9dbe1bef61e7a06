using Engine;
using Engine.Ads;

/// <summary>A house ad's words in one language.</summary>
public sealed record HouseWords(string Title, string Tagline);

/// <summary>One of the studio's other games, as the house ads show it (English, Japanese, Korean).</summary>
public sealed record HouseGame(string Title, string Tagline, string Icon, Rgba Accent, string Address, HouseWords Japanese, HouseWords Korean)
{
    private HouseWords? english;

    public HouseWords In(SystemLanguage language) => language switch
    {
        SystemLanguage.Japanese => Japanese,
        SystemLanguage.Korean => Korean,
        _ => english ??= new HouseWords(Title, Tagline),
    };
}

/// <summary>The games our house ads take turns to show. Japanese lines carry phrase marks
/// (U+200B) where a line may break, as the scenes' texts do.</summary>
public static class HouseCatalogue
{
    public static readonly IReadOnlyList<HouseGame> Games =
    [
        new("Clock Attic", "Wind every clock, find the key.", "ads/clock_attic", new Rgba(0.78f, 0.39f, 0.24f), "https://example.com/games/clock-attic",
            new("時計の屋根裏", "時計を\u200b巻いて、\u200b鍵を\u200b見つけよう。"), new("시계 다락방", "모든 시계를 감고 열쇠를 찾아라.")),
        new("Lantern Cellar", "Light your way out of the cellar.", "ads/lantern_cellar", new Rgba(0.85f, 0.62f, 0.22f), "https://example.com/games/lantern-cellar",
            new("ランタンの地下室", "灯りを\u200bともして\u200b地下室を\u200b抜け出そう。"), new("랜턴 지하실", "불을 밝혀 지하실을 빠져나가라.")),
        new("Glasshouse", "Grow the clue, open the glass door.", "ads/glasshouse", new Rgba(0.42f, 0.58f, 0.33f), "https://example.com/games/glasshouse",
            new("ガラスの温室", "手がかりを\u200b育てて、\u200b扉を\u200b開けよう。"), new("유리 온실", "단서를 키워 유리문을 열어라.")),
    ];
}

/// <summary>The words of the house ads' own buttons and labels.</summary>
internal sealed record HouseLabels(string Play, string GetIt, string NewEscape, string VideoAd, string Ad, string Close)
{
    private static readonly HouseLabels Japanese = new("プレイ", "入手する", "スタジオの新しい脱出ゲーム", "動画広告", "広告", "閉じる");
    private static readonly HouseLabels Korean = new("플레이", "받기", "스튜디오의 새로운 탈출 게임", "동영상 광고", "광고", "닫기");
    private static readonly HouseLabels English = new("Play", "Get it", "A new escape from our studio", "Video ad", "Ad", "Close");

    // Painted every frame: the same instances, not new ones.
    public static HouseLabels In(SystemLanguage language) => language switch
    {
        SystemLanguage.Japanese => Japanese,
        SystemLanguage.Korean => Korean,
        _ => English,
    };
}
