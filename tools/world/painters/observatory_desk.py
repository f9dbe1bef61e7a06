"""The observatory's desk and papers: writing box, letter, teacup, diary page, photographs, star map."""
import math
import random

from draw import (circle, draw, draws, ellipse, group, knob, line, path, planet, poly, rect, shade, shadow,
                  star_points, text_digits)
from .observatory_common import (BRASS, BRASS_DARK, GOLD, PLANET_ORDER, arrow, attic_shell, brass, clipped,
                                 crescent, fade, fit, glow, little_star, look_backdrop, scribble, star_field,
                                 star_key_sketch, stretch, telescope_sketch, woodfill)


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
    # a plain gold wave round the band: a pattern, with nothing in it to count
    body += path("M222 497 q35 -18 70 0 t70 0 t70 0 t70 0 t70 0 t70 0 t70 0 t70 0", "none", GOLD, 7)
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
    # the front door as the hall shows it: brown, square-topped, its sun over the lintel
    dx, dy = 740, 420
    body += rect(dx, dy, 180, 270, "#7a4526", ink, 6, 4)
    body += rect(dx + 24, dy + 30, 132, 90, "none", ink, 4, 3) + rect(dx + 24, dy + 150, 132, 90, "none", ink, 4, 3)
    body += circle(dx + 148, dy + 135, 11, "#e8b83a", ink, 3)
    for i in range(8):
        a = math.radians(i * 45)
        body += line(dx + 90 + 16 * math.cos(a), dy - 34 + 16 * math.sin(a), dx + 90 + 26 * math.cos(a), dy - 34 + 26 * math.sin(a), "#c8901e", 4)
    body += circle(dx + 90, dy - 34, 13, "#e8b83a", "#8a5a10", 3)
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
    out of the keyhole turned on its side. Drawn for the desk's closer look (60 wide); a smaller
    rectangle (the desk on its wall) draws the same key smaller."""
    import world
    if o.w < 60:
        k = o.w / 60
        return group(key_in_box(world.O(o.kind, 0, 0, 60, 86, o.state), pal, defs), f"translate({o.x:.1f} {o.y:.1f}) scale({k:.4f})")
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
    import world
    x, y, w, h = o.x, o.y, o.w, o.h
    out = poly([(x + 40, y), (x + w - 40, y), (x + w - 10, y + h * 0.66), (x + 10, y + h * 0.66)], woodfill(defs, pal, True), shade(pal["wood_dark"], 0.5), 5)
    out += poly([(x + 60, y + 14), (x + w - 60, y + 14), (x + w - 34, y + h * 0.64), (x + 34, y + h * 0.64)], defs.vgrad("#2a1a10", "#5a3a22"))
    out += draw(world.O("crank_charger", x + 90, y + 24, w - 180, h * 0.58, "side"), pal, defs)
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
