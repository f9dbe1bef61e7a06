#!/usr/bin/env bash
# The game's performance figures against a minimal Raylib-cs program (a 600x960 window that
# draws text, tools/bench/Minimal.cs) built by this same command with the same publish options.
# Every figure is the median of RUNS runs, the game's and the minimal program's alternating,
# each a fresh process on a private virtual display. The room is shown with detailed stand-in
# pictures (FrameBench standins: 2000 paths each, 120 views and 36 close-ups).
#
#   bash tools/bench.sh [RUNS] [SECTION ...]      sections: start idle tour save alloc (default all)
#   PUBLISH="-p:PublishReadyToRun=false" bash tools/bench.sh 5 start    other publish options to compare
#   WORLD=drawn bash tools/bench.sh 3 tour        the room's own pictures instead of the stand-ins
#   (the default is the release build's: self-contained, composite ReadyToRun)
#
# The tour is run RUNS times per size with the compiled pictures kept from a first, cold run
# (as a player's second look at the room); the cold runs' figures are printed too, one parsing
# every picture and one with the pictures compiled as the package ships them.
set -euo pipefail
cd "$(dirname "$0")/.."

RUNS=5
if [[ ${1:-} =~ ^[0-9]+$ ]]; then RUNS=$1; shift; fi
SECTIONS=${*:-start idle tour save alloc}
IDLE=${IDLE:-8}
SETTLE=${SETTLE:-6}
DWELL=${TOUR_DWELL:-20}
TOUR_RUNS=${TOUR_RUNS:-$(( RUNS < 3 ? RUNS : 3 ))}
# The game's release options (app/EscapeRoom.csproj), for the minimal program too.
RID=$(dotnet --info | awk '/^ *RID:/ { print $2; exit }')
read -r -a PUBLISH_OPTS <<< "${PUBLISH:--r $RID --self-contained true -p:PublishReadyToRun=true -p:PublishReadyToRunComposite=true}"

command -v Xvfb >/dev/null || { echo "bench: Xvfb is needed (apt-get install xvfb)" >&2; exit 1; }
W=$(mktemp -d)
XPID=""
GPID=""
cleanup() {
    [ -n "$GPID" ] && kill "$GPID" 2>/dev/null && wait "$GPID" 2>/dev/null || true
    [ -n "$XPID" ] && kill "$XPID" 2>/dev/null && wait "$XPID" 2>/dev/null || true
    rm -rf "$W"
}
trap cleanup EXIT

echo "publishing the game and the benchmark (Release ${PUBLISH_OPTS[*]})..."
dotnet publish app -c Release -nologo -v q -o "$W/app" "${PUBLISH_OPTS[@]}" >/dev/null
dotnet publish tools/bench -c Release -nologo -v q -o "$W/bench" "${PUBLISH_OPTS[@]}" >/dev/null
GAME=("$W/app/EscapeRoom")
BENCH=("$W/bench/FrameBench")
if [ "${WORLD:-standins}" = drawn ]; then
    cp -r content "$W/standins"     # the world as it is drawn, instead of the stand-ins
else
    "${BENCH[@]}" standins content "$W/standins"
fi
rm -rf "$W/app/content"
cp -r "$W/standins" "$W/app/content"
# As the package ships it: with the pictures compiled (the stand-ins' copy stays without).
dotnet publish tools/pictures -c Release -nologo -v q -o "$W/pictures-tool" >/dev/null
dotnet "$W/pictures-tool/CompilePictures.dll" "$W/app/content" >/dev/null

# A store as a returning player has it: consent given, 256 flags saved.
mkdir -p "$W/data"
{
    printf '{\n  "gd000": 1,\n  "gd001": 1'
    for i in $(seq 0 255); do printf ',\n  "flag%03d": %d' "$i" $(( i % 3 == 0 )); done
    printf '\n}\n'
} > "$W/data/settings.json"
cp "$W/data/settings.json" "$W/settings.json"

DISPLAY_NUM=":$(( 90 + RANDOM % 400 ))"
Xvfb "$DISPLAY_NUM" -screen 0 1600x2500x24 -nolisten tcp >"$W/xvfb.log" 2>&1 &
XPID=$!
for _ in $(seq 100); do [ -S "/tmp/.X11-unix/X${DISPLAY_NUM#:}" ] && break; sleep 0.05; done
export DISPLAY=$DISPLAY_NUM

median() { sort -g | awk '{ v[NR] = $1 } END { if (NR == 0) print "nan"; else if (NR % 2) print v[(NR + 1) / 2]; else print (v[NR / 2] + v[NR / 2 + 1]) / 2 }'; }
ratio() { awk -v a="$1" -v b="$2" 'BEGIN { if (b == 0) print "inf"; else printf "%.2f", a / b }'; }
fresh_data() { rm -rf "$W/data"; mkdir -p "$W/data"; cp "$W/settings.json" "$W/data/"; [ -d "$W/pictures" ] && cp -r "$W/pictures" "$W/data/pictures" || true; }

# CPU share of one core and resident memory of PID over IDLE seconds, after SETTLE.
idle_of() {
    local pid=$1 hz t0 t1 s0 s1
    sleep "$SETTLE"
    hz=$(getconf CLK_TCK)
    t0=$(sed 's/.*) //' "/proc/$pid/stat" | awk '{ print $12 + $13 }'); s0=$(date +%s.%N)
    sleep "$IDLE"
    t1=$(sed 's/.*) //' "/proc/$pid/stat" | awk '{ print $12 + $13 }'); s1=$(date +%s.%N)
    awk -v t0="$t0" -v t1="$t1" -v s0="$s0" -v s1="$s1" -v hz="$hz" -v rss="$(awk '/^VmRSS/ { print $2 }' "/proc/$pid/status")" \
        'BEGIN { printf "%.2f %.1f\n", 100 * (t1 - t0) / hz / (s1 - s0), rss / 1024 }'
}

for section in $SECTIONS; do
case $section in
start)
    echo "== start: to the first drawn frame, and to the title with its pictures (the splash holds 2 s by design)"
    : > "$W/start.txt"
    for i in $(seq "$RUNS"); do
        fresh_data
        timeout 60 "${GAME[@]}" --data-dir "$W/data" --offline --window 600x960 --marks "$W/marks-game" >/dev/null 2>&1 || true
        "${BENCH[@]}" minimal "$W/marks-min" draw 0 >/dev/null 2>&1 || true
        fresh_data
        timeout 60 "${GAME[@]}" --data-dir "$W/data" --offline --marks "$W/marks-placed" >/dev/null 2>&1 || true
    done
    gf=$(awk '$1 == "first-frame" { print $2 }' "$W/marks-game" | median)
    gt=$(awk '$1 == "title" { print $2 }' "$W/marks-game" | median)
    mf=$(awk '$1 == "first-frame" { print $2 }' "$W/marks-min" | median)
    pf=$(awk '$1 == "first-frame" { print $2 }' "$W/marks-placed" | median)
    printf 'first frame: game %.0f ms, minimal %.0f ms, ratio %s (both 600x960)\n' "$gf" "$mf" "$(ratio "$gf" "$mf")"
    printf 'first frame without --window (placed at 85%% of the screen'"'"'s height, hidden until placed): %.0f ms, ratio %s\n' "$pf" "$(ratio "$pf" "$mf")"
    printf 'title:       game %.0f ms (%.0f ms past the 2 s hold), ratio to the minimal first frame %s\n' "$gt" "$(awk -v t="$gt" 'BEGIN { print t - 2000 }')" "$(ratio "$gt" "$mf")"
    : > "$W/read.txt"
    for i in $(seq "$RUNS"); do "${BENCH[@]}" store-read "$W/settings.json" | awk '{ print $2 }' >> "$W/read.txt"; done
    printf 'reading the store of 258 keys in a fresh process: %.2f ms\n' "$(median < "$W/read.txt")"
    ;;
idle)
    echo "== idle at the title for ${IDLE} s (offline, so the indicator blinks), in a window of the minimal program's 600x960"
    : > "$W/idle-game"; : > "$W/idle-poll"; : > "$W/idle-draw"; : > "$W/idle-blink"
    for i in $(seq "$RUNS"); do
        fresh_data
        "${GAME[@]}" --data-dir "$W/data" --offline --window 600x960 >/dev/null 2>&1 & GPID=$!
        idle_of "$GPID" >> "$W/idle-game"; kill "$GPID"; wait "$GPID" 2>/dev/null || true; GPID=""
        "${BENCH[@]}" minimal "$W/m" poll 600 >/dev/null 2>&1 & GPID=$!
        idle_of "$GPID" >> "$W/idle-poll"; kill "$GPID"; wait "$GPID" 2>/dev/null || true; GPID=""
        "${BENCH[@]}" minimal "$W/m" draw 600 >/dev/null 2>&1 & GPID=$!
        idle_of "$GPID" >> "$W/idle-draw"; kill "$GPID"; wait "$GPID" 2>/dev/null || true; GPID=""
        "${BENCH[@]}" minimal "$W/m" blink 600 >/dev/null 2>&1 & GPID=$!
        idle_of "$GPID" >> "$W/idle-blink"; kill "$GPID"; wait "$GPID" 2>/dev/null || true; GPID=""
    done
    gc=$(cut -d' ' -f1 "$W/idle-game" | median); pc=$(cut -d' ' -f1 "$W/idle-poll" | median); dc=$(cut -d' ' -f1 "$W/idle-draw" | median)
    gm=$(cut -d' ' -f2 "$W/idle-game" | median); dm=$(cut -d' ' -f2 "$W/idle-draw" | median)
    bc=$(cut -d' ' -f1 "$W/idle-blink" | median)
    printf 'cpu: game %.2f%% of a core, polling floor %.2f%% (ratio %s), minimal at 60 FPS %.2f%%, minimal drawing twice a second %.2f%%\n' "$gc" "$pc" "$(ratio "$gc" "$pc")" "$dc" "$bc"
    printf 'resident memory: game %.0f MB, minimal %.0f MB (ratio %s)\n' "$gm" "$dm" "$(ratio "$gm" "$dm")"
    # Every drawn frame costs the software GL driver a share of every core: how often the title draws.
    for size in 600x960 1328x2125; do "${BENCH[@]}" idle "$W/standins" "$size" "$IDLE" 2>/dev/null; done
    ;;
tour)
    echo "== tour of 120 views and 36 close-ups, ${DWELL} frames each, ${TOUR_RUNS} runs per size after a cold one"
    for size in 600x960 1500x2400; do
        rm -rf "$W/pictures"
        TOUR_PICTURES="$W/pictures" TOUR_DWELL=$DWELL "${BENCH[@]}" tour "$W/standins" "$size" 2>/dev/null | sed 's/^/cold, every picture parsed: /'
        rm -rf "$W/pictures"
        TOUR_PICTURES="$W/pictures" TOUR_DWELL=$DWELL "${BENCH[@]}" tour "$W/app/content" "$size" 2>/dev/null | sed 's/^/cold, pictures compiled as shipped: /'
        : > "$W/tour-$size"; : > "$W/min-$size"
        for i in $(seq "$TOUR_RUNS"); do
            TOUR_PICTURES="$W/pictures" TOUR_DWELL=$DWELL "${BENCH[@]}" tour "$W/app/content" "$size" 2>/dev/null | tee -a "$W/tour-$size.log" >> "$W/tour-$size"
            "${BENCH[@]}" minimal-frames "$size" 600 2>/dev/null >> "$W/min-$size"
        done
        field() { sed -n "s/.*$1 \([0-9.]*\).*/\1/p" "$2" | median; }
        for f in "median" "longest" "p99" "over 16.7 ms" "peak"; do
            g=$(field "$f" "$W/tour-$size"); m=$(field "$f" "$W/min-$size")
            printf '%s %-12s game %7s   minimal %7s   ratio %s\n' "$size" "$f" "$g" "$m" "$(ratio "$g" "$m")"
        done
        printf '%s drawn frames %s, share over 16.7 ms %s%%, most frames a step lacked its picture %s, a frame redrawn at rest %s ms\n' "$size" \
            "$(field "tour [0-9x]*:" "$W/tour-$size")" "$(sed -n 's/.*(\([0-9.]*\)%).*/\1/p' "$W/tour-$size" | median)" "$(field "most frames lacking" "$W/tour-$size")" "$(field "at rest" "$W/tour-$size")"
    done
    ;;
save)
    echo "== one save of the 256 flags from the room (store write included)"
    : > "$W/save.txt"
    for i in $(seq "$RUNS"); do "${BENCH[@]}" save "$W/standins" | tee -a "$W/save.log" | awk '{ print $2 }' >> "$W/save.txt"; done
    printf 'save: %.3f ms (flush and rename: %s ms)\n' "$(median < "$W/save.txt")" "$(sed -n 's/.*rename \([0-9.]*\).*/\1/p' "$W/save.log" | median)"
    ;;
alloc)
    echo "== bytes allocated per windowed frame at rest, once a scene's pictures are in"
    TOUR_PICTURES="$W/pictures" "${BENCH[@]}" alloc "$W/standins" 2>/dev/null
    ;;
*) echo "bench: unknown section '$section'" >&2; exit 2 ;;
esac
done
