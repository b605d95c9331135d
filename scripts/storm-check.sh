#!/usr/bin/env bash
# storm-check.sh: plays the real program in a city on the current display under a window manager, resizes its window 200
# times from 1 x 1 to 4000 x 4000 and minimises and restores it 100 times. Its resident memory must end within a tenth of
# where it stood before. The largest size needs a screen of 4096 x 4096: xvfb-run --server-args "-screen 0 4096x4096x24".
set -euo pipefail
source "$(dirname "$0")/setup.sh"
source "$(dirname "$0")/playing.sh"

begin_check "Storm check"

resident_mb() { awk '/^VmRSS/ { print int($2 / 1024) }' "/proc/$game/status"; }

# settled_mb: the resident memory once it has stopped moving by more than two megabytes in five seconds.
settled_mb() {
  local last now
  now=$(resident_mb)
  for ((wait = 0; wait < 24; wait++)); do
    last=$now
    sleep 5
    now=$(resident_mb)
    ((now - last <= 2 && last - now <= 2)) && break
  done
  echo "$now"
}

build src/Cinnabar.Desktop
"$root/dev.sh" playtest --until rank:2 --data-dir "$scratch/data" >/dev/null
bring_to_today "$scratch/data/preferences.json"
start_window_manager
export SDL_AUDIO_DRIVER=dummy
dotnet "$root/artifacts/bin/Cinnabar.Desktop/debug/cinnabar.dll" --data-dir "$scratch/data" --lang en --seed 1 2>"$scratch/errors" &
game=$!
window=$(timeout 60 xdotool search --sync --onlyvisible --name '^Cinnabar$') || fail "no window appeared."
xdotool windowsize "$window" 540 960
before=$(settled_mb)

sides=(1 4000 320 2000 180 3000 540 1000 720 4000)
for ((resize = 0; resize < 200; resize++)); do
  xdotool windowsize "$window" "${sides[resize % 10]}" "${sides[(resize * 7 + 3) % 10]}" sleep 0.05
done
xdotool windowsize "$window" 540 960
for ((cycle = 0; cycle < 100; cycle++)); do
  xdotool windowminimize "$window" sleep 0.1 windowactivate "$window" sleep 0.1
done
after=$(settled_mb)

kill -TERM "$game" || fail "the game ended by itself."
wait "$game" || fail "SIGTERM gave the exit code $?."
game=
! grep -qi 'error' "$scratch/errors" || fail "an error was logged."
((after * 10 <= before * 11)) || fail "resident memory went from $before MB to $after MB."
echo "The storm check passed: resident memory went from $before MB to $after MB."
