#!/usr/bin/env python3
"""Reads and mends what Windows shows of the packaged EscapeRoom.exe.

The build copies the program's version resource from EscapeRoom.dll into EscapeRoom.exe, so its
internal and original file names read "EscapeRoom.dll"; `fix` makes them name the exe (the two
names have the same length, so the resource is mended in place). `show` prints the subsystem, the
version strings and the manifest as JSON.

usage: python3 tools/winexe/winexe.py show|fix EXE
"""
import json
import struct
import sys

RT_VERSION = 16
RT_MANIFEST = 24


def sections(pe):
    if pe[:2] != b"MZ":
        raise ValueError("not a PE file (no MZ header)")
    at = struct.unpack_from("<I", pe, 0x3C)[0]
    if pe[at:at + 4] != b"PE\0\0":
        raise ValueError("not a PE file (no PE signature)")
    count, opt_size = struct.unpack_from("<H12xH", pe, at + 6)
    opt = at + 24
    magic = struct.unpack_from("<H", pe, opt)[0]
    if magic != 0x20B:
        raise ValueError("not a 64-bit PE file")
    subsystem = struct.unpack_from("<H", pe, opt + 68)[0]
    res_rva = struct.unpack_from("<I", pe, opt + 112 + 2 * 8)[0]
    table = []
    for i in range(count):
        s = opt + opt_size + 40 * i
        vsize, va, rsize, raw = struct.unpack_from("<IIII", pe, s + 8)
        table.append((va, max(vsize, rsize), raw))
    return subsystem, res_rva, table


def offset(table, rva):
    for va, size, raw in table:
        if va <= rva < va + size:
            return raw + rva - va
    raise ValueError(f"address {rva:#x} lies in no section")


def resources(pe):
    """Every resource as (type, name, file offset, size)."""
    subsystem, res_rva, table = sections(pe)
    base = offset(table, res_rva)
    found = []

    def walk(at, path):
        named, ids = struct.unpack_from("<HH", pe, at + 12)
        for i in range(named + ids):
            ident, target = struct.unpack_from("<II", pe, at + 16 + 8 * i)
            key = ident if not ident & 0x80000000 else -1
            if target & 0x80000000:
                walk(base + (target & 0x7FFFFFFF), path + [key])
            else:
                rva, size = struct.unpack_from("<II", pe, base + target)
                found.append((path[0], path[1] if len(path) > 1 else None, offset(table, rva), size))

    walk(base, [])
    return subsystem, found


def version_strings(data):
    """The StringFileInfo pairs of a VS_VERSIONINFO block."""
    pairs = {}

    def block(at, end, depth):
        length, value_len, kind = struct.unpack_from("<HHH", data, at)
        key_end = at + 6
        while key_end + 1 < end and data[key_end:key_end + 2] != b"\0\0":
            key_end += 2
        key = data[at + 6:key_end].decode("utf-16-le")
        value = (key_end + 2 + 3) & ~3
        stop = min(at + length, end)
        # VS_VERSION_INFO > StringFileInfo > one table per language > the strings
        if depth == 3:
            if kind == 1:
                pairs[key] = data[value:value + 2 * value_len].decode("utf-16-le").rstrip("\0")
            return stop
        if depth == 1 and key != "StringFileInfo":
            return stop
        child = (value + value_len + 3) & ~3 if depth == 0 else value
        while child + 6 <= stop:
            nxt = block(child, stop, depth + 1)
            if nxt <= child:
                break
            child = (nxt + 3) & ~3
        return stop

    block(0, len(data), 0)
    return pairs


def show(pe):
    subsystem, found = resources(pe)
    out = {"subsystem": subsystem, "version": {}, "manifest": None}
    for kind, _, at, size in found:
        if kind == RT_VERSION:
            out["version"] = version_strings(pe[at:at + size])
        elif kind == RT_MANIFEST:
            out["manifest"] = pe[at:at + size].decode("utf-8-sig")
    return out


def fix(pe, dll=b"EscapeRoom.dll", exe=b"EscapeRoom.exe"):
    """Makes the version resource's file names name the exe; returns how many it mended."""
    _, found = resources(pe)
    old, new = dll.decode().encode("utf-16-le") + b"\0\0", exe.decode().encode("utf-16-le") + b"\0\0"
    mended = 0
    for kind, _, at, size in found:
        if kind != RT_VERSION:
            continue
        block = bytes(pe[at:at + size])
        mended += block.count(old)
        pe[at:at + size] = block.replace(old, new)
    return mended


def main(argv):
    if len(argv) != 3 or argv[1] not in ("show", "fix"):
        print(__doc__.strip().splitlines()[-1], file=sys.stderr)
        return 2
    path = argv[2]
    with open(path, "rb") as f:
        pe = bytearray(f.read())
    if argv[1] == "show":
        print(json.dumps(show(pe), indent=1, ensure_ascii=False))
        return 0
    mended = fix(pe)
    strings = show(pe)["version"]
    if mended == 0 and strings.get("OriginalFilename") != "EscapeRoom.exe":
        print(f"winexe.py: {path}: no version resource names EscapeRoom.dll", file=sys.stderr)
        return 1
    with open(path, "wb") as f:
        f.write(pe)
    return 0


if __name__ == "__main__":
    sys.exit(main(sys.argv))
