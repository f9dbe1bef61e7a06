using Engine.Raylib;

public class HouseAdWordsTests
{
    // Kana and kanji 20 wide, as in a Japanese font at a fixed size.
    private static float Advance(int cp) => cp > 0x2000 ? 20 : 10;

    [Fact]
    public void A_house_ads_japanese_line_breaks_only_between_its_phrases_at_every_width()
    {
        foreach (var game in HouseCatalogue.Games)
        {
            var marked = game.Japanese.Tagline;
            var breaks = new HashSet<int>();   // where, in the text without marks, a line may end
            var plain = 0;
            foreach (var ch in marked)
                if (ch == TextLayout.PhraseMark) breaks.Add(plain);
                else plain++;
            Assert.NotEmpty(breaks);
            // Down to the widest phrase: a phrase wider than its line has to break between letters.
            var widest = marked.Split(TextLayout.PhraseMark).Max(p => p.Sum(c => Advance(c)));
            for (var width = widest; width <= 400; width += 20)
            {
                var lines = TextLayout.Wrap(marked, width, Advance).Select(l => l.Text).ToList();
                var at = 0;
                foreach (var line in lines.SkipLast(1))
                {
                    at += line.Length;
                    Assert.True(breaks.Contains(at), $"'{marked.Replace(TextLayout.PhraseMark, '|')}' at {width}: a line ends inside a phrase after '{line}'");
                }
            }
        }
    }
}
