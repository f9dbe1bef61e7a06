"""The study's furniture: coat rack, rug, desk with lamp and drawer, armchair, glass cabinet."""
from draw import circle, draws, ellipse, group, knob, line, path, poly, rect, shade, shape
from .study_common import (BRASS, boards, floor_shadow, glow, grain, item, key_turned, keyhole, look_trim, op,
                           roman, sop, study_wall_trim, wood_box)

GLASS = "#bfd8d6"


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
    # odds and ends pushed to the corners: a pencil, a button, a spool of thread, a stamp; the
    # right drawer ("right") has its own, laid the other way round and a green button
    right = o.state == "right"
    odds = ""
    px, py = bx + 60, by + 70
    odds += group(rect(px, py, 300, 26, "#e8b83a", "#8a6a1a", 3, 4) + poly([(px + 300, py), (px + 350, py + 13), (px + 300, py + 26)], "#e8c8a0", "#8a6a1a", 3)
                 + poly([(px + 334, py + 9), (px + 350, py + 13), (px + 334, py + 17)], "#333") + rect(px - 30, py, 30, 26, "#d88a8a", "#8a4a4a", 3, 3),
                 f"rotate(-6 {px} {py})")
    button, holes = ("#4f8a5a", "#1f4a2a") if right else ("#3a6a9a", "#1c3a5a")
    odds += circle(bx + bw - 90, by + 90, 34, button, holes, 4)
    for dx, dy in ((-10, -10), (10, -10), (-10, 10), (10, 10)):
        odds += circle(bx + bw - 90 + dx, by + 90 + dy, 5, holes)
    sx, sy = bx + 110, by + bh - 100
    odds += ellipse(sx + 6, sy + 50, 60, 14, "#000", extra=op(0.25))
    odds += rect(sx - 50, sy - 40, 100, 80, "#c03a3a", "#7a1a1a", 4, 8) + rect(sx - 60, sy - 50, 120, 16, "#d8b890", "#8a6a4a", 3, 4) + rect(sx - 60, sy + 38, 120, 16, "#d8b890", "#8a6a4a", 3, 4)
    tx, ty = bx + bw - 170, by + bh - 140
    odds += group(rect(tx, ty, 110, 130, "#fbf4e2", "#b8a27a", 3) + rect(tx + 14, ty + 14, 82, 102, "#7aa8c8")
                 + circle(tx + 55, ty + 60, 24, "#f0cf4a"), f"rotate(8 {tx} {ty})")
    out += group(odds, f"translate({2 * (bx + bw / 2):.1f} 0) scale(-1 1)") if right else odds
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


POTIONS = [("#f0cf4a", "star", 3), ("#4f86d8", "circle", 1), ("#d8433a", "triangle", 2)]  # left to right on the shelf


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
    if not (big and state.startswith("open")):
        # what stands inside (its closer looks lay these on as pictures of their own): the three
        # bottles on the top shelf, the oil can on the middle one until it is taken, a jar beside
        # it, two boxes below
        slot = iw * 0.6 / 3
        for i, (c, k, n) in enumerate(POTIONS):
            bx = ix + iw * 0.2 + slot * (i + 0.5)
            bh = ih * 0.2 * (0.94, 1.0, 0.9)[i]
            out += rect(bx - slot * 0.3, shelves[0] - bh * 0.7, slot * 0.6, bh * 0.7, c, shade(c, 0.5), 2, 6)
            out += rect(bx - slot * 0.08, shelves[0] - bh, slot * 0.16, bh * 0.32, c, shade(c, 0.5), 2)
        if not state.endswith("emptied"):
            out += item("oil_can", ix + iw * 0.25, shelves[1] - iw * 0.36, iw * 0.36, iw * 0.36, "empty", pal, defs)
        out += rect(ix + iw * 0.72, shelves[1] - ih * 0.12, iw * 0.11, ih * 0.12, "#c8dcd4", "#5a7a70", 2, 6)
        out += rect(ix + iw * 0.7, shelves[1] - ih * 0.135, iw * 0.15, ih * 0.025, "#8a5a3a", "#4a2a1a", 2, 3)
        out += rect(ix + iw * 0.15, iy + ih - ih * 0.07, iw * 0.25, ih * 0.06, "#9a3a2e", "#3a1008", 2, 4)
        out += rect(ix + iw * 0.6, iy + ih - ih * 0.06, iw * 0.18, ih * 0.05, "#3f7a5a", "#14301e", 2, 4)
    if not state.startswith("open"):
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
        # the brass key stays turned in the right door's lock, swung out with the door
        kx, ky = ix + iw + w * 0.17, y + h * 0.5697
        out += rect(kx - w * 0.025, ky - h * 0.045, w * 0.05, h * 0.09, defs.vgrad("#ecd08a", "#a8802e"), "#6e4f16", max(2, sw * 0.7), w * 0.015)
        out += item("brass_key", kx - h * 0.04, ky - w * 0.03, h * 0.08, w * 0.06, "", pal, defs, f"rotate(90 {kx:.1f} {ky:.1f})")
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
