# shellcheck shell=bash
# What ./play, ./check and ./lab share: system packages, building, and a virtual screen. Sourced, not run.

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Each need is a library, a font family or a command, then the Debian package that has it.
needs_of_the_game=(
    libGL.so.1=libgl1
    libX11.so.6=libx11-6
    libXext.so.6=libxext6
    libXcursor.so.1=libxcursor1
    libXfixes.so.3=libxfixes3
    libXi.so.6=libxi6
    libXrandr.so.2=libxrandr2
    libXss.so.1=libxss1
    libasound.so.2=libasound2
    libfontconfig.so.1=libfontconfig1
    fc-list=fontconfig
    "Noto Sans Arabic=fonts-noto-core"
)

say() { echo "$*" >&2; }

is_present() {
    case $1 in
        lib*) [[ $(PATH=$PATH:/sbin:/usr/sbin ldconfig -p 2>/dev/null) == *"$1 "* ]] ;;
        Noto*) [[ -n $(fc-list "$1" 2>/dev/null) ]] ;;
        *) command -v "$1" >/dev/null ;;
    esac
}

install_packages() {
    local as_root=() packages=() package
    ((EUID == 0)) || as_root=(sudo)
    say "Installing missing system packages with ${as_root[*]:+sudo }apt-get: $*"
    "${as_root[@]}" apt-get update -qq || say "Some package lists are out of date; going on with those at hand."
    for package; do
        # Newer releases have renamed some libraries.
        apt-cache show "${package}t64" &>/dev/null && package+=t64
        packages+=("$package")
    done
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive \
        apt-get install -qq -y --no-install-recommends "${packages[@]}" >/dev/null
}

# provide NEED...: installs what is missing, or else names it and lets the caller try without.
provide() {
    [[ $OSTYPE == linux* ]] || return 0
    local need names=() packages=()
    for need; do
        is_present "${need%=*}" || { names+=("\"${need%=*}\""); packages+=("${need#*=}"); }
    done
    ((${#packages[@]} == 0)) && return
    is_present apt-get && [[ -e /etc/debian_version ]] && install_packages "${packages[@]}" >&2 && return
    say "Please install what is missing: ${names[*]} (on Debian: ${packages[*]})."
}

provide_for_the_game() { provide "${needs_of_the_game[@]}"; }

# build PATH [OPTION...]: builds a project or the solution.
build() {
    is_present dotnet || { say "Please install the .NET 10 SDK: https://dotnet.microsoft.com/download"; return 1; }
    local said
    said=$(cd "$root" && dotnet build "$@" -c Release -v quiet 2>&1) || { sort -u <<<"$said" >&2; return 1; }
}

# program NAME: a project's executable. Its .dll, run by dotnet, also works where .NET is in an unusual place.
program() { echo "$root/artifacts/bin/$1/release/$1"; }

# build_if_changed FOLDER NAME: even a build with nothing to do takes seconds, so first compare the dates.
build_if_changed() {
    local stamp=$root/artifacts/$2.built sources=("$root"/{src,"$1",global.json,Directory.*})
    [[ -e $stamp && -e $(program "$2").dll && -z $(find "${sources[@]}" -newer "$stamp" -print -quit) ]] && return
    say "Building $2..."
    mkdir -p "$root/artifacts"
    touch "$stamp.next"
    build "$1" && mv "$stamp.next" "$stamp"
}

# start_virtual_screen [XVFB OPTION...]: points DISPLAY at a new screen, until stop_virtual_screen.
start_virtual_screen() {
    provide Xvfb=xvfb
    local number
    { virtual_screen=$!; read -r number; } < <(exec Xvfb -displayfd 1 -nolisten tcp -noreset "$@" 2>/dev/null)
    [[ -n $number ]] || { say "The virtual screen did not start."; return 1; }
    export DISPLAY=:$number
    unset WAYLAND_DISPLAY
}

stop_virtual_screen() {
    [[ -n ${virtual_screen-} ]] || return 0
    kill "$virtual_screen" 2>/dev/null || true
    wait "$virtual_screen" 2>/dev/null || true
    virtual_screen=
}
