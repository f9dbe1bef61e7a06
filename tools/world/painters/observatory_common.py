"""The observatory's colours, the round attic's shell and the helpers its drawings share.

The attic is one round room under a dome: every wall shares the same shell (a curved wall plate
under the roof, rafters rising to the dome, posts where one wall turns into the next, warm wall
lamps), drawn with the first object of each wall so that the four walls read as one room.
"""
import math
import random

from draw import circle, ellipse, group, line, path, poly, rect, shade, star_points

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
