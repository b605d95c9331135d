#!/usr/bin/env bash
# The developer's tools: ./dev.sh --help lists them.
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"

install_missing "${game_packages[@]}" ||
  echo "Going on without them: most tools draw nothing, and the others say what they lack." >&2
# The benchmark times what players are given; every other verb wants the debug build.
[[ ${1-} == bench ]] && configuration=Release
build_and_run tools/Cinnabar.Tools Cinnabar.Tools "$@"
