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

checkout=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

# Every file that a build of the game or the tools reads, and every file it writes, by name, size and time.
sources_state() {
  find "$checkout" \( -path "$checkout/artifacts" -o -path "$checkout/.git" -o -path "$checkout/tests" \) -prune \
    -o -type f -printf '%P %s %T@\n' 2>/dev/null | LC_ALL=C sort | sha256sum | cut -c1-64 || true
}
built_state() {
  find "$checkout/artifacts/bin" "$checkout/artifacts/content" -path "$checkout/artifacts/bin/Brennick.Tests" -prune \
    -o -type f -printf '%P %s %T@\n' 2>/dev/null | LC_ALL=C sort | sha256sum | cut -c1-64 || true
}

# Builds a project and notes the state it was built from, under the names given after it (the project's own by
# default). What changes during the build is not in the note, so the next call builds again.
build_and_note() {
  local project=$1 before name
  shift
  before=$(sources_state)
  build "$project" || return
  mkdir -p "$checkout/artifacts/built"
  for name in "${@:-$(basename "$project")}"; do
    echo "$before $(built_state)" >"$checkout/artifacts/built/$name"
  done
}

# Builds a project unless nothing has changed, in the checkout or in what was built, since its noted build: finding
# that out through dotnet takes seconds.
build_unless_current() {
  local note="$checkout/artifacts/built/$(basename "$1")"
  [ -f "$note" ] && [ "$(cat "$note")" = "$(sources_state) $(built_state)" ] || build_and_note "$1"
}

export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1
