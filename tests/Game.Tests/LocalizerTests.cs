/*
 * Covers the choice of language from the first locale string to the text on screen. Small scenes
 * built by Localised show how TextLocalizer replaces a label's text and size, and the remaining
 * tests read the shipped scene files as JSON to check the translations themselves. The last one
 * starts the real title screen. The language belongs to the device, and a localizer picks it up
 * when the scene loads or when Apply is called.
 */
using System.Text.Json;
using Engine;

public class LocalizerTests
{
    private static (GameFixture Game, Label Label) Localised(SystemLanguage language, string ja, int jaSize, string ko, int koSize)
    {
        // The property names become the keys of the scene file, so their uneven casing has to
        // match what the component reads.
        var scene = JsonSerializer.Serialize(new
        {
            objects = new object[]
            {
                new
                {
                    name = "Text",
                    components = new object[]
                    {
                        new { type = "Label", text = "Hello", fontSize = 60 },
                        new { type = "TextLocalizer", JapaneseText = ja, JapaneseFontSize = jaSize, koreanText = ko, koreanFontSize = koSize },
                    },
                },
            },
        });
        // The language is set on the device before the scene loads, so the label returned is
        // already localised. The caller has to dispose the fixture, since the label lives in its
        // world.
        var g = new GameFixture(new Dictionary<string, string> { ["text"] = scene }, new Device { Language = language });
        g.World.LoadSceneNow("text");
        return (g, g.World.FindObject("Text")!.GetComponent<Label>()!);
    }

    [Theory]
    [InlineData("ja_JP.UTF-8", SystemLanguage.Japanese)]
    [InlineData("ko-KR", SystemLanguage.Korean)]
    [InlineData("KO", SystemLanguage.Korean)]
    [InlineData("en_US.UTF-8", SystemLanguage.Other)]
    [InlineData("", SystemLanguage.Other)]
    [InlineData(null, SystemLanguage.Other)]
    public void The_locale_picks_the_language(string? locale, SystemLanguage expected)
    {
        // The language code counts in either case and with either separator, and a missing or
        // empty locale falls to Other. Null is tried here alone; the device gets an empty string
        // in its place.
        Assert.Equal(expected, Languages.FromLocale(locale));
        Assert.Equal(expected, new Device { Locale = locale ?? "" }.Language);
        // The language the game sets is the one it reads back.
        Assert.Equal(expected, new Device { Language = expected }.Language);
    }

    /// <summary>
    /// A size of 0 keeps the label's own 60, as in the second row. An empty text is different: the
    /// last row shows it replacing "Hello" rather than falling back to English.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Other, "こんにちは", 50, "안녕하세요", 40, "Hello", 60)]
    [InlineData(SystemLanguage.Korean, "こんにちは", 50, "안녕하세요", 0, "안녕하세요", 60)]
    [InlineData(SystemLanguage.Korean, "こんにちは", 50, "안녕하세요", 44, "안녕하세요", 44)]
    [InlineData(SystemLanguage.Japanese, "こんにちは", 52, "안녕하세요", 44, "こんにちは", 52)]
    [InlineData(SystemLanguage.Japanese, "", 0, "안녕하세요", 44, "", 60)]
    public void The_text_and_size_follow_the_system_language(SystemLanguage language, string ja, int jaSize, string ko, int koSize,
        string text, float size)
    {
        var (game, label) = Localised(language, ja, jaSize, ko, koSize);
        // The fixture comes out of a tuple, so it is bound again here to be disposed when the test
        // ends.
        using var _ = game;
        Assert.Equal(text, label.text);
        Assert.Equal(size, label.fontSize);
    }

    [Fact]
    public void A_language_picked_later_replaces_the_text_and_english_comes_back()
    {
        var (game, label) = Localised(SystemLanguage.Japanese, "こんにちは", 52, "안녕하세요", 44);
        using var _ = game;
        game.World.Device.Language = SystemLanguage.Korean;
        // Changing the device's language does not touch a label already shown; Apply has to be
        // called for it.
        label.Owner.GetComponent<TextLocalizer>()!.Apply();
        Assert.Equal(("안녕하세요", 44f), (label.text, label.fontSize));
        game.World.Device.Language = SystemLanguage.Other;
        label.Owner.GetComponent<TextLocalizer>()!.Apply();
        // The label was Japanese from the moment the scene loaded, so English can return just
        // because the localizer remembers the label's first text and size.
        Assert.Equal(("Hello", 60f), (label.text, label.fontSize));
    }

    [Theory]
    [InlineData("gdpr", "一度だけおたずねします")]
    [InlineData("gdpr", "お住まいの")]
    [InlineData("room1", "丘の上の古い家を")]
    [InlineData("room1", "玄関のドアが")]
    public void Japanese_lines_never_break_inside_these_phrases(string scene, string phrase)
    {
        using var g = new GameFixture();
        // Walks an object's own components first and then its children to any depth, yielding the
        // Japanese texts and skipping a null one.
        static IEnumerable<string> Texts(JsonElement o)
        {
            if (o.TryGetProperty("components", out var cs))
                foreach (var c in cs.EnumerateArray())
                    if (c.TryGetProperty("JapaneseText", out var ja) && ja.GetString() is { } s) yield return s;
            if (o.TryGetProperty("children", out var kids))
                foreach (var k in kids.EnumerateArray())
                    foreach (var t in Texts(k)) yield return t;
        }
        var doc = JsonDocument.Parse(File.ReadAllText(g.World.Assets.ScenePath(scene)));
        // The texts holding the phrase, whatever marks lie in it; a mark (U+200B) is where a line may break.
        var holding = doc.RootElement.GetProperty("objects").EnumerateArray().SelectMany(Texts)
            .Where(t => t.Replace("\u200b", "").Contains(phrase)).ToList();
        // Guards against an empty pass: if the line is reworded and the phrase no longer occurs,
        // the test fails here instead of checking nothing.
        Assert.NotEmpty(holding);
        // The search above ignored the marks and this one does not, so a text with a mark inside
        // the phrase is found but fails.
        Assert.All(holding, t => Assert.Contains(phrase, t));
    }

    /// <summary>Every localised text of the game's scenes, with the object that holds it.</summary>
    public static TheoryData<string> Scenes => new() { "splash", "titel", "title", "room1", "ending1", "ending2" };

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_text_of_the_flow_screens_has_all_three_languages(string scene)
    {
        using var g = new GameFixture();
        var doc = JsonDocument.Parse(File.ReadAllText(g.World.Assets.ScenePath(scene)));
        var localisers = new List<(string Object, JsonElement Label, JsonElement Loc)>();
        void Walk(JsonElement o)
        {
            if (o.TryGetProperty("components", out var cs))
            {
                // A missing component comes back as a default JsonElement, not as null, which is
                // why the checks below look at ValueKind.
                var label = cs.EnumerateArray().FirstOrDefault(c => c.GetProperty("type").GetString() == "Label");
                var loc = cs.EnumerateArray().FirstOrDefault(c => c.GetProperty("type").GetString() == "TextLocalizer");
                if (loc.ValueKind == JsonValueKind.Object)
                {
                    // A localizer needs a label on the same object to write to. A label without a
                    // localizer is passed over, so this test does not report it.
                    Assert.True(label.ValueKind == JsonValueKind.Object, $"{scene}: {o.GetProperty("name")} has a TextLocalizer without a Label");
                    localisers.Add((o.GetProperty("name").GetString()!, label, loc));
                }
            }
            if (o.TryGetProperty("children", out var kids))
                foreach (var k in kids.EnumerateArray()) Walk(k);
        }
        foreach (var o in doc.RootElement.GetProperty("objects").EnumerateArray()) Walk(o);

        // Without this, a scene in which no localizer was found would pass unchecked.
        Assert.NotEmpty(localisers);
        foreach (var (name, label, loc) in localisers)
        {
            Assert.False(string.IsNullOrWhiteSpace(label.GetProperty("text").GetString()), $"{scene}/{name}: English");
            Assert.False(string.IsNullOrWhiteSpace(loc.GetProperty("JapaneseText").GetString()), $"{scene}/{name}: Japanese");
            Assert.False(string.IsNullOrWhiteSpace(loc.GetProperty("koreanText").GetString()), $"{scene}/{name}: Korean");
            // One kana or kanji is enough to count as Japanese, and "OK" alone is let through.
            // Korean has no such exception: even there at least one Hangul syllable is required,
            // so an English text copied into either field is caught.
            Assert.Matches(@"[\u3040-\u30ff\u4e00-\u9fff]|^OK$", loc.GetProperty("JapaneseText").GetString());
            Assert.Matches(@"[\uac00-\ud7a3]", loc.GetProperty("koreanText").GetString());
        }
    }

    [Theory]
    [InlineData(SystemLanguage.Japanese, "はじめから")]
    [InlineData(SystemLanguage.Korean, "처음부터")]
    [InlineData(SystemLanguage.Other, "New game")]
    public void The_title_buttons_speak_the_players_language(SystemLanguage language, string newGame)
    {
        // Goes through the game's own start with the language given beforehand, so it covers the
        // shipped scene and its localizers together. Other shows the label's English text.
        using var rig = GameDriver.Flow(language, scene: "titel");
        Assert.Equal(newGame, rig.World.FindObject("NewGameButtonLabel")!.GetComponent<Label>()!.text);
    }
}
