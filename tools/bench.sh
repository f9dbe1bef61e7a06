#!/usr/bin/env bash
# The game's performance figures against a minimal Raylib-cs program (tools/bench/Minimal.cs)
# built by this same command with the same publish options (self-contained, composite
# ReadyToRun, as the package). Every figure is the median of RUNS runs, the game's and the
# minimal program's alternating, each a fresh process on a private virtual display; the last
# lines are the table of every figure with its ratio and target.
#
#   bash tools/bench.sh [RUNS] [SECTION ...]   sections: start idle memory tour save alloc (default all)
#   PUBLISH="-p:PublishReadyToRun=false" bash tools/bench.sh 5 start    other publish options to compare
#   WORLD=standins bash tools/bench.sh 3 tour     detailed stand-in pictures instead of the shipped art
#   TOUR_SIZES="600x960 1500x2400" COLD=1 ...     other tour sizes; COLD=1 adds the cold first runs
#
# The game is the package's program and content (pictures compiled as shipped). Idle is measured
# in every scene, online and offline, by the game's own loop in the benchmark program (the same
# engine, published the same way), against the minimal program polling the OS every 8 ms; idle
# memory in the room is the package's own process against the minimal program showing one
# full-window texture. The tour is run with the compiled pictures kept from a first run (as a
# player's second look at the room).
set -euo pipefail
cd "$(dirname "$0")/.."

RUNS=3
if [[ ${1:-} =~ ^[0-9]+$ ]]; then RUNS=$1; shift; fi
SECTIONS=${*:-start idle memory tour save alloc}
IDLE=${IDLE:-8}
SETTLE=${SETTLE:-6}
DWELL=${TOUR_DWELL:-20}
TOUR_RUNS=${TOUR_RUNS:-1}
TOUR_SIZES=${TOUR_SIZES:-600x960 1080x1728 1500x2400}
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
if [ "${WORLD:-drawn}" = standins ]; then
    "${BENCH[@]}" standins content "$W/standins"
    rm -rf "$W/app/content"
    cp -r "$W/standins" "$W/app/content"
else
    cp -r content "$W/standins"     # the shipped art, uncompiled, for the cold tour
fi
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

# CPU share of one core and resident memory of PID over IDLE seconds, after SETTLE (or the first
# argument's seconds). The run time is the live threads' nanoseconds (/proc/PID/task/*/schedstat),
# or the process's clock ticks (/proc/PID/stat, 10 ms steps, but counting threads that ended
# meanwhile) when those say more.
ran_ns() { cat /proc/"$1"/task/*/schedstat 2>/dev/null | awk '{ s += $1 } END { printf "%.0f", s }'; }
ticks_ns() { sed 's/.*) //' "/proc/$1/stat" | awk -v hz="$(getconf CLK_TCK)" '{ printf "%.0f", ($12 + $13) * 1e9 / hz }'; }
idle_of() {
    local pid=$1 t0 t1 k0 k1 s0 s1
    sleep "${2:-$SETTLE}"
    t0=$(ran_ns "$pid"); k0=$(ticks_ns "$pid"); s0=$(date +%s.%N)
    sleep "$IDLE"
    t1=$(ran_ns "$pid"); k1=$(ticks_ns "$pid" 2>/dev/null || echo 0); s1=$(date +%s.%N)
    t1=$(awk -v t0="$t0" -v t1="$t1" -v k0="$k0" -v k1="$k1" 'BEGIN { printf "%.0f", (k1 - k0 > t1 - t0) ? t0 + k1 - k0 : t1 }')
    if ! kill -0 "$pid" 2>/dev/null; then   # gone meanwhile: no figure, and it is said
        echo "bench: process $pid ended while it was measured" >&2
        echo "$pid" >> "$W/ended"
        return 0
    fi
    awk -v t0="$t0" -v t1="$t1" -v s0="$s0" -v s1="$s1" -v rss="$(awk '/^VmRSS/ { print $2 }' "/proc/$pid/status")" \
        'BEGIN { printf "%.2f %.1f\n", 100 * (t1 - t0) / 1e9 / (s1 - s0), rss / 1024 }'
}

fig() { echo "$2" > "$W/fig-$1"; }          # a figure for the table
got() { cat "$W/fig-$1" 2>/dev/null || echo "-"; }
# One run of the minimal program left at MODE at SIZE: its CPU and memory, added to its figures.
minimal_once() {
    "${BENCH[@]}" minimal "$W/m" "$1" $(( SETTLE + IDLE + 2 )) "$2" >/dev/null 2>&1 & GPID=$!
    idle_of "$GPID" >> "$W/min-idle-$1-$2"; kill "$GPID" 2>/dev/null; wait "$GPID" 2>/dev/null || true; GPID=""
}
col() { cut -d' ' -f"$1" "$2" | median; }

for section in $SECTIONS; do
case $section in
start)
    echo "== start: to the first drawn frame, and to the title with its pictures (the splash holds 2 s by design)"
    for i in $(seq "$RUNS"); do
        fresh_data
        timeout 60 "${GAME[@]}" --data-dir "$W/data" --offline --window 600x960 --marks "$W/marks-game" >/dev/null 2>>"$W/game.log" || echo "$?" >> "$W/failed"
        "${BENCH[@]}" minimal "$W/marks-min" draw 0 >/dev/null 2>&1 || true
        fresh_data
        timeout 60 "${GAME[@]}" --data-dir "$W/data" --offline --marks "$W/marks-placed" >/dev/null 2>>"$W/game.log" || echo "$?" >> "$W/failed"
    done
    [ -s "$W/failed" ] && echo "bench: $(wc -l < "$W/failed") of $(( 2 * RUNS )) game starts failed (exit codes $(tr '\n' ' ' < "$W/failed")); their last lines:" && tail -5 "$W/game.log"
    gf=$(awk '$1 == "first-frame" { print $2 }' "$W/marks-game" | median)
    gt=$(awk '$1 == "title" { print $2 }' "$W/marks-game" | median)
    mf=$(awk '$1 == "first-frame" { print $2 }' "$W/marks-min" | median)
    pf=$(awk '$1 == "first-frame" { print $2 }' "$W/marks-placed" | median)
    printf 'first frame: game %.0f ms, minimal %.0f ms, ratio %s (both 600x960)\n' "$gf" "$mf" "$(ratio "$gf" "$mf")"
    printf 'first frame without --window (placed at 85%% of the screen'"'"'s height, hidden until placed): %.0f ms, ratio %s\n' "$pf" "$(ratio "$pf" "$mf")"
    printf 'title:       game %.0f ms (%.0f ms past the 2 s hold), ratio to the minimal first frame %s\n' "$gt" "$(awk -v t="$gt" 'BEGIN { print t - 2000 }')" "$(ratio "$gt" "$mf")"
    fig start "$(printf '%.0f ms|%.0f ms|%s' "$gf" "$mf" "$(ratio "$gf" "$mf")")"
    : > "$W/read.txt"
    for i in $(seq "$RUNS"); do "${BENCH[@]}" store-read "$W/settings.json" | awk '{ print $2 }' >> "$W/read.txt"; done
    printf 'reading the store of 258 keys in a fresh process: %.2f ms\n' "$(median < "$W/read.txt")"
    ;;
idle)
    echo "== idle for ${IDLE} s in every scene, online and offline, by the game's loop, against the minimal program polling every 8 ms"
    for size in 600x960 1500x2400; do
        for net in online offline; do
            : > "$W/idle-$size-$net"
            for i in $(seq "$RUNS"); do
                "${BENCH[@]}" idle-scenes "$W/app/content" "$size" "${IDLE_SCENE:-5}" "$net" 2>/dev/null | tee -a "$W/idle-$size-$net.log" >> "$W/idle-$size-$net"
                [ "$net" = online ] && minimal_once poll "$size"
            done
            line="$size $net:"
            for scene in title room closeup menu; do
                v=$(sed -n "s/.* $scene [^;]* cpu \([0-9.]*\)%.*/\1/p" "$W/idle-$size-$net" | median)
                f=$(sed -n "s/.* $scene \([0-9.]*\) frames\/s.*/\1/p" "$W/idle-$size-$net" | median)
                echo "$v" > "$W/idle-$size-$net-$scene"
                line="$line $scene ${v}% (${f} frames/s)"
            done
            echo "$line"
        done
        printf '%s polling floor: %.2f%% of a core\n' "$size" "$(col 1 "$W/min-idle-poll-$size")"
    done
    # At the title, the package's own process (offline: the band blinks a few times, then stays).
    : > "$W/idle-package"
    for i in $(seq "$RUNS"); do
        fresh_data
        "${GAME[@]}" --data-dir "$W/data" --offline --window 600x960 >/dev/null 2>&1 & GPID=$!
        idle_of "$GPID" 14 >> "$W/idle-package"    # past the splash's hold and the title's loading cover; kill "$GPID"; wait "$GPID" 2>/dev/null || true; GPID=""
    done
    printf 'the package at the title, offline, 600x960: %.2f%% of a core (the floor %.2f%%)\n' "$(col 1 "$W/idle-package")" "$(col 1 "$W/min-idle-poll-600x960")"
    floor=$(col 1 "$W/min-idle-poll-600x960"); big=$(col 1 "$W/min-idle-poll-1500x2400")
    vals() { local out="" worst=0 v; for sc in title room closeup menu; do v=$(cat "$W/idle-$1-$2-$sc"); out="$out${out:+ / }$v"; worst=$(awk -v a="$worst" -v b="$v" 'BEGIN { print (b > a ? b : a) }'); done; echo "$worst $out%"; }
    read -r w1 on600 <<< "$(vals 600x960 online)"; read -r w2 off600 <<< "$(vals 600x960 offline)"
    read -r w3 on1500 <<< "$(vals 1500x2400 online)"; read -r w4 off1500 <<< "$(vals 1500x2400 offline)"
    fig idle-on-600 "$on600|$floor%|$(ratio "$w1" "$floor")"
    fig idle-off-600 "$off600|$floor%|$(ratio "$w2" "$floor")"
    fig idle-on-1500 "$on1500|$big%|$(ratio "$w3" "$big")"
    fig idle-off-1500 "$off1500|$big%|$(ratio "$w4" "$big")"
    ;;
memory)
    echo "== resident memory idle in the room (the package, --scene room1), against the minimal program showing a full-window texture"
    for size in 600x960 1500x2400; do
        : > "$W/mem-$size"
        for i in $(seq "$RUNS"); do
            fresh_data
            "${GAME[@]}" --data-dir "$W/data" --window "$size" --scene room1 >/dev/null 2>&1 & GPID=$!
            pid=$GPID
            idle_of "$pid" 8 > "$W/mem-one"           # past the loading picture and the first banners
            peak=$(awk '/^VmHWM/ { print $2 / 1024 }' "/proc/$pid/status")
            echo "$(cat "$W/mem-one") $peak" >> "$W/mem-$size"
            kill "$GPID"; wait "$GPID" 2>/dev/null || true; GPID=""
            minimal_once texture "$size"
        done
        gm=$(col 2 "$W/mem-$size"); gp=$(col 3 "$W/mem-$size"); gc=$(col 1 "$W/mem-$size"); mm=$(col 2 "$W/min-idle-texture-$size")
        printf '%s: game %.0f MB idle (peak %.0f MB, cpu %.2f%%), minimal %.0f MB, ratio %s\n' "$size" "$gm" "$gp" "$gc" "$mm" "$(ratio "$gm" "$mm")"
        echo "$gm $mm" > "$W/mem-fig-$size"
    done
    read -r a b < "$W/mem-fig-600x960"; read -r c d < "$W/mem-fig-1500x2400"
    fig memory "$(printf '%.0f / %.0f MB|%.0f / %.0f MB|%s / %s' "$a" "$c" "$b" "$d" "$(ratio "$a" "$b")" "$(ratio "$c" "$d")")"
    ;;
tour)
    echo "== tour of 120 views and 36 close-ups, ${DWELL} frames each, ${TOUR_RUNS} run(s) per size after a first one that compiles the pictures"
    over_g=""; over_m=""
    for size in $TOUR_SIZES; do
        rm -rf "$W/pictures"
        if [ -n "${COLD:-}" ]; then
            TOUR_PICTURES="$W/pictures" TOUR_DWELL=$DWELL "${BENCH[@]}" tour "$W/standins" "$size" 2>/dev/null | sed 's/^/cold, every picture parsed: /'
            rm -rf "$W/pictures"
        fi
        TOUR_PICTURES="$W/pictures" TOUR_DWELL=$DWELL "${BENCH[@]}" tour "$W/app/content" "$size" 2>/dev/null | sed 's/^/cold, pictures compiled as shipped: /'
        : > "$W/tour-$size"; : > "$W/min-$size"
        for i in $(seq "$TOUR_RUNS"); do
            TOUR_PICTURES="$W/pictures" TOUR_DWELL=$DWELL "${BENCH[@]}" tour "$W/app/content" "$size" 2>/dev/null | tee -a "$W/tour-$size.log" >> "$W/tour-$size"
            TOUR_DWELL=$DWELL "${BENCH[@]}" minimal-frames "$size" $(( 156 * DWELL )) 2>/dev/null >> "$W/min-$size"
        done
        field() { sed -n "s/.*$1 \([0-9.]*\).*/\1/p" "$2" | median; }
        for f in "median" "longest" "p99" "over 16.7 ms per view change" "click to first frame" "click to full picture" "peak"; do
            g=$(field "$f" "$W/tour-$size"); m=$(field "$f" "$W/min-$size")
            printf '%s %-28s game %7s   minimal %7s   ratio %s\n' "$size" "$f" "$g" "$m" "$(ratio "$g" "$m")"
        done
        share() { sed -n 's/.*over 16.7 ms [0-9]* (\([0-9.]*\)%).*/\1/p' "$1" | median; }
        printf '%s drawn frames %s, share over 16.7 ms %s%% (minimal %s%%), most frames a step lacked its picture %s, a frame redrawn at rest %s ms\n' "$size" \
            "$(field "tour [0-9x]*:" "$W/tour-$size")" "$(share "$W/tour-$size")" "$(share "$W/min-$size")" "$(field "most frames lacking" "$W/tour-$size")" "$(field "at rest" "$W/tour-$size")"
        over_g="$over_g${over_g:+ / }$(share "$W/tour-$size")%"; over_m="$over_m${over_m:+ / }$(share "$W/min-$size")%"
        if [ "$size" = 1500x2400 ]; then
            g=$(field "click to full picture" "$W/tour-$size"); m=$(field "click to full picture" "$W/min-$size")
            fig click "$g ms|$m ms|$(ratio "$g" "$m")"
        fi
    done
    fig tour "$over_g|$over_m|"
    ;;
save)
    echo "== one save of the 256 flags from the room (store write included)"
    : > "$W/save.txt"
    for i in $(seq "$RUNS"); do "${BENCH[@]}" save "$W/app/content" | tee -a "$W/save.log" | awk '{ print $2 }' >> "$W/save.txt"; done
    sv=$(median < "$W/save.txt"); bare=$(sed -n 's/.*rename \([0-9.]*\).*/\1/p' "$W/save.log" | median)
    printf 'save: %.3f ms (flush and rename: %s ms)\n' "$sv" "$bare"
    fig save "$(printf '%.3f ms|%s ms|%s' "$sv" "$bare" "$(ratio "$sv" "$bare")")"
    ;;
alloc)
    echo "== bytes allocated per windowed frame at rest, once a scene's pictures are in"
    TOUR_PICTURES="$W/pictures" "${BENCH[@]}" alloc "$W/app/content" 2>/dev/null
    ;;
*) echo "bench: unknown section '$section'" >&2; exit 2 ;;
esac
done

[ -s "$W/ended" ] && echo "bench: $(wc -l < "$W/ended") measured process(es) ended before their measurement did; their figures are left out"
echo
echo "== the table (load average at the end: $(cut -d' ' -f1-3 /proc/loadavg), $(nproc) cores)"
row() { IFS='|' read -r g m r <<< "$(got "$2")"; printf '| %s | %s | %s | %s | %s |\n' "$1" "${g:--}" "${m:--}" "${r:--}" "$3"; }
echo "| figure | game | minimal program | ratio | target |"
echo "|---|---|---|---|---|"
row "process start to first frame, 600x960" start "1.2x"
row "idle CPU, title / room / close-up / menu, online, 600x960 (ratio of the worst)" idle-on-600 "1.5x"
row "idle CPU, the same offline, 600x960" idle-off-600 "1.5x"
row "idle CPU, title / room / close-up / menu, online, 1500x2400" idle-on-1500 "1.5x"
row "idle CPU, the same offline, 1500x2400" idle-off-1500 "2x"
row "resident memory idle in the room, 600x960 / 1500x2400" memory "1.5x"
row "tour, drawn frames over 16.7 ms, ${TOUR_SIZES// / \/ }" tour "0 / 2% / 5%"
row "click to the first frame with the full picture, 1500x2400" click "1.2x"
row "one save (minimal: the bare write, fsync and rename)" save "kept"
