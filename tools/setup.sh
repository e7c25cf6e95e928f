# Shared by play, test and playtest: installs what is missing and builds.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
game_packages=(fonts-comfortaa fonts-manrope fonts-noto-cjk fonts-tlwg-loma-otf libfontconfig1)
window_packages=(libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libgl1)

# Debian and its relatives only; elsewhere the game uses the system's own fonts and libraries.
install_missing() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local missing=() package sudo=
  for package in "$@"; do
    dpkg-query -W -f '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0
  [ "$(id -u)" = 0 ] || sudo=sudo
  echo "Installing ${missing[*]}" >&2
  $sudo apt-get update -qq </dev/null >&2
  $sudo env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" </dev/null >/dev/null
}

# Says nothing unless the build fails.
build() {
  local output
  output=$(dotnet build "$root/$1" --nologo -v quiet </dev/null 2>&1) || { echo "$output" | sort -u >&2; return 1; }
}
