"""The observatory's orrery: its table, drawer, tag, works, axle and the drawer's dials."""
import math

from draw import box, circle, draw, draws, ellipse, group, knob, line, path, planet, poly, rect, shade, shadow
from .observatory_common import (BRASS, BRASS_DARK, GOLD, PLANET_ORDER, VELVET, brass, gear, gear_path, glow,
                                 look_backdrop, woodfill)


def orrery_core(defs, cx, cy, R, state, base_y, legs=True):
    """The brass orrery: a sun on its column, five planets on arms round it, a ring on two legs.
    Turning, the planets stand in one line with their motion drawn behind them."""
    turning = state == "turning"
    radii = [0.24, 0.40, 0.57, 0.75, 0.95]
    rods = [0.08, 0.12, 0.16, 0.2, 0.24]
    angles = [10] * 5 if turning else [205, 320, 70, 150, 28]
    ry = 0.3
    sw = max(2, R * 0.014)
    back, front = "", ""
    out = ""
    # the outer ring's back half and its legs
    out += ellipse(cx, cy, R, R * ry, "none", BRASS_DARK, sw * 2.2)
    if legs:
        for a in (20, 160):
            lx, ly = cx + R * math.cos(math.radians(a)), cy + R * ry * math.sin(math.radians(a))
            fx = cx + (lx - cx) * 0.94
            out += line(lx, ly, fx, base_y, BRASS_DARK, sw * 3.4) + line(lx - sw * 0.6, ly, fx - sw * 0.6, base_y, BRASS, sw * 1.8)
    for p, rr, rod, a in zip(PLANET_ORDER, radii, rods, angles):
        t = math.radians(a)
        px, py = cx + R * rr * math.cos(t), cy + R * rr * ry * math.sin(t)
        top = py - R * rod
        g = ""
        if turning:
            for k, op in ((0, 0.85), (1, 0.45)):
                a0, a1 = a - 75 + k * 0, a - 12
                pts = [(cx + R * rr * math.cos(math.radians(d)), cy + R * rr * ry * math.sin(math.radians(d)) - R * rod)
                       for d in range(int(a0), int(a1) + 1, 5)]
                if k == 0:
                    g += path("M" + " L".join(f"{x:.0f} {y:.0f}" for x, y in pts), "none", GOLD, sw * 1.6,
                              f' stroke-opacity="{op}" stroke-dasharray="{sw * 5:.0f} {sw * 3:.0f}"')
                else:
                    g += path("M" + " L".join(f"{x:.0f} {y:.0f}" for x, y in pts[len(pts) // 2:]), "none", "#fff6c8", sw * 0.9,
                              f' stroke-opacity="{op}"')
        g += line(cx, cy, px, py, BRASS_DARK, sw * 2.2) + line(cx, cy - sw * 0.5, px, py - sw * 0.5, BRASS, sw)
        g += line(px, py, px, top, BRASS_DARK, sw * 1.6)
        g += circle(px, py, sw * 1.6, BRASS, BRASS_DARK, sw * 0.5)
        g += planet(p, px, top, R * 0.11, "#2a1c10")
        if math.sin(t) < 0:
            back += g
        else:
            front += g
    out += back
    # the column and the sun
    sun_y, sun_r = cy - R * 0.24, R * 0.16
    out += rect(cx - sw * 2, sun_y, sw * 4, base_y - sun_y, brass(defs), BRASS_DARK, sw * 0.6)
    out += ellipse(cx, cy, R * 0.06, R * 0.02, BRASS, BRASS_DARK, sw * 0.6)
    out += glow(defs, cx, sun_y, sun_r * 3.2, sun_r * 3.2, "#ffd060", 0.55)
    for i in range(12):
        a = math.radians(i * 30 + 15)
        out += line(cx + sun_r * 1.1 * math.cos(a), sun_y + sun_r * 1.1 * math.sin(a), cx + sun_r * 1.45 * math.cos(a),
                    sun_y + sun_r * 1.45 * math.sin(a), "#e0a030", sw * 1.4)
    out += circle(cx, sun_y, sun_r, defs.vgrad("#fff0a0", "#e8901e"), "#a0601a", sw)
    out += circle(cx - sun_r * 0.35, sun_y - sun_r * 0.35, sun_r * 0.25, "#fff", extra=' fill-opacity="0.5"')
    out += front
    out += path(f"M{cx - R:.0f} {cy:.0f} A{R:.0f} {R * ry:.0f} 0 0 0 {cx + R:.0f} {cy:.0f}", "none", BRASS, sw * 2.2)
    out += path(f"M{cx - R * 0.9:.0f} {cy + R * ry * 0.35:.0f} A{R:.0f} {R * ry:.0f} 0 0 0 {cx - R * 0.2:.0f} {cy + R * ry * 0.98:.0f}",
                "none", "#fff6c8", sw * 0.8, ' stroke-opacity="0.6"')
    return out


def orrery_base(defs, pal, x, y, w, h, slots=True, open_=False):
    """The orrery's wooden base with its drawer: five small dials set in the drawer's front.
    Open (once the gold key is taken from it), the drawer stands pulled out, its velvet showing,
    as its own closer look shows it."""
    out = shadow(x, y + h, w, h * 0.08, 0.35)
    out += box(defs, x, y, w, h, pal["wood"], rx=w * 0.02, sw=max(2, w * 0.008))
    out += rect(x - w * 0.02, y - h * 0.06, w * 1.04, h * 0.1, woodfill(defs, pal, True), shade(pal["wood_dark"], 0.5), max(2, w * 0.006), w * 0.01)
    dx, dy, dw, dh = x + w * 0.12, y + h * 0.2, w * 0.76, h * 0.66
    if open_:
        sw = max(2, w * 0.006)
        out += rect(dx, dy, dw, dh, "#120a06", shade(pal["wood_dark"], 0.5), sw, w * 0.01)
        out += poly([(dx + dw * 0.03, dy + dh * 0.3), (dx + dw * 0.97, dy + dh * 0.3), (dx + dw * 1.01, dy + dh * 0.7), (dx - dw * 0.01, dy + dh * 0.7)],
                    woodfill(defs, pal, True), shade(pal["wood_dark"], 0.5), sw)
        out += poly([(dx + dw * 0.07, dy + dh * 0.36), (dx + dw * 0.93, dy + dh * 0.36), (dx + dw * 0.96, dy + dh * 0.68), (dx + dw * 0.04, dy + dh * 0.68)],
                    defs.vgrad("#4a1420", VELVET))
        fy = dy + dh * 0.68
        out += rect(dx - w * 0.02, fy + h * 0.02, dw + w * 0.04, dh * 0.62, "#000", extra=' fill-opacity="0.35"', rx=w * 0.01)
        out += box(defs, dx - w * 0.02, fy, dw + w * 0.04, dh * 0.6, shade(pal["wood"], 1.05), rx=w * 0.01, sw=sw)
        out += knob(defs, x + w / 2, fy + dh * 0.3, max(4, h * 0.05), BRASS)
        return out
    out += rect(dx - w * 0.01, dy - h * 0.02, dw + w * 0.02, dh + h * 0.04, "#000", extra=' fill-opacity="0.35"', rx=w * 0.01)
    out += box(defs, dx, dy, dw, dh, shade(pal["wood"], 1.05), rx=w * 0.01, sw=max(2, w * 0.006))
    if slots:
        for i, p in enumerate(PLANET_ORDER):
            sx = dx + dw * (0.1 + i * 0.2)
            s = dw * 0.09
            out += rect(sx - s / 2, dy + dh * 0.42, s, s, "#1a120c", BRASS_DARK, max(1, s * 0.06), s * 0.1)
            out += planet(p, sx, dy + dh * 0.22, s * 0.42, "#2a1c10")
    out += knob(defs, x + w / 2, dy + dh * 0.85, max(4, h * 0.05), BRASS)
    return out


def works(defs, axle=False):
    """The orrery's works in the units of its big closer look: a brass plate of gears round the
    axle at (600, 770) that wants one more gear. Seen from further off the bare axle is drawn
    with it; close up the axle is its own object."""
    out = rect(300, 560, 600, 420, "#000", extra=' fill-opacity="0.3" transform="translate(12 14)"', rx=20)
    out += rect(300, 560, 600, 420, brass(defs), BRASS_DARK, 8, 20)
    out += rect(320, 580, 560, 380, defs.vgrad("#5a4420", "#2e2210"), BRASS_DARK, 4, 14)
    for rx_, ry_ in ((330, 590), (870, 590), (330, 950), (870, 950)):
        out += circle(rx_, ry_, 9, BRASS_DARK) + circle(rx_ - 2, ry_ - 2, 5, "#f6e3a0")
    out += gear(defs, 400, 700, 92, 14)
    out += gear(defs, 770, 860, 72, 11)
    out += gear(defs, 600, 600, 36, 8)
    if axle:
        out += circle(600, 770, 34, brass(defs, True), BRASS_DARK, 6) + circle(600, 770, 14, "#cfc6b0", "#5a5040", 4)
    return out


def orrery_top(defs, state):
    """The brass orrery above its stand, in the units of orrery_stand. Turning, it wears the gear
    fitted on the works' axle (in small_works' units) that makes it turn."""
    out = orrery_core(defs, 450, 300, 420, state, 700)
    if state == "turning":
        out += group(gear(defs, 600, 770, 112, 16), "translate(90 109) scale(0.6)")
    return out


def small_works(defs):
    """The works under the orrery of the middle-sized drawing (sun at 450, 300, base at 700)."""
    return group(works(defs, True), "translate(90 109) scale(0.6)")


def orrery_stand(defs, pal, ox, oy, s, state="", core=True, stand=True):
    """The orrery as it stands on its base, in the frame of its closer look (900 x 1180). Where
    its state can change on a view, the stand is drawn into the view and the brass works above
    it are laid over in their state (core only), so the still planets never show through."""
    body = ""
    if core and stand:  # whole, as in the closer looks, where the gear is an object of its own
        body = orrery_core(defs, 450, 300, 420, state, 700)
    elif core:
        body = orrery_top(defs, state)
    if stand:
        body += small_works(defs)
        body += orrery_base(defs, pal, 40, 760, 820, 420)
    return group(body, f"translate({ox:.1f} {oy:.1f}) scale({s:.4f})")


@draws("orrery_table")
def orrery_table(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    top = y + h * 0.66
    s = w * 0.82 / 900
    if o.state in ("still", "turning"):
        return orrery_stand(defs, pal, x + w / 2 - 450 * s, top + 10 - 1180 * s, s, o.state, stand=False)
    if o.state == "drawer_open":  # laid over the base alone, placed as orrery_stand places it
        return group(orrery_base(defs, pal, 40, 760, 820, 420, open_=True), f"translate({x + w / 2 - 450 * s:.1f} {top + 10 - 1180 * s:.1f}) scale({s:.4f})")
    out = shadow(x + w * 0.05, y + h, w * 0.9, 20, 0.35)
    for lx, k in ((x + w * 0.16, -1), (x + w * 0.84, 1)):
        out += path(f"M{lx:.0f} {top + 30:.0f} q{k * 10} {h * 0.15:.0f} {k * 30} {y + h - top - 30:.0f}", "none", shade(pal["wood_dark"], 0.8), 22)
    out += path(f"M{x + w / 2:.0f} {top + 30:.0f} l0 {y + h - top - 40:.0f}", "none", pal["wood_dark"], 20)
    out += rect(x + w * 0.08, top + 20, w * 0.84, 40, woodfill(defs, pal, True), shade(pal["wood_dark"], 0.5), 4, 6)
    out += ellipse(x + w / 2, top + 10, w / 2, 34, woodfill(defs, pal), shade(pal["wood_dark"], 0.5), 5)
    out += ellipse(x + w / 2 - 40, top + 2, w * 0.3, 14, "#fff", extra=' fill-opacity="0.12"')
    out += orrery_stand(defs, pal, x + w / 2 - 450 * s, top + 10 - 1180 * s, s, core=False)
    return out


@draws("orrery")
def orrery(o, pal, defs):
    s = o.w / 900
    if o.state in ("still", "turning"):
        return group(orrery_top(defs, o.state), f"translate({o.x:.1f} {o.y:.1f}) scale({s:.4f})")
    # the table under it and a lamp's warm light behind
    out = rect(0, 1180, 1500, 320, defs.vgrad(shade(pal["wood"], 1.1), pal["wood_dark"]))
    out += line(0, 1180, 1500, 1180, shade(pal["wood_dark"], 0.6), 6)
    out += glow(defs, 450, 300, 1000, 700, "#ffd9a0", 0.22)
    return out + group(small_works(defs)
                       + rect(20, 700, 860, 60, woodfill(defs, pal, True), shade(pal["wood_dark"], 0.5), 6, 10),
                       f"translate({o.x:.1f} {o.y:.1f}) scale({s:.4f})")


@draws("orrery_drawer")
def orrery_drawer(o, pal, defs):
    # the base block round the drawer, in the same units as the orrery above it; "open": pulled out
    return group(orrery_base(defs, pal, 40, 760, 820, 420, open_=o.state == "open"), f"translate({o.x - 100:.1f} {o.y - 800:.1f})")


@draws("orrery_tag")
def orrery_tag(o, pal, defs):
    """A paper tag tied to the orrery's leg: a dashed gear, the one that is missing."""
    x, y, w, h = o.x, o.y, o.w, o.h
    tag = "M170 30 L140 0 L0 0 L0 120 L140 120 L170 90 Z"
    body = (path(tag, "#000", extra=' fill-opacity="0.3" transform="translate(6 8)"')
            + path(tag, defs.vgrad("#f4ead0", "#d8c8a0"), "#8a7a58", 4)
            + circle(144, 60, 10, "none", "#8a7a58", 4)
            + path(gear_path(66, 60, 44, 10), "none", "#3a3050", 5, ' stroke-dasharray="10 7"')
            + circle(66, 60, 10, "#3a3050"))
    # its string looped round the orrery's leg
    out = group(body, f"translate({x + 14:.0f} {y + 20:.0f}) rotate(8)")
    out += path(f"M{x + w - 40} {y + 14} Q{x + w - 30} {y + 60} {x + 146} {y + 97}", "none", "#6a5a40", 6)
    out += path(f"M{x + w - 40} {y + 14} Q{x + w - 30} {y + 60} {x + 146} {y + 97}", "none", "#f0e8d0", 3)
    out += ellipse(x + w - 40, y + 12, 14, 6, "none", "#f0e8d0", 4)
    return out


@draws("orrery_big")
def orrery_big(o, pal, defs):
    out = look_backdrop(defs, pal)
    out += rect(0, 1180, 1500, 320, defs.vgrad(shade(pal["wood"], 1.1), pal["wood_dark"]))
    out += glow(defs, 600, 300, 1300, 900, "#ffd9a0", 0.2)
    body = orrery_core(defs, 600, 330, 540, o.state, 980)
    body += works(defs)
    body += orrery_base(defs, pal, 60, 990, 1080, 200)
    out += group(body, f"translate({o.x:.1f} {o.y:.1f}) scale({o.w / 1200:.4f})")
    return out


@draws("empty_axle")
def empty_axle(o, pal, defs):
    cx, cy, r = o.x + o.w / 2, o.y + o.h / 2, o.w * 0.45
    out = path(gear_path(cx, cy, r, 16), "none", "#f0d78a", 5, ' stroke-dasharray="16 12" stroke-opacity="0.8"')
    out += circle(cx, cy, r * 0.55, "none", "#f0d78a", 3, ' stroke-dasharray="10 10" stroke-opacity="0.5"')
    out += circle(cx + 5, cy + 8, 30, "#000", extra=' fill-opacity="0.4"')
    out += circle(cx, cy, 30, brass(defs, True), BRASS_DARK, 5)
    out += circle(cx, cy, 13, "#cfc6b0", "#5a5040", 4)
    out += circle(cx - 4, cy - 4, 4, "#fff")
    return out


@draws("gear_on_axle")
def gear_on_axle(o, pal, defs):
    import world
    out = draw(world.O("gear", o.x, o.y, o.w, o.h, "front"), pal, defs)
    cx, cy = o.x + o.w / 2, o.y + o.h / 2
    return out + circle(cx, cy, 16, "#cfc6b0", "#5a5040", 4) + circle(cx - 4, cy - 4, 4, "#fff")


@draws("drawer_dials")
def drawer_dials(o, pal, defs):
    """The front of the orrery's base, close: the drawer with five dial recesses, each under
    its planet. Open, the drawer is pulled out: velvet inside."""
    x, y, w, h = o.x, o.y, o.w, o.h
    out = look_backdrop(defs, pal)
    out += rect(x + 20, y + 30, w, h, "#000", extra=' fill-opacity="0.35"', rx=20)
    out += box(defs, x, y, w, h, pal["wood"], rx=20, sw=8)
    out += rect(x - 20, y - 30, w + 40, 60, woodfill(defs, pal, True), shade(pal["wood_dark"], 0.5), 6, 10)
    if o.state == "open":
        out += rect(x + 60, y + 140, w - 120, 300, "#120a06", shade(pal["wood_dark"], 0.5), 6, 8)  # the dark slot it came out of
        out += poly([(x + 80, y + 360), (x + w - 80, y + 360), (x + w - 30, y + 800), (x + 30, y + 800)], woodfill(defs, pal, True),
                    shade(pal["wood_dark"], 0.5), 6)
        out += poly([(x + 120, y + 390), (x + w - 120, y + 390), (x + w - 70, y + 790), (x + 70, y + 790)], defs.vgrad("#4a1420", VELVET))
        out += glow(defs, 750, 870, 420, 200, "#ff9a8a", 0.25)
        out += rect(x + 10, y + 790, w - 20, 260, "#000", extra=' fill-opacity="0.35"', rx=14)
        out += box(defs, x + 20, y + 800, w - 40, 190, shade(pal["wood"], 1.05), rx=14, sw=7)
        out += knob(defs, x + w / 2, y + 900, 34, BRASS)
        return out
    # the brass plate with the five recesses and their planets
    out += rect(x + 70, y + 150, w - 140, 420, brass(defs), BRASS_DARK, 7, 18)
    out += rect(x + 84, y + 164, w - 168, 392, "none", "#fff6c8", 3, 12, ' stroke-opacity="0.5"')
    for i, p in enumerate(PLANET_ORDER):
        dx = 260 + i * 200
        out += circle(dx + 85, 468, 76, defs.vgrad("#3a2c1c", "#6a5230"), BRASS_DARK, 5)
        out += planet(p, dx + 85, 468, 66, "#1a120c")
        out += rect(dx - 12, 548, 194, 194, "#000", extra=' fill-opacity="0.3"', rx=16)
        out += rect(dx - 8, 552, 186, 186, "#1a120c", BRASS_DARK, 5, 14)
    for sx in (x + 100, x + w - 100):
        for sy in (y + 180, y + 540):
            out += circle(sx, sy, 10, BRASS_DARK) + circle(sx - 2, sy - 2, 5, "#f6e3a0")
    # the Check button's place and the drawer's pulls
    out += rect(578, 948, 344, 174, "#120a06", shade(pal["wood_dark"], 0.5), 6, 20)
    for kx in (x + 150, x + w - 150):
        out += knob(defs, kx, 1035, 36, BRASS)
    return out
