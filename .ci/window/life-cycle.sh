# The window draws, rests while minimised, follows a resize, and ends cleanly however it is asked to.
source "$(dirname "$0")/../desktop.sh"

processor_ticks() { awk '{ print $14 + $15 }' "/proc/$game/stat"; }

takes_under_three_percent() {
  local before
  before=$(processor_ticks)
  sleep 2
  ((($(processor_ticks) - before) * 100 < 2 * 3 * $(getconf CLK_TCK)))
}

has_side_bars() { is_colour 20 300 "$ink" && is_colour 880 300 "$ink" && is_drawn; }

start
xdotool windowminimize "$window"
await "the minimised game to rest" takes_under_three_percent
xdotool windowactivate "$window" windowsize "$window" 900 600
await "side bars" has_side_bars
quit_by xdotool key alt+F4

start
quit_by signal INT

start
xdotool windowminimize "$window"
await "the minimised game to rest" takes_under_three_percent
quit_by signal TERM
