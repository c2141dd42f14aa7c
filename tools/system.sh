# Sourced by play, test and dev: finds the .NET SDK and the system packages, and builds.

export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)

game_packages=(
  libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2
  libfontconfig1 fonts-comfortaa fonts-noto-cjk
)
virtual_display_packages=(xvfb xauth)

fail() {
  echo "$*" >&2
  exit 1
}

# Installs those of the packages that are missing. Only Debian and its relatives are looked after.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local installed package missing=() as_root=()
  installed=$(dpkg-query -W -f '${db:Status-Status} ${Package}\n' "$@" 2>/dev/null || true)
  for package in "$@"; do
    grep -qxF "installed $package" <<<"$installed" || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  local advice="Some system packages are missing. Install them with: sudo apt-get install ${missing[*]}"
  if [ "$(id -u)" -ne 0 ]; then
    sudo -n true 2>/dev/null || fail "$advice"
    as_root=(sudo -n)
  fi
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2 || true
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >&2 ||
    fail "$advice"
}

# build PROJECT CONFIGURATION: silent unless it fails, and skipped when no file has changed since the last time.
build() {
  made "$root/artifacts/bin/$(basename "$1")/$(tr A-Z a-z <<<"$2")" build "$1" -c "$2"
}

# publish PROJECT: the Release build as it ships, compiled ahead of time so that it starts quickly, into
# artifacts/publish/PROJECT. Skipped, like build, when nothing has changed.
publish() {
  made "$(published "$1")" publish "$1" -c Release -o "$(published "$1")"
}

published() {
  echo "$root/artifacts/publish/$(basename "$1")"
}

# made FOLDER COMMAND...: runs the dotnet command unless nothing has changed since it last made FOLDER.
made() {
  local stamp="$1/.built" output
  shift
  if [ -f "$stamp" ] &&
    [ -z "$(cd "$root" && find src content tools tests/Harness ./*.props ./*.targets ./*.txt global.json -newer "$stamp" -print -quit)" ]; then
    return 0
  fi

  echo "Building..." >&2
  mkdir -p "$(dirname "$stamp")"
  # Dated from before the build, so that an edit made during it isn't missed; one for each command, so that commands
  # started side by side don't take each other's.
  local next="$stamp.next.$$"
  touch "$next"
  output=$(cd "$root" && dotnet "$@" -v q -clp:NoSummary 2>&1) || { rm -f "$next"; fail "$output"; }
  mv "$next" "$stamp"
}

command -v dotnet >/dev/null || fail "Sugarloft needs the .NET 10 SDK, and there is no dotnet on the PATH."
