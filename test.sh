#!/usr/bin/env bash
# Installs what the tests lack, builds, checks the formatting and runs every test. Arguments go to "dotnet test".
set -uo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_CLI_UI_LANGUAGE=en MSBUILDDISABLENODEREUSE=1

# The window tests need an X server, a window manager, tools to drive them, and the libraries that SDL and Skia load.
packages=(xvfb openbox xdotool wmctrl xclip x11-utils libfontconfig1 libgl1 libgl1-mesa-dri
    libx11-6 libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6)
results=artifacts/test-results
passed=0 failed=0

install_missing() {
    command -v apt-get >/dev/null || return 0
    local missing=() as_root=()
    for package in "${packages[@]}"; do
        [ "$(dpkg-query -W -f='${db:Status-Status}' "$package" 2>/dev/null)" = installed ] || missing+=("$package")
    done
    [ ${#missing[@]} -gt 0 ] || return 0
    [ "$(id -u)" = 0 ] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

# A failed step counts as one failure, so that the last line never looks good when the run was not.
step() {
    echo "== $1"
    "${@:2}" && return
    echo "== $1 failed"
    failed=$((failed + 1))
    return 1
}

count() {
    cat "$results"/*.trx 2>/dev/null | sed -n "s/.*<Counters.* $1=\"\([0-9]*\)\".*/\1/p" | awk '{ sum += $1 } END { print sum + 0 }'
}

run_tests() {
    rm -rf "$results"
    dotnet test --no-build --configuration Release --logger trx --results-directory "$results" \
        --blame-hang-timeout 5m --blame-hang-dump-type none "$@"
    local status=$?
    passed=$(count passed)
    failed=$((failed + $(count failed)))

    # Failed tests are counted already. What is left is a crashed, hung or empty run.
    [ "$(count failed)" -gt 0 ] || { [ "$status" = 0 ] && [ "$passed" -gt 0 ]; }
}

if step Packages install_missing && step Build dotnet build --configuration Release -warnaserror; then
    step Formatting dotnet format whitespace --folder --exclude artifacts --verify-no-changes
    step Tests run_tests "$@"
fi

echo "$passed passed, $failed failed"
[ "$failed" = 0 ]
