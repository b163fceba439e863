"""Piles of money, time products and the four manager boxes."""
import icons
from draw import *

SIZE = 192


def coin_stack(x, y, count, r=26):
    out = ''
    for i in range(count):
        cx, cy = x + (i * 7 % 5 - 2) * r / 26, y - i * r * 0.36
        out += solid(f'M{cx - r} {cy}v{r * 0.34}a{r} {r * 0.42} 0 0 0 {2 * r} 0v{-r * 0.34}Z', '#F29D1C', 0, edge=1.6)
        out += solid(oval(cx, cy, r, r * 0.42), '#FFD548', 0, edge=1.6) + line(oval(cx, cy, r * 0.68, r * 0.26), '#F2A620', 2)
    return out


def loose(picture, *spots):
    return ''.join(place(picture, *spot) for spot in spots)


def sack(colour, contents, mark):
    return (solid(oval(96, 58, 46, 14), dark(colour, 0.35), 0) + contents
            + solid('M62 82C14 122 20 174 70 174H122C172 174 178 122 130 82Z', colour, 10)
            + solid('M48 56Q72 72 96 68Q120 72 144 56Q146 76 128 86H64Q46 76 48 56Z', light(colour, 0.15)) + rod('M62 86Q96 96 130 86', RED, 5)
            + fill(oval(96, 132, 29), dark(colour, 0.2)) + place(mark, 96, 133, 0.36))


def treasure(picture, *sparkles):
    return outlined(picture) + ''.join(twinkle(*spot) for spot in sparkles)


def _piles():
    coin, gem = icons.coin(), outlined(icons.diamond(), 2.6, NAVY, 0)
    return {
        'coins_1': lambda: treasure(coin_stack(72, 128, 5, 42) + place(coin, 128, 122, 0.68, 10), (46, 62, 12)),
        'coins_2': lambda: treasure(coin_stack(98, 112, 8, 30) + coin_stack(44, 138, 5, 30) + coin_stack(148, 136, 6, 30) + place(coin, 94, 142, 0.56), (76, 32, 12), (170, 76, 9)),
        'coins_3': lambda: treasure(sack('#D9A566', loose(coin, (96, 38, 0.36), (72, 52, 0.34, -30), (120, 52, 0.34, 30), (96, 62, 0.34, 60)), coin)
                                    + coin_stack(32, 164, 4, 22) + place(coin, 160, 158, 0.38, 15), (62, 36, 12), (150, 108, 8)),
        'diamonds_1': lambda: treasure(loose(gem, (56, 96, 0.62, -24), (138, 100, 0.6, 24), (96, 112, 0.9)), (138, 66, 12)),
        'diamonds_2': lambda: treasure(loose(gem, (96, 54, 0.6), (58, 90, 0.56, -22), (136, 90, 0.56, 22), (42, 140, 0.52, -32), (150, 140, 0.52, 32), (96, 132, 0.78)),
                                       (126, 30, 12), (22, 112, 9)),
        'diamonds_3': lambda: treasure(sack(PURPLE, loose(gem, (96, 36, 0.42), (68, 52, 0.36, -28), (124, 52, 0.36, 28), (96, 62, 0.36)), gem)
                                       + loose(gem, (34, 160, 0.4, -24), (158, 160, 0.4, 24)), (60, 32, 12), (150, 108, 8)),
    }


PILES = _piles()
for pile_name, pile in PILES.items():
    add(pile_name, SIZE, SIZE, pile)


def alarm_clock():
    bell = put(solid('M-20 6A20 20 0 0 1 20 6Z', GOLD, 3), 33, 26, 1, -34)
    return both(rod('M42 100L30 116', SLATE, 6) + bell, 64) + rod('M56 16H72M64 16V28', SLATE, 3) + place(icons.dial(RED), 64, 69, 0.86)


def time_product(picture):
    forward = solid(poly(0, 0, 30, 21, 0, 42, r=5), GREEN, 3)
    return outlined(place(picture, 90, 92, 1.36) + outlined(put(forward, 124, 132) + put(forward, 150, 132), 2))


for index, timepiece in enumerate((icons.icon_clock(), alarm_clock(), icons.hourglass(PURPLE))):
    add(f'time_{index}', SIZE, SIZE, time_product, timepiece)


@sprite(320, 320)
def time_effect():
    """Three arrows chasing each other, to spin behind a timepiece."""
    arrow = (solid('M%.1f %.1fA140 140 0 0 1 160 20V6L200 34L160 62V48A112 112 0 0 0 %.1f %.1fZ' % (*polar(160, 160, 140, -88), *polar(160, 160, 112, -88)), YELLOW, 3))
    return radial(oval(160, 160, 150), (WHITE, 0.7), (ICE, 0.3), (ICE, 0)) + outlined(''.join(put(arrow, 160, 160, 0.97, a, (160, 160)) for a in (0, 120, 240)), 2.4, drop=0)


# Boxes are drawn on a 192 grid, seen from the front and a little above; the lid meets the base at SEAM.
SEAM = 108
BOX_SIZE = 256


def rivets(colour, *xy):
    return ''.join(fill(oval(x, y + 0.8, 2.8), dark(colour, 0.45)) + fill(oval(x, y, 2.2), light(colour, 0.6)) for x, y in zip(xy[::2], xy[1::2]))


def _crate():
    pale = light(WOOD, 0.25)
    planks = line('M20 130H172M20 152H172', dark(WOOD, 0.4), 2) + line('M52 120h22M116 142h24M60 162h18', dark(WOOD, 0.2), 1.6)
    base = (solid(box(28, SEAM, 136, 68, 4), WOOD, 5, planks) + both(solid(box(24, SEAM, 20, 70, 3), pale, 3) + rivets(STEEL, 34, 120, 34, 167), 96)
            + put(icons.pick_mark(dark(WOOD, 0.45)), 96, 144, 0.72, 0, (64, 64)))
    lid = (solid(poly(38, 58, 154, 58, 172, 90, 20, 90, r=4), pale, 0, line('M67 58L58 90M96 58V90M125 58L134 90', dark(WOOD, 0.3), 2))
           + solid(box(19, 88, 154, 23, 4), WOOD, 4) + both(rivets(STEEL, 33, 99), 96) + solid(box(86, 94, 20, 26, 5), STEEL, 3) + rivets(SLATE, 96, 110))
    return base, lid


def _case():
    steel = '#5C9BD9'
    base = (solid(box(22, SEAM, 148, 68, 12), steel, 7, line('M20 146H172M20 158H172', dark(steel, 0.25), 3))
            + both(solid('M20 150Q46 152 48 178H32Q20 178 20 166Z', STEEL, 3) + rivets(STEEL, 31, 167), 96) + solid(box(19, SEAM - 2, 154, 11, 4), STEEL, 3)
            + solid(oval(96, 143, 19), STEEL, 3) + place(icons.star(), 96, 142, 0.24))
    lid = (rod('M72 60V48Q72 40 80 40H112Q120 40 120 48V60', SLATE, 7) + solid(poly(36, 54, 156, 54, 171, 80, 171, 108, 21, 108, 21, 80, r=9), steel, 0, fill(box(0, 50, 192, 28), WHITE, 0.28))
           + solid(box(19, 99, 154, 11, 4), STEEL, 3) + both(solid(box(48, 88, 20, 36, 5), YELLOW, 3) + rivets(YELLOW, 58, 97, 58, 115), 96) + gleam('M32 85h8', 3))
    return base, lid


def _chest(body, trim, jewel, crest=''):
    boards = line('M20 132H172M20 152H172', dark(body, 0.3), 2)
    base = (solid(poly(22, SEAM, 170, SEAM, 162, 174, 30, 174, r=4), body, 6, boards) + solid(box(26, 164, 140, 13, 4), trim, 3)
            + both(solid(poly(20, SEAM, 42, SEAM, 46, 180, 26, 180, r=4), trim, 4) + rivets(trim, 33, 130, 35, 150, 36, 169), 96)
            + solid(box(18, SEAM - 2, 156, 12, 4), trim, 3))
    lid = (crest + solid('M22 108C18 62 36 46 58 46H134C156 46 174 62 170 108Z', body, 0, line('M20 64H172M20 84H172', dark(body, 0.3), 2) + fill(box(0, 52, 192, 8), WHITE, 0.3))
           + both(solid('M19 108C15 62 32 43 56 43H66C48 50 41 70 42 108Z', trim, 3) + rivets(trim, 31, 86, 38, 63), 96) + solid(box(17, 97, 158, 13, 4), trim, 3)
           + solid('M74 88Q96 78 118 88V116Q116 132 96 140Q76 132 74 116Z', trim, 4) + place(icons.gem(jewel), 96, 110, 0.28))
    return base, lid


def _vault():
    base, lid = _chest('#8B4FE0', GOLD, ICE, place(icons.crown(), 96, 30, 0.46))
    handle = rod(oval(21, 140, 10, 13), GOLD, 3.5)
    return both(handle, 96) + base + both(place(icons.gem(RED), 59, 141, 0.17), 96), lid + both(place(icons.gem('#5BE07A'), 64, 74, 0.14), 96)


def _mouth(inner):
    return solid(poly(36, 92, 156, 92, 168, SEAM + 2, 24, SEAM + 2, r=4), inner, 0) + radial(oval(96, 104, 62, 11), '#FFFBD6', (YELLOW, 0.9), (YELLOW, 0))


def _opened(base, inner, rim):
    raised = solid(poly(26, 22, 166, 22, 156, 96, 36, 96, r=12), rim, 0) + solid(poly(37, 32, 155, 32, 147, 94, 45, 94, r=8), inner, 0)
    loot = place(icons.cards(), 96, 78, 0.62) + loose(icons.coin(), (50, 100, 0.24, -20), (142, 100, 0.24, 30), (126, 104, 0.22), (68, 106, 0.2))
    return outlined(raised + _mouth(inner) + radial(oval(96, 80, 62, 52), '#FFFBD6', (YELLOW, 0.7), (YELLOW, 0)) + loot + base) + twinkle(44, 52, 11) + twinkle(150, 60, 8)


def _add_box(level, parts, inner, rim):
    base, lid = parts
    for suffix, picture in (('', outlined(base + lid)), ('_base', outlined(_mouth(inner) + base)), ('_lid', outlined(lid)), ('_open', _opened(base, inner, rim))):
        add(f'box_{level}{suffix}', BOX_SIZE, BOX_SIZE, put, picture, 0, 2, BOX_SIZE / 192)


_add_box(0, _crate(), '#6B4226', WOOD)
_add_box(1, _case(), NAVY, STEEL)
_add_box(2, _chest('#F5A623', '#FFDD55', RED), '#8A2E34', GOLD)
_add_box(3, _vault(), '#43257A', GOLD)
