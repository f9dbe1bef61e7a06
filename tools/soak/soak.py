#!/usr/bin/env python3
"""Plays the game in a window for N minutes and prints, once a minute, what the process holds:
resident memory, the managed heap, threads and open handles. A figure that climbs minute after
minute is a leak.

    python3 tools/soak/soak.py [MINUTES] [SEED]      (default 10 minutes)

It builds the game (Release), starts it in a window on a private virtual screen (Xvfb) with
--control and a fresh data folder, and plays by random taps over the canvas, keys, waits and
trips to the title and back, through the control protocol. Linux only (it reads /proc)."""
import json
import os
import random
import shutil
import subprocess
import sys
import tempfile
import time

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", ".."))
KEYS = ["left", "right", "down", "tab", "enter", "space", "m", "h", "1", "2", "3"]
# What a soak never clicks: the game's end.
NEVER = ("Daiarogu.PushYes",)


def figures(pid):
    status = {}
    with open(f"/proc/{pid}/status") as f:
        for line in f:
            k, _, v = line.partition(":")
            status[k] = v.strip()
    return (int(status["VmRSS"].split()[0]) // 1024, int(status["Threads"]), len(os.listdir(f"/proc/{pid}/fd")))


def main():
    minutes = float(sys.argv[1]) if len(sys.argv) > 1 else 10
    rng = random.Random(int(sys.argv[2]) if len(sys.argv) > 2 else 1)
    subprocess.run(["dotnet", "build", "app", "-c", "Release", "-nologo", "-v", "quiet"], cwd=ROOT, check=True)
    game = os.path.join(ROOT, "app", "bin", "Release", "net10.0", "EscapeRoom.dll")
    data = tempfile.mkdtemp(prefix="soak-")
    display = None
    # Pages the random clicks open go to an opener that does nothing, not to the desktop's browser.
    quiet = tempfile.mkdtemp(prefix="soak-bin-")
    with open(os.path.join(quiet, "xdg-open"), "w") as f:
        f.write("#!/bin/sh\nexit 0\n")
    os.chmod(os.path.join(quiet, "xdg-open"), 0o755)
    env = dict(os.environ, PATH=quiet + os.pathsep + os.environ.get("PATH", ""))
    if not env.get("DISPLAY"):
        number = 400 + rng.randrange(500)
        display = subprocess.Popen(["Xvfb", f":{number}", "-screen", "0", "1280x1024x24", "-noreset"], stderr=subprocess.DEVNULL)
        env["DISPLAY"] = f":{number}"
        time.sleep(1)
    p = subprocess.Popen(["dotnet", game, "--control", "--window", "600x960", "--data-dir", data],
                         stdin=subprocess.PIPE, stdout=subprocess.PIPE, stderr=open(os.path.join(data, "stderr.txt"), "w"), text=True, env=env)

    def ask(line):
        p.stdin.write(line + "\n")
        p.stdin.flush()
        answer = p.stdout.readline()
        if not answer:
            with open(os.path.join(data, "stderr.txt")) as f:
                sys.exit(f"the game ended during the soak ({line}):\n{f.read()[-2000:]}")
        return json.loads(answer)

    try:
        ask("wait 3")
        ask("tap 750 1800")  # the consent screen's answer, where it shows
        start = time.time()
        print("minute  rss MB  heap MB  threads  handles  actions")
        actions = 0
        next_report = start
        while time.time() - start < minutes * 60:
            if time.time() >= next_report:
                rss, threads, handles = figures(p.pid)
                heap = ask("memory").get("heap")
                heap_mb = f"{heap / 1048576:7.1f}" if isinstance(heap, (int, float)) else "      -"
                print(f"{(time.time() - start) / 60:6.1f}  {rss:6d}  {heap_mb}  {threads:7d}  {handles:7d}  {actions:7d}", flush=True)
                next_report += 60
            r = rng.random()
            if r < 0.6:
                # a player's click: on something a click reaches, anywhere on it
                reach = [t for t in ask("state")["tappable"] if not any(n in (t["binding"] or "") for n in NEVER)]
                if reach:
                    x, y, w, h = rng.choice(reach)["rect"]
                    ask(f"tap {x + rng.uniform(0.1, 0.9) * w:.0f} {y + rng.uniform(0.1, 0.9) * h:.0f}")
                else:
                    ask(f"tap {rng.uniform(0, 1500):.0f} {rng.uniform(0, 2400):.0f}")
            elif r < 0.85:
                ask(f"key {rng.choice(KEYS)}")
            elif r < 0.97:
                ask(f"wait {rng.uniform(0.05, 1.5):.2f}")
            else:
                # trips: the room to the consent screen and the title, the title back to the room
                ask("call MovesWindow.PrivacyChoices" if rng.random() < 0.5 else "call MovesTitle.StartScene")
            actions += 1
        ask("quit")
        p.wait(30)
    finally:
        if p.poll() is None:
            p.kill()
        if display:
            display.terminate()
        shutil.rmtree(data, ignore_errors=True)
        shutil.rmtree(quiet, ignore_errors=True)


if __name__ == "__main__":
    main()
