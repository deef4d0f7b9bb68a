"""Writes every configuration table and the initial save data under src/Content/Resources/Configs.

Run from the repository root:  python3 tools/content/gen_configs.py
Needs Debian's `opencc` for the traditional Chinese column. The JSON it writes is committed; edit the
tables here and regenerate rather than editing the JSON by hand.
"""
import json
import os
import sys

sys.path.insert(0, os.path.dirname(os.path.abspath(__file__)))

import costumes as cs  # noqa: E402
import furniture as fu  # noqa: E402
import layout  # noqa: E402
import pricing  # noqa: E402
import professions as pr  # noqa: E402
import progress as pg  # noqa: E402
import texts  # noqa: E402
from guides import GUIDES  # noqa: E402
from texts import t  # noqa: E402

ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "src", "Content", "Resources", "Configs")

# Promotion levels at which each profession's reward pieces are offered, in kind order.
CAREER_REWARD_LEVELS = [3, 6, 9, 12, 15]


def build_items():
    """PlacedObjConfig rows and the kind rows, with ids assigned in table order."""
    items, kinds = [], []
    family_count = {}
    next_id = 1
    floor_id, wallpaper_id = fu.FLOOR_BASE, fu.WALLPAPER_BASE
    career_rewards = {}  # profession -> item ids in reward order
    daily_rewards = []

    def model_name(category):
        family_count[category] = family_count.get(category, 0) + 1
        return f"{category}_{family_count[category]:02d}"

    for kind in fu.KINDS + fu.SPECIAL_KINDS:
        ids = []
        for row in kind["items"]:
            cn, cat, w, h, pos, ani, q, flags = row[:8]
            diamond = "D" in flags
            if pos in (5, 6):
                cur, price = pricing.surface(kind["house"], diamond)
                comfort = 0
                if pos == 5:
                    floor_id += 1
                    item_id = floor_id
                else:
                    wallpaper_id += 1
                    item_id = wallpaper_id
                name = f"{cat}_{item_id % 1000:02d}"
            else:
                item_id = next_id
                next_id += 1
                name = model_name(cat)
                if "profession" in kind:
                    cur, price, comfort = pricing.career(row[8], q, diamond)
                    career_rewards.setdefault(kind["profession"], []).append(item_id)
                elif kind.get("daily"):
                    _, _, comfort = pricing.furniture(row[8], q, False)
                    cur, price = 0, 0
                    daily_rewards.append(item_id)
                else:
                    cur, price, comfort = pricing.furniture(kind["house"], q, diamond)
            items.append({
                "id": item_id, "name": cn, "iconName": name, "prefabName": name, "posType": pos,
                "width": w, "height": h,
                "interactType": 1 if "M" in flags else 0,
                "isNeedTransAni": 1 if "T" in flags else 0,
                "interactionAniName": ani,
                "currencyType": cur, "costNum": price, "comfortValue": comfort,
            })
            ids.append(item_id)
        kinds.append({
            "id": kind["id"], "name": kind["name"], "des": kind["des"],
            "container": ",".join(str(i) for i in ids),
            "kindType": kind["bonus"][0], "kindValue": kind["bonus"][1],
        })
    items.sort(key=lambda i: i["id"])
    for fixture in (fu.DOOR, fu.WINDOW):
        items.append({
            "id": fixture["id"], "name": fixture["name"], "iconName": fixture["prefab"],
            "prefabName": fixture["prefab"], "posType": fixture["pos"], "width": fixture["w"],
            "height": fixture["h"], "interactType": 0, "isNeedTransAni": 0, "interactionAniName": "",
            "currencyType": 0, "costNum": 0, "comfortValue": 0,
        })
    return items, kinds, career_rewards, daily_rewards


def build_maps():
    return [{
        "id": h["id"], "name": h["name"], "des": h["des"], "unlockNeedLv": h["lv"], "costNum": h["cost"],
        "unlockKindIds": [k["id"] for k in fu.KINDS if k["house"] == h["id"]],
        "coefficientVaule": h["coef"],
    } for h in fu.HOUSES]


def build_levels():
    return [{"id": i + 1, "num": n} for i, n in enumerate(pg.level_thresholds())]


def build_props():
    return [{"aniName": ani, "propInfo": ",".join(f"{hand}|{prop}" for hand, prop in props)}
            for ani, props in fu.ANIMATION_PROPS.items()]


def build_costumes():
    rows = []
    for part, entries in cs.PARTS.items():
        for model, buy, price, prop, value, _look in entries:
            path = f"{cs.PART_NAMES[part]}_{model}"
            rows.append({
                "ID": cs.costume_id(part, model), "Type": part, "IconPath": "costume_" + path.lower(),
                "ModelPath": path, "BuyType": buy, "BuyNum": price, "PropertyType": prop, "PropertyVaule": value,
            })
    return rows


def build_actions():
    rows = []
    for prof, (on, off) in pr.HOURS.items():
        suit = ",".join(f"{part}|{cs.costume_id(part, model)}" for part, model in cs.SUIT_MODELS[prof].items())
        rows.append({"id": prof, "goToWorkTime": on, "goOffWorkTime": off, "suit": suit})
    return rows


def build_studies():
    rows = []
    for prof in (pr.IT, pr.ART, pr.COOKING, pr.STAR):
        titles = pr.STUDY_TITLES[prof]
        for slot, prop, household, step, cap, need, cost, add, growth, des in pr.STUDY_SLOTS:
            rows.append({
                "ID": slot, "ProType": prof, "Title": titles[slot - 1], "Description": des,
                "IconPath": f"study_{prof}_{slot}", "UpgradeCost": cost, "UpgradeAdd": add,
                "UpgradeTimes": growth, "PropertyPro": 0 if household else 1, "Property": prop,
                "BaseProperty": step, "PropertyAdd": step, "LevelMax": cap, "LevelCondition": need,
            })
    return rows


def build_promotions(career_rewards):
    rows = []
    record_id = 0
    for prof in (pr.IT, pr.ART, pr.COOKING, pr.STAR):
        start, growth = pr.INCOME[prof]
        rewards = dict(zip(CAREER_REWARD_LEVELS, career_rewards[prof]))
        for level in range(1, pr.LEVELS + 1):
            record_id += 1
            name, des = pr.TITLES[prof][level - 1]
            income = start * growth ** (level - 1)
            step = 1 if income < 100 else 5 if income < 1000 else 10
            income = int(round(income / step)) * step
            rows.append({
                "ID": record_id, "Profession": prof, "professionLevel": level,
                "IconPath": f"promotion_{prof}_{level}", "professionName": name, "professionDes": des,
                "BaseIncome": income, "NeedFame": 0, "NeedLevelTime": pr.need_level_time(level),
                "BuyContent": rewards.get(level, 0),
            })
    return rows


def build_tasks():
    rows = []
    for i, (kind, num, reward, amount) in enumerate(pg.TASKS, start=1):
        if num == 1 and kind in pg.TASK_ONE:
            cn, en = pg.TASK_ONE[kind]
        else:
            cn, en = (s.format(num) for s in pg.TASK_TEXTS[kind])
        rows.append({"id": i, "info": t(cn, en), "type": kind, "num": num, "rewardArr": [reward, amount]})
    return rows


def build_daily(items, daily_rewards):
    by_id = {i["id"]: i for i in items}
    rows = []
    lines = iter(pg.DAILY_LINES)
    line_days = {1, 2, 3, 5, 6, 7, 8, 12, 14, 18, 21}
    for day, (diamonds, gift) in enumerate(pg.DAILY, start=1):
        line = next(lines) if day in line_days else None
        if gift is None:
            name = t(pg.DAILY_DIAMOND_NAME[0].format(diamonds), pg.DAILY_DIAMOND_NAME[1].format(diamonds))
            rows.append({"id": day, "name": name, "type": 2, "typeNum": diamonds, "typeID": 0,
                         "description": line or t("钻石可以买到更精致的家具。", "Diamonds buy the finest furniture.")})
        else:
            item = by_id[daily_rewards[gift]]
            rows.append({"id": day, "name": item["name"], "type": 1, "typeNum": 0, "typeID": item["id"],
                         "description": line or t("收集齐全签到好礼有惊喜。", "Collect every daily gift for a surprise.")})
    return rows


def build_rooms():
    houses = []
    for house_id, rooms in layout.ROOMS.items():
        placed = []
        for kind, rows in ((fu.DOOR_ID, layout.DOORS[house_id]), (fu.WINDOW_ID, layout.WINDOWS[house_id])):
            for room_id, wall, x in rows:
                placed.append({"RoomId": room_id, "PlaceObjId": kind, "OriginPosIdxX": x,
                               "OriginPosIdxY": 0 if kind == fu.DOOR_ID else 1, "Dir": 0, "GridType": wall})
        houses.append({
            "SceneId": house_id,
            "RoomSaveDataList": [{
                "RoomId": i + 1, "OriginPosIdxX": x, "OriginPosIdxY": y, "RoomWidth": w, "RoomHeight": h,
                "FloorId": floor, "WallpaperId": paper,
            } for i, (x, y, w, h, floor, paper) in enumerate(rooms)],
            "PlacedObjSaveDataList": placed,
        })
    return houses


def build_global():
    used = sorted({r[4] for rs in layout.ROOMS.values() for r in rs} | {r[5] for rs in layout.ROOMS.values() for r in rs})
    return {
        "money": 600, "income": 0, "diamond": 30, "ComfortValue": 0, "Level": 1, "HistoryMaxLevel": 1,
        "UnlockedMapMaxId": 1, "CurMapId": 1, "SoundSwitch": True, "Musicswitch": True,
        "OwnedPlacementIds": used, "InitRoleColor": [2, 1, 3],
    }


def write(name, data):
    path = os.path.join(ROOT, name + ".json")
    os.makedirs(os.path.dirname(path), exist_ok=True)
    with open(path, "w", encoding="utf-8", newline="\n") as f:
        json.dump(data, f, ensure_ascii=False, indent=2)
        f.write("\n")


def main():
    items, kinds, career_rewards, daily_rewards = build_items()
    tables = {
        "PlacedObjConfig": items,
        "PlacementKindConfig": kinds,
        "MapConfig": build_maps(),
        "LevelConfig": build_levels(),
        "InteractAniPropConfig": build_props(),
        "CostumeConfig": build_costumes(),
        "ProfessionActionConfig": build_actions(),
        "ProfessUpgradeConfig": build_studies(),
        "ProfessPromotionConfig": build_promotions(career_rewards),
        "DiamondConfig": [{"id": i, "adTimes": a, "diamondNum": d} for i, a, d in pg.DIAMOND_PACKS],
        "SevendayConfig": build_daily(items, daily_rewards),
        "TaskConfig": build_tasks(),
        "UnlockRoleConfig": [{"ID": n, "mapId": m} for n, m in pg.UNLOCK_ROLES],
        "GuideConfig": GUIDES,
        "InitSaveData/InitGlobalData": build_global(),
        "InitSaveData/InitRoomData": build_rooms(),
    }
    for name, data in tables.items():
        write(name, data)
    # Labels of the main view's buttons that no table mentions.
    t("赞助", "Sponsor")
    t("调试", "Debug")
    # Texts of the progress popups (level, tasks, daily rewards, offline and double income, diamonds, settings).
    t("所有任务都完成啦，敬请期待新任务！", "All tasks done! New ones are on their way.")
    t("已全部领取", "All collected")
    t("已领取", "Collected")
    t("奖励", "Reward")
    t("主人不在家的时候，我们也在努力赚钱哦！", "While you were away, we kept earning for the home!")
    t("每看一次视频，收入翻倍10分钟，最多累计1小时", "Each video doubles your income for 10 minutes, up to 1 hour")
    t("领取钻石", "Collect diamonds")
    t("今日奖励已领取，明天再来吧", "Today's reward is collected. Come back tomorrow!")
    t("看视频领钻石，看满次数即可获得", "Watch videos to earn diamonds: fill the count to collect")
    t("跟随系统", "System")
    t("简体中文", "Simplified Chinese")
    t("繁体中文", "Traditional Chinese")
    t("英文", "English")
    t("界面大小", "UI size")
    t("小", "Small")
    t("标准", "Normal")
    t("大", "Large")
    # The building screen's buttons, key hints and the reasons a piece cannot stand where it is.
    for cn, en in [("向左转", "Turn left"), ("向右转", "Turn right"), ("收起", "Put away"), ("切换房间", "Switch room"),
                   ("转动视角", "Turn view"), ("平移视角", "Pan view"), ("关闭", "Close"), ("房间 {0}/{1}", "Room {0}/{1}"),
                   ("超出房间范围了", "It's outside the room"), ("这里已经有家具了", "Something already stands here"),
                   ("柱子和楼梯上只能铺地毯", "Only carpets go on pillars and stairs"), ("地毯不能叠着铺", "Carpets can't overlap"),
                   ("这面墙上放不下", "It doesn't fit on this wall"), ("滚轮", "Wheel")]:
        t(cn, en)
    # Texts of the handbook, map and debug popups.
    t("家具套装", "Furniture set")
    t("可解锁新家人", "A new family member")
    t("晴天", "Sunny")
    t("雨天", "Rainy")
    t("雪天", "Snowy")
    t("天气", "Weather")
    t("昼夜", "Day/night")
    t("添加测试角色", "Add a test role")
    t("添加已创建角色", "Add a created role")
    t("导出房间数据", "Export room data")
    t("拥有全部家具", "Own all furniture")
    # Last, so every text registered by the tables above is in it.
    write("TextConfig", texts.table())


if __name__ == "__main__":
    main()
