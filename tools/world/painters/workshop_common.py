"""The workshop's colours and the helpers its drawings share.

The workshop is sage green plaster over brown planks, with brass fittings and rust. Until the
power comes back it is dim: the darkness pictures lie over the far corners and the bench and
lamps have a dark state of their own.
"""
import math

from draw import circle, draw, ellipse, group, line, path, poly, rect, shade, star_points

BRASS = "#c9a24a"
RUST = "#9a4a22"
STEEL = "#8c969c"
IRON = "#4e5659"
OIL = "#3a2a10"
GLOW = "#ffe7a0"
DARK = "#0e2226"       # the unlit workshop's shadow colour
ATTIC = "#4a4f86"      # the observatory's wall colour, glimpsed through the hatch


def op(a):
    return f' fill-opacity="{a}"'


def sop(a):
    return f' stroke-opacity="{a}"'


# ---------------------------------------------------------------------- small helpers
def gear_pts(cx, cy, r, teeth, depth=None, rot=0.0):
    depth = depth if depth is not None else r * 0.18
    pts = []
    n = teeth * 4
    for i in range(n):
        a = math.radians(rot) + 2 * math.pi * i / n
        rr = r if (i % 4) in (1, 2) else r - depth
        pts.append((cx + rr * math.cos(a), cy + rr * math.sin(a)))
    return pts


def gear(defs, cx, cy, r, teeth, colour=BRASS, rot=0.0, dashed=False, hub=True):
    """A cog: toothed rim, a darker hub and spokes."""
    if dashed:
        return (poly(gear_pts(cx, cy, r, teeth, rot=rot), "none", colour, max(3, r * 0.06),
                     f' stroke-dasharray="{r * 0.18:.0f} {r * 0.14:.0f}"')
                + circle(cx, cy, r * 0.25, "none", colour, max(3, r * 0.05), f' stroke-dasharray="{r * 0.1:.0f} {r * 0.1:.0f}"'))
    out = poly(gear_pts(cx, cy, r, teeth, rot=rot), defs.vgrad(shade(colour, 1.2), shade(colour, 0.75)), shade(colour, 0.5),
               max(2, r * 0.05))
    if hub:
        out += circle(cx, cy, r * 0.62, "none", shade(colour, 0.6), max(2, r * 0.05))
        for k in range(4):
            a = math.radians(rot + 45 + k * 90)
            out += line(cx, cy, cx + r * 0.6 * math.cos(a), cy + r * 0.6 * math.sin(a), shade(colour, 0.6), max(2, r * 0.09))
        out += circle(cx, cy, r * 0.2, shade(colour, 0.55), shade(colour, 0.35), max(2, r * 0.04))
    return out


def arrow(x1, y1, x2, y2, colour, sw=14):
    """A plain pictogram arrow with a filled head."""
    a = math.atan2(y2 - y1, x2 - x1)
    hl = sw * 3.2
    bx, by = x2 - hl * 0.8 * math.cos(a), y2 - hl * 0.8 * math.sin(a)
    p1 = (x2 - hl * math.cos(a) + hl * 0.6 * math.sin(a), y2 - hl * math.sin(a) - hl * 0.6 * math.cos(a))
    p2 = (x2 - hl * math.cos(a) - hl * 0.6 * math.sin(a), y2 - hl * math.sin(a) + hl * 0.6 * math.cos(a))
    return line(x1, y1, bx, by, colour, sw) + poly([(x2, y2), p1, p2], colour, colour, sw * 0.4)


def nail(cx, cy, r=7):
    return circle(cx, cy, r, "#5a5a58", "#2a2a28", 2) + circle(cx - r * 0.3, cy - r * 0.3, r * 0.35, "#fff", extra=op(0.5))


def bolt_head(defs, cx, cy, r, rusty=True):
    col = "#8a5a3a" if rusty else STEEL
    pts = [(cx + r * math.cos(math.radians(a + 30)), cy + r * math.sin(math.radians(a + 30))) for a in range(0, 360, 60)]
    out = circle(cx + r * 0.15, cy + r * 0.2, r * 1.05, "#000", extra=op(0.3))
    out += poly(pts, defs.vgrad(shade(col, 1.25), shade(col, 0.7)), shade(col, 0.45), max(2, r * 0.12))
    out += circle(cx, cy, r * 0.45, "none", shade(col, 0.55), max(2, r * 0.08))
    if rusty:
        out += ellipse(cx - r * 0.35, cy + r * 0.2, r * 0.3, r * 0.22, RUST, extra=op(0.8))
        out += ellipse(cx + r * 0.4, cy - r * 0.35, r * 0.22, r * 0.16, "#b8602a", extra=op(0.8))
    else:
        out += circle(cx - r * 0.35, cy - r * 0.35, r * 0.2, "#fff", extra=op(0.5))
    return out


def drop(cx, cy, s, colour=OIL):
    """A drop of oil, pointed at the top, with a shine."""
    return (path(f"M{cx:.0f} {cy - s:.0f} C{cx + s * 0.2:.0f} {cy - s * 0.4:.0f} {cx + s * 0.7:.0f} {cy + s * 0.05:.0f} "
                 f"{cx + s * 0.7:.0f} {cy + s * 0.4:.0f} A{s * 0.7:.0f} {s * 0.6:.0f} 0 0 1 {cx - s * 0.7:.0f} {cy + s * 0.4:.0f} "
                 f"C{cx - s * 0.7:.0f} {cy + s * 0.05:.0f} {cx - s * 0.2:.0f} {cy - s * 0.4:.0f} {cx:.0f} {cy - s:.0f} Z",
                 colour, shade(colour, 0.6), max(2, s * 0.08))
            + ellipse(cx - s * 0.25, cy + s * 0.25, s * 0.14, s * 0.22, "#fff", extra=op(0.55)))


def coin(defs, cx, cy, r, edge=False):
    """An old gold coin: a rim and a little star struck in it (or seen edge on)."""
    if edge:
        return (rect(cx - r, cy - r * 0.22, r * 2, r * 0.44, defs.vgrad("#f2cf6a", "#a87a1e"), "#7a5410", max(2, r * 0.08), r * 0.2)
                + line(cx - r * 0.8, cy, cx + r * 0.8, cy, "#7a5410", max(1.5, r * 0.05), sop(0.5)))
    return (circle(cx, cy, r, defs.vgrad("#f6d878", "#b8862a"), "#7a5410", max(2, r * 0.1))
            + circle(cx, cy, r * 0.74, "none", "#9a6c1c", max(1.5, r * 0.06))
            + poly(star_points(cx, cy, r * 0.42, r * 0.18, 5), "#a8781e")
            + circle(cx - r * 0.4, cy - r * 0.4, r * 0.18, "#fff", extra=op(0.55)))


def soft_glow(defs, x, y, w, h, colour, a):
    """Light (or shadow) spread softly over a box: a radial gradient filling the ellipse the box
    holds, strongest in the middle and gone before its edge, so no ring or step shows."""
    gid = f"soft{colour[1:]}{int(a * 100)}"
    defs.items.setdefault(gid, f'<radialGradient id="{gid}" cx="0.5" cy="0.5" r="0.5">'
                               f'<stop offset="0" stop-color="{colour}" stop-opacity="{a:.2f}"/>'
                               f'<stop offset="0.5" stop-color="{colour}" stop-opacity="{a * 0.6:.2f}"/>'
                               f'<stop offset="1" stop-color="{colour}" stop-opacity="0"/></radialGradient>')
    return ellipse(x + w / 2, y + h / 2, w / 2, h / 2, f"url(#{gid})")


def light_cone(defs, cx, y0, w0, y1, w1, a=0.28):
    """A lamp's light falling and spreading: brightest at the lamp (y0) and fading out to every
    side of the space it reaches (w1 wide at y1), with no edge anywhere."""
    gid = f"cone{int(a * 100)}"
    defs.items.setdefault(gid, f'<radialGradient id="{gid}" cx="0.5" cy="0.45" r="0.55" fx="0.5" fy="0.02">'
                               f'<stop offset="0" stop-color="#ffe9a8" stop-opacity="{a:.2f}"/>'
                               f'<stop offset="0.35" stop-color="#ffe9a8" stop-opacity="{a * 0.55:.2f}"/>'
                               f'<stop offset="0.7" stop-color="#ffe9a8" stop-opacity="{a * 0.18:.2f}"/>'
                               '<stop offset="1" stop-color="#ffe9a8" stop-opacity="0"/></radialGradient>')
    return ellipse(cx, (y0 + y1) / 2, max(w0, w1) / 2, (y1 - y0) / 2 + w0 * 0.3, f"url(#{gid})")


def floor_strip(defs, pal, y, dado=None):
    """The workshop floor and skirting behind a free-standing object in a closer look, so the
    object stands in the room rather than on a plain ground."""
    out = wainscot(defs, pal, dado if dado is not None else y - 400, y - 40)
    out += rect(0, y, 1500, 1500 - y, defs.vgrad(pal["floor_top"], pal["floor_bottom"]))
    for i in range(1, 10):
        xf = i * 1500 / 10
        out += line(xf, y, 750 + (xf - 750) * 1.8, 1500, shade(pal["floor_bottom"], 0.8), 5, sop(0.6))
    out += rect(0, y - 40, 1500, 40, defs.vgrad(shade(pal["skirting"], 1.2), pal["skirting"]))
    out += line(0, y - 40, 1500, y - 40, shade(pal["skirting"], 0.6), 4)
    out += rect(0, y, 1500, 24, "#000", extra=op(0.18))
    return out


def wainscot(defs, pal, top=640, bottom=1000):
    """Painted boards up to the dado rail, along every workshop wall (a deeper green than the
    plaster, so the brown wooden things in front stand out)."""
    wood = shade(pal["wall_bottom"], 0.78)
    out = rect(0, top, 1500, bottom - top, defs.vgrad(shade(wood, 1.05), shade(wood, 0.8)))
    for k in range(0, 1500, 75):
        out += line(k, top + 14, k, bottom, shade(wood, 0.6), 3, sop(0.8))
        out += line(k + 4, top + 14, k + 4, bottom, "#fff", 2, sop(0.08))
    out += rect(0, top - 10, 1500, 26, defs.vgrad(shade(pal["wood"], 1.1), shade(pal["wood"], 0.75)), shade(pal["wood"], 0.5), 3)  # the dado rail
    out += rect(0, top + 16, 1500, 10, "#000", extra=op(0.15))
    return out


def room_shell(defs, pal):
    """What every workshop wall shares: the boards below, the ceiling beam above."""
    return wainscot(defs, pal) + ceiling_band(defs, pal)


def ceiling_band(defs, pal):
    """The workshop's ceiling beam across the top of each wall, so the four walls read as one room."""
    out = rect(0, 0, 1500, 56, defs.vgrad(shade(pal["wood_dark"], 0.9), pal["wood_dark"]))
    out += rect(0, 56, 1500, 12, "#000", extra=op(0.18))
    for x in range(60, 1500, 240):
        out += rect(x, 8, 60, 40, shade(pal["wood_dark"], 0.75), shade(pal["wood_dark"], 0.5), 3, 4)
    return out


def fitted(o, bx, by, bw, bh, body, align="bottom"):
    """Places a drawing made for the box (bx, by, bw, bh) into o's rectangle at one scale, so a
    wall object and its closer look are the same picture."""
    s = min(o.w / bw, o.h / bh)
    dx = o.x + (o.w - bw * s) / 2
    dy = o.y + (o.h - bh * s) if align == "bottom" else o.y + (o.h - bh * s) / 2
    if abs(s - 1) < 1e-6 and abs(dx - bx) < 1e-6 and abs(dy - by) < 1e-6:
        return body
    return group(body, f"translate({dx:.1f} {dy:.1f}) scale({s:.4f}) translate({-bx} {-by})")


def item(kind, x, y, w, h, state, pal, defs):
    """An item in its place, drawn by the items' own drawing."""
    import world
    return draw(world.O(kind, x, y, w, h, state), pal, defs)


# The boards cut into the workshop floor, drawn in the floor's own perspective (see wall_ground):
# a floor line that meets the skirting at x_far runs out to the viewer along fx(x_far, y).
FLOOR_Y0 = 1040


def fx(x_far, y):
    return x_far + (x_far - 750) * 0.9 * (y - FLOOR_Y0) / 460
