"""The observatory's objects, drawn for paint.py's catalogue (see its docstring for the conventions).

The attic is one round room under a dome: every wall shares the same shell (a curved wall plate
under the roof, rafters rising to the dome, posts where one wall turns into the next, warm wall
lamps), drawn with the first object of each wall so that the four walls read as one room.
"""
import math
import random

from paint import (box, circle, draws, ellipse, group, knob, line, path, poly, rect, shade,  # noqa: F401
                   shadow, shape, star_points, text_digits, planet)

BRASS = "#d6b25a"
BRASS_DARK = "#8a6a26"
IRON = "#3a3f52"
VELVET = "#7a2434"
GOLD = "#e8c86a"
PLANET_ORDER = ["mercury", "venus", "earth", "mars", "jupiter"]


# ---------------------------------------------------------------------- small helpers
def fit(o, W, H, body, ax=0.5, ay=1.0):
    """Places a drawing made in a W x H frame into o's rectangle, scaled evenly (so circles stay
    round) and anchored at (ax, ay) of the free space: objects stand on their base."""
    s = min(o.w / W, o.h / H)
    tx = o.x + (o.w - W * s) * ax
    ty = o.y + (o.h - H * s) * ay
    return group(body, f"translate({tx:.2f} {ty:.2f}) scale({s:.4f})")


def stretch(x, y, w, h, W, H, body):
    """Places a drawing made in a W x H frame into a rectangle, scaled on each axis."""
    return group(body, f"translate({x:.2f} {y:.2f}) scale({w / W:.4f} {h / H:.4f})")


def fade(defs, colour, x1, y1, x2, y2, op1=1.0, op2=0.0):
    """A linear gradient from a colour at op1 to the same colour at op2 (for edge shadows and
    light falling across a surface)."""
    gid = f"f{colour[1:]}{x1}{y1}{x2}{y2}{int(op1 * 100)}{int(op2 * 100)}"
    defs.items.setdefault(gid, f'<linearGradient id="{gid}" x1="{x1}" y1="{y1}" x2="{x2}" y2="{y2}">'
                               f'<stop offset="0" stop-color="{colour}" stop-opacity="{op1}"/>'
                               f'<stop offset="1" stop-color="{colour}" stop-opacity="{op2}"/></linearGradient>')
    return f"url(#{gid})"


def glow(defs, cx, cy, rx, ry, colour, opacity=0.5):
    """Soft light: a radial gradient of the colour fading out."""
    gid = f"w{colour[1:]}"
    defs.items.setdefault(gid, f'<radialGradient id="{gid}" cx="0.5" cy="0.5" r="0.5">'
                               f'<stop offset="0" stop-color="{colour}" stop-opacity="1"/>'
                               f'<stop offset="0.45" stop-color="{colour}" stop-opacity="0.45"/>'
                               f'<stop offset="1" stop-color="{colour}" stop-opacity="0"/></radialGradient>')
    return ellipse(cx, cy, rx, ry, f"url(#{gid})", extra=f' fill-opacity="{opacity}"')


def clip(defs, cid, body):
    """A clip path held in defs; returns the clip-path attribute for a group."""
    defs.items.setdefault(cid, f'<clipPath id="{cid}">{body}</clipPath>')
    return f' clip-path="url(#{cid})"'


def clipped(defs, cid, shape_svg, body):
    return f'<g{clip(defs, cid, shape_svg)}>{body}</g>'


def brass(defs, light=False):
    return defs.vgrad("#f6e3a0", "#a07e32") if light else defs.vgrad("#ecd27e", BRASS_DARK)


def woodfill(defs, pal, dark=False):
    c = pal["wood_dark"] if dark else pal["wood"]
    return defs.vgrad(shade(c, 1.15), shade(c, 0.8))


def scribble(x, y, w, n, colour, sw=6, gap=40, seed=1, opacity=0.85):
    """Handwriting: wavy lines of varied length (pictures hold no words)."""
    rnd = random.Random(seed)
    out = []
    for i in range(n):
        ln = w * (0.55 + 0.45 * rnd.random()) if i < n - 1 else w * 0.45
        yy = y + i * gap
        d = f"M{x:.0f} {yy:.0f}"
        xx = x
        step = max(14, sw * 3.2)
        k = 0
        while xx < x + ln:
            k += 1
            amp = sw * (0.9 if k % 2 else -0.9) * (0.6 + rnd.random() * 0.8)
            d += f" q{step / 2:.0f} {amp:.0f} {step:.0f} 0"
            xx += step
            if rnd.random() < 0.12:  # a gap between words
                xx += step
                d += f" m{step:.0f} 0"
        out.append(path(d, "none", colour, sw, f' stroke-opacity="{opacity}"'))
    return "".join(out)


def gear_path(cx, cy, r, teeth, depth=None):
    depth = depth if depth is not None else r * 0.18
    pts = []
    for i in range(teeth):
        a = 2 * math.pi * i / teeth
        p = 2 * math.pi / teeth
        for da, rr in ((-0.5, r - depth), (-0.28, r - depth), (-0.18, r), (0.18, r), (0.28, r - depth)):
            pts.append((cx + rr * math.cos(a + da * p), cy + rr * math.sin(a + da * p)))
    return "M" + " L".join(f"{x:.1f} {y:.1f}" for x, y in pts) + " Z"


def gear(defs, cx, cy, r, teeth=12, colour=BRASS):
    """A drawn gear of the orrery's and the motor's works (not the gear item)."""
    return (path(gear_path(cx + r * 0.06, cy + r * 0.1, r, teeth), "#000", extra=' fill-opacity="0.3"')
            + path(gear_path(cx, cy, r, teeth), defs.vgrad(shade(colour, 1.2), shade(colour, 0.7)), shade(colour, 0.45), max(2, r * 0.05))
            + circle(cx, cy, r * 0.55, "none", shade(colour, 0.6), max(2, r * 0.05))
            + circle(cx, cy, r * 0.16, shade(colour, 0.45), shade(colour, 0.3), max(2, r * 0.04)))


def crescent(cx, cy, r, fill, stroke=None, sw=None):
    """A crescent moon opening to the right."""
    tx, ty, by = cx + 0.342 * r, cy - 0.94 * r, cy + 0.94 * r
    return path(f"M{tx:.1f} {ty:.1f} A{r:.1f} {r:.1f} 0 1 0 {tx:.1f} {by:.1f} A{1.05 * r:.1f} {1.05 * r:.1f} 0 0 1 {tx:.1f} {ty:.1f} Z",
                fill, stroke, sw if sw is not None else max(2, r * 0.08))


def little_star(cx, cy, r, fill=GOLD, stroke=None, sw=2):
    return poly(star_points(cx, cy, r, r * 0.45, 5), fill, stroke, sw)


def star_field(x, y, w, h, n, seed, rmin=3, rmax=10, colour="#fff4c8", stars=0.3):
    """Scattered stars: dots, and a share drawn as little five-pointed stars."""
    rnd = random.Random(seed)
    out = []
    for _ in range(n):
        sx, sy = x + rnd.random() * w, y + rnd.random() * h
        r = rmin + (rmax - rmin) * rnd.random() ** 2
        if rnd.random() < stars:
            out.append(little_star(sx, sy, r * 1.8, colour))
        else:
            out.append(circle(sx, sy, r * 0.6, colour, extra=f' fill-opacity="{0.5 + rnd.random() * 0.5:.2f}"'))
    return "".join(out)


def sconce(defs, cx, cy, s=1.0):
    """A warm wall lamp: a brass bracket and an amber tulip shade, its light on the wall."""
    out = glow(defs, cx, cy + 20 * s, 300 * s, 260 * s, "#ffcf7a", 0.38)
    out += rect(cx - 16 * s, cy + 40 * s, 32 * s, 70 * s, brass(defs), BRASS_DARK, 3 * s, 8 * s)
    out += path(f"M{cx} {cy + 80 * s} q{-10 * s} {-50 * s} {0} {-70 * s}", "none", BRASS_DARK, 8 * s)
    out += path(f"M{cx - 40 * s} {cy - 50 * s} q{40 * s} {-20 * s} {80 * s} 0 l{-18 * s} {58 * s} q{-22 * s} {10 * s} {-44 * s} 0 Z",
                defs.vgrad("#ffe6a0", "#e09a3a"), "#9a5a1e", 3 * s)
    out += ellipse(cx, cy - 50 * s, 40 * s, 9 * s, "#fff6d8", "#9a5a1e", 2 * s)
    out += circle(cx, cy + 12 * s, 10 * s, "#fff8e0")
    return out


# ---------------------------------------------------------------------- the room's shell
def ring_y(x):
    """The wall plate under the roof: bowed up towards the sides, as the round wall turns away."""
    t = (x - 750) / 750
    return 200 - 80 * t * t


def skirt_y(x):
    t = (x - 750) / 750
    return 1000 + 16 * t * t


WALL_LAMPS = {93: [(730, 150)], 108: [(390, 230)], 109: [(300, 420)], 110: [(1230, 250)]}


def attic_shell(defs, pal, wall):
    xs = [i * 100 for i in range(16)]
    out = ""
    # the light of the room: warm from the upper left, the round wall darker where it turns away
    out += glow(defs, 260, 260, 900, 700, "#ffd9a0", 0.16)
    out += rect(0, 0, 320, 1040, fade(defs, "#0c0d22", 0, 0, 1, 0, 0.55, 0.0))
    out += rect(1180, 0, 320, 1040, fade(defs, "#0c0d22", 0, 0, 1, 0, 0.0, 0.6))
    # the curved skirting (the floor meets a round wall)
    out += poly([(0, 998)] + [(x, skirt_y(x)) for x in xs] + [(1500, 998)], pal["wall_bottom"])
    sk = [(x, skirt_y(x)) for x in xs]
    out += poly(sk + [(x, y + 40) for x, y in reversed(sk)], defs.vgrad(shade(pal["skirting"], 1.25), pal["skirting"]),
                shade(pal["skirting"], 0.6), 3)
    out += poly([(x, y + 40) for x, y in sk] + [(x, y + 72) for x, y in reversed(sk)], "#000", extra=' fill-opacity="0.2"')
    # the ceiling between the rafters, painted with stars like the dome
    ceil = [(0, 0), (1500, 0)] + [(x, ring_y(x)) for x in reversed(xs)]
    out += poly(ceil, defs.vgrad("#17193a", "#2a2d5a"))
    out += clipped(defs, f"ceil{wall}", poly(ceil, "#000"), star_field(0, 0, 1500, 200, 26, wall, 3, 8, GOLD, 0.5))
    for i in range(-3, 12):
        xb = -60 + i * 170
        yb = ring_y(xb)
        xt = 750 + (xb - 750) * 0.5
        out += poly([(xb - 18, yb), (xb + 18, yb), (xt + 10, -4), (xt - 10, -4)], defs.hgrad(shade(pal["wood"], 0.95), pal["wood_dark"]),
                    shade(pal["wood_dark"], 0.6), 3)
    # the wall plate
    top = [(x, ring_y(x) - 16) for x in xs]
    bot = [(x, ring_y(x) + 26) for x in xs]
    out += poly(top + list(reversed(bot)), defs.vgrad(shade(pal["wood"], 1.15), pal["wood_dark"]), shade(pal["wood_dark"], 0.55), 4)
    out += poly(bot + [(x, y + 34) for x, y in reversed(bot)], "#000", extra=' fill-opacity="0.22"')
    # the posts where this wall turns into the next
    for px in (70, 1430):
        yt, yb = ring_y(px) + 20, skirt_y(px) + 40
        out += rect(px - 26, yt, 52, yb - yt, defs.hgrad(shade(pal["wood"], 1.05), pal["wood_dark"]), shade(pal["wood_dark"], 0.55), 4)
        out += rect(px + 26, yt + 30, 22, yb - yt - 30, "#000", extra=' fill-opacity="0.2"')
        out += rect(px - 36, yt, 72, 26, pal["wood_dark"], shade(pal["wood_dark"], 0.55), 3)
    # the floor darker towards the round wall's foot and the sides
    out += rect(0, 1040, 1500, 140, fade(defs, "#000000", 0, 0, 0, 1, 0.3, 0.0))
    out += ellipse(750, 1820, 1060, 430, "#1e2250", "#12142e", 6)
    out += ellipse(750, 1820, 1010, 400, "none", GOLD, 8, ' stroke-opacity="0.8"')
    out += ellipse(750, 1820, 960, 370, defs.vgrad("#2e3470", "#1e2250"))
    for k in range(9):
        a = math.radians(-90 - 40 + k * 10)
        out += little_star(750 + 985 * math.cos(a), 1820 + 385 * math.sin(a), 12, GOLD)
    for lx, ly in WALL_LAMPS.get(wall, []):
        out += glow(defs, lx + 40, 1120, 380, 90, "#ffcf7a", 0.22)  # the lamp's light on the boards
        out += sconce(defs, lx, ly, 0.9)
    return out


def look_backdrop_floor(defs, pal):
    """A closer look at something standing on the floor: the attic's wall, its floor and skirting."""
    out = look_backdrop(defs, pal)
    out += rect(0, 1150, 1500, 350, defs.vgrad(pal["floor_top"], pal["floor_bottom"]))
    return out + rect(0, 1130, 1500, 30, pal["skirting"])


def look_backdrop(defs, pal, x=0, y=0, w=1500, h=1500):
    """A closer look's wall: the blue-violet wall boards of the attic, lit from the upper left."""
    out = rect(x, y, w, h, defs.vgrad(pal["wall_top"], pal["wall_bottom"]))
    for i in range(1, 9):
        xx = x + i * w / 9
        out += line(xx, y, xx, y + h, shade(pal["wall_bottom"], 0.75), 4, ' stroke-opacity="0.5"')
    out += glow(defs, x + w * 0.2, y + h * 0.15, w * 0.8, h * 0.6, "#ffd9a0", 0.14)
    return out


# ---------------------------------------------------------------------- south wall: hatch, shelf, corner
@draws("floor_hatch")
def floor_hatch(o, pal, defs):
    out = attic_shell(defs, pal, 93)
    fx0, fx1, fy, nx0, nx1, ny = 610, 850, 1100, 585, 875, 1320
    # the lid lies folded back on the boards to the right
    out += poly([(890, fy + 6), (1070, fy + 6), (1120, ny + 10), (915, ny + 10)], "#000", extra=' fill-opacity="0.3"')
    out += poly([(880, fy), (1060, fy), (1105, ny), (900, ny)], woodfill(defs, pal), shade(pal["wood_dark"], 0.6), 5)
    for t in (0.33, 0.66):
        out += line(880 + 180 * t + (900 - 880) * 0, fy, 900 + 205 * t, ny, shade(pal["wood_dark"], 0.7), 4)
    out += line(888, fy + 60, 1075, fy + 60, shade(pal["wood_dark"], 0.8), 10)
    out += line(895, ny - 60, 1095, ny - 60, shade(pal["wood_dark"], 0.8), 10)
    out += ellipse(995, 1215, 34, 16, "none", BRASS_DARK, 8) + ellipse(993, 1212, 34, 16, "none", BRASS, 5)
    # the frame and the warm light of the workshop below
    out += poly([(fx0 - 26, fy - 14), (fx1 + 26, fy - 14), (nx1 + 30, ny + 18), (nx0 - 30, ny + 18)], woodfill(defs, pal, True),
                shade(pal["wood_dark"], 0.5), 5)
    hole = [(fx0, fy), (fx1, fy), (nx1, ny), (nx0, ny)]
    out += poly(hole, defs.vgrad("#1a1008", "#d9a85a"))
    out += poly([(fx0, fy), (fx1, fy), (fx1 - 10, fy + 60), (fx0 + 10, fy + 60)], "#0e0a06", extra=' fill-opacity="0.8"')
    out += glow(defs, 730, 1290, 200, 60, "#ffe0a0", 0.7)
    # the ladder's top, hooked over the far edge
    for lx in (660, 800):
        out += rect(lx - 11, fy - 60, 22, ny - fy + 40, woodfill(defs, pal), shade(pal["wood_dark"], 0.5), 3)
        out += path(f"M{lx} {fy - 58} q0 -24 24 -20", "none", IRON, 10)
    for ry in (fy - 20, fy + 50, fy + 130, fy + 210):
        out += rect(660, ry, 140, 14, shade(pal["wood"], 1.1), shade(pal["wood_dark"], 0.5), 2)
    return out


@draws("hatch_down")
def hatch_down(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    out = rect(0, 0, 1500, 1500, defs.vgrad(pal["floor_top"], pal["floor_bottom"]))
    for i in range(1, 10):
        out += line(i * 160 - 40, 0, i * 160 - 40, 1500, shade(pal["floor_bottom"], 0.7), 5, ' stroke-opacity="0.7"')
    ix0, iy0, ix1, iy1 = x + 90, y + 90, x + w - 90, y + h - 90        # the hole in the attic floor
    bx0, by0, bx1, by1 = x + 250, y + 300, x + w - 250, y + h - 260   # the workshop's floor far below
    out += rect(ix0 - 40, iy0 - 40, ix1 - ix0 + 80, iy1 - iy0 + 80, woodfill(defs, pal, True), shade(pal["wood_dark"], 0.5), 8, 10)
    # the shaft's sides, darker inwards
    out += poly([(ix0, iy0), (ix1, iy0), (bx1, by0), (bx0, by0)], defs.vgrad("#2a1c12", "#6a4a2a"))
    out += poly([(ix0, iy0), (bx0, by0), (bx0, by1), (ix0, iy1)], defs.hgrad("#22160e", "#5a3e24"))
    out += poly([(ix1, iy0), (bx1, by0), (bx1, by1), (ix1, iy1)], defs.hgrad("#6a4a2a", "#2e2014"))
    out += poly([(ix0, iy1), (bx0, by1), (bx1, by1), (ix1, iy1)], defs.vgrad("#8a6238", "#3a2716"))
    # the workshop's lit floorboards and a glimpse of its sage wall
    out += rect(bx0, by0, bx1 - bx0, by1 - by0, defs.vgrad("#b0875a", "#7a5a3e"))
    for i in range(1, 6):
        xx = bx0 + i * (bx1 - bx0) / 6
        out += line(xx, by0, xx, by1, "#5c3f22", 4)
    out += rect(bx0, by0, bx1 - bx0, 40, "#7e9c88")
    out += glow(defs, (bx0 + bx1) / 2, (by0 + by1) / 2 + 40, (bx1 - bx0) * 0.7, (by1 - by0) * 0.6, "#fff0c0", 0.7)
    # the ladder going down, its feet on the lit floor
    top_l, top_r, bot_l, bot_r = (x + w / 2 - 190, iy0 + 20), (x + w / 2 + 190, iy0 + 20), (x + w / 2 - 85, by1 - 150), (x + w / 2 + 85, by1 - 150)
    out += ellipse(x + w / 2 + 20, by1 - 140, 130, 22, "#000", extra=' fill-opacity="0.3"')
    for k in range(1, 8):
        t = k / 8
        lx = top_l[0] + (bot_l[0] - top_l[0]) * t
        rx = top_r[0] + (bot_r[0] - top_r[0]) * t
        yy = top_l[1] + (bot_l[1] - top_l[1]) * t
        out += line(lx, yy, rx, yy, shade(pal["wood"], 1.1 - 0.3 * (1 - t)), 22 - 10 * t)
    for (ax, ay), (bx, by) in ((top_l, bot_l), (top_r, bot_r)):
        out += line(ax, ay + 20, bx, by, shade(pal["wood_dark"], 0.7), 44)
        out += line(ax, ay + 20, bx, by, pal["wood"], 30)
        out += line(ax - 6, ay + 20, bx - 3, by, shade(pal["wood"], 1.3), 6)
        out += path(f"M{ax} {ay + 40} L{ax} {ay - 40} q0 -40 40 -40", "none", IRON, 22)
    # the hatch frame's near edge and the open lid's hinge
    out += rect(ix0 - 40, iy0 - 40, ix1 - ix0 + 80, 40, woodfill(defs, pal), shade(pal["wood_dark"], 0.5), 5)
    for hx in (ix0 + 60, ix1 - 120):
        out += rect(hx, iy0 - 70, 60, 50, IRON, "#1a1c28", 4, 6)
    return out


def mosaic(defs, pal, cx, cy, r, sy=1.0):
    """The star set into the floorboards: a ring of light wood, an eight-pointed star of two
    woods and a brass heart, with little brass stars round the rim."""
    light, dark = "#d9b07a", "#5a3820"
    body = circle(0, 0, r * 1.04, "#000", extra=' fill-opacity="0.25"')
    body += circle(0, 0, r, light, shade(dark, 0.7), r * 0.025)
    body += circle(0, 0, r * 0.86, "#3c2a3e", shade(dark, 0.7), r * 0.02)
    body += poly(star_points(0, 0, r * 0.82, r * 0.3, 8, -90 + 22.5), dark)
    big = star_points(0, 0, r * 0.84, r * 0.28, 4)
    body += poly(big, light, shade(dark, 0.6), r * 0.015)
    for i in range(4):  # each point of the big star in a light and a shaded half
        tip, left = big[2 * i], big[2 * i - 1]
        body += poly([(0, 0), tip, left], "#b98a52")
    body += circle(0, 0, r * 0.13, brass(defs, True), BRASS_DARK, r * 0.02)
    for i in range(12):
        a = math.radians(i * 30)
        body += little_star(r * 0.93 * math.cos(a), r * 0.93 * math.sin(a), r * 0.05, BRASS, BRASS_DARK, r * 0.006)
    return group(body, f"translate({cx:.1f} {cy:.1f}) scale(1 {sy:.3f})")


@draws("star_mosaic", "mosaic_big")
def star_mosaic(o, pal, defs):
    if o.kind == "mosaic_big":  # seen from right above, the boards round it
        out = rect(0, 0, 1500, 1500, defs.vgrad(pal["floor_top"], pal["floor_bottom"]))
        for i in range(10):
            out += line(i * 170 + 40, 0, i * 170 + 40, 1500, shade(pal["floor_bottom"], 0.7), 6)
            out += line(i * 170 + 40, (i * 370) % 1500, i * 170 + 210, (i * 370) % 1500, shade(pal["floor_bottom"], 0.7), 4)
        out += glow(defs, 400, 300, 1200, 900, "#ffd9a0", 0.18)
        return out + mosaic(defs, pal, o.x + o.w / 2, o.y + o.h / 2, min(o.w, o.h) * 0.46)
    return mosaic(defs, pal, o.x + o.w / 2, o.y + o.h / 2, o.w * 0.5, o.h / o.w * 0.95)


def atlases(defs, pal, x, y, w, h):
    """A row of tall star atlases, gold stars and rings on their spines, the last one leaning."""
    cols = ["#27336e", "#7a2434", "#2f5a4a", "#5a2e6a", "#a5762a", "#1f4a7a", "#6a2a2a"]
    out = ""
    n = len(cols)
    bw = w / (n + 0.6)
    for i, c in enumerate(cols):
        bh = h * (0.86 + 0.14 * ((i * 7) % 3) / 2)
        bx = x + i * bw
        if i == n - 1:  # leaning against its neighbour
            out += group(box(defs, 0, -bh, bw * 0.95, bh, c, rx=bw * 0.08, sw=max(2, bw * 0.05)),
                         f"translate({bx + bw * 0.15:.1f} {y + h:.1f}) rotate(14)")
            continue
        out += box(defs, bx, y + h - bh, bw * 0.95, bh, c, rx=bw * 0.08, sw=max(2, bw * 0.05))
        out += rect(bx, y + h - bh * 0.88, bw * 0.95, bh * 0.05, GOLD)
        out += rect(bx, y + h - bh * 0.2, bw * 0.95, bh * 0.05, GOLD)
        mark = i % 3
        mx, my, mr = bx + bw * 0.47, y + h - bh * 0.55, bw * 0.26
        if mark == 0:
            out += little_star(mx, my, mr, GOLD)
        elif mark == 1:
            out += circle(mx, my, mr * 0.6, GOLD) + ellipse(mx, my, mr * 1.1, mr * 0.35, "none", GOLD, max(2, mr * 0.15))
        else:
            out += crescent(mx, my, mr * 0.8, GOLD, None)
    return out


@draws("star_atlases")
def star_atlases(o, pal, defs):
    return shadow(o.x, o.y + o.h, o.w, 16, 0.3) + atlases(defs, pal, o.x, o.y, o.w, o.h)


def carton(defs, pal, x, y, w, h):
    """An open cardboard carton, full of matchboxes standing on end."""
    card, card_dark = "#c89a5e", "#8a6236"
    out = shadow(x, y + h, w, h * 0.06, 0.35)
    # the back flap up, the boxes inside, then the front
    out += poly([(x + w * 0.08, y + h * 0.3), (x + w * 0.92, y + h * 0.3), (x + w * 0.86, y), (x + w * 0.14, y)],
                defs.vgrad(shade(card, 0.9), card_dark), shade(card_dark, 0.6), max(2, w * 0.01))
    out += rect(x + w * 0.06, y + h * 0.26, w * 0.88, h * 0.12, "#3a2616")
    cols = ["#c8403a", "#3a62a8", "#c8403a", "#e0b040", "#3a62a8", "#c8403a"]
    bw = w * 0.88 / len(cols)
    for i, c in enumerate(cols):
        bx = x + w * 0.06 + i * bw
        by = y + h * (0.16 + 0.06 * (i % 2))
        out += rect(bx + 2, by, bw - 4, h * 0.3, c, shade(c, 0.5), max(2, w * 0.006), max(2, w * 0.01))
        out += rect(bx + bw * 0.2, by + h * 0.04, bw * 0.6, h * 0.1, "#f4e8c8")
        out += path(f"M{bx + bw / 2:.0f} {by + h * 0.05:.0f} q{bw * 0.16:.0f} {h * 0.05:.0f} 0 {h * 0.08:.0f} "
                    f"q{-bw * 0.16:.0f} {-h * 0.03:.0f} 0 {-h * 0.08:.0f} Z", "#e8602a")
        out += rect(bx + 2, by + h * 0.22, bw - 4, h * 0.05, "#6a3a1e")
    out += box(defs, x + w * 0.04, y + h * 0.38, w * 0.92, h * 0.62, card, rx=w * 0.02, sw=max(2, w * 0.012))
    out += poly([(x + w * 0.04, y + h * 0.38), (x - w * 0.04, y + h * 0.62), (x + w * 0.02, y + h * 0.62), (x + w * 0.1, y + h * 0.38)],
                shade(card, 0.85), shade(card_dark, 0.6), max(2, w * 0.008))
    out += poly([(x + w * 0.96, y + h * 0.38), (x + w * 1.05, y + h * 0.6), (x + w * 0.99, y + h * 0.62), (x + w * 0.9, y + h * 0.38)],
                shade(card, 0.8), shade(card_dark, 0.6), max(2, w * 0.008))
    out += rect(x + w * 0.3, y + h * 0.55, w * 0.4, h * 0.26, shade(card, 1.15), shade(card_dark, 0.8), max(2, w * 0.006))
    for k in range(3):  # a printed row of matchboxes: it holds a supply
        out += rect(x + w * (0.34 + k * 0.12), y + h * 0.61, w * 0.09, h * 0.14, "#c8403a", "#6a2a1e", max(1, w * 0.004))
    return out


@draws("matchbox_carton")
def matchbox_carton(o, pal, defs):
    return carton(defs, pal, o.x, o.y, o.w, o.h)


@draws("attic_shelf", "shelf_big")
def attic_shelf(o, pal, defs):
    """Open shelves on the wall: the star atlases on the upper board, the carton below."""
    x, y, w, h = o.x, o.y, o.w, o.h
    big = o.kind == "shelf_big"
    out = look_backdrop(defs, pal) if big else ""
    out += rect(x + w * 0.04, y + h * 0.03, w * 0.96, h * 0.97, "#000", extra=' fill-opacity="0.25"')
    side = w * 0.05
    out += rect(x, y, w, h, defs.vgrad("#2a1a10", "#3e2818"))  # the back boards in shadow
    for i in range(1, 5):
        out += line(x + i * w / 5, y, x + i * w / 5, y + h, "#1e140c", max(2, w * 0.004))
    boards = [0.0, 0.42, 0.79, 0.97]
    for b in boards:
        by = y + h * b
        out += rect(x, by - h * 0.02, w, h * 0.035, woodfill(defs, pal), shade(pal["wood_dark"], 0.5), max(2, w * 0.005))
        out += rect(x, by + h * 0.015, w, h * 0.03, "#000", extra=' fill-opacity="0.3"')
    out += box(defs, x - side * 0.2, y - h * 0.02, side, h * 1.02, pal["wood"], rx=2, sw=max(2, w * 0.005))
    out += box(defs, x + w - side * 0.8, y - h * 0.02, side, h * 1.02, pal["wood"], rx=2, sw=max(2, w * 0.005))
    # on the lowest board: a brass sextant-like star finder and a candle jar, lit warm
    out += glow(defs, x + w * 0.28, y + h * 0.86, w * 0.22, h * 0.12, "#ffcf7a", 0.5)
    out += rect(x + w * 0.22, y + h * 0.84, w * 0.1, h * 0.11, defs.vgrad("#f0e0b0", "#c0a070"), "#7a6040", max(1, w * 0.004))
    out += ellipse(x + w * 0.27, y + h * 0.83, w * 0.012, h * 0.02, "#ffd060")
    out += path(f"M{x + w * 0.42:.0f} {y + h * 0.95:.0f} a{w * 0.1:.0f} {w * 0.1:.0f} 0 0 1 {w * 0.2:.0f} 0 Z", brass(defs), BRASS_DARK, max(2, w * 0.005))
    out += rect(x + w * 0.72, y + h * 0.86, w * 0.16, h * 0.09, defs.vgrad("#6a5a8a", "#3a3060"), "#1e1a34", max(2, w * 0.004), 4)
    if not big:  # on the wall the atlases and the carton are part of the shelf
        out += atlases(defs, pal, x + w * 0.09, y + h * 0.104, w * 0.5, h * 0.313)
        out += carton(defs, pal, x + w * 0.51, y + h * 0.52, w * 0.32, h * 0.26)
    # the round attic window's glow on the near side board
    out += rect(x, y, w, h, fade(defs, "#ffd9a0", 0, 0, 1, 0, 0.12, 0.0))
    return out


@draws("atlas_open")
def atlas_open(o, pal, defs):
    """An open atlas of the sky: the sun and, in order out from it, Mercury, Venus, Earth, Mars
    and Jupiter on their orbits."""
    x, y, w, h = o.x, o.y, o.w, o.h
    out = rect(0, 0, 1500, 1500, defs.vgrad("#4a3020", "#2a1a10"))  # the shelf's board under the book
    out += glow(defs, 500, 400, 1400, 1000, "#ffd9a0", 0.2)
    bx, by, bw, bh = x + 10, y + 150, w - 20, h - 250
    out += rect(bx + 30, by + 40, bw, bh, "#000", extra=' fill-opacity="0.35"', rx=20)
    out += rect(bx - 20, by - 14, bw + 40, bh + 40, "#27336e", "#141a40", 8, 20)  # the cover round the pages
    page = defs.vgrad("#f6ecd2", "#dccaa0")
    out += path(f"M{bx} {by + 20} Q{bx + bw / 4} {by - 20} {bx + bw / 2} {by + 20} L{bx + bw / 2} {by + bh} Q{bx + bw / 4} {by + bh - 30} {bx} {by + bh} Z",
                page, "#9a8560", 4)
    out += path(f"M{bx + bw / 2} {by + 20} Q{bx + bw * 3 / 4} {by - 20} {bx + bw} {by + 20} L{bx + bw} {by + bh} Q{bx + bw * 3 / 4} {by + bh - 30} {bx + bw / 2} {by + bh} Z",
                page, "#9a8560", 4)
    out += rect(bx + bw / 2 - 30, by + 10, 60, bh - 10, fade(defs, "#6a5030", 0, 0, 1, 0, 0.0, 0.35))
    out += line(bx + bw / 2, by + 20, bx + bw / 2, by + bh, "#9a8560", 4)
    ink = "#2a2a4a"
    sx, sy = bx + 70, by + bh / 2 + 10
    # the sun at the left edge, its rays
    for i in range(12):
        a = math.radians(i * 30)
        out += line(sx + 70 * math.cos(a), sy + 70 * math.sin(a), sx + 100 * math.cos(a), sy + 100 * math.sin(a), "#e0902a", 8)
    out += circle(sx, sy, 62, defs.vgrad("#ffe27a", "#f0a030"), "#b0701a", 6)
    radii = [170, 290, 420, 560, 780]
    for i, (p, r) in enumerate(zip(PLANET_ORDER, radii)):
        span = math.asin(min(0.98, (bh / 2 - 40) / r))
        x0, y0 = sx + r * math.cos(-span), sy + r * math.sin(-span)
        x1, y1 = sx + r * math.cos(span), sy + r * math.sin(span)
        out += path(f"M{x0:.0f} {y0:.0f} A{r} {r} 0 0 1 {x1:.0f} {y1:.0f}", "none", ink, 4, ' stroke-dasharray="14 10" stroke-opacity="0.7"')
        a = math.radians([-20, 15, -12, 18, -8][i])
        out += planet(p, sx + r * math.cos(a), sy + r * math.sin(a), [50, 58, 60, 56, 84][i], ink)
    # a few faint stars and a corner ornament, and scribbled notes
    out += star_field(bx + bw * 0.62, by + 60, bw * 0.34, 200, 10, 71, 3, 7, "#6a6a8a", 0.4)
    out += scribble(bx + bw * 0.6, by + bh - 150, bw * 0.32, 3, "#6a6a8a", 5, 40, 7)
    out += scribble(bx + 60, by + 60, bw * 0.3, 2, "#6a6a8a", 5, 40, 8)
    return out


# The corner under the eaves: the roof comes down to the floor.
@draws("dark_corner")
def dark_corner(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    out = ""
    cave = [(x + 50, y + 150), (x + w - 20, y + 470), (x + w - 20, y + h), (x + 50, y + h)]
    out += poly(cave, defs.vgrad("#07081a", "#0e0f24"))
    for k in range(1, 4):  # faint rafters disappearing into the dark
        t = k / 4
        out += line(x + 50 + (w - 70) * t, y + 150 + 320 * t, x + 50 + (w - 70) * t - 60, y + h, "#262a4a", 10, ' stroke-opacity="0.55"')
    out += line(x + 60, y + h - 120, x + w - 30, y + h - 80, "#1c1e38", 8)
    out += poly([(x + 50, y + h - 60), (x + w - 20, y + h - 60), (x + w - 20, y + h), (x + 50, y + h)], "#1a120c", extra=' fill-opacity="0.8"')
    # the roof's underside coming down towards the corner, its boards running down the slope
    face = poly([(x + 20, ring_y(x + 20) + 26), (x + w + 110, ring_y(x + w + 110) + 26), (x + w + 110, y + 470), (x + 20, y + 100)], "#000")
    boards = rect(x, 0, w + 130, 700, defs.vgrad("#4a3226", "#2a1c16"))
    for k in range(-2, 7):
        boards += line(x - 40, y + 100 - k * 60, x + w + 60, y + 440 - k * 60, "#1a100c", 5)
    boards += line(x - 40, y + 40, x + w + 60, y + 380, "#6a4a36", 3, ' stroke-opacity="0.5"')
    out += clipped(defs, "eaves_roof", face, boards)
    # the low sloping roof beam and the post framing the corner
    out += poly([(x, y + 110), (x + 40, y + 90), (x + w + 100, y + 470), (x + w + 100, y + 540)], woodfill(defs, pal),
                shade(pal["wood_dark"], 0.5), 5)
    out += line(x + 30, y + 105, x + w, y + 430, shade(pal["wood"], 1.3), 5, ' stroke-opacity="0.5"')
    out += box(defs, x + 20, y + 120, 46, h - 100, pal["wood"], rx=4, sw=5)
    out += rect(x + 66, y + 160, 24, h - 140, "#000", extra=' fill-opacity="0.3"')
    out += path(f"M{x + 90} {y + 190} q60 40 40 110 M{x + 90} {y + 190} q90 10 120 70", "none", "#8a8aa8", 3, ' stroke-opacity="0.45"')
    if o.state == "lit":
        # the flashlight left on the boards, its cone thrown into the corner
        import paint
        import world
        lx, ly = x + 150, y + h - 56
        out += poly([(lx, ly - 14), (lx, ly + 14), (x + w - 40, y + h - 10), (x + w - 60, y + 560)], fade(defs, "#fff2c0", 0, 0, 1, 0, 0.6, 0.1))
        out += glow(defs, x + w - 150, y + h - 90, 140, 90, "#fff0c0", 0.6)
        out += ellipse(lx - 50, ly + 22, 70, 12, "#000", extra=' fill-opacity="0.45"')
        out += paint.draw(world.O("flashlight", lx - 120, ly - 26, 124, 54, "lit"), pal, defs)
    return out


@draws("eaves_corner")
def eaves_corner(o, pal, defs):
    """Under the eaves: rafters sloping to the floor, boards running into the dark. Lit, a
    flashlight lies on the boards and throws its cone into the corner."""
    lit = o.state == "lit"
    out = rect(0, 0, 1500, 1500, "#05060f")
    dim = 0.3 if not lit else 0.65
    wood = shade(pal["wood_dark"], dim + 0.2)
    knee = lambda x: 580 - 40 * x / 1500  # noqa: E731  the top of the low wall at the back
    # the roof sloping down over the head to a low wall at the back, its rafters and boards
    out += poly([(0, 0), (1500, 0), (1500, knee(1500)), (0, knee(0))], defs.vgrad(shade("#2a2d55", dim + 0.2), shade("#1a1c38", dim + 0.1)))
    for yy in (170, 340, 470):
        out += line(0, yy * knee(0) / 580, 1500, yy * knee(1500) / 580, shade("#0c0d1e", 1.0), 5, ' stroke-opacity="0.8"')
    vx, vy = 760, 1150
    for i in range(8):
        xt = -420 + i * 330
        t = knee(xt) / vy
        xb = xt + (vx - xt) * t
        out += poly([(xt - 34, -4), (xt + 34, -4), (xb + 16, knee(xb)), (xb - 16, knee(xb))], defs.hgrad(shade(wood, 1.2), shade(wood, 0.7)))
    out += poly([(0, knee(0)), (1500, knee(1500)), (1500, knee(1500) + 24), (0, knee(0) + 24)], shade(wood, 0.9))
    # the low wall at the back, and the floorboards running to it
    out += poly([(0, knee(0) + 24), (1500, knee(1500) + 24), (1500, 690), (0, 705)], shade(pal["wood_dark"], dim * 0.6))
    for k in range(1, 12):
        xx = k * 130
        out += line(xx, knee(xx) + 24, xx, 705 - 15 * xx / 1500, "#000", 4, ' stroke-opacity="0.5"')
    out += poly([(0, 705), (1500, 690), (1500, 1500), (0, 1500)], defs.vgrad(shade(pal["floor_bottom"], dim * 0.7), shade(pal["floor_top"], dim)))
    fx0, fy0 = 760, 560
    for i in range(11):
        xb = -700 + i * 290
        t = (1500 - 700) / (1500 - fy0)
        out += line(xb, 1500, xb + (fx0 - xb) * t, 700, shade(pal["floor_bottom"], 0.25), 5)
    out += path("M1500 560 q-80 20 -110 120 M1500 600 q-60 0 -90 60 M1440 575 l-20 90", "none", "#6a6a88", 2, f' stroke-opacity="{0.25 if not lit else 0.45}"')
    if not lit:
        out += rect(0, 0, 1500, 1500, fade(defs, "#000000", 0, 0, 1, 0, 0.25, 0.55))
        return out
    import paint
    import world
    # the cone from the flashlight's lens to the gear's place
    fx, fy = 470, 1160
    cone = [(fx, fy - 40), (fx, fy + 40), (1050, 1130), (1000, 590)]
    out += poly(cone, fade(defs, "#fff2c0", 0, 0, 1, 0, 0.55, 0.12))
    out += glow(defs, 770, 860, 330, 230, "#fff0c0", 0.75)
    out += glow(defs, 760, 900, 200, 130, "#ffffff", 0.35)
    for xb in (450, 750):  # the boards in the light show their grain
        out += line(xb, 1500, fx0 + (xb - fx0) * 0.3, 900, "#7a5434", 4, ' stroke-opacity="0.5"')
    out += ellipse(330, 1215, 190, 34, "#000", extra=' fill-opacity="0.45"')
    out += paint.draw(world.O("flashlight", 190, 1090, 300, 130, "lit"), pal, defs)
    return out


def coat_stand(defs, pal, x, y, w, h, big=False):
    """A turned wooden hat stand with her long coat, a striped scarf and a hat on top."""
    cx = x + w / 2
    wood = pal["wood"]
    out = shadow(cx - w * 0.4, y + h, w * 0.8, h * 0.02, 0.35)
    # the pole and its feet
    out += rect(cx - w * 0.04, y + h * 0.08, w * 0.08, h * 0.9, defs.hgrad(shade(wood, 1.2), shade(wood, 0.6)), shade(wood, 0.45), max(2, w * 0.01))
    for dx in (-1, 1):
        out += path(f"M{cx:.0f} {y + h * 0.93:.0f} q{dx * w * 0.25:.0f} {h * 0.02:.0f} {dx * w * 0.4:.0f} {h * 0.07:.0f}", "none", shade(wood, 0.6), max(4, w * 0.05))
    out += path(f"M{cx:.0f} {y + h * 0.93:.0f} l0 {h * 0.07:.0f}", "none", shade(wood, 0.6), max(4, w * 0.05))
    for dx in (-1, 1):  # the hooks
        out += path(f"M{cx:.0f} {y + h * 0.12:.0f} q{dx * w * 0.25:.0f} 0 {dx * w * 0.3:.0f} {-h * 0.04:.0f}", "none", BRASS_DARK, max(3, w * 0.025))
        out += circle(cx + dx * w * 0.3, y + h * 0.08, max(3, w * 0.025), BRASS)
    # her long coat hangs by its collar from the left hook, in front of the pole
    coat = "#4a3a5a"
    cc, top = cx - w * 0.14, y + h * 0.1
    sw_, hem, ln = w * (0.5 if not big else 0.42), w * (0.74 if not big else 0.62), h * 0.56
    lw = max(2, w * 0.01)
    for side in (-1, 1):  # the sleeves hang at its sides
        sx0 = cc + side * sw_ / 2
        out += path(f"M{sx0:.0f} {top + h * 0.045:.0f} L{sx0 + side * w * 0.07:.0f} {top + ln * 0.66:.0f} "
                    f"L{sx0 - side * w * 0.05:.0f} {top + ln * 0.68:.0f} L{cc + side * sw_ * 0.3:.0f} {top + h * 0.1:.0f} Z",
                    defs.hgrad(shade(coat, 1.1), shade(coat, 0.6)), shade(coat, 0.4), lw)
        out += rect(min(sx0 + side * w * 0.07, sx0 - side * w * 0.05), top + ln * 0.62, w * 0.12, h * 0.03, shade(coat, 0.7), shade(coat, 0.4), lw)
    body = (f"M{cc - sw_ * 0.16:.0f} {top:.0f} L{cc - sw_ / 2:.0f} {top + h * 0.045:.0f} L{cc - hem / 2:.0f} {top + ln:.0f} "
            f"Q{cc:.0f} {top + ln + h * 0.02:.0f} {cc + hem / 2:.0f} {top + ln:.0f} L{cc + sw_ / 2:.0f} {top + h * 0.045:.0f} L{cc + sw_ * 0.16:.0f} {top:.0f} Z")
    out += path(body, defs.hgrad(shade(coat, 1.25), shade(coat, 0.7)), shade(coat, 0.4), lw)
    out += path(f"M{cc - sw_ * 0.16:.0f} {top:.0f} L{cc:.0f} {top + ln * 0.36:.0f} L{cc + sw_ * 0.16:.0f} {top:.0f}", shade(coat, 0.55), shade(coat, 0.35), lw)
    out += path(f"M{cc - sw_ * 0.16:.0f} {top:.0f} L{cc - sw_ * 0.34:.0f} {top + h * 0.04:.0f} L{cc - sw_ * 0.06:.0f} {top + ln * 0.3:.0f} Z "
                f"M{cc + sw_ * 0.16:.0f} {top:.0f} L{cc + sw_ * 0.34:.0f} {top + h * 0.04:.0f} L{cc + sw_ * 0.06:.0f} {top + ln * 0.3:.0f} Z",
                shade(coat, 1.05), shade(coat, 0.4), lw)
    out += line(cc, top + ln * 0.36, cc + w * 0.01, top + ln, shade(coat, 0.45), lw)
    for k in range(3):
        out += circle(cc - w * 0.025, top + ln * (0.45 + k * 0.14), max(3, w * 0.018), BRASS, BRASS_DARK, max(1, w * 0.004))
    for side in (-1, 1):
        px = cc + side * hem * 0.26
        out += rect(px - w * 0.06, top + ln * 0.66, w * 0.12, h * 0.014, shade(coat, 0.6), shade(coat, 0.4), max(1, w * 0.006))
    out += rect(cc - w * 0.05, top - h * 0.012, w * 0.1, h * 0.02, shade(coat, 0.5))
    # the scarf over the right hook: two striped tails, gold fringe
    hx = cx + w * 0.3
    for k, (dx, ln2, col) in enumerate(((-w * 0.1, h * 0.36, "#9a3024"), (w * 0.02, h * 0.44, "#b8402e"))):
        x0 = hx + dx
        tw = w * 0.12
        out += path(f"M{hx - w * 0.04:.0f} {y + h * 0.075:.0f} Q{x0:.0f} {y + h * 0.08:.0f} {x0:.0f} {y + h * 0.12:.0f} L{x0 + tw * 0.1:.0f} {y + h * 0.08 + ln2:.0f} "
                    f"L{x0 + tw:.0f} {y + h * 0.08 + ln2:.0f} L{x0 + tw:.0f} {y + h * 0.12:.0f} Q{x0 + tw:.0f} {y + h * 0.07:.0f} {hx + w * 0.04:.0f} {y + h * 0.07:.0f} Z",
                    col, "#5a1810", max(2, w * 0.008))
        for j in range(1, 8):
            yy = y + h * 0.12 + j * (ln2 - h * 0.05) / 8
            out += line(x0 + tw * 0.08, yy, x0 + tw * 0.98, yy, GOLD, max(2, h * 0.008))
        for j in range(5):
            fx = x0 + tw * (0.15 + j * 0.2)
            out += line(fx, y + h * 0.08 + ln2, fx, y + h * 0.11 + ln2, GOLD, max(2, w * 0.008))
    # the hat on top, a wide brim
    hat = "#2e2a44"
    out += ellipse(cx, y + h * 0.075, w * 0.34, h * 0.018, hat, shade(hat, 0.5), max(2, w * 0.01))
    out += path(f"M{cx - w * 0.2:.0f} {y + h * 0.075:.0f} q{w * 0.02:.0f} {-h * 0.07:.0f} {w * 0.2:.0f} {-h * 0.07:.0f} "
                f"q{w * 0.18:.0f} 0 {w * 0.2:.0f} {h * 0.07:.0f} Z", defs.vgrad(shade(hat, 1.3), hat), shade(hat, 0.5), max(2, w * 0.01))
    out += rect(cx - w * 0.2, y + h * 0.055, w * 0.4, h * 0.014, "#7a2434")
    return out


@draws("hat_stand")
def hat_stand(o, pal, defs):
    return coat_stand(defs, pal, o.x, o.y, o.w, o.h)


@draws("coat_scarf")
def coat_scarf(o, pal, defs):
    out = look_backdrop(defs, pal)
    out += rect(0, 1280, 1500, 220, defs.vgrad(pal["floor_top"], pal["floor_bottom"]))
    out += rect(0, 1260, 1500, 30, pal["skirting"])
    return out + coat_stand(defs, pal, o.x, o.y, o.w, o.h + 100, big=True)


# ---------------------------------------------------------------------- west wall: window, orrery, stove
@draws("attic_window")
def attic_window(o, pal, defs):
    out = attic_shell(defs, pal, 108)
    cx, r = o.x + o.w / 2, o.w / 2 - 8
    cy = o.y + r + 8
    out += glow(defs, cx, cy + 40, r * 2.2, r * 2.0, "#a8c0ff", 0.16)  # moonlight on the wall
    out += circle(cx + 10, cy + 14, r + 6, "#000", extra=' fill-opacity="0.3"')
    out += circle(cx, cy, r, woodfill(defs, pal), shade(pal["wood_dark"], 0.5), 6)
    gr = r - 30
    out += circle(cx, cy, gr, defs.vgrad("#1a2050", "#3a4a8a"), shade(pal["wood_dark"], 0.5), 5)
    out += clipped(defs, "attic_glass", circle(cx, cy, gr, "#000"),
                   star_field(cx - gr, cy - gr, 2 * gr, 2 * gr, 16, 108, 2, 6, "#fff4d0", 0.3)
                   + glow(defs, cx + gr * 0.35, cy - gr * 0.3, gr * 0.9, gr * 0.9, "#f0f0ff", 0.45)
                   + circle(cx + gr * 0.35, cy - gr * 0.3, gr * 0.28, "#f4f0dc", "#c8c0a0", 3)
                   + circle(cx + gr * 0.28, cy - gr * 0.36, gr * 0.06, "#d8d0b4")
                   + circle(cx + gr * 0.44, cy - gr * 0.22, gr * 0.04, "#d8d0b4"))
    out += line(cx, cy - gr, cx, cy + gr, pal["wood"], 14) + line(cx - gr, cy, cx + gr, cy, pal["wood"], 14)
    out += path(f"M{cx - gr * 0.7:.0f} {cy - gr * 0.45:.0f} l{gr * 0.3:.0f} {-gr * 0.3:.0f}", "none", "#fff", 8, ' stroke-opacity="0.3"')
    # the latch at the bottom of the frame and the sill
    out += rect(cx - 18, cy + r - 34, 36, 30, brass(defs), BRASS_DARK, 3, 5)
    out += box(defs, cx - r * 0.6, cy + r - 6, r * 1.2, 30, pal["wood"], rx=5, sw=4)
    out += rect(cx - r * 0.58, cy + r + 24, r * 1.2, 14, "#000", extra=' fill-opacity="0.25"')
    return out


@draws("window_latch")
def window_latch(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    out = rect(x + 28, y + 18, w - 48, h - 28, "#000", extra=' fill-opacity="0.3"', rx=14)
    out += rect(x + 22, y + 10, w - 48, h - 30, brass(defs), BRASS_DARK, 5, 14)
    for sy in (y + 30, y + h - 42):
        out += circle(x + 46, sy, 7, BRASS_DARK)
    out += circle(x + w / 2 - 4, y + h / 2 - 10, 22, brass(defs, True), BRASS_DARK, 5)
    out += path(f"M{x + w / 2 - 4} {y + h / 2 - 10} L{x + w - 14} {y + h / 2 - 30}", "none", BRASS_DARK, 20)
    out += path(f"M{x + w / 2 - 4} {y + h / 2 - 10} L{x + w - 14} {y + h / 2 - 30}", "none", BRASS, 12)
    out += knob(defs, x + w - 16, y + h / 2 - 30, 16, BRASS)
    return out


def orrery_core(defs, cx, cy, R, state, base_y, legs=True):
    """The brass orrery: a sun on its column, five planets on arms round it, a ring on two legs.
    Turning, the planets stand in one line with their motion drawn behind them."""
    turning = state == "turning"
    radii = [0.24, 0.40, 0.57, 0.75, 0.95]
    rods = [0.08, 0.12, 0.16, 0.2, 0.24]
    angles = [10] * 5 if turning else [205, 320, 70, 150, 28]
    ry = 0.3
    sw = max(2, R * 0.014)
    back, front = "", ""
    out = ""
    # the outer ring's back half and its legs
    out += ellipse(cx, cy, R, R * ry, "none", BRASS_DARK, sw * 2.2)
    if legs:
        for a in (20, 160):
            lx, ly = cx + R * math.cos(math.radians(a)), cy + R * ry * math.sin(math.radians(a))
            fx = cx + (lx - cx) * 0.94
            out += line(lx, ly, fx, base_y, BRASS_DARK, sw * 3.4) + line(lx - sw * 0.6, ly, fx - sw * 0.6, base_y, BRASS, sw * 1.8)
    for p, rr, rod, a in zip(PLANET_ORDER, radii, rods, angles):
        t = math.radians(a)
        px, py = cx + R * rr * math.cos(t), cy + R * rr * ry * math.sin(t)
        top = py - R * rod
        g = ""
        if turning:
            for k, op in ((0, 0.85), (1, 0.45)):
                a0, a1 = a - 75 + k * 0, a - 12
                pts = [(cx + R * rr * math.cos(math.radians(d)), cy + R * rr * ry * math.sin(math.radians(d)) - R * rod)
                       for d in range(int(a0), int(a1) + 1, 5)]
                if k == 0:
                    g += path("M" + " L".join(f"{x:.0f} {y:.0f}" for x, y in pts), "none", GOLD, sw * 1.6,
                              f' stroke-opacity="{op}" stroke-dasharray="{sw * 5:.0f} {sw * 3:.0f}"')
                else:
                    g += path("M" + " L".join(f"{x:.0f} {y:.0f}" for x, y in pts[len(pts) // 2:]), "none", "#fff6c8", sw * 0.9,
                              f' stroke-opacity="{op}"')
        g += line(cx, cy, px, py, BRASS_DARK, sw * 2.2) + line(cx, cy - sw * 0.5, px, py - sw * 0.5, BRASS, sw)
        g += line(px, py, px, top, BRASS_DARK, sw * 1.6)
        g += circle(px, py, sw * 1.6, BRASS, BRASS_DARK, sw * 0.5)
        g += planet(p, px, top, R * 0.11, "#2a1c10")
        if math.sin(t) < 0:
            back += g
        else:
            front += g
    out += back
    # the column and the sun
    sun_y, sun_r = cy - R * 0.24, R * 0.16
    out += rect(cx - sw * 2, sun_y, sw * 4, base_y - sun_y, brass(defs), BRASS_DARK, sw * 0.6)
    out += ellipse(cx, cy, R * 0.06, R * 0.02, BRASS, BRASS_DARK, sw * 0.6)
    out += glow(defs, cx, sun_y, sun_r * 3.2, sun_r * 3.2, "#ffd060", 0.55)
    for i in range(12):
        a = math.radians(i * 30 + 15)
        out += line(cx + sun_r * 1.1 * math.cos(a), sun_y + sun_r * 1.1 * math.sin(a), cx + sun_r * 1.45 * math.cos(a),
                    sun_y + sun_r * 1.45 * math.sin(a), "#e0a030", sw * 1.4)
    out += circle(cx, sun_y, sun_r, defs.vgrad("#fff0a0", "#e8901e"), "#a0601a", sw)
    out += circle(cx - sun_r * 0.35, sun_y - sun_r * 0.35, sun_r * 0.25, "#fff", extra=' fill-opacity="0.5"')
    out += front
    out += path(f"M{cx - R:.0f} {cy:.0f} A{R:.0f} {R * ry:.0f} 0 0 0 {cx + R:.0f} {cy:.0f}", "none", BRASS, sw * 2.2)
    out += path(f"M{cx - R * 0.9:.0f} {cy + R * ry * 0.35:.0f} A{R:.0f} {R * ry:.0f} 0 0 0 {cx - R * 0.2:.0f} {cy + R * ry * 0.98:.0f}",
                "none", "#fff6c8", sw * 0.8, ' stroke-opacity="0.6"')
    return out


def orrery_base(defs, pal, x, y, w, h, slots=True):
    """The orrery's wooden base with its drawer: five small dials set in the drawer's front."""
    out = shadow(x, y + h, w, h * 0.08, 0.35)
    out += box(defs, x, y, w, h, pal["wood"], rx=w * 0.02, sw=max(2, w * 0.008))
    out += rect(x - w * 0.02, y - h * 0.06, w * 1.04, h * 0.1, woodfill(defs, pal, True), shade(pal["wood_dark"], 0.5), max(2, w * 0.006), w * 0.01)
    dx, dy, dw, dh = x + w * 0.12, y + h * 0.2, w * 0.76, h * 0.66
    out += rect(dx - w * 0.01, dy - h * 0.02, dw + w * 0.02, dh + h * 0.04, "#000", extra=' fill-opacity="0.35"', rx=w * 0.01)
    out += box(defs, dx, dy, dw, dh, shade(pal["wood"], 1.05), rx=w * 0.01, sw=max(2, w * 0.006))
    if slots:
        for i, p in enumerate(PLANET_ORDER):
            sx = dx + dw * (0.1 + i * 0.2)
            s = dw * 0.09
            out += rect(sx - s / 2, dy + dh * 0.42, s, s, "#1a120c", BRASS_DARK, max(1, s * 0.06), s * 0.1)
            out += planet(p, sx, dy + dh * 0.22, s * 0.42, "#2a1c10")
    out += knob(defs, x + w / 2, dy + dh * 0.85, max(4, h * 0.05), BRASS)
    return out


def works(defs, axle=False):
    """The orrery's works in the units of its big closer look: a brass plate of gears round the
    axle at (600, 770) that wants one more gear. Seen from further off the bare axle is drawn
    with it; close up the axle is its own object."""
    out = rect(300, 560, 600, 420, "#000", extra=' fill-opacity="0.3" transform="translate(12 14)"', rx=20)
    out += rect(300, 560, 600, 420, brass(defs), BRASS_DARK, 8, 20)
    out += rect(320, 580, 560, 380, defs.vgrad("#5a4420", "#2e2210"), BRASS_DARK, 4, 14)
    for rx_, ry_ in ((330, 590), (870, 590), (330, 950), (870, 950)):
        out += circle(rx_, ry_, 9, BRASS_DARK) + circle(rx_ - 2, ry_ - 2, 5, "#f6e3a0")
    out += gear(defs, 400, 700, 92, 14)
    out += gear(defs, 770, 860, 72, 11)
    out += gear(defs, 600, 600, 36, 8)
    if axle:
        out += circle(600, 770, 34, brass(defs, True), BRASS_DARK, 6) + circle(600, 770, 14, "#cfc6b0", "#5a5040", 4)
    return out


def orrery_top(defs, state):
    """The brass orrery above its stand, in the units of orrery_stand. Turning, it wears the gear
    fitted on the works' axle (in small_works' units) that makes it turn."""
    out = orrery_core(defs, 450, 300, 420, state, 700)
    if state == "turning":
        out += group(gear(defs, 600, 770, 112, 16), "translate(90 109) scale(0.6)")
    return out


def small_works(defs):
    """The works under the orrery of the middle-sized drawing (sun at 450, 300, base at 700)."""
    return group(works(defs, True), "translate(90 109) scale(0.6)")


def orrery_stand(defs, pal, ox, oy, s, state="", core=True, stand=True):
    """The orrery as it stands on its base, in the frame of its closer look (900 x 1180). Where
    its state can change on a view, the stand is drawn into the view and the brass works above
    it are laid over in their state (core only), so the still planets never show through."""
    body = ""
    if core and stand:  # whole, as in the closer looks, where the gear is an object of its own
        body = orrery_core(defs, 450, 300, 420, state, 700)
    elif core:
        body = orrery_top(defs, state)
    if stand:
        body += small_works(defs)
        body += orrery_base(defs, pal, 40, 760, 820, 420)
    return group(body, f"translate({ox:.1f} {oy:.1f}) scale({s:.4f})")


@draws("orrery_table")
def orrery_table(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    top = y + h * 0.66
    s = w * 0.82 / 900
    if o.state in ("still", "turning"):
        return orrery_stand(defs, pal, x + w / 2 - 450 * s, top + 10 - 1180 * s, s, o.state, stand=False)
    out = shadow(x + w * 0.05, y + h, w * 0.9, 20, 0.35)
    for lx, k in ((x + w * 0.16, -1), (x + w * 0.84, 1)):
        out += path(f"M{lx:.0f} {top + 30:.0f} q{k * 10} {h * 0.15:.0f} {k * 30} {y + h - top - 30:.0f}", "none", shade(pal["wood_dark"], 0.8), 22)
    out += path(f"M{x + w / 2:.0f} {top + 30:.0f} l0 {y + h - top - 40:.0f}", "none", pal["wood_dark"], 20)
    out += rect(x + w * 0.08, top + 20, w * 0.84, 40, woodfill(defs, pal, True), shade(pal["wood_dark"], 0.5), 4, 6)
    out += ellipse(x + w / 2, top + 10, w / 2, 34, woodfill(defs, pal), shade(pal["wood_dark"], 0.5), 5)
    out += ellipse(x + w / 2 - 40, top + 2, w * 0.3, 14, "#fff", extra=' fill-opacity="0.12"')
    out += orrery_stand(defs, pal, x + w / 2 - 450 * s, top + 10 - 1180 * s, s, core=False)
    return out


@draws("orrery")
def orrery(o, pal, defs):
    s = o.w / 900
    if o.state in ("still", "turning"):
        return group(orrery_top(defs, o.state), f"translate({o.x:.1f} {o.y:.1f}) scale({s:.4f})")
    # the table under it and a lamp's warm light behind
    out = rect(0, 1180, 1500, 320, defs.vgrad(shade(pal["wood"], 1.1), pal["wood_dark"]))
    out += line(0, 1180, 1500, 1180, shade(pal["wood_dark"], 0.6), 6)
    out += glow(defs, 450, 300, 1000, 700, "#ffd9a0", 0.22)
    return out + group(small_works(defs)
                       + rect(20, 700, 860, 60, woodfill(defs, pal, True), shade(pal["wood_dark"], 0.5), 6, 10),
                       f"translate({o.x:.1f} {o.y:.1f}) scale({s:.4f})")


@draws("orrery_drawer")
def orrery_drawer(o, pal, defs):
    # the base block round the drawer, in the same units as the orrery above it
    return group(orrery_base(defs, pal, 40, 760, 820, 420), f"translate({o.x - 100:.1f} {o.y - 800:.1f})")


@draws("orrery_tag")
def orrery_tag(o, pal, defs):
    """A paper tag tied to the orrery's leg: a dashed gear, the one that is missing."""
    x, y, w, h = o.x, o.y, o.w, o.h
    tag = "M170 30 L140 0 L0 0 L0 120 L140 120 L170 90 Z"
    body = (path(tag, "#000", extra=' fill-opacity="0.3" transform="translate(6 8)"')
            + path(tag, defs.vgrad("#f4ead0", "#d8c8a0"), "#8a7a58", 4)
            + circle(144, 60, 10, "none", "#8a7a58", 4)
            + path(gear_path(66, 60, 44, 10), "none", "#3a3050", 5, ' stroke-dasharray="10 7"')
            + circle(66, 60, 10, "#3a3050"))
    # its string looped round the orrery's leg
    out = group(body, f"translate({x + 14:.0f} {y + 20:.0f}) rotate(8)")
    out += path(f"M{x + w - 40} {y + 14} Q{x + w - 30} {y + 60} {x + 146} {y + 97}", "none", "#6a5a40", 6)
    out += path(f"M{x + w - 40} {y + 14} Q{x + w - 30} {y + 60} {x + 146} {y + 97}", "none", "#f0e8d0", 3)
    out += ellipse(x + w - 40, y + 12, 14, 6, "none", "#f0e8d0", 4)
    return out


@draws("orrery_big")
def orrery_big(o, pal, defs):
    out = look_backdrop(defs, pal)
    out += rect(0, 1180, 1500, 320, defs.vgrad(shade(pal["wood"], 1.1), pal["wood_dark"]))
    out += glow(defs, 600, 300, 1300, 900, "#ffd9a0", 0.2)
    body = orrery_core(defs, 600, 330, 540, o.state, 980)
    body += works(defs)
    body += orrery_base(defs, pal, 60, 990, 1080, 200)
    out += group(body, f"translate({o.x:.1f} {o.y:.1f}) scale({o.w / 1200:.4f})")
    return out


@draws("empty_axle")
def empty_axle(o, pal, defs):
    cx, cy, r = o.x + o.w / 2, o.y + o.h / 2, o.w * 0.45
    out = path(gear_path(cx, cy, r, 16), "none", "#f0d78a", 5, ' stroke-dasharray="16 12" stroke-opacity="0.8"')
    out += circle(cx, cy, r * 0.55, "none", "#f0d78a", 3, ' stroke-dasharray="10 10" stroke-opacity="0.5"')
    out += circle(cx + 5, cy + 8, 30, "#000", extra=' fill-opacity="0.4"')
    out += circle(cx, cy, 30, brass(defs, True), BRASS_DARK, 5)
    out += circle(cx, cy, 13, "#cfc6b0", "#5a5040", 4)
    out += circle(cx - 4, cy - 4, 4, "#fff")
    return out


@draws("gear_on_axle")
def gear_on_axle(o, pal, defs):
    import paint
    import world
    out = paint.draw(world.O("gear", o.x, o.y, o.w, o.h, "front"), pal, defs)
    cx, cy = o.x + o.w / 2, o.y + o.h / 2
    return out + circle(cx, cy, 16, "#cfc6b0", "#5a5040", 4) + circle(cx - 4, cy - 4, 4, "#fff")


@draws("drawer_dials")
def drawer_dials(o, pal, defs):
    """The front of the orrery's base, close: the drawer with five dial recesses, each under
    its planet. Open, the drawer is pulled out: velvet inside."""
    x, y, w, h = o.x, o.y, o.w, o.h
    out = look_backdrop(defs, pal)
    out += rect(x + 20, y + 30, w, h, "#000", extra=' fill-opacity="0.35"', rx=20)
    out += box(defs, x, y, w, h, pal["wood"], rx=20, sw=8)
    out += rect(x - 20, y - 30, w + 40, 60, woodfill(defs, pal, True), shade(pal["wood_dark"], 0.5), 6, 10)
    if o.state == "open":
        out += rect(x + 60, y + 140, w - 120, 300, "#120a06", shade(pal["wood_dark"], 0.5), 6, 8)  # the dark slot it came out of
        out += poly([(x + 80, y + 360), (x + w - 80, y + 360), (x + w - 30, y + 800), (x + 30, y + 800)], woodfill(defs, pal, True),
                    shade(pal["wood_dark"], 0.5), 6)
        out += poly([(x + 120, y + 390), (x + w - 120, y + 390), (x + w - 70, y + 790), (x + 70, y + 790)], defs.vgrad("#4a1420", VELVET))
        out += glow(defs, 750, 870, 420, 200, "#ff9a8a", 0.25)
        out += rect(x + 10, y + 790, w - 20, 260, "#000", extra=' fill-opacity="0.35"', rx=14)
        out += box(defs, x + 20, y + 800, w - 40, 190, shade(pal["wood"], 1.05), rx=14, sw=7)
        out += knob(defs, x + w / 2, y + 900, 34, BRASS)
        return out
    # the brass plate with the five recesses and their planets
    out += rect(x + 70, y + 150, w - 140, 420, brass(defs), BRASS_DARK, 7, 18)
    out += rect(x + 84, y + 164, w - 168, 392, "none", "#fff6c8", 3, 12, ' stroke-opacity="0.5"')
    for i, p in enumerate(PLANET_ORDER):
        dx = 260 + i * 200
        out += circle(dx + 85, 468, 76, defs.vgrad("#3a2c1c", "#6a5230"), BRASS_DARK, 5)
        out += planet(p, dx + 85, 468, 66, "#1a120c")
        out += rect(dx - 12, 548, 194, 194, "#000", extra=' fill-opacity="0.3"', rx=16)
        out += rect(dx - 8, 552, 186, 186, "#1a120c", BRASS_DARK, 5, 14)
    for sx in (x + 100, x + w - 100):
        for sy in (y + 180, y + 540):
            out += circle(sx, sy, 10, BRASS_DARK) + circle(sx - 2, sy - 2, 5, "#f6e3a0")
    # the Check button's place and the drawer's pulls
    out += rect(578, 948, 344, 174, "#120a06", shade(pal["wood_dark"], 0.5), 6, 20)
    for kx in (x + 150, x + w - 150):
        out += knob(defs, kx, 1035, 36, BRASS)
    return out


# The tea stove: a little cast-iron gas stove on a tea table, the wax jar on its grate.
def stove_scene(defs, pal, state, t0=200, t1=1300):
    """Drawn in the closer look's own units (the table t0..t1, the stove 450..1050)."""
    out = shadow(t0, 1290, t1 - t0, 30, 0.35)
    for lx in (t0 + 60, t1 - 60):
        out += rect(lx - 20, 1040, 40, 250, woodfill(defs, pal, True), shade(pal["wood_dark"], 0.5), 4)
    out += rect(t0, 1000, t1 - t0, 50, woodfill(defs, pal), shade(pal["wood_dark"], 0.5), 5, 8)
    out += rect(t0 + 20, 1050, t1 - t0 - 40, 50, woodfill(defs, pal, True), shade(pal["wood_dark"], 0.5), 4)
    # the gas hose into the stove's side
    out += path("M470 920 Q330 930 320 1000", "none", "#3a2a2a", 26) + path("M470 920 Q330 930 320 1000", "none", "#6a4a4a", 10)
    out += rect(440, 895, 40, 50, brass(defs), BRASS_DARK, 4, 6)
    out += shadow(440, 1000, 620, 24, 0.4)
    # the body: black iron, a rounded top, small legs
    out += rect(480, 960, 40, 46, IRON, "#14161e", 4) + rect(980, 960, 40, 46, IRON, "#14161e", 4)
    out += rect(460, 720, 580, 250, defs.vgrad("#4a5064", "#22252e"), "#101218", 7, 30)
    out += rect(480, 740, 540, 14, "#fff", extra=' fill-opacity="0.12"', rx=6)
    out += rect(520, 790, 260, 120, "#14161e", "#0a0b10", 5, 14)  # the little window onto the burner
    if state == "burning":
        out += rect(530, 800, 240, 100, defs.vgrad("#4a7ad8", "#e08a3a"), extra=' fill-opacity="0.7"', rx=10)
    for k in range(4):
        out += line(560 + k * 60, 800, 560 + k * 60, 900, "#2a2e3a", 8)
    ang = -90 if state == "cold" else 0  # the dial's pointer: up is shut, turned is gas on
    out += circle(900, 850, 58, defs.vgrad("#5a6074", "#2a2d38"), "#0c0d12", 6)
    out += circle(900, 850, 40, brass(defs), BRASS_DARK, 5)
    out += line(900, 850, 900 + 34 * math.cos(math.radians(ang)), 850 + 34 * math.sin(math.radians(ang)), "#1a120c", 10)
    for k, a in enumerate((-90, -45, 0)):
        out += circle(900 + 72 * math.cos(math.radians(a)), 850 + 72 * math.sin(math.radians(a)), 6, GOLD if k else "#c8c8d0")
    # the top plate and the grate's prongs
    out += ellipse(750, 720, 300, 46, defs.vgrad("#5a6074", "#2a2d38"), "#101218", 6)
    out += burner_ring(defs, 750, 700)
    for gx, gy in ((560, 700), (940, 700)):
        out += path(f"M{gx} {gy + 10} L{gx + (750 - gx) * 0.25:.0f} 582", "none", "#1a1c24", 16)
    if state == "burning":
        out += flames(defs, 750, 700)
    if state == "gas":  # the shimmer of gas over the ring: a faint haze, no flame
        for k in range(5):
            gx = 640 + k * 55
            out += path(f"M{gx} 690 q-14 -22 0 -44 q14 -22 0 -44", "none", "#c8e0ff", 6, ' stroke-opacity="0.35"')
        out += ellipse(750, 650, 170, 50, "#c8e0ff", extra=' fill-opacity="0.12"')
    return out


def burner_ring(defs, cx, cy):
    out = ellipse(cx, cy + 6, 190, 46, "#0c0d12")
    out += ellipse(cx, cy, 180, 40, defs.vgrad("#7a7e8a", "#30333e"), "#101218", 6)
    out += ellipse(cx, cy - 4, 130, 26, "#1a1c24", "#50545e", 4)
    for i in range(16):
        a = math.radians(i * 22.5)
        out += circle(cx + 156 * math.cos(a), cy + 34 * math.sin(a) - 2, 6, "#0a0b10")
    out += ellipse(cx, cy - 8, 50, 12, brass(defs), BRASS_DARK, 3)
    return out


def flames(defs, cx, cy):
    out = glow(defs, cx, cy - 50, 300, 110, "#7aa0ff", 0.5)
    for i in range(11):
        a = math.radians(200 + i * 14)
        fx, fy = cx + 156 * math.cos(a) * -1, cy + 34 * math.sin(a) * -1
        hgt = 70 + 20 * (i % 3)
        out += path(f"M{fx - 16:.0f} {fy:.0f} Q{fx - 14:.0f} {fy - hgt * 0.6:.0f} {fx:.0f} {fy - hgt:.0f} Q{fx + 14:.0f} {fy - hgt * 0.6:.0f} {fx + 16:.0f} {fy:.0f} Z",
                    defs.vgrad("#ffb040", "#3a6ae8"), "#2a4ab0", 2, ' fill-opacity="0.9"')
        out += path(f"M{fx - 7:.0f} {fy:.0f} Q{fx - 6:.0f} {fy - hgt * 0.35:.0f} {fx:.0f} {fy - hgt * 0.5:.0f} Q{fx + 6:.0f} {fy - hgt * 0.35:.0f} {fx + 7:.0f} {fy:.0f} Z",
                    "#d8ecff", extra=' fill-opacity="0.8"')
    return out


def jar(defs, x, y, w, h, state):
    """A glass jar: sealed, full of pale wax with the dark shape of a key in it; melted, the wax
    runs low and clear; empty, only glass."""
    out = ""
    bx, by, bw, bh = x + w * 0.08, y + h * 0.14, w * 0.84, h * 0.84
    body = f"M{bx:.0f} {by:.0f} L{bx + bw:.0f} {by:.0f} L{bx + bw:.0f} {by + bh - w * 0.12:.0f} Q{bx + bw:.0f} {by + bh:.0f} {bx + bw - w * 0.12:.0f} {by + bh:.0f} L{bx + w * 0.12:.0f} {by + bh:.0f} Q{bx:.0f} {by + bh:.0f} {bx:.0f} {by + bh - w * 0.12:.0f} Z"
    out += path(body, "#c8d8f0", extra=' fill-opacity="0.22"')
    cid = f"jar{int(x)}{int(y)}{int(w)}"
    if state == "sealed":
        wax = clipped(defs, cid, path(body, "#000"), rect(bx, by + bh * 0.08, bw, bh, defs.vgrad("#f6eed4", "#d8caa0")))
        out += wax + ellipse(bx + bw / 2, by + bh * 0.08, bw / 2 - 2, h * 0.04, "#fbf4e0", "#c8b88a", 2)
        # the key's shadow inside the wax: a crescent bow and a long bit
        kx, ky = bx + bw * 0.5, by + bh * 0.45
        out += group(crescent(0, 0, w * 0.13, "#4a4a5a", None)
                     + circle(w * 0.02, 0, w * 0.04, "#4a4a5a")
                     + rect(w * 0.02, -w * 0.025, w * 0.48, w * 0.05, "#4a4a5a")
                     + rect(w * 0.38, 0, w * 0.05, w * 0.09, "#4a4a5a") + rect(w * 0.45, 0, w * 0.05, w * 0.07, "#4a4a5a"),
                     f"translate({kx - w * 0.2:.0f} {ky:.0f}) rotate(-20)", 0.55)
    elif state == "melted":
        lvl = by + bh * 0.62
        out += clipped(defs, cid, path(body, "#000"), rect(bx, lvl, bw, bh, defs.vgrad("#f0d890", "#c89a40"), extra=' fill-opacity="0.75"'))
        out += ellipse(bx + bw / 2, lvl, bw / 2 - 2, h * 0.035, "#fff0b8", "#c8a050", 2)
        out += rect(bx + 4, by + bh * 0.2, bw - 8, h * 0.03, "#f0e2b8", extra=' fill-opacity="0.6"', rx=4)  # wax left on the glass
    else:
        out += clipped(defs, cid, path(body, "#000"), rect(bx, by + bh - h * 0.06, bw, h * 0.06, "#e8dcb0", extra=' fill-opacity="0.7"'))
    out += path(body, "none", "#a8c0e0", max(2, w * 0.016), ' stroke-opacity="0.9"')
    out += rect(bx - w * 0.04, y + h * 0.08, bw + w * 0.08, h * 0.08, "#d8e6f8", "#8aa0c0", max(2, w * 0.012), w * 0.03, ' fill-opacity="0.6"')
    out += line(bx + bw * 0.15, by + bh * 0.12, bx + bw * 0.15, by + bh * 0.8, "#fff", max(3, w * 0.035), ' stroke-opacity="0.55"')
    out += line(bx + bw * 0.85, by + bh * 0.2, bx + bw * 0.85, by + bh * 0.5, "#fff", max(2, w * 0.015), ' stroke-opacity="0.4"')
    return out


@draws("tea_stove")
def tea_stove(o, pal, defs):
    # a shorter table than in the closer look, so the stove reads at the wall's distance
    s = min(o.w / 750, o.h / 1050)
    body = stove_scene(defs, pal, "cold", 375, 1125) + jar(defs, 600, 260, 300, 320, "sealed")
    return group(body, f"translate({o.x + o.w / 2 - 750 * s:.1f} {o.y + o.h - 1300 * s:.1f}) scale({s:.4f})")


@draws("stove_big")
def stove_big(o, pal, defs):
    out = look_backdrop(defs, pal)
    out += rect(0, 1300, 1500, 200, defs.vgrad(pal["floor_top"], pal["floor_bottom"]))
    out += rect(0, 1280, 1500, 30, pal["skirting"])
    return out + stove_scene(defs, pal, o.state)


@draws("burner")
def burner(o, pal, defs):
    return burner_ring(defs, o.x + o.w / 2, 700) + ellipse(o.x + o.w / 2, 700, 200, 58, "none", "#c8e0ff", 3,
                                                                   ' stroke-opacity="0.35" stroke-dasharray="12 10"')


@draws("wax_jar")
def wax_jar(o, pal, defs):
    return jar(defs, o.x, o.y, o.w, o.h, o.state)


# The photograph of the astronomer at her telescope, in sepia, and its frame.
def photo(defs, x, y, w, h):
    body = rect(0, 0, 1000, 1150, defs.vgrad("#5a4028", "#2e2014"))
    # the dome's inside and its open slit onto the stars
    body += path("M80 1150 L80 500 Q500 60 920 500 L920 1150 Z", defs.vgrad("#6a4e32", "#3a2a1a"))
    body += path("M400 130 L600 130 L640 760 L360 760 Z", defs.vgrad("#c8ab7c", "#8a6e48"))
    body += star_field(400, 140, 220, 560, 14, 115, 3, 7, "#f4e6c4", 0.2)
    for xx in (240, 760):
        body += path(f"M{xx} 1150 Q{xx + (500 - xx) * 0.3:.0f} 500 {500 + (xx - 500) * 0.2:.0f} 150", "none", "#4a3420", 14)
    # the telescope on its tripod, its tube raised to the slit
    body += path("M640 640 L520 1150 M660 640 L800 1150 M650 640 L650 1150", "none", "#3a2816", 24)
    body += rect(610, 600, 80, 60, "#6a5030", "#3a2816", 5, 8)
    body += group(rect(-40, -62, 560, 124, defs.vgrad("#c8a878", "#6a5030"), "#3a2816", 6, 24)
                  + rect(470, -76, 100, 152, "#8a6e48", "#3a2816", 6, 12)
                  + rect(120, -66, 30, 132, "#5a4028") + rect(330, -70, 30, 140, "#5a4028"),
                  "translate(470 660) rotate(-50)")
    body += line(470, 660, 420, 610, "#2a1c10", 34)  # the eyepiece
    # the astronomer: an old woman in a long dark coat, bent to the eyepiece, silver hair in a bun
    coat = defs.vgrad("#4a3826", "#22180e")
    body += path("M170 1150 Q150 900 210 760 Q250 680 330 670 Q400 672 430 740 Q470 860 480 1150 Z", coat, "#1a1008", 6)
    body += path("M360 720 Q420 700 440 640", "none", "#3a2a1a", 46)  # her arm up to the tube
    body += circle(446, 632, 24, "#dcc29c", "#6a5030", 3)
    body += path("M300 690 Q340 720 380 690 L370 660 L310 660 Z", "#efe8dc", "#a89c88", 3)  # a white collar
    body += path("M300 660 Q270 600 300 540 Q340 500 390 520 Q420 545 418 590 L430 610 L412 616 Q410 650 380 660 Z",
                 "#dcc29c", "#6a5030", 4)  # her face in profile
    body += path("M296 640 Q250 560 300 510 Q350 470 400 510 Q370 500 340 520 Q300 560 320 640 Z", "#f4efe6", "#a89c88", 3)  # silver hair
    body += circle(282, 540, 38, "#f4efe6", "#a89c88", 3)  # the bun
    body += path("M260 520 q20 -10 40 4", "none", "#c8c0b0", 3)
    body += path("M385 570 q10 -6 18 0", "none", "#5a4028", 4) + path("M390 630 q8 4 16 -2", "none", "#8a6a4a", 3)
    # the photograph's age: a paler edge
    body += rect(0, 0, 1000, 1150, "none", "#e8d4b0", 40, extra=' stroke-opacity="0.25"')
    return stretch(x, y, w, h, 1000, 1150, body)


def frame(defs, pal, x, y, w, h):
    t = w * 0.09
    ring = (f"M{x} {y} h{w} v{h} h{-w} Z M{x + t} {y + t} v{h - 2 * t} h{w - 2 * t} v{-(h - 2 * t)} Z")
    out = path(ring, defs.vgrad("#e8c86a", "#7a5a20"), "#4a3410", max(2, w * 0.008), ' fill-rule="evenodd"')
    out += rect(x + t * 0.45, y + t * 0.45, w - t * 0.9, h - t * 0.9, "none", "#fff6c8", max(2, w * 0.006), extra=' stroke-opacity="0.5"')
    out += rect(x + t, y + t, w - 2 * t, h - 2 * t, "none", "#3a2810", max(2, w * 0.01))
    # the glass: two soft glints from the upper left
    gx, gy, gw, gh = x + t, y + t, w - 2 * t, h - 2 * t
    out += poly([(gx, gy + gh * 0.3), (gx + gw * 0.3, gy), (gx + gw * 0.45, gy), (gx, gy + gh * 0.42)], "#fff", extra=' fill-opacity="0.16"')
    out += poly([(gx, gy + gh * 0.5), (gx + gw * 0.55, gy), (gx + gw * 0.6, gy), (gx, gy + gh * 0.55)], "#fff", extra=' fill-opacity="0.12"')
    return out


@draws("photo_big")
def photo_big(o, pal, defs):
    t = o.w * 0.09
    return look_backdrop(defs, pal) + rect(o.x + 24, o.y + 30, o.w, o.h, "#000", extra=' fill-opacity="0.35"') + photo(defs, o.x + t, o.y + t, o.w - 2 * t, o.h - 2 * t)


@draws("framed_picture")
def framed_picture(o, pal, defs):
    return frame(defs, pal, o.x, o.y, o.w, o.h)


@draws("framed_photo")
def framed_photo(o, pal, defs):
    t = o.w * 0.09
    out = path(f"M{o.x + o.w / 2 - 50} {o.y + 10} L{o.x + o.w / 2} {o.y - 40} L{o.x + o.w / 2 + 50} {o.y + 10}", "none", "#1a1a2a", 3)
    out += circle(o.x + o.w / 2, o.y - 40, 6, BRASS)
    out += rect(o.x + 10, o.y + 14, o.w, o.h, "#000", extra=' fill-opacity="0.35"')
    return out + photo(defs, o.x + t, o.y + t, o.w - 2 * t, o.h - 2 * t) + frame(defs, pal, o.x, o.y, o.w, o.h)


# ---------------------------------------------------------------------- north wall: dome, telescope, motor
def dome_ribs(defs, pal, seed, stars=40):
    """Looking up into the dome: boards of deep blue-violet, wooden ribs meeting overhead, and
    the gold stars she painted between them."""
    out = rect(0, 0, 1500, 1500, defs.vgrad("#14163a", "#34386c"))
    out += star_field(0, 0, 1500, 1200, stars, seed, 4, 12, GOLD, 0.55)
    for i in range(-1, 7):
        xb = -250 + i * 330
        xt = 750 + (xb - 750) * 0.3
        cxp = 750 + (xb - 750) * 0.95
        out += path(f"M{xb - 24} 1500 Q{cxp - 16:.0f} 600 {xt - 8:.0f} -10 L{xt + 8:.0f} -10 Q{cxp + 16:.0f} 600 {xb + 24} 1500 Z",
                    defs.hgrad(shade(pal["wood_dark"], 1.1), shade(pal["wood_dark"], 0.7)), shade(pal["wood_dark"], 0.5), 3)
    for k in range(1, 4):  # the boards' joints running round the dome
        yy = 1500 - k * 380
        out += path(f"M-10 {yy + 140} Q750 {yy - 60} 1510 {yy + 140}", "none", "#101230", 4, ' stroke-opacity="0.6"')
    out += glow(defs, 300, 900, 900, 700, "#ffd9a0", 0.14)
    return out


def slit_band(defs, pal, state, x0, x1, y0, y1, narrow=0.2):
    """The dome's slit from its foot (y1) to the top (y0), narrowing as it rises; shut behind
    iron shutters, or open on the night sky."""
    w = x1 - x0
    band = [(x0, y1), (x1, y1), (x1 - w * narrow, y0), (x0 + w * narrow, y0)]
    cx = (x0 + x1) / 2
    out = ""
    if state == "open":
        out += poly(band, defs.vgrad("#0a0c2a", "#26306a"))
        sky = star_field(x0, y0, w, y1 - y0, 40, 45, 3, 9, "#fff8e0", 0.3)
        mx, my, mr = cx + w * 0.12, y0 + (y1 - y0) * 0.24, w * 0.15
        sky += glow(defs, mx, my, mr * 5, mr * 5, "#e8ecff", 0.5)
        sky += circle(mx, my, mr, defs.vgrad("#fbf8e8", "#d8d2b8"), "#b8b090", 4)
        for dx, dy, rr in ((-0.3, -0.2, 0.2), (0.25, 0.1, 0.14), (-0.1, 0.35, 0.12), (0.35, -0.3, 0.08)):
            sky += circle(mx + dx * mr, my + dy * mr, rr * mr, "#cfc8ac")
        out += clipped(defs, f"slit{int(x0)}{int(y0)}", poly(band, "#000"), sky)
        # the shutters pushed aside, their edges showing
        for side in (-1, 1):
            ex = x0 if side < 0 else x1
            out += poly([(ex, y1), (ex + side * 60, y1), (ex + side * 60 - side * w * narrow, y0), (ex - side * w * narrow, y0)],
                        defs.vgrad("#4a5068", "#23263a"), "#12141e", 5)
        return out
    out += poly(band, defs.vgrad("#3a4058", "#23263a"), "#101218", 6)
    n = 7
    for k in range(1, n):
        t = k / n
        yy = y1 + (y0 - y1) * t
        xa = x0 + w * narrow * t
        xb = x1 - w * narrow * t
        out += line(xa, yy, xb, yy, "#14161e", 6) + line(xa, yy + 5, xb, yy + 5, "#6a7088", 3, ' stroke-opacity="0.6"')
        for rx_ in (xa + 24, cx - 30, cx + 30, xb - 24):
            out += circle(rx_, yy + 22, 5, "#6a7088")
    out += line(cx, y1, cx, y0, "#0a0b10", 10) + line(cx + 5, y1, cx + 5, y0, "#6a7088", 3, ' stroke-opacity="0.5"')
    out += line(cx + 1, y1 - (y1 - y0) * 0.1, cx + 1, y0, "#c8d8ff", 2, ' stroke-opacity="0.35"')  # moonlight at the seam
    return out


@draws("dome_slit")
def dome_slit(o, pal, defs):
    out = attic_shell(defs, pal, 109)
    x0, x1 = o.x + 40, o.x + o.w - 40
    out += slit_band(defs, pal, "shut", x0, x1, -10, ring_y(750) + 10, 0.1)
    # the dome's turning rail under the slit: a brass rack, and the chain that opens it
    out += rect(o.x - 30, ring_y(750) + 24, o.w + 60, 36, brass(defs), BRASS_DARK, 4, 6)
    for k in range(int(o.w / 22) + 2):
        out += rect(o.x - 26 + k * 22, ring_y(750) + 58, 10, 12, BRASS_DARK)
    out += path(f"M{x1 - 20} {ring_y(750) + 60} l0 {o.y + o.h - ring_y(750) - 80}", "none", "#8a8aa0", 6, ' stroke-dasharray="10 6"')
    out += knob(defs, x1 - 20, o.y + o.h - 16, 14, BRASS)
    return out


@draws("dome_big", "dome_open")
def dome_big(o, pal, defs):
    state = "open" if o.kind == "dome_open" else o.state
    out = dome_ribs(defs, pal, 76)
    out += slit_band(defs, pal, state, 500, 1000, -10, 1120, 0.16)
    # the wall plate and the brass rail the dome turns on
    out += path("M-10 1150 Q750 1060 1510 1150 L1510 1230 Q750 1140 -10 1230 Z", woodfill(defs, pal), shade(pal["wood_dark"], 0.5), 6)
    out += path("M-10 1230 Q750 1140 1510 1230 L1510 1270 Q750 1180 -10 1270 Z", brass(defs), BRASS_DARK, 4)
    out += rect(0, 1270, 1500, 230, defs.vgrad("#2f3262", "#1e2044"))
    if state == "open":
        # the short ladder up through the slit to the roof walk, its rail against the sky
        out += line(520, 470, 980, 470, "#0a0b18", 16)
        for px in (540, 660, 840, 960):
            out += line(px, 470, px, 560, "#0a0b18", 12)
        out += line(520, 540, 980, 540, "#0a0b18", 8)
        out += rect(540, 560, 420, 34, defs.vgrad("#3a2a20", "#1a120c"), "#0a0b18", 4)  # the roof walk's planks
        lt, rt, lb, rb = (650, 520), (850, 520), (560, 1380), (940, 1380)
        for k in range(1, 11):
            t = k / 11
            out += line(lt[0] + (lb[0] - lt[0]) * t, lt[1] + (lb[1] - lt[1]) * t, rt[0] + (rb[0] - rt[0]) * t, rt[1] + (rb[1] - rt[1]) * t,
                        shade(pal["wood"], 1.1), 14 + 8 * t)
        for a, b in ((lt, lb), (rt, rb)):
            out += line(a[0], a[1], b[0], b[1], shade(pal["wood_dark"], 0.7), 34) + line(a[0], a[1], b[0], b[1], pal["wood"], 22)
            out += line(a[0] - 5, a[1], b[0] - 7, b[1], shade(pal["wood"], 1.3), 5)
        out += glow(defs, 750, 500, 700, 500, "#c8d4ff", 0.18)
    else:
        # a hand wheel on the shutter's side: it will not move without the motor
        out += circle(1110, 820, 80, "none", BRASS_DARK, 18) + circle(1110, 820, 80, "none", BRASS, 10)
        for a in range(0, 360, 60):
            out += line(1110, 820, 1110 + 78 * math.cos(math.radians(a)), 820 + 78 * math.sin(math.radians(a)), BRASS, 8)
        out += circle(1110, 820, 18, brass(defs, True), BRASS_DARK, 4)
    return out


@draws("painted_stars", "painted_ceiling")
def painted_ceiling(o, pal, defs):
    """Her painted sky: gold stars joined in figures on the deep blue, between the ribs."""
    x, y, w, h = o.x, o.y, o.w, o.h
    if o.kind == "painted_ceiling":
        out = dome_ribs(defs, pal, 118, 70)
        figs = [[(300, 300), (420, 250), (540, 310), (620, 420), (560, 540)],
                [(880, 200), (990, 300), (1120, 260), (1230, 380)],
                [(380, 820), (500, 760), (640, 840), (560, 960), (420, 940), (380, 820)],
                [(960, 700), (1060, 820), (1180, 760), (1130, 920)]]
        for f in figs:
            out += path("M" + " L".join(f"{a} {b}" for a, b in f), "none", GOLD, 4, ' stroke-opacity="0.7"')
            for a, b in f:
                out += little_star(a, b, 26, GOLD, "#8a6a26", 3)
        out += glow(defs, 760, 600, 300, 300, "#ffd98a", 0.3)
        out += circle(760, 600, 70, defs.vgrad("#f6e08a", "#c8962a"), "#8a6a26", 6)
        out += path("M730 590 q10 -10 20 0 M770 590 q10 -10 20 0 M735 625 q25 20 50 0", "none", "#8a6a26", 6)
        for i in range(8):
            a = math.radians(i * 45)
            out += line(760 + 88 * math.cos(a), 600 + 88 * math.sin(a), 760 + 120 * math.cos(a), 600 + 120 * math.sin(a), GOLD, 6)
        return out
    # on the wall: a figure of gold stars painted where the ceiling comes down
    out = glow(defs, x + w / 2, y + h / 2, w * 0.7, h * 0.7, "#ffd98a", 0.28)
    f = [(x + w * 0.1, y + h * 0.3), (x + w * 0.3, y + h * 0.15), (x + w * 0.52, y + h * 0.32), (x + w * 0.7, y + h * 0.2),
         (x + w * 0.9, y + h * 0.42), (x + w * 0.66, y + h * 0.7), (x + w * 0.38, y + h * 0.82)]
    out += path("M" + " L".join(f"{a:.0f} {b:.0f}" for a, b in f), "none", GOLD, 4, ' stroke-opacity="0.8"')
    for i, (a, b) in enumerate(f):
        out += little_star(a, b, 22 if i % 2 else 30, GOLD, "#8a6a26", 2)
    return out


def telescope_body(defs, pal):
    """The big brass telescope on its wooden pedestal, in the closer look's units (900 x 1240):
    the eyepiece at (120..320, 160..360), the keyhole plate at (340..560, 860..1080), the logbook
    stand at (680..940, 640..1000)."""
    out = shadow(60, 1230, 800, 34, 0.4)
    # the tripod's legs and the pedestal
    for fx in (90, 810):
        out += path(f"M450 1100 L{fx} 1235", "none", shade(pal["wood_dark"], 0.7), 56)
        out += path(f"M450 1100 L{fx} 1235", "none", pal["wood"], 40)
        out += rect(fx - 34, 1215, 68, 26, brass(defs), BRASS_DARK, 3, 6)
    out += path("M390 470 L510 470 L620 1150 L280 1150 Z", defs.hgrad(shade(pal["wood"], 1.2), shade(pal["wood"], 0.6)), shade(pal["wood_dark"], 0.5), 6)
    out += line(410, 480, 320, 1140, "#fff", 6, ' stroke-opacity="0.2"')
    out += rect(260, 1130, 380, 40, woodfill(defs, pal, True), shade(pal["wood_dark"], 0.5), 5, 8)
    out += rect(370, 440, 160, 50, brass(defs), BRASS_DARK, 5, 10)
    # the tube: wider at the lens end, raised steeply to the dome's slit
    ax, ay, bx, by = 330, 330, 760, -180
    L = math.hypot(bx - ax, by - ay)
    ux, uy = (bx - ax) / L, (by - ay) / L
    nx, ny = -uy, ux
    # the pillar of the mount up to the cradle round the tube
    cxr, cyr = ax + (bx - ax) * 0.22, ay + (by - ay) * 0.22
    out += path(f"M450 460 L{cxr + nx * 40:.0f} {cyr + ny * 40:.0f}", "none", BRASS_DARK, 40)
    out += path(f"M450 460 L{cxr + nx * 40:.0f} {cyr + ny * 40:.0f}", "none", BRASS, 26)
    tube = [(ax + nx * 80, ay + ny * 80), (bx + nx * 112, by + ny * 112), (bx - nx * 112, by - ny * 112), (ax - nx * 80, ay - ny * 80)]
    out += poly([(px + 14, py + 22) for px, py in tube], "#000", extra=' fill-opacity="0.25"')
    out += poly(tube, defs.hgrad("#f6e0a0", "#9a7428"), "#6a4e18", 6)
    out += line(ax - nx * 48, ay - ny * 48, bx - nx * 70, by - ny * 70, "#fff8d8", 12, ' stroke-opacity="0.55"')
    for t, wdt in ((0.02, 84), (0.22, 94), (0.62, 106), (0.9, 116)):
        px, py = ax + (bx - ax) * t, ay + (by - ay) * t
        out += line(px + nx * wdt, py + ny * wdt, px - nx * wdt, py - ny * wdt, "#7a5a20", 30)
        out += line(px + nx * wdt, py + ny * wdt, px - nx * wdt, py - ny * wdt, "#e8c870", 14)
    out += circle(cxr + nx * 96, cyr + ny * 96, 22, brass(defs, True), BRASS_DARK, 5)  # the cradle's clamp
    # the little finder scope along its upper side
    f0, f1 = 0.3, 0.6
    out += line(ax + (bx - ax) * f0 - nx * 122, ay + (by - ay) * f0 - ny * 122, ax + (bx - ax) * f1 - nx * 122, ay + (by - ay) * f1 - ny * 122, "#7a5a20", 30)
    out += line(ax + (bx - ax) * f0 - nx * 122, ay + (by - ay) * f0 - ny * 122, ax + (bx - ax) * f1 - nx * 122, ay + (by - ay) * f1 - ny * 122, "#e8c870", 18)
    # the diagonal at the tube's foot, turned towards the eyepiece
    out += line(ax + ux * 10, ay + uy * 10, 225, 268, "#2a2a34", 74) + line(ax + ux * 10, ay + uy * 10, 225, 268, "#4a4a58", 54)
    out += line(ax + ux * 10 - nx * 10, ay + uy * 10 - ny * 10, 235, 258, "#8a8a9a", 8, ' stroke-opacity="0.6"')
    out += circle(ax + nx * 74, ay + ny * 74, 20, brass(defs), BRASS_DARK, 4)  # the focusing knob
    return out


def eyepiece_draw(defs, cx, cy, r):
    out = circle(cx + r * 0.1, cy + r * 0.15, r, "#000", extra=' fill-opacity="0.3"')
    out += circle(cx, cy, r, defs.vgrad("#3a3a48", "#121218"), "#08080c", max(2, r * 0.06))
    out += circle(cx, cy, r * 0.78, brass(defs, True), BRASS_DARK, max(2, r * 0.05))
    out += circle(cx, cy, r * 0.52, defs.vgrad("#1e2850", "#05060e"), "#000", max(2, r * 0.04))
    out += path(f"M{cx - r * 0.36:.0f} {cy - r * 0.1:.0f} a{r * 0.38:.0f} {r * 0.38:.0f} 0 0 1 {r * 0.3:.0f} {-r * 0.28:.0f}", "none", "#fff", max(2, r * 0.08),
                ' stroke-opacity="0.7"')
    return out


def keyhole_plate(defs, x, y, w, h):
    """The brass plate in the pedestal with its star-shaped keyhole."""
    cx, cy = x + w / 2, y + h / 2
    out = rect(x + w * 0.05, y + h * 0.07, w * 0.92, h * 0.92, "#000", extra=' fill-opacity="0.3"', rx=w * 0.12)
    out += rect(x + w * 0.04, y + w * 0.04, w * 0.92, h * 0.92, brass(defs, True), BRASS_DARK, max(2, w * 0.025), w * 0.12)
    out += rect(x + w * 0.12, y + w * 0.12, w * 0.76, h * 0.76, "none", BRASS_DARK, max(1, w * 0.012), w * 0.08)
    for sx, sy in ((0.14, 0.14), (0.86, 0.14), (0.14, 0.86), (0.86, 0.86)):
        out += circle(x + w * sx, y + h * sy, w * 0.035, BRASS_DARK)
    out += poly(star_points(cx, cy, w * 0.3, w * 0.13, 5), "#a07e32", BRASS_DARK, max(1, w * 0.012))
    out += poly(star_points(cx, cy + w * 0.01, w * 0.24, w * 0.1, 5), "#0a0806")
    out += circle(cx, cy, w * 0.05, "#000")
    return out


def lectern(defs, pal, x, y, w, h):
    """The logbook's little stand: a sloped board on a post, the book open on it."""
    out = shadow(x + w * 0.1, y + h, w * 0.8, h * 0.04, 0.35)
    out += rect(x + w * 0.44, y + h * 0.3, w * 0.12, h * 0.65, woodfill(defs, pal, True), shade(pal["wood_dark"], 0.5), max(2, w * 0.015))
    out += path(f"M{x + w * 0.15:.0f} {y + h:.0f} L{x + w * 0.5:.0f} {y + h * 0.92:.0f} L{x + w * 0.85:.0f} {y + h:.0f}", "none", pal["wood_dark"], max(4, w * 0.06))
    out += poly([(x + w * 0.02, y + h * 0.3), (x + w * 0.98, y + h * 0.3), (x + w, y + h * 0.38), (x, y + h * 0.38)],
                woodfill(defs, pal), shade(pal["wood_dark"], 0.5), max(2, w * 0.015))
    out += poly([(x + w * 0.08, y + h * 0.08), (x + w * 0.92, y + h * 0.08), (x + w * 0.98, y + h * 0.3), (x + w * 0.02, y + h * 0.3)],
                woodfill(defs, pal, True), shade(pal["wood_dark"], 0.5), max(2, w * 0.015))
    page = defs.vgrad("#f6ecd2", "#d8c8a0")
    out += poly([(x + w * 0.14, y + h * 0.04), (x + w * 0.5, y + h * 0.08), (x + w * 0.5, y + h * 0.28), (x + w * 0.06, y + h * 0.26)], page, "#8a7a58", max(1, w * 0.01))
    out += poly([(x + w * 0.5, y + h * 0.08), (x + w * 0.86, y + h * 0.04), (x + w * 0.94, y + h * 0.26), (x + w * 0.5, y + h * 0.28)], page, "#8a7a58", max(1, w * 0.01))
    for k in range(3):
        yy = y + h * (0.12 + k * 0.045)
        out += line(x + w * 0.18, yy, x + w * 0.44, yy + h * 0.005, "#6a6a8a", max(1, w * 0.012))
        out += line(x + w * 0.56, yy + h * 0.005, x + w * 0.84, yy, "#6a6a8a", max(1, w * 0.012))
    return out


@draws("telescope", "telescope_big")
def telescope(o, pal, defs):
    if o.kind == "telescope":
        body = telescope_body(defs, pal) + eyepiece_draw(defs, 220, 260, 90) + keyhole_plate(defs, 340, 860, 220, 220)
        body += lectern(defs, pal, 680, 640, 260, 360)
        return fit(o, 900, 1240, body)
    out = dome_ribs(defs, pal, 120, 30)
    out += rect(0, 1240, 1500, 260, defs.vgrad(pal["floor_top"], pal["floor_bottom"]))
    out += rect(0, 1220, 1500, 30, pal["skirting"])
    return out + fit(o, 900, 1240, telescope_body(defs, pal))


@draws("eyepiece")
def eyepiece(o, pal, defs):
    return eyepiece_draw(defs, o.x + o.w / 2, o.y + o.h / 2, min(o.w, o.h) * 0.45)


@draws("star_keyhole")
def star_keyhole(o, pal, defs):
    return keyhole_plate(defs, o.x, o.y, o.w, o.h)


@draws("logbook_stand")
def logbook_stand(o, pal, defs):
    return lectern(defs, pal, o.x, o.y, o.w, o.h)


def open_book(defs, x, y, w, h, cover="#2a3a2a"):
    out = rect(x + 30, y + 40, w, h, "#000", extra=' fill-opacity="0.35"', rx=20)
    out += rect(x - 20, y - 14, w + 40, h + 40, cover, shade(cover, 0.5), 8, 20)
    page = defs.vgrad("#f6ecd2", "#dccaa0")
    out += path(f"M{x} {y + 20} Q{x + w / 4} {y - 20} {x + w / 2} {y + 20} L{x + w / 2} {y + h} Q{x + w / 4} {y + h - 30} {x} {y + h} Z", page, "#9a8560", 4)
    out += path(f"M{x + w / 2} {y + 20} Q{x + w * 3 / 4} {y - 20} {x + w} {y + 20} L{x + w} {y + h} Q{x + w * 3 / 4} {y + h - 30} {x + w / 2} {y + h} Z", page, "#9a8560", 4)
    out += rect(x + w / 2 - 30, y + 10, 60, h - 10, fade(defs, "#6a5030", 0, 0, 1, 0, 0.0, 0.35))
    out += line(x + w / 2, y + 20, x + w / 2, y + h, "#9a8560", 4)
    return out


def star_key_sketch(cx, cy, s, ink, sw=6):
    """A star-bowed key drawn in ink."""
    out = poly(star_points(cx, cy, 60 * s, 26 * s, 5), "none", ink, sw)
    out += circle(cx, cy, 10 * s, "none", ink, sw * 0.7)
    out += line(cx + 50 * s, cy, cx + 200 * s, cy, ink, sw)
    out += path(f"M{cx + 160 * s:.0f} {cy:.0f} l0 {30 * s:.0f} l{20 * s:.0f} 0 l0 {-16 * s:.0f} l{16 * s:.0f} 0 l0 {22 * s:.0f} l{24 * s:.0f} 0 l0 {-36 * s:.0f}", "none", ink, sw * 0.8)
    return out


def arrow(x1, y1, x2, y2, ink, sw=7):
    a = math.atan2(y2 - y1, x2 - x1)
    hx1, hy1 = x2 - 36 * math.cos(a - 0.45), y2 - 36 * math.sin(a - 0.45)
    hx2, hy2 = x2 - 36 * math.cos(a + 0.45), y2 - 36 * math.sin(a + 0.45)
    return (path(f"M{x1:.0f} {y1:.0f} Q{(x1 + x2) / 2:.0f} {(y1 + y2) / 2 - 40:.0f} {x2:.0f} {y2:.0f}", "none", ink, sw)
            + path(f"M{hx1:.0f} {hy1:.0f} L{x2:.0f} {y2:.0f} L{hx2:.0f} {hy2:.0f}", "none", ink, sw))


def telescope_sketch(cx, cy, s, ink, sw=6):
    out = poly([(cx - 90 * s, cy + 10 * s), (cx + 80 * s, cy - 90 * s), (cx + 105 * s, cy - 50 * s), (cx - 70 * s, cy + 45 * s)], "none", ink, sw)
    out += line(cx, cy + 10 * s, cx - 60 * s, cy + 150 * s, ink, sw) + line(cx, cy + 10 * s, cx + 60 * s, cy + 150 * s, ink, sw)
    out += line(cx, cy + 10 * s, cx, cy + 150 * s, ink, sw)
    return out


@draws("logbook_open")
def logbook_open(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    out = look_backdrop(defs, pal)
    out += rect(0, 0, 1500, 1500, defs.vgrad(shade(pal["wood"], 1.05), pal["wood_dark"]))  # the stand's sloped board
    out += glow(defs, 500, 400, 1400, 1000, "#ffd9a0", 0.2)
    bx, by, bw, bh = x + 10, y + 120, w - 20, h - 200
    out += open_book(defs, bx, by, bw, bh, "#2a3a5a")
    ink = "#2a2a4a"
    # earlier nights on the left page: little moons and notes
    for k, ph in enumerate((0.2, 0.5, 0.8)):
        my = by + 110 + k * 250
        out += circle(bx + 110, my, 40, "none", ink, 4)
        out += path(f"M{bx + 110} {my - 40} A40 40 0 0 {1 if k % 2 else 0} {bx + 110} {my + 40} A{40 * (1 - ph):.0f} 40 0 0 {0 if k % 2 else 1} {bx + 110} {my - 40} Z", ink, extra=' fill-opacity="0.6"')
        out += scribble(bx + 180, my - 40, bw / 2 - 240, 3, ink, 5, 38, 20 + k)
    # the last entry: a full moon, the star-bowed key and an arrow to the telescope
    rx = bx + bw / 2 + 60
    out += circle(rx + 390, by + 130, 70, "#fbf6e0", ink, 5)
    for dx, dy, rr in ((-20, -15, 14), (25, 10, 10), (-5, 30, 8)):
        out += circle(rx + 390 + dx, by + 130 + dy, rr, "none", ink, 3)
    out += scribble(rx, by + 80, 260, 3, ink, 5, 40, 31)
    out += star_key_sketch(rx + 80, by + 420, 1.0, "#8a5a10", 7)
    out += arrow(rx + 70, by + 520, rx + 270, by + 560, "#a02a2a", 8)
    out += telescope_sketch(rx + 380, by + 560, 1.1, ink, 6)
    out += scribble(rx, by + 780, bw / 2 - 160, 2, ink, 5, 40, 32)
    return out


@draws("eyepiece_view")
def eyepiece_view(o, pal, defs):
    """The round field of the eyepiece: only the dark boards inside the shut dome."""
    cx, cy, r = o.x + o.w / 2, o.y + o.h / 2, min(o.w, o.h) / 2
    out = rect(0, 0, 1500, 1500, "#030308")
    inner = (rect(0, 0, 1500, 1500, defs.vgrad("#12142a", "#0a0b18"))
             + "".join(path(f"M{cx - 700 + k * 230} 1500 Q{cx - 300 + k * 120} {cy} {cx - 200 + k * 80} 0", "none", "#1e2140", 40) for k in range(7))
             + line(cx + 40, 0, cx + 40, 1500, "#05060c", 26) + line(cx + 58, 0, cx + 58, 1500, "#23264a", 6)
             + "".join(circle(cx + 28, 200 + k * 180, 7, "#2a2d50") for k in range(7)))
    out += clipped(defs, "eyefield", circle(cx, cy, r * 0.92, "#000"), inner)
    out += circle(cx, cy, r * 0.92, "none", "#000", r * 0.12, ' stroke-opacity="0.6"')
    out += circle(cx, cy, r * 0.98, "none", "#1a1a22", 12)
    out += path(f"M{cx - r * 0.6:.0f} {cy - r * 0.45:.0f} A{r * 0.75:.0f} {r * 0.75:.0f} 0 0 1 {cx - r * 0.1:.0f} {cy - r * 0.74:.0f}", "none", "#8a90c0", 8,
                ' stroke-opacity="0.25"')
    return out


def armchair(defs, pal, x, y, s):
    """Her old red velvet armchair, a checked blanket thrown over its arm and seat (in a
    1000 x 1000 frame)."""
    v = "#8a2a3a"
    body = shadow(80, 990, 860, 30, 0.4)
    for lx in (170, 830):
        body += rect(lx - 22, 900, 44, 95, pal["wood_dark"], shade(pal["wood_dark"], 0.5), 5, 8)
    body += path("M170 620 Q150 60 500 50 Q850 60 830 620 Z", defs.vgrad(shade(v, 1.15), shade(v, 0.7)), shade(v, 0.45), 8)
    body += path("M260 560 Q250 150 500 140 Q750 150 740 560", "none", shade(v, 0.7), 6)
    for bx, by in ((380, 300), (500, 270), (620, 300), (400, 440), (600, 440)):
        body += circle(bx, by, 9, shade(v, 0.55))
    body += rect(170, 640, 660, 270, defs.vgrad(shade(v, 1.0), shade(v, 0.6)), shade(v, 0.45), 8, 30)
    body += path("M200 660 Q500 600 800 660 L800 720 Q500 680 200 720 Z", shade(v, 1.25), shade(v, 0.5), 5)
    for side in (-1, 1):
        ax = 500 + side * 380
        body += path(f"M{ax - 90} 920 L{ax - 90} 560 Q{ax - 90} 470 {ax} 470 Q{ax + 90} 470 {ax + 90} 560 L{ax + 90} 920 Z",
                     defs.vgrad(shade(v, 1.2), shade(v, 0.65)), shade(v, 0.45), 8)
        # the rolled front of the arm, a scroll with a button in it
        body += circle(ax, 560, 78, defs.vgrad(shade(v, 1.1), shade(v, 0.7)), shade(v, 0.45), 6)
        body += path(f"M{ax} 506 A54 54 0 1 1 {ax - 50} 580 A36 36 0 1 1 {ax + 20} 560", "none", shade(v, 0.5), 6)
        body += circle(ax + 6, 562, 10, GOLD)
        body += path(f"M{ax - 60} 520 Q{ax - 40} 490 {ax} 488", "none", "#fff", 8, ' stroke-opacity="0.25"')
    # the blanket: mustard and green checks over the right arm, falling to the floor
    blanket = "M600 470 Q780 420 980 520 L960 960 Q880 990 800 950 Q760 800 560 760 Q520 620 600 470 Z"
    checks = rect(500, 400, 500, 600, "#c8a040")
    for k in range(9):
        checks += rect(520 + k * 56, 400, 22, 600, "#3a6a4a", extra=' fill-opacity="0.7"')
        checks += rect(500, 420 + k * 64, 500, 22, "#3a6a4a", extra=' fill-opacity="0.55"')
        checks += rect(500, 440 + k * 64, 500, 5, "#7a2434", extra=' fill-opacity="0.6"')
    body += clipped(defs, "blanket", path(blanket, "#000"), checks)
    body += path(blanket, "none", "#6a5220", 6)
    body += path("M640 560 Q780 520 940 600 M620 680 Q760 650 900 720", "none", "#5a4418", 5, ' stroke-opacity="0.6"')
    for k in range(7):
        body += line(810 + k * 22, 955 - k * 1, 812 + k * 22, 990, "#c8a040", 6)
    return group(body, f"translate({x:.1f} {y:.1f}) scale({s:.4f})")


@draws("armchair_blanket", "armchair_blanket_big")
def armchair_blanket(o, pal, defs):
    s = min(o.w, o.h) / 1000
    ox, oy = o.x + (o.w - 1000 * s) / 2, o.y + o.h - 1000 * s
    if o.kind == "armchair_blanket_big":
        out = look_backdrop_floor(defs, pal)
        out += sconce(defs, 170, 300, 1.4)
        return out + armchair(defs, pal, ox, oy, s)
    return armchair(defs, pal, ox, oy, s)


def motor_box(defs, pal):
    """The dome's iron motor box (1000 x 1150): a train of gears on top driving a shaft up to the
    dome's rail, and a ceramic fuse socket on its front at (310..690, 400..660)."""
    out = shadow(60, 1060, 880, 40, 0.4)
    out += rect(440, -200, 60, 300, "#2a2d3a", "#101218", 5)  # the shaft up to the rail
    out += gear(defs, 330, 170, 140, 18, "#8a90a0")
    out += gear(defs, 600, 140, 90, 12, BRASS)
    out += gear(defs, 760, 200, 60, 9, "#8a90a0")
    out += rect(60, 250, 880, 800, defs.vgrad("#4a5064", "#23262f"), "#101218", 8, 24)
    out += rect(80, 270, 840, 16, "#fff", extra=' fill-opacity="0.12"', rx=6)
    for rx_, ry_ in ((100, 290), (900, 290), (100, 1010), (900, 1010)):
        out += circle(rx_, ry_, 14, "#6a7088", "#101218", 3)
    for k in range(4):  # the louvres at its foot
        out += rect(180, 890 + k * 36, 640, 18, "#101218", "#5a6074", 3, 8)
    # a plate with a dome pictogram, the switch lever
    out += rect(720, 700, 160, 120, brass(defs), BRASS_DARK, 4, 10)
    out += path("M740 790 Q800 700 860 790 Z", "none", "#3a2810", 5) + line(800, 790, 800, 745, "#3a2810", 5)
    out += rect(170, 700, 120, 160, "#1a1c24", "#5a6074", 4, 12)
    out += line(230, 790, 260, 730, "#101218", 20) + knob(defs, 262, 726, 18, "#c84030")
    out += path("M940 600 Q1000 600 1000 700 L1000 1150", "none", "#1a1a22", 22)
    return out


def fuse_socket(defs, x, y, w, h):
    """A white ceramic fuse socket, two brass clips, nothing in it."""
    out = rect(x + w * 0.04, y + h * 0.08, w * 0.94, h * 0.9, "#000", extra=' fill-opacity="0.35"', rx=w * 0.08)
    out += rect(x + w * 0.02, y + h * 0.03, w * 0.94, h * 0.9, defs.vgrad("#fbf8f0", "#c8c0b0"), "#7a7468", max(2, w * 0.015), w * 0.08)
    out += rect(x + w * 0.14, y + h * 0.36, w * 0.7, h * 0.22, "#1a1a1e", "#5a5448", max(1, w * 0.01), h * 0.1)
    for cx in (x + w * 0.22, x + w * 0.74):
        out += rect(cx - w * 0.05, y + h * 0.28, w * 0.1, h * 0.38, brass(defs, True), BRASS_DARK, max(1, w * 0.01), w * 0.02)
        out += line(cx - w * 0.02, y + h * 0.32, cx - w * 0.02, y + h * 0.6, "#fff8d8", max(1, w * 0.012))
    for cx in (x + w * 0.1, x + w * 0.88):
        out += circle(cx, y + h * 0.16, w * 0.025, "#8a8478") + circle(cx, y + h * 0.8, w * 0.025, "#8a8478")
    out += line(x + w * 0.08, y + h * 0.1, x + w * 0.9, y + h * 0.1, "#fff", max(2, w * 0.015), ' stroke-opacity="0.7"')
    return out


@draws("dome_motor", "dome_motor_big")
def dome_motor(o, pal, defs):
    if o.kind == "dome_motor":
        return fit(o, 1000, 1150, motor_box(defs, pal) + fuse_socket(defs, 310, 400, 380, 260))
    out = look_backdrop(defs, pal)
    return out + group(motor_box(defs, pal), f"translate({o.x} {o.y}) scale({o.w / 1000:.4f})")


@draws("motor_socket")
def motor_socket(o, pal, defs):
    return fuse_socket(defs, o.x, o.y, o.w, o.h)


def desk_surface(defs, pal, top_y):
    """The desk's top seen close: its wood running towards the wall, grain, and its front edge."""
    out = rect(0, top_y, 1500, 1500 - top_y, defs.vgrad(shade(pal["wood"], 0.9), shade(pal["wood"], 1.15)))
    rnd = random.Random(top_y)
    for k in range(1, 9):
        yy = top_y + (1380 - top_y) * (k / 9) ** 1.3
        x0 = rnd.random() * 600
        out += path(f"M{x0:.0f} {yy:.0f} q300 {rnd.choice((-12, 12))} 600 0 t600 0", "none", shade(pal["wood"], 0.78), 3, ' stroke-opacity="0.5"')
    out += rect(0, 1380, 1500, 120, defs.vgrad(shade(pal["wood"], 1.25), pal["wood_dark"]))
    out += line(0, 1380, 1500, 1380, shade(pal["wood"], 1.4), 4, ' stroke-opacity="0.6"')
    return out


# ---------------------------------------------------------------------- east wall: chart, desk, chest, viewer
def chart(defs, x, y, w, h):
    """The framed star chart: a round map of the sky on deep blue paper, gold rings and figures."""
    out = rect(x + w * 0.02, y + h * 0.03, w, h, "#000", extra=' fill-opacity="0.35"')
    out += rect(x, y, w, h, defs.vgrad("#5a3820", "#2e1c10"), "#1e120a", max(2, w * 0.006), w * 0.01)
    t = w * 0.05
    out += rect(x + t, y + t, w - 2 * t, h - 2 * t, defs.vgrad("#232a60", "#141838"), GOLD, max(2, w * 0.006))
    cx, cy, r = x + w / 2, y + h / 2, (h - 2 * t) * 0.44
    out += circle(cx, cy, r * 1.06, "none", GOLD, max(2, w * 0.006))
    for k in range(72):
        a = math.radians(k * 5)
        r2 = r * (1.0 if k % 6 else 0.96)
        out += line(cx + r2 * math.cos(a), cy + r2 * math.sin(a), cx + r * 1.06 * math.cos(a), cy + r * 1.06 * math.sin(a), GOLD, max(1, w * 0.002))
    for rr in (0.33, 0.66):
        out += circle(cx, cy, r * rr, "none", "#8a8ab8", max(1, w * 0.002), ' stroke-opacity="0.6"')
    for k in range(6):
        a = math.radians(k * 30)
        out += line(cx - r * math.cos(a), cy - r * math.sin(a), cx + r * math.cos(a), cy + r * math.sin(a), "#8a8ab8", max(1, w * 0.002), ' stroke-opacity="0.5"')
    out += clipped(defs, f"chart{int(x)}{int(y)}", circle(cx, cy, r, "#000"), star_field(cx - r, cy - r, 2 * r, 2 * r, 50, int(w), w * 0.002, w * 0.008, "#fff4d0", 0.15))
    figs = [[(-0.6, -0.2), (-0.4, -0.45), (-0.15, -0.35), (-0.05, -0.6)], [(0.2, 0.1), (0.45, -0.05), (0.6, 0.25), (0.4, 0.45), (0.2, 0.1)],
            [(-0.5, 0.3), (-0.3, 0.5), (-0.1, 0.35), (0.05, 0.62)]]
    for f in figs:
        pts = [(cx + a * r, cy + b * r) for a, b in f]
        out += path("M" + " L".join(f"{a:.0f} {b:.0f}" for a, b in pts), "none", GOLD, max(1, w * 0.003), ' stroke-opacity="0.8"')
        for a, b in pts:
            out += little_star(a, b, w * 0.014, GOLD)
    # a sun and a moon in the corners
    out += circle(x + t * 2.4, y + t * 2.4, w * 0.03, GOLD) + crescent(x + w - t * 2.4, y + t * 2.4, w * 0.03, GOLD, None)
    out += little_star(x + t * 2.4, y + h - t * 2.4, w * 0.03, GOLD) + little_star(x + w - t * 2.4, y + h - t * 2.4, w * 0.03, GOLD)
    out += poly([(x + t, y + h * 0.5), (x + w * 0.35, y + t), (x + w * 0.45, y + t), (x + t, y + h * 0.62)], "#fff", extra=' fill-opacity="0.07"')
    return out


def picture_lamp(defs, cx, y, s):
    """The little brass lamp under the chart: a bracket from the wall and a hood turned up."""
    out = rect(cx - 30 * s, y + 110 * s, 60 * s, 60 * s, brass(defs), BRASS_DARK, 4 * s, 10 * s)
    out += path(f"M{cx} {y + 120 * s} L{cx} {y + 70 * s}", "none", BRASS_DARK, 16 * s)
    out += path(f"M{cx - 100 * s} {y + 20 * s} Q{cx} {y + 100 * s} {cx + 100 * s} {y + 20 * s} Z", brass(defs, True), BRASS_DARK, 5 * s)
    out += ellipse(cx, y + 22 * s, 100 * s, 16 * s, "#3a2c18", BRASS_DARK, 4 * s)
    out += ellipse(cx, y + 18 * s, 30 * s, 12 * s, "#e8e4d8", "#8a8478", 3 * s)
    out += path(f"M{cx - 70 * s} {y + 40 * s} Q{cx - 30 * s} {y + 70 * s} {cx} {y + 74 * s}", "none", "#fff8d8", 5 * s, ' stroke-opacity="0.6"')
    return out


@draws("star_map", "star_map_big")
def star_map(o, pal, defs):
    if o.kind == "star_map":
        out = attic_shell(defs, pal, 110)
        out += chart(defs, o.x, o.y, o.w, o.h - 60)
        return out + picture_lamp(defs, o.x + o.w / 2, o.y + o.h - 66, 0.34)
    return look_backdrop(defs, pal) + chart(defs, o.x, o.y, o.w, o.h)


@draws("map_lamp")
def map_lamp(o, pal, defs):
    return picture_lamp(defs, o.x + o.w / 2, o.y, o.w / 220)


def celestial_globe(defs, pal):
    """A celestial globe (900 x 1100): a deep blue sphere of gold figures in a brass meridian, on
    a turned wooden stand."""
    cx, cy, r = 450, 440, 330
    out = shadow(200, 1080, 500, 30, 0.4)
    out += ellipse(450, 1060, 230, 40, woodfill(defs, pal, True), shade(pal["wood_dark"], 0.5), 6)
    out += path("M400 1050 Q380 950 420 880 L420 800 L480 800 L480 880 Q520 950 500 1050 Z", woodfill(defs, pal), shade(pal["wood_dark"], 0.5), 6)
    out += path("M300 800 Q450 740 600 800 L590 830 Q450 780 310 830 Z", brass(defs), BRASS_DARK, 5)
    out += path(f"M{cx - r - 40} {cy} A{r + 40} {r + 40} 0 0 0 {cx + r + 40} {cy}", "none", BRASS_DARK, 30)  # the meridian's lower half
    out += line(450, 800, 450, cy + r + 40, BRASS_DARK, 24)
    sphere = circle(cx, cy, r, defs.vgrad("#2e3a80", "#101436"))
    body = ""
    for k in range(-2, 3):  # lines of the sky's latitude and longitude, tilted
        body += ellipse(cx, cy + k * r * 0.35, r * math.sqrt(max(0.05, 1 - (k * 0.35) ** 2)), r * 0.12, "none", "#8a8ab8", 3, ' stroke-opacity="0.5"')
    for k in range(1, 4):
        body += ellipse(cx, cy, r * k * 0.25, r, "none", "#8a8ab8", 3, ' stroke-opacity="0.45"')
    body += star_field(cx - r, cy - r, 2 * r, 2 * r, 40, 98, 3, 9, "#fff4d0", 0.2)
    for f in ([(-0.5, -0.5), (-0.25, -0.62), (0.0, -0.45), (0.1, -0.2)], [(0.3, 0.05), (0.55, 0.2), (0.4, 0.45), (0.15, 0.35)],
              [(-0.6, 0.2), (-0.4, 0.35), (-0.2, 0.25), (-0.15, 0.55)]):
        pts = [(cx + a * r, cy + b * r) for a, b in f]
        body += path("M" + " L".join(f"{a:.0f} {b:.0f}" for a, b in pts), "none", GOLD, 5)
        for a, b in pts:
            body += little_star(a, b, 18, GOLD)
    body += ellipse(cx, cy, r * 1.02, r * 0.2, "none", GOLD, 8, f' transform="rotate(-23 {cx} {cy})"')
    out += sphere + clipped(defs, "globe_sky", circle(cx, cy, r - 3, "#000"), group(body, f"rotate(-12 {cx} {cy})"))
    out += circle(cx, cy, r, "none", "#0a0c24", 6)
    out += glow(defs, cx - r * 0.4, cy - r * 0.4, r * 0.8, r * 0.7, "#ffffff", 0.25)
    out += path(f"M{cx - r - 40} {cy} A{r + 40} {r + 40} 0 0 1 {cx + r + 40} {cy}", "none", BRASS_DARK, 30)
    out += path(f"M{cx - r - 40} {cy} A{r + 40} {r + 40} 0 0 1 {cx + r + 40} {cy}", "none", BRASS, 18)
    out += path(f"M{cx - r - 20} {cy - 40} A{r + 40} {r + 40} 0 0 1 {cx - 100} {cy - r - 30}", "none", "#fff6c8", 5, ' stroke-opacity="0.6"')
    out += circle(cx, cy - r - 40, 20, brass(defs, True), BRASS_DARK, 4)
    return out


@draws("globe", "globe_big")
def globe(o, pal, defs):
    if o.kind == "globe_big":
        out = look_backdrop(defs, pal)
        out += rect(0, 1240, 1500, 260, defs.vgrad(shade(pal["wood"], 1.05), pal["wood_dark"]))
        return out + fit(o, 900, 1100, celestial_globe(defs, pal))
    # on the wall it stands on a little bracket shelf
    out = rect(o.x - 10, o.y + o.h - 26, o.w + 20, 26, woodfill(defs, pal), shade(pal["wood_dark"], 0.5), 4, 4)
    out += path(f"M{o.x + 30} {o.y + o.h} l0 50 l40 -50 Z M{o.x + o.w - 30} {o.y + o.h} l0 50 l-40 -50 Z", pal["wood_dark"])
    out += rect(o.x - 6, o.y + o.h, o.w + 20, 12, "#000", extra=' fill-opacity="0.25"')
    return out + fit(world_rect(o, 0, 0, 0, -24), 900, 1100, celestial_globe(defs, pal))


def world_rect(o, dx, dy, dw, dh):
    import world
    return world.O(o.kind, o.x + dx, o.y + dy, o.w + dw, o.h + dh, o.state)


def viewer(defs, pal):
    """The coin-operated viewer (300 x 900): twin eyepieces in an iron head, the coin box under it
    with its brass slot, on a post."""
    iron = "#2f4a6a"
    out = shadow(50, 885, 200, 16, 0.4)
    out += ellipse(150, 880, 110, 22, defs.vgrad("#4a5a78", "#1e2a3e"), "#101624", 4)
    out += rect(128, 540, 44, 340, defs.hgrad("#5a6a88", "#1e2a3e"), "#101624", 4)
    out += rect(70, 400, 160, 160, defs.vgrad(shade(iron, 1.2), shade(iron, 0.7)), "#101624", 5, 16)
    out += rect(100, 418, 100, 120, brass(defs, True), BRASS_DARK, 4, 10)
    # a coin and an arrow down into the slot
    out += circle(150, 444, 17, "none", "#5a4010", 4) + little_star(150, 444, 8, "#5a4010")
    out += path("M150 466 l0 14 m-8 -7 l8 9 l8 -9", "none", "#5a4010", 4)
    out += rect(142, 488, 16, 40, "#0a0806", "#5a4010", 2, 4)
    out += rect(118, 330, 64, 80, brass(defs), BRASS_DARK, 4, 8)
    out += path("M20 320 L20 150 Q20 60 150 60 Q280 60 280 150 L280 320 Z", defs.vgrad(shade(iron, 1.3), shade(iron, 0.7)), "#101624", 6)
    out += path("M40 110 Q150 30 260 110", "none", "#fff", 6, ' stroke-opacity="0.25"')
    out += rect(10, 300, 280, 40, defs.vgrad(shade(iron, 1.1), shade(iron, 0.6)), "#101624", 5, 10)
    for ex in (95, 205):
        out += circle(ex, 200, 56, "#101624")
        out += circle(ex, 196, 52, brass(defs), BRASS_DARK, 4)
        out += circle(ex, 196, 34, defs.vgrad("#2a3460", "#05060e"), "#000", 3)
        out += path(f"M{ex - 20} 186 a22 22 0 0 1 16 -14", "none", "#fff", 5, ' stroke-opacity="0.7"')
    out += path("M10 120 L-6 150 L-6 240 L10 250 Z M290 120 L306 150 L306 240 L290 250 Z", shade(iron, 0.8), "#101624", 4)
    return out


@draws("coin_viewer", "coin_viewer_big")
def coin_viewer(o, pal, defs):
    if o.kind == "coin_viewer_big":
        out = look_backdrop_floor(defs, pal)
        out += sconce(defs, 260, 380, 1.3)
        return out + fit(o, 300, 900, viewer(defs, pal))
    return fit(o, 300, 900, viewer(defs, pal))


@draws("viewer_moon")
def viewer_moon(o, pal, defs):
    """Through the viewer's twin eyepieces: the moon, close enough to count its craters."""
    out = rect(0, 0, 1500, 1500, "#020206")
    cy = o.y + o.h / 2
    r = o.h * 0.42
    field = circle(o.x + o.w / 2 - r * 0.62, cy, r, "#000") + circle(o.x + o.w / 2 + r * 0.62, cy, r, "#000")
    sky = rect(0, 0, 1500, 1500, defs.vgrad("#0a0c24", "#12163a"))
    sky += star_field(0, 0, 1500, 1500, 20, 82, 2, 5, "#fff", 0.1)
    mx, my, mr = 620, 760, 620
    sky += circle(mx, my, mr, defs.vgrad("#f4f0de", "#b8b098"))
    sky += glow(defs, mx - 200, my - 200, 700, 700, "#ffffff", 0.25)
    rnd = random.Random(82)
    for _ in range(26):
        a, d = rnd.random() * 6.283, mr * math.sqrt(rnd.random()) * 0.92
        cx_, cy_ = mx + d * math.cos(a), my + d * math.sin(a)
        rr = 14 + 70 * rnd.random() ** 2
        sky += ellipse(cx_ + rr * 0.1, cy_ + rr * 0.1, rr, rr * 0.9, "#9a9480", extra=' fill-opacity="0.7"')
        sky += path(f"M{cx_ - rr:.0f} {cy_:.0f} A{rr:.0f} {rr * 0.9:.0f} 0 0 1 {cx_ + rr:.0f} {cy_:.0f}", "none", "#7a7460", max(3, rr * 0.12))
        sky += path(f"M{cx_ - rr:.0f} {cy_:.0f} A{rr:.0f} {rr * 0.9:.0f} 0 0 0 {cx_ + rr:.0f} {cy_:.0f}", "none", "#fffdf0", max(3, rr * 0.1), ' stroke-opacity="0.7"')
    for (ax, ay, rx, ry) in ((430, 560, 170, 110), (760, 900, 140, 90), (880, 520, 90, 70)):
        sky += ellipse(ax, ay, rx, ry, "#a8a290", extra=' fill-opacity="0.55"')
    # the eyepieces' dark rims, inside the twin field only
    sky += circle(o.x + o.w / 2 - r * 0.62, cy, r, "none", "#000", 50, ' stroke-opacity="0.45"')
    sky += circle(o.x + o.w / 2 + r * 0.62, cy, r, "none", "#000", 50, ' stroke-opacity="0.45"')
    out += clipped(defs, "twin", field, sky)
    return out


# The desk, drawn in the closer look's own units; on the wall the same desk, smaller.
def desk_body(defs, pal):
    out = shadow(150, 1250, 1200, 30, 0.4)
    for lx in (210, 1290):
        out += path(f"M{lx - 30} 1110 L{lx + 30} 1110 L{lx + 18} 1250 L{lx - 18} 1250 Z", woodfill(defs, pal, True), shade(pal["wood_dark"], 0.5), 5)
    out += rect(170, 990, 1160, 130, woodfill(defs, pal, True), shade(pal["wood_dark"], 0.5), 6, 6)
    for dx0, dx1 in ((230, 640), (800, 1160)):
        out += rect(dx0, 1005, dx1 - dx0, 92, woodfill(defs, pal), shade(pal["wood_dark"], 0.5), 5, 6)
        out += knob(defs, (dx0 + dx1) / 2, 1051, 18, BRASS)
    out += poly([(200, 520), (1300, 520), (1350, 950), (150, 950)], defs.vgrad(shade(pal["wood"], 0.95), shade(pal["wood"], 1.15)), shade(pal["wood_dark"], 0.5), 6)
    for k in range(1, 6):
        t = k / 6
        out += line(200 - 50 * t + 0, 520 + 430 * t, 1300 + 50 * t, 520 + 430 * t, shade(pal["wood"], 0.85), 3, ' stroke-opacity="0.5"')
    out += rect(150, 950, 1200, 44, defs.vgrad(shade(pal["wood"], 1.2), pal["wood_dark"]), shade(pal["wood_dark"], 0.5), 5, 6)
    # a green-shaded lamp at the back, its warm pool on the top
    out += glow(defs, 1230, 560, 420, 200, "#ffd98a", 0.5)
    out += ellipse(1230, 540, 70, 16, brass(defs), BRASS_DARK, 4)
    out += line(1230, 540, 1230, 420, BRASS_DARK, 14)
    out += path("M1140 430 Q1230 330 1320 430 Z", defs.vgrad("#4a8a5a", "#24503a"), "#183a28", 5)
    out += ellipse(1230, 432, 90, 12, "#fff6c8")
    return out


def writing_box_draw(defs, pal, keyhole=True):
    """Her writing box (1000 x 700): a sloped lid, brass corners and a silver moon-shaped
    escutcheon around the keyhole at (430..570, 240..440)."""
    wood = "#6a3a22"
    out = shadow(40, 690, 920, 26, 0.4)
    out += poly([(60, 150), (940, 150), (900, 20), (100, 20)], defs.vgrad(shade(wood, 1.3), shade(wood, 1.0)), shade(wood, 0.5), 6)
    out += line(120, 40, 880, 40, "#fff", 5, ' stroke-opacity="0.3"')
    out += rect(40, 150, 920, 540, defs.vgrad(shade(wood, 1.1), shade(wood, 0.75)), shade(wood, 0.45), 6, 10)
    out += rect(40, 150, 920, 40, shade(wood, 1.2), shade(wood, 0.45), 4)
    out += rect(80, 220, 840, 420, "none", GOLD, 4, 6, ' stroke-opacity="0.7"')
    for cx, cy, sx, sy in ((40, 150, 1, 1), (960, 150, -1, 1), (40, 690, 1, -1), (960, 690, -1, -1)):
        out += poly([(cx, cy), (cx + sx * 90, cy), (cx, cy + sy * 90)], brass(defs), BRASS_DARK, 4)
    # her inlay: a crescent moon and stars in pale wood either side of the keyhole, a star on the lid
    inlay = "#e8cf9a"
    out += crescent(250, 430, 80, inlay, shade(inlay, 0.6))
    for sx, sy, sr in ((180, 300, 22), (330, 320, 16), (200, 560, 18), (700, 300, 20), (820, 420, 28), (720, 560, 16), (860, 580, 20)):
        out += little_star(sx, sy, sr, inlay, shade(inlay, 0.6), 2)
    out += poly(star_points(500, 85, 50, 20, 8, -90 + 22.5), inlay, shade(inlay, 0.6), 3)
    for hx in (40, 960):  # carrying handles on its ends
        out += rect(hx - 14, 330, 28, 110, brass(defs), BRASS_DARK, 3, 8)
    if keyhole:
        out += escutcheon(defs, 430, 240, 140, 200)
    return out


def escutcheon(defs, x, y, w, h):
    """A silver crescent moon round the keyhole, the keyhole in its thick middle."""
    silver = defs.vgrad("#f8f9fc", "#8a94a4")
    cx, cy = x + w / 2, y + h / 2
    r = h * 0.47
    mx = cx + 0.62 * r
    out = crescent(mx + 6, cy + 8, r, "#000", None, 0).replace('fill="#000"', 'fill="#000" fill-opacity="0.35"')
    out += crescent(mx, cy, r, silver, "#4a5262", max(2, w * 0.03))
    out += path(f"M{mx - r * 0.75:.0f} {cy - r * 0.55:.0f} A{r * 0.9:.0f} {r * 0.9:.0f} 0 0 1 {mx - r * 0.2:.0f} {cy - r * 0.86:.0f}", "none", "#fff", max(2, w * 0.035),
                ' stroke-opacity="0.85"')
    out += circle(cx, cy - h * 0.05, w * 0.1, "#0a0806")
    out += poly([(cx - w * 0.06, cy - h * 0.03), (cx + w * 0.06, cy - h * 0.03), (cx + w * 0.09, cy + h * 0.17), (cx - w * 0.09, cy + h * 0.17)], "#0a0806")
    return out


def cup(defs, pal, ox, oy, s):
    """The teacup on its saucer (1000 x 900), the tea long cold with a skin on it."""
    body = shadow(100, 820, 800, 30, 0.35)
    body += ellipse(500, 790, 420, 100, defs.vgrad("#ffffff", "#c8ccd8"), "#7a8090", 6)
    body += ellipse(500, 780, 300, 62, "#e8ecf4", "#a8aebc", 4)
    body += path("M780 420 Q940 420 930 540 Q920 660 760 640", "none", "#7a8090", 56)
    body += path("M780 420 Q940 420 930 540 Q920 660 760 640", "none", "#f4f6fa", 36)
    body += path("M200 400 Q210 720 500 760 Q790 720 800 400 Z", defs.hgrad("#ffffff", "#b8bccb"), "#7a8090", 6)
    body += path("M214 470 Q500 540 786 470 L782 520 Q500 590 218 520 Z", "#2f4a8a")
    for k in range(5):
        body += little_star(290 + k * 105, 505 + (12 if k in (1, 3) else 0), 18, GOLD)
    body += ellipse(500, 400, 300, 70, defs.vgrad("#f4f6fa", "#c8ccd8"), GOLD, 8)
    body += ellipse(500, 410, 268, 54, defs.vgrad("#4a2a14", "#7a4a22"))
    body += ellipse(470, 405, 180, 30, "none", "#a87a4a", 4, ' stroke-opacity="0.5"')
    body += path("M290 420 q30 -10 60 0 q30 10 60 0", "none", "#c8a070", 4, ' stroke-opacity="0.45"')
    body += path("M620 800 L900 700 Q940 690 930 720 L640 820 Z", "#c8ccd8", "#6a7080", 4)  # the spoon
    body += ellipse(910, 705, 40, 22, "#dfe2ea", "#6a7080", 4, ' transform="rotate(-20 910 705)"')
    body += path("M250 470 Q270 640 380 700", "none", "#fff", 12, ' stroke-opacity="0.8"')
    return group(body, f"translate({ox:.1f} {oy:.1f}) scale({s:.4f})")


def letter_sheet(defs, x, y, w, h):
    """Her letter to you (1000 x 1200): lines of handwriting, and two little drawings: the gold
    sun-bowed key with an arrow to a door, the star-bowed key with an arrow to the telescope."""
    body = rect(30, 40, 940, 1140, "#000", extra=' fill-opacity="0.3"')
    body += rect(10, 10, 940, 1140, defs.vgrad("#fbf4e0", "#e8dcbc"), "#a8987a", 4)
    body += line(10, 400, 950, 400, "#d8c8a4", 4) + line(10, 790, 950, 790, "#d8c8a4", 4)  # its folds
    ink = "#2a2a4a"
    body += scribble(90, 90, 420, 1, ink, 7, 50, 40)
    body += scribble(90, 170, 780, 4, ink, 6, 52, 41)
    # the gold key: a sun for its bow, an arrow to the front door
    kx, ky = 180, 560
    for i in range(10):
        a = math.radians(i * 36)
        body += line(kx + 48 * math.cos(a), ky + 48 * math.sin(a), kx + 70 * math.cos(a), ky + 70 * math.sin(a), "#c8901e", 8)
    body += circle(kx, ky, 42, "#e8b83a", "#8a5a10", 6) + circle(kx, ky, 14, "#fbf4e0", "#8a5a10", 4)
    body += rect(kx + 40, ky - 9, 170, 18, "#e8b83a", "#8a5a10", 4)
    body += path(f"M{kx + 170} {ky + 9} l0 32 l18 0 l0 -16 l16 0 l0 24 l22 0 l0 -40", "#e8b83a", "#8a5a10", 4)
    body += arrow(kx + 250, ky + 10, kx + 450, ky + 10, "#a02a2a", 9)
    dx, dy = 740, 440
    body += path(f"M{dx} {dy + 240} L{dx} {dy + 60} Q{dx + 90} {dy - 20} {dx + 180} {dy + 60} L{dx + 180} {dy + 240} Z", "#5a8a6a", ink, 6)
    body += path(f"M{dx + 30} {dy + 230} L{dx + 30} {dy + 80} Q{dx + 90} {dy + 20} {dx + 150} {dy + 80} L{dx + 150} {dy + 230}", "none", ink, 4)
    body += circle(dx + 140, dy + 160, 12, "#e8b83a", ink, 3)
    # the star key: an arrow to the telescope
    body += star_key_sketch(180, 930, 1.0, "#8a5a10", 7)
    body += arrow(430, 940, 620, 940, "#a02a2a", 9)
    body += telescope_sketch(800, 930, 1.1, ink, 7)
    body += scribble(560, 1090, 320, 1, ink, 7, 50, 42)
    return stretch(x, y, w, h, 1000, 1200, body)


@draws("writing_box", "writing_box_big")
def writing_box(o, pal, defs):
    if o.kind == "writing_box":
        return fit(o, 1000, 700, writing_box_draw(defs, pal))
    out = look_backdrop(defs, pal)
    out += desk_surface(defs, pal, 300)
    out += glow(defs, 500, 500, 1200, 700, "#ffd98a", 0.25)
    return out + group(writing_box_draw(defs, pal), f"translate({o.x} {o.y + 200})")


@draws("key_in_box")
def key_in_box(o, pal, defs):
    """The silver key turned in the writing box: its round bow, cut with a crescent moon, stands
    out of the keyhole turned on its side."""
    silver = defs.vgrad("#fbfcff", "#8a94a4")
    cx, cy = o.x + o.w / 2, o.y + o.h / 2 - 10
    out = path(f"M{o.x + 12} {o.y + 40} A80 80 0 0 1 {o.x + o.w - 12} {o.y + 40}", "none", GOLD, 6, ' stroke-dasharray="12 8"')
    out += path(f"M{o.x + o.w - 30} {o.y + 22} l18 18 l-24 8", "none", GOLD, 6)
    out += circle(cx + 6, cy + 10, 30, "#000", extra=' fill-opacity="0.35"')
    out += ellipse(cx, cy + 6, 24, 12, "#0a0806")
    out += rect(cx - 10, cy - 40, 20, 46, silver, "#4a5262", 3, 6)  # the stem going into the lock
    body = (circle(4, 6, 50, "#000", extra=' fill-opacity="0.35"')
            + circle(0, 0, 50, silver, "#2e3446", 6)
            + crescent(-4, 0, 30, "#2a3048", None)
            + path("M-36 -18 a40 40 0 0 1 22 -24", "none", "#fff", 6, ' stroke-opacity="0.9"'))
    out += group(body, f"translate({cx:.0f} {cy - 40:.0f}) rotate(-20)")
    out += ellipse(cx, cy + 2, 18, 9, silver, "#4a5262", 3)
    return out


@draws("attic_desk", "desk_big")
def attic_desk(o, pal, defs):
    if o.kind == "desk_big":
        return look_backdrop(defs, pal) + desk_body(defs, pal)
    import world
    body = desk_body(defs, pal)
    body += writing_box(world.O("writing_box", 300, 300, 460, 300), pal, defs)
    body += cup(defs, pal, 900 + (240 - 220 * 1000 / 900) / 2, 360, 220 / 900)
    body += letter_flat(defs, 320, 700, 360, 240)
    return stretch(o.x, o.y, o.w, o.h, 1200, 960, group(body, "translate(-150 -290)"))


def letter_flat(defs, x, y, w, h):
    """The letter lying folded open on the desk, seen at a slant."""
    out = poly([(x + 30, y + 20), (x + w, y + 10), (x + w - 10, y + h), (x + 10, y + h - 10)], "#000", extra=' fill-opacity="0.25"')
    out += poly([(x + 20, y), (x + w - 20, y + 6), (x + w - 30, y + h - 20), (x, y + h - 30)], defs.vgrad("#fbf4e0", "#e0d4b4"), "#a8987a", 3)
    out += line(x + 10, y + h * 0.45, x + w - 25, y + h * 0.47, "#d0c09c", 3)
    out += scribble(x + 50, y + 30, w * 0.6, 3, "#2a2a4a", 4, 24, 43)
    out += circle(x + 90, y + h * 0.68, 18, "#e8b83a", "#8a5a10", 3) + little_star(x + 90, y + h * 0.68 + 0, 0.1, GOLD)
    out += little_star(x + 220, y + h * 0.66, 24, "none", "#8a5a10", 3)
    out += line(x + 116, y + h * 0.68, x + 180, y + h * 0.68, "#8a5a10", 4)
    return out


@draws("letter", "letter_big")
def letter(o, pal, defs):
    if o.kind == "letter":
        return letter_flat(defs, o.x, o.y, o.w, o.h)
    out = look_backdrop(defs, pal)
    out += desk_surface(defs, pal, 0)
    out += glow(defs, 500, 400, 1300, 900, "#ffd98a", 0.25)
    return out + letter_sheet(defs, o.x, o.y, o.w, o.h)


@draws("teacup", "teacup_big")
def teacup(o, pal, defs):
    s = min(o.w / 1000, o.h / 900)
    ox, oy = o.x + (o.w - 1000 * s) / 2, o.y + o.h - 900 * s
    if o.kind == "teacup_big":
        out = look_backdrop(defs, pal)
        out += desk_surface(defs, pal, 560)
        out += glow(defs, 600, 700, 1200, 700, "#ffd98a", 0.25)
        out += glow(defs, 1350, 300, 500, 400, "#ffd98a", 0.35)  # the desk lamp just out of sight
        return out + cup(defs, pal, ox, oy, s)
    return cup(defs, pal, ox, oy, s)


@draws("charger_drawer")
def charger_drawer(o, pal, defs):
    """The desk's right drawer pulled open, the crank charger lying in it."""
    import paint
    import world
    x, y, w, h = o.x, o.y, o.w, o.h
    out = poly([(x + 40, y), (x + w - 40, y), (x + w - 10, y + h * 0.66), (x + 10, y + h * 0.66)], woodfill(defs, pal, True), shade(pal["wood_dark"], 0.5), 5)
    out += poly([(x + 60, y + 14), (x + w - 60, y + 14), (x + w - 34, y + h * 0.64), (x + 34, y + h * 0.64)], defs.vgrad("#2a1a10", "#5a3a22"))
    out += paint.draw(world.O("crank_charger", x + 90, y + 24, w - 180, h * 0.58, "side"), pal, defs)
    out += rect(x, y + h * 0.62, w, h * 0.38, woodfill(defs, pal), shade(pal["wood_dark"], 0.5), 5, 6)
    out += knob(defs, x + w / 2, y + h * 0.81, 18, BRASS)
    return out


@draws("diary_page")
def diary_page(o, pal, defs):
    """The writing box open: her diary, a page with an orrery seen from above. Its rim is
    numbered 0 to 10 like a clock; each planet sits at its number, a line from the sun to it."""
    x, y, w, h = o.x, o.y, o.w, o.h
    out = rect(0, 0, 1500, 1500, defs.vgrad("#5a3020", "#3a1e12"))  # the box's inside round the book
    out += rect(x - 40, y - 40, w + 80, h + 80, "#2e1a10", "#1e100a", 8, 10)
    out += rect(x - 10, y - 10, w + 20, h + 20, defs.vgrad("#3a5a3a", "#24402a"))  # green baize
    out += rect(x + 30, y + 40, w - 40, h - 50, "#000", extra=' fill-opacity="0.35"', rx=10)
    out += rect(x + 10, y + 10, w - 40, h - 50, defs.vgrad("#fbf4e0", "#e8dcbc"), "#a8987a", 4, 10)
    out += rect(x + 10, y + 10, 60, h - 50, fade(defs, "#6a5030", 0, 0, 1, 0, 0.35, 0.0))
    ink = "#2a2a4a"
    cx, cy, r = x + w / 2 - 10, y + h / 2 + 20, 300
    out += circle(cx, cy, r, "none", ink, 6)
    out += circle(cx, cy, r * 0.55, "none", ink, 3, ' stroke-dasharray="12 10" stroke-opacity="0.6"')
    for k in range(11):
        a = math.radians(-90 + k * 360 / 11)
        out += line(cx + (r - 18) * math.cos(a), cy + (r - 18) * math.sin(a), cx + (r + 18) * math.cos(a), cy + (r + 18) * math.sin(a), ink, 6)
        d = str(k)
        th = 66
        tw = th / 2 + (len(d) - 1) * th * 0.7
        nx, ny = cx + (r + 118) * math.cos(a), cy + (r + 118) * math.sin(a)
        out += text_digits(nx - tw / 2, ny - th / 2, th, d, ink)
    out += circle(cx, cy, 44, "#f0b030", "#8a5a10", 5)
    for i in range(8):
        a = math.radians(i * 45)
        out += line(cx + 54 * math.cos(a), cy + 54 * math.sin(a), cx + 72 * math.cos(a), cy + 72 * math.sin(a), "#c8901e", 6)
    for p, k in zip(PLANET_ORDER, (3, 7, 10, 0, 5)):
        a = math.radians(-90 + k * 360 / 11)
        px, py = cx + r * math.cos(a), cy + r * math.sin(a)
        out += line(cx + 76 * math.cos(a), cy + 76 * math.sin(a), px, py, ink, 5)
        out += planet(p, px, py, 66, "#1a120c")
    out += scribble(x + 70, y + 50, 300, 2, ink, 5, 36, 83)
    out += scribble(x + w - 330, y + h - 120, 260, 1, ink, 5, 36, 84)
    return out


# The star chest: dark wood, brass star studs, a big star on its lid.
def clock_pictogram(cx, cy, s, fill, ink):
    """A grandfather clock: a hood with a white face, a long case with a star in it: what the chest
    wants is inside the clock, not its time, so the hands stand together at twelve."""
    out = path(f"M{cx - 48 * s} {cy - 20 * s} L{cx - 48 * s} {cy - 62 * s} Q{cx} {cy - 112 * s} {cx + 48 * s} {cy - 62 * s} L{cx + 48 * s} {cy - 20 * s} Z", fill, ink, 4 * s)
    out += rect(cx - 30 * s, cy - 20 * s, 60 * s, 84 * s, fill, ink, 4 * s)
    out += rect(cx - 44 * s, cy + 62 * s, 88 * s, 22 * s, fill, ink, 4 * s, 4 * s)
    out += circle(cx, cy - 58 * s, 34 * s, "#fbf4e0", ink, 4 * s)
    for k in range(12):
        a = math.radians(k * 30)
        out += line(cx + 26 * s * math.cos(a), cy - 58 * s + 26 * s * math.sin(a), cx + 31 * s * math.cos(a), cy - 58 * s + 31 * s * math.sin(a), ink, 3 * s)
    out += line(cx, cy - 58 * s, cx, cy - 82 * s, ink, 5 * s) + line(cx, cy - 58 * s, cx, cy - 74 * s, ink, 8 * s)
    out += rect(cx - 20 * s, cy - 12 * s, 40 * s, 68 * s, "#2a1c10", ink, 3 * s, 6 * s)
    out += poly(star_points(cx, cy + 22 * s, 17 * s, 7 * s, 5), "#ffe9a0", ink, 2 * s)
    return out


def stud(defs, cx, cy, r):
    return little_star(cx + r * 0.15, cy + r * 0.2, r, "#000") + little_star(cx, cy, r, brass(defs, True), BRASS_DARK, max(1, r * 0.12))


def chest_draw(defs, pal, state):
    """In the chest's closer look's units (200..1300, 200..1200)."""
    wood = "#3e2618"
    out = shadow(200, 1200, 1100, 30, 0.45)
    if state == "open":
        out += rect(240, 200, 1020, 300, defs.vgrad(shade(wood, 0.9), shade(wood, 1.2)), shade(wood, 0.5), 6, 10)
        out += rect(290, 240, 920, 230, defs.vgrad("#5a1624", VELVET))
        out += line(300, 490, 200, 880, BRASS_DARK, 12) + line(1200, 490, 1300, 880, BRASS_DARK, 12)
        out += poly([(220, 500), (1280, 500), (1300, 880), (200, 880)], defs.vgrad(shade(wood, 0.8), shade(wood, 1.1)), shade(wood, 0.5), 6)
        out += poly([(270, 530), (1230, 530), (1250, 870), (250, 870)], defs.vgrad("#4a1220", "#8a2a3c"))
        out += glow(defs, 750, 730, 420, 180, "#ffb0a0", 0.2)
        fy = 880
    else:
        out += poly([(260, 200), (1240, 200), (1300, 380), (200, 380)], defs.vgrad(shade(wood, 1.3), shade(wood, 1.0)), shade(wood, 0.5), 6)
        out += stud(defs, 750, 300, 34)  # one big star: the clock's star plate is the chest's key
        for sx in (320, 500, 1000, 1180):
            out += stud(defs, sx, 290, 22)
        out += rect(200, 380, 1100, 90, defs.vgrad(shade(wood, 1.2), shade(wood, 0.9)), shade(wood, 0.5), 6)
        out += rect(200, 380, 1100, 14, BRASS, BRASS_DARK, 2)
        fy = 470
    out += rect(200, fy, 1100, 1200 - fy, defs.vgrad(shade(wood, 1.1), shade(wood, 0.7)), shade(wood, 0.5), 6)
    for k in range(1, 5):
        out += line(200, fy + k * (1200 - fy) / 5, 1300, fy + k * (1200 - fy) / 5, shade(wood, 0.6), 3, ' stroke-opacity="0.5"')
    for cx, cy, sx, sy in ((200, fy, 1, 1), (1300, fy, -1, 1), (200, 1200, 1, -1), (1300, 1200, -1, -1)):
        out += poly([(cx, cy), (cx + sx * 110, cy), (cx + sx * 110, cy + sy * 26), (cx + sx * 26, cy + sy * 26), (cx + sx * 26, cy + sy * 110), (cx, cy + sy * 110)],
                    brass(defs), BRASS_DARK, 4)
    if state == "open":
        out += rect(340, 940, 820, 200, brass(defs), BRASS_DARK, 6, 14)
        for i in range(4):
            out += rect(380 + i * 210 + 40, 990, 90, 90, "#120a06", BRASS_DARK, 4, 10)
        return out
    for sx, sy in ((250, 560), (250, 1120), (1250, 560), (1250, 1120), (250, 840), (1250, 840)):
        out += stud(defs, sx, sy, 26)
    out += rect(330, 484, 840, 290, brass(defs), BRASS_DARK, 6, 16)
    for i in range(4):
        dx = 380 + i * 210
        out += stud(defs, dx + 85, 520, 26)
        out += rect(dx - 10, 552, 190, 186, "#120a06", BRASS_DARK, 5, 14)
    out += rect(578, 948, 344, 174, "#120a06", BRASS_DARK, 5, 20)
    return out


@draws("star_chest", "chest_big")
def star_chest(o, pal, defs):
    if o.kind == "chest_big":
        out = look_backdrop_floor(defs, pal)
        return out + chest_draw(defs, pal, o.state)
    return stretch(o.x, o.y, o.w, o.h, 1100, 1000, group(chest_draw(defs, pal, o.state or "closed"), "translate(-200 -200)"))


@draws("glint")
def glint(o, pal, defs):
    """A small gleam in the dark: something metal lies there, though nothing else can be made out."""
    cx, cy, r = o.x + o.w / 2, o.y + o.h / 2, min(o.w, o.h) / 2
    out = circle(cx, cy, r * 0.55, defs.rgrad("#fff4c0", "#fff4c0", 0.0), extra=' fill-opacity="0.55"')
    out += poly(star_points(cx, cy, r, r * 0.16, 4, -90), "#fff6d0", extra=' fill-opacity="0.9"')
    out += circle(cx, cy, r * 0.14, "#ffffff")
    return out
