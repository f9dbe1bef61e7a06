#!/usr/bin/env python3
"""The game's sound synthesiser.

Makes every sound the game plays, from nothing but maths, into content/sounds/:
  se00.wav .. se36.wav   short effects (recipes in effects.py)
  bgm_room.wav           calm room music, seamless loop of about 24 s
  bgm_title.wav          title music, seamless loop of about 16 s
  bgm_ending.wav         ending music, seamless loop of 16 s
All are 16-bit mono WAV at 22050 Hz, peak-normalised to -3 dBFS; effects
start and end at silence, and the music loops end exactly where they begin.

Run:  python3 tools/synth/synth.py            (everything)
      python3 tools/synth/synth.py se04 bgm_room   (just those)
It takes about a minute and a half. python3 tools/synth/check_sounds.py then
prints each file's length, peak, DC offset, envelope and loop joins.
Only the standard library is used, and every random choice comes from a
generator seeded by the sound's name, so two runs give identical bytes.
"""

import os
import random
import struct
import sys
import wave

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

from dsp import SR, dc_block, fade, normalise, ns, peak  # noqa: E402
from effects import EFFECTS  # noqa: E402
from music import MUSIC  # noqa: E402

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
OUT_DIR = os.path.join(ROOT, "content", "sounds")
PEAK_DBFS = -3.0
MIN_SEC, MAX_SEC = 0.08, 1.2


def write_wav(path, x):
    frames = bytearray()
    for v in x:
        s = int(round(v * 32767.0))
        frames += struct.pack("<h", max(-32768, min(32767, s)))
    with wave.open(path, "wb") as w:
        w.setnchannels(1)
        w.setsampwidth(2)
        w.setframerate(SR)
        w.writeframes(bytes(frames))


def finish_effect(x):
    """Keeps an effect within its length limits, takes out any DC, and
    gives it a click-free start and end."""
    x = dc_block(x)[:ns(MAX_SEC)]
    if len(x) < ns(MIN_SEC):
        x += [0.0] * (ns(MIN_SEC) - len(x))
    x = fade(x, 0.001, 0.012)
    return normalise(x, PEAK_DBFS)


def build(name):
    rng = random.Random("synth:" + name)
    if name in MUSIC:
        return normalise(MUSIC[name](rng), PEAK_DBFS)
    return finish_effect(EFFECTS[int(name[2:])](rng))


def main(argv):
    names = ["se%02d" % i for i in sorted(EFFECTS)] + list(MUSIC)
    wanted = argv or names
    unknown = [n for n in wanted if n not in names]
    if unknown:
        sys.exit("unknown sound(s): %s\nknown: %s" % (" ".join(unknown), " ".join(names)))
    os.makedirs(OUT_DIR, exist_ok=True)
    total = 0
    for name in wanted:
        x = build(name)
        path = os.path.join(OUT_DIR, name + ".wav")
        write_wav(path, x)
        size = os.path.getsize(path)
        total += size
        print("%-11s %6.3f s  peak %.3f  %7d bytes" % (name, len(x) / SR, peak(x), size))
    print("total %d bytes" % total)


if __name__ == "__main__":
    main(sys.argv[1:])
