#!/usr/bin/env python3
"""Writes the world's names and counts as C# from the world table (tools/world/world.py), so
that the rule tables say Flags.CabinetUnlocked, Views.CabinetOpen and Sounds.Latch instead of
108, 50 and 14, and the counts of views, close-ups and slots live in one place:

  game/state/Flags.g.cs                      the progress flags
  game/state/ItemFlags.g.cs                  the number of item slots
  game/room/Views.g.cs                       the views, their count and the opening view
  game/room/Moves.Views.g.cs                 the view operations STAGE01 ... STAGE120
  game/sound/Sounds.g.cs                     the sound effects
  game/inventory/Closeups.g.cs               the close-up table
  game/inventory/RuleController.Closeups.g.cs  the close-up show operations ITEM1_1 ...

It refuses a table whose names are missing, repeated or not C# names, a sound that the
synthesiser has no recipe for, and one that fails the world's checks (check_world.py: every kind
drawn, every tap leading somewhere, every gate on a named flag). Run: python3 tools/world/names.py (tools/generate.sh runs it).
"""
import os
import re
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
ROOT = os.path.normpath(os.path.join(HERE, "..", ".."))
sys.path.insert(0, HERE)
sys.path.insert(0, os.path.join(ROOT, "tools", "synth"))
import world  # noqa: E402

HEADER = ("// Written by tools/world/names.py from the world table, tools/world/world.py: change the\n"
          "// table and run bash tools/generate.sh rather than editing this file.\n")
NAME = re.compile(r"^[A-Z][A-Za-z0-9]*$")


class TableError(Exception):
    pass


def sentence(text):
    """A table's phrase as a doc comment's sentence: capital first, full stop last."""
    text = text.strip()
    text = text[:1].upper() + text[1:]
    return text if text.endswith((".", "!", "?")) else text + "."


def xml(text):
    return text.replace("&", "&amp;").replace("<", "&lt;").replace(">", "&gt;")


def unique(kind, pairs, pattern=NAME):
    """Checks (name, number) pairs: C# names, no name or number twice."""
    names, numbers = {}, {}
    for name, n in pairs:
        if not pattern.match(name):
            raise TableError(f"{kind} {n}: '{name}' is not the form of a {kind}'s name ({pattern.pattern})")
        if name in names:
            raise TableError(f"{kind} {n}: the name {name} is taken by {kind} {names[name]}")
        if n in numbers:
            raise TableError(f"{kind} {n}: named twice ({numbers[n]}, {name})")
        names[name], numbers[n] = n, name


def view_count():
    numbers = sorted(v.n for v in world.VIEWS)
    if numbers != list(range(1, len(numbers) + 1)):
        raise TableError("the views must be numbered 1 to N without gaps or repeats")
    missing = [n for n in numbers if n not in world.VIEW_NAMES]
    extra = sorted(set(world.VIEW_NAMES) - set(numbers))
    if missing or extra:
        raise TableError(f"VIEW_NAMES: views without a name {missing}, names of no view {extra}")
    return len(numbers)


def closeup_count():
    numbers = [c.k for c in world.CLOSEUPS]
    if numbers != list(range(1, len(numbers) + 1)):
        raise TableError("the close-ups must be listed 1 to N in order")
    unique("close-up", [(c.name, c.k) for c in world.CLOSEUPS], re.compile(r"^ITEM\d+_\d+$"))
    return len(numbers)


def flags_file():
    unique("flag", [(f.name, f.n) for f in world.FLAGS])
    item_flags = 3 * world.SLOTS
    for f in world.FLAGS:
        if f.n <= item_flags:
            raise TableError(f"flag {f.n} ({f.name}) lies among the item flags 1 to {item_flags}")
    lines = [HEADER, "/// <summary>The progress flags by name; each is its element of the flag array and its key in the saved game.</summary>",
             "internal static partial class Flags", "{"]
    for f in sorted(world.FLAGS, key=lambda f: f.n):
        lines += [f"    /// <summary>{xml(sentence(f.means))}</summary>", f"    public const int {f.name} = {f.n};"]
    return lines + ["}"]


def item_flags_file():
    return [HEADER, "public static partial class ItemFlags", "{",
            "    /// <summary>The slots of the item bar, one item each.</summary>",
            f"    public const int Slots = {world.SLOTS};", "}"]


def views_file(count):
    unique("view", [(name, n) for n, name in world.VIEW_NAMES.items()])
    lines = [HEADER, "/// <summary>The views of the room strip by name, numbered as the strip holds them.</summary>",
             "public static class Views", "{",
             f"    /// <summary>The views on the strip, numbered 1 to {count}.</summary>",
             f"    public const int Count = {count};", "",
             "    /// <summary>The view a new game opens on.</summary>",
             f"    public const int Opening = {world.VIEW_NAMES[world.OPENING_VIEW]};", ""]
    for v in sorted(world.VIEWS, key=lambda v: v.n):
        lines += [f"    /// <summary>{xml(sentence(v.title))}</summary>", f"    public const int {world.VIEW_NAMES[v.n]} = {v.n};"]
    return lines + ["}"]


def stage(n):
    return f"STAGE{n:02d}"


def stages_file(count):
    lines = [HEADER, f"/// <summary>The view operations: {stage(1)} to {stage(count)} each put the strip on their view, and nothing else.</summary>",
             "public sealed partial class Moves", "{"]
    for v in sorted(world.VIEWS, key=lambda v: v.n):
        lines += [f"    /// <summary>Shows view {v.n}: {xml(sentence(v.title))}</summary>",
                  f"    public void {stage(v.n)}() => ShowView(Views.{world.VIEW_NAMES[v.n]});"]
    return lines + ["}"]


def sounds_file():
    from effects import EFFECTS
    unique("sound", [(name, n) for n, (name, _) in world.SOUNDS.items()])
    lines = [HEADER, "/// <summary>The sound effects by name: effect n is content/sounds/seNN.wav.</summary>",
             "public static class Sounds", "{"]
    for n, (name, means) in sorted(world.SOUNDS.items()):
        if n not in EFFECTS:
            raise TableError(f"sound {n} ({name}): the synthesiser has no recipe se{n:02d}")
        lines += [f"    /// <summary>{xml(sentence(means))}</summary>", f"    public const int {name} = {n};"]
    return lines + ["}"]


def closeups_file(count):
    lines = [HEADER, "public static partial class Closeups", "{",
             f"    /// <summary>The close-ups on the strip, numbered 1 to {count}.</summary>",
             f"    public const int Count = {count};", ""]
    for c in world.CLOSEUPS:
        lines += [f"    /// <summary>{xml(sentence(describe(c)))}</summary>", f"    public const int {c.name} = {c.k};"]
    lines += ["", "    private static readonly string[] Names =", "    ["]
    lines += [f"        \"{c.name}\"," for c in world.CLOSEUPS]
    return lines + ["    ];", "}"]


def describe(c):
    item = c.item.replace("_", " ")
    state = c.state.replace("_", " ")
    return f"the {item}, {state}" if state else f"the {item}"


def closeup_operations_file(count):
    lines = [HEADER, "/// <summary>",
             f"/// The {count} close-up show operations, one set for both controllers: each places the close-up strip",
             "/// on its close-up at once and changes nothing else. Scenes call them as Moves.ITEM1_1 or",
             "/// MoveAboutItems.ITEM1_1 alike.", "/// </summary>",
             "public abstract partial class RuleController", "{"]
    for c in world.CLOSEUPS:
        lines += [f"    /// <summary>Shows close-up {c.k}: {xml(describe(c))}.</summary>",
                  f"    public void {c.name}() => Closeups.Show(PanelItems, Closeups.{c.name});"]
    return lines + ["}"]


def outputs():
    views, closeups = view_count(), closeup_count()
    return {
        "game/state/Flags.g.cs": flags_file(),
        "game/state/ItemFlags.g.cs": item_flags_file(),
        "game/room/Views.g.cs": views_file(views),
        "game/room/Moves.Views.g.cs": stages_file(views),
        "game/sound/Sounds.g.cs": sounds_file(),
        "game/inventory/Closeups.g.cs": closeups_file(closeups),
        "game/inventory/RuleController.Closeups.g.cs": closeup_operations_file(closeups),
    }


def main():
    import check_world
    found = check_world.problems()
    if found:
        sys.exit("\n".join(f"tools/world/world.py: {p}" for p in found))
    try:
        files = outputs()
    except TableError as e:
        sys.exit(f"tools/world/world.py: {e}")
    for path, lines in files.items():
        with open(os.path.join(ROOT, path), "w", encoding="utf-8", newline="\n") as f:
            f.write("\n".join(lines) + "\n")


if __name__ == "__main__":
    main()
