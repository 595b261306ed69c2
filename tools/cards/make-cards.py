#!/usr/bin/env python3
"""Writes the five level-up card tables and the passive skill table from the one list below.

Usage: tools/cards/make-cards.py   (rerun after editing; commit the generated JSON with it)

Every card row is the same in all languages except its NAME and LABEL, so each row carries its five texts here.
A passive card's INDEX names a row of SkillData/PassiveSkill.json, whose stat rows are listed in PASSIVES.
"""
import json, os

ROOT = os.path.join(os.path.dirname(__file__), "..", "..", "src", "Game", "content")
LANGS = ["KOR", "ENG", "JAP", "CHI", "TAI"]

# Passive stat rows: INDEX -> the fields that are not 0. HP, ATTACK and DEPEND are factors (count only above 1);
# the others are added to the hero's stat.
PASSIVES = {
    0: dict(ATTACK=1.1), 1: dict(ATTACK=1.15), 2: dict(ATTACK=1.2),
    3: dict(HP=1.1), 4: dict(HP=1.15), 5: dict(HP=1.15),
    # Defence starts at what the lobby upgrades give, so the guard cards also add a little HP and are never a dead pick.
    6: dict(DEPEND=1.2, HP=1.03), 7: dict(DEPEND=1.3, HP=1.05),
    8: dict(ATTACK_SPEED=0.06), 9: dict(ATTACK_SPEED=0.08),
    10: dict(CRITICAL=4), 11: dict(CRITICAL=5),
    12: dict(HEADSHOT=1.5),
    13: dict(EXP_AMOUNT=0.1),
    14: dict(HEAL_AMOUNT=0.2),
    15: dict(DOWNHP_AMOUNT=0.4),
    16: dict(MAGNET=1),
    17: dict(STEAMPACK=1),
    18: dict(BLOODSUCK=0.01),
    19: dict(PIERCING=1),
    20: dict(HEART=1),
    21: dict(MOVE_SPEED=0.15),
    22: dict(ATTACK=1.5),
    23: dict(HP=1.5),
    24: dict(CRITICAL=10, HEADSHOT=3),
    # Warrior
    30: dict(ATTACK_AMOUNT=1), 31: dict(HP=1.05, DEPEND=1.25), 32: dict(HP=1.1, ATTACK=1.1),
    # Archer
    40: dict(ATTACK_AMOUNT=1), 41: dict(ATTACK_SPEED=0.1), 42: dict(CRITICAL=5, HEADSHOT=1),
    # Magician
    50: dict(ATTACK_AMOUNT=1), 51: dict(ATTACK=1.15), 52: dict(EXP_AMOUNT=0.1, HEAL_AMOUNT=0.1),
    # Crusader
    60: dict(HP=1.2, DEPEND=1.3), 61: dict(BLOODSUCK=0.02),
    # Hawkeye
    70: dict(HEADSHOT=2, CRITICAL=3), 71: dict(PIERCING=1, ATTACK_SPEED=0.05),
    # Archmage
    80: dict(ATTACK=1.25), 81: dict(ATTACK_SPEED=0.08, CRITICAL=3),
}
# The choice of these rows fires a special effect instead of a stat change; 91 and 92 do nothing and no card uses them.
SPECIAL_ROWS = range(91, 102)

FIELDS = ["INDEX", "HP", "ATTACK", "DEPEND", "ATTACK_SPEED", "ATTACK_AMOUNT", "MOVE_SPEED", "HEAL_AMOUNT",
          "EXP_AMOUNT", "DOWNHP_AMOUNT", "CRITICAL", "HEADSHOT", "HEART", "COOLTIME", "MAGNET", "STEAMPACK",
          "BLOODSUCK", "PIERCING"]
INT_FIELDS = {"INDEX", "MAGNET", "STEAMPACK", "PIERCING"}

P, A = 0, 1  # SKILLTYPE: passive record, active skill


def card(image, cls, skilltype, index, maxlevel, nxt="Null", special=0, **texts):
    return dict(image=image, cls=cls, skilltype=skilltype, index=index, maxlevel=maxlevel, nxt=nxt,
                special=special, texts=texts)


def t(name, label):
    return (name, label)


CARDS = [
    # The dinosaur wipe heads the table: on the jungle map it stands in the third slot at level 5.
    card("Card_Tanos", "NOBIS", P, 100, 3,
         KOR=t("타노스", "화면의 공룡을\n모두 없앤다"), ENG=t("Tanos Snap", "Wipes out every\ndinosaur"),
         JAP=t("タノスの指", "恐竜を\nすべて消し去る"), CHI=t("塔诺斯响指", "消灭场上\n所有恐龙"),
         TAI=t("ดีดนิ้วทานอส", "กำจัดไดโนเสาร์\nทั้งหมด")),
    card("Card_AntMan", "NOBIS", P, 101, 3,
         KOR=t("앤트맨", "5초간 작아져\n무적, 공격력 10배"), ENG=t("Ant Man", "5 s tiny: no harm,\nattack x10"),
         JAP=t("アントマン", "5秒間小さく無敵\n攻撃力10倍"), CHI=t("蚁人", "缩小5秒并无敌\n攻击力10倍"),
         TAI=t("มนุษย์มด", "ตัวจิ๋ว 5 วิ ไม่รับดาเมจ\nพลังโจมตี x10")),

    # Stat chains: each row's follow-up opens when it is maxed; the last link never runs out.
    card("Card_Attack", "NOBIS", P, 0, 5, "Card_AttackPlus",
         KOR=t("공격력 강화", "공격력 +10%"), ENG=t("Power Up", "Attack +10%"),
         JAP=t("攻撃力アップ", "攻撃力 +10%"), CHI=t("攻击强化", "攻击力 +10%"),
         TAI=t("เพิ่มพลังโจมตี", "พลังโจมตี +10%")),
    card("Card_AttackPlus", "NON", P, 1, 5, "Card_AttackMaster",
         KOR=t("공격력 강화 II", "공격력 +15%"), ENG=t("Power Up II", "Attack +15%"),
         JAP=t("攻撃力UP II", "攻撃力 +15%"), CHI=t("攻击强化 II", "攻击力 +15%"),
         TAI=t("พลังโจมตี II", "พลังโจมตี +15%")),
    card("Card_AttackMaster", "NON", P, 2, 99,
         KOR=t("전투의 달인", "공격력 +20%"), ENG=t("Battle Master", "Attack +20%"),
         JAP=t("戦闘の達人", "攻撃力 +20%"), CHI=t("战斗大师", "攻击力 +20%"),
         TAI=t("ปรมาจารย์การรบ", "พลังโจมตี +20%")),
    card("Card_Hp", "NOBIS", P, 3, 5, "Card_HpPlus",
         KOR=t("체력 강화", "최대 HP +10%"), ENG=t("Vitality", "Max HP +10%"),
         JAP=t("体力アップ", "最大HP +10%"), CHI=t("体力强化", "最大HP +10%"),
         TAI=t("เพิ่มพลังชีวิต", "HP สูงสุด +10%")),
    card("Card_HpPlus", "NON", P, 4, 5, "Card_HpMaster",
         KOR=t("체력 강화 II", "최대 HP +15%"), ENG=t("Vitality II", "Max HP +15%"),
         JAP=t("体力アップ II", "最大HP +15%"), CHI=t("体力强化 II", "最大HP +15%"),
         TAI=t("พลังชีวิต II", "HP สูงสุด +15%")),
    card("Card_HpMaster", "NON", P, 5, 99,
         KOR=t("강철 심장", "최대 HP +15%"), ENG=t("Iron Heart", "Max HP +15%"),
         JAP=t("鋼の心臓", "最大HP +15%"), CHI=t("钢铁之心", "最大HP +15%"),
         TAI=t("หัวใจเหล็ก", "HP สูงสุด +15%")),
    card("Card_Defence", "NOBIS", P, 6, 3, "Card_DefencePlus",
         KOR=t("방어력 강화", "방어력 +20%\n최대 HP +3%"), ENG=t("Guard Up", "Defence +20%\nMax HP +3%"),
         JAP=t("防御力アップ", "防御力 +20%\n最大HP +3%"), CHI=t("防御强化", "防御力 +20%\n最大HP +3%"),
         TAI=t("เพิ่มพลังป้องกัน", "พลังป้องกัน +20%\nHP สูงสุด +3%")),
    card("Card_DefencePlus", "NON", P, 7, 3,
         KOR=t("방어력 강화 II", "방어력 +30%\n최대 HP +5%"), ENG=t("Guard Up II", "Defence +30%\nMax HP +5%"),
         JAP=t("防御力UP II", "防御力 +30%\n最大HP +5%"), CHI=t("防御强化 II", "防御力 +30%\n最大HP +5%"),
         TAI=t("พลังป้องกัน II", "พลังป้องกัน +30%\nHP สูงสุด +5%")),
    card("Card_AttackSpeed", "NOBIS", P, 8, 4, "Card_AttackSpeedPlus",
         KOR=t("공격 속도", "공격 속도 +6%"), ENG=t("Quick Hands", "Attack speed +6%"),
         JAP=t("攻撃速度アップ", "攻撃速度 +6%"), CHI=t("攻速提升", "攻击速度 +6%"),
         TAI=t("โจมตีเร็วขึ้น", "ความเร็วโจมตี +6%")),
    card("Card_AttackSpeedPlus", "NON", P, 9, 3,
         KOR=t("광속 공격", "공격 속도 +8%"), ENG=t("Flash Hands", "Attack speed +8%"),
         JAP=t("神速の手", "攻撃速度 +8%"), CHI=t("神速之手", "攻击速度 +8%"),
         TAI=t("มือสายฟ้า", "ความเร็วโจมตี +8%")),
    card("Card_Critical", "NOBIS", P, 10, 4, "Card_CriticalPlus",
         KOR=t("치명타", "치명타 확률 +4%"), ENG=t("Critical Eye", "Critical +4%"),
         JAP=t("クリティカル", "会心率 +4%"), CHI=t("暴击", "暴击率 +4%"),
         TAI=t("คริติคอล", "โอกาสคริติคอล +4%")),
    card("Card_CriticalPlus", "NON", P, 11, 3,
         KOR=t("급소 찌르기", "치명타 확률 +5%"), ENG=t("Vital Strike", "Critical +5%"),
         JAP=t("急所突き", "会心率 +5%"), CHI=t("致命一击", "暴击率 +5%"),
         TAI=t("จู่โจมจุดตาย", "โอกาสคริติคอล +5%")),
    card("Card_HeadShot", "NOBIS", P, 12, 4,
         KOR=t("헤드샷", "즉사 확률 +1.5%"), ENG=t("Head Shot", "Instant kill\nchance +1.5%"),
         JAP=t("ヘッドショット", "即死率 +1.5%"), CHI=t("爆头", "秒杀几率 +1.5%"),
         TAI=t("เฮดช็อต", "โอกาสฆ่าทันที +1.5%")),
    card("Card_Exp", "NOBIS", P, 13, 5,
         KOR=t("경험치 증가", "획득 경험치 +10%"), ENG=t("Fast Learner", "EXP gained +10%"),
         JAP=t("経験値アップ", "獲得経験値 +10%"), CHI=t("经验提升", "获得经验 +10%"),
         TAI=t("เพิ่ม EXP", "EXP ที่ได้รับ +10%")),
    card("Card_Potion", "NOBIS", P, 14, 3,
         KOR=t("치유력 증가", "물약 회복량 +20%"), ENG=t("Potion Lover", "Potions heal +20%"),
         JAP=t("回復量アップ", "ポーション回復\n+20%"), CHI=t("治疗强化", "药水回复 +20%"),
         TAI=t("ยาฟื้นฟูดีขึ้น", "ฟื้นฟูจากยา +20%")),
    card("Card_DrainDelay", "NOBIS", P, 15, 3,
         KOR=t("인내심", "HP 감소 간격\n+0.4초"), ENG=t("Endurance", "HP drains\n0.4 s slower"),
         JAP=t("忍耐", "HP減少間隔\n+0.4秒"), CHI=t("忍耐", "HP流失间隔\n+0.4秒"),
         TAI=t("ความอดทน", "HP ลดช้าลง 0.4 วิ")),
    card("Card_Magnet", "NOBIS", P, 16, 3,
         KOR=t("자석", "골드와 물약을\n끌어당긴다"), ENG=t("Magnet", "Pulls in gold\nand potions"),
         JAP=t("マグネット", "ゴールドと薬を\n引き寄せる"), CHI=t("磁铁", "吸引金币\n和药水"),
         TAI=t("แม่เหล็ก", "ดูดทองและยา\nเข้าหาตัว")),
    card("Card_SteamPack", "NOBIS", P, 17, 3,
         KOR=t("스팀팩", "맞으면 잠깐\n빠르고 단단해진다"), ENG=t("Steam Pack", "When hit: brief\nspeed, less harm"),
         JAP=t("スチームパック", "被弾時に加速し\nダメージ軽減"), CHI=t("兴奋剂", "受击时短暂加速\n并减少伤害"),
         TAI=t("สตีมแพ็ก", "โดนตี: เร่งความเร็ว\nลดความเสียหาย")),
    card("Card_BloodSuck", "NOBIS", P, 18, 5,
         KOR=t("흡혈", "준 피해의 1%를\nHP로 회복"), ENG=t("Vampire Fang", "Heal 1% of\ndamage dealt"),
         JAP=t("吸血", "与ダメージの1%\nHP回復"), CHI=t("吸血", "伤害的1%\n转为HP"),
         TAI=t("ดูดเลือด", "ฟื้น HP 1%\nของความเสียหาย")),
    card("Card_Piercing", "NOBIS", P, 19, 3,
         KOR=t("관통", "공격이 적을\n1명 더 관통"), ENG=t("Piercing", "Shots pass through\none more foe"),
         JAP=t("貫通", "攻撃が敵を\n1体多く貫通"), CHI=t("穿透", "攻击多穿透\n1个敌人"),
         TAI=t("ทะลุทะลวง", "โจมตีทะลุศัตรู\nเพิ่ม 1 ตัว")),
    card("Card_MoveSpeed", "NOBIS", P, 21, 3,
         KOR=t("날렵함", "이동 속도 +15%"), ENG=t("Swift Boots", "Move speed +15%"),
         JAP=t("俊足", "移動速度 +15%"), CHI=t("疾风之靴", "移动速度 +15%"),
         TAI=t("รองเท้าเร็ว", "ความเร็วเคลื่อนที่\n+15%")),

    # One-shot specials for everyone.
    card("Card_MagicBook", "NOBIS", P, 93, 3,
         KOR=t("마법서", "주위의 책이\n공격을 막아준다"), ENG=t("Magic Book", "Books circle you\nand block hits"),
         JAP=t("魔法書", "周りの本が\n攻撃を防ぐ"), CHI=t("魔法书", "环绕的书本\n抵挡攻击"),
         TAI=t("คัมภีร์เวท", "หนังสือลอยรอบตัว\nกันการโจมตี")),
    card("Card_GoldRush", "NOBIS", P, 94, 3,
         KOR=t("황금 비", "골드가 더 자주\n나타난다"), ENG=t("Gold Rush", "Gold appears\nmore often"),
         JAP=t("黄金の雨", "ゴールドが\nよく出現する"), CHI=t("黄金雨", "金币出现\n更频繁"),
         TAI=t("ฝนทองคำ", "ทองปรากฏ\nบ่อยขึ้น")),
    card("Card_GodCharge", "NOBIS", P, 95, 5,
         KOR=t("신의 축복", "도움의 신\n즉시 충전"), ENG=t("Divine Charge", "Refills the\nhelp god button"),
         JAP=t("神の祝福", "助けの神を\n即チャージ"), CHI=t("神之祝福", "立即充满\n援助之神"),
         TAI=t("พรแห่งเทพ", "ชาร์จเทพผู้ช่วย\nเต็มทันที")),
    card("Card_FullHeal", "NOBIS", P, 96, 99,
         KOR=t("완전 회복", "HP를 모두\n회복한다"), ENG=t("Full Heal", "Restores all HP"),
         JAP=t("全回復", "HPを\nすべて回復"), CHI=t("完全恢复", "HP全部恢复"),
         TAI=t("ฟื้นฟูเต็ม", "ฟื้นฟู HP ทั้งหมด")),
    card("Card_Justice", "NOBIS", P, 97, 3,
         KOR=t("정의의 구슬", "빛의 구슬이\n주위를 돈다"), ENG=t("Justice Orb", "An orb of light\ncircles you"),
         JAP=t("正義の珠", "光の珠が\n周りを回る"), CHI=t("正义宝珠", "光之宝珠\n环绕身边"),
         TAI=t("ลูกแก้วยุติธรรม", "ลูกแก้วแสง\nหมุนรอบตัว")),
    card("Card_Bat", "NOBIS", P, 98, 3,
         KOR=t("박쥐 소환", "박쥐가 주위를\n돌며 공격한다"), ENG=t("Bat Friend", "A bat circles\nyou and bites"),
         JAP=t("コウモリ", "コウモリが\n周りで戦う"), CHI=t("蝙蝠伙伴", "蝙蝠环绕\n攻击敌人"),
         TAI=t("ค้างคาวคู่ใจ", "ค้างคาวบินรอบ\nกัดศัตรู")),

    # Gold cards: rare and strong.
    card("Card_SummonGod", "NOBIS", P, 99, 3, special=1,
         KOR=t("신 강림", "도움의 신이\n40m 달려준다"), ENG=t("Call the God", "The help god\ncarries you 40 m"),
         JAP=t("神の降臨", "助けの神が\n40m運んでくれる"), CHI=t("神明降临", "援助之神\n带你跑40米"),
         TAI=t("อัญเชิญเทพ", "เทพพาวิ่ง 40 เมตร")),
    card("Card_ExtraLife", "NOBIS", P, 20, 2, special=1,
         KOR=t("생명 추가", "쓰러져도 한 번\n부활한다"), ENG=t("Extra Life", "Revive once\nwhen you fall"),
         JAP=t("残機アップ", "倒れても\n1回復活"), CHI=t("额外生命", "倒下后\n复活一次"),
         TAI=t("ชีวิตพิเศษ", "ฟื้นคืนชีพ 1 ครั้ง")),
    card("Card_Berserk", "NOBIS", P, 22, 2, special=1,
         KOR=t("광전사의 피", "공격력 +50%"), ENG=t("Berserker", "Attack +50%"),
         JAP=t("狂戦士の血", "攻撃力 +50%"), CHI=t("狂战士之血", "攻击力 +50%"),
         TAI=t("เลือดคลั่ง", "พลังโจมตี +50%")),
    card("Card_Giant", "NOBIS", P, 23, 2, special=1,
         KOR=t("거인의 힘", "최대 HP +50%"), ENG=t("Giant's Might", "Max HP +50%"),
         JAP=t("巨人の力", "最大HP +50%"), CHI=t("巨人之力", "最大HP +50%"),
         TAI=t("พลังยักษ์", "HP สูงสุด +50%")),
    card("Card_Lucky", "NOBIS", P, 24, 2, special=1,
         KOR=t("행운의 별", "치명타 +10%\n즉사 +3%"), ENG=t("Lucky Star", "Critical +10%\nInstant kill +3%"),
         JAP=t("幸運の星", "会心率 +10%\n即死率 +3%"), CHI=t("幸运星", "暴击率 +10%\n秒杀 +3%"),
         TAI=t("ดาวนำโชค", "คริติคอล +10%\nฆ่าทันที +3%")),

    # Skills every class may take.
    card("Card_DoubleAttack", "NOBIS", A, 11, 3, "Card_TripleAttack",
         KOR=t("더블 어택", "순간 공격력 2배"), ENG=t("Double Attack", "Attack x2\nfor a moment"),
         JAP=t("ダブルアタック", "一瞬だけ\n攻撃力2倍"), CHI=t("双倍攻击", "短暂\n攻击力翻倍"),
         TAI=t("โจมตีสองเท่า", "พลังโจมตี x2\nชั่วขณะ")),
    card("Card_TripleAttack", "NON", A, 12, 5,
         KOR=t("트리플 어택", "순간 공격력 3배"), ENG=t("Triple Attack", "Attack x3\nfor a moment"),
         JAP=t("トリプル攻撃", "一瞬だけ\n攻撃力3倍"), CHI=t("三倍攻击", "短暂\n攻击力三倍"),
         TAI=t("โจมตีสามเท่า", "พลังโจมตี x3\nชั่วขณะ")),
    card("Card_Heal", "NOBIS", A, 16, 5,
         KOR=t("치유", "HP를 즉시\n회복한다"), ENG=t("Heal", "Instantly\nrestores HP"),
         JAP=t("ヒール", "HPを即座に\n回復"), CHI=t("治愈", "立即恢复HP"),
         TAI=t("รักษา", "ฟื้นฟู HP ทันที")),
    card("Card_TrapMaster", "NOBIS", A, 17, 5,
         KOR=t("함정 달인", "잠시 함정 피해를\n받지 않는다"), ENG=t("Trap Master", "Traps can't hurt\nyou for a while"),
         JAP=t("罠の達人", "しばらく\n罠が効かない"), CHI=t("陷阱大师", "短时间内\n陷阱无效"),
         TAI=t("เซียนกับดัก", "กับดักไม่ทำร้าย\nชั่วครู่")),

    # Warrior, and the crusader after it.
    card("Card_SwordShot", "WARRIOR", A, 0, 5,
         KOR=t("검기 발사", "앞으로 검기를\n날린다"), ENG=t("Sword Shot", "Fires a wave of\nsword light"),
         JAP=t("剣気波", "剣気を前方に\n放つ"), CHI=t("剑气斩", "向前方\n释放剑气"),
         TAI=t("คลื่นดาบ", "ปล่อยคลื่นดาบ\nไปข้างหน้า")),
    card("Card_Rush", "WARRIOR", A, 1, 5,
         KOR=t("돌진", "앞으로 돌진해\n적을 벤다"), ENG=t("Rush", "Charge ahead\nand cut through"),
         JAP=t("突進", "前に突進し\n敵を斬る"), CHI=t("突进", "向前突进\n斩杀敌人"),
         TAI=t("พุ่งชน", "พุ่งไปข้างหน้า\nฟันศัตรู")),
    card("Card_BigHammer", "WARRIOR", A, 2, 5,
         KOR=t("거대 망치", "거대한 망치로\n내려친다"), ENG=t("Big Hammer", "Smash with a\ngiant hammer"),
         JAP=t("巨大ハンマー", "巨大なハンマーで\n叩きつける"), CHI=t("巨锤", "挥下巨大\n铁锤"),
         TAI=t("ค้อนยักษ์", "ทุบด้วยค้อนยักษ์")),
    card("Card_DeffenceMode", "WARRIOR", A, 13, 5,
         KOR=t("방어 태세", "잠시 받는 피해\n50% 감소"), ENG=t("Guard Stance", "Take half damage\nfor a while"),
         JAP=t("防御態勢", "しばらく\n被ダメージ半減"), CHI=t("防御姿态", "短时间内\n受到伤害减半"),
         TAI=t("ท่าป้องกัน", "รับดาเมจครึ่งเดียว\nชั่วครู่")),
    card("Card_TwinBlade", "WARRIOR", P, 30, 2, special=1,
         KOR=t("쌍검기", "휘두를 때 검기가\n하나 더 나간다"), ENG=t("Twin Blade", "One more blade\nper swing"),
         JAP=t("双剣気", "剣気が\n1つ増える"), CHI=t("双重剑气", "剑气\n增加一道"),
         TAI=t("ดาบคู่", "คลื่นดาบเพิ่ม 1")),
    card("Card_IronSkin", "WARRIOR", P, 31, 3,
         KOR=t("강철 피부", "방어력 +25%\n최대 HP +5%"), ENG=t("Iron Skin", "Defence +25%\nMax HP +5%"),
         JAP=t("鋼の肌", "防御力 +25%\n最大HP +5%"), CHI=t("钢铁皮肤", "防御力 +25%\n最大HP +5%"),
         TAI=t("ผิวเหล็ก", "พลังป้องกัน +25%\nHP สูงสุด +5%")),
    card("Card_WarSpirit", "WARRIOR", P, 32, 3,
         KOR=t("투지", "공격력 +10%\n최대 HP +10%"), ENG=t("War Spirit", "Attack +10%\nMax HP +10%"),
         JAP=t("闘志", "攻撃力 +10%\n最大HP +10%"), CHI=t("斗志", "攻击力 +10%\n最大HP +10%"),
         TAI=t("จิตนักรบ", "พลังโจมตี +10%\nHP สูงสุด +10%")),
    card("Card_SSwordShot", "CRUSADER", A, 3, 5,
         KOR=t("성검 발사", "거대한 성검기를\n날린다"), ENG=t("Holy Sword", "Fires a huge wave\nof holy light"),
         JAP=t("聖剣波", "巨大な聖剣気を\n放つ"), CHI=t("圣剑斩", "释放巨大的\n圣剑气"),
         TAI=t("ดาบศักดิ์สิทธิ์", "ปล่อยคลื่นดาบ\nศักดิ์สิทธิ์")),
    card("Card_HolyArmor", "CRUSADER", P, 60, 3,
         KOR=t("성스러운 갑옷", "최대 HP +20%\n방어력 +30%"), ENG=t("Holy Armour", "Max HP +20%\nDefence +30%"),
         JAP=t("聖なる鎧", "最大HP +20%\n防御力 +30%"), CHI=t("神圣铠甲", "最大HP +20%\n防御力 +30%"),
         TAI=t("เกราะศักดิ์สิทธิ์", "HP สูงสุด +20%\nพลังป้องกัน +30%")),
    card("Card_HolyBlood", "CRUSADER", P, 61, 3,
         KOR=t("성혈", "준 피해의 2%를\nHP로 회복"), ENG=t("Holy Blood", "Heal 2% of\ndamage dealt"),
         JAP=t("聖血", "与ダメージの2%\nHP回復"), CHI=t("圣血", "伤害的2%\n转为HP"),
         TAI=t("โลหิตศักดิ์สิทธิ์", "ฟื้น HP 2%\nของความเสียหาย")),

    # Archer, and the hawkeye after it.
    card("Card_PointShot", "ARCHER", A, 4, 5,
         KOR=t("저격", "강력한 화살을\n한 발 쏜다"), ENG=t("Point Shot", "One mighty\narrow"),
         JAP=t("狙い撃ち", "強力な一矢を\n放つ"), CHI=t("精准射击", "射出强力\n的一箭"),
         TAI=t("ยิงเจาะจุด", "ยิงลูกศรทรงพลัง")),
    card("Card_ArrowShower", "ARCHER", A, 5, 5,
         KOR=t("화살비", "하늘에서 화살이\n쏟아진다"), ENG=t("Arrow Rain", "Arrows pour\nfrom the sky"),
         JAP=t("アローレイン", "空から矢が\n降り注ぐ"), CHI=t("箭雨", "箭矢从天\n而降"),
         TAI=t("ฝนลูกศร", "ลูกศรตกลงมา\nจากฟ้า")),
    card("Card_Heist", "ARCHER", A, 15, 5,
         KOR=t("신속", "잠시 공격 속도\n+50%"), ENG=t("Haste", "Attack speed +50%\nfor a while"),
         JAP=t("ヘイスト", "しばらく\n攻撃速度+50%"), CHI=t("疾速", "短时间内\n攻速+50%"),
         TAI=t("เร่งความเร็ว", "ความเร็วโจมตี +50%\nชั่วครู่")),
    card("Card_MultiArrow", "ARCHER", P, 40, 2, special=1,
         KOR=t("멀티샷", "화살이 하나 더\n날아간다"), ENG=t("Multi Arrow", "One more arrow\nper shot"),
         JAP=t("マルチアロー", "矢が\n1本増える"), CHI=t("多重箭", "箭矢\n增加一支"),
         TAI=t("ลูกศรหลายดอก", "ลูกศรเพิ่ม 1 ดอก")),
    card("Card_QuickDraw", "ARCHER", P, 41, 3,
         KOR=t("속사", "공격 속도 +10%"), ENG=t("Quick Draw", "Attack speed +10%"),
         JAP=t("速射", "攻撃速度 +10%"), CHI=t("速射", "攻击速度 +10%"),
         TAI=t("ยิงเร็ว", "ความเร็วโจมตี +10%")),
    card("Card_EagleEye", "ARCHER", P, 42, 3,
         KOR=t("매의 눈", "치명타 +5%\n즉사 +1%"), ENG=t("Eagle Eye", "Critical +5%\nInstant kill +1%"),
         JAP=t("鷹の目", "会心率 +5%\n即死率 +1%"), CHI=t("鹰眼", "暴击率 +5%\n秒杀 +1%"),
         TAI=t("ตาเหยี่ยว", "คริติคอล +5%\nฆ่าทันที +1%")),
    card("Card_SArrowShower", "HAWKEYE", A, 6, 5,
         KOR=t("폭풍 화살비", "거대한 화살비가\n쏟아진다"), ENG=t("Arrow Storm", "A storm of arrows\nfrom the sky"),
         JAP=t("アローストーム", "矢の嵐が\n降り注ぐ"), CHI=t("暴风箭雨", "箭矢风暴\n倾泻而下"),
         TAI=t("พายุลูกศร", "พายุลูกศร\nถล่มจากฟ้า")),
    card("Card_SniperSight", "HAWKEYE", P, 70, 3,
         KOR=t("저격수의 눈", "즉사 +2%\n치명타 +3%"), ENG=t("Sniper Sight", "Instant kill +2%\nCritical +3%"),
         JAP=t("狙撃眼", "即死率 +2%\n会心率 +3%"), CHI=t("狙击之眼", "秒杀 +2%\n暴击率 +3%"),
         TAI=t("สายตาสไนเปอร์", "ฆ่าทันที +2%\nคริติคอล +3%")),
    card("Card_SharpArrow", "HAWKEYE", P, 71, 3,
         KOR=t("날카로운 화살", "관통 +1\n공격 속도 +5%"), ENG=t("Sharp Arrow", "Piercing +1\nAttack speed +5%"),
         JAP=t("鋭い矢", "貫通 +1\n攻撃速度 +5%"), CHI=t("锐利之箭", "穿透 +1\n攻击速度 +5%"),
         TAI=t("ลูกศรคม", "ทะลุ +1\nความเร็วโจมตี +5%")),

    # Magician, and the archmage after it.
    card("Card_FlameCircle", "MAGICION", A, 7, 5,
         KOR=t("화염 고리", "불꽃이 주위를\n감싼다"), ENG=t("Flame Circle", "A ring of fire\naround you"),
         JAP=t("炎の輪", "炎が周りを\n包み込む"), CHI=t("火焰之环", "火焰环绕\n全身"),
         TAI=t("วงแหวนเพลิง", "วงไฟล้อมรอบตัว")),
    card("Card_Meteo", "MAGICION", A, 8, 5,
         KOR=t("메테오", "하늘에서 운석이\n떨어진다"), ENG=t("Meteor", "Calls a meteor\nfrom the sky"),
         JAP=t("メテオ", "空から隕石が\n落ちてくる"), CHI=t("陨石术", "召唤陨石\n从天而降"),
         TAI=t("อุกกาบาต", "เรียกอุกกาบาต\nจากฟ้า")),
    card("Card_MagicBeam", "MAGICION", A, 9, 5,
         KOR=t("마법 광선", "일직선 광선을\n발사한다"), ENG=t("Magic Beam", "Fires a straight\nbeam of magic"),
         JAP=t("魔法光線", "一直線の光線を\n放つ"), CHI=t("魔法光束", "发射直线\n魔法光束"),
         TAI=t("ลำแสงเวท", "ยิงลำแสงเวทตรง")),
    card("Card_MagicShield", "MAGICION", A, 14, 5,
         KOR=t("마법 보호막", "잠시 피해를\n받지 않는다"), ENG=t("Magic Shield", "No damage\nfor a while"),
         JAP=t("魔法の盾", "しばらく\nダメージ無効"), CHI=t("魔法护盾", "短时间内\n免疫伤害"),
         TAI=t("โล่เวท", "ไม่รับความเสียหาย\nชั่วครู่")),
    card("Card_MagicUp", "MAGICION", A, 18, 5,
         KOR=t("마력 폭주", "잠시 공격력\n+50%"), ENG=t("Magic Up", "Attack +50%\nfor a while"),
         JAP=t("魔力解放", "しばらく\n攻撃力+50%"), CHI=t("魔力爆发", "短时间内\n攻击力+50%"),
         TAI=t("เวทเสริมพลัง", "พลังโจมตี +50%\nชั่วครู่")),
    card("Card_SplitSpell", "MAGICION", P, 50, 2, special=1,
         KOR=t("분열 마법", "마법탄이 하나 더\n날아간다"), ENG=t("Split Spell", "One more bolt\nper cast"),
         JAP=t("分裂魔法", "魔法弾が\n1つ増える"), CHI=t("分裂魔法", "魔法弹\n增加一发"),
         TAI=t("เวทแยกร่าง", "ลูกเวทเพิ่ม 1 ลูก")),
    card("Card_ArcanePower", "MAGICION", P, 51, 3,
         KOR=t("마력 증폭", "공격력 +15%"), ENG=t("Arcane Power", "Attack +15%"),
         JAP=t("魔力増幅", "攻撃力 +15%"), CHI=t("魔力增幅", "攻击力 +15%"),
         TAI=t("เพิ่มพลังเวท", "พลังโจมตี +15%")),
    card("Card_ManaFlow", "MAGICION", P, 52, 3,
         KOR=t("마나의 흐름", "경험치 +10%\n회복량 +10%"), ENG=t("Mana Flow", "EXP +10%\nHealing +10%"),
         JAP=t("マナの流れ", "経験値 +10%\n回復量 +10%"), CHI=t("魔力之流", "经验 +10%\n回复量 +10%"),
         TAI=t("กระแสมานา", "EXP +10%\nการฟื้นฟู +10%")),
    card("Card_SMagicBeam", "ARCHMAGE", A, 10, 5,
         KOR=t("대마법 광선", "거대한 광선으로\n쓸어버린다"), ENG=t("Mega Beam", "A huge beam\nsweeps all away"),
         JAP=t("極大光線", "巨大な光線で\n一掃する"), CHI=t("超级光束", "巨大光束\n横扫一切"),
         TAI=t("ลำแสงมหาเวท", "ลำแสงยักษ์\nกวาดล้างศัตรู")),
    card("Card_ArchPower", "ARCHMAGE", P, 80, 3,
         KOR=t("대마법사의 힘", "공격력 +25%"), ENG=t("Archmage Might", "Attack +25%"),
         JAP=t("大魔導の力", "攻撃力 +25%"), CHI=t("大法师之力", "攻击力 +25%"),
         TAI=t("พลังจอมเวท", "พลังโจมตี +25%")),
    card("Card_ManaStorm", "ARCHMAGE", P, 81, 3,
         KOR=t("마나 폭풍", "공격 속도 +8%\n치명타 +3%"), ENG=t("Mana Storm", "Attack speed +8%\nCritical +3%"),
         JAP=t("マナの嵐", "攻撃速度 +8%\n会心率 +3%"), CHI=t("魔力风暴", "攻击速度 +8%\n暴击率 +3%"),
         TAI=t("พายุมานา", "ความเร็วโจมตี +8%\nคริติคอล +3%")),
]


def number(value, integer):
    if integer:
        return int(value)
    return float(value)


def write(path, rows):
    with open(path + ".tmp", "w", encoding="utf-8") as f:
        json.dump(rows, f, ensure_ascii=False, indent=1)
        f.write("\n")
    os.replace(path + ".tmp", path)


def main():
    images = [c["image"] for c in CARDS]
    assert len(images) == len(set(images)), "IMAGE names must be unique"
    for c in CARDS:
        assert sorted(c["texts"]) == sorted(LANGS), c["image"]
        if c["skilltype"] == P:
            assert c["index"] in PASSIVES or c["index"] in SPECIAL_ROWS, c["image"]
    os.makedirs(os.path.join(ROOT, "Card"), exist_ok=True)
    for lang in LANGS:
        rows = []
        for c in CARDS:
            name, label = c["texts"][lang]
            rows.append({"IMAGE": c["image"], "NAME": name, "LABEL": label, "CLASSTYPE": c["cls"],
                         "SKILLTYPE": c["skilltype"], "INDEX": c["index"], "LEVEL": 0, "MAXLEVEL": c["maxlevel"],
                         "NEXTNAME": c["nxt"], "SPECIAL": c["special"]})
        write(os.path.join(ROOT, "Card", f"CardData_{lang}.json"), rows)

    passive = []
    for index in sorted(set(PASSIVES) | set(SPECIAL_ROWS)):
        stats = PASSIVES.get(index, {})
        unknown = set(stats) - set(FIELDS)
        assert not unknown, f"passive {index}: {unknown}"
        row = {}
        for field in FIELDS:
            row[field] = index if field == "INDEX" else number(stats.get(field, 0), field in INT_FIELDS)
        passive.append(row)
    os.makedirs(os.path.join(ROOT, "SkillData"), exist_ok=True)
    write(os.path.join(ROOT, "SkillData", "PassiveSkill.json"), passive)


if __name__ == "__main__":
    main()
