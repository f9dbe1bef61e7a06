"""Recipes for the game's sound effects, se00..se36. Each takes a seeded
random generator and returns a signal; synth.py finishes and writes it."""

import math

import dsp
from dsp import (adsr, crackle, highpass, lowpass, midi, mix, mul,
                 noise, ns, osc, partials, perc, pluck, resonate, reverb, ring,
                 scale, silence, svf, swell)

BELL = [(1.0, 1.0, 0.45), (2.0, 0.35, 0.25), (2.76, 0.25, 0.18), (5.4, 0.1, 0.08)]
SOFT_BELL = [(1.0, 1.0, 0.35), (2.0, 0.2, 0.18), (3.0, 0.06, 0.1)]


def _with_tail(x, tail, **rv):
    """Reverb with `tail` seconds of room after the sound to ring in."""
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
    dur = max(0.06, 9 * tau)
    out = silence(dur)
    snap = highpass(noise(0.006, rng), 2000)
    mix(out, mul(snap, perc(len(snap), 0.0003, 0.0015)), gain=0.6 * amp)
    mix(out, ring(freq, dur, tau, 0.5 * amp, 0.0003))
    mix(out, ring(body, dur, tau * 0.8, 0.35 * amp, 0.0005))
    return out


def _knock(rng, freq=220, tau=0.04, wood=(520, 1100)):
    """A knock on wood: a low body thump plus hollow resonances."""
    dur = max(0.15, 9 * tau)
    out = ring(freq, dur, tau, 0.8, 0.001, end=freq * 0.85)
    exc = mul(noise(0.02, rng), perc(ns(0.02), 0.0005, 0.004)) + [0.0] * ns(0.1)
    mix(out, resonate(exc, [(wood[0], 9, 0.9), (wood[1], 12, 0.5)]))
    return out


def _thud(rng, freq=95, tau=0.07, dur=0.25):
    """Something soft and heavy landing: a falling low tone and a puff of dark noise."""
    dur = max(dur, 9 * tau)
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
        i = int(t * dsp.SR)
    return resonate(exc + [0.0] * ns(0.1), modes)


def _slide(rng, dur, f0, f1, q=1.5, grit=0.6, peak=0.5, floor=0.5):
    """Friction noise with a swept band and a rough, grainy level; it starts at `floor` of
    its full level, since a thing that slides is moving from the first moment."""
    n = ns(dur)
    src = noise(dur, rng)
    grain = lowpass([rng.uniform(1.0 - grit, 1.0) for _ in range(n)], 60)
    band = svf(src, lambda p: f0 + (f1 - f0) * p, q, "bp")
    return mul(mul(band, grain), _lift(swell(n, peak, 1.0, 1.5), floor, peak))


def _lift(env, floor, peak=0.5):
    """An envelope that starts at `floor` instead of silence (with a 3 ms ramp to it), and
    keeps its own shape after its peak."""
    n = len(env)
    top = int(peak * n)
    ramp = ns(0.003)
    out = []
    for i, v in enumerate(env):
        if i < top:
            v = floor + (1.0 - floor) * v
        if i < ramp:
            v *= i / ramp
        out.append(v)
    return out


def _small_room(x, wet=0.2):
    """A small, dry room around a sound, so that it rings off instead of stopping dead."""
    return reverb(_pad(x, 0.5), room=0.55, damp=0.5, wet=wet)


def _pad(x, sec):
    """Room after a sound for its ring or its reverb to die away."""
    return x + [0.0] * ns(sec)


def _nope(rng, f0, dur, fall=0.9, amp=1.0):
    """The voice of "no" and "nothing happens": a hollow, reedy tone of odd harmonics with a
    nasal formant, gliding down. No noise and no low thump, so it never sounds like a thing
    being hit or dropped."""
    n = ns(dur)
    f = lambda t: f0 * fall ** min(1.0, t / dur)  # noqa: E731
    tone = [0.0] * n
    for k, a in ((1, 1.0), (3, 0.55), (5, 0.3), (7, 0.16), (9, 0.08)):
        mix(tone, osc(lambda t, k=k: k * f(t), dur), gain=a)
    tone = mix(scale(tone, 0.6), svf(tone, 1300, 3.0, "bp"), gain=0.8)
    env = adsr(n, 0.003, 0.05, 0.7, min(0.05, dur / 3))
    return scale(mul(tone, env), amp)


# ------------------------------------------------------------- the effects
# Each recipe says what it is meant to sound like; synth.py brings it to its kind's loudness
# and lets it ring out. Every one that answers a click starts with its loudest part or close
# to it, and keeps something between 300 Hz and 3 kHz for laptop speakers.

def se00_saved(rng):
    """Saved: two soft chimes rising a fourth, G then C, in a small quiet room; a calm
    'done' that rings for a second."""
    out = silence(1.9)
    mix(out, partials(midi(79), 1.8, SOFT_BELL, 0.004), 0.0, 0.9)
    mix(out, partials(midi(84), 1.7, SOFT_BELL, 0.004), 0.12, 0.8)
    return reverb(_pad(out, 0.6), wet=0.25)


def se01_pickup(rng):
    """An item taken: a quick bright two-note blip up a fifth and a bit, with a glassy
    octave on top; cheerful and short."""
    out = silence(0.6)
    for at, m, g in ((0.0, 81, 0.55), (0.055, 88, 0.45)):
        tone = mul(osc(midi(m), 0.5, "square"), perc(ns(0.5), 0.002, 0.06))
        mix(out, lowpass(tone, 5000), at, g)
        mix(out, ring(midi(m + 12), 0.5, 0.06, 0.3, 0.002), at)
    return reverb(out, wet=0.15)


def se02_start(rng):
    """A game starts: a warm harp run up C major (six notes, 75 ms apart), the first
    plucked firmly, ringing on in the room."""
    out = silence(2.8)
    for i, m in enumerate((60, 64, 67, 72, 76, 79)):
        g = 0.55 if i else 0.9
        mix(out, pluck(midi(m), 2.4, 0.42, 0.55), 0.075 * i, g * 0.8)
        mix(out, ring(midi(m), 2.4, 0.35, 0.2, 0.004), 0.075 * i, g)
    return reverb(_pad(out, 0.6), wet=0.3)


def se03_dial(rng):
    """A lock's dial turned one step: a crisp brass tick, a short bright ring of the dial
    and the faint knock of its wheel."""
    out = silence(0.5)
    mix(out, _click(rng, 3100, 0.04, 1250, 0.9))
    mix(out, partials(1870, 0.5, [(1.0, 0.45, 0.06), (2.32, 0.25, 0.04)], 0.0005))
    return out


def se04_success(rng):
    """Opened, or it worked: a small bell run C E G straight into a held high C and E with
    a harp under them; bright, rising and settled."""
    out = silence(2.8)
    for i, m in enumerate((72, 76, 79)):
        mix(out, partials(midi(m), 0.6, BELL, 0.003), 0.07 * i, 0.65 if i == 0 else 0.5)
    for m in (84, 88):
        mix(out, partials(midi(m), 2.55, BELL, 0.003), 0.22, 0.3)
        mix(out, pluck(midi(m - 12), 2.55, 0.45, 0.4), 0.22, 0.25)
    return reverb(_pad(out, 0.5), wet=0.28)


def se05_wrong(rng):
    """Wrong: the "no" voice twice, firm, the second a tritone under the first (uh-uh);
    reedy and hollow, clearly a signal and not a thing in the room."""
    out = silence(0.4)
    mix(out, _nope(rng, midi(67), 0.13, 0.97), 0.0)
    mix(out, _nope(rng, midi(61), 0.2, 0.94), 0.16)
    return _small_room(out, 0.25)


def tap06(rng):
    """A soft round tap with a breath of contact."""
    return _tap(900, 0.5, 0.6, 0.05, 0.12, rng)


def se07_rattle(rng):
    """A door or hatch shaken: five quick hollow wooden knocks, uneven, dying away."""
    out = silence(0.65)
    at = 0.0
    for i in range(5):
        amp = (1.0, 0.7, 0.85, 0.55, 0.4)[i]
        mix(out, _knock(rng, 200 + rng.uniform(-25, 25), 0.03,
                        (480 + rng.uniform(-60, 60), 1150)), at, amp)
        at += 0.055 + rng.uniform(0.0, 0.03)
    return out


def se08_clunk(rng):
    """Something heavy set in place: a dull thump with the knock of wood on top."""
    out = _thud(rng, 110, 0.06, 0.45)
    mix(out, _knock(rng, 180, 0.05, (620, 1400)), 0.0, 0.9)
    return out


def se09_drawer(rng):
    """A wooden drawer pulled: the catch lets go with a small tock, a dry slide, then it
    stops against its runner."""
    out = silence(0.8)
    mix(out, _knock(rng, 240, 0.02, (700, 1500)), 0.0, 0.7)
    mix(out, _slide(rng, 0.45, 700, 1300, 1.2, 0.7, 0.3), 0.01, 0.9)
    mix(out, _knock(rng, 160, 0.035, (420, 950)), 0.44, 0.5)
    return out


def se10_creak(rng):
    """A door opened: the latch clicks, then a short creaky swing of old wood."""
    out = silence(0.8)
    mix(out, _click(rng, 2200, 0.015, 900, 0.7))
    env = _lift(swell(ns(0.6), 0.35, 1.0, 2.5), 0.6, 0.35)
    creak = _creak(rng, 0.6, 55, 95, [(620, 10, 1.0), (1450, 14, 0.6), (2600, 18, 0.3)], env=env)
    mix(out, creak, 0.005, 4.0)
    return out


def tap11(rng):
    """A light high tick."""
    return _tap(1400, 0.4, 0.7, 0.035, 0.1, rng, 4000)


def se12_key(rng):
    """A key in a lock: it goes in with a click and a short scrape, then turns with a firm
    clack that knocks the wood of the door."""
    out = silence(0.6)
    mix(out, _click(rng, 3300, 0.02, 1500, 0.7), 0.0)
    scrape = svf(noise(0.16, rng), 3600, 2.0, "bp")
    mix(out, mul(scrape, swell(len(scrape), 0.5)), 0.03, 0.35)
    mix(out, _click(rng, 2500, 0.03, 800, 1.0), 0.2)
    mix(out, _knock(rng, 190, 0.03, (700, 1600)), 0.2, 0.45)
    return out


def se13_nothing(rng):
    """Nothing happens: the "no" voice once, soft, sagging a tone; a shrug."""
    out = silence(0.25)
    mix(out, _nope(rng, midi(64), 0.22, 0.89, 0.8))
    return _small_room(out, 0.25)


def se14_latch(rng):
    """A latch: a light click, then the catch snaps home with a short metal ring."""
    out = silence(0.75)
    mix(out, _click(rng, 2600, 0.012, 1000, 0.7), 0.0)
    mix(out, _click(rng, 2200, 0.03, 950, 1.0), 0.06)
    mix(out, ring(3500, 0.65, 0.07, 0.18, 0.001), 0.062)
    return out


def se15_step(rng):
    """A step onto old boards: a soft heel thump and the board's own hollow knock."""
    out = ring(120, 0.35, 0.045, 0.6, 0.003, end=70)
    n = lowpass(lowpass(noise(0.3, rng), 300), 300)
    mix(out, mul(n, perc(len(n), 0.004, 0.04)), gain=1.8)
    mix(out, _knock(rng, 260, 0.04, (520, 1180)), 0.0, 1.0)
    return out


def se16_nothing(rng):
    """Nothing happens (a refused use): the "no" voice twice, short and soft, the second
    a little lower; a polite 'hm-hm'."""
    out = silence(0.3)
    mix(out, _nope(rng, midi(66), 0.09, 0.95, 0.8), 0.0)
    mix(out, _nope(rng, midi(63), 0.16, 0.92, 0.75), 0.12)
    return _small_room(out, 0.25)


def se17_panel(rng):
    """A panel slid aside: it jolts free with a knock, slides with a rough grain, and
    bumps to a stop."""
    out = silence(1.1)
    mix(out, _knock(rng, 230, 0.03, (560, 1250)), 0.0, 0.8)
    mix(out, _slide(rng, 0.7, 400, 900, 0.9, 0.3, 0.4, 0.55), 0.005)
    mix(out, _thud(rng, 120, 0.05, 0.25), 0.68, 0.3)
    mix(out, _knock(rng, 200, 0.03, (500, 1100)), 0.68, 0.4)
    return out


def se18_switch(rng):
    """A switch or a crank flicked: two quick snaps, the second firmer with a short ring."""
    out = silence(0.3)
    mix(out, _click(rng, 3800, 0.012, 1800, 0.6), 0.0)
    mix(out, _click(rng, 3000, 0.03, 1300, 1.0), 0.012)
    return out


def se19_pour(rng):
    """Pouring: a splash as it starts, then bright bubbling and a hiss that thin out."""
    out = silence(1.1)
    n = ns(0.9)
    hiss = svf(noise(0.9, rng), 2400, 0.8, "bp")
    mix(out, mul(hiss, _lift(swell(n, 0.3, 1.0, 1.3), 0.6, 0.3)), gain=0.35)
    splash = svf(noise(0.08, rng), 1800, 1.0, "bp")
    mix(out, mul(splash, perc(len(splash), 0.001, 0.02)), gain=0.9)
    t = 0.0
    while t < 0.78:
        f0 = rng.uniform(500, 1600)
        d = rng.uniform(0.02, 0.05)
        b = ring(f0, d, d * 0.35, rng.uniform(0.2, 0.5), 0.001, end=f0 * 1.7)
        level = 0.5 + 0.5 * math.sin(math.pi * min(1.0, t / 0.8)) ** 0.5
        mix(out, b, t, level)
        t += rng.uniform(0.008, 0.035)
    return out


def se20_clink(rng):
    """Two glasses touched together: a clear high clink whose two glasses, a hair apart in
    pitch, shimmer slowly as they ring, and a lighter second touch."""
    modes = [(1.0, 1.0, 0.36), (1.63, 0.5, 0.25), (2.18, 0.35, 0.17), (2.91, 0.22, 0.1)]
    out = silence(2.8)
    mix(out, partials(2350, 2.7, modes, 0.0008), 0.0, 0.6)
    mix(out, partials(2350 * 1.0021, 2.7, modes, 0.0008), 0.0, 0.45)  # 5 Hz shimmer
    mix(out, partials(2350, 2.6, modes, 0.0008), 0.09, 0.25)
    return out


def se21_unlock(rng):
    """A bolt drawn back (both endings): a firm click, then a heavy clack with a low
    knock that rings on in the room."""
    out = silence(0.9)
    mix(out, _click(rng, 1900, 0.03, 700, 1.4), 0.0)
    burst = mul(noise(0.06, rng), perc(ns(0.06), 0.0005, 0.012))
    body = resonate(burst, [(1200, 3, 0.8), (330, 6, 1.2), (760, 8, 0.9), (2650, 10, 0.4)])
    mix(out, body, 0.09, 1.4)
    mix(out, ring(170, 0.5, 0.08, 0.9, 0.001, end=115), 0.09)
    mix(out, partials(1100, 0.5, [(1.0, 0.4, 0.07), (2.47, 0.25, 0.05)]), 0.09)
    mix(out, _knock(rng, 140, 0.05, (380, 900)), 0.17, 0.7)
    return _with_tail(out, 1.8, room=0.9, damp=0.25, wet=1.3)


def se22_lid(rng):
    """A lid or a lever heaved open: a catch lets go, the hinge creaks plainly as it swings,
    and it knocks against its stop."""
    out = silence(0.75)
    mix(out, _click(rng, 1800, 0.02, 800, 0.7))
    env = _lift(swell(ns(0.32), 0.3, 1.0, 1.0), 0.7, 0.3)
    creak = _creak(rng, 0.32, 70, 110, [(900, 12, 0.8), (2100, 16, 0.4), (520, 9, 0.5)], env=env)
    mix(out, creak, 0.004, 10.0)
    mix(out, _knock(rng, 210, 0.05, (350, 800)), 0.32, 0.35)
    return out


def tap23(rng):
    """A wood-block tap."""
    out = _tap(700, 0.5, 0.9, 0.05, 0.0)
    mix(out, ring(1750, 0.2, 0.025, 0.3, 0.001))
    return out


def tap24(rng):
    """A soft bubble pop that rises."""
    return _tap(500, 0.6, 1.9, 0.06, 0.0)


def se25_rustle(rng):
    """Searching through cloth or straw: a dry rustle that is busy from the first moment
    and thins out."""
    dur = 0.55
    n = ns(dur)
    grains = crackle(dur, rng, 900, lambda p: 0.6 + 0.4 * math.sin(math.pi * p) if p < 0.5
                     else math.sin(math.pi * p) ** 3)
    out = svf(grains, 3500, 0.9, "bp")
    bed = svf(noise(dur, rng), 2500, 0.7, "bp")
    mix(out, mul(bed, _lift(swell(n, 0.45), 0.5, 0.45)), gain=0.3)
    settle = [1.0 if i < 0.6 * n else ((n - i) / (0.4 * n)) ** 4 for i in range(n)]
    return _small_room(mul(out, settle))


def se26_heavy_door(rng):
    """A heavy iron-bound door: a clank of the latch, a long groaning creak with the iron
    straps singing in it, and a low rumble in the room."""
    dur = 1.3
    n = ns(dur)
    out = silence(dur)
    clank = partials(420, 0.5, [(1.0, 0.6, 0.08), (2.7, 0.5, 0.05), (5.1, 0.3, 0.03)], 0.0005)
    mix(out, clank, 0.0, 0.9)
    mix(out, _knock(rng, 160, 0.05, (520, 1200)), 0.0, 1.0)
    env = _lift(swell(n, 0.45, 1.5, 1.5), 0.55, 0.45)
    creak = _creak(rng, dur, 30, 48, [(260, 8, 0.5), (610, 10, 1.0), (1300, 12, 0.7),
                                      (2100, 14, 0.35)], 0.3, env)
    mix(out, creak, 0.0, 1.0)
    rumble = lowpass(lowpass(noise(dur, rng), 180), 180)
    mix(out, mul(rumble, swell(n, 0.5, 2.0, 1.5)), gain=0.5)
    mix(out, mul(osc(55, dur), swell(n, 0.5, 2.0, 1.5)), gain=0.15)
    return reverb(_pad(out, 0.8), room=0.8, wet=0.3)


def se27_glass(rng):
    """A glass cabinet: a fingernail's tick on a pane and its light ring, then a softer
    second."""
    modes = [(1.0, 1.0, 0.14), (1.47, 0.5, 0.1), (2.09, 0.4, 0.07), (2.56, 0.2, 0.05)]
    out = partials(3150, 1.0, modes, 0.0005)
    mix(out, partials(3150, 0.85, modes, 0.0005), 0.13, 0.4)
    for at, g in ((0.0, 0.5), (0.13, 0.25)):  # the fingernail on the pane
        tick = highpass(noise(0.004, rng), 6000)
        mix(out, mul(tick, perc(len(tick), 0.0002, 0.0008)), at, g)
    return out


def se28_sparkle(rng):
    """Something magical: a fast run of little bells up a pentatonic scale over a bright
    rising shimmer, the first bell the strongest, ringing on."""
    out = silence(1.9)
    scale_up = (84, 86, 88, 91, 93, 96, 98, 100, 103, 105)
    for i, m in enumerate(scale_up):
        at = 0.055 * i + rng.uniform(0.0, 0.012)
        mix(out, partials(midi(m), 1.2, SOFT_BELL, 0.002), at, 0.5 if i == 0 else 0.22 + 0.01 * i)
    shimmer = svf(noise(1.15, rng), lambda p: 4000 + 5000 * p, 1.5, "bp")
    mix(out, mul(shimmer, swell(len(shimmer), 0.5)), gain=0.1)
    return reverb(_pad(out, 0.5), room=0.8, wet=0.35)


def se29_paper(rng):
    """A sheet of paper unfolded: two crisp crackling handfuls."""
    out = silence(0.75)
    for at, dur in ((0.0, 0.22), (0.28, 0.3)):
        g = crackle(dur, rng, 1400, lambda p: math.sin(math.pi * max(p, 0.2)) ** (0.7 if p < 0.5 else 5))
        mix(out, svf(g, 4200, 0.8, "bp"), at, 1.0)
        sw = svf(noise(dur, rng), 1800, 0.8, "bp")
        mix(out, mul(sw, _lift(swell(len(sw), 0.5), 0.4)), at, 0.25)
    return _small_room(out)


def tap30(rng):
    """A double tap."""
    out = silence(0.35)
    mix(out, _tap(1100, 0.25, 0.6, 0.035, 0.08, rng))
    mix(out, _tap(1300, 0.25, 0.6, 0.035, 0.08, rng), 0.06, 0.8)
    return out


def se31_surprise(rng):
    """A surprise: a bright brassy major-seventh chord swelling from a quick scoop, with a
    bell on top."""
    out = silence(0.95)
    n = ns(0.8)
    env = adsr(n, 0.02, 0.15, 0.5, 0.5)
    for m in (72, 76, 79, 83):
        f = midi(m)
        tone = osc(lambda t, f=f: f * (0.94 + 0.06 * min(1.0, t / 0.05)), 0.8, "saw",
                   vib=(6.0, 0.004))
        mix(out, mul(lowpass(tone, 3000), env), 0.0, 0.3)
    mix(out, partials(midi(96), 0.9, BELL, 0.002), 0.03, 0.35)
    return reverb(_pad(out, 0.5), wet=0.3)


def se32_low_hit(rng):
    """The second ending: a deep dark hit, a dull metal clang in it, and a low minor
    cluster that swells and fades in a big room."""
    out = silence(1.6)
    mix(out, ring(90, 1.4, 0.35, 0.8, 0.002, end=42))
    n = lowpass(lowpass(noise(0.4, rng), 500), 500)
    mix(out, mul(n, perc(len(n), 0.001, 0.08)), gain=2.0)
    mix(out, partials(233, 1.4, [(1.0, 0.5, 0.3), (2.76, 0.35, 0.2), (4.2, 0.25, 0.12),
                                 (6.1, 0.12, 0.08)], 0.001), 0.0, 0.9)
    env = adsr(ns(1.4), 0.01, 0.3, 0.4, 0.7)
    for m in (38, 41, 45, 50):
        mix(out, mul(lowpass(osc(midi(m), 1.4, "saw"), 1500), env), 0.0, 0.22)
    return reverb(_pad(out, 0.8), room=0.86, damp=0.4, wet=0.35)


def se33_whoosh(rng):
    """A window sliding in or out: a soft airy swish that sweeps up and back down."""
    dur = 0.35
    n = ns(dur)
    band = svf(noise(dur, rng), lambda p: 700 * (3.5 ** math.sin(math.pi * p)), 1.1, "bp")
    return _small_room(mul(band, _lift(swell(n, 0.26, 1.5, 3.5), 0.8, 0.26)))


def tap34(rng):
    """A low soft tap."""
    return _tap(520, 0.6, 0.6, 0.06, 0.1, rng, 1500)


def tap35(rng):
    """A glassy tick."""
    return _tap(2000, 0.25, 0.85, 0.03, 0.08, rng, 5000)


def se36_bell(rng):
    """The desk bell: one clear A, struck, ringing long with a slow shimmer from a second
    mode a hair sharp."""
    out = partials(midi(81), 3.0, [(1.0, 1.0, 0.5), (2.0, 0.4, 0.32), (2.76, 0.3, 0.2),
                                   (4.07, 0.12, 0.12), (5.4, 0.08, 0.08)], 0.002)
    mix(out, partials(midi(81) * 1.003, 3.0, [(1.0, 0.4, 0.45)], 0.002))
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
# Made at 44100 Hz: what they are made of lies above 8 kHz, which 22050 Hz would cut at 11.
BRIGHT = {3, 11, 12, 14, 18, 25, 27, 28, 29, 35}


def kind_of(number):
    return "reward" if number in REWARDS else "click"
