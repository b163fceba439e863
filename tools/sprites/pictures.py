"""Illustrations: the logo, the loading screen, the map and the pictures on popups."""
import icons
import machines
import rewards
from draw import *
from faces import puffs

GRASS = '#86C05A'


def cloud(x, y, scale=1, alpha=0.95):
    shape = oval(-44, 0, 26) + oval(-10, -18, 36) + oval(32, -6, 28) + box(-84, 0, 164, 28, 14)
    return put(faded(graded(shape, WHITE, WHITE, '#DDF0FC'), alpha), x, y, scale)


def tree(x, y, scale=1, colour='#58B04A'):
    return put(solid(box(-5, -30, 10, 30, 3), '#8A5A3C', 2) + puffs(colour, (-15, -40, 18), (15, -40, 18), (0, -60, 21)), x, y, scale)


def fir(x, y, scale=1):
    tiers = ''.join(solid(poly(0, top, half, top + 38, -half, top + 38, r=4), '#3E8F78', 3) + fill(poly(0, top + 1, half * 0.5, top + 19, 0, top + 15, -half * 0.5, top + 19, r=3), WHITE)
                    for top, half in ((-48, 28), (-68, 22), (-86, 16)))
    return put(solid(box(-4, -14, 8, 14), '#8A5A3C', 0) + tiers, x, y, scale)


def scatter(seed, count, x, y, w, h, paint):
    rng = random.Random(seed)
    return ''.join(paint(round(x + rng.random() * w), round(y + rng.random() * h), rng) for _ in range(count))


def waves(y, height, length, phase, width=1280, bottom=1280):
    points = ''.join(f'L{x} {y + height * (math.sin(x / length + phase) + 0.4 * math.sin(x / length * 2.3 + phase * 3)):.1f}' for x in range(-8, width + 16, 8))
    return f'M-8 {bottom}{points}V{bottom}Z'


def standing(machine, x, y, scale=1, facing_left=False):
    picture = outlined(machine, 2.4, drop=0)
    return put(fill(oval(0, 0, 92, 7), INK, 0.22) + (flipped(picture) if facing_left else picture), x, y, scale)


@sprite(640, 320)
def logo():
    word = ''
    for letter, x, turn, size in (('P', 78, -7, 172), ('I', 148, -5, 144), ('T', 211, -3, 144), ('H', 301, 0, 144), ('E', 388, 2, 144), ('A', 476, 4, 144), ('D', 570, 7, 144)):
        def glyph(colour, weight):
            return letters(letter, 0, 0, size, colour, colour, weight)
        face = masked(glyph(WHITE, 7), graded(box(-80, -120, 160, 130), '#FFF6B0', YELLOW, '#FF9A1F') + fill('M-80 -130H80V-66Q0 -44 -80 -58Z', WHITE, 0.3))
        word += put(put(glyph(INK, 19), 0, 11) + glyph(INK, 19) + put(glyph('#C75B14', 7), 0, 10) + face, x, 256 + ((x - 320) / 260) ** 2 * 16, 0.97, turn)
    crest = (both(place(icons.icon_pick(), 420, 100, 1.0, 8), 320) + heap(226, 176, 4, 19) + heap(414, 176, 4, 19) + place(icons.headframe(), 324, 92, 1.4))
    return outlined(outlined(crest, 3) + word, 5, WHITE, 0) + twinkle(52, 176, 17) + twinkle(590, 196, 13)


@sprite(256, 256)
def window_icon():
    tile = box(6, 6, 244, 244, 56)
    view = graded(tile, '#3AA5F0', '#A8E4FF') + radial(oval(128, 120, 120), (WHITE, 0.7), (WHITE, 0)) + fill(oval(128, 290, 220, 96), GRASS)
    return inside(tile, view) + place(outlined(icons.cart()), 128, 130, 1.62, -6) + place(outlined(icons.coin()), 196, 66, 0.56, 12)


def _countryside():
    mountains = ''.join(fill(poly(x - w, 700, x, top, x + w, 700, r=26), '#A6C8EA') + fill(poly(x, top + 6, x + w, 700, x + w * 0.2, 700, r=20), '#93B8E0')
                        + fill(poly(x, top, x + w * 0.26, top + (700 - top) * 0.26, x + 10, top + 44, x - 12, top + 62, x - w * 0.24, top + (700 - top) * 0.24, r=16), WHITE)
                        for x, top, w in ((90, 470, 220), (1180, 440, 250), (370, 450, 230), (900, 480, 220)))
    trees = ''.join(tree(x, y, s) for x, y, s in ((40, 690, 0.9), (120, 700, 1.1), (215, 688, 0.8), (318, 690, 1), (960, 700, 1.05), (1050, 690, 0.8), (1150, 704, 1.15), (1240, 690, 0.9)))
    return (graded(box(0, 0, 1280, 720), '#2F9BEA', '#7FD0FA', '#E4F7FF') + radial(oval(640, 560, 420), ('#FFF6C8', 0.95), ('#FFF6C8', 0))
            + ''.join(cloud(*spot) for spot in ((350, 70, 1), (930, 120, 1.2), (130, 350, 1.1), (1130, 360, 1), (880, 420, 0.6), (420, 410, 0.5)))
            + mountains + fill(waves(640, 16, 110, 1), '#A5D67C') + fill(waves(684, 8, 140, 4), GRASS) + trees)


def _pithead():
    house = (solid(box(770, 530, 30, 120, 3), '#C9705A', 5) + solid(box(764, 522, 42, 14, 4), '#A85545', 3) + solid(box(700, 630, 170, 86, 4), '#FFE9BD', 6)
             + solid(poly(716, 586, 854, 586, 884, 638, 686, 638, r=6), '#D9534A', 6) + solid(box(770, 660, 32, 56, 5), WOOD, 3)
             + both(machines.window(box(718, 656, 34, 30, 4), 726, 682), 786))
    smoke = ''.join(fill(oval(x, y, r), WHITE, 0.85) for x, y, r in ((790, 502, 12), (806, 478, 17), (832, 452, 22)))
    return smoke + line('M600 478L740 600', INK, 3) + outlined(house) + place(outlined(icons.headframe(), 1.3, drop=0), 596, 590, 2.5) + tree(450, 704, 1.1)


def _underground():
    strata = ''.join(fill(waves(y, 9, 90, y), colour) for y, colour in ((866, '#B98A5A'), (930, '#A5764C'), (1120, '#8D6443'), (1210, '#74503A')))
    stones = scatter(4, 70, 0, 880, 1280, 400, lambda x, y, rng: fill(oval(x, y, rng.uniform(5, 12), rng.uniform(3, 6)), '#4A3326', 0.18))
    seam = fill(box(770, 956, 560, 150, 30), '#2B2F42') + ''.join(lump(790 + i * 40 + row % 2 * 14, 972 + row * 39, 25, i * 5 + row) for row in range(4) for i in range(13))
    gallery = box(-60, 950, 850, 154, 40)
    props = ''.join(radial(oval(x + 60, 990, 90), ('#FFC857', 0.55), ('#FFC857', 0)) + solid(box(x - 8, 950, 16, 154), '#8A5A3C', 3) + solid(box(x - 30, 948, 60, 14, 3), '#8A5A3C', 3)
                    + line(f'M{x + 60} 950v16', INK, 3) + solid(oval(x + 60, 974, 8, 10), '#FFE58A', 0) for x in range(70, 700, 230))
    finds = ''.join(place(outlined(icons.diamond()), x, y, 0.3, turn) for x, y, turn in ((930, 1010, 20), (340, 1230, -20), (1130, 1060, -10), (140, 905, 15), (950, 1240, 10)))
    return (strata + stones + fill(gallery, '#4A3530') + inside(gallery, props) + line(gallery, '#33241F', 6) + seam + finds + standing(machines.drill(), 668, 1100, 1.12)
            + place(outlined(icons.cart()), 480, 1052, 0.84) + place(outlined(icons.cart(BLUE)), 376, 1052, 0.84)
            + lump(752, 1000, 7, 1) + lump(730, 984, 5, 2) + twinkle(776, 1030, 16, YELLOW))


@sprite(800, 800)
def loading():
    """Square, to be cropped to either shape of window: what matters is in the middle 720 of 1280."""
    track = ''.join(fill(box(x, 852, 20, 9, 2), '#8A5A3C') for x in range(0, 1280, 34)) + rod('M0 850H1280', STEEL, 3)
    train = standing(machines.engine(), 880, 848, 0.92) + ''.join(standing(machines.wagon(colour), 738 - i * 128, 848, 0.9) for i, colour in enumerate((BLUE, RED)))
    ground = fill(waves(716, 3, 70, 0), '#E3C58B') + fill(waves(796, 5, 60, 2), GRASS) + fill(waves(846, 2, 50, 1), '#6FAA49')
    traffic = standing(machines.truck(), 390, 790, 1.05) + standing(machines.forklift(), 1090, 780, 0.9, True) + standing(machines.crusher(), 140, 776, 1.1)
    return put(_countryside() + ground + _pithead() + traffic + _underground() + track + train, scale=800 / 1280)


@sprite(800, 800)
def map_back():
    """From the meadows at the top, through the snow, to the night sky, in the order in which the worlds are listed."""
    def meadow(x, y, rng):
        return tree(x, y, rng.uniform(0.6, 0.85), rng.choice(('#58B04A', '#4CA055', '#74BE48')))

    def rows(seed, top, count, paint):
        return ''.join(scatter(seed + row, 2, 0, top + row * 22, 1280, 20, paint) for row in range(count))
    river = 'M-20 150Q160 60 300 190T640 230T980 170T1300 260'
    trail = f'<g stroke-dasharray="2 26">{line("M640 60C200 200 1100 340 700 520S360 860 640 1130", WHITE, 11, 0.85)}</g>'
    night = (graded(waves(830, 22, 120, 2), '#4C4A9A', '#221E4A') + scatter(3, 70, 0, 880, 1280, 400, lambda x, y, rng: twinkle(x, y, rng.uniform(2, 8), '#FFF6C8'))
             + solid(oval(640, 1900, 900, 760), '#9A94B3', 0) + scatter(8, 9, 300, 1210, 680, 70, lambda x, y, rng: fill(oval(x, y, rng.uniform(16, 36), 9), '#6F6890', 0.8))
             + solid(oval(1120, 980, 44), ORANGE, 9) + put(line(oval(0, 0, 76, 14), '#FFE58A', 6, 0.85), 1120, 980, 1, -18) + solid(oval(170, 1010, 30), ICE, 7))
    return put(graded(box(0, 0, 1280, 520), '#A5D67C', GRASS) + line(river, '#E3C58B', 58) + line(river, '#62C4F5', 42) + rows(1, 40, 4, meadow) + rows(20, 320, 6, meadow)
               + rows(60, 330, 5, meadow) + graded(waves(470, 20, 100, 0, bottom=900), '#F7FBFF', '#B9D0E6')
               + rows(40, 570, 11, lambda x, y, rng: fir(x, y, rng.uniform(0.7, 1))) + night + trail, scale=800 / 1280)


@sprite(640, 520)
def coal_chain():
    """How coal becomes coins, in six numbered steps that snake from the top left."""
    steps = ((machines.drill(), 0, 0), (machines.truck(), 1, 0), (machines.crusher(), 2, 0), (machines.forklift(), 2, 1), (machines.engine(), 1, 1), (None, 0, 1))
    tiles = ''
    for number, (machine, column, row) in enumerate(steps, 1):
        x, y = 116 + column * 204, 140 + row * 236
        tile = box(x - 88, y - 92, 176, 184, 24)
        view = graded(tile, '#BFE8FF', '#F0FAFF') + fill(box(x - 90, y + 48, 180, 50), '#E3C58B') if machine else graded(tile, '#FFE58A', '#FFF6D6')
        subject = standing(machine, x, y + 62, 0.8, row == 1) if machine else put(rewards.PILES['coins_2'](), x, y + 4, 0.86, about=(96, 96))
        tiles += (inside(tile, view) + line(tile, '#C9A873', 3) + subject + outlined(solid(oval(x - 66, y - 76, 21), ORANGE, 3), 2)
                  + letters(number, x - 66, y - 66, 32, WHITE, INK, 5))
    arrows = ''.join(place(outlined(icons.arrow(GREEN), 4), x, y, 0.42, turn) for x, y, turn in ((218, 106, 90), (422, 106, 90), (524, 258, 180), (422, 342, -90), (218, 342, -90)))
    return fill(box(0, 0, 640, 520, 28), '#6B4A32') + fill(box(3, 3, 634, 514, 25), '#E6C896') + fill(box(3, 3, 634, 506, 25), CREAM) + tiles + arrows


@sprite(480, 240)
def offline():
    """The mine at work through the night."""
    frame = box(0, 0, 480, 240, 24)
    moon = masked(fill(oval(404, 56, 32), WHITE) + fill(oval(388, 46, 28), '#000000'), fill(oval(404, 56, 32), '#FFE58A'))
    view = (graded(frame, '#2A2F6E', '#7A6CC4') + scatter(2, 26, 0, 0, 480, 130, lambda x, y, rng: twinkle(x, y, rng.uniform(2, 6), '#FFF6C8')) + moon
            + fill(waves(160, 10, 50, 1, 480, 240), '#3F5A86') + place(outlined(icons.headframe(), 2), 84, 130, 1.3) + fill(waves(196, 3, 60, 3, 480, 240), '#4E8A62')
            + radial(oval(240, 140, 130, 110), ('#FFE58A', 0.7), ('#FFE58A', 0)) + standing(machines.truck(), 392, 218, 0.72, True)
            + put(rewards.PILES['coins_3'](), 234, 134, 1.06, about=(96, 96)))
    return inside(frame, view)


def order_back(sky, skyline):
    """The town that a customer stands in front of."""
    frame = box(0, 0, 592, 240, 24)
    rng = random.Random(sky)
    town, x = '', -10
    while x < 592:
        w, h = rng.randint(44, 70), rng.randint(46, 100)
        town += fill(poly(x, 240, x, 240 - h, x + w / 2, 218 - h, x + w, 240 - h, x + w, 240) + box(x + w * 0.68, 214 - h, 8, 24), skyline)
        town += ''.join(fill(box(x + w / 2 + side, y, 8, 11, 2), '#FFF6C8', 0.6) for side in (-13, 5) for y in range(248 - h, 226, 22))
        x += w + rng.randint(-4, 8)
    return inside(frame, graded(frame, sky, light(sky, 0.65)) + cloud(90, 50, 0.55, 0.6) + cloud(470, 40, 0.7, 0.6) + cloud(300, 80, 0.35, 0.5) + town)


for level, colour in enumerate(('#4DB4F2', ORANGE, PURPLE)):
    add(f'order_back_{level}', 592, 240, order_back, colour, mix(colour, NAVY, 0.16))
