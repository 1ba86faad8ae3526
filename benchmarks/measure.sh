#!/usr/bin/env bash
# The game's budgets, measured in the real window under a virtual X server with Mesa's software
# GL, side by side with an empty MonoGame window published the same way (benchmarks/EmptyWindow):
#   - start-up: the first frame, and the main menu's first picture, against the empty window's
#     first frame, over interleaved runs (medians);
#   - frames and memory: the game plays itself through every built repair (--autoplay) at
#     1280x720 and 1920x1080, printing its longest frame, the frames over 25 ms and its peak
#     resident memory.
# Usage: bash benchmarks/measure.sh [RUNS] [start-up]
#   RUNS interleaved start-up pairs (default 9); "start-up" measures only those, without the autoplays.
# Needs Xvfb (xvfb-run) and Mesa; sound goes to a wave file, as in CI.
set -euo pipefail
cd "$(dirname "$0")/.."
runs=${1:-9}
only=${2:-}

if [ -z "${MEASURE_UNDER_XVFB:-}" ]; then
  MEASURE_UNDER_XVFB=1 exec xvfb-run -a -s "-screen 0 1920x1080x24" bash "$0" "$@"
fi
export LIBGL_ALWAYS_SOFTWARE=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

# Both as a player gets them: published, compiled to native programs.
dotnet publish -c Release src/HouseFixers.Desktop -o "$work/published-game" -v quiet -nologo >/dev/null
dotnet publish -c Release benchmarks/EmptyWindow -o "$work/published-empty" -v quiet -nologo >/dev/null
game=$work/published-game/HouseFixers.Desktop
empty=$work/published-empty/EmptyWindow
printf '[general]\ndrivers=wave\n\n[wave]\nfile=%s\n' "$work/sound.wav" > "$work/alsoft.conf"
export ALSOFT_CONF="$work/alsoft.conf"

value() { sed -n "s/^$1 //p" "$2" | tail -1; }
median() { sort -n | awk '{ v[NR] = $1 } END { print (NR % 2) ? v[(NR + 1) / 2] : (v[NR / 2] + v[NR / 2 + 1]) / 2 }'; }

# One warm-up of each, so that both find their files in the page cache.
"$empty" 0.3 >/dev/null 2>&1
"$game" --exit-after 0.5 --log-timing >/dev/null 2>&1

: > "$work/empty"; : > "$work/frame"; : > "$work/picture"
for ((i = 1; i <= runs; i++)); do
  "$empty" 0.3 > "$work/run" 2>/dev/null
  value first-frame-ms "$work/run" >> "$work/empty"
  "$game" --exit-after 0.5 --log-timing > "$work/run" 2>/dev/null
  value first-frame-ms "$work/run" >> "$work/frame"
  value first-picture-ms "$work/run" >> "$work/picture"
done
floor=$(median < "$work/empty")
frame=$(median < "$work/frame")
picture=$(median < "$work/picture")
echo "start-up over $runs runs (median ms): empty window first frame $floor, game first frame $frame, first picture $picture"
awk -v f="$floor" -v g="$frame" -v p="$picture" 'BEGIN { printf "start-up ratios: first frame %.2f (goal 1.2), first picture %.2f (goal 1.5)\n", g / f, p / f }'
"$empty" 0.3 > "$work/run" 2>/dev/null
echo "empty window peak memory: $(value peak-memory-mb "$work/run") MB"

[ "$only" = start-up ] && exit 0
for size in 1280x720 1920x1080; do
  "$game" --autoplay --size "$size" --log-timing > "$work/run" 2> "$work/errors" || { echo "autoplay at $size failed:"; tail -5 "$work/errors"; exit 1; }
  echo "autoplay at $size: longest frame $(value run-longest-frame-ms "$work/run") ms (goal 25)," \
    "$(value run-frames-over-25-ms "$work/run") frames over 25 ms, peak memory $(value peak-memory-mb "$work/run") MB (goal 300)"
done
