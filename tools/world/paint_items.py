"""The items (drawn the same in the room, in the bar and in close-up) and the lock dials."""
from paint import (Defs, box, circle, draws, ellipse, group, knob, line, path, poly, rect, shade,  # noqa: F401
                   shadow, shape, star_points, text_digits, planet, svg_doc)
import world


def dial_face(defs, inner):
    """A dial button: a dark brass-rimmed square with the value in the middle."""
    body = (rect(10, 16, 180, 180, "#000", rx=26, extra=' fill-opacity="0.3"')
            + rect(4, 4, 186, 186, defs.vgrad("#6a5238", "#3b2b21"), "#d6b25a", 6, 26)
            + rect(18, 18, 158, 158, defs.vgrad("#2e221a", "#47362a"), "#1a120c", 4, 18))
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="200" height="200" viewBox="0 0 200 200">'
            f'<defs>{defs.svg()}</defs>{body}{inner}</svg>\n')


def digit_dial(n):
    defs = Defs()
    digits = str(n)
    h = 96 if len(digits) == 1 else 84
    width = h / 2 + (len(digits) - 1) * h * 0.7
    return dial_face(defs, text_digits(97 - width / 2, 97 - h / 2, h, digits, "#ffe9b0"))


def colour_dial(i):
    defs = Defs()
    _, fill, kind = world.COLOURS[i]
    return dial_face(defs, shape(kind, 97, 97, 58, fill, "#120c08"))


def dial_files():
    out = {f"locks/digit{n}.svg": digit_dial(n) for n in range(11)}
    out.update({f"locks/colour{i}.svg": colour_dial(i) for i in range(10)})
    return out
