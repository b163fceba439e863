#!/bin/sh
# Renders the machines' icons and the map's islands from the 3D models (see WorldModels) into assets/Texture.
set -eu
cd "$(dirname "$0")/../.."
display=
[ -n "${DISPLAY:-}" ] || display="xvfb-run -a"
echo "pictures assets/Texture" | $display dotnet run -c Release --project tools/Playtest -- --scene Studio --window 320x240 -
