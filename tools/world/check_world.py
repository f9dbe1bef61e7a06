#!/usr/bin/env python3
"""Checks of the world table (world.py) that need no game: the painter draws every kind it
places, every item a close-up shows and every bar icon (no grey stand-in anywhere); every tap, way back
and close-up button leads to a view or close-up that exists; every lock sits on its own view;
every gate waits on a named progress flag or an item flag; a wall shows every state its closer
looks show (a flag a closer look's pictures wait on, its wall's pictures wait on too, but for the
few in UNSEEN_FROM_WALL). names.py runs these before it writes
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


# (wall, flag) pairs a closer look of the wall shows that the wall itself cannot: what happens
# out of its sight, or what it shows another way.
UNSEEN_FROM_WALL = {
    (57, world.FLAG.WrenchTaken): "the wall's wrench in the crate is a removable picture its rule takes away",
    (57, world.spent(5)): "the bolts look the same oiled or not; the flag only moves the wrench's spot",
    (57, world.FLAG.ChargerTaken): "the box under the floor is out of the wall's sight",
    (57, world.FLAG.GasOn): "the gas valve under the floor is out of the wall's sight",
    (57, world.FLAG.CrowbarTaken): "the crowbar by the gas pipe is out of the wall's sight",
    (108, world.spent(7)): "the wall's orrery shows the gear by GearInOrrery",
    (108, world.FLAG.StarKeyTaken): "only moves the gear's spot on the turning orrery",
}


def unshown_on_walls():
    """Every flag a closer look's pictures wait on that no picture of its wall waits on."""
    views = {v.n: v for v in world.VIEWS}
    out = []
    for v in world.VIEWS:
        wall, seen = v, set()
        while wall.kind != "wall" and wall.n not in seen and wall.back in views:
            seen.add(wall.n)
            wall = views[wall.back]
        if v.kind != "look" or wall.kind != "wall":
            continue
        on_wall = {f for o in wall.objects for side in o.gate for f in side}
        for o in v.objects:
            for f in sorted(set(o.gate[0]) | set(o.gate[1])):
                if f not in on_wall and (wall.n, f) not in UNSEEN_FROM_WALL:
                    out.append(f"view {v.n} ({o.kind}) shows a state by flag {f} that its wall, view {wall.n}, never shows")
    return out


def problems():
    out = undrawn() + unshown_on_walls()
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
