"""The workshop's ways out and in: the small window, the ceiling hatch and its ladder, the green door, the dark."""
from draw import box, circle, draws, ellipse, knob, line, path, poly, rect, shade, shadow, star_points
from .study_doors import green_leaf
from .workshop_common import BRASS, floor_strip, fx, op, room_shell, soft_glow, sop

STUDY = "#e9cf9f"      # the study's wall colour, seen through the green door


# ---------------------------------------------------------------------- the small window
@draws("small_window")
def small_window(o, pal, defs):
    """The workshop's small window: a brown frame of four panes, the night outside with its
    full moon, the same on the wall and in its closer look (k scales the strokes)."""
    x, y, w, h = o.x, o.y, o.w, o.h
    k = w / 200
    wood = pal["wood"]
    out = rect(x + 10 * k, y + h - 6 * k, w - 4 * k, 22 * k, "#000", extra=op(0.2))
    out += box(defs, x, y, w, h, shade(wood, 0.9), 8 * k, 6 * k)
    gx, gy, gw, gh = x + 20 * k, y + 20 * k, w - 40 * k, h - 40 * k
    out += rect(gx, gy, gw, gh, defs.vgrad("#10183a", "#2c3a64"), "#1a1410", 4 * k)
    for sx, sy, r in ((0.2, 0.15, 5), (0.45, 0.4, 3), (0.85, 0.1, 3), (0.3, 0.6, 3), (0.12, 0.45, 2)):
        out += poly(star_points(gx + gw * sx, gy + gh * sy, r * 2 * k, r * 0.8 * k, 4), "#fff6d0")
    # the full moon over the garden, as from every window of the house
    mx, my, mr = gx + gw * 0.7, gy + gh * 0.24, gw * 0.12
    out += circle(mx, my, mr * 2.2, "#fff8e0", extra=op(0.12))
    out += circle(mx, my, mr, defs.vgrad("#fffaf0", "#e8dcb8"))
    out += circle(mx - mr * 0.3, my - mr * 0.1, mr * 0.22, "#d8ccaa", extra=op(0.7))
    out += circle(mx + mr * 0.35, my + mr * 0.3, mr * 0.16, "#d8ccaa", extra=op(0.7))
    out += path(f"M{gx} {gy + gh} L{gx} {gy + gh * 0.78} C{gx + gw * 0.3} {gy + gh * 0.7} {gx + gw * 0.5} {gy + gh * 0.84} "
                f"{gx + gw} {gy + gh * 0.74} L{gx + gw} {gy + gh} Z", "#0a1020")
    out += path(f"M{gx + gw} {gy + gh * 0.3} C{gx + gw * 0.7} {gy + gh * 0.34} {gx + gw * 0.55} {gy + gh * 0.45} {gx + gw * 0.4} {gy + gh * 0.5}",
                "none", "#0a1020", 6 * k)
    out += line(gx + gw / 2, gy, gx + gw / 2, gy + gh, shade(wood, 0.8), 12 * k)
    out += line(gx, gy + gh / 2, gx + gw, gy + gh / 2, shade(wood, 0.8), 12 * k)
    out += path(f"M{gx + 8 * k} {gy + gh * 0.4} L{gx + gw * 0.3} {gy + 8 * k}", "none", "#fff", 6 * k, sop(0.2))
    out += rect(x - 14 * k, y + h - 12 * k, w + 28 * k, 24 * k, defs.vgrad(shade(wood, 1.1), shade(wood, 0.7)), shade(wood, 0.45), 4 * k, 4 * k)
    return out


@draws("darkness")
def darkness(o, pal, defs):
    """The deeper dark over what cannot be seen before the lights: densest in the middle, fading
    to nothing before the rectangle's edge, so that it reads as shadow and never as a box."""
    gid = "darkpool"
    defs.items.setdefault(gid, f'<radialGradient id="{gid}" cx="0.5" cy="0.5" r="0.5">'
                               '<stop offset="0" stop-color="#020305" stop-opacity="0.86"/>'
                               '<stop offset="0.45" stop-color="#020305" stop-opacity="0.78"/>'
                               '<stop offset="0.75" stop-color="#020305" stop-opacity="0.42"/>'
                               '<stop offset="1" stop-color="#020305" stop-opacity="0"/></radialGradient>')
    return ellipse(o.x + o.w / 2, o.y + o.h / 2, o.w / 2, o.h / 2, f"url(#{gid})")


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
        out += soft_glow(defs, cx - r + 6, cy - r + 14, 2 * r, 2 * r, "#6a6050", 0.35)
        out += soft_glow(defs, cx - r * 1.15, cy - r * 1.15, 2.3 * r, 2.3 * r, "#e0d8c8", 0.85)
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
    # the green door, swung away into the study on its hinges at the right (the study sees them
    # at its left), its workshop face turned towards the opening
    out += green_leaf(defs, ((ox + ow, oy), (ox + ow, oy + oh), (ox + ow * 0.72, oy + oh * 0.05), (ox + ow * 0.72, oy + oh * 0.96)), "workshop")
    return out
