#!/usr/bin/env bash
# Builds and starts the game in a window. Any options are passed on (see README.md).
set -euo pipefail
cd "$(dirname "$0")/.."
exec dotnet run --project app -c Release -- "$@"
