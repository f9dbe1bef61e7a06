"""Small signal-building kit for the game's sounds: oscillators, envelopes,
noise, filters, a plate-ish reverb and helpers for mixing and looping (finish.py does the
finishing).
Signals are plain lists of floats at SR samples per second, nominally -1..1."""

import math

SR = 22050
TAU = 2.0 * math.pi


def set_rate(rate):
    """The sample rate the next sound is made at (every helper reads it when called)."""
    global SR
    SR = rate


def ns(sec):
    """Seconds to a whole number of samples."""
    return int(round(sec * SR))


def silence(sec):
    return [0.0] * ns(sec)


def midi(m):
    return 440.0 * 2.0 ** ((m - 69) / 12.0)


def mix(dst, src, at=0.0, gain=1.0, wrap=False):
    """Adds src into dst starting at `at` seconds. With wrap the part that runs
    past the end comes back in at the start, which keeps loops seamless; without, a part
    past the end that is still sounding (over 1% of the peak) is an error, since cutting it
    would click."""
    i0 = ns(at)
    n = len(dst)
    if wrap:
        for k, v in enumerate(src):
            dst[(i0 + k) % n] += v * gain
    else:
        keep = min(len(src), n - i0)
        if keep < len(src) and _peak(src[keep:]) > 0.01 * _peak(src):
            raise ValueError("a sound runs %.3f s past the end of what it is mixed into, while "
                             "still ringing: make that longer" % ((len(src) - keep) / SR))
        for k in range(keep):
            dst[i0 + k] += src[k] * gain
    return dst


def _peak(x):
    return max((abs(v) for v in x), default=0.0)


def scale(x, g):
    return [v * g for v in x]


def mul(x, e):
    return [a * b for a, b in zip(x, e)]


def pad_to(x, sec):
    n = ns(sec)
    return x[:n] + [0.0] * max(0, n - len(x))


# ---------------------------------------------------------------- envelopes

def fade(x, fin=0.002, fout=0.01):
    """Raised-cosine fade in and out, so a clip starts and ends at zero."""
    x = list(x)
    a, r = ns(fin), max(1, ns(fout))
    n = len(x)
    for i in range(min(a, n)):
        x[i] *= 0.5 - 0.5 * math.cos(math.pi * i / a)
    for i in range(min(r, n)):
        x[n - 1 - i] *= 0.5 - 0.5 * math.cos(math.pi * i / r)
    return x


def perc(n, attack=0.003, tau=0.1):
    """Short attack ramp then exponential decay with time constant tau."""
    a = max(1, ns(attack))
    k = math.exp(-1.0 / (tau * SR))
    out, g = [0.0] * n, 1.0
    for i in range(n):
        if i < a:
            out[i] = math.sin(0.5 * math.pi * i / a) ** 2
        else:
            g *= k
            out[i] = g
    return out


def adsr(n, a, d, s, r):
    """Attack, decay to sustain level s, hold, release over the last r seconds."""
    na, nd, nr = max(1, ns(a)), max(1, ns(d)), max(1, ns(r))
    out = [0.0] * n
    for i in range(n):
        if i < na:
            v = 0.5 - 0.5 * math.cos(math.pi * i / na)
        elif i < na + nd:
            v = 1.0 - (1.0 - s) * (i - na) / nd
        else:
            v = s
        left = n - 1 - i
        if left < nr:
            v *= 0.5 - 0.5 * math.cos(math.pi * left / nr)
        out[i] = v
    return out


def swell(n, peak=0.5, rise=2.0, fall=2.0):
    """Smooth hump: rises to 1 at fraction `peak` of the clip, then falls."""
    out = [0.0] * n
    for i in range(n):
        t = i / max(1, n - 1)
        if t < peak:
            v = (t / peak) ** rise
        else:
            v = ((1.0 - t) / (1.0 - peak)) ** fall
        out[i] = math.sin(0.5 * math.pi * v) ** 2
    return out


# --------------------------------------------------------------- oscillators

def _freq_fn(freq, end, dur):
    if callable(freq):
        return freq
    if end is None or end == freq:
        return lambda t: freq
    ratio = end / freq
    return lambda t: freq * ratio ** min(1.0, t / dur)


def osc(freq, dur, shape="sine", end=None, vib=(0.0, 0.0), phase=0.0):
    """One oscillator. freq may be a number, a function of time, or glide
    exponentially to `end`. vib = (rate Hz, depth as a frequency ratio)."""
    n = ns(dur)
    f_of = _freq_fn(freq, end, dur)
    vr, vd = vib
    out = [0.0] * n
    ph = phase
    norm_sq = math.tanh(3.0)
    for i in range(n):
        t = i / SR
        f = f_of(t)
        if vd:
            f *= 1.0 + vd * math.sin(TAU * vr * t)
        ph += f / SR
        p = ph - math.floor(ph)
        if shape == "sine":
            v = math.sin(TAU * p)
        elif shape == "tri":
            v = 4.0 * abs(p - 0.5) - 1.0
        elif shape == "square":  # soft, rounded square
            v = math.tanh(3.0 * math.sin(TAU * p)) / norm_sq
        elif shape == "saw":  # band-limited by summing a few harmonics
            v, k = 0.0, 1
            while k <= 10 and k * f < SR * 0.45:
                v += math.sin(TAU * p * k) / k
                k += 1
            v *= 0.6
        else:
            raise ValueError(shape)
        out[i] = v
    return out


def ring(freq, dur, tau, amp=1.0, attack=0.001, end=None):
    """A decaying sine: one resonant mode of something struck. It is faded
    to zero over its last few milliseconds so a cut-off tail never clicks."""
    env = perc(ns(dur), attack, tau)
    return fade(scale(mul(osc(freq, dur, end=end), env), amp), 0.0, min(0.012, dur / 4))


def partials(freq, dur, modes, attack=0.002):
    """Sum of decaying modes: modes is [(ratio, amp, tau), ...]."""
    out = [0.0] * ns(dur)
    for ratio, amp, tau in modes:
        f = freq * ratio
        if f < SR * 0.45:
            mix(out, ring(f, dur, tau, amp, attack))
    return out


def pluck(freq, dur, tau=0.8, bright=0.5, attack=0.003):
    """Plucked string by additive synthesis: upper harmonics start weaker
    and die faster than the fundamental. Tuning is exact."""
    out = [0.0] * ns(dur)
    k = 1
    while k <= 12 and k * freq < SR * 0.42:
        amp = (1.0 / k ** 1.2) * math.exp(-(k - 1) * (1.2 - bright))
        t_k = tau / (1.0 + 0.7 * (k - 1))
        stretch = 1.0 + 0.0004 * k * k
        mix(out, ring(freq * k * stretch, dur, t_k, amp, attack))
        k += 1
    return out


def table(harmonics, size=2048):
    """One cycle of a waveform from harmonic amplitudes [a1, a2, ...]."""
    t = [0.0] * (size + 1)
    for i in range(size):
        p = TAU * i / size
        t[i] = sum(a * math.sin(p * (k + 1)) for k, a in enumerate(harmonics))
    t[size] = t[0]
    return t


def wt_osc(tab, freq, n, phase=0.0, vib=(0.0, 0.0)):
    """Plays a wavetable (from table()) at freq for n samples."""
    size = len(tab) - 1
    out = [0.0] * n
    ph = phase * size
    vr, vd = vib
    step0 = freq * size / SR
    for i in range(n):
        step = step0 * (1.0 + vd * math.sin(TAU * vr * i / SR)) if vd else step0
        j = int(ph)
        fr = ph - j
        out[i] = tab[j] + (tab[j + 1] - tab[j]) * fr
        ph += step
        if ph >= size:
            ph -= size
    return out


def noise(dur, rng):
    return [rng.uniform(-1.0, 1.0) for _ in range(ns(dur))]


def crackle(dur, rng, density, amp_fn=None):
    """Sparse random impulses (density per second), for rustles and paper."""
    n = ns(dur)
    out = [0.0] * n
    p = density / SR
    for i in range(n):
        if rng.random() < p:
            a = amp_fn(i / n) if amp_fn else 1.0
            out[i] = a * rng.uniform(0.3, 1.0) * (1 if rng.random() < 0.5 else -1)
    return out


# ------------------------------------------------------------------- filters

def lowpass(x, fc):
    a = 1.0 - math.exp(-TAU * fc / SR)
    y, out = 0.0, [0.0] * len(x)
    for i, v in enumerate(x):
        y += a * (v - y)
        out[i] = y
    return out


def highpass(x, fc):
    return [a - b for a, b in zip(x, lowpass(x, fc))]


def svf(x, fc, q=0.707, mode="bp"):
    """State-variable filter (trapezoidal). fc may be a function of the
    fraction 0..1 through the signal, for sweeps. mode: lp, bp, hp."""
    n = len(x)
    ic1 = ic2 = 0.0
    k = 1.0 / q
    out = [0.0] * n
    fixed = not callable(fc)
    if fixed:
        g = math.tan(math.pi * min(fc, SR * 0.45) / SR)
        a1 = 1.0 / (1.0 + g * (g + k))
        a2, a3 = g * a1, g * g * a1
    for i in range(n):
        if not fixed:
            g = math.tan(math.pi * min(fc(i / n), SR * 0.45) / SR)
            a1 = 1.0 / (1.0 + g * (g + k))
            a2, a3 = g * a1, g * g * a1
        v0 = x[i]
        v3 = v0 - ic2
        v1 = a1 * ic1 + a2 * v3
        v2 = ic2 + a2 * ic1 + a3 * v3
        ic1 = 2.0 * v1 - ic1
        ic2 = 2.0 * v2 - ic2
        if mode == "bp":
            out[i] = v1 * k  # unity gain at the centre
        elif mode == "lp":
            out[i] = v2
        else:
            out[i] = v0 - k * v1 - v2
    return out


def resonate(x, modes):
    """Runs an excitation through parallel band-pass resonators:
    modes = [(freq, q, gain), ...]."""
    out = [0.0] * len(x)
    for f, q, g in modes:
        mix(out, svf(x, f, q, "bp"), gain=g)
    return out


def dc_block(x, r=0.995):
    out, x1, y1 = [0.0] * len(x), 0.0, 0.0
    for i, v in enumerate(x):
        y1 = v - x1 + r * y1
        x1 = v
        out[i] = y1
    return out


def reverb(x, room=0.78, damp=0.35, wet=0.3, dry=1.0):
    """Mono comb/all-pass reverb. Output has the same length as x; give the
    input room for a tail (pad it) when one is wanted."""
    combs = [int(d * SR / 44100) for d in (1116, 1277, 1356, 1491, 1557, 1617)]
    aps = [int(d * SR / 44100) for d in (556, 441, 341)]
    n = len(x)
    acc = [0.0] * n
    for d in combs:
        buf, idx, store = [0.0] * d, 0, 0.0
        for i in range(n):
            o = buf[idx]
            store = o * (1.0 - damp) + store * damp
            buf[idx] = x[i] * 0.06 + store * room
            acc[i] += o
            idx += 1
            if idx == d:
                idx = 0
    for d in aps:
        buf, idx = [0.0] * d, 0
        for i in range(n):
            b = buf[idx]
            v = acc[i]
            buf[idx] = v + b * 0.5
            acc[i] = b - v
            idx += 1
            if idx == d:
                idx = 0
    return [dry * a + wet * b for a, b in zip(x, acc)]


def looped(fn, x):
    """Applies a stateful process to a loop as if it had been playing for a
    while: runs it over two copies and keeps the second, so the end leads
    straight back into the start."""
    n = len(x)
    return fn(x + x)[n:]
