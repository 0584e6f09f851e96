#!/usr/bin/env bash
# Builds everything, runs every test, the ones in a real window included, and then plays the game.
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

# Each of these spreads its own runs over the processors.
playtest() {
    echo "playtest $*" >&2
    dotnet artifacts/bin/Playtest/release/Playtest.dll "$@"
}

# The levels in a row, as a player meets them: what one leaves behind must not spoil the next.
playtest bench

for fps in 30 60 144; do
    playtest play --fps "$fps"
done
playtest play --idle
playtest monkey --runs 36

# A seed that the monkey prints is of use only if it repeats its run, whatever ran before it in the same process.
taps_of_seed_3() {
    playtest monkey --verbose "$@" 2>&1 | sed -n '/ seed 3$/,$p' | grep ' taps\? '
}

alone=$(taps_of_seed_3 --seed 3)
after_others=$(taps_of_seed_3 --runs 3 --one-process)
diff <(echo "$alone") <(echo "$after_others")
