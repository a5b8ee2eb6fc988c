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
# - the weapons that end the battle (car, giant, eagle, road roller): own it beside the teddy bear with seed 3,
#   where the opponent draws it; the player's own use is recorded with seed 1 as the only weapon (<weapon>-s<stage>-you);
# - the nuclear blast by the opponent: a headless bot battle with seed 3 on the girls' stage leaves a replay in its data
#   folder, which is then played back in the window and recorded (nuclear-s3-them).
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

# The opponent's nuclear blast, from the replay of a battle where the opponent draws it.
nuclear_by_opponent() {
  local dir=$1 data
  data=$(mktemp -d)
  dotnet "$app" --headless --mute --data-dir "$data" --autoplay --seed 3 --scene 3 --weapons "Teddy Bear,Nuclear" \
    --frames 8000 >/dev/null 2>&1 || true
  local replay
  replay=$(ls "$data"/replays/* | head -n 1)
  record "$dir" 1500 --replay "$replay"
  rm -rf "$data"
}

slug() { echo "$1" | tr 'A-Z ' 'a-z-'; }

for weapon in "${weapons[@]}"; do
  for stage in $stages; do
    base=$out/$size/$(slug "$weapon")-s$stage
    while [ "$(jobs -rp | wc -l)" -ge "$jobs" ]; do wait -n; done
    case $weapon in
      Car | Giant | Eagle | "Road Roller")
        { record "$base-you" 450 --autoplay --scene "$stage" --seed 1 --weapons "$weapon"
          record "$base-them" 900 --autoplay --scene "$stage" --seed 3 --weapons "Teddy Bear,$weapon"; } &
        ;;
      Nuclear)
        { record "$base-you" 600 --autoplay --scene "$stage" --seed 1 --weapons "$weapon"
          [ "$stage" != 3 ] || nuclear_by_opponent "$base-them"; } &
        ;;
      *) record "$base" 600 --autoplay --scene "$stage" --seed 1 --weapons "$weapon" & ;;
    esac
  done
done
wait
