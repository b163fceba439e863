"""The machines in side view, for illustrations. Each faces right and stands on the origin."""
from draw import *
from icons import wheel

GLASS = '#9FE0FA'
IRON = '#4A4A58'


def window(shape, x, y):
    return solid(shape, GLASS, 0, gleam(f'M{x} {y}l14 -18M{x + 9} {y + 1}l7 -9', 3.5))


def hazard(x, y, w, h):
    return solid(box(x, y, w, h, 2), YELLOW, 0, line(''.join(f'M{i} {y + h + 2}l{h + 4} {-h - 4}' for i in range(x - h, x + w, 13)), INK, 4.5))


def truck(colour=YELLOW):
    bed = poly(-92, -92, 22, -92, 14, -42, -72, -42, r=5)
    return (heap(-36, -80, 5, 13) + solid(box(-76, -44, 156, 18, 4), IRON, 0) + solid(bed, ORANGE, 6, line('M-56 -90V-42M-32 -90V-42M-8 -90V-42', dark(ORANGE, 0.3), 4))
            + solid(box(-95, -97, 146, 10, 4), light(ORANGE, 0.15), 3) + solid(poly(24, -84, 62, -84, 72, -60, 88, -56, 88, -28, 24, -28, r=7), colour, 5)
            + window(poly(33, -77, 57, -77, 64, -59, 33, -59, r=3), 38, -60) + solid(oval(85, -47, 4, 5), '#FFFBD6', 0) + solid(box(76, -33, 18, 11, 4), STEEL, 2)
            + wheel(-44, -24, 24) + wheel(48, -24, 24))


def drill(colour=YELLOW):
    rollers = ''.join(solid(oval(x, -16, 9), STEEL, 2) + fill(oval(x, -16, 3), IRON) for x in range(-76, 20, 23))
    return (rod('M-72 -70V-96', SLATE, 7) + solid(box(-94, -32, 128, 32, 16), IRON, 3) + rollers + solid(poly(-48, -112, -4, -112, 10, -66, -48, -66, r=8), colour, 4)
            + window(poly(-39, -103, -10, -103, -2, -76, -39, -76, r=4), -31, -79) + solid(box(-90, -72, 112, 40, 8), colour, 6) + hazard(-82, -54, 52, 12)
            + solid(box(-32, -121, 13, 10, 4), RED, 1) + solid(spiky(60, -42, (42, 28), 12, r=2), STEEL, 4) + solid(oval(60, -42, 25), RED, 4)
            + rod('M0 -54L60 -42', ORANGE, 14) + solid(oval(60, -42, 9), STEEL, 2) + solid(oval(0, -54, 7), STEEL, 2))


def crusher():
    cogs = ''.join(solid(spiky(x, -50, (21, 14), 8, r=1, turn=x), STEEL, 2, edge=1.5) + fill(oval(x, -50, 5), SLATE) for x in (-38, -4))
    return (lump(-38, -124, 15, 2) + lump(-6, -126, 17, 6) + rod('M20 -30L66 -58', IRON, 12) + lump(44, -57, 6, 1) + lump(60, -67, 6, 4) + heap(68, 1, 4, 8)
            + both(solid(box(-60, -22, 14, 22, 2), SLATE, 2), -21) + solid(box(-68, -86, 94, 70, 8), BLUE, 6)
            + solid(poly(-82, -120, 40, -120, 16, -84, -58, -84, r=5), ORANGE, 5) + fill(box(-60, -73, 78, 46, 9), NAVY) + cogs)


def forklift(colour=GREEN):
    return (rod('M-40 -50L-36 -100H2L16 -50', IRON, 4) + solid(box(-44, -107, 54, 9, 4), colour, 2) + solid(box(-33, -76, 11, 28, 4), RED, 2) + line('M10 -54L0 -70M-6 -67L6 -73', INK, 4)
            + solid('M-66 -40Q-66 -60 -46 -58L-20 -52H26V-16H-66Z', colour, 6) + solid(box(25, -114, 9, 102, 3), SLATE, 2) + heap(64, -60, 3, 10)
            + solid(box(38, -64, 52, 32, 3), WOOD, 4, line('M38 -53H90M38 -43H90', dark(WOOD, 0.35), 2)) + rod('M35 -56V-29H90', STEEL, 3) + wheel(-44, -16, 16) + wheel(6, -19, 19))


def rail_wheel(x, r):
    spokes = ''.join(line(f'M{x} {-r}L%.1f %.1f' % polar(x, -r, r * 0.7, a), dark(RED, 0.5), 2) for a in range(0, 360, 60))
    return solid(oval(x, -r, r), IRON, 0) + solid(oval(x, -r, r * 0.76), RED, 0, edge=0) + spokes + fill(oval(x, -r, r * 0.24), GOLD)


def engine(colour='#2FA56B'):
    return (solid(poly(34, -112, 66, -112, 58, -76, 42, -76, r=3), IRON, 3) + solid(box(31, -117, 38, 9, 4), GOLD, 2) + solid(box(0, -95, 22, 24, 10), GOLD, 3)
            + solid(box(66, -74, 18, 38, 9), IRON, 3) + solid(box(-26, -82, 100, 52, 12), colour, 8, line('M12 -84V-28M48 -84V-28', GOLD, 4) + gleam('M-20 -72H66', 4, 0.35))
            + solid(box(-74, -104, 54, 74, 4), colour, 5) + window(box(-63, -93, 32, 27, 5), -56, -70) + solid(box(-82, -113, 70, 12, 5), RED, 3)
            + solid(box(-80, -36, 164, 11, 3), RED, 3) + solid(poly(68, -26, 82, -26, 96, -3, 68, -3, r=3), RED, 2)
            + rail_wheel(-46, 24) + rail_wheel(6, 17) + rail_wheel(44, 17) + rod('M-40 -18L6 -13H44', STEEL, 3))


def wagon(colour):
    return (heap(0, -58, 5, 11) + line('M-72 -28H72', INK, 6) + solid(poly(-60, -68, 60, -68, 54, -22, -54, -22, r=4), colour, 6, line('M-28 -68V-22M0 -68V-22M28 -68V-22', dark(colour, 0.3), 3))
            + solid(box(-63, -72, 126, 10, 4), light(colour, 0.15), 3) + rail_wheel(-32, 15) + rail_wheel(32, 15))
