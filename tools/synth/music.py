"""The three background loops. A file is heard first from silence, so nothing in it comes
from the loop's end: a note still sounding at the end is faded out by then instead of
wrapping round to the start, and the last bar sends less and less to the reverb, so that the
little reverb that does carry over the join (it runs as if the loop had been playing, which
keeps the join seamless) is faint. The player fades the music in, too."""

import math

from dsp import (adsr, midi, mix, mul, ns, partials, pluck, reverb,
                 looped, table, wt_osc, dc_block)

END_FADE = 0.3     # seconds over which a note still sounding at the loop's end fades out
DRY_END = 1.2      # seconds at the end in which the send to the reverb falls to nothing

# Soft, slightly hollow pad and a round bass, as single-cycle tables.
PAD = table([1.0, 0.35, 0.22, 0.1, 0.06, 0.03])
BASS = table([1.0, 0.3, 0.08])
MUSIC_BOX = [(1.0, 1.0, 0.9), (2.0, 0.25, 0.4), (3.0, 0.12, 0.25), (4.2, 0.05, 0.12)]


class Loop:
    def __init__(self, bpm, beats):
        self.beat = 60.0 / bpm
        self.length = beats * self.beat
        self.buf = [0.0] * ns(self.length)

    def at(self, beat):
        return beat * self.beat

    def add(self, sig, beat, gain=1.0):
        i0 = ns(self.at(beat))
        room = len(self.buf) - i0
        if len(sig) > room:
            sig = list(sig[:room])
            f = min(room, ns(END_FADE))
            for k in range(f):
                sig[room - 1 - k] *= 0.5 - 0.5 * math.cos(math.pi * k / f)
        mix(self.buf, sig, self.at(beat), gain)


def pad_chord(loop, beat, beats, notes, gain, rng, attack=0.9, release=1.4):
    """Sustained chord with two detuned voices per note and slow swells;
    the release spills over into the next chord."""
    dur = beats * loop.beat + release
    n = ns(dur)
    env = adsr(n, attack, 0.5, 0.8, release)
    for m in notes:
        f = midi(m)
        for det in (0.9985, 1.0015):
            v = wt_osc(PAD, f * det, n, rng.random(), vib=(0.23 + rng.random() * 0.2, 0.0015))
            loop.add(mul(v, env), beat, gain / len(notes))


def bass_note(loop, beat, beats, m, gain):
    dur = beats * loop.beat + 0.4
    n = ns(dur)
    v = wt_osc(BASS, midi(m), n)
    loop.add(mul(v, adsr(n, 0.05, 0.6, 0.7, 0.45)), beat, gain)


def _send(n):
    d = ns(DRY_END)
    return [1.0 if i < n - d else 0.5 + 0.5 * math.cos(math.pi * (i - n + d) / d) for i in range(n)]


def finish(loop, wet=0.35, room=0.82):
    n = len(loop.buf)
    send = mul(loop.buf, _send(n))
    verb = lambda s: reverb(s, room=room, damp=0.4, wet=wet, dry=0.0)  # noqa: E731
    tail = looped(verb, send)
    first = verb(send)
    spill = [a - b for a, b in zip(tail[:ns(2.0)], first[:ns(2.0)])]
    x = [a + b for a, b in zip(loop.buf, tail)]
    print("  reverb carried over the join, first 2 s: %.0f dB under the loop" % (
        _db(_rms(x) / max(_rms(spill), 1e-12))))
    return looped(dc_block, x)


def _rms(x):
    return math.sqrt(sum(v * v for v in x) / len(x))


def _db(r):
    return 20.0 * math.log10(r)


def bgm_room(rng):
    """Calm and a little mysterious: D minor, 80 bpm, eight bars."""
    lp = Loop(80, 32)
    chords = [
        (0, 4, 38, (57, 62, 64, 65)),   # Dm9
        (4, 4, 34, (53, 57, 62, 65)),   # Bbmaj7
        (8, 4, 31, (53, 58, 62, 69)),   # Gm9
        (12, 2, 33, (57, 62, 64)),      # Asus4
        (14, 2, 33, (57, 61, 64)),      # A
        (16, 4, 38, (57, 62, 64, 65)),
        (20, 4, 34, (53, 57, 62, 65)),
        (24, 4, 31, (55, 58, 62, 65)),  # Gm7
        (28, 2, 33, (55, 62, 64)),      # A7sus4
        (30, 2, 33, (55, 61, 64)),      # A7
    ]
    for beat, beats, root, notes in chords:
        pad_chord(lp, beat, beats, notes, 0.4, rng)
        bass_note(lp, beat, beats, root + 12, 0.22)
    melody = [
        (0, 69), (1.5, 74), (2.5, 76),
        (4, 77), (6, 76), (7, 74),
        (8, 74), (9.5, 72), (10.5, 70),
        (12, 69),
        (16, 69), (17, 74), (18, 77), (19, 81),
        (20, 79), (21.5, 77), (22.5, 74),
        (24, 74), (25, 77), (26, 79),
        (28, 76), (29.5, 73),
    ]
    for beat, m in melody:
        lp.add(pluck(midi(m), 2.6, 0.9, 0.45), beat, 0.55)
        # a faint echo an octave up, a dotted quarter later
        lp.add(pluck(midi(m + 12), 1.6, 0.5, 0.3), beat + 1.5, 0.1)
    return finish(lp, wet=0.45, room=0.85)


def bgm_title(rng):
    """Inviting little waltz in F major, 90 bpm, eight bars of three."""
    lp = Loop(90, 24)
    bars = [
        (41, (60, 65, 69)),  # F
        (38, (62, 65, 69)),  # Dm
        (34, (62, 65, 70)),  # Bb
        (36, (60, 64, 67)),  # C
        (41, (60, 65, 69)),  # F
        (33, (60, 64, 69)),  # Am
        (34, (62, 65, 70)),  # Bb
        (36, (60, 65, 67)),  # Csus4, resolving to C on its second beat
    ]
    for i, (root, notes) in enumerate(bars):
        b = 3 * i
        if i < 7:
            pad_chord(lp, b, 3, notes, 0.22, rng, attack=0.5, release=0.9)
        else:  # the sus4 gives way to the third under the plucks' C major
            pad_chord(lp, b, 1, notes, 0.22, rng, attack=0.5, release=0.3)
            pad_chord(lp, b + 1, 2, (60, 64, 67), 0.22, rng, attack=0.3, release=0.9)
        lp.add(pluck(midi(root + 12), 1.6, 0.7, 0.4), b, 0.35)
        for k in (1, 2):
            for m in notes if i < 7 else (60, 64, 67):
                lp.add(pluck(midi(m), 0.9, 0.35, 0.5), b + k, 0.1)
    melody = [
        (0, 72, 1), (1, 77, 1), (2, 81, 1),
        (3, 79, 2), (5, 77, 1),
        (6, 81, 1.5), (7.5, 79, 0.5), (8, 77, 1),
        (9, 76, 2), (11, 72, 1),
        (12, 72, 1), (13, 77, 1), (14, 81, 1),
        (15, 84, 2), (17, 81, 1),
        (18, 82, 1), (19, 81, 1), (20, 79, 1),
        (21, 79, 2), (23, 76, 1),
    ]
    for beat, m, beats in melody:
        dur = beats * lp.beat + 1.2
        lp.add(partials(midi(m), dur, MUSIC_BOX, 0.004), beat, 0.3)
    return finish(lp, wet=0.35)


def bgm_ending(rng):
    """Warm and settled: C major, 60 bpm, four slow bars."""
    lp = Loop(60, 16)
    chords = [
        (0, 36, (55, 60, 62, 64, 71)),  # Cmaj9
        (4, 29, (57, 60, 64, 65)),      # Fmaj7
        (8, 33, (55, 60, 64, 69)),      # Am7
        (12, 29, (57, 60, 65, 69)),     # F
        (14, 31, (55, 59, 62, 67)),     # G
    ]
    for beat, root, notes in chords:
        beats = 2 if beat >= 12 else 4
        pad_chord(lp, beat, beats, notes, 0.4, rng, attack=1.1, release=1.6)
        bass_note(lp, beat, beats, root + 12, 0.25)
    arps = [(0, (60, 64, 67, 71)), (4, (60, 65, 69, 72)), (8, (57, 60, 64, 67)),
            (12, (60, 65, 69, 72)), (14, (59, 62, 67, 71))]
    for beat, notes in arps:
        count = 8 if beat < 12 else 4
        for k in range(count):
            m = notes[(k % 4) if (k // 4) % 2 == 0 else 3 - (k % 4)]
            lp.add(pluck(midi(m), 1.4, 0.6, 0.4), beat + 0.5 * k, 0.12)
    melody = [(0, 76, 2), (2, 79, 1), (3, 74, 1), (4, 72, 2), (6, 69, 2),
              (8, 72, 1), (9, 76, 1), (10, 81, 2), (12, 79, 2), (14, 77, 1), (15, 74, 1)]
    for beat, m, beats in melody:
        lp.add(partials(midi(m), beats + 1.5, MUSIC_BOX, 0.006), beat, 0.32)
    return finish(lp, wet=0.4)


MUSIC = {"bgm_room": bgm_room, "bgm_title": bgm_title, "bgm_ending": bgm_ending}
