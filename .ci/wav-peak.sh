#!/usr/bin/env bash
# Prints the loudest sample of a WAV file (16-bit integer or 32-bit float PCM) as a fraction of
# full scale. Used by the smoke run to tell a game that sounded from one that ran silent.
set -euo pipefail
python3 - "$1" <<'PY'
import struct, sys
data = open(sys.argv[1], "rb").read()
if data[:4] != b"RIFF" or data[8:12] != b"WAVE":
    sys.exit("not a WAV file")
pos, fmt, bits, samples = 12, None, None, b""
while pos + 8 <= len(data):
    tag, size = data[pos:pos + 4], struct.unpack("<I", data[pos + 4:pos + 8])[0]
    body = data[pos + 8:pos + 8 + size]
    if tag == b"fmt ":
        fmt, bits = struct.unpack("<H", body[:2])[0], struct.unpack("<H", body[14:16])[0]
    elif tag == b"data":
        samples = body
    pos += 8 + size + (size & 1)
if fmt in (3, 0xFFFE) and bits == 32:
    values = struct.unpack("<%df" % (len(samples) // 4), samples[: len(samples) // 4 * 4])
    print(max((abs(v) for v in values), default=0.0))
elif bits == 16:
    values = struct.unpack("<%dh" % (len(samples) // 2), samples[: len(samples) // 2 * 2])
    print(max((abs(v) for v in values), default=0) / 32768)
else:
    sys.exit("unsupported WAV format %s/%s" % (fmt, bits))
PY
