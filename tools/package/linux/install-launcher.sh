#!/bin/sh
# Puts Forecourt in the desktop's menu: its entry and its icon go under your own ~/.local/share, and nothing else is
# touched. Run it again after moving this folder. remove-launcher.sh takes them away.
set -eu
here=$(cd "$(dirname "$0")" && pwd -P)
case ${XDG_DATA_HOME-} in /*) share=$XDG_DATA_HOME ;; *) share=$HOME/.local/share ;; esac
game=$here/game/Forecourt
case $game in *'
'*) echo "Forecourt cannot be put in the menu from a folder whose name holds a line break." >&2; exit 1 ;; esac

# The entry's Exec is quoted as a command line, in which \ " ` $ are escaped and % doubled; both of its keys are then
# escaped as text, in which \ is doubled.
text() { printf '%s' "$1" | sed 's/\\/\\\\/g'; }
command=$(printf '%s' "$game" | sed -e 's/[\\"`$]/\\&/g' -e 's/%/%%/g')

mkdir -p "$share/applications"
sed -e "s|^Exec=.*|Exec=\"$(text "$command" | sed 's/[|&\\]/\\&/g')\"|" \
    -e "/^Exec=/a TryExec=$(text "$game" | sed 's/[|&\\]/\\&/g')" \
    "$here/share/applications/forecourt.desktop" >"$share/applications/forecourt.desktop.new"
mv "$share/applications/forecourt.desktop.new" "$share/applications/forecourt.desktop"
for icon in "$here"/share/icons/hicolor/*/apps/forecourt.png; do
    size=$(basename "$(dirname "$(dirname "$icon")")")
    mkdir -p "$share/icons/hicolor/$size/apps"
    cp "$icon" "$share/icons/hicolor/$size/apps/forecourt.png"
done

# Desktops that keep caches of the menu and of the icons are told; the others look by themselves.
if command -v update-desktop-database >/dev/null 2>&1; then update-desktop-database -q "$share/applications" || true; fi
if command -v gtk-update-icon-cache >/dev/null 2>&1 && [ -f "$share/icons/hicolor/index.theme" ]; then
    gtk-update-icon-cache -q -t "$share/icons/hicolor" || true
fi
echo "Forecourt is in the menu, started from $game."
