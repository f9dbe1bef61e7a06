#!/usr/bin/env python3
"""Measures every file in content/sounds/ as a player would hear it and fails when one
misses its mark (the test command runs this; it needs numpy).

    /usr/bin/python3 tools/synth/check_sounds.py [--ffmpeg]

Per effect: loudest 400 ms (LUFS) against its kind's target, true peak, how far the end has
fallen under the loudest 5 ms, the loss through a laptop speaker's 200 Hz high-pass, and
how soon it gets within 6 dB of its peak. Per music loop: integrated loudness against the
effects' median, range, true peak and the loop join. With --ffmpeg (and ffmpeg on the path)
each file's loudness and true peak are read again by ffmpeg's meter and compared."""

import glob
import os
import re
import shutil
import statistics
import subprocess
import sys
import wave

import numpy as np

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, HERE)

import meter  # noqa: E402
from effects import EFFECTS, KIND_TARGET, kind_of  # noqa: E402

ROOT = os.path.abspath(os.path.join(HERE, "..", ".."))
RATES = (22050, 44100, 48000)
CEILING_DBTP = -1.0
TARGET_TOLERANCE = 1.0   # LU either side of the kind's target
SPAN_MAX = 6.0           # LU between the loudest and the quietest effect
END_DROP_MIN = 45.0      # dB under the loudest 5 ms at the end
SPEAKER_LOSS_MAX = 6.0   # LU lost through the 200 Hz high-pass
ONSET_MAX_MS = 30.0
MUSIC_UNDER = 6.0        # LU the loops sit under the effects' median
LENGTH = (0.08, 3.0)     # seconds an effect may last


def read(path):
    with wave.open(path, "rb") as w:
        if w.getnchannels() != 1 or w.getsampwidth() != 2:
            raise ValueError("%s: not 16-bit mono" % path)
        rate = w.getframerate()
        raw = w.readframes(w.getnframes())
    return rate, np.frombuffer(raw, "<i2").astype(float) / 32768.0


def measure_effect(x, rate):
    k = meter.k_weight(x, rate)
    m = meter.momentary_max(x, rate, k)
    return {
        "lufs": m,
        "tp": meter.true_peak(x),
        "end": meter.end_drop(x, rate),
        "hp_loss": m - meter.momentary_max(meter.small_speaker(x, rate), rate),
        "onset": meter.onset_ms(x, rate),
        "sec": len(x) / rate,
    }


def measure_music(x, rate):
    steps = np.abs(np.diff(x))
    return {
        "lufs": meter.integrated(x, rate),
        "lra": meter.loudness_range(x, rate),
        "tp": meter.true_peak(x),
        "join": abs(x[0] - x[-1]),
        "p99": float(np.sort(steps)[int(len(steps) * 0.99)]),
        "sec": len(x) / rate,
    }


def ffmpeg_reading(path):
    """Integrated, loudest momentary and true peak as ffmpeg's meter reads them."""
    out = subprocess.run(["ffmpeg", "-nostats", "-hide_banner", "-v", "verbose", "-i", path, "-af",
                          "apad=pad_dur=0.5,ebur128=peak=true:framelog=verbose", "-f", "null", "-"],
                         capture_output=True, text=True, check=True).stderr
    moments = [float(v) for v in re.findall(r"\sM:\s*(-?[\d.]+)", out)]
    i = re.findall(r"I:\s*(-?[\d.]+) LUFS", out)[-1]
    peak = re.findall(r"Peak:\s*(-?[\d.]+|-inf) dBFS", out)[-1]
    return float(i), max(moments), float(peak)


def check(files, cross):
    bad = []
    effects, music = {}, {}
    for path in files:
        name = os.path.basename(path)[:-4]
        rate, x = read(path)
        if rate not in RATES:
            bad.append("%s: %d Hz" % (name, rate))
        if abs(float(x.mean())) > 0.002:
            bad.append("%s: DC offset %.4f" % (name, x.mean()))
        (music if name.startswith("bgm") else effects)[name] = (rate, x)

    print("%-6s %5s %6s %6s %6s %6s %6s %6s %6s" % (
        "effect", "rate", "sec", "LUFS", "target", "dBTP", "end dB", "hp LU", "ms"))
    loud = {}
    for name, (rate, x) in sorted(effects.items()):
        f = measure_effect(x, rate)
        number = int(name[2:])
        target = KIND_TARGET[kind_of(number)] if number in EFFECTS else None
        loud[name] = f["lufs"]
        print("%-6s %5d %6.3f %6.1f %6s %6.1f %6.1f %6.1f %6.0f" % (
            name, rate, f["sec"], f["lufs"], "%.0f" % target if target is not None else "-",
            f["tp"], f["end"], f["hp_loss"], f["onset"]))
        if target is None:
            bad.append(name + ": no recipe makes it")
        elif abs(f["lufs"] - target) > TARGET_TOLERANCE:
            bad.append("%s: %.1f LUFS, target %.0f" % (name, f["lufs"], target))
        if f["tp"] > CEILING_DBTP:
            bad.append("%s: true peak %.1f dBTP" % (name, f["tp"]))
        if f["end"] < END_DROP_MIN:
            bad.append("%s: ends only %.0f dB under its peak" % (name, f["end"]))
        if f["hp_loss"] > SPEAKER_LOSS_MAX:
            bad.append("%s: loses %.1f LU on a small speaker" % (name, f["hp_loss"]))
        if f["onset"] > ONSET_MAX_MS:
            bad.append("%s: takes %.0f ms to arrive" % (name, f["onset"]))
        if not LENGTH[0] <= f["sec"] <= LENGTH[1]:
            bad.append("%s: lasts %.2f s" % (name, f["sec"]))
        if abs(x[0]) > 0.002 or abs(x[-1]) > 0.002:
            bad.append(name + ": does not start and end at silence")
    median = statistics.median(loud.values()) if loud else 0.0
    if loud:
        span = max(loud.values()) - min(loud.values())
        print("effects: median loudest window %.1f LUFS, span %.1f LU (%s to %s)" % (
            median, span, min(loud, key=loud.get), max(loud, key=loud.get)))
        if span > SPAN_MAX:
            bad.append("effects span %.1f LU" % span)

    print("%-10s %5s %6s %6s %6s %6s %8s" % ("music", "rate", "sec", "LUFS", "LRA", "dBTP", "join"))
    for name, (rate, x) in sorted(music.items()):
        f = measure_music(x, rate)
        print("%-10s %5d %6.2f %6.1f %6.1f %6.1f %8.4f" % (
            name, rate, f["sec"], f["lufs"], f["lra"], f["tp"], f["join"]))
        if f["lufs"] > median - MUSIC_UNDER:
            bad.append("%s: %.1f LUFS, only %.1f LU under the effects" % (name, f["lufs"], median - f["lufs"]))
        if f["tp"] > CEILING_DBTP:
            bad.append("%s: true peak %.1f dBTP" % (name, f["tp"]))
        if f["join"] > f["p99"]:
            bad.append(name + ": the loop join jumps")

    if cross:
        print("ffmpeg's meter: (ours - ffmpeg) loudest 400 ms / integrated, true peak")
        for path in files:
            name = os.path.basename(path)[:-4]
            rate, x = effects.get(name) or music[name]
            i, m, tp = ffmpeg_reading(path)
            ours_tp = meter.true_peak(x)
            if name in music:
                d = meter.integrated(x, rate) - i
            else:
                d = loud[name] - m
            print("  %-10s %+5.2f LU %+5.2f dB" % (name, d, ours_tp - tp))
            # ffmpeg reads its momentary loudness every 100 ms, ours every 5 ms
            if not -0.3 < d < (0.3 if name in music else 1.5) or abs(ours_tp - tp) > 0.5:
                bad.append("%s: our meter and ffmpeg's disagree" % name)
    return bad


def main(argv):
    cross = "--ffmpeg" in argv
    if cross and shutil.which("ffmpeg") is None:
        print("ffmpeg is not installed: no cross-check")
        cross = False
    files = sorted(glob.glob(os.path.join(ROOT, "content", "sounds", "*.wav")))
    bad = check(files, cross)
    for b in bad:
        print("PROBLEM", b)
    print("%d files, %d bytes, %s" % (len(files), sum(os.path.getsize(f) for f in files),
                                       "%d problems" % len(bad) if bad else "all on target"))
    return 1 if bad else 0


if __name__ == "__main__":
    sys.exit(main(sys.argv[1:]))
