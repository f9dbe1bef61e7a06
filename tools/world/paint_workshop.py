"""The workshop's objects, drawn for paint.py's catalogue (see its docstring for the conventions).

The workshop is sage green plaster over brown planks, with brass fittings and rust. Until the
power comes back it is dim: the darkness pictures lie over the far corners and the bench and
lamps have a dark state of their own.
"""
import math

from paint import (box, circle, draws, ellipse, group, knob, line, path, poly, rect, shade,  # noqa: F401
                   shadow, shape, star_points, text_digits, planet)

BRASS = "#c9a24a"
RUST = "#9a4a22"
STEEL = "#8c969c"
IRON = "#4e5659"
OIL = "#3a2a10"
GLOW = "#ffe7a0"
CHALK = "#eef2ea"
DARK = "#0e2226"       # the unlit workshop's shadow colour
ATTIC = "#4a4f86"      # the observatory's wall colour, glimpsed through the hatch
STUDY = "#e9cf9f"      # the study's wall colour, seen through the green door


def op(a):
    return f' fill-opacity="{a}"'


def sop(a):
    return f' stroke-opacity="{a}"'


# ---------------------------------------------------------------------- small helpers
def gear_pts(cx, cy, r, teeth, depth=None, rot=0.0):
    depth = depth if depth is not None else r * 0.18
    pts = []
    n = teeth * 4
    for i in range(n):
        a = math.radians(rot) + 2 * math.pi * i / n
        rr = r if (i % 4) in (1, 2) else r - depth
        pts.append((cx + rr * math.cos(a), cy + rr * math.sin(a)))
    return pts


def gear(defs, cx, cy, r, teeth, colour=BRASS, rot=0.0, dashed=False, hub=True):
    """A cog: toothed rim, a darker hub and spokes."""
    if dashed:
        return (poly(gear_pts(cx, cy, r, teeth, rot=rot), "none", colour, max(3, r * 0.06),
                     f' stroke-dasharray="{r * 0.18:.0f} {r * 0.14:.0f}"')
                + circle(cx, cy, r * 0.25, "none", colour, max(3, r * 0.05), f' stroke-dasharray="{r * 0.1:.0f} {r * 0.1:.0f}"'))
    out = poly(gear_pts(cx, cy, r, teeth, rot=rot), defs.vgrad(shade(colour, 1.2), shade(colour, 0.75)), shade(colour, 0.5),
               max(2, r * 0.05))
    if hub:
        out += circle(cx, cy, r * 0.62, "none", shade(colour, 0.6), max(2, r * 0.05))
        for k in range(4):
            a = math.radians(rot + 45 + k * 90)
            out += line(cx, cy, cx + r * 0.6 * math.cos(a), cy + r * 0.6 * math.sin(a), shade(colour, 0.6), max(2, r * 0.09))
        out += circle(cx, cy, r * 0.2, shade(colour, 0.55), shade(colour, 0.35), max(2, r * 0.04))
    return out


def arrow(x1, y1, x2, y2, colour, sw=14):
    """A plain pictogram arrow with a filled head."""
    a = math.atan2(y2 - y1, x2 - x1)
    hl = sw * 3.2
    bx, by = x2 - hl * 0.8 * math.cos(a), y2 - hl * 0.8 * math.sin(a)
    p1 = (x2 - hl * math.cos(a) + hl * 0.6 * math.sin(a), y2 - hl * math.sin(a) - hl * 0.6 * math.cos(a))
    p2 = (x2 - hl * math.cos(a) - hl * 0.6 * math.sin(a), y2 - hl * math.sin(a) + hl * 0.6 * math.cos(a))
    return line(x1, y1, bx, by, colour, sw) + poly([(x2, y2), p1, p2], colour, colour, sw * 0.4)


def planks(defs, x, y, w, h, colour, n, vertical=False, sw=4):
    """A face of boards: n planks, each its own slight tone, with dark seams."""
    out = rect(x, y, w, h, defs.vgrad(shade(colour, 1.08), shade(colour, 0.85)))
    for i in range(n):
        t = 1.0 + (0.06 if i % 3 == 0 else -0.05 if i % 3 == 1 else 0.0)
        if vertical:
            px = x + i * w / n
            out += rect(px, y, w / n, h, shade(colour, t), extra=op(0.5))
            if i:
                out += line(px, y, px, y + h, shade(colour, 0.55), sw)
        else:
            py = y + i * h / n
            out += rect(x, py, w, h / n, shade(colour, t), extra=op(0.5))
            if i:
                out += line(x, py, x + w, py, shade(colour, 0.55), sw)
    return out


def nail(cx, cy, r=7):
    return circle(cx, cy, r, "#5a5a58", "#2a2a28", 2) + circle(cx - r * 0.3, cy - r * 0.3, r * 0.35, "#fff", extra=op(0.5))


def bolt_head(defs, cx, cy, r, rusty=True):
    col = "#8a5a3a" if rusty else STEEL
    pts = [(cx + r * math.cos(math.radians(a + 30)), cy + r * math.sin(math.radians(a + 30))) for a in range(0, 360, 60)]
    out = circle(cx + r * 0.15, cy + r * 0.2, r * 1.05, "#000", extra=op(0.3))
    out += poly(pts, defs.vgrad(shade(col, 1.25), shade(col, 0.7)), shade(col, 0.45), max(2, r * 0.12))
    out += circle(cx, cy, r * 0.45, "none", shade(col, 0.55), max(2, r * 0.08))
    if rusty:
        out += ellipse(cx - r * 0.35, cy + r * 0.2, r * 0.3, r * 0.22, RUST, extra=op(0.8))
        out += ellipse(cx + r * 0.4, cy - r * 0.35, r * 0.22, r * 0.16, "#b8602a", extra=op(0.8))
    else:
        out += circle(cx - r * 0.35, cy - r * 0.35, r * 0.2, "#fff", extra=op(0.5))
    return out


def drop(cx, cy, s, colour=OIL):
    """A drop of oil, pointed at the top, with a shine."""
    return (path(f"M{cx:.0f} {cy - s:.0f} C{cx + s * 0.2:.0f} {cy - s * 0.4:.0f} {cx + s * 0.7:.0f} {cy + s * 0.05:.0f} "
                 f"{cx + s * 0.7:.0f} {cy + s * 0.4:.0f} A{s * 0.7:.0f} {s * 0.6:.0f} 0 0 1 {cx - s * 0.7:.0f} {cy + s * 0.4:.0f} "
                 f"C{cx - s * 0.7:.0f} {cy + s * 0.05:.0f} {cx - s * 0.2:.0f} {cy - s * 0.4:.0f} {cx:.0f} {cy - s:.0f} Z",
                 colour, shade(colour, 0.6), max(2, s * 0.08))
            + ellipse(cx - s * 0.25, cy + s * 0.25, s * 0.14, s * 0.22, "#fff", extra=op(0.55)))


def coin(defs, cx, cy, r, edge=False):
    """An old gold coin: a rim and a little star struck in it (or seen edge on)."""
    if edge:
        return (rect(cx - r, cy - r * 0.22, r * 2, r * 0.44, defs.vgrad("#f2cf6a", "#a87a1e"), "#7a5410", max(2, r * 0.08), r * 0.2)
                + line(cx - r * 0.8, cy, cx + r * 0.8, cy, "#7a5410", max(1.5, r * 0.05), sop(0.5)))
    return (circle(cx, cy, r, defs.vgrad("#f6d878", "#b8862a"), "#7a5410", max(2, r * 0.1))
            + circle(cx, cy, r * 0.74, "none", "#9a6c1c", max(1.5, r * 0.06))
            + poly(star_points(cx, cy, r * 0.42, r * 0.18, 5), "#a8781e")
            + circle(cx - r * 0.4, cy - r * 0.4, r * 0.18, "#fff", extra=op(0.55)))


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


def soft_dark(x, y, w, h, colour=DARK, layers=4, a=0.33, rx=None):
    """A deep shadow with a soft edge: a few stacked translucent rounded shapes, denser inwards."""
    out = ""
    step = min(w, h) * 0.045
    for i in range(layers):
        ins = i * step
        r = rx if rx is not None else min(w, h) * 0.18
        out += rect(x + ins, y + ins, w - 2 * ins, h - 2 * ins, colour, rx=max(4, r - ins * 0.5), extra=op(a))
    return out


def hint_dim(x, y, w, h, a=0.45):
    return rect(x, y, w, h, DARK, extra=op(a))


def ceiling_band(defs, pal):
    """The workshop's ceiling beam across the top of each wall, so the four walls read as one room."""
    out = rect(0, 0, 1500, 56, defs.vgrad(shade(pal["wood_dark"], 0.9), pal["wood_dark"]))
    out += rect(0, 56, 1500, 12, "#000", extra=op(0.18))
    for x in range(60, 1500, 240):
        out += rect(x, 8, 60, 40, shade(pal["wood_dark"], 0.75), shade(pal["wood_dark"], 0.5), 3, 4)
    return out


def pipe_run(defs, x, y, w, h, colour="#6d7a74"):
    """A thin service pipe along the wall (with brackets)."""
    horiz = w > h
    g = defs.vgrad(shade(colour, 1.25), shade(colour, 0.75)) if horiz else defs.hgrad(shade(colour, 1.25), shade(colour, 0.75))
    out = rect(x, y, w, h, g, shade(colour, 0.5), 3, min(w, h) / 2)
    n = int((w if horiz else h) / 260)
    for i in range(1, n + 1):
        if horiz:
            bx = x + i * w / (n + 1)
            out += rect(bx - 8, y - 6, 16, h + 12, shade(colour, 0.6), rx=3)
        else:
            by = y + i * h / (n + 1)
            out += rect(x - 6, by - 8, w + 12, 16, shade(colour, 0.6), rx=3)
    return out


def fitted(o, bx, by, bw, bh, body, align="bottom"):
    """Places a drawing made for the box (bx, by, bw, bh) into o's rectangle at one scale, so a
    wall object and its closer look are the same picture."""
    s = min(o.w / bw, o.h / bh)
    dx = o.x + (o.w - bw * s) / 2
    dy = o.y + (o.h - bh * s) if align == "bottom" else o.y + (o.h - bh * s) / 2
    if abs(s - 1) < 1e-6 and abs(dx - bx) < 1e-6 and abs(dy - by) < 1e-6:
        return body
    return group(body, f"translate({dx:.1f} {dy:.1f}) scale({s:.4f}) translate({-bx} {-by})")


def item(kind, x, y, w, h, state, pal, defs):
    """An item in its place, drawn by the items' own drawing."""
    import paint
    import world
    return paint.draw(world.O(kind, x, y, w, h, state), pal, defs)


# ---------------------------------------------------------------------- the clockwork owl
# The owl and its cabinet are drawn in the closer look's frame (300..1200 x 60..1300); the wall
# shows the same drawing scaled. Its working parts take their rectangles from that frame.
AUTO = (300, 60, 900, 1240)
OIL_CUP = (420, 300, 200, 200)
GEAR_WIN = (700, 300, 360, 300)
CRANK = (1060, 560, 200, 300)
COIN_SLOT = (640, 620, 220, 180)
RED_BUTTON = (640, 860, 220, 180)


def oil_cup_art(defs, r, shiny):
    x, y, w, h = r
    cx = x + w / 2
    out = rect(cx - 22, y + h * 0.62, 44, h * 0.38, defs.hgrad(shade(BRASS, 1.2), shade(BRASS, 0.7)), shade(BRASS, 0.45), 4)
    out += path(f"M{cx - 62} {y + h * 0.3} L{cx + 62} {y + h * 0.3} L{cx + 38} {y + h * 0.66} L{cx - 38} {y + h * 0.66} Z",
                defs.vgrad(shade(BRASS, 1.25), shade(BRASS, 0.7)), shade(BRASS, 0.45), 5)
    out += ellipse(cx, y + h * 0.3, 62, 16, OIL if shiny else "#3a2a1a", shade(BRASS, 0.45), 5)
    # the hinged lid, tipped back
    out += path(f"M{cx - 58} {y + h * 0.27} L{cx - 30} {y + h * 0.08} L{cx + 56} {y + h * 0.1} L{cx + 58} {y + h * 0.27} Z",
                shade(BRASS, 0.9), shade(BRASS, 0.45), 4)
    out += circle(cx + 58, y + h * 0.27, 9, shade(BRASS, 0.6))
    if shiny:
        out += line(cx - 44, y + h * 0.36, cx - 30, y + h * 0.6, "#fff", 7, sop(0.6))
        out += drop(cx + 30, y + h * 0.78, 16)
    else:
        out += ellipse(cx + 20, y + h * 0.48, 14, 10, RUST, extra=op(0.8))
        out += ellipse(cx - 25, y + h * 0.55, 9, 7, RUST, extra=op(0.8))
    return out


def spring(cx, cy, r, tight, colour="#6a6e70"):
    turns = 7 if tight else 3
    d = f"M{cx:.0f} {cy:.0f}"
    pts = 16 * turns
    for i in range(1, pts + 1):
        a = i / 16 * 2 * math.pi
        rr = r * (i / pts) if tight else r * (0.3 + 0.7 * i / pts)
        d += f" L{cx + rr * math.cos(a):.1f} {cy + rr * math.sin(a):.1f}"
    return path(d, "none", colour, 5)


def gear_window_art(defs, r, free, tight=False):
    x, y, w, h = r
    out = rect(x + 8, y + 12, w - 16, h - 20, defs.vgrad(shade(BRASS, 1.15), shade(BRASS, 0.65)), shade(BRASS, 0.4), 6, 26)
    gx, gy, gw, gh = x + 30, y + 34, w - 60, h - 64
    out += rect(gx, gy, gw, gh, "#1c2420", shade(BRASS, 0.4), 5, 16)
    col = "#d8b458" if free else "#8a6a3a"
    rot = 12 if free else 0
    out += gear(defs, gx + gw * 0.32, gy + gh * 0.42, gh * 0.36, 12, col, rot)
    out += gear(defs, gx + gw * 0.7, gy + gh * 0.34, gh * 0.26, 9, col, -rot + 10)
    out += gear(defs, gx + gw * 0.74, gy + gh * 0.8, gh * 0.18, 8, col, rot)
    out += spring(gx + gw * 0.3, gy + gh * 0.82, gh * 0.14, tight)
    if free:
        for gx0, gy0, gr in ((gx + gw * 0.32, gy + gh * 0.42, gh * 0.45), (gx + gw * 0.7, gy + gh * 0.34, gh * 0.34)):
            out += path(f"M{gx0 - gr * 0.7:.0f} {gy0 - gr * 0.7:.0f} A{gr:.0f} {gr:.0f} 0 0 1 {gx0 + gr * 0.2:.0f} {gy0 - gr:.0f}",
                        "none", "#fff2c0", 5, sop(0.7))
    else:
        for px, py, s in ((0.2, 0.3, 16), (0.45, 0.55, 12), (0.66, 0.25, 14), (0.8, 0.72, 10), (0.35, 0.7, 11)):
            out += ellipse(gx + gw * px, gy + gh * py, s, s * 0.7, "#b0521e", extra=op(0.85))
    # the glass: a pale sheen across the window
    out += path(f"M{gx + 10} {gy + gh * 0.55} L{gx + gw * 0.35} {gy + 8} L{gx + gw * 0.5} {gy + 8} L{gx + 10} {gy + gh * 0.85} Z",
                "#fff", extra=op(0.18))
    out += rect(gx, gy, gw, gh, "#a8d0c8", extra=op(0.08))
    for sx, sy in ((x + 22, y + 24), (x + w - 22, y + 24), (x + 22, y + h - 20), (x + w - 22, y + h - 20)):
        out += circle(sx, sy, 7, shade(BRASS, 0.55))
    return out


def crank_art(defs, r, up):
    x, y, w, h = r
    hx, hy = x + w * 0.45, y + h * 0.5
    ex, ey = (x + w * 0.68, y + h * 0.12) if up else (x + w * 0.68, y + h * 0.88)
    out = circle(hx + 6, hy + 10, 46, "#000", extra=op(0.25))
    out += circle(hx, hy, 44, defs.vgrad(shade(BRASS, 1.2), shade(BRASS, 0.65)), shade(BRASS, 0.4), 6)
    out += line(hx + 6, hy + 10, ex + 6, ey + 10, "#000", 30, sop(0.2))
    out += line(hx, hy, ex, ey, shade(IRON, 1.2), 30)
    out += line(hx, hy, ex, ey, shade(IRON, 1.6), 8, sop(0.6))
    out += circle(hx, hy, 16, shade(BRASS, 0.5))
    # the wooden handle at the end, pointing at the viewer
    out += ellipse(ex + 4, ey + 6, 30, 30, "#000", extra=op(0.25))
    out += circle(ex, ey, 28, defs.vgrad("#b06a36", "#6a3a1a"), "#4a2410", 5)
    out += circle(ex - 8, ey - 8, 8, "#fff", extra=op(0.45))
    return out


def coin_slot_art(defs, r, has_coin):
    x, y, w, h = r
    cx = x + w / 2
    out = rect(x + 18, y + 16, w - 36, h - 32, defs.vgrad(shade(BRASS, 1.2), shade(BRASS, 0.7)), shade(BRASS, 0.4), 6, 14)
    sy = y + h * 0.62
    if has_coin:
        out += path(f"M{cx - 46} {sy} A46 46 0 0 1 {cx + 46} {sy} Z", defs.vgrad("#f6d878", "#b8862a"), "#7a5410", 5)
        out += path(f"M{cx - 32} {sy} A32 32 0 0 1 {cx + 32} {sy}", "none", "#9a6c1c", 3)
        out += poly(star_points(cx, sy - 20, 14, 6, 5), "#a8781e")
        out += circle(cx - 18, sy - 28, 6, "#fff", extra=op(0.6))
    else:
        out += arrow(cx, y + 32, cx, sy - 22, shade(BRASS, 0.45), 8)
    out += rect(cx - 58, sy - 6, 116, 18, "#1a1208", shade(BRASS, 0.35), 4, 8)
    for sx in (x + 32, x + w - 32):
        out += circle(sx, y + 30, 5, shade(BRASS, 0.5)) + circle(sx, y + h - 30, 5, shade(BRASS, 0.5))
    return out


def red_button_art(defs, r):
    x, y, w, h = r
    cx, cy = x + w / 2, y + h / 2
    out = circle(cx + 6, cy + 10, 76, "#000", extra=op(0.25))
    out += circle(cx, cy, 74, defs.vgrad(shade(BRASS, 1.2), shade(BRASS, 0.6)), shade(BRASS, 0.4), 6)
    out += circle(cx, cy, 56, "#3a0c08")
    out += circle(cx, cy - 6, 52, defs.vgrad("#ff6a52", "#a8180e"), "#6a0e08", 5)
    out += ellipse(cx - 16, cy - 26, 20, 12, "#fff", extra=op(0.55))
    return out


def owl(defs, state):
    """The owl on its perch: brass feathers, a beak, ear tufts; eyes shut, open or glowing."""
    cx = 750
    dull = state in ("dry", "")
    body = "#9a7a44" if dull else "#d2a84a"
    dark = shade(body, 0.55)
    out = shadow(610, 292, 280, 14, 0.3)
    out += rect(600, 268, 300, 30, defs.vgrad(shade(BRASS, 1.1), shade(BRASS, 0.6)), shade(BRASS, 0.4), 4, 8)
    # body and head as one rounded shape, ear tufts on top
    out += path(f"M{cx - 118} 262 C{cx - 150} 170 {cx - 130} 110 {cx - 110} 70 L{cx - 70} 108 "
                f"C{cx - 30} 96 {cx + 30} 96 {cx + 70} 108 L{cx + 110} 70 C{cx + 130} 110 {cx + 150} 170 {cx + 118} 262 Z",
                defs.vgrad(shade(body, 1.2), shade(body, 0.75)), dark, 7)
    # wings, breast feathers as scallops
    out += path(f"M{cx - 118} 170 C{cx - 160} 220 {cx - 140} 250 {cx - 96} 262 C{cx - 100} 220 {cx - 104} 190 {cx - 118} 170 Z",
                shade(body, 0.8), dark, 5)
    out += path(f"M{cx + 118} 170 C{cx + 160} 220 {cx + 140} 250 {cx + 96} 262 C{cx + 100} 220 {cx + 104} 190 {cx + 118} 170 Z",
                shade(body, 0.8), dark, 5)
    for row, yy in enumerate((210, 232, 252)):
        for k in range(-2 + (row % 2), 3, 2):
            out += path(f"M{cx + k * 22 - 18} {yy} q18 16 36 0", "none", dark, 4)
    # eyes in brass rims
    for ex in (cx - 50, cx + 50):
        out += circle(ex, 160, 42, defs.vgrad(shade(BRASS, 1.3), shade(BRASS, 0.7)), dark, 5)
        if state in ("dry", "oiled", ""):
            out += circle(ex, 160, 30, shade(body, 0.7), dark, 3)
            out += path(f"M{ex - 28} 162 q28 16 56 0", "none", shade(body, 0.4), 5)
        elif state == "done":
            out += circle(ex, 160, 70, defs.rgrad("#fff6b0", "#ffd84a", 0.0), extra=op(0.9))
            out += circle(ex, 160, 30, "#fff0a0", "#e0a020", 4)
            out += circle(ex, 160, 12, "#fffbe8")
        else:
            out += circle(ex, 160, 30, "#f6ecc8", dark, 3)
            out += circle(ex, 162, 16, "#1a140c")
            out += circle(ex - 6, 155, 5, "#fff")
    out += poly([(cx - 14, 190), (cx + 14, 190), (cx, 220)], "#c0702a", "#6a3a10", 4)
    if dull:
        for px, py, s in ((cx - 80, 240, 14), (cx + 70, 120, 11), (cx + 90, 230, 16), (cx - 60, 110, 9), (cx + 20, 248, 10)):
            out += ellipse(px, py, s, s * 0.7, RUST, extra=op(0.85))
    else:
        out += path(f"M{cx - 100} 150 C{cx - 110} 120 {cx - 100} 100 {cx - 88} 92", "none", "#fff", 8, sop(0.55))
        out += ellipse(cx - 70, 225, 10, 26, "#fff", extra=op(0.25))
    if state == "oiled":
        out += drop(cx + 96, 215, 14) + drop(cx - 108, 250, 12)
    return out


def automaton_art(defs, pal, state):
    wood = pal["wood"]
    out = shadow(360, 1288, 780, 26, 0.35)
    # the cabinet
    out += box(defs, 360, 300, 780, 950, wood, 14, 7)
    out += rect(340, 280, 820, 40, defs.vgrad(shade(wood, 1.2), shade(wood, 0.75)), shade(wood, 0.5), 6, 8)
    out += rect(348, 1240, 804, 44, defs.vgrad(shade(wood, 0.9), shade(wood, 0.6)), shade(wood, 0.45), 6, 6)
    out += rect(400, 620, 700, 440, "none", shade(wood, 0.6), 5, 16)
    for bx, by in ((362, 302), (1110, 302), (362, 1210), (1110, 1210)):
        out += rect(bx, by, 28, 28, shade(BRASS, 0.95), shade(BRASS, 0.5), 3, 4)
    if state in ("dry", ""):
        for px, py in ((470, 700), (1020, 980), (430, 1130), (980, 680)):
            out += ellipse(px, py, 16, 10, shade(wood, 0.6), extra=op(0.5))
    out += owl(defs, state)
    out += oil_cup_art(defs, OIL_CUP, state not in ("dry", ""))
    out += gear_window_art(defs, GEAR_WIN, state not in ("dry", ""), state in ("wound", "coin", "drawer", "done"))
    out += coin_slot_art(defs, COIN_SLOT, state == "coin")
    out += red_button_art(defs, RED_BUTTON)
    out += crank_art(defs, CRANK, state in ("wound", "coin", "drawer", "done"))
    # the little drawer at the bottom
    if state in ("drawer", "done"):
        out += rect(570, 1080, 360, 160, "#1a120a", shade(wood, 0.4), 5, 6)
        out += path("M570 1080 L540 1120 L540 1230 L570 1240 Z", shade(wood, 0.65), shade(wood, 0.4), 4)
        out += path("M930 1080 L960 1120 L960 1230 L930 1240 Z", shade(wood, 0.55), shade(wood, 0.4), 4)
        out += path("M540 1120 L960 1120 L960 1230 L540 1230 Z", defs.vgrad("#3a2a1c", "#5a4028"), shade(wood, 0.4), 4)
        out += rect(520, 1226, 460, 66, defs.vgrad(shade(wood, 1.15), shade(wood, 0.8)), shade(wood, 0.45), 6, 6)
        out += knob(defs, 750, 1259, 16, BRASS)
        out += path("M520 1292 L980 1292", "none", "#000", 10, sop(0.25))
    else:
        out += rect(580, 1090, 340, 130, "#000", rx=8, extra=op(0.25))
        out += box(defs, 584, 1094, 332, 122, shade(wood, 1.05), 8, 5)
        out += knob(defs, 750, 1155, 16, BRASS)
    return out


@draws("automaton", "automaton_big")
def automaton(o, pal, defs):
    return fitted(o, *AUTO, automaton_art(defs, pal, o.state)) + (ceiling_band(defs, pal) if o.kind == "automaton" else "")


@draws("oil_cup")
def oil_cup(o, pal, defs):
    return oil_cup_art(defs, (o.x, o.y, o.w, o.h), False)


@draws("gear_window")
def gear_window(o, pal, defs):
    return gear_window_art(defs, (o.x, o.y, o.w, o.h), o.state == "free")


@draws("crank")
def crank(o, pal, defs):
    return crank_art(defs, (o.x, o.y, o.w, o.h), o.state == "up")


@draws("coin_slot")
def coin_slot(o, pal, defs):
    return coin_slot_art(defs, (o.x, o.y, o.w, o.h), False)


@draws("red_button")
def red_button(o, pal, defs):
    return red_button_art(defs, (o.x, o.y, o.w, o.h))


@draws("gears_big")
def gears_big(o, pal, defs):
    """Inside the glass: the gear train, oiled and turning."""
    x, y, w, h = o.x, o.y, o.w, o.h
    out = rect(x, y, w, h, defs.vgrad(shade(BRASS, 1.1), shade(BRASS, 0.6)), shade(BRASS, 0.4), 10, 40)
    out += rect(x + 50, y + 50, w - 100, h - 100, defs.vgrad("#26302a", "#121814"), shade(BRASS, 0.4), 8, 24)
    cx, cy = x + w / 2, y + h / 2
    for gx, gy, r, t, rot in ((cx - 170, cy - 90, 240, 16, 10), (cx + 230, cy - 210, 150, 11, 4), (cx + 200, cy + 230, 170, 12, 20),
                              (cx - 230, cy + 290, 110, 9, 0)):
        out += gear(defs, gx, gy, r, t, "#d8b458", rot)
        out += path(f"M{gx - r * 1.05:.0f} {gy:.0f} A{r * 1.05:.0f} {r * 1.05:.0f} 0 0 1 {gx:.0f} {gy - r * 1.05:.0f}", "none",
                    "#fff2c0", 7, sop(0.6))
        out += arrow(gx + r * 0.74, gy - r * 0.74, gx + r * 1.02, gy - r * 0.2, "#fff2c0", 6)
    out += spring(cx - 250, cy + 290, 60, True, "#8a8e90")
    out += drop(cx - 40, cy + 120, 24) + drop(cx + 60, cy - 20, 18)
    out += path(f"M{x + 70} {y + h * 0.45} L{x + w * 0.35} {y + 70} L{x + w * 0.45} {y + 70} L{x + 70} {y + h * 0.6} Z", "#fff", extra=op(0.12))
    for sx, sy in ((x + 25, y + 25), (x + w - 25, y + 25), (x + 25, y + h - 25), (x + w - 25, y + h - 25)):
        out += circle(sx, sy, 10, shade(BRASS, 0.5))
    return out
