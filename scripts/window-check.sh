#!/usr/bin/env bash
# Starts the real program on the current display, clicks in it, resizes it and ends it with SIGTERM.
set -euo pipefail
source "$(dirname "$0")/setup.sh"

scratch=$(mktemp -d)
game=
trap '[[ -z $game ]] || kill -KILL "$game" 2>/dev/null; rm -rf "$scratch"' EXIT

fail() {
  echo "Window check failed: $1" >&2
  cat "$scratch/errors" >&2
  exit 1
}

build src/Cinnabar.Desktop
export SDL_AUDIO_DRIVER=dummy
program=(dotnet "$root/artifacts/bin/Cinnabar.Desktop/debug/cinnabar.dll" --data-dir "$scratch/data" --lang en --seed 1)
"${program[@]}" 2>"$scratch/errors" &
game=$!

window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Cinnabar$') || fail "no window appeared."
for size in "540 960" "800 720"; do
  xdotool windowsize "$window" $size
  sleep 2
  xdotool mousemove --window "$window" 270 480 click 1
done

second=0
timeout 20 env -u DISPLAY "${program[@]}" 2>"$scratch/second" || second=$?
((second == 1)) && grep -q 'already using' "$scratch/second" || fail "a second copy on the same data folder was not refused."

kill -TERM "$game" || fail "the game ended by itself."
wait "$game" || fail "SIGTERM gave the exit code $?."
game=
! grep -qi 'error' "$scratch/errors" || fail "an error was logged."
echo "The window check passed."
