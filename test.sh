#!/usr/bin/env bash
# Checks the format, builds everything and runs the tests. Arguments go to `dotnet test`.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"
cd "$root"

need_packages "${play_packages[@]}" xvfb xdotool
dotnet restore -v quiet
dotnet format whitespace --no-restore --verify-no-changes
dotnet format style --no-restore --verify-no-changes
dotnet build -c Release --no-restore -v quiet
dotnet test -c Release --no-build "$@"
