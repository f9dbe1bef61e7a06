#!/usr/bin/python3
"""Names the Windows program itself in its version resource: the build copies the resource of
EscapeRoom.dll into EscapeRoom.exe, so its OriginalFilename and InternalName read EscapeRoom.dll. The two
names are as long as each other, so the value is put right in place.
    python3 tools/win_resource.py PATH/EscapeRoom.exe"""
import sys


def utf16(s):
    return s.encode("utf-16-le")


def main(path):
    data = bytearray(open(path, "rb").read())
    old, new = utf16("EscapeRoom.dll"), utf16("EscapeRoom.exe")
    for name in ("OriginalFilename", "InternalName"):
        key = utf16(name) + b"\0\0"
        at = data.find(key)
        if at < 0:
            sys.exit(f"{path}: no {name} in its version resource")
        start = at + len(key)
        value = data.find(old, start, start + 8 + len(old))
        if value >= 0:
            data[value:value + len(old)] = new
        elif data.find(new, start, start + 8 + len(new)) < 0:
            sys.exit(f"{path}: {name} is not EscapeRoom.dll")
    open(path, "wb").write(data)


if __name__ == "__main__":
    main(sys.argv[1])
