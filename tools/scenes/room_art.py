#!/usr/bin/env python3
"""Writes the room's provisional item icons (content/art/items/) and lock dial pictures
(content/art/locks/): flat shapes with a soft gradient, a darker outline and a shadow.

Run: python3 tools/scenes/room_art.py (room1.py runs it too).
"""
import os

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", ".."))
ITEMS = os.path.join(ROOT, "content", "art", "items")
LOCKS = os.path.join(ROOT, "content", "art", "locks")


def svg(body, defs=""):
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="200" height="200" viewBox="0 0 200 200">\n'
            f'  <defs>{defs}</defs>\n{body}\n</svg>\n')


def grad(gid, top, bottom):
    return (f'<linearGradient id="{gid}" x1="0" y1="0" x2="0" y2="1">'
            f'<stop offset="0" stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient>')


def shadow(cx=104, cy=176, rx=62, ry=12):
    return f'  <ellipse cx="{cx}" cy="{cy}" rx="{rx}" ry="{ry}" fill="#000" fill-opacity="0.28"/>'


def rod(form):
    """Item 1: a wooden rod that gains a ring, a gem and a glow, one per form."""
    parts = [shadow(rx=70), '  <rect x="40" y="86" width="124" height="26" rx="12" transform="rotate(-30 100 100)" fill="url(#w)" stroke="#5a3518" stroke-width="5"/>']
    if form >= 2:
        parts.append('  <rect x="118" y="80" width="16" height="38" rx="5" transform="rotate(-30 100 100)" fill="#d8b04a" stroke="#7a5a18" stroke-width="4"/>')
    if form >= 3:
        parts.append('  <circle cx="150" cy="56" r="17" fill="#4fb0d8" stroke="#235a78" stroke-width="5"/><circle cx="145" cy="50" r="5" fill="#fff" fill-opacity="0.7"/>')
    if form >= 4:
        parts.insert(1, '  <circle cx="150" cy="56" r="40" fill="#fff3a0" fill-opacity="0.55"/>')
    return svg("\n".join(parts), grad("w", "#c98a4e", "#8d5a2c"))


def coin():
    return svg(shadow(rx=56) + '\n  <circle cx="100" cy="96" r="62" fill="url(#g)" stroke="#7a5a18" stroke-width="6"/>'
               '\n  <circle cx="100" cy="96" r="40" fill="none" stroke="#a07a26" stroke-width="5"/>'
               '\n  <ellipse cx="80" cy="70" rx="18" ry="9" fill="#fff" fill-opacity="0.45"/>', grad("g", "#f5d77a", "#c9972e"))


def cube():
    return svg(shadow() + '\n  <path d="M40 70 L100 44 L160 70 L160 140 L100 166 L40 140 Z" fill="url(#g)" stroke="#4a2e5c" stroke-width="6" stroke-linejoin="round"/>'
               '\n  <path d="M40 70 L100 96 L160 70 M100 96 L100 166" fill="none" stroke="#4a2e5c" stroke-width="5"/>'
               '\n  <path d="M46 74 L100 52 L152 72" fill="none" stroke="#fff" stroke-opacity="0.35" stroke-width="6"/>', grad("g", "#b48ad0", "#7a529a"))


def driver():
    return svg(shadow(rx=70) + '\n  <rect x="30" y="84" width="70" height="34" rx="14" fill="url(#g)" stroke="#7a2a1c" stroke-width="5"/>'
               '\n  <rect x="98" y="94" width="70" height="14" rx="4" fill="#c7ccd2" stroke="#555c66" stroke-width="4"/>'
               '\n  <rect x="40" y="90" width="48" height="8" rx="4" fill="#fff" fill-opacity="0.35"/>', grad("g", "#e0664a", "#a8392a"))


def cloth(form):
    """Item 5: a folded cloth, then soaked (darker, with drops)."""
    top, bottom = ("#7fc4a0", "#4f9474") if form == 1 else ("#3f7fa8", "#285a7a")
    body = shadow() + '\n  <path d="M36 60 Q100 40 164 60 L156 150 Q100 168 44 150 Z" fill="url(#g)" stroke="#24433a" stroke-width="6" stroke-linejoin="round"/>' \
        '\n  <path d="M50 90 Q100 76 150 90 M54 120 Q100 108 146 120" fill="none" stroke="#24433a" stroke-opacity="0.6" stroke-width="4"/>'
    if form == 2:
        body += '\n  <path d="M80 160 q6 12 0 18 q-6 -6 0 -18 Z M120 162 q6 12 0 18 q-6 -6 0 -18 Z" fill="#8fd0f0" stroke="#285a7a" stroke-width="3"/>'
    return svg(body, grad("g", top, bottom))


def bottle():
    return svg(shadow(rx=44) + '\n  <path d="M86 28 L114 28 L114 62 Q146 76 146 110 L146 158 Q146 170 134 170 L66 170 Q54 170 54 158 L54 110 Q54 76 86 62 Z" fill="url(#g)" stroke="#1f4a2a" stroke-width="6" stroke-linejoin="round"/>'
               '\n  <rect x="84" y="20" width="32" height="14" rx="4" fill="#8d5a2c" stroke="#5a3518" stroke-width="4"/>'
               '\n  <rect x="68" y="96" width="12" height="56" rx="6" fill="#fff" fill-opacity="0.35"/>', grad("g", "#6fc07f", "#347a46"))


def key():
    return svg(shadow(rx=70) + '\n  <circle cx="62" cy="96" r="32" fill="url(#g)" stroke="#7a5a18" stroke-width="6"/><circle cx="62" cy="96" r="12" fill="#3b2b21"/>'
               '\n  <path d="M92 88 L170 88 L170 104 L156 104 L156 122 L142 122 L142 104 L92 104 Z" fill="url(#g)" stroke="#7a5a18" stroke-width="5" stroke-linejoin="round"/>', grad("g", "#f0cf6a", "#b88a2a"))


def candle():
    return svg(shadow(rx=46) + '\n  <rect x="72" y="70" width="56" height="98" rx="8" fill="url(#g)" stroke="#8a6a4a" stroke-width="5"/>'
               '\n  <path d="M100 24 Q118 48 100 64 Q82 48 100 24 Z" fill="#ffb030" stroke="#c0641a" stroke-width="4"/>'
               '\n  <rect x="80" y="80" width="10" height="76" rx="5" fill="#fff" fill-opacity="0.5"/>', grad("g", "#fff4dc", "#e6cfa6"))


def paper(form):
    """Item 9: a folded note, then opened with marks on it."""
    if form == 1:
        body = shadow(rx=54) + '\n  <path d="M52 50 L148 50 L148 150 L52 150 Z" fill="url(#g)" stroke="#8a7a5a" stroke-width="5"/>' \
            '\n  <path d="M52 100 L148 100" stroke="#8a7a5a" stroke-width="4"/>'
    else:
        body = shadow(rx=72) + '\n  <path d="M30 40 L170 40 L170 160 L30 160 Z" fill="url(#g)" stroke="#8a7a5a" stroke-width="5"/>' \
            '\n  <path d="M50 70 L150 70 M50 95 L130 95 M50 120 L140 120" stroke="#6a4a2a" stroke-width="6" stroke-linecap="round"/>' \
            '\n  <circle cx="140" cy="140" r="10" fill="#c0392b"/>'
    return svg(body, grad("g", "#fbf3dc", "#e2d2a8"))


def battery():
    return svg(shadow(rx=64) + '\n  <rect x="36" y="70" width="120" height="60" rx="10" fill="url(#g)" stroke="#22303a" stroke-width="6"/>'
               '\n  <rect x="156" y="88" width="14" height="24" rx="3" fill="#c7ccd2" stroke="#555c66" stroke-width="4"/>'
               '\n  <rect x="36" y="70" width="44" height="60" rx="10" fill="#e0b040" stroke="#22303a" stroke-width="6"/>'
               '\n  <rect x="46" y="78" width="100" height="10" rx="5" fill="#fff" fill-opacity="0.3"/>', grad("g", "#4a6a80", "#2a3e4c"))


ICONS = {
    "item1_1": rod(1), "item1_2": rod(2), "item1_3": rod(3), "item1_4": rod(4),
    "item2": coin(), "item3": cube(), "item4": driver(),
    "item5_1": cloth(1), "item5_2": cloth(2), "item6": bottle(), "item7": key(), "item8": candle(),
    "item9_1": paper(1), "item9_2": paper(2), "item10": battery(),
}

# Seven-segment digits: segments a b c d e f g.
SEGMENTS = {0: "abcdef", 1: "bc", 2: "abdeg", 3: "abcdg", 4: "bcfg", 5: "acdfg", 6: "acdefg", 7: "abc", 8: "abcdefg", 9: "abcdfg"}
SEG_RECTS = {"a": (12, 0, 36, 10), "b": (48, 10, 10, 36), "c": (48, 54, 10, 36), "d": (12, 90, 36, 10),
             "e": (2, 54, 10, 36), "f": (2, 10, 10, 36), "g": (12, 45, 36, 10)}


def digit_shapes(d, x0, y0, scale):
    out = []
    for s in SEGMENTS[d]:
        x, y, w, h = SEG_RECTS[s]
        out.append(f'<rect x="{x0 + x * scale:.1f}" y="{y0 + y * scale:.1f}" width="{w * scale:.1f}" height="{h * scale:.1f}" rx="{3 * scale:.1f}" fill="#ffe9b0"/>')
    return "\n  ".join(out)


def dial_face(inner, colour_top="#5a4434", colour_bottom="#3b2b21"):
    return svg(f'  <rect x="8" y="12" width="186" height="186" rx="24" fill="#000" fill-opacity="0.28"/>'
               f'\n  <rect x="4" y="4" width="186" height="186" rx="24" fill="url(#g)" stroke="#22160f" stroke-width="6"/>'
               f'\n  {inner}', grad("g", colour_top, colour_bottom))


def digit(n):
    if n < 10:
        return dial_face(digit_shapes(n, 68, 46, 1.0))
    return dial_face(digit_shapes(1, 30, 56, 0.85) + "\n  " + digit_shapes(0, 100, 56, 0.85))


COLOURS = ["#d8433a", "#e8893a", "#f0cf4a", "#6fc07f", "#3f9f9a", "#4f86d8", "#7a5ac0", "#d070b0", "#f4efe6", "#3a3a3a"]


def colour(i):
    return dial_face(f'<circle cx="97" cy="97" r="62" fill="{COLOURS[i]}" stroke="#22160f" stroke-width="6"/>'
                     f'\n  <ellipse cx="76" cy="72" rx="20" ry="10" fill="#fff" fill-opacity="0.35"/>')


def main():
    os.makedirs(ITEMS, exist_ok=True)
    os.makedirs(LOCKS, exist_ok=True)
    files = {os.path.join(ITEMS, n + ".svg"): s for n, s in ICONS.items()}
    files.update({os.path.join(LOCKS, f"digit{n}.svg"): digit(n) for n in range(11)})
    files.update({os.path.join(LOCKS, f"colour{i}.svg"): colour(i) for i in range(10)})
    for path, text in files.items():
        with open(path, "w", encoding="utf-8") as f:
            f.write(text)


if __name__ == "__main__":
    main()
