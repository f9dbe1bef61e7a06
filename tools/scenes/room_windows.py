"""The room's windows and the bar's menu and hint buttons, for tools/scenes/room1.py.

Every window starts out of view at the far place its close handler slides it to (how-to
x -3000, menu 3000, story -7500, links -6000, hints -9000, quit dialog 4500) and is driven
by MovesWindow (Daiarogu for the quit dialog). Drawing order, bottom to top: menu, how-to,
story, links, hints, offline warning, loading band, quit dialog; so what the menu opens
comes up over it, and the story lies over the how-to window at the start of a game.

The hint window's texts are the steps of play (HintSteps, from world_texts.HINTS and ANSWERS).
"""
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
import ad_parts  # noqa: E402
from flow_texts import (INK, INK_SOFT, TEXTS, button, dialog, image, loading_band, obj,  # noqa: E402
                        offline_warning, quit_dialog, settings_controller, settings_window, text, text_button)

MENU_X, HOWTO_X, STORY_X, LINKS_X, HINTS_X = 3000, -3000, -7500, -6000, -9000


def bar_buttons():
    def bar_button(name, key, icon, call, y):
        return obj(name, 1220, y, 250, 215, [button("ui/button", call)], [
            obj(name + "Icon", 75, 14, 100, 100, [image(icon, blocks=False)]),
            text(name + "Label", key, 10, 116, 230, 76, 46, "#3b2410"),
        ])
    return [
        bar_button("MenuButton", "menu_title", "ui/icon_menu", "MovesWindow.MenuOP", 30),
        bar_button("HintButton", "hints", "ui/icon_hint", "MovesWindow.HINTOpen", 265),
    ]


# Each window's safe choice, where the keyboard's focus starts when it opens.
SAFE = {"MenuWindow": "MenuClose", "Howto": "HowtoOk", "SNSwindow": "LinksClose", "HINTwindow": "HintClose",
        "BgmWindow": "BgmClose", "Storywindow": "StoryBegin"}


def window(name, x, panel):
    """A window: a dimmer over the whole canvas that takes every tap, with its panel on top."""
    return obj(name, x, 0, 1500, 2400, [image(color="#00000099"), dialog(SAFE[name])], [panel])


def panel(name, x, y, w, h, title_key, children, wide=None):
    """A window's panel; wide: its place (x, y, w, h) on the wide canvas, where its children
    take the places that carry one ("land"), so that no text has to shrink."""
    ww = wide[2] if wide else w
    return obj(name, x, y, w, h, [image("ui/panel")], [
        obj(name + "Ribbon", w // 2 - 330, 40, 660, 150, [image("ui/title_ribbon", blocks=False)],
            land=(ww // 2 - 330, 40, 660, 150) if wide else None),
        wide_title(text(name + "Title", title_key, w // 2 - 300, 40, 600, 140, 84, "#fbf1dc"), ww, wide),
    ] + children, land=wide)


def wide_title(o, ww, place):
    if place:
        o["land"] = [ww // 2 - 300, 40, 600, 140]
    return o


def wide(o, x, y, w=None, h=None):
    """Gives o its place in the wide layout (its size kept unless given); returns it."""
    o["land"] = [x, y, w if w is not None else o["w"], h if h is not None else o["h"]]
    return o


def menu_window():
    rows = [
        ("MenuSave", "save", ["MovesWindow.Save"], "ui/icon_save"),
        ("MenuHowTo", "howto_button", ["MovesWindow.HowToOP"], "ui/icon_howto"),
        # The volume window lies below the menu, so the menu makes way as it comes in.
        ("MenuMusic", "music", ["MovesWindow.MenuCL", "BgmManager.OpenBgmWindow"], "ui/note"),
        ("MenuHints", "hints", ["MovesWindow.HINTOpen"], "ui/icon_hint"),
        ("MenuSpots", "show_spots", ["MovesWindow.ShowSpots"], "ui/howto_tap"),
        ("MenuLinks", "links", ["MovesWindow.SNSOpen"], "ui/icon_follow"),
        ("MenuPrivacy", "privacy_choices", ["MovesWindow.PrivacyChoices"], "ui/icon_page"),
        # The settings window lies below the menu too.
        ("MenuSettings", "settings", ["MovesWindow.MenuCL", "SettingsWindow.SettingsOpen"], None),
    ]
    children = [
        obj("seikou", 150, 215, 900, 130, [image("ui/notice", blocks=False)], [
            obj("seikouCheck", 40, 15, 100, 100, [image("ui/icon_check", blocks=False)]),
            text("seikouText", "saved", 150, 10, 700, 110, 60, "#1f4a22"),
        ]),
    ]
    # Wide: the rows in two columns of four.
    for i, (name, key, calls, icon) in enumerate(rows):
        b = text_button(name, key, 150, 370 + i * 175, 900, 160, calls, 68, icon=icon)
        children.append(wide(b, 100 + (i // 4) * 1000, 370 + (i % 4) * 190))
    # Close, and Quit (the quit dialog, the menu put away first), side by side under the rows.
    close_y = 370 + len(rows) * 175 + 10
    wide_y = 370 + 4 * 190
    children.append(wide(text_button("MenuClose", "close", 150, close_y, 440, 160, ["MovesWindow.MenuCL"], 68), 560, wide_y))
    children.append(wide(text_button("MenuQuit", "quit", 610, close_y, 440, 160, ["MovesWindow.MenuCL", "Daiarogu.Show"], 68), 1100, wide_y))
    wide(children[0], 550, 215)
    height = close_y + 210
    wide_h = wide_y + 160 + 60
    return window("MenuWindow", MENU_X, panel("MenuPanel", 150, (2400 - height) // 2, 1200, height, "menu_title", children,
                                              wide=(150, (1500 - wide_h) // 2, 2100, wide_h)))


def howto_window():
    rows = [("Turn", "howto_turn", "ui/howto_turn"), ("Look", "howto_look", "ui/howto_tap"),
            ("Items", "howto_items", "ui/howto_items"), ("Combine", "howto_combine", "ui/howto_combine"),
            ("Save", "howto_save", "ui/icon_save")]
    children = []
    for i, (name, key, icon) in enumerate(rows):
        y = 210 + i * 236
        children.append(obj(f"Howto{name}Icon", 100, y + 30, 170, 170, [image(icon, blocks=False)]))
        pad = key + "_pad" if key + "_pad" in TEXTS else None
        children.append(text(f"Howto{name}Text", key, 300, y, 960, 230, 48, INK, align="Left", ja_size=46, ko_size=46, pad=pad))
    # The keys, across the panel's width: everything can be played without a mouse.
    # Wide: the keys and OK right of the rows.
    children.append(wide(text("HowtoKeysText", "howto_keys", 90, 1390, 1130, 330, 46, INK_SOFT, align="Left", pad="howto_keys_pad"),
                         1280, 260, 820, 640))
    children.append(wide(text_button("HowtoOk", "ok", 400, 1750, 500, 170, ["MovesWindow.HowToCL"], 72), 1440, 1040))
    return window("Howto", HOWTO_X, panel("HowtoPanel", 100, 180, 1300, 2000, "howto_title", children, wide=(100, 30, 2200, 1440)))


def story_window():
    # Wide: the letter as tall as the canvas, a little shorter than in the tall layout.
    page = obj("StoryPanel", 100, 260, 1300, 1880, [image("flow/story")], [
        wide(text("StoryTitle", "story_title", 150, 80, 1000, 180, 110, "#5a2e12"), 150, 20, 1000, 175),
        wide(text("StoryText", "story_text", 130, 300, 1040, 1230, 64, INK, align="Left", ja_size=62, ko_size=62), 110, 195, 1080, 1025),
        wide(text_button("StoryBegin", "begin", 375, 1560, 550, 180, ["MovesWindow.CloseStory"], 76), 375, 1228),
    ], land=(550, 40, 1300, 1420))
    return obj("Storywindow", STORY_X, 0, 1500, 2400, [image(color="#1c1410f0"), dialog(SAFE["Storywindow"])], [page])


def links_window():
    rows = [
        ("LinksFollow", "follow", "MovesWindow.FollowTwitter", "ui/icon_follow"),
        ("LinksPage", "our_page", "MovesWindow.FollowFacebook", "ui/icon_page"),
        ("LinksBoard", "board", "MovesWindow.OnBBSgoto", "ui/icon_board"),
        ("LinksGames", "more_games", "MovesWindow.GamesApp", "ui/icon_games"),
    ]
    children = [text_button(name, key, 150, 260 + i * 200, 900, 170, [call], 68, icon=icon)
                for i, (name, key, call, icon) in enumerate(rows)]
    children.append(text_button("LinksClose", "close", 300, 1080, 600, 160, ["MovesWindow.SNSClose"], 68))
    return window("SNSwindow", LINKS_X, panel("LinksPanel", 150, 480, 1200, 1320, "links_title", children))


def hint_window():
    # The second button plays a video ad through the room's AdsVideo (added by room_ads.py).
    children = [
        obj("HintPaper", 90, 230, 1020, 760, [image("ui/hint_paper", blocks=False)], [
            obj("HintBulb", 40, 40, 130, 130, [image("ui/icon_hint", blocks=False)]),
            text("HintText", "hint_text", 60, 170, 900, 560, 54, INK, align="Left", ja_size=52, ko_size=52),
        ]),
        wide(text_button("HintMore", "hint_more", 150, 1030, 900, 170, ["HintSteps.More"], 68, icon="ui/icon_hint"), 1160, 230),
        wide(text_button("HintVideo", "hint_video", 150, 1230, 900, 170, ["MovesWindow.HintYoutube"], 60, icon="ui/icon_video"), 1160, 430),
        # A video watched from here is rewarded with the answer of the current step.
        # Each says what it does, in the same type: the page of hint videos, and an ad that shows the answer.
        wide(ad_parts.video_button("HintAdVideo", 150, 1430, 900, 170, ["HintSteps.VideoAsked", "AdsVideo.MoviePlay"],
                                   words=AD_FOR_ANSWER, size=60), 1160, 630),
        wide(text_button("HintClose", "close", 300, 1640, 600, 160, ["MovesWindow.HINTClose"], 68), 1310, 860),
    ]
    # Wide: the hint's paper on the left, the buttons on its right.
    return window("HINTwindow", HINTS_X, panel("HintPanel", 150, 240, 1200, 1880, "hint_title", children, wide=(100, 200, 2200, 1100)))


# The hint window's ad button: a video ad, watched for the answer of the step.
AD_FOR_ANSWER = ("Watch an ad for the answer", "広告を見て答えを表示", "광고 보고 정답 보기")

MUSIC_OFF = 149


def toggle_button(name, key, x, calls):
    """One side of the music switch: its check mark shows while the music is in its state (MUSIC_MARKS)."""
    b = text_button(name, key, x, 600, 400, 170, calls, 72)
    b["children"].append(obj(name + "Mark", 30, 30, 100, 100, [image("ui/icon_check", blocks=False)]))
    return b


# The check marks follow the music-off flag: "On" is marked while it is clear, "Off" while it is set.
MUSIC_MARKS = [
    {"type": "FlagShows", "target": "MusicOnMark", "whenSet": [], "whenClear": [MUSIC_OFF]},
    {"type": "FlagShows", "target": "MusicOffMark", "whenSet": [MUSIC_OFF], "whenClear": []},
]


def volume_window():
    """The finished music-volume window (BgmManager's), for room1.py to take in place of its own."""
    p = panel("BgmPanel", 150, 600, 1200, 1100, "music_title", [
        text("BgmVolumeLabel", "volume", 100, 250, 1000, 100, 64, INK_SOFT),
        obj("VolumeSlider", 150, 380, 900, 120, [{
            "type": "Slider", "min": 0, "max": 1, "value": 1, "knobPicture": "ui/knob",
            "onChange": ["BgmManager.click_slider"]}]),
        toggle_button("MusicOn", "on", 150, ["BgmManager.BgmPlay"]),
        toggle_button("MusicOff", "off", 650, ["BgmManager.BgmStop"]),
        text_button("BgmClose", "close", 350, 850, 500, 170, ["BgmManager.CloseBgmWindow"], 72),
    ])
    return window("BgmWindow", -4500, p)


def windows():
    return [
        menu_window(),
        howto_window(),
        story_window(),
        links_window(),
        settings_window(),
        hint_window(),
        offline_warning(),
        loading_band("NowLoading", "RoomSpinner"),
        quit_dialog(),
    ]


def controller():
    return [
        {"type": "MovesWindow", "Storywindow": "Storywindow", "seikou": "seikou", "Howto": "Howto",
         "MenuWindow": "MenuWindow", "NetworkWindow": "NetworkWindow", "SNSwindow": "SNSwindow",
         "HINTwindow": "HINTwindow"},
        {"type": "NowNetwork", "interval": 0.5},
        {"type": "nowload", "Del_time": 3},
        # The back key closes the topmost window first: these are their close buttons, topmost first.
        {"type": "Daiarogu", "end1": "QuitDialog", "askOnClose": True,
         "closers": ["HintClose", "SettingsClose", "LinksClose", "StoryBegin", "HowtoOk", "MenuClose", "BgmClose"],
         "backs": ["^Closeup\\d{2}Close$", "^View\\d{3}Back$"]},
        {"type": "DesktopKeys"},
        settings_controller(),
    ] + MUSIC_MARKS
