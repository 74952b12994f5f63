# Killed at random moments while it saves, the game starts again with its level, unlocks, wins and settings.
source "$(dirname "$0")/../player.sh"

progress() { jq -c '[.UserData, .ClassicLevel1, .SaveGameData, (.SettingData | fromjson | .Music), (.Ballast | length)]' "$settings"; }

shows_settings() { is_colour 85 490 "$cream" && is_colour 165 538 "$green" || { click 485 58; false; }; }

# Spins, since a save is over in milliseconds.
catch_a_save() {
  local file deadline=$((SECONDS + 180))
  touch "$scratch/now"
  while ((SECONDS < deadline)); do
    for file in "$settings"*; do [[ $file -nt $scratch/now ]] && return; done
  done
  fail "Gave up waiting for a save."
}

first_start
win_level_1
quit
# With this much to write, a save lasts long enough for the kill to land inside it.
jq -c '.Ballast = "x" * 8000000 | .ClassicLevel1 = 1 | .SettingData |= (fromjson | .Music = false | tojson)' "$settings" >"$scratch/heavy"
mv "$scratch/heavy" "$settings"
expected=$(progress)

for round in {1..6}; do
  later_start
  await "the settings popup" shows_settings
  # Every click on the vibration switch is a save.
  xdotool mousemove --window "$window" 400 431 click --repeat 5000 --delay 70 1 &
  clicker=$!
  sleep "0.$((RANDOM % 10))"
  catch_a_save
  sleep "0.00$((RANDOM % 10))"
  kill_game
  kill "$clicker"
  xdotool mouseup 1
  [ ! -e "$settings.tmp" ] || echo "Kill $round cut a save short."
  [ "$(progress)" = "$expected" ] || fail "Kill $round left $(progress), not $expected."
done

rm "$data/analytics.jsonl"
later_start
await "level 2 to start" was_reported level_start level_2
quit
[ "$(progress)" = "$expected" ] || fail "The last run left $(progress), not $expected."
