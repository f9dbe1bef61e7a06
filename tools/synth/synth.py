#!/usr/bin/env python3
"""The game's sound synthesiser.

Makes every sound the game plays, from nothing but maths, into content/sounds/:
  se00.wav .. se36.wav   short effects (recipes in effects.py); those that carry high
                         sounds (paper, glass, bells, clicks) at 44100 Hz, the rest at 22050
  bgm_room.wav           calm room music, seamless loop of about 24 s
  bgm_title.wav          title music, seamless loop of about 16 s
  bgm_ending.wav         ending music, seamless loop of 16 s
All are 16-bit mono WAV. Each effect is brought to the loudness of its kind (loudest 400 ms,
effects.KIND_TARGET) under a -1 dBTP ceiling, and rings out until it has died away; the music
sits well under the effects (MUSIC_LUFS integrated), and its loops end where they begin.

Run:  /usr/bin/python3 tools/synth/synth.py            (everything)
      /usr/bin/python3 tools/synth/synth.py se04 bgm_room   (just those)
The effects take a few seconds, the music about twenty. tools/synth/check_sounds.py then
measures every file against its targets, and tools/synth/sheets.py draws spectrograms.
The signals come from the standard library (dsp.py); the finishing uses numpy. Every random
choice comes from a generator seeded by the sound's name, so two runs give identical bytes.
"""

import os
import random
import struct
import sys
import wave

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

import dsp  # noqa: E402
from dsp import dc_block  # noqa: E402
from effects import BRIGHT, EFFECTS, KIND_TARGET, kind_of  # noqa: E402
import finish
from finish import fade_in, to_loudness, trim_tail  # noqa: E402
from music import MUSIC  # noqa: E402

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
OUT_DIR = os.path.join(ROOT, "content", "sounds")
MUSIC_LUFS = -24.5
LOW_RATE, HIGH_RATE = 22050, 44100


def write_wav(path, x, rate):
    frames = bytearray()
    for v in x:
        s = int(round(v * 32767.0))
        frames += struct.pack("<h", max(-32768, min(32767, s)))
    with wave.open(path, "wb") as w:
        w.setnchannels(1)
        w.setsampwidth(2)
        w.setframerate(rate)
        w.writeframes(bytes(frames))


def build(name):
    """The finished signal and its sample rate."""
    rng = random.Random("synth:" + name)
    if name in MUSIC:
        dsp.set_rate(LOW_RATE)
        return to_loudness(MUSIC[name](rng), LOW_RATE, MUSIC_LUFS, integrated=True).tolist(), LOW_RATE
    number = int(name[2:])
    rate = HIGH_RATE if number in BRIGHT else LOW_RATE
    dsp.set_rate(rate)
    x = fade_in(dc_block(EFFECTS[number](rng)), rate)
    x = to_loudness(x, rate, KIND_TARGET[kind_of(number)])
    return trim_tail(x, rate).tolist(), rate


def main(argv):
    names = ["se%02d" % i for i in sorted(EFFECTS)] + list(MUSIC)
    wanted = argv or names
    unknown = [n for n in wanted if n not in names]
    if unknown:
        sys.exit("unknown sound(s): %s\nknown: %s" % (" ".join(unknown), " ".join(names)))
    os.makedirs(OUT_DIR, exist_ok=True)
    total = 0
    for name in wanted:
        x, rate = build(name)
        path = os.path.join(OUT_DIR, name + ".wav")
        write_wav(path, x, rate)
        size = os.path.getsize(path)
        total += size
        print("%-11s %5d Hz %6.3f s  %7d bytes  peaks limited %4.1f dB" % (
            name, rate, len(x) / rate, size, finish.last_limiting))
    print("total %d bytes" % total)


if __name__ == "__main__":
    main(sys.argv[1:])
