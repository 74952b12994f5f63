# The game runs with no OpenGL, no sound device and nowhere to save, and says so once each.
source "$(dirname "$0")/../desktop.sh"

touch "$data"
SDL_OPENGL_LIBRARY=none SDL_EGL_LIBRARY=none SDL_AUDIO_DRIVER=none start --scene AdsTestPanel
quit
for lack in "no OpenGL" "no sound device" "Cannot write"; do
  [ "$(grep -c "^warning: .*$lack" "$log")" = 1 ] || fail "There was not exactly one warning of '$lack'."
done
