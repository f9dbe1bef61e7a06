"""Recipes for the game's sound effects, se00..se36. Each takes a seeded
random generator and returns a signal; synth.py finishes and writes it."""

import math

from dsp import (SR, adsr, crackle, highpass, lowpass, midi, mix, mul,
                 noise, ns, osc, partials, perc, pluck, resonate, reverb, ring,
                 scale, silence, svf, swell)

BELL = [(1.0, 1.0, 0.45), (2.0, 0.35, 0.25), (2.76, 0.25, 0.18), (5.4, 0.1, 0.08)]
SOFT_BELL = [(1.0, 1.0, 0.35), (2.0, 0.2, 0.18), (3.0, 0.06, 0.1)]


def _with_tail(x, tail, **rv):
    return reverb(x + [0.0] * ns(tail), **rv)


def _tap(freq, dur, drop=0.5, tau=0.02, click=0.15, rng=None, bright=2500):
    """A soft UI tap: a short sine pop that falls in pitch, plus a breath of
    filtered noise for the contact."""
    out = ring(freq, dur, tau, 1.0, 0.0015, end=freq * drop)
    if rng is not None and click:
        n = svf(scale(noise(0.012, rng), click), bright, 1.2, "bp")
        mix(out, mul(n, perc(len(n), 0.0005, 0.003)))
    return out


def _click(rng, freq=2800, tau=0.012, body=900, amp=1.0):
    """A small mechanical click: noise snap, a bright ping and a lower tick."""
    out = silence(0.06)
    snap = highpass(noise(0.006, rng), 2000)
    mix(out, mul(snap, perc(len(snap), 0.0003, 0.0015)), gain=0.6 * amp)
    mix(out, ring(freq, 0.05, tau, 0.5 * amp, 0.0003))
    mix(out, ring(body, 0.05, tau * 0.8, 0.35 * amp, 0.0005))
    return out


def _knock(rng, freq=220, tau=0.04, wood=(520, 1100)):
    """A knock on wood: a low body thump plus hollow resonances."""
    out = ring(freq, 0.15, tau, 0.8, 0.001, end=freq * 0.85)
    exc = mul(noise(0.02, rng), perc(ns(0.02), 0.0005, 0.004))
    mix(out, resonate(exc, [(wood[0], 9, 0.9), (wood[1], 12, 0.5)]))
    return out


def _thud(rng, freq=95, tau=0.07, dur=0.25):
    out = ring(freq * 1.8, dur, tau, 1.0, 0.002, end=freq)
    n = lowpass(lowpass(noise(dur, rng), 400), 400)
    mix(out, mul(n, perc(len(n), 0.001, 0.025)), gain=2.0)
    return out


def _creak(rng, dur, rate0, rate1, modes, jitter=0.25, env=None):
    """Stick-slip creak: a wobbling train of pulses through wooden
    resonances."""
    n = ns(dur)
    exc = [0.0] * n
    env = env or swell(n, 0.4, 1.0, 1.2)
    t, i = 0.0, 0
    while i < n:
        frac = i / n
        rate = rate0 + (rate1 - rate0) * frac + 12 * math.sin(7 * frac)
        exc[i] = env[i] * rng.uniform(0.6, 1.0)
        t += (1.0 / max(15.0, rate)) * (1.0 + rng.uniform(-jitter, jitter))
        i = int(t * SR)
    return resonate(exc, modes)


def _slide(rng, dur, f0, f1, q=1.5, grit=0.6, peak=0.5):
    """Friction noise with a swept band and a rough, grainy level."""
    n = ns(dur)
    src = noise(dur, rng)
    grain = lowpass([rng.uniform(1.0 - grit, 1.0) for _ in range(n)], 60)
    band = svf(src, lambda p: f0 + (f1 - f0) * p, q, "bp")
    return mul(mul(band, grain), swell(n, peak, 1.0, 1.5))


# ------------------------------------------------------------- the effects

def se00_saved(rng):
    out = silence(0.85)
    mix(out, partials(midi(79), 0.8, SOFT_BELL, 0.004), 0.0, 0.8)
    mix(out, partials(midi(84), 0.7, SOFT_BELL, 0.004), 0.12, 0.9)
    return reverb(out, wet=0.25)


def se01_pickup(rng):
    out = silence(0.26)
    for at, m in ((0.0, 81), (0.055, 88)):
        tone = mul(osc(midi(m), 0.2, "square"), perc(ns(0.2), 0.002, 0.05))
        mix(out, lowpass(tone, 5000), at, 0.5)
        mix(out, ring(midi(m + 12), 0.2, 0.04, 0.3, 0.002), at)
    return out


def se02_start(rng):
    out = silence(1.15)
    for i, m in enumerate((60, 64, 67, 72, 76, 79)):
        mix(out, pluck(midi(m), 0.9, 0.5, 0.55), 0.075 * i, 0.55)
        mix(out, ring(midi(m), 0.9, 0.4, 0.25, 0.01), 0.075 * i)
    return reverb(out, wet=0.3)


def se03_dial(rng):
    out = silence(0.08)
    mix(out, _click(rng, 3100, 0.008, 1250, 0.9))
    return out


def se04_success(rng):
    out = silence(1.1)
    for i, m in enumerate((72, 76, 79)):
        mix(out, partials(midi(m), 0.35, BELL, 0.003), 0.07 * i, 0.5)
    for m in (84, 88):
        mix(out, partials(midi(m), 0.85, BELL, 0.003), 0.22, 0.45)
        mix(out, pluck(midi(m - 12), 0.85, 0.5, 0.4), 0.22, 0.35)
    return reverb(out, wet=0.28)


def se05_wrong(rng):
    out = silence(0.36)
    for at in (0.0, 0.17):
        n = ns(0.13)
        tone = mix(osc(110, 0.13, "square"), osc(220.8, 0.13, "square"), gain=0.3)
        tone = lowpass(lowpass(tone, 900), 900)
        mix(out, mul(tone, adsr(n, 0.008, 0.03, 0.8, 0.03)), at)
    return out


def tap06(rng):
    return _tap(900, 0.09, 0.6, 0.018, 0.12, rng)


def se07_rattle(rng):
    out = silence(0.42)
    at = 0.0
    for i in range(5):
        amp = (1.0, 0.7, 0.85, 0.55, 0.4)[i]
        mix(out, _knock(rng, 200 + rng.uniform(-25, 25), 0.03,
                        (480 + rng.uniform(-60, 60), 1150)), at, amp)
        at += 0.055 + rng.uniform(0.0, 0.03)
    return out


def se08_clunk(rng):
    out = _thud(rng, 110, 0.06, 0.3)
    mix(out, _knock(rng, 180, 0.04, (620, 1400)), 0.0, 0.6)
    return out


def se09_drawer(rng):
    out = silence(0.62)
    mix(out, _slide(rng, 0.45, 700, 1300, 1.2, 0.7, 0.35), 0.0, 1.0)
    mix(out, _knock(rng, 160, 0.035, (420, 950)), 0.44, 0.35)
    return out


def se10_creak(rng):
    return _creak(rng, 0.6, 55, 95, [(620, 10, 1.0), (1450, 14, 0.6), (2600, 18, 0.3)])


def tap11(rng):
    return _tap(1400, 0.08, 0.7, 0.012, 0.1, rng, 4000)


def se12_key(rng):
    out = silence(0.42)
    mix(out, _click(rng, 3300, 0.01, 1500, 0.5), 0.0)
    scrape = svf(noise(0.16, rng), 3600, 2.0, "bp")
    mix(out, mul(scrape, swell(len(scrape), 0.5)), 0.03, 0.35)
    mix(out, _click(rng, 2500, 0.02, 800, 1.0), 0.2)
    mix(out, _knock(rng, 190, 0.03, (700, 1600)), 0.2, 0.45)
    return out


def se13_nothing(rng):
    return _thud(rng, 85, 0.06, 0.25)


def se14_latch(rng):
    out = silence(0.28)
    mix(out, _click(rng, 2600, 0.006, 1000, 0.4), 0.0)
    mix(out, _click(rng, 2200, 0.018, 950, 1.0), 0.06)
    mix(out, ring(3500, 0.2, 0.05, 0.18, 0.001), 0.062)
    return out


def se15_step(rng):
    out = ring(120, 0.2, 0.045, 0.8, 0.003, end=70)
    n = lowpass(lowpass(noise(0.2, rng), 300), 300)
    mix(out, mul(n, perc(len(n), 0.004, 0.04)), gain=2.5)
    return out


def se16_nothing(rng):
    out = silence(0.32)
    mix(out, _thud(rng, 125, 0.05, 0.22), 0.0)
    mix(out, _thud(rng, 135, 0.035, 0.18), 0.11, 0.35)
    return out


def se17_panel(rng):
    out = silence(0.85)
    mix(out, _slide(rng, 0.7, 400, 900, 0.9, 0.3, 0.5), 0.0)
    mix(out, _thud(rng, 120, 0.05, 0.15), 0.68, 0.3)
    return out


def se18_switch(rng):
    out = silence(0.1)
    mix(out, _click(rng, 3800, 0.005, 1800, 0.6), 0.0)
    mix(out, _click(rng, 3000, 0.009, 1300, 1.0), 0.012)
    return out


def se19_pour(rng):
    out = silence(0.9)
    n = ns(0.9)
    hiss = svf(noise(0.9, rng), 2400, 0.8, "bp")
    mix(out, mul(hiss, swell(n, 0.3, 1.0, 1.3)), gain=0.35)
    t = 0.02
    while t < 0.78:
        f0 = rng.uniform(500, 1600)
        d = rng.uniform(0.02, 0.05)
        b = ring(f0, d, d * 0.35, rng.uniform(0.2, 0.5), 0.001, end=f0 * 1.7)
        level = math.sin(math.pi * min(1.0, t / 0.8)) ** 0.5
        mix(out, b, t, level)
        t += rng.uniform(0.008, 0.035)
    return out


def se20_clink(rng):
    modes = [(1.0, 1.0, 0.22), (1.63, 0.6, 0.16), (2.18, 0.45, 0.12), (2.91, 0.3, 0.08)]
    out = partials(2350, 0.5, modes, 0.0008)
    mix(out, partials(2350 * 1.012, 0.5, modes, 0.0008), 0.09, 0.35)
    return out


def se21_unlock(rng):
    """Bolt drawn back: a small click, then a heavy clack that rings in the
    room."""
    out = silence(0.7)
    mix(out, _click(rng, 1900, 0.02, 700, 0.6), 0.0)
    burst = mul(noise(0.06, rng), perc(ns(0.06), 0.0005, 0.012))
    body = resonate(burst, [(1200, 3, 0.8), (330, 6, 1.2), (760, 8, 0.9), (2650, 10, 0.4)])
    mix(out, body, 0.09, 1.4)
    mix(out, ring(170, 0.35, 0.08, 0.9, 0.001, end=115), 0.09)
    mix(out, partials(1100, 0.35, [(1.0, 0.4, 0.07), (2.47, 0.25, 0.05)]), 0.09)
    mix(out, _knock(rng, 140, 0.05, (380, 900)), 0.17, 0.7)
    return _with_tail(out, 0.45, room=0.9, damp=0.25, wet=1.3)


def se22_lid(rng):
    out = silence(0.55)
    creak = _creak(rng, 0.3, 70, 110, [(900, 12, 0.8), (2100, 16, 0.4)])
    mix(out, creak, 0.0, 4.0)
    mix(out, _knock(rng, 210, 0.05, (350, 800)), 0.3, 0.6)
    return out


def tap23(rng):
    """Wood-block tap."""
    out = _tap(700, 0.1, 0.9, 0.02, 0.0)
    mix(out, ring(1750, 0.1, 0.01, 0.3, 0.001))
    return out


def tap24(rng):
    """Soft bubble pop that rises."""
    return _tap(500, 0.1, 1.9, 0.03, 0.0)


def se25_rustle(rng):
    dur = 0.5
    n = ns(dur)
    grains = crackle(dur, rng, 900, lambda p: math.sin(math.pi * p))
    out = svf(grains, 3500, 0.9, "bp")
    bed = svf(noise(dur, rng), 2500, 0.7, "bp")
    mix(out, mul(bed, swell(n, 0.45)), gain=0.3)
    return out


def se26_heavy_door(rng):
    dur = 1.2
    n = ns(dur)
    out = _creak(rng, dur, 30, 48, [(260, 8, 1.0), (610, 10, 0.5), (1300, 12, 0.2)],
                 0.3, swell(n, 0.45, 1.5, 1.5))
    rumble = lowpass(lowpass(noise(dur, rng), 180), 180)
    mix(out, mul(rumble, swell(n, 0.5, 2.0, 1.5)), gain=0.8)
    mix(out, mul(osc(55, dur), swell(n, 0.5, 2.0, 1.5)), gain=0.35)
    return reverb(out, room=0.8, wet=0.3)


def se27_glass(rng):
    modes = [(1.0, 1.0, 0.14), (1.47, 0.5, 0.1), (2.09, 0.4, 0.07), (2.56, 0.2, 0.05)]
    out = partials(3150, 0.4, modes, 0.0005)
    mix(out, partials(3150, 0.3, modes, 0.0005), 0.13, 0.4)
    return out


def se28_sparkle(rng):
    out = silence(1.15)
    scale_up = (84, 86, 88, 91, 93, 96, 98, 100, 103, 105)
    for i, m in enumerate(scale_up):
        at = 0.055 * i + rng.uniform(0.0, 0.012)
        mix(out, partials(midi(m), 0.6, SOFT_BELL, 0.002), at, 0.3 + 0.03 * i)
    shimmer = svf(noise(1.15, rng), lambda p: 4000 + 5000 * p, 1.5, "bp")
    mix(out, mul(shimmer, swell(len(shimmer), 0.5)), gain=0.12)
    return reverb(out, room=0.8, wet=0.35)


def se29_paper(rng):
    out = silence(0.6)
    for at, dur in ((0.0, 0.22), (0.28, 0.3)):
        g = crackle(dur, rng, 1400, lambda p: math.sin(math.pi * p) ** 0.7)
        mix(out, svf(g, 4200, 0.8, "bp"), at, 1.0)
        sw = svf(noise(dur, rng), 1800, 0.8, "bp")
        mix(out, mul(sw, swell(len(sw), 0.5)), at, 0.25)
    return out


def tap30(rng):
    """Double tap."""
    out = silence(0.13)
    mix(out, _tap(1100, 0.06, 0.6, 0.012, 0.08, rng))
    mix(out, _tap(1300, 0.06, 0.6, 0.012, 0.08, rng), 0.06, 0.8)
    return out


def se31_surprise(rng):
    out = silence(0.95)
    n = ns(0.8)
    env = adsr(n, 0.02, 0.15, 0.5, 0.5)
    for m in (72, 76, 79, 83):
        f = midi(m)
        tone = osc(lambda t, f=f: f * (0.94 + 0.06 * min(1.0, t / 0.05)), 0.8, "saw",
                   vib=(6.0, 0.004))
        mix(out, mul(lowpass(tone, 3000), env), 0.0, 0.3)
    mix(out, partials(midi(96), 0.7, BELL, 0.002), 0.03, 0.35)
    return reverb(out, wet=0.3)


def se32_low_hit(rng):
    out = silence(1.2)
    mix(out, ring(90, 1.1, 0.35, 1.0, 0.002, end=42))
    n = lowpass(lowpass(noise(0.4, rng), 500), 500)
    mix(out, mul(n, perc(len(n), 0.001, 0.08)), gain=2.5)
    env = adsr(ns(1.1), 0.01, 0.3, 0.4, 0.6)
    for m in (38, 41, 45, 50):
        mix(out, mul(lowpass(osc(midi(m), 1.1, "saw"), 700), env), 0.0, 0.22)
    return reverb(out, room=0.86, damp=0.4, wet=0.35)


def se33_whoosh(rng):
    dur = 0.3
    n = ns(dur)
    band = svf(noise(dur, rng), lambda p: 350 * (7.0 ** math.sin(math.pi * p)), 1.1, "bp")
    return mul(band, swell(n, 0.45, 1.5, 1.8))


def tap34(rng):
    """Low soft tap."""
    return _tap(520, 0.1, 0.6, 0.022, 0.1, rng, 1500)


def tap35(rng):
    """Glassy tick."""
    return _tap(2000, 0.08, 0.85, 0.01, 0.08, rng, 5000)


def se36_bell(rng):
    out = partials(midi(81), 1.2, [(1.0, 1.0, 0.5), (2.0, 0.4, 0.32), (2.76, 0.3, 0.2),
                                   (4.07, 0.12, 0.12), (5.4, 0.08, 0.08)], 0.002)
    mix(out, partials(midi(81) * 1.003, 1.2, [(1.0, 0.4, 0.45)], 0.002))
    return out


EFFECTS = {
    0: se00_saved, 1: se01_pickup, 2: se02_start, 3: se03_dial, 4: se04_success,
    5: se05_wrong, 6: tap06, 7: se07_rattle, 8: se08_clunk, 9: se09_drawer,
    10: se10_creak, 11: tap11, 12: se12_key, 13: se13_nothing, 14: se14_latch,
    15: se15_step, 16: se16_nothing, 17: se17_panel, 18: se18_switch, 19: se19_pour,
    20: se20_clink, 21: se21_unlock, 22: se22_lid, 23: tap23, 24: tap24,
    25: se25_rustle, 26: se26_heavy_door, 27: se27_glass, 28: se28_sparkle,
    29: se29_paper, 30: tap30, 31: se31_surprise, 32: se32_low_hit,
    33: se33_whoosh, 34: tap34, 35: tap35, 36: se36_bell,
}

# Loudest 400 ms window each kind is brought to, LUFS: rewards and jingles stand a little
# above the clicks, latches and mechanisms of the room.
KIND_TARGET = {"click": -18.0, "reward": -16.0}
REWARDS = {0, 1, 2, 4, 28, 31, 36}


def kind_of(number):
    return "reward" if number in REWARDS else "click"
