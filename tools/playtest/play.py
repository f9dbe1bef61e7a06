#!/usr/bin/env python3
"""Plays the game the way a tester without any inside knowledge would: the built game in a real
window on a private virtual screen, in real time, clicked with the mouse and judged from
screenshots. Nothing but the pictures tells the tester what is there, and there is no sound.

    python3 tools/playtest/play.py start [--lang en|ja|ko] [--screen WxH] [--pad]   # build, start the game as a player would
    python3 tools/playtest/play.py pad NAME             # with --pad: a gamepad button (a b x y up down left right lb rb start back)
    python3 tools/playtest/play.py shot                 # a screenshot of the game's window; prints the PNG's path
    python3 tools/playtest/play.py click X Y            # press and release the left button at pixel (X, Y) of the window
    python3 tools/playtest/play.py rclick X Y           # the same with the right button
    python3 tools/playtest/play.py move X Y             # move the pointer there without clicking
    python3 tools/playtest/play.py key NAME             # a key, by X11 name: Escape, Return, Tab, space, Left...
    python3 tools/playtest/play.py wait S               # let S seconds pass
    python3 tools/playtest/play.py size                 # the window's size in pixels
    python3 tools/playtest/play.py stop

The game runs on its own clock, as for a player: a click is a real press held for a tenth of a
second, and after it the tool waits 0.6 s so that the screen has answered. The language comes from
the system's (LANG), as a player's would; the data folder is a fresh one of the run's own.

With --pad there is no pad on the virtual screen, so the game takes its buttons from the control
protocol's `pad NAME` instead: its clock then moves only by the tool's commands (each button lets
0.6 s pass, `wait S` lets S seconds pass), and the mouse and keys are not used.
"""
import json
import os
import shutil
import signal
import subprocess
import sys
import time

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", ".."))
RUN = os.environ.get("PLAYTEST_DIR", os.path.join(ROOT, "build", "playtest"))
LOCALES = {"en": "en_GB.UTF-8", "ja": "ja_JP.UTF-8", "ko": "ko_KR.UTF-8"}
NEEDS = {"xdotool": "xdotool", "import": "imagemagick", "Xvfb": "xvfb"}


def note(name):
    return os.path.join(RUN, name)


def read(name, default=""):
    try:
        with open(note(name)) as f:
            return f.read().strip()
    except OSError:
        return default


def env():
    e = dict(os.environ)
    e["DISPLAY"] = read("display")
    return e


def x(*args, check=True):
    return subprocess.run(list(args), env=env(), check=check, capture_output=True, text=True).stdout.strip()


def install_missing():
    missing = [pkg for tool, pkg in NEEDS.items() if not shutil.which(tool)]
    # ImageMagick's import is the real one only when it comes from Debian's package.
    if shutil.which("import") and not os.path.exists("/usr/bin/import"):
        missing.append("imagemagick")
    if missing:
        subprocess.run(["apt-get", "update", "-q"], check=False, capture_output=True)
        subprocess.run(["apt-get", "install", "-y", "-q"] + sorted(set(missing)), check=True, capture_output=True)


def window():
    wid = read("window")
    if wid:
        return wid
    end = time.time() + 60
    while time.time() < end:
        out = x("xdotool", "search", "--onlyvisible", "--pid", read("pid"), check=False) or \
              x("xdotool", "search", "--onlyvisible", "--name", ".", check=False)
        if out:
            wid = out.splitlines()[-1]
            with open(note("window"), "w") as f:
                f.write(wid)
            return wid
        time.sleep(0.2)
    raise SystemExit("the game's window did not appear; see " + note("stderr"))


def send(command, timeout=30):
    """With --pad: one command to the game's control protocol, and its answer."""
    answers = note("answers")
    with open(answers) as f:
        seen = len(f.readlines())
    with open(note("in"), "w") as f:
        f.write(command + "\n")
    end = time.time() + timeout
    while time.time() < end:
        with open(answers) as f:
            lines = f.readlines()
        if len(lines) > seen:
            return json.loads(lines[seen])
        time.sleep(0.02)
    raise SystemExit(f"no answer to '{command}'")


def start(args):
    lang, screen, pad = "en", "1280x1024", False
    while args:
        a = args.pop(0)
        if a == "--lang":
            lang = args.pop(0)
        elif a == "--screen":
            screen = args.pop(0)
        elif a == "--pad":
            pad = True
        else:
            raise SystemExit(f"unknown option {a}")
    install_missing()
    stop()
    os.makedirs(RUN, exist_ok=True)
    for f in os.listdir(RUN):
        if f.startswith("shot") or f in ("window", "pid", "display", "in", "answers", "sleeper"):
            os.remove(note(f))
    data = note("data")
    shutil.rmtree(data, ignore_errors=True)
    os.makedirs(data)
    subprocess.run(["dotnet", "build", os.path.join(ROOT, "app"), "-c", "Release", "-nologo", "-v", "quiet"], check=True)
    display = f":{300 + os.getpid() % 600}"
    server = subprocess.Popen(["Xvfb", display, "-screen", "0", f"{screen}x24", "-nolisten", "tcp"],
                              stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL, start_new_session=True)
    with open(note("display"), "w") as f:
        f.write(display)
    with open(note("xvfb"), "w") as f:
        f.write(str(server.pid))
    time.sleep(1)
    e = env()
    e["LANG"] = e["LC_ALL"] = LOCALES.get(lang, lang)
    e.pop("LC_MESSAGES", None)
    game_args = ["dotnet", "run", "--no-build", "--project", os.path.join(ROOT, "app"), "-c", "Release",
                 "--", "--data-dir", data]
    if pad:
        # The protocol's input: a FIFO kept open by a sleeper, so that it never ends between commands.
        fifo = note("in")
        if os.path.exists(fifo):
            os.remove(fifo)
        os.mkfifo(fifo)
        open(note("answers"), "w").close()
        sleeper = subprocess.Popen(["bash", "-c", f'exec sleep 100000 > "{fifo}"'], stdin=subprocess.DEVNULL,
                                   stderr=subprocess.DEVNULL, start_new_session=True)
        with open(note("sleeper"), "w") as f:
            f.write(str(sleeper.pid))
        game = subprocess.Popen(game_args + ["--control"], env=e, stdin=open(fifo), stdout=open(note("answers"), "w"),
                                stderr=open(note("stderr"), "w"), start_new_session=True)
    else:
        game = subprocess.Popen(game_args, env=e, stdout=open(note("stdout"), "w"), stderr=open(note("stderr"), "w"),
                                start_new_session=True)
    with open(note("pid"), "w") as f:
        f.write(str(game.pid))
    window()
    if pad:
        send("wait 1", timeout=120)
    time.sleep(1)
    print("ok")


def stop():
    for name in ("pid", "xvfb", "sleeper"):
        pid = read(name)
        if pid:
            try:
                os.killpg(int(pid), signal.SIGTERM)
            except (OSError, ValueError):
                pass
    for name in ("pid", "xvfb", "sleeper", "window", "display"):
        try:
            os.remove(note(name))
        except OSError:
            pass


def press(button, px, py):
    wid = window()
    x("xdotool", "mousemove", "--window", wid, str(int(px)), str(int(py)))
    time.sleep(0.05)
    x("xdotool", "mousedown", button)
    time.sleep(0.1)
    x("xdotool", "mouseup", button)
    time.sleep(0.6)


def main():
    if len(sys.argv) < 2:
        raise SystemExit(__doc__)
    what, args = sys.argv[1], sys.argv[2:]
    if what == "start":
        return start(args)
    if what == "stop":
        stop()
        return print("ok")
    if not read("display"):
        raise SystemExit("no game is running: start it first")
    if what == "shot":
        n = len([f for f in os.listdir(RUN) if f.startswith("shot")])
        path = note(f"shot{n:04d}.png")
        x("import", "-window", window(), path)
        return print(path)
    if what in ("click", "rclick"):
        press("1" if what == "click" else "3", float(args[0]), float(args[1]))
        return print("ok")
    if what == "move":
        x("xdotool", "mousemove", "--window", window(), str(int(float(args[0]))), str(int(float(args[1]))))
        time.sleep(0.3)
        return print("ok")
    if what == "key":
        x("xdotool", "key", "--window", window(), args[0])
        time.sleep(0.6)
        return print("ok")
    if what == "pad":
        if not os.path.exists(note("in")):
            raise SystemExit("start the game with --pad for the pad's buttons")
        answer = send(f"pad {args[0]}")
        send("wait 0.6")
        return print("ok" if answer.get("ok") else answer.get("error"))
    if what == "wait":
        if os.path.exists(note("in")):
            send(f"wait {float(args[0])}", timeout=60 + float(args[0]) * 2)
        else:
            time.sleep(float(args[0]))
        return print("ok")
    if what == "size":
        geo = x("xdotool", "getwindowgeometry", window())
        return print(geo.splitlines()[-1].split()[-1])
    raise SystemExit(__doc__)


if __name__ == "__main__":
    main()
