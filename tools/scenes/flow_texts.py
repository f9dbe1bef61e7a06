"""The screen texts of the splash, title, room windows and endings, in English, Japanese and
Korean, with the scene-building helpers that lay them out.

Every text shows through a Label in the bundled font; the English text is the scene's own, and
a TextLocalizer on the same object carries the Japanese and Korean versions (with their own
font size where the English size would not fit). Re-run the scene generators and the font
builder after changing a text:
    python3 tools/scenes/flow_scenes.py && python3 tools/scenes/room1.py
    /usr/bin/python3 tools/font/make_font.py
"""
import os
import sys

sys.path.insert(0, os.path.dirname(__file__))
from scene_json import obj  # noqa: E402,F401  (re-exported to the generators that lay out texts)
from phrases import mark  # noqa: E402

# key: (English, Japanese, Korean)
TEXTS = {
    # splash and title
    "game_name": ("Escape Room", "脱出ゲーム", "방 탈출"),
    "maker": ("a small studio game", "小さなスタジオのゲーム", "작은 스튜디오의 게임"),
    "tagline": ("Find the way out", "この部屋から脱出せよ", "이 방에서 탈출하라"),
    "new_game": ("New game", "はじめから", "처음부터"),
    "continue": ("Continue", "つづきから", "이어하기"),
    "start": ("Back to the room", "部屋にもどる", "방으로 돌아가기"),
    "privacy": ("Privacy policy", "プライバシーポリシー", "개인정보 처리방침"),
    "loading": ("Loading…", "読み込み中…", "불러오는 중…"),
    "offline": ("No network connection", "ネットワークに接続されていません", "네트워크에 연결되어 있지 않습니다"),
    # story
    "story_title": ("Story", "ストーリー", "스토리"),
    "story_text": (
        "Your great-aunt Ada, the astronomer, left you her old house on the hill. The evening you "
        "come to see it, the front door swings shut behind you and locks.\nOn the desk lies her "
        "note: \u201cThe gold key opens the door, but the star key shows what I saw.\u201d\nShe loved "
        "puzzles. Look closely, take what you can use, and find your way out.",
        "天文学者だった大おばのエイダが、丘の上の古い家をあなたに遺した。家を見に来たその夕方、"
        "玄関のドアが背後で閉まり、鍵がかかってしまった。\n"
        "机の上には彼女のメモ。「金の鍵はドアを開ける。でも星の鍵は、私が見たものを見せてくれる。」\n"
        "彼女はパズルが大好きだった。よく調べ、使える物を手に入れて、外へ出よう。",
        "천문학자였던 종고모 에이다가 언덕 위의 오래된 집을 당신에게 남겼다. 집을 보러 온 그날 저녁, "
        "현관문이 등 뒤에서 닫히며 잠겨 버렸다.\n"
        "책상 위에는 그녀의 쪽지. \u201c금 열쇠는 문을 연다. 하지만 별 열쇠는 내가 본 것을 보여 준다.\u201d\n"
        "그녀는 퍼즐을 무척 좋아했다. 꼼꼼히 살펴보고, 쓸 수 있는 것을 챙겨서 밖으로 나가자.",
    ),
    "begin": ("Begin", "はじめる", "시작하기"),
    # how to play
    "howto_title": ("How to play", "遊び方", "플레이 방법"),
    "howto_turn": (
        "Click the arrows at the sides to turn and look around.",
        "左右の矢印をクリックすると、向きを変えて見回せます。",
        "양쪽의 화살표를 클릭하면 방향을 바꿔 둘러볼 수 있습니다.",
    ),
    "howto_look": (
        "Click anything that looks interesting to look closer or to take it.",
        "気になる所をクリックすると、近づいて調べたり、物を拾ったりできます。",
        "궁금한 곳을 클릭하면 가까이 살펴보거나 물건을 주울 수 있습니다.",
    ),
    "howto_items": (
        "Items go into the item bar. Click one to select it, then click the place to use it on.",
        "拾った物はアイテム欄に入ります。クリックして選び、使いたい所をクリックしましょう。",
        "주운 물건은 아이템 칸에 들어갑니다. 클릭해서 고른 뒤 쓰고 싶은 곳을 클릭하세요.",
    ),
    "howto_combine": (
        "To use two items together, select one and click Look; while it is up close, select the other and click the first.",
        "二つのアイテムを組み合わせるには、一つを選んで「調べる」をクリック。大きく見ている間にもう一つを選び、最初の物をクリックします。",
        "두 아이템을 함께 쓰려면 하나를 골라 '보기'를 클릭하세요. 크게 보는 동안 다른 하나를 골라 처음 것을 클릭합니다.",
    ),
    "howto_save": (
        "Save from the menu, and pick Continue on the title screen to go on later.",
        "メニューからセーブし、タイトル画面の「つづきから」で再開できます。",
        "메뉴에서 저장하고, 타이틀 화면의 '이어하기'로 다시 시작할 수 있습니다.",
    ),
    "howto_keys": (
        "Keys: Left and Right turn, Down goes back, 1 to 0 pick an item, Enter or L looks closer, "
        "H hints, M menu. Tab walks the buttons and Enter clicks one. Hold Space to see every spot.",
        "キー：左右キーで向きを変え、下キーで戻る。1から0でアイテム、EnterかLで調べる、Hでヒント、"
        "Mでメニュー。Tabでボタンを選び、Enterで押す。Spaceを押している間、調べられる所が見える。",
        "키: 왼쪽과 오른쪽 키로 방향 전환, 아래 키로 돌아가기, 1부터 0까지 아이템, Enter나 L로 보기, "
        "H는 힌트, M은 메뉴. Tab으로 버튼을 고르고 Enter로 누릅니다. Space를 누르고 있으면 살펴볼 곳이 보입니다.",
    ),
    # the how-to window's texts for a player on a gamepad (PadPrompt shows them while it is in use)
    "howto_turn_pad": (
        "Press LB and RB to turn and look around.",
        "LBとRBで向きを変えて見回せます。",
        "LB와 RB로 방향을 바꿔 둘러볼 수 있습니다.",
    ),
    "howto_look_pad": (
        "Move the gold ring with the stick or the D-pad onto anything that looks interesting, and press A to look closer or to take it.",
        "スティックか十字キーで金色の枠を気になる所に動かし、Aで近づいて調べたり、物を拾ったりできます。",
        "스틱이나 방향 패드로 금색 테두리를 궁금한 곳에 옮기고 A를 누르면 가까이 살펴보거나 물건을 주울 수 있습니다.",
    ),
    "howto_items_pad": (
        "Items go into the item bar. X selects the next one; then press A on the place to use it on.",
        "拾った物はアイテム欄に入ります。Xで次のアイテムを選び、使いたい所でAを押しましょう。",
        "주운 물건은 아이템 칸에 들어갑니다. X로 다음 아이템을 고른 뒤 쓰고 싶은 곳에서 A를 누르세요.",
    ),
    "howto_combine_pad": (
        "To use two items together, select one and press A on Look; while it is up close, select the other and press A on the first.",
        "二つのアイテムを組み合わせるには、一つを選んで「調べる」でAを押します。大きく見ている間にもう一つを選び、最初の物でAを押します。",
        "두 아이템을 함께 쓰려면 하나를 골라 '보기'에서 A를 누르세요. 크게 보는 동안 다른 하나를 골라 처음 것에서 A를 누릅니다.",
    ),
    "howto_keys_pad": (
        "Pad: the stick or the D-pad moves the ring and A clicks, B goes back, LB and RB turn, "
        "X selects the next item, Y hints, Start the menu, Back this window.",
        "パッド：スティックか十字キーで枠を動かし、Aで押す。Bで戻る、LBとRBで向きを変える。"
        "Xで次のアイテム、Yでヒント、Startでメニュー、Backでこの画面。",
        "패드: 스틱이나 방향 패드로 테두리를 옮기고 A로 누릅니다. B로 돌아가기, LB와 RB로 방향 전환, "
        "X는 다음 아이템, Y는 힌트, Start는 메뉴, Back은 이 창.",
    ),
    "ok": ("OK", "閉じる", "확인"),
    # menu
    "menu_title": ("Menu", "メニュー", "메뉴"),
    "save": ("Save", "セーブ", "저장"),
    "howto_button": ("How to play", "遊び方", "플레이 방법"),
    "music": ("Music", "音楽", "음악"),
    "hints": ("Hints", "ヒント", "힌트"),
    "links": ("Links", "リンク", "링크"),
    "show_spots": ("Show spots", "調べる所を表示", "살펴볼 곳 보기"),
    "privacy_choices": ("Privacy choices", "プライバシーの選択", "개인정보 선택"),
    "hint_more": ("More", "もっと", "더 보기"),
    "close": ("Close", "閉じる", "닫기"),
    "look": ("Look", "調べる", "보기"),
    "saved": ("Game saved.", "セーブしました。", "저장했습니다."),
    # social links
    "links_title": ("Links", "リンク", "링크"),
    "follow": ("Follow us", "フォローする", "팔로우하기"),
    "our_page": ("Our page", "公式ページ", "공식 페이지"),
    "board": ("Discussion board", "攻略掲示板", "공략 게시판"),
    "more_games": ("More games", "ほかのゲーム", "다른 게임"),
    # hints
    "hint_title": ("Hints", "ヒント", "힌트"),
    "hint_text": (
        "Stuck? Look at every wall again from each side and open whatever opens. Numbers and "
        "colours you notice may belong to a code. Try each item in the bar on the places you "
        "could not use yet.",
        "行き詰まったら、すべての壁をもう一度見回して、開く所は開けてみましょう。"
        "見かけた数字や色は、暗証番号の手がかりかもしれません。"
        "まだ使えていない場所に、アイテムを一つずつ試してみましょう。",
        "막히면 모든 벽을 다시 둘러보고, 열리는 곳은 열어 보세요. "
        "눈에 띄는 숫자나 색은 비밀번호의 단서일지도 모릅니다. "
        "아직 쓰지 못한 곳에 아이템을 하나씩 시험해 보세요.",
    ),
    "hint_video": ("Hint videos (web page)", "ヒント動画（ウェブ）", "힌트 영상 (웹 페이지)"),
    # music volume
    "music_title": ("Music", "音楽", "음악"),
    "volume": ("Volume", "音量", "음량"),
    "on": ("On", "オン", "켜기"),
    "off": ("Off", "オフ", "끄기"),
    # quit dialog
    "quit_question": ("Quit the game?", "ゲームを終了しますか？", "게임을 종료할까요?"),
    "quit_note": (
        "Anything since your last save will be lost.",
        "最後にセーブしてからの進行は失われます。",
        "마지막으로 저장한 뒤의 진행은 사라집니다.",
    ),
    "quit": ("Quit", "終了", "종료"),
    # the settings window
    "settings": ("Settings", "設定", "설정"),
    "set_language": ("Language", "言語", "언어"),
    "lang_system": ("System", "システム", "시스템"),
    "lang_english": ("English", "English", "English"),
    "lang_japanese": ("日本語", "日本語", "日本語"),
    "lang_korean": ("한국어", "한국어", "한국어"),
    "text_size": ("Text size", "文字の大きさ", "글자 크기"),
    "text_normal": ("Normal", "ふつう", "보통"),
    "text_large": ("Large", "大きい", "크게"),
    "screen": ("Screen", "画面", "화면"),
    "windowed": ("Window", "ウィンドウ", "창"),
    "fullscreen": ("Fullscreen", "全画面", "전체 화면"),
    "music_volume": ("Music volume", "音楽の音量", "음악 음량"),
    "effects_volume": ("Sound effects", "効果音の音量", "효과음 음량"),
    "captions": ("Captions of sounds", "効果音の字幕", "효과음 자막"),
    # the title's question before a new game replaces the one in memory or the saved one
    "new_question": ("Start a new game?", "新しいゲームを始めますか？", "새 게임을 시작할까요?"),
    "new_note": (
        "The game you are playing starts over, and the next save replaces the saved one.",
        "今のゲームは最初からになり、次にセーブすると前のセーブに上書きされます。",
        "지금 게임은 처음부터 다시 시작되고, 다음에 저장하면 이전 저장을 덮어씁니다.",
    ),
    "yes": ("Yes", "はい", "예"),
    "no": ("No", "いいえ", "아니요"),
    # endings
    "end1_title": ("Ending 1: Out into the dawn", "エンディング1：夜明けの庭へ", "엔딩 1: 새벽의 정원으로"),
    "end1_text": (
        "The gold key turns and the front door swings open. The garden glows in the first light of dawn and the air is cold and fresh: you are out.",
        "金の鍵が回り、玄関のドアが開いた。庭は夜明けの色に染まり、空気は冷たく澄んでいる。外に出られた。",
        "금 열쇠가 돌아가고 현관문이 열렸다. 정원은 새벽빛에 물들고, 공기는 차고 맑다. 밖으로 나왔다.",
    ),
    "end2_title": ("Ending 2: What she saw", "エンディング2：彼女が見たもの", "엔딩 2: 그녀가 본 것"),
    "end2_text": (
        "The dome slides open above the telescope, and the full moon fills the sky: the moon Ada watched every night. Now you have seen it too.",
        "望遠鏡の上でドームが開き、夜空いっぱいに満月が広がる。エイダが毎晩見ていた月だ。あなたも今、それを見た。",
        "망원경 위로 돔이 열리고, 보름달이 밤하늘을 가득 채운다. 에이다가 매일 밤 바라보던 달이다. 이제 당신도 그것을 보았다.",
    ),
    "the_end": ("The End", "おわり", "끝"),
    "thanks": ("Thank you for playing", "遊んでくれてありがとう", "플레이해 주셔서 감사합니다"),
    "to_title": ("Back to title", "タイトルへ", "타이틀로"),
    "review": ("Review", "レビューする", "리뷰 쓰기"),
}

INK = "#3a281c"       # text on the paper panels
INK_SOFT = "#6b4a2e"
CREAM = "#f3dcb2"     # text on dark ground
BUTTON_INK = "#3b2410"




def image(picture=None, color=None, blocks=True):
    c = {"type": "Image"}
    if picture:
        c["picture"] = picture
    if color:
        c["color"] = color
    if not blocks:
        c["blocksTaps"] = False
    return c


def button(picture, *calls):
    return {"type": "Button", "picture": picture, "onTap": list(calls)}


def text(name, key, x, y, w, h, size, color=INK, align=None, ja_size=0, ko_size=0, pad=None):
    """A label showing TEXTS[key], localised for Japanese and Korean; with `pad`, the key of its
    form for a player on a gamepad."""
    en, ja, ko = TEXTS[key]
    ja = mark(ja)
    label = {"type": "Label", "text": en, "fontSize": size, "color": color}
    if align:
        label["align"] = align
    if en == ja == ko:
        return obj(name, x, y, w, h, [label])   # the same in every language (a language's own name)
    loc = {"type": "TextLocalizer", "JapaneseText": ja, "JapaneseFontSize": ja_size,
           "koreanText": ko, "koreanFontSize": ko_size}
    components = [label, loc]
    if pad:
        pen, pja, pko = TEXTS[pad]
        components.append({"type": "PadPrompt", "padText": pen, "padJapaneseText": mark(pja), "padKoreanText": pko})
    return obj(name, x, y, w, h, components)


def text_button(name, key, x, y, w, h, calls, size=72, picture="ui/button", icon=None, ja_size=0, ko_size=0):
    """A rounded button with a localised label (and an optional icon at its left end)."""
    children = []
    lx, lw = 20, w - 40
    if icon:
        s = min(h - 50, 120)
        children.append(obj(name + "Icon", 36, (h - 10 - s) // 2, s, s, [image(icon, blocks=False)]))
        lx, lw = 36 + s + 10, w - (36 + s + 10) - 30
    children.append(text(name + "Label", key, lx, 4, lw, h - 22, size, BUTTON_INK, ja_size=ja_size, ko_size=ko_size))
    return obj(name, x, y, w, h, [button(picture, *calls)], children)


def offline_warning(name="NetworkWindow"):
    """The offline warning across the top band, drawn above the banners (which lie above every
    scene) so that it shows when the network drops during play; its icon "on1" blinks while
    offline (NowNetwork)."""
    # Wide, the band is the top banner's place in the column beside the view.
    warning = obj(name, 0, 0, 1500, 200, [image("ui/offline_band", blocks=False)], [
        obj("on1", 60, 40, 120, 120, [image("ui/offline", blocks=False)], land=WIDE_BAND_ICON),
        dict(text(name + "Text", "offline", 210, 30, 1230, 140, 60, CREAM, align="Left", ja_size=56, ko_size=56), land=WIDE_BAND_TEXT),
    ], active=False, land=WIDE_BAND)
    warning["above"] = True
    return warning


# The wide layout's top band: the top of the column beside the view frame (x 1500, 900 wide).
WIDE_BAND = (1500, 0, 900, 260)
WIDE_BAND_ICON = (50, 70, 120, 120)
WIDE_BAND_TEXT = (190, 30, 690, 200)


def question(name, question_key, note_key, yes_calls, no_calls):
    """A yes-or-no question over a dimmed screen, out of view at x 4500 until it is asked; the
    keyboard's focus starts on No."""
    panel = obj(name + "Panel", 150, 780, 1200, 840, [image("ui/panel")], [
        text(name + "Question", question_key, 60, 60, 1080, 270, 84, INK),
        text(name + "Note", note_key, 60, 340, 1080, 260, 52, INK_SOFT),
        text_button(name + "Yes", "yes", 160, 630, 400, 170, yes_calls),
        text_button(name + "No", "no", 640, 630, 400, 170, no_calls),
    ])
    return obj(name, 4500, 0, 1500, 2400, [image(color="#00000099"), dialog(name + "No")], [panel])


def quit_dialog():
    """The quit dialog, brought in by the back key (Escape), the Quit buttons or the window's close."""
    d = question("QuitDialog", "quit_question", "quit_note", ["Daiarogu.PushYes"], ["Daiarogu.PushNo"])
    # Its parts keep their own names, which the game and its tests know.
    for o, new in zip([d["children"][0]] + d["children"][0]["children"], ["QuitPanel", "QuitQuestion", "QuitNote", "QuitYes", "QuitNo"]):
        rename(o, o["name"], new)
    d["components"][1]["safe"] = "QuitNo"
    return d


SETTINGS_X = -10500   # the settings window's place out of view


def settings_window():
    """The settings window (SettingsWindow's): a check mark on each chosen setting. Tall, its
    rows one under the other; wide, in two columns."""
    def choice(name, key, calls, x, y, w, wide_at):
        b = text_button(name, key, x, y, w, 140, calls, 52)
        b["children"].append(obj(name + "Mark", w - 66, 14, 52, 52, [image("ui/icon_check", blocks=False)]))
        b["land"] = [wide_at[0], wide_at[1], w, 140]
        return b

    def heading(name, key, y, wide_at):
        o = text(name, key, 60, y - 5, 1180, 90, 56, INK_SOFT, align="Left")
        o["land"] = [wide_at[0], wide_at[1] - 5, 1000, 90]
        return o

    def slider(name, y, call, wide_at):
        return obj(name, 100, y, 1000, 110, [{
            "type": "Slider", "min": 0, "max": 1, "value": 1, "knobPicture": "ui/knob", "onChange": [call]}],
            land=(wide_at[0], wide_at[1], 1000, 110))

    left, right = 30, 1180
    rows = [
        heading("SetLanguageLabel", "set_language", 200, (left, 190)),
        choice("SetLangSystem", "lang_system", ["SettingsWindow.LanguageSystem"], 60, 290, 280, (left, 280)),
        choice("SetLangEnglish", "lang_english", ["SettingsWindow.LanguageEnglish"], 350, 290, 280, (left + 280, 280)),
        choice("SetLangJapanese", "lang_japanese", ["SettingsWindow.LanguageJapanese"], 640, 290, 280, (left + 560, 280)),
        choice("SetLangKorean", "lang_korean", ["SettingsWindow.LanguageKorean"], 930, 290, 280, (left + 840, 280)),
        heading("SetTextLabel", "text_size", 460, (left, 450)),
        choice("SetTextNormal", "text_normal", ["SettingsWindow.TextNormal"], 60, 550, 560, (left, 540)),
        choice("SetTextLarge", "text_large", ["SettingsWindow.TextLarge"], 650, 550, 560, (left + 570, 540)),
        heading("SetScreenLabel", "screen", 720, (left, 710)),
        choice("SetWindowed", "windowed", ["SettingsWindow.Windowed"], 60, 810, 560, (left, 800)),
        choice("SetFullscreen", "fullscreen", ["SettingsWindow.Fullscreen"], 650, 810, 560, (left + 570, 800)),
        heading("SetMusicLabel", "music_volume", 980, (right, 190)),
        slider("SetMusicSlider", 1070, "SettingsWindow.MusicVolume", (right + 10, 290)),
        heading("SetEffectsLabel", "effects_volume", 1210, (right, 450)),
        slider("SetEffectsSlider", 1300, "SettingsWindow.EffectsVolume", (right + 10, 550)),
        heading("SetCaptionsLabel", "captions", 1440, (right, 710)),
        choice("SetCaptionsOn", "on", ["SettingsWindow.CaptionsOn"], 60, 1530, 560, (right, 800)),
        choice("SetCaptionsOff", "off", ["SettingsWindow.CaptionsOff"], 650, 1530, 560, (right + 570, 800)),
    ]
    privacy = text_button("SetPrivacy", "privacy_choices", 60, 1710, 560, 150, ["SettingsWindow.PrivacyChoices"], 56)
    privacy["land"] = [left, 1040, 560, 150]
    close = text_button("SettingsClose", "close", 650, 1710, 560, 150, ["SettingsWindow.SettingsClose"], 68)
    close["land"] = [right + 570, 1040, 560, 150]
    panel = obj("SettingsPanel", 100, 240, 1300, 1920, [image("ui/panel")], [
        obj("SettingsPanelRibbon", 320, 40, 660, 150, [image("ui/title_ribbon", blocks=False)], land=(830, 40, 660, 150)),
        dict(text("SettingsPanelTitle", "settings", 350, 40, 600, 140, 84, "#fbf1dc"), land=[860, 40, 600, 140]),
    ] + rows + [privacy, close], land=(40, 100, 2320, 1260))
    return obj("SettingsWindow", SETTINGS_X, 0, 1500, 2400, [image(color="#00000099"), dialog("SettingsClose")], [panel])


def settings_controller():
    return {"type": "SettingsWindow", "Window": "SettingsWindow", "MusicSlider": "SetMusicSlider",
            "EffectsSlider": "SetEffectsSlider", "hiddenX": SETTINGS_X}


def rename(o, old, new):
    """Renames o and the children named after it."""
    o["name"] = new
    for c in o.get("children", []):
        if c["name"].startswith(old):
            c["name"] = new + c["name"][len(old):]


def dialog(safe):
    """Keeps the keyboard inside a window while it is open; the focus starts on its safe choice."""
    return {"type": "Dialog", "safe": safe}


def loading_band(name, spinner):
    """A loading cover over the top band, with its turning spinner."""
    return obj(name, 0, 0, 1500, 200, [image("ui/loading_band", blocks=False)], [
        obj(spinner, 470, 40, 120, 120, [image("ui/spinner", blocks=False), {"type": "load_icon"}], land=WIDE_BAND_ICON),
        dict(text(name + "Text", "loading", 620, 30, 600, 140, 60, CREAM, align="Left"), land=WIDE_BAND_TEXT),
    ], land=WIDE_BAND)


def all_strings():
    for en, ja, ko in TEXTS.values():
        yield from (en, ja, ko)
