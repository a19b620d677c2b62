"""Weapon silhouettes facing right, one per weapon type, as sticker layers. Pistol variants differ by
build (slide, barrel, magazine, scope, revolver) and metal, so items of one type still tell apart."""
from icon_shapes import box, circle, cut, moved, polygon, ring, segment, union

STEEL = ("dfe6ef", "8d98a8")
GUNMETAL = ("a9b2c2", "5d6676")
GOLD = ("ffe27a", "c08a1e")
WOOD = "b8743c"
DARK = "3b3746"
GLOW = "62e6ff"


def pistol(metal=STEEL, slide_half_height=0.07, barrel_end=0.0, long_magazine=False, scope=False, grip=DARK):
    light, shade = metal
    top, bottom = 0.37 - slide_half_height, 0.37 + slide_half_height
    layers = [
        (polygon([(0.22, bottom - 0.02), (0.44, bottom - 0.02), (0.38, 0.8), (0.16, 0.8)]), grip),
        (ring(0.5, bottom + 0.06, 0.06, 0.03), shade),
    ]
    if long_magazine:
        layers.append((polygon([(0.18, 0.78), (0.36, 0.78), (0.33, 0.95), (0.15, 0.95)]), shade))
    if barrel_end:
        layers.append((box((0.7 + barrel_end) / 2, 0.37, (barrel_end - 0.7) / 2, 0.035, 0.01), shade))
    layers += [
        (box(0.5, 0.37, 0.3, slide_half_height, 0.02), light),
        (box(0.5, top + 0.025, 0.26, 0.012), shade),
        (box(0.77, 0.37, 0.025, 0.02), DARK),
    ]
    if scope:
        layers += [
            (box(0.36, top - 0.04, 0.02, 0.04), shade),
            (box(0.6, top - 0.04, 0.02, 0.04), shade),
            (box(0.48, top - 0.09, 0.2, 0.045, 0.03), DARK),
            (circle(0.68, top - 0.09, 0.03), GLOW),
        ]
    return layers


def twin_pistol():
    behind = [(moved(shape, -0.1, -0.12, 0.85), colour) for shape, colour in pistol(GUNMETAL)]
    return behind + [(moved(shape, 0.04, 0.06, 0.9), colour) for shape, colour in pistol()]


def hand_cannon():
    light, shade = GUNMETAL
    return [
        (polygon([(0.2, 0.42), (0.38, 0.42), (0.32, 0.82), (0.1, 0.78)]), WOOD),
        (ring(0.42, 0.52, 0.06, 0.03), shade),
        (box(0.68, 0.36, 0.26, 0.055, 0.02), light),
        (box(0.68, 0.33, 0.22, 0.012), shade),
        (box(0.33, 0.4, 0.14, 0.11, 0.05), shade),
        (box(0.33, 0.37, 0.1, 0.02), DARK),
        (box(0.33, 0.44, 0.1, 0.02), DARK),
        (polygon([(0.18, 0.3), (0.24, 0.26), (0.26, 0.34)]), shade),
        (box(0.93, 0.36, 0.02, 0.025), DARK),
    ]


def assault_rifle():
    light, shade = STEEL
    return [
        (polygon([(0.03, 0.36), (0.24, 0.39), (0.24, 0.52), (0.03, 0.64)]), DARK),
        (polygon([(0.42, 0.48), (0.53, 0.48), (0.6, 0.74), (0.49, 0.77)]), shade),
        (polygon([(0.28, 0.48), (0.37, 0.48), (0.33, 0.68), (0.24, 0.68)]), DARK),
        (box(0.8, 0.42, 0.17, 0.022), shade),
        (box(0.42, 0.43, 0.2, 0.07, 0.02), light),
        (box(0.7, 0.43, 0.1, 0.055, 0.02), DARK),
        (box(0.4, 0.335, 0.08, 0.025), shade),
        (box(0.975, 0.42, 0.02, 0.035), DARK),
    ]


def shotgun():
    light, shade = STEEL
    return [
        (polygon([(0.02, 0.44), (0.3, 0.4), (0.3, 0.52), (0.2, 0.54), (0.1, 0.66), (0.02, 0.66)]), WOOD),
        (box(0.7, 0.39, 0.27, 0.025, 0.01), light),
        (box(0.7, 0.445, 0.27, 0.025, 0.01), shade),
        (box(0.39, 0.44, 0.11, 0.075, 0.02), light),
        (ring(0.4, 0.54, 0.05, 0.025), shade),
        (box(0.68, 0.5, 0.11, 0.04, 0.02), WOOD),
        (box(0.92, 0.39, 0.012, 0.015), DARK),
        (box(0.92, 0.445, 0.012, 0.015), DARK),
    ]


def laser_gun():
    return [
        (polygon([(0.3, 0.5), (0.44, 0.5), (0.4, 0.8), (0.24, 0.8)]), DARK),
        (polygon([(0.3, 0.36), (0.5, 0.36), (0.44, 0.22), (0.34, 0.22)]), "5b6cff"),
        (box(0.76, 0.45, 0.1, 0.04, 0.02), "8d98a8"),
        (box(0.45, 0.45, 0.26, 0.1, 0.08), "eef6ff"),
        (box(0.45, 0.45, 0.17, 0.022, 0.01), GLOW),
        (ring(0.88, 0.45, 0.05, 0.025), "5b6cff"),
        (circle(0.88, 0.45, 0.03), GLOW),
    ]


def crossbow():
    bow = cut(ring(0.3, 0.5, 0.48, 0.05), lambda x, y: x - 0.64)
    return [
        (union(segment(0.7, 0.15, 0.5, 0.5, 0.018), segment(0.7, 0.85, 0.5, 0.5, 0.018)), "e8e0c8"),
        (polygon([(0.24, 0.54), (0.34, 0.54), (0.3, 0.74), (0.2, 0.74)]), DARK),
        (box(0.44, 0.5, 0.36, 0.045, 0.02), WOOD),
        (bow, "8d98a8"),
        (segment(0.4, 0.45, 0.9, 0.45, 0.025), "f2f2f2"),
        (polygon([(0.88, 0.41), (0.97, 0.45), (0.88, 0.49)]), "e05050"),
    ]


# Built-in items by number, as the inventory's data names them.
WEAPONS = {
    1: pistol(),
    2: assault_rifle(),
    3: shotgun(),
    4: laser_gun(),
    5: crossbow(),
    6: twin_pistol(),
    7: pistol(GUNMETAL, slide_half_height=0.095),
    8: pistol(barrel_end=0.95),
    9: pistol(STEEL, long_magazine=True, grip="c04040"),
    10: pistol(GOLD, grip="6a3a10"),
    11: hand_cannon(),
    12: pistol(GUNMETAL, barrel_end=0.9, scope=True),
}
