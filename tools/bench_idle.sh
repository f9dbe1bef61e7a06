#!/usr/bin/env bash
# What an idle window costs: starts the game windowed on a private virtual display, lets it
# settle, leaves it alone for a while and prints the CPU it used (share of one core, from
# /proc/PID/stat) and its resident memory.
#
#   tools/bench_idle.sh [IDLE_SECONDS] [-- extra game options]
#   BENCH_DISPLAY=:87 SETTLE=8 tools/bench_idle.sh 10 -- --window 900x700
# SETTLE (seconds before measuring) lets the first scene load and the JIT settle.
set -euo pipefail
cd "$(dirname "$0")/.."

IDLE=${1:-10}
shift || true
[ "${1:-}" = "--" ] && shift
SETTLE=${SETTLE:-8}
DISPLAY_NUM=${BENCH_DISPLAY:-:87}

command -v Xvfb >/dev/null || { echo "bench_idle: Xvfb is needed (apt-get install xvfb)" >&2; exit 1; }
dotnet build app -c Release -nologo -v q >/dev/null
BIN=app/bin/Release/net10.0/EscapeRoom.dll
DATA=$(mktemp -d)
GPID=""
XPID=""
cleanup() {
    [ -n "$GPID" ] && kill "$GPID" 2>/dev/null && wait "$GPID" 2>/dev/null || true
    [ -n "$XPID" ] && kill "$XPID" 2>/dev/null && wait "$XPID" 2>/dev/null || true
    rm -rf "$DATA"
}
trap cleanup EXIT

Xvfb "$DISPLAY_NUM" -screen 0 1280x1024x24 -nolisten tcp >"$DATA/xvfb.log" 2>&1 &
XPID=$!
SOCK=/tmp/.X11-unix/X${DISPLAY_NUM#:}
for _ in $(seq 100); do [ -S "$SOCK" ] && break; sleep 0.05; done
[ -S "$SOCK" ] || { echo "bench_idle: Xvfb did not start on $DISPLAY_NUM" >&2; cat "$DATA/xvfb.log" >&2; exit 1; }

DISPLAY=$DISPLAY_NUM dotnet "$BIN" --data-dir "$DATA/data" --offline "$@" >"$DATA/stdout" 2>"$DATA/stderr" &
GPID=$!
sleep "$SETTLE"
kill -0 "$GPID" 2>/dev/null || { echo "bench_idle: the game exited early" >&2; cat "$DATA/stderr" >&2; exit 1; }

# utime and stime are fields 14 and 15; count from after the ')' that closes the command name.
ticks() { sed 's/.*) //' "/proc/$GPID/stat" | awk '{ print $12 + $13 }'; }
HZ=$(getconf CLK_TCK)
T0=$(ticks); S0=$(date +%s.%N)
sleep "$IDLE"
T1=$(ticks); S1=$(date +%s.%N)
RSS=$(awk '/^VmRSS/ { print $2 }' "/proc/$GPID/status")
HWM=$(awk '/^VmHWM/ { print $2 }' "/proc/$GPID/status")
THREADS=$(awk '/^Threads/ { print $2 }' "/proc/$GPID/status")

awk -v t0="$T0" -v t1="$T1" -v s0="$S0" -v s1="$S1" -v hz="$HZ" -v rss="$RSS" -v hwm="$HWM" -v th="$THREADS" 'BEGIN {
    wall = s1 - s0; cpu = (t1 - t0) / hz
    printf "idle for %.1f s: cpu %.2f s = %.1f%% of one core\n", wall, cpu, 100 * cpu / wall
    printf "resident memory %.1f MB (peak %.1f MB), %d threads\n", rss / 1024, hwm / 1024, th
}'
