#!/usr/bin/python3
"""Remakes the fonts in assets/Font. Run it whenever a Chinese, Japanese or Korean text changes.

Needs the Debian packages fonttools and fonts-noto-cjk. The CJK fonts are cut down to the characters of the texts in
assets/Localization. The Latin and Cyrillic fonts hold whole alphabets, so they are remade only on request, from the
TTF files of the npm packages @expo-google-fonts/baloo-2 and @expo-google-fonts/nunito.
"""
import argparse
from pathlib import Path

from fontTools import subset
from fontTools.ttLib import TTFont, newTable
from fontTools.ttLib.tables._k_e_r_n import KernTable_format_0

ASSETS = Path(__file__).resolve().parents[2] / "assets"
FONTS = ASSETS / "Font"

LATIN = [*range(0x20, 0x7F), *range(0xA0, 0x180), *range(0x2010, 0x2027), *map(ord, "‰‹›€™←↑→↓−∞≈≤≥▲▼")]
CYRILLIC = [*range(0x400, 0x460), *map(ord, "Ґґ№")]
# Kept whatever the texts hold: punctuation, and two characters for the tests.
CJK_SIGNS = "、。「」『』（）！？：；，．・ー～％★☆✓山の"

# Resource name: the Noto collection, the face in it, and the languages it serves.
CJK = {
    "NotoSansJP-Bold": ("Bold", 0, ["ja"]),
    "NotoSansKR-Bold": ("Bold", 1, ["ko"]),
    "SourceHanSansCN-Bold": ("Bold", 2, ["zh"]),
    "SourceHanSansCN-Medium": ("Regular", 2, ["zh"]),
    "NotoSansHK-Bold": ("Bold", 4, ["zh-HK"]),
}

SMALLEST_KERN = 8
MOST_KERN_PAIRS = 10_000


def cut(font, codepoints, features=()):
    subsetter = subset.Subsetter(subset.Options(layout_features=list(features), hinting=False, desubroutinize=True))
    subsetter.populate(unicodes=codepoints)
    subsetter.subset(font)


def pair_adjustments(table, glyphs):
    """Yields (left, right, advance) for each pair of one GPOS pair table."""
    for index, left in enumerate(table.Coverage.glyphs):
        if table.Format == 1:
            records = [(record.SecondGlyph, record) for record in table.PairSet[index].PairValueRecord]
        else:
            row = table.Class1Record[table.ClassDef1.classDefs.get(left, 0)].Class2Record
            records = [(right, row[table.ClassDef2.classDefs.get(right, 0)]) for right in glyphs]
        for right, record in records:
            yield left, right, getattr(record.Value1, "XAdvance", 0)


def flatten_kerning(font):
    """The game reads the plain kern table only, so the strongest GPOS pairs are copied there."""
    glyphs = set(font.getBestCmap().values())
    pairs = {}
    for lookup in font["GPOS"].table.LookupList.Lookup:
        for table in (getattr(table, "ExtSubTable", table) for table in lookup.SubTable):
            if table.LookupType == 2:
                for left, right, advance in pair_adjustments(table, sorted(glyphs)):
                    if left in glyphs and right in glyphs:
                        pairs.setdefault((left, right), advance)
    strong = sorted((pair for pair in pairs if abs(pairs[pair]) >= SMALLEST_KERN), key=lambda pair: -abs(pairs[pair]))
    table = KernTable_format_0()
    table.version, table.coverage = 0, 1
    table.kernTable = {pair: pairs[pair] for pair in strong[:MOST_KERN_PAIRS]}
    font["kern"] = newTable("kern")
    font["kern"].version, font["kern"].kernTables = 0, [table]
    for tag in ("GPOS", "GSUB", "GDEF"):
        if tag in font:
            del font[tag]


def make_alphabet(source, name, codepoints):
    font = TTFont(source, recalcTimestamp=False)
    cut(font, codepoints, ["kern"])
    flatten_kerning(font)
    save(font, f"{name}.ttf")


def make_cjk(folder):
    latin = TTFont(FONTS / "Baloo2-Bold.ttf").getBestCmap()
    for name, (weight, face, languages) in CJK.items():
        tables = [ASSETS / "Localization" / f"{language}.txt" for language in languages]
        text = CJK_SIGNS + "".join(table.read_text(encoding="utf-8") for table in tables)
        font = TTFont(folder / f"NotoSansCJK-{weight}.ttc", fontNumber=face, recalcTimestamp=False)
        # Digits and Latin letters are left out, so that they fall back to the game's own face.
        cut(font, {ord(c) for c in text if c >= " " and ord(c) not in latin})
        save(font, f"{name}.otf")


def save(font, name):
    font.save(FONTS / name)
    print(f"{name}: {len(font.getBestCmap())} characters, {(FONTS / name).stat().st_size // 1024} KB")


def main():
    parser = argparse.ArgumentParser(description=__doc__)
    parser.add_argument("--noto", type=Path, default=Path("/usr/share/fonts/opentype/noto"), help="folder of the Noto CJK collections")
    parser.add_argument("--baloo", type=Path, help="Baloo2_700Bold.ttf")
    parser.add_argument("--nunito", type=Path, help="Nunito_800ExtraBold.ttf")
    arguments = parser.parse_args()
    if arguments.baloo:
        make_alphabet(arguments.baloo, "Baloo2-Bold", LATIN)
    if arguments.nunito:
        make_alphabet(arguments.nunito, "Nunito-ExtraBold", CYRILLIC)
    make_cjk(arguments.noto)


if __name__ == "__main__":
    main()
