#!/usr/bin/env bash
# Authoring and inspection. Without arguments it lists its verbs.
set -euo pipefail
source "$(dirname "$0")/scripts/common.sh"

need_packages "${play_packages[@]}" xvfb
build_if_changed tools/Vantrel.Workshop assets:assets tests/solutions:solutions
exec dotnet "$root/artifacts/bin/Vantrel.Workshop/release/Vantrel.Workshop.dll" "$@"
