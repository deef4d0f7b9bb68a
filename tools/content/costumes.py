"""Costume parts of the seven stored body parts.

Each part lists (model number, price currency, price, bonus property, bonus value, look); free parts
come first in each part, as the role-creation screen draws its random look from the leading free
entries. The looks are notes for the model maker, not shown in the game. Model 1 of every part and
HAIR_23 are the defaults a new role wears.
"""
TOP, BOTTOM, SHOES, GLASS, BQ, HAIR, FACE = range(7)
PART_NAMES = {TOP: "TOP", BOTTOM: "BOTTOM", SHOES: "SHOES", GLASS: "GLASS", BQ: "BQ", HAIR: "HAIR", FACE: "FACE"}

FREE, MONEY, DIAMOND = 0, 1, 2
NONE, INCOME, COMFORT, COSTUME_PRICE, FURNITURE_PRICE, STUDY_PRICE = 0, 1, 2, 3, 4, 5

PARTS = {
    TOP: [
        (1, FREE, 0, NONE, 0, "white T-shirt"),
        (2, FREE, 0, NONE, 0, "striped long-sleeve top"),
        (3, FREE, 0, NONE, 0, "grey hoodie"),
        (4, MONEY, 800, COSTUME_PRICE, 0.01, "denim jacket"),
        (5, MONEY, 1500, COMFORT, 0.01, "knitted cardigan"),
        (6, MONEY, 4000, INCOME, 0.01, "checked shirt"),
        (7, MONEY, 12000, FURNITURE_PRICE, 0.01, "sailor blouse"),
        (8, MONEY, 40000, INCOME, 0.02, "leather jacket"),
        (9, DIAMOND, 60, COMFORT, 0.02, "cosy bear onesie top"),
        (10, DIAMOND, 120, INCOME, 0.03, "sequinned party top"),
        (11, MONEY, 2000, INCOME, 0.01, "tech suit: plaid shirt with lanyard"),
        (12, MONEY, 2000, INCOME, 0.01, "sports suit: team jersey"),
        (13, MONEY, 2000, INCOME, 0.01, "cooking suit: white chef's jacket"),
        (14, MONEY, 2000, INCOME, 0.01, "star suit: glittering stage jacket"),
    ],
    BOTTOM: [
        (1, FREE, 0, NONE, 0, "blue jeans"),
        (2, FREE, 0, NONE, 0, "khaki shorts"),
        (3, FREE, 0, NONE, 0, "pleated skirt"),
        (4, MONEY, 700, COSTUME_PRICE, 0.01, "jogging bottoms"),
        (5, MONEY, 3000, COMFORT, 0.01, "dungarees"),
        (6, MONEY, 10000, FURNITURE_PRICE, 0.01, "tartan skirt"),
        (7, MONEY, 30000, INCOME, 0.02, "tailored trousers"),
        (8, DIAMOND, 50, COMFORT, 0.02, "tutu skirt"),
        (9, DIAMOND, 100, INCOME, 0.03, "golden party trousers"),
        (10, MONEY, 1500, INCOME, 0.01, "tech suit: cargo trousers"),
        (11, MONEY, 1500, INCOME, 0.01, "sports suit: track shorts"),
        (12, MONEY, 1500, INCOME, 0.01, "cooking suit: chequered chef's trousers"),
        (13, MONEY, 1500, INCOME, 0.01, "star suit: leather trousers"),
    ],
    SHOES: [
        (1, FREE, 0, NONE, 0, "white canvas shoes"),
        (2, FREE, 0, NONE, 0, "slip-on sandals"),
        (3, FREE, 0, NONE, 0, "brown boots"),
        (4, MONEY, 900, COSTUME_PRICE, 0.01, "high-top trainers"),
        (5, MONEY, 6000, COMFORT, 0.01, "fluffy slippers"),
        (6, MONEY, 25000, INCOME, 0.02, "polished loafers"),
        (7, DIAMOND, 50, COMFORT, 0.02, "rain boots with ducks"),
        (8, DIAMOND, 100, INCOME, 0.03, "glass slippers"),
        (9, MONEY, 1200, INCOME, 0.01, "tech suit: comfy running shoes"),
        (10, MONEY, 1200, INCOME, 0.01, "sports suit: spiked track shoes"),
        (11, MONEY, 1200, INCOME, 0.01, "cooking suit: non-slip kitchen clogs"),
        (12, MONEY, 1200, INCOME, 0.01, "star suit: platform boots"),
    ],
    GLASS: [
        (1, FREE, 0, NONE, 0, "no glasses (an empty part)"),
        (2, FREE, 0, NONE, 0, "round thin-rimmed glasses"),
        (3, MONEY, 1200, COSTUME_PRICE, 0.01, "square black frames"),
        (4, MONEY, 8000, COMFORT, 0.01, "cat-eye glasses"),
        (5, MONEY, 20000, FURNITURE_PRICE, 0.01, "aviator sunglasses"),
        (6, DIAMOND, 60, INCOME, 0.02, "heart-shaped sunglasses"),
        (7, DIAMOND, 90, COMFORT, 0.02, "star-shaped party glasses"),
        (8, MONEY, 1000, INCOME, 0.01, "tech suit: black-rimmed coder glasses"),
        (9, MONEY, 1000, INCOME, 0.01, "star suit: dark shades"),
    ],
    BQ: [
        (1, FREE, 0, NONE, 0, "bright round eyes"),
        (2, FREE, 0, NONE, 0, "smiling crescent eyes"),
        (3, FREE, 0, NONE, 0, "sleepy half-closed eyes"),
        (4, FREE, 0, NONE, 0, "winking eye"),
        (5, MONEY, 2500, COSTUME_PRICE, 0.01, "sparkling starry eyes"),
        (6, MONEY, 15000, INCOME, 0.01, "determined eyes"),
        (7, DIAMOND, 40, COMFORT, 0.01, "heart eyes"),
        (8, DIAMOND, 80, INCOME, 0.02, "anime eyes with lashes"),
    ],
    HAIR: [
        (23, FREE, 0, NONE, 0, "short tousled hair"),
        (1, FREE, 0, NONE, 0, "neat side parting"),
        (2, FREE, 0, NONE, 0, "long straight hair"),
        (3, FREE, 0, NONE, 0, "twin pigtails"),
        (4, MONEY, 1000, COSTUME_PRICE, 0.01, "bob cut"),
        (5, MONEY, 3500, COMFORT, 0.01, "curly afro"),
        (6, MONEY, 9000, INCOME, 0.01, "high ponytail"),
        (7, MONEY, 18000, FURNITURE_PRICE, 0.01, "spiky hair"),
        (8, MONEY, 35000, INCOME, 0.02, "wavy long hair"),
        (9, DIAMOND, 50, COMFORT, 0.02, "space buns"),
        (10, DIAMOND, 90, INCOME, 0.02, "braided crown"),
        (11, DIAMOND, 150, INCOME, 0.03, "rainbow quiff"),
    ],
    FACE: [
        (1, FREE, 0, NONE, 0, "round face"),
        (2, FREE, 0, NONE, 0, "oval face with freckles"),
        (3, FREE, 0, NONE, 0, "rosy cheeks"),
        (4, MONEY, 3000, COSTUME_PRICE, 0.01, "dimpled smile"),
        (5, MONEY, 16000, INCOME, 0.01, "face with a beauty mark"),
        (6, DIAMOND, 60, COMFORT, 0.02, "blushing face with sticker"),
        (7, DIAMOND, 100, INCOME, 0.02, "face with painted stars"),
    ],
}

# Work suits by profession: the parts they put on (model numbers above).
SUIT_MODELS = {
    1: {TOP: 11, BOTTOM: 10, SHOES: 9, GLASS: 8},
    2: {TOP: 12, BOTTOM: 11, SHOES: 10},
    3: {TOP: 13, BOTTOM: 12, SHOES: 11},
    4: {TOP: 14, BOTTOM: 13, SHOES: 12, GLASS: 9},
}


def costume_id(part, model):
    return (part + 1) * 1000 + model
