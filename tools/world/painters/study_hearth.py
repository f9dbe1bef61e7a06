"""The study's bookcase and fireplace: shelves, mantel, candlestick, portrait and mantel key."""
from draw import circle, draws, ellipse, group, line, path, poly, rect, shade, star_points
from .study_common import floor_shadow, glow, grain, item, look_trim, op, sop, study_wall_trim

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
        if s == 1:  # a brass telescope model among the books, on the wall as close up
            k = (w - 2 * side) / (1100 * 0.88)
            out += book_row(defs, x + side + 10 * k, sy + sh * 0.12, (w - 2 * side) * 0.55, sh * 0.8, s * 5, big)
            tx = x + side + (w - 2 * side) * 0.62
            out += line(tx + 40 * k, sy + sh * 0.92, tx + 80 * k, sy + sh * 0.6, "#5e3820", max(3, 8 * k)) + line(tx + 120 * k, sy + sh * 0.92, tx + 80 * k, sy + sh * 0.6, "#5e3820", max(3, 8 * k))
            out += group(rect(tx, sy + sh * 0.4, 220 * k, 40 * k, defs.vgrad("#f2d98a", "#9a7428"), "#6e4f16", max(2, 4 * k), 8 * k)
                         + rect(tx + 200 * k, sy + sh * 0.4 - 8 * k, 40 * k, 56 * k, defs.vgrad("#f2d98a", "#9a7428"), "#6e4f16", max(2, 4 * k), 6 * k),
                         f"rotate(-18 {tx + 80 * k} {sy + sh * 0.6})")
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
    # a faint glint of something far under it, until the coin is taken ("empty")
    gx, gy = x + w * 0.64, y + h * 0.55
    if o.state != "empty":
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
    # the lit candlestick at the left end of the shelf, the jar of spills at the right
    out += candle(defs, x + w * 0.08, y - 110, 40, 112, True)
    out += spill_jar(defs, x + w * 0.86, y + 2, 0.4)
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
    out += spill_jar(defs, x + w * 0.88, y + h * 0.24, 0.75)
    out += ellipse(x + w * 0.72, y + h * 0.22, 60, 8, "#000", extra=op(0.12))
    out += spill_jar(defs, x + w * 0.88, y + h * 0.3, 0.8)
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
    # a little jar of spills at the right end
    out += spill_jar(defs, x + w - 170, y + h * 0.55, 1.0)
    return out


def spill_jar(defs, jx, jy, k):
    """The blue jar of paper spills that stands at the mantel's right end, its foot's middle at
    (jx, jy), drawn at scale k (1 in the mantel's close look)."""
    out = ellipse(jx + 10 * k, jy, 70 * k, 16 * k, "#000", extra=op(0.3))
    out += path(f"M{jx - 50 * k} {jy} L{jx - 56 * k} {jy - 140 * k} Q{jx} {jy - 160 * k} {jx + 56 * k} {jy - 140 * k} L{jx + 50 * k} {jy} Z",
                defs.hgrad("#4f86a8", "#24506a"), "#143042", max(1.5, 4 * k))
    for i in range(5):
        out += line(jx + (-24 + i * 12) * k, jy - 150 * k, jx + (-30 + i * 16) * k, jy - (240 + (i % 2) * 20) * k, "#e8d2a8", max(2, 6 * k))
    out += line(jx - 40 * k, jy - 100 * k, jx - 40 * k, jy - 30 * k, "#fff", max(1.5, 5 * k), sop(0.4))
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
