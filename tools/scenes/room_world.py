"""The views and close-ups of the room scene, built from the world table (tools/world/world.py)
for tools/scenes/room1.py.

A view is its painted picture, the pictures laid over it that the game hides or shows (the
removable pictures, the animation pictures, the gated ones), an invisible zone over every
object the player can click, the arrows, and a lock's dials where the view holds a lock.
A close-up is its painted picture, its translated caption, the close button, the buttons
that turn the item over or turn a page, and the zones over the item.
"""
import os
import sys

HERE = os.path.dirname(os.path.abspath(__file__))
sys.path.insert(0, os.path.join(HERE, "..", "world"))
sys.path.insert(0, HERE)
import paint  # noqa: E402
import world  # noqa: E402
import world_texts  # noqa: E402
from phrases import mark  # noqa: E402
from flow_texts import TEXTS, image, obj, text, text_button  # noqa: E402

TEXTS.update(world_texts.TEXTS)

LEFT_ARROW = (10, 630, 150, 240)
RIGHT_ARROW = (1340, 630, 150, 240)
BACK_ARROW = (650, 1330, 200, 150)
CHECK_SIZE = (320, 150)


def stage(n):
    return f"Moves.STAGE{n:02d}" if n < 100 else f"Moves.STAGE{n}"


def calls(tap):
    """The bindings of a click: a view number is a plain move; names are room handlers."""
    if isinstance(tap, int):
        return [stage(tap)]
    return [part if "." in part else f"Moves.{part}" for part in tap.split("+")]


def zone_component(v, o):
    """A spot's zone: its calls, and the glow around its object while the pointer rests on it."""
    z = {"type": "Zone", "onTap": calls(o.tap)}
    if v is not None and paint.has_glow(o):
        z.update({"glow": f"world/{paint.glow_name(v, o)}", "glowMargin": paint.GLOW_MARGIN})
    return z


def zone(name, o, v=None):
    return obj(name, *paint.zone_rect(o), [zone_component(v, o)])


def object_name(v, o, i):
    if o.kesi:
        return f"Kesi{o.kesi}"
    if o.mo:
        return o.mo
    if o.name:
        return o.name
    return f"View{v.n:03d}{''.join(p.title() for p in o.kind.split('_'))}{i}"


def gated(v):
    """(object name, flags that must be set, flags that must be clear) of the view's gated objects."""
    return [(object_name(v, o, i), list(o.gate[0]), list(o.gate[1]))
            for i, o in enumerate(v.objects) if o.gate[0] or o.gate[1]]


def arrows(v):
    if v.kind == "wall":
        walls = world.ROOMS[v.room]["walls"]
        i = walls.index(v.n)
        return [
            obj(f"View{v.n:03d}Left", *LEFT_ARROW, [{"type": "Button", "picture": "ui/arrow_left", "onTap": [stage(walls[i - 1])]}]),
            obj(f"View{v.n:03d}Right", *RIGHT_ARROW, [{"type": "Button", "picture": "ui/arrow_right", "onTap": [stage(walls[(i + 1) % len(walls)])]}]),
        ]
    return [obj(f"View{v.n:03d}Back", *BACK_ARROW, [{"type": "Button", "picture": "ui/arrow_back", "onTap": [stage(v.back)]}])]


def lock_objects(k):
    lock = world.LOCKS[k]
    pictures = lock_pictures(k)
    starts = [0, 10, 20] if k == 2 else [0] * lock["dials"]
    out = []
    for d in range(lock["dials"]):
        x = lock["x"] + d * (lock["size"] + lock["gap"])
        out.append(obj(f"Lock{k}Dial{d + 1}", x, lock["y"], lock["size"], lock["size"], [
            image(pictures[starts[d]], blocks=False), {"type": "Zone", "onTap": [f"Quvbox{k}Answer.PushBotton{d + 1}"]}]))
    cx, cy = lock["check"]
    out.append(text_button(f"Lock{k}Check", "check", cx, cy, *CHECK_SIZE, [f"Quvbox{k}Answer.AnswerButton"], 64))
    return out


def lock_pictures(k):
    lock = world.LOCKS[k]
    if lock["faces"] == "colour":
        return [f"locks/colour{c}" for c in range(10)] * 3
    return [f"locks/digit{d}" for d in range(lock["values"][0])]


def view(n):
    v = next(v for v in world.VIEWS if v.n == n)
    children = []
    for i, o in enumerate(v.objects):
        name = object_name(v, o, i)
        if paint.laid_over(o):
            # Darkness hides what lies under it, taps too; the other laid-over pictures let taps through.
            picture = image(f"world/{paint.part_name(v, o)}", blocks=o.kind == "darkness")
            active = not o.gate[0]
            if o.bleed and o.tap is not None:
                # the zone keeps to the object; its picture, drawn wider, is a child around it
                px, py, pw, ph = o.picture_rect()
                children.append(obj(name, o.x, o.y, o.w, o.h, [zone_component(v, o)], active=active,
                                    children=[obj(f"{name}Picture", px - o.x, py - o.y, pw, ph, [picture])]))
                continue
            comps = [picture] + ([zone_component(v, o)] if o.tap is not None else [])
            children.append(obj(name, *o.picture_rect(), comps, active=active))
        elif o.tap is not None:
            children.append(zone(name, o, v))
    if v.lock:
        children.extend(lock_objects(v.lock))
    children.extend(arrows(v))
    return {**obj(f"View{n:03d}", 1500 * (n - 1), 0, 1500, 1500, [image(f"world/view{n:03d}")], children), "clip": True}


def closeup(k):
    c = world.CLOSEUPS[k - 1]
    children = [
        text(f"Closeup{k:02d}Name", c.caption, 250, 40, 960, 140, 80, "#f3dcb2", ja_size=72, ko_size=72),
        text_button(f"Closeup{k:02d}Close", "close", 1230, 40, 230, 150, ["MoveAboutItems.ITEM_CLOSE"], 56),
    ]
    for i, (label, target) in enumerate(c.buttons):
        children.append(text_button(f"Closeup{k:02d}Turn{i + 1}", label, 60, 1310, 520, 150, [f"MoveAboutItems.{target}"], 60,
                                    ja_size=56, ko_size=56))
    for i, o in enumerate(c.zones):
        children.append(zone(f"Closeup{k:02d}Zone{i + 1}", o))
    return {**obj(f"Closeup{k:02d}", -1500 * (k - 1), 0, 1500, 1500, [image(f"world/closeup{k:02d}")], children), "clip": True}


CAPTION_BOX = (200, 60, 1100, 220)     # where the caption first stands in the view frame; it moves to the click
CAPTION_INSET = (40, 14)
CAPTION_SIZE = 48


def caption_box():
    """The caption shown over the view (SpotCaptions places it near each click)."""
    x, y, w, h = CAPTION_BOX
    ix, iy = CAPTION_INSET
    return obj("CaptionBox", x, y, w, h, [image("ui/spot_caption", blocks=False)], [
        obj("CaptionText", ix, iy, w - 2 * ix, h - 2 * iy,
            [{"type": "Label", "text": "", "fontSize": CAPTION_SIZE, "color": "#f6e6c4"}]),
    ], active=False)


def captions():
    """Every caption of the world: ("Handler/row", (English, Japanese, Korean)), the handler being
    the first one a click on the spot runs. One key has one text wherever it is placed."""
    out = {}

    def add(handler, says, where):
        for row, texts in says.items():
            if len(texts) != 3 or not all(t.strip() for t in texts):
                raise ValueError(f"{where}: the caption for '{row}' needs English, Japanese and Korean")
            key = f"{handler}/{row}"
            if out.get(key, texts) != texts:
                raise ValueError(f"{where}: '{key}' already says something else")
            out[key] = texts

    for v in world.VIEWS:
        for o in v.objects:
            if o.says:
                add(calls(o.tap)[0], o.says, f"view {v.n} {o.kind}")
    for c in world.CLOSEUPS:
        for o in c.zones:
            if o.says:
                add(calls(o.tap)[0], o.says, f"close-up {c.k} {o.kind}")
    add("MoveAboutItems.Item1Open", world.LOOK_SAYS, "the Look button")
    for n in range(1, world.SLOTS + 1):
        add(f"ItemWaku.ITEM{n:02d}waku", world.SLOT_SAYS, f"slot {n}")
    for k, says in world.LOCK_SAYS.items():
        add(f"Quvbox{k}Answer.AnswerButton", says, f"lock {k}")
    return sorted(out.items())


def all_gated():
    return [g for v in world.VIEWS for g in gated(v)]


def controllers():
    """The room's own controllers of the world: the locks with their combinations and the
    gates that show and hide pictures by the flags."""
    comps = []
    for k, lock in world.LOCKS.items():
        comps.append({"type": f"Quvbox{k}Answer", "PanelRooms": "PanelRooms",
                      "boxButton": [f"Lock{k}Dial{d + 1}" for d in range(lock["dials"])],
                      "boxPicture": lock_pictures(k), "combination": lock["combination"]})
    for name, set_flags, clear_flags in all_gated():
        comps.append({"type": "FlagShows", "target": name, "whenSet": set_flags, "whenClear": clear_flags})
    said = captions()
    comps.append({"type": "SpotCaptions", "box": "CaptionBox", "label": "CaptionText", "keys": [k for k, _ in said],
                  "english": [t[0] for _, t in said], "japanese": [mark(t[1]) for _, t in said],
                  "korean": [t[2] for _, t in said]})
    hints = world_texts.HINTS
    answers = [world_texts.ANSWERS[h[0]] for h in hints]
    comps.append({"type": "HintSteps", "label": "HintText", "moreButton": "HintMore", "doneFlags": [h[0] for h in hints],
                  "english": [h[1] for h in hints], "japanese": [mark(h[2]) for h in hints], "korean": [h[3] for h in hints],
                  "englishAnswer": [a[0] for a in answers], "japaneseAnswer": [mark(a[1]) for a in answers],
                  "koreanAnswer": [a[2] for a in answers]})
    return comps
