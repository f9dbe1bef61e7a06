"""The items that open things: the four keys, the pair of keys, the coin, the matchbox."""
import math

from draw import draws, group, shade, star_points
import world
from .items_common import BRASS, C, E, L, P, PG, Pen, R, engraved_digits, f1, op, place, ring_d, sop

SILVER = ("#f6f8fa", "#c2c9d0", "#7c8690", "#363e48")
GOLD = ("#fff0a0", "#f0c030", "#b07e10", "#624004")
STARGOLD = ("#fff8c4", "#ffd23a", "#e0a010", "#6e4a04")


# ---------------------------------------------------------------------- keys
def key_shaft(p, col, bit):
    """The shaft, collar and bit of a key, in the 320 x 130 key frame (bow centre at 64, 65)."""
    hi, mid, lo, ink = col
    sil = R(100, 50, 210, 30, "#000", rx=7)
    body = ""
    bits = {
        "brass": [(236, 78), (300, 78), (300, 116), (284, 116), (284, 100), (268, 100), (268, 116), (252, 116),
                  (252, 104), (236, 104)],
        "silver": [(228, 78), (302, 78), (302, 112), (290, 118), (278, 106), (266, 118), (254, 106), (242, 118),
                   (228, 110)],
        "gold": [(232, 78), (300, 78), (300, 120), (276, 120), (276, 104), (258, 104), (258, 120), (232, 120)],
        "star": [(240, 78), (300, 78), (300, 122), (286, 122), (286, 96), (272, 96), (272, 122), (254, 122),
                 (254, 108), (240, 108)],
    }[bit]
    sil += PG(bits, "#000")
    body += PG(bits, p.vg(mid, lo), ink, p.w(3))
    if not p.small:
        body += L(bits[0][0] + 4, 84, bits[1][0] - 4, 84, "#fff", p.w(2.5, 1.5), sop(0.4))
    body += R(100, 50, 210, 30, p.vg(hi, lo), ink, p.w(3), 7)
    body += L(112, 58, 300, 58, "#fff", p.w(4, 2), sop(0.55))
    if p.big:
        body += L(140, 70, 296, 70, lo, 1.6, sop(0.7))
    # collar rings next to the bow
    sil += R(104, 42, 18, 46, "#000", rx=5)
    body += R(104, 42, 18, 46, p.vg(hi, lo), ink, p.w(3), 5)
    if not p.small:
        body += R(128, 48, 8, 34, p.vg(hi, lo), ink, p.w(2.5), 3)
    return sil, body


def key_frame(o, defs, bow, col, bit):
    # the bow is drawn large: its shape is what tells the four keys apart in the bar
    big_bow = "translate(62 65) scale(1.22) translate(-62 -65)"

    def fn(p):
        sil, body = key_shaft(p, col, bit)
        bsil, bbody = bow(Pen(p.defs, p.s * 1.22, p.s * 336), col)
        t = "translate(16 14)"
        return group(sil + group(bsil, big_bow), t), group(body + group(bbody, big_bow), t)
    return place(o, defs, 336, 158, fn, {"h": 1.0, "d": 1.08})


def bow_round(p, col):
    hi, mid, lo, ink = col
    d = ring_d(62, 65, 58) + ring_d(62, 65, 24)
    sil = P(d, "#000", extra=' fill-rule="evenodd"')
    body = P(d, p.vg(hi, lo), ink, p.w(3.5), ' fill-rule="evenodd"')
    body += C(62, 65, 44, "none", lo, p.w(3, 2), sop(0.6))
    body += P("M22 50 A44 44 0 0 1 58 20", "none", "#fff", p.w(6, 3), sop(0.5))
    body += C(62, 65, 24, "none", shade(lo, 0.8), p.w(4, 2))
    if p.big:
        for a in range(0, 360, 30):
            r = math.radians(a)
            body += C(62 + 34 * math.cos(r), 65 + 34 * math.sin(r), 2.6, lo, extra=op(0.7))
    return sil, body


def bow_moon(p, col):
    """A crescent moon: horns to the left, its thick back joined to the shaft."""
    hi, mid, lo, ink = col
    d = "M44 12 A56 56 0 1 1 44 118 A70 70 0 0 0 44 12 Z"
    sil = P(d, "#000")
    body = P(d, p.vg(hi, lo), ink, p.w(3.5))
    body += P("M56 14 A50 50 0 0 1 112 44", "none", "#fff", p.w(6, 3), sop(0.6))
    body += C(96, 65, 11, shade(lo, 0.6), ink, p.w(2.5))
    if not p.small:
        body += P("M54 22 A62 62 0 0 1 54 108", "none", "#fff", p.w(2.5, 1.5), sop(0.5))
        # a sleepy eye and a smile on the moon's inner edge
        body += P("M74 44 q6 4 12 0", "none", ink, p.w(2.5, 1.5))
        body += P("M76 88 q6 4 10 -2", "none", ink, p.w(2.5, 1.5))
    if p.big:
        for x, y in ((108, 40), (112, 92), (90, 24)):
            body += C(x, y, 2.2, lo, extra=op(0.6))
    return sil, body


def bow_sun(p, col):
    hi, mid, lo, ink = col
    rays = star_points(62, 65, 62, 38, 12, -90)
    sil = PG(rays, "#000")
    body = PG(rays, p.vg(hi, lo), ink, p.w(3.5))
    body += C(62, 65, 38, p.vg(shade(hi, 1.1), mid), ink, p.w(3.5))
    body += C(62, 65, 28, "none", lo, p.w(3, 2), sop(0.7))
    body += C(62, 65, 11, shade(lo, 0.55), ink, p.w(2.5))
    body += P("M32 54 A32 32 0 0 1 52 34", "none", "#fff", p.w(6, 3), sop(0.6))
    if p.big:
        for i in range(12):
            a = math.radians(-90 + i * 30)
            body += L(62 + 42 * math.cos(a), 65 + 42 * math.sin(a), 62 + 54 * math.cos(a), 65 + 54 * math.sin(a),
                      lo, 2, sop(0.6))
    return sil, body


def bow_star(p, col):
    hi, mid, lo, ink = col
    pts = star_points(62, 65, 64, 28, 5, -90)
    sil = PG(pts, "#000")
    body = PG(pts, p.vg(hi, lo), ink, p.w(3.5))
    if not p.small:  # the star's facets: lit on the upper left
        for i in range(5):
            a = math.radians(-90 + i * 72)
            body += L(62, 65, 62 + 60 * math.cos(a), 65 + 60 * math.sin(a), lo, p.w(2, 1.2), sop(0.5))
    body += P("M62 8 L52 48 L6 48", "none", "#fff", p.w(5, 2.5), sop(0.55))
    # the blue gem
    body += C(62, 65, 17, p.vg("#8cc4ff", "#1a4aa8"), "#0e2a6a", p.w(3))
    body += PG([(62, 50), (50, 62), (62, 65)], "#cfe6ff", extra=op(0.7))
    body += C(56, 58, 4.5, "#fff", extra=op(0.9))
    if p.big:
        for x, y in ((14, 20), (114, 14), (122, 112)):
            body += PG(star_points(x, y, 7, 2, 4, 0), "#fff8d0", extra=op(0.9))
    return sil, body


@draws("brass_key")
def brass_key(o, pal, defs):
    return key_frame(o, defs, bow_round, BRASS, "brass")


@draws("silver_key")
def silver_key(o, pal, defs):
    return key_frame(o, defs, bow_moon, SILVER, "silver")


@draws("gold_key")
def gold_key(o, pal, defs):
    return key_frame(o, defs, bow_sun, GOLD, "gold")


@draws("star_key")
def star_key(o, pal, defs):
    return key_frame(o, defs, bow_star, STARGOLD, "star")


# ---------------------------------------------------------------------- matchbox
def flame(cx, cy, h, outer="#e8502a", inner="#ffd24a", ink=None, sw=2):
    d = (f"M{f1(cx)} {f1(cy - h / 2)} C{f1(cx + h * 0.1)} {f1(cy - h * 0.2)} {f1(cx + h * 0.42)} {f1(cy - h * 0.05)} "
         f"{f1(cx + h * 0.3)} {f1(cy + h * 0.28)} C{f1(cx + h * 0.2)} {f1(cy + h * 0.55)} {f1(cx - h * 0.2)} "
         f"{f1(cy + h * 0.55)} {f1(cx - h * 0.3)} {f1(cy + h * 0.28)} C{f1(cx - h * 0.4)} {f1(cy)} "
         f"{f1(cx - h * 0.1)} {f1(cy - h * 0.15)} {f1(cx)} {f1(cy - h / 2)} Z")
    di = (f"M{f1(cx + h * 0.02)} {f1(cy - h * 0.1)} C{f1(cx + h * 0.2)} {f1(cy + h * 0.05)} {f1(cx + h * 0.22)} "
          f"{f1(cy + h * 0.38)} {f1(cx)} {f1(cy + h * 0.4)} C{f1(cx - h * 0.2)} {f1(cy + h * 0.4)} "
          f"{f1(cx - h * 0.16)} {f1(cy + h * 0.12)} {f1(cx + h * 0.02)} {f1(cy - h * 0.1)} Z")
    return P(d, outer, ink, sw) + P(di, inner)


def matchbox_sleeve(p, x0, x1):
    """The red sleeve seen from above with its striking side in front; the label in the middle."""
    red, red_dark, ink = "#d8402e", "#9a2418", "#5a1208"
    w = x1 - x0
    body = R(x0, 160, w, 46, p.vg("#b83020", "#7a1a10"), ink, p.w(3.5), 8)
    body += R(x0 + 14, 170, w - 28, 26, p.vg("#6a4a30", "#4a3020"), "#2a1a10", p.w(2), 4)
    if not p.small:
        for i in range(int(w / 9)):
            body += C(x0 + 20 + i * 8.7, 176 + (i * 37 % 17), 1.6, "#8a6a4a", extra=op(0.8))
    body += R(x0, 12, w, 156, p.vg(shade(red, 1.12), red_dark), ink, p.w(3.5), 10)
    body += L(x0 + 14, 22, x1 - 14, 22, "#fff", p.w(4, 2), sop(0.4))
    lx, lw = x0 + w * 0.14, w * 0.72
    body += R(lx, 34, lw, 112, p.vg("#fbf1da", "#e6d2ac"), "#8a5a30", p.w(2.5), 8)
    body += R(lx + 8, 42, lw - 16, 96, "none", red, p.w(3, 2), 5)
    cx = x0 + w / 2
    if not p.small:
        body += L(lx + 16, 54, lx + lw - 16, 54, red, p.w(3, 1.5), sop(0.6))
        body += L(lx + 16, 126, lx + lw - 16, 126, red, p.w(3, 1.5), sop(0.6))
        body += L(cx, 104, cx, 122, "#b88a50", p.w(6, 3))     # the match under the flame
    body += flame(cx, 88, 62 if p.small else 54, ink="#8a2010", sw=p.w(2.5, 2))
    return body


@draws("matchbox")
def matchbox(o, pal, defs):
    if o.state == "fresh":
        def fn(p):
            sil = R(10, 12, 230, 194, "#000", rx=10) + R(150, 26, 270, 174, "#000", rx=6)
            # the tray pulled half out to the right: cardboard walls and two layers of red-headed matches
            body = R(150, 26, 270, 174, p.vg("#efe0c0", "#c9b088"), "#7a5a34", p.w(3), 6)
            body += R(160, 36, 250, 140, p.vg("#b89c70", "#d8c49c"), "#9a7a50", p.w(2), 4)
            for layer in (0, 1):
                for i in range(9 - layer):
                    y = 46 + i * 14.5 + layer * 7
                    xe = 396 - ((i * 7 + layer * 5) % 13)
                    wob = (i % 3 - 1) * 1.5
                    tone = "#e8c890" if layer else "#d8b478"
                    body += L(160, y, xe, y + wob, shade(tone, 0.6), p.w(9.5, 3.5))
                    body += L(160, y, xe, y + wob, tone, p.w(7.5, 3))
                    if not p.small:
                        body += L(160, y - 2, xe - 8, y - 2 + wob, "#fff2d0", p.w(2.2, 1), sop(0.55))
                    body += E(xe + 2, y + wob, 10, 7.5, p.vg("#f05040", "#a01a10"), "#5a0a04", p.w(1.8, 1))
                    if p.big:
                        body += C(xe - 1, y - 2.5 + wob, 2.4, "#fff", extra=op(0.6))
            body += R(150, 176, 270, 24, p.vg("#d9c49a", "#b49668"), "#7a5a34", p.w(3), 4)
            body += L(162, 182, 408, 182, "#fff", p.w(2.5, 1), sop(0.4))
            body += matchbox_sleeve(p, 10, 240)
            return sil, body
        return place(o, defs, 430, 220, fn)

    def fn(p):
        sil = R(10, 12, 280, 194, "#000", rx=10)
        return sil, matchbox_sleeve(p, 10, 290)
    return place(o, defs, 300, 220, fn)


# ---------------------------------------------------------------------- coin
def laurel(p, cx, cy, r, side, col, ink, leaves=8):
    out = ""
    a0, a1 = (100, 230) if side < 0 else (80, -50)
    out += P(f"M{f1(cx + r * math.cos(math.radians(a0)))} {f1(cy + r * math.sin(math.radians(a0)))} "
             f"A{f1(r)} {f1(r)} 0 0 {1 if side < 0 else 0} {f1(cx + r * math.cos(math.radians(a1)))} "
             f"{f1(cy + r * math.sin(math.radians(a1)))}", "none", ink, p.w(2.5, 2))
    for i in range(leaves):
        t = (i + 0.5) / leaves
        a = math.radians(a0 + (a1 - a0) * t)
        x, y = cx + r * math.cos(a), cy + r * math.sin(a)
        tang = math.degrees(a) + (90 if side > 0 else -90)
        for k in (-1, 1):
            rot = tang + k * 35 * side
            out += E(x, y, 10, 4.6, col, ink, p.w(1.5, 1),
                     f' transform="rotate({f1(rot)} {f1(x)} {f1(y)})"')
    return out


@draws("coin")
def coin(o, pal, defs):
    st = o.state or "front"
    worn = st == "front_worn"

    def fn(p):
        if worn:
            hi, mid, lo, ink = "#e6c87a", "#c09a48", "#8a6a2c", "#5a4218"
        else:
            hi, mid, lo, ink = "#fff0a8", "#e8b840", "#a87818", "#624408"
        cx, cy, r = 120, 114, 106
        sil = C(cx, cy + 6, r, "#000")
        body = C(cx, cy + 7, r, shade(lo, 0.8), ink, p.w(3))       # the coin's thickness
        if p.big:
            for i in range(7, 30):
                a = math.radians(i * 180 / 36)
                x = cx + r * math.cos(a)
                body += L(x, cy + r * math.sin(a) - 1, x, cy + r * math.sin(a) + 6, shade(lo, 0.6), 1.4, sop(0.8))
        body += C(cx, cy, r, p.vg(hi, lo), ink, p.w(3.5))
        body += C(cx, cy, r - 12, p.vg(mid, shade(mid, 1.15)), lo, p.w(2.5))
        body += P(f"M{cx - 86} {cy - 34} A92 92 0 0 1 {cx - 20} {cy - 90}", "none", "#fff", p.w(6, 3), sop(0.5))
        if st == "back":
            body += laurel(p, cx, cy, 74, -1, mid, lo, 7 if p.small else 8)
            body += laurel(p, cx, cy, 74, 1, mid, lo, 7 if p.small else 8)
            body += R(cx - 62, cy - 30, 124, 60, shade(mid, 0.92), lo, p.w(1.5, 1), 8, op(0.55))
            body += engraved_digits(cx, cy, 42, "1872", shade(lo, 0.6), "#fff2c0", 6.5)
            body += PG(star_points(cx, cy - 54, 9, 4, 5), lo)
            body += C(cx, cy + 52, 4, lo)
            return sil, body
        n = 20 if p.small else 30
        for i in range(n):
            if worn and i % 4 == 1:
                continue
            a = math.radians(i * 360 / n)
            body += C(cx + 82 * math.cos(a), cy + 82 * math.sin(a), 4.2 if p.small else 3.4, lo,
                      extra=op(0.6 if worn else 1))
        star = star_points(cx, cy + 2, 58, 24, 5)
        body += PG(star, p.vg(shade(hi, 1.05), mid), lo, p.w(3))
        if not p.small:
            for i in range(5):  # raised facets: the upper-left halves catch the light
                a = math.radians(-90 + i * 72)
                tip = (cx + 58 * math.cos(a), cy + 2 + 58 * math.sin(a))
                a2 = math.radians(-90 + i * 72 + 36)
                notch = (cx + 24 * math.cos(a2), cy + 2 + 24 * math.sin(a2))
                body += PG([(cx, cy + 2), tip, notch], lo, extra=op(0.28 if not worn else 0.15))
        if worn:
            for x, y, rx, ry in ((70, 70, 22, 14), (160, 150, 28, 16), (150, 60, 14, 10), (86, 150, 16, 10)):
                body += E(x, y, rx, ry, "#6a5230", extra=op(0.2))
            body += P(f"M{cx - 70} {cy + 40} L{cx + 10} {cy - 10}", "none", "#fff3c8", p.w(2.5, 1.5), sop(0.6))
            body += P(f"M{cx + 30} {cy + 70} l40 -22", "none", ink, p.w(2, 1.2), sop(0.5))
            body += P(f"M{cx + 88} {cy - 40} l14 6 l-6 12 Z", shade(lo, 0.7))   # a nick in the rim
        return sil, body
    return place(o, defs, 240, 240, fn)


@draws("key_pair")
def key_pair(o, pal, defs):
    """The gold key and the star key together: taking the star key leaves the gold one in hand."""
    gold = world.O("gold_key", o.x, o.y, o.w * 0.78, o.h * 0.6)
    star = world.O("star_key", o.x + o.w * 0.22, o.y + o.h * 0.36, o.w * 0.78, o.h * 0.64)
    return gold_key(gold, pal, defs) + star_key(star, pal, defs)
