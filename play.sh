#!/usr/bin/env bash
# Builds and starts the game. Arguments go to the program: ./play.sh --help lists them.
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"

install_missing "${game_packages[@]}" ||
  echo "The game will try to start without them, and says for itself what it cannot do without." >&2
echo "Building the game: half a minute the first time, a few seconds after that." >&2
build_and_run src/Cinnabar.Desktop cinnabar "$@"
