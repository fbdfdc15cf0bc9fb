#!/usr/bin/env bash
# Builds the game and opens it. Options: --server <address>, --data <folder>.
set -euo pipefail
root=$(dirname "$(readlink -f "$0")")
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

"$root/scripts/install-packages.sh"
dotnet build "$root/src/Zelk.Desktop" --configuration Release --verbosity quiet
exec dotnet "$root/artifacts/bin/Zelk.Desktop/release/Zelk.Desktop.dll" "$@"
