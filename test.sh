#!/usr/bin/env bash
# Builds everything, checks the formatting, runs the tests, draws the gallery and plays one game in a real window.
set -euo pipefail
cd "$(dirname "$(readlink -f "$0")")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

screen=()
if [[ -z ${DISPLAY:-} ]]; then
  scripts/install-packages.sh xvfb xauth
  screen=(xvfb-run --auto-servernum --server-args="-screen 0 1280x1067x24")
else
  scripts/install-packages.sh
fi

dotnet build --configuration Release --verbosity quiet
dotnet format --verify-no-changes --no-restore --severity warn
dotnet test --configuration Release --no-build

tool=(dotnet run --configuration Release --no-build --project tools/Zelk.Tools --)
"${tool[@]}" gallery artifacts/gallery
"${screen[@]}" "${tool[@]}" playthrough
