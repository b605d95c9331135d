# Shared by play.sh, test.sh, dev.sh and .ci/run.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(
  libgl1 libegl1 libgl1-mesa-dri libfontconfig1
  libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6
  fonts-noto-core fonts-noto-cjk fonts-lxgw-wenkai
)
# The window manager is there because it catches a click to raise the window and then passes it on, as desktops do.
test_packages=(xvfb xauth xdotool openbox)

if ! command -v dotnet >/dev/null; then
  echo "Cinnabar needs the .NET 10 SDK, and there is no 'dotnet' on the PATH." >&2
  exit 1
fi

# Installs those of the named Debian packages that are missing. On any other system it does nothing.
install_missing() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f '${db:Status-Abbrev}' "$package" 2>/dev/null) == *ii* ]] || missing+=("$package")
  done
  ((${#missing[@]} > 0)) || return 0

  echo "Installing missing packages: ${missing[*]}. If another package manager is busy, this waits up to $((lock_wait / 60)) minutes." >&2
  ((EUID == 0)) || as_root=(sudo)
  # Another package manager, such as an automatic update, may hold the lock for a while: wait for it rather than give up.
  local patient=(-o DPkg::Lock::Timeout="$lock_wait")
  "${as_root[@]}" apt-get "${patient[@]}" update -qq >&2 || echo "The package lists could not be updated; trying the old ones." >&2
  if ! "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
    apt-get "${patient[@]}" install -y -qq --no-install-recommends "${missing[@]}" >&2; then
    echo "They could not be installed. As root, run: apt-get install ${missing[*]}" >&2
    return 1
  fi
}

# How many seconds install_missing waits for another package manager to let go of its lock.
lock_wait=120

# Debug, or Release for a measure of the optimised program that a published folder holds.
configuration=Debug

# build PROJECT_FOLDER: builds it, and speaks only if that fails.
build() {
  local output
  if ! output=$(dotnet build "$root/$1" --configuration "$configuration" --verbosity quiet 2>&1); then
    echo "$output" >&2
    return 1
  fi
}

# build_and_run PROJECT_FOLDER ASSEMBLY [ARGUMENT...]: the program replaces the shell, so signals reach it directly.
build_and_run() {
  build "$1"
  exec dotnet "$root/artifacts/bin/${1##*/}/${configuration,,}/$2.dll" "${@:3}"
}
