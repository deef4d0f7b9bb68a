"""Prices and comfort of placeable items, from the house tier and the item's quality."""
from furniture import TIERS


def nice(x):
    """Rounds a price to a figure a shop would print."""
    for limit, step in ((100, 5), (1000, 10), (10000, 50), (100000, 500), (1000000, 5000)):
        if x < limit:
            return max(step, int(round(x / step)) * step)
    return int(round(x / 50000)) * 50000


def furniture(tier, quality, diamond):
    """(currency, price, comfort) of a piece of furniture, carpet or wall item."""
    tr = TIERS[tier]
    comfort = tr["comfort"] * quality * (1.25 if diamond else 1.0)
    price = nice(tr["diamond"] * quality) if diamond else nice(tr["money"] * quality)
    return (2 if diamond else 1), price, max(1, int(round(comfort)))


def surface(tier, diamond):
    """(currency, price) of a floor or wallpaper; they change the look, not the comfort."""
    tr = TIERS[tier]
    return (2, nice(tr["diamond"])) if diamond else (1, nice(tr["money"] * 1.2))


def career(tier, quality, diamond):
    """Promotion rewards cost half as much again as store pieces in money, and are a little cosier."""
    cur, price, comfort = furniture(tier, quality, diamond)
    return cur, (price if diamond else nice(price * 1.5)), max(1, int(round(comfort * 1.3)))
