#!/usr/bin/env bash
# Publishes self-contained builds, which need no .NET on the player's machine, to dist/RUNTIME.
# Usage: ./publish.sh [RUNTIME...]    (default: linux-x64 win-x64 osx-arm64)
set -euo pipefail
cd "$(dirname "$0")"

(($#)) || set -- linux-x64 win-x64 osx-arm64
for runtime in "$@"; do
  [[ $runtime =~ ^[a-z]+(-[a-z0-9]+)+$ ]] || { echo "\"$runtime\" is no runtime name; try linux-x64." >&2; exit 2; }
  rm -rf "dist/$runtime"
  # Compiled ahead of time, for a quick start.
  dotnet publish src/Desktop -c Release -r "$runtime" --self-contained -o "dist/$runtime" -v quiet \
    -p:PublishReadyToRun=true -p:DebugType=none -p:ArtifactsPath="$PWD/dist/.build"
  cp THIRD-PARTY.md "dist/$runtime"
  echo "Published dist/$runtime"
done
