"""The observatory's instruments: the telescope with its keyhole and logbook, the coin viewer, the globe."""
import math
import random

from draw import circle, draws, ellipse, group, line, path, poly, rect, shade, shadow, star_points
from .observatory_common import (BRASS, BRASS_DARK, GOLD, arrow, brass, clipped, dome_ribs, fade, fit, glow,
                                 little_star, look_backdrop, look_backdrop_floor, sconce, scribble,
                                 star_field, star_key_sketch, telescope_sketch, woodfill)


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
    """Through the viewer's eyepiece: one moon, close enough to count its craters."""
    out = rect(0, 0, 1500, 1500, "#020206")
    cy = o.y + o.h / 2
    r = o.h * 0.5
    field = circle(o.x + o.w / 2, cy, r, "#000")
    sky = rect(0, 0, 1500, 1500, defs.vgrad("#0a0c24", "#12163a"))
    sky += star_field(0, 0, 1500, 1500, 20, 82, 2, 5, "#fff", 0.1)
    mx, my, mr = o.x + o.w / 2 + 30, cy + 20, r * 0.78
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
    k = mr / 620   # the seas, placed on the moon's face as on a moon 620 across
    for (ax, ay, rx, ry) in ((-190, -200, 170, 110), (140, 140, 140, 90), (260, -240, 90, 70)):
        sky += ellipse(mx + ax * k, my + ay * k, rx * k, ry * k, "#a8a290", extra=' fill-opacity="0.55"')
    # the eyepiece's dark rim, inside its field only
    sky += circle(o.x + o.w / 2, cy, r, "none", "#000", 50, ' stroke-opacity="0.45"')
    out += clipped(defs, "twin", field, sky)
    return out
