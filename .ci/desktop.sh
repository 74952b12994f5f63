# Sourced by each check in window/: gives it a display and a data folder of its own, and the means to drive the game there.
# Checks wait for conditions, so that a slow machine only makes a check slower.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."

program=artifacts/bin/Desktop/release/underneath.dll
scratch=$(mktemp -d)
data=$scratch/data
log=$scratch/log
game= window=
ink=3B2A4D
unset WAYLAND_DISPLAY

clean_up() {
  local status=$? kept
  set +e
  if ((status != 0)); then
    kept=artifacts/ci/$(basename "$0" .sh).png
    mkdir -p artifacts/ci && import -window root "$kept" && echo "The screen is kept as $kept."
    tail -n 30 "$log" 2>/dev/null
  fi
  [ -z "$game" ] || kill_game
  kill $(jobs -p)
  wait
  rm -rf "$scratch"
} 2>/dev/null
trap clean_up EXIT
trap 'exit 1' TERM INT

fail() { echo "$*"; exit 1; }

is_running() { kill -0 "$game" 2>/dev/null; }

# await WHAT COMMAND...: repeats the command until it succeeds.
await() {
  local deadline=$((SECONDS + 180))
  until "${@:2}" >/dev/null 2>&1; do
    [ -z "$game" ] || is_running || "${@:2}" >/dev/null 2>&1 || fail "The game ended while waiting for $1."
    ((SECONDS < deadline)) || fail "Gave up waiting for $1."
    sleep 0.1
  done
}

find_window() { window=$(xdotool search --onlyvisible --all --pid "$game" --name Underneath); }

picture() { timeout 20 import -silent -window "$window" "$@"; }

# is_colour X Y RRGGBB, in the window's pixels from its top-left corner.
is_colour() { [ "$(picture -crop "1x1+$1+$2" -depth 8 -format '%[hex:p{0,0}]' info:)" = "$3" ]; }

is_drawn() { (($(picture -format %k info:) > 50)); }

# start OPTION...: returns once the window shows something.
start() {
  # A shell starts its background jobs deaf to SIGINT.
  env --default-signal=INT dotnet "$program" --data-dir "$data" "$@" >"$log" 2>&1 &
  game=$!
  await "the window" find_window
  await "a picture in the window" is_drawn
}

has_ended() { ! is_running; }

# quit_by COMMAND...: the game must then end with 0, having logged no error.
quit_by() {
  "$@"
  await "the game to end" has_ended
  local status=0
  wait "$game" || status=$?
  game=
  ((status == 0)) || fail "The game ended with $status."
  ! grep -q '^error: ' "$log" || fail "The game logged $(grep -m1 '^error: ' "$log")"
}

signal() { kill "-$1" "$game"; }

quit() { quit_by signal TERM; }

kill_game() {
  signal KILL
  wait "$game" 2>/dev/null || true
  game=
}

Xvfb -displayfd 3 -screen 0 1200x1100x24 -nolisten tcp -noreset 3>"$scratch/display" 2>/dev/null &
await "the display" test -s "$scratch/display"
export DISPLAY=:$(cat "$scratch/display")
XDG_CACHE_HOME=$scratch openbox --startup "touch $scratch/managed" >/dev/null 2>&1 &
await "the window manager" test -e "$scratch/managed"
