"""The study's doors and windows: the front door with its lock, plaque and key, the green door, the windows."""
from draw import circle, draws, ellipse, knob, line, path, poly, rect, shade, shape
from .study_common import (BRASS, GOLD, MOON, NIGHT_BOTTOM, NIGHT_TOP, boards, brass_plate, engraved, glow,
                           grain, key_turned, keyhole, look_trim, op, roman, sop, study_wall_trim, sun)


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


@draws("key_in_door")
def key_in_door(o, pal, defs):
    k = o.w / 120  # the lock's closer look draws it 120 wide; the wall, smaller
    return key_turned(o, pal, defs, "gold_key", (10 * k, 30 * k, 40 * k, 16 * k))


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
    wood = "#f0e6d0"
    fw = w * 0.06
    out += rect(x + 16, y + 20, w, h, "#000", extra=op(0.22))
    out += rect(x, y, w, h, defs.vgrad(shade(wood, 1.05), shade(wood, 0.8)), shade(wood, 0.5), 6, 4)
    ix, iy, iw, ih = x + fw, y + fw, w - 2 * fw, h - 2 * fw - h * 0.04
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


# ---------------------------------------------------------------------- west: green door and glass cabinet
GREEN = "#3f7a5a"
DECOY_DIALS = [("#d8433a", "triangle")] * 3  # as the dials stand before anyone turns them


def green_leaf(defs, quad, face):
    """The green door's leaf swung on its hinges, drawn into quad = (hinge top, hinge bottom, free
    top, free bottom): its six raised panels as on the wall, the knob near the free edge and, on
    the study's face, the brass box of the colour lock above it."""
    (htx, hty), (hbx, hby), (ftx, fty), (fbx, fby) = quad

    def at(u, v):
        ax, ay = htx + (hbx - htx) * v, hty + (hby - hty) * v
        bx, by = ftx + (fbx - ftx) * v, fty + (fby - fty) * v
        return ax + (bx - ax) * u, ay + (by - ay) * u

    def patch(u0, v0, u1, v1):
        return [at(u0, v0), at(u1, v0), at(u1, v1), at(u0, v1)]

    width = abs(ftx - htx)
    sw = max(3, width * 0.008)
    lit = face == "study"
    out = poly(patch(0, 0, 1, 1), defs.hgrad(shade(GREEN, 1.05 if lit else 0.7), shade(GREEN, 0.75 if lit else 1.0)), shade(GREEN, 0.45), sw)
    ph = (1 - 4 * 0.06) / 3
    for r in range(3):
        v0 = 0.06 + r * (ph + 0.06)
        for u0 in (0.12, 0.56):
            out += poly(patch(u0, v0, u0 + 0.32, v0 + ph), shade(GREEN, 0.78), shade(GREEN, 0.5), sw * 0.7)
            out += poly(patch(u0 + 0.04, v0 + ph * 0.1, u0 + 0.28, v0 + ph * 0.9), shade(GREEN, 0.95), shade(GREEN, 0.6), sw * 0.5)
    if lit:
        # the brass box; the leaf swings only once the lock opened, so its dials show the colours
        # it opened on
        import world
        opened_on = [world.COLOURS[v % 10][1:] for v in world.LOCKS[2]["combination"]]
        out += poly(patch(0.46, 0.44, 0.96, 0.56), defs.vgrad("#ecd08a", "#a8802e"), "#6e4f16", sw)
        for i, (c, k) in enumerate(opened_on):
            u = 0.49 + i * 0.155
            out += poly(patch(u, 0.455, u + 0.12, 0.54), "#2e221a", "#1a120c", sw * 0.6)
            cx, cy = at(u + 0.06, 0.4975)
            out += shape(k, cx, cy, width * 0.035, c, "#120c08")
    kx, ky = at(0.82, 0.62)
    out += knob(defs, kx, ky, max(8, width * 0.045), BRASS)
    # the leaf's thickness along its free edge
    out += line(ftx, fty, fbx, fby, shade(GREEN, 0.4), max(4, width * 0.03))
    return out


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
    k = w / 900  # the closer look's scale; the wall draws the same doorway smaller, on its own trim
    out = look_trim(defs, pal, 745, y + h, 1.4) if k > 0.9 else ""
    out += rect(x - 30 * k, y - 30 * k, w + 60 * k, h + 40 * k, shade(pal["wood_dark"], 0.85), shade(pal["wood_dark"], 0.5), 6)
    ox, oy, ow, oh = x + 40 * k, y + 40 * k, w - 80 * k, h - 40 * k
    out += workshop_beyond(defs, ox, oy, ow, oh)
    out += rect(ox, oy, ow, oh, "none", "#1c120a", 8)
    if o.state == "opening":
        # the door a little open, swinging towards us on its hinges at the left; sage light
        # through the gap at its free edge
        gap = ow * 0.28
        out += green_leaf(defs, ((ox, oy), (ox, oy + oh), (ox + ow - gap, oy + 30 * k), (ox + ow - gap, oy + oh + 40 * k)), "study")
    else:
        # wide open: the door swung back past the jamb on the left, its workshop face towards us,
        # the way through clear
        out += green_leaf(defs, ((ox, oy), (ox, oy + oh), (ox - ow * 0.24, oy - 50 * k), (ox - ow * 0.24, oy + oh + 80 * k)), "workshop")
        out += poly([(ox, oy + oh), (ox + ow, oy + oh), (ox + ow + 120 * k, y + h + 200 * k), (ox - 120 * k, y + h + 200 * k)], "#c8e0c8", extra=op(0.12))
    out += rect(ox - 10, oy + oh - 6, ow + 20, 26, shade(pal["wood_dark"], 0.9), shade(pal["wood_dark"], 0.5), 4)
    return out
