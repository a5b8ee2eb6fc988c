#!/bin/sh
# Adds Stick Battle to the desktop's launcher for this user: the entry points at this folder, so keep the folder
# where it is (run this again after moving it). Remove with: rm ~/.local/share/applications/stick-battle.desktop
set -eu
here=$(cd "$(dirname "$0")" && pwd)
data=${XDG_DATA_HOME:-$HOME/.local/share}
mkdir -p "$data/applications" "$data/icons"
cp -r "$here/icons/hicolor" "$data/icons/"
sed "s|@DIR@|$here|g" "$here/stick-battle.desktop" > "$data/applications/stick-battle.desktop"
command -v update-desktop-database >/dev/null 2>&1 && update-desktop-database "$data/applications" || true
echo "Stick Battle is in the launcher ($data/applications/stick-battle.desktop)."
