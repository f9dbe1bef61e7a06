"""Room play parts of the room scene: the bar's and close-up viewer's controllers, the room
animations and the removable pictures. The views themselves, their zones and the locks come
from the world table (room_world.py)."""

import os
import sys

sys.path.insert(0, os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "world"))
from world import SLOTS  # noqa: E402

# The icon each slot shows in its latest form, and the earlier forms laid over it (the last
# listed lies on top, so it shows first).
LAST_FORM = {1: "item1_4", 2: "item2", 3: "item3", 4: "item4", 5: "item5_2", 6: "item6", 7: "item7",
             8: "item8", 9: "item9_2", 10: "item10"}
EARLIER_FORMS = {1: [("Icon1_3", "item1_3"), ("Icon1_2", "item1_2"), ("Icon1_1", "item1_1")],
                 5: [("Icon5_1", "item5_1")], 9: [("Icon9_1", "item9_1")]}


# The removable pictures and the animation pictures are objects of the world's views
# (tools/world/world.py: an object with kesi=N is KesiN, one with mo="Anime1Mo1" that picture).


def controllers():
    frames = {f"Waku{i}": f"Waku{i}" for i in range(1, SLOTS + 1)}
    comps = [
        {"type": "ItemWaku", **frames},
        {"type": "IconShowDel", **{f"Item{i}": f"SlotIcon{i}" for i in range(1, SLOTS + 1)}},
        {"type": "ItemIcon", **{n: n for n in ("Icon1_1", "Icon1_2", "Icon1_3", "Icon5_1", "Icon9_1")}},
        {"type": "MoveAboutItems", "PanelItems": "PanelItems", **frames},
    ]
    comps.append({"type": "QuvAmime1", "PanelRooms": "PanelRooms", "mo1": "Anime1Mo1", "mo2": "Anime1Mo2"})
    comps.append({"type": "QuvAmime2", "PanelRooms": "PanelRooms", "mo1": "Anime2Mo1", "mo2": "Anime2Mo2", "mo3": "Anime2Mo3"})
    comps.append({"type": "ImageDel", **{f"Kesi{i}": f"Kesi{i}" for i in range(1, 11)}})
    return comps
