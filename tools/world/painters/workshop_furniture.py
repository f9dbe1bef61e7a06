"""The workshop's furniture: locker, crate, tool board, ceiling lamps, workbench with its projector and jars."""
import math

from draw import (box, circle, draws, ellipse, group, knob, line, path, poly, rect, shade, shadow, shape,
                  text_digits)
from .workshop_common import (BRASS, DARK, IRON, STEEL, coin, fitted, floor_strip, item, nail, op, room_shell,
                              soft_glow, light_cone, sop)


def planks(defs, x, y, w, h, colour, n, vertical=False, sw=4):
    """A face of boards: n planks, each its own slight tone, with dark seams."""
    out = rect(x, y, w, h, defs.vgrad(shade(colour, 1.08), shade(colour, 0.85)))
    for i in range(n):
        t = 1.0 + (0.06 if i % 3 == 0 else -0.05 if i % 3 == 1 else 0.0)
        if vertical:
            px = x + i * w / n
            out += rect(px, y, w / n, h, shade(colour, t), extra=op(0.5))
            if i:
                out += line(px, y, px, y + h, shade(colour, 0.55), sw)
        else:
            py = y + i * h / n
            out += rect(x, py, w, h / n, shade(colour, t), extra=op(0.5))
            if i:
                out += line(x, py, x + w, py, shade(colour, 0.55), sw)
    return out


# ---------------------------------------------------------------------- the locker
LOCKER_GREEN = "#5a6a7c"   # blue-grey steel, clear of the green boards behind it


def engraved(kind, cx, cy, r, plate):
    """A shape cut into a steel plate: a dark groove with a lit lower edge."""
    return (shape(kind, cx + 3, cy + 4, r, "none", shade(plate, 1.5)) + shape(kind, cx, cy, r, shade(plate, 0.45), shade(plate, 0.3)))


def locker_body(defs, x, y, w, h, state, big):
    col = LOCKER_GREEN
    out = shadow(x, y + h, w, max(14, w * 0.05), 0.32)
    out += box(defs, x, y, w, h, col, 10, 7)
    if state == "open":
        ix, iy, iw, ih = x + 22, y + 22, w - 44, h - 44
        out += rect(ix, iy, iw, ih, defs.vgrad("#2c3632", "#1a201e"), shade(col, 0.4), 5, 6)
        out += rect(ix, iy + ih * 0.1, iw, 18, shade(col, 0.8), shade(col, 0.4), 3)
        out += rect(ix, iy + ih * 0.1 + 18, iw, 10, "#000", extra=op(0.3))
        hx, hy = x + w / 2, iy + ih * 0.1 + 30
        out += rect(hx - 20, hy, 40, 22, STEEL, IRON, 3, 4)
        out += path(f"M{hx} {hy + 20} L{hx} {hy + 70} A30 30 0 0 0 {hx + 56} {hy + 64}", "none", "#c8ced0", 14)
        out += rect(ix, iy + ih - 30, iw, 30, shade(col, 0.6))
        # the door, swung out to the left: its inside face in perspective
        dw = w * 0.2
        out += path(f"M{x} {y + 6} L{x - dw} {y + 60} L{x - dw} {y + h - 40} L{x} {y + h - 6} Z",
                    defs.hgrad(shade(col, 0.8), shade(col, 1.05)), shade(col, 0.45), 6)
        for k in range(4):
            out += line(x - dw * 0.8, y + 120 + k * 34, x - dw * 0.2, y + 110 + k * 34, shade(col, 0.5), 6)
        return out
    # vents at the top and bottom, a latch handle
    for k in range(5):
        vy = y + h * 0.05 + k * h * 0.022
        out += rect(x + w * 0.25, vy, w * 0.5, h * 0.011, "#1e2624", rx=4)
        vy = y + h * 0.87 + k * h * 0.022
        out += rect(x + w * 0.25, vy, w * 0.5, h * 0.011, "#1e2624", rx=4)
    out += rect(x + w * 0.88, y + h * 0.2, w * 0.05, h * 0.1, defs.hgrad("#c8ced0", "#6a7274"), IRON, 4, 6)
    out += line(x + w / 2, y + 20, x + w / 2, y + h - 20, shade(col, 0.6), 3, sop(0.4))
    if not big:
        px, py, pw, ph = x + w * 0.1, y + h * 0.34, w * 0.8, h * 0.34
        out += rect(px, py, pw, ph, defs.vgrad("#c0c6c8", "#7a8284"), IRON, 5, 10)
        for i, k in enumerate(("square", "triangle", "circle")):
            dx = px + pw * (0.2 + 0.3 * i)
            out += shape(k, dx, py + ph * 0.18, pw * 0.07, "#2a2e30", "#2a2e30")
            out += rect(dx - pw * 0.12, py + ph * 0.36, pw * 0.24, pw * 0.24, "#1a1e1e", "#0a0c0c", 3, 6)
        out += rect(px + pw * 0.3, py + ph * 0.78, pw * 0.4, ph * 0.12, "#1a1e1e", rx=6)
    return out


@draws("locker", "locker_big")
def locker(o, pal, defs):
    if o.kind == "locker":
        return locker_body(defs, o.x + 10, o.y + 10, o.w - 20, o.h - 20, o.state or "closed", False)
    # the closer look keeps the wall's proportions (340 wide, 880 tall, the lock plate 0.8 of its
    # width with its middle halfway down): the locker cut above and below its lock
    w = 825
    h = w * 880 / 340
    x, y = 750 - w / 2, 744 - 0.51 * h
    out = locker_body(defs, x, y, w, h, o.state, True)
    if o.state != "open":
        plate = "#a8b0b2"
        out += rect(424, 372, 652, 760, "#000", rx=18, extra=op(0.3))
        out += rect(420, 364, 660, 760, defs.vgrad(shade(plate, 1.15), shade(plate, 0.75)), IRON, 7, 18)
        for sx, sy in ((446, 390), (1054, 390), (446, 1098), (1054, 1098)):
            out += circle(sx, sy, 10, shade(plate, 0.6))
        import world
        lk = world.LOCKS[3]
        for i, k in enumerate(lk["labels"]):
            dx = lk["x"] + i * (lk["size"] + lk["gap"])
            out += rect(dx - 8, lk["y"] - 8, lk["size"] + 16, lk["size"] + 16, "#1a1e1e", "#0a0c0c", 5, 14)
            out += engraved(k, dx + lk["size"] / 2, 448, 50, plate)
        cx, cy = lk["check"]
        out += rect(cx - 8, cy - 8, 336, 166, "#1a1e1e", "#0a0c0c", 5, 20)
        out += line(440, 380, 900, 380, "#fff", 6, sop(0.4))
    return out


@draws("coin_purse")
def coin_purse(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    leather = "#8a4a26"
    out = shadow(x + 20, y + h - 10, w - 40, 18, 0.4)
    out += path(f"M{x + w * 0.12} {y + h * 0.4} C{x} {y + h * 0.9} {x + w * 0.2} {y + h} {x + w / 2} {y + h} "
                f"C{x + w * 0.8} {y + h} {x + w} {y + h * 0.9} {x + w * 0.88} {y + h * 0.4} Z",
                defs.vgrad(shade(leather, 1.2), shade(leather, 0.7)), shade(leather, 0.45), 6)
    out += ellipse(x + w / 2, y + h * 0.4, w * 0.38, h * 0.12, "#2a1408", shade(leather, 0.45), 5)
    for cx, cy, r in ((0.4, 0.36, 0.11), (0.58, 0.34, 0.11), (0.5, 0.28, 0.1), (0.68, 0.4, 0.09)):
        out += coin(defs, x + w * cx, y + h * cy, w * r)
    out += coin(defs, x + w * 0.14, y + h * 0.9, w * 0.09)
    out += coin(defs, x + w * 0.86, y + h * 0.92, w * 0.08, edge=True)
    out += path(f"M{x + w * 0.2} {y + h * 0.32} C{x + w * 0.3} {y + h * 0.1} {x + w * 0.15} {y} {x + w * 0.05} {y + h * 0.12}", "none", "#c89a5a", 6)
    out += path(f"M{x + w * 0.15} {y + h * 0.6} q{w * 0.35} {h * 0.1} {w * 0.7} 0", "none", shade(leather, 0.55), 4, ' stroke-dasharray="10 8"')
    return out


# ---------------------------------------------------------------------- the crate and the strongbox
def crate_front(defs, pal, x, y, w, h, gaps, nailed=True):
    """A slatted crate face: boards with dark gaps between, corner posts, nails."""
    wood = shade(pal["wood"], 1.08)
    out = rect(x, y, w, h, "#1a120a", shade(wood, 0.45), 6, 4)
    edges = [y] + [e for g in gaps for e in g] + [y + h]
    for i in range(0, len(edges), 2):
        top, bot = edges[i], edges[i + 1]
        out += rect(x, top, w, bot - top, defs.vgrad(shade(wood, 1.1), shade(wood, 0.82)), shade(wood, 0.5), 4, 3)
        out += line(x + 20, top + 8, x + w - 20, top + 8, "#fff", 3, sop(0.25))
        for k in range(1, 5):
            out += path(f"M{x + w * k / 5 - 40} {top + (bot - top) * 0.5} q30 -6 60 2", "none", shade(wood, 0.65), 3, sop(0.6))
    pw = w * 0.09
    out += rect(x, y, pw, h, defs.hgrad(shade(wood, 0.95), shade(wood, 0.75)), shade(wood, 0.45), 5)
    out += rect(x + w - pw, y, pw, h, defs.hgrad(shade(wood, 0.9), shade(wood, 0.7)), shade(wood, 0.45), 5)
    for i in range(0, len(edges), 2):
        my = (edges[i] + edges[i + 1]) / 2
        out += nail(x + pw / 2, my, max(4, w * 0.012)) + nail(x + w - pw / 2, my, max(4, w * 0.012))
    if nailed:
        out += line(x + pw, y + 14, x + w - pw, y + h - 14, shade(wood, 0.72), w * 0.07)
        out += line(x + pw, y + 14, x + w - pw, y + h - 14, shade(wood, 1.05), w * 0.05)
        out += nail(x + pw + 24, y + 30, max(4, w * 0.014)) + nail(x + w - pw - 24, y + h - 30, max(4, w * 0.014))
    return out


@draws("crate")
def crate(o, pal, defs):
    x, y, w, h = o.x, o.y + 40, o.w - 40, o.h - 40
    # the crate is the west wall's first object: the wall's boards, beam and sloping ceiling come with it
    out = room_shell(defs, pal) + sloped_ceiling(defs, pal)
    out += shadow(x, y + h, w, 24, 0.35)
    top = [(x, y), (x + 40, y - 40), (x + w + 40, y - 40), (x + w, y)]
    out += poly(top, shade(pal["wood"], 0.95), shade(pal["wood"], 0.45), 5)
    out += poly([(x + w, y), (x + w + 40, y - 40), (x + w + 40, y + h - 40), (x + w, y + h)], shade(pal["wood"], 0.6), shade(pal["wood"], 0.4), 5)
    for k in range(1, 4):
        out += line(x + 10 * k + w * k / 4, y - 2, x + 10 * k + w * k / 4 + 40, y - 38, shade(pal["wood"], 0.5), 4)
    # the widest gap (y 740..790) is where the wrench's handle shows
    out += crate_front(defs, pal, x, y, w, h, [(y + 100, y + 150), (y + 218, y + 240), (y + 300, y + 318)])
    return out


@draws("crate_lid_open")
def crate_lid_open(o, pal, defs):
    # the crate prised open: its top a dark hole full of straw, as its closer look shows it, two
    # lid slats wrenched up and leaning off its edge (the crate itself is drawn with the wall)
    wood = pal["wood"]
    x, y, w = 200, 640, 400
    out = poly([(x + 10, y - 4), (x + 46, y - 36), (x + w + 32, y - 36), (x + w - 4, y - 4)], "#140e08", shade(wood, 0.45), 5)
    out += poly([(x + 22, y - 8), (x + 50, y - 30), (x + w + 20, y - 30), (x + w - 10, y - 8)], defs.vgrad("#c8a050", "#e4c470"), "#8a6a2a", 3)
    for k in range(12):
        sx = x + 40 + (k * 137) % (w - 60)
        sy = y - 26 + (k * 7) % 16
        out += line(sx, sy, sx + 18, sy + 4 - (k % 3) * 4, "#f4dc8a" if k % 3 else "#a8802e", 3)
    for k, (dx, rise) in enumerate(((20, 130), (150, 96))):
        bx = x + dx
        out += poly([(bx, y - 20), (bx + 30, y - 44), (bx + 90, y - 44 - rise), (bx + 60, y - 20 - rise)],
                    defs.vgrad(shade(wood, 1.15), shade(wood, 0.85)), shade(wood, 0.45), 4)
        out += nail(bx + 70, y - 34 - rise, 5)
    return out


@draws("wrench_in_slats")
def wrench_in_slats(o, pal, defs):
    # the wrench's handle, glimpsed in the crate's widest gap, 40 units below the object's top
    # on the wall (y 740..790 there); k is its size over the wall's
    k = o.w / 200
    gy = o.y + 40 * k
    out = rect(o.x + 10 * k, gy + 8 * k, o.w - 60 * k, 34 * k, defs.vgrad("#c8ced2", "#6a7276"), "#3a4246", 4, 14 * k)
    out += circle(o.x + 40 * k, gy + 25 * k, 8 * k, "#1a120a")
    out += line(o.x + 70 * k, gy + 14 * k, o.x + o.w - 70 * k, gy + 14 * k, "#fff", 4 * k, sop(0.6))
    out += rect(o.x + o.w - 60 * k, gy + 2 * k, 46 * k, 46 * k, "#3a4246", rx=8 * k) + rect(o.x + o.w - 52 * k, gy + 12 * k, 30 * k, 26 * k, "#8a9296", rx=4 * k)
    return out


CRATE_TOP = [(340, 560), (1160, 560), (1230, 880), (270, 880)]


@draws("crate_big")
def crate_big(o, pal, defs):
    wood = pal["wood"]
    out = floor_strip(defs, pal, 1560)
    if o.state == "open":
        out += poly(CRATE_TOP, "#1a120a", shade(wood, 0.45), 6)
        out += poly([(360, 580), (1140, 580), (1150, 650), (350, 650)], shade(wood, 0.55))
        out += poly([(352, 640), (1148, 640), (1210, 870), (290, 870)], defs.vgrad("#c8a050", "#e4c470"), "#8a6a2a", 4)
        for k in range(46):
            sx = 320 + (k * 137) % 860
            sy = 660 + (k * 71) % 200
            a = (k * 53) % 180
            out += line(sx, sy, sx + 50 * math.cos(math.radians(a)), sy + 18 * math.sin(math.radians(a)), "#f4dc8a" if k % 3 else "#a8802e", 5)
        # the lid's planks, pulled off and leaning at the left
        for k in range(3):
            out += poly([(262 + k * 10, 330 + k * 30), (312 + k * 10, 320 + k * 30), (332 + k * 10, 860), (282 + k * 10, 870)],
                        defs.hgrad(shade(wood, 1.1), shade(wood, 0.8)), shade(wood, 0.45), 4)
            out += nail(300 + k * 10, 360 + k * 30, 6)
    else:
        out += poly(CRATE_TOP, shade(wood, 0.9), shade(wood, 0.45), 6)
        for k in range(5):
            t0, t1 = k / 5, (k + 1) / 5
            ya, yb = 560 + 320 * t0, 560 + 320 * t1
            xa, xb = 340 - 70 * t0, 340 - 70 * t1
            out += poly([(xa + 4, ya + 4), (1500 - xa - 4, ya + 4), (1500 - xb - 4, yb - 4), (xb + 4, yb - 4)],
                        defs.vgrad(shade(wood, 1.15), shade(wood, 0.9)), shade(wood, 0.5), 4)
        out += poly([(360, 620), (420, 580), (1180, 820), (1120, 860)], shade(wood, 0.78), shade(wood, 0.45), 5)
        for nx, ny in ((395, 600), (1148, 838), (760, 714)):
            out += nail(nx, ny, 9)
    # the front as square as on the wall (its boards and gaps in the same places, 2.4 times as
    # large), seen from above: its lower part runs out of the frame
    k = 960 / 400
    gaps = [(880 + a * k, 880 + b * k) for a, b in ((100, 150), (218, 240), (300, 318))]
    out += crate_front(defs, pal, 270, 880, 960, 400 * k, gaps, o.state != "open")
    return out


# ---------------------------------------------------------------------- the floor, under it, the gas
def sloped_ceiling(defs, pal):
    """The west wall's sloping ceiling corner, where the hatch to the attic is."""
    wood = shade(pal["wood"], 0.85)
    out = poly([(640, 0), (1340, 0), (1290, 520), (690, 520)], defs.vgrad(shade(wood, 0.8), shade(wood, 1.05)), shade(wood, 0.5), 6)
    for k in range(1, 8):
        xt = 640 + 700 * k / 8
        xb = 690 + 600 * k / 8
        out += line(xt, 0, xb, 520, shade(wood, 0.6), 4)
    out += rect(670, 516, 640, 34, defs.vgrad(shade(pal["wood_dark"], 1.2), pal["wood_dark"]), shade(pal["wood_dark"], 0.6), 4, 4)
    out += rect(670, 550, 640, 20, "#000", extra=op(0.18))
    return out


TOOLS = [  # kind, x, y, w, h in a 1000 x 1000 board
    ("hammer", 90, 120, 200, 420), ("saw", 340, 100, 300, 300), ("wrench", 700, 120, 180, 440),
    ("screwdriver", 120, 600, 90, 320), ("pliers", 300, 560, 180, 360), ("file", 560, 560, 70, 360), ("square", 700, 620, 220, 280),
]


def tool_shape(kind, x, y, w, h, fill, stroke, sw=5, dash=""):
    """A workshop tool as a flat shape (also its painted outline on the board)."""
    e = f' stroke-dasharray="{dash}"' if dash else ""
    cx = x + w / 2
    if kind == "hammer":
        return (rect(cx - w * 0.1, y + h * 0.2, w * 0.2, h * 0.8, fill, stroke, sw, 8, e)
                + rect(x, y, w, h * 0.22, fill, stroke, sw, 10, e))
    if kind == "saw":
        teeth = "".join(f" L{x + w - w * (k + 0.5) / 12:.0f} {y + h * 0.5 + h * 0.5 * (k + 0.5) / 12 + h * 0.05:.0f}"
                        f" L{x + w - w * (k + 1) / 12:.0f} {y + h * 0.5 + h * 0.5 * (k + 1) / 12:.0f}" for k in range(12))
        return (path(f"M{x} {y + h * 0.3} L{x + w} {y + h * 0.15} L{x + w} {y + h * 0.5}{teeth} Z", fill, stroke, sw, e)
                + rect(x - w * 0.05, y + h * 0.05, w * 0.3, h * 0.5, "#8a5a36" if fill not in ("none", "#000", "#f4ecd8") else fill, stroke, sw, 20, e)
                + (ellipse(x + w * 0.1, y + h * 0.3, w * 0.06, h * 0.1, "#c8a878", stroke, 3) if fill not in ("none", "#000", "#f4ecd8") else ""))
    if kind == "wrench":
        return path(f"M{cx - w * 0.14} {y + h * 0.2} L{cx - w * 0.14} {y + h * 0.86} A{w * 0.14} {w * 0.14} 0 0 0 {cx + w * 0.14} {y + h * 0.86} "
                    f"L{cx + w * 0.14} {y + h * 0.2} L{cx + w * 0.4} {y + h * 0.12} L{cx + w * 0.3} {y} L{cx + w * 0.12} {y + h * 0.06} "
                    f"L{cx - w * 0.12} {y + h * 0.06} L{cx - w * 0.3} {y} L{cx - w * 0.4} {y + h * 0.12} Z", fill, stroke, sw, e)
    if kind == "screwdriver":
        return (rect(x, y, w, h * 0.45, fill, stroke, sw, w * 0.4, e) + rect(cx - w * 0.14, y + h * 0.45, w * 0.28, h * 0.55, fill, stroke, sw, 4, e))
    if kind == "pliers":
        return (path(f"M{cx - 8} {y} L{cx - 30} {y + h * 0.35} L{x} {y + h} L{x + w * 0.2} {y + h} L{cx} {y + h * 0.45} "
                     f"L{x + w * 0.8} {y + h} L{x + w} {y + h} L{cx + 30} {y + h * 0.35} L{cx + 8} {y} Z", fill, stroke, sw, e))
    if kind == "file":
        return rect(x, y, w, h * 0.7, fill, stroke, sw, 6, e) + rect(x + w * 0.2, y + h * 0.7, w * 0.6, h * 0.3, fill, stroke, sw, 10, e)
    if kind == "square":
        return path(f"M{x} {y} L{x + w * 0.25} {y} L{x + w * 0.25} {y + h * 0.75} L{x + w} {y + h * 0.75} L{x + w} {y + h} L{x} {y + h} Z", fill, stroke, sw, e)
    raise KeyError(kind)


TOOL_COLOURS = {"hammer": "#8a5a36", "saw": "#b8c0c4", "screwdriver": "#c0302a", "pliers": "#4f6f8a", "file": "#6a6e70", "square": "#c9a24a"}


def tool_board_art(defs, pal):
    board = "#c8a878"
    out = rect(14, 24, 1000, 1000, "#000", rx=10, extra=op(0.3))
    out += box(defs, 0, 0, 1000, 1000, board, 10, 8)
    for i in range(12):
        for j in range(12):
            out += circle(50 + i * 82, 50 + j * 82, 7, shade(board, 0.55))
    for kind, x, y, w, h in TOOLS:
        out += tool_shape(kind, x - 10, y - 10, w + 20, h + 20, "#f4ecd8", "#e8e0c8", 3)
        if kind == "wrench":
            out += tool_shape(kind, x, y, w, h, "none", "#b0402a", 8, "22 12")
            continue
        col = TOOL_COLOURS[kind]
        out += group(tool_shape(kind, x, y, w, h, "#000", "#000", 5), "translate(10 14)", 0.25)
        out += tool_shape(kind, x, y, w, h, col, shade(col, 0.5), 6)
        if kind == "hammer":
            out += rect(x, y, w, h * 0.22, defs.vgrad("#b8c0c4", "#6a7276"), "#3a4246", 6, 10)
        out += circle(x + w / 2, y + 20, 12, "#5a5a58", "#2a2a28", 3)
    return out


@draws("tool_board", "tool_board_big")
def tool_board(o, pal, defs):
    return fitted(o, 0, 0, 1010, 1020, tool_board_art(defs, pal), "middle")


def lamp_art(defs, cx, top, shade_w, lit, cord_to, ink="#1e2a24", halo=True):
    """An enamel shade lamp on its cord: green enamel outside, white inside, a bulb."""
    enamel = "#3f6a58"
    out = line(cx, top, cx, cord_to, "#1a1a18", 6)
    sy = cord_to
    out += rect(cx - shade_w * 0.1, sy, shade_w * 0.2, shade_w * 0.14, shade(enamel, 0.8), ink, 4, 4)
    rim = sy + shade_w * 0.5
    if lit and halo:
        out += poly([(cx - shade_w * 0.46, rim), (cx + shade_w * 0.46, rim), (cx + shade_w * 1.1, rim + shade_w * 1.6), (cx - shade_w * 1.1, rim + shade_w * 1.6)],
                    defs.vgrad("#fff0b8", "#fff0b8"), extra=op(0.0))
    out += path(f"M{cx - shade_w * 0.12} {sy + shade_w * 0.12} C{cx - shade_w * 0.3} {sy + shade_w * 0.2} {cx - shade_w * 0.48} {rim - shade_w * 0.1} "
                f"{cx - shade_w * 0.5} {rim} L{cx + shade_w * 0.5} {rim} C{cx + shade_w * 0.48} {rim - shade_w * 0.1} {cx + shade_w * 0.3} {sy + shade_w * 0.2} "
                f"{cx + shade_w * 0.12} {sy + shade_w * 0.12} Z", defs.hgrad(shade(enamel, 1.3), shade(enamel, 0.7)), shade(enamel, 0.45), 5)
    out += ellipse(cx, rim, shade_w * 0.5, shade_w * 0.08, "#f4f0e4" if lit else "#7a8280", shade(enamel, 0.45), 4)
    if lit:
        out += circle(cx, rim + shade_w * 0.06, shade_w * 0.22, defs.rgrad("#ffffff", "#ffd860", 0.0))
        out += circle(cx, rim + shade_w * 0.04, shade_w * 0.12, "#fffbe8", "#f0c040", 3)
    else:
        out += circle(cx, rim + shade_w * 0.04, shade_w * 0.12, "#5a5e58", "#2a2e2a", 3)
        out += circle(cx - shade_w * 0.04, rim, shade_w * 0.03, "#fff", extra=op(0.3))
    out += path(f"M{cx - shade_w * 0.35} {rim - shade_w * 0.12} C{cx - shade_w * 0.3} {sy + shade_w * 0.3} {cx - shade_w * 0.2} {sy + shade_w * 0.22} "
                f"{cx - shade_w * 0.12} {sy + shade_w * 0.2}", "none", "#fff", max(3, shade_w * 0.03), sop(0.4))
    return out


@draws("ceiling_lamp")
def ceiling_lamp(o, pal, defs):
    """The workshop's two ceiling lamps as the wall shows them, side by side on their cords (the
    closer look, ceiling_lamps, has the same two)."""
    lit = o.state == "on"
    out = ""
    for at, drop in ((0.24, 30), (0.76, 50)):
        cx = o.x + o.w * at
        if lit:
            out += light_cone(defs, cx, o.y + drop + 70, 60, o.y + o.h, o.w * 0.55, 0.45)
        out += lamp_art(defs, cx, o.y, 96, lit, o.y + drop)
    return out


LAMPS = [(480, 300), (1020, 300)]   # where the two lamps hang on the ceiling's closer look


def ceiling_planks(x, y, w, h, pal):
    """The ceiling boards in flat tones, so a part of them can be laid over again exactly."""
    wood = shade(pal["wood"], 0.8)
    out = ""
    n = max(10, int(w / 130))
    for k in range(n):
        out += rect(x + k * w / n, y, w / n + 1, h, shade(wood, (1.0, 0.9, 0.95)[k % 3]))
        out += line(x + k * w / n, y, x + k * w / n, y + h, shade(wood, 0.6), 4)
    return out


@draws("ceiling_lamps")
def ceiling_lamps(o, pal, defs):
    lit = o.state == "on"
    # looking up: the ceiling boards fill the frame, a beam across them, the lamps on their cords
    out = ceiling_planks(-50, 0, 1600, 1500, pal)
    out += rect(0, 0, 1500, 50, pal["wood_dark"])
    out += rect(0, 900, 1500, 90, pal["wood_dark"]) + rect(0, 990, 1500, 22, "#000", extra=op(0.25))
    if not lit:
        out += rect(0, 0, 1500, 1500, DARK, extra=op(0.45))
    for cx, top in LAMPS:
        if lit:
            out += circle(cx, top + 250, 260, defs.rgrad("#fff2c0", "#ffe090", 0.0), extra=op(0.7))
            out += light_cone(defs, cx, top + 260, 300, 1260, 900, 0.35)
        out += lamp_art(defs, cx, 50, 340, lit, top)
        out += ellipse(cx, 56, 40, 14, shade(pal["wood_dark"], 1.3), shade(pal["wood_dark"], 0.6), 4)
    return out


@draws("lamp_shade_dark")
def lamp_shade_dark(o, pal, defs):
    # the unlit ceiling fades out towards the picture's edge, so the lit ceiling around it
    # shows through without a seam
    cx, cy = o.x + o.w / 2, o.y + o.h / 2
    dark = shade(shade(pal["wood"], 0.8), 0.55)
    out = ellipse(cx, cy + 30, o.w / 2, o.h / 2 - 20, defs.rgrad(dark, dark, 0.0), extra=op(0.85))
    out += lamp_art(defs, cx, o.y, 340, False, o.y)
    return out


# ---------------------------------------------------------------------- the workbench
def vise(defs, x, y, s, dim=1.0):
    """A bench vise seen from the side: two jaws with a gap, the screw and its sliding bar."""
    col = shade("#4f6f8a", dim)
    steel = shade(STEEL, dim)
    g = defs.vgrad(shade(col, 1.2), shade(col, 0.7))
    out = rect(x - 10 * s, y + 62 * s, 180 * s, 22 * s, shade(col, 0.8), shade(col, 0.45), 4, 4)
    out += rect(x, y, 62 * s, 66 * s, g, shade(col, 0.45), 5, 6)
    out += rect(x + 86 * s, y, 62 * s, 66 * s, g, shade(col, 0.45), 5, 6)
    out += rect(x + 52 * s, y - 6 * s, 14 * s, 30 * s, steel, shade(steel, 0.5), 3, 2)
    out += rect(x + 82 * s, y - 6 * s, 14 * s, 30 * s, steel, shade(steel, 0.5), 3, 2)
    out += line(x + 148 * s, y + 40 * s, x + 240 * s, y + 40 * s, steel, 12 * s)
    out += line(x + 240 * s, y - 6 * s, x + 240 * s, y + 86 * s, steel, 10 * s)
    out += circle(x + 240 * s, y - 8 * s, 9 * s, steel) + circle(x + 240 * s, y + 88 * s, 9 * s, steel)
    out += line(x + 8 * s, y + 10 * s, x + 50 * s, y + 10 * s, "#fff", 4 * s, sop(0.4))
    return out


def projector_art(defs, x, y, w, h, on, dim=1.0):
    """A small slide projector: a boxy body, a slide in its gate, a lens tipped up at the wall."""
    col = shade("#7a5a3a", dim)
    out = shadow(x + w * 0.1, y + h * 0.98, w * 0.8, h * 0.05, 0.4)
    out += box(defs, x + w * 0.12, y + h * 0.42, w * 0.76, h * 0.52, col, 14, 6)
    out += rect(x + w * 0.18, y + h * 0.52, w * 0.2, h * 0.06, shade(col, 0.55), rx=4)
    out += rect(x + w * 0.18, y + h * 0.62, w * 0.2, h * 0.06, shade(col, 0.55), rx=4)
    out += rect(x + w * 0.78, y + h * 0.3, w * 0.08, h * 0.3, shade("#e8e0c8", dim), shade(col, 0.4), 4, 4)
    # the lens barrel, pointing up
    lx, ly = x + w * 0.56, y + h * 0.42
    out += poly([(lx - w * 0.12, ly), (lx + w * 0.12, ly), (lx + w * 0.1, ly - h * 0.28), (lx - w * 0.1, ly - h * 0.28)],
                defs.hgrad(shade(IRON, 1.3 * dim), shade(IRON, 0.6 * dim)), shade(IRON, 0.5), 5)
    out += ellipse(lx, ly - h * 0.28, w * 0.1, h * 0.05, "#fff6c8" if on else shade("#2a3a40", dim), shade(IRON, 0.5), 5)
    if on:
        out += ellipse(lx, ly - h * 0.28, w * 0.2, h * 0.1, defs.rgrad("#fffbe0", "#fff0a0", 0.0))
    out += knob(defs, x + w * 0.3, y + h * 0.84, max(6, w * 0.035), shade(BRASS, dim))
    out += rect(x + w * 0.6, y + h * 0.8, w * 0.18, h * 0.08, "#1a1a18" if not on else "#f0c040", rx=4)
    return out


def jar(defs, x, y, w, h, kind, dim=1.0):
    out = rect(x + 4, y + 8, w, h, "#000", rx=w * 0.2, extra=op(0.2))
    out += rect(x, y + h * 0.14, w, h * 0.86, "#d8ecf0", shade("#8aa0a4", dim), max(3, w * 0.04), w * 0.18, op(0.35))
    fill = {"screws": "#9aa2a6", "nuts": "#c9a24a", "bolts": "#6a7276", "nails": "#8a8a80", "springs": "#b8602a"}[kind]
    out += rect(x + w * 0.06, y + h * 0.45, w * 0.88, h * 0.5, shade(fill, dim), rx=w * 0.14)
    for k in range(6):
        px = x + w * (0.2 + (k * 37 % 60) / 100)
        py = y + h * (0.5 + (k * 23 % 40) / 100)
        if kind == "nuts":
            out += circle(px, py, w * 0.08, "none", shade(fill, 0.5 * dim), max(2, w * 0.03))
        elif kind == "springs":
            out += path(f"M{px - w * 0.1} {py} q{w * 0.05} -{w * 0.08} {w * 0.1} 0 t{w * 0.1} 0", "none", shade(fill, 0.5 * dim), max(2, w * 0.03))
        else:
            out += line(px - w * 0.1, py - w * 0.05, px + w * 0.1, py + w * 0.05, shade(fill, 0.5 * dim), max(2, w * 0.04))
    out += rect(x - w * 0.04, y, w * 1.08, h * 0.16, defs.vgrad(shade("#c03a2a", 1.2 * dim), shade("#c03a2a", 0.7 * dim)), shade("#6a1a10", dim), max(2, w * 0.03), 4)
    out += rect(x + w * 0.12, y + h * 0.22, w * 0.1, h * 0.6, "#fff", rx=w * 0.05, extra=op(0.4))
    return out


JAR_KINDS = ["screws", "nuts", "bolts", "nails", "springs"]


def shelf(defs, pal, x, y, w, h, jars, dim=1.0):
    wood = shade(pal["wood"], dim)
    jw = min(w / (jars * 1.3), h * 0.7)
    out = ""
    for k in range(jars):
        jx = x + w * 0.06 + k * (w * 0.88 - jw) / max(1, jars - 1)
        jh = h * (0.72 + 0.1 * (k % 2))
        out += jar(defs, jx, y + h * 0.86 - jh, jw, jh, JAR_KINDS[k % 5], dim)
    out += rect(x, y + h * 0.86, w, h * 0.1, defs.vgrad(shade(wood, 1.15), shade(wood, 0.8)), shade(wood, 0.45), 4, 3)
    out += rect(x + 4, y + h * 0.96, w - 8, h * 0.04, "#000", extra=op(0.25))
    for bx in (x + w * 0.12, x + w * 0.88):
        out += poly([(bx - 8, y + h * 0.96), (bx + 8, y + h * 0.96), (bx + 8, y + h * 1.1), (bx - 8, y + h * 0.99)], shade(IRON, dim))
    return out


def bench_art(defs, pal, x, y, w, h, dim, lit):
    """The heavy bench on the north wall: thick top, a vise, a drawer, a low shelf, the projector."""
    wood = shade(pal["wood"], dim)
    dark = shade(pal["wood_dark"], dim)
    ty = y + h * 0.36
    out = shadow(x + w * 0.04, y + h - 14, w * 0.8, 12, 0.35)  # kept inside the picture's own rectangle
    for lx in (x + w * 0.04, x + w * 0.9):
        out += box(defs, lx, ty + 40, w * 0.06, h - (ty - y) - 44, dark, 4, 5)
    out += box(defs, x + w * 0.05, y + h * 0.82, w * 0.9, h * 0.06, dark, 4, 4, light=False)
    for k in range(3):
        out += box(defs, x + w * (0.14 + k * 0.1), y + h * 0.7, w * 0.09, h * 0.12, shade("#8a7050", dim), 4, 4)
    out += rect(x, ty, w, 44, defs.vgrad(shade(wood, 1.2), shade(wood, 0.85)), shade(wood, 0.45), 6, 4)
    out += rect(x + w * 0.4, ty + 44, w * 0.3, 50, defs.vgrad(shade(wood, 1.05), shade(wood, 0.8)), shade(wood, 0.45), 4, 4)
    out += knob(defs, x + w * 0.55, ty + 69, 9, shade(BRASS, dim))
    out += vise(defs, x + w * 0.05, ty - 40, 0.7, dim)
    out += projector_art(defs, x + w * 0.42, ty - h * 0.34, w * 0.22, h * 0.36, False, dim)
    out += shelf(defs, pal, x + w * 0.72, y, w * 0.26, h * 0.22, 3, dim)
    out += bench_hammer(x, ty, w / 1200, dim)
    # the projector's sheet on the wall above the jars, the slide on it while the power is on
    out += projection_sheet(defs, x + w * 0.6286, y - h * 0.354, w * 0.343, h * 0.323, lit)
    if lit:
        out += ellipse(x + w * 0.45, ty + 10, w * 0.45, 18, "#ffe9a8", extra=op(0.35))
    return out


def bench_hammer(x, top, s, dim):
    """The hammer and a few nails lying on the bench top: x the bench's left end, top the line
    the hammer's handle rests on, s the bench's width over 1200 (its closer look)."""
    out = line(x + 760 * s, top, x + 960 * s, top - 30 * s, shade("#8a5a36", dim), max(5, 16 * s))
    out += rect(x + 940 * s, top - 60 * s, 36 * s, 70 * s, shade(IRON, dim), rx=6 * s)
    for k in range(4):
        out += line(x + (1020 + k * 22) * s, top + (-10 + k * 4) * s, x + (1040 + k * 22) * s, top + (-28 + k * 4) * s,
                    shade(STEEL, dim), max(2, 4 * s))
    return out


@draws("workbench")
def workbench(o, pal, defs):
    lit = o.state == "lit"
    return bench_art(defs, pal, o.x, o.y, o.w, o.h, 1.0 if lit else 0.6, lit)


@draws("workbench_top")
def workbench_top(o, pal, defs):
    lit = o.state == "lit"
    dim = 1.0 if lit else 0.62
    wood = shade(pal["wood"], dim)
    dark = shade(pal["wood_dark"], dim)
    x, y, w, h = o.x, o.y, o.w, o.h
    # the wall's boards and the floor behind and under the bench; in the dark the whole corner
    # is dim, not only the bench
    out = floor_strip(defs, pal, 1075, 540)
    out += "" if lit else rect(0, 0, 1500, 1500, DARK, extra=op(0.4))
    out += shadow(x, y + h - 4, w, 30, 0.35)
    for lx in (x + 60, x + w - 140):
        out += box(defs, lx, y + 260, 80, h - 260, dark, 6, 6)
    out += box(defs, x + 80, y + h - 90, w - 160, 40, dark, 4, 5, light=False)
    out += poly([(x + 40, y), (x + w - 40, y), (x + w, y + 170), (x, y + 170)], defs.vgrad(shade(wood, 0.95), shade(wood, 1.2)), shade(wood, 0.45), 6)
    for k in range(1, 6):
        out += line(x + 40 + (w - 80) * k / 6, y, x + w * k / 6, y + 170, shade(wood, 0.7), 3, sop(0.6))
    out += path(f"M{x + 300} {y + 100} q60 -20 120 6", "none", shade(wood, 0.55), 5)
    out += ellipse(x + 900, y + 120, 50, 14, shade(wood, 0.6), extra=op(0.5))
    out += rect(x, y + 170, w, 90, defs.vgrad(shade(wood, 1.05), shade(wood, 0.75)), shade(wood, 0.45), 6, 4)
    out += rect(x + 470, y + 190, 260, 54, defs.vgrad(shade(wood, 1.1), shade(wood, 0.85)), shade(wood, 0.45), 4, 4)
    out += knob(defs, x + 600, y + 217, 14, shade(BRASS, dim))
    out += vise(defs, x + 100, y + 80, 1.3, dim)
    for k in range(3):
        out += box(defs, x + 220 + k * 150, y + h - 210, 130, 120, shade("#8a7050", dim), 4, 4)
    out += bench_hammer(x, y + 140, 1.0, dim)
    if lit:
        out += ellipse(x + w * 0.45, y + 90, w * 0.36, 40, "#ffe9a8", extra=op(0.12))
    return out


@draws("projector")
def projector(o, pal, defs):
    on = o.state == "on"
    out = ""
    if on:
        lx, ly = o.x + o.w * 0.56, o.y + o.h * 0.42 - o.h * 0.28
        sx, sy, sw, sh = SHEET
        out += poly([(lx - 30, ly), (lx + 30, ly), (sx + sw, sy + sh), (sx, sy + sh)], "#fff6c8", extra=op(0.22))
        out += poly([(lx - 16, ly), (lx + 16, ly), (sx + sw * 0.8, sy + sh), (sx + sw * 0.2, sy + sh)], "#fff6c8", extra=op(0.2))
    return out + projector_art(defs, o.x, o.y, o.w, o.h, on, 1.0 if on else 0.7)


def projection_sheet(defs, sx, sy, sw, sh, lit):
    """The white sheet pinned to the wall right of the tool board, the projector's screen; lit,
    the slide's three shapes and digits on it (drawn for a sheet 412 wide, scaled to sw)."""
    k = sw / 412
    sheet = (rect(sx + 6 * k, sy + 8 * k, sw, sh, "#000", rx=6 * k, extra=op(0.2))
             + rect(sx, sy, sw, sh, "#e8e4d8", "#a8a494", max(2, 4 * k), 6 * k))
    pins = "".join(circle(px, sy + 8 * k, 9 * k, "#c0302a", "#5a1010", max(1, 2 * k)) for px in (sx + 16 * k, sx + sw - 16 * k))
    if not lit:
        return group(sheet, "", 0.5) + pins
    out = soft_glow(defs, sx - 60 * k, sy - 60 * k, sw + 120 * k, sh + 120 * k, "#fff2c0", 0.5) + sheet
    out += rect(sx + 14 * k, sy + 22 * k, sw - 28 * k, sh - 36 * k, defs.rgrad("#fffbe8", "#ffe9a8", 1.0), "#f0d890", max(2, 4 * k), 10 * k)
    ink = "#2a2418"
    slot = (sw - 28 * k) / 3
    for i, (kind, digit) in enumerate((("triangle", 7), ("circle", 2), ("square", 9))):
        cx = sx + 14 * k + slot * i + slot * 0.3
        cy = sy + sh / 2 + 4 * k
        out += shape(kind, cx, cy + (5 * k if kind == "triangle" else 0), 28 * k, ink, ink)
        out += text_digits(cx + 38 * k, cy - 36 * k, 72 * k, str(digit), ink)
    return out


# The sheet and the tool board as the bench's closer looks frame them: the wall's 1060..1300 by
# 390..545 and 662..1018 by 140..500, seen 1.714 times as large about the bench top.
SHEET = (904, 12, 412, 266)
BOARD = (224, -416, 0.605)


@draws("bench_wall")
def bench_wall(o, pal, defs):
    """The wall behind the bench in its closer looks: the tool board's lower part at the left, the
    projector's sheet at the right ("slide3": the slide thrown on it)."""
    bx, by, s = BOARD
    out = group(tool_board_art(defs, pal), f"translate({bx} {by}) scale({s})")
    return out + projection_sheet(defs, *SHEET, o.state == "slide3")


@draws("wrench_hook")
def wrench_hook(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    cx = x + w / 2
    out = rect(cx - 40, y, 80, 60, defs.vgrad(shade(pal["wood"], 1.1), shade(pal["wood"], 0.75)), shade(pal["wood"], 0.45), 4, 6)
    out += nail(cx - 22, y + 30, 6) + nail(cx + 22, y + 30, 6)
    out += path(f"M{cx} {y + 40} L{cx} {y + 80} A20 20 0 0 0 {cx + 36} {y + 78}", "none", "#3a3a38", 12)
    out += item("wrench", x + 20, y + 60, w - 40, h - 70, "side", pal, defs)
    return out


@draws("jar_shelf_small")
def jar_shelf_small(o, pal, defs):
    return shelf(defs, pal, o.x, o.y, o.w, o.h, 3)


@draws("jar_shelf")
def jar_shelf(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    # the same little shelf of three jars as over the bench, seen from close by
    out = planks(defs, x - 50, y - 50, w + 100, h + 100, shade(pal["wall_top"], 0.85), 8, vertical=True, sw=3)
    out += shelf(defs, pal, x + w * 0.1, y + h * 0.2, w * 0.8, h * 0.6, 3)
    return out
