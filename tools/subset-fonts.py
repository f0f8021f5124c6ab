#!/usr/bin/env python3
"""Cuts the shipped fonts down to the characters that the game's texts use.

Run it after adding Chinese, Japanese or Korean text. It needs npm, which fetches the whole fonts, and fontTools.
"""
import shutil
import subprocess
import tarfile
import tempfile
from pathlib import Path

from fontTools import subset

CONTENT = Path(__file__).resolve().parent.parent / "src" / "Reveille.Content"
DOWNLOADS = Path(tempfile.gettempdir()) / "reveille-fonts"

# The main face keeps whole alphabets, so that only ideographic texts ever need a new subset.
ALPHABETS = [(0x20, 0x7E), (0xA0, 0x17F), (0x400, 0x45F), (0x490, 0x491), (0x2010, 0x203A), (0x20AC, 0x2212)]

FONTS = [
    ("Nunito", "nunito", "0.4.2", None),
    ("NotoSansJP", "noto-sans-jp", "0.4.3", "ja"),
    ("NotoSansKR", "noto-sans-kr", "0.4.3", "ko"),
    ("NotoSansSC", "noto-sans-sc", "0.4.3", "zh"),
]


def fetch(package, version):
    folder = DOWNLOADS / f"{package}-{version}"
    if not folder.exists():
        DOWNLOADS.mkdir(exist_ok=True)
        command = ["npm", "pack", "--silent", f"@expo-google-fonts/{package}@{version}"]
        archive = subprocess.check_output(command, cwd=DOWNLOADS, text=True).strip()
        with tarfile.open(DOWNLOADS / archive) as files:
            files.extractall(folder)
    return folder / "package"


def characters(language):
    if language is None:
        return {code for first, last in ALPHABETS for code in range(first, last + 1)}
    # The English texts hold the languages' own names.
    sheets = [sheet for code in ("en", language) for sheet in (CONTENT / "Texts" / code).glob("*.csv")]
    used = {ord(character) for sheet in sheets for character in sheet.read_text(encoding="utf-8")}
    return {code for code in used if code > 0x2000} | {ord(" ")}


for family, package, version, language in FONTS:
    source = fetch(package, version)
    options = subset.Options(layout_features=[], hinting=False, name_IDs=["*"])
    font = subset.load_font(source / "800ExtraBold" / f"{family}_800ExtraBold.ttf", options)
    subsetter = subset.Subsetter(options)
    subsetter.populate(unicodes=characters(language))
    subsetter.subset(font)
    subset.save_font(font, CONTENT / "Fonts" / f"{family}.ttf", options)
    shutil.copyfile(source / "LICENSE_FONT", CONTENT / "Fonts" / f"{family}.license.txt")
