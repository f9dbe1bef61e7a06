#!/usr/bin/env bash
# Start-up figures: how long from starting the program to its first frame on screen and out
# again, on a private virtual display, for the game as packaged and in other builds:
#   package      the packaged build (tools/package.sh's publish options: one composite
#                ReadyToRun image of the runtime, the libraries and the game)
#   r2r          ReadyToRun images of their own for the game and the libraries
#   jit          self-contained, without ReadyToRun code
#   no-pgo       the packaged build with dynamic PGO off
#   no-tiering   the packaged build with tiered compilation off
#   built        the program that `dotnet run` builds and starts (bin/Release, shared runtime)
#   minimal      a Raylib-cs window that draws one frame (the floor), published like the package
# The game runs `--script` with "frames 1" and "quit". Runs go round robin; each figure is the
# median wall time of RUNS runs (default 9) in milliseconds.
#   bash tools/bench_start.sh [RUNS]
set -euo pipefail
cd "$(dirname "$0")/.."
RUNS=${1:-9}
DISPLAY_NUM=${BENCH_DISPLAY:-:88}
command -v Xvfb >/dev/null || { echo "bench_start: Xvfb is needed (apt-get install xvfb)" >&2; exit 1; }

work=$(mktemp -d)
XPID=""
cleanup() {
  [ -n "$XPID" ] && kill "$XPID" 2>/dev/null && wait "$XPID" 2>/dev/null || true
  rm -rf "$work"
}
trap cleanup EXIT

publish() { # NAME PROJECT ARGS...
  local name=$1 project=$2
  shift 2
  dotnet publish "$project" -c Release -r linux-x64 --self-contained -p:DebugType=none "$@" \
    --artifacts-path "$work/artifacts-$name" -o "$work/$name" -nologo -v quiet >/dev/null
}
echo "building..."
dotnet build app -c Release -nologo -v quiet >/dev/null
composite=(-p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true)
publish package app/EscapeRoom.csproj "${composite[@]}"
publish r2r app/EscapeRoom.csproj -p:PublishReadyToRun=true
publish jit app/EscapeRoom.csproj -p:PublishReadyToRun=false
publish no-pgo app/EscapeRoom.csproj "${composite[@]}" -p:TieredPGO=false
publish no-tiering app/EscapeRoom.csproj "${composite[@]}" -p:TieredCompilation=false
publish minimal tools/startbench/MinimalWindow.csproj "${composite[@]}"

printf 'frames 1\nquit\n' > "$work/first-frame.txt"
declare -A cmd=(
  [package]="$work/package/EscapeRoom"
  [r2r]="$work/r2r/EscapeRoom"
  [jit]="$work/jit/EscapeRoom"
  [no-pgo]="$work/no-pgo/EscapeRoom"
  [no-tiering]="$work/no-tiering/EscapeRoom"
  [built]="$PWD/app/bin/Release/net10.0/EscapeRoom"
  [minimal]="$work/minimal/MinimalWindow"
)
order=(package r2r jit no-pgo no-tiering built minimal)

Xvfb "$DISPLAY_NUM" -screen 0 1280x1024x24 -nolisten tcp >"$work/xvfb.log" 2>&1 &
XPID=$!
sock=/tmp/.X11-unix/X${DISPLAY_NUM#:}
for _ in $(seq 100); do [ -S "$sock" ] && break; sleep 0.05; done
[ -S "$sock" ] || { echo "bench_start: Xvfb did not start on $DISPLAY_NUM" >&2; cat "$work/xvfb.log" >&2; exit 1; }

once() { # NAME: prints the run's wall time in ms
  local name=$1 args=() t0 t1
  [ "$name" = minimal ] || args=(--script "$work/first-frame.txt" --data-dir "$work/data" --offline)
  t0=$(date +%s%N)
  DISPLAY=$DISPLAY_NUM "${cmd[$name]}" "${args[@]}" >/dev/null 2>"$work/stderr" || { echo "bench_start: $name failed" >&2; cat "$work/stderr" >&2; exit 1; }
  t1=$(date +%s%N)
  echo $(((t1 - t0) / 1000000))
}
declare -A times
for name in "${order[@]}"; do once "$name" >/dev/null; done # warm the file cache
for _ in $(seq "$RUNS"); do
  for name in "${order[@]}"; do times[$name]+="$(once "$name") "; done
done
printf '%-12s %8s %8s %8s   (ms, %d runs, start to first frame and exit)\n' build median min max "$RUNS"
for name in "${order[@]}"; do
  read -r -a t <<<"$(tr ' ' '\n' <<<"${times[$name]}" | grep . | sort -n | tr '\n' ' ')"
  printf '%-12s %8d %8d %8d\n' "$name" "${t[$((${#t[@]} / 2))]}" "${t[0]}" "${t[-1]}"
done
