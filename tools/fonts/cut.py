#!/usr/bin/env python3
"""Cuts the Noto faces down to what thirteen languages need and writes them to content/fonts.

Needs Debian's fonts-noto-core, fonts-noto-cjk and libharfbuzz-bin. Each East Asian face keeps the
characters of its national standard and whatever the text table uses, so a new text seldom needs a new cut.
"""

import csv
import subprocess
import tempfile
from pathlib import Path

CONTENT = Path(__file__).resolve().parents[2] / "content"
CORE = Path("/usr/share/fonts/truetype/noto")
CJK = Path("/usr/share/fonts/opentype/noto/NotoSansCJK-Regular.ttc")


def ranges(*pairs):
    return {chr(code) for first, last in pairs for code in range(first, last + 1)}


def standard(encoding, first, last):
    """The characters of a double-byte encoding between two of its codes."""
    found = set()
    for code in range(first, last + 1):
        try:
            text = code.to_bytes(2, "big").decode(encoding)
        except UnicodeDecodeError:
            continue
        if len(text) == 1:
            found.add(text)
    return found


def used(column):
    with open(CONTENT / "text" / "texts.csv", encoding="utf-8", newline="") as table:
        return {char for row in csv.DictReader(table) for char in row[column] or "" if ord(char) >= 0x2190}


def cut(source, name, characters, face=0):
    with tempfile.NamedTemporaryFile("w", encoding="utf-8") as wanted:
        wanted.write(",".join(f"{ord(char):x}" for char in sorted(characters)))
        wanted.flush()
        subprocess.run(
            ["hb-subset", source, f"--face-index={face}", f"--unicodes-file={wanted.name}", "--no-hinting",
             "--layout-features-=vert,vrt2,vkrn,vpal,vhal" + (",locl" if source == CJK else ""),
             f"--output-file={CONTENT / 'fonts' / name}"],
            check=True,
        )


EUROPEAN = ranges((0x20, 0x17F), (0x300, 0x327), (0x400, 0x45F), (0x2000, 0x206F), (0x20AC, 0x20AC), (0x2116, 0x2122), (0x2212, 0x2212))
THAI = ranges((0xE00, 0xE7F), (0x200B, 0x200D), (0x25CC, 0x25CC))
EAST_ASIAN_MARKS = ranges((0x2190, 0x2193), (0x3000, 0x301F), (0x30FB, 0x30FC), (0xFF01, 0xFF5E))

for weight in ("Regular", "Bold"):
    cut(CORE / f"NotoSans-{weight}.ttf", f"sans-{weight.lower()}.ttf", EUROPEAN)
    cut(CORE / f"NotoSansThai-{weight}.ttf", f"thai-{weight.lower()}.ttf", THAI)
cut(CORE / "NotoSerif-Regular.ttf", "serif-regular.ttf", EUROPEAN)

cut(CJK, "jp.otf", EAST_ASIAN_MARKS | ranges((0x3040, 0x30FF)) | standard("euc_jp", 0xB0A1, 0xF4A6) | used("JP"), face=0)
cut(CJK, "kr.otf", EAST_ASIAN_MARKS | standard("euc_kr", 0xB0A1, 0xC8FE) | used("KO"), face=1)
cut(CJK, "sc.otf", EAST_ASIAN_MARKS | standard("gb2312", 0xB0A1, 0xF7FE) | used("CN"), face=2)
cut(CJK, "tc.otf", EAST_ASIAN_MARKS | standard("big5", 0xA440, 0xC67E) | used("CHT"), face=3)
