"""Loudness as ears meet it, for the synthesiser and its check (numpy).

  momentary_max  loudest 400 ms window, LUFS (K-weighted, as the broadcast meters read)
  integrated     gated loudness of a whole programme, LUFS (for the music loops)
  loudness_range spread of a programme's 3 s loudness, LU
  true_peak      peak between the samples too, dBTP (4x oversampled)
  envelope_db    RMS of 5 ms windows, dB, one per millisecond
  end_drop       how far under its loudest 5 ms a sound has fallen at its end, dB
  onset_ms       how soon a sound gets within 6 dB of its loudest 5 ms
  small_speaker  a 200 Hz high-pass, 24 dB per octave, about what laptop speakers play

The K-weighting filters are built from their analogue shapes for any sample rate, so a
22050 Hz file and a 48 kHz one read alike."""

import math

import numpy as np

ABS_GATE = -70.0


def _biquad(x, b, a):
    """Direct form I; a[0] is 1. A plain loop: numpy has no recursive filter."""
    b0, b1, b2 = b
    _, a1, a2 = a
    out = [0.0] * len(x)
    x1 = x2 = y1 = y2 = 0.0
    for i, v in enumerate(x.tolist()):
        y = b0 * v + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2
        x2, x1, y2, y1 = x1, v, y1, y
        out[i] = y
    return np.array(out)


def _k_filters(rate):
    # High shelf: the head's boost of the highs.
    f0, gain, q = 1681.974450955533, 3.999843853973347, 0.7071752369554196
    k = math.tan(math.pi * f0 / rate)
    vh = 10.0 ** (gain / 20.0)
    vb = vh ** 0.4996667741545416
    a0 = 1.0 + k / q + k * k
    shelf = ((vh + vb * k / q + k * k) / a0, 2.0 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0), \
        (1.0, 2.0 * (k * k - 1.0) / a0, (1.0 - k / q + k * k) / a0)
    # High-pass: the revised low-frequency B curve.
    f0, q = 38.13547087602444, 0.5003270373238773
    k = math.tan(math.pi * f0 / rate)
    a0 = 1.0 + k / q + k * k
    hp = (1.0, -2.0, 1.0), (1.0, 2.0 * (k * k - 1.0) / a0, (1.0 - k / q + k * k) / a0)
    return shelf, hp


def k_weight(x, rate):
    shelf, hp = _k_filters(rate)
    return _biquad(_biquad(np.asarray(x, float), *shelf), *hp)


def small_speaker(x, rate, fc=200.0):
    """Two Butterworth sections: a fourth-order high-pass at fc."""
    y = np.asarray(x, float)
    for q in (0.5411961, 1.3065630):
        k = math.tan(math.pi * fc / rate)
        a0 = 1.0 + k / q + k * k
        b = (1.0 / a0, -2.0 / a0, 1.0 / a0)
        a = (1.0, 2.0 * (k * k - 1.0) / a0, (1.0 - k / q + k * k) / a0)
        y = _biquad(y, b, a)
    return y


def _lufs(ms):
    return -0.691 + 10.0 * np.log10(np.maximum(ms, 1e-20))


def _window_power(y, rate, sec, step_sec, pad):
    """Mean square of every window of sec seconds, step_sec apart. With pad, the signal is
    taken with silence on both sides, as a meter hears a short sound in a quiet room."""
    w = int(round(sec * rate))
    if pad:
        y = np.concatenate([np.zeros(w), y, np.zeros(w)])
    if len(y) < w:
        return np.array([])
    c = np.concatenate([[0.0], np.cumsum(y * y)])
    step = max(1, int(round(step_sec * rate)))
    starts = np.arange(0, len(y) - w + 1, step)
    return (c[starts + w] - c[starts]) / w


def momentary_max(x, rate, weighted=None):
    y = k_weight(x, rate) if weighted is None else weighted
    return float(_lufs(_window_power(y, rate, 0.4, 0.005, True).max()))


def integrated(x, rate):
    p = _window_power(k_weight(x, rate), rate, 0.4, 0.1, False)
    p = p[_lufs(p) > ABS_GATE]
    if not len(p):
        return -120.0
    rel = _lufs(p.mean()) - 10.0
    return float(_lufs(p[_lufs(p) > rel].mean()))


def loudness_range(x, rate):
    p = _window_power(k_weight(x, rate), rate, 3.0, 0.1, False)
    l = _lufs(p)
    l = l[l > ABS_GATE]
    if not len(l):
        return 0.0
    rel = _lufs(p[_lufs(p) > ABS_GATE].mean()) - 20.0
    l = np.sort(l[l > rel])
    return float(l[int(0.95 * (len(l) - 1))] - l[int(0.10 * (len(l) - 1))])


def _interpolator(taps_half=16, over=4):
    n = np.arange(-taps_half, taps_half)
    phases = []
    for p in range(over):
        t = n + p / over
        h = np.sinc(t) * (0.5 + 0.5 * np.cos(np.pi * t / (taps_half + 1)))
        phases.append(h / h.sum())
    return phases


_PHASES = _interpolator()


def true_peak(x):
    x = np.asarray(x, float)
    top = float(np.abs(x).max()) if len(x) else 0.0
    for h in _PHASES[1:]:
        top = max(top, float(np.abs(np.convolve(x, h[::-1], "same")).max()))
    return 20.0 * math.log10(top) if top > 0 else -120.0


def envelope_db(x, rate, sec=0.005):
    p = _window_power(np.asarray(x, float), rate, sec, 0.001, False)
    return 10.0 * np.log10(np.maximum(p, 1e-20))


def end_drop(x, rate, last=0.06):
    """Loudest 5 ms, less the loudest 5 ms of the final `last` seconds of sound: a sound cut
    while it still rings, with only a short fade, shows as a small drop, also when silence
    follows the cut."""
    e = envelope_db(x, rate)
    sounding = np.nonzero(e >= e.max() - 90.0)[0]
    end = sounding[-1] + 1
    tail = e[max(0, end - int(last * 1000)):end]
    return float(e.max() - tail.max())


def onset_ms(x, rate):
    """Milliseconds until the first 5 ms window within 6 dB of the loudest one ends."""
    e = envelope_db(x, rate)
    return float(np.argmax(e >= e.max() - 6.0) + 5)
