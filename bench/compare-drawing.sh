#!/usr/bin/env bash
# Measures in one sitting, in one virtual display: the bare Raylib yardstick (300 turning sprites and 100 texts, with
# and without multisampling; and as a whole process of one frame), the game's process start to first frame, and the
# real stall in the window: wall and processor time per frame as the difference between a long and a short stay on
# the stall (so that start-up and the walk there cancel out), and the memory in use at the end of the long stay.
# Extra arguments go to the game (e.g. --msaa on). Needs xvfb-run unless DISPLAY is set.
set -euo pipefail
cd "$(dirname "$0")/.."
if [[ -z "${DISPLAY:-}" ]]; then
    exec xvfb-run -a -s "-screen 0 1280x1024x24" "$0" "$@"
fi

out=/tmp/pancake-compare
dotnet build -c Release src/PancakeStall -o "$out/game" -v quiet --nologo >/dev/null
dotnet build -c Release bench/BareRaylib -o "$out/bare" -v quiet --nologo >/dev/null
work="$(mktemp -d -t pancake-compare.XXXXXX)"
trap 'rm -rf "$work"' EXIT
sprite="$(pwd)/assets/Sprites/Stall/Pancake.png"

# Runs a command; prints its wall seconds, processor seconds and the memory it last held in MiB (both sampled every
# 0.1 s while it runs, so the last tenth of a second is missed).
measure() {
    local start end rss=0 cpu=0 now ticks
    ticks=$(getconf CLK_TCK)
    start=$(date +%s.%N)
    "$@" >"$work/out" 2>"$work/err" &
    local pid=$!
    while kill -0 "$pid" 2>/dev/null; do
        now=$(awk '/VmRSS/ { print int($2 / 1024) }' "/proc/$pid/status" 2>/dev/null || true)
        [[ -n "$now" && "$now" != 0 ]] && rss=$now
        now=$(awk -v t="$ticks" '{ print ($14 + $15) / t }' "/proc/$pid/stat" 2>/dev/null || true)
        [[ -n "$now" ]] && cpu=$now
        sleep 0.1
    done
    wait "$pid" || { cat "$work/err" >&2; exit 1; }
    end=$(date +%s.%N)
    awk -v s="$start" -v e="$end" -v c="$cpu" -v r="$rss" 'BEGIN { printf "%.3f %.3f %d\n", e - s, c, r }'
}

"$out/bare/BareRaylib" 600 --sprite "$sprite" 2>/dev/null | grep bare
"$out/bare/BareRaylib" 600 --msaa --sprite "$sprite" 2>/dev/null | grep bare
read -r wall _ < <(measure "$out/bare/BareRaylib" 1 --sprite "$sprite")
echo "bare raylib: process start to first frame (whole process, one frame): ${wall} s wall"
read -r wall _ < <(measure "$out/game/PancakeStall" --data-dir "$work/start" --frames 1 "$@")
echo "game: process start to first frame (whole process, one frame): ${wall} s wall"

(cat bench/stall.play; echo "wait 5") >"$work/short.play"
(cat bench/stall.play; echo "wait 20") >"$work/long.play"
read -r wall1 cpu1 _ < <(measure "$out/game/PancakeStall" --data-dir "$work/short" --seconds-per-frame 0.0166667 --play "$work/short.play" "$@")
read -r wall2 cpu2 rss < <(measure "$out/game/PancakeStall" --data-dir "$work/long" --seconds-per-frame 0.0166667 --play "$work/long.play" "$@")
awk -v c1="$cpu1" -v c2="$cpu2" -v w1="$wall1" -v w2="$wall2" -v rss="$rss" 'BEGIN {
    printf "game: the stall in the window: %.2f ms wall, %.2f ms processor per frame (900 frames, 60 fps cap); memory in use at the end %d MiB\n", (w2 - w1) * 1000 / 900, (c2 - c1) * 1000 / 900, rss }'
