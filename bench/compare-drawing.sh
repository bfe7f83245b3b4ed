#!/usr/bin/env bash
# Measures in one sitting, each in a virtual display: the bare Raylib yardstick (300 turning sprites and 100 texts,
# with and without multisampling), the game's process start to first frame, and the real stall in the window: wall
# and processor time per frame as the difference between a long and a short stay on the stall, so that start-up and
# the walk there cancel out. Extra arguments go to the game (e.g. --msaa off).
set -euo pipefail
cd "$(dirname "$0")/.."
out=/tmp/pancake-compare
dotnet build -c Release src/PancakeStall -o "$out/game" -v quiet --nologo >/dev/null
dotnet build -c Release bench/BareRaylib -o "$out/bare" -v quiet --nologo >/dev/null
work="$(mktemp -d -t pancake-compare.XXXXXX)"
sprite="$(pwd)/assets/Sprites/Stall/Pancake.png"
display=(xvfb-run -a -s "-screen 0 1280x1024x24")

# Runs a command in the display; prints its processor seconds, wall seconds and peak memory in MiB.
measure() {
    /usr/bin/time -f "%U %S %e %M" -o "$work/time" "${display[@]}" "$@" >"$work/out" 2>"$work/err" || { cat "$work/err" >&2; exit 1; }
    awk '{ printf "%.3f %.3f %d\n", $1 + $2, $3, $4 / 1024 }' "$work/time"
}

"${display[@]}" "$out/bare/BareRaylib" 600 --sprite "$sprite" 2>/dev/null | grep bare
"${display[@]}" "$out/bare/BareRaylib" 600 --msaa --sprite "$sprite" 2>/dev/null | grep bare

read -r cpu wall rss < <(measure "$out/bare/BareRaylib" 1 --sprite "$sprite")
echo "bare raylib: process start to first frame (whole process, one frame): ${wall} s wall, ${cpu} s processor"
read -r cpu wall rss < <(measure "$out/game/PancakeStall" --data-dir "$work/start" --frames 1 "$@")
echo "game: process start to first frame (whole process, one frame): ${wall} s wall, ${cpu} s processor"

(cat bench/stall.play; echo "wait 5") >"$work/short.play"
(cat bench/stall.play; echo "wait 20") >"$work/long.play"
read -r cpu1 wall1 _ < <(measure "$out/game/PancakeStall" --data-dir "$work/short" --seconds-per-frame 0.0166667 --play "$work/short.play" "$@")
read -r cpu2 wall2 rss2 < <(measure "$out/game/PancakeStall" --data-dir "$work/long" --seconds-per-frame 0.0166667 --play "$work/long.play" "$@")
awk -v c1="$cpu1" -v c2="$cpu2" -v w1="$wall1" -v w2="$wall2" -v rss="$rss2" 'BEGIN {
    printf "game: the stall in the window: %.2f ms wall, %.2f ms processor per frame (900 frames, 60 fps cap); peak memory %d MiB\n", (w2 - w1) * 1000 / 900, (c2 - c1) * 1000 / 900, rss }'
rm -rf "$work"
