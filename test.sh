#!/usr/bin/env bash
# Checks formatting, builds with warnings as errors, runs the tests and has the bot play the game.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# Some tests open a real window, so a machine without a display gets a virtual one.
with_display=()
if [[ "$(uname)" == Linux && -z "${DISPLAY:-}" ]]; then
  packages=(xvfb xauth libgl1 libgl1-mesa-dri xdotool)
  if command -v apt-get >/dev/null && ! dpkg -s "${packages[@]}" >/dev/null 2>&1; then
    as_root=()
    [[ $EUID -eq 0 ]] || as_root=(sudo)
    "${as_root[@]}" apt-get update -qq
    "${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${packages[@]}"
  fi
  with_display=(xvfb-run --auto-servernum --server-args="-screen 0 1280x1024x24")
fi

dotnet restore
dotnet format --no-restore --verify-no-changes
dotnet build -c Release --no-restore
${with_display[@]+"${with_display[@]}"} dotnet test -c Release --no-build

# The bot plays the whole campaign from a new save, and fails if it gets stuck or anything logs an error.
playtest=(dotnet run --project tests/Tarvolen.Playtest -c Release --no-build --)
"${playtest[@]}" play --levels 20 --seed 1

# Then the first world in a real window, which also fails if a page, a boss or a chest never shows up.
pictures="$(mktemp -d)"
trap 'rm -rf "$pictures"' EXIT
${with_display[@]+"${with_display[@]}"} "${playtest[@]}" shots "$pictures" >/dev/null

# Random input must break nothing, and must leave no state that the bot cannot play on from.
dotnet run --project tests/Tarvolen.Playtest -c Release --no-build -- monkey --seed 1 --frames 30000

# The program is published for Linux on Arm as well, with each native library that it loads built for that machine.
arm="$(mktemp -d)"
trap 'rm -rf "$pictures" "$arm"' EXIT
dotnet publish src/Tarvolen.Desktop -c Release -r linux-arm64 --no-restore -o "$arm" >/dev/null
aarch64=183
for program in varnholt libSDL3.so libSkiaSharp.so; do
  # An ELF file names its machine at byte 18.
  if [[ ! -f "$arm/$program" || "$(od -An -tu2 -j18 -N2 "$arm/$program" | tr -d ' ')" != "$aarch64" ]]; then
    echo "the linux-arm64 publish has no arm64 $program" >&2
    exit 1
  fi
done
