"""The observatory's furniture: star mosaic, shelf with atlases and matches, hat stand, tea stove, armchair, chest."""
import math

from draw import (box, circle, draw, draws, ellipse, group, line, path, planet, poly, rect, shade, shadow,
                  star_points)
from .observatory_common import (BRASS, BRASS_DARK, GOLD, IRON, PLANET_ORDER, VELVET, brass, clipped,
                                 crescent, fade, glow, little_star, look_backdrop, look_backdrop_floor,
                                 sconce, scribble, star_field, stretch, woodfill)
from .study_common import item


def mosaic(defs, pal, cx, cy, r, sy=1.0):
    """The star set into the floorboards: a ring of light wood, an eight-pointed star of two
    woods, a brass needle and a brass heart, with little brass stars round the rim."""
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
    # one brass needle over the star, pointing up and to the right: to the dark corner under the
    # eaves, where the gear lies (seen from the floor hatch, the wall is up)
    a = math.radians(-38)
    tip = (r * 0.8 * math.cos(a), r * 0.8 * math.sin(a))
    side = (r * 0.07 * math.cos(a + math.pi / 2), r * 0.07 * math.sin(a + math.pi / 2))
    body += poly([tip, side, (-tip[0] * 0.18, -tip[1] * 0.18), (-side[0], -side[1])], brass(defs, True), BRASS_DARK, r * 0.012)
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


# The tea stove on the wall in each state of its closer looks (72 to 75): the stove's own state
# and its jar of wax, with the silver key while it lies in the melted wax.
STOVE_STATES = {"cold": ("cold", "sealed"), "gas": ("gas", "sealed"), "burning": ("burning", "melted"), "done": ("burning", "empty")}


@draws("tea_stove")
def tea_stove(o, pal, defs):
    # a shorter table than in the closer look, so the stove reads at the wall's distance
    s = min(o.w / 750, o.h / 1050)
    stove, wax = STOVE_STATES[o.state or "cold"]
    body = stove_scene(defs, pal, stove, 375, 1125) + jar(defs, 600, 260, 300, 320, wax)
    if o.state == "burning":
        from world import O
        body += draw(O("silver_key", 560, 330, 380, 200), pal, defs)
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
