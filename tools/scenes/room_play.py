"""Room play parts of the room scene: the bar's and viewer's controllers, the code locks, the
room animations, the removable pictures and the provisional tap zones on the views.

Every movement, pickup and use handler has a zone on a view that leads to its spot (a zone is
a child of its view on the strip, so it can only be tapped while that view shows). The views
are provisional; the zones show their handler's name so that a tester can find them.
"""

SLOTS = 10
COUNTS = [4, 2, 3, 3, 3, 3, 3, 3, 6, 6]
CLOSEUP_NAMES = [f"ITEM{i + 1}_{j + 1}" for i, c in enumerate(COUNTS) for j in range(c)]

# The icon each slot shows in its latest form, and the earlier forms laid over it (the last
# listed lies on top, so it shows first).
LAST_FORM = {1: "item1_4", 2: "item2", 3: "item3", 4: "item4", 5: "item5_2", 6: "item6", 7: "item7",
             8: "item8", 9: "item9_2", 10: "item10"}
EARLIER_FORMS = {1: [("Icon1_3", "item1_3"), ("Icon1_2", "item1_2"), ("Icon1_1", "item1_1")],
                 5: [("Icon5_1", "item5_1")], 9: [("Icon9_1", "item9_1")]}


def closeup_picture(k):
    item, form = (int(p) for p in CLOSEUP_NAMES[k - 1][4:].split("_"))
    if item == 1:
        return f"items/item1_{form}"
    if item in (5, 9):
        return f"items/item{item}_{min(form, 2)}"
    return f"items/item{item}"


# ---- the tap zones: view -> handlers (several handlers in one binding run in order) ----------

ZONES = {
    # movement
    2: ["Moves.Idou01quv"], 5: ["Moves.Idou02quv"], 10: ["Moves.Idou03quv"], 14: ["Moves.Idou04quv"],
    15: ["Moves.Idou05quv"], 20: ["Moves.Idou06quv"], 26: ["Moves.Idou07quv"], 28: ["Moves.Idou08quv"],
    24: ["Moves.Idou09quv"], 32: ["Moves.Idou10quv"], 41: ["Moves.Idou11quv"], 31: ["Moves.Idou12quv"],
    62: ["Moves.Idou13quv"], 66: ["Moves.Idou14quv"], 71: ["Moves.Idou15quv"], 69: ["Moves.Idou16quv"],
    77: ["Moves.Idou17quv"], 80: ["Moves.Idou18quv"], 88: ["Moves.Idou19quv", "Moves.Idou23quv"],
    # the first visit plays animation 2 (it needs the flag that the move sets, so the move runs first)
    91: ["Moves.Idou20quv+QuvAmime2.Anime2Qaf"],
    95: ["Moves.Idou21quv"], 90: ["Moves.Idou22quv"], 98: ["Moves.Idou24quv"], 105: ["Moves.Idou25quv"],
    68: ["Moves.Idou26quv"],
    48: ["Moves.LRboxquv+QuvAmime1.Amime1"],
}

PICKUPS = {
    11: "Item1get1quv", 74: "Item1get2quv", 94: "Item1get3quv", 104: "Item1get4quv", 3: "Item2get1quv",
    93: "Item2get2qor", 12: "Item3get1qaf", 90: "Item3get2qaf", 29: "Item4get1quv", 45: "Item4get2qup",
    16: "Item5get1quv", 36: "Item5get2quv", 39: "Item6get1quv", 42: "Item6get2qaf", 85: "Item7get1quv",
    79: "Item7get2qaf", 63: "Item8get1quv", 69: "Item8get2qaf", 33: "Item9get1quv", 99: "Item10get1quv",
    97: "Item10get2qaf",
}

USES = [
    (47, "Item1use1quv"), (82, "Item1use2quv"), (100, "Item1use3quv"), (106, "Item1use4quv"),
    (101, "Item1use5quv"), (73, "Item2use1quv"), (86, "Item2use2qor"), (27, "Item3use1quv"),
    (81, "Item3use2qaf"), (6, "Item4use1quv"), (44, "Item4use2qup"), (25, "Item5use1quv"),
    (35, "Item5use2quv"), (89, "Item6use1quv"), (51, "Item6use2qaf"), (45, "Item6use3qel"),
    (78, "Item7use1quv"), (38, "Item8use1quv"), (67, "Item8use2quv"), (18, "Item9use1quv"),
    (84, "Item9use2quv"), (96, "Item10use1quv"), (39, "Item10use2qaf"), (52, "Item10use3qaf"),
    (120, "GameEnding1"), (119, "GameEnding2"),
]


def zone_plan():
    plan = {}
    for v, calls in ZONES.items():
        plan.setdefault(v, []).extend(calls)
    for v, h in PICKUPS.items():
        plan.setdefault(v, []).append(f"Moves.{h}")
    for v, h in USES:
        # Animation 1 starts after the use that sets its flag.
        call = f"Moves.{h}+QuvAmime1.Amime1" if h == "Item7use2qib" else f"Moves.{h}"
        plan.setdefault(v, []).append(call)
    plan.setdefault(42, []).append("Moves.Item7use2qib+QuvAmime1.Amime1")
    return plan


# Zone cells on a view: four columns clear of the arrows, rows above and below the view's name.
CELL_W, CELL_H = 270, 170
COLUMNS = [195, 475, 755, 1035]
ROWS = [40, 230, 900, 1090]   # the view's name lies below them


def cells():
    for y in ROWS:
        for x in COLUMNS:
            yield x, y


def zone(name, x, y, calls, text):
    return {"name": name, "x": x, "y": y, "w": CELL_W, "h": CELL_H, "components": [
        {"type": "Image", "color": "#fff6dcb0", "blocksTaps": False},
        {"type": "Zone", "onTap": calls},
    ], "children": [{"name": name + "Label", "x": 0, "y": 0, "w": CELL_W, "h": CELL_H, "components": [
        {"type": "Label", "text": text, "fontSize": 36, "color": "#3a281c"}]}]}


# ---- the code locks: on the view before the one they open onto --------------------------------

LOCKS = {
    # lock: (view, dials, pictures by value, combination, class)
    1: (11, 4, [f"locks/digit{d}" for d in range(10)], [3, 1, 4, 1]),
    2: (22, 3, [f"locks/colour{c}" for c in range(10)] * 3, [2, 15, 27]),
    3: (63, 3, [f"locks/digit{d}" for d in range(10)], [2, 7, 1]),
    4: (94, 5, [f"locks/digit{d}" for d in range(11)], [8, 10, 0, 5, 3]),
    5: (104, 4, [f"locks/digit{d}" for d in range(10)], [1, 9, 8, 6]),
}
# Lock 2's dials start at 0, 10 and 20: the pictures of those values.
START = {1: [0] * 4, 2: [0, 10, 20], 3: [0] * 3, 4: [0] * 5, 5: [0] * 4}


def lock_objects(k):
    view, dials, pictures, _ = LOCKS[k]
    width = 180
    x0 = (1500 - dials * (width + 20)) // 2
    out = []
    for d in range(dials):
        out.append({"name": f"Lock{k}Dial{d + 1}", "x": x0 + d * (width + 20), "y": 420, "w": width, "h": width, "components": [
            {"type": "Image", "picture": pictures[START[k][d]], "blocksTaps": False},
            {"type": "Zone", "onTap": [f"Quvbox{k}Answer.PushBotton{d + 1}"]}]})
    out.append({"name": f"Lock{k}Check", "x": 1100, "y": 640, "w": 200, "h": 150, "components": [
        {"type": "Button", "picture": "ui/button", "onTap": [f"Quvbox{k}Answer.AnswerButton"]}], "children": [
        {"name": f"Lock{k}CheckLabel", "x": 0, "y": 0, "w": 200, "h": 140, "components": [
            {"type": "Label", "text": "Check", "fontSize": 48, "color": "#3a281c"}]}]})
    return view, out


# ---- pictures laid over views: removable ones and the animations' ------------------------------

KESI = {1: 1, 2: 15, 3: 31, 4: 41, 5: 47, 6: 48, 7: 66, 8: 88, 9: 91, 10: 77}
ANIMATION = {"Anime1Mo1": 43, "Anime1Mo2": 43, "Anime2Mo1": 92, "Anime2Mo2": 92, "Anime2Mo3": 92}


def patch(name, x, y, colour, text):
    return {"name": name, "x": x, "y": y, "w": 360, "h": 150, "components": [
        {"type": "Image", "color": colour, "blocksTaps": False}], "children": [
        {"name": name + "Label", "x": 0, "y": 0, "w": 360, "h": 150, "components": [
            {"type": "Label", "text": text, "fontSize": 44, "color": "#f8f0e0"}]}]}


def view_children(n):
    out = []
    free = cells()
    for i, calls in enumerate(zone_plan().get(n, [])):
        x, y = next(free)
        first = calls.split("+")[0]
        out.append(zone(f"View{n:03d}Zone{i + 1}", x, y, calls.split("+"), first.split(".")[1]))
    for k in LOCKS:
        view, objs = lock_objects(k)
        if view == n:
            out.extend(objs)
    for k, v in KESI.items():
        if v == n:
            out.append(patch(f"Kesi{k}", 570 if k % 2 else 200, 720, "#6a3f2ad0", f"Kesi {k}"))
    for name, v in ANIMATION.items():
        if v == n:
            x = {"Mo1": 200, "Mo2": 570, "Mo3": 940}[name[-3:]]
            out.append(patch(name, x, 720, "#2f5a6ad0", name[-3:].lower()))
    return out


def controllers():
    frames = {f"Waku{i}": f"Waku{i}" for i in range(1, SLOTS + 1)}
    comps = [
        {"type": "ItemWaku", **frames},
        {"type": "IconShowDel", **{f"Item{i}": f"SlotIcon{i}" for i in range(1, SLOTS + 1)}},
        {"type": "ItemIcon", **{n: n for n in ("Icon1_1", "Icon1_2", "Icon1_3", "Icon5_1", "Icon9_1")}},
        {"type": "MoveAboutItems", "PanelItems": "PanelItems", **frames},
    ]
    for k, (view, dials, pictures, combination) in LOCKS.items():
        comps.append({"type": f"Quvbox{k}Answer", "PanelRooms": "PanelRooms",
                      "boxButton": [f"Lock{k}Dial{d + 1}" for d in range(dials)],
                      "boxPicture": pictures, "combination": combination})
    comps.append({"type": "QuvAmime1", "PanelRooms": "PanelRooms", "mo1": "Anime1Mo1", "mo2": "Anime1Mo2"})
    comps.append({"type": "QuvAmime2", "PanelRooms": "PanelRooms", "mo1": "Anime2Mo1", "mo2": "Anime2Mo2", "mo3": "Anime2Mo3"})
    comps.append({"type": "ImageDel", **{f"Kesi{i}": f"Kesi{i}" for i in range(1, 11)}})
    return comps
