# Sourced by ./play, ./test and ./dev: the Debian packages that they need, how to get the missing ones, and the build.

font_packages=(fonts-lxgw-wenkai libfontconfig1)
play_packages=(
  "${font_packages[@]}" libgl1 libgl1-mesa-dri
  libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1
)
test_packages=("${play_packages[@]}" xvfb xdotool)

require_dotnet() {
  command -v dotnet >/dev/null && return
  echo "The .NET 10 SDK is needed: install it, then run this again." >&2
  exit 1
}

# On a system without apt there is nothing to check: the game itself says what it misses.
install_packages() {
  command -v apt-get >/dev/null || return 0
  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing the missing Debian packages: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
    apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null && return
  echo "They could not be installed. As root, run: apt-get install ${missing[*]}" >&2
  return 1
}

# Says nothing unless it fails.
build() {
  local output
  output=$(dotnet build "$1" -c Release --nologo -v quiet -clp:NoSummary 2>&1) && return
  echo "$output" >&2
  return 1
}

# Assets are read at run time, so only a change of code needs a build. A change made during the build counts next time.
build_when_changed() {
  local project=$1 stamp=$2
  shift 2
  [ ! -f "$stamp" ] || [ -n "$(find "$@" -newer "$stamp" -print -quit)" ] || return 0
  mkdir -p "$(dirname "$stamp")" && touch "$stamp.next"
  build "$project"
  mv "$stamp.next" "$stamp"
}

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en
