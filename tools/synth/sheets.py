#!/usr/bin/env python3
"""Spectrogram sheets of the game's sounds, to judge them by eye (numpy and rsvg-convert).

    /usr/bin/python3 tools/synth/sheets.py [--out DIR] [--label TEXT]

writes DIR/effects.png (every effect on one time scale of 2.5 s) and DIR/music.png (the
loops), default build/sound-sheets/. Height is frequency on a log scale from 40 Hz to
22 kHz, with lines at 200 Hz (below it a laptop speaker plays next to nothing) and at 11 kHz
(the top of a 22050 Hz file); brightness is level, from -96 dBFS (black) to 0."""

import base64
import glob
import os
import struct
import subprocess
import sys
import zlib

import numpy as np

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, HERE)
from check_sounds import ROOT, read  # noqa: E402

F_LO, F_HI = 40.0, 22050.0
ROWS = 120
FLOOR_DB = -96.0
# black, violet, red, orange, pale yellow
COLOURS = np.array([(0, 0, 4), (87, 16, 110), (188, 55, 84), (249, 142, 9), (252, 255, 164)], float)


def png(rgb):
    h, w, _ = rgb.shape
    raw = b"".join(b"\x00" + rgb[y].astype(np.uint8).tobytes() for y in range(h))

    def chunk(kind, data):
        c = kind + data
        return struct.pack(">I", len(data)) + c + struct.pack(">I", zlib.crc32(c) & 0xFFFFFFFF)
    return (b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", struct.pack(">IIBBBBB", w, h, 8, 2, 0, 0, 0))
            + chunk(b"IDAT", zlib.compress(raw, 9)) + chunk(b"IEND", b""))


def spectrogram(x, rate, px_per_sec, width):
    """Level in dBFS on ROWS log-spaced bands by width columns."""
    win = int(0.03 * rate)
    hann = np.hanning(win)
    nfft = 1 << (win - 1).bit_length()
    freqs = np.fft.rfftfreq(nfft, 1.0 / rate)
    edges = F_LO * (F_HI / F_LO) ** (np.arange(ROWS + 1) / ROWS)
    out = np.full((ROWS, width), FLOOR_DB)
    padded = np.concatenate([np.zeros(win // 2), x, np.zeros(win)])
    norm = hann.sum() / 2.0
    for col in range(width):
        start = int(col / px_per_sec * rate)
        if start >= len(x):
            break
        frame = padded[start:start + win] * hann
        mag = np.abs(np.fft.rfft(frame, nfft)) / norm
        for r in range(ROWS):
            sel = (freqs >= edges[r]) & (freqs < edges[r + 1])
            if not sel.any():  # a narrow low band: the nearest bin
                sel = np.argmin(np.abs(freqs - edges[r]))
            v = mag[sel].max()
            if edges[r] < rate / 2:
                out[ROWS - 1 - r, col] = max(FLOOR_DB, 20 * np.log10(max(v, 1e-9)))
    return out


def colour(db):
    t = np.clip((db - FLOOR_DB) / -FLOOR_DB, 0, 1) * (len(COLOURS) - 1)
    i = np.minimum(t.astype(int), len(COLOURS) - 2)
    f = (t - i)[..., None]
    rgb = COLOURS[i] * (1 - f) + COLOURS[i + 1] * f
    for hz in (200.0, 11025.0):  # guide lines
        row = ROWS - 1 - int(round(np.log(hz / F_LO) / np.log(F_HI / F_LO) * ROWS))
        rgb[row, ::4] = (90, 200, 255)
    return rgb


def sheet(files, px_per_sec, seconds, cols, title, out_png):
    width = int(px_per_sec * seconds)
    tile_w, tile_h = width + 10, ROWS + 26
    rows = (len(files) + cols - 1) // cols
    parts = ['<svg xmlns="http://www.w3.org/2000/svg" width="%d" height="%d">' % (
        cols * tile_w + 10, rows * tile_h + 40),
        '<rect width="100%" height="100%" fill="#202020"/>',
        '<text x="10" y="24" fill="#eee" font-family="sans-serif" font-size="16">%s</text>' % title]
    for k, path in enumerate(files):
        rate, x = read(path)
        img = colour(spectrogram(x, rate, px_per_sec, width))
        gx, gy = 10 + (k % cols) * tile_w, 40 + (k // cols) * tile_h
        data = base64.b64encode(png(img)).decode()
        name = os.path.basename(path)[:-4]
        parts.append('<text x="%d" y="%d" fill="#eee" font-family="monospace" font-size="12">'
                     '%s  %d Hz  %.2f s</text>' % (gx, gy + 12, name, rate, len(x) / rate))
        parts.append('<image x="%d" y="%d" width="%d" height="%d" href="data:image/png;base64,%s"/>'
                     % (gx, gy + 16, width, ROWS, data))
    parts.append("</svg>")
    svg = out_png[:-4] + ".svg"
    with open(svg, "w") as f:
        f.write("\n".join(parts))
    subprocess.run(["rsvg-convert", "-o", out_png, svg], check=True)
    os.remove(svg)
    print("wrote", out_png)


def main(argv):
    out = os.path.join(ROOT, "build", "sound-sheets")
    label = ""
    if "--out" in argv:
        out = argv[argv.index("--out") + 1]
    if "--label" in argv:
        label = " (%s)" % argv[argv.index("--label") + 1]
    os.makedirs(out, exist_ok=True)
    sounds = os.path.join(ROOT, "content", "sounds")
    sheet(sorted(glob.glob(os.path.join(sounds, "se*.wav"))), 160, 2.5, 4,
          "effects%s: 40 Hz to 22 kHz (log), lines at 200 Hz and 11 kHz, 2.5 s across" % label,
          os.path.join(out, "effects.png"))
    sheet(sorted(glob.glob(os.path.join(sounds, "bgm*.wav"))), 40, 24, 1,
          "music%s: 40 Hz to 22 kHz (log), 24 s across" % label, os.path.join(out, "music.png"))


if __name__ == "__main__":
    main(sys.argv[1:])
