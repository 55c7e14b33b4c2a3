# Shared by run.sh and test.sh: installs what the machine lacks and builds what has changed.
# Everything here talks on standard error, so that standard output belongs to the program.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

play_packages=(libgl1 libgl1-mesa-dri libegl1 libx11-6 libxext6 libfontconfig1 fonts-dejavu-core)
test_packages=(xvfb xdotool protobuf-compiler libprotobuf-dev libwebkit2gtk-4.1-0)
bench_packages=(curl unzip util-linux mount)

fail() {
  echo "$*" >&2
  exit 1
}

is_installed() {
  [[ $(dpkg-query -W -f '${Status}\n' "$1" 2>/dev/null) == *'ok installed'* ]]
}

apt_as_root() {
  local as_root=()
  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=300 "$@" >/dev/null
}

install_packages() {
  if ! command -v apt-get >/dev/null; then
    echo "There is no apt here. Should anything be missing, install what Debian calls: $*" >&2
    return
  fi

  local package missing=()
  for package in "$@"; do
    is_installed "$package" || missing+=("$package")
  done
  ((${#missing[@]} > 0)) || return 0

  echo "Installing ${missing[*]}" >&2
  { apt_as_root update && apt_as_root install -y --no-install-recommends "${missing[@]}"; } ||
    fail "That did not work. Install them as root: apt-get install ${missing[*]}"
}

# Puts a package's files under artifacts/packages without installing it, which would start its service.
unpack_package() {
  local folder=$root/artifacts/packages/$1
  [[ ! -d $folder/usr ]] && command -v apt-get >/dev/null || return 0

  echo "Fetching $1" >&2
  mkdir -p "$folder"
  local download=(apt-get -qq -o APT::Sandbox::User=root download "$1")
  (cd "$folder" && { "${download[@]}" 2>/dev/null || { apt_as_root update && "${download[@]}"; }; } &&
    dpkg -x ./*.deb . && rm ./*.deb) || fail "$1 could not be fetched."
}

# Sets the machine up for playing, and installs the packages given besides.
set_up() {
  command -v dotnet >/dev/null || fail "Install the .NET 10 SDK first: https://dotnet.microsoft.com/download"

  # The programs are started directly, and find the runtime through this wherever the SDK was installed.
  export DOTNET_ROOT=${DOTNET_ROOT:-$(dirname "$(readlink -f "$(command -v dotnet)")")}

  local fonts=()
  [[ -n $(fc-list ':lang=ja|zh-cn' 2>/dev/null) ]] || fonts=(fonts-noto-cjk)
  install_packages "${play_packages[@]}" "${fonts[@]}" "$@"
}

# Builds a project, unless no source has changed since it was last built.
build() {
  local project=$root/$1 stamp
  stamp=$root/artifacts/stamps/$(basename "$1")
  local sources=("$root/src" "$(dirname "$project")" "$root"/Directory.*.props "$root/global.json")
  [[ -f $stamp && -z $(find "${sources[@]}" -newer "$stamp" -print -quit) ]] && return

  echo "Building $1" >&2
  mkdir -p "$(dirname "$stamp")"
  touch "$stamp.started"
  local output
  output=$(cd "$root" && dotnet build "$project" -c Release -v quiet 2>&1) || fail "$output"
  mv "$stamp.started" "$stamp"
}

# Builds a program and becomes it: launch <project file> <program name> [arguments]
launch() {
  build "$1"
  exec "$root/artifacts/bin/$(basename "$1" .csproj)/release/$2" "${@:3}"
}
