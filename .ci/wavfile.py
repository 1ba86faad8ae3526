"""Reads the samples of a WAV file (16-bit integer or 32-bit float PCM), for the smoke run's sound checks."""
import struct
import sys


def read(path):
    """The file's samples as floats in [-1, 1], interleaved, with its channel count and rate."""
    data = open(path, "rb").read()
    if data[:4] != b"RIFF" or data[8:12] != b"WAVE":
        sys.exit("not a WAV file")
    pos, fmt, channels, rate, bits, samples = 12, None, 1, 0, None, b""
    while pos + 8 <= len(data):
        tag, size = data[pos:pos + 4], struct.unpack("<I", data[pos + 4:pos + 8])[0]
        body = data[pos + 8:pos + 8 + size]
        if tag == b"fmt ":
            fmt, channels, rate = struct.unpack("<HHI", body[:8])
            bits = struct.unpack("<H", body[14:16])[0]
        elif tag == b"data":
            samples = body
        pos += 8 + size + (size & 1)
    if fmt in (3, 0xFFFE) and bits == 32:
        values = list(struct.unpack("<%df" % (len(samples) // 4), samples[: len(samples) // 4 * 4]))
    elif bits == 16:
        values = [v / 32768 for v in struct.unpack("<%dh" % (len(samples) // 2), samples[: len(samples) // 2 * 2])]
    else:
        sys.exit("unsupported WAV format %s/%s" % (fmt, bits))
    return values, channels, rate
