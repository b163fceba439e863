"""The background loop: an unhurried waltz in F for guitar, marimba and flute, with a verse that leaves the tune out."""
from synth import Track, bass, bell, flute, guitar, hiss, marimba, noise_source, pad

BEAT = 60 / 88
BAR = 3 * BEAT

# The bass note, then the notes that the guitar picks.
CHORDS = {
    "F": "F2 F3 A3 C4 F4", "Am": "A2 E3 A3 C4 E4", "Bb": "Bb2 F3 Bb3 D4 F4", "C": "C3 G3 C4 E4 G4",
    "Dm": "D2 F3 A3 D4 F4", "Gm": "G2 G3 Bb3 D4 F4", "C7": "C3 G3 Bb3 C4 E4",
}
VERSE = "F Am Bb F Gm Dm Bb C F Am Bb Dm Gm C7 F F"
BRIDGE = "Bb C Am Dm Gm C7 F F Bb C Am Dm Gm Bb C C7"

# A word is half a beat: a note, "-" to hold it, or "." to rest.
VERSE_TUNE = """
    A4 - - G4 A4 C5   E5 - - - C5 -    D5 - - C5 Bb4 D5  C5 - - - A4 -
    Bb4 - - A4 G4 Bb4 A4 - F4 - D4 -   F4 - G4 - Bb4 A4  G4 - - - . .
    A4 - - G4 A4 C5   E5 - - - G5 -    F5 - - E5 D5 Bb4  A4 - - - D5 -
    Bb4 - D5 - Bb4 A4 G4 - C5 - E4 -   F4 - - - - -      . . . . . ."""
BRIDGE_TUNE = """
    D5 - - - F5 -     E5 - - - G5 -    E5 - - D5 C5 -    D5 - - - A4 -
    Bb4 - - - D5 -    C5 - - Bb4 G4 -  A4 - - - - -      . . F4 - A4 C5
    D5 - - - F5 -     G5 - - - E5 -    A5 - - G5 E5 -    F5 - - - D5 -
    Bb4 - - C5 D5 -   F5 - - - D5 -    C5 - - - - -      - - . . . ."""
RAINDROPS = """
    . . . . C5 -      . . . . . .      . . D5 - F5 -     . . . . . .
    . . . . D5 -      A4 - . . . .     . . . . . .       . . G4 - C5 -
    . . . . A5 -      . . E5 - . .     . . . . . .       . . F5 - D5 -
    . . . . . .       . . G5 - E5 -    F5 - . . . .      . . . . . ."""

# Chords, tune, who plays it, how loud, and whether the shaker joins in.
SECTIONS = [
    (VERSE, VERSE_TUNE, lambda note, _: marimba(note), 0.5, False),
    (BRIDGE, BRIDGE_TUNE, flute, 0.17, True),
    (VERSE, RAINDROPS, lambda note, _: bell(note, 2.4), 0.2, False),
    (VERSE, VERSE_TUNE, flute, 0.19, True),
]


def touch():
    """No two notes are struck quite alike."""
    return noise_source.uniform(0.85, 1.0)


def accompany(track, at, chord, shaker):
    root, *notes = CHORDS[chord].split()
    track.play(at, bass(root, BAR), 0.36)
    for step, string in enumerate((0, 2, 1, 3, 2, 1)):
        track.play(at + step * BEAT / 2, guitar(notes[string]), (0.2 if step % 2 else 0.27) * touch(), pan=-0.3)
    for note in notes[1:]:
        track.play(at - 0.4, pad(note, BAR + 0.8), 0.035, pan=0.25)
    for beat in (1, 2) if shaker else ():
        track.play(at + beat * BEAT, hiss(0.09, 4000, 8000, attack=0.02), 0.05 * touch(), pan=0.4)


def sing(track, at, tune, instrument, level):
    words = tune.split()
    for step, word in enumerate(words):
        if word not in "-.":
            held = next((n for n, later in enumerate(words[step + 1:]) if later != "-"), 0)
            track.play(at + step * BEAT / 2, instrument(word, (held + 1) * BEAT / 2 + 0.08), level * touch(), pan=0.15)


def compose():
    track = Track(len(SECTIONS) * 16 * BAR)
    for index, (chords, tune, instrument, level, shaker) in enumerate(SECTIONS):
        start = index * 16 * BAR
        for bar, chord in enumerate(chords.split()):
            accompany(track, start + bar * BAR, chord, shaker)
        sing(track, start, tune, instrument, level)
    track.add_room(2.2, 0.35)
    return track.samples
