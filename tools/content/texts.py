"""The text table: every player-visible string, keyed by its simplified Chinese text.

English is written by hand next to each string where it is first used. Traditional Chinese is
converted with OpenCC's Taiwan phrase table (Debian package `opencc`) and then corrected by
TW_FIXES where the phrase table picks a word that reads wrong in a home-decoration game.
"""
import subprocess

_entries = {}  # cn -> en, in first-use order

# OpenCC's s2twp maps some words to their computer or mainland-only senses; these read better.
TW_FIXES = [
    ("桌布", "壁紙"),          # wallpaper on a wall, not a desktop background
    ("牆紙", "壁紙"),
    ("傢俱", "家具"),
    ("裝置", "設備"),          # kitchen equipment, not a device
    ("攀巖", "攀岩"),
    ("臺燈", "檯燈"),
    ("化妝臺", "化妝檯"),
    ("茶臺", "茶檯"),
    ("中島臺", "中島檯"),
    ("調音臺", "調音台"),
    ("投影臺", "投影台"),
    ("3D印表機", "3D列印機"),
    ("全息", "全像"),
    ("手辦", "公仔"),
    ("新選單", "新菜單"),      # a restaurant's menu, not a software menu
    ("釋出", "發行"),
    ("訊息總是", "消息總是"),
    ("土豆絲", "馬鈴薯絲"),    # "土豆" means peanut in Taiwan
    ("併購買", "並購買"),
    ("全屏", "全螢幕"),
    ("重新整理", "刷新"),      # refreshing the store's goods
    ("當前", "目前"),
    ("下裝", "下身"),
]


def t(cn, en):
    """Registers a text and returns its key (the Chinese text itself)."""
    if cn in _entries and _entries[cn] != en:
        raise ValueError(f"text {cn!r} has two English versions: {_entries[cn]!r} and {en!r}")
    _entries[cn] = en
    return cn


def english(cn):
    return _entries[cn]


def _to_tw(lines):
    out = subprocess.run(["opencc", "-c", "s2twp.json"], input="\n".join(lines), capture_output=True,
                         text=True, check=True).stdout.split("\n")
    result = []
    for line in out[:len(lines)]:
        for wrong, right in TW_FIXES:
            line = line.replace(wrong, right)
        result.append(line)
    return result


def table():
    """The rows of TextConfig in first-use order."""
    keys = list(_entries)
    # Line breaks would split the converter's input; convert them as a marker and restore.
    tw = _to_tw([k.replace("\n", "\\n") for k in keys])
    return [{"id": k, "cn": k, "en": _entries[k], "tw": w.replace("\\n", "\n")} for k, w in zip(keys, tw)]
