"""The study's grandfather clock: its case, face, case door and the star plate inside."""
import math

from draw import circle, draws, ellipse, line, path, poly, rect, shade, star_points
from .study_common import (BRASS, GOLD, MOON, NIGHT_BOTTOM, NIGHT_TOP, brass_plate, engraved,
                           floor_shadow, grain, keyhole, look_trim, op, sop, sun, wood_box)


def clock_dial(defs, cx, cy, r, big):
    out = circle(cx, cy, r, defs.vgrad("#fbf3dc", "#e6d6b0"), "#6e4f16", max(4, r * 0.05))
    out += circle(cx, cy, r * 0.86, "none", "#3a2416", max(2, r * 0.012), sop(0.5))
    for i in range(12):
        a = math.radians(i * 30 - 90)
        r1 = r * (0.76 if i % 3 == 0 else 0.8)
        out += line(cx + r1 * math.cos(a), cy + r1 * math.sin(a), cx + r * 0.86 * math.cos(a), cy + r * 0.86 * math.sin(a),
                    "#3a2416", max(2, r * (0.05 if i % 3 == 0 else 0.025)))
    if big:  # the moon-phase arch painted in the top of the dial
        out += path(f"M{cx - r * 0.42} {cy - r * 0.3} A{r * 0.42} {r * 0.42} 0 0 1 {cx + r * 0.42} {cy - r * 0.3} Z", defs.vgrad(NIGHT_TOP, NIGHT_BOTTOM), "#6e4f16", 3)
        out += circle(cx + r * 0.1, cy - r * 0.46, r * 0.1, MOON)
        for sx, sy in ((-0.25, -0.38), (0.28, -0.42), (-0.08, -0.62)):
            out += circle(cx + r * sx, cy + r * sy, r * 0.018, "#fff")
    # ten past ten: the hour hand just past ten, the minute hand on the two
    ha, ma = math.radians(305 - 90), math.radians(60 - 90)
    out += line(cx, cy, cx + r * 0.5 * math.cos(ha), cy + r * 0.5 * math.sin(ha), "#2a1a10", max(4, r * 0.06))
    out += line(cx, cy, cx + r * 0.74 * math.cos(ma), cy + r * 0.74 * math.sin(ma), "#2a1a10", max(3, r * 0.04))
    out += circle(cx, cy, max(4, r * 0.05), BRASS, "#6e4f16", 2)
    return out


def star_plate_glimpse(defs, x, y, w, h):
    """The brass plate of stars hanging at the back of the clock's case, dim behind the glass:
    enough to see that it is a plate of stars, too dark to count their points."""
    out = rect(x, y, w, h, defs.vgrad("#6a5220", "#3a2c12"), "#2a1e0c", 3, 6)
    for k, (fx_, fy_) in enumerate(((0.2, 0.3), (0.45, 0.65), (0.7, 0.3), (0.85, 0.7))):
        r = min(w, h) * 0.16
        cx, cy = x + w * fx_, y + h * fy_
        pts = []
        for i in range(10):
            a = -math.pi / 2 + i * math.pi / 5
            rr = r if i % 2 == 0 else r * 0.45
            pts.append((cx + rr * math.cos(a), cy + rr * math.sin(a)))
        out += poly(pts, "#e8c860", extra=' fill-opacity="0.55"')
    return out


@draws("grandfather_clock")
def grandfather_clock(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    wood = "#6e3d22"
    out = floor_shadow(x, y + h - 4, w * 1.05, 22, 0.4)
    # hood with a rounded top, trunk, base
    hood_h = h * 0.3
    out += path(f"M{x} {y + hood_h} L{x} {y + w * 0.35} Q{x + w / 2} {y - w * 0.12} {x + w} {y + w * 0.35} L{x + w} {y + hood_h} Z",
                defs.vgrad(shade(wood, 1.2), shade(wood, 0.85)), shade(wood, 0.5), 5)
    out += circle(x + w / 2, y + w * 0.02, 12, BRASS, "#6e4f16", 3)
    out += clock_dial(defs, x + w / 2, y + hood_h * 0.58, w * 0.36, False)
    tx, tw = x + w * 0.14, w * 0.72
    out += wood_box(defs, tx, y + hood_h, tw, h * 0.56, wood, 4, 5, 2, True)
    # the trunk door and its little gold keyhole
    out += rect(tx + tw * 0.14, y + hood_h + h * 0.04, tw * 0.72, h * 0.45, shade(wood, 0.85), shade(wood, 0.5), 4, 30)
    out += rect(tx + tw * 0.26, y + hood_h + h * 0.08, tw * 0.48, h * 0.2, "#2a1a10", shade(wood, 0.5), 3, 20)
    out += star_plate_glimpse(defs, tx + tw * 0.3, y + hood_h + h * 0.11, tw * 0.4, h * 0.1)
    out += circle(tx + tw * 0.5, y + hood_h + h * 0.26, 12, BRASS, "#6e4f16", 2)  # the pendulum bob through the glass
    out += line(tx + tw * 0.5, y + hood_h + h * 0.09, tx + tw * 0.5, y + hood_h + h * 0.25, BRASS, 3)
    out += sun(tx + tw * 0.76, y + hood_h + h * 0.34, 10, GOLD, "#6e4f16", 2)
    out += wood_box(defs, x + w * 0.05, y + h * 0.86, w * 0.9, h * 0.14, wood, 4, 5, 1)
    return out


@draws("clock_face")
def clock_face(o, pal, defs):
    """The clock's hood close up; the trunk below it runs to the floor behind the case door."""
    x, y, w, h = o.x, o.y, o.w, o.h
    wood = "#6e3d22"
    # the dado behind, then the trunk, behind the case door (which is drawn on top)
    out = look_trim(defs, pal, 900, None, 1.9)
    out += rect(x + w * 0.02 + 30, y + h, w * 0.96, 1500 - y - h, "#000", extra=op(0.2))
    out += wood_box(defs, x + w * 0.02, y + h - 10, w * 0.96, 1500 - y - h + 10, wood, 6, 6, 4, True)
    out += path(f"M{x - 20} {y + h} L{x - 20} {y + h * 0.3} Q{x + w / 2} {y - h * 0.2} {x + w + 20} {y + h * 0.3} L{x + w + 20} {y + h} Z",
                defs.vgrad(shade(wood, 1.2), shade(wood, 0.8)), shade(wood, 0.5), 8)
    out += path(f"M{x + 10} {y + h * 0.32} Q{x + w / 2} {y - h * 0.1} {x + w - 10} {y + h * 0.32}", "none", "#fff", 5, sop(0.25))
    out += rect(x - 30, y + h - 24, w + 60, 34, shade(wood, 0.9), shade(wood, 0.5), 5, 6)
    out += circle(x + w / 2, y - 6, 20, BRASS, "#6e4f16", 4)
    out += clock_dial(defs, x + w / 2, y + h * 0.55, w * 0.38, True)
    # two winding holes and brass corner fans
    for dx in (-0.13, 0.13):
        out += circle(x + w / 2 + w * dx, y + h * 0.66, 7, "#2a1a10")
    for cx, cy, s in ((x + 24, y + h - 50, 1), (x + w - 24, y + h - 50, -1)):
        out += path(f"M{cx} {cy} l{s * 46} 0 a46 46 0 0 0 {-s * 46} -46 Z", BRASS, "#6e4f16", 3)
    return out


@draws("clock_case_door")
def clock_case_door(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    wood = "#6e3d22"
    out = rect(x + 8, y + 12, w, h, "#000", rx=40, extra=op(0.3))
    out += rect(x, y, w, h, defs.vgrad(shade(wood, 1.15), shade(wood, 0.82)), shade(wood, 0.45), 7, 40)
    out += grain(x + 20, y + 20, w - 40, h - 40, shade(wood, 0.6), 4, 3, True, 2)
    # a glass window with the pendulum's bob behind it
    gx, gy, gw, gh = x + w * 0.2, y + h * 0.1, w * 0.6, h * 0.48
    out += rect(gx, gy, gw, gh, "#24160e", shade(wood, 0.45), 6, gw * 0.5)
    out += star_plate_glimpse(defs, gx + gw * 0.12, gy + gh * 0.22, gw * 0.76, gh * 0.46)
    out += line(gx + gw / 2, gy + 10, gx + gw / 2, gy + gh * 0.7, BRASS, 6)
    out += circle(gx + gw / 2, gy + gh * 0.76, gw * 0.2, defs.vgrad("#f2d98a", "#9a7428"), "#6e4f16", 4)
    out += path(f"M{gx + gw * 0.2} {gy + gh * 0.2} l{gw * 0.25} -{gh * 0.08} l0 {gh * 0.5} l-{gw * 0.25} {gh * 0.08} Z", "#fff", extra=op(0.12))
    # the gold keyhole with its sun escutcheon
    kx, ky = x + w * 0.5, y + h * 0.78
    out += sun(kx, ky, w * 0.16, GOLD, "#6e4f16", 4)
    out += keyhole(kx, ky - 6, w * 0.03)
    # hinges on the left: it swings open
    for hy in (0.15, 0.85):
        out += rect(x - 6, y + h * hy - 22, 22, 44, BRASS, "#6e4f16", 3, 4)
    return out


@draws("clock_case_open")
def clock_case_open(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    wood = "#6e3d22"
    # the dado behind and the trunk's base running on to the floor, then its frame and dark inside
    out = look_trim(defs, pal, 900, None, 1.9)
    out += rect(x + 30, y + h - 20, w - 60, 1500 - y - h + 20, defs.vgrad(shade(wood, 0.95), shade(wood, 0.75)), shade(wood, 0.5), 6)
    out += wood_box(defs, x, y, w, h, wood, 10, 8, 3, True)
    ix, iy, iw, ih = x + w * 0.1, y + h * 0.05, w * 0.8, h * 0.9
    out += rect(ix, iy, iw, ih, defs.vgrad("#3a2416", "#24160e"), shade(wood, 0.4), 6, 30)
    out += grain(ix + 20, iy + 20, iw - 40, ih - 40, "#5a3a22", 4, 3, True, 5)
    # the door swung open to the left
    out += poly([(x, y + h * 0.08), (x - w * 0.17, y + h * 0.02), (x - w * 0.17, y + h * 0.98), (x, y + h * 0.92)],
                defs.hgrad(shade(wood, 0.7), shade(wood, 1.05)), shade(wood, 0.45), 6)
    out += sun(x - w * 0.1, y + h * 0.72, 16, GOLD, "#6e4f16", 2)
    # the pendulum (bob above the plate, so the stars stay clear) and two weights on chains
    cx = x + w * 0.5
    out += line(cx, iy, cx, y + h * 0.24, BRASS, 10)
    out += circle(cx + 6, y + h * 0.26 + 8, w * 0.08, "#000", extra=op(0.3))
    out += circle(cx, y + h * 0.26, w * 0.08, defs.vgrad("#f2d98a", "#9a7428"), "#6e4f16", 5)
    out += circle(cx - w * 0.03, y + h * 0.245, w * 0.022, "#fff", extra=op(0.5))
    for wx in (x + w * 0.24, x + w * 0.76):
        for cy in range(int(iy), int(y + h * 0.16), 24):
            out += ellipse(wx, cy + 12, 6, 11, "none", "#9a8a70", 4)
        out += rect(wx - 30, y + h * 0.16, 60, h * 0.15, defs.hgrad("#e8d39a", "#8c6c28"), "#5a4218", 4, 10)
    # the floor of the case
    out += rect(ix, iy + ih * 0.9, iw, ih * 0.1, "#1a100a")
    return out


@draws("star_plate")
def star_plate(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    out = brass_plate(defs, x, y, w, h, 18)
    dark, light = "#5a3c0e", "#fff0b8"
    # the star chest: a little chest with a star on its lid, above the stars
    cx, cy = x + w * 0.5, y + 70

    def chest(c, d):
        return (rect(cx - 40 + d, cy - 10 + d, 80, 56, "none", c, 6, 4)
                + path(f"M{cx - 40 + d} {cy - 10 + d} q40 -44 80 0", "none", c, 6)
                + line(cx - 40 + d, cy + 8 + d, cx + 40 + d, cy + 8 + d, c, 4))
    out += engraved(chest, dark, light)
    out += poly(star_points(cx, cy - 22, 10, 4, 5), dark)
    # the four stars: 6, 4, 3 and 5 points, big and apart so that their points can be counted at a glance
    r = min(110, h * 0.26, w / 9.5)
    step = (w - 2 * r - 80) / 3
    x0 = x + 40 + r
    sy = y + h * 0.62
    for i, n in enumerate((6, 4, 3, 5)):
        sx = x0 + i * step
        pts = star_points(sx, sy, r, r * (0.5 if n == 8 else 0.42), n)
        out += poly([(px + 3, py + 3) for px, py in pts], "none", light, 5)
        out += poly(pts, "#7a5416", dark, 5)
        out += circle(sx, sy, r * 0.12, dark)
    return out
