"""The study's objects, drawn for paint.py's catalogue (see its docstring for the conventions).

The study is warm: ochre walls, brown boards, dark polished wood, brass fittings, and one green
door. Every drawing below fills its object's rectangle; a kind and its closer look share one
function, so the clock on the wall and the clock up close are the same clock.
"""
import math

from paint import (box, circle, draws, ellipse, group, knob, line, path, poly, rect, shade,  # noqa: F401
                   shadow, shape, star_points, text_digits, planet)

BRASS = "#c9a24a"
GOLD = "#e2b53c"
GLASS = "#bfd8d6"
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


def scribble(x, y, w, ink, sw=5, amp=8, step=26, opacity=0.8):
    """A line of handwriting: a wobbly stroke (pictures carry no words)."""
    n = max(2, int(w / step))
    d = f"M{x:.0f} {y:.0f} q{step / 2:.0f} {-amp:.0f} {step:.0f} 0"
    for i in range(1, n):
        d += f" t{step:.0f} {((i * 7) % 5 - 2) * amp * 0.25:.0f}"
    return path(d, "none", ink, sw, sop(opacity))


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
    import paint
    import world
    body = paint.draw(world.O(kind, x, y, w, h, state), pal, defs)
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


@draws("coat_rack")
def coat_rack(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    cx = x + w * 0.5
    wood = pal["wood_dark"]
    out = study_wall_trim(defs, pal)
    out += floor_shadow(x + w * 0.05, y + h - 8, w * 0.9, 26, 0.35)
    # three splayed feet
    for dx in (-0.45, 0.45):
        out += line(cx, y + h * 0.9, cx + w * dx, y + h - 6, shade(wood, 0.8), 16)
    out += line(cx, y + h * 0.9, cx + 6, y + h + 4, shade(wood, 0.7), 16)
    out += rect(cx - 11, y + 40, 22, h * 0.88, defs.hgrad(shade(wood, 1.3), shade(wood, 0.8)), shade(wood, 0.5), 4, 8)
    out += circle(cx, y + 34, 20, defs.vgrad(shade(wood, 1.4), wood), shade(wood, 0.5), 4)
    # hooks
    for dx, hy in ((-1, 90), (1, 90), (-1, 150), (1, 150)):
        out += path(f"M{cx} {y + hy} q{dx * 50} -6 {dx * 62} -34", "none", BRASS, 8)
    # a long coat on the left hooks and a hat on the right
    coat = "#7a4a3a"
    out += path(f"M{cx - 55} {y + 92} q-40 20 -55 90 l-22 300 q60 22 120 6 l-4 -300 q-4 -70 -39 -96 Z",
                defs.vgrad(shade(coat, 1.15), shade(coat, 0.8)), shade(coat, 0.55), 5)
    out += path(f"M{cx - 55} {y + 92} l-14 110 l30 -30 Z", shade(coat, 0.7))
    out += line(cx - 85, y + 250, cx - 78, y + 460, shade(coat, 0.6), 4)
    out += path(f"M{cx + 20} {y + 78} q50 -48 96 0 l12 20 l-120 0 Z", "#4a3a30", "#2a2018", 4)
    out += ellipse(cx + 68, y + 98, 70, 12, "#4a3a30", "#2a2018", 4)
    out += path(f"M{cx + 26} {y + 88} h84", "none", "#8a2f2a", 7)
    # a scarf on the lower right hook
    out += path(f"M{cx + 50} {y + 150} q-20 120 -8 260 l26 0 q-10 -140 10 -250 Z", "#3f7a5a", "#24503a", 4)
    return out


def door_body(defs, pal, x, y, w, h, colour, frame=True, panels=6):
    """A panelled door in its frame: the architrave, the slab, raised panels lit from the upper left."""
    out = ""
    if frame:
        fw = w * 0.08
        out += rect(x - 4, y - 4, w + 8, h + 4, shade(pal["wood_dark"], 0.7))
        out += rect(x, y, w, h, defs.vgrad(shade(pal["wood"], 1.05), shade(pal["wood"], 0.8)), shade(pal["wood"], 0.5), 5)
        out += line(x + 6, y + 6, x + w - 6, y + 6, "#fff", 4, sop(0.3))
        x, y, w, h = x + fw, y + fw, w - 2 * fw, h - fw
    out += rect(x, y, w, h, shade(colour, 0.45))
    out += rect(x + 4, y + 4, w - 8, h - 4, defs.vgrad(shade(colour, 1.08), shade(colour, 0.82)), shade(colour, 0.5), 5)
    rows = panels // 2
    pw, gap = (w - 3 * w * 0.12) / 2, w * 0.12
    ph = (h - (rows + 1) * h * 0.06) / rows
    for r in range(rows):
        for c in range(2):
            px, py = x + gap + c * (pw + gap), y + h * 0.06 + r * (ph + h * 0.06)
            out += rect(px, py, pw, ph, shade(colour, 0.78), shade(colour, 0.5), 4, 4)
            out += rect(px + pw * 0.12, py + ph * 0.1, pw * 0.76, ph * 0.8, defs.vgrad(shade(colour, 1.12), shade(colour, 0.9)), shade(colour, 0.6), 3, 3)
            out += line(px + 3, py + 3, px + pw - 3, py + 3, "#fff", 3, sop(0.3)) + line(px + 3, py + 3, px + 3, py + ph - 3, "#fff", 3, sop(0.2))
    return out, (x, y, w, h)


@draws("front_door")
def front_door(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    out = rect(x + w * 0.1, y + h - 4, w * 0.9, 20, "#000", extra=op(0.2))
    body, (ix, iy, iw, ih) = door_body(defs, pal, x, y, w, h, "#7a4526")
    out += body
    # iron strap hinges: a heavy door
    for hy in (0.16, 0.8):
        out += rect(ix, iy + ih * hy, iw * 0.34, 16, "#3a2c24", "#1c140e", 3, 4)
    # the brass lock plate, its sun keyhole and the knob
    lx, ly = ix + iw * 0.74, iy + ih * 0.5
    out += rect(lx - 26, ly - 60, 52, 150, defs.vgrad("#ecd08a", "#a8802e"), "#6e4f16", 4, 8)
    out += sun(lx, ly + 40, 18, GOLD, "#6e4f16", 2)
    out += keyhole(lx, ly + 36, 5)
    out += knob(defs, lx, ly - 22, 20, BRASS)
    # the little plaque over the door
    out += rect(x + w * 0.38, y + 18, w * 0.24, 34, defs.vgrad("#ecd08a", "#a8802e"), "#6e4f16", 3, 6)
    out += sun(x + w * 0.5, y + 35, 12, GOLD, "#6e4f16", 2)
    # the door sill on the floor
    out += rect(x - 10, y + h - 6, w + 20, 18, shade(pal["wood_dark"], 0.9), shade(pal["wood_dark"], 0.5), 3)
    return out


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


# ---------------------------------------------------------------------- the front door close up
def door_wood(defs, colour, x=0, y=0, w=1500, h=1500, n=5):
    return boards(defs, x, y, w, h, colour, n, True, 6)


@draws("door_lock_plate")
def door_lock_plate(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    # the front door's face close by: a raised panel at the left, the lock on the stile, and the
    # door's edge and its frame at the right
    c = "#7a4526"
    out = rect(0, 0, 1500, 1500, defs.vgrad(shade(c, 1.08), shade(c, 0.82)))
    out += grain(0, 0, 1330, 1500, shade(c, 0.6), 6, 3, True, 1)
    out += rect(-60, 90, 420, 1320, shade(c, 0.78), shade(c, 0.5), 6, 6)
    out += rect(-20, 150, 330, 1200, defs.vgrad(shade(c, 1.14), shade(c, 0.9)), shade(c, 0.55), 5, 4)
    out += line(-60, 94, 356, 94, "#fff", 5, sop(0.3)) + line(356, 94, 356, 1406, "#000", 5, sop(0.25))
    out += rect(1330, 0, 14, 1500, "#1a100a")
    out += rect(1344, 0, 156, 1500, defs.hgrad(shade(pal["wood"], 1.1), shade(pal["wood"], 0.8)), shade(pal["wood"], 0.5), 4)
    out += line(1352, 0, 1352, 1500, "#fff", 4, sop(0.3))
    out += brass_plate(defs, x, y, w, h, 40)
    out += path(f"M{x + 40} {y + 60} L{x + 40} {y + h - 60}", "none", "#fff", 8, sop(0.3))
    # the knob above and the sun keyhole below it (the gold key's sun bow fits it)
    kx = x + w / 2
    out += knob(defs, kx, y + h * 0.2, 80, BRASS)
    out += circle(kx, y + h * 0.2, 100, "none", "#6e4f16", 6)
    ky = 772
    out += circle(kx + 8, ky + 12, 110, "#000", extra=op(0.2))
    out += sun(kx, ky, 110, GOLD, "#6e4f16", 6, 16)
    out += circle(kx, ky, 60, "#f6dc7a", "#6e4f16", 4)
    out += keyhole(kx, ky - 6, 20)
    # bolt heads and a pull ring low on the plate
    out += rect(kx - 120, y + h * 0.82, 240, 60, defs.vgrad("#b8902e", "#8a6a20"), "#5a4218", 5, 20)
    out += line(kx - 90, y + h * 0.82 + 30, kx + 90, y + h * 0.82 + 30, "#5a4218", 8)
    return out


@draws("door_plaque")
def door_plaque(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    out = brass_plate(defs, x, y, w, h, 16, False)
    out += sun(x + w / 2, y + h / 2, h * 0.34, GOLD, "#6e4f16", 4)
    for sx in (x + 26, x + w - 26):
        out += circle(sx, y + h / 2, 9, "#b08a38", "#6e4f16", 3)
    return out


def key_turned(o, pal, defs, kind, shadow):
    """A key turned in its lock: the item's own drawing, stood on end with its tip in the hole,
    over a soft shadow (dx, dy from the bottom, rx, ry)."""
    x, y, w, h = o.x, o.y, o.w, o.h
    cx, cy = x + w / 2, y + h / 2
    dx, dy, rx, ry = shadow
    out = ellipse(cx + dx, y + h - dy, rx, ry, "#000", extra=op(0.3))
    return out + item(kind, cx - h / 2, cy - w / 2, h, w, "", pal, defs, f"rotate(90 {cx} {cy})")


@draws("key_in_door")
def key_in_door(o, pal, defs):
    return key_turned(o, pal, defs, "gold_key", (10, 30, 40, 16))


@draws("open_doorway")
def open_doorway(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    out = look_trim(defs, pal, 730, y + h, 1.43)
    out += rect(x - 40, y - 40, w + 80, h + 60, shade(pal["wood_dark"], 0.8))
    ox, oy, ow, oh = x + 40, y + 40, w - 80, h - 40
    # dawn: a pale sky going warm at the horizon, a hedge, the garden path to a gate
    hz = oy + oh * 0.55
    out += rect(ox, oy, ow, hz - oy, defs.vgrad("#a9c4e4", "#f8d8b0"))
    out += circle(ox + ow * 0.7, hz - 10, 70, "#fff4cc", extra=op(0.9))
    out += circle(ox + ow * 0.7, hz - 10, 120, "#fff4cc", extra=op(0.25))
    for cx, r in ((0.12, 150), (0.3, 110), (0.92, 160)):
        out += circle(ox + ow * cx, hz - r * 0.5, r, "#6d8a6a", extra=op(0.9))
    out += rect(ox, hz, ow, oy + oh - hz, defs.vgrad("#8fae7c", "#5f8050"))
    out += poly([(ox + ow * 0.44, hz + 4), (ox + ow * 0.56, hz + 4), (ox + ow * 0.8, oy + oh), (ox + ow * 0.2, oy + oh)], defs.vgrad("#e8d2a8", "#c8a878"))
    for i in range(6):
        t = i / 6
        yy = hz + 20 + (oh * 0.45) * t * t
        out += ellipse(ox + ow * 0.5, yy, 20 + t * 80, 6 + t * 14, "#b8966a", extra=op(0.5))
    # the gate at the end of the path, ajar
    gx, gy = ox + ow * 0.5, hz
    out += rect(gx - 120, gy - 90, 16, 96, "#6e5a48") + rect(gx + 104, gy - 90, 16, 96, "#6e5a48")
    for i in range(5):
        out += line(gx - 100 + i * 22, gy - 70, gx - 100 + i * 22, gy, "#5a4838", 5)
    out += line(gx - 104, gy - 60, gx - 10, gy - 60, "#5a4838", 5) + line(gx - 104, gy - 20, gx - 10, gy - 20, "#5a4838", 5)
    out += poly([(gx + 104, gy - 70), (gx + 40, gy - 80), (gx + 40, gy + 4), (gx + 104, gy)], "none", "#5a4838", 5)
    # the dawn light falling in across the floor
    out += poly([(ox, oy + oh), (ox + ow, oy + oh), (ox + ow + 200, 1500), (ox - 200, 1500)], "#fff1c8", extra=op(0.35))
    # the door, swung in against the right
    out += poly([(ox + ow, oy), (ox + ow + 160, oy - 60), (ox + ow + 160, oy + oh + 90), (ox + ow, oy + oh)],
                defs.hgrad("#8a5030", "#5a3018"), "#3a2010", 6)
    out += knob(defs, ox + ow + 120, oy + oh * 0.52, 18, BRASS)
    out += rect(ox - 10, oy + oh - 10, ow + 20, 30, shade(pal["wood_dark"], 0.9), shade(pal["wood_dark"], 0.5), 4)
    return out


@draws("rug")
def rug(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    red, border = "#9a3a2e", "#d8a24a"
    inset = w * 0.08
    pts = [(x + inset, y), (x + w - inset, y), (x + w, y + h), (x, y + h)]
    out = poly([(px + 10, py + 14) for px, py in pts], "#000", extra=op(0.25))
    out += poly(pts, defs.vgrad(shade(red, 0.85), shade(red, 1.1)), shade(red, 0.55), 5)
    m = 0.12
    inner = [(x + inset + w * m * 0.7, y + h * m), (x + w - inset - w * m * 0.7, y + h * m), (x + w - w * m, y + h * (1 - m)), (x + w * m, y + h * (1 - m))]
    out += poly(inner, "none", border, 10)
    out += poly([(x + w / 2, y + h * 0.25), (x + w * 0.62, y + h * 0.5), (x + w / 2, y + h * 0.78), (x + w * 0.38, y + h * 0.5)], border, shade(border, 0.6), 4)
    out += poly([(x + w / 2, y + h * 0.38), (x + w * 0.55, y + h * 0.5), (x + w / 2, y + h * 0.64), (x + w * 0.45, y + h * 0.5)], "#3f7a5a")
    # fringes at the near edge and a corner turned up: it can be lifted
    for i in range(24):
        fx = x + 20 + i * (w - 40) / 23
        out += line(fx, y + h, fx + 3, y + h + 14, "#e8d2a8", 3)
    out += path(f"M{x + w - 110} {y + h} Q{x + w - 60} {y + h - 70} {x + w - 4} {y + h - 60} L{x + w} {y + h} Z", shade(red, 0.7), shade(red, 0.45), 4)
    out += path(f"M{x + w - 110} {y + h} Q{x + w - 60} {y + h - 70} {x + w - 4} {y + h - 60}", "none", "#fff", 3, sop(0.35))
    return out


@draws("floorboards_rug_lifted")
def floorboards_rug_lifted(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    out = boards(defs, 0, 0, 1500, 1500, pal["floor_top"], 7, True, 6)
    for i in range(7):  # board ends, staggered
        bx = i * 1500 / 7
        yy = 300 + (i * 430) % 900
        out += line(bx + 4, yy, bx + 1500 / 7 - 4, yy, shade(pal["floor_top"], 0.5), 5)
        out += circle(bx + 30, yy + 20, 5, "#3a2416") + circle(bx + 1500 / 7 - 30, yy + 20, 5, "#3a2416")
    out += rect(0, 0, 1500, 1500, "#000", extra=op(0.1))
    # the rug, rolled back along the top
    red = "#9a3a2e"
    out += rect(0, 0, 1500, y - 20, defs.vgrad(shade(red, 1.05), shade(red, 0.8)))
    out += rect(0, y - 60, 1500, 70, "#000", extra=op(0.25))
    out += rect(0, y - 90, 1500, 90, defs.vgrad(shade(red, 0.75), shade(red, 1.0)), shade(red, 0.5), 5, 40)
    out += line(0, y - 60, 1500, y - 60, "#d8a24a", 8)
    for i in range(40):
        out += line(i * 38 + 10, y, i * 38 + 14, y + 22, "#e8d2a8", 3)
    # dust in the cracks
    for i in range(14):
        out += ellipse(80 + (i * 353) % 1340, 260 + (i * 577) % 1100, 14, 5, "#d8c8a8", extra=op(0.25))
    return out


@draws("chalk_note")
def chalk_note(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    chalk = "#f4f0e4"
    cx, cy, r = x + w * 0.4, y + h * 0.5, h * 0.46
    out = ellipse(x + w * 0.5, y + h * 0.5, w * 0.52, h * 0.56, chalk, extra=op(0.06))
    # a crescent moon in chalk, traced twice as chalk is, and an arrow pointing up beside it
    for dx, dy, a in ((0, 0, 0.9), (5, 4, 0.45)):
        out += path(f"M{cx + dx} {cy - r + dy} A{r} {r} 0 1 0 {cx + dx} {cy + r + dy} "
                    f"A{r * 1.25} {r * 1.25} 0 0 1 {cx + dx} {cy - r + dy} Z", "none", chalk, 16, sop(a))
    ax = x + w * 0.8
    for dx, a in ((0, 0.9), (4, 0.45)):
        out += line(ax + dx, y + h * 0.98, ax + dx, y + h * 0.02, chalk, 16, sop(a))
        out += path(f"M{ax - 80 + dx} {y + h * 0.22} L{ax + dx} {y + h * 0.0} L{ax + 80 + dx} {y + h * 0.22}", "none", chalk, 16, sop(a))
    out += ellipse(x + w * 0.5, y + h * 0.98, w * 0.3, 10, chalk, extra=op(0.15))
    return out


# ---------------------------------------------------------------------- east: window, calendar, desk
def night_garden(defs, x, y, w, h, big):
    """The study window's view: a moonlit garden, trees and the garden gate."""
    out = rect(x, y, w, h, defs.vgrad(NIGHT_TOP, NIGHT_BOTTOM))
    for i in range(22 if big else 10):
        sx, sy = x + w * ((i * 0.618) % 1), y + h * 0.5 * ((i * 0.377) % 1)
        out += circle(sx, sy, 3 if big else 2, "#fff", extra=op(0.5 + 0.4 * ((i * 7) % 3) / 2))
    mx, my, mr = x + w * 0.28, y + h * 0.2, min(w, h) * 0.1
    out += circle(mx, my, mr * 2.2, MOON, extra=op(0.12))
    out += circle(mx, my, mr, MOON)
    out += circle(mx + mr * 0.3, my - mr * 0.1, mr * 0.18, "#ddd3a8") + circle(mx - mr * 0.35, my + mr * 0.3, mr * 0.12, "#ddd3a8")
    hz = y + h * 0.64
    # trees along the garden wall, a lawn silvered by the moon, the path to the gate
    for tx, tr in ((0.08, 0.16), (0.25, 0.11), (0.78, 0.14), (0.95, 0.18)):
        out += rect(x + w * tx - w * 0.012, hz - h * 0.08, w * 0.024, h * 0.1, "#1a2030")
        out += circle(x + w * tx, hz - h * 0.12 - w * tr * 0.5, w * tr, "#243652")
        out += circle(x + w * tx - w * tr * 0.3, hz - h * 0.14 - w * tr * 0.6, w * tr * 0.6, "#2e4468")
    out += rect(x, hz - h * 0.05, w, h * 0.05, "#34405e")
    out += rect(x, hz, w, y + h - hz, defs.vgrad("#3c5a6a", "#22343e"))
    out += poly([(x + w * 0.47, hz), (x + w * 0.53, hz), (x + w * 0.7, y + h), (x + w * 0.3, y + h)], "#6a7c8a", extra=op(0.7))
    gx, gy, gw = x + w * 0.5, hz, w * (0.22 if big else 0.16)
    out += rect(gx - gw / 2 - 10, gy - h * 0.1, 12, h * 0.1, "#141a28") + rect(gx + gw / 2 - 2, gy - h * 0.1, 12, h * 0.1, "#141a28")
    for i in range(6):
        bx = gx - gw / 2 + 6 + i * (gw - 12) / 5
        out += line(bx, gy - h * 0.075, bx, gy, "#141a28", 4 if big else 2)
    out += line(gx - gw / 2, gy - h * 0.06, gx + gw / 2, gy - h * 0.06, "#141a28", 4 if big else 2)
    out += path(f"M{gx - gw / 2} {gy - h * 0.075} Q{gx} {gy - h * 0.12} {gx + gw / 2} {gy - h * 0.075}", "none", "#141a28", 4 if big else 2)
    return out


def workshop_yard(defs, x, y, w, h, big):
    """From the workshop window: a shed's roof against the stars."""
    out = rect(x, y, w, h, defs.vgrad("#141c34", "#2c3a5c"))
    for i in range(30):
        sx, sy = x + w * ((i * 0.618 + 0.1) % 1), y + h * 0.6 * ((i * 0.413) % 1)
        r = 4 if i % 5 == 0 else 2.5
        out += circle(sx, sy, r, "#fff6d8", extra=op(0.6 + 0.3 * (i % 2)))
        if i % 5 == 0:
            out += line(sx - 10, sy, sx + 10, sy, "#fff6d8", 2, sop(0.6)) + line(sx, sy - 10, sx, sy + 10, "#fff6d8", 2, sop(0.6))
    # a thin moon, and the shed's sloping tin roof just below the window, its ribs catching the light
    out += path(f"M{x + w * 0.8} {y + h * 0.1} a{w * 0.06} {w * 0.06} 0 1 0 {w * 0.04} {w * 0.11} a{w * 0.05} {w * 0.05} 0 1 1 {-w * 0.04} {-w * 0.11} Z", "#f3ecc8")
    ry = y + h * 0.6
    roof = [(x, ry), (x + w, ry + h * 0.14), (x + w, y + h), (x, y + h)]
    out += poly(roof, defs.vgrad("#3a4258", "#20263a"))
    for i in range(1, 12):
        t = i / 12
        top = ry + h * 0.14 * t
        out += line(x + w * t - w * 0.03, top + 6, x + w * t - w * 0.08, y + h, "#5a6684", 5, sop(0.7))
        out += line(x + w * t - w * 0.02, top + 6, x + w * t - w * 0.07, y + h, "#14182a", 3, sop(0.6))
    out += line(x, ry, x + w, ry + h * 0.14, "#8a96b4", 8)
    out += rect(x + w * 0.62, ry - h * 0.12, w * 0.05, h * 0.12 + h * 0.09, "#1c2030", "#3a4258", 3)
    out += rect(x + w * 0.6, ry - h * 0.14, w * 0.09, h * 0.03, "#2a3044", "#3a4258", 3)
    return out


def attic_sky(defs, cx, cy, r):
    """From the round attic window: a big full moon in a round of night sky."""
    out = circle(cx, cy, r, defs.vgrad("#101836", "#2a3668"))
    for i in range(40):
        sx, sy = cx - r + 2 * r * ((i * 0.618) % 1), cy - r + 2 * r * ((i * 0.291) % 1)
        if (sx - cx) ** 2 + (sy - cy) ** 2 < (r * 0.92) ** 2:
            out += circle(sx, sy, 3, "#fff", extra=op(0.7))
    mx, my, mr = cx + r * 0.12, cy - r * 0.1, r * 0.52
    out += circle(mx, my, mr * 1.45, "#e8ecff", extra=op(0.1))
    out += circle(mx, my, mr * 1.18, "#e8ecff", extra=op(0.15))
    out += circle(mx, my, mr, defs.vgrad("#fbf8e8", "#dcd8c0"))
    for dx, dy, rr in ((-0.3, -0.2, 0.2), (0.25, 0.1, 0.26), (-0.1, 0.4, 0.14), (0.35, -0.4, 0.1), (-0.45, 0.2, 0.1)):
        out += circle(mx + mr * dx, my + mr * dy, mr * rr, "#cfc9aa", extra=op(0.7))
    return out


def window_scene(defs, pal, x, y, w, h, state, big):
    out = ""
    if state == "attic_moon":
        frame = "#6a7890"
        cx, cy, r = x + w / 2, y + h * 0.46, min(w, h) * 0.46
        out += circle(cx + 14, cy + 18, r, "#000", extra=op(0.25))
        out += circle(cx, cy, r, defs.vgrad(shade(frame, 1.2), shade(frame, 0.8)), shade(frame, 0.5), 8)
        ir = r * 0.86
        out += circle(cx, cy, ir + 8, shade(frame, 0.55))
        out += attic_sky(defs, cx, cy, ir)
        out += circle(cx, cy, ir, "none", shade(frame, 0.5), 8)
        out += line(cx - ir, cy, cx + ir, cy, frame, 18) + line(cx, cy - ir, cx, cy + ir, frame, 18)
        out += circle(cx, cy, 22, frame, shade(frame, 0.5), 4)
        out += path(f"M{cx - r * 0.8} {cy - r * 0.45} A{r * 0.93} {r * 0.93} 0 0 1 {cx - r * 0.3} {cy - r * 0.88}", "none", "#fff", 8, sop(0.35))
        out += rect(cx - r * 0.7, cy + r + 6, r * 1.4, 40, defs.vgrad(shade(frame, 1.1), shade(frame, 0.75)), shade(frame, 0.5), 5, 8)
        return out
    wood = "#f0e6d0" if state == "night" else "#6a7a68"
    fw = w * 0.06
    out += rect(x + 16, y + 20, w, h, "#000", extra=op(0.22))
    out += rect(x, y, w, h, defs.vgrad(shade(wood, 1.05), shade(wood, 0.8)), shade(wood, 0.5), 6, 4)
    ix, iy, iw, ih = x + fw, y + fw, w - 2 * fw, h - 2 * fw - h * 0.04
    if state == "workshop_night":
        out += workshop_yard(defs, ix, iy, iw, ih, big)
        cols = rows = 3
    else:
        out += night_garden(defs, ix, iy, iw, ih, big)
        cols, rows = 2, 3
    bar = max(8, w * 0.025)
    for c in range(1, cols):
        out += line(ix + iw * c / cols, iy, ix + iw * c / cols, iy + ih, wood, bar)
    for r in range(1, rows):
        out += line(ix, iy + ih * r / rows, ix + iw, iy + ih * r / rows, wood, bar)
    out += rect(ix, iy, iw, ih, "none", shade(wood, 0.55), 5)
    # a shine on the glass
    out += poly([(ix + iw * 0.55, iy), (ix + iw * 0.7, iy), (ix + iw * 0.3, iy + ih), (ix + iw * 0.15, iy + ih)], "#fff", extra=op(0.06))
    # the sill
    out += rect(x - w * 0.04, y + h - h * 0.05, w * 1.08, h * 0.05, defs.vgrad(shade(wood, 1.1), shade(wood, 0.75)), shade(wood, 0.5), 4, 4)
    if state == "night":  # curtains of the study, tied back
        cur = "#8a3a30"
        for sx in (-1, 1):
            bx = x if sx < 0 else x + w
            out += path(f"M{bx - sx * w * 0.02} {y - h * 0.04} L{bx + sx * w * 0.1} {y - h * 0.04} Q{bx + sx * w * 0.06} {y + h * 0.45} {bx + sx * w * 0.12} {y + h * 1.02} "
                        f"L{bx - sx * w * 0.06} {y + h * 1.02} Q{bx - sx * w * 0.12} {y + h * 0.55} {bx - sx * w * 0.02} {y - h * 0.04} Z",
                        defs.hgrad(shade(cur, 1.15), shade(cur, 0.75)), shade(cur, 0.5), 4)
            out += line(bx - sx * w * 0.08, y + h * 0.5, bx + sx * w * 0.1, y + h * 0.48, "#d8a24a", max(4, w * 0.012))
        out += rect(x - w * 0.12, y - h * 0.07, w * 1.24, h * 0.035, "#5e3820", "#3a2416", 3, 6)
        out += circle(x - w * 0.12, y - h * 0.052, h * 0.03, BRASS) + circle(x + w * 1.12, y - h * 0.052, h * 0.03, BRASS)
    return out


@draws("window", "window_big")
def window(o, pal, defs):
    big = o.kind.endswith("_big")
    trim = study_wall_trim(defs, pal) if not big else look_trim(defs, pal, 1262, None, 2.2) if o.state == "night" else ""
    return trim + window_scene(defs, pal, o.x, o.y, o.w, o.h, o.state or "night", big)


OCTOBER_FIRST = 3      # the month starts on the fourth column
CIRCLED_DAY = 0  # no day is marked: the calendar holds no code


@draws("wall_calendar", "calendar_page")
def calendar(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    big = o.kind == "calendar_page"
    ink, red = "#3a2416", "#c0392b"
    out = ""
    # the nail and the string it hangs by
    out += path(f"M{x + w * 0.3} {y + 4} L{x + w / 2} {y - h * 0.05} L{x + w * 0.7} {y + 4}", "none", "#6a4a30", max(3, w * 0.008))
    out += circle(x + w / 2, y - h * 0.05, max(5, w * 0.015), "#6a6a6a")
    out += rect(x + w * 0.03, y + h * 0.02, w, h, "#000", extra=op(0.2))
    out += rect(x, y, w, h, defs.vgrad("#fbf5e6", "#ebdcbc"), "#9a8460", max(3, w * 0.008), max(4, w * 0.015))
    # the picture: a comet over the hills
    px, py, pw, ph = x + w * 0.06, y + h * 0.04, w * 0.88, h * 0.26
    out += rect(px, py, pw, ph, defs.vgrad(NIGHT_TOP, NIGHT_BOTTOM), rx=max(3, w * 0.01))
    for i in range(9):
        out += circle(px + pw * ((i * 0.618 + 0.05) % 1), py + ph * 0.7 * ((i * 0.41 + 0.1) % 1), max(1.5, w * 0.004), "#fff")
    out += poly([(px + pw * 0.72, py + ph * 0.3), (px + pw * 0.18, py + ph * 0.15), (px + pw * 0.22, py + ph * 0.3), (px + pw * 0.16, py + ph * 0.42)], "#bfe0ff", extra=op(0.6))
    out += circle(px + pw * 0.72, py + ph * 0.31, max(4, w * 0.03), "#fff8d8")
    out += path(f"M{px} {py + ph} L{px} {py + ph * 0.8} Q{px + pw * 0.3} {py + ph * 0.6} {px + pw * 0.6} {py + ph * 0.82} Q{px + pw * 0.8} {py + ph * 0.7} {px + pw} {py + ph * 0.78} L{px + pw} {py + ph} Z", "#1a2a3a")
    # the month's number in red, and the grid of days
    mh = h * 0.075
    mw = digits_width(mh, "10")
    out += digits_tight(x + w / 2 - mw / 2, y + h * 0.325, mh, "10", red)
    gx, gy, gw, gh = x + w * 0.03, y + h * 0.44, w * 0.94, h * 0.53
    cw, ch = gw / 7, gh / 5
    out += line(gx, gy - ch * 0.1, gx + gw, gy - ch * 0.1, ink, max(2, w * 0.006), sop(0.6))
    dh = min(54, ch * 0.45) if big else ch * 0.42
    for day in range(1, 32):
        slot = OCTOBER_FIRST + day - 1
        r, c = divmod(slot, 7)
        if r > 4:
            r, c = 4, c  # the last days share the bottom row, as small calendars do
        cx, cy = gx + c * cw + cw / 2, gy + r * ch + ch / 2
        s = str(day)
        dw = digits_width(dh, s)
        colour = red if c == 6 else ink
        if big:
            out += digits_tight(cx - dw / 2, cy - dh / 2, dh, s, colour)
        else:
            out += line(cx - dw / 2, cy, cx + dw / 2, cy, colour, max(2, dh * 0.35), sop(0.7))
        if day == CIRCLED_DAY:
            out += ellipse(cx, cy, cw * 0.5, ch * 0.45, "none", red, max(3, w * 0.009))
            # a little comet drawn beside the circled day
            out += line(cx + cw * 0.2, cy - ch * 0.55, cx + cw * 0.5, cy - ch * 0.72, "#4f86d8", max(2, w * 0.006))
            out += circle(cx + cw * 0.18, cy - ch * 0.53, max(3, w * 0.01), "#4f86d8")
    for i in range(6):
        out += line(gx + i * cw * 0 + 0, gy + i * ch, gx + gw, gy + i * ch, ink, max(1, w * 0.002), sop(0.15)) if i else ""
    return out


def digits_width(h, s, gap=0.22):
    return sum((0.12 if ch == "1" else 0.5) * h for ch in s) + gap * h * (len(s) - 1)


def digits_tight(x, y, h, s, colour, gap=0.22):
    """Digits set closer than text_digits sets them, a 1 taking only its stroke's width (for small
    grids like a calendar's)."""
    out = ""
    for ch in s:
        if ch == "1":
            out += text_digits(x + h * 0.06 - h * 0.5, y, h, ch, colour)
            x += h * (0.12 + gap)
        else:
            out += text_digits(x, y, h, ch, colour)
            x += h * (0.5 + gap)
    return out


def desk_drawer_front(defs, x, y, w, h, colour, pull_r=None):
    out = rect(x, y, w, h, shade(colour, 0.5), rx=6)
    out += rect(x + 4, y + 4, w - 8, h - 8, defs.vgrad(shade(colour, 1.12), shade(colour, 0.85)), shade(colour, 0.55), max(3, h * 0.02), 6)
    out += rect(x + w * 0.08, y + h * 0.14, w * 0.84, h * 0.72, "none", shade(colour, 0.65), max(2, h * 0.015), 4)
    out += line(x + 10, y + 10, x + w - 10, y + 10, "#fff", max(2, h * 0.02), sop(0.3))
    # a brass bail pull in the middle
    cx, cy = x + w / 2, y + h / 2
    pr = pull_r or h * 0.13
    out += circle(cx - pr * 2, cy - pr * 0.6, pr * 0.5, BRASS, "#6e4f16", max(2, pr * 0.12)) + circle(cx + pr * 2, cy - pr * 0.6, pr * 0.5, BRASS, "#6e4f16", max(2, pr * 0.12))
    out += path(f"M{cx - pr * 2} {cy - pr * 0.4} Q{cx} {cy + pr * 2.2} {cx + pr * 2} {cy - pr * 0.4}", "none", "#6e4f16", max(4, pr * 0.5))
    out += path(f"M{cx - pr * 2} {cy - pr * 0.4} Q{cx} {cy + pr * 2.2} {cx + pr * 2} {cy - pr * 0.4}", "none", "#e8c870", max(2, pr * 0.25))
    return out


def turned_leg(defs, x, y, w, h, colour):
    d = (f"M{x + w * 0.1} {y} L{x + w * 0.9} {y} L{x + w * 0.75} {y + h * 0.15} Q{x + w} {y + h * 0.22} {x + w * 0.7} {y + h * 0.3} "
         f"L{x + w * 0.62} {y + h * 0.95} L{x + w * 0.8} {y + h} L{x + w * 0.2} {y + h} L{x + w * 0.38} {y + h * 0.95} L{x + w * 0.3} {y + h * 0.3} "
         f"Q{x} {y + h * 0.22} {x + w * 0.25} {y + h * 0.15} Z")
    return path(d, defs.hgrad(shade(colour, 1.25), shade(colour, 0.75)), shade(colour, 0.5), 4)


@draws("desk")
def desk(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    wood = pal["wood"]
    out = floor_shadow(x - w * 0.02, y + h - 6, w * 1.04, 34, 0.4)
    top_h = h * 0.08
    # legs, apron with two drawers side by side, the top
    for lx in (x + w * 0.02, x + w * 0.92):
        out += turned_leg(defs, lx, y + h * 0.42, w * 0.06, h * 0.58, shade(wood, 0.85))
    out += wood_box(defs, x + w * 0.01, y + top_h, w * 0.98, h * 0.36, shade(wood, 0.85), 4, 5, 2)
    dw = w * 0.44
    for dx in (x + w * 0.04, x + w * 0.52):
        out += desk_drawer_front(defs, dx, y + top_h + h * 0.04, dw, h * 0.27, wood, h * 0.03)
    out += rect(x - w * 0.02, y, w * 1.04, top_h, defs.vgrad(shade(wood, 1.2), shade(wood, 0.8)), shade(wood, 0.5), 5, 6)
    out += line(x, y + 6, x + w, y + 6, "#fff", 4, sop(0.35))
    # on the top: the letter's corner, an inkwell and a stack of books
    out += poly([(x + w * 0.3, y + 2), (x + w * 0.5, y + 2), (x + w * 0.52, y - 8), (x + w * 0.32, y - 10)], "#f6ead0", "#b8a27a", 2)
    ix = x + w * 0.62
    out += path(f"M{ix} {y} l4 -40 l36 0 l4 40 Z", "#2a3a4a", "#141c24", 3) + rect(ix + 12, y - 52, 20, 14, "#2a3a4a")
    out += line(ix + 26, y - 50, ix + 60, y - 140, "#f4efe6", 6) + path(f"M{ix + 40} {y - 90} q30 -50 24 -60 q-24 20 -24 60 Z", "#f4efe6", "#b8ae98", 2)
    for i, (c, bw) in enumerate((("#3f7a5a", 150), ("#9a3a2e", 130), ("#c98a3a", 140))):
        out += rect(x + w * 0.78 + i * 6, y - 30 * (i + 1), bw, 30, c, shade(c, 0.55), 3, 4)
    return out


@draws("desk_lamp")
def desk_lamp(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    cx = x + w / 2
    out = glow(defs, cx, y + h * 0.5, w * 1.6, h * 1.3, "#fff1b0", 0.45)
    out += ellipse(cx + w * 0.08, y + h - 4, w * 0.5, h * 0.06, "#000", extra=op(0.3))
    out += ellipse(cx, y + h - h * 0.07, w * 0.36, h * 0.07, defs.vgrad("#f2d98a", "#9a7428"), "#6e4f16", 3)
    out += rect(cx - w * 0.04, y + h * 0.4, w * 0.08, h * 0.52, defs.hgrad("#f2d98a", "#9a7428"), "#6e4f16", 2)
    out += line(cx + w * 0.05, y + h * 0.55, cx + w * 0.14, y + h * 0.75, BRASS, 3) + circle(cx + w * 0.14, y + h * 0.77, 5, BRASS)
    # the green glass shade, lit from inside
    out += path(f"M{x + w * 0.02} {y + h * 0.44} Q{x + w * 0.1} {y + h * 0.08} {cx} {y + h * 0.08} Q{x + w * 0.9} {y + h * 0.08} {x + w * 0.98} {y + h * 0.44} Z",
                defs.vgrad("#5fae7a", "#2f6a48"), "#1f4a32", 4)
    out += path(f"M{x + w * 0.18} {y + h * 0.32} Q{x + w * 0.22} {y + h * 0.16} {cx - w * 0.05} {y + h * 0.14}", "none", "#fff", 4, sop(0.5))
    out += ellipse(cx, y + h * 0.44, w * 0.46, h * 0.05, "#fff4c0", "#1f4a32", 2)
    return out


@draws("desk_top")
def desk_top(o, pal, defs):
    """The desk seen from the chair: its top, and its front with room for the two drawers."""
    x, y, w, h = o.x, o.y, o.w, o.h
    wood = pal["wood"]
    # the wall's dado on either side, the skirting and the floor under the desk
    out = look_trim(defs, pal, 700, 1180, 1.49)
    out += ellipse(760, 1430, 640, 50, "#000", extra=op(0.3))
    for lx in (x + 30, x + w - 100):
        out += turned_leg(defs, lx, 1040, 70, 420, shade(wood, 0.85))
    out += wood_box(defs, x + 10, y + h + 40, w - 20, 1060 - y - h - 40, shade(wood, 0.8), 4, 6, 3)
    # the top in perspective, its front edge, and the lamp's warm light on it
    top = [(x + 60, y), (x + w - 60, y), (x + w, y + h), (x, y + h)]
    out += poly(top, defs.vgrad(shade(wood, 0.95), shade(wood, 1.15)), shade(wood, 0.5), 6)
    out += grain(x + 60, y + 20, w - 120, h - 40, shade(wood, 0.65), 6, 3)
    out += ellipse(x + 260, y + 140, 360, 200, defs.rgrad("#fff1b0", "#fff1b0", 0.0), extra=op(0.35))
    out += rect(x - 10, y + h, w + 20, 44, defs.vgrad(shade(wood, 1.1), shade(wood, 0.75)), shade(wood, 0.5), 5, 6)
    out += line(x, y + h + 6, x + w, y + h + 6, "#fff", 4, sop(0.35))
    # the lamp at the back left, an inkwell with its quill and books at the right
    out += desk_lamp(type("L", (), {"x": x + 10, "y": y - 150, "w": 200, "h": 210}), pal, defs)
    ix, iy = x + 700, y + 150
    out += ellipse(ix + 40, iy + 70, 70, 14, "#000", extra=op(0.3))
    out += path(f"M{ix} {iy + 70} l10 -80 l60 0 l10 80 Z", "#2a3a4a", "#141c24", 4) + rect(ix + 22, iy - 30, 36, 24, "#2a3a4a", "#141c24", 3)
    out += line(ix + 44, iy - 24, ix + 130, iy - 210, "#f4efe6", 7)
    out += path(f"M{ix + 80} {iy - 100} q60 -90 50 -120 q-44 40 -50 120 Z", "#f4efe6", "#b8ae98", 3)
    bx, by = x + 880, y + 260
    for i, (c, bw) in enumerate((("#3f7a5a", 230), ("#9a3a2e", 210), ("#c98a3a", 220))):
        out += rect(bx + i * 8, by - 44 * i, bw, 44, defs.vgrad(shade(c, 1.15), shade(c, 0.85)), shade(c, 0.55), 4, 6)
        out += line(bx + i * 8 + 10, by - 44 * i + 22, bx + i * 8 + bw - 10, by - 44 * i + 22, "#f0dca8", 3, sop(0.6))
    out += ellipse(bx + 120, by + 52, 140, 14, "#000", extra=op(0.25))
    return out


@draws("desk_note")
def desk_note(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    ink = "#2a3a6a"
    pts = [(x + w * 0.04, y + h * 0.02), (x + w * 0.98, y), (x + w, y + h * 0.97), (x, y + h)]
    out = poly([(px + 10, py + 14) for px, py in pts], "#000", extra=op(0.25))
    out += poly(pts, defs.vgrad("#fbf4e2", "#eadcbc"), "#b8a27a", 3)
    # a greeting, some lines of writing, the signature
    out += scribble(x + w * 0.08, y + h * 0.12, w * 0.35, ink, 5, 7, 22)
    for i in range(5):
        out += scribble(x + w * 0.08, y + h * (0.25 + i * 0.1), w * (0.84 if i < 4 else 0.5), ink, 4, 6, 22, 0.7)
    # drawn at the foot: a key, an arrow, the glass cabinet
    ky = y + h * 0.82
    kx = x + w * 0.14
    out += circle(kx, ky, h * 0.05, "none", ink, 4) + line(kx + h * 0.05, ky, kx + w * 0.2, ky, ink, 4)
    out += line(kx + w * 0.15, ky, kx + w * 0.15, ky + h * 0.05, ink, 4) + line(kx + w * 0.19, ky, kx + w * 0.19, ky + h * 0.05, ink, 4)
    out += line(x + w * 0.42, ky, x + w * 0.58, ky, ink, 4) + path(f"M{x + w * 0.55} {ky - 10} L{x + w * 0.59} {ky} L{x + w * 0.55} {ky + 10}", "none", ink, 4)
    cx, cy = x + w * 0.66, y + h * 0.68
    out += rect(cx, cy, w * 0.16, h * 0.26, "none", ink, 4, 3) + line(cx + w * 0.08, cy, cx + w * 0.08, cy + h * 0.26, ink, 3)
    out += line(cx, cy + h * 0.1, cx + w * 0.16, cy + h * 0.1, ink, 2) + line(cx, cy + h * 0.18, cx + w * 0.16, cy + h * 0.18, ink, 2)
    out += scribble(x + w * 0.62, y + h * 0.6, w * 0.3, ink, 4, 8, 20, 0.0)
    return out


@draws("desk_drawer")
def desk_drawer(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    out = rect(x - 10, y - 10, w + 20, h + 20, "#2a1a10", rx=8)
    out += desk_drawer_front(defs, x, y, w, h, pal["wood"])
    return out


@draws("drawer_inside")
def drawer_inside(o, pal, defs):
    """An open drawer seen from above: its sides, its wooden bottom and a few odds and ends at the edges."""
    x, y, w, h = o.x, o.y, o.w, o.h
    wood = pal["wood"]
    out = rect(0, 0, 1500, 1500, defs.vgrad(shade(pal["wood_dark"], 0.8), shade(pal["wood_dark"], 1.1)))
    out += grain(0, 0, 1500, 1500, shade(pal["wood_dark"], 0.6), 8, 3)
    out += rect(x + 20, y + 30, w, h, "#000", extra=op(0.35))
    out += rect(x, y, w, h, shade(wood, 0.6), shade(wood, 0.4), 6, 6)
    s = 50
    out += poly([(x, y), (x + w, y), (x + w - s, y + s), (x + s, y + s)], shade(wood, 0.55))
    out += poly([(x, y), (x + s, y + s), (x + s, y + h - s * 1.6), (x, y + h)], shade(wood, 0.85))
    out += poly([(x + w, y), (x + w - s, y + s), (x + w - s, y + h - s * 1.6), (x + w, y + h)], shade(wood, 0.7))
    bx, by, bw, bh = x + s, y + s, w - 2 * s, h - s * 2.6
    out += rect(bx, by, bw, bh, defs.vgrad(shade(wood, 1.05), shade(wood, 1.25)))
    out += grain(bx, by, bw, bh, shade(wood, 0.7), 6, 3, False, 3)
    out += rect(bx, by, bw, 30, "#000", extra=op(0.18))
    out += rect(bx, by, 24, bh, "#000", extra=op(0.12))
    # the drawer's front board, nearest to us, with its pull
    out += rect(x - 10, y + h - s * 1.6, w + 20, s * 1.6 + 20, defs.vgrad(shade(wood, 1.2), shade(wood, 0.85)), shade(wood, 0.5), 6, 8)
    out += line(x, y + h - s * 1.6 + 8, x + w, y + h - s * 1.6 + 8, "#fff", 5, sop(0.35))
    out += path(f"M{x + w / 2 - 80} {y + h + 10} Q{x + w / 2} {y + h + 80} {x + w / 2 + 80} {y + h + 10}", "none", "#e8c870", 12)
    # odds and ends pushed to the corners: a pencil, a button, a spool of thread, a stamp
    px, py = bx + 60, by + 70
    out += group(rect(px, py, 300, 26, "#e8b83a", "#8a6a1a", 3, 4) + poly([(px + 300, py), (px + 350, py + 13), (px + 300, py + 26)], "#e8c8a0", "#8a6a1a", 3)
                 + poly([(px + 334, py + 9), (px + 350, py + 13), (px + 334, py + 17)], "#333") + rect(px - 30, py, 30, 26, "#d88a8a", "#8a4a4a", 3, 3),
                 f"rotate(-6 {px} {py})")
    out += circle(bx + bw - 90, by + 90, 34, "#3a6a9a", "#1c3a5a", 4)
    for dx, dy in ((-10, -10), (10, -10), (-10, 10), (10, 10)):
        out += circle(bx + bw - 90 + dx, by + 90 + dy, 5, "#1c3a5a")
    sx, sy = bx + 110, by + bh - 100
    out += ellipse(sx + 6, sy + 50, 60, 14, "#000", extra=op(0.25))
    out += rect(sx - 50, sy - 40, 100, 80, "#c03a3a", "#7a1a1a", 4, 8) + rect(sx - 60, sy - 50, 120, 16, "#d8b890", "#8a6a4a", 3, 4) + rect(sx - 60, sy + 38, 120, 16, "#d8b890", "#8a6a4a", 3, 4)
    tx, ty = bx + bw - 170, by + bh - 140
    out += group(rect(tx, ty, 110, 130, "#fbf4e2", "#b8a27a", 3) + rect(tx + 14, ty + 14, 82, 102, "#7aa8c8")
                 + circle(tx + 55, ty + 60, 24, "#f0cf4a"), f"rotate(8 {tx} {ty})")
    return out


def flashlight_picto(x, y, w, h, ink):
    return (rect(x, y + h * 0.3, w * 0.62, h * 0.4, "none", ink, 5, 6)
            + poly([(x + w * 0.62, y + h * 0.3), (x + w, y + h * 0.1), (x + w, y + h * 0.9), (x + w * 0.62, y + h * 0.7)], "none", ink, 5)
            + rect(x + w * 0.25, y + h * 0.42, w * 0.12, h * 0.16, ink))


def charger_picto(x, y, w, h, ink):
    return (rect(x, y + h * 0.25, w * 0.7, h * 0.6, "none", ink, 5, 8)
            + circle(x + w * 0.35, y + h * 0.55, h * 0.12, "none", ink, 4)
            + path(f"M{x + w * 0.7} {y + h * 0.55} L{x + w * 0.9} {y + h * 0.55} L{x + w * 0.9} {y + h * 0.1}", "none", ink, 5)
            + circle(x + w * 0.9, y + h * 0.1, h * 0.07, ink))


@draws("battery_note")
def battery_note(o, pal, defs):
    """A card: flashlight + crank charger -> light (how to wake a flat flashlight)."""
    x, y, w, h = o.x, o.y, o.w, o.h
    ink = "#3a2416"
    out = rect(x + 10, y + 14, w, h, "#000", rx=8, extra=op(0.3))
    out += group(rect(x, y, w, h, defs.vgrad("#fbf4e2", "#eadcbc"), "#b8a27a", 3, 8), f"rotate(-3 {x + w / 2} {y + h / 2})")
    cy = y + h * 0.5
    u = w / 10
    out += flashlight_picto(x + u * 0.3, cy - u * 0.9, u * 2, u * 1.8, ink)
    out += line(x + u * 2.75, cy, x + u * 3.45, cy, ink, 7) + line(x + u * 3.1, cy - u * 0.35, x + u * 3.1, cy + u * 0.35, ink, 7)
    out += charger_picto(x + u * 3.8, cy - u * 0.9, u * 1.9, u * 1.8, ink)
    out += line(x + u * 6.0, cy, x + u * 7.0, cy, ink, 7) + path(f"M{x + u * 6.7} {cy - u * 0.3} L{x + u * 7.05} {cy} L{x + u * 6.7} {cy + u * 0.3}", "none", ink, 7)
    # rays of light from a little lit flashlight head
    hx = x + u * 7.5
    out += poly([(hx, cy - u * 0.35), (hx + u * 0.55, cy - u * 0.6), (hx + u * 0.55, cy + u * 0.6), (hx, cy + u * 0.35)], "#f0cf4a", ink, 4)
    for a in (-40, -20, 0, 20, 40):
        r = math.radians(a)
        out += line(hx + u * 0.75 + u * 0.1 * math.cos(r), cy + u * 0.6 * math.sin(r), hx + u * 0.75 + u * 1.2 * math.cos(r) * 0.8, cy + u * 1.1 * math.sin(r), "#d89a1a", 6)
    return out


# ---------------------------------------------------------------------- south: bookcase and fireplace
BOOK_COLOURS = ["#9a3a2e", "#c98a3a", "#3f7a5a", "#7a4a3a", "#d8a24a", "#5e3820", "#b85a3a", "#6a5a3a", "#8a6a2a", "#a8482a"]


def book_row(defs, x, y, w, h, seed=0, detail=True):
    """A shelf's row of books standing on its board at y + h, a few of them leaning."""
    out = ""
    bx = x
    i = seed
    while bx < x + w - 8:
        bw = w * (0.045 + 0.03 * ((i * 37) % 5) / 4)
        if bx + bw > x + w:
            break
        bh = h * (0.72 + 0.26 * ((i * 53) % 7) / 6)
        c = BOOK_COLOURS[(i * 7) % len(BOOK_COLOURS)]
        if (i * 11) % 13 == 5 and bx + bw * 1.6 < x + w:  # a leaning book
            out += group(rect(bx, y + h - bh, bw, bh, defs.hgrad(shade(c, 1.2), shade(c, 0.75)), shade(c, 0.5), 3, 3),
                         f"rotate(12 {bx + bw:.0f} {y + h:.0f})")
            bx += bw * 1.6
            i += 1
            continue
        out += rect(bx, y + h - bh, bw, bh, defs.hgrad(shade(c, 1.2), shade(c, 0.75)), shade(c, 0.5), max(2, w * 0.003), 3)
        if detail:
            out += line(bx + 3, y + h - bh * 0.85, bx + bw - 3, y + h - bh * 0.85, "#f0d890", max(2, bh * 0.02), sop(0.7))
            out += line(bx + 3, y + h - bh * 0.2, bx + bw - 3, y + h - bh * 0.2, "#f0d890", max(2, bh * 0.02), sop(0.7))
            out += rect(bx + bw * 0.25, y + h - bh * 0.65, bw * 0.5, bh * 0.2, shade(c, 0.7))
        bx += bw + max(1, w * 0.002)
        i += 1
    return out


def bookcase_body(defs, pal, x, y, w, h, big):
    wood = pal["wood_dark"]
    out = ""
    side = w * 0.06
    # cornice, sides, back, shelves of books
    out += rect(x, y, w, h, defs.vgrad(shade(wood, 1.1), shade(wood, 0.85)), shade(wood, 0.5), 6, 4)
    out += rect(x + side, y + h * 0.06, w - 2 * side, h * 0.88, defs.vgrad("#2e1c10", "#3e2616"))
    out += rect(x - w * 0.03, y, w * 1.06, h * 0.05, defs.vgrad(shade(wood, 1.3), shade(wood, 0.9)), shade(wood, 0.5), 5, 4)
    out += line(x - w * 0.02, y + 6, x + w * 1.02, y + 6, "#fff", 4, sop(0.3))
    n = 4
    sh = h * 0.88 / n
    for s in range(n):
        sy = y + h * 0.06 + s * sh
        if big and s == 1:  # a brass telescope model and a bookend among the books
            out += book_row(defs, x + side + 10, sy + sh * 0.12, (w - 2 * side) * 0.55, sh * 0.8, s * 5, big)
            tx = x + side + (w - 2 * side) * 0.62
            out += line(tx + 40, sy + sh * 0.92, tx + 80, sy + sh * 0.6, "#5e3820", 8) + line(tx + 120, sy + sh * 0.92, tx + 80, sy + sh * 0.6, "#5e3820", 8)
            out += group(rect(tx, sy + sh * 0.4, 220, 40, defs.vgrad("#f2d98a", "#9a7428"), "#6e4f16", 4, 8)
                         + rect(tx + 200, sy + sh * 0.4 - 8, 40, 56, defs.vgrad("#f2d98a", "#9a7428"), "#6e4f16", 4, 6),
                         f"rotate(-18 {tx + 80} {sy + sh * 0.6})")
        else:
            out += book_row(defs, x + side + 6, sy + sh * 0.12, w - 2 * side - 12, sh * 0.8, s * 5 + 1, big)
        out += rect(x + side, sy + sh * 0.92, w - 2 * side, sh * 0.08, defs.vgrad(shade(wood, 1.25), shade(wood, 0.9)), shade(wood, 0.5), 3)
        out += rect(x + side, sy + sh, w - 2 * side, sh * 0.04, "#000", extra=op(0.25))
    out += rect(x + side, y + h * 0.06, w - 2 * side, h * 0.012, "#000", extra=op(0.3))
    out += rect(x, y, side, h, defs.hgrad(shade(wood, 1.25), shade(wood, 0.9)), shade(wood, 0.5), 4)
    out += rect(x + w - side, y, side, h, defs.hgrad(shade(wood, 1.0), shade(wood, 0.75)), shade(wood, 0.5), 4)
    return out


@draws("bookcase")
def bookcase(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    wood = pal["wood_dark"]
    # it stands on short feet; the dark gap beneath them is its own spot (bookcase_gap)
    out = study_wall_trim(defs, pal)
    out += floor_shadow(x, y + h + 122, w * 1.02, 26, 0.45)
    for fx in (x, x + w - 42):
        out += rect(fx, y + h - 10, 42, 135, defs.hgrad(shade(wood, 1.2), shade(wood, 0.8)), shade(wood, 0.5), 4, 4)
    out += bookcase_body(defs, pal, x, y, w, h, False)
    out += rect(x - 6, y + h - 30, w + 12, 34, defs.vgrad(shade(wood, 1.2), shade(wood, 0.85)), shade(wood, 0.5), 4, 4)
    return out


@draws("bookcase_gap")
def bookcase_gap(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    out = rect(x + 22, y + 4, w - 44, h - 14, defs.vgrad("#0e0806", "#24160e"))
    out += rect(x + 22, y + 4, w - 44, 16, "#000", extra=op(0.5))
    # a faint glint of something far under it
    gx, gy = x + w * 0.64, y + h * 0.55
    out += circle(gx, gy, 14, "#f0cf4a", extra=op(0.25)) + circle(gx, gy, 5, "#fff3b0", extra=op(0.85))
    out += line(gx - 16, gy, gx + 16, gy, "#fff3b0", 2, sop(0.6)) + line(gx, gy - 12, gx, gy + 12, "#fff3b0", 2, sop(0.6))
    # dust at the lip
    out += line(x + 30, y + h - 12, x + w - 30, y + h - 12, "#8a7a62", 3, sop(0.4))
    return out


@draws("books_shelves")
def books_shelves(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    out = look_trim(defs, pal, 795, y + h + 60, 1.34)
    out += floor_shadow(x, y + h + 120, w * 1.02, 30, 0.45)
    for fx in (x, x + w - 56):
        out += rect(fx, y + h - 10, 56, 130, defs.hgrad(shade(pal["wood_dark"], 1.2), shade(pal["wood_dark"], 0.8)), shade(pal["wood_dark"], 0.5), 4, 4)
    out += rect(x + 56, y + h, w - 112, 110, "#120a06")
    return out + bookcase_body(defs, pal, x, y, w, h, True)


@draws("under_bookcase")
def under_bookcase(o, pal, defs):
    """Lying on the floor, looking under the bookcase: its underside above, the boards running
    back into the dark to the skirting at the back, dust, and (at first) a coin out of reach."""
    x, y, w, h = o.x, o.y, o.w, o.h
    wood = pal["wood_dark"]
    bx, by, bw, bh = x + w * 0.18, y + h * 0.34, w * 0.64, h * 0.15
    # seen from the floor: the wall and skirting low on either side, the boards running away from us
    sk = by + bh * 0.55
    out = rect(0, 0, 1500, sk, defs.vgrad(pal["wall_top"], pal["wall_bottom"]))
    out += rect(0, sk, 1500, bh * 0.45, defs.vgrad(shade(pal["skirting"], 1.2), pal["skirting"]))
    fy = by + bh
    out += rect(0, fy, 1500, 1500 - fy, defs.vgrad(shade(pal["floor_top"], 0.8), pal["floor_bottom"]))
    for i in range(-6, 16):
        out += line(750 + (i * 110 - 750) * 0.35, fy, i * 110 + (i * 110 - 750) * 0.8, 1500, shade(pal["floor_bottom"], 0.75), 4, sop(0.6))
    out += rect(0, fy, 1500, 30, "#000", extra=op(0.2))
    # the far end: the skirting at the back, in deep shade
    out += rect(x, y, w, h, "#0c0705")
    out += rect(bx, by, bw, bh, defs.vgrad("#1a100a", "#24160e"))
    out += rect(bx, by + bh * 0.55, bw, bh * 0.45, "#2a1a10") + line(bx, by + bh * 0.55, bx + bw, by + bh * 0.55, "#3a2618", 4)
    # the underside of the bookcase (a ceiling of boards) and the floor running back
    out += poly([(x, y), (x + w, y), (bx + bw, by), (bx, by)], defs.vgrad("#3a2416", "#140c08"))
    for i in range(1, 6):
        t = i / 6
        out += line(x + w * t, y, bx + bw * t, by, "#0a0604", 4, sop(0.7))
    out += poly([(bx, by + bh), (bx + bw, by + bh), (x + w, y + h), (x, y + h)], defs.vgrad("#140c08", "#4a3020"))
    for i in range(1, 10):
        t = i / 10
        out += line(bx + bw * t, by + bh, x + w * t, y + h, "#0a0604", 4, sop(0.6))
    for i, t in enumerate((0.25, 0.5, 0.8)):
        yy = by + bh + (y + h - by - bh) * t * t
        out += line(x + (bx - x) * (1 - t * t), yy, x + w - (x + w - bx - bw) * (1 - t * t), yy, "#0a0604", 2, sop(0.4))
    out += poly([(x, y), (bx, by), (bx, by + bh), (x, y + h)], "#000", extra=op(0.55))
    out += poly([(x + w, y), (bx + bw, by), (bx + bw, by + bh), (x + w, y + h)], "#000", extra=op(0.55))
    # dust balls and a cobweb in a corner
    for i in range(8):
        t = 0.25 + 0.7 * ((i * 0.61) % 1)
        dx = x + w * (0.15 + 0.7 * ((i * 0.37 + 0.1) % 1))
        dy = by + bh + (y + h - by - bh) * t
        s = 0.5 + t
        out += ellipse(dx, dy, 26 * s, 8 * s, "#8a7c6a", extra=op(0.28))
    out += path(f"M{bx} {by} L{bx + 110} {by} M{bx} {by} L{bx} {by + 80} M{bx} {by} L{bx + 80} {by + 60} "
                f"M{bx + 50} {by} Q{bx + 40} {by + 30} {bx} {by + 40} M{bx + 90} {by} Q{bx + 70} {by + 60} {bx} {by + 70}",
                "none", "#c8c0b0", 2, sop(0.35))
    if o.state == "coin":
        # a gold coin far back by the skirting, catching the light
        cx, cy = bx + bw * 0.62, by + bh + 26
        out += ellipse(cx, cy, 120, 60, "#f0cf4a", extra=op(0.1))
        out += ellipse(cx + 4, cy + 8, 38, 10, "#000", extra=op(0.5))
        out += ellipse(cx, cy, 36, 14, defs.vgrad("#fff0a0", "#b8861a"), "#6e4f16", 3)
        out += ellipse(cx, cy - 2, 24, 8, "none", "#8a6418", 2)
        sx, sy = cx - 14, cy - 6
        out += line(sx - 34, sy, sx + 34, sy, "#fff8d0", 4) + line(sx, sy - 30, sx, sy + 30, "#fff8d0", 4)
        out += line(sx - 14, sy - 14, sx + 14, sy + 14, "#fff8d0", 2) + line(sx - 14, sy + 14, sx + 14, sy - 14, "#fff8d0", 2)
        out += circle(sx, sy, 6, "#fff")
    # the bookcase's bottom rail above, and its feet at the corners
    out += rect(x - 20, y - 250, w + 40, 260, defs.vgrad(shade(wood, 1.1), shade(wood, 0.8)), shade(wood, 0.5), 6, 6)
    out += grain(x, y - 240, w, 240, shade(wood, 0.6), 3, 3)
    out += line(x - 10, y - 240, x + w + 10, y - 240, "#fff", 4, sop(0.3))
    out += rect(x - 20, y - 30, w + 40, 30, "#000", extra=op(0.3))
    for fx in (x - 20, x + w - 100):
        out += rect(fx, y - 10, 120, h + 30, defs.hgrad(shade(wood, 1.25), shade(wood, 0.8)), shade(wood, 0.5), 5, 6)
    return out


def fireplace_body(defs, pal, x, y, w, h, big):
    stone, stone_dark = "#d8c4a0", "#a08860"
    out = ""
    # the stone surround with pilasters
    out += rect(x, y, w, h, defs.vgrad(shade(stone, 1.05), shade(stone, 0.85)), stone_dark, 6, 4)
    for r in range(1, 6):
        yy = y + h * r / 6
        out += line(x + 6, yy, x + w - 6, yy, stone_dark, 3, sop(0.5))
        for c in range(4):
            xx = x + w * (c + 0.5 * (r % 2)) / 4
            if x + 10 < xx < x + w - 10:
                out += line(xx, yy - h / 6, xx, yy, stone_dark, 3, sop(0.5))
    for px in (x, x + w * 0.86):
        out += rect(px, y, w * 0.14, h, defs.hgrad(shade(stone, 1.15), shade(stone, 0.85)), stone_dark, 4, 4)
    # the firebox: an arch opening with a grate, logs and a low fire
    fx, fy, fw, fh = x + w * 0.2, y + h * 0.28, w * 0.6, h * 0.68
    out += path(f"M{fx} {fy + fh} L{fx} {fy + fw * 0.3} Q{fx + fw / 2} {fy - fw * 0.1} {fx + fw} {fy + fw * 0.3} L{fx + fw} {fy + fh} Z",
                defs.vgrad("#120a06", "#2a1608"), "#5a4a34", 6)
    out += ellipse(fx + fw / 2, fy + fh * 0.78, fw * 0.45, fh * 0.3, defs.rgrad("#ff9a3a", "#ff9a3a", 0.0), extra=op(0.6))
    for i, (dx, hh) in enumerate(((0.3, 0.3), (0.45, 0.42), (0.6, 0.34), (0.72, 0.24))):
        cx = fx + fw * dx
        out += path(f"M{cx - fw * 0.08} {fy + fh * 0.86} Q{cx - fw * 0.06} {fy + fh * (0.86 - hh * 0.6)} {cx} {fy + fh * (0.86 - hh)} "
                    f"Q{cx + fw * 0.06} {fy + fh * (0.86 - hh * 0.6)} {cx + fw * 0.08} {fy + fh * 0.86} Z", "#f08a2a", extra=op(0.9))
        out += path(f"M{cx - fw * 0.04} {fy + fh * 0.86} Q{cx} {fy + fh * (0.86 - hh * 0.6)} {cx + fw * 0.04} {fy + fh * 0.86} Z", "#ffd870")
    out += group(rect(fx + fw * 0.18, fy + fh * 0.8, fw * 0.62, fh * 0.08, "#5a3418", "#2a160a", 3, 14), f"rotate(-6 {fx + fw / 2} {fy + fh * 0.84})")
    out += group(rect(fx + fw * 0.22, fy + fh * 0.8, fw * 0.6, fh * 0.08, "#6e4020", "#2a160a", 3, 14), f"rotate(7 {fx + fw / 2} {fy + fh * 0.84})")
    for i in range(6):
        gx = fx + fw * (0.15 + i * 0.14)
        out += line(gx, fy + fh * 0.86, gx, fy + fh * 0.98, "#1c1c1c", max(4, fw * 0.02))
    out += line(fx + fw * 0.1, fy + fh * 0.92, fx + fw * 0.9, fy + fh * 0.92, "#1c1c1c", max(5, fw * 0.025))
    # the hearth slab in front
    out += rect(x - w * 0.04, y + h - h * 0.02, w * 1.08, h * 0.07, defs.vgrad(shade(stone, 0.95), shade(stone, 0.7)), stone_dark, 4, 4)
    out += ellipse(fx + fw / 2, y + h + h * 0.06, fw * 0.7, h * 0.06, "#ffb060", extra=op(0.15))
    return out


def mantel_board(defs, pal, x, y, w, h, big):
    wood = pal["wood"]
    out = rect(x + 12, y + h, w - 24, h * 0.3, "#000", extra=op(0.2))
    out += poly([(x + w * 0.02, y), (x + w * 0.98, y), (x + w, y + h * 0.45), (x, y + h * 0.45)], defs.vgrad(shade(wood, 1.0), shade(wood, 1.2)), shade(wood, 0.5), 4)
    out += rect(x, y + h * 0.45, w, h * 0.55, defs.vgrad(shade(wood, 1.1), shade(wood, 0.75)), shade(wood, 0.5), 5, 4)
    out += line(x + 6, y + h * 0.45 + 5, x + w - 6, y + h * 0.45 + 5, "#fff", 3, sop(0.35))
    if big:
        out += grain(x + 10, y + h * 0.5, w - 20, h * 0.45, shade(wood, 0.6), 2, 3)
    return out


@draws("fireplace", "fireplace_big")
def fireplace(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    big = o.kind.endswith("_big")
    if big:
        return look_trim(defs, pal, 560, y + h - 20, 1.73) + fireplace_body(defs, pal, x, y, w, h, True)
    # on the wall: the portrait hangs above the mantel shelf, which tops the stone surround
    out = portrait_picture(defs, x + w * 0.2, y - 190, w * 0.6, 130)
    out += fireplace_body(defs, pal, x + w * 0.04, y + h * 0.07, w * 0.92, h * 0.93, False)
    out += mantel_board(defs, pal, x, y, w, h * 0.08, False)
    # the candlestick at the left end of the shelf
    out += candle(defs, x + w * 0.08, y - 110, 40, 112, False)
    return out


@draws("mantel_shelf")
def mantel_shelf(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    wood = pal["wood"]
    out = ""
    # corbels under the shelf
    for cx in (x + w * 0.1, x + w * 0.9):
        out += path(f"M{cx - 40} {y + h * 0.6} L{cx + 40} {y + h * 0.6} L{cx + 40} {y + h * 0.75} Q{cx + 30} {y + h} {cx} {y + h} Q{cx - 30} {y + h} {cx - 40} {y + h * 0.75} Z",
                    defs.vgrad(shade(wood, 1.1), shade(wood, 0.75)), shade(wood, 0.5), 4)
    out += mantel_board(defs, pal, x, y, w, h * 0.62, True)
    # the candlestick stands at its left end; the key lay at the right (there is a clear spot)
    out += candle(defs, x + w * 0.14, y - 190, 90, 230, True)
    out += ellipse(x + w * 0.72, y + h * 0.22, 60, 8, "#000", extra=op(0.12))
    return out


def candle(defs, x, y, w, h, lit=True):
    """A brass candlestick with a lit candle (the fire is lit, so is the candle)."""
    cx = x + w / 2
    out = ellipse(cx + w * 0.1, y + h - 4, w * 0.55, h * 0.04, "#000", extra=op(0.3))
    out += ellipse(cx, y + h - h * 0.05, w * 0.45, h * 0.05, defs.vgrad("#f2d98a", "#9a7428"), "#6e4f16", max(2, w * 0.02))
    out += path(f"M{cx - w * 0.1} {y + h * 0.93} Q{cx - w * 0.3} {y + h * 0.8} {cx - w * 0.08} {y + h * 0.7} L{cx - w * 0.08} {y + h * 0.5} "
                f"Q{cx - w * 0.22} {y + h * 0.45} {cx - w * 0.25} {y + h * 0.4} L{cx + w * 0.25} {y + h * 0.4} Q{cx + w * 0.22} {y + h * 0.45} {cx + w * 0.08} {y + h * 0.5} "
                f"L{cx + w * 0.08} {y + h * 0.7} Q{cx + w * 0.3} {y + h * 0.8} {cx + w * 0.1} {y + h * 0.93} Z",
                defs.hgrad("#f6e0a0", "#9a7428"), "#6e4f16", max(2, w * 0.02))
    out += ellipse(cx, y + h * 0.4, w * 0.3, h * 0.025, "#d8b860", "#6e4f16", max(2, w * 0.015))
    out += rect(cx - w * 0.12, y + h * 0.12, w * 0.24, h * 0.28, defs.hgrad("#fffaf0", "#e0d4bc"), "#b8ae98", max(1, w * 0.01), 3)
    out += line(cx, y + h * 0.12, cx, y + h * 0.09, "#2a1a10", max(2, w * 0.02))
    if lit:
        out += glow(defs, cx, y + h * 0.06, w * 0.8, w * 0.8, "#fff0a0", 0.5)
        out += path(f"M{cx} {y} Q{cx + w * 0.1} {y + h * 0.06} {cx} {y + h * 0.09} Q{cx - w * 0.1} {y + h * 0.06} {cx} {y} Z", "#ffd060", "#f08a2a", max(1, w * 0.01))
    return out


@draws("candlestick")
def candlestick(o, pal, defs):
    return candle(defs, o.x, o.y, o.w, o.h, True)


@draws("mantel_top")
def mantel_top(o, pal, defs):
    """The mantelpiece from close by: its polished top running back to the wall, its moulded front."""
    x, y, w, h = o.x, o.y, o.w, o.h
    wood = pal["wood"]
    # the stone surround below, the top of the fire's arch and its glow
    stone, stone_dark = "#d8c4a0", "#a08860"
    out = rect(x + 60, y + h, w - 120, 1500 - y - h, defs.vgrad(shade(stone, 0.95), shade(stone, 0.8)), stone_dark, 5)
    for px in (x + 60, x + w - 60 - w * 0.13):
        out += rect(px, y + h, w * 0.13, 1500 - y - h, defs.hgrad(shade(stone, 1.1), shade(stone, 0.85)), stone_dark, 4)
    out += line(x + 60, y + h + 120, x + w - 60, y + h + 120, stone_dark, 3, sop(0.5))
    ax, aw = x + w * 0.26, w * 0.48
    out += path(f"M{ax} 1500 L{ax} {y + h + 200} Q{ax + aw / 2} {y + h + 60} {ax + aw} {y + h + 200} L{ax + aw} 1500 Z", defs.vgrad("#120a06", "#3a1e0a"), "#5a4a34", 6)
    out += ellipse(ax + aw / 2, 1500, aw * 0.5, 200, defs.rgrad("#ff9a3a", "#ff9a3a", 0.0), extra=op(0.7))
    for i, dx in enumerate((0.3, 0.45, 0.6, 0.72)):
        cx = ax + aw * dx
        out += path(f"M{cx - 40} 1500 Q{cx - 30} {1440 - i % 2 * 30} {cx} {1400 - (i * 37) % 50} Q{cx + 30} {1440 - i % 2 * 30} {cx + 40} 1500 Z", "#f08a2a", extra=op(0.9))
        out += path(f"M{cx - 18} 1500 Q{cx} {1450 - (i * 37) % 40} {cx + 18} 1500 Z", "#ffd870")
    out += portrait_picture(defs, x + w / 2 - 216, y - 170, 432, 160)
    top = [(x + 40, y), (x + w - 40, y), (x + w, y + h * 0.8), (x, y + h * 0.8)]
    out += poly(top, defs.vgrad(shade(wood, 0.9), shade(wood, 1.2)), shade(wood, 0.5), 6)
    out += grain(x + 60, y + 20, w - 120, h * 0.75, shade(wood, 0.65), 5, 3)
    out += poly([(x + 40, y), (x + w * 0.5, y), (x + w * 0.3, y + h * 0.8), (x, y + h * 0.8)], "#fff", extra=op(0.06))
    out += rect(x - 10, y + h * 0.8, w + 20, h * 0.2, defs.vgrad(shade(wood, 1.15), shade(wood, 0.7)), shade(wood, 0.5), 6, 6)
    out += line(x, y + h * 0.8 + 6, x + w, y + h * 0.8 + 6, "#fff", 5, sop(0.35))
    out += line(x, y + h * 0.92, x + w, y + h * 0.92, shade(wood, 0.55), 4)
    # a little brass-lidded jar of spills at the right end
    jx, jy = x + w - 170, y + h * 0.55
    out += ellipse(jx + 10, jy, 70, 16, "#000", extra=op(0.3))
    out += path(f"M{jx - 50} {jy} L{jx - 56} {jy - 140} Q{jx} {jy - 160} {jx + 56} {jy - 140} L{jx + 50} {jy} Z", defs.hgrad("#4f86a8", "#24506a"), "#143042", 4)
    for i in range(5):
        out += line(jx - 24 + i * 12, jy - 150, jx - 30 + i * 16, jy - 240 - (i % 2) * 20, "#e8d2a8", 6)
    out += line(jx - 40, jy - 100, jx - 40, jy - 30, "#fff", 5, sop(0.4))
    return out


def portrait_picture(defs, x, y, w, h):
    """The astronomer's portrait: a woman at her telescope under the stars, in a gilt frame."""
    fr = max(8, h * 0.1)
    out = rect(x + 8, y + 10, w, h, "#000", extra=op(0.25))
    out += rect(x, y, w, h, defs.vgrad("#e8c870", "#9a7428"), "#6e4f16", max(3, h * 0.02), 4)
    out += rect(x + fr * 0.45, y + fr * 0.45, w - fr * 0.9, h - fr * 0.9, "none", "#fff2c0", max(2, h * 0.012), 0, sop(0.5))
    ix, iy, iw, ih = x + fr, y + fr, w - 2 * fr, h - 2 * fr
    out += rect(ix, iy, iw, ih, defs.vgrad("#1e2a50", "#3a4a72"))
    for i in range(7):
        out += circle(ix + iw * ((i * 0.618 + 0.3) % 1), iy + ih * 0.5 * ((i * 0.43 + 0.1) % 1), max(1.5, h * 0.012), "#fff")
    # the woman: hair in a bun, a dark dress with a white collar, looking up
    px, pr = ix + iw * 0.3, ih * 0.17
    out += path(f"M{px - ih * 0.32} {iy + ih} Q{px - ih * 0.3} {iy + ih * 0.55} {px} {iy + ih * 0.55} Q{px + ih * 0.3} {iy + ih * 0.55} {px + ih * 0.32} {iy + ih} Z", "#5a2a3a")
    out += path(f"M{px - ih * 0.1} {iy + ih * 0.57} L{px} {iy + ih * 0.68} L{px + ih * 0.1} {iy + ih * 0.57} Z", "#f4efe6")
    out += circle(px, iy + ih * 0.38, pr, "#e8c0a0", "#8a5a40", max(1, h * 0.008))
    out += path(f"M{px - pr} {iy + ih * 0.38} Q{px - pr} {iy + ih * 0.38 - pr * 1.2} {px} {iy + ih * 0.38 - pr} Q{px + pr} {iy + ih * 0.38 - pr * 1.2} {px + pr * 0.9} {iy + ih * 0.3} Q{px} {iy + ih * 0.28} {px - pr} {iy + ih * 0.38} Z", "#4a2a1a")
    out += circle(px - pr * 0.8, iy + ih * 0.24, pr * 0.45, "#4a2a1a")
    out += circle(px + pr * 0.35, iy + ih * 0.36, max(1, pr * 0.1), "#2a1a10")
    # the brass telescope on its tripod, aimed at a bright star
    tx, ty = ix + iw * 0.72, iy + ih * 0.62
    out += line(tx, ty, tx - iw * 0.08, iy + ih, "#3a2a1a", max(2, h * 0.02)) + line(tx, ty, tx + iw * 0.08, iy + ih, "#3a2a1a", max(2, h * 0.02))
    out += group(rect(tx - iw * 0.14, ty - ih * 0.08, iw * 0.3, ih * 0.13, defs.vgrad("#f2d98a", "#9a7428"), "#6e4f16", max(1, h * 0.01), 3),
                 f"rotate(-32 {tx} {ty})")
    out += poly(star_points(ix + iw * 0.9, iy + ih * 0.16, ih * 0.09, ih * 0.035, 4), "#fff8d0")
    return out


@draws("portrait")
def portrait(o, pal, defs):
    return portrait_picture(defs, o.x, o.y, o.w, o.h)


@draws("mantel_key")
def mantel_key(o, pal, defs):
    """The brass key lying on the mantel shelf, seen from across the room."""
    x, y, w, h = o.x, o.y, o.w, o.h
    out = ellipse(x + w * 0.55, y + h * 0.72, w * 0.42, h * 0.12, "#000", extra=op(0.3))
    out += item("brass_key", x + w * 0.1, y + h * 0.3, w * 0.8, h * 0.45, "", pal, defs, f"rotate(-6 {x + w / 2} {y + h / 2})")
    out += circle(x + w * 0.25, y + h * 0.35, 6, "#fff8d0", extra=op(0.8))
    return out


def armchair_body(defs, x, y, w, h, big):
    leather = "#7a3a2a"
    hi, lo = shade(leather, 1.25), shade(leather, 0.78)
    ol = shade(leather, 0.5)
    sw = max(3, w * 0.006)
    out = ""
    # the back with a button-tufted rounded top
    out += path(f"M{x + w * 0.14} {y + h * 0.62} L{x + w * 0.14} {y + h * 0.16} Q{x + w * 0.5} {y - h * 0.04} {x + w * 0.86} {y + h * 0.16} L{x + w * 0.86} {y + h * 0.62} Z",
                defs.vgrad(hi, lo), ol, sw)
    # button tufting in a diamond pattern
    pts = []
    for r in range(3):
        for c in range(4 - r % 2):
            pts.append((x + w * (0.26 + (c + 0.5 * (r % 2)) * 0.16), y + h * (0.2 + r * 0.12)))
    if big:
        for (ax, ay) in pts:
            for (bx, by) in pts:
                if 0 < bx - ax < w * 0.1 and abs(by - ay) > 1 and abs(by - ay) < h * 0.13:
                    out += line(ax, ay, bx, by, shade(leather, 0.6), 3, sop(0.6))
                    out += line(bx, by, ax + (bx - ax) * 2, ay, shade(leather, 0.6), 3, sop(0.6)) if ax + (bx - ax) * 2 < x + w * 0.8 else ""
    for (bx, by) in pts:
        out += circle(bx, by, max(3, w * 0.012), shade(leather, 0.55))
    # the seat cushion and its front
    out += rect(x + w * 0.16, y + h * 0.56, w * 0.68, h * 0.18, defs.vgrad(shade(leather, 1.15), shade(leather, 0.9)), ol, sw, w * 0.04)
    out += rect(x + w * 0.14, y + h * 0.72, w * 0.72, h * 0.18, defs.vgrad(shade(leather, 0.95), shade(leather, 0.7)), ol, sw, w * 0.02)
    # rolled arms
    for ax, s in ((x, 1), (x + w * 0.82, -1)):
        out += rect(ax, y + h * 0.42, w * 0.18, h * 0.48, defs.hgrad(hi if s > 0 else shade(leather, 1.05), lo), ol, sw, w * 0.03)
        out += ellipse(ax + w * 0.09, y + h * 0.43, w * 0.1, h * 0.05, defs.vgrad(shade(leather, 1.35), leather), ol, sw)
        if big:
            out += circle(ax + w * 0.09, y + h * 0.43, w * 0.03, "none", shade(leather, 0.6), 3)
    # short turned feet
    for fx in (x + w * 0.08, x + w * 0.86):
        out += rect(fx, y + h * 0.9, w * 0.06, h * 0.08, "#3a2416", "#1c120a", 3, 4)
    out += path(f"M{x + w * 0.18} {y + h * 0.19} Q{x + w * 0.3} {y + h * 0.09} {x + w * 0.48} {y + h * 0.085}", "none", "#fff", max(3, w * 0.01), sop(0.3))
    return out


@draws("armchair", "armchair_big")
def armchair(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    big = o.kind.endswith("_big")
    out = ""
    if big:  # the floor it stands on
        out += rect(0, y + h * 0.78, 1500, 1500 - y - h * 0.78, defs.vgrad(pal["floor_top"], pal["floor_bottom"]))
        out += rect(0, y + h * 0.74, 1500, h * 0.04, defs.vgrad(shade(pal["skirting"], 1.2), pal["skirting"]))
        for i in range(1, 9):
            out += line(i * 170, y + h * 0.78, 750 + (i * 170 - 750) * 1.6, 1500, shade(pal["floor_bottom"], 0.8), 5, sop(0.5))
    out += floor_shadow(x, y + h * 0.97, w * 1.04, h * 0.05, 0.4)
    out += armchair_body(defs, x, y, w, h, big)
    return out


@draws("newspaper")
def newspaper(o, pal, defs):
    """A folded newspaper: its front picture shows a fuse and a lightning bolt."""
    x, y, w, h = o.x, o.y, o.w, o.h
    ink = "#2a2a2a"
    cx, cy = x + w / 2, y + h / 2
    body = rect(x + 12, y + 16, w, h, "#000", extra=op(0.3))
    body += rect(x, y, w, h, defs.vgrad("#f2ecdc", "#ddd4c0"), "#a89c84", 3, 4)
    body += line(x + w * 0.5, y + 4, x + w * 0.5, y + h - 4, "#b8ae98", 3)  # the fold
    body += rect(x + w * 0.5, y, w * 0.5, h, "#000", extra=op(0.05))
    # the masthead, as a thick bar, and a rule
    body += line(x + w * 0.06, y + h * 0.1, x + w * 0.46, y + h * 0.1, ink, h * 0.06)
    body += line(x + w * 0.05, y + h * 0.18, x + w * 0.95, y + h * 0.18, ink, 3)
    # the picture: a fuse with a lightning bolt
    px, py, pw, ph = x + w * 0.06, y + h * 0.24, w * 0.4, h * 0.56
    body += rect(px, py, pw, ph, "#e8e0cc", ink, 3)
    fx, fy, fw, fh = px + pw * 0.12, py + ph * 0.38, pw * 0.76, ph * 0.26
    body += rect(fx + fw * 0.18, fy, fw * 0.64, fh, "#f8f4ea", ink, 4, 6)
    body += line(fx + fw * 0.18, fy + fh / 2, fx + fw * 0.82, fy + fh / 2, ink, 3)
    for ex in (fx, fx + fw * 0.82):
        body += rect(ex, fy - fh * 0.1, fw * 0.18, fh * 1.2, "#9a9a9a", ink, 4, 4)
    bx, by = px + pw * 0.55, py + ph * 0.05
    body += poly([(bx, by), (bx - pw * 0.14, by + ph * 0.32), (bx - pw * 0.02, by + ph * 0.3), (bx - pw * 0.1, by + ph * 0.6),
                  (bx + pw * 0.14, by + ph * 0.22), (bx + pw * 0.02, by + ph * 0.24), (bx + pw * 0.1, by)], "#f0c020", ink, 3)
    # columns of print
    for i in range(9):
        body += scribble(x + w * 0.06, y + h * (0.86 + i * 0.1) if i < 1 else y + h * 0.86, w * 0.4, ink, 3, 3, 14, 0.6) if i == 0 else ""
    for col in range(2):
        for i in range(9):
            body += scribble(x + w * (0.54 + col * 0.22), y + h * (0.26 + i * 0.075), w * 0.18, ink, 3, 3, 14, 0.6)
    body += line(x + w * 0.54, y + h * 0.9, x + w * 0.94, y + h * 0.9, ink, 3, sop(0.6))
    return group(body, f"rotate(-5 {cx} {cy})")


# ---------------------------------------------------------------------- west: green door and glass cabinet
GREEN = "#3f7a5a"
POTIONS = [("#f0cf4a", "star", 3), ("#4f86d8", "circle", 1), ("#d8433a", "triangle", 2)]  # left to right on the shelf
DECOY_DIALS = [("#d8433a", "triangle")] * 3  # as the dials stand before anyone turns them


def sconce(defs, cx, cy):
    """A brass wall lamp with a lit frosted shade, between the green door and the cabinet."""
    out = glow(defs, cx, cy, 150, 170, "#fff1b0", 0.45)
    out += ellipse(cx, cy + 110, 26, 12, BRASS, "#6e4f16", 3)
    out += rect(cx - 6, cy + 30, 12, 80, BRASS, "#6e4f16", 2)
    out += path(f"M{cx} {cy + 80} q50 0 50 -60", "none", BRASS, 8)
    out += path(f"M{cx + 22} {cy - 40} L{cx + 78} {cy - 40} L{cx + 90} {cy + 20} L{cx + 10} {cy + 20} Z", defs.vgrad("#fff8e0", "#f0d8a0"), "#b8966a", 3)
    return out


@draws("green_door")
def green_door(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    out = study_wall_trim(defs, pal)
    out += sconce(defs, 800, 300)
    out += rect(x + w * 0.1, y + h - 4, w * 0.9, 20, "#000", extra=op(0.2))
    body, (ix, iy, iw, ih) = door_body(defs, pal, x, y, w, h, GREEN)
    out += body
    # the brass lock box with its three coloured dials, and the knob below it
    bw, bh = iw * 0.5, ih * 0.12
    bx, by = ix + iw * 0.46, iy + ih * 0.44
    out += rect(bx + 6, by + 8, bw, bh, "#000", rx=8, extra=op(0.3))
    out += rect(bx, by, bw, bh, defs.vgrad("#ecd08a", "#a8802e"), "#6e4f16", 4, 8)
    d = bw * 0.24
    for i, (c, k) in enumerate(DECOY_DIALS):
        dx = bx + bw * 0.06 + i * (d + bw * 0.07)
        out += rect(dx, by + bh * 0.2, d, d, "#2e221a", "#1a120c", 3, 5)
        out += shape(k, dx + d / 2, by + bh * 0.2 + d / 2, d * 0.34, c, "#120c08")
    out += knob(defs, ix + iw * 0.82, iy + ih * 0.62, 18, BRASS)
    out += rect(ix + iw * 0.82 - 14, iy + ih * 0.62 + 26, 28, 40, BRASS, "#6e4f16", 3, 6)
    out += rect(x - 10, y + h - 6, w + 20, 18, shade(pal["wood_dark"], 0.9), shade(pal["wood_dark"], 0.5), 3)
    return out


def bottle_pictogram(cx, cy, s, c, d):
    return (path(f"M{cx - s * 0.12 + d} {cy - s + d} L{cx + s * 0.12 + d} {cy - s + d} L{cx + s * 0.12 + d} {cy - s * 0.5 + d} "
                 f"Q{cx + s * 0.45 + d} {cy - s * 0.35 + d} {cx + s * 0.45 + d} {cy + d} L{cx + s * 0.45 + d} {cy + s * 0.6 + d} "
                 f"L{cx - s * 0.45 + d} {cy + s * 0.6 + d} L{cx - s * 0.45 + d} {cy + d} Q{cx - s * 0.45 + d} {cy - s * 0.35 + d} {cx - s * 0.12 + d} {cy - s * 0.5 + d} Z",
                 "none", c, 6)
            + rect(cx - s * 0.3 + d, cy - s * 0.05 + d, s * 0.6, s * 0.4, "none", c, 4, 3))


@draws("colour_lock_plate")
def colour_lock_plate(o, pal, defs):
    import world
    x, y, w, h = o.x, o.y, o.w, o.h
    lk = world.LOCKS[2]
    out = boards(defs, 0, 0, 1500, 1500, GREEN, 6, True, 6)
    out += rect(0, 0, 1500, 1500, defs.hgrad("#ffffff", "#000000"), extra=op(0.08))
    out += brass_plate(defs, x, y, w, h, 36)
    dark, light = "#5a3c0e", "#fff0b8"
    # three little bottles at the top: the lock asks for the bottles' colours
    for i in range(3):
        bx = x + w / 2 + (i - 1) * 110
        out += engraved(lambda c, d, bx=bx: bottle_pictogram(bx, y + 150, 80, c, d), dark, light)
    out += engraved(lambda c, d: line(x + w * 0.25 + d, y + 230 + d, x + w * 0.75 + d, y + 230 + d, c, 5), dark, light)
    # the numerals over the dials, and a recessed slot behind each dial and the check button
    s, g = lk["size"], lk["gap"]
    for i in range(3):
        dx = lk["x"] + i * (s + g)
        out += engraved(lambda c, d, dx=dx, i=i: roman(dx + s / 2 + d, lk["y"] - 110 + d, 70, i + 1, c, 12), dark, light)
        out += rect(dx - 12, lk["y"] - 12, s + 24, s + 24, "#3a2810", "#fff0b8", 4, 18, sop(0.6))
        out += rect(dx - 4, lk["y"] - 4, s + 8, s + 8, "#1a120c", rx=14)
    cx, cy = lk["check"]
    out += rect(cx - 12, cy - 12, 344, 174, "#3a2810", "#fff0b8", 4, 24, sop(0.6))
    out += rect(cx - 4, cy - 4, 328, 158, "#1a120c", rx=20)
    out += engraved(lambda c, d: line(x + 80 + d, y + 650 + d, x + w - 80 + d, y + 650 + d, c, 4), dark, light)
    return out


def workshop_beyond(defs, x, y, w, h):
    """The workshop seen through the green door: sage walls, plank floor, the workbench."""
    sage = "#a9c2b0"
    out = rect(x, y, w, h * 0.7, defs.vgrad(sage, "#7e9c88"))
    out += rect(x, y + h * 0.7, w, h * 0.3, defs.vgrad("#7a5a3e", "#4e3826"))
    for i in range(1, 6):
        out += line(x + w * i / 6, y + h * 0.72, x + w / 2 + (w * i / 6 - w / 2) * 1.8, y + h, "#3e2a1a", 4, sop(0.6))
    out += rect(x, y + h * 0.68, w, h * 0.03, "#4a5a4c")
    # the workbench with a vice and a few tools on a board above it
    bx, by, bw = x + w * 0.18, y + h * 0.5, w * 0.7
    out += rect(bx, by, bw, h * 0.05, defs.vgrad("#b8854f", "#8a5a30"), "#5c3f22", 4, 4)
    for lx in (bx + 20, bx + bw - 50):
        out += rect(lx, by + h * 0.05, 30, h * 0.17, "#6a4a2a", "#3c2a16", 3)
    out += rect(bx + bw * 0.7, by - h * 0.05, bw * 0.12, h * 0.05, "#7c868c", "#3c4448", 3, 4)
    out += rect(bx + bw * 0.1, y + h * 0.18, bw * 0.6, h * 0.22, "#8a6a44", "#5c3f22", 4, 4)
    for i in range(5):
        tx = bx + bw * (0.16 + i * 0.11)
        out += line(tx, y + h * 0.22, tx, y + h * 0.34, "#5a646a", 8) + circle(tx, y + h * 0.22, 10, "#8c969c")
    # it is dim in there
    out += rect(x, y, w, h, "#0e1a14", extra=op(0.3))
    return out


@draws("doorway_to_workshop")
def doorway_to_workshop(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    out = look_trim(defs, pal, 745, y + h, 1.4)
    out += rect(x - 30, y - 30, w + 60, h + 40, shade(pal["wood_dark"], 0.85), shade(pal["wood_dark"], 0.5), 6)
    ox, oy, ow, oh = x + 40, y + 40, w - 80, h - 40
    out += workshop_beyond(defs, ox, oy, ow, oh)
    out += rect(ox, oy, ow, oh, "none", "#1c120a", 8)
    if o.state == "opening":
        # the door a little open, its edge towards us; sage light through the gap
        gap = ow * 0.28
        pts = [(ox, oy), (ox + ow - gap, oy + 30), (ox + ow - gap, oy + oh + 40), (ox, oy + oh)]
        out += poly(pts, defs.hgrad(shade(GREEN, 1.05), shade(GREEN, 0.7)), shade(GREEN, 0.45), 6)
        for fy in (0.1, 0.55):
            out += poly([(ox + 60, oy + oh * fy + 20), (ox + ow - gap - 50, oy + oh * fy + 40), (ox + ow - gap - 50, oy + oh * (fy + 0.35) + 30), (ox + 60, oy + oh * (fy + 0.35))],
                        shade(GREEN, 0.85), shade(GREEN, 0.5), 4)
        out += rect(ox + ow - gap - 4, oy + 30, 30, oh + 10, shade(GREEN, 0.55))
        out += knob(defs, ox + ow - gap - 60, oy + oh * 0.55, 24, BRASS)
    else:
        # wide open: the door folded back against the left, the way through clear
        pts = [(ox, oy), (ox - 200, oy - 50), (ox - 200, oy + oh + 80), (ox, oy + oh)]
        out += poly(pts, defs.hgrad(shade(GREEN, 0.7), shade(GREEN, 1.05)), shade(GREEN, 0.45), 6)
        out += knob(defs, ox - 160, oy + oh * 0.52, 18, BRASS)
        out += poly([(ox, oy + oh), (ox + ow, oy + oh), (ox + ow + 120, 1500), (ox - 120, 1500)], "#c8e0c8", extra=op(0.12))
    out += rect(ox - 10, oy + oh - 6, ow + 20, 26, shade(pal["wood_dark"], 0.9), shade(pal["wood_dark"], 0.5), 4)
    return out


def bottle(defs, cx, base, bw, bh, colour, kind, numeral, big):
    """One potion bottle: coloured glass, a cork, a paper label with a shape and a numeral."""
    out = ellipse(cx + bw * 0.12, base, bw * 0.6, bh * 0.035, "#000", extra=op(0.35))
    top = base - bh
    neck_w = bw * 0.3
    body_top = top + bh * 0.3
    glass = defs.hgrad(shade(colour, 1.35), shade(colour, 0.72))
    ol = shade(colour, 0.45)
    sw = max(3, bw * 0.025)
    d = (f"M{cx - neck_w / 2} {top + bh * 0.06} L{cx + neck_w / 2} {top + bh * 0.06} L{cx + neck_w / 2} {body_top - bh * 0.02} "
         f"Q{cx + bw / 2} {body_top} {cx + bw / 2} {body_top + bh * 0.12} L{cx + bw / 2} {base - bh * 0.04} Q{cx + bw / 2} {base} {cx + bw / 2 - bh * 0.04} {base} "
         f"L{cx - bw / 2 + bh * 0.04} {base} Q{cx - bw / 2} {base} {cx - bw / 2} {base - bh * 0.04} L{cx - bw / 2} {body_top + bh * 0.12} "
         f"Q{cx - bw / 2} {body_top} {cx - neck_w / 2} {body_top - bh * 0.02} Z")
    out += path(d, glass, ol, sw)
    ly0 = body_top + bh * 0.1  # the potion inside, a little below the shoulders
    out += rect(cx - bw / 2 + sw, ly0, bw - 2 * sw, base - ly0 - bh * 0.02, shade(colour, 0.6), extra=op(0.35))
    out += line(cx - bw / 2 + sw, ly0, cx + bw / 2 - sw, ly0, shade(colour, 1.4), max(2, sw * 0.8), sop(0.8))
    out += rect(cx - neck_w * 0.6, top - bh * 0.02, neck_w * 1.2, bh * 0.1, defs.vgrad("#c89a6a", "#8a6440"), "#5a3e22", sw * 0.8, 4)
    out += line(cx - bw * 0.36, body_top + bh * 0.14, cx - bw * 0.36, base - bh * 0.1, "#fff", max(3, bw * 0.05), sop(0.45))
    # the label
    lw, lh = bw * 0.74, bh * 0.5
    lx, ly = cx - lw / 2, body_top + bh * 0.14
    out += rect(lx, ly, lw, lh, defs.vgrad("#fbf4e2", "#e8dcbc"), "#8a7450", max(2, sw * 0.7), 6)
    out += shape(kind, cx, ly + lh * 0.28, lh * 0.2, colour, "#2a1a10")
    out += roman(cx, ly + lh * 0.52, lh * 0.38, numeral, "#2a1a10", max(3, lh * 0.055))
    return out


@draws("potion_bottles")
def potion_bottles(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    out = ""
    slot = w / 3
    for i, (c, k, n) in enumerate(POTIONS):
        bh = h * (0.94, 1.0, 0.9)[i]
        out += bottle(defs, x + slot * (i + 0.5), y + h, slot * 0.7, bh, c, k, n, True)
    return out


def cabinet_interior(defs, pal, x, y, w, h, shelves, detail=True):
    """The inside of the glass cabinet: a dark back, side walls, shelf boards at the given heights."""
    wood = "#7a3e24"
    out = rect(x, y, w, h, defs.vgrad("#4a2a1a", "#2e1a10"))
    s = w * 0.06
    out += poly([(x, y), (x + s, y + s), (x + s, y + h - s), (x, y + h)], shade(wood, 0.8))
    out += poly([(x + w, y), (x + w - s, y + s), (x + w - s, y + h - s), (x + w, y + h)], shade(wood, 0.55))
    out += poly([(x, y), (x + w, y), (x + w - s, y + s), (x + s, y + s)], shade(wood, 0.5))
    for sy in shelves:
        out += poly([(x + s, sy - s * 0.9), (x + w - s, sy - s * 0.9), (x + w, sy), (x, sy)], defs.vgrad(shade(wood, 0.9), shade(wood, 1.15)))
        out += rect(x, sy, w, max(12, s * 0.4), defs.vgrad(shade(wood, 1.2), shade(wood, 0.8)), shade(wood, 0.5), 3)
        out += rect(x, sy + max(12, s * 0.4), w, s * 0.5, "#000", extra=op(0.3))
    return out


def cabinet_body(defs, pal, x, y, w, h, state, big):
    wood = "#7a3e24"
    out = ""
    sw = max(4, w * 0.008)
    # crown, carcass, plinth
    out += rect(x + w * 0.02, y + h * 0.07, w * 0.96, h * 0.86, defs.vgrad(shade(wood, 1.1), shade(wood, 0.85)), shade(wood, 0.5), sw, 4)
    out += rect(x, y, w, h * 0.07, defs.vgrad(shade(wood, 1.3), shade(wood, 0.9)), shade(wood, 0.5), sw, 6)
    out += line(x + 6, y + 6, x + w - 6, y + 6, "#fff", sw, sop(0.3))
    out += rect(x, y + h * 0.93, w, h * 0.07, defs.vgrad(shade(wood, 1.1), shade(wood, 0.75)), shade(wood, 0.5), sw, 4)
    ix, iy, iw, ih = x + w * 0.07, y + h * 0.1, w * 0.86, h * 0.8
    shelves = [iy + ih * 0.37, iy + ih * 0.75]
    out += cabinet_interior(defs, pal, ix, iy, iw, ih, shelves + [iy + ih], big)
    if state != "open":
        # what shows through the glass: the three bottles on the top shelf, something on the middle one
        slot = iw * 0.6 / 3
        for i, (c, k, n) in enumerate(POTIONS):
            bx = ix + iw * 0.2 + slot * (i + 0.5)
            bh = ih * 0.2 * (0.94, 1.0, 0.9)[i]
            out += rect(bx - slot * 0.3, shelves[0] - bh * 0.7, slot * 0.6, bh * 0.7, c, shade(c, 0.5), 2, 6)
            out += rect(bx - slot * 0.08, shelves[0] - bh, slot * 0.16, bh * 0.32, c, shade(c, 0.5), 2)
        if state != "emptied":  # the oil can, until it is taken
            out += rect(ix + iw * 0.3, shelves[1] - ih * 0.12, iw * 0.22, ih * 0.12, "#8c969c", "#3c4448", 2, 8)
        # two glass doors in wooden frames
        dw = iw / 2
        for i in range(2):
            dx = ix + i * dw
            out += rect(dx, iy, dw, ih, "none", shade(wood, 0.85), w * 0.035)
            out += rect(dx, iy, dw, ih, GLASS, extra=op(0.18))
            out += poly([(dx + dw * 0.55, iy + 10), (dx + dw * 0.8, iy + 10), (dx + dw * 0.25, iy + ih - 10), (dx + dw * 0.05, iy + ih - 10)], "#fff", extra=op(0.14))
            out += line(dx + w * 0.02, iy + ih * 0.5, dx + dw - w * 0.02, iy + ih * 0.5, shade(wood, 0.85), w * 0.018)
            out += rect(dx - w * 0.012, iy - w * 0.012, dw + w * 0.024, ih + w * 0.024, "none", shade(wood, 0.5), sw)
        # the brass keyhole on the right door
        kx, ky = x + w * 0.8444, y + h * 0.5697
        out += rect(kx - w * 0.036, ky - h * 0.05, w * 0.072, h * 0.1, defs.vgrad("#ecd08a", "#a8802e"), "#6e4f16", max(2, sw * 0.7), w * 0.02)
        out += keyhole(kx, ky - h * 0.012, w * 0.012)
        out += knob(defs, ix + dw - w * 0.045, iy + ih * 0.42, max(5, w * 0.018), BRASS)
        out += knob(defs, ix + dw + w * 0.045, iy + ih * 0.42, max(5, w * 0.018), BRASS)
    else:
        # both doors swung wide, hinged on the outer edges
        for side in (-1, 1):
            hx = ix if side < 0 else ix + iw
            fx = hx + side * w * 0.2
            pts = [(hx, iy), (fx, iy - h * 0.04), (fx, iy + ih + h * 0.04), (hx, iy + ih)]
            out += poly(pts, GLASS, shade(wood, 0.5), sw, op(0.35))
            out += poly(pts, "none", shade(wood, 0.85), w * 0.03)
            out += line((hx + fx) / 2, iy + ih * 0.5 - h * 0.005, (hx + fx) / 2, iy + ih * 0.5 + h * 0.005, shade(wood, 0.85), w * 0.015)
            out += line(hx + side * w * 0.03, iy + ih * 0.5, fx - side * w * 0.01, iy + ih * 0.5, shade(wood, 0.85), w * 0.015)
    return out


@draws("glass_cabinet", "glass_cabinet_big")
def glass_cabinet(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    big = o.kind.endswith("_big")
    out = ""
    if big:  # the dado behind it and its floor
        out += look_trim(defs, pal, y + h * 440 / 840, y + h * 0.94, 1.45)
    out += floor_shadow(x, y + h, w * 1.04, max(20, h * 0.03), 0.4)
    out += cabinet_body(defs, pal, x, y, w, h, o.state, big)
    return out


@draws("key_in_cabinet")
def key_in_cabinet(o, pal, defs):
    return key_turned(o, pal, defs, "brass_key", (8, 24, 30, 12))


@draws("cabinet_inside")
def cabinet_inside(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    out = cabinet_interior(defs, pal, x, y, w, h, [y + h * 0.335, y + h * 0.81, y + h - 12])
    # small things on the shelves (the bottles and the oil can are laid on separately)
    jx, jy = x + w * 0.78, y + h * 0.81
    out += rect(jx - 50, jy - 130, 100, 130, defs.hgrad("#d8e8e0", "#9ab8b0"), "#5a7a70", 4, 14)
    out += rect(jx - 56, jy - 150, 112, 26, "#8a5a3a", "#4a2a1a", 3, 6)
    out += rect(x + w * 0.15, y + h - 80, 220, 60, defs.vgrad("#9a3a2e", "#6a2018"), "#3a1008", 4, 6)
    out += rect(x + w * 0.6, y + h - 70, 160, 50, defs.vgrad("#3f7a5a", "#24503a"), "#14301e", 4, 6)
    return out


@draws("cabinet_shelves")
def cabinet_shelves(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    out = cabinet_interior(defs, pal, x, y, w, h, [540, 1040])
    # the tops of the boxes on the bottom shelf, as in the cabinet seen whole
    out += rect(x + w * 0.2, 1185, 300, 70, defs.vgrad("#9a3a2e", "#6a2018"), "#3a1008", 4, 6)
    out += rect(x + w * 0.62, 1200, 220, 55, defs.vgrad("#3f7a5a", "#24503a"), "#14301e", 4, 6)
    # the cabinet's frame around the close look
    out += rect(x - 30, y - 30, w + 60, h + 60, "none", "#7a3e24", 60)
    out += rect(x - 60, y - 60, w + 120, h + 120, "none", "#4a2414", 6)
    jx = x + w * 0.85
    out += rect(jx - 60, 1040 - 170, 120, 170, defs.hgrad("#d8e8e0", "#9ab8b0"), "#5a7a70", 4, 16)
    out += rect(jx - 66, 1040 - 196, 132, 32, "#8a5a3a", "#4a2a1a", 3, 6)
    return out
