#!/usr/bin/env bash
# Publishes the Linux build, moves it away from the sources, starts it from yet another folder and waits for its first save.
set -euo pipefail
cd "$(dirname "$0")/.."

./publish.sh linux-x64
place=$(mktemp -d)
trap 'rm -rf "$place"' EXIT
cp -r dist/linux-x64 "$place/game"

cd /
"$place/game/Pithead" --data-dir "$place/data" &
game=$!
for _ in {1..120}; do
  grep -qs PlayerInfo "$place/data/settings.json" && break
  sleep 0.5
done
sleep 3
kill "$game"
wait "$game"

grep -q PlayerInfo "$place/data/settings.json"
if grep -w Error "$place"/data/*.log; then
  exit 1
fi
echo "The published build starts, saves and quits."
