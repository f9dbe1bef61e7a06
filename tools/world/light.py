"""The room's light: the evening shade over every view, lifted in soft pools by the room's own
light sources (lamps, the fire, moonlit windows, the doorway, the flashlight, the projector),
and the workshop's darkness before its power is back.

The painter lays the light over a view once its objects are drawn (view_light), and over each
picture laid on a view (part_filter: a uniform tint of the shade where the part's centre
stands), so that nothing laid over a view stays lit when the view around it is in shade. The
workshop's views carry one more laid-over picture, its darkness (darkness_svg), shown until
the lights come on; it lies over everything else on the view.

Light is drawn with gradients only: a shade rect (darker towards the corners and the floor)
cut by a mask of radial holes, one per source, and a warm or cold glow around each source.
The game's renderer draws masks and gradients as any browser does; no noise or blur filters.
"""
from dataclasses import dataclass
import math

SIZE = 1500


@dataclass(frozen=True)
class Light:
    """A source: where it sits in its object's rectangle (fractions), the reach of its pool (view
    units; ry defaults to rx), its colour, how much of the shade it lifts at its centre (0..1),
    and how strongly its colour glows over what it lights."""
    fx: float
    fy: float
    rx: float
    colour: str
    lift: float = 0.9
    glow: float = 0.25
    ry: float = 0
    moon: bool = False  # moonlight and daylight from outside still come in when the power is off


WARM, FIRE, MOON, DAWN, BULB, LAMP_GREEN = "#ffd08a", "#ff9a4a", "#b9c8ff", "#ffd9a0", "#fff1c8", "#b8ffc4"

# The light sources among the world's objects, by kind, or by (kind, state) where only one state
# gives light. A kind may hold several sources.
SOURCES = {
    "desk_lamp": [Light(0.5, 0.3, 560, WARM, 0.95, 0.4), Light(0.5, 1.0, 420, WARM, 0.6, 0.18, ry=200)],
    "desk_top": [Light(0.1, -0.2, 640, WARM, 0.95, 0.38)],  # the desk's own lamp, at its back left
    "fireplace": [Light(0.5, 0.72, 720, FIRE, 1.0, 0.46, ry=640)],
    "fireplace_big": [Light(0.5, 0.72, 900, FIRE, 1.0, 0.42, ry=760)],
    "candlestick": [Light(0.5, 0.05, 420, WARM, 0.8, 0.3)],
    ("window", "night"): [Light(0.5, 0.45, 560, MOON, 0.7, 0.16, moon=True)],
    ("window_big", "night"): [Light(0.5, 0.45, 900, MOON, 0.75, 0.16, moon=True)],
    ("window_big", "workshop_night"): [Light(0.5, 0.45, 900, MOON, 0.75, 0.16, moon=True)],
    ("window_big", "attic_moon"): [Light(0.5, 0.4, 900, MOON, 0.8, 0.2, moon=True)],
    ("small_window", "night"): [Light(0.5, 0.5, 420, MOON, 0.6, 0.16, moon=True)],
    ("attic_window", "night"): [Light(0.5, 0.45, 620, MOON, 0.75, 0.18, moon=True)],
    ("open_doorway", "dawn"): [Light(0.5, 0.5, 1000, DAWN, 1.0, 0.3, moon=True)],
    ("ceiling_lamp", "on"): [Light(0.5, 0.9, 640, BULB, 0.95, 0.24), Light(0.3, 5.6, 620, BULB, 0.7, 0.14, ry=230)],
    ("ceiling_lamps", "on"): [Light(0.28, 0.55, 520, BULB, 0.95, 0.26), Light(0.72, 0.55, 520, BULB, 0.95, 0.26)],
    ("projector", "on"): [Light(0.5, 0.3, 420, BULB, 0.85, 0.2)],
    ("bench_wall", "slide3"): [Light(0.5, 0.45, 620, BULB, 0.8, 0.14)],
    ("keypad_screen", "lit"): [Light(0.5, 0.5, 240, LAMP_GREEN, 0.6, 0.25)],
    ("dark_corner", "lit"): [Light(0.5, 0.6, 420, BULB, 0.9, 0.24)],
    ("eaves_corner", "lit"): [Light(0.5, 0.55, 700, BULB, 0.95, 0.24)],
    "map_lamp": [Light(0.5, 0.4, 420, WARM, 0.9, 0.3)],
    ("stove_big", "burning"): [Light(0.5, 0.55, 640, FIRE, 0.95, 0.3)],
    "burner": [Light(0.5, 0.5, 360, "#9ac8ff", 0.6, 0.2)],
    "dome_open": [Light(0.5, 0.3, 1000, MOON, 0.9, 0.16, moon=True)],
    "viewer_moon": [Light(0.5, 0.5, 760, MOON, 0.95, 0.18, moon=True)],
}

# Each room's evening: the shade's colour, its strength far from every light on a wall and on a
# closer look (nearer the spot, so less deep), and the room's general light from the upper left
# (the lamps and the fire off the picture), which every view of the room has, with the colour
# and strength of its glow.
ROOM = {
    "study": {"shade": "#1c0e16", "wall": 0.46, "look": 0.34, "general": 0.55, "warmth": (WARM, 0.12)},
    "workshop": {"shade": "#0c1418", "wall": 0.40, "look": 0.30, "general": 0.6, "warmth": (BULB, 0.08)},
    "observatory": {"shade": "#0a0a22", "wall": 0.40, "look": 0.30, "general": 0.5, "warmth": (WARM, 0.1)},
}
GENERAL = Light(0.3, 0.26, 1250, "#ffffff", 0.0, 0.0, ry=1050)  # lift comes from ROOM

# The workshop before the power (world.ROOM_DARKNESS): how dark, what colour, and what the moon
# still lifts.
DARKNESS = {"colour": "#04070c", "opacity": 0.6, "moon_lift": 0.4}


# Wall lamps the rooms' shells and backdrops draw (not objects of the world): the view, and the
# lamp's centre and size.
SCONCE = Light(0.5, 0.5, 360, WARM, 0.85, 0.3)


def wall_lamps():
    from painters.observatory_common import WALL_LAMPS
    lamps = {v: [(x, y + 20, 0.9) for x, y in places] for v, places in WALL_LAMPS.items()}
    lamps.update({8: [(800, 300, 1.0)], 116: [(170, 320, 1.4)], 81: [(260, 400, 1.3)]})
    return lamps


class _At:
    """A point light's place, in the shape of a world object's rectangle."""

    def __init__(self, x, y, size):
        self.x, self.y, self.w, self.h = x, y, 0, 0
        self.size = size


def sources(v):
    """(light, object) of every source drawn on the view, in the order they are drawn; the
    lit states of laid-over pictures count, as the view shows them once lit."""
    out = []
    for o in v.objects:
        for light in SOURCES.get((o.kind, o.state), []) + SOURCES.get(o.kind, []):
            out.append((light, o))
    for x, y, size in wall_lamps().get(v.n, []):
        out.append((Light(0.5, 0.5, SCONCE.rx * size, SCONCE.colour, SCONCE.lift, SCONCE.glow), _At(x, y, size)))
    return out


def _place(light, o):
    return o.x + o.w * light.fx, o.y + o.h * light.fy, light.rx, light.ry or light.rx


def _general(v):
    room = ROOM[v.room]
    colour, glow = room["warmth"]
    return Light(GENERAL.fx, GENERAL.fy, GENERAL.rx, colour, room["general"], glow, ry=GENERAL.ry)


def _whole(v):
    class Whole:
        x, y, w, h = 0, 0, SIZE, SIZE
    return Whole


# The shade thins towards the view's main light as 1 - t^2 would, in a few stops, so the pool's
# edge is soft with no ring; beyond the pool the shade stands at its full strength. The other
# sources glow in their colours over it.
POOL_STOPS = ((0, 1.0), (0.3, 0.84), (0.55, 0.55), (0.78, 0.22), (1, 0.0))
GLOW_STOPS = ((0, 1.0), (0.3, 0.6), (0.65, 0.2), (1, 0.0))
POOL_REACH = 1.5  # the main pool reaches this many times its source's own radius


def _curve(stops, t):
    if t >= 1:
        return stops[-1][1]
    for (t0, a0), (t1, a1) in zip(stops, stops[1:]):
        if t0 <= t <= t1:
            return a0 + (a1 - a0) * (t - t0) / (t1 - t0)
    return stops[-1][1]


def _stops_svg(stops, colour, opacity):
    return "".join(f'<stop offset="{t:g}" stop-color="{colour}" stop-opacity="{opacity(a):.3f}"/>' for t, a in stops)


def _strength(v):
    return ROOM[v.room]["wall" if v.kind == "wall" else "look"]


def _placed(v):
    """(light, (cx, cy, rx, ry)) of the view's sources, the main one first: the strongest source
    drawn on the view, else the room's general light from the upper left."""
    found = [(light, _place(light, o)) for light, o in sources(v)]
    found.sort(key=lambda p: -p[0].lift * p[1][2])
    general = _general(v)
    if not found or found[0][0].lift * found[0][1][2] < general.lift * general.rx * 0.5:
        found.insert(0, (general, _place(general, _whole(v))))
    return found


def shade_at(v, x, y):
    """How much of the shade lies over the point (x, y) of the view, 0..1: what the view's light
    draws there (the glows aside), for the pictures laid over the view."""
    light, (cx, cy, rx, ry) = _placed(v)[0]
    t = math.hypot((x - cx) / (rx * POOL_REACH), (y - cy) / (ry * POOL_REACH))
    return _strength(v) * (1 - light.lift * _curve(POOL_STOPS, t))


class _Ids:
    def __init__(self, prefix):
        self.prefix, self.n, self.defs = prefix, 0, []

    def add(self, kind, body, attrs=""):
        self.n += 1
        gid = f"{self.prefix}{self.n}"
        self.defs.append(f'<{kind} id="{gid}"{attrs}>{body}</{kind}>')
        return gid


def _glows(ids, placed, scale=1.0):
    out = []
    for light, (cx, cy, rx, ry) in placed:
        if light.glow <= 0:
            continue
        gid = ids.add("radialGradient", _stops_svg(GLOW_STOPS, light.colour, lambda a: a * light.glow * scale), ' cx="0.5" cy="0.5" r="0.5"')
        out.append(f'<ellipse cx="{cx:.0f}" cy="{cy:.0f}" rx="{rx * 0.8:.0f}" ry="{ry * 0.8:.0f}" fill="url(#{gid})"/>')
    return "".join(out)


def view_light(v):
    """(defs, body) of the light laid over a view's drawing: the evening shade, thinning into the
    pool of the view's main light, then every source's glow."""
    ids = _Ids("lt")
    placed = _placed(v)
    main, (cx, cy, rx, ry) = placed[0]
    a = _strength(v)
    # one gradient over the whole view; its circle is stretched to the pool's ellipse
    gid = ids.add("radialGradient", _stops_svg(POOL_STOPS, ROOM[v.room]["shade"], lambda p: a * (1 - main.lift * p)),
                  f' gradientUnits="userSpaceOnUse" cx="{cx:.0f}" cy="{cy:.0f}" r="{rx * POOL_REACH:.0f}"'
                  f' gradientTransform="translate({cx:.0f} {cy:.0f}) scale(1 {ry / rx:.3f}) translate({-cx:.0f} {-cy:.0f})"')
    body = f'<rect width="{SIZE}" height="{SIZE}" fill="url(#{gid})"/>' + _glows(ids, placed)
    return "".join(ids.defs), body


def part_filter(v, o):
    """(defs, filter id) shading a picture laid over the view as the view is shaded where the
    part's centre stands: each channel kept less the more it lies from the shade's colour (a
    plain scale, which every renderer agrees on; an added offset is not drawn alike)."""
    a = shade_at(v, o.x + o.w / 2, o.y + o.h / 2)
    r, g, b = (int(ROOM[v.room]["shade"][i:i + 2], 16) / 255 for i in (1, 3, 5))
    kr, kg, kb = (1 - a * (1 - c * 0.5) for c in (r, g, b))
    values = f"{kr:.3f} 0 0 0 0  0 {kg:.3f} 0 0 0  0 0 {kb:.3f} 0 0  0 0 0 1 0"
    return (f'<filter id="ltpart" x="0" y="0" width="1" height="1" color-interpolation-filters="sRGB">'
            f'<feColorMatrix type="matrix" values="{values}"/></filter>'), "ltpart"


def darkness_svg(v):
    """(defs, body) of the workshop's darkness over a whole view: deep shade, thinner only where
    the moon comes in, its cold light glowing faintly."""
    ids = _Ids("dk")
    moon = [(light, _place(light, o)) for light, o in sources(v) if light.moon]
    colour, opacity = DARKNESS["colour"], DARKNESS["opacity"]
    if moon:
        light, (cx, cy, rx, ry) = max(moon, key=lambda p: p[1][2])
        lift = light.lift * DARKNESS["moon_lift"]
        gid = ids.add("radialGradient", _stops_svg(POOL_STOPS, colour, lambda p: opacity * (1 - lift * p)),
                      f' gradientUnits="userSpaceOnUse" cx="{cx:.0f}" cy="{cy:.0f}" r="{rx * POOL_REACH:.0f}"'
                      f' gradientTransform="translate({cx:.0f} {cy:.0f}) scale(1 {ry / rx:.3f}) translate({-cx:.0f} {-cy:.0f})"')
        fill = f'fill="url(#{gid})"'
    else:
        fill = f'fill="{colour}" fill-opacity="{opacity}"'
    body = f'<rect width="{SIZE}" height="{SIZE}" {fill}/>' + _glows(ids, moon, 0.6)
    return "".join(ids.defs), body
