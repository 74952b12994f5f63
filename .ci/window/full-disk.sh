# On a full disk the game plays on; once there is room again, its journals lose at most a torn line and its settings keep the win.
source "$(dirname "$0")/../player.sh"

journals=(analytics attribution social)

# Lazily, as the game may still hold files there; and before desktop.sh's clean-up, which cannot remove a mount point.
unmount() {
  local status=$?
  set +e
  umount -l "$data" 2>/dev/null
  return "$status"
}
trap 'unmount; clean_up' EXIT
mkdir "$data"
mount -t tmpfs -o size=1m tmpfs "$data"

shows_win() { shows_win_screen || { rub_cloud; false; }; }

# What a journal got after the disk was freed.
since_freed() { tail -c "+$((${sizes[$1]} + 1))" "$data/$1.jsonl"; }

reported_since_freed() { since_freed analytics | grep -q "\"event\":\"$1\".*$2"; }

# Lines that do not read as JSON.
bad_lines() { jq -Rr '. as $line | try (fromjson | empty) catch $line' "$data/$1.jsonl"; }

first_start
win_level_1
quit

# Every free page, so that a journal can grow only into what is left of its last one.
dd if=/dev/zero of="$data/ballast" bs=4k 2>/dev/null || true
(($(df --output=avail "$data" | tail -n 1) == 0)) || fail "The disk is not full."
later_start
await "level 2 to be won" shows_win
quit
grep -q "^warning: Cannot write to $data" "$log" || fail "The game never found the disk full."
[ -z "$(find "$data" -name '*.tmp')" ] || fail "Failed saves left $(find "$data" -name '*.tmp')."
has_won || fail "The full disk lost the stored win."

rm "$data/ballast"
declare -A sizes
for journal in "${journals[@]}"; do sizes[$journal]=$(stat -c %s "$data/$journal.jsonl"); done
later_start
await "level 2 to start" reported_since_freed level_start level_2
quit

for journal in "${journals[@]}"; do
  bad_lines "$journal" >"$scratch/bad"
  # A torn record may stand alone on its line, but nothing may be written onto it.
  ! grep '.{"time"' "$scratch/bad" || fail "Records were written onto a torn one in $journal.jsonl."
  echo "Torn lines in $journal.jsonl: $(wc -l <"$scratch/bad")"
  since_freed "$journal" | jq -se 'length > 0' >/dev/null || fail "$journal.jsonl has no whole records from after the disk was freed."
done
has_won || fail "The win was not kept."
