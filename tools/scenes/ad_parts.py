"""Scene pieces of the ad placements, shared by room_ads.py (the room) and flow_ads.py (title
and endings): the banner components, the return interstitial with its cover, the video button.
"""

COVER = "AdCover"


def banners():
    """The top and bottom banners; their unit ids are the build's own (game/ads/AdSettings.cs)."""
    return [{"type": "AdsHeader"}, {"type": "AdsFooter"}]


def return_interstitial(cover=COVER):
    return {"type": "AdsBG", "Load1": cover}


def cover(name=COVER):
    """Shown just before the return interstitial and hidden when it is closed: a calm dark screen."""
    label = {"type": "Label", "text": "Loading…", "fontSize": 72, "color": "#f3dcb2"}
    localized = {"type": "TextLocalizer", "JapaneseText": "読み込み中…", "JapaneseFontSize": 0,
                 "koreanText": "불러오는 중…", "koreanFontSize": 0}
    # Wide, the room's windows are drawn over the banners' column: the cover goes over them too.
    return {"name": name, "x": 0, "y": 0, "w": 1500, "h": 2400, "active": False, "aboveWide": True,
            "components": [{"type": "Image", "color": "#1c1410f2"}],
            "children": [{"name": name + "Text", "x": 100, "y": 1130, "w": 1300, "h": 140,
                          "components": [label, localized]}]}


def video_button(name, x, y, w, h, calls=("AdsVideo.MoviePlay",), words=("Watch a video", "動画を見る", "동영상 보기"), size=56):
    """A button that plays a video ad (AdsVideo.MoviePlay), in the game's button style."""
    en, ja, ko = words
    label = {"type": "Label", "text": en, "fontSize": size, "color": "#3a281c"}
    localized = {"type": "TextLocalizer", "JapaneseText": ja, "JapaneseFontSize": 0,
                 "koreanText": ko, "koreanFontSize": 0}
    return {"name": name, "x": x, "y": y, "w": w, "h": h,
            "components": [{"type": "Button", "picture": "ui/button", "onTap": list(calls)}],
            "children": [{"name": name + "Label", "x": 0, "y": 0, "w": w, "h": h - 10, "components": [label, localized]}]}
