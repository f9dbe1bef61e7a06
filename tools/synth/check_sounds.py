#!/usr/bin/env python3
"""Looks over content/sounds/*.wav and prints a table: length, peak (dBFS),
RMS, DC offset, the first and last sample, the largest step between samples,
a rough brightness (zero crossings per second) and a ten-slice loudness
sketch of the envelope. For the bgm_* loops it also compares the join (last
sample to first) with the ordinary steps inside the music.

    python3 tools/synth/check_sounds.py
Exits non-zero if a file breaks the limits the game relies on.
"""

import glob
import math
import os
import struct
import sys
import wave

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
BARS = " .:-=+*#%@"


def read(path):
    with wave.open(path, "rb") as w:
        assert w.getnchannels() == 1 and w.getsampwidth() == 2, path
        rate = w.getframerate()
        raw = w.readframes(w.getnframes())
    return rate, [v / 32768.0 for v in struct.unpack("<%dh" % (len(raw) // 2), raw)]


def db(v):
    return 20 * math.log10(v) if v > 0 else -120.0


def main():
    bad = []
    files = sorted(glob.glob(os.path.join(ROOT, "content", "sounds", "*.wav")))
    total = 0
    print("%-11s %6s %6s %6s %8s %7s %7s %6s %6s  %s" % (
        "file", "sec", "peak", "rms", "dc", "first", "last", "step", "zc/s", "envelope"))
    for path in files:
        name = os.path.basename(path)[:-4]
        total += os.path.getsize(path)
        rate, x = read(path)
        n = len(x)
        pk = max(abs(v) for v in x)
        rms = math.sqrt(sum(v * v for v in x) / n)
        dc = sum(x) / n
        steps = [abs(x[i] - x[i - 1]) for i in range(1, n)]
        zc = sum(1 for i in range(1, n) if (x[i - 1] < 0) != (x[i] < 0)) * rate / n
        sl = [x[i * n // 10:(i + 1) * n // 10] for i in range(10)]
        lv = [math.sqrt(sum(v * v for v in s) / len(s)) for s in sl]
        top = max(lv)
        sketch = "".join(BARS[min(9, int(9.99 * v / top))] for v in lv)
        print("%-11s %6.3f %6.1f %6.1f %8.5f %7.4f %7.4f %6.3f %6d  |%s|" % (
            name, n / rate, db(pk), db(rms), dc, x[0], x[-1], max(steps), zc, sketch))
        if rate != 22050 or abs(dc) > 0.002 or not -3.3 < db(pk) < -2.7:
            bad.append(name + ": rate, dc or peak")
        if name.startswith("se"):
            if not 0.08 <= n / rate <= 1.2:
                bad.append(name + ": length")
            if abs(x[0]) > 0.002 or abs(x[-1]) > 0.002:
                bad.append(name + ": does not start/end at silence")
        else:
            join = abs(x[0] - x[-1])
            steps.sort()
            p99 = steps[int(len(steps) * 0.99)]
            head = math.sqrt(sum(v * v for v in x[:2205]) / 2205)
            tail = math.sqrt(sum(v * v for v in x[-2205:]) / 2205)
            print("%11s join step %.4f (99%% of steps below %.4f), rms last/first 0.1 s "
                  "%.1f / %.1f dB" % ("", join, p99, db(tail), db(head)))
            if join > p99:
                bad.append(name + ": loop join jumps")
    print("%d files, %d bytes" % (len(files), total))
    for b in bad:
        print("PROBLEM", b)
    return 1 if bad else 0


if __name__ == "__main__":
    sys.exit(main())
