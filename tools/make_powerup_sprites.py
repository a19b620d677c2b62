#!/usr/bin/env python3
"""Draws the power-up and weapon icons of the in-game HUD and the unlock bar as plain vector shapes
into assets/sprites: each power-up in colour and in grey (still charging), the buttons' backgrounds, and each special weapon with its dark silhouette. Only needs the standard library."""
import math

from make_reward_sprites import CLEAR, hexrgb, write_png

SIZE = 128


def inside(poly, u, v):
    hit = False
    for i in range(len(poly)):
        (x1, y1), (x2, y2) = poly[i], poly[i - 1]
        if (y1 > v) != (y2 > v) and u < (x2 - x1) * (v - y1) / (y2 - y1) + x1:
            hit = not hit
    return hit


def dist(u, v, x, y):
    return math.hypot(u - x, v - y)


def seg(u, v, x1, y1, x2, y2):
    dx, dy = x2 - x1, y2 - y1
    t = max(0.0, min(1.0, ((u - x1) * dx + (v - y1) * dy) / (dx * dx + dy * dy)))
    return dist(u, v, x1 + t * dx, y1 + t * dy)


def rgb(text, a=1.0):
    return hexrgb(text) + (a,)


OUTLINE = rgb("1a1420")


def outlined(shape, fill, width=0.035):
    """shape(u, v, grow) says whether the point is inside the shape grown by grow."""
    def pixel(u, v):
        if shape(u, v, 0.0):
            return fill(u, v)
        if shape(u, v, width):
            return OUTLINE
        return CLEAR
    return pixel


def nuke(u, v, g):
    d, a = dist(u, v, 0.5, 0.5), math.atan2(v - 0.5, u - 0.5)
    blade = 0.16 - g < d < 0.42 + g and math.cos(3 * (a + math.pi / 2)) > 0.45 - g * 4
    return d < 0.09 + g or blade


def cross(u, v, g):
    return (abs(u - 0.5) < 0.13 + g and abs(v - 0.5) < 0.38 + g) or (abs(v - 0.5) < 0.13 + g and abs(u - 0.5) < 0.38 + g)


def hourglass(u, v, g):
    top = inside([(0.22, 0.14), (0.78, 0.14), (0.5, 0.5)], u, v)
    bottom = inside([(0.22, 0.86), (0.78, 0.86), (0.5, 0.5)], u, v)
    frame = abs(v - 0.12) < 0.04 + g and abs(u - 0.5) < 0.32 + g or abs(v - 0.88) < 0.04 + g and abs(u - 0.5) < 0.32 + g
    return top or bottom or frame or (g > 0 and (seg(u, v, 0.22, 0.14, 0.5, 0.5) < g or seg(u, v, 0.78, 0.14, 0.5, 0.5) < g
                                                  or seg(u, v, 0.22, 0.86, 0.5, 0.5) < g or seg(u, v, 0.78, 0.86, 0.5, 0.5) < g))


def snowflake(u, v, g):
    near = 1.0
    for k in range(3):
        a = k * math.pi / 3
        dx, dy = 0.4 * math.cos(a), 0.4 * math.sin(a)
        near = min(near, seg(u, v, 0.5 - dx, 0.5 - dy, 0.5 + dx, 0.5 + dy))
        for side in (1, -1):
            ex, ey = 0.5 + side * dx * 0.6, 0.5 + side * dy * 0.6
            out = a if side > 0 else a + math.pi
            for turn in (0.8, -0.8):
                near = min(near, seg(u, v, ex, ey, ex + 0.14 * math.cos(out + turn), ey + 0.14 * math.sin(out + turn)))
    return near < 0.032 + g


def bolt(u, v, g):
    poly = [(0.58, 0.08), (0.22, 0.56), (0.46, 0.56), (0.38, 0.92), (0.78, 0.40), (0.53, 0.40)]
    return inside(poly, u, v) or (g > 0 and min(seg(u, v, *poly[i], *poly[i - 1]) for i in range(len(poly))) < g)


def bullets(u, v, g):
    for x in (0.25, 0.5, 0.75):
        body = abs(u - x) < 0.075 + g and 0.45 < v < 0.86 + g
        tip = inside([(x - 0.075 - g, 0.46), (x + 0.075 + g, 0.46), (x, 0.16 - g * 1.5)], u, v)
        if body or tip:
            return True
    return False


def shield(u, v, g):
    poly = [(0.5, 0.08), (0.84, 0.2), (0.8, 0.56), (0.5, 0.92), (0.2, 0.56), (0.16, 0.2)]
    return inside(poly, u, v) or (g > 0 and min(seg(u, v, *poly[i], *poly[i - 1]) for i in range(len(poly))) < g)


def meteor(u, v, g):
    if dist(u, v, 0.64, 0.64) < 0.22 + g:
        return True
    return any(seg(u, v, 0.64 + dx, 0.64 + dy, 0.2 + dx, 0.2 + dy) < 0.035 + g for dx, dy in ((0.0, 0.0), (0.11, -0.11), (-0.11, 0.11)))


def meteor_colors(u, v):
    if dist(u, v, 0.64, 0.64) < 0.22:
        crater = dist(u, v, 0.58, 0.68) < 0.06 or dist(u, v, 0.72, 0.58) < 0.04
        return rgb("7a2a10") if crater else rgb("c04818")
    return gradient("fff0a0", "ff8020")(u, v)


def gradient(top, bottom):
    a, b = hexrgb(top), hexrgb(bottom)
    return lambda u, v: tuple(a[i] + (b[i] - a[i]) * v for i in range(3)) + (1.0,)


POWER_UPS = {
    "nuke": (nuke, gradient("ffe14a", "f0a020")),
    "healthpack": (cross, gradient("ff6070", "d02030")),
    "slowtime": (hourglass, gradient("9fd0ff", "3a78e0")),
    "freezeenemies": (snowflake, gradient("e8fbff", "60d8ff")),
    "speedboost": (bolt, gradient("b8ff70", "40c040")),
    "firerateboost": (bullets, gradient("ffd080", "ff7a20")),
    "immunity": (shield, gradient("fff0a0", "e0b020")),
    "meteorshower": (meteor, meteor_colors),
}


def grey(pixel):
    def dull(u, v):
        r, g, b, a = pixel(u, v)
        y = 0.3 * r + 0.59 * g + 0.11 * b
        return (y * 0.55 + 40, y * 0.55 + 40, y * 0.55 + 48, a)
    return dull


def disc(color, rim, radius=0.48, rim_width=0.05):
    def pixel(u, v):
        d = dist(u, v, 0.5, 0.5)
        if d < radius - rim_width:
            return color
        return rim if d < radius else CLEAR
    return pixel


def gun(parts):
    def shape(u, v, g):
        return any(x1 - g < u < x2 + g and y1 - g < v < y2 + g for x1, y1, x2, y2 in parts)
    return shape


WEAPONS = {
    "assaultrifle": (gun([(0.08, 0.40, 0.92, 0.52), (0.30, 0.52, 0.40, 0.72), (0.55, 0.52, 0.64, 0.80), (0.04, 0.40, 0.18, 0.62)]), gradient("90b070", "4a6a3a")),
    "shotgun": (gun([(0.06, 0.38, 0.94, 0.46), (0.06, 0.48, 0.80, 0.54), (0.04, 0.46, 0.34, 0.66), (0.40, 0.54, 0.50, 0.66)]), gradient("c89060", "7a4a24")),
    "lasergun": (gun([(0.16, 0.36, 0.76, 0.56), (0.76, 0.42, 0.94, 0.50), (0.30, 0.56, 0.42, 0.78)]), gradient("b8fbff", "40c8e0")),
    "crossbow": (gun([(0.10, 0.46, 0.86, 0.54), (0.60, 0.14, 0.68, 0.86), (0.10, 0.40, 0.30, 0.62)]), gradient("e0b070", "8a5a2a")),
}


def main():
    for name, (shape, fill) in POWER_UPS.items():
        icon = outlined(shape, fill, 0.022 if shape is snowflake else 0.035)
        write_png("powerup_" + name, SIZE, SIZE, icon)
        write_png("powerup_" + name + "_off", SIZE, SIZE, grey(icon))
    write_png("powerup_bg_off", SIZE, SIZE, disc(rgb("2a2a38", 0.85), rgb("6a6a80")))
    write_png("powerup_bg_on", SIZE, SIZE, disc(rgb("3a2a10", 0.9), rgb("ffd040"), rim_width=0.08))
    for name, (shape, fill) in WEAPONS.items():
        write_png("weapon_" + name, SIZE, SIZE, outlined(shape, fill))
        # The silhouette of a weapon still to unlock: grey enough to read on the menu's dark panels.
        write_png("weapon_" + name + "_mask", SIZE, SIZE, outlined(shape, lambda u, v: rgb("62607a")))


if __name__ == "__main__":
    main()
