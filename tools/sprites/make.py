#!/usr/bin/env python3
"""Remakes the sprites in assets/Texture. Needs rsvg-convert (librsvg2-bin) and optipng.

    make.py                          every sprite
    make.py coin 'box_*'             the named ones
    make.py --sheet out.png 'icon_*' also lays them out on a contact sheet
"""
import argparse
import base64
import fnmatch
import os
import subprocess
import sys
import tempfile
from concurrent.futures import ThreadPoolExecutor
from pathlib import Path

import icons  # noqa: F401 (importing a module registers its sprites)
import people  # noqa: F401
import pictures  # noqa: F401
import rewards  # noqa: F401
import widgets  # noqa: F401
from draw import SPRITES

ASSETS = Path(__file__).resolve().parents[2] / 'assets'
TEXTURES = ASSETS / 'Texture'
PIXELS_PER_UNIT = 2
SHEET_WIDTH = 1800


def rasterise(picture, width, height, zoom, path):
    svg = (f'<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" '
           f'stroke-linecap="round" stroke-linejoin="round">{picture}</svg>')
    subprocess.run(['rsvg-convert', '--unlimited', '--zoom', str(zoom), '--output', path], input=svg.encode(), check=True)


def make(name):
    sprite, path = SPRITES[name], TEXTURES / f'{name}.png'
    rasterise(sprite.paint(), sprite.width, sprite.height, PIXELS_PER_UNIT, path)
    subprocess.run(['optipng', '-quiet', '-o1', '-nx', '-strip', 'all', path], check=True)
    if sprite.border:
        path.with_suffix('.border').write_text(' '.join(str(side * PIXELS_PER_UNIT) for side in sprite.border) + '\n')


def write_sheet(names, path):
    x = y = row_height = 0
    cells = ''
    for name in names:
        sprite = SPRITES[name]
        width = max(sprite.width, 96) + 12
        if x + width > SHEET_WIDTH:
            x, y, row_height = 0, y + row_height, 0
        data = base64.b64encode((TEXTURES / f'{name}.png').read_bytes()).decode()
        cells += (f'<image x="{x + 6}" y="{y + 6}" width="{sprite.width}" height="{sprite.height}" href="data:image/png;base64,{data}"/>'
                  f'<text x="{x + 6}" y="{y + sprite.height + 19}" font-size="12">{name}</text>')
        x, row_height = x + width, max(row_height, sprite.height + 26)
    rasterise(f'<rect width="100%" height="100%" fill="#C9D8C0"/>{cells}', SHEET_WIDTH, y + row_height, 1, path)


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument('patterns', nargs='*', default=['*'])
    parser.add_argument('--sheet', metavar='PNG')
    args = parser.parse_args()
    for pattern in args.patterns:
        if not fnmatch.filter(SPRITES, pattern):
            sys.exit(f'No sprite matches "{pattern}".')
    names = list(dict.fromkeys(name for pattern in args.patterns for name in fnmatch.filter(SPRITES, pattern)))

    TEXTURES.mkdir(parents=True, exist_ok=True)
    with tempfile.TemporaryDirectory() as scratch:
        # Lettering uses the game's own font, whatever is installed.
        config = Path(scratch, 'fonts.conf')
        config.write_text(f'<fontconfig><dir>{ASSETS / "Font"}</dir><cachedir>{scratch}</cachedir></fontconfig>')
        os.environ['FONTCONFIG_FILE'] = str(config)
        with ThreadPoolExecutor(4) as pool:
            list(pool.map(make, names))
        if args.sheet:
            write_sheet(names, args.sheet)
    print(f'{len(names)} sprites')


if __name__ == '__main__':
    main()
