#!/usr/bin/env bash
# Publishes the Windows build and plays it under Wine as a new player would: it waits for the mine, takes a picture of the
# screen and checks that it shows the game, sees a second game turned away, finds the save, and closes the window. Installs
# Wine on Debian or Ubuntu where it is missing, which is why only CI runs this and test.sh doesn't. The picture is kept in dist/.
set -euo pipefail
cd "$(dirname "$0")/.."

source tests/install-missing.sh
install_missing xvfb xauth openbox wmctrl imagemagick
# Wine loads most of the libraries that it draws with only when it finds them, so those it recommends come along.
install_missing --with-recommends wine wine64
# Always on a display of its own, where closing the window called Pithead closes no one else's.
if [[ ${1:-} != --own-display ]]; then
  exec xvfb-run -a -s "-screen 0 1400x1400x24" "$0" --own-display
fi

began=$SECONDS
./publish.sh win-x64
published=$SECONDS
place=$(mktemp -d)
export WINEPREFIX=$place/prefix WINEDEBUG=-all WINEDLLOVERRIDES="mshtml="
game= manager=
finish() {
  kill $game $manager 2>/dev/null || true
  wineserver -k 2>/dev/null || true
  rm -rf "$place"
}
trap finish EXIT
fail() {
  echo "The Windows build under Wine: $*" >&2
  tail -n 20 "$place/wine.txt" "$data/pithead.log" >&2 || true
  exit 1
}
wait_for() {
  local what=$1
  shift
  for _ in {1..240}; do
    "$@" >/dev/null 2>&1 && return 0
    [[ -z ${game:-} ]] || kill -0 "$game" 2>/dev/null || fail "it stopped while we waited for $what."
    sleep 0.5
  done
  fail "waited in vain for $what."
}

cp -r dist/win-x64 "$place/game"
data=$place/data
log=$data/pithead.log
# A new Wine prefix takes a while to make; the game's start is timed apart from it.
wineboot --init >"$place/wine.txt" 2>&1
wineserver --wait
prefix_made=$SECONDS

# The window is closed as a player closes it, which needs a window manager.
openbox --sm-disable >/dev/null 2>&1 &
manager=$!
wait_for "the window manager" wmctrl -m

# On the oldest context that the game asks for, as an older driver would offer it, where a missing entry is really missing.
start() {
  MESA_GL_VERSION_OVERRIDE=3.3 MESA_EXTENSION_OVERRIDE=-GL_ARB_copy_image \
    wine "$place/game/Pithead.exe" --data-dir "Z:${data//\//\\}"
}
start >>"$place/wine.txt" 2>&1 &
game=$!
wait_for "the first save" grep -qs PlayerInfo "$data/settings.json"
wait_for "the mine and its tutorial" grep -qs "onUserGuideStep 1_start_guide" "$log"
sleep 2

shot=dist/win-x64-under-wine.png
import -window root "$shot"
colours=$(convert "$shot" -format %k info:)
brightness=$(convert "$shot" -colorspace Gray -format "%[fx:int(100*mean)]" info:)
((colours > 5000 && brightness > 10)) || fail "the screen shows $colours colours at $brightness% brightness, not the mine."

# With its output read, a second one says why it leaves there rather than in a message box.
refused=0
start >/dev/null 2>"$place/second.txt" || refused=$?
((refused == 4)) && grep -q "already running" "$place/second.txt" || fail "a second game was not turned away (it quit with $refused)."

closed=$(date +%s)
wmctrl -c Pithead
status=0
wait "$game" || status=$?
game=
((status == 0)) || fail "it quit with $status."
[[ $(tail -n 1 "$log") == *" Info Quit." ]] || fail "the log doesn't end with the quit."
(($(stat -c %Y "$data/settings.json") >= closed)) || fail "there was no save on quitting."
# Windows has no notifier, so each of the two reminders on quitting is refused in the log.
if grep -w Error "$log" | grep -v "Notification not permitted!"; then
  fail "the game logged errors."
fi
echo "The Windows build plays under Wine. Publishing took $((published - began)) s, a new Wine prefix $((prefix_made - published)) s" \
  "and the game from its start to its quit $((SECONDS - prefix_made)) s; the screen showed $colours colours, in $shot."
