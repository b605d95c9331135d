#!/usr/bin/env bash
# window-bench.sh PROGRAM SAVE: plays the game in a real window on the current display, on a copy of the save folder SAVE, and
# prints what a player gets, one "name: value" a line: the processor time it takes at rest and while another window covers
# it, in cores, the frame times of a thirty-second drag across the city, and its resident memory after ten minutes of playing
# on from there. The bench runs it on a virtual screen.
set -euo pipefail
source "$(dirname "$0")/setup.sh"
source "$(dirname "$0")/playing.sh"

begin_check "Window bench"
program=$1
save=$scratch/data
cp -r "$2" "$save"
bring_to_today "$save/preferences.json"
log=$save/cinnabar.log
# Seconds of play, from the city's first frame, after which the memory is read.
played=600

# cores SECONDS: the processor time that the game uses over that many seconds, in cores.
cores() {
  local before after
  before=$(awk '{ print $14 + $15 }' "/proc/$game/stat")
  sleep "$1"
  after=$(awk '{ print $14 + $15 }' "/proc/$game/stat")
  awk -v ticks=$((after - before)) -v second="$(getconf CLK_TCK)" -v seconds="$1" \
    'BEGIN { printf "%.3f\n", ticks / second / seconds }'
}

start_window_manager
SDL_AUDIO_DRIVER=dummy "$program" --data-dir "$save" --lang en --debug 2>"$scratch/errors" &
game=$!
window=$(game_window) || fail "no window appeared."
xdotool windowsize "$window" 540 960
for ((waited = 0; waited < 120; waited++)); do
  ! grep -q 'First frame of the scene' "$log" 2>/dev/null || break
  sleep 0.5
done
grep -q 'First frame of the scene' "$log" || fail "the city did not come in sight."
in_sight=$SECONDS
# The city's load lingers for a few seconds by design, and the first frames warm the panels up.
sleep 10
echo "cpu_rest_cores: $(cores 10)"

# Another window over the whole screen takes the focus and covers the game.
xmessage -geometry 1280x1080+0+0 "Another window" 2>/dev/null &
cover=$!
sleep 3
echo "cpu_hidden_cores: $(cores 20)"
kill "$cover"
wait "$cover" 2>/dev/null || true
sleep 3

# A drag that sweeps to and fro across the city for thirty seconds, a step every 20 milliseconds.
steps=()
for ((step = 0; step < 1500; step++)); do
  x=$((270 + (step / 50 % 2 ? -1 : 1) * (step % 50 * 4 - 100)))
  steps+=(mousemove --window "$window" "$x" 480 sleep 0.02)
done
xdotool mousemove --window "$window" 270 480 mousedown 1 "${steps[@]}" mouseup 1
sleep 1
drag=$(grep -o 'A drag of .* ms\.$' "$log" | tail -n 1) || fail "the game logged no drag."
median=$(sed -E 's/.*median ([0-9.]+) ms.*/\1/' <<<"$drag")
high=$(sed -E 's/.*percentile ([0-9.]+) ms.*/\1/' <<<"$drag")
echo "window_pan_median_ms: $median"
echo "window_pan_p95_ms: $high"
echo "window_pan_p95_vs_median: $(awk -v a="$high" -v b="$median" 'BEGIN { printf "%.3f\n", a / b }')"

# An idle game is left running for hours: its memory is read once it has played the late game for ten minutes, the days going
# by, the people coming and going and the caches filled as they are after a while.
sleep $((played > SECONDS - in_sight ? played - (SECONDS - in_sight) : 0))
echo "window_rss_mb: $(($(awk '/VmRSS/ { print $2 }' "/proc/$game/status") / 1024))"

kill -TERM "$game"
wait "$game" || fail "SIGTERM gave the exit code $?."
game=
