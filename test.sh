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

# The tests, the bot's playthrough and the monkey are processes of their own, each with its own data folders and its
# own display, so they run side by side. The tests are split by their classes into a few runs of about the same
# length; the last run takes every class that the others do not name, so a new class is never left out.
long_tests=(
  "SaveRepairTests"
  "ExchangeTests|QuestStoryTests"
  "SnagTests|BotTests|LauncherTests|GameSoundsTests"
)

classes_filter() { # "A|B" -> FullyQualifiedName~.A.|FullyQualifiedName~.B.
  local filter="" class classes
  IFS='|' read -ra classes <<<"$1"
  for class in "${classes[@]}"; do filter+="${filter:+|}FullyQualifiedName~.$class."; done
  echo "$filter"
}

# Side by side where the machine has the cores for it, one after another where it has few.
logs=$(mktemp -d)
names=() pids=() failed=()
start() {
  local name=$1
  shift
  names+=("$name")
  if (($(nproc) >= 6)); then
    "$@" >"$logs/$name.log" 2>&1 &
    pids+=($!)
  else
    "$@" >"$logs/$name.log" 2>&1 || failed+=("$name")
  fi
}

rest=""
for i in "${!long_tests[@]}"; do
  start "tests-$((i + 1))" dotnet test -c Release --no-build --nologo --filter "$(classes_filter "${long_tests[i]}")"
  rest+="${rest:+&}$(classes_filter "${long_tests[i]}" | sed 's/~/!~/g; s/|/\&/g')"
done
start "tests-$((${#long_tests[@]} + 1))" dotnet test -c Release --no-build --nologo --filter "$rest"
start play dotnet run -c Release --no-build --project tools/playtest -- play
start monkey dotnet run -c Release --no-build --project tools/playtest -- monkey --minutes 16

for i in "${!pids[@]}"; do
  wait "${pids[i]}" || failed+=("${names[i]}")
done
for name in "${names[@]}"; do
  echo "::: $name"
  cat "$logs/$name.log"
done
rm -rf "$logs"
if ((${#failed[@]})); then
  echo "Failed: ${failed[*]}" >&2
  exit 1
fi
