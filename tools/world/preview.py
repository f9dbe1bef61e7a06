#!/usr/bin/env python3
"""Quick previews for painters: renders views or close-ups as the room shows them (the view's
picture with its laid-over pictures in their start state: hidden when their gate needs a flag
set, shown otherwise) into PNGs, and a labelled sheet of them.

    python3 tools/world/preview.py views 1 2 5 8        # build/preview/view001.png ... sheet.png
    python3 tools/world/preview.py room study            # every view of one room
    python3 tools/world/preview.py closeups              # all 36 close-ups
    python3 tools/world/preview.py icons                 # the bar icons and dials
    python3 tools/world/preview.py views 8 15 --flags 108,85   # as play shows them with those flags set

It uses rsvg-convert and ImageMagick's montage (Debian: librsvg2-bin, imagemagick). The game
draws with its own SVG renderer; tools/contact_sheets.sh shows the real thing.
"""
import os
import subprocess
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, HERE)
import paint  # noqa: E402
import world  # noqa: E402

OUT = os.path.join(paint.ROOT, "build", "preview")
ART = os.path.join(paint.ROOT, "content", "art")


def render(svg_text, png, px=600):
    src = png[:-4] + ".svg"
    with open(src, "w") as f:
        f.write(svg_text)
    subprocess.run(["rsvg-convert", "-w", str(px), "-h", str(px), "-o", png, src], check=True)


def nested(rel, x, y):
    """An SVG file's picture placed at (x, y) inside another (rsvg does not load linked files)."""
    with open(os.path.join(ART, rel)) as f:
        text = f.read().strip()
    return text.replace("<svg ", f'<svg x="{x}" y="{y}" ', 1)


def shown(o, flags):
    """Whether a laid-over object shows: flags None is the start state (gated ones hidden)."""
    if flags is None:
        return not o.gate[0]
    return all(f in flags for f in o.gate[0]) and not any(f in flags for f in o.gate[1])


def view_composite(v, flags=None):
    parts = ""
    for o in v.objects:
        if paint.laid_over(o):
            if not shown(o, flags):
                continue
            parts += nested(f"world/{paint.part_name(v, o)}.svg", *o.picture_rect()[:2])
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="1500" height="1500" viewBox="0 0 1500 1500">'
            f'{nested(f"world/view{v.n:03d}.svg", 0, 0)}{parts}</svg>')


def sheet(pngs, labels, name):
    args = ["montage"]
    for p, l in zip(pngs, labels):
        args += ["-label", l, p]
    args += ["-tile", "5x", "-geometry", "+6+6", "-pointsize", "20", os.path.join(OUT, name)]
    subprocess.run(args, check=True)
    print(os.path.join(OUT, name))


def main():
    os.makedirs(OUT, exist_ok=True)
    paint.main()
    what = sys.argv[1] if len(sys.argv) > 1 else "views"
    flags = None
    if "--flags" in sys.argv:
        at = sys.argv.index("--flags")
        flags = {int(f) for f in sys.argv[at + 1].split(",") if f}
        del sys.argv[at:at + 2]
    pngs, labels = [], []
    if what in ("views", "room"):
        if what == "room":
            views = [v for v in world.VIEWS if v.room == sys.argv[2]]
        else:
            wanted = {int(a) for a in sys.argv[2:] if a.isdigit()}
            views = [v for v in world.VIEWS if not wanted or v.n in wanted]
        for v in sorted(views, key=lambda v: v.n):
            png = os.path.join(OUT, f"view{v.n:03d}.png")
            render(view_composite(v, flags), png)
            pngs.append(png)
            labels.append(f"{v.n} {v.title[:40]}")
    elif what == "closeups":
        for c in world.CLOSEUPS:
            png = os.path.join(OUT, f"closeup{c.k:02d}.png")
            with open(os.path.join(ART, "world", f"closeup{c.k:02d}.svg")) as f:
                render(f.read(), png)
            pngs.append(png)
            labels.append(f"{c.k} {c.name}")
    elif what == "icons":
        names = [f"items/{n}.svg" for n in world.ICONS] + [f"locks/digit{n}.svg" for n in range(11)] + [f"locks/colour{i}.svg" for i in range(10)]
        for n in names:
            png = os.path.join(OUT, n.replace("/", "_")[:-4] + ".png")
            with open(os.path.join(ART, n)) as f:
                render(f.read(), png, 215)
            pngs.append(png)
            labels.append(n)
    sheet(pngs, labels, f"sheet-{what}{'-' + sys.argv[2] if what == 'room' else ''}.png")


if __name__ == "__main__":
    main()
