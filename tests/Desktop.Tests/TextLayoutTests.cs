using Engine;
using Engine.Raylib;

namespace Desktop.Tests;

public class TextLayoutTests
{
    // Latin letters and spaces 10 wide, ideographs, kana, Hangul and CJK punctuation 20 wide.
    private static float Advance(int cp) => cp > 0x2000 ? 20 : 10;

    private static string[] Lines(string text, float width) => TextLayout.Wrap(text, width, Advance).Select(l => l.Text).ToArray();

    [Theory]
    [InlineData("the quick brown fox", 100, new[] { "the quick", "brown fox" })]
    [InlineData("the quick brown fox", 90, new[] { "the quick", "brown fox" })]   // exactly full lines stay whole
    [InlineData("the quick brown fox", 89, new[] { "the", "quick", "brown", "fox" })]
    [InlineData("hello, world!", 200, new[] { "hello, world!" })]
    [InlineData("abcdefghijklmnop", 50, new[] { "abcde", "fghij", "klmno", "p" })]  // too long: broken between letters
    [InlineData("go abcdefghijkl", 50, new[] { "go", "abcde", "fghij", "kl" })]
    [InlineData("a\n\nb", 100, new[] { "a", "", "b" })]
    [InlineData("a\r\nb\rc", 100, new[] { "a", "b", "c" })]
    [InlineData("end  \nmore", 30, new[] { "end", "mor", "e" })]                  // trailing spaces do not wrap
    [InlineData("", 100, new[] { "" })]
    public void LatinBreaksBetweenWords(string text, float width, string[] expected)
        => Assert.Equal(expected, Lines(text, width));

    [Theory]
    [InlineData("日本語の文章です", 60, new[] { "日本語", "の文章", "です" })]
    [InlineData("あいう。えお", 60, new[] { "あい", "う。え", "お" })]             // 。 never starts a line
    [InlineData("あいうえ、", 80, new[] { "あいう", "え、" })]
    [InlineData("あいう「え」", 80, new[] { "あいう", "「え」" })]                // 「 never ends a line
    [InlineData("あい「う」え", 80, new[] { "あい", "「う」え" })]               // 」 stays with what it closes
    [InlineData("ねこ、いぬ", 40, new[] { "ね", "こ、", "いぬ" })]                // the comma takes its character along
    [InlineData("OKOK日本", 50, new[] { "OKOK", "日本" })]                          // Latin then kanji may break between
    [InlineData("日本OK!", 40, new[] { "日本", "OK!" })]
    [InlineData("ゲームを始める", 1000, new[] { "ゲームを始める" })]
    public void JapaneseBreaksBetweenAnyTwoCharactersButNotBeforeClosingPunctuation(string text, float width, string[] expected)
        => Assert.Equal(expected, Lines(text, width));

    // "|" stands for the phrase mark, U+200B.
    [Theory]
    [InlineData("気になる|所を|おたずね|ください", 120, new[] { "気になる所を", "おたずね", "ください" })]
    [InlineData("選び|ました", 60, new[] { "選び", "ました" })]                    // never 選|び
    [InlineData("広告を|見る", 60, new[] { "広告を", "見る" })]                     // never 広|告
    [InlineData("あいう|。えお", 80, new[] { "あいう。", "えお" })]                 // 。 never starts a line, mark or not
    [InlineData("あいう「|え」", 80, new[] { "あいう", "「え」" })]                // 「 never ends one, even before a mark
    [InlineData("あいう|「え」", 80, new[] { "あいう", "「え」" })]
    [InlineData("おたずねください", 60, new[] { "おたず", "ねくだ", "さい" })]     // a phrase wider than the line: between letters
    [InlineData("Enterか|Lで|調べる", 100, new[] { "EnterかLで", "調べる" })]
    public void MarkedJapaneseBreaksOnlyBetweenPhrases(string text, float width, string[] expected)
    {
        var marked = text.Replace('|', TextLayout.PhraseMark);
        // An unmarked text stays as it was: the mark is what makes the difference.
        Assert.Equal(expected, Lines(text.Contains('|') ? marked : text + TextLayout.PhraseMark, width));
        Assert.All(Lines(marked, width), l => Assert.DoesNotContain(TextLayout.PhraseMark, l));
    }

    [Theory]
    [InlineData("한국어 문장은", 100, new[] { "한국어", "문장은" })]
    [InlineData("한국어 문장은", 130, new[] { "한국어 문장은" })]
    [InlineData("가나다라마바", 50, new[] { "가나", "다라", "마바" })]              // one word wider than the line
    public void KoreanBreaksBetweenWords(string text, float width, string[] expected)
        => Assert.Equal(expected, Lines(text, width));

    [Fact]
    public void NoLineIsWiderThanTheBoxUnlessOneCharacterIs()
    {
        const string text = "Open the drawer. 引き出しを開けて、鍵を取ってください。 서랍을 열어 열쇠를 꺼내세요. Supercalifragilistic!";
        foreach (var width in new[] { 15f, 25, 45, 70, 120, 333 })
            foreach (var (line, w) in TextLayout.Wrap(text, width, Advance))
            {
                Assert.Equal(line.EnumerateRunes().Sum(r => Advance(r.Value)), w);
                Assert.True(w <= width || line.EnumerateRunes().Count() == 1 || line.EnumerateRunes().Count() == 2 && TextLayout.NoLineStart(line.EnumerateRunes().Last().Value),
                    $"'{line}' is {w} wide in {width}");
                Assert.False(line.StartsWith(' ') || line.EndsWith(' '), $"'{line}' keeps a space at its end");
            }
    }

    [Theory]
    [InlineData(TextAlign.Left, 100, 100)]
    [InlineData(TextAlign.Center, 150, 175)]
    [InlineData(TextAlign.Right, 200, 250)]
    public void LinesAreAlignedAndTheBlockIsCentredVertically(TextAlign align, float firstX, float secondX)
    {
        // Two lines, 100 and 50 wide, in a 200-wide box; size 40 gives 50-unit lines.
        var lines = TextLayout.Layout("abcdefghij\nklmno", new Rect(100, 100, 200, 200), 40, align, Advance);
        Assert.Equal(2, lines.Count);
        Assert.Equal(firstX, lines[0].X);
        Assert.Equal(secondX, lines[1].X);
        // block of 100 centred in 200 -> starts at 150; each em box sits 5 below its line's top
        Assert.Equal(155, lines[0].Top);
        Assert.Equal(205, lines[1].Top);
    }

    [Fact]
    public void TextTallerThanItsBoxOverflowsEvenlyAboveAndBelow()
    {
        var lines = TextLayout.Layout("a\nb\nc\nd", new Rect(0, 0, 100, 100), 40, TextAlign.Left, Advance);
        var top = lines[0].Top - 5;
        var bottom = lines[^1].Top - 5 + 50;
        Assert.Equal(-top, bottom - 100, 3);
    }
}
