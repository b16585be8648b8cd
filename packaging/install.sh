#!/bin/sh
# Puts Three Kitchens in the desktop's menus for this user, pointing at this folder: the .desktop entry with the
# launcher's full path, and the icon. Run it again after moving the folder; uninstall with --remove.
set -eu
here="$(dirname "$(readlink -f "$0")")"
apps="${XDG_DATA_HOME:-$HOME/.local/share}/applications"
icons="${XDG_DATA_HOME:-$HOME/.local/share}/icons/hicolor/256x256/apps"
if [ "${1:-}" = "--remove" ]; then
  rm -f "$apps/three-kitchens.desktop" "$icons/three-kitchens.png"
  echo "Three Kitchens removed from the menus (saved progress is kept)."
  exit 0
fi
mkdir -p "$apps" "$icons"
cp "$here/three-kitchens.png" "$icons/three-kitchens.png"
sed "s|^Exec=.*|Exec=\"$here/three-kitchens\"|" "$here/three-kitchens.desktop" > "$apps/three-kitchens.desktop"
chmod 644 "$apps/three-kitchens.desktop"
echo "Three Kitchens is in the menus; it starts $here/three-kitchens."
