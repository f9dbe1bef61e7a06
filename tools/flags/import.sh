#!/usr/bin/env bash
# Brings the country flags into the game: content/art/flags/<CODE>.svg for every ISO 3166-1
# alpha-2 code the country picker lists (upper-case file names, as the picker looks them up),
# with the set's licence kept beside them as content/art/flags/LICENSE.
#
# The pictures come from the npm package flag-icons (MIT licence), 4:3 variants.
# Usage: tools/flags/import.sh [VERSION]      (default: the version pinned below)
set -euo pipefail

VERSION="${1:-7.6.0}"
ROOT="$(cd "$(dirname "$0")/../.." && pwd)"
OUT="$ROOT/content/art/flags"
CODES_FILE="$(dirname "$0")/codes.txt"

work="$(mktemp -d)"
trap 'rm -rf "$work"' EXIT

(cd "$work" && npm pack --silent "flag-icons@$VERSION" >/dev/null)
tar -xzf "$work"/flag-icons-*.tgz -C "$work"
pkg="$work/package"

mkdir -p "$OUT"
missing=0
count=0
while read -r code; do
    [ -z "$code" ] && continue
    lower="$(echo "$code" | tr 'A-Z' 'a-z')"
    src="$pkg/flags/4x3/$lower.svg"
    if [ -f "$src" ]; then
        cp "$src" "$OUT/$code.svg"
        count=$((count + 1))
    else
        echo "no flag for $code in flag-icons $VERSION" >&2
        missing=$((missing + 1))
    fi
done < "$CODES_FILE"

cp "$pkg/LICENSE" "$OUT/LICENSE"
echo "flag-icons $VERSION: $count flags written to ${OUT#$ROOT/}, $missing missing"
[ "$missing" -eq 0 ]
