# Shared by ./play, ./check and ./dev.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

game_packages=(
    libgl1 libgl1-mesa-dri libglx-mesa0 libfontconfig1
    libxext6 libxcursor1 libxi6 libxrandr2 libxfixes3 libxss1
    fonts-play fonts-noto-core fonts-noto-cjk
)
check_packages=(xvfb xauth xdotool)

# Installs those of the named Debian packages that are missing. Other systems bring their own.
install_missing() {
    command -v dpkg-query >/dev/null || return 0
    local package missing=() as_root=()
    for package in "$@"; do
        [[ $(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
    done
    ((${#missing[@]})) || return 0

    echo "Installing system packages: ${missing[*]}" >&2
    ((EUID == 0)) || as_root=(sudo)
    if ! { "${as_root[@]}" apt-get update -qq &&
        "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
            apt-get install -y -qq --no-install-recommends "${missing[@]}"; } >/dev/null; then
        echo "Could not install them. Try: sudo apt-get install ${missing[*]}" >&2
    fi
}

# Builds a project, and speaks only when that fails.
build() {
    if ! command -v dotnet >/dev/null; then
        echo "Virida needs the .NET 10 SDK, and 'dotnet' is not on the PATH." >&2
        return 1
    fi
    local output
    output=$(dotnet build "$root/$1" -c Release -v quiet 2>&1) || { echo "$output" >&2; return 1; }
}
