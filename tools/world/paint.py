#!/usr/bin/env python3
"""The painter: draws every view, close-up, bar icon, lock dial and laid-over picture of the
room from the world table (world.py) into SVG files under content/art/world/.

Run: python3 tools/world/paint.py   (tools/scenes/room1.py runs it too)

Every object is drawn by one function of the catalogue (draw.py holds the primitives and the
@draws registry; the drawings live in painters/, one module per family of objects: doors and
windows, furniture, machines, papers, items, dials). This module lays the room's grounds under
them and writes every picture.

Look: flat shapes with soft vertical gradients, light from the upper left, a darker outline
of the object's own colour, soft shadows under objects (a darker, partly transparent shape).
"""
import os
import random
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
ROOT = os.path.normpath(os.path.join(HERE, "..", ".."))
OUT = os.path.join(ROOT, "content", "art", "world")
sys.path.insert(0, HERE)
import light  # noqa: E402
import world  # noqa: E402
from draw import CATALOGUE, SIZE, SKIRTING, WALL_BOTTOM, Defs, draw, ellipse, line, path, poly, rect, shade, svg_doc  # noqa: E402

# Each room's palette: wall top and bottom, floor top and bottom, skirting, wood, metal,
# accent, ink (outlines and dark marks), and the look views' ground.
PALETTES = {
    "study": {
        "wall_top": "#e9cf9f", "wall_bottom": "#cfa874", "floor_top": "#8a5a36", "floor_bottom": "#5e3a22",
        "skirting": "#6b4128", "wood": "#9a6238", "wood_dark": "#5e3820", "metal": "#c9a24a",
        "accent": "#3f7a5a", "ink": "#3a2416", "paper": "#f6ead0", "look_top": "#d9b885", "look_bottom": "#a9804f",
        "surface": "paper",
    },
    "workshop": {
        "wall_top": "#a9c2b0", "wall_bottom": "#7e9c88", "floor_top": "#7a5a3e", "floor_bottom": "#4e3826",
        "skirting": "#4a5a4c", "wood": "#a0703f", "wood_dark": "#5c3f22", "metal": "#8c969c",
        "accent": "#c0702a", "ink": "#24302a", "paper": "#efe6cf", "look_top": "#93b09c", "look_bottom": "#627e6b",
        "surface": "plaster",
    },
    "observatory": {
        "wall_top": "#4a4f86", "wall_bottom": "#2f3262", "floor_top": "#6e4a32", "floor_bottom": "#3f2818",
        "skirting": "#262848", "wood": "#8a5a36", "wood_dark": "#4e301c", "metal": "#d6b25a",
        "accent": "#e8c86a", "ink": "#161830", "paper": "#efe4c8", "look_top": "#3e4378", "look_bottom": "#23264a",
        "surface": "boards",
    },
}


# ---------------------------------------------------------------------- grounds
def wall_ground(defs, pal):
    """A wall view: the wall in the upper two thirds with its paper or plaster, the skirting, the
    floor's boards in perspective (the light pass lights it)."""
    out = rect(0, 0, SIZE, WALL_BOTTOM, defs.vgrad(pal["wall_top"], pal["wall_bottom"]))
    out += WALL_SURFACES[pal["surface"]](pal)
    floor = defs.vgrad(pal["floor_top"], pal["floor_bottom"])
    out += rect(0, WALL_BOTTOM, SIZE, SIZE - WALL_BOTTOM, floor)
    out += floorboards(pal)
    out += rect(0, WALL_BOTTOM, SIZE, SKIRTING, defs.vgrad(shade(pal["skirting"], 1.2), pal["skirting"]))
    out += line(0, WALL_BOTTOM, SIZE, WALL_BOTTOM, shade(pal["skirting"], 0.6), 4)
    out += rect(0, WALL_BOTTOM + SKIRTING, SIZE, 30, "#000", extra=' fill-opacity="0.18"')
    return out + room_corners(defs)


def fade(defs, gid, x1, y1, x2, y2, opacity):
    """A black gradient from opacity at (x1, y1) to nothing at (x2, y2) (fractions of its box)."""
    defs.items.setdefault(gid, f'<linearGradient id="{gid}" x1="{x1}" y1="{y1}" x2="{x2}" y2="{y2}">'
                               f'<stop offset="0" stop-color="#000" stop-opacity="{opacity}"/>'
                               '<stop offset="1" stop-color="#000" stop-opacity="0"/></linearGradient>')
    return f"url(#{gid})"


def room_corners(defs):
    """Depth in a wall view: the wall darkens down into the skirting and out into the corners
    where it meets the side walls, the floor into the far corners."""
    out = rect(0, WALL_BOTTOM - 140, SIZE, 140, fade(defs, "cornerfoot", 0, 1, 0, 0, 0.2))
    out += rect(0, 0, 150, SIZE, fade(defs, "cornerleft", 0, 0, 1, 0, 0.24))
    out += rect(SIZE - 150, 0, 150, SIZE, fade(defs, "cornerright", 1, 0, 0, 0, 0.3))
    return out


def floorboards(pal):
    """The floor's boards fanning towards the viewer, each of its own tone, with a grain that
    follows the board and the butt joints of shorter lengths, staggered."""
    rnd = random.Random(pal["surface"])
    ink = shade(pal["floor_bottom"], 0.8)
    top, n = WALL_BOTTOM + SKIRTING, 9

    def x_at(i, y):  # board edge i (0..n) at height y, in perspective
        x_far = i * SIZE / n
        t = (y - top) / (SIZE - top)
        return x_far + (SIZE / 2 + (x_far - SIZE / 2) * 1.9 - x_far) * t

    out = ""
    for i in range(-1, n + 1):
        tone = rnd.choice((0.0, 0.05, 0.1, 0.14))
        colour = "#fff" if rnd.random() < 0.4 else "#000"
        out += poly([(x_at(i, top), top), (x_at(i + 1, top), top), (x_at(i + 1, SIZE), SIZE), (x_at(i, SIZE), SIZE)], colour,
                    extra=f' fill-opacity="{tone * (0.6 if colour == "#fff" else 1):.2f}"')
        for g in (0.3, 0.62):  # grain along the board
            f = g + rnd.uniform(-0.08, 0.08)
            x0 = x_at(i, top) + (x_at(i + 1, top) - x_at(i, top)) * f
            x1 = x_at(i, SIZE) + (x_at(i + 1, SIZE) - x_at(i, SIZE)) * f
            wob = rnd.uniform(-10, 10)
            out += path(f"M{x0:.0f} {top} Q{(x0 + x1) / 2 + wob:.0f} {(top + SIZE) / 2:.0f} {x1:.0f} {SIZE}", "none", ink, 2,
                        ' stroke-opacity="0.3"')
        y = top + rnd.uniform(60, 380)  # a butt joint
        out += line(x_at(i, y), y, x_at(i + 1, y), y, ink, 3, ' stroke-opacity="0.4"')
    for i in range(1, n):
        out += line(x_at(i, top), top, x_at(i, SIZE), SIZE, ink, 5, ' stroke-opacity="0.6"')
    return out


def wallpaper(pal, scale=1.0, bottom=WALL_BOTTOM):
    """The study's paper: pairs of fine stripes with a small lozenge between them, in a shade of
    the wall's own colour (larger by scale in a closer look)."""
    ink = shade(pal["wall_bottom"], 0.7)
    step, out = 75 * scale, ""
    for k in range(int(SIZE / step) + 1):
        x = step / 2 + k * step
        for dx in (-14, 8):
            out += rect(x + dx * scale, 0, 6 * scale, bottom, ink, extra=' fill-opacity="0.16"')
        for j in range(int(bottom / (90 * scale)) + 1):
            y = (80 + j * 90 + (45 if k % 2 else 0)) * scale
            d = 9 * scale
            out += path(f"M{x + step / 2:.0f} {y - d:.0f} l{d:.0f} {d:.0f} l{-d:.0f} {d:.0f} l{-d:.0f} {-d:.0f} Z", ink,
                        extra=' fill-opacity="0.18"')
    return out


def plaster(pal, scale=1.0, bottom=WALL_BOTTOM):
    """The workshop's limewashed plaster: broad, faint trowel patches, lighter and darker, and a
    hairline crack or two (larger by scale in a closer look)."""
    rnd = random.Random("plaster")
    out = ""
    for _ in range(26):
        cx, cy = rnd.uniform(0, SIZE), rnd.uniform(60, 640) * bottom / WALL_BOTTOM
        colour = "#fff" if rnd.random() < 0.5 else "#000"
        out += ellipse(cx, cy, rnd.uniform(80, 220) * scale, rnd.uniform(30, 80) * scale, colour,
                       extra=f' fill-opacity="{rnd.uniform(0.03, 0.06):.3f}" transform="rotate({rnd.uniform(-25, 25):.0f} {cx:.0f} {cy:.0f})"')
    for x0, y0 in ((260, 120), (1180, 380)):
        d = f"M{x0} {y0}"
        x, y = x0, y0
        for _ in range(5):
            x, y = x + rnd.uniform(-24, 24) * scale, y + rnd.uniform(20, 44) * scale
            d += f" L{x:.0f} {y:.0f}"
        out += path(d, "none", shade(pal["wall_bottom"], 0.55), 2, ' stroke-opacity="0.5"')
    return out


WALL_SURFACES = {"paper": wallpaper, "plaster": plaster, "boards": lambda pal, scale=1.0, bottom=WALL_BOTTOM: ""}


def look_ground(defs, pal):
    """A closer look: the room's wall, nearer (the study's in its paper; the light pass lights it
    from the upper left and darkens its edges)."""
    out = rect(0, 0, SIZE, SIZE, defs.vgrad(pal["look_top"], pal["look_bottom"]))
    return out + (wallpaper(pal, 1.5, SIZE) if pal["surface"] == "paper" else "")


def closeup_ground(defs):
    """A close-up: the item on a soft dark cloth, as if held under a lamp."""
    out = rect(0, 0, SIZE, SIZE, defs.vgrad("#3a2c22", "#1c1410"))
    out += ellipse(750, 720, 640, 560, defs.rgrad("#6a5240", "#1c1410", 0.0), extra=' fill-opacity="0.9"')
    return out


# ---------------------------------------------------------------------- pictures
def laid_over(o):
    """An object drawn as its own picture over the view (it can be hidden) instead of into it."""
    return bool(o.kesi or o.mo or o.gate[0] or o.gate[1])


def view_svg(v):
    pal = PALETTES[v.room]
    defs = Defs()
    body = wall_ground(defs, pal) if v.kind == "wall" else look_ground(defs, pal)
    for o in v.objects:
        if not laid_over(o):
            body += draw(o, pal, defs)
    light_defs, light_body = light.view_light(v)
    defs.items["light"] = light_defs
    return svg_doc(defs, body + light_body)


def part_svg(v, o):
    """A laid-over object's own picture: the view's units, cut to the object's rectangle, in the
    view's light (the room's darkness is a picture of the whole view, drawn as it is)."""
    pal = PALETTES[v.room]
    defs = Defs()
    if o.kind == world.ROOM_DARKNESS:
        dark_defs, body = light.darkness_svg(v)
        defs.items["dark"] = dark_defs
        return svg_doc(defs, body, *o.picture_rect())
    filter_defs, fid = light.part_filter(v, o)
    defs.items["light"] = filter_defs
    return svg_doc(defs, f'<g filter="url(#{fid})">{draw(o, pal, defs)}</g>', *o.picture_rect())


def closeup_svg(c):
    defs = Defs()
    o = world.O(c.item, 250, 200, 1000, 1000, c.state)
    return svg_doc(defs, closeup_ground(defs) + draw(o, PALETTES["study"], defs))


def icon_svg(kind, state):
    """A bar icon: the item alone, on a transparent ground, drawn for 200 x 200."""
    defs = Defs()
    body = draw(world.O(kind, 10, 10, 180, 180, state), PALETTES["study"], defs)
    return svg_doc(defs, body, 0, 0, 200, 200)


# ---------------------------------------------------------------------- hover glows
ZONE_MARGIN = 12     # a zone is a little larger than the object it covers
GLOW_MARGIN = 26     # the glow spreads this far beyond the zone


def zone_rect(o):
    """The click zone over a spot: its object's rectangle and a margin, inside the view. A
    laid-over picture that takes clicks is its own zone."""
    if laid_over(o):
        return o.x, o.y, o.w, o.h
    x, y = max(0, o.x - ZONE_MARGIN), max(0, o.y - ZONE_MARGIN)
    return x, y, min(SIZE, o.x + o.w + ZONE_MARGIN) - x, min(SIZE, o.y + o.h + ZONE_MARGIN) - y


def has_glow(o):
    return o.tap is not None and o.kind in CATALOGUE


def glow_name(v, o):
    """The file name of a spot's hover glow (without .svg)."""
    return f"glow_v{v.n:03d}_{o.name or o.kind}_{v.objects.index(o)}"


def glow_svg(v, o):
    """A spot's hover glow: its object's own silhouette grown, softened and lit, with the object
    cut out of it, so that the mark lies around the thing and never washes it out. The picture
    covers the zone and the glow's margin."""
    x, y, w, h = zone_rect(o)
    x, y, w, h = x - GLOW_MARGIN, y - GLOW_MARGIN, w + 2 * GLOW_MARGIN, h + 2 * GLOW_MARGIN
    defs = Defs()
    # A golden halo, and a sharp light line at the object's edge that reads on light walls too.
    defs.items["glow"] = (f'<filter id="glow" filterUnits="userSpaceOnUse" x="{x}" y="{y}" width="{w}" height="{h}">'
                          '<feMorphology in="SourceAlpha" operator="dilate" radius="12" result="fat"/>'
                          '<feGaussianBlur in="fat" stdDeviation="5" result="soft"/>'
                          '<feFlood flood-color="#ffc94a" flood-opacity="0.9"/>'
                          '<feComposite in2="soft" operator="in" result="halo"/>'
                          '<feMorphology in="SourceAlpha" operator="dilate" radius="4" result="thin"/>'
                          '<feFlood flood-color="#fffbe8"/>'
                          '<feComposite in2="thin" operator="in" result="edge"/>'
                          '<feMerge result="both"><feMergeNode in="halo"/><feMergeNode in="edge"/></feMerge>'
                          '<feComposite in="both" in2="SourceAlpha" operator="out"/></filter>')
    body = f'<g filter="url(#glow)">{draw(o, PALETTES[v.room], defs)}</g>'
    return svg_doc(defs, body, x, y, w, h)


def part_name(v, o):
    """The file name of a laid-over object's picture (without .svg)."""
    return f"v{v.n:03d}_{o.name or o.kind}_{v.objects.index(o)}"


def files():
    """Every picture the painter writes: relative path under content/art/ -> SVG text."""
    import painters  # registers the catalogue
    out = {}
    for v in world.VIEWS:
        out[f"world/view{v.n:03d}.svg"] = view_svg(v)
        for o in v.objects:
            if laid_over(o):
                out[f"world/{part_name(v, o)}.svg"] = part_svg(v, o)
            if has_glow(o):
                out[f"world/{glow_name(v, o)}.svg"] = glow_svg(v, o)
    for c in world.CLOSEUPS:
        out[f"world/closeup{c.k:02d}.svg"] = closeup_svg(c)
    for name, (kind, state) in world.ICONS.items():
        out[f"items/{name}.svg"] = icon_svg(kind, state)
    out.update(painters.dials.dial_files())
    return out


def main():
    written = files()
    os.makedirs(OUT, exist_ok=True)
    for old in os.listdir(OUT):
        if f"world/{old}" not in written:
            os.remove(os.path.join(OUT, old))
    for rel, text in written.items():
        p = os.path.join(ROOT, "content", "art", rel)
        os.makedirs(os.path.dirname(p), exist_ok=True)
        with open(p, "w", encoding="utf-8") as f:
            f.write(text)
    print(f"painted {len(written)} pictures")


if __name__ == "__main__":
    main()
