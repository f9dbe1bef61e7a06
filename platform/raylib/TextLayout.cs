using System.Text;

namespace Engine.Raylib;

/// <summary>One laid-out line: its text, its width, and where its em box starts (left and top), in the units of the rectangle.</summary>
public readonly record struct TextLine(string Text, float Width, float X, float Top);

/// <summary>
/// Wraps and places text inside a rectangle. Latin (and Hangul) text breaks between words;
/// Chinese and Japanese may break between any two characters, except that closing
/// punctuation never starts a line and opening brackets never end one. A word too long for
/// the width is broken between letters. '\n' starts a new line. A paragraph that marks its
/// phrases with zero-width spaces (U+200B, never drawn) breaks Japanese only at those marks,
/// so a line never splits a word; the line-start and line-end rules still hold at a mark. Lines are 1.25 font sizes
/// apart, the block is centred vertically in the rectangle and each line is aligned on its own.
/// </summary>
public static class TextLayout
{
    public const float LineSpacing = 1.25f;
    private const float Slack = 0.01f;

    public static List<TextLine> Layout(string text, Rect rect, float size, TextAlign align, Func<int, float> advance)
    {
        var lines = Wrap(text, rect.W, advance);
        var lineHeight = size * LineSpacing;
        var top = rect.Y + (rect.H - lines.Count * lineHeight) / 2;
        var placed = new List<TextLine>(lines.Count);
        for (var i = 0; i < lines.Count; i++)
        {
            var (s, w) = lines[i];
            var x = align switch
            {
                TextAlign.Center => rect.X + (rect.W - w) / 2,
                TextAlign.Right => rect.Right - w,
                _ => rect.X,
            };
            placed.Add(new TextLine(s, w, x, top + i * lineHeight + (lineHeight - size) / 2));
        }
        return placed;
    }

    /// <summary>The lines of <paramref name="text"/> and their widths, no line wider than <paramref name="maxWidth"/> unless one character is.</summary>
    public static List<(string Text, float Width)> Wrap(string text, float maxWidth, Func<int, float> advance)
    {
        var result = new List<(string, float)>();
        foreach (var paragraph in text.Replace("\r\n", "\n").Replace('\r', '\n').Split('\n'))
            WrapParagraph(paragraph, maxWidth, advance, result);
        return result;
    }

    private sealed class Segment
    {
        public readonly StringBuilder Text = new();
        public float Width;
        public string Space = "";
        public float SpaceWidth;
        public bool Ideographic;
    }

    private static void WrapParagraph(string paragraph, float max, Func<int, float> advance, List<(string, float)> into)
    {
        var segments = Segments(paragraph, advance);
        var line = new StringBuilder();
        var width = 0f;

        void Flush()
        {
            into.Add((line.ToString(), width));
            line.Clear();
            width = 0;
        }

        foreach (var seg in segments)
        {
            if (line.Length > 0 && width + seg.SpaceWidth + seg.Width <= max + Slack)
            {
                line.Append(seg.Space).Append(seg.Text);
                width += seg.SpaceWidth + seg.Width;
                continue;
            }
            if (line.Length > 0) Flush();
            if (seg.Width <= max + Slack)
            {
                line.Append(seg.Text);
                width = seg.Width;
                continue;
            }
            foreach (var r in seg.Text.ToString().EnumerateRunes())
            {
                var w = advance(r.Value);
                if (line.Length > 0 && width + w > max + Slack) Flush();
                line.Append(r.ToString());
                width += w;
            }
        }
        if (line.Length > 0 || segments.Count == 0) Flush();
    }

    /// <summary>The phrase mark: a break is allowed here, and in a marked paragraph only here (and at spaces).</summary>
    public const char PhraseMark = '\u200B';

    /// <summary>Pieces that stay on one line: words, single ideographs (or marked phrases), with punctuation held to its neighbour.</summary>
    private static List<Segment> Segments(string paragraph, Func<int, float> advance)
    {
        var segs = new List<Segment>();
        var space = new StringBuilder();
        var spaceWidth = 0f;
        Segment? word = null;
        var phrased = paragraph.Contains(PhraseMark);
        foreach (var r in paragraph.EnumerateRunes())
        {
            var cp = r.Value;
            if (cp == PhraseMark)
            {
                word = null;
                continue;
            }
            var w = advance(cp);
            if (IsSpace(cp))
            {
                word = null;
                space.Append(r.ToString());
                spaceWidth += w;
                continue;
            }
            var ideo = IsIdeographic(cp);
            var prev = segs.Count > 0 ? segs[^1] : null;
            // In a marked paragraph an opening bracket starts a piece of its own: it goes with what follows.
            var opens = phrased && NoLineEnd(cp) && prev != null && !EndsWithNoLineEnd(prev);
            var joinsPrevious = prev != null && space.Length == 0 && !opens
                && (word != null && (!ideo || phrased) || NoLineStart(cp) || EndsWithNoLineEnd(prev));
            if (joinsPrevious)
            {
                prev!.Text.Append(r.ToString());
                prev.Width += w;
                word = ideo && !phrased ? null : prev;
                continue;
            }
            var seg = new Segment { Space = space.ToString(), SpaceWidth = spaceWidth, Ideographic = ideo };
            seg.Text.Append(r.ToString());
            seg.Width = w;
            segs.Add(seg);
            space.Clear();
            spaceWidth = 0;
            word = ideo && !phrased ? null : seg;
        }
        return segs;
    }

    private static bool EndsWithNoLineEnd(Segment s)
    {
        var t = s.Text;
        if (t.Length == 0) return false;
        var last = char.IsLowSurrogate(t[^1]) && t.Length > 1 ? char.ConvertToUtf32(t[^2], t[^1]) : t[^1];
        return NoLineEnd(last);
    }

    public static bool IsSpace(int cp) => cp is ' ' or '\t' or 0x3000;

    /// <summary>Characters of Chinese and Japanese text, where a line may break on either side.</summary>
    public static bool IsIdeographic(int cp) =>
        cp is >= 0x2E80 and <= 0x2FDF      // radicals
            or >= 0x3001 and <= 0x303F     // CJK symbols and punctuation
            or >= 0x3040 and <= 0x30FF     // kana
            or >= 0x3100 and <= 0x312F     // bopomofo
            or >= 0x31C0 and <= 0x31FF     // strokes, small katakana
            or >= 0x3400 and <= 0x4DBF
            or >= 0x4E00 and <= 0x9FFF
            or >= 0xF900 and <= 0xFAFF
            or >= 0xFF01 and <= 0xFF60     // fullwidth forms
            or >= 0xFF61 and <= 0xFF9F     // halfwidth katakana
            or >= 0x20000 and <= 0x3FFFF;

    private const string NoStart =
        ")]}>,.!?:;%" +
        "、。，．・：；？！ー～〜‐゠–—…‥" +
        "）」』】〕〉》〙〗］｝｠»›”’" +
        "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ々ゝゞヽヾ";

    private const string NoEnd = "([{<" + "（「『【〔〈《〘〖［｛｟«‹“‘";

    public static bool NoLineStart(int cp) => cp < 0x10000 && NoStart.Contains((char)cp);

    public static bool NoLineEnd(int cp) => cp < 0x10000 && NoEnd.Contains((char)cp);
}
