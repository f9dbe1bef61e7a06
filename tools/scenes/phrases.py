"""Phrase marks for Japanese text: a zero-width space (U+200B) wherever a line may break, so
that the game's layout (platform/raylib/TextLayout.cs) breaks between phrases and never inside a
word. A phrase is a run of kanji, katakana or Latin followed by the kana that belong to it
(okurigana and particles); a mark goes before each new run, after a comma or full stop, and
before an opening bracket. A text that already carries a mark is left as its author marked it.
"""

MARK = "\u200b"

OPENING = "「『（【〔〈《"
CLOSING = "」』）】〕〉》、。，．！？：；…‥・ー〜～"
SMALL_KANA = "ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮヵヶ"
PREFIXES = "おご"   # the polite prefix belongs to the word after it: お住まい, ご注意

# Phrases read as one and never broken, though the rules above would allow it.
KEEP = ["丘の上の古い家", "玄関のドア", "一度だけ", "おたずね", "その夕方"]


def is_hiragana(ch):
    return "\u3041" <= ch <= "\u309f"


def is_content(ch):
    """The start of a word: kanji, katakana (not the long-vowel mark or small kana), Latin letters and digits."""
    if ch in SMALL_KANA or ch in CLOSING:
        return False
    return ("\u4e00" <= ch <= "\u9fff" or "\u3400" <= ch <= "\u4dbf" or ch == "々"
            or "\u30a1" <= ch <= "\u30fa" or ch.isascii() and ch.isalnum())


def mark(text):
    if MARK in text or not any(is_hiragana(ch) or is_content(ch) and not ch.isascii() for ch in text):
        return text
    out = []
    for i, ch in enumerate(text):
        prev = text[i - 1] if i else ""
        if prev and prev not in " \n" and ch not in " \n" and ch not in CLOSING and ch not in SMALL_KANA:
            after_phrase_end = prev in "、。，．！？"
            new_word = is_content(ch) and (is_hiragana(prev) or prev in "、。，．！？」』）】〕〉》")
            # a polite prefix that starts a phrase stays with its word
            if prev in PREFIXES and (i < 2 or text[i - 2] in "、。 \n" or not is_hiragana(text[i - 2])):
                new_word = False
            if ch in OPENING and prev not in OPENING or new_word or after_phrase_end:
                out.append(MARK)
        out.append(ch)
    marked = "".join(out)
    for phrase in KEEP:
        marked = _unmark_inside(marked, phrase)
    return marked


def _unmark_inside(marked, phrase):
    """Removes the marks inside every occurrence of phrase in the marked text."""
    plain_to_marked = [i for i, ch in enumerate(marked) if ch != MARK]
    plain = "".join(marked[i] for i in plain_to_marked)
    drop = set()
    start = plain.find(phrase)
    while start >= 0:
        first, last = plain_to_marked[start], plain_to_marked[start + len(phrase) - 1]
        drop.update(i for i in range(first, last) if marked[i] == MARK)
        start = plain.find(phrase, start + 1)
    return "".join(ch for i, ch in enumerate(marked) if i not in drop)


if __name__ == "__main__":
    for t in ["気になる所をクリックすると、近づいて調べたり、物を拾ったりできます。",
              "メニューからセーブし、タイトル画面の「つづきから」で再開できます。",
              "キー：左右キーで向きを変え、下キーで戻る。1から0でアイテム、EnterかLで調べる、Hでヒント。",
              "おたずねください", "広告を選び", "セーブしました。"]:
        print(mark(t).replace(MARK, "|"))
