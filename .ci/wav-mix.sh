#!/usr/bin/env bash
# Measures the mix in the wave file of a sound-check run (--sound-check): the music plays alone
# first, then, after a pause, a row of effects one at a time. Prints the music's peak, the
# effects' typical peak (the median of their peaks) and how far the music sits under them, in
# dB; exits 1 when the music is less than MIN or more than MAX dB under the effects.
# Usage: wav-mix.sh FILE.wav MIN MAX
set -euo pipefail
python3 - "$@" <<'PY'
import math, statistics, struct, sys

path, low, high = sys.argv[1], float(sys.argv[2]), float(sys.argv[3])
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
    values = struct.unpack("<%df" % (len(samples) // 4), samples[: len(samples) // 4 * 4])
elif bits == 16:
    values = [v / 32768 for v in struct.unpack("<%dh" % (len(samples) // 2), samples[: len(samples) // 2 * 2])]
else:
    sys.exit("unsupported WAV format %s/%s" % (fmt, bits))

# The loudest sample of each 10 ms, over every channel.
block = rate // 100 * channels
peaks = [max(map(abs, values[i:i + block])) for i in range(0, len(values) - block + 1, block)]
silent = [p < 0.001 for p in peaks]

def segments(start, gap):
    """Runs of sound from block start on, split wherever at least gap blocks are silent."""
    found, begin, quiet = [], None, 0
    for i in range(start, len(peaks)):
        if not silent[i]:
            if begin is None:
                begin = i
            quiet, end = 0, i
        elif begin is not None:
            quiet += 1
            if quiet >= gap:
                found.append((begin, end))
                begin = None
    if begin is not None:
        found.append((begin, end))
    return found

def db(amplitude):
    return 20 * math.log10(amplitude)

parts = segments(0, 30)
if len(parts) < 2:
    sys.exit("no music followed by effects: %d part(s) of sound found" % len(parts))
music = max(peaks[parts[0][0]:parts[0][1] + 1])
effects = [max(peaks[a:b + 1]) for a, b in segments(parts[1][0], 15)]
typical = statistics.median(effects)
under = db(typical) - db(music)
print("music %.1f dBFS over %.1f s; %d effects at %.1f dBFS (loudest %.1f); music %.1f dB under the effects"
      % (db(music), (parts[0][1] - parts[0][0] + 1) / 100, len(effects), db(typical), db(max(effects)), under))
sys.exit(0 if low <= under <= high else 1)
PY
