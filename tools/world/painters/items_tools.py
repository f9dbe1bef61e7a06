"""The items that fix things: the fuse, the oil can, the wrench, the gear, the crowbar."""
import math

from draw import draws, group, planet, shade
import world
from .items_common import (BRASS, C, E, L, P, PG, Pen, R, STEEL, bolt_pts, f1, lgrad, op,
                           place, ring_d, sop)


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
            # only the lightning sign: a stamped number here read as a code that leads nowhere
            body += PG(bolt_pts(cx + 2, cy + 20, 62), shade(BRASS[3], 0.9), "#fff3c0", p.w(1.6, 1))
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
            # a maker's groove where a size might be stamped: no number that reads as a code
            body += R(170, 68, 140, 14, "#2e363c", rx=7) + R(172, 69, 136, 5, "#ffffff", rx=3, extra=sop(0.25))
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
