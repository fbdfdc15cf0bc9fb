#!/usr/bin/env bash
# Installs those of the named Debian packages that are missing, together with what the game itself needs.
set -euo pipefail

game=(fonts-noto-core fonts-noto-color-emoji libfontconfig1 libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2)

if ! command -v dotnet >/dev/null; then
  echo "zelk: the .NET 10 SDK is needed; see https://dotnet.microsoft.com/download" >&2
  exit 1
fi
if ! command -v dpkg-query >/dev/null; then
  echo "This is not Debian, so nothing is installed. The game needs OpenGL, fontconfig and the Noto fonts."
  exit 0
fi

missing=()
for package in "${game[@]}" "$@"; do
  [[ $(dpkg-query --show --showformat='${db:Status-Status}\n' "$package" 2>/dev/null) =~ (^|$'\n')installed ]] || missing+=("$package")
done
((${#missing[@]})) || exit 0

echo "Installing the missing system packages: ${missing[*]}"
as_root=(env DEBIAN_FRONTEND=noninteractive)
((EUID == 0)) || as_root=(sudo "${as_root[@]}")
"${as_root[@]}" apt-get update -qq
"${as_root[@]}" apt-get install -y -qq --no-install-recommends "${missing[@]}"
