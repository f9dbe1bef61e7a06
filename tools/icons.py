#!/usr/bin/env python3
"""Rasterises the game's icon (content/art/icon.svg) for the packages.

Writes packaging/icons/:
  escape-room-64.png, -128.png, -256.png   the Linux desktop icons
  escape-room.ico                          the Windows program icon (16, 32, 48, 64, 256 px)
  escape-room.icns                         the macOS app icon (16 to 512 px)
Both containers hold PNG images, which Windows (since Vista) and macOS (since 10.7) read.
Needs rsvg-convert (Debian's librsvg2-bin). Run after changing the icon, and commit the output:
    python3 tools/icons.py
"""
import os
import struct
import subprocess
import sys
import tempfile

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), ".."))
SOURCE = os.path.join(ROOT, "content", "art", "icon.svg")
OUT = os.path.join(ROOT, "packaging", "icons")
LINUX = (64, 128, 256)
ICO = (16, 32, 48, 64, 256)
# icns element types holding PNG data, by pixel size
ICNS = {16: b"icp4", 32: b"icp5", 64: b"icp6", 128: b"ic07", 256: b"ic08", 512: b"ic09"}


def rasterise(size, folder):
    path = os.path.join(folder, f"{size}.png")
    subprocess.run(["rsvg-convert", "-w", str(size), "-h", str(size), "-o", path, SOURCE], check=True)
    with open(path, "rb") as f:
        return f.read()


def ico(images):
    """ICONDIR, one ICONDIRENTRY a size (0 stands for 256), then the PNGs."""
    head = struct.pack("<HHH", 0, 1, len(images))
    offset = len(head) + 16 * len(images)
    entries, data = b"", b""
    for size, png in sorted(images.items()):
        entries += struct.pack("<BBBBHHII", size % 256, size % 256, 0, 0, 1, 32, len(png), offset + len(data))
        data += png
    return head + entries + data


def icns(images):
    body = b"".join(ICNS[size] + struct.pack(">I", 8 + len(png)) + png for size, png in sorted(images.items()))
    return b"icns" + struct.pack(">I", 8 + len(body)) + body


def write(name, data):
    with open(os.path.join(OUT, name), "wb") as f:
        f.write(data)
    print(f"wrote {os.path.relpath(os.path.join(OUT, name), ROOT)}")


def main():
    os.makedirs(OUT, exist_ok=True)
    with tempfile.TemporaryDirectory() as tmp:
        png = {s: rasterise(s, tmp) for s in sorted(set(LINUX) | set(ICO) | set(ICNS))}
    for s in LINUX:
        write(f"escape-room-{s}.png", png[s])
    write("escape-room.ico", ico({s: png[s] for s in ICO}))
    write("escape-room.icns", icns({s: png[s] for s in ICNS}))


if __name__ == "__main__":
    sys.exit(main())
