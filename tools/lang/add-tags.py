#!/usr/bin/env python3
"""Adds or replaces language tags in all five tables at once.

Usage: tools/lang/add-tags.py TAGS.json
TAGS.json maps each tag to its five texts: {"Pause": {"KOR": "...", "ENG": "...", "JAP": "...", "CHI": "...", "TAI": "..."}}.
Existing tags keep their place; new ones are appended. A lock on the folder lets several people run it at once.
After adding new characters, rerun tools/fonts/subset-fonts.sh so the shipped fonts cover them.
"""
import fcntl, json, os, sys

LANGS = ["KOR", "ENG", "JAP", "CHI", "TAI"]
FOLDER = os.path.join(os.path.dirname(__file__), "..", "..", "src", "Game", "content", "Languages")

def main(path):
    with open(path, encoding="utf-8") as f:
        tags = json.load(f)
    for tag, texts in tags.items():
        missing = [l for l in LANGS if not isinstance(texts.get(l), str) or not texts.get(l)]
        if missing:
            sys.exit(f"{path}: tag {tag!r} lacks {', '.join(missing)}")
    with open(os.path.join(FOLDER, ".lock"), "w") as lock:
        fcntl.flock(lock, fcntl.LOCK_EX)
        for lang in LANGS:
            table_path = os.path.join(FOLDER, f"txt_{lang}.json")
            with open(table_path, encoding="utf-8") as f:
                table = json.load(f)
            for tag, texts in tags.items():
                table[tag] = texts[lang]
            with open(table_path + ".tmp", "w", encoding="utf-8") as f:
                json.dump(table, f, ensure_ascii=False, indent=2)
                f.write("\n")
            os.replace(table_path + ".tmp", table_path)
    print(f"{len(tags)} tags written to {len(LANGS)} tables")

if __name__ == "__main__":
    if len(sys.argv) != 2:
        sys.exit(__doc__)
    main(sys.argv[1])
