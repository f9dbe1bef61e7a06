#!/usr/bin/env python3
"""Plays the game in a real window the way a tester without any inside knowledge would: by
looking at screenshots and clicking at pixels. For playtests of the world.

    python3 tools/playtest/play.py start [--lang en|ja|ko]   # build, open the game (under Xvfb when there is no display)
    python3 tools/playtest/play.py shot                      # a screenshot; prints the PNG's path
    python3 tools/playtest/play.py click X Y                 # a click at pixel (X, Y) of the 600 x 960 window, then 0.6 s pass
    python3 tools/playtest/play.py key back                  # Escape
    python3 tools/playtest/play.py wait S                    # let S seconds pass
    python3 tools/playtest/play.py scene                     # the name of the screen (scene) shown
    python3 tools/playtest/play.py stop

The game runs under its control protocol, so its clock moves only by these commands: each
click lets 0.6 s pass, so that fades and slides finish. Answers are reduced to "ok" or the
error, so that nothing but the pictures tells the tester what is there.
"""
import json
import zlib
import os
import subprocess
import sys
import time

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", ".."))
RUN = os.environ.get("PLAYTEST_DIR", os.path.join(ROOT, "build", "playtest"))
FIFO = os.path.join(RUN, "in")
ANSWERS = os.path.join(RUN, "answers")
W, H = 600, 960
SCALE = 1500 / W
# The FIFO is held open by a sleeper of its own, told apart from other runs' by its length.
SLEEPER = f"sleep {100000 + zlib.crc32(RUN.encode()) % 90000}"


def send(command, timeout=30):
    with open(ANSWERS) as f:
        seen = len(f.readlines())
    with open(FIFO, "w") as f:
        f.write(command + "\n")
    end = time.time() + timeout
    while time.time() < end:
        with open(ANSWERS) as f:
            lines = f.readlines()
        if len(lines) > seen:
            return json.loads(lines[seen])
        time.sleep(0.02)
    raise SystemExit(f"no answer to '{command}'")


def start(args):
    os.makedirs(RUN, exist_ok=True)
    if os.path.exists(FIFO):
        os.remove(FIFO)
    os.mkfifo(FIFO)
    open(ANSWERS, "w").close()
    subprocess.run(["dotnet", "build", os.path.join(ROOT, "app"), "-c", "Release", "-nologo", "-v", "quiet"], check=True)
    data = os.path.join(RUN, "data")
    os.makedirs(data, exist_ok=True)
    game = ["dotnet", "run", "--no-build", "--project", os.path.join(ROOT, "app"), "-c", "Release", "--",
            "--control", "--window", f"{W}x{H}", "--data-dir", data, "--offline"] + args
    if not os.environ.get("DISPLAY"):
        game = ["xvfb-run", "-a", "-s", "-screen 0 1280x1024x24"] + game
    # The sleeper keeps the FIFO open so that the game's input never ends between commands.
    cmd = f'{SLEEPER} > "{FIFO}" & exec {" ".join(repr(a) for a in game)} < "{FIFO}" > "{ANSWERS}" 2> "{RUN}/stderr"'
    subprocess.Popen(["bash", "-c", cmd], start_new_session=True)
    time.sleep(1)
    send("wait 0.1", timeout=120)
    print("ok")


def main():
    if len(sys.argv) < 2:
        raise SystemExit(__doc__)
    what, args = sys.argv[1], sys.argv[2:]
    if what == "start":
        return start(args)
    if what == "stop":
        try:
            send("quit", timeout=5)
        except SystemExit:
            pass
        subprocess.run(["pkill", "-f", SLEEPER], check=False)
        return print("ok")
    if what == "shot":
        n = len([f for f in os.listdir(RUN) if f.startswith("shot")])
        path = os.path.join(RUN, f"shot{n:04d}.png")
        answer = send(f"shot {path}")
        return print(path if answer.get("ok") else answer.get("error"))
    if what == "click":
        x, y = float(args[0]), float(args[1])
        answer = send(f"tap {x * SCALE:.1f} {y * SCALE:.1f}")
        send("wait 0.6")
        return print("ok" if answer.get("ok") else answer.get("error"))
    if what == "key":
        answer = send(f"key {args[0]}")
        send("wait 0.6")
        return print("ok" if answer.get("ok") else answer.get("error"))
    if what == "wait":
        answer = send(f"wait {float(args[0])}")
        return print("ok" if answer.get("ok") else answer.get("error"))
    if what == "scene":
        return print(send("state").get("scene"))
    raise SystemExit(__doc__)


if __name__ == "__main__":
    main()
