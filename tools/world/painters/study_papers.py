"""The study's papers: the chalk note, the wall calendar, the desk note, the battery note, the newspaper."""
import math

from draw import circle, draws, ellipse, group, line, path, poly, rect, text_digits
from .study_common import NIGHT_BOTTOM, NIGHT_TOP, op, sop


def scribble(x, y, w, ink, sw=5, amp=8, step=26, opacity=0.8):
    """A line of handwriting: a wobbly stroke (pictures carry no words)."""
    n = max(2, int(w / step))
    d = f"M{x:.0f} {y:.0f} q{step / 2:.0f} {-amp:.0f} {step:.0f} 0"
    for i in range(1, n):
        d += f" t{step:.0f} {((i * 7) % 5 - 2) * amp * 0.25:.0f}"
    return path(d, "none", ink, sw, sop(opacity))


@draws("chalk_note")
def chalk_note(o, pal, defs):
    """Ada's chalk under the rug: a crescent moon, and an arrow from it to a tall clock with the
    moon in its face: the grandfather clock beside the rug is where the moon leads."""
    x, y, w, h = o.x, o.y, o.w, o.h
    chalk = "#f4f0e4"
    cx, cy, r = x + w * 0.2, y + h * 0.5, h * 0.32
    out = ellipse(x + w * 0.5, y + h * 0.5, w * 0.52, h * 0.56, chalk, extra=op(0.06))
    for dx, dy, a in ((0, 0, 0.9), (5, 4, 0.45)):   # traced twice, as chalk is
        out += path(f"M{cx + dx} {cy - r + dy} A{r} {r} 0 1 0 {cx + dx} {cy + r + dy} "
                    f"A{r * 1.25} {r * 1.25} 0 0 1 {cx + dx} {cy - r + dy} Z", "none", chalk, 14, sop(a))
        # the arrow, from the moon to the clock
        ax0, ax1, ay = x + w * 0.36 + dx, x + w * 0.62 + dx, y + h * 0.5 + dy
        out += line(ax0, ay, ax1, ay, chalk, 14, sop(a))
        out += path(f"M{ax1 - 50} {ay - 45} L{ax1} {ay} L{ax1 - 50} {ay + 45}", "none", chalk, 14, sop(a))
        # the tall clock: its hood with the moon dial, its case below
        kx, kw = x + w * 0.7 + dx, w * 0.2
        out += rect(kx, y + h * 0.32 + dy, kw, h * 0.64, "none", chalk, 12, 6, sop(a))
        out += circle(kx + kw / 2, y + h * 0.2 + dy, kw * 0.48, "none", chalk, 12, sop(a))
        mr = kw * 0.2
        mx, my = kx + kw / 2, y + h * 0.2 + dy
        out += path(f"M{mx} {my - mr} A{mr} {mr} 0 1 0 {mx} {my + mr} A{mr * 1.25} {mr * 1.25} 0 0 1 {mx} {my - mr} Z", "none", chalk, 8, sop(a))
    out += ellipse(x + w * 0.5, y + h * 0.98, w * 0.3, 10, chalk, extra=op(0.15))
    return out


OCTOBER_FIRST = 1      # October 1872 began on a Tuesday: the second column of a week from Monday
CIRCLED_DAY = 0  # no day is marked
YEAR = "1872"    # the calendar's year: the year on the old coin's back, the strongbox's code


@draws("wall_calendar", "calendar_page")
def calendar(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    big = o.kind == "calendar_page"
    ink, red = "#3a2416", "#c0392b"
    out = ""
    # the nail and the string it hangs by
    out += path(f"M{x + w * 0.3} {y + 4} L{x + w / 2} {y - h * 0.05} L{x + w * 0.7} {y + 4}", "none", "#6a4a30", max(3, w * 0.008))
    out += circle(x + w / 2, y - h * 0.05, max(5, w * 0.015), "#6a6a6a")
    out += rect(x + w * 0.03, y + h * 0.02, w, h, "#000", extra=op(0.2))
    out += rect(x, y, w, h, defs.vgrad("#fbf5e6", "#ebdcbc"), "#9a8460", max(3, w * 0.008), max(4, w * 0.015))
    # the picture: a comet over the hills
    px, py, pw, ph = x + w * 0.06, y + h * 0.04, w * 0.88, h * 0.26
    out += rect(px, py, pw, ph, defs.vgrad(NIGHT_TOP, NIGHT_BOTTOM), rx=max(3, w * 0.01))
    for i in range(9):
        out += circle(px + pw * ((i * 0.618 + 0.05) % 1), py + ph * 0.7 * ((i * 0.41 + 0.1) % 1), max(1.5, w * 0.004), "#fff")
    out += poly([(px + pw * 0.72, py + ph * 0.3), (px + pw * 0.18, py + ph * 0.15), (px + pw * 0.22, py + ph * 0.3), (px + pw * 0.16, py + ph * 0.42)], "#bfe0ff", extra=op(0.6))
    out += circle(px + pw * 0.72, py + ph * 0.31, max(4, w * 0.03), "#fff8d8")
    out += path(f"M{px} {py + ph} L{px} {py + ph * 0.8} Q{px + pw * 0.3} {py + ph * 0.6} {px + pw * 0.6} {py + ph * 0.82} Q{px + pw * 0.8} {py + ph * 0.7} {px + pw} {py + ph * 0.78} L{px + pw} {py + ph} Z", "#1a2a3a")
    # the year and the month's number in red, and the grid of days
    mh = h * 0.075
    label = YEAR + " 10"
    mw = digits_width(mh, label)
    out += digits_tight(x + w / 2 - mw / 2, y + h * 0.325, mh, label, red)
    gx, gy, gw, gh = x + w * 0.03, y + h * 0.44, w * 0.94, h * 0.53
    cw, ch = gw / 7, gh / 5
    out += line(gx, gy - ch * 0.1, gx + gw, gy - ch * 0.1, ink, max(2, w * 0.006), sop(0.6))
    dh = min(54, ch * 0.45) if big else ch * 0.42
    for day in range(1, 32):
        slot = OCTOBER_FIRST + day - 1
        r, c = divmod(slot, 7)
        if r > 4:
            r, c = 4, c  # the last days share the bottom row, as small calendars do
        cx, cy = gx + c * cw + cw / 2, gy + r * ch + ch / 2
        s = str(day)
        dw = digits_width(dh, s)
        colour = red if c == 6 else ink
        if big:
            out += digits_tight(cx - dw / 2, cy - dh / 2, dh, s, colour)
        else:
            out += line(cx - dw / 2, cy, cx + dw / 2, cy, colour, max(2, dh * 0.35), sop(0.7))
        if day == CIRCLED_DAY:
            out += ellipse(cx, cy, cw * 0.5, ch * 0.45, "none", red, max(3, w * 0.009))
            # a little comet drawn beside the circled day
            out += line(cx + cw * 0.2, cy - ch * 0.55, cx + cw * 0.5, cy - ch * 0.72, "#4f86d8", max(2, w * 0.006))
            out += circle(cx + cw * 0.18, cy - ch * 0.53, max(3, w * 0.01), "#4f86d8")
    for i in range(6):
        out += line(gx + i * cw * 0 + 0, gy + i * ch, gx + gw, gy + i * ch, ink, max(1, w * 0.002), sop(0.15)) if i else ""
    return out


def digits_width(h, s, gap=0.22):
    return sum((0.12 if ch == "1" else 0.5) * h for ch in s) + gap * h * (len(s) - 1)


def digits_tight(x, y, h, s, colour, gap=0.22):
    """Digits set closer than text_digits sets them, a 1 taking only its stroke's width (for small
    grids like a calendar's)."""
    out = ""
    for ch in s:
        if ch == "1":
            out += text_digits(x + h * 0.06 - h * 0.5, y, h, ch, colour)
            x += h * (0.12 + gap)
        else:
            out += text_digits(x, y, h, ch, colour)
            x += h * (0.5 + gap)
    return out


@draws("desk_note")
def desk_note(o, pal, defs):
    x, y, w, h = o.x, o.y, o.w, o.h
    ink = "#2a3a6a"
    pts = [(x + w * 0.04, y + h * 0.02), (x + w * 0.98, y), (x + w, y + h * 0.97), (x, y + h)]
    out = poly([(px + 10, py + 14) for px, py in pts], "#000", extra=op(0.25))
    out += poly(pts, defs.vgrad("#fbf4e2", "#eadcbc"), "#b8a27a", 3)
    # a greeting, some lines of writing, the signature
    out += scribble(x + w * 0.08, y + h * 0.12, w * 0.35, ink, 5, 7, 22)
    for i in range(5):
        out += scribble(x + w * 0.08, y + h * (0.25 + i * 0.1), w * (0.84 if i < 4 else 0.5), ink, 4, 6, 22, 0.7)
    # drawn at the foot: a key, an arrow, the glass cabinet
    ky = y + h * 0.82
    kx = x + w * 0.14
    out += circle(kx, ky, h * 0.05, "none", ink, 4) + line(kx + h * 0.05, ky, kx + w * 0.2, ky, ink, 4)
    out += line(kx + w * 0.15, ky, kx + w * 0.15, ky + h * 0.05, ink, 4) + line(kx + w * 0.19, ky, kx + w * 0.19, ky + h * 0.05, ink, 4)
    out += line(x + w * 0.42, ky, x + w * 0.58, ky, ink, 4) + path(f"M{x + w * 0.55} {ky - 10} L{x + w * 0.59} {ky} L{x + w * 0.55} {ky + 10}", "none", ink, 4)
    cx, cy = x + w * 0.66, y + h * 0.68
    out += rect(cx, cy, w * 0.16, h * 0.26, "none", ink, 4, 3) + line(cx + w * 0.08, cy, cx + w * 0.08, cy + h * 0.26, ink, 3)
    out += line(cx, cy + h * 0.1, cx + w * 0.16, cy + h * 0.1, ink, 2) + line(cx, cy + h * 0.18, cx + w * 0.16, cy + h * 0.18, ink, 2)
    out += scribble(x + w * 0.62, y + h * 0.6, w * 0.3, ink, 4, 8, 20, 0.0)
    return out


def flashlight_picto(x, y, w, h, ink):
    return (rect(x, y + h * 0.3, w * 0.62, h * 0.4, "none", ink, 5, 6)
            + poly([(x + w * 0.62, y + h * 0.3), (x + w, y + h * 0.1), (x + w, y + h * 0.9), (x + w * 0.62, y + h * 0.7)], "none", ink, 5)
            + rect(x + w * 0.25, y + h * 0.42, w * 0.12, h * 0.16, ink))


def charger_picto(x, y, w, h, ink):
    return (rect(x, y + h * 0.25, w * 0.7, h * 0.6, "none", ink, 5, 8)
            + circle(x + w * 0.35, y + h * 0.55, h * 0.12, "none", ink, 4)
            + path(f"M{x + w * 0.7} {y + h * 0.55} L{x + w * 0.9} {y + h * 0.55} L{x + w * 0.9} {y + h * 0.1}", "none", ink, 5)
            + circle(x + w * 0.9, y + h * 0.1, h * 0.07, ink))


@draws("battery_note")
def battery_note(o, pal, defs):
    """A card: flashlight + crank charger -> light (how to wake a flat flashlight)."""
    x, y, w, h = o.x, o.y, o.w, o.h
    ink = "#3a2416"
    out = rect(x + 10, y + 14, w, h, "#000", rx=8, extra=op(0.3))
    out += group(rect(x, y, w, h, defs.vgrad("#fbf4e2", "#eadcbc"), "#b8a27a", 3, 8), f"rotate(-3 {x + w / 2} {y + h / 2})")
    cy = y + h * 0.5
    u = w / 10
    out += flashlight_picto(x + u * 0.3, cy - u * 0.9, u * 2, u * 1.8, ink)
    out += line(x + u * 2.75, cy, x + u * 3.45, cy, ink, 7) + line(x + u * 3.1, cy - u * 0.35, x + u * 3.1, cy + u * 0.35, ink, 7)
    out += charger_picto(x + u * 3.8, cy - u * 0.9, u * 1.9, u * 1.8, ink)
    out += line(x + u * 6.0, cy, x + u * 7.0, cy, ink, 7) + path(f"M{x + u * 6.7} {cy - u * 0.3} L{x + u * 7.05} {cy} L{x + u * 6.7} {cy + u * 0.3}", "none", ink, 7)
    # rays of light from a little lit flashlight head
    hx = x + u * 7.5
    out += poly([(hx, cy - u * 0.35), (hx + u * 0.55, cy - u * 0.6), (hx + u * 0.55, cy + u * 0.6), (hx, cy + u * 0.35)], "#f0cf4a", ink, 4)
    for a in (-40, -20, 0, 20, 40):
        r = math.radians(a)
        out += line(hx + u * 0.75 + u * 0.1 * math.cos(r), cy + u * 0.6 * math.sin(r), hx + u * 0.75 + u * 1.2 * math.cos(r) * 0.8, cy + u * 1.1 * math.sin(r), "#d89a1a", 6)
    return out


@draws("newspaper")
def newspaper(o, pal, defs):
    """A folded newspaper: its front picture shows a fuse and a lightning bolt."""
    x, y, w, h = o.x, o.y, o.w, o.h
    ink = "#2a2a2a"
    cx, cy = x + w / 2, y + h / 2
    body = rect(x + 12, y + 16, w, h, "#000", extra=op(0.3))
    body += rect(x, y, w, h, defs.vgrad("#f2ecdc", "#ddd4c0"), "#a89c84", 3, 4)
    body += line(x + w * 0.5, y + 4, x + w * 0.5, y + h - 4, "#b8ae98", 3)  # the fold
    body += rect(x + w * 0.5, y, w * 0.5, h, "#000", extra=op(0.05))
    # the masthead, as a thick bar, and a rule
    body += line(x + w * 0.06, y + h * 0.1, x + w * 0.46, y + h * 0.1, ink, h * 0.06)
    body += line(x + w * 0.05, y + h * 0.18, x + w * 0.95, y + h * 0.18, ink, 3)
    # the picture: a fuse with a lightning bolt
    px, py, pw, ph = x + w * 0.06, y + h * 0.24, w * 0.4, h * 0.56
    body += rect(px, py, pw, ph, "#e8e0cc", ink, 3)
    fx, fy, fw, fh = px + pw * 0.12, py + ph * 0.38, pw * 0.76, ph * 0.26
    body += rect(fx + fw * 0.18, fy, fw * 0.64, fh, "#f8f4ea", ink, 4, 6)
    body += line(fx + fw * 0.18, fy + fh / 2, fx + fw * 0.82, fy + fh / 2, ink, 3)
    for ex in (fx, fx + fw * 0.82):
        body += rect(ex, fy - fh * 0.1, fw * 0.18, fh * 1.2, "#9a9a9a", ink, 4, 4)
    bx, by = px + pw * 0.55, py + ph * 0.05
    body += poly([(bx, by), (bx - pw * 0.14, by + ph * 0.32), (bx - pw * 0.02, by + ph * 0.3), (bx - pw * 0.1, by + ph * 0.6),
                  (bx + pw * 0.14, by + ph * 0.22), (bx + pw * 0.02, by + ph * 0.24), (bx + pw * 0.1, by)], "#f0c020", ink, 3)
    # columns of print
    for i in range(9):
        body += scribble(x + w * 0.06, y + h * (0.86 + i * 0.1) if i < 1 else y + h * 0.86, w * 0.4, ink, 3, 3, 14, 0.6) if i == 0 else ""
    for col in range(2):
        for i in range(9):
            body += scribble(x + w * (0.54 + col * 0.22), y + h * (0.26 + i * 0.075), w * 0.18, ink, 3, 3, 14, 0.6)
    body += line(x + w * 0.54, y + h * 0.9, x + w * 0.94, y + h * 0.9, ink, 3, sop(0.6))
    return group(body, f"rotate(-5 {cx} {cy})")
