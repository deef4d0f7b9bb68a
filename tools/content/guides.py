"""The tutorial guides. Dialog steps carry [text, guide character animation, "1" to darken the
screen]; the character's animations are ZHAOSHOU (wave), JIANGJIE (explain) and HUANHU (cheer)."""
from texts import t


def dialog(cn, en, animation="JIANGJIE", dark="1", finger=None):
    """A line of the guide character; finger=(screen, path) also points at the button the line talks about."""
    data = [t(cn, en), animation, dark]
    if finger:
        data += list(finger)
    return {"guideType": "Dialog", "data": data}


def touch_main(path):
    """Points at a main view button; the guide clicks it when the player taps it."""
    return {"guideType": "Touch", "data": ["UI", "Static", "UIButton", "MainView", path, "0", "0,0"]}


def touch_close(screen, path):
    """Points at the button that closes a screen a guide opened, so the next guide's target is not covered."""
    return {"guideType": "Touch", "data": ["UI", "Static", "UIButton", screen, path, "0", "0,0"]}


def room(room_id):
    return {"guideType": "Follow", "data": ["Room", str(room_id)]}


# The name tag over the speech box.
GUIDE_NAME = t("管家豆豆", "Housekeeper Doudou")

GUIDES = [
    {"id": 100, "steps": [
        dialog("欢迎来到你的新家！我是管家豆豆，以后就由我来帮你打理这个家。",
               "Welcome to your new home! I'm Doudou, your housekeeper, and I'll help you look after the place.",
               "ZHAOSHOU"),
        room(1),
        dialog("这就是我们的小屋。现在还空荡荡的，不过很快就会温馨起来。",
               "This is our little cottage. It's a bit empty now, but it will soon feel like home.", dark="0"),
        dialog("屋里的时钟一直在走，每过一小时，家人的工作都会带来收入。",
               "The clock in the house keeps ticking, and every hour the family's work brings in money.", dark="0"),
        dialog("首先，来创建你自己的角色吧！", "First, let's create your own character!", "HUANHU"),
    ]},
    {"id": 200, "steps": [
        dialog("家人都有自己的职业，每过一个小时都会带来收入。",
               "Each family member has a career and brings in money every hour."),
        touch_main("/RightButtons/ProfessionBtn"),
        dialog("在职业界面里学习可以提高收入，学习次数够了就能晋升。",
               "Study on the career screen to earn more; study enough and you can get promoted."),
        touch_close("Profession", "/Body/BtnClose"),
    ]},
    {"id": 201, "steps": [
        dialog("家里还缺不少家具呢。点击商店按钮，去隔壁的家具店看看吧。",
               "The house still needs plenty of furniture. Tap the store button and visit the shop next door.",
               "ZHAOSHOU"),
        touch_main("/BottomButtons/ShopBtn"),
        dialog("在商店里点击喜欢的家具，就能查看详情并购买。",
               "In the store, tap any piece you like to see its details and buy it."),
        # The next guide chains at once and points into the house: leave the store first.
        touch_close("StoreView", "/ExitBar/BtnExit"),
    ]},
    {"id": 202, "steps": [
        room(1),
        dialog("买到的家具会放进收纳里。打开收纳，选一件家具摆进房间吧。",
               "Everything you buy goes into storage. Open storage and pick a piece to put in the room."),
        touch_main("/BottomButtons/StorageBtn"),
        dialog("拖动家具可以移动，点旋转按钮可以转向，摆好后点一下空地就放好了。",
               "Drag a piece to move it and use the rotate buttons to turn it. Tap an empty spot to set it down."),
        dialog("家具越多，舒适值越高，等级也会跟着提升！",
               "The more furniture you have, the higher your comfort, and the higher your level!", "HUANHU"),
    ]},
    {"id": 300, "steps": [
        dialog("太棒了，已经满足晋升条件了！", "Brilliant, you're ready for a promotion!", "HUANHU"),
        dialog("点击晋升按钮就能升职加薪，还能解锁职业专属的家具。",
               "Tap the promote button for a raise, and unlock furniture only your career can get.",
               finger=("Profession", "/Body/PromotionCard/PromotionBtn")),
    ]},
    {"id": 400, "steps": [
        dialog("钱攒够了，等级也够了，我们可以搬进更大的房子啦！",
               "We've saved enough and our level is high enough: we can move to a bigger house!", "HUANHU"),
        dialog("点击地图按钮就能买下新房子，家具会跟着一起搬过去。",
               "Tap the map button to buy the new house. Your furniture will move with you."),
        touch_main("/RightButtons/HouseBtn"),
    ]},
    {"id": 500, "steps": [
        dialog("新家宽敞多了，可以邀请新的家人一起住啦！",
               "The new house is much roomier. Time to invite a new family member!", "HUANHU"),
        dialog("打开家人界面，点击创建，为家里添一位新成员吧。",
               "Open the family screen and tap create to add someone new to the family."),
        touch_main("/RightButtons/FamilyBtn"),
    ]},
]
