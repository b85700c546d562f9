#!/usr/bin/env bash
# Builds the game and runs it. Options go to the game: see ./play.sh --help
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/scripts/packages.sh"

install_missing "${window_packages[@]}"
project=$root/src/Tunnoks.Desktop
if ! output=$(dotnet build "$project" --configuration Release --verbosity quiet 2>&1); then
  echo "$output" >&2
  exit 1
fi
exec dotnet "$project/bin/Release/net10.0/Tunnoks.Desktop.dll" "$@"
