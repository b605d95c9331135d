#!/usr/bin/env bash
# Starts the real program on the current display under a window manager, clicks in it, resizes it, minimises it and ends
# it with SIGTERM.
set -euo pipefail
source "$(dirname "$0")/setup.sh"
source "$(dirname "$0")/playing.sh"

begin_check "Window check"

# busy_ticks: the processor time that the game has used so far, in clock ticks.
busy_ticks() { awk '{ print $14 + $15 }' "/proc/$game/stat"; }

build src/Cinnabar.Desktop
start_window_manager

# SDL's own log of the events it hands over counts the clicks as the game receives them.
export SDL_AUDIO_DRIVER=dummy SDL_EVENT_LOGGING=1
program=(dotnet "$root/artifacts/bin/Cinnabar.Desktop/debug/cinnabar.dll" --data-dir "$scratch/data" --lang en --seed 1)
"${program[@]}" 2>"$scratch/errors" &
game=$!

window=$(game_window) || fail "no window appeared."
for size in "540 960" "800 720"; do
  xdotool windowsize "$window" $size
  sleep 2
  xdotool mousemove --window "$window" 270 480 click 1
done

clicks=20
for ((click = 0; click < clicks; click++)); do
  xdotool mousemove --window "$window" 400 40 click 1 sleep 0.1
done
# On a busy machine the game gets through its queue of events late, so it is given ten seconds to, and a second more to
# show any surplus.
presses() { grep -c 'SDL_EVENT_MOUSE_BUTTON_DOWN' "$scratch/errors" || true; }
for ((wait = 0; wait < 20 && $(presses) < clicks + 2; wait++)); do sleep 0.5; done
sleep 1
((($(presses) == clicks + 2))) || fail "$((clicks + 2)) clicks reached the game as $(presses) presses."

# Minimised, the game draws nothing and should all but sleep: a tenth of a second of its own processor time in two seconds at
# most. On a busy machine the minimise arrives late, and what was under way when it came (a save, the collector, the compiler)
# takes longer to finish, so the game is given a while to settle; a game that goes on drawing never does.
xdotool windowminimize "$window"
ticks_allowed=$(($(getconf CLK_TCK) / 10))
rested=0
for ((look = 0; look < 10 && !rested; look++)); do
  before=$(busy_ticks)
  sleep 2
  busy=$(($(busy_ticks) - before))
  ((busy > ticks_allowed)) || rested=1
done
((rested)) || fail "minimised, the game kept the processor busy for $busy ticks in 2 seconds, $look times running."
xdotool windowactivate "$window"

second=0
timeout 20 env -u DISPLAY "${program[@]}" 2>"$scratch/second" || second=$?
((second == 1)) && grep -q 'already using' "$scratch/second" || fail "a second copy on the same data folder was not refused."

kill -TERM "$game" || fail "the game ended by itself."
wait "$game" || fail "SIGTERM gave the exit code $?."
game=
! grep -qi 'error' "$scratch/errors" || fail "an error was logged."
echo "The window check passed."
