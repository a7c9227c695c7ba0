# Shared by ./play, ./test and ./dev, which source it from the top of the repository.

# Installs those of the named Debian packages that are missing. Other systems bring their own.
need_packages() {
  command -v dpkg-query >/dev/null || return 0
  local missing=() package
  for package in "$@"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  local as_root=()
  if [ "$(id -u)" -ne 0 ]; then
    if ! sudo -n true 2>/dev/null; then
      echo "Some system packages are missing. Run: sudo apt-get update && sudo apt-get install ${missing[*]}" >&2
      exit 1
    fi
    as_root=(sudo)
  fi
  echo "Installing ${missing[*]}" >&2
  "${as_root[@]}" apt-get update -qq >&2
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

# Builds a project in Release, quietly unless that fails.
build() {
  local log
  if ! log=$(dotnet build "$1" -c Release -v quiet --nologo 2>&1); then
    { grep -E ': (error|warning) ' <<<"$log" | sed 's/ \[.*//' | sort -u | head -n 40 || echo "$log"; } >&2
    exit 1
  fi
}

# OpenGL, and what SDL loads to open a window.
GRAPHICS_PACKAGES=(libgl1 libegl1 libgl1-mesa-dri libglx-mesa0 libegl-mesa0
  libx11-6 libxext6 libxcursor1 libxi6 libxrandr2 libxss1 libxfixes3 libxtst6)
