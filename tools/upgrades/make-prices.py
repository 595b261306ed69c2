#!/usr/bin/env python3
"""Writes src/Game/content/ShopData/UpgradePrice.json, the lobby's upgrade prices.

Rerun after changing a kind below:  python3 tools/upgrades/make-prices.py

Each kind has `levels` levels to buy. Row i (0 to levels) holds the amount that level i adds in all and the price
of buying level i + 1; the game offers level i + 1 while i is below the last row, so the last row's price is never
paid and repeats the one before it. Gold prices grow by `growth` a level from `first`, rounded to two significant
figures; the gem kinds list theirs.
"""
import json
import math
import pathlib

# kind: (amount per level, levels, first price, growth) for gold kinds; (amount, [prices]) for gem kinds.
GOLD = {
    "ATTACK": (20, 30, 300, 1.30),
    "HP": (15, 30, 250, 1.30),
    "DEPEND": (2, 20, 400, 1.42),
    "PORTION": (1, 20, 300, 1.42),
    "EXP": (2, 25, 500, 1.36),
    "HANGMA": (0.5, 20, 400, 1.42),
    "GOLD": (4, 25, 800, 1.36),
}
GEMS = {
    "START": (10, [5, 10, 15, 20, 30, 40, 50, 60, 80, 100]),
    "BOMBNUM": (1, [30, 60, 120]),
    "BOMBMETER": (1, [10, 15, 20, 30, 40, 50, 70, 90]),
}
ORDER = ["ATTACK", "HP", "DEPEND", "PORTION", "EXP", "HANGMA", "GOLD", "START", "BOMBNUM", "BOMBMETER"]


def nice(value):
    """Two significant figures: 1234 -> 1200, 56789 -> 57000."""
    digits = int(math.floor(math.log10(value))) - 1
    step = 10 ** max(digits, 0)
    return int(round(value / step) * step)


def number(x):
    return int(x) if float(x).is_integer() else x


table = {}
for kind in ORDER:
    if kind in GOLD:
        amount, levels, first, growth = GOLD[kind]
        prices = [nice(first * growth ** i) for i in range(levels)]
    else:
        amount, prices = GEMS[kind]
    prices = prices + [prices[-1]]  # the last row: shown as MAX, never paid
    table[kind + "_Amount"] = [number(amount * i) for i in range(len(prices))]
    table[kind + "_Price"] = prices

out = pathlib.Path(__file__).resolve().parents[2] / "src/Game/content/ShopData/UpgradePrice.json"
lines = [f"  {json.dumps(key)}: {json.dumps(values)}" for key, values in table.items()]
out.write_text("{\n" + ",\n".join(lines) + "\n}\n", encoding="utf-8")
for kind in ORDER:
    p = table[kind + "_Price"][:-1]
    print(f"{kind:10} levels {len(p):2}  first {p[0]:>9,}  fifth {p[min(4, len(p) - 1)]:>9,}  last {p[-1]:>11,}  all {sum(p):>12,}")
