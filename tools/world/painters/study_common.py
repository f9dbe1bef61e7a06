"""The study's colours and the helpers its drawings share.

The study is warm: ochre walls, brown boards, dark polished wood, brass fittings, and one green
door. Every drawing fills its object's rectangle; a kind and its closer look share one
function, so the clock on the wall and the clock up close are the same clock.
"""
import math

from draw import box, circle, draw, ellipse, group, line, path, poly, rect, shade, shadow, star_points

BRASS = "#c9a24a"
GOLD = "#e2b53c"
NIGHT_TOP, NIGHT_BOTTOM = "#1c2448", "#3a4a78"
MOON = "#f3ecc8"


# ---------------------------------------------------------------------- little helpers
def op(a):
    return f' fill-opacity="{a}"'


def sop(a):
    return f' stroke-opacity="{a}"'


def grain(x, y, w, h, colour, n=5, sw=3, vertical=False, seed=0):
    """A few soft wavy lines of wood grain across a board."""
    out = ""
    for i in range(n):
        f = (i + 0.5 + 0.25 * math.sin(seed + i * 1.7)) / n
        if vertical:
            gx = x + w * f
            a = w * 0.02 * (1 + (i + seed) % 3)
            out += path(f"M{gx:.0f} {y + 6:.0f} q{a:.0f} {h * 0.25:.0f} 0 {h * 0.5:.0f} t0 {h * 0.5 - 12:.0f}", "none", colour, sw, sop(0.35))
        else:
            gy = y + h * f
            a = h * 0.03 * (1 + (i + seed) % 3)
            out += path(f"M{x + 6:.0f} {gy:.0f} q{w * 0.25:.0f} {a:.0f} {w * 0.5:.0f} 0 t{w * 0.5 - 12:.0f} 0", "none", colour, sw, sop(0.35))
    return out


def boards(defs, x, y, w, h, colour, n, vertical=True, sw=5):
    """Planks side by side with dark seams and grain."""
    out = rect(x, y, w, h, defs.vgrad(shade(colour, 1.1), shade(colour, 0.85)))
    for i in range(n):
        if vertical:
            bx = x + i * w / n
            out += grain(bx, y, w / n, h, shade(colour, 0.6), 2, 3, True, i)
            if i:
                out += line(bx, y, bx, y + h, shade(colour, 0.5), sw)
        else:
            by = y + i * h / n
            out += grain(x, by, w, h / n, shade(colour, 0.6), 2, 3, False, i)
            if i:
                out += line(x, by, x + w, by, shade(colour, 0.5), sw)
    return out


def wood_box(defs, x, y, w, h, colour, rx=8, sw=6, grain_n=3, vertical=False, seed=0):
    return box(defs, x, y, w, h, colour, rx, sw) + grain(x + 10, y + 10, w - 20, h - 20, shade(colour, 0.62), grain_n, max(2, sw * 0.5), vertical, seed)


def sun(cx, cy, r, fill, stroke, sw=None, rays=12):
    sw = sw if sw is not None else max(2, r * 0.08)
    return (poly(star_points(cx, cy, r, r * 0.68, rays), fill, stroke, sw)
            + circle(cx, cy, r * 0.5, shade(fill, 1.15), stroke, sw))


def keyhole(cx, cy, r, colour="#1a100a"):
    """A keyhole: a round head and a tapering slot."""
    return (circle(cx, cy, r, colour)
            + poly([(cx - r * 0.45, cy + r * 0.4), (cx + r * 0.45, cy + r * 0.4), (cx + r * 0.8, cy + r * 2.6), (cx - r * 0.8, cy + r * 2.6)], colour))


def roman(cx, y, h, n, colour, sw):
    """The numerals I, II and III as strokes with serifs, centred on cx."""
    s = h * 0.42
    x0 = cx - (n - 1) * s / 2
    out = ""
    for i in range(n):
        out += line(x0 + i * s, y, x0 + i * s, y + h, colour, sw)
    out += line(x0 - h * 0.2, y, x0 + (n - 1) * s + h * 0.2, y, colour, sw * 0.8)
    out += line(x0 - h * 0.2, y + h, x0 + (n - 1) * s + h * 0.2, y + h, colour, sw * 0.8)
    return out


def engraved(fn, dark, light, d=3):
    """Something cut into brass: a light edge below right, the dark groove above it."""
    return fn(light, d) + fn(dark, 0)


def glow(defs, cx, cy, rx, ry, colour, a=0.5):
    return ellipse(cx, cy, rx, ry, defs.rgrad(colour, colour, 0.0), extra=op(a))


def brass_plate(defs, x, y, w, h, rx=20, screws=True):
    out = rect(x + 10, y + 14, w, h, "#000", rx=rx, extra=op(0.25))
    out += rect(x, y, w, h, defs.vgrad("#ecd08a", "#a8802e"), "#6e4f16", 8, rx)
    out += rect(x + 14, y + 14, w - 28, h - 28, "none", "#fff3c8", 4, max(4, rx - 8), sop(0.45))
    if screws:
        for sx, sy in ((x + 34, y + 34), (x + w - 34, y + 34), (x + 34, y + h - 34), (x + w - 34, y + h - 34)):
            out += circle(sx, sy, 12, "#b08a38", "#6e4f16", 3) + line(sx - 8, sy - 4, sx + 8, sy + 4, "#6e4f16", 3)
    return out


def item(kind, x, y, w, h, state="", pal=None, defs=None, transform=""):
    """An item in place, drawn by the items' own drawing so that it looks the same as in the bar."""
    import world
    body = draw(world.O(kind, x, y, w, h, state), pal, defs)
    return group(body, transform) if transform else body


def floor_shadow(x, y, w, h=None, a=0.3):
    return shadow(x, y, w, h, a)


def study_wall_trim(defs, pal):
    """The study's four walls share a panelled dado and a cornice, so that they read as one room.
    Drawn by the first object of each wall view, behind everything else on it."""
    out = rect(0, 0, 1500, 34, defs.vgrad(shade(pal["wall_top"], 0.92), shade(pal["wall_top"], 0.8)))
    out += line(0, 34, 1500, 34, shade(pal["wall_bottom"], 0.7), 4)
    out += rect(0, 36, 1500, 14, "#000", extra=op(0.06))
    top = 640
    out += rect(0, top, 1500, 1000 - top, defs.vgrad(shade(pal["wall_bottom"], 0.92), shade(pal["wall_bottom"], 0.8)))
    out += rect(0, top - 10, 1500, 24, defs.vgrad(shade(pal["wood"], 1.2), shade(pal["wood"], 0.85)), shade(pal["wood"], 0.55), 3)
    out += rect(0, top + 14, 1500, 10, "#000", extra=op(0.12))
    for i in range(6):
        px = 40 + i * 250
        out += rect(px, top + 60, 200, 1000 - top - 110, "none", shade(pal["wall_bottom"], 0.65), 4, 4)
        out += line(px + 4, top + 64, px + 196, top + 64, "#fff", 3, sop(0.25))
    return out


# ---------------------------------------------------------------------- north: front door and clock
def look_trim(defs, pal, rail_y, floor_y=None, scale=1.5):
    """The same dado, rail and floor seen closer (in a closer look of one of the walls)."""
    bottom = floor_y if floor_y is not None else 1500
    out = rect(0, rail_y, 1500, bottom - rail_y, defs.vgrad(shade(pal["wall_bottom"], 0.92), shade(pal["wall_bottom"], 0.8)))
    out += rect(0, rail_y - 14 * scale, 1500, 28 * scale, defs.vgrad(shade(pal["wood"], 1.2), shade(pal["wood"], 0.85)), shade(pal["wood"], 0.55), 4)
    out += rect(0, rail_y + 14 * scale, 1500, 10 * scale, "#000", extra=op(0.12))
    step = 250 * scale
    for i in range(int(1500 / step) + 2):
        px = -step / 2 + i * step
        out += rect(px, rail_y + 60 * scale, 200 * scale, max(0, bottom - rail_y - 110 * scale), "none", shade(pal["wall_bottom"], 0.65), 5, 6)
    if floor_y is not None:
        out += rect(0, floor_y, 1500, 1500 - floor_y, defs.vgrad(pal["floor_top"], pal["floor_bottom"]))
        for i in range(1, 9):
            out += line(i * 170, floor_y + 40 * scale, 750 + (i * 170 - 750) * 1.5, 1500, shade(pal["floor_bottom"], 0.8), 5, sop(0.6))
        out += rect(0, floor_y, 1500, 40 * scale, defs.vgrad(shade(pal["skirting"], 1.2), pal["skirting"]))
        out += rect(0, floor_y + 40 * scale, 1500, 24 * scale, "#000", extra=op(0.18))
    return out


def key_turned(o, pal, defs, kind, shadow):
    """A key turned in its lock: the item's own drawing, stood on end with its tip in the hole,
    over a soft shadow (dx, dy from the bottom, rx, ry)."""
    x, y, w, h = o.x, o.y, o.w, o.h
    cx, cy = x + w / 2, y + h / 2
    dx, dy, rx, ry = shadow
    out = ellipse(cx + dx, y + h - dy, rx, ry, "#000", extra=op(0.3))
    return out + item(kind, cx - h / 2, cy - w / 2, h, w, "", pal, defs, f"rotate(90 {cx} {cy})")
