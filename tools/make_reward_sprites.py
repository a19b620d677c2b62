#!/usr/bin/env python3
"""Draws the reward, league and matchmaking sprites as plain vector shapes: flags, trophies, placement
arrows, reward tile backgrounds, shard-pack chests and the matchmaking spinner, into assets/sprites.
It only needs the standard library."""
import math
import os
import struct
import zlib

OUT = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "assets", "sprites")

SAMPLES = 3  # per axis, for smooth edges


def write_png(name, width, height, pixel):
    rows = bytearray()
    for y in range(height):
        rows.append(0)
        for x in range(width):
            acc = [0.0, 0.0, 0.0, 0.0]
            for sy in range(SAMPLES):
                for sx in range(SAMPLES):
                    u = (x + (sx + 0.5) / SAMPLES) / width
                    v = (y + (sy + 0.5) / SAMPLES) / height
                    r, g, b, a = pixel(u, v)
                    acc[0] += r * a
                    acc[1] += g * a
                    acc[2] += b * a
                    acc[3] += a
            n = SAMPLES * SAMPLES
            alpha = acc[3] / n
            color = [c / acc[3] if acc[3] > 0 else 0 for c in acc[:3]]
            rows.extend(int(max(0, min(255, round(c)))) for c in color)
            rows.append(int(round(alpha * 255)))

    def chunk(kind, data):
        return struct.pack(">I", len(data)) + kind + data + struct.pack(">I", zlib.crc32(kind + data) & 0xFFFFFFFF)

    png = b"\x89PNG\r\n\x1a\n" + chunk(b"IHDR", struct.pack(">IIBBBBB", width, height, 8, 6, 0, 0, 0))
    png += chunk(b"IDAT", zlib.compress(bytes(rows), 9)) + chunk(b"IEND", b"")
    with open(os.path.join(OUT, name + ".png"), "wb") as f:
        f.write(png)


def hexrgb(text):
    return tuple(int(text[i:i + 2], 16) for i in (0, 2, 4))


CLEAR = (0, 0, 0, 0.0)


def rounded(u, v, radius=0.12, inset=0.0):
    x = max(inset + radius - u, 0, u - (1 - inset - radius))
    y = max(inset + radius - v, 0, v - (1 - inset - radius))
    return x * x + y * y <= radius * radius


# Flags: stripes, crosses, discs, all inside a rounded frame.
def flag(paint):
    def pixel(u, v):
        if not rounded(u, v, 0.1):
            return CLEAR
        return (*paint(u, v), 1.0)
    return pixel


def stripes(colors, vertical=False):
    def paint(u, v):
        t = u if vertical else v
        return hexrgb(colors[min(int(t * len(colors)), len(colors) - 1)])
    return paint


def nordic_cross(field, cross, inner=None):
    def paint(u, v):
        cx, cy = abs(u - 0.36), abs(v - 0.5)
        if inner and (cx < 0.045 or cy < 0.07):
            return hexrgb(inner)
        if cx < 0.09 or cy < 0.14:
            return hexrgb(cross)
        return hexrgb(field)
    return paint


def disc(field, dot, radius=0.28, second=None):
    def paint(u, v):
        dx, dy = (u - 0.5) * 1.5, v - 0.5
        if dx * dx + dy * dy < radius * radius:
            if second and dy > 0.0:
                return hexrgb(second)
            return hexrgb(dot)
        return hexrgb(field)
    return paint


def usa(u, v):
    if u < 0.42 and v < 0.54:
        return hexrgb("3c3b6e") if (int(u * 18) + int(v * 12)) % 2 else hexrgb("ffffff")
    return hexrgb("b22234") if int(v * 13) % 2 == 0 else hexrgb("ffffff")


def china(u, v):
    dx, dy = (u - 0.2) * 1.5, v - 0.3
    angle = math.atan2(dy, dx)
    r = math.hypot(dx, dy)
    star = 0.16 * (0.55 + 0.45 * math.cos(5 * angle))
    return hexrgb("ffde00") if r < star else hexrgb("de2910")


def canada(u, v):
    if u < 0.25 or u > 0.75:
        return hexrgb("d52b1e")
    dx, dy = (u - 0.5) * 1.5, v - 0.52
    angle = math.atan2(dy, dx)
    r = math.hypot(dx, dy)
    return hexrgb("d52b1e") if r < 0.22 * (0.6 + 0.4 * abs(math.cos(2.5 * angle))) else hexrgb("ffffff")


def britain(u, v):
    x, y = (u - 0.5) * 1.5, v - 0.5
    if abs(x) < 0.07 or abs(y) < 0.1:
        return hexrgb("c8102e")
    if abs(x) < 0.13 or abs(y) < 0.17:
        return hexrgb("ffffff")
    if abs(abs(x) - abs(y) * 1.5) < 0.09:
        return hexrgb("ffffff")
    return hexrgb("012169")


def brazil(u, v):
    x, y = (u - 0.5) * 1.5, v - 0.5
    if x * x + y * y < 0.2 * 0.2:
        return hexrgb("002776")
    if abs(x) / 0.65 + abs(y) / 0.4 < 1:
        return hexrgb("ffdf00")
    return hexrgb("009c3b")


def unknown(u, v):
    return hexrgb("8a8aa0") if int((u + v) * 8) % 2 else hexrgb("a6a6ba")


FLAGS = {
    "unknown": unknown,
    "fi": nordic_cross("ffffff", "003580"),
    "se": nordic_cross("006aa7", "fecc00"),
    "ru": stripes(["ffffff", "0039a6", "d52b1e"]),
    "us": usa,
    "cn": china,
    "de": stripes(["000000", "dd0000", "ffce00"]),
    "jp": disc("ffffff", "bc002d", 0.26),
    "ca": canada,
    "kr": disc("ffffff", "cd2e3a", 0.24, second="0047a0"),
    "gb": britain,
    "it": stripes(["009246", "ffffff", "ce2b37"], vertical=True),
    "br": brazil,
    "fr": stripes(["0055a4", "ffffff", "ef4135"], vertical=True),
}


# Trophy: a cup on a stem and base, in the league's metal.
def trophy(metal, shine):
    metal, shine = hexrgb(metal), hexrgb(shine)

    def pixel(u, v):
        x = u - 0.5
        cup = v < 0.55 and v > 0.12 and abs(x) < 0.3 * (1 - ((v - 0.12) / 0.43) ** 2) ** 0.5 + 0.02
        handles = 0.16 < v < 0.4 and 0.27 < abs(x) < 0.4 and not (0.21 < v < 0.35 and 0.3 < abs(x) < 0.37)
        stem = 0.5 <= v < 0.75 and abs(x) < 0.06
        base = 0.75 <= v < 0.88 and abs(x) < 0.24
        if not (cup or handles or stem or base):
            return CLEAR
        lit = cup and x < -0.08 and v < 0.4
        return (*(shine if lit else metal), 1.0)
    return pixel


TROPHIES = {
    "farm": ("6fae4a", "a9de86"), "bronze": ("b87333", "e3a86c"), "silver": ("a8b0bb", "e6ebf0"),
    "gold": ("e0b030", "fff0a0"), "platinum": ("7fc4c8", "d8f6f7"), "diamond": ("59a8ff", "c9e6ff"),
    "legends": ("a45cf0", "e2c6ff"),
}


def arrow(color, up):
    color = hexrgb(color)

    def pixel(u, v):
        y = v if up else 1 - v
        inside = 0.2 < y < 0.8 and abs(u - 0.5) < (y - 0.2) * 0.55
        return (*color, 1.0) if inside else CLEAR
    return pixel


def bar(color):
    color = hexrgb(color)
    return lambda u, v: (*color, 1.0) if 0.4 < v < 0.6 and 0.22 < u < 0.78 else CLEAR


# Reward tile background: a rounded square lit from the middle.
def tile_background(edge, middle):
    edge, middle = hexrgb(edge), hexrgb(middle)

    def pixel(u, v):
        if not rounded(u, v, 0.18):
            return CLEAR
        t = min(1.0, math.hypot(u - 0.5, v - 0.45) / 0.6)
        return (*[m + (e - m) * t for e, m in zip(edge, middle)], 1.0)
    return pixel


# Shard-pack chest: a box with a band and a lock; the open chest has its lid up and a glow inside.
def chest(wood, band, opened):
    wood, band, glow = hexrgb(wood), hexrgb(band), hexrgb("fff2a8")

    def pixel(u, v):
        x = abs(u - 0.5)
        body = 0.48 < v < 0.86 and x < 0.38
        lid = (0.12 < v < 0.3 if opened else 0.3 < v < 0.5) and x < 0.38
        if opened and 0.3 <= v <= 0.48 and x < 0.32:
            return (*glow, 1.0)
        if not (body or lid):
            return CLEAR
        lock = body and x < 0.06 and 0.52 < v < 0.64
        stripe = x < 0.38 and (x > 0.3 or (body and 0.62 < v < 0.68))
        if lock:
            return (*hexrgb("2b2b2b"), 1.0)
        return (*(band if stripe else wood), 1.0)
    return pixel


PACKS = {
    "randomcommon": ("8d6e52", "b8c0c8"), "randomrare": ("6b5a8e", "4f8fe6"),
    "randomlegendary": ("7a4a2a", "f0b030"), "randomgeneric": ("5e7d4a", "9fd37a"),
}


def spinner(u, v):
    r = math.hypot(u - 0.5, v - 0.5)
    angle = (math.atan2(v - 0.5, u - 0.5) + math.pi) / (2 * math.pi)
    if 0.36 < r < 0.48 and angle > 0.12:
        return (255, 200, 60, 0.35 + 0.65 * angle)
    return CLEAR


def main():
    for code, paint in FLAGS.items():
        write_png("flag_" + code, 96, 64, flag(paint))
    for league, (metal, shine) in TROPHIES.items():
        write_png("trophy_" + league, 128, 128, trophy(metal, shine))
    write_png("league_up", 64, 64, arrow("5ad26e", True))
    write_png("league_down", 64, 64, arrow("e65a5a", False))
    write_png("league_same", 64, 64, bar("9a98b8"))
    write_png("reward_bg_common", 128, 128, tile_background("4a4f63", "8a90a8"))
    write_png("reward_bg_rare", 128, 128, tile_background("1f3f8a", "5c9cf0"))
    write_png("reward_bg_legendary", 128, 128, tile_background("8a5a10", "f5c451"))
    for pack, (wood, band) in PACKS.items():
        write_png("pack_" + pack, 128, 128, chest(wood, band, False))
        write_png("pack_" + pack + "_open", 128, 128, chest(wood, band, True))
    write_png("matchmaking_spinner", 128, 128, spinner)


if __name__ == "__main__":
    main()
