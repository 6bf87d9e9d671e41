#!/usr/bin/env bash
# Builds the game and starts it.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

need_packages "${play_packages[@]}"
build_if_changed src/Vantrel assets:assets
exec dotnet "$root/artifacts/bin/Vantrel/release/Vantrel.dll"
