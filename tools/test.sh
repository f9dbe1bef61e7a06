#!/usr/bin/env bash
# Runs every test of the game. On a machine without a display server it installs Xvfb
# (and the X and GL libraries the window needs) first, then runs the tests under it. Before
# them, the generated content is checked against its generators (tools/generate.sh --check),
# every text against the bundled font (tools/scenes/check_glyphs.py) and every sound against
# its loudness, peak, tail, small-speaker and onset targets (tools/synth/check_sounds.py).
set -euo pipefail
cd "$(dirname "$0")/.."

# The content checks run on Debian's Python with fontTools and numpy (the sound synthesiser's
# finishing and its meter); the icons need rsvg-convert.
extra=()
[ -x /usr/bin/python3 ] || extra+=(python3)
dpkg -s python3-fonttools >/dev/null 2>&1 || extra+=(python3-fonttools)
dpkg -s python3-numpy >/dev/null 2>&1 || extra+=(python3-numpy)
command -v rsvg-convert >/dev/null 2>&1 || extra+=(librsvg2-bin)
# The second-start test looks for the window it opens.
command -v xdotool >/dev/null 2>&1 || extra+=(xdotool)
source tools/window_deps.sh

# Each content check counts as one test in the closing line.
checks_passed=0
checks_failed=0
status=0
# The sounds are measured against their targets (and read again by ffmpeg's meter where ffmpeg
# is installed; nothing here needs it), after the meter's own tests.
for check in "bash tools/generate.sh --check" "/usr/bin/python3 tools/scenes/check_glyphs.py" \
    "/usr/bin/python3 tools/synth/test_meter.py" \
    "/usr/bin/python3 tools/synth/check_sounds.py --ffmpeg"; do
  echo "== $check"
  if $check; then checks_passed=$((checks_passed + 1)); else checks_failed=$((checks_failed + 1)); status=1; fi
done

dotnet build EscapeRoom.slnx -c Release -nologo -v quiet
log=$(mktemp)
# A random first display number: two runs that both start at the usual :99 may pick the same one.
# -noreset: the test projects run side by side and open and close windows; without it the server
# resets whenever its last window closes, and a window opened during the reset finds no display.
xvfb-run -a -n $((200 + RANDOM % 700)) -s "-screen 0 1280x1024x24 -noreset" dotnet test EscapeRoom.slnx -c Release --no-build -nologo "$@" 2>&1 | tee "$log" || status=$?
# One closing line over all test projects; a test run that was aborted (its host crashed) counts
# as one failure, since the tests it did not reach never ran.
awk -v p="$checks_passed" -v f="$checks_failed" '/(Passed|Failed)! +- +Failed:/ { gsub(",", ""); for (i = 1; i <= NF; i++) { if ($i == "Failed:") f += $(i+1); if ($i == "Passed:") p += $(i+1) } }
     /^Test Run Aborted/ { f += 1 }
     END { printf "%d passed, %d failed\n", p, f }' "$log"
rm -f "$log"
exit "$status"
