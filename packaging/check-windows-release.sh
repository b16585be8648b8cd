#!/usr/bin/env bash
# Starts the Windows release from its zip under Wine and checks it against the Linux release: both play the same
# scripted start of level 1-2 (a seed, a few taps), and their screenshots must match pixel for pixel. The zip is
# unpacked into a fresh Wine prefix whose Z: drive (the Linux file system) is taken away, so the game can use
# nothing but what it carries, its font included. The check also finds the saves under AppData\Local.
#
#   packaging/check-windows-release.sh ZIP LINUX_LAUNCHER
#
# Needs wine, xvfb-run and a built tools/ScreenshotCheck. A Wine start that dies before it draws (Wine's runtime
# is not always steady on a loaded machine) is tried again, up to three times, each reason logged; a screenshot
# that differs fails at once.
set -euo pipefail
if [ $# -ne 2 ]; then
  echo "usage: $0 ZIP LINUX_LAUNCHER" >&2
  exit 2
fi
zip="$(realpath "$1")"
linux="$(realpath "$2")"
root="$(cd "$(dirname "$0")/.." && pwd)"
work="$(mktemp -d)"
cleanup() {
  # Wine's own processes may still be writing in the prefix as the game ends
  if [ -d "$work/prefix" ]; then
    WINEPREFIX="$work/prefix" timeout 60 wineserver -k >/dev/null 2>&1 || true
    WINEPREFIX="$work/prefix" timeout 60 wineserver -w >/dev/null 2>&1 || true
  fi
  rm -rf "$work" 2>/dev/null || true
}
trap cleanup EXIT
run=(--level 1-2 --seed 21 --tap 149,989 --tap 374,989 --tap 1019,653 --screenshot-after 4 --mute --no-ads)
screen=(-s "-screen 0 1920x1080x24")

timeout 300 xvfb-run -a "${screen[@]}" "$linux" "${run[@]}" --data-dir "$work/linux-data" --screenshot "$work/linux.png" >/dev/null

export WINEPREFIX="$work/prefix" WINEDEBUG=-all WINEARCH=win64
# The runtime dies in its finalizer thread under Wine unless its code pages may be writable and executable at once;
# a crash must not wait in Wine's debugger; Wine's sound drivers stay out of a muted run.
export DOTNET_EnableWriteXorExecute=0 WINEDLLOVERRIDES="mshtml=d;winedbg.exe=d"
timeout 300 xvfb-run -a wineboot -i >"$work/wineboot.log" 2>&1 || { cat "$work/wineboot.log" >&2; exit 1; }
timeout 120 wineserver -w || true
rm -f "$WINEPREFIX/dosdevices/z:"
unzip -q "$zip" -d "$WINEPREFIX/drive_c"
[ -e "$WINEPREFIX/drive_c/Three Kitchens/ThreeKitchens.exe" ] || { echo "the zip holds no Three Kitchens/ThreeKitchens.exe" >&2; exit 1; }

windows_shot="$WINEPREFIX/drive_c/windows.png"
for try in 1 2 3; do
  rm -f "$windows_shot"
  set +e
  timeout 300 xvfb-run -a "${screen[@]}" wine 'C:\Three Kitchens\ThreeKitchens.exe' "${run[@]}" --screenshot 'C:\windows.png' >"$work/wine.log" 2>&1
  code=$?
  set -e
  [ $code -eq 0 ] && [ -s "$windows_shot" ] && break
  echo "Wine run $try of 3 failed (exit $code$([ -s "$windows_shot" ] || echo ', no screenshot')); its last lines:" >&2
  tail -n 5 "$work/wine.log" >&2
  timeout 60 wineserver -k || true
  [ $try -eq 3 ] && exit 1
done

saves=("$WINEPREFIX"/drive_c/users/*/AppData/Local/"Three Kitchens"/prefs.db)
[ -e "${saves[0]}" ] || { echo "the Windows build kept no saves under AppData\\Local\\Three Kitchens" >&2; exit 1; }
echo "Windows saves in ${saves[0]#"$WINEPREFIX/drive_c/"}"
dotnet run --project "$root/tools/ScreenshotCheck" -c Release --no-build -- "$windows_shot" --same-as "$work/linux.png"
