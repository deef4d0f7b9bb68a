"""Plays the shipped tables with a simple, reasonable player to check the pace of the game.

Run from the repository root:  python3 tools/content/balance_sim.py [--seeds N] [--ads]
The player plays in sessions of three hours a day: one game hour (30 s) per step, income every hour,
one daily reward and one offline payout (360 minutes away x 0.2 x income) between sessions.
Each step it promotes when it can and collects tasks. Once its level is high enough for the next
house it saves for it, buying only studies that pay for themselves before the house is affordable;
otherwise it spends: store goods on the shelf first (cheapest first, refreshed every 5 minutes), then
the cheapest study, then cheap costumes (any costume when the task asks for one). With --ads it also watches the free-money
video whenever its cool-down allows (every ~45 s); with --casual it visits the store only every
20 minutes and never claims offline income.
"""
import argparse
import json
import math
import os
import random

NO_TASK_REWARDS = os.environ.get("NO_TASK_REWARDS") == "1"
ROOT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "..", "src", "Content", "Resources", "Configs")


def load(name):
    with open(os.path.join(ROOT, name + ".json"), encoding="utf-8") as f:
        return json.load(f)


class Data:
    def __init__(self):
        self.items = {i["id"]: i for i in load("PlacedObjConfig")}
        self.kinds = load("PlacementKindConfig")
        for k in self.kinds:
            k["ids"] = [int(x) for x in k["container"].split(",")]
        self.kind_of = {}
        for k in self.kinds:
            for i in k["ids"]:
                self.kind_of.setdefault(i, k)
        self.maps = {m["id"]: m for m in load("MapConfig")}
        self.levels = load("LevelConfig")
        self.costumes = load("CostumeConfig")
        self.studies = load("ProfessUpgradeConfig")
        self.promos = load("ProfessPromotionConfig")
        self.tasks = load("TaskConfig")
        self.daily = load("SevendayConfig")
        self.unlock = {u["ID"]: u["mapId"] for u in load("UnlockRoleConfig")}
        self.init = load("InitSaveData/InitGlobalData")

    def level_of(self, comfort):
        for lv in self.levels:
            if lv["num"] > comfort:
                return lv["id"]
        return self.levels[-1]["id"]

    def promo(self, prof, level):
        return next((p for p in self.promos if p["Profession"] == prof and p["professionLevel"] == level), None)


class Player:
    PROFESSION_ORDER = [1, 4, 3, 2]

    def __init__(self, data, rng, ads, casual=False):
        self.d, self.rng, self.ads, self.casual = data, rng, ads, casual
        g = data.init
        self.money, self.diamond = float(g["money"]), float(g["diamond"])
        self.owned = list(g["OwnedPlacementIds"])
        self.costumes = [c["ID"] for c in data.costumes if c["BuyType"] == 0]
        self.house = 1
        self.roles = {}
        self.task_index = 0
        self.task_log = []
        self.counters = {k: 0 for k in range(1, 8)}
        self.counters[7] = len(self.costumes)
        self.day = 1
        self.shelf = []
        self.hour = 0
        self.events = []
        self.spent = {"furniture": 0.0, "study": 0.0, "house": 0.0, "costume": 0.0, "career": 0.0}
        self.add_role()

    # ---- derived values ----
    def complete_kind_bonus(self, prop):
        total = 0.0
        for k in self.d.kinds:
            if k["kindType"] == prop and all(i in self.owned for i in k["ids"]):
                total += k["kindValue"]
        return total

    def study_bonus(self, prof, prop, household_only):
        total = 0.0
        for s in self.d.studies:
            if s["ProType"] == prof and s["Property"] == prop and (not household_only or s["PropertyPro"] == 0):
                lv = self.roles[prof]["studies"][s["ID"]]
                total += s["BaseProperty"] / 1000 + s["PropertyAdd"] / 1000 * (lv - 1)
        return total

    def prop(self, prop):
        total = sum(self.study_bonus(p, prop, True) for p in self.roles)
        total = round(total, 4)
        total += sum(c["PropertyVaule"] for c in self.d.costumes if c["ID"] in self.costumes and c["PropertyType"] == prop)
        return total + self.complete_kind_bonus(prop)

    def income(self):
        home = self.prop(1)
        total = 0.0
        for p, r in self.roles.items():
            base = self.d.promo(p, r["level"])["BaseIncome"]
            total += round((1 + self.study_bonus(p, 1, False)) * base * (1 + home), 2)
        return total

    def comfort(self):
        raw = sum(self.d.items[i]["comfortValue"] for i in self.owned if self.d.items[i]["posType"] in (1, 2, 3))
        return round(raw * (1 + self.prop(2)), 2)

    def level(self):
        return self.d.level_of(self.comfort())

    def price(self, item):
        if item["currencyType"] == 1:
            return item["costNum"] * (1 - self.prop(4))
        return item["costNum"]

    def study_cost(self, s, lv):
        c = s["UpgradeTimes"] ** lv * (s["UpgradeCost"] + s["UpgradeAdd"] * lv)
        return c - c * self.prop(5)

    # ---- actions ----
    def add_role(self):
        prof = self.PROFESSION_ORDER[len(self.roles)]
        studies = {s["ID"]: 0 for s in self.d.studies if s["ProType"] == prof}
        self.roles[prof] = {"level": 1, "times": 0, "studies": studies}
        if len(self.roles) > 1:
            self.counters[6] += 1
        self.events.append((self.hour, f"family member {len(self.roles)} ({prof})"))

    def unlocked_kinds(self):
        return [k for h in range(1, self.house + 1) for k in self.d.maps[h]["unlockKindIds"]]

    def refresh_store(self):
        owned = set(self.owned)
        shelf = [i for i in (3, 1, 2) if i not in owned]
        m = self.house
        for h in range(1, self.house + 1):
            if any(i not in owned for k in self.d.maps[h]["unlockKindIds"] for i in self.kind(k)["ids"]):
                m = h
                break
        early = [i for k in self.d.maps[m]["unlockKindIds"] for i in self.kind(k)["ids"]
                 if self.d.items[i]["currencyType"] == 1 and i not in shelf and i not in owned]
        for _ in range(3):
            if early:
                shelf.append(early.pop(self.rng.randrange(len(early))))
        kinds = set(self.unlocked_kinds())
        rest = [i for i, it in self.d.items.items() if it["posType"] != 4 and it["currencyType"] == 1
                and i not in owned and i not in shelf and self.d.kind_of[i]["id"] in kinds]
        while len(shelf) < 8 and rest:
            shelf.append(rest.pop(self.rng.randrange(len(rest))))
        dia = [i for i, it in self.d.items.items() if it["posType"] != 4 and it["currencyType"] == 2
               and i not in owned and self.d.kind_of[i]["id"] in kinds]
        for _ in range(4):
            if dia:
                shelf.append(dia.pop(self.rng.randrange(len(dia))))
        self.shelf = shelf

    def kind(self, kid):
        return next(k for k in self.d.kinds if k["id"] == kid)

    def buy_item(self, i, reserve):
        it = self.d.items[i]
        p = self.price(it)
        if it["currencyType"] == 1:
            if self.money - p < reserve:
                return False
            self.money -= p
            self.spent["furniture"] += p
        else:
            if self.diamond < p:
                return False
            self.diamond -= p
        self.owned.append(i)
        if it["posType"] in (1, 2, 3):
            self.counters[1] += 1
        return True

    def try_promote(self):
        lv = self.level()
        for p, r in self.roles.items():
            promo = self.d.promo(p, r["level"])
            nxt = self.d.promo(p, r["level"] + 1)
            if nxt and lv >= promo["professionLevel"] and r["times"] >= promo["NeedLevelTime"]:
                r["level"] += 1
                r["times"] = 0
                self.counters[4] += 1

    def cheapest_study(self):
        best = None
        for p, r in self.roles.items():
            for s in self.d.studies:
                if s["ProType"] != p or s["LevelCondition"] > r["level"]:
                    continue
                lv = r["studies"][s["ID"]]
                if s["LevelMax"] != -1 and lv >= s["LevelMax"]:
                    continue
                c = self.study_cost(s, lv)
                # Studies that unblock a promotion come first.
                nxt = self.d.promo(p, r["level"] + 1)
                need = nxt is not None and r["times"] < self.d.promo(p, r["level"])["NeedLevelTime"]
                key = (0 if need else 1, c)
                if best is None or key < best[0]:
                    best = (key, p, s, c)
        return best

    def study_gain(self, p, s):
        """Extra income per game hour a study brings, counting a promotion it unblocks."""
        r = self.roles[p]
        home = self.prop(1)
        base = self.d.promo(p, r["level"])["BaseIncome"]
        own = 1 + self.study_bonus(p, 1, False)
        gain = 0.0
        if s["Property"] == 1 and s["PropertyPro"] != 0:
            gain += s["PropertyAdd"] / 1000 * base * (1 + home)
        elif s["Property"] == 1:
            gain += s["PropertyAdd"] / 1000 * sum(
                self.d.promo(q, rr["level"])["BaseIncome"] * (1 + self.study_bonus(q, 1, False)) for q, rr in self.roles.items())
        nxt = self.d.promo(p, r["level"] + 1)
        promo = self.d.promo(p, r["level"])
        if nxt and self.level() >= promo["professionLevel"] and r["times"] < promo["NeedLevelTime"]:
            remaining = promo["NeedLevelTime"] - r["times"]
            gain += (nxt["BaseIncome"] - base) * own * (1 + home) / remaining
        return gain

    def study(self, p, s, c):
        self.money -= c
        self.spent["study"] += c
        self.roles[p]["studies"][s["ID"]] += 1
        self.roles[p]["times"] += 1
        self.counters[5] += 1

    def collect_tasks(self):
        while self.task_index < len(self.d.tasks):
            task = self.d.tasks[self.task_index]
            if self.counters[task["type"]] < task["num"]:
                return
            kind, amount = task["rewardArr"]
            self.task_log.append((task["id"], self.hour, self.income()))
            if NO_TASK_REWARDS:
                amount = 0
            if kind == 1:
                self.money += amount
            else:
                self.diamond += amount
            self.task_index += 1

    def daily_reward(self):
        if self.day <= len(self.d.daily):
            row = self.d.daily[self.day - 1]
            if row["type"] == 1:
                if row["typeID"] not in self.owned:
                    self.owned.append(row["typeID"])
            else:
                self.diamond += row["typeNum"]
            self.day += 1
        if not self.casual:
            self.money += self.income() * 360 * 0.2

    def step(self):
        self.hour += 1
        self.money += self.income()
        if self.ads and self.hour % 2 == 0:
            coef = self.d.maps[self.house]["coefficientVaule"]
            self.money += self.income() * 7 * coef + 200
        if self.hour % (40 if self.casual else 10) == 1:
            self.refresh_store()
        if self.hour % 360 == 0:
            self.daily_reward()
        self.try_promote()
        self.counters[3] = self.level()
        self.counters[2] = sum(1 for i in self.owned if self.d.items[i]["posType"] in (1, 2, 3))
        self.collect_tasks()

        nxt = self.d.maps.get(self.house + 1)
        saving = nxt is not None and self.level() >= nxt["unlockNeedLv"]
        if saving and self.money >= nxt["costNum"]:
            self.money -= nxt["costNum"]
            self.spent["house"] += nxt["costNum"]
            self.house += 1
            self.events.append((self.hour, f"house {self.house}"))
            if len(self.roles) < 4 and self.house >= self.d.unlock[len(self.roles) + 1]:
                self.add_role()
            self.refresh_store()
            return
        reserve = nxt["costNum"] if saving else 0
        if not saving:
            for i in sorted(self.shelf, key=lambda i: self.price(self.d.items[i])):
                if i not in self.owned and self.buy_item(i, 0):
                    self.shelf.remove(i)
        for p, r in self.roles.items():
            for lvl in range(1, r["level"] + 1):
                promo = self.d.promo(p, lvl)
                i = promo["BuyContent"]
                if i and i not in self.owned:
                    it = self.d.items[i]
                    if it["currencyType"] == 1 and self.money - it["costNum"] >= reserve:
                        self.money -= it["costNum"]
                        self.spent["career"] += it["costNum"]
                        self.owned.append(i)
                    elif it["currencyType"] == 2 and self.diamond >= it["costNum"]:
                        self.diamond -= it["costNum"]
                        self.owned.append(i)
        while True:
            best = self.cheapest_study()
            if best is None or best[3] > self.money:
                break
            if saving:
                # While saving for a house, a study is worth it only if it pays for itself first.
                gain = self.study_gain(best[1], best[2])
                hours_left = (nxt["costNum"] - self.money + best[3]) / max(self.income(), 1)
                if gain <= 0 or best[3] / gain > hours_left:
                    break
            self.study(best[1], best[2], best[3])
            self.try_promote()
        task = self.d.tasks[self.task_index] if self.task_index < len(self.d.tasks) else None
        wants_costume = task is not None and task["type"] == 7
        if not saving or wants_costume:
            for c in sorted(self.d.costumes, key=lambda c: c["BuyNum"]):
                if c["BuyType"] == 1 and c["ID"] not in self.costumes:
                    cost = c["BuyNum"] * (1 - self.prop(3))
                    if cost <= self.money * (1.0 if wants_costume else 0.1):
                        self.money -= cost
                        self.spent["costume"] += cost
                        self.costumes.append(c["ID"])
                        self.counters[7] += 1
                    break


def run(seed, ads, hours, verbose, casual=False):
    data = Data()
    player = Player(data, random.Random(seed), ads, casual)
    snapshots = []
    for _ in range(hours):
        player.step()
        if verbose and player.hour % 120 == 0:
            roles = " ".join(f"{p}:L{r['level']}" for p, r in player.roles.items())
            snapshots.append(f"{player.hour / 120:5.1f} h  money {player.money:11.0f}  income {player.income():8.1f}/h  "
                             f"comfort {player.comfort():7.1f}  level {player.level():2d}  house {player.house}  "
                             f"owned {len(player.owned):3d}  task {player.task_index:2d}  {roles}  dia {player.diamond:.0f}")
    return player, snapshots


def main():
    parser = argparse.ArgumentParser()
    parser.add_argument("--seeds", type=int, default=20)
    parser.add_argument("--hours", type=float, default=30)
    parser.add_argument("--ads", action="store_true")
    parser.add_argument("--casual", action="store_true", help="visits the store every 20 minutes and never claims offline income")
    parser.add_argument("--verbose", action="store_true")
    parser.add_argument("--tasks", action="store_true", help="print when each task is done and the income then")
    args = parser.parse_args()
    steps = int(args.hours * 120)
    times = {2: [], 3: [], 4: []}
    task_stats = {}
    for seed in range(args.seeds):
        player, snaps = run(seed, args.ads, steps, args.verbose and seed == 0, args.casual)
        for line in snaps:
            print(line)
        if args.verbose and seed == 0:
            for hour, what in player.events:
                print(f"  {hour / 2:7.1f} min  {what}")
            print("  spent", {k: round(v) for k, v in player.spent.items()})
        for tid, hour, inc in player.task_log:
            task_stats.setdefault(tid, []).append((hour, inc))
        for hour, what in player.events:
            if what.startswith("house "):
                times[int(what[6:])].append(hour / 2)
    if args.tasks:
        data = Data()
        for task in data.tasks:
            done = sorted(task_stats.get(task["id"], []))
            if done:
                hour, inc = done[len(done) // 2]
                print(f"task {task['id']:2d} {task['info']:<16} done by {len(done)}/{args.seeds}, median at "
                      f"{hour / 2:6.0f} min, income {inc:8.0f}/h, reward {task['rewardArr']}")
            else:
                print(f"task {task['id']:2d} {task['info']:<16} never done")
    for h, ts in times.items():
        if ts:
            ts.sort()
            print(f"house {h}: bought by {len(ts)}/{args.seeds} players, median {ts[len(ts) // 2]:.0f} min "
                  f"({ts[len(ts) // 2] / 60:.1f} h), range {ts[0]:.0f}-{ts[-1]:.0f} min")
        else:
            print(f"house {h}: never bought within {args.hours} h")


if __name__ == "__main__":
    main()
