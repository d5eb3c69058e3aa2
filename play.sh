#!/usr/bin/env bash
# Builds Pellovan and plays it. Options go to the game: see ./play.sh --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)

if ! command -v dotnet >/dev/null; then
  echo "Pellovan needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

# Compiled ahead for this machine, which takes about a third of a second off the way to the cave.
build="$root/artifacts/play"
if ! output=$(dotnet publish "$root/src/desktop" -c Release --use-current-runtime --self-contained false \
  -p:PublishReadyToRun=true -o "$build" --nologo -v quiet 2>&1); then
  echo "$output" >&2
  exit 1
fi
exec "$build/Pellovan.Desktop" "$@"
