# A new player answers the dialogs, wins level 1 with the mouse, hears it, and finds level 2 at the next start.
source "$(dirname "$0")/../player.sh"

# The music alone stays below 5000.
effect_was_heard() { od -An -v -td2 -w2 "$scratch/sound" | awk '$1 > 8000 { loud = 1 } END { exit !loud }'; }

SDL_AUDIO_DRIVER=disk SDL_AUDIO_DISK_OUTPUT_FILE=$scratch/sound first_start
! grep 'no OpenGL' "$log" || fail "OpenGL was not used."
win_level_1
await "a sound effect" effect_was_heard
quit
stored '.SaveGameData | fromjson | .NumLevelCompleted == 1' || fail "The win was not stored."

later_start
await "level 2 to start" was_reported level_start level_2
quit
