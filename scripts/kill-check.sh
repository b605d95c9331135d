#!/usr/bin/env bash
# kill-check.sh [ROUNDS]: plays the real program on the current display and ends it with SIGKILL, fifty times by default.
# Every next start must load the save without complaint, and that save must be at most five seconds older than the kill.
set -euo pipefail
source "$(dirname "$0")/setup.sh"
source "$(dirname "$0")/playing.sh"

rounds=${1:-50}
most_seconds_lost=5
scratch=$(mktemp -d)
save=$scratch/data/preferences.json
game=
trap stop_playing EXIT

fail() {
  echo "Kill check failed in round $round: $1" >&2
  cat "$scratch/errors" >&2
  exit 1
}

# A tap on the city, which opens a room, a tap where its panel sells, a drag and a turn of the wheel.
play() {
  xdotool mousemove --window "$window" $((60 + RANDOM % 340)) $((220 + RANDOM % 230)) click 1 sleep "0.$((RANDOM % 9))" \
    mousemove --window "$window" 450 625 click 1 sleep 0.1 \
    mousemove --window "$window" 240 330 mousedown 1 sleep 0.1 \
    mousemove --window "$window" $((140 + RANDOM % 200)) $((230 + RANDOM % 200)) sleep 0.1 mouseup 1 click $((4 + RANDOM % 2))
}

"$root/dev.sh" playtest --until rank:3 --data-dir "$scratch/data" >/dev/null

bring_to_today "$save"
export SDL_AUDIO_DRIVER=dummy
worst=0
for ((round = 1; round <= rounds; round++)); do
  merit=$(saved officialValue)
  started=$(date +%s)
  dotnet "$root/artifacts/bin/Cinnabar.Desktop/debug/cinnabar.dll" --data-dir "$scratch/data" --lang en 2>"$scratch/errors" &
  game=$!
  window=$(game_window --pid "$game") || fail "no window appeared."
  xdotool windowsize "$window" 540 960

  # One kill in five strikes while the game is still loading. The last round is always played.
  if ((round % 5 == 2 && round < rounds)); then
    sleep "$((RANDOM % 4)).$((RANDOM % 10))"
    playing=0
  else
    until (($(last_stay) > started)); do
      (($(date +%s) < started + 90)) || fail "the city did not load."
      sleep 0.3
    done
    for ((moves = RANDOM % 6; moves >= 0; moves--)); do play; done
    sleep "0.$((RANDOM % 100))"
    playing=1
  fi

  kill -KILL "$game" || fail "the game ended by itself."
  killed=$(date +%s)
  wait "$game" 2>/dev/null || true
  game=
  ! grep -qiE 'error|damaged|missing' "$scratch/errors" || fail "the game complained."
  (($(saved officialValue) >= merit)) || fail "progress was lost."
  lost=$((playing * (killed - $(last_stay))))
  ((lost <= most_seconds_lost)) || fail "the save was $lost seconds old."
  worst=$((lost > worst ? lost : worst))
done
echo "The kill check passed: $rounds kills, and the oldest save was $worst seconds old."
