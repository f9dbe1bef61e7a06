"""The workshop's owl automaton: its oil cup, gear window, crank, coin slot, red button and gears."""
import math

from draw import box, circle, draws, ellipse, group, knob, line, path, poly, rect, shade, shadow, star_points
from .workshop_common import (BRASS, IRON, OIL, RUST, arrow, drop, fitted, floor_strip, gear, op, room_shell,
                              sop)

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
