#!/usr/bin/env bash
# Measures in one sitting, in one virtual display, the game as shipped (published ahead-of-time compiled) beside the
# bare Raylib yardstick, published the same way:
#   - drawing: the yardstick's 300 turning sprites and 100 texts (with and without multisampling), and the real stall
#     in the window, left alone and tapped 11 times a second: wall and processor time per frame as the difference
#     between a long and a short stay on the stall (so that start-up and the walk there cancel out); the yardstick
#     drawing the stall's own pictures and as many texts in the game's font, in a window opened as the game's, and the
#     ratio of the left-alone stall's processor time per frame to it, the median of five rounds;
#   - the most memory in use over the yardstick's 660 frames and over the long stay on the stall (660 frames and more);
#   - start-up: process start to the first frame presented, as a whole process of one frame: the game's first start
#     on a machine (no mipmaps kept yet) and its later starts.
# Extra arguments go to the game (e.g. --msaa on). Needs xvfb-run unless DISPLAY is set.
set -euo pipefail
cd "$(dirname "$0")/.."
if [[ -z "${DISPLAY:-}" ]]; then
    exec xvfb-run -a -s "-screen 0 1280x1024x24" "$0" "$@"
fi

# PANCAKE_GAME names another build of the game to measure instead of this tree's (an older one, to compare with).
out=/tmp/pancake-compare
rm -rf "$out"
game="${PANCAKE_GAME:-$out/game/PancakeStall}"
[[ -n "${PANCAKE_GAME:-}" ]] || dotnet publish -c Release src/PancakeStall -o "$out/game" -v quiet --nologo >/dev/null
dotnet publish -c Release bench/BareRaylib -o "$out/bare" -v quiet --nologo >/dev/null
work="$(mktemp -d -t pancake-compare.XXXXXX)"
trap 'rm -rf "$work"' EXIT
# The game keeps the mipmaps it made in the player's cache folder; this sitting starts with an empty one.
export XDG_CACHE_HOME="$work/cache"
sprite="$(pwd)/assets/Sprites/Stall/Pancake.png"

# Runs a command; prints its wall seconds, processor seconds and the most memory it held in MiB (both sampled every
# 0.1 s while it runs, so the last tenth of a second is missed).
measure() {
    local start end rss=0 cpu=0 now ticks
    ticks=$(getconf CLK_TCK)
    start=$(date +%s.%N)
    "$@" >"$work/out" 2>"$work/err" &
    local pid=$!
    while kill -0 "$pid" 2>/dev/null; do
        now=$(awk '/VmRSS/ { print int($2 / 1024) }' "/proc/$pid/status" 2>/dev/null || true)
        [[ -n "$now" ]] && ((now > rss)) && rss=$now
        now=$(awk -v t="$ticks" '{ print ($14 + $15) / t }' "/proc/$pid/stat" 2>/dev/null || true)
        [[ -n "$now" ]] && cpu=$now
        sleep 0.1
    done
    wait "$pid" || { cat "$work/err" >&2; exit 1; }
    end=$(date +%s.%N)
    awk -v s="$start" -v e="$end" -v c="$cpu" -v r="$rss" 'BEGIN { printf "%.3f %.3f %d\n", e - s, c, r }'
}

# Start-up three times over; prints the three wall times.
starts() {
    local times=() wall
    for run in 1 2 3; do
        read -r wall _ < <(measure "$@")
        times+=("$wall")
    done
    echo "${times[*]} s"
}

read -r _ _ rss < <(measure "$out/bare/BareRaylib" 600 --sprite "$sprite")
echo "$(grep bare "$work/out"); most memory in use ${rss} MiB"
read -r _ _ rss < <(measure "$out/bare/BareRaylib" 600 --msaa --sprite "$sprite")
echo "$(grep bare "$work/out"); most memory in use ${rss} MiB"
read -r _ _ rss < <(measure "$out/bare/BareRaylib" 600 --stall --assets "$(pwd)/assets")
bare_stall="$(grep "^bare raylib" "$work/out")"
echo "$bare_stall; most memory in use ${rss} MiB"
echo "bare raylib: process start to first frame (whole process, one frame): $(starts "$out/bare/BareRaylib" 1 --sprite "$sprite")"
read -r wall _ < <(measure "$game" --data-dir "$work/first" --frames 1 "$@")
echo "game: process start to first frame (whole process, one frame), first start on the machine: ${wall} s"
echo "game: process start to first frame (whole process, one frame), later starts: $(starts "$game" --data-dir "$work/start" --frames 1 "$@")"

# Tapped: a tap is a press and a lift in the next frame; with the waits between, two taps take 11 frames.
taps() {
    for _ in $(seq "$1"); do
        printf 'tap Stall\nwait 0.05\ntap Stall\nwait 0.0667\n'
    done
}

# Builds that can report their frame times do so for the long stays.
times=()
if "$game" --help | grep -q -- --frame-times; then
    times=(--frame-times)
fi

# Stays on the stall for a short and a long while (600 frames more), left alone or tapped; prints per-frame figures.
stay() {
    local what="$1" short="$2" long="$3" wall1 cpu1 wall2 cpu2 rss
    (cat bench/stall.play; echo "$short") >"$work/short.play"
    (cat bench/stall.play; echo "$long") >"$work/long.play"
    shift 3
    read -r wall1 cpu1 _ < <(measure "$game" --data-dir "$work/short-$what" --seconds-per-frame 0.0166667 --play "$work/short.play" "$@")
    read -r wall2 cpu2 rss < <(measure "$game" --data-dir "$work/long-$what" --seconds-per-frame 0.0166667 --play "$work/long.play" "${times[@]}" "$@")
    frames="$(grep 'frame times' "$work/out" || true)"
    awk -v what="$what" -v c1="$cpu1" -v c2="$cpu2" -v w1="$wall1" -v w2="$wall2" -v rss="$rss" 'BEGIN {
        printf "game: the stall in the window, %s: %.2f ms wall (%.1f fps), %.2f ms processor per frame (600 frames, 60 fps cap); most memory in use %d MiB\n",
            what, (w2 - w1) * 1000 / 600, 600 / (w2 - w1), (c2 - c1) * 1000 / 600, rss }'
    [[ -z "$frames" ]] || echo "game: the stall in the window, $what: $frames"
}

# The walk to the stall once beforehand, so that the mipmaps of what it shows are kept before the runs compared.
measure "$game" --data-dir "$work/walk" --seconds-per-frame 0.0166667 --play bench/stall.play "$@" >/dev/null
stay "left alone" "wait 5" "wait 15" "$@"
stay "tapped 11 times a second" "$(taps 10)" "$(taps 65)" "$@"

# The ratio, like for like: the yardstick's stall and the game's stall left alone, one after the other, five rounds;
# each figure is the processor time per frame of the whole process over 600 frames on the stall, as the program
# itself counts it, and the median of the five ratios is the one to quote (the drawing threads share the machine).
if grep -q "processor .* ms per frame" <<<"$frames"; then
    (cat bench/stall.play; echo "wait 15") >"$work/ratio.play"
    ratios=()
    for round in 1 2 3 4 5; do
        measure "$out/bare/BareRaylib" 600 --stall --assets "$(pwd)/assets" >/dev/null
        bare_ms=$(sed -n 's/.* \([0-9.]*\) ms processor per frame.*/\1/p' "$work/out")
        measure "$game" --data-dir "$work/ratio-$round" --seconds-per-frame 0.0166667 --play "$work/ratio.play" --frame-times "$@" >/dev/null
        game_ms=$(sed -n 's/.*processor \([0-9.]*\) ms per frame.*/\1/p' "$work/out")
        ratio=$(awk -v g="$game_ms" -v b="$bare_ms" 'BEGIN { printf "%.2f", g / b }')
        echo "the stall left alone, processor per frame, round $round: game $game_ms ms, bare raylib $bare_ms ms: $ratio x"
        ratios+=("$ratio")
    done
    echo "the stall left alone, processor per frame, game against bare raylib: median $(printf '%s\n' "${ratios[@]}" | sort -n | sed -n 3p) x of ${ratios[*]}"
fi
