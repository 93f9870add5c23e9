#!/usr/bin/env bash
# Installs what is missing and runs the tests. Those that need a window start a display of their own.
# Arguments go to dotnet test, as in: ./test.sh --filter Hospital
set -eo pipefail
cd "$(dirname "$0")"
source scripts/setup.sh
need "for the game's window and the tests that click in it" "${game_packages[@]}" "${test_packages[@]}"
dotnet test -c Release "$@"
