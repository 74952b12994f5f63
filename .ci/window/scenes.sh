# Every scene works as the first of a run, with the debug tools on. One level stands for them all: the tests play the rest.
source "$(dirname "$0")/../player.sh"

scenes=$(dotnet "$program" --scene '?' 2>&1 | sed -n 's/.*The scenes are: //p' | tr -d , || true)
[ -n "$scenes" ] || fail "The program lists no scenes."
first_start
quit
for scene in $scenes; do
  [[ $scene =~ ^Level[0-9] && $scene != Level1 ]] && continue
  echo "$scene"
  start --debug --scene "$scene"
  # Time for the services to answer, and for anything to go wrong.
  sleep 2
  quit
done
