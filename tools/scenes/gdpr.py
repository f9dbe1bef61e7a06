#!/usr/bin/env python3
"""Writes content/scenes/gdpr.json, the consent screen.

The player picks a country from a dropdown of all 249 (with flags), confirms, and for the
listed countries answers the question about non-personalised ads. Texts are in English with
Japanese and Korean versions (TextLocalizer, when the game has it).
Run: python3 tools/scenes/gdpr.py
"""
import json
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
from scene_json import obj  # noqa: E402
import landscape  # noqa: E402  (the wide layout's places)
from phrases import mark  # noqa: E402  (where Japanese lines may break)

ROOT = os.path.normpath(os.path.join(os.path.dirname(__file__), "..", ".."))
OUT = os.path.join(ROOT, "content", "scenes", "gdpr.json")
HAS_LOCALIZER = os.path.exists(os.path.join(ROOT, "game", "flow", "TextLocalizer.cs"))

INK = "#3a281c"
SOFT = "#6b4a2e"
CREAM = "#f3dcb2"




def text(en, size, ja=None, ko=None, color=INK, ja_size=0, ko_size=0, align=None):
    """A label in English, with its Japanese and Korean versions."""
    c = [{"type": "Label", "text": en, "fontSize": size, "color": color}]
    if align:
        c[0]["align"] = align
    if HAS_LOCALIZER and ja is not None:
        c.append({"type": "TextLocalizer", "JapaneseText": mark(ja), "JapaneseFontSize": ja_size,
                  "koreanText": ko, "koreanFontSize": ko_size})
    return c


def button(name, x, y, w, h, call, en, ja, ko, size=72):
    return obj(name, x, y, w, h, [{"type": "Button", "picture": "ui/button", "onTap": [call]}], [
        obj(name + "Label", 0, 0, w, h - 10, text(en, size, ja, ko)),
    ])


def panel(name, body, yes_call, no_call, yes, no):
    """A question over a dimmed screen: text and two answers."""
    en, ja, ko = body
    # The keyboard stays in the question; its focus starts on No, which commits nothing.
    return obj(name, 0, 0, 1500, 2400, [{"type": "Image", "color": "#000000aa"}, {"type": "Dialog", "safe": name + "No"}], [
        obj(name + "Panel", 150, 650, 1200, 1100, [{"type": "Image", "picture": "ui/panel"}], [
            obj(name + "Text", 90, 110, 1020, 560, text(en, 64, ja, ko, ja_size=60, ko_size=60)),
            button(name + "Yes", 110, 760, 440, 180, yes_call, *yes),
            button(name + "No", 650, 760, 440, 180, no_call, *no),
        ]),
    ], active=False)


YES = ("Yes", "はい", "예")
NO = ("No", "いいえ", "아니요")


def scene():
    picker = obj("Picker", 150, 200, 1200, 1900, [{"type": "Image", "picture": "ui/panel"}], [
        obj("PickerGlobe", 80, 90, 170, 170, [{"type": "Image", "picture": "consent/globe", "blocksTaps": False}]),
        obj("PickerTitle", 270, 70, 860, 230, text(
            "Where do you play from?", 84,
            "どこの国・地域で遊んでいますか？", "어느 나라에서 플레이하시나요?", ja_size=72, ko_size=72)),
        obj("PickerNote", 80, 300, 1040, 200, text(
            "We ask once, so that ads follow the rules of your country.", 52,
            "お住まいの国のきまりに合わせて広告を表示するため、一度だけおたずねします。",
            "국가별 규정에 맞게 광고를 표시하기 위해 한 번만 여쭙니다.", color=SOFT)),
        obj("FlagShadow", 382, 572, 450, 338, [{"type": "Image", "color": "#00000040", "blocksTaps": False}]),
        obj("Flag", 370, 560, 450, 338, [{"type": "Image", "blocksTaps": False}]),
        obj("CountryName", 60, 930, 1080, 120, [{"type": "Label", "text": "", "fontSize": 72, "color": INK}]),
        obj("CountryList", 100, 1080, 1000, 150, [{
            "type": "Dropdown", "value": 0, "fontSize": 60, "rowHeight": 140, "visibleRows": 7,
            "arrowPicture": "consent/arrow_down",
            "onChange": ["Example.CountriesListChanged", "DropdownText.Follow"]}]),
        # What the closed dropdown shows, as text for the consent check; not drawn itself.
        obj("KUNI", 0, 0, 0, 0, [{"type": "Label", "text": "", "fontSize": 60}]),
        button("SelectButton", 300, 1300, 600, 180, "gdprSystem.Selectbutton", "OK", "決定", "확인", 80),
        button("PrivacyButton", 250, 1600, 700, 150, "gdprSystem.PrivacyPolicyPUSH",
               "Privacy policy", "プライバシーポリシー", "개인정보 처리방침", 56),
    ])
    gdad = panel("GDAD", (
        "This game is free thanks to ads.\nMay we show you ads that are not personalised, chosen without any data about you?",
        "このゲームは広告で無料で遊べます。\nあなたの情報を使わない、パーソナライズされていない広告を表示してもよろしいですか？",
        "이 게임은 광고 덕분에 무료로 즐길 수 있습니다.\n개인 정보를 사용하지 않는 비맞춤형 광고를 표시해도 될까요?"),
        "gdprSystem.YesButton", "gdprSystem.NoButton", YES, NO)
    append = panel("APPEND", (
        "Without your agreement the game cannot start.\nQuit the game?",
        "同意いただけない場合、ゲームを始められません。\nゲームを終了しますか？",
        "동의하지 않으시면 게임을 시작할 수 없습니다.\n게임을 종료하시겠습니까?"),
        "gdprSystem.AppYes", "gdprSystem.AppNo", YES, NO)
    tank = obj("TANK", 0, 0, 1500, 2400, [{"type": "Image", "color": "#000000aa"}], [
        obj("TANKPanel", 250, 950, 1000, 500, [{"type": "Image", "picture": "ui/panel"}], [
            obj("TANKText", 50, 100, 900, 300, text("Thank you!\nEnjoy the game.", 84,
                                                    "ありがとうございます！\nゲームをお楽しみください。",
                                                    "감사합니다!\n즐거운 게임 되세요.", ja_size=68, ko_size=68)),
        ]),
    ], active=False)
    canvas = obj("ConsentCanvas", 0, 0, 1500, 2400, [{"type": "Image", "color": "#2a1d16"}], [
        obj("TopBand", 0, 0, 1500, 200, [{"type": "Image", "color": "#2a1d16"}]),
        picker,
        obj("BottomBand", 0, 2200, 1500, 200, [{"type": "Image", "color": "#2a1d16"}]),
        gdad, append, tank,
    ])
    controller = obj("ConsentController", components=[
        {"type": "gdprSystem", "KUNI": "KUNI", "TANK": "TANK", "APPEND": "APPEND", "GDAD": "GDAD"},
        {"type": "Example", "Flag": "Flag", "CountryName": "CountryName", "CountryList": "CountryList"},
        {"type": "DropdownText", "list": "CountryList", "label": "KUNI"},
    ])
    return {"objects": landscape.widen([canvas, controller], wide_places(picker, gdad, append, tank))}


def wide_places(picker, *dialogs):
    """The wide layout: the picker and each question centred on the wide canvas, shrunk to fit."""
    places = {"ConsentCanvas": (0, 0, landscape.WIDE_W, landscape.WIDE_H),
              "TopBand": (0, 0, 0, 0), "BottomBand": (0, 0, 0, 0),
              # the picker's question and flag on the left, the list and its buttons on the right
              "Picker": (100, 100, 2200, 1300),
              "PickerGlobe": (90, 600, 170, 170), "PickerTitle": (60, 40, 1000, 250), "PickerNote": (80, 300, 980, 200),
              "FlagShadow": (337, 572, 450, 338), "Flag": (325, 560, 450, 338), "CountryName": (40, 930, 1020, 120),
              "CountryList": (1150, 200, 1000, 150), "SelectButton": (1350, 650, 600, 180), "PrivacyButton": (1300, 950, 700, 150)}
    for d in dialogs:
        places[d["name"] + "Panel"] = landscape.centred(d["children"][0])
    return places


def main():
    with open(OUT, "w", encoding="utf-8") as f:
        json.dump(scene(), f, ensure_ascii=False, indent=1)
        f.write("\n")
    print(f"wrote {os.path.relpath(OUT, ROOT)}" + ("" if HAS_LOCALIZER else " (English only: no TextLocalizer yet)"))


if __name__ == "__main__":
    main()
