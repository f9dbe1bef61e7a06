"""The workshop's wall papers: the automaton poster, the pinned note, the blackboard."""
import math

from draw import box, circle, draws, ellipse, group, line, path, poly, rect, shade, text_digits
from .workshop_common import BRASS, arrow, coin, drop, fitted, gear, gear_pts, op, sop

CHALK = "#eef2ea"


def scribble(x, y, w, colour, sw=5, n=3, gap=26):
    """Handwriting as wavy lines (no words in pictures)."""
    out = ""
    for i in range(n):
        yy = y + i * gap
        ww = w * (1 - 0.18 * (i % 2))
        d = f"M{x:.0f} {yy:.0f}"
        steps = max(3, int(ww / 24))
        for k in range(steps):
            d += f" q{ww / steps / 2:.1f} {-8 if k % 2 else 8} {ww / steps:.1f} 0"
        out += path(d, "none", colour, sw)
    return out


# ---------------------------------------------------------------------- the poster of the four steps
def oil_can_picto(defs, x, y, s, ink):
    """A pictogram oil can (body, long spout) tipped to pour to the lower right."""
    body = path(f"M{x} {y + 60 * s} L{x + 110 * s} {y + 60 * s} L{x + 96 * s} {y + 150 * s} L{x + 14 * s} {y + 150 * s} Z",
                "#c0702a", ink, 6)
    body += rect(x + 34 * s, y + 40 * s, 42 * s, 22 * s, "#8a8a80", ink, 5, 4)
    body += path(f"M{x + 104 * s} {y + 80 * s} L{x + 210 * s} {y + 30 * s}", "none", ink, 12 * s)
    body += path(f"M{x + 104 * s} {y + 80 * s} L{x + 210 * s} {y + 30 * s}", "none", "#8a8a80", 6 * s)
    return group(body, f"rotate(28 {x + 60 * s} {y + 100 * s})")


def hand_picto(cx, cy, s, ink, angle=0, point=False):
    """A simple hand: a mitten palm with a thumb, or a pointing finger."""
    skin = "#f0c8a0"
    if point:
        b = (rect(cx - 16 * s, cy - 120 * s, 32 * s, 110 * s, skin, ink, 5, 16 * s)
             + rect(cx - 44 * s, cy - 30 * s, 88 * s, 90 * s, skin, ink, 5, 28 * s)
             + rect(cx - 54 * s, cy + 50 * s, 108 * s, 40 * s, "#4f6f8a", ink, 5, 8))
        return group(b, f"rotate({angle} {cx} {cy}) translate(0 {120 * s:.0f})")
    b = (rect(cx - 48 * s, cy - 40 * s, 96 * s, 86 * s, skin, ink, 5, 30 * s)
         + rect(cx + 30 * s, cy - 30 * s, 44 * s, 26 * s, skin, ink, 5, 13 * s)
         + rect(cx - 58 * s, cy + 40 * s, 116 * s, 40 * s, "#4f6f8a", ink, 5, 8))
    return group(b, f"rotate({angle} {cx} {cy})")


def poster_art(defs, pal):
    ink = pal["ink"]
    paper = pal["paper"]
    out = rect(332, 112, 856, 1180, "#000", rx=6, extra=op(0.25))
    out += rect(320, 100, 860, 1180, defs.vgrad(shade(paper, 1.03), shade(paper, 0.9)), shade(paper, 0.6), 6, 6)
    out += rect(346, 126, 808, 1128, "none", "#b0402a", 8, 4)
    for px, py in ((345, 124), (1155, 124), (345, 1256), (1155, 1256)):
        out += circle(px, py, 12, "#b0402a", "#5a1a10", 3)
    panels = [(372, 150), (782, 150), (372, 712), (782, 712)]
    pw, ph = 350, 520
    for i, (px, py) in enumerate(panels):
        out += rect(px, py, pw, ph, shade(paper, 0.96), ink, 5, 10)
        out += circle(px + 62, py + 64, 56, "#b0402a", "#5a1a10", 4)
        out += text_digits(px + 42, py + 24, 80, str(i + 1), "#fff6e0")
        cx, cy = px + pw / 2, py + ph / 2 + 40
        if i == 0:
            out += oil_can_picto(defs, px + 70, py + 110, 1.1, ink)
            out += drop(cx + 70, cy + 10, 18) + drop(cx + 64, cy + 60, 14)
            out += gear(defs, cx - 20, cy + 150, 70, 10, BRASS) + gear(defs, cx + 96, cy + 130, 46, 8, BRASS, 12)
        elif i == 1:
            out += circle(cx - 30, cy + 40, 34, BRASS, ink, 5)
            out += line(cx - 30, cy + 40, cx + 60, cy - 70, ink, 18)
            out += hand_picto(cx + 74, cy - 84, 0.9, ink, -20)
            out += path(f"M{cx - 120} {cy + 140} A150 150 0 0 1 {cx - 130} {cy - 70}", "none", "#b0402a", 10)
            out += arrow(cx - 130, cy - 60, cx - 110, cy - 110, "#b0402a", 10)
            out += rect(cx - 130, cy + 110, 200, 90, pal["wood"], ink, 5, 8)
        elif i == 2:
            out += rect(cx - 100, cy + 60, 200, 120, BRASS, ink, 5, 10)
            out += rect(cx - 60, cy + 105, 120, 20, "#1a1208", ink, 3, 6)
            out += coin(defs, cx, cy - 90, 56)
            out += arrow(cx, cy - 20, cx, cy + 90, "#b0402a", 10)
        else:
            out += rect(cx - 120, cy - 60, 240, 260, pal["wood"], ink, 5, 8)
            out += circle(cx, cy - 10, 38, "#d8332a", ink, 5)
            out += hand_picto(cx, cy - 52, 0.8, ink, 180, point=True)
            out += rect(cx - 80, cy + 140, 160, 60, shade(pal["wood"], 1.15), ink, 5, 6)
            out += rect(cx - 70, cy + 128, 140, 16, "#1a120a")
            for k in (-1, 1):
                out += line(cx + k * 100, cy + 170, cx + k * 140, cy + 170, ink, 6)
                out += line(cx + k * 96, cy + 196, cx + k * 130, cy + 214, ink, 6)
    return out


@draws("automaton_poster", "poster_big")
def automaton_poster(o, pal, defs):
    return fitted(o, 320, 100, 860, 1180, poster_art(defs, pal), "middle")


# ---------------------------------------------------------------------- the note by the fuse box
def fuse_picto(x, y, w, h, ink):
    """A fuse as the note draws it: a glass tube with brass caps."""
    return (rect(x + w * 0.2, y, w * 0.6, h, "#d8eef0", ink, 5, 8) + line(x + w * 0.2, y + h / 2, x + w * 0.8, y + h / 2, ink, 4)
            + rect(x, y - h * 0.1, w * 0.22, h * 1.2, BRASS, ink, 5, 6) + rect(x + w * 0.78, y - h * 0.1, w * 0.22, h * 1.2, BRASS, ink, 5, 6))


def note_art(defs, pal):
    ink = "#2a3a4a"
    paper = pal["paper"]
    out = rect(314, 120, 880, 1150, "#000", rx=4, extra=op(0.25))
    out += path("M300 100 L1200 100 L1196 1240 L1150 1262 L304 1250 Z", defs.vgrad(shade(paper, 1.04), shade(paper, 0.9)), shade(paper, 0.6), 5)
    out += circle(750, 150, 22, "#c0302a", "#5a1010", 4) + circle(744, 144, 6, "#fff", extra=op(0.6))
    # the fuse box with its empty socket (dashed where the fuse should be)
    out += rect(380, 240, 300, 360, "#8c969c", ink, 7, 12)
    out += rect(420, 300, 220, 120, "#f4f0e6", ink, 5, 10)
    out += rect(450, 335, 160, 50, "none", "#c0302a", 6, 6, ' stroke-dasharray="18 12"')
    out += rect(470, 460, 120, 100, "#2a2e2c", ink, 4, 6) + rect(500, 470, 60, 30, "#d8332a", ink, 3, 6)
    out += path("M770 330 l60 -40 l-10 40 l60 -40", "none", "#c0302a", 8)
    # the arrow down to the automaton
    out += arrow(760, 430, 900, 620, ink, 14)
    # the owl automaton with its drawer open, the fuse coming out of it
    ax, ay = 780, 660
    out += rect(ax, ay + 130, 300, 330, pal["wood"], ink, 7, 10)
    out += ellipse(ax + 150, ay + 70, 80, 70, BRASS, ink, 6)
    out += circle(ax + 120, ay + 60, 18, "#fff", ink, 4) + circle(ax + 180, ay + 60, 18, "#fff", ink, 4)
    out += poly([(ax + 90, ay + 10), (ax + 110, ay - 30), (ax + 125, ay + 4)], BRASS, ink, 5)
    out += poly([(ax + 210, ay + 10), (ax + 190, ay - 30), (ax + 175, ay + 4)], BRASS, ink, 5)
    out += poly([(ax + 140, ay + 84), (ax + 160, ay + 84), (ax + 150, ay + 100)], "#c0702a", ink, 3)
    out += rect(ax + 100, ay + 190, 100, 70, "#c9a24a", ink, 4, 6) + circle(ax + 150, ay + 320, 28, "#d8332a", ink, 4)
    out += rect(ax + 70, ay + 400, 160, 80, shade(pal["wood"], 1.15), ink, 6, 6)
    out += fuse_picto(430, 980, 240, 80, ink)
    out += arrow(ax + 60, ay + 440, 690, 1000, "#c0302a", 12)
    out += scribble(380, 1160, 300, ink, 5, 2, 34)
    return out


@draws("pinned_note", "note_big")
def pinned_note(o, pal, defs):
    return fitted(o, 300, 100, 900, 1170, note_art(defs, pal), "middle")


# ---------------------------------------------------------------------- the blackboard
def blackboard_art(defs, pal):
    wood = pal["wood"]
    out = rect(160, 112, 1190, 1090, "#000", rx=10, extra=op(0.3))
    out += box(defs, 150, 100, 1200, 1100, wood, 12, 7)
    out += rect(190, 140, 1120, 1000, defs.vgrad("#2e3a34", "#1e2824"), "#141a18", 6, 6)
    out += rect(180, 1150, 1140, 30, shade(wood, 0.8), shade(wood, 0.45), 4, 4)
    out += rect(260, 1138, 60, 16, CHALK, rx=6) + rect(980, 1136, 90, 22, "#6a6e70", rx=4)
    for k in range(5):
        out += path(f"M{230 + k * 210} {260 + (k * 37) % 500} q80 -30 170 10", "none", CHALK, 18, sop(0.05))
    c = CHALK
    # the orrery: a sun, arms to planets, its base and gear train below, one gear missing
    sx, sy = 540, 460
    out += circle(sx, sy, 60, "none", c, 8)
    for a in range(0, 360, 45):
        out += line(sx + 74 * math.cos(math.radians(a)), sy + 74 * math.sin(math.radians(a)),
                    sx + 100 * math.cos(math.radians(a)), sy + 100 * math.sin(math.radians(a)), c, 7)
    for r, a, pr in ((170, -20, 22), (250, 200, 30), (330, -60, 36)):
        out += circle(sx, sy, r, "none", c, 3, ' stroke-dasharray="6 14"')
        px, py = sx + r * math.cos(math.radians(a)), sy + r * math.sin(math.radians(a))
        out += line(sx, sy, px, py, c, 6) + circle(px, py, pr, "#2e3a34", c, 7)
    out += line(sx, sy + 60, sx, 840, c, 10)
    out += path(f"M{sx - 150} 960 L{sx + 150} 960 L{sx + 110} 880 L{sx - 110} 880 Z", "none", c, 8)
    out += poly(gear_pts(sx - 80, 800, 64, 8, 20), "none", c, 7) + circle(sx - 80, 800, 16, "none", c, 6)
    out += poly(gear_pts(sx + 84, 790, 70, 9, 20), "none", c, 6, ' stroke-dasharray="16 12"')
    out += circle(sx + 84, 790, 16, "none", c, 5, ' stroke-dasharray="8 8"')
    # an arrow from the missing gear to the dark corner under the roof, a flashlight shining in
    out += path(f"M{sx + 170} 790 C 800 800 880 760 930 690", "none", c, 8)
    out += arrow(900, 740, 940, 672, c, 8)
    out += line(880, 640, 1290, 640, c, 8)
    out += line(1290, 640, 1290, 260, c, 8)
    out += line(880, 300, 1290, 560, c, 10)
    out += poly([(1290, 640), (1290, 560), (1120, 452), (1120, 640)], "#0c100e")
    for k in range(6):
        out += line(1130 + k * 28, 630, 1150 + k * 28, 470 + k * 16, c, 3, sop(0.45))
    out += poly(gear_pts(1230, 606, 22, 7), "none", c, 4)
    out += rect(950, 880, 150, 56, "none", c, 7, 12) + rect(1100, 864, 36, 88, "none", c, 7, 6)
    for ex in (1170, 1220, 1270):
        out += line(1140, 880, ex, 664, c, 4, ' stroke-dasharray="14 10"')
    return out


@draws("blackboard", "blackboard_big")
def blackboard(o, pal, defs):
    return fitted(o, 150, 100, 1200, 1100, blackboard_art(defs, pal), "middle")
