#!/usr/bin/env python3
"""Adds the ads to the title and ending scenes that tools/scenes/flow_scenes.py writes.

Run it after flow_scenes.py (python3 tools/scenes/flow_scenes.py && python3 tools/scenes/flow_ads.py);
it only adds objects and components, and running it twice changes nothing more.
- title ("titel" and its twin "title"): both banners, the return interstitial with its cover,
  the video placement and its button; "titel", where the game opens, also the opening
  interstitial, which uncovers the title's loading cover when it is closed.
- endings: both banners, the return interstitial with its cover, and the ending interstitial,
  which is the way back to the title: the back-to-title button calls AdsEND.AdTitle.
"""
import json
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
import ad_parts  # noqa: E402

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", ".."))
SCENES = os.path.join(ROOT, "content", "scenes")


def find(objects, name):
    for o in objects:
        if o["name"] == name:
            return o
        found = find(o.get("children", []), name)
        if found:
            return found
    return None


def add_components(controller, components):
    have = {c["type"] for c in controller.get("components", [])}
    controller.setdefault("components", []).extend(c for c in components if c["type"] not in have)


def add_root(scene, o):
    if not find(scene["objects"], o["name"]):
        scene["objects"].append(o)


def title(scene, opening):
    controller = find(scene["objects"], "TitleController")
    parts = ad_parts.banners() + [ad_parts.return_interstitial(), {"type": "AdsVideo"}]
    if opening:
        parts.append({"type": "AdsOP", "nowload": "NowLoding1"})
    add_components(controller, parts)
    canvas = find(scene["objects"], "TitleCanvas")
    if not find(scene["objects"], "VideoButton"):
        # beside the start button, clear of the title's own buttons and of the bottom band
        button = ad_parts.video_button("VideoButton", 1180, 1760, 290, 160)
        button["children"][0]["components"][0]["fontSize"] = 48
        # before the loading band, the offline warning and the quit dialog, which lie over it
        at = next(i for i, c in enumerate(canvas["children"]) if c["name"] == "NowLoding1")
        canvas["children"].insert(at, button)
    add_root(scene, ad_parts.cover())


def ending(scene):
    controller = find(scene["objects"], "EndController")
    add_components(controller, ad_parts.banners() + [ad_parts.return_interstitial(), {"type": "AdsEND"}])
    back = find(scene["objects"], "ToTitleButton")
    tap = back["components"][0]["onTap"]
    # the ending interstitial's fade replaces the plain one: one tap, one way to the title
    back["components"][0]["onTap"] = ["AdsEND.AdTitle"] + [c for c in tap if c not in ("MoveEnd.OnTitle", "AdsEND.AdTitle")]
    add_root(scene, ad_parts.cover())


def edit(name, change):
    path = os.path.join(SCENES, name + ".json")
    with open(path, encoding="utf-8") as f:
        scene = json.load(f)
    change(scene)
    with open(path, "w", encoding="utf-8") as f:
        json.dump(scene, f, ensure_ascii=False, indent=1)
        f.write("\n")
    print(f"wrote {os.path.relpath(path, ROOT)}")


def main():
    edit("titel", lambda s: title(s, opening=True))
    edit("title", lambda s: title(s, opening=False))
    edit("ending1", ending)
    edit("ending2", ending)


if __name__ == "__main__":
    main()
