"""The cast: managers (named as in the manager table), customers (by order id) and the people who talk to the player."""
import icons
from faces import *

SIZE = 192
DENIM, PINK, TEAL, MINT, WINE = '#4477C4', '#FF8FB5', '#27B5AE', '#8EE0B8', '#B5324E'


def mug(colour):
    return (line('M48 34q-9 -10 0 -18t0 -12M74 34q-9 -10 0 -18', WHITE, 7) + rod('M92 58C124 54 122 98 88 96', colour, 9)
            + solid('M24 44H96V94Q96 116 74 116H46Q24 116 24 94Z', colour, 8) + solid(oval(60, 45, 36, 9), '#7A4526', 0))


def spanner():
    return rod('M64 50V116', STEEL, 16) + solid('M52 6V30H76V6C108 20 96 62 64 62S20 20 52 6Z', STEEL, 5)


def hammer():
    return rod('M64 40V118', WOOD, 14) + solid(box(20, 8, 88, 46, 8), SLATE, 7) + gleam('M30 19H60', 5, 0.5)


def loaf():
    return solid(box(40, 2, 48, 122, 24), '#E8A552', 8) + line('M52 38L74 26M52 66L74 54M52 94L74 82', '#FFE9BD', 8)


def sausage():
    return rod('M64 50V120M50 20V52H78V20', STEEL, 6) + rod('M18 42Q64 8 110 42', '#C9533A', 24)


def vase():
    return solid('M42 10H86Q72 34 92 48C124 76 96 104 84 118H44C32 104 4 76 36 48Q56 34 42 10Z', '#DB7A45', 8, line('M10 76l14 -9l14 9l13 -9l13 9l13 -9l13 9l14 -9l14 9', CREAM, 7))


def duck():
    return (solid('M10 62Q40 78 70 62C122 56 120 116 66 116S10 90 10 62Z', YELLOW, 7) + solid(oval(110, 48, 15, 8), ORANGE, 2)
            + solid(oval(78, 40, 28), YELLOW, 4) + fill(oval(86, 35, 5), INK))


def pot_plant():
    return rod('M64 80V40', GREEN, 7) + flower(64, 34, 32, PINK) + solid(poly(32, 76, 96, 76, 86, 120, 42, 120, r=5), '#DB7A45', 7)


def flask():
    shape = poly(50, 10, 78, 10, 78, 48, 114, 118, 14, 118, 50, 48, r=9)
    return solid(shape, '#D6F2FF', 0, fill(box(0, 70, 128, 60), '#7BE84A') + fill(oval(54, 96, 7) + oval(76, 86, 5), WHITE))


def snowball_man():
    return (solid(oval(64, 90, 34, 30), SNOW, 7) + solid(oval(64, 38, 27), SNOW, 5) + both(fill(oval(54, 32, 4), INK), 64)
            + fill(poly(62, 38, 88, 46, 62, 49), ORANGE) + rod('M42 62Q64 72 86 62', RED, 8))


MANAGERS = {
    1: person(FAIR, 'square', BLACK, plaid(RED), bib(DENIM), sides(BLACK), stubble(), soot(), hard_hat(lamp=True), nose='big', mouth='grin'),
    2: person(PALE, 'heart', GINGER, shirt(TEAL), vest(ORANGE), plaits(GINGER, BLUE), freckles(), hard_hat(), lashes=True, mouth='grin', iris='#3E9A4A'),
    3: person(TAN, 'square', CHESTNUT, shirt('#7A5540'), collar('#EBD2A6'), spikes(CHESTNUT), handlebar(CHESTNUT), goggles(GOLD), eyes='cool', nose='big'),
    4: person(BROWN, 'plump', BLACK, shirt(DENIM), collar(DENIM), sides(BLACK), headscarf(RED), earrings(), holding(icons.icon_pick()), lashes=True, mouth='laugh'),
    5: person(OLIVE, 'heart', BLACK, shirt(WHITE), vest('#B5E33A'), ponytail(BLACK), cap(GREEN), lashes=True),
    6: person(DEEP, 'long', BLACK, shirt(SLATE), vest(ORANGE), moustache(BLACK), earmuffs(YELLOW), nose='big', mouth='grin'),
    7: person(PALE, 'plump', SILVER, shirt(WINE), bib(TEAL), curls(SILVER), wrinkles(), glasses(RED, 7), lashes=True, eyes='small'),
    8: person(FAIR, 'round', CHESTNUT, shirt(YELLOW), bib(DENIM), short(CHESTNUT), freckles(), cap(TEAL, backwards=True), mouth='grin', iris='#3583C9'),
    9: person(PALE, 'heart', BLACK, shirt(WINE), pearls(), flowing(BLACK), earrings(ICE), brimmed_hat(WINE, GOLD, PINK), lashes=True, eyes='cool', mouth='lips'),
    10: person(TAN, 'long', BLACK, suit('#3F8F66', RED), slick(BLACK), glasses(), holding(icons.icon_task()), eyes='small', nose='long'),
    11: person(BROWN, 'heart', BLACK, shirt(YELLOW), collar(), bun('#4E3028'), glasses(TEAL), earrings(WHITE), lashes=True),
    14: person(FAIR, 'plump', SILVER, suit(BLACK, RED, bow=True), sides(SNOW), handlebar(SNOW), monocle(), top_hat(BLACK, GOLD), holding(icons.coin(), scale=0.34), nose='big', eyes='small'),
    15: person(PALE, 'long', GINGER, suit('#BFE0F7', ORANGE), spikes(GINGER), stubble(), holding(mug(WHITE)), eyes='wide', nose='long', mouth='grin'),
    16: person(FAIR, 'round', BLONDE, plaid(PINK), flowing(BLONDE), cap(DENIM, WHITE), earrings(), lashes=True, eyes='wink', mouth='lips', iris='#3583C9'),
    17: person(OLIVE, 'heart', BLACK, shirt(RED, both(line('M40 50V96', WHITE, 8))), scarf(WHITE, BLACK), spikes(BLACK), goggles(RED), mouth='smirk'),
    18: person(FAIR, 'long', SNOW, suit('#9A6B45', TEAL, bow=True), wild(SNOW), moustache(SNOW), wrinkles(), glasses(GOLD), holding(icons.dial(GOLD), scale=0.38), nose='big'),
    19: person(TAN, 'plump', BLACK, shirt(DENIM), collar(DENIM), sides(BLACK), soot(), moustache(BLACK), cap(SLATE), holding(spanner()), nose='big', eyes='small'),
    20: person(DEEP, 'heart', BLACK, shirt(ORANGE), bib('#7A5540'), bob('#5A2E52'), welding_mask(SLATE), lashes=True, mouth='grin'),
    21: person(FAIR, 'square', GINGER, plaid(GREEN), sides(GINGER), beard(GINGER, 84), hard_hat(BLUE), nose='big', eyes='small', mouth='laugh'),
    22: person(TAN, 'round', SILVER, shirt(PINK), pearls(), curls(SNOW)[:1], wrinkles(), glasses(WINE), hard_hat(GOLD, lamp=True), holding(icons.diamond(), scale=0.36), lashes=True, eyes='shut', mouth='grin'),
    23: person(PALE, 'long', BLONDE, parka(DENIM), short(BLONDE), stubble(), bobble_hat(RED), nose='big', iris='#3583C9'),
    24: person(OLIVE, 'round', CHESTNUT, shirt(MINT), scarf(PINK), bob(CHESTNUT), earmuffs(PINK, furry=True), lashes=True, mouth='laugh'),
    25: person(FAIR, 'heart', GINGER, parka(TEAL), flowing(GINGER), freckles(), ski_goggles(RED), lashes=True, mouth='smirk', iris='#3E9A4A'),
    26: person(TAN, 'plump', BLACK, parka(WINE, '#B08A66'), beard(BLACK, 62), fur_hat('#6B4A32', '#B08A66'), nose='big', eyes='small', mouth='grin'),
    27: person(BROWN, 'round', BLACK, shirt(NAVY), scarf(YELLOW, RED), curls(BLACK), mouth='grin'),
    28: person(DEEP, 'round', BLACK, parka(RED), fringe(BLACK), hood(RED), holding(mug(TEAL)), lashes=True),
    29: person(PALE, 'heart', '#D9C9A0', parka('#7FC8F0'), plaits('#FBF0CC', BLUE), earrings(ICE), bobble_hat('#7FC8F0'), lashes=True, eyes='cool', iris='#3583C9'),
    30: person('#A9D4F0', 'square', SNOW, parka(SNOW), curls(SNOW), beard(SNOW, 90), horns(), nose='big', mouth='laugh', eyes='small'),
    31: person(TAN, 'round', CHESTNUT, space_suit(BLUE), short(CHESTNUT), freckles(), headset(BLUE), mouth='grin'),
    32: person(BROWN, 'heart', BLACK, space_suit(WHITE, ORANGE), bunches(BLACK), visor('#45E0E6'), lashes=True, mouth='smirk'),
    33: person(OLIVE, 'heart', WINE, space_suit(GOLD), bob('#E0405E'), bubble_helmet(GOLD), lashes=True, mouth='lips', iris='#3E9A4A'),
    34: person(DEEP, 'square', SILVER, space_suit(RED), slick(SILVER), moustache(SILVER), bubble_helmet(RED), nose='big', eyes='cool'),
    35: person(PALE, 'plump', GINGER, space_suit(GREEN), freckles(), aerial(GREEN), eyes='wide', mouth='laugh', iris='#3E9A4A'),
    36: person(FAIR, 'round', DENIM, space_suit(PINK, NAVY), ponytail('#3F8CF5'), earrings(YELLOW), holding(spanner(), -56, turn=-14), lashes=True, eyes='wink', mouth='grin'),
    37: person(OLIVE, 'long', BLACK, suit(WHITE, PURPLE), sides(SILVER), beard(SILVER, 62), goggles(PURPLE), holding(flask()), nose='long', eyes='wide', mouth='grin'),
}

CUSTOMERS = {
    1: person(FAIR, 'plump', GINGER, striped(PINK), bib(WHITE), bob(GINGER), freckles(), headscarf(WHITE, PINK), holding(loaf(), turn=20), lashes=True),
    2: person(BROWN, 'square', BLACK, shirt(SLATE), bib('#7A5540'), beard(BLACK, 66), soot(), holding(hammer()), nose='big', eyes='small', mouth='grin'),
    3: person(OLIVE, 'heart', BLACK, parka(WHITE), towel(TEAL), holding(duck(), turn=0), lashes=True, eyes='cool', mouth='lips'),
    4: person(TAN, 'plump', BLACK, shirt(WHITE), neckerchief(RED), sides(BLACK), handlebar(BLACK), chef_hat(), holding(sausage(), 58, 62, 0.48), nose='big'),
    5: person(DEEP, 'heart', BLACK, shirt(YELLOW), bib(TEAL), curls(BLACK), beret(WINE), earrings(), holding(vase()), lashes=True),
    6: person(PALE, 'round', CHESTNUT, shirt(DENIM), scarf(ORANGE), short(CHESTNUT), bobble_hat(GREEN), holding(snowball_man(), -56, turn=-8), nose='big'),
    7: person(FAIR, 'square', SILVER, shirt(WHITE), bib(DENIM), neckerchief(RED), sides(SILVER), moustache(SILVER), soot(), peaked_cap(DENIM, stripes=True), nose='big', eyes='small'),
    8: person(TAN, 'plump', SNOW, striped(NAVY), sides(SNOW), beard(SNOW), wrinkles(), peaked_cap(WHITE), nose='big', eyes='small'),
    9: person(FAIR, 'round', CHESTNUT, plaid(YELLOW), bib(GREEN), plaits(CHESTNUT, GREEN), brimmed_hat('#F0CF7A', GREEN), holding(pot_plant(), 62), lashes=True, iris='#3E9A4A'),
    10: person(PALE, 'long', SILVER, parka(PURPLE), pearls(), curls('#D9CCF0'), earrings(ICE), tiara(), lashes=True, eyes='cool', nose='long', mouth='lips'),
    11: person(BROWN, 'heart', BLACK, suit(NAVY, YELLOW), ponytail(BLACK), glasses(INK, 6), hard_hat(WHITE), holding(icons.icon_boost(), -56), lashes=True, mouth='grin'),
    12: person(FAIR, 'heart', GINGER, striped(GREEN), collar(RED), short(GINGER), freckles(), elf_hat(GREEN, FAIR), holding(icons.icon_gift(), scale=0.38), mouth='grin', iris='#3E9A4A'),
    13: person(PALE, 'round', SILVER, shirt('#F08A6A'), collar(), pearls(), bun(SNOW), wrinkles(), glasses(GOLD), holding(mug('#BFE0F7')), lashes=True, eyes='small', iris='#3583C9'),
}

FOREMAN = person(FAIR, 'plump', CHESTNUT, plaid(DENIM), vest(ORANGE), sides(CHESTNUT), moustache(CHESTNUT), hard_hat(lamp=True), nose='big', mouth='laugh')
INVESTOR = person(TAN, 'square', BLACK, suit(PURPLE, GOLD), slick(BLACK), holding(icons.icon_x2(), 54, 64, 0.5, 0), eyes='wink', mouth='grin')
VIPS = (
    person(OLIVE, 'square', BLONDE, suit(WHITE, RED, bow=True), short(BLONDE), shades(), holding(icons.coin(), scale=0.36), mouth='grin'),
    person(FAIR, 'heart', BLACK, parka(WINE), flowing(BLACK), fur_hat(WINE, SNOW), shades(), holding(icons.coin(), scale=0.36), mouth='lips', lashes=True),
    person('#8FDB7A', 'heart', GREEN, space_suit(PURPLE, GOLD), tiara(), shades(), holding(icons.coin(), scale=0.36), mouth='grin'),
)


def robot():
    shell = '#DDE4EE'
    screen = box(-35, -28, 70, 56, 16)
    glow = '#5CF2F0'
    face = both(fill(box(10, -15, 13, 20, 6.5), glow)) + line('M-11 13Q0 22 11 13', glow, 4) + both(fill(oval(27, 12, 4, 2.5), PINK, 0.8))
    return (solid(box(-54, 54, 108, 40, 14), shell) + both(solid(oval(56, 75, 14, 18), GOLD)) + solid(oval(0, 76, 14), NAVY, 0) + place(icons.icon_heart(), 0, 77, 0.15)
            + solid(box(-14, 38, 28, 18, 3), SLATE, 0, line('M-14 47H14', INK, 2)) + both(solid(box(42, -16, 16, 34, 7), GOLD))
            + solid(box(-47, -44, 94, 84, 24), shell, 6) + solid(screen, '#232C4A', 0, blurred(face, 3) + face) + gleam('M-28 -12Q-28 -21 -20 -22', 3, 0.4)
            + put(hard_hat(ORANGE, lamp=True)[0][1], 4, -16, 0.86, 7))


def framed(picture, zoom=1):
    return put(outlined(put(picture, SIZE / 2, 95, 0.98), 2.4, drop=0), scale=zoom)


def bust(who, mood='normal', zoom=1):
    return framed(portrait(who, mood), zoom)


def thumbs_up(skin):
    fingers = ''.join(solid(box(52, y, 52 - abs(y - 62) * 0.25, 18, 9), skin, 3) for y in (96, 80, 64, 48))
    return solid('M26 62Q44 44 48 14Q56 2 68 12Q74 28 66 50L80 112H40Q22 108 26 62Z', skin, 4) + fingers + solid(box(8, 56, 24, 62, 7), DENIM)


def foreman(mood, prop):
    return framed(portrait(FOREMAN, mood) + place(outlined(prop, 3), 60, 62, 0.48, 6), 1.5)


@sprite(128, 144)
def hand():
    """The finger tip is at (28, 12)."""
    glove = ('M-11 10A11 11 0 0 1 11 10V44Q26 34 31 50Q46 44 49 59Q64 56 64 72C64 92 58 100 52 110H4'
             'C-6 98 -22 88 -32 70Q-34 54 -20 58L-11 68Z')
    creases = line('M11 44V60M31 50V64M49 59V70M18 80l2 14M32 80V94M45 82l-2 12', '#AEB6C8', 2.6)
    return outlined(put(solid(glove, WHITE, 5, creases) + solid(box(-3, 104, 62, 20, 8), ORANGE), 28, 14, 0.95, -18), 3.2)


for manager_id, manager in MANAGERS.items():
    add(f'Manager{manager_id}', SIZE, SIZE, bust, manager)
add('Manager38', SIZE, SIZE, lambda: framed(robot()))
for order_id, customer in CUSTOMERS.items():
    for face_mood in ('normal', 'no', 'yes'):
        add(f'Customer{order_id}_{face_mood}', SIZE, SIZE, bust, customer, face_mood)
for world, visitor in enumerate(VIPS):
    add(f'vip_{world}', SIZE, SIZE, bust, visitor)
add('investor', SIZE, SIZE, bust, INVESTOR)
add('foreman', 288, 288, foreman, 'normal', icons.icon_task())
add('foreman_cheer', 288, 288, foreman, 'yes', thumbs_up(FAIR))
