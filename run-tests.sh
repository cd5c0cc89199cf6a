#!/usr/bin/env bash
# Runs every test: headless ones, then the window tests under Xvfb when there is no display.
# On a fresh Debian/Ubuntu machine run as root (or with sudo) once so the missing packages get installed.
set -uo pipefail
cd "$(dirname "$0")"

need=(xvfb xauth libgl1-mesa-dri libglx-mesa0 fonts-noto-cjk)
missing=()
for p in "${need[@]}"; do dpkg -s "$p" >/dev/null 2>&1 || missing+=("$p"); done
if [ ${#missing[@]} -gt 0 ] && command -v apt-get >/dev/null; then
  if [ "$(id -u)" = 0 ]; then SUDO=""; else SUDO="sudo"; fi
  echo "Installing ${missing[*]} …"
  $SUDO apt-get update -qq && DEBIAN_FRONTEND=noninteractive $SUDO apt-get install -y -qq "${missing[@]}" >/dev/null \
    || { echo "Could not install ${missing[*]}; install them and run again."; exit 1; }
fi
command -v dotnet >/dev/null || { echo "The .NET 10 SDK is needed: https://dotnet.microsoft.com/download"; exit 1; }

export TESSALOO_ARTIFACTS="${TESSALOO_ARTIFACTS:-$PWD/artifacts}"
mkdir -p "$TESSALOO_ARTIFACTS"
log="$TESSALOO_ARTIFACTS/test-output.txt"
: > "$log"

dotnet build Tessaloo.slnx -c Release -nologo -v q 2>&1 | tail -3 || exit 1

status=0
dotnet test tests/App.Tests -c Release --no-build -nologo 2>&1 | tee -a "$log" || status=1
if [ -n "${DISPLAY:-}" ]; then
  dotnet test tests/Render.Tests -c Release --no-build -nologo 2>&1 | tee -a "$log" || status=1
else
  xvfb-run -a -s "-screen 0 1280x800x24" dotnet test tests/Render.Tests -c Release --no-build -nologo 2>&1 | tee -a "$log" || status=1
fi

# One closing line over both runs.
passed=$(grep -oE 'Passed: +[0-9]+' "$log" | awk '{s+=$2} END {print s+0}')
failed=$(grep -oE 'Failed: +[0-9]+' "$log" | awk '{s+=$2} END {print s+0}')
skipped=$(grep -oE 'Skipped: +[0-9]+' "$log" | awk '{s+=$2} END {print s+0}')
echo "Tests: $passed passed, $failed failed, $skipped skipped"
[ "$failed" = 0 ] && [ "$passed" -gt 0 ] || status=1
exit $status
