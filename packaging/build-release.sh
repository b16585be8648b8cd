#!/usr/bin/env bash
# Builds the self-contained releases of Three Kitchens, each with its own .NET runtime, its content and its font:
#  - Linux x64: OUTDIR/three-kitchens/ (the launcher, a .desktop entry, the icon and an installer for the desktop's
#    menus) and the tarball OUTDIR/three-kitchens-linux-x64.tar.gz;
#  - Windows x64: OUTDIR/windows-x64/Three Kitchens/ (ThreeKitchens.exe, a windowed program with the game's icon) and
#    the zip OUTDIR/three-kitchens-windows-x64.zip holding that folder.
# The player's machine needs no .NET and no font.
#
#   packaging/build-release.sh OUTDIR
#
# Needs the .NET 10 SDK; the typeface comes from Debian's fonts-comfortaa, installed here when missing (as are zip
# and, without a display, xvfb-run). The icon is drawn by the game itself, in a hidden window (under xvfb-run when
# there is no display), and the start-up profile each release ships is one launch of it (the Windows one under Wine,
# when Wine is installed; without it the zip ships none).
# READY_TO_RUN=false publishes without ahead-of-time compiled code; READY_TO_RUN_COMPOSITE=true compiles the game and
# the .NET libraries into one image, which compiles the generic code the game makes of the libraries ahead too (a
# first frame a little sooner, about 18 MiB more resident at the main menu and 11 MB more on disk).
set -euo pipefail

if [ $# -ne 1 ]; then
  echo "usage: $0 OUTDIR" >&2
  exit 2
fi
here="$(cd "$(dirname "$0")" && pwd)"
root="$(cd "$here/.." && pwd)"
mkdir -p "$1"
out="$(cd "$1" && pwd)"
release="$out/three-kitchens"
windows="$out/windows-x64"
windows_zip="$out/three-kitchens-windows-x64.zip"
ready_to_run="${READY_TO_RUN:-true}"
composite="${READY_TO_RUN_COMPOSITE:-false}"
font=/usr/share/fonts/truetype/comfortaa/Comfortaa-Bold.ttf

display_tools=()
[ -n "${DISPLAY:-}" ] || display_tools+=(xvfb-run:xvfb,xauth)
"$here/install-missing.sh" "$font:fonts-comfortaa" zip:zip "${display_tools[@]}"

rm -rf "$release" "$out/three-kitchens-linux-x64.tar.gz" "$windows" "$windows_zip"
mkdir -p "$release" "$windows"

publish() { # RUNTIME OUTPUT [MSBUILD PROPERTY ...]
  local runtime="$1" output="$2"
  shift 2
  # The ahead-of-time compiler keeps its outputs between builds; those of a composite build and of a plain one must
  # not mix (an assembly compiled into a composite image is only a stub without it).
  local compiled="$root/src/ThreeKitchens.Desktop/obj/Release/net10.0/$runtime/R2R"
  [ -e "$compiled/.composite-$composite" ] || rm -rf "$compiled"
  dotnet publish "$root/src/ThreeKitchens.Desktop/ThreeKitchens.Desktop.csproj" -c Release -r "$runtime" --self-contained true \
    -p:PublishReadyToRun="$ready_to_run" -p:PublishReadyToRunComposite="$composite" -p:DebugType=none -p:GenerateDocumentationFile=false "$@" \
    -o "$output" -v quiet -nologo
  mkdir -p "$compiled" && touch "$compiled/.composite-$composite"
  if [ ! -e "$output/fonts/$(basename "$font")" ] || [ ! -e "$output/fonts/OFL.txt" ]; then
    echo "the $runtime build has no font beside it ($output/fonts)" >&2
    exit 1
  fi
}

publish linux-x64 "$release/lib"

# The launcher takes the game's options and runs it from wherever the folder was unpacked.
install -m 755 "$here/three-kitchens" "$release/three-kitchens"
install -m 755 "$here/install.sh" "$release/install.sh"
install -m 644 "$here/three-kitchens.desktop" "$release/three-kitchens.desktop"
install -m 644 "$here/README.txt" "$release/README.txt"

on_display() { # COMMAND ... (under xvfb-run when there is no display)
  if [ -n "${DISPLAY:-}" ]; then
    "$@"
  else
    xvfb-run -a -s "-screen 0 1280x720x24" "$@"
  fi
}
draw_icon() { # PATH (.png or .ico)
  on_display "$release/three-kitchens" --export-icon "$1"
}
draw_icon "$release/three-kitchens.png"
# the window's icon, beside the game's files in both releases
cp "$release/three-kitchens.png" "$release/lib/icon.png"
icon_work="$(mktemp -d)"
trap 'rm -rf "$icon_work"' EXIT
draw_icon "$icon_work/three-kitchens.ico"

# The start-up profile: the methods the game compiles up to its first frame, recorded by one launch of this build.
# A player's first launch copies it into the data folder, so .NET compiles them ahead on the other cores from the
# first launch on, not only from the second. Each release records its own: a record names its build's assemblies.
on_display "$release/lib/ThreeKitchens" --data-dir "$icon_work/profile-run" --window 1280x720 --mute --no-ads \
  --screenshot "$icon_work/profile-run.png" --screenshot-after 0 > /dev/null
if [ ! -s "$icon_work/profile-run/startup.jitprofile" ]; then
  echo "the game's first launch wrote no start-up profile ($icon_work/profile-run)" >&2
  exit 1
fi
cp "$icon_work/profile-run/startup.jitprofile" "$release/lib/startup.jitprofile"

tar -C "$out" -czf "$out/three-kitchens-linux-x64.tar.gz" three-kitchens

# Windows: the same game built for win-x64, a windowed program whose exe carries the icon.
publish win-x64 "$windows/Three Kitchens" -p:GameIcon="$icon_work/three-kitchens.ico"
cp "$release/three-kitchens.png" "$windows/Three Kitchens/icon.png"
sed 's/$/\r/' "$here/README-windows.txt" > "$windows/Three Kitchens/README.txt" # Windows line ends, for Notepad

# The Windows build's start-up profile, from one launch of it under Wine in a prefix of its own. Wine's runtime is
# not always steady on a loaded machine, so a launch that leaves no profile is tried again, up to three times;
# without Wine, or after three such launches, the zip ships none and a player's first launch records its own.
record_windows_profile() {
  local prefix="$icon_work/wine-prefix"
  local profile="$prefix/drive_c/profile-run/startup.jitprofile"
  # The runtime dies in its finalizer thread under Wine unless its code pages may be writable and executable at
  # once; a crash must not wait in Wine's debugger.
  export WINEPREFIX="$prefix" WINEDEBUG=-all WINEARCH=win64 DOTNET_EnableWriteXorExecute=0 WINEDLLOVERRIDES="mshtml=d;winedbg.exe=d"
  on_display timeout 300 wineboot -i >"$icon_work/wineboot.log" 2>&1 || return 1
  timeout 120 wineserver -w || true
  for try in 1 2 3; do
    rm -rf "$prefix/drive_c/profile-run"
    on_display timeout 300 wine "$windows/Three Kitchens/ThreeKitchens.exe" --data-dir 'C:\profile-run' --window 1280x720 \
      --mute --no-ads --screenshot 'C:\profile-run.png' --screenshot-after 0 >"$icon_work/wine-profile.log" 2>&1 || true
    timeout 120 wineserver -w || true
    if [ -s "$profile" ]; then
      cp "$profile" "$windows/Three Kitchens/startup.jitprofile"
      return 0
    fi
    echo "the Windows build's launch under Wine ($try of 3) left no start-up profile" >&2
  done
  return 1
}
if command -v wine >/dev/null 2>&1; then
  (record_windows_profile) || echo "the Windows release ships no start-up profile" >&2
  WINEPREFIX="$icon_work/wine-prefix" timeout 60 wineserver -k >/dev/null 2>&1 || true
else
  echo "no Wine here: the Windows release ships no start-up profile" >&2
fi
(cd "$windows" && zip -qr -9 "$windows_zip" "Three Kitchens")

echo "Release in $release"
echo "Tarball  $out/three-kitchens-linux-x64.tar.gz ($(du -h "$out/three-kitchens-linux-x64.tar.gz" | cut -f1) packed, $(du -sh "$release" | cut -f1) unpacked)"
echo "Windows  $windows_zip ($(du -h "$windows_zip" | cut -f1) packed, $(du -sh "$windows/Three Kitchens" | cut -f1) unpacked)"
