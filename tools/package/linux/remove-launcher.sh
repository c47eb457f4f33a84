#!/bin/sh
# Takes Forecourt's entry and icon out of the desktop's menu again. The game's folder and your save stay where they are.
set -eu
case ${XDG_DATA_HOME-} in /*) share=$XDG_DATA_HOME ;; *) share=$HOME/.local/share ;; esac
rm -f "$share/applications/forecourt.desktop"
for icon in "$share"/icons/hicolor/*/apps/forecourt.png; do
    [ -e "$icon" ] || continue
    rm -f "$icon"
    rmdir "$(dirname "$icon")" "$(dirname "$(dirname "$icon")")" 2>/dev/null || true
done
if command -v update-desktop-database >/dev/null 2>&1; then update-desktop-database -q "$share/applications" || true; fi
echo "Forecourt is no longer in the menu."
