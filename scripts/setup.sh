# Sourced by play.sh and test.sh: makes sure that the machine has what the game needs.

export DOTNET_NOLOGO=1

game_packages=(fonts-nanum libfontconfig1 libgl1 libgl1-mesa-dri
    libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6)
test_packages=(xvfb xauth xdotool)

fail() {
    echo "$*" >&2
    exit 1
}

# need WHY PACKAGE...: installs the Debian packages that are missing. On another Linux, says what to look for.
need() {
    local why=$1 package missing=()
    shift
    command -v dotnet >/dev/null || fail "Cordon needs the .NET 10 SDK: https://dotnet.microsoft.com/download"
    [ "$(uname)" = Linux ] || return 0

    local installed=
    ! is_debian || installed=$(dpkg-query -W -f='${Package} ${db:Status-Status}\n' "$@" 2>/dev/null || true)
    for package in "$@"; do
        is_present "$package" "$installed" || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0
    is_debian || fail "Please install your system's equivalents of these Debian packages, $why: ${missing[*]}"

    local as_root=()
    if [ "$(id -u)" -ne 0 ]; then
        command -v sudo >/dev/null || fail "Please run as root, $why: apt-get install ${missing[*]}"
        as_root=(sudo)
    fi
    echo "Installing${as_root[*]:+ through sudo}, $why: ${missing[*]}"
    "${as_root[@]}" apt-get update -qq || echo "The package lists could not all be updated; trying with the old ones."
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}" >/dev/null
}

is_debian() {
    command -v apt-get >/dev/null && command -v dpkg-query >/dev/null
}

# is_present PACKAGE INSTALLED: on Debian, by dpkg's list; elsewhere, by what the package would provide.
is_present() {
    if is_debian; then
        grep -qxF "$1 installed" <<<"$2"
        return
    fi
    case $1 in
        fonts-nanum) [ -n "$(fc-list :lang=ko 2>/dev/null)" ] ;;
        xvfb) command -v Xvfb >/dev/null ;;
        xauth | xdotool) command -v "$1" >/dev/null ;;
        # Any OpenGL driver will do, and the game says so itself if there is none.
        libgl1-mesa-dri) true ;;
        # libx11-6 is libX11.so, libxi6 is libXi.so, and so on.
        *) PATH=$PATH:/sbin ldconfig -p | grep -i "$(sed -E 's/-?[0-9]$//' <<<"$1")\.so" >/dev/null ;;
    esac
}
