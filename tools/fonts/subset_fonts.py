"""Subsets the game's TrueType fonts; run through subset-fonts.sh (see there for how and when)."""
import glob
import json
import os
import sys

from fontTools import subset
from fontTools.ttLib import TTFont

ROOT = os.path.abspath(os.path.join(os.path.dirname(__file__), "..", ".."))
OUT = os.path.join(ROOT, "src", "Engine.Raylib", "assets", "fonts")
CONTENT = os.path.join(ROOT, "src", "Game", "content")

# The stack in the order the game looks characters up. Each entry: output file, source file,
# Debian package (for the licence), extra licence text, whether the font must be renamed.
# NanumGothic's licence reserves its name, so the subset ships under another one.
FONTS = [
    ("NotoSans-Bold.ttf", "/usr/share/fonts/truetype/noto/NotoSans-Bold.ttf",
     "fonts-noto-core", None, None),
    ("HangulGothic-Bold.ttf", "/usr/share/fonts/truetype/nanum/NanumGothicBold.ttf",
     "fonts-nanum", None, "Pathbreaker Hangul"),
    ("DroidSansFallbackFull.ttf", "/usr/share/fonts/truetype/droid/DroidSansFallbackFull.ttf",
     "fonts-droid-fallback", "/usr/share/common-licenses/Apache-2.0", None),
    ("Loma-Bold.ttf", "/usr/share/fonts/truetype/tlwg/Loma-Bold.ttf",
     "fonts-tlwg-loma-ttf", "/usr/share/common-licenses/GPL-2", None),
]
LATIN, HANGUL, HAN, THAI = range(4)

HANGUL_RANGES = [(0x1100, 0x11FF), (0x3130, 0x318F), (0xA960, 0xA97F), (0xAC00, 0xD7A3), (0xD7B0, 0xD7FF)]
THAI_RANGES = [(0x0E00, 0x0E7F), (0xF700, 0xF71A)]
HAN_RANGES = [(0x2E80, 0x2FDF), (0x3000, 0x303F), (0x3040, 0x30FF), (0x31F0, 0x31FF), (0x3200, 0x33FF),
              (0x3400, 0x4DBF), (0x4E00, 0x9FFF), (0xF900, 0xFAFF), (0xFE30, 0xFE4F), (0xFF00, 0xFFEF),
              (0x20000, 0x2FFFF)]

SYMBOLS = "★☆♥♡♪♫→←↑↓×÷…·○●◎◇◆□■△▲▽▼※✓✔✗✘♠♣♦™©®°±"


def span(first, last):
    return set(range(first, last + 1))


def double_byte(encoding, rows):
    """Every character of the given rows of an EUC double-byte table (row 1 = byte 0xA1)."""
    chars = set()
    for row in rows:
        for cell in range(0xA1, 0xFF):
            try:
                chars.update(ord(c) for c in bytes([0xA0 + row, cell]).decode(encoding))
            except UnicodeDecodeError:
                pass
    return chars


def common_sets():
    cps = span(0x20, 0x7E) | span(0xA0, 0xFF)
    cps |= span(0x2000, 0x206F)          # general punctuation
    cps |= span(0x20A0, 0x20CF)          # currency
    cps |= span(0x2190, 0x21FF)          # arrows
    cps |= {ord(c) for c in SYMBOLS}
    cps |= span(0x3000, 0x303F)          # CJK symbols and punctuation
    cps |= span(0xFF00, 0xFFEF)          # full-width forms
    cps |= span(0x3040, 0x30FF)          # Hiragana and Katakana
    cps |= span(0x3131, 0x318E)          # Hangul compatibility jamo (typing)
    cps |= {c for c in double_byte("euc-kr", range(16, 41)) if 0xAC00 <= c <= 0xD7A3}  # KS X 1001 syllables
    cps |= double_byte("gb2312", range(16, 56))      # GB2312 level-1 hanzi
    cps |= double_byte("euc-jp", range(16, 48))      # JIS X 0208 level-1 kanji
    cps |= span(0x0E00, 0x0E7F) | span(0xF700, 0xF71A)  # Thai and Loma's positional variants
    return cps


def strings_of(value):
    if isinstance(value, str):
        yield value
    elif isinstance(value, dict):
        for k, v in value.items():
            yield k
            yield from strings_of(v)
    elif isinstance(value, list):
        for v in value:
            yield from strings_of(v)


def text_codepoints():
    """Every character of the game's shipped texts, as the game reads them (JSON strings decoded)."""
    cps = set()
    for path in sorted(glob.glob(os.path.join(CONTENT, "**", "*.json"), recursive=True)):
        with open(path, encoding="utf-8-sig") as f:
            for s in strings_of(json.load(f)):
                cps.update(ord(c) for c in s)
    for path in sorted(glob.glob(os.path.join(CONTENT, "**", "*.txt"), recursive=True)):
        with open(path, encoding="utf-8-sig") as f:
            cps.update(ord(c) for c in f.read())
    return {c for c in cps if c >= 0x20 and c not in (0x7F, 0xFEFF)}


def preferred(cp):
    for ranges, font in ((HANGUL_RANGES, HANGUL), (THAI_RANGES, THAI), (HAN_RANGES, HAN)):
        if any(a <= cp <= b for a, b in ranges):
            return font
    return LATIN


def rename(font, family):
    """Replaces the reserved names in the name table; other records (copyright, trademark notice) stay."""
    compact = family.replace(" ", "")
    new = {1: family, 3: compact + "-Bold (subset)", 4: family + " Bold", 6: compact + "-Bold",
           16: family, 18: family + " Bold"}
    table = font["name"]
    table.names = [n for n in table.names if n.nameID != 20]
    for record in table.names:
        if record.nameID in new:
            record.string = new[record.nameID]


def main():
    texts = text_codepoints()
    wanted = common_sets() | texts
    cmaps = [TTFont(src, lazy=True).getBestCmap() for _, src, _, _, _ in FONTS]
    chosen = [set() for _ in FONTS]
    missing_texts = []
    for cp in sorted(wanted):
        order = [preferred(cp)] + list(range(len(FONTS)))
        font = next((i for i in order if cp in cmaps[i]), None)
        if font is None:
            if cp in texts:
                missing_texts.append(cp)
            continue
        chosen[font].add(cp)

    os.makedirs(OUT, exist_ok=True)
    for (name, src, package, extra_licence, new_family), cps in zip(FONTS, chosen):
        options = subset.Options()
        options.layout_features = []      # the game draws glyph by glyph; shaping tables are dead weight
        options.hinting = False           # the rasteriser ignores hinting
        options.name_IDs = ["*"]
        options.name_languages = ["*"]
        options.notdef_outline = True
        options.drop_tables += ["GSUB", "GPOS", "GDEF", "kern", "DSIG", "vhea", "vmtx", "VORG", "BASE", "JSTF",
                               "TSI0", "TSI1", "TSI2", "TSI3", "TSI5", "FFTM"]
        font = TTFont(src, recalcTimestamp=False)  # same input, same bytes: reruns leave git clean
        subsetter = subset.Subsetter(options)
        subsetter.populate(unicodes=sorted(cps))
        subsetter.subset(font)
        if new_family:
            rename(font, new_family)
        out = os.path.join(OUT, name)
        font.save(out)
        licence = os.path.join(OUT, os.path.splitext(name)[0] + ".LICENSE.txt")
        with open(licence, "w", encoding="utf-8") as f:
            f.write(f"{name}: a subset of {os.path.basename(src)} from the Debian package {package}.\n")
            if new_family:
                f.write(f"Renamed to \"{new_family}\" because the licence below reserves the original font names.\n")
            f.write("\n")
            with open(f"/usr/share/doc/{package}/copyright", encoding="utf-8") as c:
                f.write(c.read())
            if extra_licence:
                f.write("\n\n" + "=" * 72 + "\n\n")
                with open(extra_licence, encoding="utf-8") as c:
                    f.write(c.read())
        print(f"{name:28s} {len(cps):6d} characters {os.path.getsize(out):9d} bytes")

    print(f"texts: {len(texts)} distinct characters")
    if missing_texts:
        print("characters of the texts that no font has: " + " ".join(f"U+{c:04X}" for c in missing_texts))
        return 1
    return 0


if __name__ == "__main__":
    sys.exit(main())
