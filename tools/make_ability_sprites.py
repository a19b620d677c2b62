#!/usr/bin/env python3
"""Draws the pictures of the run's abilities for the ability choice between stages into assets/sprites,
one sticker on a coloured tile per ability. Reuses the menu icons' shapes; standard library only."""
import math
import multiprocessing

from icon_shapes import box, circle, cut, moved, polygon, ring, segment, star, sticker, over, tile, union, vertical
from make_menu_icons import crossed_swords, fire_rate, small
from make_reward_sprites import write_png

SIZE = 128


def sparkles():
    """Pick-ups out of nowhere: a gift box with stars springing from it."""
    return [
        (box(0.5, 0.66, 0.26, 0.2, 0.03), vertical("ff9bd2", "d0408e", 0.46, 0.86)),
        (box(0.5, 0.46, 0.3, 0.06, 0.02), "ff7ac0"),
        (box(0.5, 0.62, 0.05, 0.25), "ffe680"),
        (star(0.24, 0.2, 0.12, 0.05), "fff6c8"),
        (star(0.72, 0.16, 0.09, 0.04), "fff6c8"),
        (star(0.52, 0.22, 0.06, 0.025), "ffe680"),
    ]


def trefoil():
    """The radioactive field: three blades round a hub on a glowing disc."""
    blades = []
    for k in range(3):
        a = -math.pi / 2 + k * 2 * math.pi / 3
        corners = [(0.5 + 0.13 * math.cos(a - 0.55), 0.5 + 0.13 * math.sin(a - 0.55)),
                   (0.5 + 0.36 * math.cos(a - 0.5), 0.5 + 0.36 * math.sin(a - 0.5)),
                   (0.5 + 0.36 * math.cos(a + 0.5), 0.5 + 0.36 * math.sin(a + 0.5)),
                   (0.5 + 0.13 * math.cos(a + 0.55), 0.5 + 0.13 * math.sin(a + 0.55))]
        blades.append(polygon(corners))
    return [
        (circle(0.5, 0.5, 0.44), vertical("d8ff70", "5ac030")),
        (union(*blades), "2a3a1c"),
        (circle(0.5, 0.5, 0.07), "2a3a1c"),
    ]


def glowing_bullet():
    """Uranium bullets: a round with a green-hot tip."""
    return [
        (box(0.5, 0.66, 0.13, 0.22, 0.02), vertical("ffd166", "c98a12", 0.44, 0.88)),
        (box(0.5, 0.86, 0.15, 0.04, 0.01), "a86f14"),
        (union(circle(0.5, 0.36, 0.13), polygon([(0.37, 0.4), (0.63, 0.4), (0.5, 0.1)])), vertical("eaffb0", "4fd04a", 0.1, 0.46)),
    ]


def dodge():
    """Dodger: a figure leaning away from a shot that passes by."""
    trail = union(segment(0.08, 0.3, 0.4, 0.3, 0.035), segment(0.14, 0.22, 0.32, 0.22, 0.025))
    return [
        (trail, "c8ccd4"),
        (union(circle(0.5, 0.3, 0.06), polygon([(0.44, 0.3), (0.56, 0.3), (0.5, 0.26)])), "ff6a3d"),
        (circle(0.66, 0.3, 0.1), "7fd0ff"),
        (polygon([(0.58, 0.4), (0.74, 0.4), (0.8, 0.72), (0.66, 0.72)]), "3a78e0"),
        (union(segment(0.7, 0.72, 0.62, 0.9, 0.06), segment(0.76, 0.72, 0.86, 0.88, 0.06)), "2456c8"),
    ]


def clock_plus():
    """Bonus economist: power-ups run longer, a clock with a plus."""
    return [
        (circle(0.44, 0.54, 0.34), "f1ead8"),
        (ring(0.44, 0.54, 0.34, 0.06), "e0a020"),
        (union(segment(0.44, 0.54, 0.44, 0.32, 0.05), segment(0.44, 0.54, 0.6, 0.62, 0.05)), "3b3746"),
        (union(box(0.8, 0.22, 0.14, 0.05, 0.02), box(0.8, 0.22, 0.05, 0.14, 0.02)), "5ad26e"),
    ]


def heart_plus():
    """Regeneration: a heart with a healing cross."""
    heart = union(circle(0.36, 0.38, 0.17), circle(0.64, 0.38, 0.17), polygon([(0.2, 0.46), (0.8, 0.46), (0.5, 0.86)]))
    return [
        (heart, vertical("ff8090", "d02030", 0.2, 0.86)),
        (union(box(0.5, 0.5, 0.13, 0.045, 0.01), box(0.5, 0.5, 0.045, 0.13, 0.01)), "ffffff"),
    ]


def sword_ring():
    """Highlander: crossed swords under a crown, there can be only one."""
    crown = polygon([(0.3, 0.3), (0.3, 0.12), (0.4, 0.22), (0.5, 0.08), (0.6, 0.22), (0.7, 0.12), (0.7, 0.3)])
    return small(crossed_swords(), 0, 0.1, 0.85) + [(crown, "ffd166")]


# Tile colours (edge, middle) per ability, named as AbilityId spells them.
ABILITIES = {
    "outofthinair": (sparkles(), ("6a2a5a", "d06ab0")),
    "radioactive": (trefoil(), ("2a4a1c", "6ea040")),
    "fastshot": (fire_rate(), ("7a3a08", "f2a33a")),
    "uraniumbullets": (glowing_bullet(), ("1c4a3a", "4aa080")),
    "dodger": (dodge(), ("1c3a86", "5fa0f5")),
    "bonuseconomist": (clock_plus(), ("5a4a14", "c8a040")),
    "regeneration": (heart_plus(), ("6e1620", "e3505a")),
    "highlander": (sword_ring(), ("454b5e", "9aa2ba")),
}


def draw(name):
    layers, (edge, middle) = ABILITIES[name]
    write_png("ability_" + name, SIZE, SIZE, over(sticker(small(layers, 0, 0, 0.86)), tile(edge, middle)))


def main():
    with multiprocessing.get_context("fork").Pool() as pool:
        pool.map(draw, list(ABILITIES))


if __name__ == "__main__":
    main()
