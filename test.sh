#!/usr/bin/env bash
# Checks the formatting, builds everything and runs every test. Options go to `dotnet test`.
set -euo pipefail
cd "$(dirname "$0")"
source scripts/packages.sh

install_missing "${window_packages[@]}" xvfb xdotool openbox
dotnet tool restore
dotnet csharpier check .
dotnet build --configuration Release
dotnet test --configuration Release --no-build "$@"
