#!/usr/bin/env bash
# Plays a long headless simulation of the built game and samples its resident memory once a second, to show whether
# anything is kept from battle to battle. Prints "seconds rss_mb" lines, then the simulation's summary.
#   bench/rss-over-time.sh [BATTLES]      (default 5000; run from the repository's root)
set -euo pipefail
battles=${1:-5000}
dotnet build src/App -c Release -v quiet -nologo >/dev/null
data=$(mktemp -d)
summary=$(mktemp)
trap 'rm -rf "$data" "$summary"' EXIT
dotnet src/App/bin/Release/net10.0/StickBattle.dll --headless --simulate "$battles" --seed 1 --weapons all --stats \
  --data-dir "$data" >"$summary" 2>/dev/null &
pid=$!
start=$(date +%s)
echo "seconds rss_mb"
while kill -0 "$pid" 2>/dev/null; do
  rss=$(awk '/^VmRSS/ { print int($2 / 1024) }' "/proc/$pid/status" 2>/dev/null || true)
  [ -n "$rss" ] && echo "$(( $(date +%s) - start )) $rss"
  sleep 1
done
wait "$pid"
cat "$summary"
