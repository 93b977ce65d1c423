# What ./run, ./test, ./bench and .ci/run share. It is sourced, not run.
set -euo pipefail

root=$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)
program=$root/artifacts/program/Zivuveri
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Debian's names for what the program loads at run time: OpenGL, X11, fonts for every language it speaks, and emoji.
program_packages=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxext6 libxcursor1 libxfixes3 libxi6 libxrandr2 libxss1
    libfontconfig1 fonts-noto-core fonts-noto-cjk fonts-noto-color-emoji)

fail() {
    echo "$*" >&2
    exit 1
}

as_root() {
    if [ "$(id -u)" = 0 ]; then "$@"; else sudo "$@"; fi
}

apt_install() {
    echo "Installing $*" >&2
    { as_root apt-get update -qq || true; } >&2
    as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "$@" >&2
}

# Installs those of the packages that are missing. Other systems than Debian's family are taken to have them.
need_packages() {
    command -v apt-get >/dev/null || return 0
    local installed package missing=()
    installed=$(dpkg-query -W -f '${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
    for package; do
        [[ $'\n'$installed == *$'\n'"$package installed"* ]] || missing+=("$package")
    done
    [ ${#missing[@]} = 0 ] || apt_install "${missing[@]}" || fail "Could not install these packages: ${missing[*]}"
}

has_sdk() {
    [[ $'\n'$(dotnet --list-sdks 2>/dev/null) == *$'\n'10.* ]]
}

need_dotnet() {
    has_sdk || PATH=$HOME/.dotnet:$PATH
    has_sdk || { command -v apt-get >/dev/null && apt_install dotnet-sdk-10.0 2>/dev/null && hash -r && has_sdk; } ||
        fail "The .NET 10 SDK is needed, and this system's package sources do not offer it. Install it, then try again."
    DOTNET_ROOT=$(dirname "$(readlink -f "$(command -v dotnet)")")
    export DOTNET_ROOT
}

# Builds $program as it ships, with its own runtime, all compiled ahead of time for a quick start, unless it is newer than all
# that it is made from.
build_program() {
    local stamp=$root/artifacts/program.stamp
    [ -x "$program" ] && [ -f "$stamp" ] &&
        [ -z "$(find "$root/src" "$root"/Directory.*.props -newer "$stamp" -print -quit)" ] && return
    echo "Building Zivuveri" >&2
    mkdir -p "$root/artifacts"
    touch "$stamp.new"
    publish "$(dirname "$program")" --use-current-runtime --self-contained
    mv "$stamp.new" "$stamp"
}

# publish FOLDER [OPTION...]
publish() {
    dotnet publish "$root/src/Desktop" --artifacts-path "$root/artifacts/publishing" --verbosity quiet --output "$@" >&2
}

# Prints where Debian's Wine keeps its loader, which is not on PATH, after installing it if need be.
wine_loader() {
    need_packages wine64
    dpkg -L wine64 | grep -m 1 '/wine64$' || fail "Debian's wine64 package has no loader."
}

# Points DISPLAY at a screen of its own that lasts until the script ends.
start_virtual_screen() {
    need_packages "${program_packages[@]}" xvfb xdotool
    local number
    exec 3< <(exec Xvfb -displayfd 1 -screen 0 1920x1200x24 -nolisten tcp -noreset 2>/dev/null)
    trap "kill $! 2>/dev/null || true" EXIT
    read -r -t 30 -u 3 number || fail "The virtual screen (Xvfb) did not start."
    export DISPLAY=:$number
    unset WAYLAND_DISPLAY
}
