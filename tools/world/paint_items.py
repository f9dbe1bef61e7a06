"""The items (drawn the same in the room, in the bar and in close-up) and the lock dials.

Every item is drawn once, in its own local frame at its own proportions, and `place` fits that
frame into the object's rectangle: centred, turned diagonally when that lets a long item fill a
square (the bar icons and close-ups), and with a soft cast shadow falling to the lower right.
The drawing asks the pen how large it will show (`p.big` in close-up, `p.small` in the bar) so
that the icon keeps to a bold silhouette and the close-up gets the fine detail.
"""
import math

from paint import (Defs, box, circle, draws, ellipse, group, knob, line, path, poly, rect, shade,  # noqa: F401
                   shadow, shape, star_points, text_digits, planet, svg_doc)
import world


# ---------------------------------------------------------------------- small helpers
def f1(v):
    return f"{v:.1f}".rstrip("0").rstrip(".")


def R(x, y, w, h, fill, stroke=None, sw=3, rx=0, extra=""):
    s = f' stroke="{stroke}" stroke-width="{f1(sw)}" stroke-linejoin="round"' if stroke else ""
    r = f' rx="{f1(rx)}"' if rx else ""
    return f'<rect x="{f1(x)}" y="{f1(y)}" width="{f1(w)}" height="{f1(h)}"{r} fill="{fill}"{s}{extra}/>'


def C(cx, cy, r, fill, stroke=None, sw=3, extra=""):
    s = f' stroke="{stroke}" stroke-width="{f1(sw)}"' if stroke else ""
    return f'<circle cx="{f1(cx)}" cy="{f1(cy)}" r="{f1(r)}" fill="{fill}"{s}{extra}/>'


def E(cx, cy, rx, ry, fill, stroke=None, sw=3, extra=""):
    s = f' stroke="{stroke}" stroke-width="{f1(sw)}"' if stroke else ""
    return f'<ellipse cx="{f1(cx)}" cy="{f1(cy)}" rx="{f1(rx)}" ry="{f1(ry)}" fill="{fill}"{s}{extra}/>'


def P(d, fill, stroke=None, sw=3, extra=""):
    s = (f' stroke="{stroke}" stroke-width="{f1(sw)}" stroke-linejoin="round" stroke-linecap="round"'
         if stroke else "")
    return f'<path d="{d}" fill="{fill}"{s}{extra}/>'


def L(x1, y1, x2, y2, stroke, sw=3, extra=""):
    return (f'<line x1="{f1(x1)}" y1="{f1(y1)}" x2="{f1(x2)}" y2="{f1(y2)}" stroke="{stroke}" '
            f'stroke-width="{f1(sw)}" stroke-linecap="round"{extra}/>')


def PG(points, fill, stroke=None, sw=3, extra=""):
    pts = " ".join(f"{f1(x)},{f1(y)}" for x, y in points)
    s = f' stroke="{stroke}" stroke-width="{f1(sw)}" stroke-linejoin="round"' if stroke else ""
    return f'<polygon points="{pts}" fill="{fill}"{s}{extra}/>'


def op(o):
    return f' fill-opacity="{o}"'


def sop(o):
    return f' stroke-opacity="{o}"'


def ring_d(cx, cy, r):
    """A circle as a sub-path (for rings and holes with fill-rule evenodd)."""
    return (f"M{f1(cx - r)} {f1(cy)} a{f1(r)} {f1(r)} 0 1 0 {f1(2 * r)} 0 "
            f"a{f1(r)} {f1(r)} 0 1 0 {f1(-2 * r)} 0 Z")


def rgrad(defs, inner, outer, op_in=1.0, op_out=1.0, cx=0.5, cy=0.5, r=0.5, mid=None):
    """A radial gradient with its own centre and opacities (glows, lenses, domes)."""
    gid = f"ri{inner[1:]}{outer[1:]}{int(op_in * 100)}{int(op_out * 100)}{int(cx * 100)}{int(cy * 100)}{int(r * 100)}"
    m = ""
    if mid:
        m = f'<stop offset="{mid[0]}" stop-color="{mid[1]}" stop-opacity="{mid[2]}"/>'
    defs.items.setdefault(gid, f'<radialGradient id="{gid}" cx="{cx}" cy="{cy}" r="{r}">'
                               f'<stop offset="0" stop-color="{inner}" stop-opacity="{op_in}"/>{m}'
                               f'<stop offset="1" stop-color="{outer}" stop-opacity="{op_out}"/></radialGradient>')
    return f"url(#{gid})"


def lgrad(defs, stops, x2=1.0, y2=0.0):
    """A linear gradient through several (offset, colour, opacity) stops."""
    key = "".join(f"{int(o * 100)}{c[1:]}{int(a * 100)}" for o, c, a in stops)
    gid = f"l{int(x2 * 10)}{int(y2 * 10)}{key}"
    s = "".join(f'<stop offset="{o}" stop-color="{c}" stop-opacity="{a}"/>' for o, c, a in stops)
    defs.items.setdefault(gid, f'<linearGradient id="{gid}" x1="0" y1="0" x2="{x2}" y2="{y2}">{s}</linearGradient>')
    return f"url(#{gid})"


def bolt_pts(cx, cy, h):
    u = [(0.1, -0.5), (-0.3, 0.08), (-0.02, 0.08), (-0.12, 0.5), (0.3, -0.12), (0.02, -0.12), (0.18, -0.5)]
    return [(cx + x * h, cy + y * h) for x, y in u]


def bolt(cx, cy, h, fill, stroke=None, sw=2):
    return PG(bolt_pts(cx, cy, h), fill, stroke, sw)


SEG = {0: "abcdef", 1: "bc", 2: "abdeg", 3: "abcdg", 4: "bcfg", 5: "acdfg", 6: "acdefg", 7: "abc", 8: "abcdefg",
       9: "abcdfg"}


def seg_digits(x, y, h, digits, colour, sw, extra=""):
    """Digits as bold strokes (the same seven-stroke figures as paint.text_digits, any weight),
    each h tall and h/2 wide, spaced by h * 0.7."""
    w = h / 2
    pts = {"a": ((0, 0), (w, 0)), "b": ((w, 0), (w, h / 2)), "c": ((w, h / 2), (w, h)), "d": ((0, h), (w, h)),
           "e": ((0, h / 2), (0, h)), "f": ((0, 0), (0, h / 2)), "g": ((0, h / 2), (w, h / 2))}
    d = ""
    for i, ch in enumerate(str(digits)):
        dx = x + i * h * 0.7
        for s in SEG[int(ch)]:
            (x1, y1), (x2, y2) = pts[s]
            d += f"M{f1(dx + x1)} {f1(y + y1)}L{f1(dx + x2)} {f1(y + y2)}"
    return (f'<path d="{d}" fill="none" stroke="{colour}" stroke-width="{f1(sw)}" stroke-linecap="round" '
            f'stroke-linejoin="round"{extra}/>')


def digits_width(h, n):
    return h / 2 + (n - 1) * h * 0.7


def engraved_digits(cx, cy, h, digits, dark, light, sw=None):
    """Digits cut into metal: a dark groove with its lit lower-right edge (the light is upper left)."""
    sw = sw or h * 0.14
    x = cx - digits_width(h, len(str(digits))) / 2
    y = cy - h / 2
    o = sw * 0.35
    return (seg_digits(x + o, y + o, h, digits, light, sw * 1.05, sop(0.85))
            + seg_digits(x, y, h, digits, dark, sw))


# ---------------------------------------------------------------------- placing an item
class Pen:
    """What a drawing knows about its size on screen: s local units to view units."""

    def __init__(self, defs, s, length):
        self.defs = defs
        self.s = s
        self.big = length >= 700
        self.small = length < 260

    def w(self, base, min_out=4.5):
        """A stroke width: base in local units, never thinner than min_out view units."""
        return max(base, min_out / self.s)

    def vg(self, top, bottom):
        return self.defs.vgrad(top, bottom)

    def hg(self, left, right):
        return self.defs.hgrad(left, right)


def place(o, defs, W, H, draw_fn, orients=None, shadow_k=0.035):
    """Fits an item drawn in its own W x H frame into o's rectangle. draw_fn(pen) returns
    (silhouette, body): the silhouette (black shapes) becomes the cast shadow."""
    orients = orients or {"h": 1.0}
    d = shadow_k * min(o.w, o.h)
    rw, rh = o.w - d, o.h - d
    best = None
    for k, pref in orients.items():
        if k == "h":
            bw, bh, ang = W, H, 0
        elif k == "v":
            bw, bh, ang = H, W, -90
        else:
            a = math.atan2(rh, rw) if k == "d" else math.radians(float(k))
            c, s = math.cos(a), math.sin(a)
            bw, bh, ang = W * c + H * s, W * s + H * c, -math.degrees(a)
        sc = min(rw / bw, rh / bh)
        if best is None or sc * pref > best[0] * best[3]:
            best = (sc, ang, k, pref)
    sc, ang = best[0], best[1]
    cx, cy = o.x + rw / 2, o.y + rh / 2
    pen = Pen(defs, sc, sc * max(W, H))
    sil, body = draw_fn(pen)
    tf = f"translate({f1(cx)} {f1(cy)}) rotate({f1(ang)}) scale({sc:.4f}) translate({f1(-W / 2)} {f1(-H / 2)})"
    out = ""
    if sil:
        soft = f1(d * 0.9 / sc)
        out += (f'<g transform="translate({f1(d * 1.1)} {f1(d * 1.1)})" opacity="0.16">'
                f'<g transform="{tf}" fill="#000" stroke="#000" stroke-width="{soft}" stroke-linejoin="round">{sil}</g></g>')
        out += (f'<g transform="translate({f1(d * 0.6)} {f1(d * 0.6)})" opacity="0.26">'
                f'<g transform="{tf}" fill="#000">{sil}</g></g>')
    out += f'<g transform="{tf}">{body}</g>'
    return out


def metal(p, col, x, y, w, h, rx=0, sw=3):
    """A metal bar or plate: gradient, outline, a light top edge."""
    hi, mid, lo, ink = col
    out = R(x, y, w, h, p.vg(hi, lo), ink, p.w(sw), rx)
    if h > 10:
        out += L(x + max(rx, 4), y + h * 0.22, x + w - max(rx, 4), y + h * 0.22, "#fff", p.w(h * 0.12, 2),
                 sop(0.45))
    return out


BRASS = ("#f6dc8c", "#d4a640", "#9a7024", "#5e4012")
SILVER = ("#f6f8fa", "#c2c9d0", "#7c8690", "#363e48")
GOLD = ("#fff0a0", "#f0c030", "#b07e10", "#624004")
STARGOLD = ("#fff8c4", "#ffd23a", "#e0a010", "#6e4a04")
STEEL = ("#e4e9ec", "#a9b2b9", "#66717a", "#2a3238")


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


# ---------------------------------------------------------------------- fuse
def fuse_side(p):
    ink = "#4a3a24"
    sil = R(8, 12, 304, 106, "#000", rx=12)
    body = R(56, 24, 208, 82, p.vg("#fffaf0", "#cfc6b0"), "#7a705a", p.w(3.5), 6)
    body += L(66, 34, 254, 34, "#fff", p.w(5, 2), sop(0.8))
    if not p.small:
        body += L(70, 98, 250, 98, "#a89e86", p.w(2, 1), sop(0.6))
    # the little glass window with the wire inside
    body += R(126, 42, 68, 46, p.vg("#d8ecf4", "#7fa8bc"), "#4a6878", p.w(3), 9)
    body += P("M132 66 C150 62 170 70 188 65", "none", "#8a5a2a", p.w(2.5, 2))
    body += L(136, 50, 150, 80, "#fff", p.w(4, 2), sop(0.6))
    for x0, x1, flip in ((8, 72, False), (248, 312, True)):
        body += R(x0, 12, x1 - x0, 106, p.vg(BRASS[0], BRASS[2]), ink, p.w(3.5), 12)
        body += L(x0 + 10, 22, x1 - 10, 22, "#fff", p.w(5, 2), sop(0.55))
        if not p.small:
            for k in range(3):
                xx = (x1 - 14 - k * 9) if not flip else (x0 + 14 + k * 9)
                body += L(xx, 18, xx, 112, BRASS[2], p.w(2.2, 1.2), sop(0.8))
        # the rounded end
        ex = x0 + 4 if not flip else x1 - 4
        body += E(ex, 65, 7, 46, p.vg(BRASS[0], BRASS[2]), ink, p.w(2.5))
        body += E(ex - 2, 46, 2.5, 12, "#fff", extra=op(0.4))
    return sil, body


@draws("fuse")
def fuse(o, pal, defs):
    st = o.state or "side"
    if st == "end":
        def fn(p):
            cx, cy = 120, 114
            sil = C(cx, cy + 6, 104, "#000")
            body = C(cx, cy + 10, 104, shade(BRASS[2], 0.8), BRASS[3], p.w(3))
            body += C(cx, cy, 104, p.vg(BRASS[0], BRASS[2]), BRASS[3], p.w(3.5))
            body += C(cx, cy, 86, p.vg(BRASS[1], shade(BRASS[0], 1.1)), BRASS[2], p.w(3))
            body += C(cx, cy, 72, "none", BRASS[2], p.w(2, 1.2), sop(0.6))
            body += P("M32 84 A94 94 0 0 1 86 22", "none", "#fff", p.w(6, 3), sop(0.55))
            body += engraved_digits(cx, cy - 18, 62, "30", shade(BRASS[3], 0.8), "#fff3c0", 9)
            body += PG(bolt_pts(cx + 2, cy + 48, 40), shade(BRASS[3], 0.9), "#fff3c0", p.w(1.6, 1))
            if p.big:
                for a in range(0, 360, 45):
                    r = math.radians(a + 22)
                    body += C(cx + 95 * math.cos(r), cy + 95 * math.sin(r), 2.5, BRASS[2])
            return sil, body
        return place(o, defs, 240, 240, fn)
    if st == "window":
        def fn(p):
            sil = R(10, 10, 280, 200, "#000", rx=30)
            body = R(10, 10, 280, 200, p.vg("#fffaf0", "#c8bfa8"), "#7a705a", p.w(3.5), 30)
            body += R(40, 44, 220, 132, p.vg("#6a6252", "#a89e86"), "#5a5040", p.w(3), 18)
            body += R(50, 54, 200, 112, p.vg("#e2f2fa", "#86aec2"), "#3e5a68", p.w(3), 12)
            # two brass posts and the wire between them, whole and bright
            for x in (62, 222):
                body += R(x, 84, 16, 52, p.vg(BRASS[0], BRASS[2]), BRASS[3], p.w(2))
            body += P("M76 104 C110 96 130 118 150 108 C170 98 190 118 224 104", "none", "#6a3a16", p.w(5, 3))
            body += P("M76 102 C110 94 130 116 150 106 C170 96 190 116 224 102", "none", "#f0b070", p.w(2, 1.2))
            body += E(150, 107, 9, 6, "#b8702a", "#6a3a16", p.w(2))
            body += P("M70 150 L120 60 L150 60 L100 150 Z", "#fff", extra=op(0.28))
            body += P("M160 150 L190 96 L204 96 L174 150 Z", "#fff", extra=op(0.2))
            body += L(60, 62, 240, 62, "#fff", p.w(3, 1.5), sop(0.6))
            return sil, body
        return place(o, defs, 300, 220, fn)
    return place(o, defs, 320, 130, fuse_side, {"h": 1.0, "d": 1.03})


# ---------------------------------------------------------------------- oil can
def oil_can_side(p, full):
    if full:
        hi, mid, lo, ink = "#e8b850", "#b07e22", "#5a3c0c", "#3a2404"
    else:
        hi, mid, lo, ink = "#f6e2a6", "#d6b468", "#9a7c40", "#5e4a22"
    body_d = "M40 270 L40 196 C40 176 102 130 122 112 L160 112 C180 130 242 176 242 196 L242 270 Q141 292 40 270 Z"
    sil = ""
    body = E(146, 280, 118, 14, "#000", extra=op(0.3)) + E(150, 280, 92, 9, "#000", extra=op(0.25))
    # the handle loop on the left
    body += P("M52 186 C6 170 2 246 48 254", "none", ink, p.w(20, 6))
    body += P("M52 186 C6 170 2 246 48 254", "none", p.vg(hi, lo), p.w(13, 3))
    # the long thin spout
    sp = [(136, 114), (152, 92), (291, 11), (297, 21)]
    body += PG(sp, p.vg(hi, lo), ink, p.w(3))
    body += L(148, 98, 288, 17, "#fff", p.w(2.5, 1.2), sop(0.6 if full else 0.35))
    body += P(body_d, p.hg(hi, lo), ink, p.w(4))
    body += P(body_d, p.vg("#ffffff", "#000000"), extra=op(0.12))
    body += P("M40 196 Q141 214 242 196", "none", ink, p.w(3))
    body += P("M40 204 Q141 222 242 204", "none", lo, p.w(2.5, 1.2), sop(0.7))
    body += R(116, 94, 50, 20, p.vg(hi, lo), ink, p.w(3), 5)
    if not p.small:
        for k in range(5):
            body += L(122 + k * 9, 97, 122 + k * 9, 111, lo, p.w(2, 1), sop(0.7))
    if full:
        # a wet sheen, an oily run down the side and a glistening drop at the spout's tip
        body += P("M64 206 L64 262", "none", "#fff", p.w(8, 3), sop(0.75))
        body += P("M84 150 Q70 164 60 178", "none", "#fff", p.w(6, 2.5), sop(0.7))
        body += P("M196 210 L196 250", "none", "#fff", p.w(4, 2), sop(0.35))
        run = "M146 114 C140 140 156 150 150 172 C146 186 156 196 150 214"
        body += P(run, "none", "#2a1602", p.w(9, 3), sop(0.8))
        body += E(150, 216, 7, 8, "#2a1602")
        if not p.small:
            body += P("M144 122 C140 140 152 150 147 170", "none", "#f0c070", p.w(2.5, 1), sop(0.7))
            body += C(148, 213, 2.2, "#fff", extra=op(0.8))
        body += P("M294 20 C300 34 304 40 294 48 C284 40 288 34 294 20 Z", p.vg("#d89a30", "#5a3004"), "#2a1602",
                  p.w(2, 1.5))
        body += C(292, 38, 2.6, "#fff", extra=op(0.9))
    else:
        # dry and dusty: a dull film, a dry spout, no shine
        body += P("M64 206 L64 262", "none", "#fff", p.w(6, 2.5), sop(0.35))
        if not p.small:
            for x, y, r in ((180, 240, 14), (92, 232, 10), (204, 214, 8), (130, 160, 9), (170, 150, 7)):
                body += C(x, y, r, "#a89a7a", extra=op(0.35))
            body += P("M60 250 q20 -6 34 4", "none", "#8a7a5a", p.w(2, 1), sop(0.6))
    return sil, body


@draws("oil_can")
def oil_can(o, pal, defs):
    st = o.state or "empty"
    if st == "bottom":
        def fn(p):
            cx, cy = 130, 126
            hi, mid, lo, ink = BRASS
            sil = C(cx, cy + 6, 118, "#000")
            body = C(cx, cy + 8, 118, shade(lo, 0.8), ink, p.w(3))
            body += C(cx, cy, 118, p.vg(hi, lo), ink, p.w(3.5))
            body += C(cx, cy, 104, p.vg(mid, shade(hi, 1.05)), lo, p.w(3))
            for r in (96, 60):
                body += C(cx, cy, r, "none", lo, p.w(1.5, 1), sop(0.45))
            body += P("M26 100 A106 106 0 0 1 90 20", "none", "#fff", p.w(6, 3), sop(0.5))
            dk, lt = shade(ink, 0.9), "#fff4c8"
            sw = p.w(5, 3)

            def stamp(d, filled=False):
                return (P(d, "none", lt, sw * 1.05, sop(0.8) + ' transform="translate(2 2)"')
                        + P(d, dk if filled else "none", dk, sw))
            # a barrel with a spout, a drop, and a can filling under it
            pic = ""
            pic += stamp("M56 68 Q50 110 56 152 L116 152 Q122 110 116 68 Z")
            pic += stamp("M54 92 L118 92 M54 128 L118 128")
            pic += stamp("M118 140 L146 140 L146 152")
            pic += P("M146 160 C150 168 152 172 146 176 C140 172 142 168 146 160 Z", dk)
            pic += stamp("M128 190 L128 222 L170 222 L170 190 Q149 180 128 190 Z M170 196 L194 176")
            body += group(pic, "translate(8 -14)")
            return sil, body
        return place(o, defs, 260, 260, fn)
    return place(o, defs, 310, 300, lambda p: oil_can_side(p, st == "full"))


# ---------------------------------------------------------------------- wrench
def wrench_body(p, back=False):
    hi, mid, lo, ink = STEEL
    g = p.vg(hi, lo)
    sil = R(10, 42, 300, 66, "#000", rx=33)
    head = ("M284 44 C294 22 324 16 356 16 L410 16 Q420 16 420 26 L420 54 L372 58 L368 96 "
            "C368 122 348 134 324 134 C302 134 288 122 282 106 Z")
    jaw = [(346, 92), (418, 92), (418, 122), (384, 128), (346, 124)]
    sil += P(head, "#000") + PG(jaw, "#000")
    d = ring_d(46, 75, 13)
    handle = (f"M44 42 L300 42 L300 108 L44 108 A33 33 0 0 1 44 42 Z " + d)
    body = P(handle, g, ink, p.w(3.5), ' fill-rule="evenodd"')
    body += L(50, 52, 290, 52, "#fff", p.w(5, 2), sop(0.55))
    if not p.small and not back:
        body += R(84, 58, 190, 34, "none", lo, p.w(2.5, 1.2), 17, sop(0.7))
    # movable jaw with its rack, the fixed head, and the knurled worm
    body += PG(jaw, g, ink, p.w(3))
    if not p.small:
        for k in range(4):
            body += L(384 + k * 8, 122 - k * 0.8, 384 + k * 8, 127 - k * 1.4, ink, p.w(2, 1), sop(0.6))
    body += P(head, g, ink, p.w(3.5))
    body += P("M296 46 C304 30 326 24 352 24 L412 24", "none", "#fff", p.w(5, 2), sop(0.55))
    body += R(316, 90, 46, 30, "#2a3036", ink, p.w(2.5), 5)
    body += R(320, 93, 38, 24, p.vg("#d8dee2", "#6a747c"), ink, p.w(2), 6)
    for k in range(1 if p.small else 5):
        x = 326 + k * 7 if not p.small else 339
        body += L(x, 95, x, 115, ink, p.w(2, 1.2), sop(0.7))
    return sil, body


@draws("wrench")
def wrench(o, pal, defs):
    st = o.state or "side"
    if st == "back":
        def fn(p):
            sil, body = wrench_body(p, back=True)
            flip = "translate(430 0) scale(-1 1)"
            body = group(body, flip)
            body += engraved_digits(240, 75, 46, "19", "#2e363c", "#ffffff", 7.5)
            if p.big:
                for x in (180, 310):
                    body += C(x, 75, 3.5, STEEL[2])
            return group(sil, flip), body
        # the stamped size is what matters here: the wrench runs a little beyond the frame's sides
        wide = world.O(o.kind, o.x - o.w * 0.15, o.y, o.w * 1.3, o.h, o.state) if o.w >= 600 else o
        return place(o=wide, defs=defs, W=430, H=150, draw_fn=fn)

    def fn(p):
        sil, body = wrench_body(p)
        if st == "oily":
            # a dark smear of oil across the grip, wet and shining, with a drop about to fall
            smear = ("M96 60 C120 48 150 62 176 52 C204 42 236 56 262 50 C280 46 290 60 278 72 C266 84 282 96 262 102 "
                     "C240 108 228 98 214 104 L212 124 C211 132 203 132 202 124 L200 106 C170 112 150 100 122 106 "
                     "C98 110 80 100 88 86 C94 76 80 68 96 60 Z")
            body += P(smear, "#1e1206", "#0e0802", p.w(2), op(0.88))
            body += P("M108 66 C130 58 160 70 190 60 C214 52 240 62 262 58", "none", "#fff", p.w(4, 2), sop(0.6))
            body += P("M140 94 C170 98 196 90 220 94", "none", "#c89a50", p.w(3, 1.5), sop(0.5))
            body += E(207, 132, 7, 8, "#24160a")
            body += C(205, 129, 2.4, "#fff", extra=op(0.85))
            for x, y, r in ((300, 62, 5), (70, 92, 4), (292, 96, 3.5)):
                body += C(x, y, r, "#24160a", extra=op(0.85))
            sil += E(207, 132, 7, 8, "#000")
        return sil, body
    return place(o, defs, 430, 150, fn, {"h": 1.0, "d": 1.06})


# ---------------------------------------------------------------------- gear
def gear_outline(cx, cy, teeth, r_out, r_root):
    pts = []
    step = 2 * math.pi / teeth
    for i in range(teeth):
        a = i * step
        for da, r in ((0.0, r_root), (0.18, r_out), (0.5, r_out), (0.68, r_root)):
            pts.append((cx + r * math.cos(a + da * step), cy + r * math.sin(a + da * step)))
    return "M" + " L".join(f"{f1(x)} {f1(y)}" for x, y in pts) + " Z"


def gear_face(p, back=False):
    hi, mid, lo, ink = ("#f8dc84", "#d8a83c", "#946818", "#5a3c08") if not back else ("#eccf7c", "#c89a38", "#86601a", "#5a3c08")
    cx, cy = 130, 128
    outline = gear_outline(cx, cy, 16, 122, 102)
    hole = f"M{cx - 13} {cy - 13} h26 v26 h-26 Z"
    sil = P(outline + " " + hole, "#000", extra=' fill-rule="evenodd"')
    body = P(outline, p.vg(hi, lo), ink, p.w(3.5))
    body += C(cx, cy, 100, "none", shade(hi, 1.1), p.w(2.5, 1.2), sop(0.6))
    body += P(f"M{cx - 104} {cy - 18} A106 106 0 0 1 {cx - 30} {cy - 100}", "none", "#fff", p.w(6, 3), sop(0.45))
    if not back:
        # the web between the spokes is sunk: darker, its upper-left wall in shadow
        body += C(cx, cy, 86, p.vg(shade(lo, 0.85), mid), ink, p.w(3))
        for i in range(8):
            a = math.radians(i * 45 + 22.5)
            c, s = math.cos(a), math.sin(a)
            n = (-s * 9, c * 9)
            x1, y1, x2, y2 = cx + 30 * c, cy + 30 * s, cx + 88 * c, cy + 88 * s
            body += PG([(x1 + n[0], y1 + n[1]), (x2 + n[0], y2 + n[1]), (x2 - n[0], y2 - n[1]), (x1 - n[0], y1 - n[1])],
                       p.vg(hi, shade(mid, 0.9)), ink, p.w(2.5))
        body += C(cx, cy, 86, "none", shade(lo, 0.7), p.w(4, 1.5), sop(0.4))
        body += C(cx, cy, 34, p.vg(hi, lo), ink, p.w(3))
    else:
        for r in (92, 74, 58):
            body += C(cx, cy, r, "none", lo, p.w(1.5, 1), sop(0.35))
        body += C(cx, cy, 24, "none", lo, p.w(2.5, 1.5), sop(0.7))
    body += R(cx - 13, cy - 13, 26, 26, p.vg("#1a1206", "#3a2a12"), ink, p.w(3), 2)
    body += L(cx - 11, cy + 12, cx + 12, cy + 12, shade(hi, 1.1), p.w(2, 1), sop(0.6))
    return sil, body


@draws("gear")
def gear(o, pal, defs):
    st = o.state or "front"
    if st == "edge":
        def fn(p):
            # seen nearly edge-on and a little from above: the teeth stand out round the rim
            hi, mid, lo, ink = "#f8dc84", "#d8a83c", "#946818", "#5a3c08"
            cx, top, ro, rr, th, k = 150, 50, 140, 118, 40, 0.28
            sil = E(cx, top + th / 2 + 4, ro + 2, ro * k + th / 2 + 4, "#000")

            def pt(r, a, dy=0):
                return (cx + r * math.cos(a), top + k * r * math.sin(a) + dy)
            body = P(f"M{cx - rr} {top} L{cx - rr} {top + th} A{rr} {rr * k} 0 0 0 {cx + rr} {top + th} "
                     f"L{cx + rr} {top} Z", lgrad(p.defs, [(0, shade(lo, 0.7), 1), (0.3, mid, 1), (1, shade(lo, 0.6), 1)]),
                     ink, p.w(2.5))
            n = 16
            step = 2 * math.pi / n
            for i in range(n):
                a1, a2 = (i + 0.18) * step, (i + 0.5) * step
                am = (a1 + a2) / 2
                if math.sin(am) <= 0.05:
                    continue
                f = 1.0 - 0.3 * math.cos(am) - 0.1
                face = [pt(ro, a1), pt(ro, a2), pt(ro, a2, th), pt(ro, a1, th)]
                # the tooth's flanks, then its outer face
                body += PG([pt(rr, a1 - 0.18 * step), pt(ro, a1), pt(ro, a1, th), pt(rr, a1 - 0.18 * step, th)],
                           shade(mid, 0.75), ink, p.w(2, 1))
                body += PG([pt(ro, a2), pt(rr, a2 + 0.18 * step), pt(rr, a2 + 0.18 * step, th), pt(ro, a2, th)],
                           shade(mid, 0.6), ink, p.w(2, 1))
                body += PG(face, shade(mid, f) if f < 1 else shade(mid, 1 + (f - 1)), ink, p.w(2, 1))
            outline = gear_outline(0, 0, n, ro, rr)
            body += P(outline, p.vg(hi, mid), ink, p.w(3),
                      f' transform="translate({cx} {top}) scale(1 {k})"')
            body += E(cx, top, 100, 100 * k, "none", shade(hi, 1.1), p.w(2, 1), sop(0.6))
            body += E(cx, top, 36, 36 * k, p.vg(hi, lo), ink, p.w(2.5))
            body += PG([(cx - 13, top - 13 * k), (cx + 13, top - 13 * k), (cx + 13, top + 13 * k), (cx - 13, top + 13 * k)],
                       "#1a1206", ink, p.w(2))
            body += P(f"M{cx - 120} {top - 12} A120 {120 * k} 0 0 1 {cx - 20} {top - 36}", "none", "#fff", p.w(4, 2), sop(0.5))
            return sil, body
        return place(o, defs, 300, 130, fn)

    def fn(p):
        sil, body = gear_face(p, back=(st == "back"))
        if st == "back":
            cx, cy = 130, 128
            py = cy - 48
            body += L(60, py, 200, py, "#86601a", p.w(2, 1.2), sop(0.6))
            for i, name in enumerate(("mercury", "venus", "earth", "mars", "jupiter")):
                x = 66 + i * 32
                body += C(x, py, 15.5, shade("#c89a38", 0.8), "#6a4a10", p.w(2.2, 1.2))
                body += planet(name, x, py, 14, "#3a2a08")
        return sil, body
    return place(o, defs, 260, 260, fn)


# ---------------------------------------------------------------------- crowbar
# The bar in an 880 x 190 frame: a flat chisel end on the left, the gooseneck claw on the right.
BAR_D = "M40 160 Q70 146 120 146 L700 146 C790 146 852 120 852 78 C852 44 814 30 782 44"
BAR_W = 44
CHISEL_D = "M40 160 Q62 150 100 147"
CLAW_D = "M842 52 C830 34 806 32 782 44"
RED = ("#e8664e", "#c4382a", "#7a1c12", "#3e0c04")


def crowbar_body(p):
    edge = max(6, 10 / p.s)
    sil = P(BAR_D, "none", "#000", BAR_W)
    body = P(BAR_D, "none", RED[3], BAR_W + edge)
    body += P(BAR_D, "none", RED[1], BAR_W)
    body += P("M130 134 L700 134 C776 134 832 116 840 82", "none", RED[0], p.w(9, 3.5), sop(0.85))
    body += P("M130 160 L700 160 C800 160 864 124 866 80", "none", RED[2], p.w(8, 3), sop(0.6))
    # bare iron at both ends where the paint has worn off
    for d in (CHISEL_D, CLAW_D):
        body += P(d, "none", STEEL[3], BAR_W + edge) + P(d, "none", p.vg(STEEL[0], STEEL[2]), BAR_W - 2)
    body += P("M46 148 Q64 138 96 136", "none", "#fff", p.w(5, 2), sop(0.6))
    body += P("M836 48 C826 38 806 36 786 42", "none", "#fff", p.w(4, 2), sop(0.5))
    # the claw's split: a narrow V cut back into its tip
    body += PG([(772, 38), (818, 45), (774, 53)], "#3a2a22", STEEL[3], p.w(2, 1))
    if not p.small:
        for x in (300, 520):
            body += L(x, 134, x + 40, 134, "#ffc0b0", p.w(3, 1.5), sop(0.6))
    if p.big:
        for x, y in ((420, 150), (610, 156), (230, 140), (780, 140)):
            body += E(x, y, 8, 3.5, STEEL[2], extra=op(0.8))
    return sil, body


def crate_picto(x, y, s, ink, sw):
    """A crate nailed shut: what the crowbar is for."""
    out = R(x, y, 70 * s, 56 * s, "#c9a46a", ink, sw, 3)
    out += L(x, y + 28 * s, x + 70 * s, y + 28 * s, ink, sw * 0.8)
    out += L(x + 4 * s, y + 4 * s, x + 66 * s, y + 52 * s, ink, sw * 0.8)
    for nx, ny in ((8, 8), (62, 8), (8, 48), (62, 48), (35, 20), (35, 36)):
        out += C(x + nx * s, y + ny * s, 3.2 * s, ink)
    return out


def boards_picto(x, y, s, ink, sw):
    """Floorboards prised up, one lifted and one loose."""
    out = L(x, y + 56 * s, x + 90 * s, y + 56 * s, ink, sw)
    out += R(x, y + 44 * s, 28 * s, 10 * s, "#c9a46a", ink, sw * 0.8)
    out += PG([(x + 30 * s, y + 44 * s), (x + 78 * s, y + 20 * s), (x + 82 * s, y + 30 * s), (x + 34 * s, y + 54 * s)],
              "#c9a46a", ink, sw * 0.8)
    out += PG([(x + 40 * s, y + 12 * s), (x + 84 * s, y + 2 * s), (x + 86 * s, y + 12 * s), (x + 42 * s, y + 22 * s)],
              "#c9a46a", ink, sw * 0.8)
    out += P(f"M{f1(x + 20 * s)} {f1(y + 28 * s)} q{f1(6 * s)} {f1(-12 * s)} {f1(14 * s)} {f1(-14 * s)}", "none", ink, sw * 0.7)
    return out


@draws("crowbar")
def crowbar(o, pal, defs):
    st = o.state or "side"
    if st == "tag":
        def fn(p):
            sil, body = crowbar_body(p)
            # a luggage tag on a string, hanging under the bar
            tag = "M260 320 L320 260 L560 260 L620 320 L620 660 Q620 680 600 680 L280 680 Q260 680 260 660 Z"
            sil += P(tag, "#000")
            string = "M440 150 C410 190 460 230 440 290"
            body += P(string, "none", "#5a4a30", p.w(8, 3)) + P(string, "none", "#e8dcc0", p.w(5, 2))
            body += P(tag, p.vg("#fbf2dc", "#e2d0a8"), "#7a6038", p.w(4))
            body += L(276, 330, 276, 650, "#fff", p.w(4, 1.5), sop(0.5))
            # the string's loop round the bar
            body += E(440, 146, 14, 26, "none", "#5a4a30", p.w(8, 3))
            body += E(440, 146, 14, 26, "none", "#e8dcc0", p.w(5, 2))
            body += C(440, 300, 20, "#fbf2dc", "#a08050", p.w(6, 2))
            body += C(440, 300, 9, "#3a2a1a")
            body += crate_picto(290, 346, 2.6, "#3a2a1a", p.w(6, 2.5))
            body += boards_picto(372, 510, 2.5, "#3a2a1a", p.w(6, 2.5))
            return sil, body
        return place(o, defs, 880, 700, fn)
    if st == "hook":
        # the claw end seen close: drawn much larger than the frame, the rest of the bar runs out
        # of the picture on the left
        sc = min(o.w, o.h) / 300
        pen = Pen(defs, sc, 1000)
        sil, body = crowbar_body(pen)
        for x, y, a in ((740, 150, 10), (800, 138, -20), (846, 96, -70), (690, 160, 4)):
            body += E(x, y, 10, 4, STEEL[1], extra=op(0.9) + f' transform="rotate({a} {x} {y})"')
        body += P("M792 60 L810 50 M800 70 L818 62", "none", STEEL[3], 1.5, sop(0.6))
        tx = o.x + o.w * 0.52 - 780 * sc
        ty = o.y + o.h * 0.5 - 100 * sc
        d = 0.03 * min(o.w, o.h)
        tf = f"translate({f1(tx)} {f1(ty)}) scale({sc:.4f})"
        return (f'<g transform="translate({f1(d)} {f1(d)})" opacity="0.3"><g transform="{tf}">{sil}</g></g>'
                f'<g transform="{tf}">{body}</g>')
    return place(o, defs, 880, 190, crowbar_body, {"h": 1.0, "v": 1.0, "d": 1.1})


# ---------------------------------------------------------------------- flashlight
YEL = ("#ffe070", "#e8b020", "#a87410", "#5a3c04")


def torch_side(p, lit):
    ink = "#2a2620"
    sil = R(10, 40, 270, 90, "#000", rx=20) + P("M262 40 L330 12 L432 12 L432 158 L330 158 L262 130 Z", "#000")
    body = ""
    if p.big:
        body += P("M14 70 C-14 64 -14 108 14 102", "none", "#1a1a1a", 7) + P("M14 70 C-14 64 -14 108 14 102", "none", "#4a4a4a", 4)
    body += R(10, 44, 56, 82, p.vg("#5a5a5a", "#1e1e1e"), ink, p.w(3.5), 18)
    body += R(54, 40, 220, 90, p.vg(YEL[0], YEL[2]), YEL[3], p.w(3.5), 8)
    body += L(62, 54, 266, 54, "#fff", p.w(8, 3), sop(0.5))
    n = 3 if p.small else 7
    for i in range(n):
        x = 80 + i * (90 / (n - 1))
        body += R(x - 3, 42, 6, 86, shade(YEL[2], 0.9), extra=op(0.8))
    body += R(190, 26, 42, 18, p.vg("#e05040", "#8a1a10"), "#4a0a04", p.w(3), 6)
    head = "M262 40 L330 14 L414 14 L414 156 L330 156 L262 130 Z"
    body += P(head, p.vg(YEL[0], YEL[2]), YEL[3], p.w(3.5))
    body += P("M270 48 L332 24 L408 24", "none", "#fff", p.w(7, 3), sop(0.5))
    body += R(404, 8, 28, 154, p.vg("#5a5a5a", "#1e1e1e"), ink, p.w(3.5), 8)
    if lit:
        body += E(432, 85, 12, 68, rgrad(p.defs, "#ffffff", "#ffe690"), "#c8a040", p.w(2))
    else:
        body += E(432, 85, 10, 66, p.vg("#5a6a78", "#1a2028"), "#101418", p.w(2))
        body += L(432, 40, 432, 62, "#fff", p.w(3, 1.5), sop(0.5))
    return sil, body


def torch_end(p, lit):
    cx, cy = 150, 150
    sil = C(cx, cy + 4, 118, "#000")
    body = ""
    if lit:
        body += C(cx, cy, 148, rgrad(p.defs, "#fff6c8", "#ffe27a", 0.9, 0.0), extra="")
    body += C(cx, cy + 6, 118, "#111", "#000", p.w(3))
    body += C(cx, cy, 118, p.vg("#5a5a5a", "#1a1a1a"), "#0a0a0a", p.w(3.5))
    body += P(f"M{cx - 104} {cy - 20} A106 106 0 0 1 {cx - 30} {cy - 102}", "none", "#fff", p.w(6, 3), sop(0.35))
    if lit:
        body += C(cx, cy, 94, rgrad(p.defs, "#ffffff", "#ffd860", 1, 1, mid=(0.55, "#fff6c0", 1)), "#c8a040", p.w(3))
        for r in (74, 52):
            body += C(cx, cy, r, "none", "#fff", p.w(3, 1.5), sop(0.6))
        body += C(cx, cy, 22, "#ffffff", "#ffe890", p.w(3))
        for i in range(12):
            a = math.radians(i * 30 + 15)
            body += L(cx + 126 * math.cos(a), cy + 126 * math.sin(a), cx + 146 * math.cos(a), cy + 146 * math.sin(a),
                      "#fff2b0", p.w(5, 3), sop(0.8))
    else:
        body += C(cx, cy, 94, rgrad(p.defs, "#6a747c", "#1e2328", 1, 1, 0.4, 0.35, 0.7), "#0a0c10", p.w(3))
        for r in (74, 52, 34):
            body += C(cx, cy, r, "none", "#8a949c", p.w(2, 1), sop(0.4))
        body += C(cx, cy, 16, p.vg("#4a4a44", "#1a1a18"), "#000", p.w(2))
    body += P(f"M{cx - 70} {cy - 40} A80 80 0 0 1 {cx - 20} {cy - 78}", "none", "#fff", p.w(7, 3), sop(0.5))
    body += C(cx - 48, cy - 50, 8, "#fff", extra=op(0.55))
    return sil, body


def torch_back(p, lit):
    cx, cy = 150, 130
    sil = C(cx, cy + 4, 112, "#000") + E(276, 140, 22, 96, "#000")
    # the back cap swung open on its hinge to the right
    body = E(278, 136, 22, 96, p.hg("#4a4a4a", "#1a1a1a"), "#0a0a0a", p.w(3))
    body += E(274, 136, 10, 80, "#2a2a2a")
    body += R(250, 116, 20, 36, p.vg(STEEL[0], STEEL[2]), STEEL[3], p.w(2), 3)
    body += C(cx, cy + 6, 112, shade(YEL[2], 0.7), YEL[3], p.w(3))
    body += C(cx, cy, 112, p.vg(YEL[0], YEL[2]), YEL[3], p.w(3.5))
    body += P(f"M{cx - 98} {cy - 20} A100 100 0 0 1 {cx - 30} {cy - 96}", "none", "#fff", p.w(6, 3), sop(0.5))
    body += C(cx, cy, 92, p.vg("#2a2a2a", "#454545"), "#111", p.w(3))
    body += C(cx, cy, 92, "none", "#000", p.w(8, 3), sop(0.35))
    # the round charging socket, its lightning mark above, the charge lamp below
    sy = cy - 22
    body += C(cx, sy, 38, p.vg(STEEL[0], STEEL[2]), STEEL[3], p.w(3))
    body += C(cx, sy, 25, "#0c0c0c", "#000", p.w(2))
    body += C(cx, sy, 7, p.vg("#f0d890", "#a08030"))
    body += bolt(cx, cy - 82 + 2, 28, "#ffd23a", "#6a4a04", p.w(1.5, 1))
    ly = cy + 46
    if lit:
        body += C(cx, cy, 90, rgrad(p.defs, "#60ff70", "#60ff70", 0.22, 0.0, 0.5, 0.75, 0.6))
        body += C(cx, sy, 38, "none", "#7aff8a", p.w(3, 1.5), sop(0.5))
        body += C(cx, ly, 44, rgrad(p.defs, "#b8ffb0", "#40e060", 0.95, 0.0))
        body += C(cx, ly, 13, rgrad(p.defs, "#f0fff0", "#30d050", 1, 1), "#1a7a2a", p.w(2.5))
        body += C(cx - 4, ly - 4, 4, "#fff", extra=op(0.9))
    else:
        body += C(cx, ly, 13, p.vg("#2e4a34", "#16241a"), "#0a140c", p.w(2.5))
        body += C(cx - 4, ly - 4, 3, "#fff", extra=op(0.3))
    return sil, body


@draws("flashlight")
def flashlight(o, pal, defs):
    st = o.state or "dead"
    # lying across the close-up (its tap zone is the width of the frame) but slanted in the bar
    turn = {"h": 1.0, "d": 1.15} if max(o.w, o.h) <= 200 else None
    # in close-up the torch lies a little above the middle, over the zone that takes the charger
    lift = 60 if min(o.w, o.h) >= 600 else 0
    if st in ("dead_back", "lit_back"):
        return place(o, defs, 300, 260, lambda p: torch_back(p, st == "lit_back"))
    if st in ("dead_lens", "lit_lens"):
        return place(o, defs, 300, 300, lambda p: torch_end(p, st == "lit_lens"))
    if st == "lit":
        def fn(p):
            sil, body = torch_side(p, True)
            beam = PG([(432, 26), (580, -36), (580, 206), (432, 144)],
                      lgrad(p.defs, [(0, "#fff6c0", 0.85), (1, "#fff6c0", 0.0)]))
            glow = C(436, 85, 70, rgrad(p.defs, "#ffffff", "#fff2a0", 1.0, 0.0))
            for y in (-10, 85, 180):
                beam += L(450, 85 + (y - 85) * 0.15, 565, y, "#ffffff", p.w(4, 2), sop(0.5))
            body = body + glow + beam
            return sil, body
        return place(o, defs, 580, 250 + lift, lambda p: _shift(fn(p), 0, 40), turn)
    return place(o, defs, 440, 170 + lift, lambda p: torch_side(p, False), turn)


def _shift(pair, dx, dy):
    sil, body = pair
    t = f"translate({dx} {dy})"
    return group(sil, t), group(body, t)


# ---------------------------------------------------------------------- crank charger
def charger(p, plugged_into=None):
    """The dynamo in a 340 x 300 frame: orange case, crank folded out, cable and plug."""
    ink = "#4a1e06"
    sil = R(60, 86, 220, 176, "#000", rx=30)
    body = ""
    if plugged_into is None:
        body += E(176, 276, 130, 14, "#000", extra=op(0.28))
        # the cable, coiled to its plug
        cable = "M66 240 C36 262 14 250 26 214 C30 204 30 206 31 200"
        body += P(cable, "none", "#111", p.w(12, 4)) + P(cable, "none", "#3a3a3a", p.w(7, 2.5))
        body += R(14, 150, 34, 52, p.vg("#5a5a5a", "#222"), "#111", p.w(3), 6)
        body += L(20, 160, 42, 160, "#888", p.w(2, 1), sop(0.7))
        body += R(23, 132, 16, 20, p.vg(STEEL[0], STEEL[2]), STEEL[3], p.w(2), 4)
        sil += R(14, 132, 34, 70, "#000", rx=6)
    body += R(60, 86, 220, 176, p.vg("#f29a4a", "#c05a18"), ink, p.w(4), 30)
    body += L(86, 98, 254, 98, "#fff", p.w(6, 3), sop(0.45))
    # the little lamp on top
    body += P("M92 88 A22 22 0 0 1 136 88 Z", rgrad(p.defs, "#fff4c0", "#e8a020", 1, 1, 0.4, 0.3, 0.8), ink, p.w(3))
    if not p.small:
        for k in range(4):
            body += L(206 + k * 14, 116, 206 + k * 14, 146, shade("#c05a18", 0.7), p.w(5, 2))
    # the crank: hub, arm folded out, and the handle
    cx, cy = 170, 190
    body += C(cx, cy, 58, p.vg("#4a4a4a", "#222"), "#111", p.w(3))
    body += C(cx, cy, 58, "none", "#777", p.w(2, 1), sop(0.6))
    body += P(f"M{cx} {cy} L300 128", "none", STEEL[3], p.w(22, 6))
    body += P(f"M{cx} {cy} L300 128", "none", p.vg(STEEL[0], STEEL[2]), p.w(14, 3))
    body += C(cx, cy, 20, p.vg(BRASS[0], BRASS[2]), BRASS[3], p.w(3))
    body += E(302, 122, 20, 30, p.vg("#c0402a", "#6a1a0c"), "#3a0a04", p.w(3))
    body += E(296, 112, 6, 10, "#fff", extra=op(0.5))
    sil += P(f"M{cx} {cy} L300 128", "none", "#000", 22) + E(302, 122, 20, 30, "#000")
    return sil, body


@draws("crank_charger")
def crank_charger(o, pal, defs):
    if o.state == "plugged":
        def fn(p):
            # the strongbox's iron side on the right, the charger's cable run into its port
            sil = R(380, 0, 240, 360, "#000", rx=14)
            body = R(380, 0, 240, 360, p.vg("#6a7076", "#30363a"), "#16191c", p.w(4), 14)
            body += L(392, 14, 606, 14, "#fff", p.w(4, 2), sop(0.3))
            for x, y in ((400, 20), (600, 20), (400, 340), (600, 340)):
                body += C(x, y, 7, p.vg("#8a9096", "#3a4044"), "#16191c", p.w(2))
            body += R(430, 170, 80, 80, "#1a1d20", "#0a0c0e", p.w(3), 8)
            body += R(446, 186, 48, 48, "#050607")
            body += bolt(470, 130, 40, "#ffd23a", "#5a4004", p.w(1.5, 1))
            body += C(560, 90, 40, rgrad(p.defs, "#c0ffb0", "#40e060", 0.9, 0.0))
            body += C(560, 90, 17, rgrad(p.defs, "#f4fff0", "#30d050"), "#1a6a2a", p.w(3))
            body += C(555, 85, 5, "#fff", extra=op(0.9))
            cable = "M90 250 C110 330 300 340 340 270 C360 230 390 210 420 210"
            body += P(cable, "none", "#111", p.w(12, 4)) + P(cable, "none", "#3a3a3a", p.w(7, 2.5))
            body += R(410, 190, 44, 40, p.vg("#5a5a5a", "#222"), "#111", p.w(3), 6)
            s2, b2 = charger(p, plugged_into=True)
            sil += group(s2, "translate(-40 40) scale(0.9)")
            body = group(b2, "translate(-40 40) scale(0.9)") + body
            body = E(170, 320, 120, 14, "#000", extra=op(0.3)) + body
            return sil, body
        return place(o, defs, 620, 360, fn)
    return place(o, defs, 340, 300, lambda p: charger(p))


# ---------------------------------------------------------------------- leaflet
INK = "#27324a"


def arrow_right(x, y, w, sw, col=INK):
    return L(x, y, x + w - sw * 1.5, y, col, sw) + PG([(x + w, y), (x + w - sw * 3, y - sw * 2), (x + w - sw * 3, y + sw * 2)], col)


def arrow_down(x, y, h, sw, col=INK):
    return L(x, y, x, y + h - sw * 1.5, col, sw) + PG([(x, y + h), (x - sw * 2.2, y + h - sw * 3), (x + sw * 2.2, y + h - sw * 3)], col)


def picto_charger(cx, cy, s, sw, lamp_lit=False, crank=True):
    out = R(cx - 40 * s, cy - 30 * s, 80 * s, 60 * s, "#f0a060", INK, sw, 10 * s)
    out += P(f"M{f1(cx - 26 * s)} {f1(cy - 30 * s)} a10 10 0 0 1 {f1(20 * s)} 0 Z",
             "#ffe27a" if lamp_lit else "#d8d0c0", INK, sw * 0.8)
    if lamp_lit:
        lx, ly = cx - 16 * s, cy - 40 * s
        for a in (-150, -120, -90, -60, -30):
            r = math.radians(a)
            out += L(lx + 14 * s * math.cos(r), ly + 14 * s * math.sin(r), lx + 26 * s * math.cos(r),
                     ly + 26 * s * math.sin(r), "#e0a000", sw)
    out += C(cx + 6 * s, cy + 4 * s, 16 * s, "#fff", INK, sw * 0.8)
    if crank:
        out += L(cx + 6 * s, cy + 4 * s, cx + 44 * s, cy - 24 * s, INK, sw * 1.3)
        out += C(cx + 46 * s, cy - 26 * s, 6 * s, INK)
    return out


def picto_hand(x, y, s, sw):
    """A fist closed round the crank's handle at (x, y), its sleeve running off to the upper right."""
    out = P(f"M{f1(x + 6 * s)} {f1(y - 8 * s)} L{f1(x + 40 * s)} {f1(y - 40 * s)} L{f1(x + 54 * s)} {f1(y - 22 * s)} "
            f"L{f1(x + 18 * s)} {f1(y + 8 * s)} Z", "#7a9ac8", INK, sw)
    out += R(x - 14 * s, y - 12 * s, 30 * s, 26 * s, "#f4d2b0", INK, sw, 10 * s)
    for k in range(3):
        out += L(x - 12 * s, y - 4 * s + k * 7 * s, x + 2 * s, y - 4 * s + k * 7 * s, INK, sw * 0.5)
    out += P(f"M{f1(x - 8 * s)} {f1(y - 12 * s)} q{f1(8 * s)} {f1(-10 * s)} {f1(18 * s)} {f1(-2 * s)}", "#f4d2b0", INK, sw * 0.8)
    return out


def picto_torch_back(cx, cy, r, sw):
    out = C(cx, cy, r, "#f0c040", INK, sw) + C(cx, cy, r * 0.76, "#4a4a4a", INK, sw * 0.7)
    out += C(cx, cy, r * 0.36, "#c8ccd0", INK, sw * 0.7) + C(cx, cy, r * 0.14, INK)
    out += bolt(cx, cy - r * 0.56, r * 0.34, "#ffd23a")
    return out


def picto_plug(x, y, s, sw, into=False):
    """A plug pointing right, its cable trailing to the left."""
    out = P(f"M{f1(x - 46 * s)} {f1(y + 16 * s)} C{f1(x - 30 * s)} {f1(y + 16 * s)} {f1(x - 30 * s)} {f1(y)} "
            f"{f1(x - 14 * s)} {f1(y)}", "none", INK, sw * 1.2)
    out += R(x - 16 * s, y - 9 * s, 22 * s, 18 * s, "#5a5a5a", INK, sw * 0.8, 3 * s)
    if not into:
        out += R(x + 6 * s, y - 4 * s, 10 * s, 8 * s, "#c8ccd0", INK, sw * 0.6)
    return out


def picto_torch_shining(cx, cy, s, sw):
    out = PG([(cx + 34 * s, cy - 12 * s), (cx + 90 * s, cy - 36 * s), (cx + 90 * s, cy + 36 * s), (cx + 34 * s, cy + 12 * s)],
             "#fff0a0", "#e0a000", sw * 0.6)
    out += R(cx - 50 * s, cy - 10 * s, 64 * s, 20 * s, "#f0c040", INK, sw, 4 * s)
    out += PG([(cx + 14 * s, cy - 10 * s), (cx + 34 * s, cy - 16 * s), (cx + 34 * s, cy + 16 * s), (cx + 14 * s, cy + 10 * s)],
              "#f0c040", INK, sw)
    for a in (-30, 0, 30):
        r = math.radians(a)
        out += L(cx + 96 * s * math.cos(r), cy + 96 * s * math.sin(r), cx + 112 * s * math.cos(r), cy + 112 * s * math.sin(r),
                 "#e0a000", sw)
    return out


def picto_keypad_box(cx, cy, s, sw, lit=False, port=True):
    """The strongbox's front as the leaflet shows it: screen on top, keys on the right, and the
    square charging port with its lightning mark on the left."""
    out = R(cx - 50 * s, cy - 40 * s, 100 * s, 90 * s, "#9aa2a8", INK, sw, 6 * s)
    if lit:
        out += R(cx - 46 * s, cy - 36 * s, 92 * s, 24 * s, "#6aff6a", extra=op(0.35))
    out += R(cx - 40 * s, cy - 32 * s, 80 * s, 16 * s, "#6aff6a" if lit else "#2a3430", INK, sw * 0.7, 2 * s)
    if lit:
        out += L(cx - 30 * s, cy - 24 * s, cx + 10 * s, cy - 24 * s, "#0a6a1a", sw * 0.8)
    for i in range(3):
        for j in range(3):
            out += R(cx + (2 + j * 15) * s, cy + (-8 + i * 14) * s, 11 * s, 10 * s, "#e8e4da", INK, sw * 0.4, 2 * s)
    if port:
        out += R(cx - 40 * s, cy + 18 * s, 24 * s, 22 * s, "#1a1a1a", INK, sw * 0.6, 3 * s)
        out += bolt(cx - 28 * s, cy + 4 * s, 16 * s, "#e0a000")
    return out


@draws("leaflet")
def leaflet(o, pal, defs):
    page = int((o.state or "page1")[-1])

    def fn(p):
        sw = p.w(5, 3)
        sil = R(6, 6, 312, 440, "#000", rx=8)
        body = R(6, 6, 312, 440, p.vg("#fbf6ea", "#e8dcc4"), "#9a8a6a", p.w(3), 8)
        body += L(162, 10, 162, 442, "#c8b894", p.w(2, 1), sop(0.6))        # the fold
        body += R(6, 6, 156, 440, "#fff", extra=op(0.18))
        body += R(24, 24, 276, 40, "#f09a4a", rx=6, extra=op(0.9))           # the maker's orange band
        body += picto_charger(56, 46, 0.3, sw * 0.5)
        if not p.small:
            for k in range(3):
                body += L(98, 34 + k * 10, 170 + k * 30, 34 + k * 10, "#fff", sw * 0.7, sop(0.8))
        cy_a, cy_b = 150, 338
        body += arrow_down(162, 216, 36, sw)
        if page == 1:
            # the charger comes charged (its little lamp lit), ready to plug in: no cranking needed
            body += picto_charger(140, cy_a, 1.5, sw, lamp_lit=True)
            body += P(f"M118 {cy_b} L150 {cy_b + 30} L210 {cy_b - 36}", "none", "#3a9a4a", sw * 2.2)
        elif page == 2:
            body += picto_plug(82, cy_a, 1.7, sw)
            body += arrow_right(120, cy_a, 44, sw)
            body += picto_torch_back(228, cy_a, 58, sw)
            body += picto_torch_shining(112, cy_b - 18, 1.45, sw)
        elif page == 3:
            body += picto_plug(62, cy_a + 30, 1.4, sw)
            body += arrow_right(90, cy_a + 30, 40, sw)
            body += picto_keypad_box(214, cy_a - 14, 1.45, sw)
            body += picto_keypad_box(150, cy_b - 8, 1.3, sw, lit=True)
        else:
            body = body.replace(arrow_down(162, 216, 36, sw), "")
            d = ("M162 110 C188 160 214 186 214 226 C214 258 190 278 162 278 C134 278 110 258 110 226 "
                 "C110 186 136 160 162 110 Z")
            body += P(d, "#7ab8e8", INK, sw)
            body += P("M134 226 q0 24 20 32", "none", "#fff", sw * 1.2)
            body += C(162, 200, 104, "none", "#d8382a", sw * 3)
            body += L(90, 128, 234, 272, "#d8382a", sw * 3)
            for k in range(3):
                body += L(40, 344 + k * 22, 210 - (k % 2) * 60, 344 + k * 22, "#9a9080", sw * 0.6)
        body += R(234, 372, 62, 62, "#fff", INK, sw * 0.5, 6, op(0.6))
        nx = 265 - digits_width(40, 1) / 2 - (10 if page == 1 else 0)
        body += seg_digits(nx, 383, 40, page, INK, sw * 1.5)
        return sil, body
    return place(o, defs, 324, 452, fn)


# ---------------------------------------------------------------------- lock dials
def dial_face(defs, inner, tint=None):
    """A dial button: a brass rim bevelled towards the light, a deep face with a soft glass
    gloss, the value in the middle."""
    face_top, face_bottom = ("#2a2018", "#4a3a2c") if tint is None else tint
    body = (R(12, 18, 180, 180, "#000", rx=30, extra=op(0.35))
            + R(4, 4, 186, 186, lgrad(defs, [(0, "#fff0b0", 1), (0.35, "#d8b050", 1), (1, "#6a4a18", 1)], 1, 1),
                "#3a2608", 4, 28)
            + R(12, 12, 170, 170, "none", "#fff6c8", 2.5, 22, sop(0.5))
            + R(20, 20, 154, 154, defs.vgrad(face_top, face_bottom), "#1a120a", 4, 18)
            + R(22, 22, 150, 150, "none", "#000", 6, 16, sop(0.35))
            + P("M30 60 Q30 30 60 30 L150 30 Q100 40 70 62 Q44 80 30 110 Z", "#fff", extra=op(0.08)))
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="200" height="200" viewBox="0 0 200 200">'
            f'<defs>{defs.svg()}</defs>{body}{inner}</svg>\n')


def digit_dial(n):
    defs = Defs()
    digits = str(n)
    h = 110 if len(digits) == 1 else 96
    sw = 20 if len(digits) == 1 else 17
    x = 97 - digits_width(h, len(digits)) / 2 - (h / 4 if digits == "1" else 0)
    y = 97 - h / 2
    inner = seg_digits(x + 3, y + 4, h, digits, "#000", sw + 6, sop(0.5))
    inner += seg_digits(x, y, h, digits, "#fff2c4", sw)
    inner += seg_digits(x - 1.5, y - 1.5, h, digits, "#ffffff", sw * 0.35, sop(0.6))
    return dial_face(defs, inner)


def colour_dial(i):
    defs = Defs()
    _, fill, kind = world.COLOURS[i]
    light = kind == "moon"                    # black: a light outline to show on the dark face
    stroke = "#f4efe6" if light else "#0a0604"
    tint = None
    r = 64
    if kind == "moon":   # a fat crescent, so that its shape reads at a glance
        fig = lambda f, s: P("M112 36 A64 64 0 1 0 150 138 A52 52 0 1 1 112 36 Z", f, s, 7)
    else:
        fig = lambda f, s: shape(kind, 97, 97, r, f, s)
    inner = group(fig("#000", "#000"), "translate(3 5)", 0.4)
    inner += fig(fill, stroke)
    if kind == "ring":
        inner += C(97, 97, r * 0.8 - r * 0.2, "none", "#0a0604", 2.5) + C(97, 97, r * 0.8 + r * 0.2, "none", "#0a0604", 2.5)
    inner += E(80, 76, 14, 7, "#fff", extra=op(0.4) + ' transform="rotate(-30 80 76)"') if kind not in ("ring", "cross") else ""
    return dial_face(defs, inner, tint)


def dial_files():
    out = {f"locks/digit{n}.svg": digit_dial(n) for n in range(11)}
    out.update({f"locks/colour{i}.svg": colour_dial(i) for i in range(10)})
    return out


@draws("key_pair")
def key_pair(o, pal, defs):
    """The gold key and the star key together: taking the star key leaves the gold one in hand."""
    gold = world.O("gold_key", o.x, o.y, o.w * 0.78, o.h * 0.6)
    star = world.O("star_key", o.x + o.w * 0.22, o.y + o.h * 0.36, o.w * 0.78, o.h * 0.64)
    return gold_key(gold, pal, defs) + star_key(star, pal, defs)
