"""The drawing kit every sprite is made from: colours, path builders and the house style of shading.

A shape is an SVG path string. Painting functions turn shapes into SVG text, and pictures are those joined with +.
"""
import math
import random
import zlib
from dataclasses import dataclass
from typing import Callable

INK = '#3B2F2A'
CREAM = '#FFF6E3'
WHITE = '#FFFFFF'
GREEN = '#58C13D'
BLUE = '#3AA5F0'
ORANGE = '#FF9F2E'
RED = '#F0564A'
GREY = '#A9A9B0'
PURPLE = '#A468EE'
YELLOW = '#FFCB2F'
GOLD = '#FFC42E'
STEEL = '#B7C4D4'
SLATE = '#66738A'
NAVY = '#34466E'
WOOD = '#C4834A'
COAL = '#3A4058'
ICE = '#55D6FA'
SKIN = '#FFC9A0'


@dataclass(frozen=True)
class Sprite:
    width: int
    height: int
    paint: Callable[[], str]
    border: tuple = None
    """Nine-slice borders (left, top, right, bottom) in layout units."""


SPRITES = {}


def add(name, width, height, paint, *args, border=None):
    SPRITES[name] = Sprite(width, height, lambda: paint(*args), border)


def sprite(width, height, border=None):
    """Registers the decorated function as the sprite of the same name."""
    def register(paint):
        add(paint.__name__, width, height, paint, border=border)
        return paint
    return register


# Colours

def mix(a, b, t):
    channels = ((int(a[i:i + 2], 16), int(b[i:i + 2], 16)) for i in (1, 3, 5))
    return '#' + ''.join(f'{round(x + (y - x) * t):02X}' for x, y in channels)


def light(colour, t=0.3):
    return mix(colour, '#FFFFF4', t)


def dark(colour, t=0.2):
    """Darkens the weak channels most, so shadows get richer instead of greyer."""
    rgb = [int(colour[i:i + 2], 16) / 255 for i in (1, 3, 5)]
    return '#' + ''.join(f'{round(255 * c ** (1 + 1.5 * t) * (1 - k * t)):02X}' for c, k in zip(rgb, (0.62, 0.8, 0.62)))


# Shapes

def box(x, y, w, h, r=0):
    r = min(r, w / 2, h / 2)
    arc = f'a{r} {r} 0 0 1'
    return (f'M{x + r} {y}h{w - 2 * r}{arc} {r} {r}v{h - 2 * r}{arc} {-r} {r}'
            f'h{2 * r - w}{arc} {-r} {-r}v{2 * r - h}{arc} {r} {-r}Z')


def oval(x, y, rx, ry=None):
    ry = ry or rx
    return f'M{x - rx} {y}a{rx} {ry} 0 1 1 {2 * rx} 0a{rx} {ry} 0 1 1 {-2 * rx} 0Z'


def poly(*xy, r=0):
    """A polygon from x, y pairs, its corners rounded by r."""
    points = list(zip(xy[::2], xy[1::2]))
    steps = []
    for i, p in enumerate(points):
        def towards(q):
            t = min(0.5, r / math.dist(p, q))
            return f'{p[0] + (q[0] - p[0]) * t:.2f} {p[1] + (q[1] - p[1]) * t:.2f}'
        steps.append(f'{towards(points[i - 1])}Q{p[0]:.2f} {p[1]:.2f} {towards(points[(i + 1) % len(points)])}')
    return 'M' + 'L'.join(steps) + 'Z'


def polar(x, y, radius, degrees):
    """The point at that angle, clockwise from straight up."""
    return x + radius * math.sin(math.radians(degrees)), y - radius * math.cos(math.radians(degrees))


def spiky(x, y, radii, repeats, r=0, turn=0):
    """A star or a cog: the pattern of radii repeated round the centre."""
    count = len(radii) * repeats
    return poly(*(v for i in range(count) for v in polar(x, y, radii[i % len(radii)], turn + 360 * i / count)), r=r)


# Painting

def _id(*content):
    """An element id that depends only on what it names, so that output is the same on every run."""
    return f'i{zlib.crc32(repr(content).encode()):x}'


def fill(shape, colour, alpha=1):
    return f'<path d="{shape}" fill="{colour}" opacity="{alpha}"/>'


def line(shape, colour=INK, width=3, alpha=1):
    return f'<path d="{shape}" fill="none" stroke="{colour}" stroke-width="{width}" opacity="{alpha}"/>'


def _stops(colours):
    """Each colour is '#RRGGBB', (colour, alpha) or (colour, alpha, offset)."""
    out = ''
    for i, stop in enumerate(colours):
        stop = (stop, 1) if isinstance(stop, str) else stop
        offset = stop[2] if len(stop) > 2 else i / (len(colours) - 1)
        out += f'<stop offset="{offset}" stop-color="{stop[0]}" stop-opacity="{stop[1]}"/>'
    return out


def graded(shape, *colours):
    key = _id('down', colours)
    return f'<linearGradient id="{key}" x2="0" y2="1">{_stops(colours)}</linearGradient>' + fill(shape, f'url(#{key})')


def radial(shape, *colours):
    key = _id('out', colours)
    return f'<radialGradient id="{key}">{_stops(colours)}</radialGradient>' + fill(shape, f'url(#{key})')


def inside(shape, picture):
    key = _id('clip', shape)
    return f'<clipPath id="{key}"><path d="{shape}"/></clipPath><g clip-path="url(#{key})">{picture}</g>'


def masked(mask, picture):
    key = _id('mask', mask)
    return f'<mask id="{key}">{mask}</mask><g mask="url(#{key})">{picture}</g>'


def put(picture, x=0, y=0, scale=1, turn=0, about=(0, 0)):
    """Scales and turns a picture round its point `about`, and puts that point at x, y."""
    return f'<g transform="translate({x} {y}) rotate({turn}) scale({scale}) translate({-about[0]} {-about[1]})">{picture}</g>'


def place(icon_picture, x, y, scale=1, turn=0):
    """Centres a picture drawn on the 128 grid at x, y."""
    return put(icon_picture, x, y, scale, turn, (64, 64))


def flipped(picture, axis=0):
    return f'<g transform="translate({2 * axis} 0) scale(-1 1)">{picture}</g>'


def both(picture, axis=0):
    return picture + flipped(picture, axis)


def faded(picture, alpha):
    return f'<g opacity="{alpha}">{picture}</g>'


def _filtered(picture, steps):
    key = _id('filter', steps)
    return (f'<filter id="{key}" x="-30%" y="-40%" width="160%" height="180%" color-interpolation-filters="sRGB">{steps}</filter>'
            f'<g filter="url(#{key})">{picture}</g>')


def blurred(picture, amount):
    return _filtered(picture, f'<feGaussianBlur stdDeviation="{amount}"/>')


def outlined(picture, width=3, colour=INK, drop=1.5):
    """A bold, round-cornered line round the whole silhouette, a little heavier underneath."""
    return _filtered(picture, f'<feGaussianBlur in="SourceAlpha" stdDeviation="{width * 0.62}"/>'
                     '<feComponentTransfer result="grown"><feFuncA type="linear" slope="14" intercept="-0.45"/></feComponentTransfer>'
                     f'<feOffset dy="{drop}"/><feComposite in2="grown" result="edge"/>'
                     f'<feFlood flood-color="{colour}"/><feComposite in2="edge" operator="in" result="ink"/>'
                     '<feComposite in="SourceGraphic" in2="ink"/>')


def solid(shape, colour, depth=4, over='', edge=2.2):
    """The house style: lit from the top left, with a band of shade below and an edge in a deep tone of the same colour."""
    lit = inside(shape, graded(shape, light(colour, 0.28), colour, colour))
    unshaded = _id('lit', shape, depth)
    shade = (f'<mask id="{unshaded}">{fill(shape, WHITE)}{put(fill(shape, "#000"), -depth * 0.55, -depth)}</mask>'
             f'<g mask="url(#{unshaded})">{fill(shape, dark(colour, 0.2))}</g>') if depth else ''
    return lit + shade + (inside(shape, over) if over else '') + (line(shape, mix(dark(colour, 0.55), INK, 0.45), edge) if edge else '')


def rod(shape, colour, width):
    """A thick line with an edge and a highlight: handles, straps and pipes."""
    return (line(shape, mix(dark(colour, 0.55), INK, 0.45), width + 4) + line(shape, colour, width)
            + put(line(shape, light(colour, 0.45), width * 0.3), -width * 0.14, -width * 0.18))


def gleam(shape, width=4, alpha=0.75):
    return line(shape, WHITE, width, alpha)


def twinkle(x, y, size, colour=WHITE):
    k = size * 0.14
    return put(fill(f'M0 {-size}Q{k} {-k} {size} 0Q{k} {k} 0 {size}Q{-k} {k} {-size} 0Q{-k} {-k} 0 {-size}Z', colour), x, y)


def letters(text, x, y, size, colour=WHITE, edge=None, width=0):
    """Centred lettering, for marks that read the same in every language."""
    start = f'<text x="{x}" y="{y}" font-family="Baloo 2" font-weight="bold" font-size="{size}" text-anchor="middle"'
    under = f'{start} fill="{edge}" stroke="{edge}" stroke-width="{width}">{text}</text>' if edge else ''
    return f'{under}{start} fill="{colour}">{text}</text>'


def icon(paint):
    """Registers an outlined sprite drawn on the 128 grid. The function still gives the bare picture, to build others from."""
    add(paint.__name__, 128, 128, lambda: outlined(paint()))
    return paint


def lump(x, y, size, seed, colour=COAL):
    """A faceted piece of coal or rock."""
    rng = random.Random(seed)
    rim = [polar(x, y, size * rng.uniform(0.85, 1.1), 60 * i + rng.uniform(-14, 14) + 30) for i in range(6)]
    peak = (x - size * 0.15, y - size * 0.12)
    tones = (colour, dark(colour, 0.15), dark(colour, 0.25), colour, mix(colour, '#B9C8F0', 0.25), mix(colour, '#B9C8F0', 0.45))
    shape = poly(*(v for p in rim for v in p), r=size * 0.15)
    facets = ''.join(fill(poly(*peak, *rim[i], *rim[(i + 1) % 6]), tones[i]) for i in range(6))
    return fill(shape, colour) + inside(shape, facets) + line(shape, dark(colour, 0.5), min(2, size * 0.12))


def heap(x, y, rows, size, piece=lump):
    """A pyramid of pieces standing on x, y, with `rows` of them along the bottom."""
    rng = random.Random(rows)
    out = ''
    for row in reversed(range(rows)):
        count = rows - row
        for i in rng.sample(range(count), count):
            out += piece(x + (i - (count - 1) / 2) * size * 1.45 + rng.uniform(-0.15, 0.15) * size,
                         y - size * (0.8 + row * 0.95 + rng.uniform(-0.12, 0.12)), size, row * 17 + i)
    return out
