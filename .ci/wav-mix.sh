#!/usr/bin/env bash
# Measures the mix in the wave file of a sound-check run (--sound-check): the music plays alone
# first, then, after a pause, a row of effects one at a time. Prints the music's peak, the
# effects' typical peak (the median of their peaks) and how far the music sits under them, in
# dB; exits 1 when the music is less than MIN or more than MAX dB under the effects.
# Usage: wav-mix.sh FILE.wav MIN MAX
set -euo pipefail
PYTHONPATH="$(dirname "$0")" python3 - "$@" <<'PY'
import math, statistics, sys
import wavfile

path, low, high = sys.argv[1], float(sys.argv[2]), float(sys.argv[3])
values, channels, rate = wavfile.read(path)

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
