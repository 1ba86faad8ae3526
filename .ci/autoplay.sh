#!/usr/bin/env bash
# A short autoplay in the real window: the published game plays its first repair by itself under a virtual
# X server with Mesa's software GL, from the main menu and back, and passes only if it exits 0
# (the play went through and the game logged no error) with no frame longer than 100 ms. The
# full budgets (start-up, 25 ms frames, memory) are measured by benchmarks/measure.sh. It runs
# after the smoke run, which installs the virtual X server and Mesa.
#
# A frame can also be long because the machine is busy with other work: then its tasks wait for
# a CPU, which Linux counts (/proc/pressure/cpu), and the game reports that wait for its longest
# frame and the longest frame once the wait is taken off. Where the kernel counts it, the limit
# holds for that figure; the raw longest frame and its wait are printed beside it.
set -euo pipefail
cd "$(dirname "$0")/.."

limit_ms=100
# The build a player gets: published, compiled to a native program.
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
dotnet publish -c Release src/HouseFixers.Desktop -o "$work/game" -v quiet -nologo >/dev/null
game=$work/game/HouseFixers.Desktop
log=$work/log

status=0
LIBGL_ALWAYS_SOFTWARE=1 xvfb-run -a -s "-screen 0 1280x720x24" "$game" --autoplay 1 --mute --log-timing > "$log" || status=$?
grep -E '^(repaired|run-|peak-)' "$log" | sed 's/^/autoplay: /'
if [ "$status" -ne 0 ]; then
  echo "autoplay: FAILED, the run exited with $status"
  exit 1
fi
longest=$(sed -n 's/^run-longest-frame-less-cpu-wait-ms //p' "$log")
what="the longest frame, less the machine's wait for a CPU during it,"
if [ -z "$longest" ]; then
  longest=$(sed -n 's/^run-longest-frame-ms //p' "$log")
  what="the longest frame"
fi
if [ -z "$longest" ] || ! awk -v l="$longest" -v m="$limit_ms" 'BEGIN { exit !(l <= m) }'; then
  echo "autoplay: FAILED, $what took ${longest:-?} ms (at most $limit_ms)"
  exit 1
fi
echo "autoplay: passed"
