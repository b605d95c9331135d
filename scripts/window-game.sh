# Shared by the checks that play the real program in a window: a scratch folder, and the game and window manager that they
# start, all cleared away on exit. Set check to the check's name first.
source "$(dirname "${BASH_SOURCE[0]}")/setup.sh"

scratch=$(mktemp -d)
game=
manager=
trap '[[ -z $game ]] || kill -KILL "$game" 2>/dev/null; [[ -z $manager ]] || kill "$manager" 2>/dev/null; rm -rf "$scratch"' EXIT

# fail REASON: says that the check failed and why, followed by what the game wrote on standard error.
fail() {
  echo "$check failed: $1" >&2
  cat "$scratch/errors" >&2
  exit 1
}
