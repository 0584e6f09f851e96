#!/usr/bin/env bash
# Builds everything and runs every test, the ones in a real window included.
set -euo pipefail
cd "$(dirname "$0")"

install_window_packages() {
    command -v dpkg-query >/dev/null || return 0
    local missing=() as_root=() package
    for package in xvfb xdotool libgl1 libglx-mesa0 libgl1-mesa-dri libxext6 libxcursor1 libxi6 libxrandr2 libxss1 libxfixes3; do
        dpkg-query -W -f='${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0
    echo "Installing what the window tests need: ${missing[*]}"
    [ "$(id -u)" -eq 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

install_window_packages
dotnet build -c Release --nologo -v q
dotnet test -c Release --no-build --nologo
