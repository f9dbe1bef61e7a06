#!/usr/bin/env python3
"""Paints the screens around the rooms into content/art/flow/: the splash emblem, the title
(Ada's house on the hill at dusk), the story letter's paper, the two ending scenes and their
dark covers.

Run: python3 tools/flow_art/paint_flow.py

Same look as the rooms (tools/world/paint.py): flat shapes, soft vertical gradients, one light
from the upper left, soft shadows as darker half-transparent shapes, and each object outlined
in a darker shade of its own colour. The game draws every text and button over these
pictures, so each one keeps calm, fairly even places where they go:
  title      name and tagline y 300..630, buttons x 350..1150 y 1470..2070, privacy y 2095..2190
  splash     name and maker y 1420..1760
  story      title y 90..240, letter text 300..1250, button y 1560..1740: the middle stays plain
  ending1/2  the caption band covers y 1190..1500
  end_cover  "The End" and the thanks y 900..1280
Random scatter (stars, flowers) comes from seeded generators, so a run writes the same files.
"""
import math
import os
import random

HERE = os.path.dirname(os.path.abspath(__file__))
ROOT = os.path.normpath(os.path.join(HERE, "..", ".."))
OUT = os.path.join(ROOT, "content", "art", "flow")


# ---------------------------------------------------------------------- colours
def _rgb(c):
    h = c.lstrip("#")
    return [int(h[i:i + 2], 16) for i in (0, 2, 4)]


def _hex(rgb):
    return "#" + "".join(f"{max(0, min(255, int(round(v)))):02x}" for v in rgb)


def shade(c, f):
    """Darker (f < 1) or lighter (f > 1) than c."""
    r = _rgb(c)
    if f < 1:
        return _hex([v * f for v in r])
    return _hex([v + (255 - v) * (f - 1) for v in r])


def mix(a, b, t):
    ra, rb = _rgb(a), _rgb(b)
    return _hex([x + (y - x) * t for x, y in zip(ra, rb)])


def night(amount, into="#12142a"):
    """A tone that sinks every colour towards a night blue: the covers' quiet versions."""
    def tone(c):
        return mix(c, into, amount)
    return tone


# ---------------------------------------------------------------------- the picture
class Pic:
    """One SVG picture: gradients written once in <defs>, elements in drawing order."""

    def __init__(self, w, h, tone=None):
        self.w, self.h = w, h
        self.defs = {}
        self.body = []
        self.tone = tone or (lambda c: c)

    def c(self, colour):
        if colour and colour.startswith("#"):
            return self.tone(colour)
        return colour

    # gradients --------------------------------------------------------
    def _stops(self, stops):
        out = []
        for s in stops:
            off, col = s[0], s[1]
            op = f' stop-opacity="{s[2]}"' if len(s) > 2 else ""
            out.append(f'<stop offset="{off}" stop-color="{self.c(col)}"{op}/>')
        return "".join(out)

    def _def(self, kind, attrs, stops):
        body = f'{attrs}>{self._stops(stops)}'
        for gid, text in self.defs.items():
            if text.endswith(body + f"</{kind}>") and text.startswith(f"<{kind}"):
                return f"url(#{gid})"
        gid = f"g{len(self.defs)}"
        self.defs[gid] = f'<{kind} id="{gid}" {body}</{kind}>'
        return f"url(#{gid})"

    def vgrad(self, *stops):
        """A top-to-bottom gradient: vgrad(top, bottom) or vgrad((0, c), (0.4, c), ...)."""
        if all(isinstance(s, str) for s in stops):
            n = len(stops) - 1
            stops = [(round(i / n, 3), s) for i, s in enumerate(stops)]
        return self._def("linearGradient", 'x1="0" y1="0" x2="0" y2="1"', stops)

    def hgrad(self, *stops):
        if all(isinstance(s, str) for s in stops):
            n = len(stops) - 1
            stops = [(round(i / n, 3), s) for i, s in enumerate(stops)]
        return self._def("linearGradient", 'x1="0" y1="0" x2="1" y2="0"', stops)

    def lgrad(self, x1, y1, x2, y2, *stops):
        return self._def("linearGradient", f'x1="{x1}" y1="{y1}" x2="{x2}" y2="{y2}"', stops)

    def rgrad(self, *stops, cx=0.5, cy=0.5, r=0.5):
        return self._def("radialGradient", f'cx="{cx}" cy="{cy}" r="{r}"', stops)

    def glow(self, colour, opacity=0.5):
        """A radial fade from colour to nothing: halos around lamps, windows and moons."""
        return self.rgrad((0, colour, opacity), (0.45, colour, round(opacity * 0.45, 3)), (1, colour, 0))

    def clip(self, inner):
        gid = f"c{len(self.defs)}"
        self.defs[gid] = f'<clipPath id="{gid}">{inner}</clipPath>'
        return f"url(#{gid})"

    # elements ---------------------------------------------------------
    def _paint(self, fill, stroke, sw, opacity, extra):
        s = f' fill="{self.c(fill)}"' if fill else ' fill="none"'
        if stroke:
            s += f' stroke="{self.c(stroke)}" stroke-width="{sw:g}" stroke-linejoin="round" stroke-linecap="round"'
        if opacity is not None and opacity < 1:
            s += f' opacity="{opacity:g}"'
        return s + extra

    def add(self, raw):
        self.body.append(raw)

    def rect(self, x, y, w, h, fill, stroke=None, sw=6, rx=0, opacity=None, extra=""):
        r = f' rx="{rx:g}"' if rx else ""
        self.add(f'<rect x="{x:.1f}" y="{y:.1f}" width="{w:.1f}" height="{h:.1f}"{r}'
                 f'{self._paint(fill, stroke, sw, opacity, extra)}/>')

    def circle(self, cx, cy, r, fill, stroke=None, sw=6, opacity=None, extra=""):
        self.add(f'<circle cx="{cx:.1f}" cy="{cy:.1f}" r="{r:.1f}"{self._paint(fill, stroke, sw, opacity, extra)}/>')

    def ellipse(self, cx, cy, rx, ry, fill, stroke=None, sw=6, opacity=None, extra=""):
        self.add(f'<ellipse cx="{cx:.1f}" cy="{cy:.1f}" rx="{rx:.1f}" ry="{ry:.1f}"'
                 f'{self._paint(fill, stroke, sw, opacity, extra)}/>')

    def path(self, d, fill, stroke=None, sw=6, opacity=None, extra=""):
        self.add(f'<path d="{d}"{self._paint(fill, stroke, sw, opacity, extra)}/>')

    def poly(self, pts, fill, stroke=None, sw=6, opacity=None, extra=""):
        d = "M" + " L".join(f"{x:.1f} {y:.1f}" for x, y in pts) + " Z"
        self.path(d, fill, stroke, sw, opacity, extra)

    def line(self, x1, y1, x2, y2, stroke, sw=6, opacity=None):
        self.path(f"M{x1:.1f} {y1:.1f} L{x2:.1f} {y2:.1f}", None, stroke, sw, opacity)

    def open(self, extra):
        self.add(f"<g {extra}>")

    def close(self):
        self.add("</g>")

    # output -----------------------------------------------------------
    def svg(self):
        head = (f'<svg xmlns="http://www.w3.org/2000/svg" width="{self.w}" height="{self.h}" '
                f'viewBox="0 0 {self.w} {self.h}" preserveAspectRatio="none">\n')
        defs = "  <defs>" + "".join(self.defs.values()) + "</defs>\n" if self.defs else ""
        return head + defs + "".join("  " + b + "\n" for b in self.body) + "</svg>\n"

    def elements(self):
        text = self.svg()
        return text.count("<") - text.count("</") - 1

    def write(self, name, wide=None):
        """Writes the picture; wide=(top, height) also writes NAME_wide, the band of the same
        drawing from y top, for the wide layout's screens."""
        path = os.path.join(OUT, name + ".svg")
        with open(path, "w", encoding="utf-8") as f:
            f.write(self.svg())
        print(f"wrote {os.path.relpath(path, ROOT)} ({self.elements()} elements)")
        if wide:
            top, height = wide
            band = self.svg().replace(
                f'width="{self.w}" height="{self.h}" viewBox="0 0 {self.w} {self.h}"',
                f'width="{self.w}" height="{height}" viewBox="0 {top} {self.w} {height}"', 1)
            with open(os.path.join(OUT, name + "_wide.svg"), "w", encoding="utf-8") as f:
                f.write(band)


# ---------------------------------------------------------------------- shapes
def star_d(cx, cy, r, points=5, inner=0.45, turn=-90):
    pts = []
    for i in range(points * 2):
        a = math.radians(turn + i * 180 / points)
        rr = r if i % 2 == 0 else r * inner
        pts.append((cx + rr * math.cos(a), cy + rr * math.sin(a)))
    return "M" + " L".join(f"{x:.1f} {y:.1f}" for x, y in pts) + " Z"


def sparkle_d(cx, cy, r):
    """A four-pointed glint with curved sides, for the brightest stars."""
    k = r * 0.18
    return (f"M{cx:.1f} {cy - r:.1f} Q{cx + k:.1f} {cy - k:.1f} {cx + r:.1f} {cy:.1f} "
            f"Q{cx + k:.1f} {cy + k:.1f} {cx:.1f} {cy + r:.1f} Q{cx - k:.1f} {cy + k:.1f} {cx - r:.1f} {cy:.1f} "
            f"Q{cx - k:.1f} {cy - k:.1f} {cx:.1f} {cy - r:.1f} Z")


def starfield(p, rng, box, count, colours=("#fff6dc", "#f4e2b0", "#dfe4ff"), big=0.08, keep_out=(),
              rmin=2.0, rmax=5.5, opacity=(0.45, 1.0)):
    """Small dots and a few glints inside box (x0, y0, x1, y1), avoiding the keep_out boxes."""
    x0, y0, x1, y1 = box
    placed = 0
    tries = 0
    while placed < count and tries < count * 20:
        tries += 1
        x, y = rng.uniform(x0, x1), rng.uniform(y0, y1)
        if any(a <= x <= c and b <= y <= d for a, b, c, d in keep_out):
            continue
        col = rng.choice(colours)
        op = rng.uniform(*opacity)
        if rng.random() < big:
            p.path(sparkle_d(x, y, rng.uniform(rmax * 2.2, rmax * 3.6)), col, opacity=op)
        else:
            p.circle(x, y, rng.uniform(rmin, rmax), col, opacity=op)
        placed += 1


def moon(p, cx, cy, r, halo=2.3, halo_opacity=0.45, rng=None, light="#fff8e2", mid="#f6e6b4", edge="#dcc288"):
    """A full moon: a wide soft halo, a disc lit a little more from the upper left, grey seas
    and a few craters."""
    rng = rng or random.Random(7)
    p.circle(cx, cy, r * halo, p.glow("#f6ecc8", halo_opacity))
    p.circle(cx, cy, r * 1.25, p.glow("#fff4d0", 0.5))
    p.circle(cx, cy, r, p.rgrad((0, light), (0.6, mid), (1, edge), cx=0.4, cy=0.38, r=0.7),
             stroke=shade(edge, 0.82), sw=max(3, r * 0.025))
    sea = shade(edge, 0.9)
    for dx, dy, rx, ry, rot in ((-0.30, -0.20, 0.28, 0.20, 20), (0.16, -0.32, 0.20, 0.14, -15),
                                (0.26, 0.12, 0.24, 0.18, 30), (-0.08, 0.30, 0.18, 0.12, 0),
                                (-0.44, 0.16, 0.10, 0.08, 0)):
        x, y = cx + dx * r, cy + dy * r
        p.ellipse(x, y, rx * r, ry * r, sea, opacity=0.22, extra=f' transform="rotate({rot} {x:.1f} {y:.1f})"')
    for _ in range(6):
        a = rng.uniform(0, 2 * math.pi)
        d = rng.uniform(0.15, 0.75) * r
        x, y = cx + d * math.cos(a), cy + d * math.sin(a)
        cr = rng.uniform(0.03, 0.06) * r
        p.circle(x, y, cr, shade(edge, 0.85), opacity=0.35)
        p.circle(x + cr * 0.3, y + cr * 0.3, cr * 0.6, light, opacity=0.35)   # the lit inner wall


def bird(p, x, y, s, colour):
    p.path(f"M{x - s:.1f} {y:.1f} Q{x - s * 0.5:.1f} {y - s * 0.55:.1f} {x:.1f} {y:.1f} "
           f"Q{x + s * 0.5:.1f} {y - s * 0.55:.1f} {x + s:.1f} {y:.1f}", None, colour, sw=max(3, s * 0.16))


def cloud(p, x, y, w, h, top, bottom, opacity=0.85):
    """A long soft cloud: a flat base with three rounded humps."""
    d = (f"M{x:.1f} {y + h:.1f} C{x - h * 0.6:.1f} {y + h:.1f} {x - h * 0.5:.1f} {y + h * 0.3:.1f} {x + w * 0.12:.1f} {y + h * 0.45:.1f} "
         f"C{x + w * 0.18:.1f} {y - h * 0.2:.1f} {x + w * 0.42:.1f} {y - h * 0.25:.1f} {x + w * 0.48:.1f} {y + h * 0.2:.1f} "
         f"C{x + w * 0.58:.1f} {y - h * 0.55:.1f} {x + w * 0.86:.1f} {y - h * 0.3:.1f} {x + w * 0.84:.1f} {y + h * 0.4:.1f} "
         f"C{x + w + h * 0.4:.1f} {y + h * 0.3:.1f} {x + w + h * 0.5:.1f} {y + h:.1f} {x + w:.1f} {y + h:.1f} Z")
    p.path(d, p.vgrad(top, bottom), opacity=opacity)


def tree(p, x, base, w, h, leaf, trunk, rng, shadow=True):
    """A round garden tree: a short trunk and a crown of overlapping discs, lit from the upper left."""
    if shadow:
        p.ellipse(x + w * 0.12, base, w * 0.55, w * 0.09, "#000000", opacity=0.18)
    tw = w * 0.12
    p.path(f"M{x - tw * 0.6:.1f} {base:.1f} L{x - tw * 0.4:.1f} {base - h * 0.45:.1f} L{x + tw * 0.4:.1f} {base - h * 0.45:.1f} "
           f"L{x + tw * 0.6:.1f} {base:.1f} Z", p.hgrad(shade(trunk, 1.15), shade(trunk, 0.8)), shade(trunk, 0.6), sw=max(2, w * 0.012))
    cy = base - h * 0.62
    blobs = [(-0.28, 0.08, 0.30), (0.26, 0.10, 0.30), (0.0, -0.12, 0.36), (-0.12, 0.16, 0.30), (0.16, -0.02, 0.30)]
    top, bottom = shade(leaf, 1.18), shade(leaf, 0.78)
    for dx, dy, rr in blobs:
        p.circle(x + dx * w, cy + dy * h, rr * w, p.vgrad(top, bottom), stroke=shade(leaf, 0.62), sw=max(2, w * 0.012))
    # the lit side: a paler cap on the upper left of the crown
    p.circle(x - w * 0.10, cy - h * 0.16, w * 0.2, shade(leaf, 1.3), opacity=0.35)


def tuft(p, x, y, h, colour):
    """Three blades of grass, the left one leaning into the light."""
    d = ""
    for dx, lean, hh in ((-7, -10, 0.8), (0, 3, 1.0), (7, 12, 0.7)):
        d += (f"M{x + dx - 4:.1f} {y:.1f} Q{x + dx + lean * 0.2:.1f} {y - h * hh * 0.6:.1f} {x + dx + lean:.1f} {y - h * hh:.1f} "
              f"Q{x + dx + lean * 0.2 + 3:.1f} {y - h * hh * 0.5:.1f} {x + dx + 4:.1f} {y:.1f} Z ")
    p.path(d.strip(), colour)


def bush(p, x, y, w, h, leaf):
    p.ellipse(x + w * 0.06, y + h * 0.42, w * 0.52, h * 0.14, "#000000", opacity=0.16)
    d = (f"M{x - w / 2:.1f} {y + h * 0.4:.1f} C{x - w / 2:.1f} {y - h * 0.2:.1f} {x - w * 0.2:.1f} {y - h * 0.5:.1f} {x:.1f} {y - h * 0.42:.1f} "
         f"C{x + w * 0.25:.1f} {y - h * 0.62:.1f} {x + w / 2:.1f} {y - h * 0.2:.1f} {x + w / 2:.1f} {y + h * 0.4:.1f} Z")
    p.path(d, p.vgrad(shade(leaf, 1.15), shade(leaf, 0.8)), shade(leaf, 0.62), sw=max(2, w * 0.015))


# ---------------------------------------------------------------------- the telescope
def telescope(p, x, y, angle, length, r_back, r_front, back=0.0, brass="#d6b25a"):
    """Ada's brass telescope pointing `angle` degrees above the horizontal. (x, y) is the point
    of the tube it turns on, `back` the share of the tube behind that point (0: the eyepiece
    end itself). Drawn along its own axis, so the shading runs across the tube and the lit side
    faces up."""
    hi, lo, ink = shade(brass, 1.45), shade(brass, 0.62), shade(brass, 0.45)
    across = p.vgrad((0, hi), (0.3, brass), (0.75, shade(brass, 0.8)), (1, lo))
    ring = p.vgrad((0, hi), (0.35, shade(brass, 1.1)), (1, shade(brass, 0.55)))
    p.open(f'transform="translate({x:.1f} {y:.1f}) rotate({-angle:.1f}) translate({-back * length:.1f} 0)"')
    L = length
    # eyepiece and its focuser
    p.rect(-L * 0.1, -r_back * 0.3, L * 0.11, r_back * 0.6, p.vgrad("#5a5060", "#2a2230"), "#1a1420", sw=4, rx=5)
    p.rect(-L * 0.115, -r_back * 0.42, L * 0.025, r_back * 0.84, ring, ink, sw=3, rx=3)
    p.rect(-L * 0.03, -r_back * 0.62, L * 0.04, r_back * 1.24, ring, ink, sw=4, rx=4)
    # the tube: a long taper
    p.poly([(0, -r_back), (L, -r_front), (L, r_front), (0, r_back)], across, ink, sw=6)
    p.poly([(L * 0.03, -r_back * 0.64), (L * 0.9, -r_front * 0.68), (L * 0.9, -r_front * 0.52), (L * 0.03, -r_back * 0.48)],
           "#fff6d6", opacity=0.45)
    # rings, and the wide dew cap at the front
    for f, wdt in ((0.0, 0.035), (0.3, 0.025), (0.58, 0.025)):
        rr = (r_back + (r_front - r_back) * (f + wdt / 2)) * 1.1
        p.rect(L * f, -rr, L * wdt, 2 * rr, ring, ink, sw=4, rx=4)
    rr = r_front * 1.16
    p.poly([(L * 0.84, -rr * 0.95), (L * 1.0, -rr), (L * 1.0, rr), (L * 0.84, rr * 0.95)], ring, ink, sw=5)
    # the lens at the front, catching the sky
    p.ellipse(L * 1.0, 0, r_front * 0.2, rr * 0.92, p.vgrad("#f6ecc8", "#5a6898"), ink, sw=4)
    # the little finder scope riding on top
    p.rect(L * 0.42, -r_back - r_front * 0.62, L * 0.26, r_front * 0.36, across, ink, sw=4, rx=4)
    p.rect(L * 0.46, -r_back - r_front * 0.3, L * 0.03, r_front * 0.32, ring, ink, sw=3)
    p.rect(L * 0.62, -r_back - r_front * 0.3, L * 0.03, r_front * 0.32, ring, ink, sw=3)
    p.close()


def pier(p, x, y, foot):
    """The telescope's stand, as in the observatory: a fork on a tapered wooden pier with a brass
    star plate, on four splayed brass-shod feet. (x, y) is where the tube turns; foot the floor."""
    wood_hi, wood_lo, wood_ink = "#a8744a", "#5e3820", "#3e2414"
    p.ellipse(x + 50, foot + 10, 300, 40, "#000000", opacity=0.35)
    legs_y = foot - 30
    for s, w in ((-1, 250), (1, 250), (-1, 130), (1, 130)):
        p.path(f"M{x + s * 30:.1f} {legs_y - 30:.1f} L{x + s * w:.1f} {foot:.1f}", None, wood_ink, sw=30 if w > 200 else 24)
        p.path(f"M{x + s * 30:.1f} {legs_y - 30:.1f} L{x + s * w:.1f} {foot:.1f}", None, "#8a5a36", sw=20 if w > 200 else 15)
        p.rect(x + s * w - 26, foot - 12, 52, 24, p.vgrad("#f0d890", "#a8802e"), "#6e5220", sw=3, rx=8)
    top = y + 90
    p.poly([(x - 90, legs_y), (x - 42, top), (x + 42, top), (x + 90, legs_y)], p.hgrad(wood_hi, wood_lo), wood_ink, sw=6)
    p.poly([(x - 90, legs_y), (x - 80, legs_y - 24), (x + 80, legs_y - 24), (x + 90, legs_y)], p.vgrad("#7a4a2a", "#4e2c16"), wood_ink, sw=4)
    p.rect(x - 52, top - 14, 104, 26, p.vgrad("#f0d890", "#a8802e"), "#6e5220", sw=4, rx=6)
    # the star plate
    sy = top + (legs_y - top) * 0.5
    p.rect(x - 46, sy - 46, 92, 92, p.vgrad("#f6e09a", "#c09a3e"), "#6e5220", sw=4, rx=8)
    p.path(star_d(x, sy + 3, 34), "#1a1420")
    # the fork holding the tube
    p.path(f"M{x - 40:.1f} {top - 10:.1f} L{x - 30:.1f} {y - 10:.1f} L{x + 30:.1f} {y - 10:.1f} L{x + 40:.1f} {top - 10:.1f} Z",
           p.hgrad("#f0d890", "#8a6a2a"), "#6e5220", sw=4)


def pivot_knob(p, x, y, r=24):
    p.circle(x, y, r, p.rgrad((0, "#fff0b0"), (1, "#a8802e"), cx=0.35, cy=0.35), "#6e5220", sw=4)
    p.circle(x, y, r * 0.35, "#6e5220", opacity=0.6)


# ---------------------------------------------------------------------- title
TITLE_SKY = [(0, "#141230"), (0.28, "#221f4a"), (0.5, "#3e3668"), (0.66, "#6a4a78"), (0.8, "#b0687a"),
             (0.9, "#e08c66"), (1, "#f2b574")]


def house(p, cx, base, rng):
    """Ada's house, front on: a two-storey body under a hipped roof, a tower in the middle that
    ends in the attic observatory's dome, a front door at its foot, and one window lit."""
    wall_hi, wall_lo, wall_ink = "#8c6c5e", "#5c4440", "#34242a"
    roof, roof_ink = "#3e3450", "#221c30"
    trim = "#c8b08e"
    bx0, bx1 = cx - 310, cx + 310           # body
    eave, ridge = base - 360, base - 470
    tx0, tx1 = cx - 105, cx + 105           # tower
    t_top = base - 560
    # shadow on the hill
    p.ellipse(cx + 40, base + 6, 420, 34, "#000000", opacity=0.3)
    # chimney behind the roof, on the left
    p.rect(bx0 + 70, ridge - 40, 52, 130, p.hgrad("#7a5a50", "#4e3834"), wall_ink, sw=5)
    p.rect(bx0 + 62, ridge - 52, 68, 22, "#6a4c44", wall_ink, sw=5)
    # body
    p.rect(bx0, eave, bx1 - bx0, base - eave, p.vgrad(wall_hi, wall_lo), wall_ink, sw=7)
    p.rect(bx0, eave, 16, base - eave, "#ffffff", opacity=0.10)        # the lit left edge
    # a band between the storeys
    p.rect(bx0 - 6, base - 185, bx1 - bx0 + 12, 16, shade(trim, 0.8), wall_ink, sw=4)
    # roof, hipped: wider than the body
    p.poly([(bx0 - 36, eave + 4), (bx1 + 36, eave + 4), (bx1 - 70, ridge), (bx0 + 70, ridge)],
           p.vgrad(shade(roof, 1.2), roof), roof_ink, sw=7)
    for i in range(1, 4):                                                # rows of slates
        y = ridge + (eave - ridge) * i / 4
        t = i / 4
        p.line(bx0 + 70 - 106 * t, y, bx1 - 70 + 106 * t, y, roof_ink, sw=3, opacity=0.6)
    p.poly([(bx0 - 36, eave + 4), (bx0 + 70, ridge), (bx0 + 96, ridge), (bx0 - 4, eave + 4)], "#ffffff", opacity=0.08)
    # the tower
    p.rect(tx0, t_top, tx1 - tx0, base - t_top, p.vgrad(shade(wall_hi, 1.06), wall_lo), wall_ink, sw=7)
    p.rect(tx0, t_top, 14, base - t_top, "#ffffff", opacity=0.10)
    p.rect(tx0 - 14, t_top - 26, tx1 - tx0 + 28, 30, p.vgrad(trim, shade(trim, 0.7)), wall_ink, sw=5)   # cornice
    # the dome: copper gone soft green-brass, ribbed, its shutter closed
    dr = 128
    dc = t_top - 26
    dome_fill = p.lgrad(0, 0, 1, 1, (0, "#c9b07a"), (0.45, "#8e8466"), (1, "#4e4a48"))
    p.path(f"M{cx - dr:.1f} {dc:.1f} A{dr} {dr} 0 0 1 {cx + dr:.1f} {dc:.1f} Z", dome_fill, "#302a2c", sw=7)
    for k in (-0.62, 0.62):
        p.path(f"M{cx + dr * k:.1f} {dc:.1f} Q{cx + dr * k * 0.72:.1f} {dc - dr * 0.78:.1f} {cx:.1f} {dc - dr:.1f}",
               None, "#3e3836", sw=4, opacity=0.7)
    p.path(f"M{cx - 22:.1f} {dc:.1f} L{cx - 16:.1f} {dc - dr + 8:.1f} Q{cx:.1f} {dc - dr - 2:.1f} {cx + 16:.1f} {dc - dr + 8:.1f} "
           f"L{cx + 22:.1f} {dc:.1f} Z", p.vgrad("#5a5250", "#3a3436"), "#2a2426", sw=4)       # the shutter
    p.path(f"M{cx - dr * 0.86:.1f} {dc - dr * 0.36:.1f} A{dr * 0.92:.1f} {dr * 0.92:.1f} 0 0 1 {cx - dr * 0.3:.1f} {dc - dr * 0.9:.1f}",
           None, "#fff2c8", sw=9, opacity=0.5)                                                # moonlit rim
    p.rect(cx - dr - 10, dc - 6, 2 * dr + 20, 20, p.vgrad(trim, shade(trim, 0.65)), wall_ink, sw=5, rx=4)
    p.circle(cx, dc - dr - 14, 9, "#e8c86a", "#6e5220", sw=3)          # the finial
    p.line(cx, dc - dr - 5, cx, dc - dr + 2, "#6e5220", sw=4)

    def window(x, y, w, h, lit, arch=False):
        if lit:
            p.circle(x + w / 2, y + h / 2, max(w, h) * 1.5, p.glow("#ffc870", 0.42))
        p.rect(x - 10, y - 10, w + 20, h + 20, p.vgrad(trim, shade(trim, 0.72)), shade(trim, 0.45), sw=4, rx=4)
        glass = p.vgrad("#fff0b8", "#f0a04a") if lit else p.vgrad("#2a2a52", "#4a4678")
        if arch:
            p.path(f"M{x:.1f} {y + h:.1f} L{x:.1f} {y + w / 2:.1f} A{w / 2:.1f} {w / 2:.1f} 0 0 1 {x + w:.1f} {y + w / 2:.1f} "
                   f"L{x + w:.1f} {y + h:.1f} Z", glass, "#3a2a20" if lit else "#1c1a30", sw=4)
        else:
            p.rect(x, y, w, h, glass, "#3a2a20" if lit else "#1c1a30", sw=4)
        if not lit:       # the dusk sky caught in the pane
            p.poly([(x + w * 0.15, y + h), (x + w * 0.55, y + h * 0.15 + (w / 2 if arch else 0)),
                    (x + w * 0.78, y + h * 0.15 + (w / 2 if arch else 0)), (x + w * 0.38, y + h)], "#c88a8a", opacity=0.25)
        mc = "#6a4a2a" if lit else "#2a2440"
        p.line(x + w / 2, y + (w / 2 if arch else 0), x + w / 2, y + h, mc, sw=5)
        p.line(x, y + h * 0.55, x + w, y + h * 0.55, mc, sw=5)
        p.rect(x - 16, y + h + 6, w + 32, 14, shade(trim, 0.85), shade(trim, 0.45), sw=3)       # sill

    # the attic window in the tower, lit: Ada's lamp is still on up there
    window(cx - 42, t_top + 40, 84, 120, True, arch=True)
    # upper storey: two windows in each wing and one over the door
    for x in (bx0 + 34, bx0 + 118, bx1 - 182, bx1 - 98):
        window(x, base - 330, 64, 110, False)
    window(cx - 32, base - 330, 64, 110, False)
    # ground storey: the study's window lit warm
    for x, lit in ((bx0 + 34, True), (bx0 + 118, False), (bx1 - 182, False), (bx1 - 98, False)):
        window(x, base - 150, 64, 110, lit)
    # the front door and its fanlight, two steps below
    p.path(f"M{cx - 48:.1f} {base - 10:.1f} L{cx - 48:.1f} {base - 140:.1f} A48 48 0 0 1 {cx + 48:.1f} {base - 140:.1f} "
           f"L{cx + 48:.1f} {base - 10:.1f} Z", p.vgrad(trim, shade(trim, 0.7)), shade(trim, 0.45), sw=4)
    p.path(f"M{cx - 36:.1f} {base - 140:.1f} A36 36 0 0 1 {cx + 36:.1f} {base - 140:.1f} Z", p.vgrad("#ffe6a0", "#f0a650"), "#3a2a20", sw=3)
    p.rect(cx - 36, base - 136, 72, 126, p.hgrad("#7a4a2a", "#54301a"), "#2e1a0e", sw=4)
    p.rect(cx - 26, base - 124, 22, 46, "none", "#2e1a0e", sw=3, opacity=0.7)
    p.rect(cx + 4, base - 124, 22, 46, "none", "#2e1a0e", sw=3, opacity=0.7)
    p.circle(cx + 22, base - 66, 5, "#e8c86a")
    p.rect(cx - 62, base - 12, 124, 14, "#8a7a70", "#3a3030", sw=3)
    p.rect(cx - 74, base, 148, 14, "#7a6a62", "#3a3030", sw=3)


def title_logo(p):
    """The game's name plate: a night-blue cartouche framed in brass, a keyhole medallion on its
    crown and a ribbon under it. The name and the tagline are the scene's own translated labels
    (name y 300..520, tagline 520..630), written over the plate and the ribbon."""
    gold, gold_lo, ink = "#e2c06a", "#9a7630", "#1a1428"
    x0, x1, y0, y1, notch = 250, 1250, 322, 498, 34

    def plate(inset):
        a, b, c, d, n = x0 + inset, x1 - inset, y0 + inset, y1 - inset, notch
        # corners cut into quarter circles, the ends drawn out into points
        return (f"M{a + n} {c} L{b - n} {c} A{n} {n} 0 0 0 {b} {c + n} L{b + 26 - inset * 0.6:.1f} {(c + d) / 2:.1f} "
                f"L{b} {d - n} A{n} {n} 0 0 0 {b - n} {d} L{a + n} {d} A{n} {n} 0 0 0 {a} {d - n} "
                f"L{a - 26 + inset * 0.6:.1f} {(c + d) / 2:.1f} L{a} {c + n} A{n} {n} 0 0 0 {a + n} {c} Z")

    # a soft shadow under the plate, falling down and to the right of the moon's light
    p.path(plate(0), "#05040c", opacity=0.35, extra=' transform="translate(10 16)"')
    # thin brass rules running out from the plate's points, fading
    for side in (-1, 1):
        tip = x0 - 26 if side < 0 else x1 + 26
        far = tip + side * 150
        p.path(f"M{tip} 407 L{far} 410 L{tip} 413 Z", p.hgrad((0, gold, 0.9), (1, gold, 0)) if side > 0 else
               p.hgrad((0, gold, 0), (1, gold, 0.9)))
        p.path(sparkle_d(tip + side * 175, 410, 22), gold, opacity=0.9)
    p.path(plate(0), p.vgrad("#f0d488", gold, gold_lo), "#5a4220", sw=4)
    p.path(plate(12), p.vgrad("#2e2a5e", "#1c1a40", "#141230"), "#5a4220", sw=3)
    p.path(plate(24), None, gold, sw=2.5, opacity=0.55)
    # the lit upper edge of the frame and the plate's sheen
    p.path(f"M{x0 + notch + 10} {y0 + 5} L{x1 - notch - 10} {y0 + 5}", None, "#fff4cc", sw=3, opacity=0.7)
    p.ellipse(640, 352, 300, 20, p.glow("#8a86c8", 0.35))
    # small brass studs at the four corners of the inner line
    for x, y in ((x0 + 44, y0 + 44), (x1 - 44, y0 + 44), (x0 + 44, y1 - 44), (x1 - 44, y1 - 44)):
        p.circle(x, y, 7, p.vgrad("#fff0b0", gold_lo), "#5a4220", sw=2)
    # the keyhole medallion on the crown
    mx, my = 750, y0 - 6
    p.circle(mx + 4, my + 7, 40, "#05040c", opacity=0.35)
    p.circle(mx, my, 40, p.vgrad("#f6dc94", gold, gold_lo), "#5a4220", sw=4)
    p.circle(mx, my, 30, None, "#fff0c0", sw=2, opacity=0.5)
    p.path(f"M{mx - 9} {my - 4} A11 11 0 1 1 {mx + 9} {my - 4} L{mx + 6} {my + 20} L{mx - 6} {my + 20} Z", ink)
    p.circle(mx - 14, my - 16, 7, "#ffffff", opacity=0.5)
    # the ribbon for the tagline: a band of dusk rose with folded tails behind
    r0, r1, ry0, ry1 = 380, 1120, 538, 612
    for side in (-1, 1):
        e = r0 if side < 0 else r1
        tail = [(e - side * 10, ry0 + 12), (e + side * 70, ry0 + 12), (e + side * 44, (ry0 + ry1) / 2 + 6),
                (e + side * 70, ry1 + 10), (e - side * 10, ry1 + 10)]
        p.poly(tail, p.vgrad("#5a3050", "#3a2038"), "#24142a", sw=3)
        p.poly([(e - side * 10, ry1 + 10), (e, ry1), (e, ry1 + 10)], "#1e1024")
    p.path(f"M{r0} {ry0} Q750 {ry0 - 14} {r1} {ry0} L{r1} {ry1} Q750 {ry1 - 14} {r0} {ry1} Z",
           p.vgrad("#8a4a68", "#6a3852", "#502a44"), "#2a1830", sw=3)
    p.path(f"M{r0 + 8} {ry0 + 8} Q750 {ry0 - 6} {r1 - 8} {ry0 + 8}", None, gold, sw=2, opacity=0.6)
    p.path(f"M{r0 + 8} {ry1 - 8} Q750 {ry1 - 22} {r1 - 8} {ry1 - 8}", None, gold, sw=2, opacity=0.45)


def title():
    W, H = 1500, 2400
    p = Pic(W, H)
    rng = random.Random(11)
    p.rect(0, 0, W, 1400, p.vgrad(*TITLE_SKY))
    # stars: thick high up, thinning into the glow; few and faint behind the game's name
    starfield(p, rng, (0, 0, W, 300), 70)
    starfield(p, rng, (0, 300, W, 640), 26, opacity=(0.25, 0.55), big=0.0, rmax=4)
    starfield(p, rng, (0, 640, W, 980), 40, opacity=(0.3, 0.85), big=0.06, keep_out=((560, 620, 940, 1000), (100, 660, 360, 920)))
    # the moon, up on the left of the house (the top band is the banner's): the one light of the picture
    moon(p, 230, 790, 78, halo=2.6, halo_opacity=0.28, rng=random.Random(3))
    # a thin cloud across the glow
    cloud(p, 120, 1040, 360, 46, "#c07a86", "#8a5a78", opacity=0.55)
    cloud(p, 1040, 980, 300, 40, "#b07282", "#7a5276", opacity=0.5)
    # far hills, hazy in the last light
    p.path("M0 1200 C180 1150 330 1140 480 1170 C640 1200 760 1160 900 1140 C1080 1115 1260 1150 1500 1180 L1500 1500 L0 1500 Z",
           p.vgrad("#8a5e7a", "#5a4468"))
    p.path("M0 1270 C220 1230 400 1250 560 1285 C760 1320 1000 1240 1200 1250 C1330 1256 1420 1270 1500 1280 L1500 1500 L0 1500 Z",
           p.vgrad("#5e4866", "#3e3452"))
    # the hill
    hill = "M0 1470 C260 1390 480 1346 750 1342 C1020 1338 1240 1380 1500 1440 L1500 2400 L0 2400 Z"
    p.path(hill, p.vgrad((0, "#44465e"), (0.25, "#2c2e44"), (1, "#141420")))
    p.path("M0 1470 C260 1390 480 1346 750 1342 C1020 1338 1240 1380 1500 1440", None, "#b08aa0", sw=5, opacity=0.45)
    # grass tufts along the crest, lit from the left
    for i in range(26):
        x = 40 + i * 57 + rng.uniform(-15, 15)
        t = x / W
        y = 1342 + (1 - math.sin(math.pi * t)) * 120 + rng.uniform(2, 20)
        if 600 < x < 900:
            continue
        tuft(p, x, y, rng.uniform(14, 24), "#4e5068")
    # the path from the door, down the hill to the garden gate on the left
    p.path("M712 1372 C660 1420 560 1460 450 1510 C340 1552 250 1600 205 1660 C180 1700 150 1780 100 1980 "
           "L300 1980 C300 1780 315 1700 345 1660 C420 1590 540 1550 620 1500 C700 1450 760 1420 790 1372 Z",
           p.vgrad("#6a5e70", "#3a3444"), "#2a2634", sw=4, opacity=0.95)
    for x, y, w in ((700, 1400, 40), (610, 1450, 50), (510, 1500, 56), (420, 1555, 60), (320, 1615, 62), (250, 1700, 64),
                    (215, 1790, 70)):
        p.ellipse(x, y, w, w * 0.28, "#7a6e80", opacity=0.5)
    # a low fence along the foot of the garden, its gate standing open on the path
    fence, fence_ink = "#8e8496", "#3a3446"
    fy = 1700
    for rail in (fy - 60, fy - 26):
        p.rect(-10, rail, 104, 9, fence, fence_ink, sw=2)
    for x in range(0, 90, 28):
        p.path(f"M{x:.1f} {fy:.1f} L{x:.1f} {fy - 76:.1f} L{x + 7:.1f} {fy - 86:.1f} L{x + 14:.1f} {fy - 76:.1f} L{x + 14:.1f} {fy:.1f} Z",
               fence, fence_ink, sw=2)
    for x in (160, 322):
        p.rect(x - 11, fy - 110, 22, 124, p.hgrad("#a49aac", "#6e6680"), fence_ink, sw=3)
        p.circle(x, fy - 116, 12, fence, fence_ink, sw=2)
    # the gate's leaf, swung back against the fence
    p.poly([(150, fy - 96), (100, fy - 84), (100, fy + 12), (150, fy + 6)], "none", fence_ink, sw=3)
    for k in range(4):
        x = 144 - k * 13
        p.line(x, fy - 92 + k * 3, x, fy + 6 + k * 1.5, fence, sw=6)
    # a lantern on the gate's left post, lit for the evening
    lx = 160
    p.circle(lx, fy - 150, 90, p.glow("#ffc870", 0.5))
    p.rect(lx - 18, fy - 178, 36, 50, p.vgrad("#fff0b8", "#f0a04a"), "#3a2a20", sw=4, rx=4)
    p.path(f"M{lx - 24} {fy - 178} L{lx} {fy - 198} L{lx + 24} {fy - 178} Z", "#3a2a20")
    p.rect(lx - 22, fy - 132, 44, 8, "#3a2a20")
    # the lower slope nearer by, a shade darker, with tufts lit from the left
    p.path("M0 1900 C300 1840 600 1900 900 1960 C1100 2000 1300 1960 1500 1900 L1500 2400 L0 2400 Z",
           p.vgrad("#24263a", "#101018"))
    for i in range(22):
        x = 20 + i * 70 + rng.uniform(-20, 20)
        if 340 < x < 1160:
            continue
        y = 1915 + rng.uniform(0, 160)
        tuft(p, x, y, rng.uniform(20, 32), "#34364e")
    # trees either side, dark against the glow
    tree(p, 1370, 1500, 240, 380, "#34444a", "#3a2c2a", rng)
    tree(p, 1210, 1440, 150, 230, "#3e4c4e", "#3a2c2a", rng)
    tree(p, 110, 1520, 220, 360, "#3a4a4a", "#3a2c2a", rng)
    house(p, 750, 1350, rng)
    title_logo(p)
    bush(p, 520, 1355, 110, 60, "#3c4c4a")
    bush(p, 985, 1352, 120, 64, "#3a4a48")
    # fireflies in the grass by the buttons: warm, few, away from where the game writes
    for x, y in ((110, 1860), (230, 1980), (1290, 1800), (1400, 1960), (1220, 2040), (70, 2120)):
        p.circle(x, y, 20, p.glow("#ffd27a", 0.55))
        p.circle(x, y, 4, "#ffe8a8")
    # the bottom darkens under the version label and the banner
    p.rect(0, 2000, W, 400, p.vgrad(("0", "#0c0c14", 0), ("1", "#0c0c14", 0.7)))
    p.write("title", wide=(250, 1500))


# ---------------------------------------------------------------------- splash
def splash():
    W, H = 1500, 2400
    p = Pic(W, H)
    rng = random.Random(5)
    p.rect(0, 0, W, H, p.vgrad("#2a1d16", "#1c1410"))
    cx, cy, R = 750, 860, 400
    starfield(p, rng, (0, 200, W, 2200), 40, colours=("#e8c86a", "#c9a880"), big=0.05, rmax=4, opacity=(0.12, 0.35),
              keep_out=((cx - R - 60, cy - R - 60, cx + R + 60, cy + R + 160), (0, 1400, W, 1800)))
    p.circle(cx, cy, R * 1.7, p.glow("#f2c14e", 0.22))
    # the medallion's shadow, then its brass ring
    p.circle(cx + 14, cy + 22, R + 34, "#000000", opacity=0.35)
    p.circle(cx, cy, R + 34, p.lgrad(0, 0, 1, 1, (0, "#f6de92"), (0.45, "#d6b25a"), (1, "#7a5a24")), "#5a4018", sw=8)
    p.circle(cx, cy, R + 2, "none", "#8a6a2a", sw=6)
    # inside: the night over the hill
    p.circle(cx, cy, R, p.vgrad("#141634", "#2a2e62", "#4a4a86"), "#5a4018", sw=6)
    clip = p.clip(f'<circle cx="{cx}" cy="{cy}" r="{R - 3}"/>')
    p.open(f'clip-path="{clip}"')
    starfield(p, rng, (cx - R, cy - R, cx + R, cy + 120), 46, big=0.1)
    # the bright star the telescope looks at
    sx, sy = cx + 190, cy - 210
    p.circle(sx, sy, 90, p.glow("#fff0c0", 0.6))
    p.path(sparkle_d(sx, sy, 62), "#fff6dc")
    p.path(star_d(sx, sy, 20, inner=0.5), "#ffe8a0")
    # hill
    p.path(f"M{cx - R} {cy + 230} C{cx - 200} {cy + 160} {cx + 200} {cy + 160} {cx + R} {cy + 230} L{cx + R} {cy + R} L{cx - R} {cy + R} Z",
           p.vgrad("#3e4a4a", "#1e2428"))
    # the observatory: a drum with a keyhole door, the dome above it, its slit open
    dx0, dx1, dtop, dbase = cx - 150, cx + 150, cy + 40, cy + 200
    p.ellipse(cx + 20, dbase + 4, 210, 22, "#000000", opacity=0.3)
    p.path(f"M{dx0} {dtop} L{dx0} {dbase} Q{cx} {dbase + 36} {dx1} {dbase} L{dx1} {dtop} Z",
           p.hgrad("#b08a68", "#8a6648", "#4e3626"), "#3a2618", sw=7)
    for k in (1, 2):                                    # courses of stone round the drum
        y = dtop + (dbase - dtop) * k / 3
        p.path(f"M{dx0} {y:.0f} Q{cx} {y + 30:.0f} {dx1} {y:.0f}", None, "#3a2618", sw=3, opacity=0.45)
    p.circle(cx, cy + 105, 26, p.glow("#ffc870", 0.7))
    p.path(f"M{cx:.1f} {cy + 82:.1f} m-17 17 a17 17 0 1 1 34 0 a17 17 0 0 1 -8 14 l8 40 l-34 0 l8 -40 a17 17 0 0 1 -8 -14 Z",
           p.vgrad("#fff0b8", "#f0a04a"), "#5a3a1a", sw=4)
    dr = 170
    p.path(f"M{cx - dr} {dtop} A{dr} {dr} 0 0 1 {cx + dr} {dtop} Z",
           p.lgrad(0, 0, 1, 1, (0, "#e8d6a6"), (0.5, "#b09a74"), (1, "#5e5450")), "#3a3230", sw=7)
    for k in (-0.55, 0.55):
        p.path(f"M{cx + dr * k:.1f} {dtop} Q{cx + dr * k * 0.7:.1f} {dtop - dr * 0.8:.1f} {cx:.1f} {dtop - dr}", None, "#5a504c", sw=4, opacity=0.7)
    # the open slit, night showing through
    p.path(f"M{cx - 34} {dtop} L{cx - 28} {dtop - dr + 14} Q{cx} {dtop - dr - 4} {cx + 28} {dtop - dr + 14} L{cx + 34} {dtop} Z",
           p.vgrad("#141634", "#2a2e62"), "#2a2426", sw=5)
    p.rect(cx - dr - 12, dtop - 8, 2 * dr + 24, 24, p.vgrad("#e6c98a", "#8a6a3a"), "#4a3418", sw=5, rx=5)
    p.path(f"M{cx - dr * 0.86:.1f} {dtop - dr * 0.36:.1f} A{dr * 0.92:.1f} {dr * 0.92:.1f} 0 0 1 {cx - dr * 0.3:.1f} {dtop - dr * 0.9:.1f}",
           None, "#fff6d8", sw=10, opacity=0.5)
    # the telescope out through the slit, at the star
    ang = math.degrees(math.atan2(dtop - 60 - sy, sx - cx))
    telescope(p, cx - 30, dtop - 50, ang, 250, 20, 28)
    p.close()
    # twelve small stars set into the ring
    for i in range(12):
        a = math.radians(i * 30 - 90)
        x, y = cx + (R + 17) * math.cos(a), cy + (R + 17) * math.sin(a)
        p.path(star_d(x, y, 12, inner=0.48, turn=-90 + i * 30), "#fff0c0", "#7a5a24", sw=2)
    # two rays under the medallion, pointing to the name
    for s in (-1, 1):
        p.path(f"M{cx + s * 90} {cy + R + 110} L{cx + s * 330} {cy + R + 110}", None, "#c9a24a", sw=5, opacity=0.7)
        p.path(star_d(cx + s * 350, cy + R + 110, 14), "#e8c86a", opacity=0.8)
    p.path(star_d(cx, cy + R + 110, 22), "#f2c14e", "#7a5a24", sw=3)
    p.write("splash", wide=(150, 1500))


# ---------------------------------------------------------------------- story
def story():
    W, H = 1300, 1880
    p = Pic(W, H)
    rng = random.Random(9)
    # the sheet, a little uneven at the edges, lying on the dark table
    edge = [(20, 22), (330, 14), (650, 24), (960, 12), (1282, 20), (1288, 480), (1278, 940), (1290, 1420), (1280, 1862),
            (960, 1870), (640, 1860), (320, 1872), (14, 1864), (22, 1400), (12, 940), (24, 470)]
    p.poly([(x + 12, y + 16) for x, y in edge], "#000000", opacity=0.35)
    p.poly(edge, p.vgrad("#fbf1dc", "#f3e4c4", "#ead3a8"), "#b08a5e", sw=5)
    # aged towards the edges; the middle stays clean for the letter
    p.poly(edge, p.rgrad((0, "#c9a77c", 0), (0.62, "#c9a77c", 0), (1, "#a77b52", 0.42), r=0.72))
    # a faint fold across the middle
    p.line(40, 940, 1260, 936, "#c8a878", sw=3, opacity=0.35)
    p.line(40, 944, 1260, 940, "#ffffff", sw=3, opacity=0.4)
    # the border: two thin inked rules with small stars between
    ink = "#8a6238"
    p.rect(64, 62, W - 128, H - 124, "none", ink, sw=4, rx=18, opacity=0.55)
    p.rect(92, 90, W - 184, H - 180, "none", ink, sw=2, rx=10, opacity=0.4)
    step = 74
    xs = [78 + i * (W - 156) / 16 for i in range(17)]
    ys = [76 + i * (H - 152) / 24 for i in range(25)]
    for i, x in enumerate(xs[1:-1]):
        for y in (76, H - 76):
            r = 9 if i % 2 == 0 else 5
            p.path(star_d(x, y, r, inner=0.5), ink, opacity=0.45)
    for i, y in enumerate(ys[1:-1]):
        for x in (78, W - 78):
            r = 9 if i % 2 == 0 else 5
            p.path(star_d(x, y, r, inner=0.5), ink, opacity=0.45)
    del step
    # corners: a compass rose of eight points in each
    for x, y in ((78, 76), (W - 78, 76), (78, H - 76), (W - 78, H - 76)):
        p.circle(x, y, 28, "#f3e4c4", ink, sw=3, opacity=0.9)
        p.path(star_d(x, y, 22, points=8, inner=0.4), ink, opacity=0.6)
    # a small constellation drawn in the upper right corner and one in the lower left
    for pts in (((1050, 150), (1110, 190), (1170, 170), (1190, 240)), ((120, 1700), (170, 1650), (230, 1680), (200, 1750))):
        d = "M" + " L".join(f"{x} {y}" for x, y in pts)
        p.path(d, None, ink, sw=2, opacity=0.3)
        for x, y in pts:
            p.circle(x, y, 5, ink, opacity=0.4)
    # foxing: a few pale brown spots near the edges
    for _ in range(14):
        side = rng.choice("tblr")
        x = rng.uniform(120, 1180) if side in "tb" else rng.choice([rng.uniform(30, 110), rng.uniform(1190, 1270)])
        y = rng.choice([rng.uniform(30, 110), rng.uniform(1770, 1850)]) if side in "tb" else rng.uniform(140, 1740)
        p.circle(x, y, rng.uniform(6, 18), "#b08a5e", opacity=rng.uniform(0.08, 0.18))
    # a ring where a teacup once stood, low on the right, away from the writing
    p.circle(1100, 1440, 78, "none", "#a67c4e", sw=7, opacity=0.1)
    # the wax seal, bottom right: a star pressed into red wax
    sx, sy = 1130, 1730
    p.ellipse(sx + 6, sy + 10, 58, 52, "#000000", opacity=0.2)
    p.path(f"M{sx - 56} {sy} C{sx - 60} {sy - 40} {sx - 28} {sy - 60} {sx + 4} {sy - 56} C{sx + 44} {sy - 58} {sx + 62} {sy - 26} "
           f"{sx + 56} {sy + 6} C{sx + 54} {sy + 44} {sx + 22} {sy + 60} {sx - 8} {sy + 54} C{sx - 40} {sy + 52} {sx - 54} {sy + 30} {sx - 56} {sy} Z",
           p.vgrad("#c0483a", "#7e2420"), "#5a1812", sw=4)
    p.circle(sx, sy, 36, "none", "#5a1812", sw=3, opacity=0.6)
    p.path(star_d(sx, sy, 24), "#6a1c16", opacity=0.7)
    p.path(f"M{sx - 30} {sy - 26} Q{sx - 10} {sy - 44} {sx + 16} {sy - 40}", None, "#ffffff", sw=6, opacity=0.3)
    p.write("story")


# ---------------------------------------------------------------------- ending 1: out into the dawn
def doorway(p, H, top, horizon, sill, dusk=False):
    """Looking out through the open front door: the hall wall around the frame, the door swung in
    on the right, outside the garden, its path down to the open gate and the hills beyond.
    dusk=True is the quiet version for the cover: the sun not yet up, the last stars out."""
    W = 1500
    rng = random.Random(21)
    L, R = 400, 1100                       # the opening
    wall_t, wall_b = ("#d9bf94", "#b89468") if not dusk else ("#b89a70", "#8a6c4a")
    p.rect(0, 0, W, sill, p.vgrad(wall_t, wall_b))
    # outside, clipped to the opening -----------------------------------
    clip = p.clip(f'<rect x="{L}" y="{top}" width="{R - L}" height="{sill - top}"/>')
    p.open(f'clip-path="{clip}"')
    if dusk:
        p.rect(L, top, R - L, horizon - top + 40, p.vgrad((0, "#1a1e3c"), (0.55, "#34385e"), (0.85, "#6a5876"), (1, "#a07a7a")))
        starfield(p, rng, (L, top, R, top + (horizon - top) * 0.45), 40, opacity=(0.3, 0.8))
    else:
        p.rect(L, top, R - L, horizon - top + 40, p.vgrad((0, "#a6c2de"), (0.45, "#d8dce6"), (0.75, "#f6dcc6"), (1, "#fde8b4")))
    sunx, suny = 750, horizon - 70
    if not dusk:
        p.circle(sunx, suny, 380, p.glow("#fff4cc", 0.75))
        p.circle(sunx, suny, 70, p.vgrad("#fffbe8", "#ffe9a8"))
        cloud(p, 430, top + 140, 260, 40, "#fbe6e0", "#eac6c4", 0.8)
        cloud(p, 760, top + 230, 300, 46, "#fdeee6", "#efcfc6", 0.75)
        for bx, by, s in ((560, top + 300, 18), (610, top + 330, 14), (650, top + 290, 12)):
            bird(p, bx, by, s, "#6a6478")
    else:
        p.circle(sunx, horizon + 20, 420, p.glow("#e8a888", 0.35))
    # the hills beyond, pale with distance
    hz = horizon
    p.path(f"M{L - 10} {hz - 30} C{L + 150} {hz - 90} {L + 300} {hz - 70} {L + 420} {hz - 30} C{L + 520} {hz - 60} {L + 620} {hz - 80} "
           f"{R + 10} {hz - 40} L{R + 10} {hz + 60} L{L - 10} {hz + 60} Z", p.vgrad("#b4b2cc", "#a0a8c0"))
    p.path(f"M{L - 10} {hz + 10} C{L + 200} {hz - 40} {L + 380} {hz - 20} {L + 520} {hz} C{L + 620} {hz - 20} {L + 680} {hz - 10} "
           f"{R + 10} {hz} L{R + 10} {hz + 90} L{L - 10} {hz + 90} Z", p.vgrad("#9cb4a6", "#8eaa96"))
    # the garden
    p.rect(L, hz + 30, R - L, sill - hz, p.vgrad((0, "#9fbe86"), (0.4, "#86ad70"), (1, "#5f8c56")))
    # round trees behind the fence
    tree(p, L + 60, hz + 70, 200, 300, "#7a9e6e", "#6a4a32", rng)
    tree(p, R - 40, hz + 60, 230, 340, "#6e9466", "#6a4a32", rng)
    tree(p, R - 190, hz + 44, 120, 170, "#86a676", "#6a4a32", rng)
    # the fence with the gate, open
    fy = hz + 58                            # foot of the fence
    fh = 62
    wood, wood_ink = "#f2ead6", "#a8987a"
    gx0, gx1 = 712, 788
    for x0, x1 in ((L - 10, gx0 - 6), (gx1 + 6, R + 10)):
        for rail in (fy - fh * 0.75, fy - fh * 0.3):
            p.rect(x0, rail, x1 - x0, 8, wood, wood_ink, sw=2)
        x = x0 + 6
        while x < x1 - 4:
            p.path(f"M{x:.1f} {fy:.1f} L{x:.1f} {fy - fh + 8:.1f} L{x + 6:.1f} {fy - fh:.1f} L{x + 12:.1f} {fy - fh + 8:.1f} L{x + 12:.1f} {fy:.1f} Z",
                   wood, wood_ink, sw=2)
            x += 24
    for x in (gx0 - 12, gx1):
        p.rect(x, fy - fh - 16, 14, fh + 18, p.hgrad("#fff8e6", "#d6c8a8"), wood_ink, sw=3)
        p.circle(x + 7, fy - fh - 20, 9, wood, wood_ink, sw=2)
    # the gate's leaf, swung out towards the garden on its right post
    p.poly([(gx1, fy - fh + 4), (gx1 + 38, fy - fh + 14), (gx1 + 38, fy + 8), (gx1, fy - 2)], "none", wood_ink, sw=3)
    for k in range(4):
        x = gx1 + 5 + k * 9
        p.line(x, fy - fh + 6 + k * 2.5, x, fy + k * 2.5, wood, sw=5)
    # the path: from the gate down to the doorstep, flagstones on sand
    pw0, pw1 = 40, 300                     # half-widths at the gate and at the sill
    path_d = (f"M{750 - pw0} {fy} C{750 - pw0 - 30} {fy + (sill - fy) * 0.4} {750 - pw1 + 40} {sill - (sill - fy) * 0.3} {750 - pw1} {sill + 2} "
              f"L{750 + pw1} {sill + 2} C{750 + pw1 - 40} {sill - (sill - fy) * 0.3} {750 + pw0 + 30} {fy + (sill - fy) * 0.4} {750 + pw0} {fy} Z")
    p.path(path_d, p.vgrad("#eedcb2", "#d8b882"), "#b89a68", sw=3)
    n = 7
    for i in range(n):
        t = (i + 0.6) / n
        y = fy + (sill - fy) * t ** 1.5
        hw = pw0 + (pw1 - pw0) * t ** 1.5
        p.ellipse(750 + rng.uniform(-8, 8), y, hw * 0.55, 6 + 26 * t, "#c8a878", "#a88a5a", sw=2, opacity=0.65)
    # flower beds along the path: low hedges and dots of colour
    for s in (-1, 1):
        bush(p, 750 + s * 250, fy + 60, 150, 50, "#6e9a5e")
        bush(p, 750 + s * 330, fy + 190, 200, 70, "#66925a")
    cols = ["#eab0b4", "#f0d488", "#fbf6ea", "#d89090", "#c4acd8"]
    for _ in range(90):
        t = rng.uniform(0.05, 1.0)
        y = fy + (sill - fy) * t
        hw = pw0 + (pw1 - pw0) * t ** 1.5
        s = rng.choice((-1, 1))
        x = 750 + s * (hw + 20 + rng.uniform(0, 200 * (0.4 + t)))
        if not (L < x < R):
            continue
        r = 4 + 7 * t
        col = rng.choice(cols)
        p.line(x, y, x, y + r * 2.2, "#4e7a44", sw=max(2, r * 0.35))
        p.circle(x, y, r, col, shade(col, 0.7), sw=max(1.5, r * 0.2))
    # the dawn mist lying over the grass beyond the fence
    p.rect(L, hz - 40, R - L, 150, p.vgrad(("0", "#f4f0ec", 0), ("0.5", "#f4f0ec", 0.45 if not dusk else 0.15), ("1", "#f4f0ec", 0)))
    # morning light across the garden from the left
    if not dusk:
        p.rect(L, top, R - L, sill - top, p.hgrad(("0", "#fff6d8", 0.25), ("0.6", "#fff6d8", 0)))
    p.close()
    # the hall --------------------------------------------------------
    skirt = sill - 30
    # the dado rail and the panels below it, as in the hall
    rail = top + (sill - top) * 0.5
    for x0, x1 in ((0, L - 70), (R + 70, W)):
        p.rect(x0, rail, x1 - x0, 22, p.vgrad("#a97c52", "#7e5634"), "#5e3a22", sw=3)
        for px in range(int(x0) + 40, int(x1) - 80, 190):
            if px + 150 > x1 - 20:
                break
            p.rect(px, rail + 70, 150, skirt - rail - 130, "none", "#9a7448", sw=4, opacity=0.6)
    # the skirting and the floor
    p.rect(0, skirt, W, 40, p.vgrad("#7e5232", "#5e3820"), "#3e2414", sw=3)
    p.rect(0, sill + 10, W, H - sill - 10, p.vgrad("#8a5a36", "#4e301c"))
    for i in range(1, 9):                               # floorboards in perspective
        x = i * W / 9
        p.line(750 + (x - 750) * 0.55, sill + 10, 750 + (x - 750) * 2.2, H, "#3e2414", sw=3, opacity=0.45)
    for k in range(1, 4):
        y = sill + 10 + (H - sill) * (k / 4) ** 1.6
        p.line(0, y, W, y, "#3e2414", sw=2, opacity=0.25)
    # the light falling in through the door onto the floor
    if not dusk:
        p.poly([(L + 20, sill + 10), (R - 20, sill + 10), (R + 260, H), (L - 160, H)],
               p.vgrad(("0", "#ffe9b0", 0.42), ("1", "#ffe9b0", 0.0)))
    else:
        p.poly([(L + 20, sill + 10), (R - 20, sill + 10), (R + 260, H), (L - 160, H)],
               p.vgrad(("0", "#a0a8d0", 0.25), ("1", "#a0a8d0", 0)))
    # the frame
    wood = p.hgrad("#8a5a36", "#5e3820")
    p.rect(L - 60, top - 60, 60, sill - top + 76, wood, "#3e2414", sw=5)
    p.rect(R, top - 60, 60, sill - top + 76, wood, "#3e2414", sw=5)
    p.rect(L - 60, top - 62, R - L + 120, 62, p.vgrad("#8a5a36", "#6a4428"), "#3e2414", sw=5)
    p.rect(L - 84, top - 100, R - L + 168, 44, p.vgrad("#9a6a40", "#6a4428"), "#3e2414", sw=5)
    p.rect(L - 60, top - 60, 12, sill - top + 76, "#ffffff", opacity=0.12)
    p.rect(L - 20, sill, R - L + 40, 22, p.vgrad("#9a6a40", "#5e3820"), "#3e2414", sw=4)   # the sill
    # the brass plate above the door, as on the hall view
    p.rect(700, top - 48, 100, 32, p.vgrad("#f0d890", "#b8902e"), "#6e5220", sw=3, rx=6)
    # its sun, as on the hall's plate: a ring of rays round a disc
    p.path(star_d(750, top - 31, 12, points=10, inner=0.62), "#6e5220", opacity=0.8)
    p.circle(750, top - 31, 6, "#f0d890")
    # the door, swung into the hall on its right hinges
    dx0, dx1 = R + 6, R + 220
    dtop, dbot = top - 8, sill + 16
    p.poly([(dx0 + 6, dbot + 6), (dx1 + 30, dbot + 110), (dx1 + 60, dbot + 96), (dx0 + 20, dbot)], "#000000", opacity=0.25)
    door = [(dx0, dtop), (dx1, dtop - 70), (dx1, dbot + 96), (dx0, dbot)]
    p.poly(door, p.hgrad("#8e5430", "#6e3e20"), "#3e2010", sw=6)

    def on_door(u, v):
        x = dx0 + (dx1 - dx0) * u
        yt = dtop + (dtop - 70 - dtop) * u
        yb = dbot + (dbot + 96 - dbot) * u
        return x, yt + (yb - yt) * v

    for u0, u1 in ((0.18, 0.82),):
        for v0, v1 in ((0.06, 0.3), (0.36, 0.62), (0.68, 0.94)):
            p.poly([on_door(u0, v0), on_door(u1, v0), on_door(u1, v1), on_door(u0, v1)],
                   p.hgrad("#7e4828", "#5e3218"), "#3e2010", sw=4)
    kx, ky = on_door(0.12, 0.5)
    p.circle(kx, ky, 16, p.rgrad((0, "#fff0b0"), (1, "#b88a2a"), cx=0.35, cy=0.35), "#6e5220", sw=3)
    p.poly([(dx0, dtop), (dx0 + 14, dtop - 4), (dx0 + 14, dbot + 4), (dx0, dbot)], "#ffffff", opacity=0.12)
    coat_stand(p, 190, sill + 30)


def coat_stand(p, x, foot):
    """The hall's coat stand with the old coat, the hat and the green scarf still on it."""
    wood, ink = "#7a4e30", "#3e2414"
    top = foot - 820
    p.ellipse(x + 30, foot, 150, 18, "#000000", opacity=0.25)
    for s in (-1, 1):
        p.path(f"M{x:.1f} {foot - 90:.1f} L{x + s * 110:.1f} {foot:.1f}", None, ink, sw=22)
        p.path(f"M{x:.1f} {foot - 90:.1f} L{x + s * 110:.1f} {foot:.1f}", None, wood, sw=14)
    p.rect(x - 11, top, 22, foot - top - 40, p.hgrad("#9a6a44", "#5e3820"), ink, sw=4, rx=6)
    p.circle(x, top - 6, 18, p.rgrad((0, "#b07a50"), (1, "#5e3820"), cx=0.35, cy=0.35), ink, sw=4)
    for s in (-1, 1):
        p.path(f"M{x:.1f} {top + 70:.1f} Q{x + s * 70:.1f} {top + 60:.1f} {x + s * 86:.1f} {top + 20:.1f}", None, "#c9a24a", sw=8)
    # the coat: long, brown, hanging from the left hook
    p.path(f"M{x - 40:.1f} {top + 80:.1f} C{x - 90:.1f} {top + 110:.1f} {x - 120:.1f} {top + 300:.1f} {x - 130:.1f} {top + 560:.1f} "
           f"L{x - 10:.1f} {top + 580:.1f} L{x - 20:.1f} {top + 90:.1f} Z", p.vgrad("#8a6a5a", "#5e4438"), "#3a2820", sw=5)
    p.path(f"M{x - 44:.1f} {top + 90:.1f} L{x - 70:.1f} {top + 220:.1f} L{x - 34:.1f} {top + 170:.1f}", "#6e5246", "#3a2820", sw=3)
    # the hat on top
    p.ellipse(x + 10, top - 24, 90, 16, p.vgrad("#5a4a44", "#3a2e2a"), "#241a16", sw=4)
    p.path(f"M{x - 46:.1f} {top - 28:.1f} C{x - 44:.1f} {top - 90:.1f} {x + 64:.1f} {top - 90:.1f} {x + 66:.1f} {top - 28:.1f} Z",
           p.vgrad("#6a5850", "#3e302a"), "#241a16", sw=4)
    p.rect(x - 44, top - 46, 110, 14, "#8a3a30", opacity=0.9)
    # the green scarf from the right hook
    p.path(f"M{x + 70:.1f} {top + 30:.1f} L{x + 96:.1f} {top + 36:.1f} L{x + 92:.1f} {top + 320:.1f} L{x + 66:.1f} {top + 316:.1f} Z",
           p.vgrad("#4f8a68", "#2f6a4a"), "#1e4a32", sw=4)


def ending1():
    p = Pic(1500, 1500)
    doorway(p, 1500, top=190, horizon=610, sill=1130)
    p.write("ending1")


def end_cover1():
    p = Pic(1500, 2400, tone=night(0.45))
    # the same dawn the door opened on, dimmed under the closing words
    doorway(p, 2400, top=480, horizon=1500, sill=2020)
    # a soft darkening over the sky where "The End" is written
    p.rect(300, 860, 900, 460, p.rgrad((0, "#0c0e1e", 0.35), (1, "#0c0e1e", 0)))
    p.rect(0, 0, 1500, 2400, p.vgrad(("0", "#0a0a14", 0.35), ("0.5", "#0a0a14", 0.05), ("1", "#0a0a14", 0.45)))
    p.write("end_cover1", wide=(731, 938))


# ---------------------------------------------------------------------- ending 2: what she saw
def dome_view(p, H, slit_top, slit_bot, moon_c, moon_r, scope, floor_y, quiet=False):
    """Under the dome, looking up: its ribs curving to the crown, the slit open on the night with
    the full moon in it, the brass telescope pointing at the moon and the moonlight falling in."""
    W = 1500
    rng = random.Random(33)
    p.rect(0, 0, W, H, p.vgrad((0, "#1c1c40"), (0.5, "#2e3064"), (1, "#3e4078")))
    # painted stars on the dome, as in the observatory
    starfield(p, rng, (0, 0, W, floor_y - 120), 40, colours=("#e8c86a", "#d6b25a"), big=0.0, rmin=3, rmax=6,
              opacity=(0.35, 0.7), keep_out=((300, 0, 1200, H),))
    for _ in range(10):
        x, y = rng.choice([rng.uniform(40, 280), rng.uniform(1220, 1460)]), rng.uniform(80, floor_y - 200)
        p.path(star_d(x, y, rng.uniform(12, 22)), "#e8c86a", "#9a7a2a", sw=2, opacity=0.75)
    # ribs: wooden arcs curving in to the crown above the slit
    for k in (-3, -2, -1, 1, 2, 3):
        x0 = 750 + k * 270
        xb = 750 + k * 420
        ctrl = 750 + k * 360
        d = f"M{xb} {floor_y} Q{ctrl} {slit_top + (floor_y - slit_top) * 0.25} {750 + k * 40} {slit_top - 60}"
        p.path(d, None, "#2a1a10", sw=40, opacity=0.5)
        p.path(d, None, "#7a5030", sw=30)
        p.path(d, None, "#9e6e44", sw=10, opacity=0.7)
        del x0
    # the ring beams across
    for f in (0.42, 0.7):
        y = slit_top + (floor_y - slit_top) * f
        p.path(f"M0 {y + 60:.0f} Q750 {y - 50:.0f} 1500 {y + 60:.0f}", None, "#5a3a22", sw=16, opacity=0.55)
    # the slit and its night
    sx0, sx1 = 400, 1100
    p.rect(sx0, slit_top, sx1 - sx0, slit_bot - slit_top, p.vgrad("#0a0e26", "#1c2458", "#2e3a78"))
    clip = p.clip(f'<rect x="{sx0}" y="{slit_top}" width="{sx1 - sx0}" height="{slit_bot - slit_top}"/>')
    p.open(f'clip-path="{clip}"')
    starfield(p, rng, (sx0, slit_top, sx1, slit_bot), 70 if not quiet else 45, big=0.1,
              keep_out=((moon_c[0] - moon_r * 1.1, moon_c[1] - moon_r * 1.1, moon_c[0] + moon_r * 1.1, moon_c[1] + moon_r * 1.1),))
    mx, my = moon_c
    moon(p, mx, my, moon_r, halo=1.9, halo_opacity=0.55 if not quiet else 0.35, rng=random.Random(4))
    p.close()
    # the shutters slid aside: two steel-blue leaves with rivets on each side of the slit
    for x0, x1, lit in ((sx0 - 90, sx0, True), (sx1, sx1 + 90, False)):
        p.rect(x0, slit_top - 40, x1 - x0, slit_bot - slit_top + 40, p.hgrad("#5a5e86", "#3a3c62") if lit else p.hgrad("#3a3c62", "#26284a"),
               "#16182e", sw=6)
        for y in range(int(slit_top) + 20, int(slit_bot) - 20, 120):
            p.rect(x0 + 6, y, x1 - x0 - 12, 12, "#2a2c50", opacity=0.8)
            p.circle(x0 + 22, y + 40, 6, "#9aa0c8", opacity=0.7)
            p.circle(x1 - 22, y + 40, 6, "#9aa0c8", opacity=0.7)
        if lit:
            p.rect(x0 + 6, slit_top - 34, 10, slit_bot - slit_top + 28, "#ffffff", opacity=0.15)
    # the slit's sill: a brass-bound beam
    p.rect(sx0 - 110, slit_bot - 10, sx1 - sx0 + 220, 44, p.vgrad("#e6c98a", "#8a6a3a"), "#4a3418", sw=5, rx=6)
    # moonlight falling in through the slit
    p.poly([(sx0 + 20, slit_bot + 30), (sx1 - 20, slit_bot + 30), (sx1 + 140, floor_y + 200), (sx0 - 260, floor_y + 200)],
           p.vgrad(("0", "#f6ecc8", 0.32 if not quiet else 0.18), ("1", "#f6ecc8", 0.04)))
    # the floor: the round room's boards, a brass rail along its edge
    p.path(f"M0 {floor_y} Q750 {floor_y - 90} 1500 {floor_y} L1500 {H} L0 {H} Z", p.vgrad("#6e4a32", "#2e1c10"))
    for i in range(1, 10):
        x = i * 150
        p.line(750 + (x - 750) * 0.6, floor_y - 60, 750 + (x - 750) * 2.0, H, "#2a1a0e", sw=3, opacity=0.5)
    p.poly([(sx0 - 200, floor_y - 40), (sx1 + 40, floor_y - 70), (sx1 + 340, H), (sx0 - 500, H)],
           p.vgrad(("0", "#f6ecc8", 0.22 if not quiet else 0.1), ("1", "#f6ecc8", 0)))
    # the telescope on its pier
    x, y, ang, length, rb, rf, back = scope
    pier(p, x, y, floor_y + 50)
    telescope(p, x, y, ang, length, rb, rf, back=back)
    pivot_knob(p, x, y)


def ending2():
    p = Pic(1500, 1500)
    mx, my, mr = 820, 380, 240
    sx, sy = 450, 790
    ang = math.degrees(math.atan2(sy - my, mx - sx))
    dome_view(p, 1500, slit_top=-40, slit_bot=880, moon_c=(mx, my), moon_r=mr, scope=(sx, sy, ang, 640, 40, 56, 0.4),
              floor_y=1060)
    p.write("ending2")


def end_cover2():
    p = Pic(1500, 2400, tone=night(0.45))
    mx, my, mr = 820, 470, 215
    sx, sy = 480, 1720
    ang = math.degrees(math.atan2(sy - my, mx - sx))
    # the telescope stands low so that its tube stays under the words
    dome_view(p, 2400, slit_top=-40, slit_bot=1680, moon_c=(mx, my), moon_r=mr,
              scope=(sx, sy, ang, 480, 36, 50, 0.2), floor_y=2000, quiet=True)
    p.rect(300, 860, 900, 460, p.rgrad((0, "#0a0c1c", 0.45), (1, "#0a0c1c", 0)))
    p.rect(0, 0, 1500, 2400, p.vgrad(("0", "#0a0a14", 0.3), ("0.5", "#0a0a14", 0.05), ("1", "#0a0a14", 0.5)))
    p.write("end_cover2", wide=(731, 938))


def main():
    os.makedirs(OUT, exist_ok=True)
    title()
    splash()
    story()
    ending1()
    ending2()
    end_cover1()
    end_cover2()


if __name__ == "__main__":
    main()
