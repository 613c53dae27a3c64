#!/usr/bin/env bash
# Builds the game and starts it. Options go to the game: try --help.
set -eo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/scripts/prerequisites.sh"

install_missing "${play_packages[@]}"
echo "Building Brickvolley..." >&2
if ! report=$(dotnet build "$root/src/desktop" --configuration Release --verbosity quiet 2>&1); then
    echo "$report" >&2
    exit 1
fi
exec dotnet "$root/artifacts/bin/Brickvolley.Desktop/release/brickvolley.dll" "$@"
