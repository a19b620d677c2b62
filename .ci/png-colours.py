"""Exits 0 when the PNG given has more than one colour; says why and exits 1 when it is missing, unreadable or flat."""
import struct
import sys
import zlib

CHANNELS = {0: 1, 2: 3, 3: 1, 4: 2, 6: 4}


def chunks(data):
    at = 8
    while at < len(data):
        length, kind = struct.unpack(">I4s", data[at:at + 8])
        yield kind, data[at + 8:at + 8 + length]
        at += 12 + length


def paeth(a, b, c):
    p = a + b - c
    pa, pb, pc = abs(p - a), abs(p - b), abs(p - c)
    return a if pa <= pb and pa <= pc else b if pb <= pc else c


def unfilter(kind, row, prior, bpp):
    if kind == 0:
        return row
    out = bytearray(row)
    for i in range(len(out)):
        a = out[i - bpp] if i >= bpp else 0
        b = prior[i]
        c = prior[i - bpp] if i >= bpp else 0
        guess = (0, a, b, (a + b) // 2, paeth(a, b, c))[kind]
        out[i] = (out[i] + guess) & 0xFF
    return out


def colours_differ(path):
    data = open(path, "rb").read()
    if data[:8] != b"\x89PNG\r\n\x1a\n":
        raise ValueError("not a PNG file")
    parts = list(chunks(data))
    width, height, depth, colour_type, _, _, interlace = struct.unpack(">IIBBBBB", parts[0][1])
    if depth != 8 or interlace or colour_type not in CHANNELS:
        raise ValueError(f"unsupported PNG (depth {depth}, colour type {colour_type}, interlace {interlace})")
    bpp = CHANNELS[colour_type]
    raw = zlib.decompress(b"".join(body for kind, body in parts if kind == b"IDAT"))
    stride = width * bpp
    prior = bytearray(stride)
    first = None
    for y in range(height):
        start = y * (stride + 1)
        row = unfilter(raw[start], raw[start + 1:start + 1 + stride], prior, bpp)
        first = first or bytes(row[:bpp])
        if row != first * width:
            return True
        prior = row
    return False


try:
    if not colours_differ(sys.argv[1]):
        print(f"png: '{sys.argv[1]}' is a single colour", file=sys.stderr)
        sys.exit(1)
except (OSError, ValueError, struct.error, zlib.error) as error:
    print(f"png: '{sys.argv[1]}' cannot be read: {error}", file=sys.stderr)
    sys.exit(1)
