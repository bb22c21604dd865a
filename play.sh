#!/usr/bin/env bash
# Builds the game and starts it. Options go to the game: try ./play.sh --help
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

[ ! -t 2 ] || echo "Building Zintora..." >&2
if ! log=$(cd "$root" && dotnet build src/Zintora.Desktop --configuration Release --verbosity quiet 2>&1); then
    echo "$log" >&2
    exit 1
fi
exec dotnet "$root/artifacts/bin/Zintora.Desktop/release/Zintora.dll" "$@"
