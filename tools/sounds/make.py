#!/usr/bin/env python3
"""Remakes assets/Audio. Needs numpy and oggenc (Debian: python3-numpy, vorbis-tools)."""
import subprocess
import tempfile
import wave
from pathlib import Path

import numpy as np

import effects
import music
from synth import RATE

AUDIO = Path(__file__).resolve().parents[2] / "assets" / "Audio"
MUSIC_NAME = "Champ de tournesol"
MUSIC_PEAK_DB = -14


def write_wav(path, samples, peak_db):
    levelled = samples / np.abs(samples).max() * 10 ** (peak_db / 20)
    with wave.open(str(path), "wb") as file:
        file.setparams((samples.shape[1], 2, RATE, 0, "NONE", ""))
        file.writeframes(np.round(levelled * 32767).astype("<i2").tobytes())


def main():
    AUDIO.mkdir(exist_ok=True)
    for number, (_, _, peak_db) in effects.EFFECTS.items():
        write_wav(AUDIO / f"{number}.wav", effects.render(number), peak_db)
    with tempfile.TemporaryDirectory() as folder:
        raw = Path(folder) / "music.wav"
        write_wav(raw, music.compose(), MUSIC_PEAK_DB)
        subprocess.run(["oggenc", "--quiet", "--quality=3", "--serial=1", f"--output={AUDIO / MUSIC_NAME}.ogg", raw], check=True)


if __name__ == "__main__":
    main()
