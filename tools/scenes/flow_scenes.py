#!/usr/bin/env python3
"""Writes the splash, title ("titel", and its twin "title") and ending scenes.

"title" is the very same screen as "titel": the ending screen's interstitial goes to "title"
while every other way to the title goes to "titel", and either must land on the title.
Run: python3 tools/scenes/flow_scenes.py
"""
import json
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
from flow_texts import (CREAM, image, loading_band, obj, offline_warning,  # noqa: E402
                        quit_dialog, text, text_button)

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", ".."))
SCENES = os.path.join(ROOT, "content", "scenes")
SOUNDS = 37


def effects_player():
    return obj("SEPlayer", components=[{"type": "AudioPlayer", "loop": False}])


def audio_manager():
    return {"type": "AudioManager", "AudioSource_SE": "SEPlayer", "clip": [f"se{i:02d}" for i in range(SOUNDS)]}


def music(name, clip):
    """The scene's own music player; EndSystem starts it unless music was switched off."""
    return obj(name, components=[{"type": "AudioPlayer", "clip": clip, "loop": True, "volume": 0.6}, {"type": "EndSystem"}])


def splash():
    canvas = obj("SplashCanvas", 0, 0, 1500, 2400, [image("flow/splash")], [
        text("SplashTitle", "game_name", 100, 1420, 1300, 200, 120, CREAM),
        text("SplashMaker", "maker", 100, 1640, 1300, 120, 56, "#c9a880"),
        offline_warning("SplashOffline"),
    ])
    return {"objects": [
        obj("Managers", components=[{"type": "FlagManager"}, {"type": "GdManager"}, {"type": "FadeManager"}]),
        canvas,
        obj("Splash", components=[
            {"type": "splashMove"},
            {"type": "network_error", "Nwe": "SplashOffline"},
            {"type": "NowNetwork", "interval": 0.5},
        ]),
    ]}


def title():
    canvas = obj("TitleCanvas", 0, 0, 1500, 2400, [image("flow/title")], [
        text("TitleName", "game_name", 100, 300, 1300, 220, 120, CREAM),
        text("TitleTagline", "tagline", 100, 520, 1300, 110, 60, "#e9c58f"),
        text_button("NewGameButton", "new_game", 350, 1470, 800, 180, ["MovesTitle.NewScene"], 76),
        text_button("ContinueButton", "continue", 350, 1680, 800, 180, ["MovesTitle.LoadScene"], 76),
        text_button("StartButton", "start", 350, 1890, 800, 180, ["MovesTitle.StartScene"], 76),
        text_button("PrivacyButton", "privacy", 110, 2095, 620, 95, ["MovesTitle.PrivacyPolicyPUSH"], 48,
                    picture="ui/button_plain"),
        text_button("PrivacyChoicesButton", "privacy_choices", 770, 2095, 620, 95, ["MovesTitle.PrivacyChoices"], 48,
                    picture="ui/button_plain"),
        # the program's version, filled in by MovesTitle when the title opens
        obj("TitleVersion", 1090, 2135, 390, 60, [{"type": "Label", "fontSize": 40, "color": "#c9a880", "align": "Right"}]),
        loading_band("NowLoding1", "TitleSpinner"),
        offline_warning(),
        quit_dialog(),
    ])
    controller = obj("TitleController", components=[
        {"type": "MovesTitle", "NetworkWindow": "NetworkWindow", "NowLoding1": "NowLoding1", "VersionLabel": "TitleVersion"},
        audio_manager(),
        {"type": "NowNetwork", "interval": 0.5},
        {"type": "Daiarogu", "end1": "QuitDialog", "askWhenUnsaved": True},
    ])
    return {"objects": [canvas, controller, effects_player(), music("TitleMusic", "bgm_title")]}


def ending(n):
    picture = obj("EndPicture", 0, 200, 1500, 1500, [image(f"flow/ending{n}")], [
        obj("EndCaption", 0, 1190, 1500, 310, [image("ui/caption", blocks=False)], [
            text("EndTitle", f"end{n}_title", 60, 30, 1380, 120, 84, CREAM, ja_size=80, ko_size=80),
            text("EndText", f"end{n}_text", 80, 150, 1340, 150, 48, "#ead2a8"),
        ]),
    ])
    buttons = [
        text_button("ToTitleButton", "to_title", 250, 1740, 1000, 190, ["MoveEnd.OnTitle"], 80),
        text_button("FollowButton", "follow", 60, 1975, 440, 180, ["MoveEnd.OnFollow"], 56, icon="ui/icon_follow"),
        text_button("ReviewButton", "review", 530, 1975, 440, 180, ["MoveEnd.OnReview"], 56, icon="ui/icon_review"),
        text_button("GamesButton", "more_games", 1000, 1975, 440, 180, ["MoveEnd.AppGame"], 56, icon="ui/icon_games"),
    ]
    cover = obj("Cover1", 0, 0, 1500, 2400, [image(f"flow/end_cover{n}")], [
        text("CoverEnd", "the_end", 100, 900, 1300, 220, 120, CREAM),
        text("CoverThanks", "thanks", 100, 1140, 1300, 140, 64, "#e9c58f"),
        obj("CoverSpinner", 690, 1900, 120, 120, [image("ui/spinner", blocks=False), {"type": "load_icon"}]),
    ])
    canvas = obj("EndCanvas", 0, 0, 1500, 2400, [image(color="#2a1d16")], [
        obj("TopBand", 0, 0, 1500, 200, [image(color="#2a1d16")]),
        picture,
        obj("EndBar", 0, 1700, 1500, 500, [image(color="#3b2b21")]),
        obj("BottomBand", 0, 2200, 1500, 200, [image(color="#2a1d16")]),
    ] + buttons + [cover, offline_warning(), quit_dialog()])
    controller = obj("EndController", components=[
        {"type": "MoveEnd", "Cover1": "Cover1", "NetworkWindow": "NetworkWindow"},
        {"type": "NowNetwork", "interval": 0.5},
        {"type": "Daiarogu", "end1": "QuitDialog"},
    ])
    return {"objects": [canvas, controller, music("EndMusic", "bgm_ending")]}


def write(name, scene):
    path = os.path.join(SCENES, name + ".json")
    with open(path, "w", encoding="utf-8") as f:
        json.dump(scene, f, ensure_ascii=False, indent=1)
        f.write("\n")
    print(f"wrote {os.path.relpath(path, ROOT)}")


def main():
    write("splash", splash())
    write("titel", title())
    write("title", title())
    write("ending1", ending(1))
    write("ending2", ending(2))
    # The ads part adds its banners and placements to these scenes; keep them when regenerating.
    try:
        import flow_ads
    except ModuleNotFoundError as e:
        if e.name != "flow_ads":
            raise
    else:
        flow_ads.main()


if __name__ == "__main__":
    main()
