# A player's hands and eyes, on top of desktop.sh. Points are pixels of the 540 x 960 window, from its top-left corner.
source "$(dirname "${BASH_SOURCE[0]}")/desktop.sh"

settings=$data/stored-settings.json
dialog_blue=3F6FD8 green=7CCB72 cream=FFF5E4

# The checks know their way round one level only.
echo '{ "level_order": ["Level1", "Level1", "Level1"] }' >"$scratch/remote.json"

click() { xdotool mousemove --window "$window" "$1" "$2" mousedown 1 sleep 0.08 mouseup 1; }

# stored FILTER: whether a jq condition holds of the stored settings.
stored() { jq -e "$1" "$settings" >/dev/null; }

was_reported() { grep -q "\"event\":\"$1\".*${2:-}" "$data/analytics.jsonl"; }

# The settings button, with no veil over it.
shows_level() { is_colour 485 29 FFFFFF && is_colour 485 90 "$ink"; }

shows_win_screen() { is_colour 230 582 "$green" && is_colour 50 582 "$cream"; }

# This point is on the first answer of both the consent form and the notification request.
agree() { is_colour 110 528 "$dialog_blue" && click 110 528; }

agreed_to_all() { agree; was_reported allow_access_click && shows_level; }

first_start() {
  start --remote-config "$scratch/remote.json"
  await "the first-run dialogs to be answered" agreed_to_all
}

is_past_ads() { shows_level || { xdotool key Escape; false; }; }

later_start() {
  start --remote-config "$scratch/remote.json"
  await "the level" is_past_ads
}

# The game sees one point in each frame, so every new try goes slower.
pause_ms=20
rub_cloud() {
  local y pause moves=()
  pause=$(printf '%d.%03d' $((pause_ms / 1000)) $((pause_ms % 1000)))
  for y in {260..400..14}; do
    moves+=(mousemove --window "$window" 150 "$y" sleep "$pause" mousemove --window "$window" 420 "$y" sleep "$pause")
  done
  xdotool mousemove --window "$window" 280 330 mousedown 1 "${moves[@]}" mouseup 1
  pause_ms=$((pause_ms < 400 ? pause_ms * 2 : pause_ms))
}

has_won() { stored '.UserData | fromjson | .CurrentLevel == 1'; }

rubbed_to_a_win() { has_won || { rub_cloud; false; }; }

win_level_1() {
  await "level 1 to be won" rubbed_to_a_win
  await "the win screen" shows_win_screen
}
