"""The items' pen, their placing in an object's rectangle, their metals and shared strokes.

Every item (drawn the same in the room, in the bar and in close-up) is drawn once, in its own
local frame at its own proportions, and `place` fits that frame into the object's rectangle:
centred, turned diagonally when that lets a long item fill a square (the bar icons and
close-ups), and with a soft cast shadow falling to the lower right. The drawing asks the pen
how large it will show (`p.big` in close-up, `p.small` in the bar) so that the icon keeps to
a bold silhouette and the close-up gets the fine detail.
"""
import math

from draw import numeral_path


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


def seg_digits(x, y, h, digits, colour, sw, extra=""):
    """Digits as bold strokes (the same figures as draw.text_digits, any weight), each h tall and
    h/2 wide, spaced by h * 0.7."""
    d = "".join(numeral_path(ch, x + i * h * 0.7, y, h) for i, ch in enumerate(str(digits)))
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
STEEL = ("#e4e9ec", "#a9b2b9", "#66717a", "#2a3238")
