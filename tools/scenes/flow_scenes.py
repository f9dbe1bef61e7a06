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
                        question, quit_dialog, settings_controller, settings_window, text, text_button)
import landscape  # noqa: E402  (the wide layout's places)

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


def backdrop(name, picture, wide):
    """A screen's picture in both layouts: the tall picture, and the band of it drawn for the
    wide canvas at the place given (each has no size in the other layout, so it draws nothing)."""
    return [obj(name, 0, 0, 1500, 2400, [image(picture)], land=(0, 0, 0, 0)),
            obj(name + "Wide", 0, 0, 0, 0, [image(picture + "_wide")], land=wide)]


SQUARE = (0, 0, 1500, 1500)          # the wide layout's picture, where the room has its view
COLUMN = landscape.COLUMN_X + 50      # the column's buttons, 800 wide


def splash():
    canvas = obj("SplashCanvas", 0, 0, 1500, 2400, [image(color="#2a1d16")], backdrop("SplashArt", "flow/splash", SQUARE) + [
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
    canvas = obj("TitleCanvas", 0, 0, 1500, 2400, [image(color="#1a1630")], backdrop("TitleArt", "flow/title", SQUARE) + [
        text("TitleName", "game_name", 100, 300, 1300, 220, 120, CREAM),
        text("TitleTagline", "tagline", 100, 520, 1300, 110, 60, "#e9c58f"),
        text_button("NewGameButton", "new_game", 350, 1400, 800, 160, ["MovesTitle.NewScene"], 76),
        text_button("ContinueButton", "continue", 350, 1580, 800, 160, ["MovesTitle.LoadScene"], 76),
        text_button("StartButton", "start", 350, 1760, 800, 160, ["MovesTitle.StartScene"], 76),
        text_button("SettingsButton", "settings", 350, 1940, 390, 130, ["SettingsWindow.SettingsOpen"], 64),
        text_button("QuitButton", "quit", 760, 1940, 390, 130, ["Daiarogu.Show"], 64),
        text_button("PrivacyButton", "privacy", 70, 2092, 520, 100, ["MovesTitle.PrivacyPolicyPUSH"], 48,
                    picture="ui/button_plain"),
        text_button("PrivacyChoicesButton", "privacy_choices", 620, 2092, 520, 100, ["MovesTitle.PrivacyChoices"], 48,
                    picture="ui/button_plain"),
        # the program's version, filled in by MovesTitle when the title opens: at the end of the
        # privacy row, clear of every button and of the bottom banner's band
        obj("TitleVersion", 1160, 2105, 320, 75, [{"type": "Label", "fontSize": 46, "color": "#c9a880", "align": "Right"}]),
        loading_band("NowLoding1", "TitleSpinner"),
        offline_warning(),
        settings_window(),
        question("NewGameDialog", "new_question", "new_note", ["MovesTitle.NewGameYes"], ["MovesTitle.NewGameNo"]),
        quit_dialog(),
    ])
    controller = obj("TitleController", components=[
        {"type": "MovesTitle", "NetworkWindow": "NetworkWindow", "NowLoding1": "NowLoding1", "VersionLabel": "TitleVersion",
         "NewGameDialog": "NewGameDialog"},
        audio_manager(),
        {"type": "NowNetwork", "interval": 0.5},
        {"type": "Daiarogu", "end1": "QuitDialog", "askWhenUnsaved": True, "closers": ["NewGameDialogNo", "SettingsClose"]},
        settings_controller(),
    ])
    return {"objects": [canvas, controller, effects_player(), music("TitleMusic", "bgm_title")]}


def ending(n):
    picture = obj("EndPicture", 0, 200, 1500, 1500, [image(f"flow/ending{n}")], [
        obj("EndCaption", 0, 1130, 1500, 370, [image("ui/caption", blocks=False)], [
            text("EndTitle", f"end{n}_title", 60, 20, 1380, 140, 84, CREAM, ja_size=80, ko_size=80),
            text("EndText", f"end{n}_text", 80, 165, 1340, 195, 48, "#ead2a8"),
        ]),
    ])
    buttons = [
        text_button("ToTitleButton", "to_title", 250, 1740, 1000, 190, ["MoveEnd.OnTitle"], 80),
        text_button("FollowButton", "follow", 60, 1975, 440, 200, ["MoveEnd.OnFollow"], 56, icon="ui/icon_follow"),
        text_button("ReviewButton", "review", 530, 1975, 440, 200, ["MoveEnd.OnReview"], 56, icon="ui/icon_review"),
        text_button("GamesButton", "more_games", 1000, 1975, 440, 200, ["MoveEnd.AppGame"], 56, icon="ui/icon_games"),
    ]
    cover = obj("Cover1", 0, 0, 1500, 2400, [image(color="#120d0a")], backdrop("CoverArt", f"flow/end_cover{n}", (0, 0, 2400, 1500)) + [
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


# The wide layout of the screens around the rooms: the picture (or the ending's view) where the
# room shows its view, and the words and buttons in the column beside it.
SPLASH_WIDE = {
    "SplashCanvas": (0, 0, 2400, 1500),
    "SplashTitle": (1520, 500, 860, 300),
    "SplashMaker": (1520, 830, 860, 120),
}
TITLE_WIDE = {
    "TitleCanvas": (0, 0, 2400, 1500),
    # the name and the tagline on the picture's name plate and ribbon, as in the tall layout
    # (the picture is the tall one's band from y 250); the buttons between the banners
    "TitleName": (60, 60, 1380, 200),
    "TitleTagline": (60, 275, 1380, 100),
    "NewGameButton": (COLUMN, 290, 800, 160),
    "ContinueButton": (COLUMN, 470, 800, 160),
    "StartButton": (COLUMN, 650, 800, 160),
    "SettingsButton": (COLUMN, 830, 390, 130),
    "QuitButton": (COLUMN + 410, 830, 390, 130),
    "VideoButton": (COLUMN + 510, 980, 290, 160),
    "PrivacyButton": (110, 1380, 520, 100),
    "PrivacyChoicesButton": (660, 1380, 520, 100),
    "TitleVersion": (1960, 1160, 390, 75),
}
ENDING_WIDE = {
    "EndCanvas": (0, 0, 2400, 1500),
    "TopBand": (landscape.COLUMN_X, 0, landscape.COLUMN_W, landscape.BAND_H),
    "EndPicture": SQUARE,
    "EndBar": (landscape.COLUMN_X, landscape.BAND_H, landscape.COLUMN_W, landscape.WIDE_H - 2 * landscape.BAND_H),
    "BottomBand": (landscape.COLUMN_X, landscape.WIDE_H - landscape.BAND_H, landscape.COLUMN_W, landscape.BAND_H),
    "ToTitleButton": (COLUMN, 320, 1000, 190, 0.8),
    "FollowButton": (COLUMN + 180, 540, 440, 200),
    "ReviewButton": (COLUMN + 180, 760, 440, 200),
    "GamesButton": (COLUMN + 180, 980, 440, 200),
    "CoverEnd": (550, 500, 1300, 220),
    "CoverThanks": (550, 740, 1300, 140),
    "CoverSpinner": (1140, 1100, 120, 120),
}


def widened(name):
    """Adds the wide layout to a written scene (after the ads part has added its own objects)."""
    path = os.path.join(SCENES, name + ".json")
    with open(path, encoding="utf-8") as f:
        scene = json.load(f)
    places = SPLASH_WIDE if name == "splash" else TITLE_WIDE if name in ("titel", "title") else ENDING_WIDE
    landscape.widen(scene["objects"], places)
    write(name, scene)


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
    for name in ("splash", "titel", "title", "ending1", "ending2"):
        widened(name)


if __name__ == "__main__":
    main()
