#!/usr/bin/env bash
# Makes one weapon's contact sheet from recorded turns (folders written by the game's --record option at 540 x 960):
# the player's row above the opponent's, each a few key frames cropped to the top band and the stage.
#
#   docs/gallery/sheet.sh OUT.png "Title" "caption ..." PLAYER_DIR "frame ..." OPPONENT_DIR "frame ..."
#
# The captions name the moments (one word each, as many as frames in a row); frames are the recorded file numbers.
# The recordings come from capture.sh beside this script (it says how each side is made to use a weapon); sheets.sh
# holds every sheet's call, so `capture.sh OUT 540x960 1` and then `sheets.sh OUT` remake the whole gallery.
# Needs ImageMagick.
set -eu
out=$1 title=$2 captions=$3
shift 3
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
rows=()
while [ $# -ge 2 ]; do
  dir=$1 frames=$2
  shift 2
  tiles=()
  i=0
  read -r -a words <<<"$captions"
  for f in $frames; do
    tile=$work/$(basename "$dir")_$f.png
    convert "$(printf '%s/%06d.png' "$dir" "$f")" -crop 540x600+0+0 +repage -resize 240x267 \
      -gravity south -background white -splice 0x18 -pointsize 13 -annotate +0+2 "${words[$i]:-}" "$tile"
    tiles+=("$tile")
    i=$((i + 1))
  done
  row=$work/row${#rows[@]}.png
  convert "${tiles[@]}" -bordercolor white -border 2 +append "$row"
  rows+=("$row")
done
convert "${rows[@]}" -append -gravity northwest -background white -splice 0x30 -pointsize 20 -annotate +8+5 "$title" \
  -colors 256 -define png:exclude-chunks=date,time "PNG8:$out"
