"""The parts that people are put together from.

The origin is the middle of the face, which is about 84 units across. A part is a list of (layer, picture) pairs.
"""
from dataclasses import dataclass

from draw import *
from icons import crown as crown_icon

BACKDROP, BACK, BODY, COLLAR, NAPE, MARKS, BEARD, LIP, HAIR, EYEWEAR, HAT, PROP = range(12)

PALE, FAIR, TAN, OLIVE, BROWN, DEEP = '#FFDDC4', '#FFC9A0', '#F0AE7C', '#D9975F', '#B5744A', '#8A5638'
BLACK, CHESTNUT, GINGER, BLONDE, SILVER, SNOW = '#3C3448', '#7C4A2D', '#E8702E', '#F7CE55', '#B9BDC9', '#F3F5FA'

HEADS = {
    'round': 'M-42 -4C-42 -60 42 -60 42 -4C44 30 24 46 0 46S-44 30 -42 -4Z',
    'heart': 'M-41 -6C-41 -60 41 -60 41 -6C41 22 20 46 0 46S-41 22 -41 -6Z',
    'long': 'M-39 -8C-39 -60 39 -60 39 -8C39 34 24 54 0 54S-39 34 -39 -8Z',
    'square': 'M-41 -8C-41 -60 41 -60 41 -8L42 24Q41 51 12 51H-12Q-41 51 -42 24Z',
    'plump': 'M-40 -8C-40 -60 40 -60 40 -8C58 30 34 51 0 51S-58 30 -40 -8Z',
}


@dataclass(frozen=True)
class Person:
    skin: str
    head: str
    brows: str
    parts: tuple
    eyes: str = 'open'
    nose: str = 'button'
    mouth: str = 'smile'
    lashes: bool = False
    iris: str = '#6B4226'


def person(skin, head, brows, *parts, **features):
    return Person(skin, head, brows, tuple(pair for part in parts for pair in part), **features)


# Features

def _eye(who, kind, x):
    side = 1 if x > 0 else -1
    lash = line(f'M{side * 7} -4l{side * 5} -3M{side * 8} -1l{side * 5} -1', INK, 2) if who.lashes else ''
    if kind == 'shut':
        return put(line('M-8 2Q0 -9 8 2', INK, 3.6) + put(lash, 0, 2), x, 2)
    rx, ry, pupil = {'wide': (10.5, 12, 3.6), 'small': (6.2, 7, 4.4)}.get(kind, (8.2, 9.6, 5.8))
    white = oval(0, 0, rx, ry)
    look = -side * 1.1
    ball = fill(oval(look, 1, pupil, pupil * 1.12), who.iris) + fill(oval(look, 1, pupil * 0.62, pupil * 0.7), '#221A1E')
    ball += fill(oval(look - pupil * 0.35, 1 - pupil * 0.5, pupil * 0.34), WHITE)
    lid = fill(box(-14, -14, 28, 11.5), dark(who.skin, 0.12)) + line('M-12 -2.5H12', INK, 2.6) if kind == 'cool' else ''
    return put(fill(white, WHITE) + inside(white, ball + lid) + line(white, INK, 1.3)
               + line(f'M{-rx} -1A{rx} {ry} 0 0 1 {rx} -1', INK, 2.5) + lash, x, 1)


def _eyes(who, mood):
    kind = {'yes': 'shut', 'no': 'open' if who.eyes == 'shut' else who.eyes}.get(mood, who.eyes)
    left, right = ('open', 'shut') if kind == 'wink' else (kind, kind)
    lift = -3 if mood == 'yes' or kind == 'wide' else 0
    brow = 'M9 -19Q17 -14 27 -12' if mood == 'no' else 'M10 -14Q18 -20 27 -14'
    width = 3 if who.lashes else 5
    brows = line(brow, dark(who.brows, 0.5), width + 1.4) + line(brow, dark(who.brows, 0.1), width - 0.6)
    return _eye(who, left, -17) + _eye(who, right, 17) + put(both(brows), 0, lift)


def _nose(who):
    rosy = mix(who.skin, '#F0705A', 0.06 if who.skin in (BROWN, DEEP) else 0.26)
    if who.nose == 'button':
        return fill(oval(0, 14, 5.5, 4), rosy) + line('M-5 16Q0 20 5 16', dark(who.skin, 0.45), 2)
    if who.nose == 'long':
        return solid('M-3 0Q-11 16 -8 19Q0 25 8 19Q11 16 3 0', rosy, 2, edge=0) + line('M-8 16Q-6 22 0 22T8 16', dark(who.skin, 0.45), 2)
    return solid(oval(0, 14, 10, 8), rosy, 2, edge=1.5) + fill(oval(-3, 11, 3, 1.8), WHITE, 0.6)


def _mouth(who, mood):
    kind = {'yes': 'laugh', 'no': 'frown'}.get(mood, who.mouth)
    lips = '#43191C' if who.skin in (BROWN, DEEP) else '#8A3430'
    if kind in ('grin', 'laugh'):
        shape = 'M-16 25Q0 28 16 25C14 46 -14 46 -16 25Z' if kind == 'laugh' else 'M-16 25Q0 29 16 25C12 41 -12 41 -16 25Z'
        teeth = box(-18, 20, 36, 10.5 if kind == 'laugh' else 12.5)
        return fill(shape, '#7A2430') + inside(shape, fill(oval(0, 42, 10, 6.5), '#FF7C7C') + fill(teeth, WHITE)) + line(shape, '#6B2A26', 1.8)
    if kind == 'lips':
        return fill('M-12 27Q-5 23 0 26Q5 23 12 27Q0 43 -12 27Z', '#DB3550') + line('M-12 27Q0 33 12 27', lips, 1.6)
    return line({'smile': 'M-12 27Q0 39 12 27', 'smirk': 'M-9 31Q4 36 14 26', 'frown': 'M-11 35Q0 25 11 35'}[kind], lips, 3)


def portrait(who, mood='normal'):
    """Head and shoulders, ending 94 units below the origin. Moods: normal, yes and no."""
    def layers(*wanted):
        return ''.join(picture for layer in wanted for at, picture in who.parts if at == layer)
    ears = both(solid(oval(42, 6, 8, 10), who.skin, 2) + line('M44 2Q47 6 44 10', dark(who.skin, 0.3), 2))
    cheeks = both(radial(oval(28, 19, 12, 9), ('#FF6A5E', 0.5), ('#FF6A5E', 0)))
    neck = solid('M-15 30H15V58Q0 74 -15 58Z', dark(who.skin, 0.12), 0)
    tear = solid('M31 9Q39 21 35 25A5 5 0 0 1 27 21Z', ICE, 1, edge=1.2) if mood == 'no' else ''
    head = (layers(NAPE) + ears + solid(HEADS[who.head], who.skin, 3.5, cheeks + layers(MARKS)) + layers(BEARD) + _mouth(who, mood)
            + layers(LIP) + _nose(who) + _eyes(who, mood) + tear + layers(HAIR, EYEWEAR, HAT))
    tilt = {'yes': -5, 'no': 4}.get(mood, 0)
    return put(layers(BACKDROP, BACK), turn=tilt) + layers(BODY) + neck + layers(COLLAR) + put(head, turn=tilt) + layers(PROP)


def puffs(colour, *circles):
    """A cloud of (x, y, radius) circles with one edge: curls, fur and steam."""
    shape = ''.join(oval(*circle) for circle in circles)
    return line(shape, mix(dark(colour, 0.55), INK, 0.45), 4.4) + solid(shape, colour, 4, edge=0)


def _arc_of(rx, ry, start, end, count, size, y=0):
    angles = (math.radians(start + (end - start) * i / (count - 1)) for i in range(count))
    return [(round(rx * math.sin(a), 1), round(y - ry * math.cos(a), 1), size) for a in angles]


# Hair

def short(colour):
    return [(HAIR, solid('M-42 2C-54 -36 -34 -58 -6 -57Q4 -66 16 -58C44 -58 52 -30 42 2Q35 -8 33 -27Q6 -22 -12 -34Q-20 -24 -34 -24Q-35 -8 -42 2Z', colour))]


def sides(colour):
    return [(HAIR, both(solid('M42 6Q53 -14 41 -32L32 -27Q37 -12 36 4Z', colour, 2)))]


def slick(colour):
    return [(HAIR, solid('M-40 0C-52 -44 -24 -60 0 -55C24 -60 52 -44 40 0Q34 -14 33 -26Q12 -26 0 -40Q-12 -26 -33 -26Q-34 -14 -40 0Z', colour)
             + both(gleam('M12 -47Q26 -46 33 -37', 2.5, 0.35)))]


def spikes(colour):
    return [(HAIR, solid(poly(-42, 2, -56, -30, -44, -32, -54, -58, -30, -52, -28, -78, -8, -60, 6, -86, 18, -60, 40, -74, 37, -48, 58, -48,
                              45, -28, 42, 2, 33, -26, 18, -30, 8, -24, -4, -32, -18, -25, -33, -27, r=3), colour))]


def wild(colour):
    return [(NAPE, solid(spiky(0, -22, (68, 50), 13, r=5), colour)),
            (HAIR, solid('M-14 -44Q-20 -64 -4 -70Q-4 -58 4 -56Q8 -66 20 -62Q12 -56 13 -44Q0 -38 -14 -44Z', colour, 2))]


def fringe(colour):
    return [(HAIR, solid('M-43 8C-56 -40 -28 -58 0 -57C30 -58 56 -40 43 8Q38 -12 30 -22Q16 -24 10 -38Q-6 -20 -33 -20Q-39 -8 -43 8Z', colour)
             + gleam('M-30 -38Q-20 -48 -6 -49', 3, 0.35))]


def bob(colour):
    return [(BACK, solid('M-46 -24C-66 20 -60 46 -36 48H36C60 46 66 20 46 -24Z', dark(colour, 0.1)))] + fringe(colour)


def flowing(colour):
    return [(BACK, solid('M-46 -24C-62 0 -52 14 -64 34Q-72 62 -40 72H40Q72 62 64 34C52 14 62 0 46 -24Z', dark(colour, 0.1)))] + fringe(colour)


def plaits(colour, tie=RED):
    plait = (solid('M49 66Q36 80 47 90Q62 82 49 66Z', colour, 2) + ''.join(solid(oval(45 + i * 1.4, 56 - (2 - i) * 15, 10 - i, 11), colour, 3) for i in (2, 1, 0))
             + solid(box(41, 64, 15, 6, 3), tie, 1))
    return [(PROP, both(plait))] + fringe(colour)


def bun(colour):
    return [(NAPE, solid(oval(0, -63, 22, 19), colour) + line('M-12 -68Q0 -78 12 -68', dark(colour, 0.3), 2))] + slick(colour)


def bunches(colour):
    return [(NAPE, both(solid(oval(44, -42, 20), colour) + line('M40 -52Q54 -52 54 -38', dark(colour, 0.3), 2)))] + fringe(colour)


def ponytail(colour):
    return [(BACK, solid('M30 -34C76 -46 78 4 68 24Q66 40 76 50C44 50 44 20 42 0Z', colour))] + fringe(colour)


def curls(colour):
    return [(NAPE, puffs(colour, *_arc_of(46, 44, -118, 118, 9, 16, -8))), (HAIR, puffs(colour, *_arc_of(35, 22, -80, 80, 6, 11, -22)))]


def beard(colour, length=72):
    return [(BEARD, solid(f'M-42 0Q-36 20 -20 20H20Q36 20 42 0C56 40 38 {length - 14} 16 {length - 6}Q8 {length - 4} 0 {length}Q-8 {length - 4} -16 {length - 6}'
                          f'C-38 {length - 14} -56 40 -42 0Z', colour, 5) + both(line(f'M26 38Q24 {length - 22} 14 {length - 16}', dark(colour, 0.25), 2)))
            ] + moustache(colour)


def moustache(colour):
    return [(LIP, both(solid('M0 17C10 12 24 18 27 31C16 30 6 30 0 24Z', colour, 2, edge=1.6)))]


def handlebar(colour):
    return [(LIP, both(solid('M0 18C14 10 22 28 37 12C38 34 10 33 0 25Z', colour, 2, edge=1.6)))]


def stubble():
    return [(MARKS, fill('M-46 10Q-30 26 -16 21Q0 16 16 21Q30 26 46 10V60H-46Z', '#4A4258', 0.22))]


def soot():
    return [(MARKS, line('M22 19l11 -4M24 24l9 -3M-32 16l8 3', COAL, 4, 0.4))]


def freckles():
    return [(MARKS, both(fill(oval(22, 16, 1.3) + oval(28, 19, 1.3) + oval(30, 14, 1.3), '#B5602E')))]


def wrinkles():
    return [(MARKS, both(line('M28 2l6 -2M28 6l5 2M15 17Q22 22 21 30', '#8A4A30', 1.4, 0.45)))]


# Eyewear and trinkets

def glasses(colour=INK, radius=14):
    lens = box(3, -12, 28, 26, radius)
    return [(EYEWEAR, both(fill(lens, '#D6F2FF', 0.12) + line(lens + 'M0 -2H3M31 -2L41 -4', colour, 3)))]


def shades():
    return [(EYEWEAR, both(solid('M2 -9H34Q34 14 18 14T2 -9Z', NAVY, 0) + gleam('M11 4L19 -4', 2.5, 0.6) + line('M0 -8H41', GOLD, 2.5)))]


def monocle():
    return [(EYEWEAR, fill(oval(17, 1, 13), '#D6F2FF', 0.3) + rod(oval(17, 1, 13), GOLD, 1.5) + line('M29 7Q44 30 36 62', GOLD, 1.8))]


def goggles(colour, y=-36):
    return [(HAT, solid(box(-46, y - 5, 92, 10, 4), '#5A4438', 2) + both(solid(oval(16, y, 15, 13), colour, 2) + solid(oval(16, y, 10, 8.5), ICE, 3, edge=1.4))
             + gleam(f'M-21 {y}l5 -4M11 {y}l5 -4', 2.4))]


def ski_goggles(colour, y=-37):
    lens = 'M-24 -13H24Q38 -13 38 0T24 13Q10 13 6 7Q0 1 -6 7Q-10 13 -24 13Q-38 13 -38 0T-24 -13Z'
    return [(HAT, put(solid(box(-47, -6, 94, 12, 4), NAVY, 2) + graded(lens, YELLOW, colour) + rod(lens, WHITE, 2) + gleam('M-24 3l9 -9M-14 0l6 -6', 3), 0, y))]


def visor(colour):
    shape = 'M-44 -12Q0 -20 44 -12V8Q24 18 8 12Q0 5 -8 12Q-24 18 -44 8Z'
    return [(EYEWEAR, fill(shape, colour, 0.42) + line(shape, dark(colour, 0.35), 2.5) + gleam('M-36 3l8 -10', 3) + both(solid(box(39, -14, 11, 26, 5), WHITE, 2)))]


def earrings(colour=GOLD):
    return [(EYEWEAR, both(solid(oval(44, 20, 5), colour, 1.5, edge=1.4)))]


def earmuffs(colour, furry=False):
    pad = puffs(colour, (46, 4, 13), (48, -5, 9), (48, 13, 9), (54, 4, 9)) if furry else solid(box(37, -14, 21, 36, 10), colour)
    return [(HAT, rod('M-47 -8C-54 -76 54 -76 47 -8', WHITE if furry else SLATE, 5) + both(pad))]


def headset(colour):
    return earmuffs(colour) + [(HAT, line('M-46 18Q-42 36 -24 36', INK, 3) + solid(oval(-22, 36, 6, 4.5), COAL, 1))]


# Hats

def hard_hat(colour=YELLOW, lamp=False):
    fitting = (solid(oval(0, -47, 13), SLATE, 2) + fill(oval(0, -47, 9), '#FFFBD6') + twinkle(-3, -50, 7)) if lamp else ''
    return [(HAT, solid('M-46 -26C-48 -84 48 -84 46 -26Z', colour, 5) + solid(box(-9, -73, 18, 46, 7), light(colour, 0.2), 2)
             + solid('M-52 -30Q0 -39 52 -30Q59 -21 48 -20Q0 -28 -48 -20Q-59 -21 -52 -30Z', colour, 3) + fitting + gleam('M-35 -44Q-32 -56 -22 -61', 3.5))]


def cap(colour, front=None, backwards=False):
    dome = 'M-44 -22C-50 -78 50 -78 44 -22Q0 -34 -44 -22Z'
    patch = solid('M-26 -24Q-26 -58 0 -60Q26 -58 26 -24Z', front, 0) + fill(spiky(0, -45, (10, 4.5), 5, r=1), colour) if front else ''
    top = solid(oval(0, -65, 5, 4), dark(colour), 0)
    if backwards:
        return [(NAPE, solid('M24 -50Q62 -62 76 -42Q62 -30 36 -28Z', dark(colour, 0.12), 3)),
                (HAT, top + solid(dome, colour) + fill('M-24 -28Q-24 -46 -11 -46T2 -30Z', '#5A3A28') + line('M-24 -29L2 -31', WHITE, 4))]
    return [(HAT, top + solid(dome, colour, 4, patch) + solid('M-44 -24Q-6 -42 38 -30Q62 -26 64 -17Q40 -16 18 -22Q-14 -27 -44 -21Z', dark(colour, 0.12), 3))]


def peaked_cap(colour, band=NAVY, stripes=False):
    cloth = ''.join(line(f'M{x} -80L{x * 0.8} -30', WHITE, 2.5, 0.6) for x in range(-50, 51, 10)) if stripes else ''
    return [(HAT, solid('M-42 -34C-76 -58 -30 -74 0 -74S76 -58 42 -34Z', colour, 5, cloth) + solid(box(-43, -42, 86, 14, 4), band, 2)
             + solid('M-42 -29H42Q30 -17 0 -19Q-30 -17 -42 -29Z', COAL, 2) + line('M-36 -33H36', GOLD, 2.4)
             + both(solid('M4 -57L24 -60Q20 -49 4 -49Z', GOLD, 1, edge=1.4)) + solid(oval(0, -53, 8), GOLD, 2, edge=1.5))]


def top_hat(colour, band):
    return [(HAT, put(solid(poly(-32, -34, -39, -88, 39, -88, 32, -34, r=6), colour, 6, fill(box(-44, -52, 88, 13), band)) + gleam('M-28 -80L-26 -60', 4, 0.3)
                      + solid('M-58 -42Q0 -30 58 -42Q60 -24 0 -24T-58 -42Z', colour, 3), turn=-6))]


def flower(x, y, size, colour):
    return puffs(colour, *((*polar(x, y, size * 0.6, a), size * 0.45) for a in range(0, 360, 72))) + fill(oval(x, y, size * 0.3), YELLOW)


def brimmed_hat(colour, band, feather=None):
    plume = solid('M18 -48C14 -84 50 -96 74 -84Q62 -80 66 -72Q54 -70 54 -62Q38 -60 18 -48Z', feather, 3) + line('M22 -52Q38 -80 62 -84', dark(feather), 1.6) if feather else ''
    return [(NAPE, put(solid(oval(0, -32, 78, 22), dark(colour, 0.2), 0), turn=-6)),
            (HAT, put(plume + solid('M-78 -32C-70 -58 70 -58 78 -32C50 -26 -50 -26 -78 -32Z', colour, 2)
                      + solid('M-36 -38C-40 -84 40 -84 36 -38Q0 -30 -36 -38Z', colour, 4, line('M-40 -45Q0 -35 40 -45', band, 11)) + flower(25, -44, 12, WHITE), turn=-6))]


def bobble_hat(colour, stripe=WHITE):
    ribs = ''.join(line(f'M{x} -46V-16', dark(colour, 0.25), 1.6) for x in range(-40, 41, 8))
    return [(HAT, puffs(stripe, (0, -78, 10), (-7, -74, 7), (7, -74, 7))
             + solid('M-43 -32C-44 -82 44 -82 43 -32Z', colour, 4, line('M-44 -46l8 -7l9 6l9 -8l9 7l9 -8l9 8l9 -7l9 8l9 -6l8 7', stripe, 3.5))
             + solid('M-46 -36Q0 -46 46 -36Q51 -26 46 -18Q0 -29 -46 -18Q-51 -26 -46 -36Z', light(colour, 0.12), 3, ribs))]


def fur_hat(colour, fur):
    return [(HAT, solid('M-46 -30C-50 -86 50 -86 46 -30Z', colour) + both(puffs(fur, (48, -20, 13), (51, -4, 12), (52, 12, 12), (50, 25, 9)))
             + puffs(fur, *((x, y, 12) for x in (-28, -14, 0, 14, 28) for y in (-50, -37))) + solid(oval(0, -44, 7), GOLD, 2))]


def hood(colour, fur=SNOW):
    return [(BACK, solid(oval(0, -6, 68, 70), colour)), (HAT, puffs(fur, *_arc_of(47, 49, -160, 160, 19, 10.5, 0)))]


def headscarf(colour, spots=WHITE):
    dots = ''.join(fill(oval(x + (y % 20) * 0.7, y, 2.6), spots) for x in range(-48, 49, 14) for y in (-60, -50, -40, -30))
    return [(HAT, solid('M-45 -10C-56 -76 56 -76 45 -10Q34 -34 0 -35T-45 -10Z', colour, 4, dots)
             + put(both(solid('M0 0Q8 -26 28 -18Q24 2 0 0Z', colour, 3)) + solid(oval(0, 0, 7), colour, 2), 10, -58, 1, 12))]


def chef_hat(height=0):
    return [(HAT, puffs(WHITE, (-32, -58, 19), (-12, -66 - height, 19), (12, -66 - height, 19), (32, -58, 19), (0, -50, 20))
             + both(line('M16 -48Q16 -58 21 -64', '#C9CCD8', 2)) + solid('M-39 -46Q0 -52 39 -46L41 -26Q0 -33 -41 -26Z', WHITE, 3))]


def towel(colour):
    return [(HAT, solid(oval(8, -70, 24, 17), colour) + solid('M45 -8C62 -60 10 -76 -24 -56Q16 -36 45 -8Z', dark(colour, 0.06))
             + solid('M-45 -8C-62 -56 -20 -80 24 -64C18 -36 -26 -34 -45 -8Z', colour, 4, line('M-48 -28Q-30 -52 16 -62', WHITE, 4, 0.7)))]


def beret(colour):
    return [(HAT, rod('M-2 -64l3 -9', colour, 3) + solid('M-42 -26C-84 -44 -30 -72 10 -66C56 -60 56 -36 38 -30Q0 -40 -42 -26Z', colour, 5))]


def tiara():
    return [(HAT, place(crown_icon(), 0, -66, 0.46))]


def elf_hat(colour, skin):
    return [(EYEWEAR, both(solid('M39 -4Q54 -8 68 -20Q62 14 41 16Z', skin, 3))),
            (HAT, solid('M-42 -30C-36 -84 30 -104 62 -62Q42 -72 34 -62L42 -30Z', colour, 5) + solid(oval(64, -57, 8), GOLD, 2)
             + solid(poly(-46, -22, -46, -42, -32, -34, -23, -48, -11, -37, 0, -50, 11, -37, 23, -48, 32, -34, 46, -42, 46, -22, 0, -28, r=2), RED, 3))]


def welding_mask(colour):
    return [(HAT, solid('M-46 -22L-50 -62Q0 -92 50 -62L46 -22Q0 -38 -46 -22Z', colour, 5) + solid(box(-28, -66, 56, 20, 5), NAVY, 0)
             + line('M-18 -51l9 -10M-7 -53l6 -7', ICE, 3) + both(solid(oval(45, -24, 7), STEEL, 2)))]


def aerial(colour):
    return [(NAPE, rod('M0 -60l-6 -8l10 -5l-4 -6', STEEL, 2.5) + solid(oval(0, -83, 7), RED, 2)),
            (HAT, solid('M-46 12C-62 -86 62 -86 46 12L37 10V-22Q14 -34 0 -24Q-14 -34 -37 -22V10Z', colour, 4, fill(box(-7, -70, 14, 50), WHITE))
             + both(solid(oval(46, 2, 9, 14), YELLOW, 3)))]


def bubble_helmet(trim):
    dome = oval(0, -4, 66, 66)
    return [(BACKDROP, fill(dome, '#A9E4F7')), (PROP, radial(dome, (WHITE, 0), (WHITE, 0, 0.75), (WHITE, 0.5)) + line(dome, '#3E7FA8', 2.4)
             + gleam('M-54 -22A57 57 0 0 1 -26 -54', 6) + gleam('M-57 -8v2', 6) + solid('M-44 47Q0 62 44 47L47 60Q0 78 -47 60Z', trim, 3))]


def horns():
    return [(HAT, both(solid('M30 -44Q56 -46 54 -80Q78 -46 44 -26Z', '#9FDDF5', 4)))]


# Clothes

TORSO = 'M-66 94C-66 62 -42 52 -16 49H16C42 52 66 62 66 94Z'


def shirt(colour, over=''):
    return [(BODY, solid(TORSO, colour, 4, over + both(line('M46 78V94', dark(colour, 0.35), 2))))]


def collar(colour=WHITE):
    return [(COLLAR, both(solid(poly(0, 66, 16, 47, 27, 54, 17, 75, r=2), colour, 2, edge=1.6)))]


def plaid(colour):
    bars = ''.join(f'M{x} 40V96' for x in range(-54, 55, 18)) + 'M-70 62H70M-70 80H70'
    return shirt(colour, line(bars, INK, 6, 0.22)) + collar(light(colour, 0.15))


def striped(colour, stripe=WHITE):
    return shirt(colour, line('M-70 60H70M-70 74H70M-70 88H70', stripe, 6))


def bib(colour):
    """Dungarees or an apron."""
    return [(BODY, both(solid(box(22, 51, 11, 30, 2), colour, 2)) + solid(box(-35, 74, 70, 20, 2), colour, 0) + both(solid(oval(27, 80, 3.6), GOLD, 0, edge=1.2)))]


def vest(colour):
    return [(BODY, both(solid('M8 94V78L20 50L42 55Q40 76 48 94Z', colour, 2, line('M0 85H60M31 50V84', '#F3F8D8', 6))))]


def suit(colour, tie=None, bow=False):
    knot = ''
    if bow:
        knot = both(solid(poly(0, 66, 19, 57, 19, 77, r=3), tie, 2, edge=1.6)) + solid(oval(0, 67, 5), tie, 0, edge=1.6)
    elif tie:
        knot = solid(poly(-3, 70, 3, 70, 8, 93, -8, 93), tie, 2, edge=1.6) + solid(poly(-6, 63, 6, 63, 4, 73, -4, 73, r=2), tie, 0, edge=1.6)
    lapels = fill(poly(-22, 48, 22, 48, 8, 96, -8, 96), WHITE) + both(solid(poly(20, 49, 37, 56, 30, 69, 35, 74, 8, 98), light(colour, 0.12), 2, edge=1.6))
    return shirt(colour, lapels) + collar() + [(COLLAR, knot)]


def parka(colour, fur=SNOW):
    return shirt(colour, line('M-70 80Q0 88 70 80M0 60V96', dark(colour, 0.3), 2.4)) + [(COLLAR, puffs(fur, *_arc_of(38, 16, 85, 275, 8, 10, 46)))]


def scarf(colour, stripe=WHITE):
    return [(COLLAR, solid(poly(12, 60, 34, 58, 39, 93, 16, 93, r=3), colour, 3, line('M0 76H50M0 86H50', stripe, 4))
             + solid('M-38 40Q0 52 38 40Q48 52 38 63Q0 78 -38 63Q-48 52 -38 40Z', colour, 4, both(line('M10 40V80M28 40V80', stripe, 5))))]


def neckerchief(colour):
    return [(COLLAR, solid('M-24 47Q0 60 24 47Q26 62 0 84Q-26 62 -24 47Z', colour, 3))]


def pearls(colour=WHITE):
    return [(COLLAR, ''.join(solid(oval(x, y, r), colour, 1, edge=1.1) for x, y, r in _arc_of(24, 22, 90, 270, 9, 4.4, 53)))]


def space_suit(trim, colour='#F2F2F7'):
    panel = solid(box(-19, 75, 38, 22, 4), SLATE, 0) + ''.join(fill(oval(x, 84, 3.4), c) for x, c in ((-10, RED), (0, YELLOW), (10, ICE)))
    return shirt(colour, both(solid(oval(60, 68, 19, 17), trim, 3)) + panel) + [(COLLAR, solid('M-30 44Q0 58 30 44L33 57Q0 76 -33 57Z', trim, 3))]


def holding(picture, x=56, y=68, scale=0.42, turn=10):
    """A picture from the 128 grid, held up in front of one shoulder."""
    return [(PROP, place(outlined(picture, 3), x, y, scale, turn))]
