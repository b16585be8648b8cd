#!/usr/bin/env bash
# Builds the self-contained Linux x64 release of Three Kitchens: OUTDIR/three-kitchens/ (the game with its own
# .NET runtime, its content, the launcher, a .desktop entry, the icon and an installer for the desktop's menus)
# and the tarball OUTDIR/three-kitchens-linux-x64.tar.gz beside it. The player's machine needs no .NET.
#
#   packaging/build-release.sh OUTDIR
#
# Needs the .NET 10 SDK; the icon is drawn by the game itself, in a hidden window (under xvfb-run when there is
# no display). READY_TO_RUN=false publishes without ahead-of-time compiled code.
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
ready_to_run="${READY_TO_RUN:-true}"

rm -rf "$release" "$out/three-kitchens-linux-x64.tar.gz"
mkdir -p "$release"

dotnet publish "$root/src/ThreeKitchens.Desktop/ThreeKitchens.Desktop.csproj" -c Release -r linux-x64 --self-contained true \
  -p:PublishReadyToRun="$ready_to_run" -p:DebugType=none -p:GenerateDocumentationFile=false \
  -o "$release/lib" -v quiet -nologo

# The launcher takes the game's options and runs it from wherever the folder was unpacked.
install -m 755 "$here/three-kitchens" "$release/three-kitchens"
install -m 755 "$here/install.sh" "$release/install.sh"
install -m 644 "$here/three-kitchens.desktop" "$release/three-kitchens.desktop"
install -m 644 "$here/README.txt" "$release/README.txt"

if [ -n "${DISPLAY:-}" ]; then
  "$release/three-kitchens" --export-icon "$release/three-kitchens.png"
elif command -v xvfb-run >/dev/null 2>&1; then
  xvfb-run -a -s "-screen 0 640x480x24" "$release/three-kitchens" --export-icon "$release/three-kitchens.png"
else
  echo "no display and no xvfb-run: cannot draw the icon" >&2
  exit 1
fi

tar -C "$out" -czf "$out/three-kitchens-linux-x64.tar.gz" three-kitchens
echo "Release in $release"
echo "Tarball  $out/three-kitchens-linux-x64.tar.gz ($(du -h "$out/three-kitchens-linux-x64.tar.gz" | cut -f1) packed, $(du -sh "$release" | cut -f1) unpacked)"
