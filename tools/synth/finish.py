"""Finishing a rendered sound: its tail trimmed where it has died away, its loudness brought
to a target and its true peak held under a ceiling by a gentle limiter (numpy)."""

import math

import numpy as np

import meter

CEILING_DBTP = -1.0
TAIL_FLOOR_DB = 52.0    # a sound is cut where it has fallen this far under its loudest 5 ms
TAIL_FADE = 0.08        # seconds of fade that end it
TAIL_AFTER = 0.07       # seconds kept after that moment, most of them in the fade
MIN_SEC = 0.08
last_limiting = 0.0     # dB the last sound's peaks were pulled down, for the synthesiser's report


def _db_step(db):
    """Gains are kept to 0.01 dB steps, so a last-bit difference in a sum on another machine
    cannot change the written samples."""
    return 10.0 ** (round(db, 2) / 20.0)


def trim_tail(x, rate):
    """Cuts the sound a fade after the last moment it is within TAIL_FLOOR_DB of its
    loudest 5 ms, and fades it out over TAIL_FADE; a sound that never falls that far keeps
    its length and gets the fade over its last TAIL_FADE (the check then finds it)."""
    e = meter.envelope_db(x, rate)
    alive = np.nonzero(e >= e.max() - TAIL_FLOOR_DB)[0]
    end = min(len(x), int((alive[-1] + 5) * rate / 1000 + TAIL_AFTER * rate))
    end = max(end, int(MIN_SEC * rate))
    y = np.array(x[:end], float)
    if len(y) < int(MIN_SEC * rate):
        y = np.concatenate([y, np.zeros(int(MIN_SEC * rate) - len(y))])
    n = min(len(y), int(TAIL_FADE * rate))
    y[len(y) - n:] *= 0.5 + 0.5 * np.cos(np.pi * np.arange(1, n + 1) / n)
    return y


def fade_in(x, rate):
    """A 1 ms rise, so a sound never starts on a step."""
    y = np.array(x, float)
    a = int(0.001 * rate)
    y[:a] *= 0.5 - 0.5 * np.cos(np.pi * np.arange(a) / a)
    return y


def limit(x, rate, ceiling):
    """Pulls down whatever rises over the ceiling (linear), with the gain already down 1.5 ms
    before a peak and letting go over 40 ms, so the limiting itself makes no click."""
    look = max(1, int(0.0015 * rate))
    need = np.minimum(1.0, ceiling / np.maximum(np.abs(x), 1e-12))
    if need.min() >= 1.0:
        return x
    padded = np.concatenate([need, np.ones(2 * look)])
    ahead = np.lib.stride_tricks.sliding_window_view(padded, 2 * look + 1).min(axis=1)[:len(x)]
    k = math.exp(-1.0 / (0.04 * rate))
    g = ahead.tolist()
    level = 1.0
    for i, v in enumerate(g):
        level = v if v < level else v + (level - v) * k
        g[i] = level
    g = np.array(g)
    # A short average so the gain itself is smooth; the minimum ran far enough ahead that
    # the average is down to it by the peak. Before the first sample it holds the first gain,
    # so a peak at the very start is caught too.
    c = np.cumsum(np.concatenate([[0.0], [g[0]] * look, g]))
    smooth = (c[look + 1:] - c[1:-look]) / look
    return x * smooth


def to_loudness(x, rate, target, integrated=False):
    """Scales to the target (loudest 400 ms, or integrated for music) and holds the true peak
    under the ceiling; a few rounds, since limiting takes a little loudness away."""
    measure = meter.integrated if integrated else meter.momentary_max
    y = np.asarray(x, float)
    global last_limiting
    last_limiting = max(0.0, meter.true_peak(y) + target - measure(y, rate) - CEILING_DBTP)
    sample_ceiling = 10.0 ** ((CEILING_DBTP - 0.4) / 20.0)
    for _ in range(10):
        y = y * _db_step(target - measure(y, rate))
        if meter.true_peak(y) <= CEILING_DBTP - 0.1 and abs(measure(y, rate) - target) < 0.2:
            break
        y = limit(y, rate, sample_ceiling)
        if meter.true_peak(y) > CEILING_DBTP - 0.1:
            sample_ceiling *= 0.95
    while meter.true_peak(y) > CEILING_DBTP - 0.05:  # the last word belongs to the ceiling
        y = y * _db_step(-0.2)
    return y
