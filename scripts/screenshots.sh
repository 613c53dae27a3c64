#!/usr/bin/env bash
# Plays the real program on a virtual screen and saves a picture of every screen and dialog. Try --help.
set -eo pipefail
root=$(cd "$(dirname "$0")/.." && pwd)
source "$root/scripts/prerequisites.sh"

install_missing "${test_packages[@]}"
exec dotnet run --project "$root/tools/screenshots" --configuration Release -- "$@"
