"""Shapes for the menu icons as signed distances in the unit square (negative inside), and the layering
that turns them into the pixel functions make_reward_sprites.write_png supersamples."""
import math

from make_reward_sprites import CLEAR, hexrgb

OUTLINE = "1a1726"  # the dark edge around every sticker, so light shapes read on light tiles too
OUTLINE_WIDTH = 0.035


def circle(cx, cy, r):
    return lambda x, y: math.hypot(x - cx, y - cy) - r


def box(cx, cy, hw, hh, radius=0.0):
    def sdf(x, y):
        qx, qy = abs(x - cx) - hw + radius, abs(y - cy) - hh + radius
        return math.hypot(max(qx, 0), max(qy, 0)) + min(max(qx, qy), 0) - radius
    return sdf


def segment(x1, y1, x2, y2, width):
    dx, dy = x2 - x1, y2 - y1
    length2 = dx * dx + dy * dy

    def sdf(x, y):
        t = max(0.0, min(1.0, ((x - x1) * dx + (y - y1) * dy) / length2))
        return math.hypot(x - x1 - t * dx, y - y1 - t * dy) - width / 2
    return sdf


def polygon(points):
    edges = list(zip(points, points[1:] + points[:1]))

    def sdf(x, y):
        inside = False
        best = float("inf")
        for (ax, ay), (bx, by) in edges:
            ex, ey = bx - ax, by - ay
            t = max(0.0, min(1.0, ((x - ax) * ex + (y - ay) * ey) / (ex * ex + ey * ey)))
            best = min(best, math.hypot(x - ax - t * ex, y - ay - t * ey))
            if (ay > y) != (by > y) and x < ax + (y - ay) * ex / (ey or 1e-9):
                inside = not inside
        return -best if inside else best
    return sdf


def star(cx, cy, outer, inner, points=5, turn=-math.pi / 2):
    corners = []
    for i in range(points * 2):
        r = outer if i % 2 == 0 else inner
        a = turn + i * math.pi / points
        corners.append((cx + r * math.cos(a), cy + r * math.sin(a)))
    return polygon(corners)


def ring(cx, cy, r, width):
    return lambda x, y: abs(math.hypot(x - cx, y - cy) - r) - width / 2


def union(*shapes):
    return lambda x, y: min(s(x, y) for s in shapes)


def cut(shape, hole):
    return lambda x, y: max(shape(x, y), -hole(x, y))


def moved(shape, dx=0.0, dy=0.0, scale=1.0, about=(0.5, 0.5)):
    ax, ay = about
    return lambda x, y: shape(ax + (x - ax - dx) / scale, ay + (y - ay - dy) / scale) * scale


def sticker(layers, outline=OUTLINE, width=OUTLINE_WIDTH):
    """Layers are (shape, colour) from bottom to top; a colour is hex text or a function of (x, y).
    The union of all layers gets a dark outline."""
    painted = [(shape, _paint(colour)) for shape, colour in layers]
    edge = (*hexrgb(outline), 1.0)

    def pixel(u, v):
        nearest = float("inf")
        for shape, paint in reversed(painted):
            d = shape(u, v)
            if d <= 0:
                return (*paint(u, v), 1.0)
            nearest = min(nearest, d)
        return edge if width > 0 and nearest < width else CLEAR
    return pixel


def over(top, bottom):
    def pixel(u, v):
        colour = top(u, v)
        return colour if colour[3] > 0 else bottom(u, v)
    return pixel


def tile(edge, middle, radius=0.18):
    """A rounded square lit from the middle, the frame of item and shard icons."""
    shape = box(0.5, 0.5, 0.5, 0.5, radius)
    edge, middle = hexrgb(edge), hexrgb(middle)

    def pixel(u, v):
        if shape(u, v) > 0:
            return CLEAR
        if shape(u, v) > -0.035:
            return (*[c * 0.55 for c in edge], 1.0)
        t = min(1.0, math.hypot(u - 0.5, v - 0.42) / 0.65)
        return (*[m + (e - m) * t for e, m in zip(edge, middle)], 1.0)
    return pixel


def vertical(top, bottom, y0=0.0, y1=1.0):
    top, bottom = hexrgb(top), hexrgb(bottom)

    def paint(x, y):
        t = max(0.0, min(1.0, (y - y0) / (y1 - y0)))
        return tuple(a + (b - a) * t for a, b in zip(top, bottom))
    return paint


def dimmed(pixel, amount=0.62, grey=0.6):
    """The same picture drained of colour and darkened, for locked items."""
    def out(u, v):
        r, g, b, a = pixel(u, v)
        mean = (r + g + b) / 3
        return tuple((c + (mean - c) * grey) * amount for c in (r, g, b)) + (a,)
    return out


def _paint(colour):
    if callable(colour):
        return colour
    rgb = hexrgb(colour)
    return lambda x, y: rgb
