#!/usr/bin/env bash
# Smoke run of the real window: the game runs under a virtual X server with Mesa's software GL,
# its sound going to a wave file, and passes only if it exits 0 having drawn a frame that is not
# all black. Its sound check plays the menu's music alone and then a row of effects alone, and
# the music must sit 3 to 12 dB under the effects in the recording. Then the GPU and the CPU
# renderer draw the same test card and must agree. Runs as root on a fresh Debian machine;
# installs what it lacks.
set -euo pipefail
cd "$(dirname "$0")/.."

missing=()
command -v xvfb-run >/dev/null || missing+=(xvfb xauth)
dpkg -s libgl1-mesa-dri >/dev/null 2>&1 || missing+=(libgl1-mesa-dri)
if [ ${#missing[@]} -gt 0 ]; then
  echo "smoke-window: installing ${missing[*]}"
  apt-get update -qq
  DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}" >/dev/null
fi

dotnet build -c Release src/HouseFixers.Desktop -v quiet -nologo >/dev/null
game=src/HouseFixers.Desktop/bin/Release/net10.0/HouseFixers.Desktop

work=$(mktemp -d)
wav="$work/smoke.wav"
printf '[general]\ndrivers=wave\n\n[wave]\nfile=%s\n' "$wav" > "$work/alsoft.conf"

run() { LIBGL_ALWAYS_SOFTWARE=1 xvfb-run -a -s "-screen 0 1280x720x24" "$game" "$@"; }

status=0
# The sound check ends the run once its last effect has faded, after about 19 s of play.
ALSOFT_CONF="$work/alsoft.conf" run --exit-after 60 --check-frames --log-timing --sound-check || status=$?
echo "smoke-window: sound written to $wav"
if [ "$status" -ne 0 ]; then
  echo "smoke-window: FAILED, the window run exited with $status"
  exit 1
fi
if ! peak=$(bash .ci/wav-peak.sh "$wav"); then
  echo "smoke-window: FAILED, no readable sound was written"
  exit 1
fi
echo "smoke-window: loudest sample $peak of full scale"
if ! awk -v p="$peak" 'BEGIN { exit !(p > 0.001) }'; then
  echo "smoke-window: FAILED, the game ran silent"
  exit 1
fi
if ! mix=$(bash .ci/wav-mix.sh "$wav" 3 12); then
  echo "smoke-window: FAILED, the mix is off: ${mix:-no music and effects to measure}"
  exit 1
fi
echo "smoke-window: $mix"

run --compare-renderers "$work/renderers.png" --mute || status=$?
echo "smoke-window: GPU | CPU | difference written to $work/renderers.png"
if [ "$status" -ne 0 ]; then
  echo "smoke-window: FAILED, the GPU and CPU renderers disagree (exit $status)"
  exit 1
fi
echo "smoke-window: passed"
