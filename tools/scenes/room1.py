#!/usr/bin/env python3
"""Writes content/scenes/room1.json, the room scene.

The room is large and regular (every view of the world table on one strip, its close-ups on
another, the bar's slots), so it is generated here rather than written by hand. Run: python3 tools/scenes/room1.py
"""
import importlib
import json
import os
import sys

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", ".."))
OUT = os.path.join(ROOT, "content", "scenes", "room1.json")

FRAME_Y = 200   # the view frame: 1500 x 1500 below the top band
BAR_Y = 1700    # the item bar: 500 tall
SLOT_INSIDE = "#5b4537"  # the colour inside an empty slot

sys.path.insert(0, os.path.dirname(__file__))
import room_play  # noqa: E402  (the bar's and viewer's controllers, animations, removable pictures)
import room_world  # noqa: E402  (the views and close-ups, from the world table)
from world import CLOSEUPS as _CLOSEUPS, SLOTS, VIEWS as _VIEWS  # noqa: E402
import landscape  # noqa: E402  (the wide layout's places)
from scene_json import obj  # noqa: E402,F401
from flow_texts import image, text  # noqa: E402  (pictures and fills; labels in three languages)

# The counts come from the world table (tools/world/names.py writes the same ones for the game),
# the sound clips from the synthesiser's recipes (se00 up to the last one).
VIEWS = len(_VIEWS)
CLOSEUPS = len(_CLOSEUPS)
sys.path.insert(0, os.path.join(ROOT, "tools", "synth"))
from effects import EFFECTS  # noqa: E402
SOUNDS = max(EFFECTS) + 1

def label(text, size, color="#3a281c", align=None):
    c = {"type": "Label", "text": text, "fontSize": size, "color": color}
    if align:
        c["align"] = align
    return c


def button(picture, *calls):
    return {"type": "Button", "picture": picture, "onTap": list(calls)}


def view(n):
    return room_world.view(n)


def closeup(k):
    return room_world.closeup(k)


def clipped(o):
    return {**o, "clip": True}


def slot_icon(n, x, y, w, h):
    """The icon of slot n (shown by IconShowDel) with the pictures of earlier forms laid over it."""
    # An earlier form covers the later ones under it completely: its picture on the slot's colour.
    forms = [obj(name, 0, 0, w, h, [image(color=SLOT_INSIDE, blocks=False)], [
                 obj(f"{name}Picture", 0, 0, w, h, [image(picture=f"items/{pic}", blocks=False)])])
             for name, pic in room_play.EARLIER_FORMS.get(n, [])]
    return obj(f"SlotIcon{n}", x, y, w, h, [image(picture=f"items/{room_play.LAST_FORM[n]}", blocks=False)], forms)


def look_button():
    """Opens the close-up of the selected item; only the selected item's handler acts."""
    calls = [f"MoveAboutItems.Item{n}Open" for n in range(1, SLOTS + 1)]
    return obj("LookButton", 1320, FRAME_Y + 1320, 160, 160, [button("ui/button", *calls)], [
        text("LookButtonLabel", "look", 0, 0, 160, 150, 48, "#3a281c")])


def slot_rect(i):
    """Slots in two rows of five, left of the bar's buttons."""
    row, col = divmod(i, 5)
    return 40 + col * 235, BAR_Y + 30 + row * 235, 215, 215


def bar():
    children = []
    for i in range(SLOTS):
        x, y, w, h = slot_rect(i)
        children.append(obj(f"Slot{i + 1}", x, y - BAR_Y, w, h, [button("ui/slot", f"ItemWaku.ITEM{i + 1:02d}waku")]))
    for i in range(SLOTS):
        x, y, w, h = slot_rect(i)
        children.append(slot_icon(i + 1, x + 20, y - BAR_Y + 20, w - 40, h - 40))
    for i in range(SLOTS):
        x, y, w, h = slot_rect(i)
        children.append(obj(f"Waku{i + 1}", x, y - BAR_Y, w, h, [image(picture="ui/slot_frame", blocks=False)], active=False))
    children.append(obj("MusicButton", 1220, 30, 250, 215, [button("ui/button", "BgmManager.OpenBgmWindow")], [
        obj("MusicButtonIcon", 65, 27, 120, 120, [image(picture="ui/note", blocks=False)]),
    ]))
    children.append(obj("BellButton", 1220, 265, 250, 215, [button("ui/button", "Se_go.Sego"), {"type": "Se_go", "noSE": 36}], [
        obj("BellButtonLabel", 0, 0, 250, 200, [label("Bell", 64)]),
    ]))
    extra = collect("bar_buttons")
    if extra:
        # Windows bring their own menu and hint buttons; the provisional ones give way.
        children = [c for c in children if c["name"] not in ("MusicButton", "BellButton")] + extra
    return obj("Bar", 0, BAR_Y, 1500, 500, [image(color="#3b2b21")], children)


def volume_window():
    panel = obj("BgmPanel", 150, 600, 1200, 1100, [image(picture="ui/panel")], [
        obj("BgmTitle", 100, 80, 1000, 160, [label("Music", 110)]),
        obj("BgmVolumeLabel", 100, 280, 1000, 100, [label("Volume", 64, "#6b4a2e")]),
        obj("VolumeSlider", 150, 400, 900, 120, [{
            "type": "Slider", "min": 0, "max": 1, "value": 1, "knobPicture": "ui/knob",
            "onChange": ["BgmManager.click_slider"]}]),
        obj("MusicOn", 150, 620, 400, 160, [button("ui/button", "BgmManager.BgmPlay")], [
            obj("MusicOnLabel", 0, 0, 400, 150, [label("On", 72)])]),
        obj("MusicOff", 650, 620, 400, 160, [button("ui/button", "BgmManager.BgmStop")], [
            obj("MusicOffLabel", 0, 0, 400, 150, [label("Off", 72)])]),
        obj("BgmClose", 350, 860, 500, 160, [button("ui/button", "BgmManager.CloseBgmWindow")], [
            obj("BgmCloseLabel", 0, 0, 500, 150, [label("Close", 72)])]),
    ])
    return obj("BgmWindow", -4500, 0, 1500, 2400, [image(color="#00000099")], [panel])


def part(module):
    """An optional generator module beside this one (room_windows.py, room_ads.py), or None.

    Each may define any of: bar_buttons() -> objects for the bar's right column (x from
    1220, 250 wide), windows() -> objects drawn above the room, controller() -> components for
    the room controller object, objects() -> further root objects.
    """
    sys.path.insert(0, os.path.dirname(__file__))
    try:
        return importlib.import_module(module)
    except ModuleNotFoundError as e:
        if e.name != module:
            raise
        return None


def collect(name):
    out = []
    for m in filter(None, (part("room_windows"), part("room_ads"))):
        if hasattr(m, name):
            out.extend(getattr(m, name)())
    return out


def scene():
    views = [view(n) for n in range(1, VIEWS + 1)]
    closeups = [closeup(k) for k in range(1, CLOSEUPS + 1)]
    canvas = obj("RoomCanvas", 0, 0, 1500, 2400, [image(color="#2a1d16")], [
        obj("TopBand", 0, 0, 1500, 200, [image(color="#2a1d16")]),
        {**obj("ViewFrame", 0, FRAME_Y, 1500, 1500, [image(color="#000000")], [
            obj("PanelRooms", 0, 0, 1500 * VIEWS, 1500, None, views),
            obj("PanelItems", -1500, 0, 1500, 1500, None, closeups),
            room_world.caption_box(),
        ]), "clip": True},
        bar(),
        # After the bar: in the wide layout Look stands on the bar's panel, beside Menu and Hints.
        look_button(),
        obj("BottomBand", 0, 2200, 1500, 200, [image(color="#2a1d16")]),
        getattr(part("room_windows"), "volume_window", volume_window)(),
    ] + collect("windows"))
    moves = {"type": "Moves", "PanelRooms": "PanelRooms", "PanelItems": "PanelItems"}
    moves.update({f"Waku{i}": f"Waku{i}" for i in range(1, SLOTS + 1)})
    controller = obj("RoomController", components=[
        moves,
    ] + room_play.controllers() + room_world.controllers() + [
        {"type": "AudioManager", "AudioSource_SE": "SEPlayer", "clip": [f"se{i:02d}" for i in range(SOUNDS)]},
        {"type": "BgmManager", "BgmWindow": "BgmWindow", "AudioSource_BGM": "BGMPlayer", "slider3": "VolumeSlider"},
    ] + collect("controller"))
    players = [
        obj("SEPlayer", components=[{"type": "AudioPlayer", "loop": False}]),
        obj("BGMPlayer", components=[{"type": "AudioPlayer", "clip": "bgm_room", "loop": True, "volume": 0.6}]),
    ]
    # The room's managers live in the room scene; the flag managers survive from the first scene.
    return {"objects": landscape.widen([canvas, controller] + players + collect("objects"), wide_places())}


# The wide layout: the view frame as tall as the canvas on the left; on its right a column with
# the top banner's place, the bar (slots in rows of four, then Look, Menu and Hints) and the
# bottom banner's place.
WIDE_SLOT, WIDE_STEP = 200, 210
WIDE_BUTTONS_Y = 30 + 3 * (WIDE_SLOT + 20) + 30


def wide_slot(i):
    row, col = divmod(i, 4)
    return 35 + col * WIDE_STEP, 30 + row * (WIDE_SLOT + 20), WIDE_SLOT, WIDE_SLOT


def wide_places():
    col, top, bottom = landscape.COLUMN_X, landscape.BAND_H, landscape.WIDE_H - landscape.BAND_H
    places = {
        "RoomCanvas": (0, 0, landscape.WIDE_W, landscape.WIDE_H),
        "TopBand": (col, 0, landscape.COLUMN_W, top),
        "ViewFrame": (0, 0, 1500, 1500),
        "Bar": (col, top, landscape.COLUMN_W, bottom - top),
        "BottomBand": (col, bottom, landscape.COLUMN_W, landscape.BAND_H),
        # Look keeps its 160-unit drawing, enlarged to the bar's buttons' height.
        "LookButton": (col + 35, top + WIDE_BUTTONS_Y, 160, 160, 1.34),
        "MenuButton": (325, WIDE_BUTTONS_Y, 250, 215),
        "HintButton": (615, WIDE_BUTTONS_Y, 250, 215),
        "MusicButton": (325, WIDE_BUTTONS_Y, 250, 215),
        "BellButton": (615, WIDE_BUTTONS_Y, 250, 215),
    }
    # The slots keep their drawing, a little smaller.
    k = round(WIDE_SLOT / 215, 4)
    for i in range(SLOTS):
        x, y, _, _ = wide_slot(i)
        places[f"Slot{i + 1}"] = places[f"Waku{i + 1}"] = (x, y, 215, 215, k)
        places[f"SlotIcon{i + 1}"] = (round(x + 20 * k), round(y + 20 * k), 175, 175, k)
    return places


def main():
    sys.path.insert(0, os.path.join(os.path.dirname(__file__), "..", "world"))
    import paint
    paint.main()
    with open(OUT, "w", encoding="utf-8") as f:
        json.dump(scene(), f, ensure_ascii=False, indent=1)
        f.write("\n")
    print(f"wrote {os.path.relpath(OUT, ROOT)}")


if __name__ == "__main__":
    main()
