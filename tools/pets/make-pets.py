#!/usr/bin/env python3
"""Writes the pet tables, the pet set tables, the pet bonus table and the box tables from the lists below.

Usage: python3 tools/pets/make-pets.py   (rerun after editing; commit the generated JSON with it)

Files written under src/Game/content/ShopData/:
  PetData_<LANG>.json     one row per pet id (pet n at level L is n * 100 + L, level 0 = not owned)
  PetSetData_<LANG>.json  one row per lobby row of the pet page (row i shows pets 25-3i, 26-3i, 27-3i)
  PetAddStat.json         the stat record of every owned pet level and of every set (9000 + set number)
  CashBoxData_<LANG>.json the rewards a box may hold, with their draw weights in parts of 10000

Every row is the same in all languages except its texts, so each text here carries its five languages. The pet
descriptions and set labels are built from the numbers, so they always say what the records give.
"""
import json, os, unicodedata

ROOT = os.path.join(os.path.dirname(__file__), "..", "..", "src", "Game", "content")
SHOP = os.path.join(ROOT, "ShopData")
LANGS = ["KOR", "ENG", "JAP", "CHI", "TAI"]
LEVELS = range(1, 10)

COMMON, RARE, EPIC, LEGENDARY = range(4)
GRADE_NAMES = {
    COMMON: dict(KOR="일반", ENG="Common", JAP="コモン", CHI="普通", TAI="ธรรมดา"),
    RARE: dict(KOR="희귀", ENG="Rare", JAP="レア", CHI="稀有", TAI="หายาก"),
    EPIC: dict(KOR="영웅", ENG="Epic", JAP="エピック", CHI="史诗", TAI="มหากาพย์"),
    LEGENDARY: dict(KOR="전설", ENG="Legendary", JAP="レジェンド", CHI="传说", TAI="ตำนาน"),
}

# Card raises a pet gives at run start, all groups together, by level 1..9. Higher grades give more. A level only
# ever adds raises, so every card a pet raises keeps at least its raises of the level below.
RAISES = {
    COMMON: [1, 1, 2, 2, 3, 4, 4, 5, 6],
    RARE: [1, 2, 3, 3, 4, 5, 5, 6, 7],
    EPIC: [1, 2, 3, 3, 4, 5, 6, 7, 8],
    LEGENDARY: [1, 2, 3, 4, 5, 6, 7, 8, 9],
}
# How many passive cards a pet raises by level (at most as many as it has).
PASSIVE_GROUPS = [1, 1, 2, 2, 2, 3, 3, 3, 4]
# An active skill takes one of the hero's four skill slots, so only the top grades bring one, and only late: one
# raise from level 7, two at level 9.
ACTIVE_FROM = 7
ACTIVE_GRADES = {EPIC, LEGENDARY}

# Stat record fields, as in SkillData/PassiveSkill.json. HP, ATTACK and DEPEND are factors (1.05 = +5%) that count
# only above 1; everything else is added to the hero's stat.
FIELDS = ["INDEX", "HP", "ATTACK", "DEPEND", "ATTACK_SPEED", "ATTACK_AMOUNT", "MOVE_SPEED", "HEAL_AMOUNT",
          "EXP_AMOUNT", "DOWNHP_AMOUNT", "CRITICAL", "HEADSHOT", "HEART", "COOLTIME", "MAGNET", "STEAMPACK",
          "BLOODSUCK", "PIERCING"]
INT_FIELDS = {"INDEX", "MAGNET", "STEAMPACK", "PIERCING"}
FACTORS = {"HP", "ATTACK", "DEPEND"}
# Below, a factor is written as its bonus (0.05 for +5%); the record gets 1 + bonus.
# The rounding step of each stat, so that every level shows a tidy number.
STEP = dict(HP=0.01, ATTACK=0.01, DEPEND=0.01, ATTACK_SPEED=0.01, MOVE_SPEED=0.01, HEAL_AMOUNT=0.01,
            EXP_AMOUNT=0.01, DOWNHP_AMOUNT=0.05, CRITICAL=0.5, HEADSHOT=0.1, BLOODSUCK=0.001)
# What the record's number is shown as: a share in percent, percentage points, seconds or a count.
PERCENT = {"HP", "ATTACK", "DEPEND", "ATTACK_SPEED", "MOVE_SPEED", "HEAL_AMOUNT", "EXP_AMOUNT", "BLOODSUCK"}
POINTS = {"CRITICAL", "HEADSHOT"}

# How a stat reads, long and short ({v} is the number); the short form is used when two stats share a line.
STAT_TEXTS = {
    "HP": dict(KOR=("최대 HP +{v}%", "HP +{v}%"), ENG=("Max HP +{v}%", "HP +{v}%"),
               JAP=("最大HP +{v}%", "HP +{v}%"), CHI=("最大HP +{v}%", "HP +{v}%"),
               TAI=("HP สูงสุด +{v}%", "HP +{v}%")),
    "ATTACK": dict(KOR=("공격력 +{v}%", "공격 +{v}%"), ENG=("Attack +{v}%", "Atk +{v}%"),
                   JAP=("攻撃力 +{v}%", "攻撃 +{v}%"), CHI=("攻击力 +{v}%", "攻击 +{v}%"),
                   TAI=("พลังโจมตี +{v}%", "โจมตี +{v}%")),
    "DEPEND": dict(KOR=("방어력 +{v}%", "방어 +{v}%"), ENG=("Defence +{v}%", "Def +{v}%"),
                   JAP=("防御力 +{v}%", "防御 +{v}%"), CHI=("防御力 +{v}%", "防御 +{v}%"),
                   TAI=("พลังป้องกัน +{v}%", "ป้องกัน +{v}%")),
    "ATTACK_SPEED": dict(KOR=("공격 속도 +{v}%", "공속 +{v}%"), ENG=("Atk speed +{v}%", "Haste +{v}%"),
                         JAP=("攻撃速度 +{v}%", "攻速 +{v}%"), CHI=("攻击速度 +{v}%", "攻速 +{v}%"),
                         TAI=("ความเร็วโจมตี +{v}%", "ตีเร็ว +{v}%")),
    "MOVE_SPEED": dict(KOR=("이동 속도 +{v}%", "이속 +{v}%"), ENG=("Move speed +{v}%", "Move +{v}%"),
                       JAP=("移動速度 +{v}%", "移動 +{v}%"), CHI=("移动速度 +{v}%", "移速 +{v}%"),
                       TAI=("ความเร็ววิ่ง +{v}%", "วิ่ง +{v}%")),
    "HEAL_AMOUNT": dict(KOR=("물약 회복 +{v}%", "회복 +{v}%"), ENG=("Potions +{v}%", "Heal +{v}%"),
                        JAP=("回復量 +{v}%", "回復 +{v}%"), CHI=("药水回复 +{v}%", "回复 +{v}%"),
                        TAI=("ฟื้นฟูจากยา +{v}%", "ฟื้นฟู +{v}%")),
    "EXP_AMOUNT": dict(KOR=("경험치 +{v}%", "경험치 +{v}%"), ENG=("EXP +{v}%", "EXP +{v}%"),
                       JAP=("経験値 +{v}%", "経験値 +{v}%"), CHI=("经验 +{v}%", "经验 +{v}%"),
                       TAI=("EXP +{v}%", "EXP +{v}%")),
    "DOWNHP_AMOUNT": dict(KOR=("감소 간격 +{v}초", "간격 +{v}초"), ENG=("Drain {v} s slower", "Drain +{v}s"),
                          JAP=("減少間隔 +{v}秒", "間隔 +{v}秒"), CHI=("流失间隔 +{v}秒", "间隔 +{v}秒"),
                          TAI=("HP ลดช้าลง {v} วิ", "ลดช้า {v} วิ")),
    "CRITICAL": dict(KOR=("치명타 +{v}%", "치명 +{v}%"), ENG=("Crit +{v}%", "Crit +{v}%"),
                     JAP=("会心率 +{v}%", "会心 +{v}%"), CHI=("暴击率 +{v}%", "暴击 +{v}%"),
                     TAI=("คริติคอล +{v}%", "คริ +{v}%")),
    "HEADSHOT": dict(KOR=("즉사 +{v}%", "즉사 +{v}%"), ENG=("Instant kill +{v}%", "Kill +{v}%"),
                     JAP=("即死率 +{v}%", "即死 +{v}%"), CHI=("秒杀 +{v}%", "秒杀 +{v}%"),
                     TAI=("ฆ่าทันที +{v}%", "ฆ่าทันที +{v}%")),
    "BLOODSUCK": dict(KOR=("흡혈 +{v}%", "흡혈 +{v}%"), ENG=("Lifesteal +{v}%", "Steal +{v}%"),
                      JAP=("吸血 +{v}%", "吸血 +{v}%"), CHI=("吸血 +{v}%", "吸血 +{v}%"),
                      TAI=("ดูดเลือด +{v}%", "ดูดเลือด +{v}%")),
    "MAGNET": dict(KOR=("자석 +{v}", "자석 +{v}"), ENG=("Magnet +{v}", "Magnet +{v}"),
                   JAP=("マグネット +{v}", "磁石 +{v}"), CHI=("磁铁 +{v}", "磁铁 +{v}"),
                   TAI=("แม่เหล็ก +{v}", "แม่เหล็ก +{v}")),
    "STEAMPACK": dict(KOR=("스팀팩 +{v}", "스팀팩 +{v}"), ENG=("Steam Pack +{v}", "Steam +{v}"),
                      JAP=("スチームパック +{v}", "スチーム +{v}"), CHI=("兴奋剂 +{v}", "兴奋剂 +{v}"),
                      TAI=("สตีมแพ็ก +{v}", "สตีมแพ็ก +{v}")),
    "PIERCING": dict(KOR=("관통 +{v}", "관통 +{v}"), ENG=("Piercing +{v}", "Pierce +{v}"),
                     JAP=("貫通 +{v}", "貫通 +{v}"), CHI=("穿透 +{v}", "穿透 +{v}"),
                     TAI=("ทะลุ +{v}", "ทะลุ +{v}")),
    "HEART": dict(KOR=("부활 +{v}", "부활 +{v}"), ENG=("Extra life +{v}", "Revive +{v}"),
                  JAP=("復活 +{v}", "復活 +{v}"), CHI=("复活 +{v}", "复活 +{v}"),
                  TAI=("ชีวิตพิเศษ +{v}", "ชีวิต +{v}")),
}

# The second line of a pet's description: one card is named, several are counted.
MANY_CARDS = dict(KOR="시작 카드 {n}장", ENG="{n} cards at start", JAP="開始時カード{n}枚",
                  CHI="开局送{n}张卡", TAI="เริ่มด้วยการ์ด {n} ใบ")
NOT_OWNED = dict(KOR="상자에서 획득", ENG="Found in boxes", JAP="宝箱から入手", CHI="宝箱中获得",
                 TAI="ได้จากกล่องสมบัติ")
SET_PREFIX = dict(KOR="세트: ", ENG="Set: ", JAP="セット: ", CHI="套装: ", TAI="เซ็ต: ")
SET_JOIN = dict(KOR=", ", ENG=", ", JAP="、", CHI="，", TAI=" ")


def pet(number, creature, names, stats, cards, active=None, extra=None):
    """stats: stat -> (level 1, level 9), linear between; extra: stat -> (first level, value) for the whole-number
    stats that a pet gains late; cards: the passive cards it raises, its own card first."""
    return dict(number=number, creature=creature, names=names, stats=stats, cards=cards, active=active,
                extra=extra or {})


def n(KOR, ENG, JAP, CHI, TAI):
    return dict(KOR=KOR, ENG=ENG, JAP=JAP, CHI=CHI, TAI=TAI)


# Set k holds pets 3k-2, 3k-1 and 3k; its grade is the grade of its pets. One Power Up or Vitality card pick (+10%)
# is the yardstick: a common pet at level 9 gives a little less than one pick in stats, plus its card raises, and a
# complete set gives about what one good pet of its grade gives at level 5.
SETS = [
    # set number k, grade, bonus (a factor written as its bonus, like the pets)
    (1, COMMON, dict(HP=0.06, HEAL_AMOUNT=0.1)),  # Meadow friends
    (2, COMMON, dict(EXP_AMOUNT=0.06, CRITICAL=2)),  # Forest
    (3, COMMON, dict(DEPEND=0.15, HP=0.03)),  # Sea
    (4, RARE, dict(HEADSHOT=1.5, CRITICAL=2)),  # Haunted night
    (5, RARE, dict(ATTACK=0.07, MOVE_SPEED=0.05)),  # Volcanic jungle
    (6, RARE, dict(ATTACK_SPEED=0.04, EXP_AMOUNT=0.05)),  # Sky
    (7, EPIC, dict(ATTACK=0.1, ATTACK_SPEED=0.04)),  # Elements
    (8, EPIC, dict(HP=0.1, DEPEND=0.2)),  # Clockwork
    (9, LEGENDARY, dict(ATTACK=0.12, HP=0.12)),  # Legends
]

PETS = [
    # Meadow friends
    pet(1, "puppy", n("바둑이", "Biscuit", "ポチ", "旺财", "เจ้าตูบ"),
        dict(HP=(0.02, 0.08)), ["Card_Magnet", "Card_Hp", "Card_MoveSpeed"]),  # fetches the gold
    pet(2, "kitten", n("나비", "Mittens", "タマ", "小花", "เหมียว"),
        dict(ATTACK_SPEED=(0.01, 0.04)), ["Card_AttackSpeed", "Card_Critical", "Card_MoveSpeed"]),
    pet(3, "bunny", n("토순이", "Clover", "ぴょん吉", "小白", "ปุยฝ้าย"),
        dict(HEAL_AMOUNT=(0.04, 0.14)), ["Card_Potion", "Card_MoveSpeed", "Card_Hp"]),
    # Forest
    pet(4, "squirrel", n("도토리", "Nutmeg", "クルミ", "松果", "ลูกโอ๊ก"),
        dict(MOVE_SPEED=(0.02, 0.08)), ["Card_GoldRush", "Card_MoveSpeed", "Card_AttackSpeed"]),  # hoards gold
    pet(5, "owl", n("부엉 박사", "Dr. Hoot", "ホー博士", "咕咕博士", "ท่านฮูก"),
        dict(EXP_AMOUNT=(0.02, 0.08)), ["Card_Exp", "Card_HeadShot", "Card_Critical"]),
    pet(6, "fox", n("여우비", "Rusty", "コン太", "红尾巴", "ส้มจี๊ด"),
        dict(CRITICAL=(1, 4)), ["Card_Attack", "Card_Critical", "Card_AttackSpeed"]),
    # Sea
    pet(7, "penguin", n("뒤뚱이", "Waddles", "ペン太", "豆豆", "ต้วมเตี้ยม"),
        dict(DOWNHP_AMOUNT=(0.1, 0.35)), ["Card_DrainDelay", "Card_SteamPack", "Card_Hp"]),  # belly slide
    pet(8, "sea turtle", n("느림보", "Shelly", "カメ吉", "慢吞吞", "ลุงเต่า"),
        dict(DEPEND=(0.05, 0.2), HP=(0.01, 0.04)), ["Card_Defence", "Card_Hp", "Card_DrainDelay"]),
    pet(9, "octopus", n("먹물이", "Inky", "タコ八", "小八", "หมึกน้อย"),
        dict(ATTACK=(0.02, 0.07)), ["Card_AttackSpeed", "Card_Attack", "Card_Piercing"]),  # eight arms
    # Haunted night
    pet(10, "little ghost", n("두둥실", "Boo", "ヒュードロ", "飘飘", "ผีน้อยบู"),
        dict(HEADSHOT=(0.5, 2.0), MOVE_SPEED=(0.02, 0.06)), ["Card_HeadShot", "Card_MagicBook", "Card_MoveSpeed"]),
    pet(11, "pumpkin lantern", n("호박 잭", "Jack", "カボ助", "南瓜杰克", "แจ็คฟักทอง"),
        dict(EXP_AMOUNT=(0.03, 0.1), HEAL_AMOUNT=(0.04, 0.12)), ["Card_Justice", "Card_Exp", "Card_Potion"]),
    pet(12, "bat", n("까망이", "Batty", "コウ太", "蝠宝", "ค้างคาวจิ๋ว"),
        dict(BLOODSUCK=(0.003, 0.01)), ["Card_Bat", "Card_BloodSuck", "Card_Critical"]),
    # Volcanic jungle
    pet(13, "baby raptor", n("쌩쌩이", "Dash", "ラプたん", "小迅龙", "ไดโนซิ่ง"),
        dict(ATTACK=(0.03, 0.09), MOVE_SPEED=(0.02, 0.06)), ["Card_Attack", "Card_MoveSpeed", "Card_Critical"]),
    pet(14, "baby triceratops", n("삼뿔이", "Trike", "ツノ丸", "小三角", "สามเขา"),
        dict(HP=(0.03, 0.1), DEPEND=(0.05, 0.2)), ["Card_SteamPack", "Card_Hp", "Card_Defence"]),  # charges when hit
    pet(15, "pterosaur chick", n("파닥이", "Swoop", "パタパタ", "小翼龙", "ปีกจิ๋ว"),
        dict(ATTACK_SPEED=(0.02, 0.06)), ["Card_AttackSpeed", "Card_Magnet", "Card_MoveSpeed"],
        extra=dict(MAGNET=(9, 1))),  # swoops up what lies around
    # Sky
    pet(16, "parrot", n("재잘이", "Polly", "ピーちゃん", "彩彩", "เจ้าแก้ว"),
        dict(EXP_AMOUNT=(0.03, 0.1), CRITICAL=(0.5, 2)), ["Card_GoldRush", "Card_Exp", "Card_Critical"]),
    pet(17, "cloud sheep", n("몽실이", "Nimbus", "モコ", "棉花糖", "ปุยเมฆ"),
        dict(HP=(0.03, 0.1), HEAL_AMOUNT=(0.04, 0.12)), ["Card_DrainDelay", "Card_Hp", "Card_Potion"]),
    pet(18, "baby griffin", n("용맹이", "Griff", "グリフ", "金翼", "ปีกทอง"),
        dict(CRITICAL=(1, 3.5), ATTACK=(0.02, 0.06)), ["Card_Critical", "Card_Attack", "Card_Piercing"]),
    # Elements
    pet(19, "fire spirit", n("화르르", "Flicker", "ヒノコ", "小火苗", "เปลวน้อย"),
        dict(ATTACK=(0.04, 0.14), CRITICAL=(1, 4)), ["Card_Attack", "Card_Critical", "Card_AttackSpeed"],
        active="Card_DoubleAttack"),
    pet(20, "water spirit", n("찰랑이", "Ripple", "しずく", "小水滴", "หยดน้ำ"),
        dict(HEAL_AMOUNT=(0.06, 0.2), HP=(0.03, 0.1)), ["Card_Potion", "Card_Hp", "Card_DrainDelay"],
        active="Card_Heal"),
    pet(21, "thunder spirit", n("찌릿이", "Sparky", "ビリ丸", "小闪电", "ฟ้าแลบ"),
        dict(ATTACK_SPEED=(0.02, 0.07), HEADSHOT=(0.5, 2.0)), ["Card_AttackSpeed", "Card_Piercing", "Card_HeadShot"],
        active="Card_DoubleAttack"),
    # Clockwork
    pet(22, "robot drone", n("삐삐", "Bleep", "ピコ", "飞飞", "โดรนจิ๋ว"),
        dict(CRITICAL=(1.5, 5)), ["Card_HeadShot", "Card_Critical", "Card_MagicBook"],
        extra=dict(MAGNET=(7, 1))),  # its beam pulls in the gold
    pet(23, "clockwork mouse", n("째깍이", "Tick-Tock", "チクタク", "滴答", "หนูไขลาน"),
        dict(MOVE_SPEED=(0.03, 0.09), ATTACK_SPEED=(0.02, 0.06)),
        ["Card_MoveSpeed", "Card_AttackSpeed", "Card_GodCharge"], active="Card_TrapMaster"),  # slips past traps
    pet(24, "little stone golem", n("돌돌이", "Pebble", "ゴロ太", "小石头", "หินน้อย"),
        dict(HP=(0.04, 0.14), DEPEND=(0.08, 0.3)), ["Card_Defence", "Card_Hp", "Card_SteamPack"]),
    # Legends
    pet(25, "baby dragon", n("미르", "Ember", "リュウ太", "龙宝", "มังกรน้อย"),
        dict(ATTACK=(0.05, 0.18), CRITICAL=(1.5, 6)), ["Card_Attack", "Card_Critical", "Card_AttackSpeed"],
        active="Card_DoubleAttack"),
    pet(26, "unicorn", n("별빛", "Luna", "キララ", "星光", "ดาวประกาย"),
        dict(HP=(0.05, 0.16), HEAL_AMOUNT=(0.08, 0.25)), ["Card_Potion", "Card_Hp", "Card_Justice"],
        active="Card_Heal"),
    pet(27, "phoenix", n("주작", "Cinder", "ホムラ", "火凤", "วิหคเพลิง"),
        dict(ATTACK=(0.05, 0.15)), ["Card_Attack", "Card_DrainDelay", "Card_Potion", "Card_GodCharge"],
        extra=dict(HEART=(9, 1))),  # rises once from its ashes
]

# Box rewards: (type, grade 0 normal / 1 rare, value, weight, names). A box draws four times.
# Gold in four sizes (a run earns a few hundred to a few thousand), gems scarce, the four run items, then every pet.
GOLD_NAME = dict(KOR="골드 {v}", ENG="{v} Gold", JAP="{v}ゴールド", CHI="{v}金币", TAI="ทอง {v}")
GEM_NAME = dict(KOR="보석 {v}", ENG="{v} Gems", JAP="{v}ジェム", CHI="{v}宝石", TAI="เพชร {v}")
ITEM_NAMES = {
    "ITEM_GOLD": dict(KOR="골드 2배 x{v}", ENG="Double Gold x{v}", JAP="ゴールド2倍 x{v}", CHI="金币翻倍 x{v}",
                      TAI="ทอง 2 เท่า x{v}"),
    "ITEM_EXP": dict(KOR="경험치 2배 x{v}", ENG="Double EXP x{v}", JAP="経験値2倍 x{v}", CHI="经验翻倍 x{v}",
                     TAI="EXP 2 เท่า x{v}"),
    "ITEM_HANGMA": dict(KOR="HP 가드 x{v}", ENG="HP Guard x{v}", JAP="HPガード x{v}", CHI="HP守护 x{v}",
                        TAI="โล่ HP x{v}"),
    "ITEM_REBIRTH": dict(KOR="부활의 날개 x{v}", ENG="Revive Wing x{v}", JAP="復活の翼 x{v}", CHI="复活之翼 x{v}",
                         TAI="ปีกคืนชีพ x{v}"),
}
BOX_GOLD = [(0, 300, 2000), (0, 800, 1500), (0, 2000, 900), (1, 5000, 300)]
BOX_GEMS = [(0, 3, 800), (0, 10, 350), (1, 30, 100)]
BOX_ITEMS = [("ITEM_GOLD", 0, 1, 400), ("ITEM_EXP", 0, 1, 400), ("ITEM_HANGMA", 0, 1, 350), ("ITEM_REBIRTH", 1, 1, 200)]
# Each pet's weight by grade: a legendary pet is a fifth as likely as a common one; all pets together 27%.
PET_WEIGHT = {COMMON: 150, RARE: 100, EPIC: 60, LEGENDARY: 30}
PET_BOX_GRADE = {COMMON: 0, RARE: 0, EPIC: 1, LEGENDARY: 1}


def width(text):
    """How wide a text sets, in widths of an average Latin letter (Hangul, kana and Han nearly twice as wide, Thai
    marks above and below a letter nothing); the same measure as the table tests."""
    total = 0.0
    for c in text:
        if unicodedata.category(c) == "Mn":
            continue
        o = ord(c)
        wide = 0xAC00 <= o <= 0xD7A3 or 0x3000 <= o <= 0x9FFF or 0xFF00 <= o <= 0xFFEF
        total += 1.8 if wide else 1.0
    return total


def grade_of(number):
    return next(g for k, g, _ in SETS if 3 * k - 2 <= number <= 3 * k)


def tidy(value, step):
    return round(round(value / step) * step, 4)


def stats_at(p, level):
    """The pet's bonuses at a level, factors still as bonuses."""
    out = {}
    for stat, (first, last) in p["stats"].items():
        out[stat] = tidy(first + (last - first) * (level - 1) / 8, STEP[stat])
    for stat, (from_level, value) in p["extra"].items():
        if level >= from_level:
            out[stat] = value
    return out


def shown(stat, value):
    if stat in PERCENT:
        value = value * 100
    value = round(value, 2)
    return str(int(value)) if value == int(value) else f"{value:g}"


# The ways to set stats on a line, widest first: long forms, short forms, short forms set close.
FORMS = [(0, " +"), (1, " +"), (1, "+")]


def stat_lines(records, lang, limit, prefix="", join=" "):
    """The stats of each record on one line each, all in the widest way that fits every line, so a pet's levels
    read alike."""
    for form, gap in FORMS:
        lines = [prefix + join.join(STAT_TEXTS[s][lang][form].format(v=shown(s, v)).replace(" +", gap)
                                    for s, v in stats.items()) for stats in records]
        if all(width(line) <= limit for line in lines):
            return lines
    raise AssertionError(f"{lang}: {records} do not fit on a line")


def card_table(lang):
    with open(os.path.join(ROOT, "Card", f"CardData_{lang}.json"), encoding="utf-8") as f:
        return {c["IMAGE"]: c for c in json.load(f)}


def skill_raises(p, cards):
    """Per level 1..9, the raises of each card as {card: raises}, the active skill last. Each level starts from the
    one below: a newly raised card gets its first raise, the active skill its own, and the rest go to the passive
    card with the fewest raises (its own card first on a tie)."""
    grade = grade_of(p["number"])
    raises, levels = {}, []
    for level in LEVELS:
        total = RAISES[grade][level - 1]
        passive = p["cards"][:PASSIVE_GROUPS[level - 1]]
        for c in passive:
            raises.setdefault(c, 1)
        if p["active"] and level >= ACTIVE_FROM:
            raises[p["active"]] = 2 if level == 9 else 1
        room = lambda c: cards[c]["MAXLEVEL"] - 1 - raises[c]
        while sum(raises.values()) < total:
            free = [c for c in passive if room(c) > 0]
            assert free, f"pet {p['number']} level {level}: no room left for its raises"
            raises[min(free, key=lambda c: raises[c])] += 1
        assert sum(raises.values()) == total, f"pet {p['number']} level {level}: more new groups than raises"
        assert all(room(c) >= 0 for c in raises), f"pet {p['number']} level {level}: a card reaches its top"
        levels.append(dict(raises))
    return levels


def pet_rows(lang, cards):
    rows = []
    for p in PETS:
        grade = grade_of(p["number"])
        raises = skill_raises(p, cards)
        lines = stat_lines([stats_at(p, level) for level in LEVELS], lang, 18)
        for level in range(10):
            pid = p["number"] * 100 + level
            groups = [] if level == 0 else list(raises[level - 1].items())
            if level == 0:
                main = NOT_OWNED[lang]
            else:
                if len(groups) == 1:
                    card, up = groups[0]
                    second = f"{cards[card]['NAME']} x{up}"
                else:
                    second = MANY_CARDS[lang].format(n=sum(up for _, up in groups))
                main = lines[level - 1] + "\n" + second
            row = {"PET_INDEX": pid, "PET_NAME": p["names"][lang], "PET_CLASS": GRADE_NAMES[grade][lang],
                   "PET_MAIN": main, "STAT_INDEX": pid}
            for i, word in enumerate(["ONE", "TWO", "THREE", "FOUR"]):
                if i < len(groups):
                    card, up = groups[i]
                    c = cards[card]
                    row.update({f"SKILLTYPE_{word}": c["SKILLTYPE"], f"SKILLINDEX_{word}": c["INDEX"],
                                f"SKILLNAME_{word}": card, f"SKILLUP_{word}": up})
                else:
                    row.update({f"SKILLTYPE_{word}": 0, f"SKILLINDEX_{word}": -1, f"SKILLNAME_{word}": "",
                                f"SKILLUP_{word}": 0})
            rows.append(row)
    return rows


def set_rows(lang):
    rows = []
    by_number = {k: bonus for k, _, bonus in SETS}
    for i in range(len(SETS)):
        k = len(SETS) - i  # the lobby lists the legends first
        bonus = by_number[k]
        label = stat_lines([bonus], lang, 34, SET_PREFIX[lang], SET_JOIN[lang])[0]
        rows.append({"SET_INDEX": i, "STAT_INDEX": 9000 + k, "PET_ONE": 3 * k - 2, "PET_TWO": 3 * k - 1,
                     "PET_THREE": 3 * k, "SET_LABEL": label})
    return rows


def record(index, bonuses):
    row = {}
    for field in FIELDS:
        if field == "INDEX":
            row[field] = index
            continue
        value = bonuses.get(field, 0)
        if field in FACTORS and value:
            value = round(1 + value, 4)
        row[field] = int(value) if field in INT_FIELDS else float(value)
    return row


def add_stat_rows():
    rows = []
    for p in PETS:
        for level in LEVELS:
            rows.append(record(p["number"] * 100 + level, stats_at(p, level)))
    for k, _, bonus in SETS:
        rows.append(record(9000 + k, bonus))
    return rows


def box_rows(lang):
    rows = []

    def add(kind, grade, name, value, weight):
        rows.append({"INDEX": len(rows) + 1, "TYPE": kind, "GRADE": grade, "NAME": name, "VALUE": value,
                     "RAND": weight})

    for grade, value, weight in BOX_GOLD:
        add("GOLD", grade, GOLD_NAME[lang].format(v=f"{value:,}"), value, weight)
    for grade, value, weight in BOX_GEMS:
        add("GEM", grade, GEM_NAME[lang].format(v=value), value, weight)
    for kind, grade, value, weight in BOX_ITEMS:
        add(kind, grade, ITEM_NAMES[kind][lang].format(v=value), value, weight)
    for p in PETS:
        grade = grade_of(p["number"])
        add("PET", PET_BOX_GRADE[grade], p["names"][lang], p["number"], PET_WEIGHT[grade])
    return rows


def write(path, rows):
    with open(path + ".tmp", "w", encoding="utf-8") as f:
        json.dump(rows, f, ensure_ascii=False, indent=1)
        f.write("\n")
    os.replace(path + ".tmp", path)


def check():
    assert [p["number"] for p in PETS] == list(range(1, 28))
    for p in PETS:
        for lang in LANGS:
            name = p["names"][lang]
            assert width(name) <= 12, f"{lang} pet {p['number']}: the name {name!r} is too wide"
        for stat, (first, last) in p["stats"].items():
            assert 0 < first < last, f"pet {p['number']} {stat}"
            assert 2.5 * first <= last <= 4.5 * first, f"pet {p['number']} {stat}: level 9 should be 3-4x level 1"
        top = stats_at(p, 9)
        assert top.get("ATTACK", 0) <= 0.3 and top.get("HP", 0) <= 0.3, p["number"]
        assert all(top.get(s, 0) <= 1 for s in ("MAGNET", "STEAMPACK", "PIERCING", "HEART")), p["number"]
        assert not p["active"] or grade_of(p["number"]) in ACTIVE_GRADES, p["number"]
        assert len(p["cards"]) + bool(p["active"]) <= 4, f"pet {p['number']}: four skill groups at most"
    weights = [w for _, _, w in BOX_GOLD] + [w for _, _, w in BOX_GEMS] + [w for *_, w in BOX_ITEMS]
    weights += [PET_WEIGHT[grade_of(p["number"])] for p in PETS]
    assert sum(weights) == 10000, sum(weights)


def main():
    check()
    os.makedirs(SHOP, exist_ok=True)
    for lang in LANGS:
        cards = card_table(lang)
        pets = pet_rows(lang, cards)
        for row in pets:
            for line in row["PET_MAIN"].split("\n"):
                assert width(line) <= 18, f"{lang} {row['PET_INDEX']}: {line!r} is too wide"
        sets = set_rows(lang)
        write(os.path.join(SHOP, f"PetData_{lang}.json"), pets)
        write(os.path.join(SHOP, f"PetSetData_{lang}.json"), sets)
        write(os.path.join(SHOP, f"CashBoxData_{lang}.json"), box_rows(lang))
    write(os.path.join(SHOP, "PetAddStat.json"), add_stat_rows())


if __name__ == "__main__":
    main()
