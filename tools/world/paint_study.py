"""The study's objects, drawn for paint.py's catalogue (see its docstring for the conventions)."""
from paint import (box, circle, draws, ellipse, group, knob, line, path, poly, rect, shade,  # noqa: F401
                   shadow, shape, star_points, text_digits, planet)
