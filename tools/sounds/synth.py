"""A few soft instruments made of sines and noise, and a track to play them on."""
import numpy as np

RATE = 44100
noise_source = np.random.default_rng(7)


def hertz(note):
    """The pitch of a name such as "F#4"."""
    step = "C D EF G A B".index(note[0]) + note.count("#") - note.count("b")
    return 440 * 2 ** ((step - 9) / 12 + int(note[-1]) - 4)


def timeline(seconds):
    return np.arange(int(seconds * RATE)) / RATE


def fade(t, attack, release):
    """Eases both ends to silence, so that no note clicks."""
    return np.sin(np.pi / 2 * np.clip(t / attack, 0, 1) * np.clip((t[-1] - t) / release, 0, 1)) ** 2


def struck(pitch, seconds, partials, attack=0.003):
    """Dying sines, each given as (multiple of the pitch, level, seconds to fall to a third)."""
    t = timeline(seconds)
    tone = sum(level * np.exp(-t / decay) * np.sin(2 * np.pi * pitch * multiple * t) for multiple, level, decay in partials)
    return tone * fade(t, attack, seconds / 4)


def marimba(note, seconds=1.2):
    return struck(hertz(note), seconds, [(1, 1, 0.32), (4, 0.14, 0.06), (9.2, 0.02, 0.02)])


def bell(note, seconds=1.6):
    return struck(hertz(note), seconds, [(1, 1, seconds / 3.5), (2, 0.2, seconds / 7), (3.01, 0.07, seconds / 12)])


def guitar(note, seconds=2.0):
    return struck(hertz(note), seconds, [(n, abs(np.sin(n * 0.7)) / n**1.7, 0.8 / n**0.7) for n in range(1, 9)], attack=0.006)


def bass(note, seconds):
    return struck(hertz(note), seconds, [(1, 1, 0.9), (2, 0.4, 0.45), (3, 0.12, 0.25)], attack=0.012)


def flute(note, seconds, attack=0.06):
    t = timeline(seconds)
    phase = 2 * np.pi * hertz(note) * t + 0.45 * np.clip(t - 0.2, 0, 1) * np.sin(2 * np.pi * 5 * t)
    return (np.sin(phase) + 0.2 * np.sin(2 * phase) + 0.06 * np.sin(3 * phase)) * fade(t, attack, min(0.25, seconds / 2))


def pad(note, seconds):
    t = timeline(seconds)
    voices = sum(np.sin(2 * np.pi * hertz(note) * n * detune * t) / n**2 for n in (1, 2, 3) for detune in (0.998, 1.002))
    return voices * fade(t, 0.9, 0.9) / 2


def glide(start, end, seconds):
    t = timeline(seconds)
    pitch = start * (end / start) ** (t / seconds)
    return np.sin(2 * np.pi * np.cumsum(pitch) / RATE) * np.exp(-3 * t / seconds) * fade(t, 0.003, seconds / 3)


def band(signal, low, high):
    f = np.fft.rfftfreq(len(signal), 1 / RATE) + 1e-9
    return np.fft.irfft(np.fft.rfft(signal) / (1 + (low / f) ** 4) / (1 + (f / high) ** 4), len(signal))


def hiss(seconds, low, high, attack=0.005):
    t = timeline(seconds)
    noise = band(noise_source.standard_normal(len(t)), low, high)
    return noise / np.abs(noise).max() * np.exp(-3 * t / seconds) * fade(t, attack, seconds / 2)


class Track:
    """A stereo loop: what sounds past its end comes round to its start, echoes included."""

    def __init__(self, seconds):
        self.samples = np.zeros((int(seconds * RATE), 2))

    def play(self, at, sound, level=1.0, pan=0.0):
        where = (int(at * RATE) + np.arange(len(sound))) % len(self.samples)
        self.samples[where] += np.outer(sound, [1 - pan, 1 + pan]) * level

    def add_room(self, seconds, level):
        length = len(self.samples)
        for side in (0, 1):
            room = hiss(seconds, 200, 3500, attack=0.03) * np.exp(-3 * timeline(seconds) / seconds)
            response = np.fft.rfft(room / np.sqrt(np.sum(room**2)), length)
            self.samples[:, side] += level * np.fft.irfft(np.fft.rfft(self.samples[:, side]) * response, length)
