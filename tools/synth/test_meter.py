#!/usr/bin/env python3
"""Tests of the sound meter, of the finishing that relies on it and of the mixing guard, on
signals whose readings are known. The test command runs this file."""

import math
import os
import sys
import unittest

import numpy as np

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

import dsp  # noqa: E402
import finish  # noqa: E402
import meter  # noqa: E402


def tone(freq, sec, rate, amp=1.0, phase=0.0):
    t = np.arange(int(sec * rate)) / rate
    return amp * np.sin(2 * np.pi * freq * t + phase)


def decaying(freq, sec, rate, tau):
    t = np.arange(int(sec * rate)) / rate
    return np.sin(2 * np.pi * freq * t) * np.exp(-t / tau)


class Loudness(unittest.TestCase):
    def test_a_full_scale_997_hz_sine_reads_minus_3_01_at_every_rate(self):
        for rate in (22050, 44100, 48000):
            x = tone(997, 2.0, rate)
            self.assertAlmostEqual(meter.momentary_max(x, rate), -3.01, delta=0.05, msg=rate)
            self.assertAlmostEqual(meter.integrated(x, rate), -3.01, delta=0.05, msg=rate)

    def test_k_weighting_lifts_the_highs_and_drops_the_deep_lows(self):
        rate = 48000
        ref = meter.momentary_max(tone(997, 1.0, rate), rate)
        self.assertAlmostEqual(meter.momentary_max(tone(8000, 1.0, rate), rate) - ref, 3.3, delta=0.3)
        self.assertLess(meter.momentary_max(tone(30, 1.0, rate), rate) - ref, -3.0)

    def test_a_short_click_reads_over_its_400_ms_not_its_few_milliseconds(self):
        rate = 44100
        burst = np.concatenate([tone(1000, 0.04, rate), np.zeros(rate)])
        # 40 ms of a full sine spread over 400 ms: 10 dB under the sine itself
        self.assertAlmostEqual(meter.momentary_max(burst, rate), -13.0, delta=0.3)

    def test_the_gates_leave_out_the_quiet_stretch_and_silence(self):
        rate = 22050
        loud, quiet = tone(997, 4.0, rate, 0.1), tone(997, 4.0, rate, 0.001)
        x = np.concatenate([loud, quiet])
        self.assertAlmostEqual(meter.integrated(x, rate), meter.integrated(loud, rate), delta=0.3)
        self.assertEqual(meter.integrated(np.zeros(rate), rate), -120.0)

    def test_loudness_range_tells_a_steady_tone_from_one_that_steps(self):
        rate = 22050
        steady = tone(997, 12.0, rate, 0.1)
        steps = np.concatenate([tone(997, 6.0, rate, 0.1), tone(997, 6.0, rate, 0.025)])
        self.assertLess(meter.loudness_range(steady, rate), 0.1)
        self.assertAlmostEqual(meter.loudness_range(steps, rate), 12.0, delta=1.0)


class Shape(unittest.TestCase):
    def test_true_peak_finds_the_peak_between_the_samples(self):
        rate = 48000
        x = tone(rate / 4, 0.1, rate, 1.0, math.pi / 4)  # every sample at 0.707
        self.assertAlmostEqual(20 * math.log10(np.abs(x).max()), -3.01, delta=0.01)
        self.assertAlmostEqual(meter.true_peak(x), 0.0, delta=0.15)

    def test_the_small_speaker_keeps_the_mids_and_loses_the_lows(self):
        rate = 22050
        for freq, lo, hi in ((1000, -0.2, 0.2), (400, -1.0, 0.2), (100, -30, -20), (50, -60, -36)):
            x = tone(freq, 1.0, rate)
            loss = meter.momentary_max(meter.small_speaker(x, rate), rate) - meter.momentary_max(x, rate)
            self.assertTrue(lo <= loss <= hi, "%d Hz: %.1f" % (freq, loss))

    def test_end_drop_tells_a_chopped_ring_from_one_that_died_away(self):
        rate = 22050
        chopped = decaying(800, 0.3, rate, 0.1)   # cut 26 dB down
        rung = decaying(800, 1.0, rate, 0.1)      # 87 dB down at the end
        self.assertLess(meter.end_drop(chopped, rate), 30)
        self.assertLess(meter.end_drop(np.concatenate([chopped, np.zeros(rate)]), rate), 30)
        self.assertGreater(meter.end_drop(rung, rate), 60)

    def test_onset_counts_the_wait_for_a_late_or_slow_start(self):
        rate = 22050
        n = int(0.3 * rate)
        cases = [
            (tone(800, 0.3, rate), 0, 10),
            (np.concatenate([np.zeros(int(0.1 * rate)), tone(800, 0.3, rate)]), 100, 110),
            (tone(800, 0.3, rate) * np.linspace(0, 1, n), 140, 160),  # -6 dB at half-way
        ]
        for x, lo, hi in cases:
            self.assertTrue(lo <= meter.onset_ms(x, rate) <= hi, meter.onset_ms(x, rate))


class Finishing(unittest.TestCase):
    def test_a_peaky_click_reaches_its_loudness_under_the_ceiling(self):
        rate = 44100
        x = np.zeros(int(0.5 * rate))
        x[:int(0.3 * rate)] = 0.3 * decaying(2500, 0.3, rate, 0.03)
        x[10] = 1.0  # a one-sample spike, as a noise snap makes, far over the ring
        y = finish.to_loudness(x * 0.01, rate, -18.0)
        self.assertAlmostEqual(meter.momentary_max(y, rate), -18.0, delta=0.3)
        self.assertLessEqual(meter.true_peak(y), finish.CEILING_DBTP)
        # the limiter's gain moves smoothly: no sample jumps more than the signal allows
        self.assertLess(np.abs(np.diff(y)).max(), 2 * np.abs(y).max())

    def test_music_reaches_its_integrated_loudness(self):
        rate = 22050
        y = finish.to_loudness(tone(440, 5.0, rate, 0.9), rate, -25.0, integrated=True)
        self.assertAlmostEqual(meter.integrated(y, rate), -25.0, delta=0.1)

    def test_the_tail_is_cut_after_the_ring_has_died_and_faded_to_silence(self):
        rate = 22050
        x = np.concatenate([decaying(800, 2.0, rate, 0.1), np.zeros(rate)])
        y = finish.trim_tail(x, rate)
        # 52 dB down after 0.6 s, then TAIL_AFTER more
        self.assertAlmostEqual(len(y) / rate, 0.6 + finish.TAIL_AFTER, delta=0.03)
        self.assertTrue(np.array_equal(y[:rate // 2], x[:rate // 2]))
        self.assertEqual(y[-1], 0.0)
        self.assertGreaterEqual(meter.end_drop(y, rate), 45)

    def test_a_sound_still_ringing_at_its_end_keeps_its_length(self):
        rate = 22050
        x = decaying(800, 0.3, rate, 0.2)
        y = finish.trim_tail(x, rate)
        self.assertEqual(len(y), len(x))
        self.assertEqual(y[-1], 0.0)
        self.assertLess(meter.end_drop(y, rate), 45)  # the check then names it


class Mixing(unittest.TestCase):
    def test_a_sound_cut_off_while_still_ringing_is_refused(self):
        dsp.set_rate(22050)
        ringing = dsp.ring(800, 1.0, 0.3)
        with self.assertRaises(ValueError):
            dsp.mix(dsp.silence(0.5), ringing, 0.1)
        died = dsp.ring(800, 1.0, 0.05)  # 1% of its peak after 0.23 s
        out = dsp.mix(dsp.silence(0.5), died, 0.1)
        self.assertEqual(len(out), dsp.ns(0.5))


if __name__ == "__main__":
    unittest.main()
