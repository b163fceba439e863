"""Currencies and the icons of buttons, boosts and buildings, all on the 128 grid."""
from draw import *


def pick_mark(colour):
    """The pick struck on every coin."""
    return put(line('M0 -14V25', colour, 8) + fill('M-27 -5Q0 -37 27 -5Q0 -19 -27 -5Z', colour)
               + line('M-27 -5Q0 -37 27 -5Q0 -19 -27 -5Z', colour, 4), 64, 63, 1, 35)


@icon
def coin():
    return (solid(oval(64, 67, 54, 53), '#E8921A', 0) + solid(oval(64, 61, 54, 52), GOLD, 0, edge=0)
            + fill(oval(64, 61, 41, 40), '#E8961B') + inside(oval(64, 61, 41, 40), fill(oval(65, 65, 41, 40), '#FDB422'))
            + put(pick_mark('#D67E12'), 0, 3) + pick_mark('#FFF0A0') + gleam('M19 48A47 46 0 0 1 48 17', 5))


def gem(colour):
    shape = poly(34, 18, 94, 18, 121, 51, 64, 117, 7, 51, r=5)
    facets = (((34, 18, 42, 51, 7, 51), light(colour, 0.45)), ((34, 18, 64, 18, 42, 51), light(colour, 0.8)),
              ((64, 18, 86, 51, 42, 51), light(colour, 0.5)), ((64, 18, 94, 18, 86, 51), light(colour, 0.25)),
              ((7, 51, 42, 51, 64, 117), dark(colour, 0.08)), ((42, 51, 86, 51, 64, 117), light(colour, 0.12)),
              ((86, 51, 121, 51, 64, 117), dark(colour, 0.3)))
    return solid(shape, colour, 0, ''.join(fill(poly(*points), tone) for points, tone in facets)) + twinkle(40, 40, 13)


@icon
def diamond():
    return gem(ICE)


STAR = spiky(64, 68, (63, 33), 5, r=9)


@icon
def star():
    facets = ''.join(fill(poly(64, 68, *polar(64, 68, 66, a), *polar(64, 68, 36, a + 36)), '#F29513', 0.45) for a in range(0, 360, 72))
    return solid(STAR, YELLOW, 4, facets) + gleam('M60 24L52 42L28 50', 4)


@sprite(128, 128)
def star_empty():
    return fill(STAR, '#2A2024', 0.4) + line(STAR, '#2A2024', 5, 0.35)


@icon
def coal():
    return lump(62, 48, 37, 3) + lump(36, 85, 28, 8) + lump(89, 84, 31, 5) + twinkle(48, 34, 9)


@icon
def ticket():
    shape = 'M16 34H112Q118 34 118 40V53A11 11 0 0 0 118 75V88Q118 94 112 94H16Q10 94 10 88V75A11 11 0 0 0 10 53V40Q10 34 16 34Z'
    return place(solid(shape, BLUE) + line(box(29, 43, 70, 42, 6), WHITE, 2.5, 0.8) + fill(poly(54, 50, 80, 64, 54, 78, r=4), WHITE), 64, 64, 0.98, -18)


def hard_hat(colour=YELLOW):
    return (solid('M20 82C20 20 108 20 108 82Z', colour, 6) + solid(box(53, 28, 22, 54, 8), light(colour, 0.2), 2)
            + solid(box(9, 77, 110, 17, 8), colour, 5) + solid(oval(64, 60, 15), SLATE, 2) + fill(oval(64, 60, 10), '#FFFBD6')
            + gleam('M31 62Q34 50 43 44'))


def _bust(colour):
    return (solid('M32 112C32 78 96 78 96 112Z', colour) + solid(oval(64, 66, 21, 22), SKIN, 3)
            + both(fill(oval(56, 68, 2.6, 3.4), INK), 64) + line('M58 77Q64 82 70 77', INK, 2.4) + place(hard_hat(), 64, 47, 0.5))


@icon
def cards():
    def one(colour, over=''):
        return solid(box(28, 16, 72, 96, 10), WHITE, 0) + solid(box(33, 21, 62, 86, 6), colour, 0, over, edge=0)
    return place(one(PURPLE), 44, 62, 0.84, -17) + place(one(ORANGE), 84, 62, 0.84, 17) + place(one(BLUE, _bust(RED)), 64, 66, 1)


add('icon_managers', 128, 128, lambda: outlined(cards()))


def cog(colour):
    return solid(spiky(64, 64, (55, 55, 41, 41), 8, r=4, turn=-5.6), colour, 5)


@icon
def icon_settings():
    return cog(STEEL) + solid(oval(64, 64, 26), light(STEEL, 0.4), 0, edge=0) + solid(oval(64, 64, 17), SLATE, 0) + gleam('M34 48Q40 37 50 33')


@icon
def icon_pin():
    return solid('M64 118C44 92 26 72 26 48A38 38 0 0 1 102 48C102 72 84 92 64 118Z', RED, 7) + solid(oval(64, 48, 15), WHITE, 0) + gleam('M37 42Q40 27 54 21')


@icon
def icon_map():
    sheet = poly(9, 38, 45, 28, 83, 38, 119, 28, 119, 104, 83, 114, 45, 104, 9, 114, r=3)
    land = (fill(poly(15, 43, 45, 35, 83, 45, 113, 36, 113, 99, 83, 107, 45, 97, 15, 106), '#8FD162')
            + fill('M15 43L45 35L56 38Q54 60 36 62T15 76Z', '#62C4F5') + fill(poly(45, 20, 83, 20, 83, 120, 45, 120), INK, 0.13)
            + f'<g stroke-dasharray="1 9">{line("M26 94Q48 74 60 86T86 78", WHITE, 5)}</g>')
    return solid(sheet, CREAM, 0, land) + place(icon_pin(), 86, 44, 0.62)


@icon
def icon_shop():
    awning = ''.join(solid(f'M{22 + i * 16.8} 18h16.8L{9 + (i + 1) * 22} 50v5a11 11 0 0 1 -22 0v-5Z', WHITE if i % 2 else RED, 3) for i in range(5))
    return (solid(box(19, 44, 90, 66, 4), '#FFE2A8') + solid(box(28, 70, 42, 28, 4), NAVY, 0) + place(diamond(), 49, 84, 0.22)
            + solid(box(78, 70, 22, 40, 4), BLUE, 2) + fill(oval(83, 91, 2), WHITE) + solid(box(13, 106, 102, 10, 4), WOOD, 3) + awning)


def _clipboard(board, over):
    return solid(box(20, 16, 88, 102, 11), board) + solid(box(29, 27, 70, 81, 5), WHITE, 0, over, edge=1.5) + solid(box(44, 9, 40, 22, 8), STEEL, 3)


@icon
def icon_task():
    rows = ''.join(line(f'M37 {y}l6 6l10 -12', GREEN if y < 90 else '#D5CCC0', 5.5) + line(f'M62 {y + 1}H90', '#B5AA9C', 5.5) for y in (48, 70, 92))
    return _clipboard(WOOD, rows)


def wheel(x, y, r):
    return solid(oval(x, y, r), '#4A4A58', r * 0.15) + solid(oval(x, y, r * 0.48), STEEL, 0, edge=1.5)


def cart(colour=RED):
    return (heap(64, 62, 4, 14) + solid(poly(17, 56, 111, 56, 100, 100, 28, 100, r=6), colour, 6, line('M45 56L48 100M83 56L80 100', dark(colour, 0.3), 3))
            + solid(box(11, 50, 106, 14, 6), light(colour, 0.15), 3) + wheel(42, 102, 14) + wheel(86, 102, 14))


@icon
def icon_order():
    page = line('M40 44H88M40 57H72', '#B5AA9C', 5.5) + line('M38 92q6 -18 9 -6t8 0', BLUE, 3.5)
    return place(_clipboard(BLUE, page), 54, 62, 0.96, -6) + place(outlined(cart(), 4), 88, 88, 0.56)


def arrow(colour):
    return solid(poly(64, 7, 117, 66, 88, 66, 88, 116, 40, 116, 40, 66, 11, 66, r=8), colour, 7) + gleam('M33 56L61 25', 5)


@icon
def icon_arrow_up():
    return arrow(GREEN)


add('icon_arrow_green', 128, 128, lambda: outlined(flipped(place(arrow(GREEN), 64, 62, 1, 180), 64)))
add('icon_arrow_red', 128, 128, lambda: outlined(flipped(place(arrow(RED), 64, 62, 1, 180), 64)))


@icon
def icon_pick():
    return place(rod('M64 24V118', WOOD, 12) + solid('M8 50Q64 -16 120 50Q64 20 8 50Z', STEEL, 4) + solid(box(53, 12, 22, 29, 5), SLATE, 3), 60, 66, 0.98, 35)


@icon
def icon_upgrade():
    return place(cog(STEEL) + solid(oval(64, 64, 18), SLATE, 0), 48, 76, 0.76) + place(outlined(arrow(GREEN)), 82, 54, 0.76)


@icon
def icon_advert():
    stripes = ''.join(fill(poly(x, 20, x + 13, 20, x + 3, 46, x - 10, 46), WHITE) for x in range(28, 120, 26))
    return (solid(box(14, 46, 100, 66, 10), WHITE, 5) + solid(poly(50, 57, 87, 78, 50, 99, r=6), BLUE, 3)
            + put(solid(box(13, 24, 102, 20, 5), NAVY, 0, stripes), 14, 46, 1, -9, (14, 44)))


def dial(colour):
    ticks = ''.join(line('M%.1f %.1fL%.1f %.1f' % (*polar(64, 64, 31, a), *polar(64, 64, 35, a)), '#B5AA9C', 3.5) for a in range(0, 360, 30))
    return (solid(oval(64, 64, 52), colour, 5) + solid(oval(64, 64, 41), WHITE, 0) + ticks
            + line('M64 40V64L80 74', INK, 6.5) + fill(oval(64, 64, 5.5), RED) + gleam('M21 48A46 46 0 0 1 44 23', 3.5))


@icon
def icon_clock():
    return solid(box(57, 12, 14, 16), STEEL, 0) + solid(box(48, 7, 32, 12, 5), BLUE, 2) + place(dial(BLUE), 64, 71, 0.92)


def hourglass(colour):
    glass = 'M34 22C34 52 56 54 56 64S34 76 34 106H94C94 76 72 74 72 64S94 52 94 22Z'
    sand = fill('M30 40H98L66 66V84Q84 90 96 108H32Q44 90 62 84V66Z', GOLD)
    return solid(glass, '#D6F2FF', 3, sand) + gleam('M43 28Q44 40 50 47') + solid(box(24, 9, 80, 16, 7), colour, 4) + solid(box(24, 102, 80, 16, 7), colour, 4)


@icon
def icon_hourglass():
    return hourglass(WOOD)


@icon
def icon_lock():
    return (rod('M41 58V39A23 23 0 0 1 87 39V58', STEEL, 12) + solid(box(20, 52, 88, 64, 15), GOLD, 7)
            + fill(oval(64, 77, 10) + poly(60, 78, 68, 78, 71, 101, 57, 101, r=3), '#7A4516') + gleam('M30 76V68Q30 62 38 62'))


@icon
def icon_gift():
    return (solid(box(21, 58, 86, 58, 7), RED, 6) + solid(box(54, 58, 20, 58), YELLOW, 0) + both(solid('M64 40C50 2 18 10 30 32Q38 42 64 40Z', YELLOW, 4), 64)
            + solid(box(13, 40, 102, 25, 7), light(RED, 0.1), 4) + solid(box(52, 34, 24, 31, 5), YELLOW, 3))


@icon
def icon_x2():
    return (place(coin(), 78, 46, 0.66) + place(coin(), 46, 52, 0.7)
            + letters('×2', 68, 112, 80, INK, INK, 13) + letters('×2', 68, 111, 80, '#9BF06A', '#9BF06A', 2))


def crown():
    points = ((12, 40), (64, 22), (116, 40))
    return (solid(poly(12, 40, 41, 64, 64, 22, 87, 64, 116, 40, 104, 102, 24, 102, r=4), GOLD, 6) + solid(box(20, 94, 88, 17, 7), '#F5A41E', 4)
            + ''.join(solid(oval(64 + (x - 64) * 0.95, y, 8), light(GOLD), 2) for x, y in points) + solid(poly(64, 60, 76, 75, 64, 90, 52, 75, r=2), RED, 3))


@icon
def icon_vip():
    return crown()


@icon
def icon_boost():
    return solid(poly(52, 8, 98, 8, 76, 48, 106, 48, 42, 124, 54, 72, 22, 72, r=4), YELLOW, 6) + gleam('M56 18L38 58')


@icon
def icon_income():
    return place(coin(), 52, 70, 0.82) + place(outlined(arrow(GREEN), 4), 92, 42, 0.56)


@icon
def icon_calendar():
    return (solid(box(14, 20, 100, 96, 13), WHITE, 5, fill(box(0, 0, 128, 50), RED)) + both(rod('M40 13V30', STEEL, 7), 64) + place(star(), 64, 79, 0.48))


@icon
def icon_trophy():
    return (both(rod('M34 28H16C14 52 26 60 42 62', '#F5A41E', 7), 64) + solid(box(56, 72, 16, 28), '#F5A41E', 0)
            + solid('M30 12H98V42C98 90 30 90 30 42Z', GOLD, 7) + solid(box(34, 97, 60, 20, 6), WOOD) + fill(spiky(64, 43, (17, 8), 5, r=2), WHITE) + gleam('M39 22V44'))


@icon
def icon_tick():
    return solid(oval(64, 63, 54), GREEN, 7) + put(line('M38 64L56 82L90 44', dark(GREEN, 0.35), 15), 0, 4) + line('M38 64L56 82L90 44', WHITE, 15)


@icon
def icon_cross():
    mark = 'M44 42L84 82M84 42L44 82'
    return solid(oval(64, 63, 54), RED, 7) + put(line(mark, dark(RED, 0.35), 15), 0, 4) + line(mark, WHITE, 15)


@icon
def icon_music():
    return solid('M42 26L110 10V86A20 17 0 1 1 97 70V40L55 50V98A20 17 0 1 1 42 82Z', PURPLE, 5) + gleam('M51 32L90 23')


@icon
def icon_sound():
    return (solid(poly(10, 44, 34, 44, 70, 14, 70, 114, 34, 84, 10, 84, r=7), BLUE, 6) + line('M35 46V82', dark(BLUE, 0.35), 3)
            + rod('M85 48Q96 64 85 80M99 32Q124 64 99 96', YELLOW, 6))


@icon
def icon_vibration():
    return (place(solid(box(38, 14, 52, 100, 11), SLATE) + solid(box(44, 24, 40, 72, 4), ICE, 0) + fill(oval(64, 104, 3.5), WHITE), 64, 64, 1, 8)
            + both(rod('M21 40L12 52L21 64L12 76L21 88', ORANGE, 4), 64))


@icon
def icon_privacy():
    shield = 'M64 9Q86 24 110 24C112 76 98 102 64 119C30 102 16 76 18 24Q42 24 64 9Z'
    return solid(shield, BLUE, 5, fill(box(64, 0, 64, 128), NAVY, 0.18)) + line('M44 62L59 77L86 46', WHITE, 12)


@icon
def icon_performance():
    def arc(start, end, colour):
        return line('M%.1f %.1fA36 36 0 0 1 %.1f %.1f' % (*polar(64, 76, 36, start), *polar(64, 76, 36, end)), colour, 11)
    return (solid('M16 104A55 55 0 1 1 112 104Z', WHITE, 4) + arc(-105, -45, GREEN) + arc(-27, 27, YELLOW) + arc(45, 105, RED)
            + fill(poly(58, 76, 92, 46, 70, 86, r=2), INK) + solid(oval(64, 81, 10), SLATE, 2))


@icon
def icon_debug():
    return (both(line('M36 58L16 48M32 76H12M38 94L20 108M54 24L44 11', INK, 5), 64) + solid(oval(64, 38, 21, 18), COAL, 2)
            + solid(oval(64, 77, 36, 39), RED, 6, line('M64 38V118', INK, 3) + both(fill(oval(47, 66, 7) + oval(49, 92, 6), INK), 64)))


@icon
def icon_seat():
    return (rod('M64 86V106M36 112L64 104L92 112', SLATE, 7) + solid(box(35, 9, 58, 64, 18), RED, 6) + both(rod('M32 80L22 76V58H32', SLATE, 6), 64)
            + solid(box(27, 70, 74, 20, 10), light(RED, 0.1), 5) + gleam('M45 36V28Q45 20 54 19'))


@icon
def icon_exit():
    return (solid(box(16, 12, 68, 104, 7), WOOD, 0) + fill(box(25, 21, 50, 95), '#4A3326') + solid(poly(25, 21, 56, 32, 56, 120, 25, 114, r=2), light(WOOD, 0.15))
            + fill(oval(48, 76, 3.5), YELLOW) + place(outlined(arrow(GREEN), 4), 93, 66, 0.48, 90))


@icon
def icon_heart():
    return solid('M64 114C20 84 10 62 10 44C10 12 52 6 64 36C76 6 118 12 118 44C118 62 108 84 64 114Z', RED, 8) + gleam('M23 44Q24 28 39 27', 6)


def _stat(colour, mark):
    return solid(oval(64, 63, 54), WHITE, 0) + solid(oval(64, 63, 46), colour, 6, edge=0) + put(faded(mark(INK), 0.3), 0, 4) + mark(WHITE)


@icon
def stat_speed():
    """The three stats go on a corner of a machine's picture, to say what an upgrade improves."""
    return _stat(BLUE, lambda colour: line('M40 43L60 63L40 83M70 43L90 63L70 83', colour, 14))


@icon
def stat_capacity():
    return _stat(ORANGE, lambda colour: line(oval(64, 38, 9), colour, 7) + fill(poly(43, 46, 85, 46, 96, 90, 32, 90, r=7), colour))


@icon
def stat_number():
    return _stat(GREEN, lambda colour: line('M64 38V88M39 63H89', colour, 17))


def headframe(colour=RED):
    """The winding tower over a shaft, which the game is named for."""
    spokes = ''.join(line('M56 32L%.1f %.1f' % polar(56, 32, 20, a), INK, 2.5) for a in range(0, 360, 45))
    return (rod('M70 52L108 112', dark(colour, 0.15), 6) + rod('M42 58L76 84H35L82 112M70 58L35 84M76 84L30 112', dark(colour, 0.15), 2.5)
            + rod('M42 54L29 112M70 54L83 112', colour, 6) + spokes + rod(oval(56, 32, 20), YELLOW, 5) + rod('M46 54L56 32L66 54', colour, 4)
            + solid(oval(56, 32, 5), STEEL, 0) + solid(box(31, 51, 50, 9, 3), colour, 2))


def _adit(rock, cap):
    hill = poly(5, 112, 18, 54, 44, 16, 70, 24, 88, 18, 110, 56, 123, 112, r=9)
    return (solid(hill, rock, 6, solid('M0 0H128V50Q110 58 98 44Q84 52 72 40Q56 50 44 40Q30 56 0 52Z', cap, 3)) + fill(box(40, 60, 48, 52), '#241C22')
            + both(solid(box(33, 58, 11, 55, 2), WOOD, 2), 64) + solid(box(27, 52, 74, 12, 3), WOOD, 3) + heap(64, 115, 3, 12))


@icon
def kind_0():
    return _adit('#B98A5A', '#86C05A')


@icon
def kind_1():
    return (lump(50, 24, 16, 2) + lump(78, 25, 15, 6) + solid(box(24, 58, 80, 58, 7), BLUE, 5) + solid(poly(12, 30, 116, 30, 94, 62, 34, 62, r=5), ORANGE, 5)
            + fill(box(30, 69, 68, 38, 8), NAVY) + ''.join(solid(spiky(x, 88, (19, 13), 8, r=1, turn=x), STEEL, 2, edge=1.5) + fill(oval(x, 88, 5), SLATE) for x in (48, 80)))


@icon
def kind_2():
    return (solid(box(86, 14, 14, 30, 2), '#B98A5A', 2) + solid(box(20, 50, 88, 66, 4), '#FFE9BD', 5) + solid(poly(6, 58, 64, 10, 122, 58, r=6), '#D9534A', 5)
            + place(coin(), 64, 40, 0.22) + both(solid(box(27, 70, 18, 22, 3), ICE, 0), 64) + solid(box(52, 74, 24, 42, 5), WOOD, 2))


@icon
def kind_3():
    bit = solid(poly(38, 58, 90, 58, 64, 122, r=4), STEEL, 4, line('M36 78L92 62M44 96L88 82M52 112L80 102', SLATE, 4.5))
    return (both(solid(box(12, 20, 14, 96, 3), ORANGE, 3), 64) + solid(box(7, 12, 114, 17, 5), ORANGE, 4) + bit
            + solid(box(38, 22, 52, 38, 7), YELLOW, 5) + line('M50 35H78M50 45H78', dark(YELLOW, 0.45), 4))


@icon
def kind_4():
    return _adit('#7C8CA3', '#F4FAFF')


@icon
def kind_5():
    buckets = solid(spiky(54, 54, (47, 47, 34, 34), 9, r=2, turn=8), STEEL, 4)
    spokes = ''.join(line('M54 54L%.1f %.1f' % polar(54, 54, 26, a), dark(BLUE, 0.4), 4) for a in range(0, 360, 60))
    return (buckets + solid(oval(54, 54, 31), BLUE, 4) + spokes + rod('M54 54L98 104', ORANGE, 13) + solid(oval(54, 54, 11), YELLOW, 2)
            + solid('M10 117Q10 100 32 102Q48 94 66 102Q92 90 108 100Q120 102 119 117Z', '#EEF5FA', 4))


def _crystal(x, y, height, turn=0, colour=ICE):
    shard = poly(x - 7, y, x - 5, y - height * 0.7, x, y - height, x + 5, y - height * 0.7, x + 7, y, r=1.5)
    return put(solid(shard, colour, 0, fill(poly(x, y - height, x + 5, y - height * 0.7, x + 7, y, x, y), light(colour, 0.45)), 1.6), x, y, 1, turn, (x, y))


@icon
def kind_6():
    """The moon's mine: the adit of the other two, in crater-pocked moon rock, with its crystals."""
    craters = ''.join(fill(oval(x, y, r, r * 0.7), '#6F6792') + fill(oval(x + r * 0.2, y + r * 0.15, r * 0.7, r * 0.45), '#5D557E')
                      for x, y, r in ((26, 84, 6), (100, 74, 7), (84, 36, 5)))
    return _adit('#8F86AE', '#B7AFD3') + craters + _crystal(15, 110, 26, -14) + _crystal(112, 108, 32, 12) + _crystal(101, 111, 18, -8, '#F28BCB')


@icon
def kind_7():
    """The moon's small area: a ring of drills round a block of coal, as the space dock stands."""
    band = 'M10 80V96A54 20 0 0 0 118 96V80Z'
    ring = solid(band, ORANGE, 3, fill(box(0, 90, 128, 6), WHITE)) + solid(oval(64, 80, 54, 20), '#F2F0F8', 3) + fill(oval(64, 80, 40, 13), NAVY)
    bits = ''.join(solid(box(x - 5, y - 14, 10, 16, 3), STEEL, 2, fill(box(x - 5, y - 14, 10, 5, 2), ICE)) for x, y in ((22, 84), (106, 84), (64, 100)))
    coal = lump(64, 56, 26, 3) + lump(42, 70, 14, 7) + lump(86, 68, 15, 9)
    return ring + coal + _crystal(50, 46, 24, -20) + _crystal(82, 42, 20, 18) + bits


@icon
def kind_all():
    return place(hard_hat(), 64, 66, 1.02)
