#!/usr/bin/env bash
# Lists the lines of C# that are longer than the max_line_length of .editorconfig: dotnet format leaves long lines alone.
set -euo pipefail
source "$(dirname "$0")/setup.sh"
cd "$root"

limit=$(sed -nE 's/^max_line_length *= *([0-9]+) *$/\1/p' .editorconfig)
[[ $limit ]] || { echo ".editorconfig sets no max_line_length." >&2; exit 1; }

# Characters, not bytes, are counted: comments and texts hold Chinese.
if long=$(find src tests tools -name '*.cs' -print0 | LC_ALL=C.UTF-8 xargs -0 grep -nP "^.{$((limit + 1)),}"); then
  echo "These lines are longer than $limit characters:" >&2
  cut -d: -f1,2 <<<"$long" >&2
  exit 1
fi
