#!/usr/bin/env bash
# Prints the loudest sample of a WAV file (16-bit integer or 32-bit float PCM) as a fraction of
# full scale. Used by the smoke run to tell a game that sounded from one that ran silent.
set -euo pipefail
PYTHONPATH="$(dirname "$0")" python3 - "$1" <<'PY'
import sys
import wavfile
values, _, _ = wavfile.read(sys.argv[1])
print(max((abs(v) for v in values), default=0.0))
PY
