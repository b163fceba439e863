"""The numbered effects. All are in the music's key, so that they never clash with it."""
from synth import Track, bell, flute, glide, hiss, marimba


def arpeggio(track, at, gap, notes, instrument, level=1.0):
    for index, note in enumerate(notes.split()):
        track.play(at + index * gap, instrument(note), level)


def reward(track):
    arpeggio(track, 0, 0.055, "C6 F6 A5 C6 G6 F6 A6 C7", lambda note: bell(note, 0.45))


def button(track):
    track.play(0, glide(440, 700, 0.07))
    track.play(0, marimba("F5", 0.11), 0.5)


def close(track):
    track.play(0, glide(587, 349, 0.13))


def menu(track):
    arpeggio(track, 0, 0.06, "C5 F5", lambda note: marimba(note, 0.22))


def card(track):
    track.play(0, hiss(0.2, 900, 5000, attack=0.08), 0.8)
    arpeggio(track, 0.1, 0.07, "F5 A5 C6", lambda note: bell(note, 0.6), 0.6)


def train(track):
    for at, seconds in ((0, 0.3), (0.38, 0.85)):
        for note in ("F4", "A4", "D5"):
            track.play(at, flute(note, seconds, attack=0.05), 0.33)
        track.play(at, hiss(seconds, 1200, 3500, attack=0.05), 0.15)
    for chuff in range(8):
        track.play(0.9 + chuff * 0.19, hiss(0.16, 250, 1800), (0.45 if chuff % 2 else 0.7) * (1 - chuff / 9))


def rank_up(track):
    arpeggio(track, 0, 0.1, "F4 A4 C5 F5", lambda note: marimba(note, 0.6))
    for note in ("F4", "C5", "F5", "A5"):
        track.play(0.42, flute(note, 0.8, attack=0.02), 0.22)
    arpeggio(track, 0.42, 0.08, "A5 C6 F6", lambda note: bell(note, 1.0), 0.4)


# Number: what plays it, its seconds, and its peak in dB. The more often a sound is heard, the quieter it is.
EFFECTS = {
    1: (reward, 0.9, -15),
    2: (button, 0.12, -17),
    3: (close, 0.14, -18),
    4: (menu, 0.3, -16),
    6: (card, 0.9, -13),
    7: (train, 2.5, -13),
    8: (rank_up, 1.65, -10),
}


def render(number):
    play, seconds, _ = EFFECTS[number]
    track = Track(seconds)
    play(track)
    return track.samples[:, :1]
