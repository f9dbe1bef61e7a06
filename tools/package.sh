#!/usr/bin/env bash
# Builds the packages that players download: a self-contained publish of the game for each
# runtime (linux-x64, win-x64, osx-arm64, osx-x64 by default), with its native libraries and
# content/, as one folder, archived with the version in its name:
#   escape-room-VERSION-linux-x64.tar.gz   the program, a desktop entry, icons, a note
#   escape-room-VERSION-win-x64.zip        EscapeRoom.exe (a windowed program carrying the icon, the
#                                          game's version resource and its manifest), a note
#   escape-room-VERSION-osx-*.zip          "Escape Room.app" (unsigned), a note
# usage: bash tools/package.sh [--out DIR] [RID ...] [-- extra dotnet publish arguments]
set -euo pipefail
cd "$(dirname "$0")/.."
root=$(pwd)

out=$root/out/packages
rids=()
extra=()
while (($#)); do
  case "$1" in
    --out) out=${2:?--out needs a folder}; shift 2 ;;
    --) shift; extra=("$@"); break ;;
    linux-x64 | win-x64 | osx-arm64 | osx-x64) rids+=("$1"); shift ;;
    *) echo "package.sh: unknown runtime or option '$1' (runtimes: linux-x64 win-x64 osx-arm64 osx-x64)" >&2; exit 2 ;;
  esac
done
((${#rids[@]})) || rids=(linux-x64 win-x64 osx-arm64 osx-x64)
mkdir -p "$out"
out=$(cd "$out" && pwd)

version=$(dotnet msbuild app/EscapeRoom.csproj -nologo -t:GameVersion -getProperty:GameVersion)
if [[ ! $version =~ ^[0-9A-Za-z.+-]+$ ]]; then
  echo "package.sh: unusable version '$version'" >&2
  exit 1
fi
short_version=${version%%[-+]*}
echo "version $version"

# Publish options, chosen by start-up measurements (tools/bench_start.sh): the runtime, the
# libraries and the game compiled ahead of time into one composite ReadyToRun image starts
# about a fifth sooner than separate ReadyToRun images and less than two thirds of the time
# of plain JIT; tiered compilation and dynamic PGO stay as the runtime ships them (turning
# them off was no faster, or slower). No trimming: it would only make the download smaller,
# and the scene loader finds components, fields and handlers by name.
publish=(
  --self-contained
  -p:PublishReadyToRun=true
  -p:PublishReadyToRunComposite=true
  -p:DebugType=none
  -p:GameVersion="$version"
)

# Every package builds in a build folder of its own, apart from the developers' bin/ and obj/.
build=$(mktemp -d)
trap 'rm -rf "$build"' EXIT

# The pictures' compiled recordings ship with the content, so that a first look at a view reads
# one instead of parsing its SVG; Skia's recordings are the same on every system.
dotnet publish tools/pictures/CompilePictures.csproj -c Release --artifacts-path "$build/artifacts-pictures" \
  -o "$build/pictures" -nologo -v quiet

for rid in "${rids[@]}"; do
  name=escape-room-$version-$rid
  stage=$build/stage/$name
  case "$rid" in
    osx-*) bin="$stage/Escape Room.app/Contents/MacOS" ;;
    *) bin=$stage ;;
  esac
  echo "== $rid"
  dotnet publish app/EscapeRoom.csproj -c Release -r "$rid" "${publish[@]}" "${extra[@]}" \
    --artifacts-path "$build/artifacts" -o "$bin" -nologo -v quiet
  # The native libraries' debug symbols are large and of no use to a player, and neither are the
  # runtime's parts that only a debugger or a crash dump loads (about 6 MB on Windows).
  find "$bin" -name '*.pdb' -delete
  find "$bin" -maxdepth 1 \( -name 'createdump' -o -name 'createdump.exe' -o -name '*mscordbi.*' -o -name '*mscordaccore*' \
    -o -name 'Microsoft.DiaSymReader.Native.*.dll' \) -delete
  [ -d "$bin/content/scenes" ] || { echo "package.sh: the publish of $rid has no content folder" >&2; exit 1; }
  dotnet "$build/pictures/CompilePictures.dll" "$bin/content" >/dev/null

  case "$rid" in
    linux-*)
      cp packaging/linux/escape-room.desktop packaging/linux/install-desktop-entry.sh "$stage/"
      mkdir -p "$stage/icons"
      cp packaging/icons/escape-room-{64,128,256}.png "$stage/icons/"
      sed "s/@VERSION@/$version/" packaging/linux/README.txt > "$stage/README.txt"
      archive=$out/$name.tar.gz
      tar -C "$build/stage" -czf "$archive" "$name"
      ;;
    win-*)
      # The exe carries the program's version resource, which names the assembly, EscapeRoom.dll.
      python3 tools/winexe/winexe.py fix "$bin/EscapeRoom.exe"
      sed "s/@VERSION@/$version/" packaging/windows/README.txt | sed 's/$/\r/' > "$stage/README.txt"
      archive=$out/$name.zip
      rm -f "$archive"
      (cd "$build/stage" && python3 -m zipfile -c "$archive" "$name")
      ;;
    osx-*)
      contents="$stage/Escape Room.app/Contents"
      mkdir -p "$contents/Resources"
      cp packaging/icons/escape-room.icns "$contents/Resources/"
      sed -e "s/@VERSION@/$version/" -e "s/@SHORT_VERSION@/$short_version/" packaging/macos/Info.plist > "$contents/Info.plist"
      printf 'APPL????' > "$contents/PkgInfo"
      if [ "$rid" = osx-arm64 ]; then
        arch="Apple silicon: M1 and later"; note="For a Mac with an Intel processor, take the osx-x64 package."
      else
        arch="Intel"; note="For a Mac with Apple silicon (M1 and later), take the osx-arm64 package: it runs natively."
      fi
      sed -e "s/@VERSION@/$version/" -e "s/@ARCH@/$arch/" -e "s/@ARCH_NOTE@/$note/" packaging/macos/README.txt > "$stage/README.txt"
      archive=$out/$name.zip
      rm -f "$archive"
      # Python's zip keeps the files' Unix modes, so the program stays executable when unpacked.
      (cd "$build/stage" && python3 -m zipfile -c "$archive" "$name")
      ;;
  esac
  echo "$archive ($(du -h "$archive" | cut -f1))"
done
