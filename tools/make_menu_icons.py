#!/usr/bin/env python3
"""Draws the menu icons as plain vector shapes into assets/sprites: currencies, player level and
experience, weapon items on rarity tiles (plus their locked and rival looks), shards, item stats,
daily quests, menu pages, shop offers, the fixed and free chests, arenas and the loading emblem. Standard library only; run it
from anywhere after changing a shape."""
import multiprocessing
import sys

from icon_shapes import (box, circle, cut, dimmed, moved, over, polygon, ring, segment, star, sticker, tile,
                         union, vertical)
from make_reward_sprites import chest, write_png
from weapon_shapes import WEAPONS

SIZE = 128

RARITY_TILES = {"common": ("454b5e", "9aa2ba"), "rare": ("1c3a86", "5fa0f5"), "legendary": ("7a3a08", "f2a33a")}
RIVAL_TILE = ("6e1620", "e3505a")
ITEM_RARITY = {1: "common", 2: "common", 3: "rare", 4: "rare", 5: "legendary", 6: "common", 7: "common",
               8: "rare", 9: "rare", 10: "legendary", 11: "legendary", 12: "common"}


def coin_layers(cx=0.5, cy=0.5, r=0.4):
    return [
        (circle(cx, cy, r), "c98a12"),
        (circle(cx - r * 0.05, cy - r * 0.05, r * 0.9), vertical("ffe680", "f0b429", cy - r, cy + r)),
        (ring(cx - r * 0.05, cy - r * 0.05, r * 0.66, r * 0.08), "d99a1c"),
        (star(cx - r * 0.05, cy - r * 0.05, r * 0.44, r * 0.2), "fff6c8"),
    ]


def gem_layers(cx=0.5, cy=0.5, s=1.0, light="f6a8ff", mid="c04ee0", deep="7a1fa8"):
    def p(x, y):
        return cx + (x - 0.5) * s, cy + (y - 0.5) * s
    crown = polygon([p(0.22, 0.36), p(0.34, 0.18), p(0.66, 0.18), p(0.78, 0.36)])
    body = polygon([p(0.22, 0.36), p(0.78, 0.36), p(0.5, 0.86)])
    return [
        (body, mid),
        (polygon([p(0.36, 0.36), p(0.64, 0.36), p(0.5, 0.86)]), deep),
        (crown, light),
        (polygon([p(0.4, 0.18), p(0.6, 0.18), p(0.56, 0.36), p(0.44, 0.36)]), "fde4ff"),
    ]


def bolt():
    return [(polygon([(0.58, 0.06), (0.2, 0.56), (0.47, 0.56), (0.38, 0.94), (0.8, 0.4), (0.52, 0.4)]),
             vertical("b8f4ff", "2aa8e8", 0.06, 0.94))]


def banknote():
    return [
        (box(0.5, 0.5, 0.42, 0.26, 0.05), "2f9e55"),
        (box(0.5, 0.5, 0.35, 0.19, 0.03), "6fd68e"),
        (circle(0.5, 0.5, 0.12), "2f9e55"),
        (box(0.5, 0.5, 0.02, 0.08), "d8f5e0"),
    ]


def video():
    return [
        (box(0.5, 0.5, 0.4, 0.3, 0.08), "e2463c"),
        (box(0.5, 0.5, 0.33, 0.23, 0.05), "ff7a6a"),
        (polygon([(0.42, 0.36), (0.66, 0.5), (0.42, 0.64)]), "ffffff"),
    ]


def level_badge():
    return [
        (polygon([(0.5, 0.05), (0.88, 0.2), (0.82, 0.62), (0.5, 0.95), (0.18, 0.62), (0.12, 0.2)]),
         vertical("6fb4ff", "2456c8")),
        (star(0.5, 0.45, 0.25, 0.11), "fff2a0"),
    ]


def experience():
    chevron = polygon([(0.2, 0.52), (0.5, 0.28), (0.8, 0.52), (0.8, 0.66), (0.5, 0.42), (0.2, 0.66)])
    return [
        (circle(0.5, 0.5, 0.42), vertical("8ff0b0", "1f9a5a")),
        (moved(chevron, 0, -0.14), "ffffff"),
        (moved(chevron, 0, 0.1), "e0ffe8"),
    ]


def skull():
    head = union(circle(0.5, 0.42, 0.3), box(0.5, 0.68, 0.17, 0.12, 0.04))
    holes = union(circle(0.39, 0.44, 0.08), circle(0.61, 0.44, 0.08), polygon([(0.5, 0.53), (0.45, 0.62), (0.55, 0.62)]))
    return [(cut(head, holes), "f2eee2"), (box(0.5, 0.77, 0.12, 0.01), "9a948a")]


def flag_on_hill():
    return [
        (circle(0.5, 1.15, 0.5), "4caf50"),
        (box(0.4, 0.45, 0.025, 0.38), "d8d8e0"),
        (polygon([(0.42, 0.1), (0.82, 0.22), (0.42, 0.36)]), "e84b4b"),
    ]


def up_arrow():
    return [(polygon([(0.5, 0.08), (0.88, 0.5), (0.64, 0.5), (0.64, 0.9), (0.36, 0.9), (0.36, 0.5), (0.12, 0.5)]),
             vertical("9bf59b", "2f9e3f"))]


def play_triangle(colour="5ad26e"):
    return [(polygon([(0.28, 0.14), (0.86, 0.5), (0.28, 0.86)]), colour)]


def checklist():
    layers = [(box(0.5, 0.5, 0.32, 0.4, 0.06), "f1ead8")]
    for row in range(3):
        y = 0.28 + row * 0.22
        layers += [(box(0.32, y, 0.06, 0.06, 0.015), "5ad26e"), (box(0.58, y, 0.16, 0.025), "8a7f68")]
    return layers


def shop_bag():
    return [
        (ring(0.5, 0.32, 0.14, 0.05), "8a5a2a"),
        (box(0.5, 0.6, 0.34, 0.3, 0.05), vertical("ffb74d", "e07a1f", 0.3, 0.9)),
        (star(0.5, 0.6, 0.14, 0.06), "fff6c8"),
    ]


def cup():
    return [
        (box(0.5, 0.86, 0.22, 0.06, 0.02), "a86f14"),
        (box(0.5, 0.7, 0.05, 0.12), "d99a1c"),
        (union(ring(0.24, 0.34, 0.1, 0.05), ring(0.76, 0.34, 0.1, 0.05)), "d99a1c"),
        (cut(circle(0.5, 0.26, 0.3), box(0.5, 0.0, 0.4, 0.2)), vertical("ffe680", "e0a020", 0.2, 0.6)),
    ]


def damage():
    return [(star(0.5, 0.5, 0.44, 0.2, points=8, turn=0.2), "ff6a3d"), (star(0.5, 0.5, 0.24, 0.11, 8, 0.6), "ffd166")]


def fire_rate():
    chevron = polygon([(0.1, 0.2), (0.3, 0.2), (0.6, 0.5), (0.3, 0.8), (0.1, 0.8), (0.4, 0.5)])
    return [(chevron, "ffd166"), (moved(chevron, 0.3, 0), "ffb020")]


def ammo():
    layers = []
    for i, x in enumerate((0.3, 0.5, 0.7)):
        layers += [(box(x, 0.62, 0.075, 0.24, 0.015), "d99a1c"),
                   (union(circle(x, 0.32, 0.075), box(x, 0.4, 0.075, 0.08)), "c8ccd4"),
                   (box(x, 0.8, 0.075, 0.03), "a86f14")]
    return layers


def crosshair():
    return [
        (ring(0.5, 0.5, 0.3, 0.07), "ff5a5a"),
        (union(box(0.5, 0.14, 0.03, 0.12), box(0.5, 0.86, 0.03, 0.12), box(0.14, 0.5, 0.12, 0.03),
               box(0.86, 0.5, 0.12, 0.03)), "ffffff"),
        (circle(0.5, 0.5, 0.06), "ff5a5a"),
    ]


def padlock():
    return [
        (ring(0.5, 0.4, 0.14, 0.06), "c8ccd4"),
        (box(0.5, 0.6, 0.22, 0.17, 0.04), "f0b429"),
        (union(circle(0.5, 0.57, 0.045), box(0.5, 0.64, 0.02, 0.06)), "3b3746"),
    ]


def shard_crystal(light, deep):
    return [
        (polygon([(0.5, 0.04), (0.8, 0.3), (0.7, 0.92), (0.3, 0.92), (0.2, 0.3)]), vertical(light, deep, 0.04, 0.92)),
        (polygon([(0.5, 0.04), (0.62, 0.3), (0.5, 0.92), (0.38, 0.3)]), light),
    ]


def small(layers, dx, dy, scale):
    return [(moved(shape, dx, dy, scale), colour) for shape, colour in layers]


def item_icons():
    """Each item on its rarity tile, greyed with a padlock while locked, on a red tile for the rival,
    and riding its shard crystal."""
    pictures = {}
    for item, weapon in WEAPONS.items():
        deep, light = RARITY_TILES[ITEM_RARITY[item]]
        art = over(sticker(small(weapon, 0, 0.02, 0.92)), tile(deep, light))
        pictures[f"item_{item}"] = art
        pictures[f"item_{item}_locked"] = over(sticker(small(padlock(), 0.24, 0.24, 0.45)), dimmed(art))
        pictures[f"item_{item}_rival"] = over(sticker(small(weapon, 0, 0.02, 0.92)), tile(*RIVAL_TILE))
        crystal = sticker(shard_crystal(light, deep))
        pictures[f"shard_{item}"] = over(sticker(small(weapon, 0.02, 0.1, 0.66), width=0.05), crystal)
    return pictures


def shop_icons():
    coins = lambda dx, dy: [(moved(s, dx, dy, 0.6), c) for s, c in coin_layers()]
    gems = lambda dx, dy, s=0.6: [(moved(shape, dx, dy, s), c) for shape, c in gem_layers()]
    sack = [(polygon([(0.3, 0.3), (0.7, 0.3), (0.86, 0.8), (0.5, 0.94), (0.14, 0.8)]), "b08150"),
            (box(0.5, 0.3, 0.16, 0.04, 0.02), "7a5430")]
    return {
        "shop_coin_pile": coins(-0.18, 0.14) + coins(0.18, 0.14) + coins(0, -0.12),
        "shop_coin_bag": sack + coins(0, 0.12),
        "shop_coin_video": coin_layers(0.42, 0.45, 0.36) + small(video(), 0.24, 0.26, 0.45),
        "shop_gem_handful": gems(-0.16, 0.08) + gems(0.16, 0.08) + gems(0, -0.14),
        "shop_gem_pouch": sack + gems(0, 0.14, 0.55),
        "shop_gem_vault": [(box(0.5, 0.62, 0.42, 0.28, 0.06), "5a5f78"), (box(0.5, 0.62, 0.34, 0.2, 0.04), "3b3746")]
        + gems(-0.2, 0.12, 0.45) + gems(0.2, 0.12, 0.45) + gems(0, -0.1, 0.6),
    }


ICONS = {
    "currency_coin": coin_layers(),
    "currency_gem": gem_layers(),
    "currency_energy": bolt(),
    "currency_hard": banknote(),
    "currency_video": video(),
    "profile_level": level_badge(),
    "profile_xp": experience(),
    "profile_trophy": cup(),
    "profile_stage": flag_on_hill(),
    "stat_1": damage(),
    "stat_2": fire_rate(),
    "stat_3": ammo(),
    "stat_4": crosshair(),
    "quest_play": play_triangle(),
    "quest_kill": skull(),
    "quest_stage": flag_on_hill(),
    "quest_upgrade": up_arrow(),
    "menu_main": play_triangle(),
    "menu_league": cup(),
    "menu_inventory": WEAPONS[1],
    "menu_dailyquests": checklist(),
    "menu_shop": shop_bag(),
    "icon_info": [(circle(0.5, 0.5, 0.44), "3b82c4"), (circle(0.5, 0.28, 0.075), "ffffff"), (box(0.5, 0.62, 0.065, 0.2, 0.03), "ffffff")],
    "icon_equipped": [(circle(0.5, 0.5, 0.44), "3c9650"),
                      (union(segment(0.28, 0.52, 0.44, 0.68, 0.07), segment(0.44, 0.68, 0.74, 0.34, 0.07)), "ffffff")],
    "icon_upgrade": [(circle(0.5, 0.5, 0.44), "eba032"),
                     (polygon([(0.5, 0.2), (0.76, 0.5), (0.6, 0.5), (0.6, 0.78), (0.4, 0.78), (0.4, 0.5), (0.24, 0.5)]), "ffffff")],
    "loading_icon": [(circle(0.5, 0.5, 0.4), "3a3f66"), (ring(0.5, 0.5, 0.36, 0.08), "f0b429")] + small(WEAPONS[1], 0, 0, 0.7),
}

# The packs the reward script leaves out: the fixed-content chests and the free one (wood, band).
PACKS = {"fixed1": ("5a6a7a", "d0d6de"), "fixed2": ("3e4a8e", "8fb8ff"), "fixed3": ("6a2a5a", "ffcf40"),
         "free1": ("5e7d4a", "9fd37a")}

ARENA_COLOURS = ["6fae4a", "b87333", "a8b0bb", "e0b030", "7fc4c8", "59a8ff", "a45cf0", "e84b4b"]


def crossed_swords():
    blades = union(segment(0.28, 0.72, 0.72, 0.28, 0.07), segment(0.28, 0.28, 0.72, 0.72, 0.07))
    guards = union(segment(0.28, 0.58, 0.42, 0.72, 0.05), segment(0.58, 0.72, 0.72, 0.58, 0.05))
    pommels = union(circle(0.24, 0.76, 0.045), circle(0.76, 0.76, 0.045))
    return [(blades, "eef2f7"), (guards, "d99a1c"), (pommels, "d99a1c")]


STAGE_WIDTH, STAGE_HEIGHT = 224, 176  # the stage strip's tiles are 280 by 220


def arena(index, colour):
    """A stage's picture: its colour, crossed swords in a ring and a pip per arena, above the name band."""
    emblem = [(circle(0.5, 0.5, 0.44), colour), (ring(0.5, 0.5, 0.36, 0.04), "ffffff")] + crossed_swords()
    pips = [(circle(0.5 + (i - index / 2) * 0.08, 0.72, 0.03), "ffffff") for i in range(index + 1)]
    backdrop = vertical("4a4468", "1c1828")
    art = over(sticker(small(emblem, 0, -0.12, 0.6) + pips), lambda u, v: (*backdrop(u, v), 1.0))
    aspect = STAGE_WIDTH / STAGE_HEIGHT
    return lambda u, v: art((u - 0.5) * aspect + 0.5, v)


def pictures():
    drawn = {name: sticker(layers) for name, layers in {**ICONS, **shop_icons()}.items()}
    drawn.update({f"stage_{index}": arena(index, colour) for index, colour in enumerate(ARENA_COLOURS)})
    for pack, (wood, band) in PACKS.items():
        drawn["pack_" + pack] = chest(wood, band, False)
        drawn["pack_" + pack + "_open"] = chest(wood, band, True)
    drawn.update(item_icons())
    return drawn


PICTURES = pictures()


def draw(name):
    width, height = (STAGE_WIDTH, STAGE_HEIGHT) if name.startswith("stage_") else (SIZE, SIZE)
    write_png(name, width, height, PICTURES[name])


def main():
    """Draws every icon, or only those whose names start with one of the arguments, one process a core."""
    wanted = [name for name in PICTURES if not sys.argv[1:] or name.startswith(tuple(sys.argv[1:]))]
    with multiprocessing.get_context("fork").Pool() as pool:
        pool.map(draw, wanted)


if __name__ == "__main__":
    main()
