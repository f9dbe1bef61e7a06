#!/usr/bin/env python3
"""Checks of the world table (world.py) that need no game: the painter draws every kind it
places, every item a close-up shows and every bar icon (no grey stand-in anywhere); every tap, way back
and close-up button leads to a view or close-up that exists; every lock sits on its own view;
every gate waits on a named progress flag or an item flag. names.py runs these before it writes
anything, so tools/generate.sh --check (and with it the test command) fails on a table that
breaks one. What the game's rules do with the flags is checked by the game's tests
(tests/Game.Tests/WorldGateTests.cs). Run: python3 tools/world/check_world.py
"""
import os
import re
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, HERE)
import world  # noqa: E402


def undrawn():
    """Every picture the painter makes whose objects it cannot draw, with the painter's words: it
    is asked for each picture in its strict mode, where a kind without a drawing is an error rather
    than a grey stand-in."""
    import paint
    import painters  # noqa: F401  (registers the catalogue)
    pictures = [(f"view {v.n}", lambda v=v: paint.view_svg(v)) for v in world.VIEWS]
    pictures += [(f"view {v.n}, object {i + 1} ({o.kind})", lambda v=v, o=o: paint.part_svg(v, o))
                 for v in world.VIEWS for i, o in enumerate(v.objects) if paint.laid_over(o)]
    pictures += [(f"close-up {c.k}", lambda c=c: paint.closeup_svg(c)) for c in world.CLOSEUPS]
    pictures += [(f"icon {name}", lambda kind=kind, state=state: paint.icon_svg(kind, state))
                 for name, (kind, state) in world.ICONS.items()]
    out = []
    strict = os.environ.get("PAINT_STRICT")
    os.environ["PAINT_STRICT"] = "1"
    try:
        for where, make in pictures:
            try:
                make()
            except KeyError as e:
                out.append(f"{where}: {e.args[0]}")
    finally:
        if strict is None:
            del os.environ["PAINT_STRICT"]
    return out


def problems():
    out = undrawn()
    views = {v.n for v in world.VIEWS}
    closeups = {c.name for c in world.CLOSEUPS}
    flags = {f.n for f in world.FLAGS} | set(range(1, 3 * world.SLOTS + 1))
    walls = {w: room for room, r in world.ROOMS.items() for w in r["walls"]}

    def tap(where, t):
        for call in ([t] if isinstance(t, int) else t.split("+")):
            n = call if isinstance(call, int) else int(call[5:]) if re.fullmatch(r"STAGE\d+", call) else None
            if n is not None and n not in views:
                out.append(f"{where}: its tap goes to view {n}, which the table does not have")
            elif isinstance(call, str) and n is None and not re.fullmatch(r"(\w+\.)?\w+", call):
                out.append(f"{where}: its tap '{call}' is not a handler name")

    for v in world.VIEWS:
        if v.kind == "wall" and walls.get(v.n) != v.room:
            out.append(f"view {v.n}: a wall of {v.room} that the room's walls do not list")
        if v.kind == "look" and v.back not in views:
            out.append(f"view {v.n}: its way back goes to view {v.back}, which the table does not have")
        if v.lock and world.LOCKS.get(v.lock, {}).get("view") != v.n:
            out.append(f"view {v.n}: lock {v.lock} is not one of LOCKS placed on this view")
        for i, o in enumerate(v.objects):
            where = f"view {v.n}, object {i + 1} ({o.kind})"
            if o.tap is not None:
                tap(where, o.tap)
            for f in [*o.gate[0], *o.gate[1]]:
                if f not in flags:
                    out.append(f"{where}: its gate waits on flag {f}, which FLAGS does not name")
    for k, lock in world.LOCKS.items():
        if lock["view"] not in views:
            out.append(f"lock {k}: on view {lock['view']}, which the table does not have")
    for c in world.CLOSEUPS:
        for label, target in c.buttons:
            if target not in closeups:
                out.append(f"close-up {c.k}: its '{label}' button shows {target}, which is no close-up")
        for o in c.zones:
            tap(f"close-up {c.k}, zone {o.kind}", o.tap)
    return out


def main():
    found = problems()
    for p in found:
        print(f"tools/world/world.py: {p}", file=sys.stderr)
    sys.exit(1 if found else 0)


if __name__ == "__main__":
    main()
