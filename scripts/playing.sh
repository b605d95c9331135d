# Shared by the checks that play the real program in a window on the current display. A check begins with begin_check and
# sends what the game says on standard error to $scratch/errors.

# begin_check NAME: names the check for its failures, makes its scratch folder, and clears away all it starts on exit.
begin_check() {
  check=$1
  scratch=$(mktemp -d)
  game=
  manager=
  trap stop_playing EXIT
}

fail() {
  echo "$check failed: $1" >&2
  [[ ! -s $scratch/errors ]] || cat "$scratch/errors" >&2
  exit 1
}

# start_window_manager: the reason for one is given in setup.sh, beside test_packages.
start_window_manager() {
  openbox >/dev/null 2>&1 &
  manager=$!
}

# stop_playing: ends the game and the window manager, if they still run, and removes the scratch folder. For the exit trap.
stop_playing() {
  [[ -z ${game-} ]] || { kill -KILL "$game" 2>/dev/null; wait "$game" 2>/dev/null; } || true
  [[ -z ${manager-} ]] || kill "$manager" 2>/dev/null || true
  rm -rf "$scratch"
}

# game_window [XDOTOOL SEARCH OPTION...]: waits a minute at most for the game's window to show, and answers its id. It gives
# up at once if the game ends.
game_window() {
  local waited
  for ((waited = 0; waited < 120; waited++)); do
    xdotool search --onlyvisible --all "$@" --name '^Cinnabar$' && return
    kill -0 "$game" 2>/dev/null || return 1
    sleep 0.5
  done
  return 1
}

# saved FIELD: its values in the player's record in the file $save, which is a JSON text inside the JSON of the file.
saved() { sed -n '/"PlayerInfo"/s/\\u0022//gp' "$save" | grep -oE "[{,]$1:[^,}]*" | cut -d: -f2-; }

# last_stay: the latest time at which the player was in a city, by the save, in seconds since 1970; 0 before the first.
last_stay() {
  local latest=
  [[ ! -f $save ]] || latest=$(saved lastStayTime | sort | tail -n 1) || true
  if [[ -n $latest ]]; then date -d "$latest" +%s; else echo 0; fi
}

# ends_within SECONDS: whether the game ends by itself within that time.
ends_within() {
  local waited
  for ((waited = 0; waited < $1; waited++)); do
    kill -0 "$game" 2>/dev/null || return 0
    sleep 1
  done
  ! kill -0 "$game" 2>/dev/null
}

# bring_to_today SAVE: dates the bot's save today. Its calendar is not today's, and earnings for the time between would be
# offered instead of the city.
bring_to_today() { sed -i -E "s/[0-9]{4}-[0-9]{2}-[0-9]{2} [0-9:]{8}/$(date '+%F %T')/g" "$1"; }
