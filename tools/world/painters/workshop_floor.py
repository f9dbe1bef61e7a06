"""The workshop's floor: the boards, the loose board, the bolts, the tin box and the gas pipe under the floor."""
import math

from draw import box, circle, draws, ellipse, line, path, poly, rect, shade, shadow
from .workshop_common import BRASS, RUST, bolt_head, fx, item, nail, op, sop

BOARD_FAR = (759, 843, 927, 1011, 1096)   # the four boards' edges where they meet the skirting line
BOARD_Y = (1086, 1330)                   # their far and near ends


def board_quad(k, lift=0.0):
    a, b = BOARD_FAR[k], BOARD_FAR[k + 1]
    y1, y2 = BOARD_Y
    return [(fx(a, y1), y1), (fx(b, y1), y1), (fx(b, y2), y2), (fx(a, y2), y2)]


def floor_board(defs, fl, k, tone):
    q = board_quad(k)
    out = poly(q, defs.vgrad(shade(fl, tone * 1.22), shade(fl, tone * 0.98)), "#2a1a0e", 4)
    (x1, y1), (x2, _), (x3, y3), (x4, _) = q
    out += path(f"M{(x1 + x2) / 2 - 8} {y1 + 40} q14 40 2 90", "none", shade(fl, 0.72), 3)
    out += circle((x1 + x2) / 2 - 14, y1 + 14, 5, "#2a1a0e") + circle((x1 + x2) / 2 + 14, y1 + 14, 5, "#2a1a0e")
    out += circle((x3 + x4) / 2 - 18, y3 - 16, 6, "#2a1a0e") + circle((x3 + x4) / 2 + 18, y3 - 16, 6, "#2a1a0e")
    return out


def hole_quad(f1, f2, t1, t2):
    """A patch of the space under the boards: f across the four boards (0..1), t from their far
    to their near ends (0..1), in the floor's perspective."""
    y1, y2 = BOARD_Y
    a = BOARD_FAR[0] + (BOARD_FAR[-1] - BOARD_FAR[0]) * f1
    b = BOARD_FAR[0] + (BOARD_FAR[-1] - BOARD_FAR[0]) * f2
    ya, yb = y1 + (y2 - y1) * t1, y1 + (y2 - y1) * t2
    return [(fx(a, ya), ya), (fx(b, ya), ya), (fx(b, yb), yb), (fx(a, yb), yb)]


def tin_in_hole(defs, left=0.14):
    """The tin box down under the boards (its left edge at `left` across them): its lid and side."""
    out = poly(hole_quad(left, 0.47, 0.42, 0.8), defs.vgrad("#b8c4c0", "#7a8682"), "#3a4442", 3)
    return out + poly(hole_quad(left, 0.47, 0.42, 0.5), "#cfd8d4")


def under_floor_things(defs):
    """What lies under the boards, as the closer look below shows it: the tin box on the left,
    the gas pipe running along the joists on the right with its red valve wheel."""
    out = tin_in_hole(defs)
    out += poly(hole_quad(0.69, 0.75, 0.0, 1.0), defs.hgrad(shade(GAS_YELLOW, 1.2), shade(GAS_YELLOW, 0.55)))
    (x1, y1), (x2, _), (x3, y3), (x4, _) = hole_quad(0.62, 0.82, 0.45, 0.6)
    out += ellipse((x1 + x2 + x3 + x4) / 4, (y1 + y3) / 2, (x2 - x1) / 2, (y3 - y1) / 2, "none", "#a8180e", 7)
    return out


def under_gap(defs, k):
    """The dark slot the loose second board leaves, with the part of the tin box below it."""
    return poly(board_quad(k), "#0e0906") + tin_in_hole(defs, 0.26)


@draws("floor_boards")
def floor_boards(o, pal, defs):
    # four short boards cut into the floor, paler than the planks around them; the second has
    # its own picture (loose_board), so under it the floor is open down to the tin box
    fl = pal["floor_top"]
    y1, y2 = BOARD_Y
    out = poly([(fx(BOARD_FAR[0], y1) - 10, y1 - 8), (fx(BOARD_FAR[-1], y1) + 10, y1 - 8),
                (fx(BOARD_FAR[-1], y2) + 14, y2 + 10), (fx(BOARD_FAR[0], y2) - 14, y2 + 10)], "#1a100a")
    for k, tone in ((0, 1.12), (2, 1.2), (3, 1.06)):
        out += floor_board(defs, fl, k, tone)
    out += under_gap(defs, 1)
    # a strap bolted across the far ends holds them down
    sx, sy = fx(BOARD_FAR[2], y1 + 30) + 10, y1 + 12
    out += rect(sx, sy, 150, 40, "#5e6466", "#2a2e30", 3, 4)
    out += circle(sx + 34, sy + 20, 10, RUST, "#3a1a0a", 2) + circle(sx + 116, sy + 20, 10, RUST, "#3a1a0a", 2)
    return out


@draws("loose_board")
def loose_board(o, pal, defs):
    # the second board, prised up at its near end and pushed askew: its shadow, its cut end and
    # the dark slot beside it
    fl = pal["floor_top"]
    (x1, y1), (x2, _), (x3, y3), (x4, _) = board_quad(1)
    lift, skew = 64, 30
    top = [(x1 + 6, y1 + 6), (x2 + 4, y1 + 2), (x3 + skew, y3 - lift), (x4 + skew, y3 - lift + 8)]
    out = poly([(x1 + 10, y1 + 10), (x2 + 10, y1 + 6), (x3 + skew + 22, y3 + 4), (x4 + skew + 22, y3 + 10)], "#000", extra=op(0.4))
    end = [(x4 + skew, y3 - lift + 8), (x3 + skew, y3 - lift), (x3 + skew, y3 - lift + 26), (x4 + skew, y3 - lift + 34)]
    out += poly(end, shade(fl, 0.75), "#2a1a0e", 3)
    out += poly(top, defs.vgrad(shade(fl, 1.25), shade(fl, 1.45)), "#2a1a0e", 4)
    out += line(x4 + skew + 4, y3 - lift + 6, x3 + skew - 2, y3 - lift - 2, "#fff", 3, sop(0.45))
    out += path(f"M{(x1 + x2) / 2} {y1 + 50} q16 40 10 100", "none", shade(fl, 0.8), 3)
    mx = (x3 + x4) / 2 + skew
    out += nail(mx - 18, y3 - lift - 18, 5) + nail(mx + 16, y3 - lift - 20, 5)
    out += line(mx + 16, y3 - lift - 20, mx + 20, y3 - lift - 44, "#8a8a86", 4)
    return out


@draws("floor_open")
def floor_open(o, pal, defs):
    # the boards are up: an open hole down to the pipe, the boards stacked on the floor beside it
    fl = pal["floor_top"]
    out = poly(hole_quad(0, 1, 0, 1), "#0e0906", "#2a1a0e", 4)
    out += under_floor_things(defs)
    for k in range(4):
        out += rect(o.x + 10 + k * 8, o.y + o.h - 60 - k * 22, 230, 24, defs.vgrad(shade(fl, 1.3), shade(fl, 1.0)), "#2a1a0e", 3, 3)
    return out


def floor_planks(defs, pal, x, y, w, h, n, skip=()):
    fl = pal["floor_top"]
    out = ""
    pw = w / n
    for i in range(n):
        if i in skip:
            continue
        t = (1.08, 0.96, 1.02, 0.92)[i % 4]
        out += rect(x + i * pw, y, pw, h, defs.vgrad(shade(fl, t * 1.1), shade(fl, t * 0.85)), shade(fl, 0.5), 5, 3)
        out += path(f"M{x + i * pw + pw * 0.3} {y + h * 0.2} q{pw * 0.2} {h * 0.1} {pw * 0.05} {h * 0.3}", "none", shade(fl, 0.7), 4)
        out += circle(x + i * pw + pw * 0.5, y + h * 0.08, 6, "#3a2a1a") + circle(x + i * pw + pw * 0.5, y + h * 0.92, 6, "#3a2a1a")
    return out


def bolt_bracket(defs, x, y, w, h, rusty=True, bolts=True):
    out = rect(x + 6, y + 10, w, h, "#000", rx=10, extra=op(0.3))
    out += rect(x, y, w, h, defs.vgrad("#8a9092", "#5a6062"), "#2a2e30", 5, 10)
    if rusty:
        out += path(f"M{x + w * 0.2} {y + h * 0.5} l{w * 0.05} {h * 0.5}", "none", RUST, max(4, w * 0.04), sop(0.6))
        out += path(f"M{x + w * 0.72} {y + h * 0.55} l{-w * 0.03} {h * 0.45}", "none", RUST, max(4, w * 0.03), sop(0.6))
    for bx in (x + w * 0.27, x + w * 0.73):
        if bolts:
            out += bolt_head(defs, bx, y + h / 2, min(w, h) * 0.28, rusty)
        else:
            out += circle(bx, y + h / 2, min(w, h) * 0.15, "#1a1208", "#2a2e30", 4)
    return out


@draws("boards_big")
def boards_big(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    n = 6
    pw = w / n
    frame = floor_planks(defs, pal, -50, 0, 1600, 1500, 8) + rect(0, 0, 1500, 1500, "#000", extra=op(0.15))
    if o.state == "lifted":
        out = frame + rect(x, y, w, h, "#14100c")
        for k in range(3):
            jy = y + 120 + k * 330
            out += rect(x, jy, w, 90, defs.vgrad("#5a4028", "#3a2818"), "#24180e", 4)
        out += floor_planks(defs, pal, x, y, w, h, n, skip=(1, 2, 3, 4))
        out += rect(x + pw, y, pw * 4, h, "#000", extra=op(0.35))
        # the lifted boards, stacked across the edge
        for k in range(3):
            out += rect(x + pw * 0.4 + k * 16, y + h - 150 + k * 26, w - pw * 1.2, 70, defs.vgrad(shade(pal["floor_top"], 1.2), shade(pal["floor_top"], 0.9)),
                        shade(pal["floor_top"], 0.5), 4, 4)
        return out
    out = frame + rect(x - 6, y - 6, w + 12, h + 12, "#000", extra=op(0.3)) + floor_planks(defs, pal, x, y, w, h, n, skip=(2,))
    # the loose board, its far end lifted: the dark gap under it, its edge and end grain
    bx = x + 2 * pw
    fl = pal["floor_top"]
    out += rect(bx, y, pw, h, "#14100c")
    out += poly([(bx + 4, y + h), (bx + pw - 4, y + h), (bx + pw + 40, y - 40), (bx + 40 - pw * 0.0, y - 40)],
                "#000", extra=op(0.35))
    out += poly([(bx + pw - 4, y + h), (bx + pw + 36, y - 30), (bx + pw + 36, y - 4), (bx + pw - 4, y + h + 10)],
                shade(fl, 0.6), shade(fl, 0.4), 4)
    out += poly([(bx + 4, y + h), (bx + pw - 4, y + h), (bx + pw + 36, y - 30), (bx + 36, y - 30)],
                defs.vgrad(shade(fl, 1.45), shade(fl, 1.0)), shade(fl, 0.5), 5)
    out += rect(bx + 36, y - 44, pw - 40, 16, shade(fl, 0.7), shade(fl, 0.4), 3, 3)
    for k in range(3):
        out += path(f"M{bx + 50 + k * 40} {y + 80 + k * 120} q20 30 6 70", "none", shade(fl, 0.75), 4)
    out += line(bx + 40, y - 16, bx + pw + 20, y - 16, "#fff", 4, sop(0.35))
    out += bolt_bracket(defs, 1030, 280, 240, 160, True)
    return out


@draws("rusty_bolts")
def rusty_bolts(o, pal, defs):
    return bolt_bracket(defs, o.x + 10, o.y + 20, o.w - 20, o.h - 40, True)


@draws("bolts_big")
def bolts_big(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    out = floor_planks(defs, pal, -100, 0, 1700, 1500, 5)
    off = o.state == "off"
    out += bolt_bracket(defs, x + 100, y + 300, w - 200, 380, not off, not off)
    if off:
        for k, (bx, by) in enumerate(((x + 260, y + 860), (x + 600, y + 880))):
            out += rect(bx - 20, by - 24, 160, 48, defs.vgrad("#b8bec0", "#6a7274"), "#3a4246", 4, 8)
            out += bolt_head(defs, bx - 30, by, 48, False)
    return out


@draws("under_floor")
def under_floor(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    out = rect(0, 0, 1500, 1500, defs.vgrad("#1e1812", "#0e0a08"))
    for k, jy in enumerate((y + 160, y + 560, y + 980)):
        out += poly([(0, jy), (1500, jy), (1500, jy + 60 + k * 20), (0, jy + 60 + k * 20)], defs.vgrad("#5a4028", "#2e2014"), "#1a120a", 4)
        out += line(x, jy + 4, x + w, jy + 4, "#fff", 3, sop(0.15))
    for k in range(26):
        out += circle(x + (k * 173) % w, y + 240 + (k * 97) % (h - 300), 4 + k % 3, "#3a3028", extra=op(0.7))
    # light falls in through the lifted boards onto the dusty ground
    out += ellipse(720, 860, 620, 380, defs.rgrad("#a08060", "#a08060", 0.0), extra=op(0.7))
    out += floor_planks(defs, pal, -40, 0, 1580, y + 70, 8)
    out += rect(0, y + 70, 1500, 40, "#000", extra=op(0.4))
    return out


def tin_box(defs, x, y, w, h, open_=False):
    tin = "#a8b4b0"
    out = shadow(x, y + h, w, 20, 0.45)
    if open_:
        out += poly([(x + 30, y + h * 0.3), (x + w - 30, y + h * 0.3), (x + w - 10, y - h * 0.25), (x + 10, y - h * 0.25)],
                    defs.vgrad(shade(tin, 1.05), shade(tin, 0.7)), shade(tin, 0.45), 6)
        out += poly([(x + 60, y + h * 0.25), (x + w - 60, y + h * 0.25), (x + w - 40, y - h * 0.18), (x + 40, y - h * 0.18)], "#8a3a2a", extra=op(0.7))
        out += rect(x, y + h * 0.3, w, h * 0.7, defs.vgrad(shade(tin, 1.1), shade(tin, 0.75)), shade(tin, 0.45), 6, 12)
        out += rect(x + 24, y + h * 0.34, w - 48, h * 0.3, defs.vgrad("#5a2a20", "#8a3a2a"), shade(tin, 0.45), 4, 6)
    else:
        out += box(defs, x, y + h * 0.2, w, h * 0.8, tin, 12, 6)
        out += rect(x - 10, y + h * 0.12, w + 20, h * 0.22, defs.vgrad(shade(tin, 1.2), shade(tin, 0.8)), shade(tin, 0.45), 5, 10)
        out += rect(x + w / 2 - 30, y + h * 0.3, 60, 50, BRASS, shade(BRASS, 0.45), 4, 6)
    for k in range(3):
        out += line(x + 30, y + h * (0.6 + 0.12 * k), x + w - 30, y + h * (0.6 + 0.12 * k), shade(tin, 0.7), 3, sop(0.6))
    out += ellipse(x + w * 0.8, y + h * 0.8, w * 0.06, h * 0.04, RUST, extra=op(0.7))
    return out


@draws("floor_box")
def floor_box(o, pal, defs):
    return tin_box(defs, o.x + 20, o.y + 40, o.w - 40, o.h - 70, o.state == "open")


@draws("floor_box_big")
def floor_box_big(o, pal, defs):
    # down between the joists: the dark floor space, a joist behind, the board edges above
    out = rect(0, 0, 1500, 1500, defs.vgrad("#1e1812", "#0e0a08"))
    out += poly([(0, 340), (1500, 340), (1500, 420), (0, 420)], defs.vgrad("#5a4028", "#2e2014"), "#1a120a", 4)
    out += floor_planks(defs, pal, -40, 0, 1580, 150, 8)
    out += rect(0, 150, 1500, 40, "#000", extra=op(0.4))
    # the tin box, opened: its lid tipped back, the red felt inside where the charger lies
    tin = "#a8b4b0"
    out += shadow(300, 1170, 900, 30, 0.5)
    out += poly([(330, 560), (1170, 560), (1130, 300), (370, 300)], defs.vgrad(shade(tin, 0.8), shade(tin, 1.1)), shade(tin, 0.45), 6)
    out += poly([(360, 548), (1140, 548), (1106, 326), (394, 326)], defs.vgrad("#6a2a20", "#8a3a2a"))
    out += rect(310, 560, 880, 600, defs.vgrad(shade(tin, 1.1), shade(tin, 0.75)), shade(tin, 0.45), 6, 14)
    out += rect(334, 574, 832, 330, "#3a1a14", shade(tin, 0.45), 4, 6)
    out += poly([(334, 640), (1166, 640), (1166, 904), (334, 904)], defs.vgrad("#7a3428", "#9a4434"))
    out += rect(334, 574, 832, 66, defs.vgrad("#4a2018", "#6a2a20"))
    for k in range(3):
        out += line(350, 960 + k * 60, 1150, 960 + k * 60, shade(tin, 0.7), 3, sop(0.6))
    out += rect(700, 920, 100, 60, BRASS, shade(BRASS, 0.45), 4, 6)
    out += ellipse(1080, 1110, 40, 18, RUST, extra=op(0.7))
    out += line(330, 572, 1170, 572, "#fff", 4, sop(0.4))
    return out


GAS_YELLOW = "#e0b82a"


def valve_handle(defs, cx, cy, L, open_):
    if open_:
        return (rect(cx - 24, cy - L, 48, L * 2 - 40, defs.hgrad("#ff6a52", "#a8180e"), "#5a0a06", 6, 22)
                + circle(cx, cy, 40, defs.vgrad(shade(BRASS, 1.2), shade(BRASS, 0.6)), shade(BRASS, 0.4), 6))
    return (rect(cx - L, cy - 24, L * 2, 48, defs.vgrad("#ff6a52", "#a8180e"), "#5a0a06", 6, 22)
            + circle(cx, cy, 40, defs.vgrad(shade(BRASS, 1.2), shade(BRASS, 0.6)), shade(BRASS, 0.4), 6))


def gas_pipe_art(defs, x, y, w, h, open_=False, tag=True, gauge=False):
    cx = x + w / 2
    pw = w * 0.22
    out = rect(cx - pw / 2, y, pw, h, defs.hgrad(shade(GAS_YELLOW, 1.25), shade(GAS_YELLOW, 0.6)), shade(GAS_YELLOW, 0.4), 6)
    for fy in (y + h * 0.15, y + h * 0.85):
        out += rect(cx - pw * 0.75, fy - 14, pw * 1.5, 28, shade(GAS_YELLOW, 0.7), shade(GAS_YELLOW, 0.4), 4, 4)
    vy = y + h * 0.5
    out += rect(cx - pw * 0.9, vy - pw * 0.9, pw * 1.8, pw * 1.8, defs.vgrad(shade(BRASS, 1.2), shade(BRASS, 0.6)), shade(BRASS, 0.4), 6, 14)
    # the wheel behind the handle
    out += circle(cx, vy, w * 0.42, "none", "#a8180e", max(6, w * 0.05))
    for a in range(0, 360, 60):
        out += line(cx, vy, cx + w * 0.42 * math.cos(math.radians(a)), vy + w * 0.42 * math.sin(math.radians(a)), "#a8180e", max(4, w * 0.03))
    out += valve_handle(defs, cx, vy, w * 0.46, open_)
    if tag and not open_:
        tx, ty = cx + w * 0.25, vy + 30
        out += line(tx, ty, tx + 10, ty + 70, "#2a2a28", 3)
        out += poly([(tx - 20, ty + 70), (tx + 40, ty + 70), (tx + 46, ty + 170), (tx - 14, ty + 170)], "#d8332a", "#6a0e08", 4)
        out += circle(tx + 12, ty + 88, 8, "#fff")
        out += line(tx - 4, ty + 120, tx + 30, ty + 150, "#fff", 8) + line(tx + 30, ty + 120, tx - 4, ty + 150, "#fff", 8)
    if gauge:
        gx, gy, gr = cx, y + h * 0.18, w * 0.17
        out += rect(cx - 14, gy, 28, h * 0.3 - gr, shade(BRASS, 0.8), shade(BRASS, 0.4), 4)
        out += circle(gx, gy, gr + 14, defs.vgrad(shade(BRASS, 1.2), shade(BRASS, 0.6)), shade(BRASS, 0.4), 6)
        out += circle(gx, gy, gr, "#f4f0e4", "#3a3630", 4)
        out += path(f"M{gx - gr * 0.8} {gy + gr * 0.3} A{gr * 0.85} {gr * 0.85} 0 0 1 {gx + gr * 0.8} {gy + gr * 0.3}", "none", "#2a2a28", 4)
        out += path(f"M{gx + gr * 0.4} {gy - gr * 0.7} A{gr * 0.85} {gr * 0.85} 0 0 1 {gx + gr * 0.8} {gy + gr * 0.3}", "none", "#d8332a", 8)
        a = -80 if open_ else 200
        out += line(gx, gy, gx + gr * 0.8 * math.cos(math.radians(a)), gy + gr * 0.8 * math.sin(math.radians(a)), "#1a1a18", 7)
        out += circle(gx, gy, 9, "#1a1a18")
    return out


@draws("gas_pipe")
def gas_pipe(o, pal, defs):
    # the pipe rises from the ground through the boards above; its valve sits in the middle
    mid = o.y + o.h / 2
    open_ = o.state == "open"
    out = ""
    if open_:  # laid over the shut valve: the space under the floor again, without the red tag
        import world
        ground = next(g for v in world.VIEWS for g in v.objects if g.kind == "under_floor")
        out += under_floor(ground, pal, defs)
    return out + gas_pipe_art(defs, o.x, mid - 700, o.w, 1400, open_, True, False)


@draws("gas_valve")
def gas_valve(o, pal, defs):
    out = rect(0, 0, 1500, 1500, defs.vgrad("#1e1812", "#0e0a08"))
    out += rect(0, 180, 1500, 80, defs.vgrad("#5a4028", "#2e2014"))
    out += rect(0, 1080, 1500, 90, defs.vgrad("#5a4028", "#2e2014"))
    return out + gas_pipe_art(defs, o.x, o.y - 120, o.w, o.h + 220, o.state == "open", True, True)


@draws("crowbar_leaning")
def crowbar_leaning(o, pal, defs):
    return shadow(o.x + 10, o.y + o.h - 12, o.w * 0.75, 10, 0.4) + item("crowbar", o.x, o.y, o.w, o.h, "side", pal, defs)


# ---------------------------------------------------------------------- the gas line's tags
@draws("gas_tag")
def gas_tag(o, pal, defs):
    """A luggage tag tied to the gas line at both of its ends, so that the valve under the
    workshop floor and the tea stove upstairs read as one pipe: under the floor the tag shows
    the stove and an arrow up; at the stove, the valve wheel and an arrow down."""
    x, y, w, h = o.x, o.y, o.w, o.h
    ink = "#4a3416"
    hole_x, hole_y = x + w / 2, y + h * 0.12
    out = line(hole_x, y - 10, hole_x, hole_y, "#c8b48a", 5)
    out += path(f"M{x + w * 0.2:.0f} {y + h * 0.05:.0f} L{x + w * 0.8:.0f} {y + h * 0.05:.0f} L{x + w:.0f} {y + h * 0.22:.0f} "
                f"L{x + w:.0f} {y + h:.0f} L{x:.0f} {y + h:.0f} L{x:.0f} {y + h * 0.22:.0f} Z",
                defs.vgrad("#f1dfb0", "#d8bf86"), "#8a6a36", 5)
    out += circle(hole_x, hole_y, w * 0.05, "#6a5030", "#8a6a36", 3)
    cx, top = x + w / 2, y + h * 0.3
    if o.state == "up":
        # the stove with its flame, an arrow rising to it
        out += rect(cx - w * 0.28, top + h * 0.18, w * 0.56, h * 0.16, "#3a3a44", ink, 4, 6)
        out += path(f"M{cx} {top} q{w * 0.1:.0f} {h * 0.08:.0f} 0 {h * 0.16:.0f} q{-w * 0.1:.0f} {-h * 0.08:.0f} 0 {-h * 0.16:.0f} Z",
                    "#3f8fe0", "#1a4a8a", 3)
        ay = top + h * 0.62
        out += line(cx, ay + h * 0.14, cx, ay - h * 0.1, "#b03020", 8)
        out += poly([(cx - w * 0.12, ay - h * 0.04), (cx + w * 0.12, ay - h * 0.04), (cx, ay - h * 0.16)], "#b03020")
    else:
        # the valve wheel, an arrow going down to it
        r = w * 0.2
        vy = top + h * 0.5
        out += circle(cx, vy, r, "none", "#b03020", 8)
        out += line(cx - r, vy, cx + r, vy, "#b03020", 6) + line(cx, vy - r, cx, vy + r, "#b03020", 6)
        ay = top + h * 0.04
        out += line(cx, ay, cx, ay + h * 0.16, ink, 7)
        out += poly([(cx - w * 0.1, ay + h * 0.12), (cx + w * 0.1, ay + h * 0.12), (cx, ay + h * 0.22)], ink)
    return out
