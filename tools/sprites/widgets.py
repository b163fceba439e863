"""Panels, buttons, bars and the white shapes that screens tint."""
from draw import *

RADIUS = 24
SINK = 6
TONES = {'green': GREEN, 'blue': BLUE, 'orange': ORANGE, 'red': RED, 'grey': GREY, 'purple': PURPLE, 'yellow': YELLOW, 'cream': '#FFEFCF'}


def lip_of(colour):
    return '#DDB981' if colour == TONES['cream'] else dark(colour, 0.28)


def edge_of(colour):
    return '#7A5A3C' if colour == TONES['cream'] else mix(dark(colour, 0.58), INK, 0.3)


@sprite(160, 160, border=(64, 64, 64, 72))
def panel():
    """The shadow takes up 24 units on every side."""
    return (blurred(fill(box(22, 30, 116, 114, RADIUS + 4), '#1B1210', 0.5), 7)
            + fill(box(24, 24, 112, 112, RADIUS + 4), '#6B4A32') + fill(box(27, 27, 106, 106, RADIUS + 1), '#E6C896')
            + fill(box(27, 27, 106, 98, RADIUS + 1), CREAM))


@sprite(72, 72, border=(28, 28, 28, 32))
def card():
    return fill(box(0, 0, 72, 72, RADIUS), '#E3C99C') + fill(box(2, 2, 68, 64, RADIUS - 2), WHITE)


@sprite(72, 72, border=(28, 32, 28, 28))
def well():
    return fill(box(0, 0, 72, 71, RADIUS), '#E2C99E') + fill(box(0, 4, 72, 68, RADIUS), '#F3E2C0')


def header(colour):
    def tab(inset, bottom):
        r = RADIUS + 4 - inset
        return f'M{inset} {bottom}V{inset + r}a{r} {r} 0 0 1 {r} {-r}H{96 - inset - r}a{r} {r} 0 0 1 {r} {r}V{bottom}Z'
    return (fill(box(3, 80, 90, 16), '#6B4A32', 0.14) + fill(tab(0, 91), edge_of(colour)) + fill(tab(3, 89), lip_of(colour))
            + fill(tab(3, 82), light(colour, 0.5)) + inside(tab(3, 82), put(graded(tab(3, 82), light(colour, 0.18), colour), 0, 3)))


def button(colour, radius=RADIUS, sink=0):
    size = 88
    face = box(3, 3, size - 6, size - 18, radius - 3)
    glint = put(fill(oval(0, 0, 5.5, 3), WHITE, 0.8), 8 + radius * 0.36, 6 + radius * 0.36, turn=-38)
    top = fill(face, light(colour, 0.55)) + inside(face, put(graded(face, light(colour, 0.26), colour, colour), 0, 3)) + glint
    return (fill(box(0, 6, size, size - 6, radius), '#1B1210', 0.2) + fill(box(0, sink, size, size - 3 - sink, radius), edge_of(colour))
            + fill(box(3, 3 + sink, size - 6, size - 9 - sink, radius - 3), lip_of(colour)) + put(top, 0, sink))


def tag(colour):
    return fill(box(0, 0, 48, 36, 18), edge_of(colour)) + graded(box(2.5, 2.5, 43, 31, 15.5), light(colour, 0.25), colour, dark(colour, 0.1))


def bar(colour):
    return graded(box(0, 0, 40, 24, 12), light(colour, 0.2), colour, dark(colour, 0.12)) + fill(box(7, 3.5, 26, 5, 2.5), WHITE, 0.4)


for tone, tone_colour in TONES.items():
    add(f'header_{tone}', 96, 96, header, tone_colour, border=(32, 32, 32, 20))
    add(f'btn_{tone}', 88, 88, button, tone_colour, border=(26, 26, 26, 34))
    add(f'btn_{tone}_down', 88, 88, button, tone_colour, RADIUS, SINK, border=(26, 26 + SINK, 26, 34 - SINK))
    add(f'round_{tone}', 88, 88, button, tone_colour, 42)
    add(f'round_{tone}_down', 88, 88, button, tone_colour, 42, SINK)
    add(f'tag_{tone}', 48, 36, tag, tone_colour, border=(18, 17, 18, 17))
    add(f'bar_{tone}', 40, 24, bar, tone_colour, border=(12, 11, 12, 11))
add('grey_btn_bg', 88, 88, button, GREY, border=(26, 26, 26, 34))


def track(rim, floor):
    return fill(box(0, 0, 48, 30, 15), rim) + fill(box(2, 4, 44, 24, 12), floor)


add('bar_track', 48, 30, track, '#6B4A32', '#8B6B4F', border=(15, 14, 15, 14))
add('bar_track_dark', 48, 30, track, '#1E1A24', '#3A3444', border=(15, 14, 15, 14))
add('rounded', 56, 56, fill, box(0, 0, 56, 56, RADIUS), WHITE, border=(26, 26, 26, 26))
add('outline', 64, 64, line, box(3, 3, 58, 58, RADIUS - 1), WHITE, 6, border=(28, 28, 28, 28))
add('pill', 72, 64, fill, box(0, 0, 72, 64, 32), WHITE, border=(32, 31, 32, 31))
add('circle', 128, 128, fill, oval(64, 64, 63.5), WHITE)
add('ring', 128, 128, line, oval(64, 64, 59), WHITE, 8)
add('glow', 128, 128, radial, oval(64, 64, 64), WHITE, (WHITE, 0.62, 0.35), (WHITE, 0.16, 0.72), (WHITE, 0))
add('mark_on', 32, 32, line, 'M6 17L13 24L26 9', GREEN, 6)
add('mark_off', 32, 32, line, 'M8 8L24 24M24 8L8 24', GREY, 6)
add('sparkle', 48, 48, twinkle, 24, 24, 23)
add('fade', 8, 64, graded, box(0, 0, 8, 64), WHITE, (WHITE, 0.35), (WHITE, 0))


@sprite(128, 128)
def hole():
    return radial(box(0, 0, 128, 128), (WHITE, 0), (WHITE, 0, 0.7), (WHITE, 0.75, 0.88), (WHITE, 1, 0.98))


@sprite(320, 320)
def rays():
    beams = ''.join(fill(poly(160, 160, *polar(160, 160, 170, a - 8), *polar(160, 160, 170, a + 8)), WHITE) for a in range(0, 360, 30))
    return masked(radial(oval(160, 160, 160), WHITE, '#AAAAAA', '#000000'), beams)


@sprite(96, 96)
def spinner():
    return ''.join(fill(oval(*polar(48, 48, 36, i * 40), 4 + i * 0.7), WHITE, 0.2 + i * 0.1) for i in range(9))


@sprite(56, 56)
def toggle_knob():
    return fill(oval(28, 31, 25), '#1B1210', 0.25) + fill(oval(28, 28, 25), '#D9D4CC') + fill(oval(28, 26, 24, 23), WHITE)


@sprite(40, 40)
def badge():
    return (fill(oval(20, 21, 19), '#1B1210', 0.3) + fill(oval(20, 19, 18.5), WHITE) + graded(oval(20, 19, 15.5), '#FF7A66', '#E2352B')
            + line('M20 11V20', WHITE, 5) + fill(oval(20, 27, 2.8), WHITE))


@sprite(88, 88, border=(32, 32, 32, 36))
def bubble():
    return fill(box(0, 0, 88, 88, RADIUS + 4), INK) + fill(box(4, 4, 80, 79, RADIUS), '#EBD9B6') + fill(box(4, 4, 80, 74, RADIUS), WHITE)


@sprite(48, 40)
def bubble_tail():
    """Hangs under a bubble, overlapping its bottom edge by 12 units."""
    return (fill('M4 0H44V8L22 35L4 8Z', WHITE) + line('M2 9.5H6L20 34Q22 37 24 34L42 9.5H46', INK, 4.5))


@sprite(240, 104, border=(84, 0, 84, 0))
def ribbon():
    tail = solid(poly(4, 28, 64, 28, 64, 98, 4, 98, 22, 63, r=4), dark(RED, 0.15), edge=3) + fill(poly(38, 80, 64, 80, 64, 98), dark(RED, 0.55))
    band = box(38, 4, 164, 78, 10)
    return both(tail, 120) + graded(band, light(RED, 0.2), RED) + line('M48 14H192M48 72H192', YELLOW, 2.5) + line(band, edge_of(RED), 3)


def frame(colour, sparkles):
    """The background of a manager's card: the rarer, the more it shines."""
    face = box(9, 9, 174, 232, RADIUS - 8)
    shine = put(faded(rays(), 0.3 + 0.1 * sparkles), 96, 104, 1.1, about=(160, 160)) + radial(oval(96, 104, 96), (WHITE, 0.6), (WHITE, 0))
    spots = ((26, 84, 8), (166, 66, 10), (160, 132, 6), (34, 140, 5), (140, 26, 6), (60, 24, 5))[:sparkles * 2]
    return (fill(box(0, 0, 192, 256, RADIUS), edge_of(colour))
            + graded(box(3, 3, 186, 250, RADIUS - 3), light(colour, 0.65), colour, dark(colour, 0.22))
            + graded(face, colour, dark(colour, 0.14)) + inside(face, shine + ''.join(twinkle(*spot) for spot in spots))
            + line(face, dark(colour, 0.3), 2))


for frame_name, frame_look in {'0': ('#4DB4F2', 0), '1': ('#FF9F2E', 1), '2': (PURPLE, 3), 'locked': ('#A7A5AE', 0), 'coin': (GREEN, 2)}.items():
    add(f'frame_{frame_name}', 192, 256, frame, *frame_look)


def glyph(picture):
    return outlined(picture, 2.6, '#3B2F2A', 1.5)


GLYPHS = {
    'close': line('M18 17L46 45M46 17L18 45', WHITE, 12),
    'plus': line('M32 13V49M14 31H50', WHITE, 12),
    'tick': line('M14 33L27 45L50 18', WHITE, 12),
    'info': line('M32 31V50', WHITE, 12) + fill(oval(32, 13, 7), WHITE),
    'alert': line('M32 12V32', WHITE, 12) + fill(oval(32, 50, 7), WHITE),
    'question': line('M20 21C21 6 46 7 45 21C44 30 32 28 32 37', WHITE, 10) + fill(oval(32, 52, 6), WHITE),
    'play': fill(poly(16, 6, 58, 31, 16, 56, r=8), WHITE),
    'fast': fill(poly(6, 10, 35, 31, 6, 52, r=5) + poly(32, 10, 61, 31, 32, 52, r=5), WHITE),
    'up': fill(poly(32, 4, 58, 33, 43, 33, 43, 55, 21, 55, 21, 33, 6, 33, r=4), WHITE),
    'right': fill(poly(59, 31, 30, 56, 30, 41, 7, 41, 7, 21, 30, 21, 30, 6, r=4), WHITE),
    'refresh': line('M48 40A18 18 0 1 1 43 18', WHITE, 9) + fill(poly(56, 6, 57, 31, 33, 28, r=3), WHITE),
    'lock': line('M21 30V21A11 11 0 0 1 43 21V30', WHITE, 7) + fill(box(12, 27, 40, 29, 7), WHITE) + line('M32 38V46', INK, 6),
}
for glyph_name, glyph_picture in GLYPHS.items():
    add(f'glyph_{glyph_name}', 64, 64, glyph, glyph_picture)
