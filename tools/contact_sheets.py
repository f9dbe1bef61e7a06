"""Contact sheets of the room: every view and every close-up, cropped to the view frame.

Run through tools/contact_sheets.sh, which installs what is missing and builds the game. This
part drives the windowed game over the control protocol, takes one screenshot per picture,
crops it to the view frame and lays the crops out with ImageMagick's montage.

    contact_sheets.py [--window WxH] [--lang en|ja|ko] [--state start|end] [--out DIR] -- GAME COMMAND...
    contact_sheets.py --print-crop WxH...   # the view frame's pixels in such windows: W H X Y
"""

import argparse
import concurrent.futures
import json
import os
import shutil
import struct
import subprocess
import sys
import tempfile

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), "world"))
import world  # noqa: E402  (the views and close-ups, counted once)

CANVAS_W, CANVAS_H = 1500, 2400
FRAME = (0, 200, 1500, 1500)  # the view frame on the canvas: x, y, w, h
VIEWS = len(world.VIEWS)
PER_SHEET, SHEET_COLUMNS, SHEET_ROWS = 30, 6, 5
SCREEN_VIEWS = [1, 2, 3, 4]  # shown whole, item bar and all, on screens.png
TILE = 600  # largest tile side on a sheet; the cropped files keep the window's resolution
SCREEN_TILE = (600, 960)  # largest whole screen on screens.png
STORY_SEEN, HOW_TO_SEEN = 147, 148


def f32(v):
    return struct.unpack("f", struct.pack("f", v))[0]


def px(v):
    # The renderer's rounding: half up, in single precision.
    return int(f32(v + 0.5) // 1)


def crop_rect(width, height, rect=FRAME):
    """Where a canvas rectangle lands in a window of width x height pixels: (w, h, x, y).

    The canvas is scaled uniformly to fit and centred, its corner on a whole pixel, and each
    edge is snapped to a whole pixel, as the game draws it (single-precision arithmetic).
    """
    scale = min(f32(width / CANVAS_W), f32(height / CANVAS_H))
    off_x = (width - px(f32(CANVAS_W * scale))) // 2
    off_y = (height - px(f32(CANVAS_H * scale))) // 2
    x, y, w, h = rect

    def edge(offset, v):
        return px(f32(offset + f32(v * scale)))

    x0, y0 = edge(off_x, x), edge(off_y, y)
    x1, y1 = edge(off_x, f32(x + w)), edge(off_y, f32(y + h))
    return x1 - x0, y1 - y0, x0, y0


def parse_size(text):
    try:
        w, h = (int(p) for p in text.lower().split("x"))
    except ValueError:
        raise argparse.ArgumentTypeError(f"takes WxH, for example 600x960, not '{text}'")
    if w < 50 or h < 50:
        raise argparse.ArgumentTypeError("the window must be at least 50x50")
    return w, h


def closeup_names():
    """The close-ups' show operations, in strip order."""
    return [c.name for c in world.CLOSEUPS]


class Game:
    """The game under --control: one command a line in, one JSON answer a line out."""

    def __init__(self, command):
        self.proc = subprocess.Popen(command, stdin=subprocess.PIPE, stdout=subprocess.PIPE, text=True, bufsize=1)
        self.errors = []

    def send(self, line):
        self.proc.stdin.write(line + "\n")
        self.proc.stdin.flush()
        while True:
            out = self.proc.stdout.readline()
            if not out:
                raise SystemExit(f"the game ended while answering '{line}' (exit {self.proc.wait()})")
            try:
                answer = json.loads(out)
            except ValueError:
                sys.stderr.write(out)  # something the engine printed, not an answer
                continue
            if not answer.get("ok"):
                raise SystemExit(f"'{line}' failed: {answer.get('error')}")
            self.errors += answer.get("errors", [])
            return answer

    def state(self):
        return self.send("state")

    def close(self):
        try:
            self.send("quit")
        except (SystemExit, BrokenPipeError):
            pass
        try:
            self.proc.stdin.close()
        except BrokenPipeError:
            pass
        try:
            self.proc.wait(timeout=30)
        except subprocess.TimeoutExpired:
            self.proc.kill()
            self.proc.wait()


def enter_room(game):
    """Title, then Start with the story and how-to marked as seen, so no window slides over the room."""
    s = game.state()
    if s["scene"] != "title":
        raise SystemExit(f"expected the title scene at start, found '{s['scene']}'")
    game.send(f"flag {STORY_SEEN} 1")
    game.send(f"flag {HOW_TO_SEEN} 1")
    game.send("call MovesTitle.StartScene")
    for _ in range(40):  # 20 s of game time
        game.send("wait 0.5")
        s = game.state()
        if s["scene"] == "room1" and not s["fade"]["drawing"] and s["fade"]["alpha"] == 0 and s["view"] is not None:
            break
    else:
        raise SystemExit(f"the room did not come up: scene '{s['scene']}', fade {s['fade']}")
    # An ad or a window over the view would spoil every picture: say so rather than shoot it.
    covering = [t["binding"] for t in s["tappable"]
                if t["binding"].startswith("MovesWindow.") and ("Close" in t["binding"] or t["binding"].endswith("CL"))]
    full = s["ads"]["shown"]["fullScreen"]
    if covering or full:
        raise SystemExit(f"something covers the room: windows {covering}, full-screen ad {full}")
    # The pointer rests outside the canvas, so that no spot shows its hover glow on a sheet.
    game.send("hover -100 -100")


def park_pointer(game):
    """The pointer off the view, on the bottom band, so that no hover mark shows on a picture."""
    game.send(f"hover {CANVAS_W // 2} {CANVAS_H - 20}")


def end_state(game):
    """Every flag the world's pictures hang on set, as at the end of play: every door open, every
    lock solved, every item used, the lights on."""
    sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), "world"))
    import world
    flags = sorted({f for v in world.VIEWS for o in v.objects for f in o.gate[0] + o.gate[1]})
    for f in flags:
        game.send(f"flag {f} 1")
    game.send("frames 2")


def shoot(game, path):
    game.send("frames 2")  # let pictures that just came into view be rasterised
    game.send(f"shot {path}")


def take_shots(game, raw):
    for n in range(1, VIEWS + 1):
        game.send(f"call Moves.STAGE{n:02d}")
        s = game.state()
        if s["view"] != n or s["closeup"] is not None:
            raise SystemExit(f"STAGE{n:02d} shows view {s['view']}, close-up {s['closeup']}")
        shoot(game, os.path.join(raw, f"view-{n:03d}.png"))
    game.send("call Moves.STAGE01")  # the close-ups over the first view
    for k, name in enumerate(closeup_names(), 1):
        game.send(f"call Moves.{name}")
        s = game.state()
        if s["closeup"] != k:
            # The viewer may hold on to what it showed; close it and try once more.
            game.send("call MoveAboutItems.ITEM_CLOSE")
            game.send(f"call Moves.{name}")
            s = game.state()
            if s["closeup"] != k:
                raise SystemExit(f"{name} shows close-up {s['closeup']}, not {k}")
        shoot(game, os.path.join(raw, f"closeup-{k:02d}.png"))
    game.send("call MoveAboutItems.ITEM_CLOSE")


def image_size(path):
    out = subprocess.run(["identify", "-format", "%w %h", path], check=True, capture_output=True, text=True).stdout
    w, h = out.split()
    return int(w), int(h)


def crop_all(raw, out_dir, names, window):
    shot_size = image_size(os.path.join(raw, names[0]))
    if shot_size != window:
        print(f"note: the window came out {shot_size[0]}x{shot_size[1]}, not {window[0]}x{window[1]}; cropping for its real size",
              file=sys.stderr)
    w, h, x, y = crop_rect(*shot_size)

    def crop(name):
        sub = "views" if name.startswith("view") else "closeups"
        dst = os.path.join(out_dir, sub, name)
        subprocess.run(["convert", os.path.join(raw, name), "-crop", f"{w}x{h}+{x}+{y}", "+repage", dst], check=True)
        return dst

    os.makedirs(os.path.join(out_dir, "views"), exist_ok=True)
    os.makedirs(os.path.join(out_dir, "closeups"), exist_ok=True)
    with concurrent.futures.ThreadPoolExecutor(os.cpu_count() or 4) as pool:
        return dict(zip(names, pool.map(crop, names))), shot_size


def montage(dst, title, tiles, columns, rows, tile_w, tile_h):
    """tiles: (label, file) pairs, laid out in rows with each label under its picture."""
    points = max(14, round(tile_w * 0.06))
    args = ["montage", "-background", "#f4efe6", "-fill", "#1b1410", "-pointsize", str(points), "-title", title]
    for label, path in tiles:
        args += ["-label", label, path]
    args += ["-tile", f"{columns}x{rows}", "-geometry", f"{tile_w}x{tile_h}>+6+6", "-depth", "8", dst]
    subprocess.run(args, check=True)
    return dst


def make_sheets(out_dir, raw, crops, size, lang, state="start"):
    where = f"{size[0]}x{size[1]}, {lang}{', end' if state == 'end' else ''}"
    side = min(TILE, crop_rect(*size)[0])  # the crop's own size, at most TILE
    fit = min(1, SCREEN_TILE[0] / size[0], SCREEN_TILE[1] / size[1])
    screen_w, screen_h = round(size[0] * fit), round(size[1] * fit)
    jobs = []
    for first in range(1, VIEWS + 1, PER_SHEET):
        last = min(first + PER_SHEET - 1, VIEWS)
        tiles = [(str(n), crops[f"view-{n:03d}.png"]) for n in range(first, last + 1)]
        jobs.append((os.path.join(out_dir, f"views-{first:03d}-{last:03d}.png"), f"Views {first} to {last} ({where})",
                     tiles, SHEET_COLUMNS, SHEET_ROWS, side, side))
    names = closeup_names()
    tiles = [(f"{k}  {name}", crops[f"closeup-{k:02d}.png"]) for k, name in enumerate(names, 1)]
    jobs.append((os.path.join(out_dir, "closeups.png"), f"Close-ups 1 to {len(names)} ({where})",
                 tiles, 6, (len(names) + 5) // 6, side, side))
    tiles = [(f"view {n}", os.path.join(raw, f"view-{n:03d}.png")) for n in SCREEN_VIEWS]
    tiles.append(("close-up 1  ITEM1_1", os.path.join(raw, "closeup-01.png")))
    jobs.append((os.path.join(out_dir, "screens.png"), f"Whole screen ({where})", tiles, len(tiles), 1, screen_w, screen_h))
    with concurrent.futures.ThreadPoolExecutor(len(jobs)) as pool:
        sheets = list(pool.map(lambda j: montage(*j), jobs))
    return sheets


def clear_old(out_dir):
    for sub in ("views", "closeups"):
        shutil.rmtree(os.path.join(out_dir, sub), ignore_errors=True)
    if os.path.isdir(out_dir):
        for name in os.listdir(out_dir):
            if (name.startswith("views-") and name.endswith(".png")) or name in ("closeups.png", "screens.png"):
                os.remove(os.path.join(out_dir, name))


def main(argv):
    parser = argparse.ArgumentParser(description="Contact sheets of every view and close-up of the room.")
    parser.add_argument("--window", type=parse_size, default=(600, 960), help="window size WxH (default 600x960)")
    parser.add_argument("--lang", choices=["en", "ja", "ko"], default="en", help="the game's language (default en)")
    parser.add_argument("--out", default="build/sheets", help="where the sheets go (default build/sheets)")
    parser.add_argument("--state", choices=["start", "end"], default="start",
                        help="the room as play starts, or with every flag its pictures hang on set (default start)")
    parser.add_argument("--print-crop", type=parse_size, nargs="+", metavar="WxH",
                        help="print the view frame's pixels W H X Y in each window size, one line each, and stop")
    parser.add_argument("game", nargs="*", help="the command that starts the game, after --")
    args = parser.parse_args(argv)
    if args.print_crop:
        for size in args.print_crop:
            print(*crop_rect(*size))
        return 0
    if not args.game:
        parser.error("the game command is missing")

    out_dir = os.path.abspath(args.out)
    clear_old(out_dir)
    os.makedirs(out_dir, exist_ok=True)
    with tempfile.TemporaryDirectory(prefix="contact-sheets-") as tmp:
        raw = os.path.join(tmp, "shots")
        os.makedirs(raw)
        w, h = args.window
        command = args.game + ["--control", "--scene", "title", "--offline", "--window", f"{w}x{h}",
                               "--lang", args.lang, "--data-dir", os.path.join(tmp, "data")]
        game = Game(command)
        try:
            enter_room(game)
            if args.state == "end":
                end_state(game)
            park_pointer(game)
            take_shots(game, raw)
        finally:
            game.close()
        names = sorted(os.listdir(raw))
        expected = VIEWS + len(closeup_names())
        if len(names) != expected:
            raise SystemExit(f"{len(names)} screenshots were written, not {expected}")
        crops, size = crop_all(raw, out_dir, names, args.window)
        sheets = make_sheets(out_dir, raw, crops, size, args.lang, args.state)

    for line in game.errors:
        if "no sound device" in line:
            continue  # a virtual display has no sound, and the sheets need none
        print(f"game error log: {line}", file=sys.stderr)
    print(f"contact sheets ({size[0]}x{size[1]}, {args.lang}) in {out_dir}:")
    for s in sheets:
        print(f"  {s}")
    print(f"  {os.path.join(out_dir, 'views')}/view-NNN.png and {os.path.join(out_dir, 'closeups')}/closeup-NN.png: "
          "each picture cropped, at the window's resolution")
    return 0


if __name__ == "__main__":
    sys.exit(main(sys.argv[1:]))
