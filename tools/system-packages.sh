# Sourced by the scripts at the root. On Debian, "need" installs the named packages that are missing.

GAME_PACKAGES=(libgl1 libgl1-mesa-dri libglx-mesa0 libfontconfig1 libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1
  fonts-quicksand fonts-noto-cjk)
DISPLAY_PACKAGES=(xvfb xauth xdotool)

need() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local missing=() package root=()
  for package in "$@"; do
    dpkg-query --show --showformat '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing system packages: ${missing[*]}" >&2
  [ "$(id -u)" = 0 ] || root=(sudo)
  "${root[@]}" apt-get update -qq >&2
  "${root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2
}

# Builds quietly, and shows the compiler's output only when it fails.
build() {
  local output
  output=$(dotnet build "$@" --configuration Release --nologo --verbosity quiet 2>&1) || { echo "$output" >&2; return 1; }
}

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
