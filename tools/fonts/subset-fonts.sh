#!/bin/sh
# Makes the fonts the game ships (src/Engine.Raylib/assets/fonts/*.ttf and their licence texts) from Debian's font packages.
#
# Rerun it whenever a text of the game (src/Game/content/**/*.json or *.txt) gains a character the fonts lack;
# the font coverage test names such characters. Besides the texts, the subsets keep common sets (ASCII, Latin-1,
# punctuation, arrows, CJK punctuation, full-width forms, Kana, the 2,350 KS X 1001 Hangul syllables, GB2312 level-1
# hanzi, JIS level-1 kanji, Thai with Loma's positional variants), so most new texts need no rerun.
#
#   sudo apt-get install fonts-noto-core fonts-nanum fonts-droid-fallback fonts-tlwg-loma-ttf python3-fonttools
#   tools/fonts/subset-fonts.sh
#
# Each character goes to one font only (Hangul to the Hangul font, Thai to Loma, Kana and Han to Droid, the rest to
# Noto Sans, falling back along the stack), so the subsets stay small and the game's lookup order cannot change
# which font draws a character. Exits non-zero if a character of the texts is in no font.
set -eu
cd "$(dirname "$0")/../.."
exec /usr/bin/python3 tools/fonts/subset_fonts.py "$@"
