"""Houses, furniture kinds and every placeable item.

An item row is (name, category, width, height, posType, animation, quality, flags[, tier]):
  category  names the model family; prefabName and iconName are "<category>_<nn>" numbered per family
  posType   G ground, C carpet, W wall
  animation the role's looping state while using it ("" when roles do not use it)
  quality   scales price and comfort within the house's tier (1.0 is an average piece)
  flags     D priced in diamonds, T get-on/get-off transitions, M several roles at once
  tier      for career and daily pieces, the house tier their price and comfort follow
"""
from texts import t

G, C, W = 1, 2, 3

# Per house: the money price and the comfort of a quality-1.0 piece, and the diamond price.
TIERS = {
    1: dict(money=100, comfort=8, diamond=20),
    2: dict(money=2000, comfort=17, diamond=40),
    3: dict(money=12000, comfort=32, diamond=80),
    4: dict(money=60000, comfort=58, diamond=150),
}

HOUSES = [
    dict(id=1, name=t("温馨小屋", "Cozy Cottage"),
         des=t("一家人梦想开始的地方，小小的屋子装满了暖意。", "Where the family's dream begins: a little home full of warmth."),
         lv=1, cost=0, coef=1.0),
    dict(id=2, name=t("阳光公寓", "Sunny Apartment"),
         des=t("明亮宽敞的城市公寓，每个房间都洒满阳光。", "A bright, roomy city flat with sunshine in every room."),
         lv=5, cost=6000, coef=1.2),
    dict(id=3, name=t("花园洋房", "Garden House"),
         des=t("带小院的独栋洋房，可以喝茶、健身、玩音乐。", "A detached house with a yard: room for tea, workouts and music."),
         lv=10, cost=50000, coef=1.5),
    dict(id=4, name=t("湖畔别墅", "Lakeside Villa"),
         des=t("湖边的豪华别墅，拥有影院、画室和星空卧室。", "A grand villa by the lake, with a cinema, an art studio and a starry bedroom."),
         lv=15, cost=900000, coef=2.0),
]

# Kinds of each house; the last one of each house holds its floors and wallpapers.
# Bonus types: 1 income, 2 comfort, 3 costume price, 4 furniture price, 5 study price.
KINDS = [
    # ---- house 1 ----
    dict(id=11, house=1, name=t("安家必备", "Moving-In Essentials"),
         des=t("刚搬进来最需要的几件家具：能睡、能坐、能吃饭。", "The few pieces you need on moving day: somewhere to sleep, to sit and to eat."),
         bonus=(1, 0.03), items=[
             (t("原木单人床", "Pine Single Bed"), "Bed", 2, 3, G, "SLEEP", 1.4, "T"),
             (t("布艺双人沙发", "Fabric Loveseat"), "Sofa", 2, 1, G, "SIT", 1.0, "TM"),
             (t("小方桌配凳", "Little Table with Stools"), "DiningTable", 2, 2, G, "EAT", 0.9, "M"),
             (t("简易衣架", "Coat Rack"), "CoatRack", 1, 1, G, "", 0.4, ""),
             (t("小圆地毯", "Small Round Rug"), "Rug", 2, 2, C, "", 0.5, ""),
             (t("木框挂钟", "Wooden Wall Clock"), "Clock", 1, 1, W, "", 0.4, ""),
             (t("吊兰盆栽", "Spider Plant"), "Plant", 1, 1, G, "", 0.5, "D"),
         ]),
    dict(id=12, house=1, name=t("暖阳客厅", "Sunny Living Room"),
         des=t("午后的阳光、软软的沙发和一杯热茶，这就是家的味道。", "Afternoon sun, a soft sofa and a cup of tea: that is what home feels like."),
         bonus=(2, 0.03), items=[
             (t("三人布艺沙发", "Three-Seat Sofa"), "Sofa", 3, 1, G, "SIT", 1.4, "TM"),
             (t("原木茶几", "Pine Coffee Table"), "CoffeeTable", 2, 1, G, "", 0.8, ""),
             (t("矮脚电视柜", "Low TV Cabinet"), "TvCabinet", 3, 1, G, "", 1.2, ""),
             (t("单人扶手椅", "Armchair"), "Armchair", 1, 1, G, "READ", 0.7, "T"),
             (t("落地台灯", "Floor Lamp"), "FloorLamp", 1, 1, G, "", 0.5, ""),
             (t("方格地毯", "Checked Rug"), "Rug", 3, 2, C, "", 0.7, ""),
             (t("风景挂画", "Landscape Painting"), "Painting", 2, 1, W, "", 0.8, "D"),
         ]),
    dict(id=13, house=1, name=t("简约卧室", "Simple Bedroom"),
         des=t("干净利落的卧室，睡个好觉，第二天精神满满。", "A neat, tidy bedroom: sleep well and wake up full of beans."),
         bonus=(3, 0.05), items=[
             (t("双人木床", "Wooden Double Bed"), "Bed", 3, 3, G, "SLEEP", 1.8, "TM"),
             (t("床头柜", "Nightstand"), "Nightstand", 1, 1, G, "", 0.5, ""),
             (t("双门衣柜", "Double Wardrobe"), "Wardrobe", 2, 1, G, "FETCH", 1.2, ""),
             (t("梳妆台", "Dressing Table"), "Dresser", 2, 1, G, "MAKEUP", 1.0, ""),
             (t("写字台", "Writing Desk"), "Desk", 2, 1, G, "TYPE", 1.0, "T"),
             (t("长绒地毯", "Shaggy Rug"), "Rug", 2, 2, C, "", 0.6, ""),
             (t("椭圆穿衣镜", "Oval Mirror"), "Mirror", 1, 2, W, "", 0.7, "D"),
         ]),
    dict(id=14, house=1, name=t("家常厨房", "Home Kitchen"),
         des=t("锅碗瓢盆样样齐全，做一桌家常菜犒劳全家。", "Pots and pans for everything: cook a homely feast for the whole family."),
         bonus=(4, 0.03), items=[
             (t("单门冰箱", "Single-Door Fridge"), "Fridge", 1, 1, G, "FETCH", 1.0, ""),
             (t("燃气灶台", "Gas Stove"), "Stove", 1, 1, G, "COOK", 1.0, ""),
             (t("洗菜水槽", "Kitchen Sink"), "Sink", 2, 1, G, "WASH", 0.9, ""),
             (t("橱柜台面", "Kitchen Counter"), "Counter", 2, 1, G, "COOK", 0.9, ""),
             (t("双人餐桌", "Dining Table for Two"), "DiningTable", 2, 2, G, "EAT", 1.1, "M"),
             (t("木质餐椅", "Wooden Dining Chair"), "Chair", 1, 1, G, "SIT", 0.5, "T"),
             (t("厨房吊柜", "Wall Cupboard"), "WallCabinet", 2, 1, W, "", 0.7, "D"),
         ]),
    dict(id=15, house=1, surface=True, name=t("素雅墙地", "Plain Walls & Floors"),
         des=t("朴素耐看的地板和墙纸，给小屋打好底色。", "Plain, easy-going floors and wallpapers that set the tone for a small home."),
         bonus=(2, 0.02), items=[
             (t("原木地板", "Pine Floorboards"), "Floor", 0, 0, 5, "", 1.0, ""),
             (t("米白瓷砖", "Cream Tiles"), "Floor", 0, 0, 5, "", 1.0, ""),
             (t("浅灰木纹地板", "Grey-Wash Floorboards"), "Floor", 0, 0, 5, "", 1.2, ""),
             (t("奶白墙纸", "Milk-White Wallpaper"), "Wallpaper", 0, 0, 6, "", 1.0, ""),
             (t("浅蓝条纹墙纸", "Pale Blue Striped Wallpaper"), "Wallpaper", 0, 0, 6, "", 1.0, ""),
             (t("暖黄碎花墙纸", "Warm Yellow Floral Wallpaper"), "Wallpaper", 0, 0, 6, "", 1.0, "D"),
         ]),
    # ---- house 2 ----
    dict(id=21, house=2, name=t("北欧客厅", "Nordic Living Room"),
         des=t("原木、白墙和绿植，简单清爽的北欧风。", "Light wood, white walls and greenery: clean, simple Nordic style."),
         bonus=(1, 0.05), items=[
             (t("L型布艺沙发", "L-Shaped Sofa"), "CornerSofa", 3, 2, G, "SIT", 1.8, "TM"),
             (t("圆形茶几", "Round Coffee Table"), "CoffeeTable", 2, 2, G, "", 0.8, ""),
             (t("北欧电视柜", "Nordic TV Stand"), "TvCabinet", 3, 1, G, "", 1.2, ""),
             (t("蛋壳椅", "Egg Chair"), "Armchair", 1, 1, G, "READ", 0.9, "T"),
             (t("龟背竹", "Monstera Plant"), "Plant", 1, 1, G, "", 0.6, ""),
             (t("几何地毯", "Geometric Rug"), "Rug", 3, 3, C, "", 0.9, ""),
             (t("极简装饰画", "Minimalist Print"), "Painting", 2, 1, W, "", 0.7, ""),
             (t("弧形落地灯", "Arc Floor Lamp"), "FloorLamp", 1, 1, G, "", 0.8, "D"),
         ]),
    dict(id=22, house=2, name=t("梦幻卧室", "Dreamy Bedroom"),
         des=t("粉粉嫩嫩的梦幻卧室，每晚都能做个甜甜的梦。", "A soft pink dream of a bedroom, for sweet dreams every night."),
         bonus=(2, 0.04), items=[
             (t("纱幔公主床", "Canopy Bed"), "Bed", 3, 3, G, "SLEEP", 2.0, "TM"),
             (t("白色衣柜", "White Wardrobe"), "Wardrobe", 2, 1, G, "FETCH", 1.1, ""),
             (t("化妆台", "Vanity Table"), "Dresser", 2, 1, G, "MAKEUP", 1.0, ""),
             (t("懒人沙发", "Bean Bag"), "BeanBag", 1, 1, G, "READ", 0.6, "T"),
             (t("爱心地毯", "Heart Rug"), "Rug", 2, 2, C, "", 0.6, ""),
             (t("星星灯串", "Star String Lights"), "StringLights", 2, 1, W, "", 0.5, ""),
             (t("巨型泰迪熊", "Giant Teddy Bear"), "Teddy", 1, 1, G, "", 0.9, "D"),
         ]),
    dict(id=23, house=2, name=t("清新浴室", "Fresh Bathroom"),
         des=t("泡个热水澡，烦恼全都冲走。", "Soak in a hot bath and let your worries wash away."),
         bonus=(5, 0.03), items=[
             (t("白瓷浴缸", "Porcelain Bathtub"), "Bathtub", 3, 2, G, "BATH", 1.6, "T"),
             (t("马桶", "Toilet"), "Toilet", 1, 1, G, "SIT", 0.7, "T"),
             (t("洗手台", "Washbasin"), "Washbasin", 1, 1, G, "WASH", 0.7, ""),
             (t("玻璃淋浴间", "Glass Shower"), "Shower", 2, 2, G, "SHOWER", 1.3, ""),
             (t("滚筒洗衣机", "Washing Machine"), "WashingMachine", 1, 1, G, "FETCH", 0.9, ""),
             (t("防滑脚垫", "Bath Mat"), "Rug", 2, 1, C, "", 0.4, ""),
             (t("浴室镜柜", "Mirror Cabinet"), "MirrorCabinet", 2, 1, W, "", 0.7, "D"),
         ]),
    dict(id=24, house=2, name=t("游戏天地", "Game Zone"),
         des=t("打游戏、投篮、收集手办，这里是快乐星球。", "Video games, hoops and figurines: this is planet fun."),
         bonus=(1, 0.05), items=[
             (t("电竞电脑桌", "Gaming PC Desk"), "ComputerDesk", 2, 1, G, "TYPE", 1.3, "T"),
             (t("游戏懒人沙发", "Gaming Bean Bag"), "BeanBag", 2, 1, G, "GAME_SIT", 1.0, "TM"),
             (t("复古街机", "Retro Arcade Cabinet"), "Arcade", 1, 1, G, "GAME_STAND", 1.2, ""),
             (t("投篮机", "Basketball Machine"), "HoopMachine", 2, 2, G, "SHOOT", 1.4, ""),
             (t("手办展示柜", "Figurine Display Case"), "DisplayCase", 2, 1, G, "", 0.9, ""),
             (t("电竞海报", "Esports Poster"), "Poster", 1, 2, W, "", 0.5, ""),
             (t("霓虹灯牌", "Neon Sign"), "NeonSign", 2, 1, W, "", 0.8, "D"),
         ]),
    dict(id=25, house=2, surface=True, name=t("阳光墙地", "Sunshine Walls & Floors"),
         des=t("明快的颜色和花纹，让公寓更有活力。", "Bright colours and patterns that liven up the apartment."),
         bonus=(2, 0.02), items=[
             (t("橡木人字拼地板", "Oak Herringbone Floor"), "Floor", 0, 0, 5, "", 1.0, ""),
             (t("浅灰大理石砖", "Grey Marble Tiles"), "Floor", 0, 0, 5, "", 1.0, ""),
             (t("蓝白格子砖", "Blue-and-White Check Tiles"), "Floor", 0, 0, 5, "", 1.0, "D"),
             (t("薄荷绿墙纸", "Mint Green Wallpaper"), "Wallpaper", 0, 0, 6, "", 1.0, ""),
             (t("云朵墙纸", "Cloud Wallpaper"), "Wallpaper", 0, 0, 6, "", 1.0, ""),
             (t("浅粉波点墙纸", "Pink Polka-Dot Wallpaper"), "Wallpaper", 0, 0, 6, "", 1.0, ""),
         ]),
    # ---- house 3 ----
    dict(id=31, house=3, name=t("中式茶室", "Chinese Tea Room"),
         des=t("焚香品茗，听雨观山，偷得浮生半日闲。", "Incense, tea and the sound of rain: half a day of calm."),
         bonus=(5, 0.05), items=[
             (t("实木茶台", "Solid-Wood Tea Table"), "TeaTable", 2, 2, G, "TEA", 1.5, "TM"),
             (t("蒲团", "Meditation Cushion"), "Cushion", 1, 1, G, "MEDITATE", 0.5, "T"),
             (t("博古架", "Curio Shelf"), "CurioShelf", 2, 1, G, "", 1.1, ""),
             (t("山水屏风", "Landscape Screen"), "Screen", 3, 1, G, "", 1.2, ""),
             (t("青花瓷瓶", "Blue-and-White Vase"), "Vase", 1, 1, G, "", 0.7, ""),
             (t("竹编地席", "Bamboo Floor Mat"), "Rug", 3, 2, C, "", 0.7, ""),
             (t("书法挂轴", "Calligraphy Scroll"), "Scroll", 1, 2, W, "", 0.8, "D"),
         ]),
    dict(id=32, house=3, name=t("活力健身房", "Energy Gym"),
         des=t("流点汗，身体棒，工作更有劲。", "Work up a sweat: a fit body works harder."),
         bonus=(1, 0.06), items=[
             (t("跑步机", "Treadmill"), "Treadmill", 1, 2, G, "RUN", 1.4, ""),
             (t("哑铃架", "Dumbbell Rack"), "DumbbellRack", 2, 1, G, "LIFT", 1.0, ""),
             (t("动感单车", "Spin Bike"), "SpinBike", 1, 2, G, "CYCLE", 1.2, "T"),
             (t("瑜伽垫", "Yoga Mat"), "YogaMat", 1, 2, C, "YOGA", 0.5, ""),
             (t("拳击沙袋", "Punching Bag"), "PunchingBag", 1, 1, G, "BOX", 0.9, ""),
             (t("仰卧起坐板", "Sit-Up Bench"), "Bench", 1, 2, G, "SIT", 0.8, "T"),
             (t("健身镜", "Gym Mirror"), "Mirror", 2, 2, W, "", 0.8, "D"),
         ]),
    dict(id=33, house=3, name=t("美食厨房", "Gourmet Kitchen"),
         des=t("专业级的厨房设备，在家也能做出大餐。", "Professional kitchen kit for restaurant meals at home."),
         bonus=(2, 0.05), items=[
             (t("双开门冰箱", "French-Door Fridge"), "Fridge", 2, 1, G, "FETCH", 1.3, ""),
             (t("厨房中岛台", "Kitchen Island"), "KitchenIsland", 3, 1, G, "COOK", 1.5, ""),
             (t("嵌入式烤箱", "Built-In Oven"), "Oven", 1, 1, G, "COOK", 0.9, ""),
             (t("咖啡吧台", "Coffee Station"), "CoffeeStation", 1, 1, G, "DRINK", 0.8, ""),
             (t("六人餐桌", "Six-Seat Dining Table"), "DiningTable", 3, 2, G, "EAT", 1.4, "M"),
             (t("高脚吧椅", "Bar Stool"), "Stool", 1, 1, G, "SIT", 0.5, "T"),
             (t("调料架", "Spice Rack"), "WallShelf", 2, 1, W, "", 0.6, "D"),
         ]),
    dict(id=34, house=3, name=t("音乐工作室", "Music Studio"),
         des=t("弹琴、打鼓、玩唱片，家里就是演唱会。", "Piano, drums and vinyl: every evening is a concert."),
         bonus=(1, 0.06), items=[
             (t("立式钢琴", "Upright Piano"), "Piano", 2, 1, G, "PIANO", 1.5, "T"),
             (t("架子鼓", "Drum Kit"), "DrumKit", 2, 2, G, "DRUM", 1.4, "T"),
             (t("木吉他", "Acoustic Guitar"), "GuitarStand", 1, 1, G, "GUITAR", 0.8, ""),
             (t("调音台", "Mixing Desk"), "MixingDesk", 2, 1, G, "TYPE", 1.1, "T"),
             (t("黑胶唱机", "Record Player"), "RecordPlayer", 1, 1, G, "DANCE", 0.8, ""),
             (t("唱片架", "Record Shelf"), "RecordShelf", 2, 1, G, "", 0.8, ""),
             (t("隔音墙板", "Acoustic Panels"), "AcousticPanel", 2, 2, W, "", 0.7, "D"),
         ]),
    dict(id=35, house=3, surface=True, name=t("庭园墙地", "Garden Walls & Floors"),
         des=t("带着自然气息的木纹、石材和绿植图案。", "Wood grain, stone and leaves that bring the garden indoors."),
         bonus=(2, 0.02), items=[
             (t("胡桃木地板", "Walnut Floorboards"), "Floor", 0, 0, 5, "", 1.0, ""),
             (t("青石地砖", "Bluestone Paving"), "Floor", 0, 0, 5, "", 1.0, ""),
             (t("竹纹地板", "Bamboo Flooring"), "Floor", 0, 0, 5, "", 1.0, ""),
             (t("水墨山水墙纸", "Ink Landscape Wallpaper"), "Wallpaper", 0, 0, 6, "", 1.0, ""),
             (t("复古砖墙墙纸", "Vintage Brick Wallpaper"), "Wallpaper", 0, 0, 6, "", 1.0, ""),
             (t("森林绿叶墙纸", "Forest Leaf Wallpaper"), "Wallpaper", 0, 0, 6, "", 1.0, "D"),
         ]),
    # ---- house 4 ----
    dict(id=41, house=4, name=t("奢华客厅", "Grand Living Room"),
         des=t("真皮沙发、壁炉和油画，尽显大宅气派。", "Leather, a fireplace and oil paintings: a living room fit for a mansion."),
         bonus=(1, 0.08), items=[
             (t("真皮转角沙发", "Leather Corner Sofa"), "CornerSofa", 4, 2, G, "SIT", 2.0, "TM"),
             (t("大理石茶几", "Marble Coffee Table"), "CoffeeTable", 2, 2, G, "", 1.0, ""),
             (t("欧式壁炉", "Classic Fireplace"), "Fireplace", 3, 1, G, "", 1.5, ""),
             (t("水晶落地灯", "Crystal Floor Lamp"), "FloorLamp", 1, 1, G, "", 0.8, ""),
             (t("波斯地毯", "Persian Carpet"), "Rug", 4, 3, C, "", 1.2, ""),
             (t("复古摇椅", "Vintage Rocking Chair"), "RockingChair", 1, 1, G, "READ", 0.8, "T"),
             (t("名家油画", "Master's Oil Painting"), "Painting", 3, 2, W, "", 1.1, "D"),
         ]),
    dict(id=42, house=4, name=t("星空卧室", "Starry Bedroom"),
         des=t("躺在圆床上看满天星光，做一个关于宇宙的梦。", "Lie on a round bed under the stars and dream about the universe."),
         bonus=(2, 0.06), items=[
             (t("圆形大床", "Round Bed"), "RoundBed", 3, 3, G, "SLEEP", 2.0, "TM"),
             (t("星空投影灯", "Star Projector"), "Projector", 1, 1, G, "", 0.7, ""),
             (t("步入式衣帽柜", "Walk-In Wardrobe"), "Wardrobe", 3, 1, G, "FETCH", 1.4, ""),
             (t("丝绒贵妃榻", "Velvet Chaise Longue"), "Chaise", 2, 1, G, "SLEEP", 1.1, "T"),
             (t("云朵地毯", "Cloud Rug"), "Rug", 3, 2, C, "", 0.8, ""),
             (t("月亮挂灯", "Moon Lamp"), "MoonLamp", 1, 1, W, "", 0.6, ""),
             (t("天文望远镜", "Telescope"), "Telescope", 1, 1, G, "STARGAZE", 1.0, "D"),
         ]),
    dict(id=43, house=4, name=t("家庭影院", "Home Cinema"),
         des=t("巨幕、躺椅和爆米花，周末电影之夜开始了。", "A big screen, recliners and popcorn: movie night starts now."),
         bonus=(3, 0.08), items=[
             (t("影院投影幕", "Projection Screen"), "ProjectionScreen", 3, 2, W, "", 1.3, ""),
             (t("电动躺椅", "Power Recliner"), "Recliner", 2, 1, G, "SIT", 1.4, "TM"),
             (t("爆米花机", "Popcorn Machine"), "PopcornMachine", 1, 1, G, "DRINK", 0.8, ""),
             (t("环绕音响", "Surround Speaker"), "Speaker", 1, 1, G, "", 0.7, ""),
             (t("影院地毯", "Cinema Carpet"), "Rug", 3, 3, C, "", 0.9, ""),
             (t("零食柜", "Snack Cabinet"), "SnackCabinet", 2, 1, G, "FETCH", 0.8, ""),
             (t("经典电影海报", "Classic Film Poster"), "Poster", 1, 2, W, "", 0.6, "D"),
         ]),
    dict(id=44, house=4, name=t("艺术画室", "Art Studio"),
         des=t("画画、捏陶、做雕塑，灵感在这里自由生长。", "Paint, throw pots and sculpt: let inspiration grow wild."),
         bonus=(5, 0.05), items=[
             (t("木质画架", "Wooden Easel"), "Easel", 1, 1, G, "PAINT", 0.9, ""),
             (t("陶艺转盘", "Pottery Wheel"), "PotteryWheel", 1, 1, G, "POTTERY", 1.0, "T"),
             (t("石膏雕塑", "Plaster Sculpture"), "Sculpture", 1, 1, G, "", 0.8, ""),
             (t("画材柜", "Art Supply Cabinet"), "SupplyCabinet", 2, 1, G, "FETCH", 0.9, ""),
             (t("设计绘图桌", "Drafting Table"), "Desk", 2, 1, G, "TYPE", 1.1, "T"),
             (t("颜料地毯", "Paint-Splash Rug"), "Rug", 2, 2, C, "", 0.6, ""),
             (t("作品展示墙", "Gallery Wall"), "GalleryWall", 3, 2, W, "", 1.2, "D"),
         ]),
    dict(id=45, house=4, surface=True, name=t("别墅墙地", "Villa Walls & Floors"),
         des=t("考究的大理石、实木和精致墙饰。", "Fine marble, hardwood and elegant wall finishes."),
         bonus=(2, 0.03), items=[
             (t("鱼骨纹实木地板", "Chevron Hardwood"), "Floor", 0, 0, 5, "", 1.0, ""),
             (t("白色大理石", "White Marble"), "Floor", 0, 0, 5, "", 1.0, ""),
             (t("羊毛满铺地毯", "Wall-to-Wall Wool Carpet"), "Floor", 0, 0, 5, "", 1.0, "D"),
             (t("金色藤蔓墙纸", "Golden Vine Wallpaper"), "Wallpaper", 0, 0, 6, "", 1.0, ""),
             (t("星空墙纸", "Starry Sky Wallpaper"), "Wallpaper", 0, 0, 6, "", 1.0, ""),
             (t("法式护墙板", "French Wall Panelling"), "Wallpaper", 0, 0, 6, "", 1.0, ""),
         ]),
]

# Pieces unlocked by promotions (bought from the career screen) and by the daily rewards.
# They belong to kinds no house unlocks, so the store never offers them.
# tier sets the price and comfort scale; a promotion piece's level is set in professions.py.
SPECIAL_KINDS = [
    dict(id=51, profession=1, name=t("技术达人", "Tech Whiz"),
         des=t("技术职业的晋升奖励，满屋都是黑科技。", "Rewards for tech careers: a home full of gadgets."),
         bonus=(1, 0.06), items=[
             (t("多屏工作站", "Multi-Screen Workstation"), "ComputerDesk", 3, 1, G, "TYPE", 1.3, "T", 2),
             (t("机器人管家", "Robot Butler"), "Robot", 1, 1, G, "", 1.0, "", 2),
             (t("3D打印机", "3D Printer"), "Printer3D", 1, 1, G, "FETCH", 1.0, "", 3),
             (t("服务器机柜", "Server Rack"), "ServerRack", 1, 1, G, "", 1.0, "D", 3),
             (t("全息投影台", "Hologram Table"), "HologramTable", 2, 2, G, "TYPE", 1.4, "TD", 4),
         ]),
    dict(id=52, profession=2, name=t("体育冠军", "Sports Champion"),
         des=t("体育职业的晋升奖励，把赛场搬回家。", "Rewards for sports careers: bring the arena home."),
         bonus=(1, 0.06), items=[
             (t("乒乓球桌", "Table Tennis Table"), "PingPongTable", 3, 2, G, "PINGPONG", 1.3, "M", 2),
             (t("运动饮料柜", "Sports Drink Fridge"), "Fridge", 1, 1, G, "DRINK", 0.9, "", 2),
             (t("奖杯陈列柜", "Trophy Cabinet"), "DisplayCase", 2, 1, G, "", 1.1, "", 3),
             (t("攀岩墙", "Climbing Wall"), "ClimbingWall", 2, 3, W, "", 1.0, "D", 3),
             (t("冠军领奖台", "Winners' Podium"), "Podium", 3, 1, G, "DANCE", 1.4, "D", 4),
         ]),
    dict(id=53, profession=3, name=t("料理大师", "Master Chef"),
         des=t("料理职业的晋升奖励，开一间家庭餐厅。", "Rewards for cooking careers: open a restaurant at home."),
         bonus=(1, 0.06), items=[
             (t("专业灶台", "Professional Range"), "Stove", 2, 1, G, "COOK", 1.2, "", 2),
             (t("甜品展示柜", "Dessert Display Case"), "DisplayCase", 2, 1, G, "", 1.0, "", 2),
             (t("披萨窑炉", "Pizza Oven"), "PizzaOven", 2, 1, G, "COOK", 1.2, "", 3),
             (t("美食奖牌墙", "Culinary Award Wall"), "AwardWall", 2, 1, W, "", 1.0, "D", 3),
             (t("寿司吧台", "Sushi Bar"), "SushiBar", 3, 1, G, "COOK", 1.4, "D", 4),
         ]),
    dict(id=54, profession=4, name=t("明星闪耀", "Star Shine"),
         des=t("明星职业的晋升奖励，在家也能闪闪发光。", "Rewards for star careers: shine bright at home too."),
         bonus=(1, 0.06), items=[
             (t("明星化妆镜", "Star Vanity Mirror"), "Dresser", 2, 1, G, "MAKEUP", 1.1, "", 2),
             (t("录音麦克风", "Studio Microphone"), "Microphone", 1, 1, G, "SING", 0.9, "", 2),
             (t("舞台灯架", "Stage Light Rig"), "StageLights", 2, 1, G, "DANCE", 1.1, "", 3),
             (t("星光红毯", "Red Carpet"), "Rug", 2, 4, C, "", 0.9, "D", 3),
             (t("金唱片墙", "Gold Record Wall"), "AwardWall", 2, 2, W, "", 1.3, "D", 4),
         ]),
    dict(id=61, daily=True, name=t("签到好礼", "Daily Gifts"),
         des=t("每日签到送的小礼物，收集齐全有惊喜。", "Little gifts for logging in every day; collect them all for a surprise."),
         bonus=(2, 0.05), items=[
             (t("招财猫", "Lucky Cat"), "LuckyCat", 1, 1, G, "", 0.8, "", 1),
             (t("小熊摇摇椅", "Bear Rocking Chair"), "RockingChair", 1, 1, G, "SIT", 0.8, "T", 1),
             (t("热气球挂饰", "Hot-Air Balloon Mobile"), "Balloon", 1, 1, W, "", 0.8, "", 2),
             (t("旋转木马音乐盒", "Carousel Music Box"), "MusicBox", 1, 1, G, "", 1.0, "", 2),
             (t("彩虹地毯", "Rainbow Rug"), "Rug", 3, 2, C, "", 0.8, "", 3),
             (t("许愿树", "Wishing Tree"), "WishingTree", 1, 1, G, "", 1.2, "", 4),
         ]),
]

# Props a role holds during an animation (hand 0 left, 1 right), loaded from "Prefabs/Character/DJ/".
ANIMATION_PROPS = {
    "READ": [(1, "Book")],
    "EAT": [(0, "Bowl"), (1, "Chopsticks")],
    "COOK": [(1, "Spatula")],
    "WASH": [(1, "Sponge")],
    "MAKEUP": [(1, "Comb")],
    "GAME_SIT": [(0, "Gamepad")],
    "TEA": [(1, "Teacup")],
    "LIFT": [(0, "Dumbbell"), (1, "Dumbbell")],
    "DRINK": [(1, "Mug")],
    "GUITAR": [(0, "Guitar")],
    "PAINT": [(0, "Palette"), (1, "Brush")],
    "SING": [(1, "Microphone")],
    "PINGPONG": [(1, "Paddle")],
    "BOX": [(0, "BoxingGlove"), (1, "BoxingGlove")],
}

DOOR_ID, WINDOW_ID = 10003, 10004
DOOR = dict(id=DOOR_ID, name=t("房门", "Door"), prefab="Building_door", pos=4, w=2, h=3)
WINDOW = dict(id=WINDOW_ID, name=t("窗户", "Window"), prefab="Building_window", pos=4, w=2, h=2)

FLOOR_BASE, WALLPAPER_BASE = 1000, 2000
