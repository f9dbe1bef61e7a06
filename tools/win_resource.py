#!/usr/bin/python3
"""Names the Windows program itself in its version resource: the build copies the resource of
EscapeRoom.dll into EscapeRoom.exe, so its OriginalFilename reads EscapeRoom.dll. The two
names are as long as each other, so the value is put right in place.
    python3 tools/win_resource.py PATH/EscapeRoom.exe"""
import sys


def utf16(s):
    return s.encode("utf-16-le")


def main(path):
    data = bytearray(open(path, "rb").read())
    key = utf16("OriginalFilename") + b"\0\0"
    old, new = utf16("EscapeRoom.dll"), utf16("EscapeRoom.exe")
    at = data.find(key)
    if at < 0:
        sys.exit(f"{path}: no OriginalFilename in its version resource")
    value = data.find(old, at + len(key), at + len(key) + 8)
    if value < 0:
        if data.find(new, at + len(key), at + len(key) + 8) >= 0:
            return
        sys.exit(f"{path}: OriginalFilename is not EscapeRoom.dll")
    data[value:value + len(old)] = new
    open(path, "wb").write(data)


if __name__ == "__main__":
    main(sys.argv[1])
