#!/usr/bin/env bash
# Contact sheets for authors: builds the game, starts it in a window (under Xvfb when there is
# no display), shows every view and close-up of the room and lays them out on PNG sheets.
#   bash tools/contact_sheets.sh [--window WxH] [--lang en|ja|ko] [--state start|end] [--out DIR]
# The sheets go to DIR (default build/sheets/); see tools/contact_sheets.py.
set -euo pipefail
cd "$(dirname "$0")/.."

window=600x960
args=("$@")
while (($#)); do
  case "$1" in
    --window) window=${2:-}; shift 2 || break ;;
    -h|--help) exec /usr/bin/python3 tools/contact_sheets.py --help ;;
    *) shift ;;
  esac
done
[[ $window =~ ^([0-9]+)[xX]([0-9]+)$ ]] || { echo "--window takes WxH, for example 600x960" >&2; exit 2; }
win_w=${BASH_REMATCH[1]} win_h=${BASH_REMATCH[2]}

extra=()
# /usr/bin/convert may be a stand-in that only converts for viewing: ask for the real one.
if ! command -v montage >/dev/null 2>&1 || ! convert -version 2>/dev/null | grep -q ImageMagick; then
  extra+=(imagemagick)
fi
source tools/window_deps.sh

dotnet build app -c Release -nologo -v quiet
game=(dotnet run --project app -c Release --no-build --)
if [ -z "${DISPLAY:-}" ]; then
  # The virtual screen must hold the whole window, or the window is cut to the screen.
  game=(xvfb-run -a -s "-screen 0 $((win_w > 1280 ? win_w : 1280))x$((win_h > 1024 ? win_h : 1024))x24" "${game[@]}")
fi
start=$SECONDS
/usr/bin/python3 tools/contact_sheets.py "${args[@]}" -- "${game[@]}"
echo "took $((SECONDS - start)) s after the build"
