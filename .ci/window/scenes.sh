# Every sample scene works as the first of a run.
source "$(dirname "$0")/../desktop.sh"

scenes=$(dotnet "$program" --scene '?' 2>&1 | sed 's/.*The scenes are: //; s/,//g' || true)
[ -n "$scenes" ] || fail "The program lists no scenes."
for scene in $scenes; do
  echo "$scene"
  start --debug --scene "$scene"
  quit
done
