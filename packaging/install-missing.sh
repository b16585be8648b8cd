#!/usr/bin/env bash
# Installs Debian packages for what is missing. Each argument is WHAT:PACKAGE, where WHAT is a command looked for on
# PATH or, when it starts with /, a file; PACKAGE is installed (with apt-get, as root or through sudo) when WHAT is
# not there. Several PACKAGEs may follow one WHAT, separated by commas.
#
#   packaging/install-missing.sh xvfb-run:xvfb,xauth /usr/share/fonts/truetype/comfortaa/Comfortaa-Bold.ttf:fonts-comfortaa
set -euo pipefail
need=()
for pair in "$@"; do
  what="${pair%%:*}"
  packages="${pair#*:}"
  if [[ "$what" == /* ]]; then [ -e "$what" ] && continue
  else command -v "$what" >/dev/null 2>&1 && continue
  fi
  IFS=',' read -ra more <<< "$packages"
  need+=("${more[@]}")
done
[ ${#need[@]} -eq 0 ] && exit 0
if ! command -v apt-get >/dev/null 2>&1; then
  echo "missing, and no apt-get to install them: ${need[*]}" >&2
  exit 1
fi
echo "installing: ${need[*]}"
SUDO=""; [ "$(id -u)" -ne 0 ] && SUDO="sudo"
$SUDO apt-get update -qq
DEBIAN_FRONTEND=noninteractive $SUDO apt-get install -y -qq "${need[@]}" >/dev/null
