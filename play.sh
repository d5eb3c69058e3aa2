#!/usr/bin/env bash
# Builds Pellovan and plays it. Options go to the game: see ./play.sh --help.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)

if ! command -v dotnet >/dev/null; then
  echo "Pellovan needs the .NET 10 SDK: https://dotnet.microsoft.com/download" >&2
  exit 1
fi

if ! output=$(dotnet build "$root/src/desktop" -c Release --nologo -v quiet 2>&1); then
  echo "$output" >&2
  exit 1
fi
exec dotnet "$root/artifacts/bin/Pellovan.Desktop/release/Pellovan.Desktop.dll" "$@"
