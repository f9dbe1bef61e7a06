"""The observatory's dome and openings: the floor hatch, the window, the dome's slit and motor, the dark corners."""
import math

from draw import box, circle, draw, draws, ellipse, group, knob, line, path, poly, rect, shade, shadow, star_points
from .observatory_common import (BRASS, BRASS_DARK, GOLD, IRON, attic_shell, brass, clipped, dome_ribs, fade,
                                 fit, gear, glow, little_star, look_backdrop, ring_y, star_field, woodfill)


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
        import world
        lx, ly = x + 150, y + h - 56
        out += poly([(lx, ly - 14), (lx, ly + 14), (x + w - 40, y + h - 10), (x + w - 60, y + 560)], fade(defs, "#fff2c0", 0, 0, 1, 0, 0.6, 0.1))
        out += glow(defs, x + w - 150, y + h - 90, 140, 90, "#fff0c0", 0.6)
        out += ellipse(lx - 50, ly + 22, 70, 12, "#000", extra=' fill-opacity="0.45"')
        out += draw(world.O("flashlight", lx - 120, ly - 26, 124, 54, "lit"), pal, defs)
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
    out += draw(world.O("flashlight", 190, 1090, 300, 130, "lit"), pal, defs)
    return out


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
        # her telescope, the one of the north wall, raised to the sky the slit now shows
        from .observatory_telescope import telescope_body
        from world import O
        out += fit(O("telescope", 470, 430, 560, 1000), 900, 1240, telescope_body(defs, pal))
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
    out += star_catch_art(defs, *STAR_CATCH)
    return out


STAR_CATCH = (800, 480, 62)   # the star-shaped catch beside the socket, in the box's units: centre, radius


def star_catch_art(defs, cx, cy, r):
    """The catch that holds the dome shut for anyone without the star key: a brass disc with a
    five-pointed star sunk in it, beside the fuse socket."""
    out = circle(cx + r * 0.08, cy + r * 0.1, r, "#000", extra=' fill-opacity="0.35"')
    out += circle(cx, cy, r, brass(defs, True), BRASS_DARK, max(2, r * 0.07))
    out += poly(star_points(cx, cy, r * 0.72, r * 0.3, 5), "#2a1c0c", "#fff3c0", max(1.5, r * 0.04))
    return out


@draws("star_catch")
def star_catch(o, pal, defs):
    return star_catch_art(defs, o.x + o.w / 2, o.y + o.h / 2, min(o.w, o.h) / 2)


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
