#!/usr/bin/env bash
# Runs every test of the game. On a machine without a display server it installs Xvfb
# (and the X and GL libraries the window needs) first, then runs the tests under it.
set -euo pipefail
cd "$(dirname "$0")/.."

extra=()
source tools/window_deps.sh

dotnet build EscapeRoom.slnx -c Release -nologo -v quiet
log=$(mktemp)
status=0
# A random first display number: two runs that both start at the usual :99 may pick the same one.
xvfb-run -a -n $((200 + RANDOM % 700)) -s "-screen 0 1280x1024x24" dotnet test EscapeRoom.slnx -c Release --no-build -nologo "$@" 2>&1 | tee "$log" || status=$?
# One closing line over all test projects.
awk '/(Passed|Failed)! +- +Failed:/ { gsub(",", ""); for (i = 1; i <= NF; i++) { if ($i == "Failed:") f += $(i+1); if ($i == "Passed:") p += $(i+1) } }
     END { printf "%d passed, %d failed\n", p, f }' "$log"
rm -f "$log"
exit "$status"
