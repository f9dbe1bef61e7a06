#!/usr/bin/python3
"""Checks that the bundled font has a glyph for every character the scenes can show, and
that every text fits its rectangle.

Reads every Label text, every TextLocalizer translation, every PadPrompt's gamepad form, every
hint step's text and every spot caption in content/scenes/*.json, looks
each character up in content/fonts/game.otf, and wraps each text as the game does (Latin and
Hangul between words, Japanese between any two characters, lines 1.25 font sizes apart) to
see that it fits its object's width and height. Prints what is missing or does not fit, by
scene and object, and exits with 1 when anything does. Needs Debian's Python (python3-fonttools):
    /usr/bin/python3 tools/scenes/check_glyphs.py
"""
import glob
import json
import os
import sys

from fontTools.ttLib import TTFont

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", ".."))


WIDE_SCALES = {}   # (scene, object) -> (the wide layout's box width and height, its drawing scale)


def wide_form(o, scale):
    """The wide layout's box of o and the scale it is drawn at there (its own and its parents')."""
    land = o.get("land")
    if not land:
        return (o.get("w", 0), o.get("h", 0)), scale
    return (land[2], land[3]), scale * (land[4] if len(land) > 4 else 1)


def texts(objects, scene, scale=1.0):
    """(scene, object, text, font size, width, height) for every text in every language."""
    for o in objects:
        comps = o.get("components", [])
        label = next((c for c in comps if c.get("type") == "Label"), None)
        box, own = wide_form(o, scale)
        if label:
            WIDE_SCALES[(scene, o["name"])] = (box, own)
            size = label.get("fontSize", 60)
            w, h = o.get("w", 0), o.get("h", 0)
            yield scene, o["name"], label.get("text", ""), size, w, h
            for c in comps:
                if c.get("type") == "TextLocalizer":
                    yield scene, o["name"], c.get("JapaneseText", ""), c.get("JapaneseFontSize") or size, w, h
                    yield scene, o["name"], c.get("koreanText", ""), c.get("koreanFontSize") or size, w, h
            # A gamepad's form of the text, in the sizes of each language.
            loc = next((c for c in comps if c.get("type") == "TextLocalizer"), {})
            for c in comps:
                if c.get("type") == "PadPrompt":
                    yield scene, o["name"], c.get("padText", ""), size, w, h
                    yield scene, o["name"], c.get("padJapaneseText", ""), loc.get("JapaneseFontSize") or size, w, h
                    yield scene, o["name"], c.get("padKoreanText", ""), loc.get("koreanFontSize") or size, w, h
        yield from texts(o.get("children", []), scene, own)


def all_objects(objects):
    for o in objects:
        yield o
        yield from all_objects(o.get("children", []))


def step_texts(objects, scene):
    """The texts a HintSteps component puts into its label, checked against the label's box."""
    by_name = {o["name"]: o for o in all_objects(objects)}
    for o in all_objects(objects):
        for c in o.get("components", []):
            if c.get("type") != "HintSteps":
                continue
            target = by_name[c["label"]]
            comps = target.get("components", [])
            label = next(x for x in comps if x.get("type") == "Label")
            loc = next((x for x in comps if x.get("type") == "TextLocalizer"), {})
            size = label.get("fontSize", 60)
            sizes = (("english", size), ("japanese", loc.get("JapaneseFontSize") or size), ("korean", loc.get("koreanFontSize") or size))
            for key, sized in sizes + tuple((k + "Answer", z) for k, z in sizes):
                for i, t in enumerate(c.get(key, [])):
                    yield scene, f"{c['label']} ({key} step {i + 1})", t, sized, target.get("w", 0), target.get("h", 0)


def caption_texts(objects, scene):
    """The texts a SpotCaptions component puts into its label, each in its language, checked against the label's box."""
    by_name = {o["name"]: o for o in all_objects(objects)}
    for o in all_objects(objects):
        for c in o.get("components", []):
            if c.get("type") != "SpotCaptions":
                continue
            target = by_name[c["label"]]
            label = next(x for x in target.get("components", []) if x.get("type") == "Label")
            keys = c.get("keys", [])
            for language in ("english", "japanese", "korean"):
                texts = c.get(language, [])
                if len(texts) != len(keys):
                    yield scene, f"{c['label']} ({language})", "", 0, -1, -1
                for key, t in zip(keys, texts):
                    yield scene, f"{c['label']} ({language} {key})", t, label.get("fontSize", 60), target.get("w", 0), target.get("h", 0)


LARGE = 1.25       # the "Large text" setting
MARK = "\u200b"   # a phrase mark: where a line may break, never drawn


def is_cjk(ch):
    return 0x3000 <= ord(ch) <= 0x9FFF or 0xFF00 <= ord(ch) <= 0xFFEF


def lines_needed(text, width, size, advance):
    """How many lines the text takes at this width, or None when one piece is wider than it."""
    lines = 0
    for paragraph in text.split("\n"):
        # pieces that cannot be broken: words of Latin and Hangul, single CJK characters, or,
        # where the paragraph marks its phrases (U+200B), the marked phrases
        phrased = MARK in paragraph
        pieces, word = [], ""
        for ch in paragraph:
            if ch == MARK:
                if word:
                    pieces.append(word)
                    word = ""
            elif ch == " " or is_cjk(ch) and not phrased:
                if word:
                    pieces.append(word)
                    word = ""
                pieces.append(ch)
            else:
                word += ch
        if word:
            pieces.append(word)
        line, n = 0.0, 1
        for piece in pieces:
            pw = sum(advance(ch) for ch in piece) * size
            if piece != " " and pw > width + 0.01:
                return None
            if line + pw > width + 0.01 and piece != " ":
                n += 1
                line = pw
            else:
                line += pw
        lines += n
    return lines


def main():
    font = TTFont(os.path.join(ROOT, "content", "fonts", "game.otf"))
    cmap = font.getBestCmap()
    hmtx = font["hmtx"]
    # The game's font size is the height from the lowest descender to the highest ascender
    # (as the desktop build's rasteriser takes it), not the em.
    hhea = font["hhea"]
    height = hhea.ascent - hhea.descent

    def advance(ch):
        glyph = cmap.get(ord(ch))
        return hmtx[glyph][0] / height if glyph else 1.0

    # The smallest capital allowed, 12 pixels, in canvas units at a 1280 x 800 window (the
    # wide canvas at 800 / 1500 pixels a unit): the sizes below it are listed.
    cap = font["OS/2"].sCapHeight / height
    smallest = 12 / (800 / 1500) / cap
    missing = 0
    overflow = 0
    small = 0
    count = 0
    for path in sorted(glob.glob(os.path.join(ROOT, "content", "scenes", "*.json"))):
        scene = os.path.splitext(os.path.basename(path))[0]
        with open(path, encoding="utf-8") as f:
            objects = json.load(f)["objects"]
        for scene_name, obj, text, size, w, h in list(texts(objects, scene)) + list(step_texts(objects, scene)) + list(caption_texts(objects, scene)):
            count += 1
            lacking = sorted({ch for ch in text if ch not in ("\n", MARK) and ord(ch) not in cmap})
            if lacking:
                missing += 1
                print(f"{scene_name}/{obj}: no glyph for {' '.join(f'{ch} U+{ord(ch):04X}' for ch in lacking)}")
            if w < 0:
                missing += 1
                print(f"{scene_name}/{obj}: not one text for every caption")
                continue
            if not text or w <= 0 or h <= 0:
                continue
            (ww, wh), scale = WIDE_SCALES.get((scene_name, obj.split(" (")[0]), ((w, h), 1.0))
            if text.strip() and size * scale < smallest - 0.01:
                small += 1
                print(f"{scene_name}/{obj}: size {size} drawn at {size * scale:.1f} in the wide layout, under {smallest:.1f}: {text[:30]!r}")
            # Both layouts, at the normal and the large text size.
            for layout, bw, bh in (("tall", w, h), ("wide", ww, wh)):
                if bw <= 0 or bh <= 0:
                    continue
                for k in (1, LARGE):
                    n = lines_needed(text, bw, size * k, advance)
                    if n is None or n * size * k * 1.25 > bh + 0.01:
                        overflow += 1
                        print(f"{scene_name}/{obj}: does not fit {bw}x{bh} ({layout}) at size {size * k:g}: {text[:40]!r}")
                        break
    print(f"{count} texts checked, {missing} with missing glyphs, {overflow} that do not fit, {small} too small")
    return 1 if missing or overflow or small else 0


if __name__ == "__main__":
    sys.exit(main())
