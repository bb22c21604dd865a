#!/usr/bin/env bash
# Publishes the ReadyToRun build and measures it beside a bare SDL loop. Needs Linux and Xvfb, which ./test.sh installs.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1
published=artifacts/bench

command -v Xvfb >/dev/null || { echo "bench.sh needs Xvfb." >&2; exit 1; }
echo "Publishing..." >&2
dotnet publish benchmarks/Zintora.Benchmarks --configuration Release --verbosity quiet -p:PublishReadyToRun=true --output "$published" "$@"
exec dotnet "$published/Zintora.Benchmarks.dll"
