"""The painter's shared primitives: SVG shapes, gradients, shading, digits, dial symbols and planets,
and the catalogue that maps each object kind to the function that draws it.

Every object of the world is drawn by one function of the catalogue, registered with
@draws("kind"). The function gets the object (its kind, rectangle and state) and the room's
palette and returns SVG elements in view units (a view is 1500 x 1500; the object fills its
rectangle). A kind and its closer look ("desk" on the wall, "desk_big" in the closer look)
share one drawing, so the same object looks the same everywhere. The drawings live in the
family modules of painters/; this module imports none of them.

Look: flat shapes with soft vertical gradients, light from the upper left, a darker outline
of the object's own colour, soft shadows under objects (a darker, partly transparent shape).
"""
import os

SIZE = 1500
WALL_BOTTOM = 1000      # a wall view: wall above, skirting 1000..1040, floor below
SKIRTING = 40

CATALOGUE = {}


def draws(*kinds):
    """Registers a drawing function for one or more object kinds."""
    def register(fn):
        for k in kinds:
            CATALOGUE[k] = fn
        return fn
    return register


# ---------------------------------------------------------------------- SVG helpers
class Defs:
    """Gradients used by a picture, each written once."""

    def __init__(self):
        self.items = {}

    def vgrad(self, top, bottom):
        gid = f"g{top[1:]}{bottom[1:]}"
        self.items.setdefault(gid, f'<linearGradient id="{gid}" x1="0" y1="0" x2="0" y2="1">'
                                   f'<stop offset="0" stop-color="{top}"/><stop offset="1" stop-color="{bottom}"/></linearGradient>')
        return f"url(#{gid})"

    def hgrad(self, left, right):
        gid = f"h{left[1:]}{right[1:]}"
        self.items.setdefault(gid, f'<linearGradient id="{gid}" x1="0" y1="0" x2="1" y2="0">'
                                   f'<stop offset="0" stop-color="{left}"/><stop offset="1" stop-color="{right}"/></linearGradient>')
        return f"url(#{gid})"

    def rgrad(self, inner, outer, opacity_outer=1.0):
        gid = f"r{inner[1:]}{outer[1:]}{int(opacity_outer * 100)}"
        self.items.setdefault(gid, f'<radialGradient id="{gid}" cx="0.5" cy="0.5" r="0.5">'
                                   f'<stop offset="0" stop-color="{inner}"/>'
                                   f'<stop offset="1" stop-color="{outer}" stop-opacity="{opacity_outer}"/></radialGradient>')
        return f"url(#{gid})"

    def svg(self):
        return "".join(self.items.values())


def shade(hex_colour, factor):
    """A colour darker (factor < 1) or lighter (factor > 1) than the given one."""
    h = hex_colour.lstrip("#")
    r, g, b = (int(h[i:i + 2], 16) for i in (0, 2, 4))
    if factor < 1:
        r, g, b = (int(c * factor) for c in (r, g, b))
    else:
        r, g, b = (int(c + (255 - c) * (factor - 1)) for c in (r, g, b))
    return f"#{max(0, min(255, r)):02x}{max(0, min(255, g)):02x}{max(0, min(255, b)):02x}"


def rect(x, y, w, h, fill, stroke=None, sw=6, rx=0, extra=""):
    s = f' stroke="{stroke}" stroke-width="{sw}"' if stroke else ""
    r = f' rx="{rx}"' if rx else ""
    return f'<rect x="{x:.0f}" y="{y:.0f}" width="{w:.0f}" height="{h:.0f}"{r} fill="{fill}"{s}{extra}/>'


def ellipse(cx, cy, rx, ry, fill, stroke=None, sw=6, extra=""):
    s = f' stroke="{stroke}" stroke-width="{sw}"' if stroke else ""
    return f'<ellipse cx="{cx:.0f}" cy="{cy:.0f}" rx="{rx:.0f}" ry="{ry:.0f}" fill="{fill}"{s}{extra}/>'


def circle(cx, cy, r, fill, stroke=None, sw=6, extra=""):
    s = f' stroke="{stroke}" stroke-width="{sw}"' if stroke else ""
    return f'<circle cx="{cx:.0f}" cy="{cy:.0f}" r="{r:.0f}" fill="{fill}"{s}{extra}/>'


def path(d, fill, stroke=None, sw=6, extra=""):
    s = f' stroke="{stroke}" stroke-width="{sw}" stroke-linejoin="round" stroke-linecap="round"' if stroke else ""
    return f'<path d="{d}" fill="{fill}"{s}{extra}/>'


def line(x1, y1, x2, y2, stroke, sw=6, extra=""):
    return f'<line x1="{x1:.0f}" y1="{y1:.0f}" x2="{x2:.0f}" y2="{y2:.0f}" stroke="{stroke}" stroke-width="{sw}" stroke-linecap="round"{extra}/>'


def poly(points, fill, stroke=None, sw=6, extra=""):
    pts = " ".join(f"{x:.0f},{y:.0f}" for x, y in points)
    s = f' stroke="{stroke}" stroke-width="{sw}" stroke-linejoin="round"' if stroke else ""
    return f'<polygon points="{pts}" fill="{fill}"{s}{extra}/>'


def group(body, transform="", opacity=None):
    t = f' transform="{transform}"' if transform else ""
    o = f' opacity="{opacity}"' if opacity is not None else ""
    return f"<g{t}{o}>{body}</g>"


# Gradients the primitives use without a Defs at hand: svg_doc writes each one a picture uses.
SHARED = {
    # a shadow's soft edge: dense at the middle, gone at the rim
    "contact": '<radialGradient id="contact" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#000" stop-opacity="1"/>'
               '<stop offset="0.5" stop-color="#000" stop-opacity="0.65"/><stop offset="1" stop-color="#000" stop-opacity="0"/>'
               '</radialGradient>',
    # the side of a face turned from the light (the upper left) in shade
    "formshade": '<linearGradient id="formshade" x1="0" y1="0" x2="1" y2="0.3"><stop offset="0.45" stop-color="#000" stop-opacity="0"/>'
                 '<stop offset="1" stop-color="#000" stop-opacity="0.24"/></linearGradient>',
}


def shadow(x, y, w, h=None, opacity=0.28):
    """A soft shadow on the floor or a surface under an object's base: cast away from the light
    of the upper left (so to the right), and darkest where the object touches."""
    h = h if h is not None else max(18, w * 0.12)
    return (ellipse(x + w / 2 + w * 0.12, y + h * 0.2, w * 0.7, h * 1.5, "url(#contact)", extra=f' fill-opacity="{min(1, opacity * 1.4):.2f}"')
            + ellipse(x + w / 2 + w * 0.03, y, w * 0.5, h * 0.6, "url(#contact)", extra=f' fill-opacity="{min(1, opacity * 1.2):.2f}"'))


def box(defs, x, y, w, h, colour, rx=12, sw=6, light=True):
    """A solid object face: a vertical gradient of its colour, the side away from the light in
    shade, a darker outline, a highlight on the upper left edge."""
    out = rect(x, y, w, h, defs.vgrad(shade(colour, 1.12), shade(colour, 0.82)), shade(colour, 0.5), sw, rx)
    if light and w > 30 and h > 30:
        out += rect(x, y, w, h, "url(#formshade)", rx=rx)
        out += path(f"M{x + rx + 6:.0f} {y + 8:.0f} L{x + w - rx - 6:.0f} {y + 8:.0f}", "none", "#fff", max(3, sw * 0.7),
                    ' stroke-opacity="0.35"')
        out += path(f"M{x + 8:.0f} {y + rx + 6:.0f} L{x + 8:.0f} {y + h - rx - 6:.0f}", "none", "#fff", max(3, sw * 0.7),
                    ' stroke-opacity="0.22"')
    return out


def knob(defs, cx, cy, r, colour="#d6b25a"):
    """A round handle or pull with a shine, so that it looks as if it could be taken hold of."""
    return (circle(cx + r * 0.15, cy + r * 0.25, r, "#000", extra=' fill-opacity="0.25"')
            + circle(cx, cy, r, defs.vgrad(shade(colour, 1.25), shade(colour, 0.7)), shade(colour, 0.45), max(3, r * 0.25))
            + circle(cx - r * 0.3, cy - r * 0.3, r * 0.3, "#fff", extra=' fill-opacity="0.55"'))


# Numerals as an engraver or a clockmaker would cut them: strokes in a box 0.5 wide and 1 tall
# (a path's commands with their points), so clues need no font.
NUMERALS = {
    "0": "M.25 0 C.53 0 .53 1 .25 1 C-.03 1 -.03 0 .25 0 Z",
    "1": "M.26 .2 L.46 0 L.46 1",
    "2": "M.03 .22 C.06 -.06 .47 -.06 .47 .26 C.47 .52 .1 .7 .02 1 L.49 1",
    "3": "M.04 .12 C.16 -.05 .47 -.02 .45 .24 C.44 .44 .27 .47 .18 .47 C.31 .47 .51 .52 .49 .75 C.47 1.03 .11 1.04 .01 .85",
    "4": "M.37 1 L.37 0 L0 .68 L.5 .68",
    "5": "M.46 0 L.1 0 L.05 .43 C.2 .34 .5 .36 .49 .67 C.48 1.03 .1 1.04 .01 .86",
    "6": "M.43 .07 C.26 -.05 .02 .1 .02 .6 C.02 1.03 .48 1.03 .48 .68 C.48 .38 .1 .36 .03 .62",
    "7": "M0 .02 L.49 .02 C.31 .32 .21 .62 .19 1",
    "8": "M.25 .46 C.02 .42 .04 0 .25 0 C.46 0 .48 .42 .25 .46 C-.02 .5 0 1 .25 1 C.5 1 .52 .5 .25 .46 Z",
    "9": "M.47 .38 C.4 .64 .02 .6 .02 .32 C.02 -.03 .48 -.04 .48 .4 C.48 .9 .25 1.03 .06 .94",
}


def numeral_path(ch, x, y, height):
    """The path data of one numeral, height tall with its top left at (x, y)."""
    out, nums = [], []
    for token in NUMERALS[ch].replace(",", " ").split():
        if token[0].isalpha():
            out.append(token[0])
            token = token[1:]
            if not token:
                continue
        nums.append(float(token))
        out.append(f"{(x if len(nums) % 2 else y) + nums[-1] * height:.1f}")
    return " ".join(out)


def text_digits(x, y, height, digits, colour, stroke=None):
    """Digits drawn as strokes (clues are drawn, not typed, so they need no font), in the period's
    own hand: each digit height tall and height/2 wide, spaced by height * 0.7."""
    sw = max(4, height * 0.12)
    out = []
    for i, ch in enumerate(str(digits)):
        if not ch.isdigit():
            continue
        d = numeral_path(ch, x + i * height * 0.7, y, height)
        if stroke:
            out.append(path(d, "none", stroke, sw + 6))
        out.append(path(d, "none", colour, sw))
    return "".join(out)


def star_points(cx, cy, r_out, r_in, points, rotation=-90):
    import math
    pts = []
    for i in range(points * 2):
        r = r_out if i % 2 == 0 else r_in
        a = math.radians(rotation + i * 180 / points)
        pts.append((cx + r * math.cos(a), cy + r * math.sin(a)))
    return pts


def shape(kind, cx, cy, r, fill, stroke):
    """The dial and clue symbols (lock 2's colours carry one each, lock 3's labels too)."""
    import math
    if kind == "triangle":
        return poly([(cx, cy - r), (cx + r * 0.95, cy + r * 0.75), (cx - r * 0.95, cy + r * 0.75)], fill, stroke, r * 0.12)
    if kind == "diamond":
        return poly([(cx, cy - r), (cx + r * 0.8, cy), (cx, cy + r), (cx - r * 0.8, cy)], fill, stroke, r * 0.12)
    if kind == "star":
        return poly(star_points(cx, cy, r, r * 0.45, 5), fill, stroke, r * 0.1)
    if kind == "square":
        return rect(cx - r * 0.8, cy - r * 0.8, r * 1.6, r * 1.6, fill, stroke, r * 0.12, r * 0.12)
    if kind == "hexagon":
        return poly([(cx + r * math.cos(math.radians(a)), cy + r * math.sin(math.radians(a))) for a in range(0, 360, 60)], fill, stroke, r * 0.12)
    if kind == "circle":
        return circle(cx, cy, r * 0.85, fill, stroke, r * 0.12)
    if kind == "cross":
        t = r * 0.36
        return path(f"M{cx - t} {cy - r} h{2 * t} v{r - t} h{r - t} v{2 * t} h{t - r} v{r - t} h{-2 * t} v{t - r} h{t - r} v{-2 * t} h{r - t} Z",
                    fill, stroke, r * 0.12)
    if kind == "heart":
        return path(f"M{cx} {cy + r * 0.85} C{cx - r * 1.4} {cy - r * 0.1} {cx - r * 0.6} {cy - r * 1.1} {cx} {cy - r * 0.35} "
                    f"C{cx + r * 0.6} {cy - r * 1.1} {cx + r * 1.4} {cy - r * 0.1} {cx} {cy + r * 0.85} Z", fill, stroke, r * 0.12)
    if kind == "ring":
        return circle(cx, cy, r * 0.8, "none", fill, r * 0.35) + circle(cx, cy, r * 0.8 + r * 0.2, "none", stroke, r * 0.08)
    if kind == "moon":
        # A crescent: the outer arc of the full circle, the inner one of a wider circle set to the right.
        top, bottom = (cx + r * 0.35, cy - r * 0.94), (cx + r * 0.35, cy + r * 0.94)
        return path(f"M{top[0]:.1f} {top[1]:.1f} A{r} {r} 0 1 0 {bottom[0]:.1f} {bottom[1]:.1f} "
                    f"A{r * 1.05:.1f} {r * 1.05:.1f} 0 0 1 {top[0]:.1f} {top[1]:.1f} Z", fill, stroke, r * 0.12)
    raise KeyError(kind)


PLANETS = {  # symbol drawings for lock 4's labels and its clue
    "mercury": "#b9b2a6", "venus": "#e8c27a", "earth": "#4f86d8", "mars": "#d0583a", "jupiter": "#d8a878",
}


def planet(kind, cx, cy, r, ink):
    """A planet as the orrery and the diary draw it: a ball of its colour, Earth with a ring of
    land, Jupiter with bands, Mars small and red, Mercury small and grey, Venus pale gold."""
    col = PLANETS[kind]
    scale = {"mercury": 0.6, "venus": 0.8, "earth": 0.85, "mars": 0.7, "jupiter": 1.0}[kind]
    rr = r * scale
    out = circle(cx, cy, rr, col, ink, max(3, rr * 0.12))
    if kind == "earth":
        out += path(f"M{cx - rr * 0.5} {cy - rr * 0.2} q{rr * 0.3} {-rr * 0.5} {rr * 0.7} {-rr * 0.1} q{-rr * 0.1} {rr * 0.5} {-rr * 0.7} {rr * 0.4} Z", "#5fae6a")
    if kind == "jupiter":
        out += line(cx - rr * 0.85, cy - rr * 0.3, cx + rr * 0.85, cy - rr * 0.3, shade(col, 0.7), rr * 0.16)
        out += line(cx - rr * 0.9, cy + rr * 0.2, cx + rr * 0.9, cy + rr * 0.2, shade(col, 0.7), rr * 0.16)
    out += circle(cx - rr * 0.35, cy - rr * 0.35, rr * 0.22, "#fff", extra=' fill-opacity="0.45"')
    return out


def svg_doc(defs, body, x=0, y=0, w=SIZE, h=SIZE):
    shared = "".join(text for gid, text in SHARED.items() if f"url(#{gid})" in body)
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{w}" height="{h}" viewBox="{x} {y} {w} {h}">'
            f'<defs>{defs.svg()}{shared}</defs>{body}</svg>\n')


def draw(o, pal, defs):
    fn = CATALOGUE.get(o.kind)
    if fn is None:
        if os.environ.get("PAINT_STRICT"):
            raise KeyError(f"no drawing for object kind '{o.kind}'")
        # A kind not drawn yet shows as a marked grey block, so that the rest can be looked at;
        # the content tests refuse any picture that still holds one.
        return rect(o.x, o.y, o.w, o.h, "#888", "#444", 6, 10, ' data-sketch="1"')
    return fn(o, pal, defs)
