"""The items that light things: the flashlight, the crank charger and its leaflet."""
import math

from draw import draws, group, shade
from .items_common import (BRASS, C, E, L, P, PG, R, STEEL, bolt_pts, digits_width, f1, lgrad, op, place,
                           seg_digits, sop)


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


def bolt(cx, cy, h, fill, stroke=None, sw=2):
    return PG(bolt_pts(cx, cy, h), fill, stroke, sw)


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
