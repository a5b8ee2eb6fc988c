#!/usr/bin/env bash
# Runs the bare raylib program and the game in turns, five times each, under a virtual display, and prints each run's
# --stats, the medians and the game's median over the bare program's.
#   bench/side-by-side.sh [--published] [--runs N] [--window WxH] [--frames N] [--before EXE] [game options...]
# --published measures `dotnet publish` output (ReadyToRun for the game) instead of `dotnet build -c Release` output.
# --before EXE runs another build of the game in the same turns (a build of the code before a change), so that both
# meet the same load; its medians and its ratio to the bare program are printed too.
# The game starts in the battle (--scene 1) unless game options say otherwise.
set -euo pipefail
cd "$(dirname "$0")/.."

runs=5 window=540x960 published=0 frames=120 before=""
while [ $# -gt 0 ]; do
  case $1 in
    --published) published=1; shift ;;
    --runs) runs=$2; shift 2 ;;
    --window) window=$2; shift 2 ;;
    --frames) frames=$2; shift 2 ;;
    --before) before=$(realpath "$2"); shift 2 ;;
    *) break ;;
  esac
done
game_args=("$@")
[ ${#game_args[@]} -gt 0 ] || game_args=(--scene 1)

out=$(mktemp -d)
trap 'rm -rf "$out"' EXIT
if [ $published = 1 ]; then
  dotnet publish src/App -c Release -o "$out/game" >/dev/null
  dotnet publish bench/BareRaylib -c Release -o "$out/bare" >/dev/null
  game=$out/game/StickBattle bare=$out/bare/BareRaylib
else
  dotnet build src/App -c Release >/dev/null
  dotnet build bench/BareRaylib -c Release >/dev/null
  game=src/App/bin/Release/net10.0/StickBattle bare=bench/BareRaylib/bin/Release/net10.0/BareRaylib
fi

command -v Xvfb >/dev/null || { apt-get update -qq >/dev/null && apt-get install -y -qq xvfb >/dev/null; }
# Xvfb picks a free display itself and writes its number once it accepts clients.
fifo=$out/display; mkfifo "$fifo"
Xvfb -displayfd 3 -screen 0 1280x2048x24 3>"$fifo" >/dev/null 2>&1 &
xpid=$!
trap 'kill -TERM $xpid 2>/dev/null; wait $xpid 2>/dev/null; rm -rf "$out"' EXIT
n=""; read -r -t 15 n <"$fifo"
[ -n "$n" ] || { echo "Xvfb did not start" >&2; exit 1; }
export DISPLAY=:$n

keys=(startup_ms peak_rss_mb frame_cpu_p50_ms frame_cpu_p99_ms fps frames)
run() { # name command...: runs once, appends its stats line to $out/name
  local name=$1; shift
  local stats; stats=$("$@" --window "$window" --frames "$frames" --stats 2>/dev/null || true)
  local line=""
  for k in "${keys[@]}"; do line+="$(sed -n "s/^$k: //p" <<<"$stats") "; done
  # A run that printed no figures (the display refused it) is shown but not counted.
  [ -n "${line// /}" ] && echo "$line" >>"$out/stats-$name" || line="(no figures)"
  printf '%-5s %s\n' "$name" "$line"
}

printf '%-5s %s\n' "" "${keys[*]}"
for ((i = 0; i < runs; i++)); do
  run bare "$bare"
  # Every run starts from a data folder of its own: progress an autoplay run saved would change the next run's start.
  run game "$game" --data-dir "$(mktemp -d -p "$out")" "${game_args[@]}"
  [ -z "$before" ] || run befor "$before" --data-dir "$(mktemp -d -p "$out")" "${game_args[@]}"
done

median() { sort -n | awk '{a[NR]=$1} END {print (NR % 2) ? a[(NR+1)/2] : (a[NR/2] + a[NR/2+1]) / 2}'; }
echo
column() { awk -v c="$2" '{print $c}' "$out/stats-$1"; }
range() { column "$1" "$2" | sort -n | awk 'NR == 1 {lo = $1} {hi = $1} END {print lo "-" hi}'; }
ratio() { awk -v g="$1" -v b="$2" 'BEGIN {printf "%.2f", (b > 0 ? g / b : 0)}'; }
names=(bare game); [ -z "$before" ] || names+=(befor)
printf '%-18s' median; for n in "${names[@]}"; do printf ' %10s %13s' "$n" "(min-max)"; done; printf ' %8s' ratio; [ -z "$before" ] || printf ' %8s' "before"; echo
for c in 1 2 3 4; do
  printf '%-18s' "${keys[c-1]}"
  for n in "${names[@]}"; do printf ' %10s %13s' "$(column "$n" $c | median)" "($(range "$n" $c))"; done
  b=$(column bare $c | median)
  printf ' %8s' "$(ratio "$(column game $c | median)" "$b")"
  [ -z "$before" ] || printf ' %8s' "$(ratio "$(column befor $c | median)" "$b")"
  echo
done
