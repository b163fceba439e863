#!/usr/bin/env bash
# Checks the formatting, builds everything and runs all tests. Needs only the .NET SDK: on Debian or Ubuntu it installs
# what the real-window tests lack, and it runs them on a display of their own where there is none.
set -euo pipefail
cd "$(dirname "$0")"

source tests/install-missing.sh

install_missing xvfb xauth libgl1 libglx-mesa0 libgl1-mesa-dri xdotool openbox wmctrl tzdata

dotnet restore
dotnet format --verify-no-changes --no-restore
dotnet build -c Release --no-restore

display=()
if [[ $(uname) == Linux && -z ${DISPLAY:-} ]]; then
  display=(xvfb-run -a -s "-screen 0 1400x1400x24")
fi
${display[@]+"${display[@]}"} dotnet test -c Release --no-build "$@"

if [[ $(uname -sm) == "Linux x86_64" ]]; then
  ${display[@]+"${display[@]}"} tests/published-build.sh
fi
