"""The four professions: work hours, work suits, study items and promotion ladders."""
from texts import t

IT, ART, COOKING, STAR = 1, 2, 3, 4

# Names and descriptions the game shows for the professions themselves.
NAMES = {
    IT: (t("技术", "Tech"),
         t("选择技术行业职业生涯，成为各行各业都需要的技术人员，创造智能生活。",
           "Choose a career in tech: become the expert every industry needs and build the smart life.")),
    ART: (t("体育", "Sports"),
          t("选择体育行业职业生涯，成为万人喝彩的世界冠军，站在领奖台上为国争光。",
            "Choose a career in sports: become a world champion cheered by thousands and stand proud on the podium.")),
    COOKING: (t("料理", "Cooking"),
              t("选择料理行业职业生涯，成为行业内的领军人物，你品牌的加盟连锁店开遍大街小巷。",
                "Choose a career in cooking: lead the industry and see your restaurant chain on every street corner.")),
    STAR: (t("明星", "Stardom"),
           t("选择明星行业职业生涯，成为万人瞩目的明星，站在舞台上闪闪发光，男女老少都为你打call。",
             "Choose a career in showbiz: become a star in the spotlight, shining on stage with fans of every age cheering you on.")),
}

# Work slot hours (the main role's profession sets them for the whole family).
HOURS = {IT: (9, 18), ART: (8, 16), COOKING: (10, 21), STAR: (13, 23)}

LEVELS = 20

# Base income per game hour at promotion level L: start * growth ** (L - 1), rounded.
INCOME = {IT: (20, 1.20), ART: (22, 1.19), COOKING: (19, 1.205), STAR: (16, 1.22)}


def need_level_time(level):
    """Studies needed at a level before the next promotion: 1, 1, 2, 2, 2, 3, ..."""
    return 0 if level == LEVELS else 1 + level // 3


# Promotion titles and one-line descriptions, level 1 to 20.
TITLES = {
    IT: [
        (t("实习生", "Intern"), t("端茶倒水也要认真，先把电脑装好。", "Even fetching coffee counts. First, set up your computer.")),
        (t("初级程序员", "Junior Developer"), t("写下第一行代码：你好，世界！", "Your first line of code: Hello, world!")),
        (t("程序员", "Developer"), t("能独立完成功能，偶尔也会写出bug。", "You ship features on your own, and the odd bug too.")),
        (t("高级程序员", "Senior Developer"), t("同事遇到难题都来找你帮忙。", "When colleagues get stuck, they come to you.")),
        (t("技术组长", "Team Lead"), t("带着小团队，每天开晨会。", "You lead a small team and run the daily stand-up.")),
        (t("系统架构师", "Systems Architect"), t("在白板上画出整个系统的蓝图。", "You sketch the whole system on the whiteboard.")),
        (t("技术经理", "Engineering Manager"), t("管项目、管进度，也管大家的午饭。", "You manage projects, deadlines and everyone's lunch order.")),
        (t("技术总监", "Director of Engineering"), t("公司的技术方向由你来定。", "You set the company's technical direction.")),
        (t("首席技术官", "Chief Technology Officer"), t("坐进了角落里最大的办公室。", "You now have the big corner office.")),
        (t("创业公司创始人", "Start-up Founder"), t("辞职创业，在车库里写出第一款产品。", "You quit to build your own product in a garage.")),
        (t("新锐企业家", "Rising Entrepreneur"), t("产品上线，用户数一路飙升。", "Your product launches and users pour in.")),
        (t("独角兽公司总裁", "Unicorn CEO"), t("公司估值突破十亿，投资人排队来访。", "Your company is worth a billion and investors queue at the door.")),
        (t("上市公司董事长", "Chair of a Listed Company"), t("敲响上市钟声的那一刻，全场欢呼。", "The room cheers as you ring the opening bell.")),
        (t("科技巨头", "Tech Tycoon"), t("你的产品出现在千家万户。", "Your products are in millions of homes.")),
        (t("人工智能先驱", "AI Pioneer"), t("你训练的机器人会讲笑话了。", "The robots you trained can tell jokes now.")),
        (t("智慧城市设计师", "Smart City Designer"), t("整座城市都跑着你写的系统。", "A whole city runs on the systems you wrote.")),
        (t("科学院院士", "Academy Fellow"), t("你的论文被写进了教科书。", "Your papers have made it into the textbooks.")),
        (t("行业领袖", "Industry Leader"), t("全世界的开发者都在听你的演讲。", "Developers all over the world listen to your keynotes.")),
        (t("未来缔造者", "Architect of the Future"), t("你正在打造下一个时代。", "You are building the next era.")),
        (t("科技传奇", "Tech Legend"), t("你的名字成了技术圈的传说。", "Your name is legend in the tech world.")),
    ],
    ART: [
        (t("体校学员", "Sports School Trainee"), t("每天清晨五点起床练基本功。", "Up at five every morning to drill the basics.")),
        (t("业余运动员", "Amateur Athlete"), t("周末比赛拿到了第一块奖牌。", "You won your first medal at a weekend meet.")),
        (t("市队队员", "City Team Member"), t("穿上了印着城市名字的队服。", "You wear a jersey with your city's name on it.")),
        (t("省队队员", "Provincial Team Member"), t("训练更苦了，饭量也更大了。", "Training is tougher, and so is your appetite.")),
        (t("职业运动员", "Professional Athlete"), t("签下第一份职业合同。", "You sign your first professional contract.")),
        (t("国家队队员", "National Team Member"), t("第一次代表国家出征。", "You compete for your country for the first time.")),
        (t("主力队员", "First-Team Regular"), t("教练每场比赛都派你首发。", "The coach starts you in every match.")),
        (t("队长", "Team Captain"), t("戴上队长袖标，带领全队冲锋。", "You wear the armband and lead the charge.")),
        (t("全国冠军", "National Champion"), t("站上全国最高领奖台。", "You top the national podium.")),
        (t("洲际冠军", "Continental Champion"), t("整个大洲都记住了你的名字。", "A whole continent knows your name.")),
        (t("世界冠军", "World Champion"), t("国歌奏响，泪水和汗水一起流下。", "The anthem plays and tears mix with sweat.")),
        (t("卫冕冠军", "Defending Champion"), t("守住冠军比拿冠军更难。", "Keeping the title is harder than winning it.")),
        (t("大满贯得主", "Grand Slam Winner"), t("囊括所有顶级赛事的冠军。", "You have won every major title there is.")),
        (t("世界纪录保持者", "World Record Holder"), t("你创造的纪录至今无人打破。", "Your record still stands.")),
        (t("体坛巨星", "Sports Superstar"), t("代言广告铺满了大街小巷。", "Your face is on billboards everywhere.")),
        (t("金牌教练", "Gold-Medal Coach"), t("把一身本领传给年轻人。", "You pass your skills on to the next generation.")),
        (t("名人堂成员", "Hall of Famer"), t("你的名字被刻进了名人堂。", "Your name is carved in the Hall of Fame.")),
        (t("体育协会主席", "Sports Federation President"), t("推动全民运动，人人都爱锻炼。", "You get the whole nation exercising.")),
        (t("运动精神代言人", "Face of Sportsmanship"), t("孩子们都以你为榜样。", "Children everywhere look up to you.")),
        (t("体坛传奇", "Sporting Legend"), t("你的故事激励着一代又一代人。", "Your story inspires generation after generation.")),
    ],
    COOKING: [
        (t("厨房学徒", "Kitchen Apprentice"), t("从洗菜切葱开始学起。", "You start by washing vegetables and chopping onions.")),
        (t("帮厨", "Kitchen Assistant"), t("刀工越来越熟练了。", "Your knife skills are getting sharper.")),
        (t("切配师傅", "Prep Cook"), t("土豆丝切得像头发一样细。", "You can julienne a potato as fine as hair.")),
        (t("厨师", "Cook"), t("第一次独立掌勺，客人吃得精光。", "You run the wok alone for the first time, and the plates come back clean.")),
        (t("大厨", "Chef"), t("招牌菜被食客们点名要吃。", "Diners ask for your signature dish by name.")),
        (t("主厨", "Head Chef"), t("整个厨房都听你指挥。", "The whole kitchen follows your lead.")),
        (t("行政总厨", "Executive Chef"), t("设计新菜单，引领口味潮流。", "You design the menus and set the trends.")),
        (t("餐厅老板", "Restaurant Owner"), t("开了属于自己的第一家餐厅。", "You open a restaurant of your own.")),
        (t("美食节目嘉宾", "Cooking Show Guest"), t("上电视教大家做拿手菜。", "You teach your best dishes on TV.")),
        (t("名厨", "Celebrity Chef"), t("走在街上也会被认出来。", "People recognise you in the street.")),
        (t("连锁品牌创始人", "Restaurant Chain Founder"), t("分店开到了隔壁城市。", "Your branches reach the next city.")),
        (t("美食评委", "Culinary Judge"), t("一口就能尝出火候差了几秒。", "One bite tells you the timing was seconds off.")),
        (t("星级名厨", "Starred Chef"), t("餐厅获得了最高星级评价。", "Your restaurant earns the top star rating.")),
        (t("国宴大厨", "State Banquet Chef"), t("为各国贵宾烹制国宴。", "You cook state banquets for visiting dignitaries.")),
        (t("美食作家", "Food Writer"), t("你的菜谱成了畅销书。", "Your cookbook is a bestseller.")),
        (t("烹饪学院院长", "Culinary School Dean"), t("培养出一批批优秀厨师。", "You train class after class of fine chefs.")),
        (t("料理宗师", "Culinary Grandmaster"), t("一道菜就能让人感动落泪。", "A single dish of yours moves people to tears.")),
        (t("美食大使", "Food Ambassador"), t("把家乡味道带到全世界。", "You take the flavours of home to the world.")),
        (t("餐饮帝国掌门", "Head of a Dining Empire"), t("全球都有你的餐厅。", "Your restaurants span the globe.")),
        (t("美食传奇", "Culinary Legend"), t("你的名字就是美味的代名词。", "Your name means delicious.")),
    ],
    STAR: [
        (t("群众演员", "Extra"), t("在剧组里演路人甲，一句台词也没有。", "You play Passer-by No. 1, with no lines at all.")),
        (t("练习生", "Trainee"), t("每天唱歌跳舞练到深夜。", "You sing and dance until late every night.")),
        (t("新人演员", "Newcomer"), t("终于有了第一句台词。", "At last, your first line on screen.")),
        (t("网络红人", "Internet Celebrity"), t("一条视频火遍全网。", "One of your videos goes viral.")),
        (t("偶像歌手", "Idol Singer"), t("发布了第一张单曲。", "You release your first single.")),
        (t("人气偶像", "Teen Idol"), t("粉丝团每天都在壮大。", "Your fan club grows every day.")),
        (t("当红演员", "Popular Actor"), t("主演的剧集收视率第一。", "The series you star in tops the ratings.")),
        (t("综艺常客", "Variety Show Regular"), t("你的笑点全国观众都记得。", "The whole country remembers your jokes.")),
        (t("一线明星", "A-List Star"), t("片约多到排不过来。", "You have more offers than you can take.")),
        (t("歌影双栖明星", "Screen and Music Star"), t("唱歌演戏样样精通。", "You shine in films and music alike.")),
        (t("金奖演员", "Award-Winning Actor"), t("捧起了最佳演员奖杯。", "You lift the best actor trophy.")),
        (t("国际明星", "International Star"), t("走上了国际电影节的红毯。", "You walk the red carpet at international film festivals.")),
        (t("顶流巨星", "Top Superstar"), t("你的消息总是霸占热搜。", "Your news always tops the trending list.")),
        (t("演唱会天王", "Concert King"), t("万人体育场座无虚席。", "You sell out stadiums of tens of thousands.")),
        (t("知名导演", "Renowned Director"), t("亲自执导的电影大获成功。", "The film you direct is a smash hit.")),
        (t("影视制片人", "Film Producer"), t("捧红了一批新人。", "You turn newcomers into stars.")),
        (t("娱乐公司老板", "Entertainment Boss"), t("旗下艺人个个闪耀。", "Every artist on your label shines.")),
        (t("终身成就奖得主", "Lifetime Achievement Winner"), t("全场起立为你鼓掌。", "The audience gives you a standing ovation.")),
        (t("娱乐大亨", "Entertainment Mogul"), t("半个娱乐圈都与你有关。", "Half of showbiz has your name on it.")),
        (t("银幕传奇", "Screen Legend"), t("你的经典角色永远被人铭记。", "Your classic roles will be remembered forever.")),
    ],
}

# Study items. Descriptions are shown followed by the bonus in percent.
DES_OWN_INCOME = t("本职业收入提高", "Raises this job's income by")
DES_HOME_INCOME = t("全家收入提高", "Raises the whole family's income by")
DES_COMFORT = t("家具舒适值提高", "Raises furniture comfort by")
DES_FURNITURE_PRICE = t("家具价格降低", "Lowers furniture prices by")
DES_STUDY_PRICE = t("学习价格降低", "Lowers study costs by")
DES_COSTUME_PRICE = t("服装价格降低", "Lowers costume prices by")

# (slot, property, household?, bonus per level in thousandths, max level, promotion level needed,
#  base cost, cost added per level, cost growth per level, description)
# The level-1 bonus equals the per-level step, so an item not yet studied gives nothing.
STUDY_SLOTS = [
    (1, 1, False, 30, -1, 1, 60, 20, 1.22, DES_OWN_INCOME),
    (2, 1, True, 20, 10, 1, 150, 60, 1.30, DES_HOME_INCOME),
    (3, 3, True, 10, 5, 2, 400, 100, 1.35, DES_COSTUME_PRICE),
    (4, 2, True, 10, 10, 3, 500, 150, 1.30, DES_COMFORT),
    (5, 4, True, 10, 5, 5, 2500, 500, 1.40, DES_FURNITURE_PRICE),
    (6, 5, True, 10, 5, 7, 6000, 1500, 1.40, DES_STUDY_PRICE),
    (7, 1, False, 50, -1, 9, 20000, 4000, 1.25, DES_OWN_INCOME),
]

STUDY_TITLES = {
    IT: [t("编程练习", "Coding Practice"), t("团队协作", "Teamwork"), t("极客穿搭", "Geek Chic"),
         t("智能家居", "Smart Home"), t("网购比价", "Online Price Hunting"), t("在线课程", "Online Courses"),
         t("算法竞赛", "Algorithm Contests")],
    ART: [t("体能训练", "Fitness Training"), t("团队配合", "Team Play"), t("运动潮服", "Sportswear Style"),
          t("科学睡眠", "Sleep Science"), t("赞助合约", "Sponsorship Deals"), t("战术分析", "Tactics Analysis"),
          t("冠军特训", "Champion Training")],
    COOKING: [t("刀工练习", "Knife Skills"), t("家宴筹备", "Family Feasts"), t("围裙设计", "Apron Design"),
              t("餐桌美学", "Table Styling"), t("批发采购", "Wholesale Buying"), t("名师课堂", "Master Classes"),
              t("秘制配方", "Secret Recipes")],
    STAR: [t("台词练习", "Script Reading"), t("粉丝见面会", "Fan Meetings"), t("造型设计", "Styling"),
           t("氛围布置", "Set Dressing"), t("品牌代言", "Brand Deals"), t("演技进修", "Acting Classes"),
           t("巡回演出", "Concert Tours")],
}

# Work suits: the costume ids worn at work (see costumes.py).
SUITS = {}  # filled by costumes.py
