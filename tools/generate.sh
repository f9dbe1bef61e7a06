#!/usr/bin/env bash
# Rebuilds every generated file from its generator, in order, and prints how long each took:
#   bash tools/generate.sh            everything, in place (commit what changes)
#   bash tools/generate.sh --check    the quick ones into a temporary copy of the tree; lists
#                                     every file that differs from this tree and exits with 1
#                                     when any does (the test command runs this)
# The font subset needs python3-fonttools and fonts-noto-cjk, the icons rsvg-convert
# (librsvg2-bin) and the flags npm and the network; the check leaves out the slow ones (the
# music, the font) and the flags.
set -euo pipefail
root="$(cd "$(dirname "$0")/.." && pwd)"
mode=all
case "${1:-}" in
  "") ;;
  --check) mode=check ;;
  *) echo "usage: bash tools/generate.sh [--check]" >&2; exit 2 ;;
esac

# Debian's Python has python3-fonttools; another python3 on the path may not.
py=python3
[ -x /usr/bin/python3 ] && py=/usr/bin/python3

effects() { "$py" -c 'import sys; sys.path.insert(0, "tools/synth"); from effects import EFFECTS; print(" ".join("se%02d" % i for i in sorted(EFFECTS)))'; }

# name, then the command, run from the tree's root. The scene generators run the painters they
# need themselves: room1.py the world painter, flow_scenes.py flow_ads.py.
quick=(
  "world names (C#)|$py tools/world/names.py"
  "room scene and world art|$py tools/scenes/room1.py"
  "world document tables|$py tools/world/world_doc.py"
  "hints page|$py tools/pages/hints_page.py"
  "splash, title and ending scenes|$py tools/scenes/flow_scenes.py"
  "consent scene|$py tools/scenes/gdpr.py"
  "flow art|$py tools/flow_art/paint_flow.py"
  "package icons|$py tools/icons.py"
  "sound effects|$py tools/synth/synth.py \$(effects)"
)
slow=(
  "music|$py tools/synth/synth.py bgm_room bgm_title bgm_ending"
  "font subset|$py tools/font/make_font.py"
  "country flags|bash tools/flags/import.sh"
)

run_all() {
  local tree="$1"; shift
  local failed=0
  for entry in "$@"; do
    local name="${entry%%|*}" cmd="${entry#*|}"
    local start=$(date +%s%N) out
    if out=$(cd "$tree" && eval "$cmd" 2>&1); then
      printf '%-34s %6.1f s\n' "$name" "$(( ($(date +%s%N) - start) / 1000000 ))e-3"
    else
      echo "$name failed:"; echo "$out" | tail -20
      failed=1
    fi
  done
  return "$failed"
}

if [ "$mode" = all ]; then
  run_all "$root" "${quick[@]}" "${slow[@]}"
  exit
fi

# The check: a copy of what the generators read and write, outside the tree, so that the tree
# is never touched, also when a generator fails half-way.
work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT
generated=(content docs packaging/icons)
(cd "$root" && tar --exclude=bin --exclude=obj -cf - tools content docs packaging game platform) | tar -xf - -C "$work"
# Written C# is removed first, so that a file the generator no longer writes shows.
find "$work/game" -name '*.g.cs' -not -path '*/obj/*' -not -path '*/bin/*' -delete
run_all "$work" "${quick[@]}"
differ=()
for d in "${generated[@]}"; do
  while IFS= read -r f; do differ+=("$f"); done < <(cd "$work" && diff -rq "$d" "$root/$d" 2>&1 |
    sed -E "s#^Files ([^ ]+) and .* differ\$#\1#; s#^Only in $root/([^:]+): #no longer written: \1/#; s#^Only in ([^:]+): #written, not in the tree: \1/#")
done
# The C# the world table writes (tools/world/names.py) lies beside the code it serves: *.g.cs.
written() { find game -name '*.g.cs' -not -path '*/obj/*' -not -path '*/bin/*'; }
while IFS= read -r f; do differ+=("$f"); done < <(cd "$work" && { written; cd "$root" && written; } | sort -u |
  while IFS= read -r f; do
    if [ ! -e "$work/$f" ]; then echo "no longer written: $f"
    elif [ ! -e "$root/$f" ]; then echo "written, not in the tree: $f"
    elif ! cmp -s "$work/$f" "$root/$f"; then echo "$f"; fi
  done)
if ((${#differ[@]})); then
  echo "generated files differ from what their generators write (run bash tools/generate.sh and commit):"
  printf '  %s\n' "${differ[@]}"
  exit 1
fi
echo "generated files match their generators"
