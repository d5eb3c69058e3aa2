#!/usr/bin/env bash
# Installs what the window tests need, checks the formatting, runs every test, has the bot play the whole game and lets the monkey loose.
set -euo pipefail
cd "$(dirname "$0")"

# A virtual display, Mesa's software OpenGL, the X libraries that SDL loads, and a hand for the mouse.
packages=(xvfb xdotool libgl1 libglx-mesa0 libgl1-mesa-dri libxcursor1 libxext6 libxfixes3 libxi6 libxrandr2 libxss1 libxtst6)

install_missing_packages() {
  local missing=() as_root=()
  for package in "${packages[@]}"; do
    [[ $(dpkg-query -W -f='${Status}' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || as_root=(sudo)
  "${as_root[@]}" apt-get update -qq
  "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

if command -v apt-get >/dev/null; then
  install_missing_packages
else
  echo "The window tests need Xvfb, Mesa and xdotool from this system's packages." >&2
fi

dotnet format whitespace --folder --exclude artifacts --verify-no-changes
dotnet build -c Release --nologo
dotnet test -c Release --no-build --nologo
dotnet run -c Release --no-build --project tools/playtest -- play
dotnet run -c Release --no-build --project tools/playtest -- monkey --minutes 16
