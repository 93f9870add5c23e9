#!/usr/bin/env bash
# Installs what is missing, builds the game if its sources have changed, and starts it. See ./play.sh --help.
set -eo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/setup.sh"
need "for the game's window and its Korean text" "${game_packages[@]}"

output=$root/src/Cordon.Desktop/bin/Release/net10.0
if [ ! -e "$output/.built" ] ||
    [ -n "$(find "$root/src" "$root"/*.props \( -name bin -o -name obj \) -prune -o -newer "$output/.built" -print -quit)" ]; then
    echo "Building Cordon..."
    log=$(dotnet build "$root/src/Cordon.Desktop" -c Release -v quiet 2>&1) || fail "$log"
    touch "$output/.built"
fi
exec dotnet "$output/Cordon.Desktop.dll" "$@"
