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


def floor_strip(defs, pal, y, dado=None):
    """The workshop floor and skirting behind a free-standing object in a closer look, so the
    object stands in the room rather than on a plain ground."""
    out = wainscot(defs, pal, dado if dado is not None else y - 400, y - 40)
    out += rect(0, y, 1500, 1500 - y, defs.vgrad(pal["floor_top"], pal["floor_bottom"]))
    for i in range(1, 10):
        xf = i * 1500 / 10
        out += line(xf, y, 750 + (xf - 750) * 1.8, 1500, shade(pal["floor_bottom"], 0.8), 5, sop(0.6))
    out += rect(0, y - 40, 1500, 40, defs.vgrad(shade(pal["skirting"], 1.2), pal["skirting"]))
    out += line(0, y - 40, 1500, y - 40, shade(pal["skirting"], 0.6), 4)
    out += rect(0, y, 1500, 24, "#000", extra=op(0.18))
    return out


def wainscot(defs, pal, top=640, bottom=1000):
    """Painted boards up to the dado rail, along every workshop wall (a deeper green than the
    plaster, so the brown wooden things in front stand out)."""
    wood = shade(pal["wall_bottom"], 0.78)
    out = rect(0, top, 1500, bottom - top, defs.vgrad(shade(wood, 1.05), shade(wood, 0.8)))
    for k in range(0, 1500, 75):
        out += line(k, top + 14, k, bottom, shade(wood, 0.6), 3, sop(0.8))
        out += line(k + 4, top + 14, k + 4, bottom, "#fff", 2, sop(0.08))
    out += rect(0, top - 10, 1500, 26, defs.vgrad(shade(pal["wood"], 1.1), shade(pal["wood"], 0.75)), shade(pal["wood"], 0.5), 3)  # the dado rail
    out += rect(0, top + 16, 1500, 10, "#000", extra=op(0.15))
    return out


def room_shell(defs, pal):
    """What every workshop wall shares: the boards below, the ceiling beam above."""
    return wainscot(defs, pal) + ceiling_band(defs, pal)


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
    """The brass oil cup: a funnel on a short pipe into the works, its hinged lid tipped back."""
    x, y, w, h = r
    cx = x + w / 2
    hw = w * 0.42
    out = rect(cx - 24, y + h * 0.6, 48, h * 0.4, defs.hgrad(shade(BRASS, 1.2), shade(BRASS, 0.7)), shade(BRASS, 0.45), 4)
    out += rect(cx - 36, y + h * 0.9, 72, 18, shade(BRASS, 0.8), shade(BRASS, 0.45), 4, 4)
    out += path(f"M{cx - hw} {y + h * 0.28} L{cx + hw} {y + h * 0.28} L{cx + hw * 0.45} {y + h * 0.64} L{cx - hw * 0.45} {y + h * 0.64} Z",
                defs.vgrad(shade(BRASS, 1.25), shade(BRASS, 0.7)), shade(BRASS, 0.45), 5)
    out += ellipse(cx, y + h * 0.28, hw, 18, OIL if shiny else "#3a2a1a", shade(BRASS, 0.45), 5)
    out += path(f"M{cx - hw * 0.95} {y + h * 0.25} L{cx - hw * 0.5} {y + h * 0.04} L{cx + hw * 0.9} {y + h * 0.07} L{cx + hw * 0.95} {y + h * 0.25} Z",
                shade(BRASS, 0.9), shade(BRASS, 0.45), 4)
    out += circle(cx + hw * 0.95, y + h * 0.25, 10, shade(BRASS, 0.6))
    if shiny:
        out += line(cx - hw * 0.7, y + h * 0.34, cx - hw * 0.4, y + h * 0.58, "#fff", 7, sop(0.6))
        out += drop(cx + 36, y + h * 0.78, 16)
    else:
        out += ellipse(cx + 24, y + h * 0.46, 16, 11, RUST, extra=op(0.8))
        out += ellipse(cx - 30, y + h * 0.52, 10, 8, RUST, extra=op(0.8))
        out += ellipse(cx + 6, y + h * 0.72, 9, 7, RUST, extra=op(0.8))
    return out


def spring(cx, cy, r, tight, colour="#6a6e70"):
    """The mainspring: loose, a few open turns; wound, many close turns pulled in tight."""
    turns = 5 if tight else 3
    r_out = r * 0.75 if tight else r
    d = f"M{cx:.0f} {cy:.0f}"
    pts = 16 * turns
    for i in range(1, pts + 1):
        a = i / 16 * 2 * math.pi
        rr = r_out * (0.15 + 0.85 * i / pts)
        d += f" L{cx + rr * math.cos(a):.1f} {cy + rr * math.sin(a):.1f}"
    out = path(d, "none", "#b8c0c4" if tight else colour, 3 if tight else 5)
    if tight:
        out += circle(cx, cy, r_out + 5, "none", "#d8b458", 4)
    return out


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
        out += path(f"M{cx - 58} {sy} A58 58 0 0 1 {cx + 58} {sy} Z", defs.vgrad("#f6d878", "#b8862a"), "#7a5410", 6)
        out += path(f"M{cx - 42} {sy} A42 42 0 0 1 {cx + 42} {sy}", "none", "#9a6c1c", 4)
        out += poly(star_points(cx, sy - 24, 17, 7, 5), "#a8781e")
        out += circle(cx - 24, sy - 36, 7, "#fff", extra=op(0.6))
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
    out += group(owl(defs, state), "translate(750 292) scale(1.15) translate(-750 -292)")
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
    if o.kind == "automaton":
        return room_shell(defs, pal) + fitted(o, *AUTO, automaton_art(defs, pal, o.state))
    return floor_strip(defs, pal, 1262) + fitted(o, *AUTO, automaton_art(defs, pal, o.state))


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


# ---------------------------------------------------------------------- the oil barrel
BARREL = (300, 100, 900, 1150)
WALL_BARREL = (880, 560, 380, 500)
SPOUT = (780, 836)        # the spout's mouth in the barrel's closer look


def barrel_art(defs, pal, state, wall=False):
    wood, dark = pal["wood"], pal["wood_dark"]
    out = shadow(320, 1242, 860, 30, 0.35)
    # the stand: two legs, a top frame, a low shelf where the can stands
    for lx in (340, 1110):
        out += box(defs, lx, 760, 50, 490, dark, 6, 5)
    out += box(defs, 320, 1160, 860, 36, dark, 6, 5, light=False)
    out += box(defs, 320, 760, 860, 50, shade(dark, 1.2), 6, 5)
    # the barrel: bulging staves, iron hoops
    out += path("M420 120 C360 300 360 620 420 780 L1080 780 C1140 620 1140 300 1080 120 Z",
                defs.hgrad(shade(wood, 1.15), shade(wood, 0.7)), shade(wood, 0.45), 7)
    for sx in (520, 620, 720, 820, 920, 1000):
        bend = (sx - 750) * 0.08
        out += path(f"M{sx} 124 C{sx + bend} 300 {sx + bend} 600 {sx} 776", "none", shade(wood, 0.6), 4)
    for hy, bulge in ((170, 20), (330, 40), (590, 40), (730, 20)):
        out += path(f"M{420 - bulge} {hy} L{1080 + bulge} {hy}", "none", shade(IRON, 0.9), 26)
        out += path(f"M{420 - bulge} {hy - 8} L{1080 + bulge} {hy - 8}", "none", shade(IRON, 1.5), 5, sop(0.6))
        for rx_ in (430 - bulge * 0.6, 1070 + bulge * 0.6):
            out += circle(rx_, hy, 6, shade(IRON, 0.6))
    out += ellipse(750, 122, 330, 26, shade(wood, 0.8), shade(wood, 0.45), 6)
    out += path("M470 260 C450 400 450 520 470 640", "none", "#fff", 14, sop(0.22))
    out += ellipse(680, 460, 80, 40, OIL, extra=op(0.12))
    # the brass tap on the front
    sx, sy = SPOUT
    out += rect(sx - 70, sy - 230, 140, 90, defs.vgrad(shade(BRASS, 1.2), shade(BRASS, 0.6)), shade(BRASS, 0.4), 6, 20)
    out += rect(sx - 14, sy - 290, 28, 70, shade(BRASS, 0.8), shade(BRASS, 0.4), 4)
    out += rect(sx - 70, sy - 306, 140, 30, defs.vgrad(shade(BRASS, 1.3), shade(BRASS, 0.7)), shade(BRASS, 0.4), 5, 14)
    out += rect(sx - 30, sy - 150, 60, 150, defs.hgrad(shade(BRASS, 1.3), shade(BRASS, 0.6)), shade(BRASS, 0.4), 6, 8)
    out += ellipse(sx, sy, 30, 10, "#1a1208", shade(BRASS, 0.4), 4)
    out += line(sx - 40, sy - 210, sx + 30, sy - 210, "#fff", 7, sop(0.45))
    if state == "dripping":
        out += drop(sx, sy + 52, 26)
        out += path(f"M{sx - 30} {sy - 4} q30 14 60 0", "none", OIL, 8)
    elif state == "corked":
        out += cork_art(defs)
    return out


def cork_art(defs):
    sx, sy = SPOUT
    return (path(f"M{sx - 26} {sy - 6} L{sx + 26} {sy - 6} L{sx + 34} {sy + 60} L{sx - 34} {sy + 60} Z",
                 defs.vgrad("#d8a868", "#9a6a34"), "#6a4420", 5)
            + ellipse(sx, sy + 60, 34, 10, "#c08850", "#6a4420", 4)
            + circle(sx - 10, sy + 26, 4, "#6a4420") + circle(sx + 12, sy + 40, 4, "#6a4420"))


@draws("oil_barrel", "barrel_big")
def oil_barrel(o, pal, defs):
    ground = floor_strip(defs, pal, 1220) if o.kind == "barrel_big" else ""
    return ground + fitted(o, *BARREL, barrel_art(defs, pal, o.state or "open", o.kind == "oil_barrel"))


@draws("barrel_cork")
def barrel_cork(o, pal, defs):
    from world import O
    return fitted(O("oil_barrel", *WALL_BARREL), *BARREL, cork_art(defs))


# ---------------------------------------------------------------------- the small window
@draws("small_window")
def small_window(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    wood = pal["wood"]
    out = rect(x + 10, y + h - 6, w - 4, 22, "#000", extra=op(0.2))
    out += box(defs, x, y, w, h, shade(wood, 0.9), 8, 6)
    gx, gy, gw, gh = x + 20, y + 20, w - 40, h - 40
    out += rect(gx, gy, gw, gh, defs.vgrad("#10183a", "#2c3a64"), "#1a1410", 4)
    for sx, sy, r in ((0.2, 0.15, 5), (0.7, 0.25, 4), (0.45, 0.4, 3), (0.85, 0.1, 3), (0.3, 0.6, 3)):
        out += poly(star_points(gx + gw * sx, gy + gh * sy, r * 2, r * 0.8, 4), "#fff6d0")
    out += path(f"M{gx} {gy + gh} L{gx} {gy + gh * 0.78} C{gx + gw * 0.3} {gy + gh * 0.7} {gx + gw * 0.5} {gy + gh * 0.84} "
                f"{gx + gw} {gy + gh * 0.74} L{gx + gw} {gy + gh} Z", "#0a1020")
    out += path(f"M{gx + gw} {gy + gh * 0.3} C{gx + gw * 0.7} {gy + gh * 0.34} {gx + gw * 0.55} {gy + gh * 0.45} {gx + gw * 0.4} {gy + gh * 0.5}",
                "none", "#0a1020", 6)
    out += line(gx + gw / 2, gy, gx + gw / 2, gy + gh, shade(wood, 0.8), 12)
    out += line(gx, gy + gh / 2, gx + gw, gy + gh / 2, shade(wood, 0.8), 12)
    out += path(f"M{gx + 8} {gy + gh * 0.4} L{gx + gw * 0.3} {gy + 8}", "none", "#fff", 6, sop(0.2))
    out += rect(x - 14, y + h - 12, w + 28, 24, defs.vgrad(shade(wood, 1.1), shade(wood, 0.7)), shade(wood, 0.45), 4, 4)
    return out


# ---------------------------------------------------------------------- the fuse box
FUSE_BOX = (300, 100, 900, 1150)
SOCKET = (560, 420, 380, 260)
LEVER = (540, 760, 420, 360)


def socket_art(defs, r):
    x, y, w, h = r
    out = rect(x + 20, y + 30, w - 40, h - 60, "#000", rx=20, extra=op(0.3))
    out += rect(x + 14, y + 20, w - 28, h - 56, defs.vgrad("#f4f0e6", "#c8c2b4"), "#8a8478", 6, 22)
    out += rect(x + 70, y + 80, w - 140, h - 170, "#5a564e", "#3a3630", 4, 12)
    for cx in (x + 70, x + w - 70):
        out += rect(cx - 28, y + 58, 56, h - 126, defs.vgrad(shade(BRASS, 1.25), shade(BRASS, 0.65)), shade(BRASS, 0.4), 5, 8)
        out += rect(cx - 10, y + 70, 20, h - 150, "#3a2a10", rx=6)
        out += circle(cx, y + h - 50, 9, "#6a6a66")
    out += line(x + 40, y + 34, x + w * 0.5, y + 34, "#fff", 6, sop(0.6))
    return out


def lever_art(defs, r, up, base=True):
    x, y, w, h = r
    cx = x + w / 2
    out = ""
    if base:
        out += rect(x + 40, y + 10, w - 80, h - 20, defs.vgrad("#3e4442", "#2a2e2c"), "#1a1c1a", 6, 14)
        for sx, sy in ((x + 62, y + 32), (x + w - 62, y + 32), (x + 62, y + h - 32), (x + w - 62, y + h - 32)):
            out += circle(sx, sy, 8, "#8a8e8a")
    py = y + h / 2
    # contacts above (live) and below (rest)
    for k in (-1, 1):
        out += rect(cx + k * 60 - 16, y + 40, 32, 50, BRASS, shade(BRASS, 0.4), 4, 4)
        out += rect(cx + k * 60 - 16, y + h - 90, 32, 50, shade(BRASS, 0.7), shade(BRASS, 0.4), 4, 4)
    ey = y + 60 if up else y + h - 60
    for k in (-1, 1):
        out += line(cx + k * 60, py, cx + k * 60, ey, "#000", 22, sop(0.25))
        out += line(cx + k * 60, py, cx + k * 60, ey, "#d0d6d8", 18)
        out += line(cx + k * 60 - 4, py, cx + k * 60 - 4, ey, "#fff", 4, sop(0.6))
        out += circle(cx + k * 60, py, 18, defs.vgrad(shade(BRASS, 1.2), shade(BRASS, 0.6)), shade(BRASS, 0.4), 4)
    hy = ey - 26 if up else ey + 26
    out += rect(cx - 110, hy - 26, 220, 52, defs.vgrad("#ff5a42", "#a8180e"), "#5a0a06", 6, 22)
    out += line(cx - 90, hy - 12, cx + 40, hy - 12, "#fff", 6, sop(0.5))
    if up:
        out += circle(x + w - 60, y + h / 2, 18, "#ffd84a", "#8a6a10", 4) + circle(x + w - 60, y + h / 2, 34, "#ffd84a", extra=op(0.3))
    else:
        out += circle(x + w - 60, y + h / 2, 18, "#4a3a20", "#2a2010", 4)
    return out


def fuse_box_art(defs, pal, state):
    grey = "#8c969c"
    # it hangs on the wall: its shadow falls on the wall, down and to the right
    out = rect(478, 172, 580, 1080, "#000", rx=18, extra=op(0.2))
    out += rect(600, 100, 40, 70, "#2a2a28") + rect(860, 100, 40, 70, "#2a2a28")
    out += box(defs, 460, 150, 580, 1080, grey, 16, 7)
    out += rect(500, 190, 500, 1000, defs.vgrad("#5f686c", "#4a5256"), "#33393c", 5, 10)
    # the door, swung open to the right, its inside showing a lightning sign
    out += path("M1040 170 L1190 230 L1190 1160 L1040 1210 Z", defs.hgrad(shade(grey, 0.85), shade(grey, 1.1)), shade(grey, 0.5), 6)
    out += poly([(1115, 520), (1168, 620), (1062, 620)], "#f0c830", "#2a2a28", 5)
    out += path("M1120 540 L1102 584 L1122 584 L1108 612", "none", "#2a2a28", 6)
    out += rect(1040, 300, 16, 80, "#4a4e50") + rect(1040, 1000, 16, 80, "#4a4e50")
    out += socket_art(defs, SOCKET)
    if state in ("empty", ""):
        out += lever_art(defs, LEVER, False)
    else:
        out += rect(LEVER[0] + 40, LEVER[1] + 10, LEVER[2] - 80, LEVER[3] - 20, "#2a2e2c", rx=14)
    out += line(530, 300, 530, 1120, "#2a2e2c", 10) + line(970, 300, 970, 1120, "#2a2e2c", 10)
    return out


@draws("fuse_box", "fuse_box_big")
def fuse_box(o, pal, defs):
    body = fitted(o, *FUSE_BOX, fuse_box_art(defs, pal, o.state))
    if o.kind == "fuse_box":
        return room_shell(defs, pal) + body
    return wainscot(defs, pal, 1170, 1500) + body   # it hangs just above the dado rail


@draws("fuse_socket")
def fuse_socket(o, pal, defs):
    return socket_art(defs, (o.x, o.y, o.w, o.h))


@draws("fuse_in_socket")
def fuse_in_socket(o, pal, defs):
    return socket_art(defs, (o.x, o.y, o.w, o.h)) + item("fuse", o.x + 40, o.y + 40, o.w - 80, o.h - 110, "side", pal, defs)


@draws("main_lever")
def main_lever(o, pal, defs):
    return lever_art(defs, (o.x, o.y, o.w, o.h), o.state == "up")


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


# ---------------------------------------------------------------------- the locker
LOCKER_GREEN = "#5a6a7c"   # blue-grey steel, clear of the green boards behind it


def engraved(kind, cx, cy, r, plate):
    """A shape cut into a steel plate: a dark groove with a lit lower edge."""
    return (shape(kind, cx + 3, cy + 4, r, "none", shade(plate, 1.5)) + shape(kind, cx, cy, r, shade(plate, 0.45), shade(plate, 0.3)))


def locker_body(defs, x, y, w, h, state, big):
    col = LOCKER_GREEN
    out = shadow(x, y + h, w, max(14, w * 0.05), 0.32)
    out += box(defs, x, y, w, h, col, 10, 7)
    if state == "open":
        ix, iy, iw, ih = x + 22, y + 22, w - 44, h - 44
        out += rect(ix, iy, iw, ih, defs.vgrad("#2c3632", "#1a201e"), shade(col, 0.4), 5, 6)
        out += rect(ix, iy + ih * 0.1, iw, 18, shade(col, 0.8), shade(col, 0.4), 3)
        out += rect(ix, iy + ih * 0.1 + 18, iw, 10, "#000", extra=op(0.3))
        hx, hy = x + w / 2, iy + ih * 0.1 + 30
        out += rect(hx - 20, hy, 40, 22, STEEL, IRON, 3, 4)
        out += path(f"M{hx} {hy + 20} L{hx} {hy + 70} A30 30 0 0 0 {hx + 56} {hy + 64}", "none", "#c8ced0", 14)
        out += rect(ix, iy + ih - 30, iw, 30, shade(col, 0.6))
        # the door, swung out to the left: its inside face in perspective
        dw = w * 0.2
        out += path(f"M{x} {y + 6} L{x - dw} {y + 60} L{x - dw} {y + h - 40} L{x} {y + h - 6} Z",
                    defs.hgrad(shade(col, 0.8), shade(col, 1.05)), shade(col, 0.45), 6)
        for k in range(4):
            out += line(x - dw * 0.8, y + 120 + k * 34, x - dw * 0.2, y + 110 + k * 34, shade(col, 0.5), 6)
        return out
    # vents at the top and bottom, a latch handle
    for k in range(5):
        vy = y + h * 0.05 + k * h * 0.022
        out += rect(x + w * 0.25, vy, w * 0.5, h * 0.011, "#1e2624", rx=4)
        vy = y + h * 0.87 + k * h * 0.022
        out += rect(x + w * 0.25, vy, w * 0.5, h * 0.011, "#1e2624", rx=4)
    out += rect(x + w * 0.88, y + h * 0.2, w * 0.05, h * 0.1, defs.hgrad("#c8ced0", "#6a7274"), IRON, 4, 6)
    out += line(x + w / 2, y + 20, x + w / 2, y + h - 20, shade(col, 0.6), 3, sop(0.4))
    if not big:
        px, py, pw, ph = x + w * 0.1, y + h * 0.34, w * 0.8, h * 0.34
        out += rect(px, py, pw, ph, defs.vgrad("#c0c6c8", "#7a8284"), IRON, 5, 10)
        for i, k in enumerate(("square", "triangle", "circle")):
            dx = px + pw * (0.2 + 0.3 * i)
            out += shape(k, dx, py + ph * 0.18, pw * 0.07, "#2a2e30", "#2a2e30")
            out += rect(dx - pw * 0.12, py + ph * 0.36, pw * 0.24, pw * 0.24, "#1a1e1e", "#0a0c0c", 3, 6)
        out += rect(px + pw * 0.3, py + ph * 0.78, pw * 0.4, ph * 0.12, "#1a1e1e", rx=6)
    return out


@draws("locker", "locker_big")
def locker(o, pal, defs):
    if o.kind == "locker":
        return locker_body(defs, o.x + 10, o.y + 10, o.w - 20, o.h - 20, o.state or "closed", False)
    x, y, w, h = 400, 80, 700, 1200
    out = floor_strip(defs, pal, 1250) + locker_body(defs, x, y, w, h, o.state, True)
    if o.state != "open":
        plate = "#a8b0b2"
        out += rect(424, 372, 652, 760, "#000", rx=18, extra=op(0.3))
        out += rect(420, 364, 660, 760, defs.vgrad(shade(plate, 1.15), shade(plate, 0.75)), IRON, 7, 18)
        for sx, sy in ((446, 390), (1054, 390), (446, 1098), (1054, 1098)):
            out += circle(sx, sy, 10, shade(plate, 0.6))
        import world
        lk = world.LOCKS[3]
        for i, k in enumerate(lk["labels"]):
            dx = lk["x"] + i * (lk["size"] + lk["gap"])
            out += rect(dx - 8, lk["y"] - 8, lk["size"] + 16, lk["size"] + 16, "#1a1e1e", "#0a0c0c", 5, 14)
            out += engraved(k, dx + lk["size"] / 2, 448, 50, plate)
        cx, cy = lk["check"]
        out += rect(cx - 8, cy - 8, 336, 166, "#1a1e1e", "#0a0c0c", 5, 20)
        out += line(440, 380, 900, 380, "#fff", 6, sop(0.4))
    return out


# ---------------------------------------------------------------------- the water tank
TANK = "#b87442"          # a copper tank, warm against the green walls


def tank_body(defs, x, y, w, h):
    out = shadow(x, y + h, w, max(16, w * 0.06), 0.32)
    for lx in (x + w * 0.12, x + w * 0.78):
        out += rect(lx, y + h * 0.88, w * 0.1, h * 0.12, IRON, shade(IRON, 0.5), 4)
    out += rect(x, y + h * 0.04, w, h * 0.86, defs.hgrad(shade(TANK, 1.3), shade(TANK, 0.6)), shade(TANK, 0.45), 7, w * 0.12)
    out += ellipse(x + w / 2, y + h * 0.05, w / 2, h * 0.04, shade(TANK, 1.15), shade(TANK, 0.45), 6)
    for k in range(4):
        by = y + h * (0.18 + 0.22 * k)
        out += rect(x - 4, by, w + 8, max(10, h * 0.018), shade(TANK, 0.7), shade(TANK, 0.45), 3, 4)
        for j in range(6):
            out += circle(x + w * (0.1 + 0.16 * j), by + h * 0.009, max(3, w * 0.012), shade(TANK, 1.4))
    out += rect(x + w * 0.08, y + h * 0.1, w * 0.06, h * 0.74, "#fff", rx=w * 0.03, extra=op(0.18))
    return out


def tank_opening(defs, x, y, w, h):
    out = rect(x, y, w, h, defs.vgrad("#0c1412", "#1a2a2a"), shade(TANK, 0.4), 6, 18)
    out += rect(x + w * 0.08, y + h * 0.62, w * 0.84, h * 0.3, defs.vgrad("#2a5a66", "#173840"), extra=op(0.9))
    out += path(f"M{x + w * 0.15} {y + h * 0.66} q{w * 0.1} -8 {w * 0.2} 0 t{w * 0.2} 0", "none", "#9ad0d8", 4, sop(0.6))
    return out


def tank_plate(defs, x, y, w, h):
    out = rect(x + 6, y + 10, w, h, "#000", rx=14, extra=op(0.3))
    out += rect(x, y, w, h, defs.vgrad("#a8b0ae", "#6a7472"), IRON, 6, 14)
    r = min(w, h) * 0.09
    for bx, by in ((x + w * 0.16, y + h * 0.15), (x + w * 0.84, y + h * 0.15), (x + w * 0.16, y + h * 0.85), (x + w * 0.84, y + h * 0.85)):
        out += bolt_head(defs, bx, by, r, True)
    out += rect(x + w * 0.3, y + h * 0.4, w * 0.4, h * 0.2, "none", shade("#8a9290", 0.6), 4, 6)
    out += line(x + w * 0.1, y + h * 0.06, x + w * 0.6, y + h * 0.06, "#fff", 5, sop(0.45))
    return out


@draws("water_tank")
def water_tank(o, pal, defs):
    out = pipe_run(defs, o.x + o.w * 0.45, 60, 30, o.y - 40)
    out += tank_body(defs, o.x, o.y, o.w, o.h)
    out += rect(o.x - 50, o.y + o.h * 0.7, 60, 26, "#6d7a74", shade("#6d7a74", 0.5), 3, 10)
    out += circle(o.x + o.w * 0.5, o.y + o.h * 0.14, 26, "#f0ece0", IRON, 5) + line(o.x + o.w * 0.5, o.y + o.h * 0.14, o.x + o.w * 0.5 + 14, o.y + o.h * 0.14 - 14, "#c0302a", 4)
    out += tank_opening(defs, 1090, 660, 160, 160)
    return out


@draws("tank_plate_bolted")
def tank_plate_bolted(o, pal, defs):
    return tank_plate(defs, o.x + 4, o.y + 12, o.w - 12, o.h - 26)


@draws("tank_big")
def tank_big(o, pal, defs):
    out = floor_strip(defs, pal, 1330) + tank_body(defs, 250, 20, 1000, 1360)
    ox, oy, ow, oh = 470, 420, 560, 560
    if o.state == "bolted":
        out += tank_plate(defs, ox - 30, oy - 30, ow + 60, oh + 60)
    else:
        out += rect(ox - 30, oy - 30, ow + 60, oh + 60, shade(TANK, 0.75), shade(TANK, 0.45), 5, 18)
        for bx, by in ((ox - 10, oy - 10), (ox + ow + 10, oy - 10), (ox - 10, oy + oh + 10), (ox + ow + 10, oy + oh + 10)):
            out += circle(bx, by, 14, "#1a1e1e") + circle(bx, by, 20, "none", RUST, 4, sop(0.7))
        out += tank_opening(defs, ox, oy, ow, oh)
        out += rect(ox + 40, oy + oh * 0.55, ow - 80, 24, STEEL, IRON, 4, 4)
    return out


@draws("coin_purse")
def coin_purse(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    leather = "#8a4a26"
    out = shadow(x + 20, y + h - 10, w - 40, 18, 0.4)
    out += path(f"M{x + w * 0.12} {y + h * 0.4} C{x} {y + h * 0.9} {x + w * 0.2} {y + h} {x + w / 2} {y + h} "
                f"C{x + w * 0.8} {y + h} {x + w} {y + h * 0.9} {x + w * 0.88} {y + h * 0.4} Z",
                defs.vgrad(shade(leather, 1.2), shade(leather, 0.7)), shade(leather, 0.45), 6)
    out += ellipse(x + w / 2, y + h * 0.4, w * 0.38, h * 0.12, "#2a1408", shade(leather, 0.45), 5)
    for cx, cy, r in ((0.4, 0.36, 0.11), (0.58, 0.34, 0.11), (0.5, 0.28, 0.1), (0.68, 0.4, 0.09)):
        out += coin(defs, x + w * cx, y + h * cy, w * r)
    out += coin(defs, x + w * 0.14, y + h * 0.9, w * 0.09)
    out += coin(defs, x + w * 0.86, y + h * 0.92, w * 0.08, edge=True)
    out += path(f"M{x + w * 0.2} {y + h * 0.32} C{x + w * 0.3} {y + h * 0.1} {x + w * 0.15} {y} {x + w * 0.05} {y + h * 0.12}", "none", "#c89a5a", 6)
    out += path(f"M{x + w * 0.15} {y + h * 0.6} q{w * 0.35} {h * 0.1} {w * 0.7} 0", "none", shade(leather, 0.55), 4, ' stroke-dasharray="10 8"')
    return out


@draws("darkness")
def darkness(o, pal, defs):
    return soft_dark(o.x, o.y, o.w, o.h)


# ---------------------------------------------------------------------- the crate and the strongbox
def crate_front(defs, pal, x, y, w, h, gaps, nailed=True):
    """A slatted crate face: boards with dark gaps between, corner posts, nails."""
    wood = shade(pal["wood"], 1.08)
    out = rect(x, y, w, h, "#1a120a", shade(wood, 0.45), 6, 4)
    edges = [y] + [e for g in gaps for e in g] + [y + h]
    for i in range(0, len(edges), 2):
        top, bot = edges[i], edges[i + 1]
        out += rect(x, top, w, bot - top, defs.vgrad(shade(wood, 1.1), shade(wood, 0.82)), shade(wood, 0.5), 4, 3)
        out += line(x + 20, top + 8, x + w - 20, top + 8, "#fff", 3, sop(0.25))
        for k in range(1, 5):
            out += path(f"M{x + w * k / 5 - 40} {top + (bot - top) * 0.5} q30 -6 60 2", "none", shade(wood, 0.65), 3, sop(0.6))
    pw = w * 0.09
    out += rect(x, y, pw, h, defs.hgrad(shade(wood, 0.95), shade(wood, 0.75)), shade(wood, 0.45), 5)
    out += rect(x + w - pw, y, pw, h, defs.hgrad(shade(wood, 0.9), shade(wood, 0.7)), shade(wood, 0.45), 5)
    for i in range(0, len(edges), 2):
        my = (edges[i] + edges[i + 1]) / 2
        out += nail(x + pw / 2, my, max(4, w * 0.012)) + nail(x + w - pw / 2, my, max(4, w * 0.012))
    if nailed:
        out += line(x + pw, y + 14, x + w - pw, y + h - 14, shade(wood, 0.72), w * 0.07)
        out += line(x + pw, y + 14, x + w - pw, y + h - 14, shade(wood, 1.05), w * 0.05)
        out += nail(x + pw + 24, y + 30, max(4, w * 0.014)) + nail(x + w - pw - 24, y + h - 30, max(4, w * 0.014))
    return out


@draws("crate")
def crate(o, pal, defs):
    x, y, w, h = o.x, o.y + 40, o.w - 40, o.h - 40
    # the crate is the west wall's first object: the wall's boards, beam and sloping ceiling come with it
    out = room_shell(defs, pal) + sloped_ceiling(defs, pal)
    out += shadow(x, y + h, w, 24, 0.35)
    top = [(x, y), (x + 40, y - 40), (x + w + 40, y - 40), (x + w, y)]
    out += poly(top, shade(pal["wood"], 0.95), shade(pal["wood"], 0.45), 5)
    out += poly([(x + w, y), (x + w + 40, y - 40), (x + w + 40, y + h - 40), (x + w, y + h)], shade(pal["wood"], 0.6), shade(pal["wood"], 0.4), 5)
    for k in range(1, 4):
        out += line(x + 10 * k + w * k / 4, y - 2, x + 10 * k + w * k / 4 + 40, y - 38, shade(pal["wood"], 0.5), 4)
    # the widest gap (y 740..790) is where the wrench's handle shows
    out += crate_front(defs, pal, x, y, w, h, [(y + 100, y + 150), (y + 218, y + 240), (y + 300, y + 318)])
    return out


@draws("crate_lid_open")
def crate_lid_open(o, pal, defs):
    # the crate prised open: its top a dark hole with the strongbox's lid inside, two lid slats
    # wrenched up and leaning off its edge (the crate itself is drawn with the wall: see crate)
    wood = pal["wood"]
    x, y, w = 200, 640, 400
    out = poly([(x + 10, y - 4), (x + 46, y - 36), (x + w + 32, y - 36), (x + w - 4, y - 4)], "#140e08", shade(wood, 0.45), 5)
    out += poly([(x + 150, y - 8), (x + 176, y - 30), (x + 330, y - 30), (x + 306, y - 8)], defs.vgrad("#8a9092", "#5a6062"), "#2a2e30", 3)
    for k, (dx, rise) in enumerate(((20, 130), (150, 96))):
        bx = x + dx
        out += poly([(bx, y - 20), (bx + 30, y - 44), (bx + 90, y - 44 - rise), (bx + 60, y - 20 - rise)],
                    defs.vgrad(shade(wood, 1.15), shade(wood, 0.85)), shade(wood, 0.45), 4)
        out += nail(bx + 70, y - 34 - rise, 5)
    return out


@draws("wrench_in_slats")
def wrench_in_slats(o, pal, defs):
    # the wrench's handle, glimpsed in the crate's widest gap (y 740..790 on the wall)
    gy = 740
    out = rect(o.x + 10, gy + 8, o.w - 60, 34, defs.vgrad("#c8ced2", "#6a7276"), "#3a4246", 4, 14)
    out += circle(o.x + 40, gy + 25, 8, "#1a120a")
    out += line(o.x + 70, gy + 14, o.x + o.w - 70, gy + 14, "#fff", 4, sop(0.6))
    out += rect(o.x + o.w - 60, gy + 2, 46, 46, "#3a4246", rx=8) + rect(o.x + o.w - 52, gy + 12, 30, 26, "#8a9296", rx=4)
    return out


CRATE_TOP = [(340, 560), (1160, 560), (1230, 880), (270, 880)]


@draws("crate_big")
def crate_big(o, pal, defs):
    wood = pal["wood"]
    out = floor_strip(defs, pal, 1150) + shadow(270, 1195, 960, 34, 0.4)
    if o.state == "open":
        out += poly(CRATE_TOP, "#1a120a", shade(wood, 0.45), 6)
        out += poly([(360, 580), (1140, 580), (1150, 650), (350, 650)], shade(wood, 0.55))
        out += poly([(352, 640), (1148, 640), (1210, 870), (290, 870)], defs.vgrad("#c8a050", "#e4c470"), "#8a6a2a", 4)
        for k in range(46):
            sx = 320 + (k * 137) % 860
            sy = 660 + (k * 71) % 200
            a = (k * 53) % 180
            out += line(sx, sy, sx + 50 * math.cos(math.radians(a)), sy + 18 * math.sin(math.radians(a)), "#f4dc8a" if k % 3 else "#a8802e", 5)
        # the lid's planks, pulled off and leaning at the left
        for k in range(3):
            out += poly([(262 + k * 10, 330 + k * 30), (312 + k * 10, 320 + k * 30), (332 + k * 10, 860), (282 + k * 10, 870)],
                        defs.hgrad(shade(wood, 1.1), shade(wood, 0.8)), shade(wood, 0.45), 4)
            out += nail(300 + k * 10, 360 + k * 30, 6)
    else:
        out += poly(CRATE_TOP, shade(wood, 0.9), shade(wood, 0.45), 6)
        for k in range(5):
            t0, t1 = k / 5, (k + 1) / 5
            ya, yb = 560 + 320 * t0, 560 + 320 * t1
            xa, xb = 340 - 70 * t0, 340 - 70 * t1
            out += poly([(xa + 4, ya + 4), (1500 - xa - 4, ya + 4), (1500 - xb - 4, yb - 4), (xb + 4, yb - 4)],
                        defs.vgrad(shade(wood, 1.15), shade(wood, 0.9)), shade(wood, 0.5), 4)
        out += poly([(360, 620), (420, 580), (1180, 820), (1120, 860)], shade(wood, 0.78), shade(wood, 0.45), 5)
        for nx, ny in ((395, 600), (1148, 838), (760, 714)):
            out += nail(nx, ny, 9)
    out += crate_front(defs, pal, 270, 880, 960, 320, [(980, 1010), (1090, 1110)], o.state != "open")
    return out


def strongbox_art(defs, x, y, w, h, side=0.0):
    col = "#4e5659"
    out = ""
    if side:
        sw = w * side
        out += poly([(x + w, y), (x + w + sw, y - sw * 0.45), (x + w + sw, y + h - sw * 0.45), (x + w, y + h)],
                    defs.vgrad(shade(col, 0.9), shade(col, 0.6)), shade(col, 0.45), 6)
        out += poly([(x, y), (x + sw, y - sw * 0.45), (x + w + sw, y - sw * 0.45), (x + w, y)], shade(col, 1.3), shade(col, 0.45), 6)
    out += box(defs, x, y, w, h, col, 10, 7)
    out += rect(x + w * 0.07, y + h * 0.07, w * 0.86, h * 0.86, "none", shade(col, 0.6), 5, 8)
    for rx_, ry_ in ((0.05, 0.05), (0.95, 0.05), (0.05, 0.95), (0.95, 0.95)):
        out += circle(x + w * rx_, y + h * ry_, max(4, w * 0.014), shade(col, 1.5))
    return out


@draws("strongbox")
def strongbox(o, pal, defs):
    # it stands on the floor behind the crate: its foot is hidden by the crate's back edge
    x, y, w, h = 700, 230, 310, 332
    out = strongbox_art(defs, x, y, w, h, side=0.55)
    out += rect(x + 60, y + 60, 190, 60, "#12201a", "#0a0c0c", 4, 6)
    for i in range(4):
        out += rect(x + 40 + i * 60, y + 150, 48, 48, "#1a1e1e", "#0a0c0c", 3, 6)
    out += rect(x + 100, y + 240, 110, 40, "#1a1e1e", rx=6)
    return out


@draws("charge_port")
def charge_port(o, pal, defs):
    """A charging socket on the strongbox's side: a brass-rimmed hole and a lightning sign."""
    x, y, w, h = o.x, o.y, o.w, o.h
    out = poly([(x + 10, y + 34), (x + w - 10, y + 4), (x + w - 10, y + h - 34), (x + 10, y + h - 4)],
               defs.vgrad("#8a9296", "#5a6266"), "#2a2e30", 5)
    sx, sy = x + w * 0.64, y + h * 0.52
    out += ellipse(sx, sy, 30, 34, "#0a0c0c", BRASS, 6)
    out += circle(sx - 10, sy, 6, "#6a6e70") + circle(sx + 10, sy, 6, "#6a6e70")
    bx, by = x + w * 0.22, y + h * 0.26
    out += poly([(bx + 16, by), (bx - 6, by + 38), (bx + 8, by + 38), (bx - 2, by + 72), (bx + 26, by + 28), (bx + 12, by + 28), (bx + 24, by)],
                "#f0c830", "#6a5010", 3)
    return out


@draws("strongbox_big")
def strongbox_big(o, pal, defs):
    import world
    lk = world.LOCKS[1]
    col = "#4e5659"
    out = floor_strip(defs, pal, 1200) + shadow(280, 1236, 940, 30, 0.4)
    if o.state == "open":
        out += strongbox_art(defs, 280, 100, 940, 1130)
        out += rect(340, 160, 820, 1010, defs.vgrad("#1c2022", "#2e3436"), "#0a0c0c", 6, 8)
        out += rect(340, 940, 820, 30, shade(col, 1.1), shade(col, 0.5), 4)
        out += rect(340, 520, 820, 24, shade(col, 1.0), shade(col, 0.5), 4)
        out += poly([(280, 110), (190, 200), (190, 1130), (280, 1220)], defs.hgrad(shade(col, 0.8), shade(col, 1.1)), shade(col, 0.45), 6)
        for i in range(4):
            out += rect(206, 440 + i * 40, 50, 20, "#1a1e1e", rx=4)
        return out
    out += strongbox_art(defs, 280, 100, 940, 1130)
    # the door: hinges left, a heavy handle right
    out += rect(330, 150, 840, 1030, defs.vgrad(shade(col, 1.15), shade(col, 0.85)), shade(col, 0.5), 6, 10)
    for hy in (260, 980):
        out += rect(300, hy, 40, 110, shade(col, 0.7), shade(col, 0.4), 4, 6)
    out += rect(656, 226, 368, 148, "#0c1410", "#060808", 6, 10)
    for i in range(lk["dials"]):
        dx = lk["x"] + i * (lk["size"] + lk["gap"])
        out += rect(dx - 8, lk["y"] - 8, lk["size"] + 16, lk["size"] + 16, "#1a1e1e", "#0a0c0c", 5, 14)
    cx, cy = lk["check"]
    out += rect(cx - 8, cy - 8, 336, 166, "#1a1e1e", "#0a0c0c", 5, 20)
    # inlaid in brass: a coin, then an arrow down to the dials (the coin's year opens the box)
    inlay, groove = "#d6b25a", "#1a1e1e"
    out += circle(446, 304, 70, groove) + circle(440, 298, 66, defs.vgrad("#e8c86a", "#a8802e"), "#6a5010", 6)
    out += circle(440, 298, 48, "none", "#6a5010", 5)
    out += poly(star_points(440, 298, 28, 12, 5), "#6a5010")
    out += path("M522 298 L596 298 L596 360", "none", groove, 26)
    out += path("M522 298 L596 298 L596 360", "none", inlay, 16)
    out += poly([(566, 352), (626, 352), (596, 404)], inlay, groove, 5)
    out += path("M1040 640 L1040 860", "none", shade(col, 0.5), 40)
    out += path("M1040 640 L1040 860", "none", "#b8c0c2", 26)
    out += circle(1040, 640, 26, "#b8c0c2", shade(col, 0.5), 5) + circle(1040, 860, 26, "#b8c0c2", shade(col, 0.5), 5)
    return out


@draws("keypad_screen")
def keypad_screen(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    out = rect(x, y, w, h, defs.rgrad("#7affb0", "#0c1410", 1.0), "#060808", 6, 10)
    out += rect(x + 14, y + 14, w - 28, h - 28, "#2ad07a", extra=op(0.35))
    for i in range(4):
        out += line(x + 70 + i * 76, y + h - 40, x + 110 + i * 76, y + h - 40, "#c8ffd8", 8)
    out += rect(x + 14, y + 14, w - 28, 10, "#fff", extra=op(0.25))
    return out


@draws("coin_stack")
def coin_stack(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    out = shadow(x + 10, y + h - 10, w - 20, 22, 0.45)
    r = w * 0.13
    for sx, n in ((0.22, 7), (0.5, 10), (0.76, 5)):
        cx = x + w * sx
        for k in range(n):
            cy = y + h - 30 - k * r * 0.42
            out += ellipse(cx, cy + r * 0.18, r, r * 0.34, defs.vgrad("#c89a3a", "#8a6218"), "#6a4a10", 3)
            out += ellipse(cx, cy, r, r * 0.34, defs.vgrad("#f6d878", "#c8962e"), "#7a5410", 3)
        out += poly(star_points(cx, y + h - 30 - (n - 1) * r * 0.42, r * 0.4, r * 0.16, 5), "#a8781e", extra=' transform=""')
    out += coin(defs, x + w * 0.12, y + h * 0.86, r * 0.9) + coin(defs, x + w * 0.9, y + h * 0.84, r * 0.8)
    return out


# ---------------------------------------------------------------------- the floor, under it, the gas
def sloped_ceiling(defs, pal):
    """The west wall's sloping ceiling corner, where the hatch to the attic is."""
    wood = shade(pal["wood"], 0.85)
    out = poly([(640, 0), (1340, 0), (1290, 520), (690, 520)], defs.vgrad(shade(wood, 0.8), shade(wood, 1.05)), shade(wood, 0.5), 6)
    for k in range(1, 8):
        xt = 640 + 700 * k / 8
        xb = 690 + 600 * k / 8
        out += line(xt, 0, xb, 520, shade(wood, 0.6), 4)
    out += rect(670, 516, 640, 34, defs.vgrad(shade(pal["wood_dark"], 1.2), pal["wood_dark"]), shade(pal["wood_dark"], 0.6), 4, 4)
    out += rect(670, 550, 640, 20, "#000", extra=op(0.18))
    return out


# The boards cut into the workshop floor, drawn in the floor's own perspective (see wall_ground):
# a floor line that meets the skirting at x_far runs out to the viewer along fx(x_far, y).
FLOOR_Y0 = 1040
BOARD_FAR = (759, 843, 927, 1011, 1096)   # the four boards' edges where they meet the skirting line
BOARD_Y = (1086, 1330)                   # their far and near ends


def fx(x_far, y):
    return x_far + (x_far - 750) * 0.9 * (y - FLOOR_Y0) / 460


def board_quad(k, lift=0.0):
    a, b = BOARD_FAR[k], BOARD_FAR[k + 1]
    y1, y2 = BOARD_Y
    return [(fx(a, y1), y1), (fx(b, y1), y1), (fx(b, y2), y2), (fx(a, y2), y2)]


def floor_board(defs, fl, k, tone):
    q = board_quad(k)
    out = poly(q, defs.vgrad(shade(fl, tone * 1.22), shade(fl, tone * 0.98)), "#2a1a0e", 4)
    (x1, y1), (x2, _), (x3, y3), (x4, _) = q
    out += path(f"M{(x1 + x2) / 2 - 8} {y1 + 40} q14 40 2 90", "none", shade(fl, 0.72), 3)
    out += circle((x1 + x2) / 2 - 14, y1 + 14, 5, "#2a1a0e") + circle((x1 + x2) / 2 + 14, y1 + 14, 5, "#2a1a0e")
    out += circle((x3 + x4) / 2 - 18, y3 - 16, 6, "#2a1a0e") + circle((x3 + x4) / 2 + 18, y3 - 16, 6, "#2a1a0e")
    return out


def hole_quad(f1, f2, t1, t2):
    """A patch of the space under the boards: f across the four boards (0..1), t from their far
    to their near ends (0..1), in the floor's perspective."""
    y1, y2 = BOARD_Y
    a = BOARD_FAR[0] + (BOARD_FAR[-1] - BOARD_FAR[0]) * f1
    b = BOARD_FAR[0] + (BOARD_FAR[-1] - BOARD_FAR[0]) * f2
    ya, yb = y1 + (y2 - y1) * t1, y1 + (y2 - y1) * t2
    return [(fx(a, ya), ya), (fx(b, ya), ya), (fx(b, yb), yb), (fx(a, yb), yb)]


def tin_in_hole(defs, left=0.14):
    """The tin box down under the boards (its left edge at `left` across them): its lid and side."""
    out = poly(hole_quad(left, 0.47, 0.42, 0.8), defs.vgrad("#b8c4c0", "#7a8682"), "#3a4442", 3)
    return out + poly(hole_quad(left, 0.47, 0.42, 0.5), "#cfd8d4")


def under_floor_things(defs):
    """What lies under the boards, as the closer look below shows it: the tin box on the left,
    the gas pipe running along the joists on the right with its red valve wheel."""
    out = tin_in_hole(defs)
    out += poly(hole_quad(0.69, 0.75, 0.0, 1.0), defs.hgrad(shade(GAS_YELLOW, 1.2), shade(GAS_YELLOW, 0.55)))
    (x1, y1), (x2, _), (x3, y3), (x4, _) = hole_quad(0.62, 0.82, 0.45, 0.6)
    out += ellipse((x1 + x2 + x3 + x4) / 4, (y1 + y3) / 2, (x2 - x1) / 2, (y3 - y1) / 2, "none", "#a8180e", 7)
    return out


def under_gap(defs, k):
    """The dark slot the loose second board leaves, with the part of the tin box below it."""
    return poly(board_quad(k), "#0e0906") + tin_in_hole(defs, 0.26)


@draws("floor_boards")
def floor_boards(o, pal, defs):
    # four short boards cut into the floor, paler than the planks around them; the second has
    # its own picture (loose_board), so under it the floor is open down to the tin box
    fl = pal["floor_top"]
    y1, y2 = BOARD_Y
    out = poly([(fx(BOARD_FAR[0], y1) - 10, y1 - 8), (fx(BOARD_FAR[-1], y1) + 10, y1 - 8),
                (fx(BOARD_FAR[-1], y2) + 14, y2 + 10), (fx(BOARD_FAR[0], y2) - 14, y2 + 10)], "#1a100a")
    for k, tone in ((0, 1.12), (2, 1.2), (3, 1.06)):
        out += floor_board(defs, fl, k, tone)
    out += under_gap(defs, 1)
    # a strap bolted across the far ends holds them down
    sx, sy = fx(BOARD_FAR[2], y1 + 30) + 10, y1 + 12
    out += rect(sx, sy, 150, 40, "#5e6466", "#2a2e30", 3, 4)
    out += circle(sx + 34, sy + 20, 10, RUST, "#3a1a0a", 2) + circle(sx + 116, sy + 20, 10, RUST, "#3a1a0a", 2)
    return out


@draws("loose_board")
def loose_board(o, pal, defs):
    # the second board, prised up at its near end and pushed askew: its shadow, its cut end and
    # the dark slot beside it
    fl = pal["floor_top"]
    (x1, y1), (x2, _), (x3, y3), (x4, _) = board_quad(1)
    lift, skew = 64, 30
    top = [(x1 + 6, y1 + 6), (x2 + 4, y1 + 2), (x3 + skew, y3 - lift), (x4 + skew, y3 - lift + 8)]
    out = poly([(x1 + 10, y1 + 10), (x2 + 10, y1 + 6), (x3 + skew + 22, y3 + 4), (x4 + skew + 22, y3 + 10)], "#000", extra=op(0.4))
    end = [(x4 + skew, y3 - lift + 8), (x3 + skew, y3 - lift), (x3 + skew, y3 - lift + 26), (x4 + skew, y3 - lift + 34)]
    out += poly(end, shade(fl, 0.75), "#2a1a0e", 3)
    out += poly(top, defs.vgrad(shade(fl, 1.25), shade(fl, 1.45)), "#2a1a0e", 4)
    out += line(x4 + skew + 4, y3 - lift + 6, x3 + skew - 2, y3 - lift - 2, "#fff", 3, sop(0.45))
    out += path(f"M{(x1 + x2) / 2} {y1 + 50} q16 40 10 100", "none", shade(fl, 0.8), 3)
    mx = (x3 + x4) / 2 + skew
    out += nail(mx - 18, y3 - lift - 18, 5) + nail(mx + 16, y3 - lift - 20, 5)
    out += line(mx + 16, y3 - lift - 20, mx + 20, y3 - lift - 44, "#8a8a86", 4)
    return out


@draws("floor_open")
def floor_open(o, pal, defs):
    # the boards are up: an open hole down to the pipe, the boards stacked on the floor beside it
    fl = pal["floor_top"]
    out = poly(hole_quad(0, 1, 0, 1), "#0e0906", "#2a1a0e", 4)
    out += under_floor_things(defs)
    for k in range(4):
        out += rect(o.x + 10 + k * 8, o.y + o.h - 60 - k * 22, 230, 24, defs.vgrad(shade(fl, 1.3), shade(fl, 1.0)), "#2a1a0e", 3, 3)
    return out


def floor_planks(defs, pal, x, y, w, h, n, skip=()):
    fl = pal["floor_top"]
    out = ""
    pw = w / n
    for i in range(n):
        if i in skip:
            continue
        t = (1.08, 0.96, 1.02, 0.92)[i % 4]
        out += rect(x + i * pw, y, pw, h, defs.vgrad(shade(fl, t * 1.1), shade(fl, t * 0.85)), shade(fl, 0.5), 5, 3)
        out += path(f"M{x + i * pw + pw * 0.3} {y + h * 0.2} q{pw * 0.2} {h * 0.1} {pw * 0.05} {h * 0.3}", "none", shade(fl, 0.7), 4)
        out += circle(x + i * pw + pw * 0.5, y + h * 0.08, 6, "#3a2a1a") + circle(x + i * pw + pw * 0.5, y + h * 0.92, 6, "#3a2a1a")
    return out


def bolt_bracket(defs, x, y, w, h, rusty=True, bolts=True):
    out = rect(x + 6, y + 10, w, h, "#000", rx=10, extra=op(0.3))
    out += rect(x, y, w, h, defs.vgrad("#8a9092", "#5a6062"), "#2a2e30", 5, 10)
    if rusty:
        out += path(f"M{x + w * 0.2} {y + h * 0.5} l{w * 0.05} {h * 0.5}", "none", RUST, max(4, w * 0.04), sop(0.6))
        out += path(f"M{x + w * 0.72} {y + h * 0.55} l{-w * 0.03} {h * 0.45}", "none", RUST, max(4, w * 0.03), sop(0.6))
    for bx in (x + w * 0.27, x + w * 0.73):
        if bolts:
            out += bolt_head(defs, bx, y + h / 2, min(w, h) * 0.28, rusty)
        else:
            out += circle(bx, y + h / 2, min(w, h) * 0.15, "#1a1208", "#2a2e30", 4)
    return out


@draws("boards_big")
def boards_big(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    n = 6
    pw = w / n
    frame = floor_planks(defs, pal, -50, 0, 1600, 1500, 8) + rect(0, 0, 1500, 1500, "#000", extra=op(0.15))
    if o.state == "lifted":
        out = frame + rect(x, y, w, h, "#14100c")
        for k in range(3):
            jy = y + 120 + k * 330
            out += rect(x, jy, w, 90, defs.vgrad("#5a4028", "#3a2818"), "#24180e", 4)
        out += floor_planks(defs, pal, x, y, w, h, n, skip=(1, 2, 3, 4))
        out += rect(x + pw, y, pw * 4, h, "#000", extra=op(0.35))
        # the lifted boards, stacked across the edge
        for k in range(3):
            out += rect(x + pw * 0.4 + k * 16, y + h - 150 + k * 26, w - pw * 1.2, 70, defs.vgrad(shade(pal["floor_top"], 1.2), shade(pal["floor_top"], 0.9)),
                        shade(pal["floor_top"], 0.5), 4, 4)
        return out
    out = frame + rect(x - 6, y - 6, w + 12, h + 12, "#000", extra=op(0.3)) + floor_planks(defs, pal, x, y, w, h, n, skip=(2,))
    # the loose board, its far end lifted: the dark gap under it, its edge and end grain
    bx = x + 2 * pw
    fl = pal["floor_top"]
    out += rect(bx, y, pw, h, "#14100c")
    out += poly([(bx + 4, y + h), (bx + pw - 4, y + h), (bx + pw + 40, y - 40), (bx + 40 - pw * 0.0, y - 40)],
                "#000", extra=op(0.35))
    out += poly([(bx + pw - 4, y + h), (bx + pw + 36, y - 30), (bx + pw + 36, y - 4), (bx + pw - 4, y + h + 10)],
                shade(fl, 0.6), shade(fl, 0.4), 4)
    out += poly([(bx + 4, y + h), (bx + pw - 4, y + h), (bx + pw + 36, y - 30), (bx + 36, y - 30)],
                defs.vgrad(shade(fl, 1.45), shade(fl, 1.0)), shade(fl, 0.5), 5)
    out += rect(bx + 36, y - 44, pw - 40, 16, shade(fl, 0.7), shade(fl, 0.4), 3, 3)
    for k in range(3):
        out += path(f"M{bx + 50 + k * 40} {y + 80 + k * 120} q20 30 6 70", "none", shade(fl, 0.75), 4)
    out += line(bx + 40, y - 16, bx + pw + 20, y - 16, "#fff", 4, sop(0.35))
    out += bolt_bracket(defs, 1030, 280, 240, 160, True)
    return out


@draws("rusty_bolts")
def rusty_bolts(o, pal, defs):
    return bolt_bracket(defs, o.x + 10, o.y + 20, o.w - 20, o.h - 40, True)


@draws("bolts_big")
def bolts_big(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    out = floor_planks(defs, pal, -100, 0, 1700, 1500, 5)
    off = o.state == "off"
    out += bolt_bracket(defs, x + 100, y + 300, w - 200, 380, not off, not off)
    if off:
        for k, (bx, by) in enumerate(((x + 260, y + 860), (x + 600, y + 880))):
            out += rect(bx - 20, by - 24, 160, 48, defs.vgrad("#b8bec0", "#6a7274"), "#3a4246", 4, 8)
            out += bolt_head(defs, bx - 30, by, 48, False)
    return out


@draws("under_floor")
def under_floor(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    out = rect(0, 0, 1500, 1500, defs.vgrad("#1e1812", "#0e0a08"))
    for k, jy in enumerate((y + 160, y + 560, y + 980)):
        out += poly([(0, jy), (1500, jy), (1500, jy + 60 + k * 20), (0, jy + 60 + k * 20)], defs.vgrad("#5a4028", "#2e2014"), "#1a120a", 4)
        out += line(x, jy + 4, x + w, jy + 4, "#fff", 3, sop(0.15))
    for k in range(26):
        out += circle(x + (k * 173) % w, y + 240 + (k * 97) % (h - 300), 4 + k % 3, "#3a3028", extra=op(0.7))
    # light falls in through the lifted boards onto the dusty ground
    out += ellipse(720, 860, 620, 380, defs.rgrad("#a08060", "#a08060", 0.0), extra=op(0.7))
    out += floor_planks(defs, pal, -40, 0, 1580, y + 70, 8)
    out += rect(0, y + 70, 1500, 40, "#000", extra=op(0.4))
    return out


def tin_box(defs, x, y, w, h, open_=False):
    tin = "#a8b4b0"
    out = shadow(x, y + h, w, 20, 0.45)
    if open_:
        out += poly([(x + 30, y + h * 0.3), (x + w - 30, y + h * 0.3), (x + w - 10, y - h * 0.25), (x + 10, y - h * 0.25)],
                    defs.vgrad(shade(tin, 1.05), shade(tin, 0.7)), shade(tin, 0.45), 6)
        out += poly([(x + 60, y + h * 0.25), (x + w - 60, y + h * 0.25), (x + w - 40, y - h * 0.18), (x + 40, y - h * 0.18)], "#8a3a2a", extra=op(0.7))
        out += rect(x, y + h * 0.3, w, h * 0.7, defs.vgrad(shade(tin, 1.1), shade(tin, 0.75)), shade(tin, 0.45), 6, 12)
        out += rect(x + 24, y + h * 0.34, w - 48, h * 0.3, defs.vgrad("#5a2a20", "#8a3a2a"), shade(tin, 0.45), 4, 6)
    else:
        out += box(defs, x, y + h * 0.2, w, h * 0.8, tin, 12, 6)
        out += rect(x - 10, y + h * 0.12, w + 20, h * 0.22, defs.vgrad(shade(tin, 1.2), shade(tin, 0.8)), shade(tin, 0.45), 5, 10)
        out += rect(x + w / 2 - 30, y + h * 0.3, 60, 50, BRASS, shade(BRASS, 0.45), 4, 6)
    for k in range(3):
        out += line(x + 30, y + h * (0.6 + 0.12 * k), x + w - 30, y + h * (0.6 + 0.12 * k), shade(tin, 0.7), 3, sop(0.6))
    out += ellipse(x + w * 0.8, y + h * 0.8, w * 0.06, h * 0.04, RUST, extra=op(0.7))
    return out


@draws("floor_box")
def floor_box(o, pal, defs):
    return tin_box(defs, o.x + 20, o.y + 40, o.w - 40, o.h - 70, o.state == "open")


@draws("floor_box_big")
def floor_box_big(o, pal, defs):
    # down between the joists: the dark floor space, a joist behind, the board edges above
    out = rect(0, 0, 1500, 1500, defs.vgrad("#1e1812", "#0e0a08"))
    out += poly([(0, 340), (1500, 340), (1500, 420), (0, 420)], defs.vgrad("#5a4028", "#2e2014"), "#1a120a", 4)
    out += floor_planks(defs, pal, -40, 0, 1580, 150, 8)
    out += rect(0, 150, 1500, 40, "#000", extra=op(0.4))
    # the tin box, opened: its lid tipped back, the red felt inside where the charger lies
    tin = "#a8b4b0"
    out += shadow(300, 1170, 900, 30, 0.5)
    out += poly([(330, 560), (1170, 560), (1130, 300), (370, 300)], defs.vgrad(shade(tin, 0.8), shade(tin, 1.1)), shade(tin, 0.45), 6)
    out += poly([(360, 548), (1140, 548), (1106, 326), (394, 326)], defs.vgrad("#6a2a20", "#8a3a2a"))
    out += rect(310, 560, 880, 600, defs.vgrad(shade(tin, 1.1), shade(tin, 0.75)), shade(tin, 0.45), 6, 14)
    out += rect(334, 574, 832, 330, "#3a1a14", shade(tin, 0.45), 4, 6)
    out += poly([(334, 640), (1166, 640), (1166, 904), (334, 904)], defs.vgrad("#7a3428", "#9a4434"))
    out += rect(334, 574, 832, 66, defs.vgrad("#4a2018", "#6a2a20"))
    for k in range(3):
        out += line(350, 960 + k * 60, 1150, 960 + k * 60, shade(tin, 0.7), 3, sop(0.6))
    out += rect(700, 920, 100, 60, BRASS, shade(BRASS, 0.45), 4, 6)
    out += ellipse(1080, 1110, 40, 18, RUST, extra=op(0.7))
    out += line(330, 572, 1170, 572, "#fff", 4, sop(0.4))
    return out


GAS_YELLOW = "#e0b82a"


def valve_handle(defs, cx, cy, L, open_):
    if open_:
        return (rect(cx - 24, cy - L, 48, L * 2 - 40, defs.hgrad("#ff6a52", "#a8180e"), "#5a0a06", 6, 22)
                + circle(cx, cy, 40, defs.vgrad(shade(BRASS, 1.2), shade(BRASS, 0.6)), shade(BRASS, 0.4), 6))
    return (rect(cx - L, cy - 24, L * 2, 48, defs.vgrad("#ff6a52", "#a8180e"), "#5a0a06", 6, 22)
            + circle(cx, cy, 40, defs.vgrad(shade(BRASS, 1.2), shade(BRASS, 0.6)), shade(BRASS, 0.4), 6))


def gas_pipe_art(defs, x, y, w, h, open_=False, tag=True, gauge=False):
    cx = x + w / 2
    pw = w * 0.22
    out = rect(cx - pw / 2, y, pw, h, defs.hgrad(shade(GAS_YELLOW, 1.25), shade(GAS_YELLOW, 0.6)), shade(GAS_YELLOW, 0.4), 6)
    for fy in (y + h * 0.15, y + h * 0.85):
        out += rect(cx - pw * 0.75, fy - 14, pw * 1.5, 28, shade(GAS_YELLOW, 0.7), shade(GAS_YELLOW, 0.4), 4, 4)
    vy = y + h * 0.5
    out += rect(cx - pw * 0.9, vy - pw * 0.9, pw * 1.8, pw * 1.8, defs.vgrad(shade(BRASS, 1.2), shade(BRASS, 0.6)), shade(BRASS, 0.4), 6, 14)
    # the wheel behind the handle
    out += circle(cx, vy, w * 0.42, "none", "#a8180e", max(6, w * 0.05))
    for a in range(0, 360, 60):
        out += line(cx, vy, cx + w * 0.42 * math.cos(math.radians(a)), vy + w * 0.42 * math.sin(math.radians(a)), "#a8180e", max(4, w * 0.03))
    out += valve_handle(defs, cx, vy, w * 0.46, open_)
    if tag and not open_:
        tx, ty = cx + w * 0.25, vy + 30
        out += line(tx, ty, tx + 10, ty + 70, "#2a2a28", 3)
        out += poly([(tx - 20, ty + 70), (tx + 40, ty + 70), (tx + 46, ty + 170), (tx - 14, ty + 170)], "#d8332a", "#6a0e08", 4)
        out += circle(tx + 12, ty + 88, 8, "#fff")
        out += line(tx - 4, ty + 120, tx + 30, ty + 150, "#fff", 8) + line(tx + 30, ty + 120, tx - 4, ty + 150, "#fff", 8)
    if gauge:
        gx, gy, gr = cx, y + h * 0.18, w * 0.17
        out += rect(cx - 14, gy, 28, h * 0.3 - gr, shade(BRASS, 0.8), shade(BRASS, 0.4), 4)
        out += circle(gx, gy, gr + 14, defs.vgrad(shade(BRASS, 1.2), shade(BRASS, 0.6)), shade(BRASS, 0.4), 6)
        out += circle(gx, gy, gr, "#f4f0e4", "#3a3630", 4)
        out += path(f"M{gx - gr * 0.8} {gy + gr * 0.3} A{gr * 0.85} {gr * 0.85} 0 0 1 {gx + gr * 0.8} {gy + gr * 0.3}", "none", "#2a2a28", 4)
        out += path(f"M{gx + gr * 0.4} {gy - gr * 0.7} A{gr * 0.85} {gr * 0.85} 0 0 1 {gx + gr * 0.8} {gy + gr * 0.3}", "none", "#d8332a", 8)
        a = -80 if open_ else 200
        out += line(gx, gy, gx + gr * 0.8 * math.cos(math.radians(a)), gy + gr * 0.8 * math.sin(math.radians(a)), "#1a1a18", 7)
        out += circle(gx, gy, 9, "#1a1a18")
    return out


@draws("gas_pipe")
def gas_pipe(o, pal, defs):
    # the pipe rises from the ground through the boards above; its valve sits in the middle
    mid = o.y + o.h / 2
    open_ = o.state == "open"
    out = ""
    if open_:  # laid over the shut valve: the space under the floor again, without the red tag
        import world
        ground = next(g for v in world.VIEWS for g in v.objects if g.kind == "under_floor")
        out += under_floor(ground, pal, defs)
    return out + gas_pipe_art(defs, o.x, mid - 700, o.w, 1400, open_, True, False)


@draws("gas_valve")
def gas_valve(o, pal, defs):
    out = rect(0, 0, 1500, 1500, defs.vgrad("#1e1812", "#0e0a08"))
    out += rect(0, 180, 1500, 80, defs.vgrad("#5a4028", "#2e2014"))
    out += rect(0, 1080, 1500, 90, defs.vgrad("#5a4028", "#2e2014"))
    return out + gas_pipe_art(defs, o.x, o.y - 120, o.w, o.h + 220, o.state == "open", True, True)


@draws("crowbar_leaning")
def crowbar_leaning(o, pal, defs):
    return shadow(o.x + 10, o.y + o.h - 12, o.w * 0.75, 10, 0.4) + item("crowbar", o.x, o.y, o.w, o.h, "side", pal, defs)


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


# ---------------------------------------------------------------------- the ceiling hatch
HATCH_TOP = (820, 1120, 40)       # the far edge: x from, x to, y
HATCH_BOTTOM = (770, 1170, 480)   # the near edge


def hatch_quad():
    (a, b, t), (c, d, u) = HATCH_TOP, HATCH_BOTTOM
    return [(a, t), (b, t), (d, u), (c, u)]


def attic_glimpse(defs, quad, lit=False):
    out = poly(quad, defs.vgrad("#2f3262", "#6a6fb0"), "#161830", 6)
    xs = [p[0] for p in quad]
    ys = [p[1] for p in quad]
    cx, cy = sum(xs) / 4, sum(ys) / 4
    out += ellipse(cx, cy + (max(ys) - min(ys)) * 0.15, (max(xs) - min(xs)) * 0.35, (max(ys) - min(ys)) * 0.3, "#e8c86a", extra=op(0.25))
    out += line(min(xs) + 30, cy - 20, max(xs) - 30, cy - 60, "#262848", 20)
    for k in range(3):
        out += poly(star_points(min(xs) + 60 + k * 110, min(ys) + 40 + k * 20, 12, 5, 4), "#e8c86a")
    if lit:
        # a lamp burns up there: warm light over the violet, a rafter against it
        out += ellipse(cx, cy, (max(xs) - min(xs)) * 0.45, (max(ys) - min(ys)) * 0.5, defs.rgrad("#fff0b0", "#e8c86a", 0.0), extra=op(0.8))
        out += line(min(xs) + 20, min(ys) + 20, cx, max(ys) - 10, "#262848", 18)
    return out


@draws("hatch_closed")
def hatch_closed(o, pal, defs):
    wood = pal["wood"]
    q = hatch_quad()
    out = poly([(q[0][0] - 30, q[0][1] - 20), (q[1][0] + 30, q[1][1] - 20), (q[2][0] + 40, q[2][1] + 24), (q[3][0] - 40, q[3][1] + 24)],
               shade(pal["wood_dark"], 1.1), shade(pal["wood_dark"], 0.6), 6)
    out += poly(q, defs.vgrad(shade(wood, 0.9), shade(wood, 1.15)), shade(wood, 0.45), 6)
    for k in range(1, 5):
        t = k / 5
        xt = q[0][0] + (q[1][0] - q[0][0]) * t
        xb = q[3][0] + (q[2][0] - q[3][0]) * t
        out += line(xt, q[0][1], xb, q[3][1], shade(wood, 0.55), 4)
    out += line(q[0][0] + 20, q[0][1] + 120, q[1][0] - 10, q[1][1] + 120, shade(wood, 0.6), 22)
    out += line(q[3][0] + 20, q[3][1] - 80, q[2][0] - 20, q[2][1] - 80, shade(wood, 0.6), 22)
    out += circle(970, 440, 26, "none", "#3a3a38", 8) + rect(955, 410, 30, 20, "#3a3a38", rx=4)
    return out


@draws("hatch_cord")
def hatch_cord(o, pal, defs):
    cx = o.x + o.w / 2
    out = path(f"M{cx} {o.y} C{cx - 10} {o.y + 120} {cx + 10} {o.y + 240} {cx} {o.y + o.h - 120}", "none", "#e8dcc0", 7)
    out += path(f"M{cx} {o.y} C{cx - 10} {o.y + 120} {cx + 10} {o.y + 240} {cx} {o.y + o.h - 120}", "none", "#8a7a5a", 2, ' stroke-dasharray="6 6"')
    ky = o.y + o.h - 70
    out += ellipse(cx + 6, ky + 8, 36, 50, "#000", extra=op(0.25))
    out += ellipse(cx, ky, 34, 50, defs.vgrad("#c08050", "#6a3a1a"), "#4a2410", 5)
    out += ellipse(cx - 10, ky - 20, 8, 14, "#fff", extra=op(0.45))
    return out


def ladder(defs, pal, top_l, top_r, bot_l, bot_r, rungs, colour=None):
    wood = colour or shade(pal["wood"], 1.15)
    out = ""
    for k in range(1, rungs + 1):
        t = k / (rungs + 1)
        xl = top_l[0] + (bot_l[0] - top_l[0]) * t
        xr = top_r[0] + (bot_r[0] - top_r[0]) * t
        y = top_l[1] + (bot_l[1] - top_l[1]) * t
        out += line(xl, y, xr, y, shade(wood, 0.55), 8 + 16 * t) + line(xl, y - 3, xr, y - 3, wood, 4 + 12 * t)
    for a, b in ((top_l, bot_l), (top_r, bot_r)):
        out += path(f"M{a[0]:.0f} {a[1]:.0f} L{b[0]:.0f} {b[1]:.0f}", "none", shade(wood, 0.5), 30)
        out += path(f"M{a[0]:.0f} {a[1]:.0f} L{b[0]:.0f} {b[1]:.0f}", "none", wood, 20)
        out += path(f"M{a[0] - 5:.0f} {a[1]:.0f} L{b[0] - 6:.0f} {b[1]:.0f}", "none", "#fff", 4, sop(0.3))
    return out


@draws("ladder_down")
def ladder_down(o, pal, defs):
    q = hatch_quad()
    out = attic_glimpse(defs, q)
    # the lid hangs down from the far edge, inside the opening
    out += poly([(q[0][0] + 10, q[0][1] + 6), (q[1][0] - 10, q[1][1] + 6), (q[1][0] - 30, q[1][1] + 120), (q[0][0] + 30, q[0][1] + 120)],
                shade(pal["wood"], 0.75), shade(pal["wood"], 0.45), 5)
    out += shadow(800, 996, 340, 16, 0.35)
    out += ladder(defs, pal, (880, 120), (1060, 120), (820, 995), (1120, 995), 9)
    return out


HATCH_HOLE = [(500, 140), (1000, 140), (1060, 520), (440, 520)]
HUNG_LID = [(440, 520), (1060, 520), (1010, 790), (490, 790)]


def looking_up(defs, pal, box=(0, 0, 1500, 1500), hatch=True):
    """The workshop ceiling seen from below: boards running away, a beam across. Drawn in flat
    bands, so any part of it (box) can be laid over the rest again without a seam."""
    bx0, by0, bx1, by1 = box
    wood = shade(pal["wood"], 0.85)
    out = ""
    for k in range(15):
        y0, y1 = max(by0, k * 100), min(by1, k * 100 + 100)
        if y1 > y0:
            out += rect(bx0, y0, bx1 - bx0, y1 - y0 + (1 if y1 < by1 else 0), shade(wood, 0.75 + 0.3 * k / 14))
    for k in range(1, 12):
        x = 1500 * k / 12
        if bx0 <= x <= bx1:
            out += line(x, by0, x, by1, shade(wood, 0.6), 4)
    y0, y1 = max(by0, 1000), min(by1, 1090)
    if y1 > y0:
        out += rect(bx0, y0, bx1 - bx0, y1 - y0, pal["wood_dark"])
        if by0 <= 1004:
            out += rect(bx0, 1000, bx1 - bx0, 8, shade(pal["wood_dark"], 1.3))
    y0, y1 = max(by0, 1090), min(by1, 1114)
    if y1 > y0:
        out += rect(bx0, y0, bx1 - bx0, y1 - y0, "#000", extra=op(0.2))
    if hatch:
        out += poly([(470, 110), (1030, 110), (1100, 550), (400, 550)], pal["wood_dark"], shade(pal["wood_dark"], 0.6), 6)
    return out


def hung_lid(defs, pal):
    wood = pal["wood"]
    out = poly(HUNG_LID, defs.vgrad(shade(wood, 0.7), shade(wood, 0.95)), shade(wood, 0.45), 6)
    for k in range(1, 5):
        out += line(440 + 124 * k, 520, 490 + 104 * k, 790, shade(wood, 0.55), 4)
    out += rect(460, 512, 580, 20, "#3a3a38", rx=6)
    return out


@draws("hatch_open_ladder")
def hatch_open_ladder(o, pal, defs):
    out = looking_up(defs, pal)
    out += attic_glimpse(defs, HATCH_HOLE)
    out += hung_lid(defs, pal)
    out += ladder(defs, pal, (620, 180), (880, 180), (505, 1282), (995, 1282), 9)
    return out


@draws("hatch_lid")
def hatch_lid(o, pal, defs):
    wood = pal["wood"]
    q = HATCH_HOLE
    out = poly(q, defs.vgrad(shade(wood, 0.9), shade(wood, 1.15)), shade(wood, 0.45), 6)
    for k in range(1, 5):
        t = k / 5
        out += line(500 + 500 * t, 140, 440 + 620 * t, 520, shade(wood, 0.55), 4)
    out += line(490, 250, 1010, 250, shade(wood, 0.6), 22) + line(460, 440, 1040, 440, shade(wood, 0.6), 22)
    out += circle(750, 480, 26, "none", "#3a3a38", 8)
    return out


@draws("ladder_folded")
def ladder_folded(o, pal, defs):
    # below the hole: the ceiling as it is (hiding the lid and the ladder that will drop), with
    # the ladder still folded in three, hanging from the hatch's near edge
    out = looking_up(defs, pal, (o.x, 552, o.x + o.w, o.y + o.h), hatch=False)
    for k in range(3):
        y = 530 + k * 78
        out += ladder(defs, pal, (560 + k * 14, y), (940 - k * 14, y), (566 + k * 14, y + 66), (934 - k * 14, y + 66), 1)
    out += rect(540, 520, 420, 22, "#3a3a38", rx=8)
    return out


@draws("dust_cloud")
def dust_cloud(o, pal, defs):
    # billows low and at the sides, so the ladder unfolding above still shows through
    out = ""
    for cx, cy, r in ((420, 900, 130), (560, 960, 140), (760, 950, 150), (950, 950, 150), (1080, 890, 115),
                      (380, 640, 75), (1120, 620, 75), (760, 880, 120)):
        out += circle(cx + 6, cy + 8, r - 10, "#8a8070", extra=op(0.3))
        out += circle(cx, cy, r, "#e0d8c8", extra=op(0.65))
    for k in range(16):
        out += circle(340 + (k * 131) % 820, 540 + (k * 89) % 520, 7 + k % 4, "#f0e8d8", extra=op(0.85))
    return out


@draws("ladder_up")
def ladder_up(o, pal, defs):
    wood = shade(pal["wood"], 0.85)
    out = rect(0, 0, 1500, 420, defs.vgrad(shade(wood, 0.6), wood))
    for k in range(1, 12):
        out += line(1500 * k / 12, 0, 1500 * k / 12, 420, shade(wood, 0.55), 4)
    out += rect(0, 410, 1500, 40, pal["wood_dark"]) + rect(0, 450, 1500, 16, "#000", extra=op(0.2))
    out += poly([(520, 40), (980, 40), (1030, 330), (470, 330)], pal["wood_dark"])
    out += attic_glimpse(defs, [(540, 60), (960, 60), (1000, 310), (500, 310)], lit=True)
    out += poly([(540, 310), (960, 310), (1180, 900), (320, 900)], "#ffe9a8", extra=op(0.12))
    out += floor_strip(defs, pal, 1240)
    out += shadow(420, 1290, 660, 30, 0.4)
    out += ladder(defs, pal, (620, 120), (880, 120), (440, 1290), (1060, 1290), 10)
    return out


# ---------------------------------------------------------------------- the north wall
@draws("green_door_back")
def green_door_back(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    green = "#3f7a5a"
    out = room_shell(defs, pal)
    fx, fw = x + 70, w - 70
    out += rect(fx, y, fw, h, defs.vgrad(shade(pal["wood"], 1.05), shade(pal["wood"], 0.75)), shade(pal["wood"], 0.45), 6)
    ox, oy, ow, oh = fx + 26, y + 26, fw - 52, h - 26
    out += rect(ox, oy, ow, oh, defs.vgrad(STUDY, "#cfa874"))
    # a glimpse of the study: its floor, a bookcase edge, warm light
    out += rect(ox, oy + oh * 0.76, ow, oh * 0.24, defs.vgrad("#8a5a36", "#5e3a22"))
    out += rect(ox + ow * 0.55, oy + oh * 0.2, ow * 0.45, oh * 0.56, "#6b4128", "#3a2416", 4)
    for k in range(4):
        out += rect(ox + ow * 0.6, oy + oh * (0.24 + k * 0.13), ow * 0.4, oh * 0.02, "#3a2416")
        for j in range(5):
            out += rect(ox + ow * (0.62 + j * 0.07), oy + oh * (0.26 + k * 0.13), ow * 0.05, oh * 0.09,
                        ("#b0402a", "#3f7a5a", "#c9a24a", "#4f6f8a", "#8a5ac0")[(j + k) % 5])
    out += rect(ox, oy, ow, oh, defs.rgrad("#fff2c8", "#ffd890", 0.0), extra=op(0.5))
    # warm light spilling onto the workshop floor
    out += poly([(ox, y + h), (ox + ow, y + h), (ox + ow + 60, y + h + 40), (ox - 40, y + h + 40)], "#ffd890", extra=op(0.35))
    # the green door, swung into the workshop on its hinges at the left
    out += poly([(fx, y + 20), (x, y + 70), (x, y + h - 10), (fx, y + h)], defs.hgrad(shade(green, 0.7), shade(green, 1.05)), shade(green, 0.45), 6)
    out += poly([(fx - 14, y + 120), (x + 14, y + 150), (x + 14, y + h * 0.45), (fx - 14, y + h * 0.44)], "none", shade(green, 0.5), 4)
    out += poly([(fx - 14, y + h * 0.55), (x + 14, y + h * 0.56), (x + 14, y + h - 60), (fx - 14, y + h - 50)], "none", shade(green, 0.5), 4)
    out += knob(defs, x + 22, y + h * 0.52, 12, BRASS)
    return out


TOOLS = [  # kind, x, y, w, h in a 1000 x 1000 board
    ("hammer", 90, 120, 200, 420), ("saw", 340, 100, 300, 300), ("wrench", 700, 120, 180, 440),
    ("screwdriver", 120, 600, 90, 320), ("pliers", 300, 560, 180, 360), ("file", 560, 560, 70, 360), ("square", 700, 620, 220, 280),
]


def tool_shape(kind, x, y, w, h, fill, stroke, sw=5, dash=""):
    """A workshop tool as a flat shape (also its painted outline on the board)."""
    e = f' stroke-dasharray="{dash}"' if dash else ""
    cx = x + w / 2
    if kind == "hammer":
        return (rect(cx - w * 0.1, y + h * 0.2, w * 0.2, h * 0.8, fill, stroke, sw, 8, e)
                + rect(x, y, w, h * 0.22, fill, stroke, sw, 10, e))
    if kind == "saw":
        teeth = "".join(f" L{x + w - w * (k + 0.5) / 12:.0f} {y + h * 0.5 + h * 0.5 * (k + 0.5) / 12 + h * 0.05:.0f}"
                        f" L{x + w - w * (k + 1) / 12:.0f} {y + h * 0.5 + h * 0.5 * (k + 1) / 12:.0f}" for k in range(12))
        return (path(f"M{x} {y + h * 0.3} L{x + w} {y + h * 0.15} L{x + w} {y + h * 0.5}{teeth} Z", fill, stroke, sw, e)
                + rect(x - w * 0.05, y + h * 0.05, w * 0.3, h * 0.5, "#8a5a36" if fill not in ("none", "#000", "#f4ecd8") else fill, stroke, sw, 20, e)
                + (ellipse(x + w * 0.1, y + h * 0.3, w * 0.06, h * 0.1, "#c8a878", stroke, 3) if fill not in ("none", "#000", "#f4ecd8") else ""))
    if kind == "wrench":
        return path(f"M{cx - w * 0.14} {y + h * 0.2} L{cx - w * 0.14} {y + h * 0.86} A{w * 0.14} {w * 0.14} 0 0 0 {cx + w * 0.14} {y + h * 0.86} "
                    f"L{cx + w * 0.14} {y + h * 0.2} L{cx + w * 0.4} {y + h * 0.12} L{cx + w * 0.3} {y} L{cx + w * 0.12} {y + h * 0.06} "
                    f"L{cx - w * 0.12} {y + h * 0.06} L{cx - w * 0.3} {y} L{cx - w * 0.4} {y + h * 0.12} Z", fill, stroke, sw, e)
    if kind == "screwdriver":
        return (rect(x, y, w, h * 0.45, fill, stroke, sw, w * 0.4, e) + rect(cx - w * 0.14, y + h * 0.45, w * 0.28, h * 0.55, fill, stroke, sw, 4, e))
    if kind == "pliers":
        return (path(f"M{cx - 8} {y} L{cx - 30} {y + h * 0.35} L{x} {y + h} L{x + w * 0.2} {y + h} L{cx} {y + h * 0.45} "
                     f"L{x + w * 0.8} {y + h} L{x + w} {y + h} L{cx + 30} {y + h * 0.35} L{cx + 8} {y} Z", fill, stroke, sw, e))
    if kind == "file":
        return rect(x, y, w, h * 0.7, fill, stroke, sw, 6, e) + rect(x + w * 0.2, y + h * 0.7, w * 0.6, h * 0.3, fill, stroke, sw, 10, e)
    if kind == "square":
        return path(f"M{x} {y} L{x + w * 0.25} {y} L{x + w * 0.25} {y + h * 0.75} L{x + w} {y + h * 0.75} L{x + w} {y + h} L{x} {y + h} Z", fill, stroke, sw, e)
    raise KeyError(kind)


TOOL_COLOURS = {"hammer": "#8a5a36", "saw": "#b8c0c4", "screwdriver": "#c0302a", "pliers": "#4f6f8a", "file": "#6a6e70", "square": "#c9a24a"}


def tool_board_art(defs, pal):
    board = "#c8a878"
    out = rect(14, 24, 1000, 1000, "#000", rx=10, extra=op(0.3))
    out += box(defs, 0, 0, 1000, 1000, board, 10, 8)
    for i in range(12):
        for j in range(12):
            out += circle(50 + i * 82, 50 + j * 82, 7, shade(board, 0.55))
    for kind, x, y, w, h in TOOLS:
        out += tool_shape(kind, x - 10, y - 10, w + 20, h + 20, "#f4ecd8", "#e8e0c8", 3)
        if kind == "wrench":
            out += tool_shape(kind, x, y, w, h, "none", "#b0402a", 8, "22 12")
            continue
        col = TOOL_COLOURS[kind]
        out += group(tool_shape(kind, x, y, w, h, "#000", "#000", 5), "translate(10 14)", 0.25)
        out += tool_shape(kind, x, y, w, h, col, shade(col, 0.5), 6)
        if kind == "hammer":
            out += rect(x, y, w, h * 0.22, defs.vgrad("#b8c0c4", "#6a7276"), "#3a4246", 6, 10)
        out += circle(x + w / 2, y + 20, 12, "#5a5a58", "#2a2a28", 3)
    return out


@draws("tool_board", "tool_board_big")
def tool_board(o, pal, defs):
    return fitted(o, 0, 0, 1010, 1020, tool_board_art(defs, pal), "middle")


def lamp_art(defs, cx, top, shade_w, lit, cord_to, ink="#1e2a24", halo=True):
    """An enamel shade lamp on its cord: green enamel outside, white inside, a bulb."""
    enamel = "#3f6a58"
    out = line(cx, top, cx, cord_to, "#1a1a18", 6)
    sy = cord_to
    out += rect(cx - shade_w * 0.1, sy, shade_w * 0.2, shade_w * 0.14, shade(enamel, 0.8), ink, 4, 4)
    rim = sy + shade_w * 0.5
    if lit and halo:
        out += poly([(cx - shade_w * 0.46, rim), (cx + shade_w * 0.46, rim), (cx + shade_w * 1.1, rim + shade_w * 1.6), (cx - shade_w * 1.1, rim + shade_w * 1.6)],
                    defs.vgrad("#fff0b8", "#fff0b8"), extra=op(0.0))
    out += path(f"M{cx - shade_w * 0.12} {sy + shade_w * 0.12} C{cx - shade_w * 0.3} {sy + shade_w * 0.2} {cx - shade_w * 0.48} {rim - shade_w * 0.1} "
                f"{cx - shade_w * 0.5} {rim} L{cx + shade_w * 0.5} {rim} C{cx + shade_w * 0.48} {rim - shade_w * 0.1} {cx + shade_w * 0.3} {sy + shade_w * 0.2} "
                f"{cx + shade_w * 0.12} {sy + shade_w * 0.12} Z", defs.hgrad(shade(enamel, 1.3), shade(enamel, 0.7)), shade(enamel, 0.45), 5)
    out += ellipse(cx, rim, shade_w * 0.5, shade_w * 0.08, "#f4f0e4" if lit else "#7a8280", shade(enamel, 0.45), 4)
    if lit:
        out += circle(cx, rim + shade_w * 0.06, shade_w * 0.22, defs.rgrad("#ffffff", "#ffd860", 0.0))
        out += circle(cx, rim + shade_w * 0.04, shade_w * 0.12, "#fffbe8", "#f0c040", 3)
    else:
        out += circle(cx, rim + shade_w * 0.04, shade_w * 0.12, "#5a5e58", "#2a2e2a", 3)
        out += circle(cx - shade_w * 0.04, rim, shade_w * 0.03, "#fff", extra=op(0.3))
    out += path(f"M{cx - shade_w * 0.35} {rim - shade_w * 0.12} C{cx - shade_w * 0.3} {sy + shade_w * 0.3} {cx - shade_w * 0.2} {sy + shade_w * 0.22} "
                f"{cx - shade_w * 0.12} {sy + shade_w * 0.2}", "none", "#fff", max(3, shade_w * 0.03), sop(0.4))
    return out


def light_cone(cx, y0, w0, y1, w1, a=0.28):
    out = ""
    for k, f in enumerate((1.0, 0.75, 0.5)):
        out += poly([(cx - w0 / 2 * f, y0), (cx + w0 / 2 * f, y0), (cx + w1 / 2 * f, y1), (cx - w1 / 2 * f, y1)], "#ffe9a8", extra=op(a * 0.5))
    return out


@draws("ceiling_lamp")
def ceiling_lamp(o, pal, defs):
    cx = o.x + o.w / 2
    lit = o.state == "on"
    out = ""
    if lit:
        out += light_cone(cx, o.y + 110, 90, o.y + o.h, o.w, 0.5)
    out += lamp_art(defs, cx, o.y, 150, lit, o.y + 40)
    return out


LAMPS = [(480, 300), (1020, 300)]   # where the two lamps hang on the ceiling's closer look


def ceiling_planks(x, y, w, h, pal):
    """The ceiling boards in flat tones, so a part of them can be laid over again exactly."""
    wood = shade(pal["wood"], 0.8)
    out = ""
    n = max(10, int(w / 130))
    for k in range(n):
        out += rect(x + k * w / n, y, w / n + 1, h, shade(wood, (1.0, 0.9, 0.95)[k % 3]))
        out += line(x + k * w / n, y, x + k * w / n, y + h, shade(wood, 0.6), 4)
    return out


@draws("ceiling_lamps")
def ceiling_lamps(o, pal, defs):
    lit = o.state == "on"
    # looking up: the ceiling boards fill the frame, a beam across them, the lamps on their cords
    out = ceiling_planks(-50, 0, 1600, 1500, pal)
    out += rect(0, 0, 1500, 50, pal["wood_dark"])
    out += rect(0, 900, 1500, 90, pal["wood_dark"]) + rect(0, 990, 1500, 22, "#000", extra=op(0.25))
    if not lit:
        out += rect(0, 0, 1500, 1500, DARK, extra=op(0.45))
    for cx, top in LAMPS:
        if lit:
            out += circle(cx, top + 250, 260, defs.rgrad("#fff2c0", "#ffe090", 0.0), extra=op(0.7))
            out += light_cone(cx, top + 260, 300, 1260, 900, 0.35)
        out += lamp_art(defs, cx, 50, 340, lit, top)
        out += ellipse(cx, 56, 40, 14, shade(pal["wood_dark"], 1.3), shade(pal["wood_dark"], 0.6), 4)
    return out


@draws("lamp_shade_dark")
def lamp_shade_dark(o, pal, defs):
    # the unlit ceiling fades out towards the picture's edge, so the lit ceiling around it
    # shows through without a seam
    cx, cy = o.x + o.w / 2, o.y + o.h / 2
    dark = shade(shade(pal["wood"], 0.8), 0.55)
    out = ellipse(cx, cy + 30, o.w / 2, o.h / 2 - 20, defs.rgrad(dark, dark, 0.0), extra=op(0.85))
    out += lamp_art(defs, cx, o.y, 340, False, o.y)
    return out


# ---------------------------------------------------------------------- the workbench
def vise(defs, x, y, s, dim=1.0):
    """A bench vise seen from the side: two jaws with a gap, the screw and its sliding bar."""
    col = shade("#4f6f8a", dim)
    steel = shade(STEEL, dim)
    g = defs.vgrad(shade(col, 1.2), shade(col, 0.7))
    out = rect(x - 10 * s, y + 62 * s, 180 * s, 22 * s, shade(col, 0.8), shade(col, 0.45), 4, 4)
    out += rect(x, y, 62 * s, 66 * s, g, shade(col, 0.45), 5, 6)
    out += rect(x + 86 * s, y, 62 * s, 66 * s, g, shade(col, 0.45), 5, 6)
    out += rect(x + 52 * s, y - 6 * s, 14 * s, 30 * s, steel, shade(steel, 0.5), 3, 2)
    out += rect(x + 82 * s, y - 6 * s, 14 * s, 30 * s, steel, shade(steel, 0.5), 3, 2)
    out += line(x + 148 * s, y + 40 * s, x + 240 * s, y + 40 * s, steel, 12 * s)
    out += line(x + 240 * s, y - 6 * s, x + 240 * s, y + 86 * s, steel, 10 * s)
    out += circle(x + 240 * s, y - 8 * s, 9 * s, steel) + circle(x + 240 * s, y + 88 * s, 9 * s, steel)
    out += line(x + 8 * s, y + 10 * s, x + 50 * s, y + 10 * s, "#fff", 4 * s, sop(0.4))
    return out


def projector_art(defs, x, y, w, h, on, dim=1.0):
    """A small slide projector: a boxy body, a slide in its gate, a lens tipped up at the wall."""
    col = shade("#7a5a3a", dim)
    out = shadow(x + w * 0.1, y + h * 0.98, w * 0.8, h * 0.05, 0.4)
    out += box(defs, x + w * 0.12, y + h * 0.42, w * 0.76, h * 0.52, col, 14, 6)
    out += rect(x + w * 0.18, y + h * 0.52, w * 0.2, h * 0.06, shade(col, 0.55), rx=4)
    out += rect(x + w * 0.18, y + h * 0.62, w * 0.2, h * 0.06, shade(col, 0.55), rx=4)
    out += rect(x + w * 0.78, y + h * 0.3, w * 0.08, h * 0.3, shade("#e8e0c8", dim), shade(col, 0.4), 4, 4)
    # the lens barrel, pointing up
    lx, ly = x + w * 0.56, y + h * 0.42
    out += poly([(lx - w * 0.12, ly), (lx + w * 0.12, ly), (lx + w * 0.1, ly - h * 0.28), (lx - w * 0.1, ly - h * 0.28)],
                defs.hgrad(shade(IRON, 1.3 * dim), shade(IRON, 0.6 * dim)), shade(IRON, 0.5), 5)
    out += ellipse(lx, ly - h * 0.28, w * 0.1, h * 0.05, "#fff6c8" if on else shade("#2a3a40", dim), shade(IRON, 0.5), 5)
    if on:
        out += ellipse(lx, ly - h * 0.28, w * 0.2, h * 0.1, defs.rgrad("#fffbe0", "#fff0a0", 0.0))
    out += knob(defs, x + w * 0.3, y + h * 0.84, max(6, w * 0.035), shade(BRASS, dim))
    out += rect(x + w * 0.6, y + h * 0.8, w * 0.18, h * 0.08, "#1a1a18" if not on else "#f0c040", rx=4)
    return out


def jar(defs, x, y, w, h, kind, dim=1.0):
    out = rect(x + 4, y + 8, w, h, "#000", rx=w * 0.2, extra=op(0.2))
    out += rect(x, y + h * 0.14, w, h * 0.86, "#d8ecf0", shade("#8aa0a4", dim), max(3, w * 0.04), w * 0.18, op(0.35))
    fill = {"screws": "#9aa2a6", "nuts": "#c9a24a", "bolts": "#6a7276", "nails": "#8a8a80", "springs": "#b8602a"}[kind]
    out += rect(x + w * 0.06, y + h * 0.45, w * 0.88, h * 0.5, shade(fill, dim), rx=w * 0.14)
    for k in range(6):
        px = x + w * (0.2 + (k * 37 % 60) / 100)
        py = y + h * (0.5 + (k * 23 % 40) / 100)
        if kind == "nuts":
            out += circle(px, py, w * 0.08, "none", shade(fill, 0.5 * dim), max(2, w * 0.03))
        elif kind == "springs":
            out += path(f"M{px - w * 0.1} {py} q{w * 0.05} -{w * 0.08} {w * 0.1} 0 t{w * 0.1} 0", "none", shade(fill, 0.5 * dim), max(2, w * 0.03))
        else:
            out += line(px - w * 0.1, py - w * 0.05, px + w * 0.1, py + w * 0.05, shade(fill, 0.5 * dim), max(2, w * 0.04))
    out += rect(x - w * 0.04, y, w * 1.08, h * 0.16, defs.vgrad(shade("#c03a2a", 1.2 * dim), shade("#c03a2a", 0.7 * dim)), shade("#6a1a10", dim), max(2, w * 0.03), 4)
    out += rect(x + w * 0.12, y + h * 0.22, w * 0.1, h * 0.6, "#fff", rx=w * 0.05, extra=op(0.4))
    return out


JAR_KINDS = ["screws", "nuts", "bolts", "nails", "springs"]


def shelf(defs, pal, x, y, w, h, jars, dim=1.0):
    wood = shade(pal["wood"], dim)
    jw = min(w / (jars * 1.3), h * 0.7)
    out = ""
    for k in range(jars):
        jx = x + w * 0.06 + k * (w * 0.88 - jw) / max(1, jars - 1)
        jh = h * (0.72 + 0.1 * (k % 2))
        out += jar(defs, jx, y + h * 0.86 - jh, jw, jh, JAR_KINDS[k % 5], dim)
    out += rect(x, y + h * 0.86, w, h * 0.1, defs.vgrad(shade(wood, 1.15), shade(wood, 0.8)), shade(wood, 0.45), 4, 3)
    out += rect(x + 4, y + h * 0.96, w - 8, h * 0.04, "#000", extra=op(0.25))
    for bx in (x + w * 0.12, x + w * 0.88):
        out += poly([(bx - 8, y + h * 0.96), (bx + 8, y + h * 0.96), (bx + 8, y + h * 1.1), (bx - 8, y + h * 0.99)], shade(IRON, dim))
    return out


def bench_art(defs, pal, x, y, w, h, dim, lit):
    """The heavy bench on the north wall: thick top, a vise, a drawer, a low shelf, the projector."""
    wood = shade(pal["wood"], dim)
    dark = shade(pal["wood_dark"], dim)
    ty = y + h * 0.36
    out = shadow(x + w * 0.04, y + h - 14, w * 0.8, 12, 0.35)  # kept inside the picture's own rectangle
    for lx in (x + w * 0.04, x + w * 0.9):
        out += box(defs, lx, ty + 40, w * 0.06, h - (ty - y) - 44, dark, 4, 5)
    out += box(defs, x + w * 0.05, y + h * 0.82, w * 0.9, h * 0.06, dark, 4, 4, light=False)
    for k in range(3):
        out += box(defs, x + w * (0.14 + k * 0.1), y + h * 0.7, w * 0.09, h * 0.12, shade("#8a7050", dim), 4, 4)
    out += rect(x, ty, w, 44, defs.vgrad(shade(wood, 1.2), shade(wood, 0.85)), shade(wood, 0.45), 6, 4)
    out += rect(x + w * 0.4, ty + 44, w * 0.3, 50, defs.vgrad(shade(wood, 1.05), shade(wood, 0.8)), shade(wood, 0.45), 4, 4)
    out += knob(defs, x + w * 0.55, ty + 69, 9, shade(BRASS, dim))
    out += vise(defs, x + w * 0.05, ty - 40, 0.7, dim)
    out += projector_art(defs, x + w * 0.42, ty - h * 0.34, w * 0.22, h * 0.36, False, dim)
    out += shelf(defs, pal, x + w * 0.72, y, w * 0.26, h * 0.22, 3, dim)
    if lit:
        out += ellipse(x + w * 0.45, ty + 10, w * 0.45, 18, "#ffe9a8", extra=op(0.35))
    return out


@draws("workbench")
def workbench(o, pal, defs):
    lit = o.state == "lit"
    return bench_art(defs, pal, o.x, o.y, o.w, o.h, 1.0 if lit else 0.6, lit)


@draws("workbench_top")
def workbench_top(o, pal, defs):
    lit = o.state == "lit"
    dim = 1.0 if lit else 0.62
    wood = shade(pal["wood"], dim)
    dark = shade(pal["wood_dark"], dim)
    x, y, w, h = o.x, o.y, o.w, o.h
    # the wall's boards and the floor behind and under the bench; in the dark the whole corner
    # is dim, not only the bench
    out = floor_strip(defs, pal, 1075, 540)
    out += "" if lit else rect(0, 0, 1500, 1500, DARK, extra=op(0.4))
    out += shadow(x, y + h - 4, w, 30, 0.35)
    for lx in (x + 60, x + w - 140):
        out += box(defs, lx, y + 260, 80, h - 260, dark, 6, 6)
    out += box(defs, x + 80, y + h - 90, w - 160, 40, dark, 4, 5, light=False)
    out += poly([(x + 40, y), (x + w - 40, y), (x + w, y + 170), (x, y + 170)], defs.vgrad(shade(wood, 0.95), shade(wood, 1.2)), shade(wood, 0.45), 6)
    for k in range(1, 6):
        out += line(x + 40 + (w - 80) * k / 6, y, x + w * k / 6, y + 170, shade(wood, 0.7), 3, sop(0.6))
    out += path(f"M{x + 300} {y + 100} q60 -20 120 6", "none", shade(wood, 0.55), 5)
    out += ellipse(x + 900, y + 120, 50, 14, shade(wood, 0.6), extra=op(0.5))
    out += rect(x, y + 170, w, 90, defs.vgrad(shade(wood, 1.05), shade(wood, 0.75)), shade(wood, 0.45), 6, 4)
    out += rect(x + 470, y + 190, 260, 54, defs.vgrad(shade(wood, 1.1), shade(wood, 0.85)), shade(wood, 0.45), 4, 4)
    out += knob(defs, x + 600, y + 217, 14, shade(BRASS, dim))
    out += vise(defs, x + 100, y + 80, 1.3, dim)
    for k in range(3):
        out += box(defs, x + 220 + k * 150, y + h - 210, 130, 120, shade("#8a7050", dim), 4, 4)
    # a few tools lying about: a hammer, some nails, a pencil
    out += line(x + 760, y + 140, x + 960, y + 110, shade("#8a5a36", dim), 16) + rect(x + 940, y + 80, 36, 70, shade(IRON, dim), rx=6)
    for k in range(4):
        out += line(x + 1020 + k * 22, y + 130 + k * 4, x + 1040 + k * 22, y + 112 + k * 4, shade(STEEL, dim), 4)
    if lit:
        out += ellipse(x + w * 0.45, y + 90, w * 0.36, 40, "#ffe9a8", extra=op(0.12))
    return out


@draws("projector")
def projector(o, pal, defs):
    on = o.state == "on"
    out = ""
    if on:
        lx, ly = o.x + o.w * 0.56, o.y + o.h * 0.42 - o.h * 0.28
        out += poly([(lx - 30, ly), (lx + 30, ly), (1160, 340), (340, 340)], "#fff6c8", extra=op(0.22))
        out += poly([(lx - 16, ly), (lx + 16, ly), (1000, 340), (500, 340)], "#fff6c8", extra=op(0.2))
    return out + projector_art(defs, o.x, o.y, o.w, o.h, on, 1.0 if on else 0.7)


@draws("bench_wall")
def bench_wall(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    sx, sy, sw_, sh = x + 170, y + 20, w - 340, h - 30
    # a white sheet pinned to the wall as the projector's screen
    sheet = (rect(sx - 20, sy - 14, sw_ + 40, sh + 34, "#000", rx=6, extra=op(0.2))
             + rect(sx - 26, sy - 22, sw_ + 40, sh + 34, "#e8e4d8", "#a8a494", 4, 6))
    pins = "".join(circle(px, sy - 8, 9, "#c0302a", "#5a1010", 2) for px in (sx - 6, sx + sw_ - 6))
    if o.state != "slide3":
        return group(sheet, "", 0.5) + pins
    out = soft_dark(x - 30, y - 30, w + 60, h + 60, "#fff2c0", 3, 0.18) + sheet
    out += rect(sx, sy, sw_, sh, defs.rgrad("#fffbe8", "#ffe9a8", 1.0), "#f0d890", 4, 10)
    ink = "#2a2418"
    slot = sw_ / 3
    for i, (kind, digit) in enumerate((("triangle", 7), ("circle", 2), ("square", 9))):
        cx = sx + slot * i + slot * 0.32
        cy = sy + sh / 2
        out += shape(kind, cx, cy + (8 if kind == "triangle" else 0), 52, ink, ink)
        out += text_digits(cx + 72, cy - 48, 96, str(digit), ink)
    return out


@draws("wrench_hook")
def wrench_hook(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    cx = x + w / 2
    out = rect(cx - 40, y, 80, 60, defs.vgrad(shade(pal["wood"], 1.1), shade(pal["wood"], 0.75)), shade(pal["wood"], 0.45), 4, 6)
    out += nail(cx - 22, y + 30, 6) + nail(cx + 22, y + 30, 6)
    out += path(f"M{cx} {y + 40} L{cx} {y + 80} A20 20 0 0 0 {cx + 36} {y + 78}", "none", "#3a3a38", 12)
    out += item("wrench", x + 20, y + 60, w - 40, h - 70, "side", pal, defs)
    return out


@draws("jar_shelf_small")
def jar_shelf_small(o, pal, defs):
    return shelf(defs, pal, o.x, o.y, o.w, o.h, 3)


@draws("jar_shelf")
def jar_shelf(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    out = planks(defs, x - 50, y - 50, w + 100, h + 100, shade(pal["wall_top"], 0.85), 8, vertical=True, sw=3)
    out += shelf(defs, pal, x, y + 20, w, h * 0.42, 5)
    out += shelf(defs, pal, x, y + h * 0.5, w, h * 0.42, 4)
    return out


# ---------------------------------------------------------------------- the gas line's tags
@draws("gas_tag")
def gas_tag(o, pal, defs):
    """A luggage tag tied to the gas line at both of its ends, so that the valve under the
    workshop floor and the tea stove upstairs read as one pipe: under the floor the tag shows
    the stove and an arrow up; at the stove, the valve wheel and an arrow down."""
    x, y, w, h = o.x, o.y, o.w, o.h
    ink = "#4a3416"
    hole_x, hole_y = x + w / 2, y + h * 0.12
    out = line(hole_x, y - 10, hole_x, hole_y, "#c8b48a", 5)
    out += path(f"M{x + w * 0.2:.0f} {y + h * 0.05:.0f} L{x + w * 0.8:.0f} {y + h * 0.05:.0f} L{x + w:.0f} {y + h * 0.22:.0f} "
                f"L{x + w:.0f} {y + h:.0f} L{x:.0f} {y + h:.0f} L{x:.0f} {y + h * 0.22:.0f} Z",
                defs.vgrad("#f1dfb0", "#d8bf86"), "#8a6a36", 5)
    out += circle(hole_x, hole_y, w * 0.05, "#6a5030", "#8a6a36", 3)
    cx, top = x + w / 2, y + h * 0.3
    if o.state == "up":
        # the stove with its flame, an arrow rising to it
        out += rect(cx - w * 0.28, top + h * 0.18, w * 0.56, h * 0.16, "#3a3a44", ink, 4, 6)
        out += path(f"M{cx} {top} q{w * 0.1:.0f} {h * 0.08:.0f} 0 {h * 0.16:.0f} q{-w * 0.1:.0f} {-h * 0.08:.0f} 0 {-h * 0.16:.0f} Z",
                    "#3f8fe0", "#1a4a8a", 3)
        ay = top + h * 0.62
        out += line(cx, ay + h * 0.14, cx, ay - h * 0.1, "#b03020", 8)
        out += poly([(cx - w * 0.12, ay - h * 0.04), (cx + w * 0.12, ay - h * 0.04), (cx, ay - h * 0.16)], "#b03020")
    else:
        # the valve wheel, an arrow going down to it
        r = w * 0.2
        vy = top + h * 0.5
        out += circle(cx, vy, r, "none", "#b03020", 8)
        out += line(cx - r, vy, cx + r, vy, "#b03020", 6) + line(cx, vy - r, cx, vy + r, "#b03020", 6)
        ay = top + h * 0.04
        out += line(cx, ay, cx, ay + h * 0.16, ink, 7)
        out += poly([(cx - w * 0.1, ay + h * 0.12), (cx + w * 0.1, ay + h * 0.12), (cx, ay + h * 0.22)], ink)
    return out
