#!/usr/bin/env bash
# Runs every test of the game. On a machine without a display server it installs Xvfb
# (and the X and GL libraries the window needs) first, then runs the tests under it.
set -euo pipefail
cd "$(dirname "$0")/.."

missing=()
command -v xvfb-run >/dev/null 2>&1 || missing+=(xvfb xauth)
for lib in libx11-6 libxrandr2 libxinerama1 libxcursor1 libxi6 libxext6 libgl1 libgl1-mesa-dri; do
  dpkg -s "$lib" >/dev/null 2>&1 || missing+=("$lib")
done
if ((${#missing[@]})); then
  echo "installing: ${missing[*]}"
  sudo_cmd=()
  [ "$(id -u)" -eq 0 ] || sudo_cmd=(sudo)
  "${sudo_cmd[@]}" apt-get update -qq
  DEBIAN_FRONTEND=noninteractive "${sudo_cmd[@]}" apt-get install -y -qq "${missing[@]}"
fi

dotnet build EscapeRoom.slnx -c Release -nologo -v quiet
log=$(mktemp)
status=0
xvfb-run -a -s "-screen 0 1280x1024x24" dotnet test EscapeRoom.slnx -c Release --no-build -nologo "$@" 2>&1 | tee "$log" || status=$?
# One closing line over all test projects.
awk '/(Passed|Failed)! +- +Failed:/ { gsub(",", ""); for (i = 1; i <= NF; i++) { if ($i == "Failed:") f += $(i+1); if ($i == "Passed:") p += $(i+1) } }
     END { printf "%d passed, %d failed\n", p, f }' "$log"
rm -f "$log"
exit "$status"
