#!/bin/sh
# Adds Escape Room to the desktop's menu for this user: the icons and a menu entry that
# starts the program in this folder. Run it again after moving the folder.
set -eu
here=$(cd "$(dirname "$0")" && pwd)
case "$here" in
  *[\"\`\$\\%]*) echo "The menu entry cannot name a folder whose path holds \" \` \$ \\ or %; move the folder first." >&2; exit 1 ;;
esac
data=${XDG_DATA_HOME:-$HOME/.local/share}
for size in 64 128 256; do
  mkdir -p "$data/icons/hicolor/${size}x$size/apps"
  cp "$here/icons/escape-room-$size.png" "$data/icons/hicolor/${size}x$size/apps/escape-room.png"
done
mkdir -p "$data/applications"
{ grep -v '^Exec=' "$here/escape-room.desktop"; printf 'Exec="%s"\n' "$here/EscapeRoom"; } > "$data/applications/escape-room.desktop"
if command -v update-desktop-database >/dev/null 2>&1; then update-desktop-database "$data/applications" >/dev/null 2>&1 || true; fi
echo "Escape Room is in the menu now (Games). To remove it: rm '$data/applications/escape-room.desktop'"
