#!/usr/bin/env bash
# The build a parent installs: a self-contained Linux folder, started from where it lies with no
# .NET on the path, under a virtual X server for a few seconds. Passes if it ran and drew.
set -euo pipefail
cd "$(dirname "$0")/.."

work=$(mktemp -d)
folder="$work/house-fixers"
dotnet publish src/HouseFixers.Desktop -c Release -r linux-x64 --self-contained -o "$folder" -v quiet -nologo >/dev/null
for file in HouseFixers.Desktop house-fixers.desktop house-fixers.png; do
  if [ ! -e "$folder/$file" ]; then
    echo "publish-smoke: FAILED, $file is missing from the published folder"
    exit 1
  fi
done
echo "publish-smoke: published $(du -sh "$folder" | cut -f1) to $folder"

# Only the system's own tools on the path: the published game must bring its runtime with it.
status=0
(cd "$work" && env -i HOME="$work" PATH=/usr/bin:/bin LIBGL_ALWAYS_SOFTWARE=1 \
  xvfb-run -a -s "-screen 0 1280x720x24" "$folder/HouseFixers.Desktop" --exit-after 3 --check-frames --mute) || status=$?
if [ "$status" -ne 0 ]; then
  echo "publish-smoke: FAILED, the published game exited with $status"
  exit 1
fi
echo "publish-smoke: passed"
