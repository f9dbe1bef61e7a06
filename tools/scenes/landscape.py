"""The wide layout of a scene: where each object goes when the window is wider than tall.

The scenes are laid out once for the tall canvas (1500 x 2400); this pass adds each object's
place on the wide canvas (2400 x 1500) as its "land" field, [x, y, w, h] or [x, y, w, h,
scale], the scale applying to the object and everything inside it. The engine switches
between the two as the window's shape changes, keeping every move the game makes (the view
strip, a window sliding in), so one scene holds both layouts.

Rules, in order: a place the generator gave; a place named for the object; a window (an object covering the whole tall
canvas, out of view at a far x) covers the whole wide canvas, with its panel centred and
shrunk to fit; a screen or cover over the whole tall canvas covers the whole wide one.
Everything else keeps its place inside its parent.
"""

WIDE_W, WIDE_H = 2400, 1500
TALL_W, TALL_H = 1500, 2400
# The wide layout's column beside the view frame: x 1500..2400.
COLUMN_X, COLUMN_W = 1500, 900
# The banners' places at the top and bottom of that column (the house ads draw there too).
BAND_H = 260
MARGIN = 40

# Places every scene shares: the ad cover's line, centred on the wide canvas.
SHARED = {"AdCoverText": (550, 680, 1300, 140)}


def _rect(o):
    return o.get("x", 0), o.get("y", 0), o.get("w", 0), o.get("h", 0)


def fitted(w, h, room_w=WIDE_W - 2 * MARGIN, room_h=WIDE_H - 2 * MARGIN):
    """The scale (at most 1) at which a w x h box fits the room given."""
    return min(1, room_w / w, room_h / h)


def centred(o, room=(0, 0, WIDE_W, WIDE_H)):
    """A place for o, centred in the room (x, y, w, h) and shrunk to fit it with a margin."""
    _, _, w, h = _rect(o)
    rx, ry, rw, rh = room
    s = fitted(w, h, rw - 2 * MARGIN, rh - 2 * MARGIN)
    place = [round(rx + (rw - w * s) / 2), round(ry + (rh - h * s) / 2), w, h]
    if s < 1:
        place.append(round(s, 4))
    return place


def is_window(o):
    x, y, w, h = _rect(o)
    return (w, h) == (TALL_W, TALL_H) and y == 0 and x != 0


def is_cover(o):
    x, y, w, h = _rect(o)
    return (x, y, w, h) == (0, 0, TALL_W, TALL_H)


def widen(objects, places=None):
    """Adds the wide places to a list of objects (and their children), in place; returns it."""
    places = {**SHARED, **(places or {})}
    for o in objects:
        name = o.get("name", "")
        if "land" in o:
            pass   # laid out by its generator
        elif name in places:
            o["land"] = list(places[name])
        elif is_window(o):
            o["land"] = [o.get("x", 0), 0, WIDE_W, WIDE_H]
            # Wide, a window's panel reaches into the column: it is drawn over the banners there.
            o["aboveWide"] = True
            for panel in o.get("children", []):
                if panel.get("name") not in places and "land" not in panel:
                    panel["land"] = centred(panel)
        elif is_cover(o):
            o["land"] = [0, 0, WIDE_W, WIDE_H]
        widen(o.get("children", []), places)
    return objects
