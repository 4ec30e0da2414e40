"""windows-files.py exe EXE VERSION | picture PNG | same PNG OTHER: checks what the Windows build made, with nothing but
Python.

exe: the program is a windowed one (not a console one), and carries the game's icon and a version resource that names
Quenvar and the version. picture: a PNG shows a scene, not a flat or black screen. same: two pictures of one scene are
alike but for small differences, such as text drawn a little thinner."""
import struct
import sys
import zlib

WINDOWS_GUI = 2
ICON, GROUP_ICON, VERSION = 3, 14, 16


def fail(reason):
    print(reason)
    sys.exit(1)


def resources(image):
    """{type: {id: bytes}} from the first language of each resource, read through the section table."""
    if image[:2] != b"MZ":
        fail("It is not a Windows program.")
    pe = struct.unpack_from("<I", image, 0x3C)[0]
    if image[pe : pe + 4] != b"PE\0\0":
        fail("It has no PE header.")
    sections, optional_size = struct.unpack_from("<H12xH", image, pe + 6)
    optional = pe + 24
    magic, = struct.unpack_from("<H", image, optional)
    subsystem, = struct.unpack_from("<H", image, optional + 68)
    directories = optional + (112 if magic == 0x20B else 96)
    resource_rva, _ = struct.unpack_from("<II", image, directories + 2 * 8)

    table = [struct.unpack_from("<8sIIII", image, optional + optional_size + 40 * i) for i in range(sections)]

    def at(rva):
        for _, size, address, raw_size, raw in table:
            if address <= rva < address + max(size, raw_size):
                return raw + rva - address
        fail(f"The address {rva:#x} lies in no section.")

    if resource_rva == 0:
        return subsystem, {}
    root = at(resource_rva)

    def entries(offset):
        named, numbered = struct.unpack_from("<12xHH", image, root + offset)
        for i in range(named + numbered):
            name, target = struct.unpack_from("<II", image, root + offset + 16 + 8 * i)
            yield name, target

    found = {}
    for kind, types in entries(0):
        for name, languages in entries(types & 0x7FFFFFFF):
            _, leaf = next(entries(languages & 0x7FFFFFFF))
            rva, size = struct.unpack_from("<II", image, root + leaf)
            found.setdefault(kind, {})[name] = image[at(rva) : at(rva) + size]
    return subsystem, found


def version_strings(block):
    """The strings of a version resource's StringFileInfo, as {key: value}."""
    strings = {}

    def walk(offset, end, depth):
        while offset + 6 <= end:
            length, value_length, is_text = struct.unpack_from("<HHH", block, offset)
            if length == 0:
                return
            key_end = offset + 6
            while block[key_end : key_end + 2] != b"\0\0":
                key_end += 2
            key = block[offset + 6 : key_end].decode("utf-16-le")
            value = (key_end + 2 + 3) & ~3
            if depth == 3 and is_text:
                strings[key] = block[value : value + 2 * value_length].decode("utf-16-le").rstrip("\0")
            children = (value + (value_length * 2 if is_text else value_length) + 3) & ~3
            if depth == 0:
                if struct.unpack_from("<I", block, value)[0] != 0xFEEF04BD:
                    fail("The version resource has no fixed file information.")
            walk(children, offset + length, depth + 1)
            offset = (offset + length + 3) & ~3

    walk(0, len(block), 0)
    return strings


def check_exe(path, version):
    subsystem, found = resources(open(path, "rb").read())
    if subsystem != WINDOWS_GUI:
        fail(f"The program's subsystem is {subsystem}, not the windowed one ({WINDOWS_GUI}).")
    groups = found.get(GROUP_ICON, {})
    if not groups:
        fail("The program has no icon.")
    group = next(iter(groups.values()))
    _, _, count = struct.unpack_from("<HHH", group)
    sides = []
    for i in range(count):
        width, _, _, _, _, _, _, icon = struct.unpack_from("<BBBBHHIH", group, 6 + 14 * i)
        picture = found.get(ICON, {}).get(icon)
        if picture is None or picture[:4] != b"\x89PNG":
            fail(f"The icon's entry {icon} is missing or is not a picture.")
        sides.append(width or 256)
    if 256 not in sides or 16 not in sides:
        fail(f"The icon has the sizes {sides}; Explorer needs 16 to 256.")
    if not found.get(VERSION):
        fail("The program has no version details.")
    strings = version_strings(next(iter(found[VERSION].values())))
    wanted = {"ProductName": "Quenvar", "ProductVersion": version, "FileVersion": version}
    for key, value in wanted.items():
        if not strings.get(key, "").startswith(value):
            fail(f"The version details give {key} as '{strings.get(key)}', not '{value}'.")
    for key in ("CompanyName", "FileDescription", "LegalCopyright"):
        if not strings.get(key):
            fail(f"The version details lack {key}.")
    print(f"A windowed program; icon of {sorted(sides)} pixels; {strings}")


def pixels(path):
    """Rows of bytes and the bytes a pixel, from an 8-bit RGB or RGBA PNG that is not interlaced."""
    data = open(path, "rb").read()
    if data[:8] != b"\x89PNG\r\n\x1a\n":
        fail(f"{path} is not a PNG.")
    offset, chunks, header = 8, [], None
    while offset < len(data):
        length, kind = struct.unpack_from(">I4s", data, offset)
        body = data[offset + 8 : offset + 8 + length]
        if kind == b"IHDR":
            header = struct.unpack(">IIBBBBB", body)
        elif kind == b"IDAT":
            chunks.append(body)
        offset += 12 + length
    width, height, depth, colour, _, _, interlaced = header
    if depth != 8 or colour not in (2, 6) or interlaced:
        fail(f"{path} is not an 8-bit RGB picture.")
    step = 3 if colour == 2 else 4
    raw = zlib.decompress(b"".join(chunks))
    stride = width * step
    rows, above = [], bytearray(stride)
    for y in range(height):
        kind, row = raw[y * (stride + 1)], bytearray(raw[y * (stride + 1) + 1 : (y + 1) * (stride + 1)])
        if kind == 1:
            for i in range(step, stride):
                row[i] = (row[i] + row[i - step]) & 0xFF
        elif kind == 2:
            row = bytearray((a + b) & 0xFF for a, b in zip(row, above))
        elif kind == 3:
            for i in range(stride):
                row[i] = (row[i] + ((row[i - step] if i >= step else 0) + above[i]) // 2) & 0xFF
        elif kind == 4:
            for i in range(stride):
                a = row[i - step] if i >= step else 0
                b, c = above[i], above[i - step] if i >= step else 0
                p = a + b - c
                pa, pb, pc = abs(p - a), abs(p - b), abs(p - c)
                row[i] = (row[i] + (a if pa <= pb and pa <= pc else b if pb <= pc else c)) & 0xFF
        rows.append(row)
        above = row
    return width, height, step, rows


def check_picture(path):
    width, height, step, rows = pixels(path)
    colours, brightness = set(), []
    for row in rows[::4]:
        for x in range(0, width * step, 4 * step):
            r, g, b = row[x], row[x + 1], row[x + 2]
            colours.add((r >> 3, g >> 3, b >> 3))
            brightness.append((2 * r + 5 * g + b) // 8)
    mean = sum(brightness) / len(brightness)
    spread = (sum((v - mean) ** 2 for v in brightness) / len(brightness)) ** 0.5
    dark = sum(v < 16 for v in brightness) / len(brightness)
    print(f"{width}x{height}: {len(colours)} colours, brightness {mean:.0f} ± {spread:.0f}, {dark:.0%} dark")
    if len(colours) < 500 or spread < 20 or dark > 0.5:
        fail("The picture is flat or dark: it does not show a scene.")


def check_same(path, other):
    width, height, step, rows = pixels(path)
    other_width, other_height, other_step, other_rows = pixels(other)
    if (width, height) != (other_width, other_height):
        fail(f"The pictures are {width}x{height} and {other_width}x{other_height}.")
    total, apart = 0, 0
    for row, other_row in zip(rows, other_rows):
        for x in range(width):
            difference = sum(abs(row[x * step + c] - other_row[x * other_step + c]) for c in range(3))
            total += difference
            apart += difference > 96
    mean, share = total / (3 * width * height), apart / (width * height)
    print(f"The pictures differ by {mean:.2f} a channel on average; {share:.2%} of the pixels differ plainly")
    if mean > 1 or share > 0.005:
        fail(f"{path} is not the picture of {other}.")


if __name__ == "__main__":
    if sys.argv[1:2] == ["exe"] and len(sys.argv) == 4:
        check_exe(sys.argv[2], sys.argv[3])
    elif sys.argv[1:2] == ["picture"] and len(sys.argv) == 3:
        check_picture(sys.argv[2])
    elif sys.argv[1:2] == ["same"] and len(sys.argv) == 4:
        check_same(sys.argv[2], sys.argv[3])
    else:
        fail(__doc__)
