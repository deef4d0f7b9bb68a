#!/usr/bin/env python3
"""Cheapest walking costs on Housewarm floor grids, worked out with networkx.

The game's path finding is checked against these: the same cells, the same step rules and the same
step costs, but a plain graph and Dijkstra's algorithm instead of the game's own search.

Usage: path_costs.py GRIDS.json COSTS.json

GRIDS.json holds {"grids": [...]}; each grid has "width", "height", the per-cell lists "room", "wall",
"door" and "placed" (cell (x, y) at index x * height + y), and "start" and "end" as [x, y].
COSTS.json gets {"costs": [...]}: the cost of the cheapest walk for each grid, -1 when there is none.
"""

import json
import sys

try:
    import networkx as nx
except ImportError:
    sys.stderr.write(
        f"networkx is not available to {sys.executable}; install it (Debian: apt-get install python3-networkx)\n"
    )
    sys.exit(3)

STRAIGHT = 10
DIAGONAL = 14
ORTHOGONAL = [(0, 1), (1, 0), (0, -1), (-1, 0)]
# Each diagonal step with the two orthogonal cells beside it.
DIAGONALS = [
    ((1, 1), (0, 1), (1, 0)),
    ((1, -1), (0, -1), (1, 0)),
    ((-1, -1), (0, -1), (-1, 0)),
    ((-1, 1), (0, 1), (-1, 0)),
]


class Floor:
    def __init__(self, grid):
        self.width = grid["width"]
        self.height = grid["height"]
        self.room = grid["room"]
        self.wall = grid["wall"]
        self.door = grid["door"]
        self.placed = grid["placed"]

    def inside(self, x, y):
        return 0 <= x < self.width and 0 <= y < self.height

    def cell(self, x, y):
        return x * self.height + y

    def enterable(self, frm, x, y):
        """A walker on cell frm may step onto (x, y): on the grid, no furniture, and not another room's wall."""
        if not self.inside(x, y):
            return False
        c = self.cell(x, y)
        return not self.placed[c] and (self.room[c] == self.room[frm] or not self.wall[c])

    def graph(self):
        g = nx.DiGraph()
        g.add_nodes_from(range(self.width * self.height))
        for x in range(self.width):
            for y in range(self.height):
                here = self.cell(x, y)
                for dx, dy in ORTHOGONAL:
                    if self.enterable(here, x + dx, y + dy):
                        g.add_edge(here, self.cell(x + dx, y + dy), weight=STRAIGHT)
                for (dx, dy), (ax, ay), (bx, by) in DIAGONALS:
                    if self.diagonal_allowed(here, x, y, dx, dy, (x + ax, y + ay), (x + bx, y + by)):
                        g.add_edge(here, self.cell(x + dx, y + dy), weight=DIAGONAL)
        return g

    def diagonal_allowed(self, here, x, y, dx, dy, a, b):
        if not self.enterable(here, x + dx, y + dy):
            return False
        if not (self.inside(*a) and self.inside(*b)):
            return True
        if not (self.enterable(here, *a) or self.enterable(here, *b)):
            return False
        ca, cb = self.cell(*a), self.cell(*b)
        return not ((self.wall[ca] and self.door[cb]) or (self.door[ca] and self.wall[cb]))

    def cheapest(self, start, end):
        if not (self.inside(*start) and self.inside(*end)):
            return -1
        try:
            return nx.dijkstra_path_length(self.graph(), self.cell(*start), self.cell(*end), weight="weight")
        except nx.NetworkXNoPath:
            return -1


def main(argv):
    if len(argv) != 3:
        sys.stderr.write(__doc__)
        return 2
    with open(argv[1], encoding="utf-8") as f:
        grids = json.load(f)["grids"]
    costs = [Floor(g).cheapest(g["start"], g["end"]) for g in grids]
    with open(argv[2], "w", encoding="utf-8") as f:
        json.dump({"costs": costs}, f)
    return 0


if __name__ == "__main__":
    sys.exit(main(sys.argv))
