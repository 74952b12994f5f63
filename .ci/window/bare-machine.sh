# The game can be played with no OpenGL and no sound device, and with nowhere to save. It warns once of each.
source "$(dirname "$0")/../player.sh"

warned_once() { [ "$(grep -c "^warning: .*$1" "$log")" = 1 ] || fail "There was not exactly one warning of '$1'."; }

SDL_OPENGL_LIBRARY=none SDL_EGL_LIBRARY=none SDL_AUDIO_DRIVER=none first_start
win_level_1
quit
warned_once "no OpenGL"
warned_once "no sound device"

# A folder that even root cannot write to.
data=/proc
later_start
quit
warned_once "Cannot write to /proc, so progress will not be kept.$"
