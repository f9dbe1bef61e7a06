"""The world's words in English, Japanese and Korean: the close-ups' captions, the buttons on
the close-ups and locks, and the hints of each step of play (docs/world.md, "Order of play")."""

# key: (English, Japanese, Korean)
TEXTS = {
    # buttons on close-ups and locks
    "check": ("Check", "確かめる", "확인"),
    "turn_over": ("Turn over", "裏返す", "뒤집기"),
    "read_leaflet": ("Read the leaflet", "説明書を読む", "설명서 읽기"),
    "next_page": ("Next page", "次のページ", "다음 쪽"),
    # captions
    "brass_key": ("Brass key", "真鍮の鍵", "놋쇠 열쇠"),
    "silver_key": ("Silver key", "銀の鍵", "은 열쇠"),
    "gold_key": ("Gold key", "金の鍵", "금 열쇠"),
    "star_key": ("Star key", "星の鍵", "별 열쇠"),
    "matchbox": ("Matchbox", "マッチ箱", "성냥갑"),
    "matchbox_fresh": ("Another matchbox", "もうひとつのマッチ箱", "성냥갑 하나 더"),
    "coin": ("Old gold coin", "古い金貨", "오래된 금화"),
    "coin_back": ("The coin's back", "金貨の裏", "금화의 뒷면"),
    "fuse": ("Fuse", "ヒューズ", "퓨즈"),
    "fuse_end": ("The fuse's end cap", "ヒューズの端", "퓨즈의 끝"),
    "fuse_window": ("The fuse's little window", "ヒューズの小窓", "퓨즈의 작은 창"),
    "oil_can_empty": ("Oil can, empty", "油差し（空）", "기름통 (비어 있음)"),
    "oil_can_full": ("Oil can, full", "油差し（満タン）", "기름통 (가득)"),
    "oil_can_bottom": ("The oil can's bottom", "油差しの底", "기름통의 바닥"),
    "wrench": ("Wrench", "レンチ", "렌치"),
    "wrench_back": ("The wrench's back", "レンチの裏", "렌치의 뒷면"),
    "gear": ("Brass gear", "真鍮の歯車", "놋쇠 톱니바퀴"),
    "gear_back": ("The gear's back", "歯車の裏", "톱니바퀴의 뒷면"),
    "gear_edge": ("The gear's teeth", "歯車の歯", "톱니바퀴의 이"),
    "crowbar": ("Crowbar", "バール", "쇠지렛대"),
    "crowbar_tag": ("The crowbar's tag", "バールの札", "쇠지렛대의 꼬리표"),
    "crowbar_hook": ("The crowbar's claw", "バールの先", "쇠지렛대의 끝"),
    "flashlight_dead": ("Flashlight, flat", "懐中電灯（電池切れ）", "손전등 (방전됨)"),
    "flashlight_lit": ("Flashlight, charged", "懐中電灯（充電済み）", "손전등 (충전됨)"),
    "flashlight_back": ("The flashlight's back", "懐中電灯の後ろ", "손전등의 뒤쪽"),
    "flashlight_lens": ("The flashlight's lens", "懐中電灯のレンズ", "손전등의 렌즈"),
    "flashlight_lens_lit": ("The lens, shining", "光るレンズ", "빛나는 렌즈"),
    "charger": ("Crank charger", "手回し充電器", "손잡이 충전기"),
    "charger_plugged": ("Charger in the strongbox", "金庫につないだ充電器", "금고에 꽂은 충전기"),
    "leaflet": ("The charger's leaflet", "充電器の説明書", "충전기 설명서"),
}
