#!/usr/bin/env bash
# The developer's tools: ./dev.sh --help lists them.
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"

install_missing "${game_packages[@]}" ||
  echo "Going on without them: most tools draw nothing, and the others say what they lack." >&2
# The benchmark times what players are given; every other verb wants the debug build. It also plays a window on a virtual
# screen, and covers it with another from x11-utils.
if [[ ${1-} == bench ]]; then
  configuration=Release
  install_missing "${test_packages[@]}" x11-utils || echo "Without them the bench cannot play a window." >&2
fi
build_and_run tools/Cinnabar.Tools Cinnabar.Tools "$@"
