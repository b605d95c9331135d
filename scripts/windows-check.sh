#!/usr/bin/env bash
# Publishes the Windows build and plays it under Wine on the current display, in the data folder that Windows gives it. The
# window must draw the city and follow the tutorial's clicks; closing it must save and end with exit 0; a restart must find
# the progress and save over it though it is read-only, a second copy be refused and a damaged save be set aside for its last
# good copy; the log must hold no error.
# It is Wine, not Windows: what it proves is that the Windows build's own code for files, locks, fonts and windows works.
set -euo pipefail
source "$(dirname "$0")/setup.sh"
source "$(dirname "$0")/playing.sh"

check="Windows check"
wine_packages=(wine wine64 libwine fonts-wine libxcomposite1 libxinerama1 libxrender1 libxxf86vm1 imagemagick)
install_missing "${game_packages[@]}" "${test_packages[@]}" "${wine_packages[@]}"

began=$(date +%s)
scratch=$(mktemp -d)
published=$root/artifacts/win-x64
game=
manager=
trap 'for prefix in "$scratch"/wine-*; do WINEPREFIX=$prefix wineserver -k 2>/dev/null || true; done; stop_playing' EXIT

export WINEDEBUG=-all SDL_AUDIO_DRIVER=dummy
# Wine 8 does not keep up with the way the .NET runtime maps its compiled code, writable and executable by turns: without
# this the runtime dies within seconds with an "Internal CLR error". Windows itself needs nothing of the kind.
export DOTNET_EnableWriteXorExecute=0

# make_prefix NAME: a Windows of its own for the game, made once for the run.
make_prefix() {
  local WINEPREFIX=$scratch/wine-$1
  export WINEPREFIX
  mkdir "$WINEPREFIX"
  wineserver --persistent
  # Without these two, Wine would stop to offer a download of its own .NET and web browser, which the game needs neither of.
  WINEDLLOVERRIDES="mscoree,mshtml=" wineboot --init >/dev/null 2>&1
  # A crash ends the program, as on a machine where no one is watching, instead of waiting on a dialog.
  wine reg add 'HKCU\Software\Wine\WineDbg' /v ShowCrashDialog /t REG_DWORD /d 0 /f >/dev/null 2>&1
}

# use_prefix NAME: plays in that prefix from now on, with the save that Windows keeps in %LOCALAPPDATA%.
use_prefix() {
  export WINEPREFIX=$scratch/wine-$1
  local users=("$WINEPREFIX"/drive_c/users/*/AppData/Local)
  data=${users[0]}/Cinnabar
  save=$data/preferences.json
}

# play: starts the Windows build and waits for its window.
play() {
  started=$(date +%s)
  wine "$published/cinnabar.exe" --lang en --seed 1 2>>"$scratch/errors" &
  game=$!
  if ! window=$(game_window --pid "$game"); then
    kill -0 "$game" 2>/dev/null || fail "the game ended before its window appeared."
    fail "no window appeared."
  fi
  # The places clicked and pictured below are those of this size.
  xdotool windowsize "$window" 540 960
}

# no_error_told: the game tells its errors on standard error as it logs them.
no_error_told() { ! grep -qiE 'error|exception' "$scratch/errors" || fail "the game reported an error."; }

no_error_logged() {
  ! grep -E '^[0-9-]+ [0-9:]+ Error' "$data/cinnabar.log" >&2 || fail "an error was logged in \"$data/cinnabar.log\"."
  no_error_told
}

# await_city WHAT [XDOTOOL COMMAND...]: waits until the city has been entered since the start, and saved. The command is
# given each second meanwhile.
await_city() {
  until (($(last_stay) > started)); do
    no_error_told
    (($(date +%s) < started + 90)) || fail "the city did not load $1."
    (($# == 1)) || xdotool "${@:2}"
    sleep 1
  done
}

# close_game: closes the window as a player would, and waits for the game to end by itself.
close_game() {
  local code=0
  xdotool windowactivate --sync "$window" key alt+F4
  ends_within 30 || fail "closing the window left the game running."
  wait "$game" || code=$?
  game=
  ((code == 0)) || fail "closing the window ended the game with the exit code $code."
  # Under Wine a crash, too, ends with 0.
  no_error_told
  [[ -s $save && -s $data/preferences.good.json ]] || fail "closing the window left no save and good copy in \"$data\"."
}

# draws_city WHEN: a picture of a city has thousands of colours; a blank or broken window has a handful.
draws_city() {
  sleep 2 # for the loading screen to fade
  import -window "$window" "$scratch/shot.png"
  local colours
  colours=$(identify -format %k "$scratch/shot.png")
  ((colours > 500)) || fail "the window showed $colours colours $1, where a city has thousands."
}

# lines FILE: a picture of the adviser's lines at the foot of the window.
lines() { import -window "$window" -crop 410x80+40+840 +repage "$1"; }

same() { compare -metric AE "$1" "$2" null: 2>/dev/null; }

# is_light FILE: whether it is as light as the adviser's box, which a passing street never is.
is_light() { [[ $(identify -format '%[fx:mean > 0.7]' "$1") == 1 ]]; }

# at_least A B: whether the number A is B or more.
at_least() { awk -v a="$1" -v b="$2" 'BEGIN { exit !(a >= b) }'; }

clock() { saved currentTime | head -n 1; }

tutorial_done() { grep -q 'hasFinishBeginTutorial\\u0022:true' "$save"; }

# One publish, the bot's save and two Windows, side by side: the second has no font, as the fallback must draw without one.
build tools/Cinnabar.Tools
dotnet publish "$root/src/Cinnabar.Desktop" -r win-x64 -o "$published" --verbosity quiet >"$scratch/publish.txt" 2>&1 &
publishing=$!
dotnet "$root/artifacts/bin/Cinnabar.Tools/debug/Cinnabar.Tools.dll" playtest --until tutorial --data-dir "$scratch/bot" \
  >"$scratch/bot.txt" 2>&1 &
bot=$!
make_prefix fonts &
fonts=$!
printf '<fontconfig></fontconfig>\n' >"$scratch/no-fonts.conf"
FONTCONFIG_FILE=$scratch/no-fonts.conf make_prefix bare &
bare=$!
wait "$publishing" || { cat "$scratch/publish.txt" >&2; fail "the Windows build could not be published."; }
wait "$bot" || { cat "$scratch/bot.txt" >&2; fail "the bot could not make a save past the tutorial."; }
wait "$fonts" && wait "$bare" || fail "Wine could not make a prefix."
start_window_manager

# A new player: the opening comic, then the adviser, whose lines wait for a click and change with each.
use_prefix fonts
play
await_city "after the opening comic" mousemove --window "$window" 440 908 click 1
for turn in 1 2; do
  for ((tries = 0; ; tries++)); do
    ((tries < 20)) || fail "the tutorial showed no line that waited for a click."
    lines "$scratch/before.png"
    sleep 1
    lines "$scratch/waited.png"
    same "$scratch/before.png" "$scratch/waited.png" && is_light "$scratch/waited.png" && break
  done
  xdotool mousemove --window "$window" 270 890 click 1 sleep 1
  lines "$scratch/after.png"
  ! same "$scratch/waited.png" "$scratch/after.png" || fail "a click did not advance the tutorial."
done
draws_city "during the tutorial"
close_game

# A player past the tutorial, on the bot's save: the city, a second copy refused, and progress that outlives a restart.
cp "$scratch/bot/preferences.json" "$save"
rm "$data/preferences.good.json"
bring_to_today "$save"
from=$(clock)
play
await_city "from the bot's save"
draws_city "in the city"

# Outside CI the refusal is also shown in a box, since a player who starts the game from a menu has no console.
first=$game second=0
env -u CI wine "$published/cinnabar.exe" --lang en 2>"$scratch/second" &
game=$!
box=$(game_window --pid "$game") || fail "a second copy on the same data folder showed no message."
# The box may take its keys only once it is drawn, so OK is pressed until it goes.
for ((tries = 0; tries < 20; tries++)); do
  xdotool windowactivate --sync "$box" key Return 2>/dev/null || true
  ends_within 1 && break
done
ends_within 1 || fail "a second copy on the same data folder was not refused."
wait "$game" || second=$?
game=$first
((second == 1)) && [[ -s $scratch/second ]] || fail "a second copy ended with the exit code $second and no message."
kill -0 "$game" 2>/dev/null || fail "the second copy ended the first."

until at_least "$(clock)" "$(awk -v t="$from" 'BEGIN { print t + 5 }')"; do
  (($(date +%s) < started + 60)) || fail "the city's clock did not run on from $from."
  sleep 1
done
close_game
played_to=$(clock)
# A save made read-only, as a copy from a disc or from another user's folder is, is replaced as it is on Linux.
chmod a-w "$save"
play
await_city "after a restart"
at_least "$(clock)" "$played_to" && tutorial_done || fail "a restart began at the clock $(clock), not at $played_to."
close_game

# A save cut off half-way, as a crash in the middle of a write would leave it.
save=$data/preferences.good.json
good_clock=$(clock)
save=$data/preferences.json
printf '{"PlayerInfo": "{\\u0022gem\\u0022:' >"$save"
cp "$save" "$scratch/damaged"
play
await_city "from the last good copy"
at_least "$(clock)" "$good_clock" && tutorial_done || fail "a damaged save did not bring back the last good copy."
set_aside=$(find "$data" -type f ! -name preferences.json -exec cmp -s "$scratch/damaged" {} \; -print)
[[ -n $set_aside ]] || fail "the damaged save was not set aside."
close_game
no_error_logged
fonts_used=$(grep -o 'Text in "en" is set in .*' "$data/cinnabar.log" | tail -n 1)

# With no font at all, the text is left out but the game plays on.
use_prefix bare
mkdir -p "$data"
cp "$scratch/bot/preferences.json" "$save"
bring_to_today "$save"
play
await_city "without fonts"
draws_city "without fonts"
close_game
no_error_logged

echo "The Windows check passed in $(($(date +%s) - began)) s. ${fonts_used:-No font was named in the log.}"
