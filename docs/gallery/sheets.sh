#!/usr/bin/env bash
# Remakes every weapon's sheet in docs/gallery/ from the park's recordings, with the key frames picked for each.
#
#   docs/gallery/capture.sh OUT 540x960 1
#   docs/gallery/sheets.sh OUT
#
# Run it from the project's root, after capture.sh has recorded OUT (its layout: OUT/540x960/<weapon>-s1[-you|-them]).
# An ordinary weapon's recording holds both turns, the player's first; a weapon that ends the battle has one recording
# a side. The frame numbers fit the recordings of the game as it was when they were picked: after a change to a
# weapon's look or timing, look at the new recording's frames and move its numbers here.
# Needs ImageMagick.
set -eu
rec=${1:?usage: sheets.sh OUT}/540x960
here=$(dirname "$0")

# One sheet: NAME "Title" "captions" then, for each row, a recording (relative to rec) and its frames.
sheet() {
  local name=$1 title=$2 captions=$3 args=()
  shift 3
  while [ $# -ge 2 ]; do
    args+=("$rec/$1" "$2")
    shift 2
  done
  "$here/sheet.sh" "$here/$name.png" "$title" "$captions" "${args[@]}"
}

sheet assult-rifle "Assult Rifle: the player's burst (above) and the opponent's" "aim fire tracer hit reaction after" \
  assult-rifle-s1 "150 164 168 172 188 252" assult-rifle-s1 "364 370 374 380 388 452"
sheet bomb "Bomb: the player's throw (above) and the opponent's" "ready aim flight blast ring after" \
  bomb-s1 "148 196 236 260 268 300" bomb-s1 "436 452 468 492 504 532"
sheet car "Car: the player's (above) and the opponent's" "drop falling landing drive hit knocked gone result" \
  car-s1-you "148 154 160 166 175 184 202 232" car-s1-them "767 774 782 800 818 826 842 872"
sheet eagle "Eagle: the player's (above) and the opponent's" \
  "ready coming swoop slow-motion seize carried gone result" \
  eagle-s1-you "144 162 204 240 276 294 330 390" eagle-s1-them "730 784 872 976 1018 1054 1102 1192"
sheet flame-thrower "Flame Thrower: the player's (above) and the opponent's" "ready fire jet hit burned up" \
  flame-thrower-s1 "148 164 180 212 236 292" flame-thrower-s1 "404 420 436 468 492 548"
sheet flying-kiss "Flying Kiss: the player's (above) and the opponent's" "ready kiss flight arrival love blush" \
  flying-kiss-s1 "148 164 172 188 228 252" flying-kiss-s1 "388 404 420 436 468 492"
sheet giant "Giant: the player's (above) and the opponent's" "walk stride lift stomp pressed crack result" \
  giant-s1-you "170 200 230 252 270 290 320" giant-s1-them "866 926 1004 1058 1076 1094 1136"
sheet kick "Kick: the player's (above) and the opponent's" "ready run-up kick hit down back" \
  kick-s1 "146 150 156 164 188 244" kick-s1 "332 348 356 364 388 444"
sheet knife "Knife: the player's (above) and the opponent's" "aim throw spin flight hit down" \
  knife-s1 "196 220 236 248 258 276" knife-s1 "444 452 468 480 490 508"
sheet nuclear "Nuclear: the player's (above) and the opponent's" \
  "bunker launch flight flash fireball mushroom clearing thrown" \
  nuclear-s1-you "172 236 328 334 342 360 372 396" nuclear-s1-them "930 954 1122 1136 1146 1170 1210 1242"
sheet piano "Piano: the player's drop (above) and the opponent's" "ready spawn fall smash pieces after" \
  piano-s1 "164 180 188 196 220 268" piano-s1 "404 420 428 436 460 500"
sheet road-roller "Road Roller: the player's (above) and the opponent's" \
  "ready rolling flatten flat gust peel flutter away" \
  road-roller-s1-you "142 166 202 310 364 406 430 454" road-roller-s1-them "800 830 870 1150 1186 1330 1420 1600"
sheet rocket-launcher "Rocket Launcher: the player's shot (above) and the opponent's" \
  "ready aim launch flight hit after" \
  rocket-launcher-s1 "146 156 164 168 172 236" rocket-launcher-s1 "356 366 370 374 380 444"
sheet teddy-bear "Teddy Bear: the player's (above) and the opponent's" "aim throw flight hit laugh knocked" \
  teddy-bear-s1 "196 220 236 252 276 300" teddy-bear-s1 "460 468 484 500 524 548"
