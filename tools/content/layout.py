"""Rooms of each house and the doors and windows that come with it.

Every house uses the level's default total grid: 30 x 30 cells of size 1. Rooms are aligned to
2-cell blocks and laid out around the grid's middle, with at least one cell to spare on every side
so the outer wall band stays on the grid. Openings are (room id, wall grid type, x on that wall);
doors stand at y 0 and windows at y 1 of the 3-cell-high wall.
"""
GRID_SIZE = 30

UP, DOWN, LEFT, RIGHT = 1, 2, 3, 4

# (origin x, origin y, width, height, floor id, wallpaper id); room ids count from 1 in this order.
ROOMS = {
    1: [(6, 8, 10, 8, 1001, 2001),     # living room
        (16, 8, 8, 8, 1001, 2002),     # bedroom
        (6, 16, 10, 6, 1002, 2001)],   # kitchen
    2: [(4, 6, 12, 10, 1001, 2001),    # living room
        (16, 6, 10, 10, 1001, 2002),   # bedroom
        (4, 16, 8, 8, 1002, 2001),     # kitchen
        (12, 16, 6, 8, 1002, 2002)],   # bathroom
    3: [(4, 4, 12, 10, 1001, 2001),    # living room
        (16, 4, 10, 10, 1001, 2002),   # main bedroom
        (4, 14, 8, 10, 1002, 2001),    # kitchen
        (12, 14, 8, 10, 1001, 2001),   # tea room
        (20, 14, 8, 10, 1002, 2002)],  # gym
    4: [(2, 2, 12, 10, 1001, 2001),    # living room
        (14, 2, 8, 10, 1001, 2002),    # cinema
        (22, 2, 6, 10, 1001, 2001),    # studio
        (2, 12, 8, 8, 1002, 2001),     # kitchen
        (10, 12, 10, 8, 1001, 2002),   # main bedroom
        (20, 12, 8, 8, 1002, 2002),    # bathroom
        (2, 20, 12, 8, 1001, 2002),    # starry bedroom
        (14, 20, 14, 8, 1001, 2001)],  # music and gym hall
}

# The first door of each house is its front door, on the living room's front (low-z) wall.
DOORS = {
    1: [(1, DOWN, 4), (1, RIGHT, 2), (1, UP, 2)],
    2: [(1, DOWN, 4), (1, RIGHT, 2), (1, UP, 2), (1, UP, 8)],
    3: [(1, DOWN, 4), (1, RIGHT, 4), (1, UP, 2), (1, UP, 8), (4, RIGHT, 4), (2, UP, 6)],
    4: [(1, DOWN, 4), (1, RIGHT, 4), (2, RIGHT, 4), (1, UP, 2), (1, UP, 8), (5, RIGHT, 2),
        (4, UP, 2), (5, UP, 6)],
}

WINDOWS = {
    1: [(1, LEFT, 4), (2, UP, 2), (2, RIGHT, 4), (3, UP, 4), (3, LEFT, 2)],
    2: [(1, LEFT, 4), (2, RIGHT, 4), (2, UP, 4), (3, LEFT, 2), (3, UP, 2), (4, UP, 2), (4, RIGHT, 4)],
    3: [(1, LEFT, 4), (2, RIGHT, 4), (3, LEFT, 4), (3, UP, 2), (4, UP, 4), (5, RIGHT, 4), (5, UP, 4)],
    4: [(1, LEFT, 4), (3, RIGHT, 4), (4, LEFT, 2), (6, RIGHT, 4), (7, LEFT, 4), (7, UP, 4),
        (8, UP, 4), (8, RIGHT, 2)],
}
