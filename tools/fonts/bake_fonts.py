"""Cuts the system's Jura and Noto fonts down to what the game's texts need, and builds the Tallana font.

Needs Debian's fonts-jura, fonts-noto-core, fonts-noto-cjk and python3-fonttools. Run it with `./dev bake fonts`.
"""
import pathlib

from fontTools import subset
from fontTools.ttLib import TTFont

import tallana

CONTENT = pathlib.Path(__file__).resolve().parents[2] / "src" / "Velquar.Content"
OUTPUT = CONTENT / "Screens" / "Fonts"
SYSTEM = pathlib.Path("/usr/share/fonts")
CJK = "opentype/noto/NotoSansCJK-Regular.ttc"

# Alphabets are kept whole, since players type names in them. Ideographs and Hangul are kept only as far as the texts use them.
# Chinese, Japanese and Korean write many of the same characters in forms of their own, and the game sets each language's texts
# in its own face first, so each of those faces holds every character of its language that the faces before them lack.
WESTERN = [(0x20, 0x17F), (0x1A0, 0x1B0), (0x300, 0x323), (0x370, 0x3FF), (0x400, 0x491), (0x1EA0, 0x1EF9), (0x2010, 0x2027), (0x2212, 0x2212)]
JOINERS = [(0x20, 0x20), (0x200B, 0x200F)]
KANA = [(0x3000, 0x30FF)]

# In the order in which the game tries them: file, source, index in a collection, whole ranges, and the language whose texts it serves.
FONTS = [
    ("Jura.otf", "opentype/jura/Jura-Bold.otf", 0, WESTERN, None),
    ("Sans.ttf", "truetype/noto/NotoSans-Regular.ttf", 0, WESTERN + JOINERS, None),
    ("Arabic.ttf", "truetype/noto/NotoSansArabic-Regular.ttf", 0, [(0x600, 0x671)] + JOINERS, "Arabic"),
    ("Hebrew.ttf", "truetype/noto/NotoSansHebrew-Regular.ttf", 0, [(0x5B0, 0x5F4)] + JOINERS, "Hebrew"),
    ("Thai.ttf", "truetype/noto/NotoSansThai-Regular.ttf", 0, [(0xE01, 0xE5B)] + JOINERS, "Thai"),
    ("Chinese.otf", CJK, 2, [], "Chinese"),
    ("Japanese.otf", CJK, 0, KANA, "Japanese"),
    ("Korean.otf", CJK, 1, [], "Korean"),
]

# The language buttons show these in every language.
OWN_NAMES = {"Chinese": "简体中文", "Japanese": "日本語", "Korean": "한국어"}


def characters_of(language):
    """Every character in one language's texts, or in all of them."""
    files = (CONTENT / "Texts" / (language or "")).rglob("*.json")
    return {ord(c) for text in [OWN_NAMES.get(language, ""), *(f.read_text("utf-8") for f in files)] for c in text}


def main():
    # What the faces for every language draw, which the game tries before a language's own forms.
    shared = set()
    for name, source, index, ranges, language in FONTS:
        font = TTFont(SYSTEM / source, fontNumber=index, recalcTimestamp=False)
        wanted = characters_of(language) | {c for first, last in ranges for c in range(first, last + 1)}
        cutter = subset.Subsetter(subset.Options(hinting=False, notdef_outline=True, name_IDs=[0, 1, 2, 13, 14]))
        cutter.populate(unicodes=wanted - shared if source == CJK else wanted)
        cutter.subset(font)
        if source != CJK:
            shared |= set(font.getBestCmap())
        font.save(OUTPUT / name)

    tallana.build().save(OUTPUT / "Tallana.ttf")


if __name__ == "__main__":
    main()
