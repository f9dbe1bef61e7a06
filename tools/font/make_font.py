#!/usr/bin/python3
"""Builds content/fonts/game.otf, the game's one text font.

The font is a subset of the Japanese face of Noto Sans CJK (Debian package
fonts-noto-cjk) holding only what the game can show:
  - printable ASCII, Latin-1 Supplement, Latin Extended-A
  - general punctuation U+2010..U+206F, arrows and a few signs (see EXTRA)
  - CJK symbols and punctuation, Hiragana, Katakana, half/fullwidth forms
  - every kanji of JIS X 0208 levels 1 and 2
  - the 2350 Hangul syllables of KS X 1001 and the Hangul compatibility jamo
  - every non-ASCII character found in content/**/*.json|txt and in the
    string and char literals of game/**/*.cs (the game's texts, the house ads' words
    among them) when this script runs, so re-run it after adding texts.

Run from anywhere with Debian's Python (it has python3-fonttools):
    /usr/bin/python3 tools/font/make_font.py            # full set
    /usr/bin/python3 tools/font/make_font.py --no-level2 # drop JIS level 2 kanji
    /usr/bin/python3 tools/font/make_font.py --no-locl   # drop regional forms
The output is deterministic for the same inputs.
"""

import argparse
import glob
import json
import os
import sys

from fontTools import subset
from fontTools.ttLib import TTCollection, TTFont

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
SOURCE = "/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc"
WANTED_FACE = "Noto Sans CJK JP"
OUTPUT = os.path.join(ROOT, "content", "fonts", "game.otf")

EXTRA = "←↑→↓▲▼◀▶×÷·・€"


def ranges():
    cps = set()
    for lo, hi in (
        (0x20, 0x7E),      # printable ASCII
        (0xA0, 0xFF),      # Latin-1 Supplement
        (0x100, 0x17F),    # Latin Extended-A
        (0x2010, 0x206F),  # general punctuation
        (0x3000, 0x303F),  # CJK symbols and punctuation
        (0x3040, 0x30FF),  # Hiragana, Katakana
        (0x3130, 0x318F),  # Hangul compatibility jamo
        (0xFF01, 0xFF9F),  # half/fullwidth forms
    ):
        cps.update(range(lo, hi + 1))
    cps.update(ord(c) for c in EXTRA)
    return cps


def jis_kanji():
    """JIS X 0208 kanji by level: rows 16..47 (lead 0xB0..0xCF) are level 1,
    rows 48..84 (lead 0xD0..0xF4) level 2."""
    level1, level2 = set(), set()
    for cp in range(0x10000):
        if 0xD800 <= cp <= 0xDFFF:
            continue
        try:
            b = chr(cp).encode("euc_jp")
        except UnicodeEncodeError:
            continue
        if len(b) == 2 and 0xB0 <= b[0] <= 0xF4:
            (level1 if b[0] <= 0xCF else level2).add(cp)
    return level1, level2


def ksx1001_hangul():
    out = set()
    for cp in range(0xAC00, 0xD7A4):
        try:
            b = chr(cp).encode("euc_kr")
        except UnicodeEncodeError:
            continue
        # the codec spells syllables outside KS X 1001 as 8-byte jamo
        # sequences; only the 2-byte ones are in the standard's table
        if len(b) == 2:
            out.add(cp)
    return out


def json_strings(node, out):
    if isinstance(node, str):
        out.append(node)
    elif isinstance(node, dict):
        for k, v in node.items():
            out.append(k)
            json_strings(v, out)
    elif isinstance(node, list):
        for v in node:
            json_strings(v, out)


def content_texts():
    texts = []
    base = os.path.join(ROOT, "content")
    for path in sorted(glob.glob(os.path.join(base, "**", "*.json"), recursive=True)):
        with open(path, encoding="utf-8-sig") as f:
            raw = f.read()
        try:
            json_strings(json.loads(raw), texts)
        except ValueError:
            texts.append(raw)  # not valid JSON yet: take every character
    for path in sorted(glob.glob(os.path.join(base, "**", "*.txt"), recursive=True)):
        with open(path, encoding="utf-8-sig", errors="replace") as f:
            texts.append(f.read())
    return texts


def unescape_cs(body):
    """Resolves C# escapes (\\uXXXX, \\UXXXXXXXX, \\xH..) in a regular literal."""
    out, i = [], 0
    while i < len(body):
        c = body[i]
        if c == "\\" and i + 1 < len(body):
            n = body[i + 1]
            width = {"u": 4, "U": 8}.get(n)
            if width:
                digits = body[i + 2:i + 2 + width]
                try:
                    out.append(chr(int(digits, 16)))
                    i += 2 + width
                    continue
                except ValueError:
                    pass
            if n == "x":
                j = i + 2
                while j < len(body) and j < i + 6 and body[j] in "0123456789abcdefABCDEF":
                    j += 1
                if j > i + 2:
                    out.append(chr(int(body[i + 2:j], 16)))
                    i = j
                    continue
            out.append(n)
            i += 2
            continue
        out.append(c)
        i += 1
    return "".join(out)


def cs_literals(src):
    """String and char literals of one C# file, comments skipped. Interpolation
    holes are kept as text, which only ever adds characters."""
    out, i, n = [], 0, len(src)
    while i < n:
        if src.startswith("//", i):
            j = src.find("\n", i)
            i = n if j < 0 else j
            continue
        if src.startswith("/*", i):
            j = src.find("*/", i + 2)
            i = n if j < 0 else j + 2
            continue
        # prefixes: $, @, $@, @$, $$..
        j = i
        while j < n and src[j] in "$@":
            j += 1
        prefix = src[i:j]
        if j < n and src[j] == '"' and (prefix == "" or set(prefix) <= {"$", "@"}):
            if src.startswith('"""', j):  # raw string literal
                q = j
                while q < n and src[q] == '"':
                    q += 1
                quotes = src[j:q]
                end = src.find(quotes, q)
                end = n if end < 0 else end
                out.append(src[q:end])
                i = end + len(quotes)
                continue
            verbatim = "@" in prefix
            k, buf = j + 1, []
            while k < n:
                c = src[k]
                if verbatim and c == '"':
                    if src.startswith('""', k):
                        buf.append('"')
                        k += 2
                        continue
                    break
                if not verbatim and c == "\\" and k + 1 < n:
                    buf.append(src[k:k + 2])
                    k += 2
                    continue
                if not verbatim and (c == '"' or c == "\n"):
                    break
                buf.append(c)
                k += 1
            body = "".join(buf)
            out.append(body if verbatim else unescape_cs(body))
            i = k + 1
            continue
        if src[i] == "'" and prefix == "":
            k = i + 1
            while k < n and src[k] != "'" and src[k] != "\n":
                k += 2 if src[k] == "\\" else 1
            out.append(unescape_cs(src[i + 1:k]))
            i = k + 1
            continue
        i = max(j, i + 1)
    return out


def code_texts():
    texts = []
    # Only the game's code: the engine and the backend hold no text of the game.
    paths = glob.glob(os.path.join(ROOT, "game", "**", "*.cs"), recursive=True)
    for path in sorted(paths):
        rel = os.path.relpath(path, ROOT).split(os.sep)
        if "bin" in rel or "obj" in rel:
            continue
        with open(path, encoding="utf-8-sig", errors="replace") as f:
            texts.extend(cs_literals(f.read()))
    return texts


def japanese_face_index():
    coll = TTCollection(SOURCE, lazy=True)
    for idx, face in enumerate(coll.fonts):
        if face["name"].getDebugName(1) == WANTED_FACE:
            return idx
    sys.exit("no face named %r in %s" % (WANTED_FACE, SOURCE))


def main():
    ap = argparse.ArgumentParser(description=__doc__.split("\n")[0])
    ap.add_argument("--no-level2", action="store_true", help="leave out JIS X 0208 level 2 kanji")
    ap.add_argument("--no-locl", action="store_true",
                    help="drop the regional glyph forms (about 1.7 MB smaller)")
    ap.add_argument("-o", "--output", default=OUTPUT)
    args = ap.parse_args()

    level1, level2 = jis_kanji()
    hangul = ksx1001_hangul()
    found = set()
    for t in content_texts() + code_texts():
        found.update(ord(c) for c in t if ord(c) > 0x7E and c not in "\r\n\t")
    wanted = ranges() | level1 | hangul | found
    if not args.no_level2:
        wanted |= level2

    face = japanese_face_index()
    font = TTFont(SOURCE, fontNumber=face, lazy=False, recalcTimestamp=False)
    cmap = font.getBestCmap()
    missing = sorted(cp for cp in found if cp not in cmap)
    unicodes = sorted(cp for cp in wanted if cp in cmap)

    opts = subset.Options()
    # locl pulls in the Korean/Chinese regional glyph forms, so text shaped
    # with a language tag keeps its proper look
    opts.layout_features = ["kern", "liga"] + ([] if args.no_locl else ["locl"])
    opts.hinting = False
    opts.desubroutinize = False
    opts.notdef_outline = True
    opts.glyph_names = False
    opts.name_IDs = [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 11, 12, 13, 14]
    opts.name_languages = [0x409]
    opts.drop_tables += ["BASE", "VORG", "vhea", "vmtx", "DSIG"]
    opts.recalc_timestamp = False
    sub = subset.Subsetter(options=opts)
    sub.populate(unicodes=unicodes)
    sub.subset(font)

    os.makedirs(os.path.dirname(args.output), exist_ok=True)
    font.save(args.output, reorderTables=True)

    print("face %d (%s) of %s" % (face, WANTED_FACE, SOURCE))
    print("JIS X 0208 kanji: level 1 %d, level 2 %d%s" % (
        len(level1), len(level2), " (left out)" if args.no_level2 else ""))
    print("KS X 1001 Hangul syllables: %d" % len(hangul))
    print("characters from content and code: %d non-ASCII" % len(found))
    if missing:
        print("not in the source font (will not show): %s" % " ".join(
            "U+%04X" % cp for cp in missing))
    print("mapped characters: %d, glyphs: %d" % (len(unicodes), len(font.getGlyphOrder())))
    print("wrote %s (%d bytes)" % (os.path.relpath(args.output, ROOT), os.path.getsize(args.output)))


if __name__ == "__main__":
    main()
