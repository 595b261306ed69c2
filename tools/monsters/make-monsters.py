#!/usr/bin/env python3
"""Writes the monster table and the three stage tables from the lists below.

Usage: python3 tools/monsters/make-monsters.py   (rerun after editing; commit the generated JSON with it)
Then measure with bench/balance (see README).

Files written under src/Game/content/MonsterData/:
  MonsterData.json        every monster entry; entry b*100 + k is kind k of band b (band 0 has no hundreds)
  StageData_<MAP>.json    the distance rows of a map: pace and a weighted draw of up to ten entries

Monster stats never grow by themselves during a run, so the difficulty curve is made of bands: each band's
entries are stronger copies of the band before, and a map's later rows name later bands, spawn faster and lean
more on shooters and traps. The last row of each map is its finale: from there the field fills with shots, traps
and beams faster than any hero can clear it, so every run ends there rather than walking on for ever.
"""
import json
import math
import os

OUT = os.path.join(os.path.dirname(__file__), "..", "..", "src", "Game", "content", "MonsterData")

# Kind of each base entry (the band-0 index; band b adds b * 100). Entry 0 is the draw's fallback and stays a slime.
KINDS = {
    0: "Slime", 1: "Slime", 2: "Skeleton", 3: "StrongSkeleton", 4: "Cyclops", 5: "Orc", 6: "DarkWizard", 7: "Trap",
    8: "BombMan", 9: "Mimic", 10: "GoldBox", 11: "Shield", 12: "GoldGoblin", 13: "Rock",
    21: "Ghost_Police", 22: "Ghost_Robot", 23: "Ghost_Roboti", 24: "Ghost_Boxer", 25: "Ghost_Employee", 26: "Ghost_Spider",
    31: "Dino_Bird", 32: "Dino_Trikera", 33: "Dino_Fire", 34: "Dino_Ice", 35: "Dino_Tirano",
}
INDEX_OF = {name: index for index, name in KINDS.items() if index > 0}  # the rows name slimes by entry 1

# The first two bands, written by hand: HP, ATTACK (body, trap or rock), DEFEND, EXP, BULLET_ATTACK (shots, the
# wizard's beam, the bomb's blast).
BAND0 = {
    0: (200, 30, 0, 10, 0), 1: (200, 30, 0, 10, 0), 2: (350, 40, 0, 16, 25), 3: (900, 70, 20, 35, 55),
    4: (2200, 120, 40, 80, 90), 5: (1800, 150, 30, 70, 0), 6: (1, 0, 0, 0, 150), 7: (1, 60, 0, 0, 0),
    8: (400, 50, 0, 25, 180), 9: (600, 90, 0, 60, 0), 10: (1, 0, 0, 20, 0), 11: (1200, 70, 60, 45, 0),
    12: (600, 0, 0, 30, 0), 13: (1, 90, 0, 0, 0),
    21: (400, 40, 0, 18, 30), 22: (700, 55, 10, 28, 45), 23: (500, 45, 0, 22, 18), 24: (500, 65, 0, 24, 0),
    25: (900, 75, 40, 34, 0), 26: (1600, 150, 30, 65, 0),
    31: (380, 50, 0, 16, 0), 32: (1500, 150, 50, 55, 0), 33: (850, 60, 10, 32, 65), 34: (850, 60, 10, 32, 34),
    35: (5200, 260, 60, 200, 0),
}
BAND1 = {
    1: (700, 160, 20, 30, 0), 2: (1000, 180, 20, 40, 160), 3: (2400, 250, 60, 90, 120), 4: (5500, 420, 90, 200, 310),
    5: (4800, 520, 80, 180, 0), 6: (1, 0, 0, 0, 490), 7: (1, 280, 0, 0, 0), 8: (1100, 210, 20, 60, 790),
    9: (1800, 310, 40, 150, 0), 10: (1, 0, 0, 60, 0), 11: (3200, 260, 150, 120, 0), 12: (1400, 0, 20, 80, 0),
    13: (1, 420, 0, 0, 0),
    21: (1150, 210, 20, 45, 200), 22: (2000, 240, 50, 70, 240), 23: (1350, 210, 30, 55, 82),
    24: (1450, 370, 30, 60, 0), 25: (2700, 290, 120, 85, 0), 26: (4400, 570, 80, 170, 0),
    31: (1050, 230, 20, 40, 0), 32: (4000, 480, 130, 140, 0), 33: (2300, 280, 40, 80, 320),
    34: (2300, 280, 40, 80, 115), 35: (12500, 930, 150, 480, 0),
}
# Later bands grow from band 1 by these factors: HP, the damage of creatures (bodies, shots, blasts), the damage of
# hazards (traps, rocks, the wizard's beam), defence and EXP. Damage outgrows defence on purpose: late hits must get
# through a hero whose upgrades and class have piled it up. Hazards outgrow the rest because no hero can shoot them
# down: a hero strong enough to clear every creature before it fires still has to dodge them, and late ones cost a
# large share of any hero's HP.
GROWTH = {
    2: (2.2, 4.5, 5.0, 1.4, 1.5),
    3: (4.5, 12.5, 15.0, 1.8, 2.0),
    4: (8.0, 22.0, 31.0, 2.2, 2.6),
    5: (14.0, 30.0, 50.0, 2.5, 3.0),
}
HAZARDS = {"DarkWizard", "Trap", "Rock"}

# Rows of each map: (END, SPAWNTIME, band, draw). The draw names kinds with weights adding up to 100; "Kind@b"
# takes band b instead of the row's, so a row can bring in a few of the next band's monsters ahead of it. Rows follow
# each other from 0 m; the last one, the finale, runs to 100,000 m. NORMAL is the gentlest field; GHOST leans on its
# shooters and on boxers that charge at twelve a frame; DINO keeps the fastest pace and the heaviest bodies, and its
# own kinds hit harder than the others' of the same band.
NORMAL = [
    (200, 2.2, 0, "Slime 70, Skeleton 20, GoldBox 5, GoldGoblin 5"),
    (500, 2.0, 0, "Slime 45, Skeleton 30, BombMan 10, Trap 5, GoldBox 5, GoldGoblin 5"),
    (900, 1.8, 0, "Slime 30, Skeleton 25, StrongSkeleton 15, BombMan 10, Shield 8, Trap 7, GoldGoblin 5"),
    (1400, 1.6, 0, "Slime 20, Skeleton 12, Skeleton@1 8, StrongSkeleton 20, Shield 10, BombMan 8, Orc 7, Trap 5, Mimic 5, GoldGoblin 5"),
    (2000, 1.45, 0, "Skeleton@1 18, StrongSkeleton 12, StrongSkeleton@1 8, Orc 12, Shield 12, Cyclops 8, BombMan@1 8, Rock 8, Mimic 6, DarkWizard 8"),
    (2700, 1.25, 1, "Slime 18, Skeleton 18, StrongSkeleton 14, Orc 12, Cyclops@0 10, Shield 10, Rock 7, DarkWizard 5, BombMan 3, Mimic 3"),
    (3500, 1.05, 1, "Slime 10, Skeleton 16, StrongSkeleton@2 15, Orc@2 12, Cyclops 10, Shield 8, Rock 8, DarkWizard 7, BombMan@2 8, GoldGoblin 6"),
    (4300, 0.95, 2, "Slime 10, Skeleton 18, StrongSkeleton 16, Orc 12, Cyclops 10, Shield 6, Rock 8, Trap 6, DarkWizard 6, BombMan 8"),
    (5100, 0.85, 2, "Slime 6, Skeleton 19, StrongSkeleton@3 18, Orc 12, Cyclops 13, Shield 6, Rock@3 10, Trap 6, DarkWizard 4, BombMan 6"),
    (5900, 0.75, 3, "Slime 6, Skeleton 17, StrongSkeleton 19, Orc 12, Cyclops 13, Shield 6, Rock 10, Trap 8, DarkWizard 4, GoldBox 5"),
    (6700, 0.65, 3, "Skeleton@4 19, StrongSkeleton 20, Orc 12, Cyclops@4 15, Shield 5, Rock 10, Trap 8, DarkWizard 4, BombMan 7"),
    (7500, 0.55, 4, "Skeleton 17, StrongSkeleton 20, Orc 12, Cyclops 17, Shield 5, Rock 11, Trap 8, DarkWizard 4, BombMan 6"),
    (8300, 0.45, 4, "Skeleton 17, StrongSkeleton 22, Orc 10, Cyclops 16, Shield 4, Rock 12, Trap 9, DarkWizard 4, BombMan 6"),
    (100000, 0.28, 5, "Skeleton 15, StrongSkeleton 22, Orc 8, Cyclops 19, Rock 13, Trap 11, DarkWizard 4, BombMan 8"),
]
GHOST = [
    (200, 2.2, 0, "Ghost_Police 60, Ghost_Roboti 25, GoldBox 10, GoldGoblin 5"),
    (500, 2.0, 0, "Ghost_Police 40, Ghost_Roboti 25, Ghost_Boxer 20, Trap 5, GoldBox 5, GoldGoblin 5"),
    (900, 1.8, 0, "Ghost_Police 28, Ghost_Roboti 20, Ghost_Boxer 20, Ghost_Robot 12, Ghost_Employee 8, Trap 7, GoldGoblin 5"),
    (1400, 1.55, 0, "Ghost_Police 8, Ghost_Police@1 12, Ghost_Robot 8, Ghost_Robot@1 10, Ghost_Roboti 15, Ghost_Boxer@1 17, Ghost_Employee 12, Rock 8, Mimic 5, GoldGoblin 5"),
    (2000, 1.4, 0, "Ghost_Police@1 14, Ghost_Robot@1 18, Ghost_Roboti@1 14, Ghost_Boxer@1 16, Ghost_Employee@1 10, Ghost_Spider@1 10, Rock@1 8, DarkWizard 5, Mimic 5"),
    (2700, 1.25, 1, "Ghost_Police 16, Ghost_Roboti 14, Ghost_Robot 14, Ghost_Boxer 14, Ghost_Employee 12, Ghost_Spider 12, Rock 8, DarkWizard 6, Mimic 4"),
    (3500, 1.1, 1, "Ghost_Police@2 14, Ghost_Robot@2 14, Ghost_Roboti 12, Ghost_Boxer@2 14, Ghost_Employee 12, Ghost_Spider 12, Rock@2 8, DarkWizard 6, Mimic 4, GoldGoblin 4"),
    (4300, 0.95, 2, "Ghost_Police 14, Ghost_Robot 15, Ghost_Roboti 13, Ghost_Boxer 13, Ghost_Employee 11, Ghost_Spider 12, Rock 8, Trap 4, DarkWizard 5, GoldGoblin 5"),
    (5100, 0.85, 2, "Ghost_Police@3 16, Ghost_Robot 16, Ghost_Roboti@3 14, Ghost_Boxer 12, Ghost_Employee 10, Ghost_Spider 12, Rock 9, Trap 7, DarkWizard 4"),
    (5900, 0.68, 3, "Ghost_Police 16, Ghost_Robot 16, Ghost_Roboti 15, Ghost_Boxer 12, Ghost_Employee 8, Ghost_Spider 12, Rock 10, Trap 7, DarkWizard 4"),
    (6700, 0.58, 3, "Ghost_Police@4 17, Ghost_Robot@4 17, Ghost_Roboti 16, Ghost_Boxer 10, Ghost_Employee 7, Ghost_Spider 11, Rock 10, Trap 8, DarkWizard 4"),
    (7500, 0.49, 4, "Ghost_Police 17, Ghost_Robot 18, Ghost_Roboti 17, Ghost_Boxer 10, Ghost_Employee 6, Ghost_Spider 10, Rock 10, Trap 8, DarkWizard 4"),
    (8300, 0.41, 4, "Ghost_Police 18, Ghost_Robot 19, Ghost_Roboti 18, Ghost_Boxer 9, Ghost_Employee 5, Ghost_Spider 10, Rock 9, Trap 8, DarkWizard 4"),
    (100000, 0.28, 5, "Ghost_Police 19, Ghost_Robot 19, Ghost_Roboti 18, Ghost_Boxer 10, Ghost_Spider 8, Rock 10, Trap 12, DarkWizard 4"),
]
DINO = [
    (200, 2.2, 0, "Dino_Bird 70, Dino_Ice 15, GoldBox 10, GoldGoblin 5"),
    (500, 2.0, 0, "Dino_Bird 45, Dino_Ice 20, Dino_Fire 15, Trap 10, GoldBox 5, GoldGoblin 5"),
    (900, 1.8, 0, "Dino_Bird 30, Dino_Fire 18, Dino_Ice 18, Dino_Trikera 14, Trap 10, Rock 5, GoldGoblin 5"),
    (1400, 1.6, 0, "Dino_Bird 12, Dino_Bird@1 10, Dino_Fire 18, Dino_Ice 18, Dino_Trikera 16, Rock 10, Trap 6, Mimic 5, GoldGoblin 5"),
    (2000, 1.45, 0, "Dino_Bird@1 16, Dino_Fire@1 16, Dino_Ice 16, Dino_Trikera 18, Dino_Tirano 6, Rock 12, Mimic 6, DarkWizard 5, GoldBox 5"),
    (2700, 1.2, 1, "Dino_Bird 16, Dino_Fire 14, Dino_Ice 14, Dino_Trikera@0 16, Dino_Tirano@0 8, Rock 12, Trap 8, DarkWizard 6, Mimic@0 6"),
    (3500, 1.05, 1, "Dino_Bird 14, Dino_Fire@2 15, Dino_Ice@2 15, Dino_Trikera@2 16, Dino_Tirano 10, Rock 12, Trap@2 8, DarkWizard 6, Mimic 4"),
    (4300, 0.85, 2, "Dino_Bird 12, Dino_Fire 16, Dino_Ice 16, Dino_Trikera 16, Dino_Tirano 8, Rock 12, Trap 8, DarkWizard 7, Mimic 3, GoldGoblin 2"),
    (5100, 0.75, 2, "Dino_Bird 10, Dino_Fire@3 19, Dino_Ice@3 18, Dino_Trikera 16, Dino_Tirano 9, Rock 12, Trap 9, DarkWizard 5, GoldBox 2"),
    (5900, 0.64, 3, "Dino_Bird 10, Dino_Fire 20, Dino_Ice 20, Dino_Trikera 14, Dino_Tirano 9, Rock 12, Trap 10, DarkWizard 5"),
    (6700, 0.55, 3, "Dino_Bird 8, Dino_Fire@4 21, Dino_Ice@4 21, Dino_Trikera 13, Dino_Tirano 10, Rock 12, Trap 10, DarkWizard 5"),
    (7500, 0.47, 4, "Dino_Bird 8, Dino_Fire 22, Dino_Ice 22, Dino_Trikera 12, Dino_Tirano 10, Rock 12, Trap 9, DarkWizard 5"),
    (8300, 0.4, 4, "Dino_Bird 6, Dino_Fire 23, Dino_Ice 22, Dino_Trikera 11, Dino_Tirano 11, Rock 12, Trap 10, DarkWizard 5"),
    (100000, 0.25, 5, "Dino_Bird 5, Dino_Fire 24, Dino_Ice 23, Dino_Trikera 8, Dino_Tirano 11, Rock 12, Trap 12, DarkWizard 5"),
]
MAPS = {"NORMAL": NORMAL, "GHOST": GHOST, "DINO": DINO}

CHOICE_KEYS = ["FIRST", "SECOND", "THIRTH", "FOUR", "FIVE", "SIX", "SEVEN", "EIGHT", "NINE", "TEN"]
CANNOT_BE_HIT = {"DarkWizard", "Trap", "Rock", "GoldBox"}  # their HP stays 1


def band_stats(band, base):
    """HP, ATTACK, DEFEND, EXP and BULLET_ATTACK of base entry `base` in `band`."""
    if band == 0:
        return BAND0[base]
    if band == 1:
        return BAND1[base]
    hp_x, harm_x, hazard_x, defend_x, exp_x = GROWTH[band]
    hp, attack, defend, exp, bullet = BAND1[base]
    kind = KINDS[base]
    damage_x = hazard_x if kind in HAZARDS else harm_x
    return (hp if kind in CANNOT_BE_HIT else nice(hp * hp_x), nice(attack * damage_x), nice(defend * defend_x),
            nice(exp * exp_x), nice(bullet * damage_x))


def nice(value):
    """Two significant figures, so the table reads like a designer wrote it: 12345 -> 12000."""
    if value <= 0:
        return 0
    digits = int(math.floor(math.log10(value))) - 1
    step = 10 ** max(digits, 0)
    return int(round(value / step) * step)


def monster_rows():
    rows = []
    for band in sorted([0, 1] + list(GROWTH)):
        for base in sorted(BAND0 if band == 0 else BAND1):
            hp, attack, defend, exp, bullet = band_stats(band, base)
            rows.append({"INDEX": band * 100 + base, "TYPE": KINDS[base], "HP": hp, "ATTACK": attack, "DEFEND": defend,
                         "EXP": exp, "ATTACK_SPEED": 1.0, "BULLET_ATTACK": bullet, "BULLET_SPEED": 2.5})
    return rows


def draw(text, band):
    """'Skeleton 18, Orc@1 12' -> [(entry, weight), ...]."""
    choices = []
    for part in text.split(","):
        name, weight = part.split()
        kind, _, own_band = name.partition("@")
        b = int(own_band) if own_band else band
        choices.append((b * 100 + INDEX_OF[kind], int(weight)))
    return choices


def stage_rows(map_rows, map_name):
    rows, start = [], 0
    for level, (end, spawn, band, text) in enumerate(map_rows, 1):
        choices = draw(text, band)
        if len(choices) > len(CHOICE_KEYS) or sum(w for _, w in choices) != 100:
            raise SystemExit(f"{map_name} row {level}: {len(choices)} choices weighing {sum(w for _, w in choices)}")
        row = {"LEVEL": level, "START": start, "END": end, "SPAWNTIME": spawn}
        padded = choices + [(0, 0)] * (len(CHOICE_KEYS) - len(choices))
        for key, (entry, _) in zip(CHOICE_KEYS, padded):
            row[key] = entry
        for key, (_, weight) in zip(CHOICE_KEYS, padded):
            row[key + "VALUE"] = weight
        rows.append(row)
        start = end
    return rows


def write(name, rows):
    with open(os.path.join(OUT, name + ".json"), "w", encoding="utf-8") as f:
        json.dump(rows, f, indent=1)
        f.write("\n")


monsters = monster_rows()
known = {m["INDEX"] for m in monsters}
write("MonsterData", monsters)
for map_name, map_rows in MAPS.items():
    rows = stage_rows(map_rows, map_name)
    for row in rows:
        for key in CHOICE_KEYS:
            if row[key + "VALUE"] > 0 and row[key] not in known:
                raise SystemExit(f"{map_name} row {row['LEVEL']} names entry {row[key]}, which the monster table lacks")
    write("StageData_" + map_name, rows)
    print(f"{map_name}: {len(rows)} rows to {rows[-1]['END']:,} m, the finale from {rows[-1]['START']:,} m")
print(f"MonsterData: {len(monsters)} entries")
