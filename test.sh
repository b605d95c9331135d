#!/usr/bin/env bash
# Runs every test and ends with the line "N passed, N failed". Arguments go to dotnet test.
set -euo pipefail
source "$(dirname "$0")/scripts/setup.sh"

install_missing "${game_packages[@]}" "${test_packages[@]}"

results=$(mktemp -d)
trap 'rm -rf "$results"' EXIT
status=0
(cd "$root" && dotnet test --nologo --logger trx --results-directory "$results" "$@") || status=$?

# Adds up one of the counters in the result files.
count() {
  find "$results" -name '*.trx' -exec sed -nE "s/.*<Counters.* $1=\"([0-9]+)\".*/\1/p" {} + |
    awk '{ sum += $1 } END { print sum + 0 }'
}

passed=$(count passed)
failed=$(count failed)
if ((status != 0 && failed == 0)); then
  echo "The build or a test host failed; that counts as one failure."
  failed=1
fi
echo "$passed passed, $failed failed"
exit "$status"
