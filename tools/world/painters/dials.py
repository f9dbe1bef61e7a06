"""The lock dials: the digit and colour dial faces the locks turn."""
from draw import Defs, group, shape
import world
from .items_common import C, E, P, R, digits_width, lgrad, op, seg_digits, sop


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
