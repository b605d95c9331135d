#!/usr/bin/env bash
# Builds and starts the game. Arguments go to the program: ./play.sh --help lists them.
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"

install_missing "${game_packages[@]}" || true # The game says for itself what it cannot do without.
build_and_run src/Cinnabar.Desktop cinnabar "$@"
