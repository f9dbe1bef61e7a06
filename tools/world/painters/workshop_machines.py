"""The workshop's machines: oil barrel, fuse box and lever, water tank, strongbox."""
from draw import box, circle, draws, ellipse, group, line, path, poly, rect, shade, shadow, star_points
from .workshop_common import (BRASS, IRON, OIL, RUST, STEEL, bolt_head, coin, drop, fitted, floor_strip, item,
                              op, room_shell, sop, wainscot)


def pipe_run(defs, x, y, w, h, colour="#6d7a74"):
    """A thin service pipe along the wall (with brackets)."""
    horiz = w > h
    g = defs.vgrad(shade(colour, 1.25), shade(colour, 0.75)) if horiz else defs.hgrad(shade(colour, 1.25), shade(colour, 0.75))
    out = rect(x, y, w, h, g, shade(colour, 0.5), 3, min(w, h) / 2)
    n = int((w if horiz else h) / 260)
    for i in range(1, n + 1):
        if horiz:
            bx = x + i * w / (n + 1)
            out += rect(bx - 8, y - 6, 16, h + 12, shade(colour, 0.6), rx=3)
        else:
            by = y + i * h / (n + 1)
            out += rect(x - 6, by - 8, w + 12, 16, shade(colour, 0.6), rx=3)
    return out


# ---------------------------------------------------------------------- the oil barrel
BARREL = (300, 100, 900, 1150)
WALL_BARREL = (880, 560, 380, 500)
SPOUT = (780, 836)        # the spout's mouth in the barrel's closer look


def barrel_art(defs, pal, state, wall=False):
    wood, dark = pal["wood"], pal["wood_dark"]
    out = shadow(320, 1242, 860, 30, 0.35)
    # the stand: two legs, a top frame, a low shelf where the can stands
    for lx in (340, 1110):
        out += box(defs, lx, 760, 50, 490, dark, 6, 5)
    out += box(defs, 320, 1160, 860, 36, dark, 6, 5, light=False)
    out += box(defs, 320, 760, 860, 50, shade(dark, 1.2), 6, 5)
    # the barrel: bulging staves, iron hoops
    out += path("M420 120 C360 300 360 620 420 780 L1080 780 C1140 620 1140 300 1080 120 Z",
                defs.hgrad(shade(wood, 1.15), shade(wood, 0.7)), shade(wood, 0.45), 7)
    for sx in (520, 620, 720, 820, 920, 1000):
        bend = (sx - 750) * 0.08
        out += path(f"M{sx} 124 C{sx + bend} 300 {sx + bend} 600 {sx} 776", "none", shade(wood, 0.6), 4)
    for hy, bulge in ((170, 20), (330, 40), (590, 40), (730, 20)):
        out += path(f"M{420 - bulge} {hy} L{1080 + bulge} {hy}", "none", shade(IRON, 0.9), 26)
        out += path(f"M{420 - bulge} {hy - 8} L{1080 + bulge} {hy - 8}", "none", shade(IRON, 1.5), 5, sop(0.6))
        for rx_ in (430 - bulge * 0.6, 1070 + bulge * 0.6):
            out += circle(rx_, hy, 6, shade(IRON, 0.6))
    out += ellipse(750, 122, 330, 26, shade(wood, 0.8), shade(wood, 0.45), 6)
    out += path("M470 260 C450 400 450 520 470 640", "none", "#fff", 14, sop(0.22))
    out += ellipse(680, 460, 80, 40, OIL, extra=op(0.12))
    # the brass tap on the front
    sx, sy = SPOUT
    out += rect(sx - 70, sy - 230, 140, 90, defs.vgrad(shade(BRASS, 1.2), shade(BRASS, 0.6)), shade(BRASS, 0.4), 6, 20)
    out += rect(sx - 14, sy - 290, 28, 70, shade(BRASS, 0.8), shade(BRASS, 0.4), 4)
    out += rect(sx - 70, sy - 306, 140, 30, defs.vgrad(shade(BRASS, 1.3), shade(BRASS, 0.7)), shade(BRASS, 0.4), 5, 14)
    out += rect(sx - 30, sy - 150, 60, 150, defs.hgrad(shade(BRASS, 1.3), shade(BRASS, 0.6)), shade(BRASS, 0.4), 6, 8)
    out += ellipse(sx, sy, 30, 10, "#1a1208", shade(BRASS, 0.4), 4)
    out += line(sx - 40, sy - 210, sx + 30, sy - 210, "#fff", 7, sop(0.45))
    if state == "dripping":
        out += drop(sx, sy + 52, 26)
        out += path(f"M{sx - 30} {sy - 4} q30 14 60 0", "none", OIL, 8)
    elif state == "corked":
        out += cork_art(defs)
    return out


def cork_art(defs):
    sx, sy = SPOUT
    return (path(f"M{sx - 26} {sy - 6} L{sx + 26} {sy - 6} L{sx + 34} {sy + 60} L{sx - 34} {sy + 60} Z",
                 defs.vgrad("#d8a868", "#9a6a34"), "#6a4420", 5)
            + ellipse(sx, sy + 60, 34, 10, "#c08850", "#6a4420", 4)
            + circle(sx - 10, sy + 26, 4, "#6a4420") + circle(sx + 12, sy + 40, 4, "#6a4420"))


@draws("oil_barrel", "barrel_big")
def oil_barrel(o, pal, defs):
    ground = floor_strip(defs, pal, 1220) if o.kind == "barrel_big" else ""
    return ground + fitted(o, *BARREL, barrel_art(defs, pal, o.state or "open", o.kind == "oil_barrel"))


@draws("barrel_cork")
def barrel_cork(o, pal, defs):
    from world import O
    return fitted(O("oil_barrel", *WALL_BARREL), *BARREL, cork_art(defs))


@draws("barrel_can")
def barrel_can(o, pal, defs):
    """The uncorked spout on the wall's barrel as its closer looks show it: oil dripping, and
    ("can") the oil can standing full under it until it is taken."""
    from world import O
    sx, sy = SPOUT
    body = drop(sx, sy + 52, 26) + path(f"M{sx - 30} {sy - 4} q30 14 60 0", "none", OIL, 8)
    if o.state == "can":
        body += item("oil_can", 620, 860, 300, 300, "full", pal, defs)
    return fitted(O("oil_barrel", *WALL_BARREL), *BARREL, body)


# ---------------------------------------------------------------------- the fuse box
FUSE_BOX = (300, 100, 900, 1150)
SOCKET = (560, 420, 380, 260)
LEVER = (540, 760, 420, 360)


def socket_art(defs, r):
    x, y, w, h = r
    out = rect(x + 20, y + 30, w - 40, h - 60, "#000", rx=20, extra=op(0.3))
    out += rect(x + 14, y + 20, w - 28, h - 56, defs.vgrad("#f4f0e6", "#c8c2b4"), "#8a8478", 6, 22)
    out += rect(x + 70, y + 80, w - 140, h - 170, "#5a564e", "#3a3630", 4, 12)
    for cx in (x + 70, x + w - 70):
        out += rect(cx - 28, y + 58, 56, h - 126, defs.vgrad(shade(BRASS, 1.25), shade(BRASS, 0.65)), shade(BRASS, 0.4), 5, 8)
        out += rect(cx - 10, y + 70, 20, h - 150, "#3a2a10", rx=6)
        out += circle(cx, y + h - 50, 9, "#6a6a66")
    out += line(x + 40, y + 34, x + w * 0.5, y + 34, "#fff", 6, sop(0.6))
    return out


def lever_art(defs, r, up, base=True):
    x, y, w, h = r
    cx = x + w / 2
    out = ""
    if base:
        out += rect(x + 40, y + 10, w - 80, h - 20, defs.vgrad("#3e4442", "#2a2e2c"), "#1a1c1a", 6, 14)
        for sx, sy in ((x + 62, y + 32), (x + w - 62, y + 32), (x + 62, y + h - 32), (x + w - 62, y + h - 32)):
            out += circle(sx, sy, 8, "#8a8e8a")
    py = y + h / 2
    # contacts above (live) and below (rest)
    for k in (-1, 1):
        out += rect(cx + k * 60 - 16, y + 40, 32, 50, BRASS, shade(BRASS, 0.4), 4, 4)
        out += rect(cx + k * 60 - 16, y + h - 90, 32, 50, shade(BRASS, 0.7), shade(BRASS, 0.4), 4, 4)
    ey = y + 60 if up else y + h - 60
    for k in (-1, 1):
        out += line(cx + k * 60, py, cx + k * 60, ey, "#000", 22, sop(0.25))
        out += line(cx + k * 60, py, cx + k * 60, ey, "#d0d6d8", 18)
        out += line(cx + k * 60 - 4, py, cx + k * 60 - 4, ey, "#fff", 4, sop(0.6))
        out += circle(cx + k * 60, py, 18, defs.vgrad(shade(BRASS, 1.2), shade(BRASS, 0.6)), shade(BRASS, 0.4), 4)
    hy = ey - 26 if up else ey + 26
    out += rect(cx - 110, hy - 26, 220, 52, defs.vgrad("#ff5a42", "#a8180e"), "#5a0a06", 6, 22)
    out += line(cx - 90, hy - 12, cx + 40, hy - 12, "#fff", 6, sop(0.5))
    if up:
        out += circle(x + w - 60, y + h / 2, 18, "#ffd84a", "#8a6a10", 4) + circle(x + w - 60, y + h / 2, 34, "#ffd84a", extra=op(0.3))
    else:
        out += circle(x + w - 60, y + h / 2, 18, "#4a3a20", "#2a2010", 4)
    return out


def fuse_box_art(defs, pal, state):
    """The fuse box, its door open. Its closer looks lay the fuse and the lever on as pictures of
    their own; the wall's box draws them in itself (see fuse_box)."""
    grey = "#8c969c"
    # it hangs on the wall: its shadow falls on the wall, down and to the right
    out = rect(478, 172, 580, 1080, "#000", rx=18, extra=op(0.2))
    out += rect(600, 100, 40, 70, "#2a2a28") + rect(860, 100, 40, 70, "#2a2a28")
    out += box(defs, 460, 150, 580, 1080, grey, 16, 7)
    out += rect(500, 190, 500, 1000, defs.vgrad("#5f686c", "#4a5256"), "#33393c", 5, 10)
    # the door, swung open to the right, its inside showing a lightning sign
    out += path("M1040 170 L1190 230 L1190 1160 L1040 1210 Z", defs.hgrad(shade(grey, 0.85), shade(grey, 1.1)), shade(grey, 0.5), 6)
    out += poly([(1115, 520), (1168, 620), (1062, 620)], "#f0c830", "#2a2a28", 5)
    out += path("M1120 540 L1102 584 L1122 584 L1108 612", "none", "#2a2a28", 6)
    out += rect(1040, 300, 16, 80, "#4a4e50") + rect(1040, 1000, 16, 80, "#4a4e50")
    out += socket_art(defs, SOCKET)
    if state in ("empty", ""):
        out += lever_art(defs, LEVER, False)
    else:
        out += rect(LEVER[0] + 40, LEVER[1] + 10, LEVER[2] - 80, LEVER[3] - 20, "#2a2e2c", rx=14)
    out += line(530, 300, 530, 1120, "#2a2e2c", 10) + line(970, 300, 970, 1120, "#2a2e2c", 10)
    return out


@draws("fuse_box", "fuse_box_big")
def fuse_box(o, pal, defs):
    if o.kind == "fuse_box" and o.state in ("fused", "on", "pulled"):
        # on the wall the box is whole, as its closer looks show it with their fuse and lever:
        # the fuse in its socket ("fused", "on"), the lever up once the power is on ("on", "pulled")
        art = fuse_box_art(defs, pal, "fused") + lever_art(defs, LEVER, o.state != "fused")
        if o.state != "pulled":
            x, y, w, h = SOCKET
            art += item("fuse", x + 40, y + 40, w - 80, h - 110, "side", pal, defs)
        return room_shell(defs, pal) + fitted(o, *FUSE_BOX, art)
    body = fitted(o, *FUSE_BOX, fuse_box_art(defs, pal, o.state))
    if o.kind == "fuse_box":
        return room_shell(defs, pal) + body
    return wainscot(defs, pal, 1170, 1500) + body   # it hangs just above the dado rail


@draws("fuse_socket")
def fuse_socket(o, pal, defs):
    return socket_art(defs, (o.x, o.y, o.w, o.h))


@draws("fuse_in_socket")
def fuse_in_socket(o, pal, defs):
    return socket_art(defs, (o.x, o.y, o.w, o.h)) + item("fuse", o.x + 40, o.y + 40, o.w - 80, o.h - 110, "side", pal, defs)


@draws("main_lever")
def main_lever(o, pal, defs):
    return lever_art(defs, (o.x, o.y, o.w, o.h), o.state == "up")


# ---------------------------------------------------------------------- the water tank
TANK = "#b87442"          # a copper tank, warm against the green walls


def tank_body(defs, x, y, w, h):
    out = shadow(x, y + h, w, max(16, w * 0.06), 0.32)
    for lx in (x + w * 0.12, x + w * 0.78):
        out += rect(lx, y + h * 0.88, w * 0.1, h * 0.12, IRON, shade(IRON, 0.5), 4)
    out += rect(x, y + h * 0.04, w, h * 0.86, defs.hgrad(shade(TANK, 1.3), shade(TANK, 0.6)), shade(TANK, 0.45), 7, w * 0.12)
    out += ellipse(x + w / 2, y + h * 0.05, w / 2, h * 0.04, shade(TANK, 1.15), shade(TANK, 0.45), 6)
    for k in range(4):
        by = y + h * (0.18 + 0.22 * k)
        out += rect(x - 4, by, w + 8, max(10, h * 0.018), shade(TANK, 0.7), shade(TANK, 0.45), 3, 4)
        for j in range(6):
            out += circle(x + w * (0.1 + 0.16 * j), by + h * 0.009, max(3, w * 0.012), shade(TANK, 1.4))
    out += rect(x + w * 0.08, y + h * 0.1, w * 0.06, h * 0.74, "#fff", rx=w * 0.03, extra=op(0.18))
    return out


def tank_opening(defs, x, y, w, h):
    out = rect(x, y, w, h, defs.vgrad("#0c1412", "#1a2a2a"), shade(TANK, 0.4), 6, 18)
    out += rect(x + w * 0.08, y + h * 0.62, w * 0.84, h * 0.3, defs.vgrad("#2a5a66", "#173840"), extra=op(0.9))
    out += path(f"M{x + w * 0.15} {y + h * 0.66} q{w * 0.1} -8 {w * 0.2} 0 t{w * 0.2} 0", "none", "#9ad0d8", 4, sop(0.6))
    return out


def tank_plate(defs, x, y, w, h):
    out = rect(x + 6, y + 10, w, h, "#000", rx=14, extra=op(0.3))
    out += rect(x, y, w, h, defs.vgrad("#a8b0ae", "#6a7472"), IRON, 6, 14)
    r = min(w, h) * 0.09
    for bx, by in ((x + w * 0.16, y + h * 0.15), (x + w * 0.84, y + h * 0.15), (x + w * 0.16, y + h * 0.85), (x + w * 0.84, y + h * 0.85)):
        out += bolt_head(defs, bx, by, r, True)
    out += rect(x + w * 0.3, y + h * 0.4, w * 0.4, h * 0.2, "none", shade("#8a9290", 0.6), 4, 6)
    out += line(x + w * 0.1, y + h * 0.06, x + w * 0.6, y + h * 0.06, "#fff", 5, sop(0.45))
    return out


@draws("water_tank")
def water_tank(o, pal, defs):
    out = pipe_run(defs, o.x + o.w * 0.45, 60, 30, o.y - 40)
    out += tank_body(defs, o.x, o.y, o.w, o.h)
    out += rect(o.x - 50, o.y + o.h * 0.7, 60, 26, "#6d7a74", shade("#6d7a74", 0.5), 3, 10)
    out += circle(o.x + o.w * 0.5, o.y + o.h * 0.14, 26, "#f0ece0", IRON, 5) + line(o.x + o.w * 0.5, o.y + o.h * 0.14, o.x + o.w * 0.5 + 14, o.y + o.h * 0.14 - 14, "#c0302a", 4)
    # behind the bolted plate: the opening with the purse of coins in it, as the tank's open look
    # draws them (its opening 470..1030 by 420..980), smaller
    out += tank_opening(defs, 1090, 660, 160, 160)
    k = 160 / 560
    out += group(item("coin_purse", 560, 560, 380, 300, "", pal, defs), f"translate({1090 - 470 * k:.1f} {660 - 420 * k:.1f}) scale({k:.4f})")
    return out


@draws("tank_plate_bolted")
def tank_plate_bolted(o, pal, defs):
    return tank_plate(defs, o.x + 4, o.y + 12, o.w - 12, o.h - 26)


# The tank on the south wall is 300 wide and 740 tall, its plate's middle 0.595 of the way down:
# the closer look keeps those proportions, the tank as wide as the view and cut above and below.
TANK_ON_WALL = (300, 740, 0.595)


@draws("tank_big")
def tank_big(o, pal, defs):
    ox, oy, ow, oh = 470, 420, 560, 560
    wall_w, wall_h, plate_at = TANK_ON_WALL
    th = 1000 * wall_h / wall_w
    out = tank_body(defs, 250, oy + oh / 2 - plate_at * th, 1000, th)
    if o.state == "bolted":
        out += tank_plate(defs, ox - 30, oy - 30, ow + 60, oh + 60)
    else:
        out += rect(ox - 30, oy - 30, ow + 60, oh + 60, shade(TANK, 0.75), shade(TANK, 0.45), 5, 18)
        for bx, by in ((ox - 10, oy - 10), (ox + ow + 10, oy - 10), (ox - 10, oy + oh + 10), (ox + ow + 10, oy + oh + 10)):
            out += circle(bx, by, 14, "#1a1e1e") + circle(bx, by, 20, "none", RUST, 4, sop(0.7))
        out += tank_opening(defs, ox, oy, ow, oh)
        out += rect(ox + 40, oy + oh * 0.55, ow - 80, 24, STEEL, IRON, 4, 4)
    return out


def strongbox_art(defs, x, y, w, h, side=0.0):
    col = "#4e5659"
    out = ""
    if side:
        sw = w * side
        out += poly([(x + w, y), (x + w + sw, y - sw * 0.45), (x + w + sw, y + h - sw * 0.45), (x + w, y + h)],
                    defs.vgrad(shade(col, 0.9), shade(col, 0.6)), shade(col, 0.45), 6)
        out += poly([(x, y), (x + sw, y - sw * 0.45), (x + w + sw, y - sw * 0.45), (x + w, y)], shade(col, 1.3), shade(col, 0.45), 6)
    out += box(defs, x, y, w, h, col, 10, 7)
    out += rect(x + w * 0.07, y + h * 0.07, w * 0.86, h * 0.86, "none", shade(col, 0.6), 5, 8)
    for rx_, ry_ in ((0.05, 0.05), (0.95, 0.05), (0.05, 0.95), (0.95, 0.95)):
        out += circle(x + w * rx_, y + h * ry_, max(4, w * 0.014), shade(col, 1.5))
    return out


STRONGBOX_AT = (700, 120, 480)   # where the crate's closer looks place it: x, y, width


@draws("strongbox")
def strongbox(o, pal, defs):
    # it stands on the floor behind the crate: its foot is hidden by the crate's back edge. Drawn
    # for the crate's closer looks and scaled from there wherever else it stands (the wall).
    # State "screen": only its keypad's screen, glowing as in its own closer look once it has
    # power (laid over the strongbox, which stands partly hidden behind the crate).
    x, y, w, h = 700, 230, 310, 332
    if o.state == "screen":
        out = rect(x + 64, y + 64, 182, 52, defs.rgrad("#7affb0", "#0c1410", 1.0), rx=5)
        out += rect(x + 64, y + 64, 182, 52, "#2ad07a", rx=5, extra=op(0.35))
    else:
        out = strongbox_art(defs, x, y, w, h, side=0.55)
        out += rect(x + 60, y + 60, 190, 60, "#12201a", "#0a0c0c", 4, 6)
        for i in range(4):
            out += rect(x + 40 + i * 60, y + 150, 48, 48, "#1a1e1e", "#0a0c0c", 3, 6)
        out += rect(x + 100, y + 240, 110, 40, "#1a1e1e", rx=6)
    ax, ay, aw = STRONGBOX_AT
    if (o.x, o.y, o.w) == (ax, ay, aw):
        return out
    k = o.w / aw
    return group(out, f"translate({o.x - ax * k:.2f} {o.y - ay * k:.2f}) scale({k:.4f})")


@draws("charge_port")
def charge_port(o, pal, defs):
    """A charging socket on the strongbox's side: a brass-rimmed hole and a lightning sign."""
    x, y, w, h = o.x, o.y, o.w, o.h
    out = poly([(x + 10, y + 34), (x + w - 10, y + 4), (x + w - 10, y + h - 34), (x + 10, y + h - 4)],
               defs.vgrad("#8a9296", "#5a6266"), "#2a2e30", 5)
    sx, sy = x + w * 0.64, y + h * 0.52
    out += ellipse(sx, sy, 30, 34, "#0a0c0c", BRASS, 6)
    out += circle(sx - 10, sy, 6, "#6a6e70") + circle(sx + 10, sy, 6, "#6a6e70")
    bx, by = x + w * 0.22, y + h * 0.26
    out += poly([(bx + 16, by), (bx - 6, by + 38), (bx + 8, by + 38), (bx - 2, by + 72), (bx + 26, by + 28), (bx + 12, by + 28), (bx + 24, by)],
                "#f0c830", "#6a5010", 3)
    return out


@draws("strongbox_big")
def strongbox_big(o, pal, defs):
    import world
    lk = world.LOCKS[1]
    col = "#4e5659"
    out = floor_strip(defs, pal, 1200) + shadow(280, 1236, 940, 30, 0.4)
    if o.state == "open":
        out += strongbox_art(defs, 280, 100, 940, 1130)
        out += rect(340, 160, 820, 1010, defs.vgrad("#1c2022", "#2e3436"), "#0a0c0c", 6, 8)
        out += rect(340, 940, 820, 30, shade(col, 1.1), shade(col, 0.5), 4)
        out += rect(340, 520, 820, 24, shade(col, 1.0), shade(col, 0.5), 4)
        out += poly([(280, 110), (190, 200), (190, 1130), (280, 1220)], defs.hgrad(shade(col, 0.8), shade(col, 1.1)), shade(col, 0.45), 6)
        for i in range(4):
            out += rect(206, 440 + i * 40, 50, 20, "#1a1e1e", rx=4)
        return out
    out += strongbox_art(defs, 280, 100, 940, 1130)
    # the door: hinges left, a heavy handle right
    out += rect(330, 150, 840, 1030, defs.vgrad(shade(col, 1.15), shade(col, 0.85)), shade(col, 0.5), 6, 10)
    for hy in (260, 980):
        out += rect(300, hy, 40, 110, shade(col, 0.7), shade(col, 0.4), 4, 6)
    out += rect(656, 226, 368, 148, "#0c1410", "#060808", 6, 10)
    for i in range(lk["dials"]):
        dx = lk["x"] + i * (lk["size"] + lk["gap"])
        out += rect(dx - 8, lk["y"] - 8, lk["size"] + 16, lk["size"] + 16, "#1a1e1e", "#0a0c0c", 5, 14)
    cx, cy = lk["check"]
    out += rect(cx - 8, cy - 8, 336, 166, "#1a1e1e", "#0a0c0c", 5, 20)
    # inlaid in brass: a coin, then an arrow down to the dials (the coin's year opens the box)
    inlay, groove = "#d6b25a", "#1a1e1e"
    out += circle(446, 304, 70, groove) + circle(440, 298, 66, defs.vgrad("#e8c86a", "#a8802e"), "#6a5010", 6)
    out += circle(440, 298, 48, "none", "#6a5010", 5)
    out += poly(star_points(440, 298, 28, 12, 5), "#6a5010")
    out += path("M522 298 L596 298 L596 360", "none", groove, 26)
    out += path("M522 298 L596 298 L596 360", "none", inlay, 16)
    out += poly([(566, 352), (626, 352), (596, 404)], inlay, groove, 5)
    out += path("M1040 640 L1040 860", "none", shade(col, 0.5), 40)
    out += path("M1040 640 L1040 860", "none", "#b8c0c2", 26)
    out += circle(1040, 640, 26, "#b8c0c2", shade(col, 0.5), 5) + circle(1040, 860, 26, "#b8c0c2", shade(col, 0.5), 5)
    return out


@draws("keypad_screen")
def keypad_screen(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    out = rect(x, y, w, h, defs.rgrad("#7affb0", "#0c1410", 1.0), "#060808", 6, 10)
    out += rect(x + 14, y + 14, w - 28, h - 28, "#2ad07a", extra=op(0.35))
    for i in range(4):
        out += line(x + 70 + i * 76, y + h - 40, x + 110 + i * 76, y + h - 40, "#c8ffd8", 8)
    out += rect(x + 14, y + 14, w - 28, 10, "#fff", extra=op(0.25))
    return out


@draws("coin_stack")
def coin_stack(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    out = shadow(x + 10, y + h - 10, w - 20, 22, 0.45)
    r = w * 0.13
    for sx, n in ((0.22, 7), (0.5, 10), (0.76, 5)):
        cx = x + w * sx
        for k in range(n):
            cy = y + h - 30 - k * r * 0.42
            out += ellipse(cx, cy + r * 0.18, r, r * 0.34, defs.vgrad("#c89a3a", "#8a6218"), "#6a4a10", 3)
            out += ellipse(cx, cy, r, r * 0.34, defs.vgrad("#f6d878", "#c8962e"), "#7a5410", 3)
        out += poly(star_points(cx, y + h - 30 - (n - 1) * r * 0.42, r * 0.4, r * 0.16, 5), "#a8781e", extra=' transform=""')
    out += coin(defs, x + w * 0.12, y + h * 0.86, r * 0.9) + coin(defs, x + w * 0.9, y + h * 0.84, r * 0.8)
    return out
