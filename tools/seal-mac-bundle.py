#!/usr/bin/env python3
"""seal-mac-bundle APP: sign Quenvar.app ad hoc as a whole, as macOS expects of an application bundle.

Contents/MacOS must hold nothing but code. Each library and program there beside the game's own keeps its maker's
signature where that still holds for its pages, and is signed ad hoc where it has none, only the linker's, or one that
no longer matches. Then Contents/_CodeSignature/CodeResources records every other file of the bundle by its hashes and
each piece of code by its code directory, and the game's program is signed again with a code directory that binds
Info.plist, the empty set of requirements and CodeResources. An ad-hoc signature names no developer: it proves the
bundle whole, not who made it.
"""

import hashlib
import plistlib
import re
import struct
import sys
from pathlib import Path

PAGE_SHIFT = 12
PAGE = 1 << PAGE_SHIFT
SEGMENT_ALIGN = 0x4000

# Mach-O, little-endian as arm64 writes it.
THIN_64 = 0xFEEDFACF
EXECUTE = 2
LOAD_SEGMENT_64 = 0x19
LOAD_CODE_SIGNATURE = 0x1D

# Code signing blobs, big-endian.
EMBEDDED_SIGNATURE = 0xFADE0CC0
CODE_DIRECTORY = 0xFADE0C02
REQUIREMENTS = 0xFADE0C01
SIGNATURE_WRAPPER = 0xFADE0B01
SLOT_DIRECTORY, SLOT_INFO, SLOT_REQUIREMENTS, SLOT_RESOURCES = 0, 1, 2, 3
SLOT_SIGNATURE = 0x10000
ALTERNATE_DIRECTORIES = range(0x1000, 0x1005)
DIRECTORY_VERSION = 0x20400  # with the executable segment, as the SDK writes the program's signature
FLAG_ADHOC, FLAG_LINKER_SIGNED = 0x2, 0x20000
SEGMENT_MAIN_BINARY = 0x1
SHA1, SHA256 = 1, 2

# Folders whose files may be code in their own right, sealed by their own signatures.
NESTED_FOLDERS = (
    "^(Frameworks|SharedFrameworks|PlugIns|Plug-ins|XPCServices|Helpers|MacOS|"
    "Library/(Automator|Spotlight|LoginItems))/"
)
# The rules that macOS applies to an application bundle unless told otherwise, paths taken from Contents/: the first for
# the oldest systems, which read only `files` and its SHA-1 hashes, the second for the rest, which read `files2`.
RULES = {
    "^Resources/": True,
    "^Resources/.*\\.lproj/": {"optional": True, "weight": 1000.0},
    "^Resources/.*\\.lproj/locversion.plist$": {"omit": True, "weight": 1100.0},
    "^Resources/Base\\.lproj/": {"weight": 1010.0},
    "^version.plist$": True,
}
RULES2 = {
    ".*\\.dSYM($|/)": {"weight": 11.0},
    "^(.*/)?\\.DS_Store$": {"omit": True, "weight": 2000.0},
    NESTED_FOLDERS: {"nested": True, "weight": 10.0},
    "^.*": True,
    "^Info\\.plist$": {"omit": True, "weight": 20.0},
    "^PkgInfo$": {"omit": True, "weight": 20.0},
    "^Resources/": {"weight": 20.0},
    "^Resources/.*\\.lproj/": {"optional": True, "weight": 1000.0},
    "^Resources/.*\\.lproj/locversion.plist$": {"omit": True, "weight": 1100.0},
    "^Resources/Base\\.lproj/": {"weight": 1010.0},
    "^[^/]+$": {"nested": True, "weight": 10.0},
    "^embedded\\.provisionprofile$": {"weight": 20.0},
    "^version\\.plist$": {"weight": 20.0},
}


class MachO:
    """One thin 64-bit Mach-O file: where its code signature and its last segment lie."""

    def __init__(self, path: Path):
        self.path = path
        self.data = bytearray(path.read_bytes())
        magic, _, _, self.filetype, self.count, self.commands_size = struct.unpack_from("<IiiIII", self.data)
        if magic != THIN_64:
            raise SystemExit(f"{path.name} is not a thin 64-bit Mach-O file")
        self.signature_command = None
        self.linkedit = None
        self.text = None
        at = 32
        for _ in range(self.count):
            command, size = struct.unpack_from("<II", self.data, at)
            if command == LOAD_CODE_SIGNATURE:
                self.signature_command = at
            elif command == LOAD_SEGMENT_64:
                name = bytes(self.data[at + 8 : at + 24]).rstrip(b"\0")
                if name == b"__LINKEDIT":
                    self.linkedit = at
                elif name == b"__TEXT":
                    self.text = at
            at += size
        self.commands_end = at
        if self.linkedit is None or self.text is None:
            raise SystemExit(f"{path.name} has no __TEXT or no __LINKEDIT segment")

    def segment(self, at: int) -> list[int]:
        """vmaddr, vmsize, fileoff, filesize of the segment whose command is at `at`."""
        return list(struct.unpack_from("<QQQQ", self.data, at + 24))

    def signature(self) -> bytes | None:
        if self.signature_command is None:
            return None
        offset, size = struct.unpack_from("<II", self.data, self.signature_command + 8)
        return bytes(self.data[offset : offset + size])


def blobs_of(signature: bytes) -> dict[int, bytes]:
    """The blobs of an embedded signature, by slot."""
    if len(signature) < 12 or struct.unpack_from(">I", signature)[0] != EMBEDDED_SIGNATURE:
        return {}
    found = {}
    for i in range(struct.unpack_from(">I", signature, 8)[0]):
        slot, offset = struct.unpack_from(">II", signature, 12 + 8 * i)
        length = struct.unpack_from(">I", signature, offset + 4)[0]
        found[slot] = signature[offset : offset + length]
    return found


def directories_of(signature: bytes) -> list[bytes]:
    blobs = blobs_of(signature)
    return [
        blob
        for slot, blob in sorted(blobs.items())
        if (slot == SLOT_DIRECTORY or slot in ALTERNATE_DIRECTORIES) and blob[:4] == CODE_DIRECTORY.to_bytes(4, "big")
    ]


def digest(kind: int, data: bytes) -> bytes:
    return hashlib.sha256(data).digest() if kind == SHA256 else hashlib.sha1(data).digest()


def still_holds(code: MachO) -> bool:
    """Whether the file carries a real signature (not only the linker's) whose every page still hashes as recorded, and
    whose code directory covers everything before it."""
    try:
        directories = directories_of(code.signature() or b"")
        return bool(directories) and all(pages_hold(code, directory) for directory in directories)
    except (struct.error, ValueError):
        return False  # a signature too damaged to read holds nothing


def pages_hold(code: MachO, directory: bytes) -> bool:
    flags, hash_offset, _, _, slots, limit = struct.unpack_from(">IIIIII", directory, 12)
    size, kind, _, shift = directory[36:40]
    signature_at = struct.unpack_from("<I", code.data, code.signature_command + 8)[0]
    if flags & FLAG_LINKER_SIGNED or kind not in (SHA1, SHA256) or limit != signature_at:
        return False
    if slots != (limit + (1 << shift) - 1) >> shift:
        return False
    for slot in range(slots):
        page = bytes(code.data[slot << shift : min((slot + 1) << shift, limit)])
        if digest(kind, page)[:size] != directory[hash_offset + slot * size : hash_offset + (slot + 1) * size]:
            return False
    return True


def sign(code: MachO, identifier: str, special: dict[int, bytes]) -> None:
    """Replace the file's signature with an ad-hoc one whose special slots hold the given hashes."""
    data = code.data
    _, _, linkedit_offset, linkedit_size = code.segment(code.linkedit)
    linkedit_end = linkedit_offset + linkedit_size
    if code.signature_command is not None:
        start, old_size = struct.unpack_from("<II", data, code.signature_command + 8)
        if start + old_size != len(data) or linkedit_end != len(data):
            raise SystemExit(f"{code.path.name}: its signature is not the last thing in the file")
    else:
        # A new command goes after the others, in the room that the linker leaves before the first section.
        if linkedit_end != len(data):
            raise SystemExit(f"{code.path.name}: __LINKEDIT is not the end of the file")
        start = (len(data) + 15) & ~15
        first_section = min(
            (
                struct.unpack_from("<I", data, at + 48)[0]
                for at in section_commands(code)
                if struct.unpack_from("<I", data, at + 48)[0] > 0
            ),
            default=0,
        )
        if code.commands_end + 16 > first_section:
            raise SystemExit(f"{code.path.name} has no room for a signature command")
        struct.pack_into("<IIII", data, code.commands_end, LOAD_CODE_SIGNATURE, 16, start, 0)
        struct.pack_into("<II", data, 16, code.count + 1, code.commands_size + 16)
        code.signature_command = code.commands_end
    del data[start:]
    data.extend(b"\0" * (start - len(data)))

    requirements = struct.pack(">III", REQUIREMENTS, 12, 0)
    special = {**special, SLOT_REQUIREMENTS: hashlib.sha256(requirements).digest()}
    ident = identifier.encode() + b"\0"
    slots = (start + PAGE - 1) // PAGE
    specials = max(special)
    header = 88
    hash_offset = header + len(ident) + specials * 32
    directory_size = hash_offset + slots * 32
    wrapper = struct.pack(">II", SIGNATURE_WRAPPER, 8)
    index = 12 + 3 * 8
    total = index + directory_size + len(requirements) + len(wrapper)
    padded = (total + 15) & ~15

    # The header and load commands are hashed with the rest, so they take the new signature's size first.
    struct.pack_into("<I", data, code.signature_command + 12, padded)
    vmaddr, vmsize, _, _ = code.segment(code.linkedit)
    new_size = start + padded - linkedit_offset
    new_vmsize = vmsize if new_size <= vmsize else (new_size + SEGMENT_ALIGN - 1) & ~(SEGMENT_ALIGN - 1)
    struct.pack_into("<QQQQ", data, code.linkedit + 24, vmaddr, new_vmsize, linkedit_offset, new_size)

    _, _, text_offset, text_size = code.segment(code.text)
    directory = bytearray(directory_size)
    struct.pack_into(
        ">IIIIIIIIIBBBBIIIIQQQQ",
        directory,
        0,
        CODE_DIRECTORY,
        directory_size,
        DIRECTORY_VERSION,
        FLAG_ADHOC,
        hash_offset,
        header,
        specials,
        slots,
        start,
        32,
        SHA256,
        0,
        PAGE_SHIFT,
        0,
        0,
        0,
        0,
        0,
        text_offset,
        text_size,
        SEGMENT_MAIN_BINARY if code.filetype == EXECUTE else 0,
    )
    directory[header : header + len(ident)] = ident
    for slot, value in special.items():
        directory[hash_offset - slot * 32 : hash_offset - (slot - 1) * 32] = value
    for page in range(slots):
        chunk = bytes(data[page * PAGE : min((page + 1) * PAGE, start)])
        directory[hash_offset + page * 32 : hash_offset + (page + 1) * 32] = hashlib.sha256(chunk).digest()

    superblob = struct.pack(
        ">IIIIIIIII",
        EMBEDDED_SIGNATURE,
        total,
        3,
        SLOT_DIRECTORY,
        index,
        SLOT_REQUIREMENTS,
        index + directory_size,
        SLOT_SIGNATURE,
        index + directory_size + len(requirements),
    )
    data.extend(superblob + directory + requirements + wrapper + b"\0" * (padded - total))
    code.path.write_bytes(data)


def section_commands(code: MachO):
    """Where each section header lies, for every segment."""
    at = 32
    for _ in range(code.count):
        command, size = struct.unpack_from("<II", code.data, at)
        if command == LOAD_SEGMENT_64:
            for i in range(struct.unpack_from("<I", code.data, at + 64)[0]):
                yield at + 72 + 80 * i
        at += size


def cdhash(path: Path) -> bytes:
    """The hash by which macOS knows a piece of code: its strongest code directory's own hash, cut to 20 bytes."""
    directories = directories_of(MachO(path).signature() or b"")
    best = max(directories, key=lambda directory: directory[37])
    return digest(best[37], best)[:20]


def is_mach_o(path: Path) -> bool:
    with path.open("rb") as file:
        return file.read(4) in (b"\xcf\xfa\xed\xfe", b"\xce\xfa\xed\xfe", b"\xca\xfe\xba\xbe", b"\xbe\xba\xfe\xca")


def rule_for(rules: dict, name: str) -> dict | None:
    """The heaviest rule that matches the path, as a dictionary of its flags; None if none matches."""
    best, weight = None, -1.0
    for pattern, value in rules.items():
        flags = value if isinstance(value, dict) else {}
        if re.search(pattern, name) and flags.get("weight", 1.0) > weight:
            best, weight = flags, flags.get("weight", 1.0)
    return best


def seal(contents: Path, executable: Path) -> bytes:
    files, files2 = {}, {}
    for path in sorted(contents.rglob("*")):
        name = path.relative_to(contents).as_posix()
        if path.is_symlink():
            raise SystemExit(f"{name} is a symbolic link, which this bundle does not hold")
        if not path.is_file() or path == executable or name.startswith("_CodeSignature/"):
            continue
        data = path.read_bytes()
        sha1, sha256 = hashlib.sha1(data).digest(), hashlib.sha256(data).digest()
        rule = rule_for(RULES, name)
        if rule is not None and not rule.get("omit"):
            files[name] = {"hash": sha1, "optional": True} if rule.get("optional") else sha1
        rule = rule_for(RULES2, name)
        if rule is None or rule.get("omit"):
            continue
        if rule.get("nested") and is_mach_o(path):
            code = cdhash(path)
            files2[name] = {"cdhash": code, "requirement": f'cdhash H"{code.hex()}"'}
        else:
            files2[name] = {"hash": sha1, "hash2": sha256, **({"optional": True} if rule.get("optional") else {})}
    seal_file = contents / "_CodeSignature" / "CodeResources"
    seal_file.parent.mkdir(exist_ok=True)
    text = plistlib.dumps({"files": files, "files2": files2, "rules": RULES, "rules2": RULES2}, sort_keys=True)
    seal_file.write_bytes(text)
    return text


def main(app: Path) -> None:
    contents = app / "Contents"
    info_bytes = (contents / "Info.plist").read_bytes()
    info = plistlib.loads(info_bytes)
    executable = contents / "MacOS" / info["CFBundleExecutable"]
    resigned = []
    for path in sorted((contents / "MacOS").rglob("*")):
        # A data file or a folder in the code folder could be sealed only by its hashes, which macOS refuses there.
        if not path.is_file() or not is_mach_o(path):
            raise SystemExit(f"{path.relative_to(contents)} is not code, and Contents/MacOS may hold only code")
        if path == executable:
            continue
        code = MachO(path)
        if not still_holds(code):
            directories = directories_of(code.signature() or b"")
            identifier = path.name.split(".")[0]
            if directories:
                at = struct.unpack_from(">I", directories[0], 20)[0]
                identifier = directories[0][at : directories[0].index(b"\0", at)].decode()
            sign(code, identifier, {})
            resigned.append(path.name)
    resources = seal(contents, executable)
    special = {SLOT_INFO: hashlib.sha256(info_bytes).digest(), SLOT_RESOURCES: hashlib.sha256(resources).digest()}
    sign(MachO(executable), info["CFBundleIdentifier"], special)
    print(f"Sealed {app.name}, signed ad hoc; signed again: {', '.join(resigned) or 'none'}")


if __name__ == "__main__":
    if len(sys.argv) != 2:
        sys.exit(__doc__.splitlines()[0])
    main(Path(sys.argv[1]))
