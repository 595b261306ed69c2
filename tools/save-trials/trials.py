#!/usr/bin/env python3
"""Save trials against the built desktop game (headless): random kills during autopilot runs, and mutated saves.

Usage (after building Release):  tools/save-trials/trials.py [--kills N] [--fuzz N] [--seed S]

kill trial: one data folder; N times an autopilot run is started and killed (SIGKILL) at a random moment. After each
kill the save file and every backup must read as a JSON object of integers, and a save that existed must still exist.
fuzz trial: N saves made from a good one by truncation, flipped bytes, wrong types, absurd values, surrogates and bytes
that are no UTF-8, each beside a good backup. The game loads it and plays an autopilot run to its end (a save point that writes every
key); it must not crash or hang, must not start from the defaults while the backup reads, and the file it writes
must hold no value outside its range.
Prints the figures and exits non-zero when any is not 0.
"""
import argparse, json, os, random, shutil, signal, subprocess, sys, tempfile, time

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..")
GAME = os.path.join(ROOT, "src", "Game.Desktop", "bin", "Release", "net10.0", "Pathbreaker.dll")
TOPS = [30, 30, 20, 20, 25, 20, 25, 10, 3, 8]  # the price table's top level per upgrade kind

GOOD = {"PLAYER_GOLD": 987654, "PLAYER_GEM": 321, **{k: 5 for k in (
    "SHOP_UPGR_ATTACK", "SHOP_UPGR_HP", "SHOP_UPGR_DEFEND", "SHOP_UPGR_PORTION", "SHOP_UPGR_EXP")},
        "SHOP_UPGR_HANGMA": 2, "SHOP_UPGR_GOLD": 3, "SHOP_UPGR_MITER": 1, "SHOP_UPGR_BOMBNUM": 1, "SHOP_UPGR_BOMBMETER": 2,
        "USE_PET": -1, "FIRST_PLAY": 0, "BGMSOUND": 80, "EFFECTSOUND": 70, "USER_BOX_NUM": 4, "USER_ADBOX_NUM": 2,
        "USER_ITEM_NUM0": 1, "USER_ITEM_NUM1": 2, "USER_ITEM_NUM2": 3, "USER_ITEM_NUM3": 4,
        "HIGHTST_MITER": 1500, "HIGHTST_MITER_GHOST": 300, "HIGHTST_MITER_DINO": 1200, "UNLOCK_GHOST": 1, "LANGUAGE": 1}


def run(args, timeout):
    try:
        p = subprocess.run(["dotnet", "exec", GAME, "--headless", *args], capture_output=True, timeout=timeout)
        return p.returncode, p.stderr.decode("utf-8", "replace")
    except subprocess.TimeoutExpired:
        return None, ""


def strict(path):
    """The save's keys and integers, or None when it is not a JSON object of integers in UTF-8."""
    try:
        with open(path, "rb") as f:
            data = json.loads(f.read().decode("utf-8"))
    except (OSError, ValueError):
        return None
    if not isinstance(data, dict) or not all(type(v) is int for v in data.values()):
        return None
    return data


def absurd(values):
    """Names of values outside their meaning."""
    bad = []
    for k, v in values.items():
        if k.startswith("SHOP_UPGR_"):
            kind = list(GOOD).index(k) - 2 if k in GOOD else None
            if kind is not None and not 0 <= v <= TOPS[kind]: bad.append(k)
        elif k in ("PLAYER_GOLD", "PLAYER_GEM", "USER_BOX_NUM", "USER_ADBOX_NUM") or k.startswith(("USER_ITEM_NUM", "HIGHTST_MITER")):
            if v < 0: bad.append(k)
        elif k in ("BGMSOUND", "EFFECTSOUND") and not 0 <= v <= 100: bad.append(k)
        elif k == "LANGUAGE" and not 0 <= v <= 4: bad.append(k)
    return bad


def kill_trial(n, rng):
    folder = tempfile.mkdtemp(prefix="pb-kills-")
    lost = unreadable = 0
    had_save = False
    for i in range(n):
        p = subprocess.Popen(["dotnet", "exec", GAME, "--headless", "--autopilot", "--seconds", "100000",
                              "--seed", str(i), "--data-dir", folder],
                             stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
        time.sleep(rng.uniform(0.15, 2.5))
        p.send_signal(signal.SIGKILL)
        p.wait()
        save = os.path.join(folder, "userData.txt")
        if os.path.exists(save):
            if strict(save) is None: unreadable += 1
            had_save = True
        elif had_save:
            lost += 1
        for b in range(1, 4):
            path = os.path.join(folder, f"userData.backup-{b}.txt")
            if os.path.exists(path) and strict(path) is None: unreadable += 1
    backups = sum(os.path.exists(os.path.join(folder, f"userData.backup-{b}.txt")) for b in range(1, 4))
    kept_aside = len([f for f in os.listdir(folder) if ".corrupt-" in f])
    shutil.rmtree(folder)
    return {"kills": n, "saves lost": lost, "unreadable saves or backups": unreadable, "kept aside": kept_aside,
            "backups at the end": backups}


def mutations(rng):
    good = json.dumps(GOOD, separators=(",", ":")).encode()
    keys = list(GOOD)
    while True:
        kind = rng.choice(["truncate", "flip", "type", "absurd", "surrogate", "utf8"])
        if kind == "truncate":
            yield kind, good[:rng.randrange(0, len(good))]
        elif kind == "flip":
            b = bytearray(good)
            for _ in range(rng.randint(1, 4)):
                b[rng.randrange(len(b))] ^= 1 << rng.randrange(8)
            yield kind, bytes(b)
        elif kind == "type":
            d = dict(GOOD)
            d[rng.choice(keys)] = rng.choice([None, True, 1.5, "abc", "22210", 22210.0, [1], {"a": 1}, "", 1e300])
            yield kind, json.dumps(d, separators=(",", ":")).encode()
        elif kind == "absurd":
            d = dict(GOOD)
            for k in rng.sample(keys, rng.randint(1, 5)):
                d[k] = rng.choice([-1, -2147483648, 2147483647, 5000000000, -5000000000, 99999])
            yield kind, json.dumps(d, separators=(",", ":")).encode()
        elif kind == "surrogate":
            text = json.dumps(GOOD, separators=(",", ":"))
            s = rng.choice(['"\\ud800"', '"\\udfff"', '"a\\ud83d"'])
            at = text.index(",") if rng.random() < 0.5 else len(text) - 1
            text = text[:at] + (',"s":' + s if rng.random() < 0.5 else ',' + s + ':1') + text[at:]
            yield kind, text.encode()
        else:
            b = bytearray(good)
            at = rng.randrange(len(b))
            b[at:at] = rng.choice([b"\xff", b"\xc3\x28", b"\xed\xa0\x80", b"\x80"])
            yield kind, bytes(b)


def fuzz_trial(n, rng):
    figures = {"saves": n, "crashes": 0, "hangs": 0, "resets while a backup reads": 0, "absurd values kept": 0}
    kinds = {}
    backup = json.dumps(GOOD, separators=(",", ":")).encode()
    gen = mutations(rng)
    for i in range(n):
        kind, data = next(gen)
        kinds[kind] = kinds.get(kind, 0) + 1
        folder = tempfile.mkdtemp(prefix="pb-fuzz-")
        with open(os.path.join(folder, "userData.txt"), "wb") as f: f.write(data)
        with open(os.path.join(folder, "userData.backup-1.txt"), "wb") as f: f.write(backup)
        report = os.path.join(folder, "report.json")
        # A run to its end: the save point writes every key. Best distances on the other maps, gems and the unlock
        # are never touched by the autopilot's runs, so losing all four of them is a start from the defaults.
        code, err = run(["--autopilot", "--seconds", "900", "--seed", str(i), "--data-dir", folder, "--report", report], 60)
        try:
            with open(report) as f: rep = json.load(f)
        except (OSError, ValueError):
            rep = None
        saved = strict(os.path.join(folder, "userData.txt"))
        if code is None:
            figures["hangs"] += 1
        elif code != 0 or rep is None or rep.get("exception") or saved is None:
            figures["crashes"] += 1
            print(f"crash ({kind}): {data[:80]!r} {err[-300:]}", file=sys.stderr)
        else:
            markers = [("HIGHTST_MITER_DINO", 1200), ("HIGHTST_MITER_GHOST", 300), ("UNLOCK_GHOST", 1), ("PLAYER_GEM", 321)]
            if all(saved.get(k) != v for k, v in markers):
                figures["resets while a backup reads"] += 1
                print(f"reset ({kind}): {data[:80]!r}", file=sys.stderr)
            if absurd(saved):
                figures["absurd values kept"] += 1
                print(f"absurd ({kind}): {absurd(saved)} from {data[:80]!r}", file=sys.stderr)
        shutil.rmtree(folder)
    figures["by kind"] = kinds
    return figures


def main():
    parser = argparse.ArgumentParser()
    parser.add_argument("--kills", type=int, default=100)
    parser.add_argument("--fuzz", type=int, default=300)
    parser.add_argument("--seed", type=int, default=24)
    a = parser.parse_args()
    rng = random.Random(a.seed)
    results = {}
    if a.kills: results["kill trial"] = kill_trial(a.kills, rng)
    if a.fuzz: results["fuzz trial"] = fuzz_trial(a.fuzz, rng)
    print(json.dumps(results, indent=2))
    k, f = results.get("kill trial", {}), results.get("fuzz trial", {})
    bad = k.get("saves lost", 0) + k.get("unreadable saves or backups", 0) + sum(
        f.get(x, 0) for x in ("crashes", "hangs", "resets while a backup reads", "absurd values kept"))
    sys.exit(1 if bad else 0)


if __name__ == "__main__":
    main()
