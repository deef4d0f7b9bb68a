"""Levels, tasks, daily rewards, diamond offers, family unlocks and the labels the screens show."""
from texts import t

# Comfort at which each level ends, anchored to what each house can hold (see README) and
# interpolated geometrically in between. Level L+1 starts when comfort reaches the value of L.
LEVEL_ANCHORS = {1: 15, 4: 120, 6: 200, 9: 470, 12: 800, 15: 1550, 17: 2300, 23: 3900, 29: 6500, 30: 8600}


def level_thresholds():
    keys = sorted(LEVEL_ANCHORS)
    result = {}
    for a, b in zip(keys, keys[1:]):
        va, vb = LEVEL_ANCHORS[a], LEVEL_ANCHORS[b]
        for level in range(a, b + 1):
            f = (level - a) / (b - a)
            value = va * (vb / va) ** f
            step = 5 if value < 200 else 10 if value < 1000 else 50
            result[level] = int(round(value / step)) * step
    return [result[level] for level in range(1, 31)]


# Families of tasks; each row is (condition kind, target, reward kind, amount). Kinds: 1 buy furniture,
# 2 place furniture, 3 comfort level, 4 promotions, 5 studies, 6 new family members, 7 costumes owned.
TASK_TEXTS = {
    1: ("购买{0}件家具", "Buy {0} pieces of furniture"),
    2: ("在家中摆放{0}件家具", "Place {0} pieces of furniture at home"),
    3: ("舒适等级达到{0}级", "Reach comfort level {0}"),
    4: ("职业晋升{0}次", "Get promoted {0} times"),
    5: ("完成{0}次职业学习", "Complete {0} job studies"),
    6: ("邀请{0}位家人入住", "Welcome {0} family members home"),
    7: ("拥有{0}件服装", "Own {0} costume parts"),
}
TASK_ONE = {
    1: ("购买1件家具", "Buy a piece of furniture"),
    2: ("在家中摆放1件家具", "Place a piece of furniture at home"),
    4: ("职业晋升1次", "Get promoted once"),
    5: ("完成1次职业学习", "Complete a job study"),
    6: ("邀请1位家人入住", "Welcome a family member home"),
}

MONEY, DIAMOND = 1, 2

# In the order the player meets them; tasks are done one at a time.
TASKS = [
    (1, 1, MONEY, 160), (2, 1, MONEY, 160), (5, 1, MONEY, 250), (1, 3, MONEY, 250), (2, 3, DIAMOND, 10),
    (3, 2, MONEY, 250), (4, 1, DIAMOND, 10), (1, 6, MONEY, 250), (5, 3, MONEY, 390), (3, 3, DIAMOND, 15),
    (2, 8, MONEY, 390), (4, 2, MONEY, 390), (1, 12, MONEY, 430), (3, 4, DIAMOND, 15), (7, 23, MONEY, 530),
    (5, 6, MONEY, 530), (2, 15, MONEY, 530), (4, 4, DIAMOND, 20), (3, 5, MONEY, 530), (1, 20, MONEY, 660),
    (6, 1, DIAMOND, 30), (5, 12, MONEY, 740), (4, 6, DIAMOND, 20), (2, 25, MONEY, 910), (3, 7, MONEY, 910),
    (1, 30, MONEY, 1050), (7, 25, DIAMOND, 25), (5, 25, MONEY, 1700), (4, 10, DIAMOND, 30), (3, 9, MONEY, 1950),
    (2, 40, MONEY, 2200), (1, 45, DIAMOND, 30), (4, 15, MONEY, 2500), (3, 10, MONEY, 2600), (6, 2, DIAMOND, 50),
    (5, 60, MONEY, 4100), (3, 12, DIAMOND, 40), (2, 55, MONEY, 5850), (4, 25, MONEY, 5850), (1, 55, DIAMOND, 40),
    (3, 13, MONEY, 6050), (5, 90, MONEY, 7800), (7, 30, DIAMOND, 40), (4, 32, MONEY, 8000), (2, 62, MONEY, 8000),
    (3, 14, DIAMOND, 50), (5, 120, MONEY, 13500), (1, 62, MONEY, 13500), (4, 38, DIAMOND, 50), (7, 40, MONEY, 15000),
    (5, 150, MONEY, 23000), (3, 15, DIAMOND, 60), (2, 72, MONEY, 23000), (4, 44, MONEY, 23000), (1, 70, DIAMOND, 60),
    (3, 16, MONEY, 23000), (5, 180, MONEY, 34500), (3, 17, DIAMOND, 80), (6, 3, DIAMOND, 80), (2, 85, MONEY, 45500),
    (4, 55, MONEY, 46000), (3, 19, DIAMOND, 80), (1, 80, MONEY, 56500), (5, 220, MONEY, 56500), (2, 95, DIAMOND, 80),
    (3, 21, MONEY, 61000), (4, 65, MONEY, 61000), (7, 50, DIAMOND, 80), (1, 90, MONEY, 87500), (3, 23, MONEY, 87500),
    (2, 105, DIAMOND, 100), (5, 260, MONEY, 87500), (3, 25, MONEY, 97000), (4, 70, DIAMOND, 100), (1, 100, MONEY, 98000),
    (2, 115, MONEY, 98000), (3, 27, DIAMOND, 150), (5, 300, MONEY, 100000), (4, 76, DIAMOND, 150), (7, 55, MONEY, 125000),
    (2, 125, MONEY, 125000), (1, 110, DIAMOND, 200), (3, 29, MONEY, 130000), (3, 30, DIAMOND, 300),
]

# Daily login rewards, 21 days in three stages. Item days give a piece of the "Daily Gifts" kind.
DAILY = [
    (20, None), (30, None), (None, 0), (30, None), (40, None), (50, None), (None, 1),
    (30, None), (40, None), (None, 2), (40, None), (50, None), (60, None), (None, 3),
    (40, None), (50, None), (None, 4), (60, None), (70, None), (80, None), (None, 5),
]
DAILY_DIAMOND_NAME = ("{0}钻石", "{0} Diamonds")
DAILY_LINES = [
    t("欢迎来到新家！", "Welcome to your new home!"),
    t("连续签到，好礼不断。", "Log in every day for more gifts."),
    t("送你一份幸运小礼物。", "A little gift to bring you luck."),
    t("今天也要元气满满哦！", "Have a brilliant day today!"),
    t("钻石可以买到更精致的家具。", "Diamonds buy the finest furniture."),
    t("坚持签到的你最棒了。", "Coming back every day? You're the best."),
    t("第一周圆满完成，这是你的奖励！", "First week complete: here is your reward!"),
    t("第二周开始啦，继续加油。", "Week two begins. Keep it up!"),
    t("家里越来越温馨了。", "Home is getting cosier every day."),
    t("全家人都在等你回家。", "The whole family is waiting for you."),
    t("三周的陪伴，谢谢你！", "Three weeks together. Thank you!"),
]

# Diamond packs for watching ads: (id, ads to watch, diamonds).
DIAMOND_PACKS = [(1, 1, 5), (2, 3, 20), (3, 6, 50)]

# Which house must be owned before the n-th family member can be created.
UNLOCK_ROLES = [(1, 1), (2, 2), (3, 3), (4, 4)]

# Texts the screens show that are written in the code rather than the data.
LABELS = [
    t("提高收入", "Raise income"),
    t("提高舒适值", "Raise comfort"),
    t("降低服装价格", "Lower costume prices"),
    t("降低家具价格", "Lower furniture prices"),
    t("降低学习价格", "Lower study costs"),
    t("提高离线时间", "Longer offline time"),
    t("第", "Day "),
    t("天", ""),
    t("第{0}天", "Day {0}"),
    t("套装", " Set"),
    t("套件：", "Set: "),
    t("我", "Me"),
    t("我的家人", "My Family"),
    t("/小时", "/hour"),
    t("舒适值等级：{0}/{1}", "Comfort level: {0}/{1}"),
    t("升级次数：{0}/{1}", "Studies: {0}/{1}"),
    t("职业", " career"),
    t("明日领取", "Come back tomorrow"),
    t("领取", "Collect"),
    t("主人，在家嘛？\n\n这是我刚刚去打工的收益，给你装饰我们的家吧！",
      "Hello, anyone home?\n\nHere's what I just earned at my part-time job. Use it to decorate our home!"),
    t("主人，需要帮助嘛？\n\n这是我刚刚找的赞助商，它会来帮助我们的呦~",
      "Need a hand?\n\nI've just found us a sponsor, and they're here to help~"),
    t("解锁{0}套家具套装", "Unlocks {0} furniture sets"),
    t("你需要升级到{0}级才能解锁这个房子", "Reach level {0} to unlock this house"),
    t("已拥有", "Owned"),
    t("当前所在", "You are here"),
    t("已锁定", "Locked"),
    t("可购买", "For sale"),
    # Buttons and headings of the screens.
    t("商店", "Store"),
    t("收纳", "Storage"),
    t("家人", "Family"),
    t("职业生涯", "Careers"),
    t("换装", "Wardrobe"),
    # The role creation and dressing screens.
    t("欢迎回家", "Welcome Home"),
    t("创建你的第一个家庭成员吧！", "Create your first family member!"),
    t("名字不能为空", "The name can't be empty"),
    t("服装", "Clothes"),
    t("面部", "Face"),
    t("提示", "Notice"),
    t("购物车里还有未购买的服装，确定离开吗？", "There are unpaid clothes in your cart. Leave anyway?"),
    t("任务", "Tasks"),
    t("等级", "Level"),
    t("设置", "Settings"),
    t("地图", "Map"),
    t("七日签到", "Daily Rewards"),
    t("双倍收入", "Double Income"),
    t("离线收益", "Offline Earnings"),
    t("钻石", "Diamonds"),
    t("金币", "Coins"),
    t("收入", "Income"),
    t("舒适值", "Comfort"),
    t("图鉴", "Handbook"),
    t("家具", "Furniture"),
    t("墙纸", "Wallpaper"),
    t("地板", "Floor"),
    t("全部", "All"),
    t("购买", "Buy"),
    t("确定", "OK"),
    t("取消", "Cancel"),
    t("返回", "Back"),
    t("关闭", "Close"),
    t("刷新", "Refresh"),
    t("免费刷新", "Free refresh"),
    t("立即刷新", "Refresh now"),
    t("后刷新", " until refresh"),
    t("离开商店", "Leave store"),
    t("进入", "Enter"),
    t("搬家", "Move in"),
    t("学习", "Study"),
    t("晋升", "Promote"),
    t("晋升条件", "Promotion requirements"),
    t("已满级", "Maxed out"),
    t("职业奖励", "Career rewards"),
    t("选择职业", "Choose a career"),
    t("创建角色", "Create a character"),
    t("创建新家人", "Add a family member"),
    t("随机", "Random"),
    t("完成", "Done"),
    t("名字", "Name"),
    t("请输入名字", "Enter a name"),
    t("脸型", "Face"),
    t("眼睛", "Eyes"),
    t("发型", "Hair"),
    t("上衣", "Tops"),
    t("下装", "Bottoms"),
    t("鞋子", "Shoes"),
    t("眼镜", "Glasses"),
    t("肤色", "Skin"),
    t("发色", "Hair colour"),
    t("瞳色", "Eye colour"),
    t("购物车", "Cart"),
    t("结算", "Check out"),
    t("还有未购买的服装，确定要离开吗？", "Some costume parts in your cart are not paid for. Leave anyway?"),
    t("看广告", "Watch an ad"),
    t("双倍领取", "Collect double"),
    t("三倍领取", "Collect triple"),
    t("当前等级", "Current level"),
    t("下一级", "Next level"),
    t("属性加成", "Bonuses"),
    t("音乐", "Music"),
    t("音效", "Sound"),
    t("开", "On"),
    t("关", "Off"),
    t("语言", "Language"),
    t("全屏", "Fullscreen"),
    t("已售罄", "Sold out"),
    t("敬请期待", "Coming soon"),
    t("恭喜获得", "You got"),
    t("恭喜晋升", "Promoted!"),
    t("新家具套装", "New furniture sets"),
    t("放置", "Place"),
    t("移除", "Remove"),
    t("旋转", "Rotate"),
    t("上一个房间", "Previous room"),
    t("下一个房间", "Next room"),
    t("赞助商时间", "Sponsor break"),
    t("秒后可关闭", "s until you can close"),
    t("需要解锁新房子", "Needs a new house"),
    t("正在加载...", "Loading..."),
    t("已达到最高职位", "Top of the career ladder"),
    t("解锁{0}后可以添加新家人", "Unlock {0} to add a family member"),
    t("每位家人都可以选择一份职业。", "Every family member can choose a career."),
    t("家人之间的职业各不相同，选一个你喜欢的吧！", "No two family members share a career. Pick the one you like!"),
]
