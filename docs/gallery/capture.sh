#!/usr/bin/env bash
# Records every weapon's turns, both sides, on the four battle stages, as the frames sheet.sh makes sheets of.
#
#   docs/gallery/capture.sh OUT [WxH] [STAGES] [WEAPON ...]
#
# Run it from the project's root. OUT/<W>x<H>/<weapon>-s<stage>/ gets one recording each (numbered PNGs from
# --record); WxH defaults to 540x960, STAGES to "1 2 3 4", the weapons to all fourteen. JOBS (default 3) recordings
# run at once, each in its own Xvfb and a fresh data folder.
#
# How a side is made to use a weapon:
# - the ordinary weapons: own only that weapon with seed 1; the player throws it first, then the opponent;
# - the weapons that end the battle (car, giant, eagle, road roller, nuclear), by the player: own only that weapon with
#   seed 1 (<weapon>-s<stage>-you);
# - the same by the opponent (<weapon>-s<stage>-them): owned beside the teddy bear, which takes no health, the opponent
#   wins a battle only with that weapon. Headless bot battles on the stage, with seeds 1, 2, ... until one is found,
#   leave replays in their data folder; the first replay of the stage's scene, at most 40 s long, that the opponent won
#   is played back in the window and recorded to its end and the result card.
# Needs Xvfb.
set -eu
out=${1:?usage: capture.sh OUT [WxH] [STAGES] [WEAPON ...]}
size=${2:-540x960}
stages=${3:-1 2 3 4}
shift $(($# < 3 ? $# : 3))
weapons=("$@")
[ ${#weapons[@]} -gt 0 ] || weapons=("Teddy Bear" "Knife" "Kick" "Flying Kiss" "Bomb" "Rocket Launcher" "Assult Rifle"
  "Flame Thrower" "Piano" "Giant" "Car" "Eagle" "Road Roller" "Nuclear")
jobs=${JOBS:-3}

dotnet build src/App -c Release -v q -nologo >/dev/null
app=$(ls src/App/bin/Release/*/StickBattle.dll)

# One recording: DIR FRAMES [game options...], in a display and a data folder of its own.
record() {
  local dir=$1 frames=$2
  shift 2
  mkdir -p "$dir"
  local data fifo n=""
  data=$(mktemp -d)
  fifo=$(mktemp -u)
  mkfifo "$fifo"
  Xvfb -displayfd 3 -screen 0 1280x2048x24 3>"$fifo" >/dev/null 2>&1 &
  local xpid=$!
  read -r -t 15 n <"$fifo" || true
  rm -f "$fifo"
  if [ -n "$n" ]; then
    DISPLAY=:$n dotnet "$app" --mute --data-dir "$data" --window "$size" --record "$dir" --frames "$frames" "$@" \
      >"$dir.log" 2>&1 || echo "failed: $dir (see $dir.log)" >&2
  else
    echo "Xvfb did not start for $dir" >&2
  fi
  kill -TERM $xpid 2>/dev/null || true
  wait $xpid 2>/dev/null || true
  rm -rf "$data"
}

# The battle scene of each stage (1-4), as the replays' names and the headless replay's summary call it.
scenes=("" StickLevel HumanoidLevel GirlsLevel StickSpinLevel)

# The opponent's finishing blow: DIR STAGE WEAPON, from the replay of a battle the opponent won with it.
by_opponent() {
  local dir=$1 stage=$2 weapon=$3 scene=${scenes[$2]} data seed f frames found=""
  data=$(mktemp -d)
  for seed in $(seq 1 40); do
    rm -rf "${data:?}"/*
    dotnet "$app" --headless --mute --data-dir "$data" --autoplay --seed "$seed" --scene "$stage" \
      --weapons "Teddy Bear,$weapon" --frames 6000 >/dev/null 2>&1 || true
    for f in "$data"/replays/*_"$scene".replay "$data"/replays/*_"$scene"_*.replay; do
      [ -f "$f" ] || continue
      # Only a battle before any weapon was won beside them (the owned list as the replay stores it: codes|names).
      zcat "$f" | grep -q "\"PlayerWeapons\":\"[^|\"]*|Teddy Bear$weapon\"" || continue
      # Its own frames (60 a second of game time, as it is played back); a long battle is passed over.
      frames=$(zcat "$f" | grep -o '"frameCount":[0-9]*' | sed -n 2p | cut -d: -f2)
      [ "$frames" -le 2400 ] || continue
      if dotnet "$app" --headless --mute --data-dir "$data" --replay "$f" 2>/dev/null | grep -q "^Replay of $scene: the opponent won"; then
        found=$dir.replay
        cp "$f" "$found"
        break 2
      fi
    done
  done
  rm -rf "$data"
  if [ -z "$found" ]; then
    echo "no short battle on stage $stage that the opponent won with $weapon: $dir" >&2
    return
  fi
  # The battle to its end and the result card after it.
  record "$dir" $((frames + 120)) --replay "$found"
}

slug() { echo "$1" | tr 'A-Z ' 'a-z-'; }

for weapon in "${weapons[@]}"; do
  for stage in $stages; do
    base=$out/$size/$(slug "$weapon")-s$stage
    while [ "$(jobs -rp | wc -l)" -ge "$jobs" ]; do wait -n; done
    case $weapon in
      Car | Giant | Eagle | "Road Roller" | Nuclear)
        { record "$base-you" 600 --autoplay --scene "$stage" --seed 1 --weapons "$weapon"
          by_opponent "$base-them" "$stage" "$weapon"; } &
        ;;
      *) record "$base" 600 --autoplay --scene "$stage" --seed 1 --weapons "$weapon" & ;;
    esac
  done
done
wait
